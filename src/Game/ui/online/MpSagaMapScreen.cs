using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The saga map in progress: its levels with their series state and stars, the current level's game (one saga
/// energy, the level's team and options), the reset item on a running series, and the won series' tokens.
/// </summary>
public sealed class MpSagaMapScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/Saga/MpSaga";
    public const string AnalyticsName = "SCREEN_MP_SAGA_MAP";
    public const string ResetItem = "reset";
    public const string CellPrefix = "MpSagaLevel";

    private string? pendingResult;
    private bool hasUsedEasyModeItem;
    private bool hasUsedLegendItem;

    public SagaProgression sagaProgression { get; private set; } = new();

    public MpSagaMap? currentMap { get; private set; }

    public Label? NameLabel { get; set; }

    public Label? InfoLabel { get; set; }

    public SceneObject? Levels { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            var profile = Session.Data.GetGlobalPlayerProfile();
            profile.SagaProgression ??= new SagaProgression();
            sagaProgression = profile.SagaProgression;
            currentMap = Online?.SagaMaps.GetMapById(sagaProgression.CurrentSagaMapId);
        }

        if (fromBack && pendingResult is { } result)
        {
            pendingResult = null;
            Toast(result);
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (currentMap is not { } map || Levels is null)
        {
            return;
        }

        CellWidgets.SetText(NameLabel, RichMarkup.Escape(map.Name));
        var stars = map.ListLevels.Sum(l => sagaProgression.StarsOf(map.Id, l.Id));
        CellWidgets.SetText(InfoLabel, GetString("mp_saga_map_info", currentMpProfile?.SagaEnergy ?? 0,
            Online?.Wallet.GetCurrencyAmount(MpSagaRules.Tokens) ?? 0, stars, SagaProgression.MaxStars * map.ListLevels.Count));
        ClearRows(Levels);
        var theme = Theme.Require();
        foreach (var level in map.ListLevels)
        {
            var isCurrent = sagaProgression.CurrentSagaMapId == map.Id && sagaProgression.CurrentSagaMapLevelId == level.Id;
            MpSagaTemplates.LevelRow(Levels, theme, CellPrefix + level.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), level,
                Modifiers(level), isCurrent ? Progression(level) : string.Empty, sagaProgression.StarsOf(map.Id, level.Id),
                sagaProgression.CurrentSagaMapLevelId >= level.Id, isCurrent ? () => PlaySagaLevel(level) : null, isCurrent ? OnResetClick : null,
                isCurrent ? () => OnAutoWinClick(level) : null, isCurrent ? () => OnEasyModeClick(level) : null, isCurrent ? OnUseLegendItemClick : null);
        }
    }

    public void PlaySagaLevel(MpSagaMapLevel level)
    {
        if (Pending.IsCompleted)
        {
            Pending = PlayAsync(level);
        }
    }

    /// <summary>The reset item: a running series back to 0-0; refused at 0-0, consuming nothing.</summary>
    public void OnResetClick()
    {
        if (Online is not { } online || online.Wallet.GetItemsCount(ResetItem) <= 0)
        {
            return;
        }

        if (sagaProgression is { CurrentSeriesWins: 0, CurrentSeriesLoses: 0 })
        {
            ToastWithTranslation("saga_item_reset_error");
            return;
        }

        _ = sagaProgression.ResetSeries();
        Pending = Session.Worker.Run(() =>
        {
            _ = online.Wallet.UseItem(ResetItem);
            Session.Data.SaveGlobalPlayerProfile();
        });
        ToastWithTranslation("saga_item_reset_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
        UpdateUi();
    }

    /// <summary>The auto-win item: the current game counted won at once; refused on a hard, extreme or boss level.</summary>
    public void OnAutoWinClick(MpSagaMapLevel level)
    {
        if (Online is not { } online || currentMap is not { } map || online.Wallet.GetItemsCount(MpSagaService.AutoWinItem) <= 0 || !Pending.IsCompleted)
        {
            return;
        }

        if (!MpSagaService.TakesHelpItems(level))
        {
            ToastWithTranslation("saga_item_autowin_error");
            return;
        }

        Pending = AutoWinAsync(online, map, level);
    }

    public void OnEasyModeClick(MpSagaMapLevel level)
    {
        if (Online is not { } online || online.Wallet.GetItemsCount(MpSagaService.EasyModeItem) <= 0 || hasUsedEasyModeItem)
        {
            return;
        }

        if (!MpSagaService.TakesHelpItems(level))
        {
            ToastWithTranslation("saga_item_easy_mode_error");
            return;
        }

        hasUsedEasyModeItem = true;
        Pending = Session.Worker.Run(() => online.Wallet.UseItem(MpSagaService.EasyModeItem));
        ToastWithTranslation("saga_item_easy_mode_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
    }

    public void OnUseLegendItemClick()
    {
        if (Online is not { } online || online.Wallet.GetItemsCount(MpSagaService.LegendItem) <= 0 || hasUsedLegendItem)
        {
            return;
        }

        hasUsedLegendItem = true;
        Pending = Session.Worker.Run(() => online.Wallet.UseItem(MpSagaService.LegendItem));
        ToastWithTranslation("saga_item_legends_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
    }

    private async Task AutoWinAsync(ZorEngine20.Online.Play.MpOnline online, MpSagaMap map, MpSagaMapLevel level)
    {
        var result = await Session.Worker.Run(() =>
        {
            var counted = online.Saga.AutoWin(sagaProgression, map, level, currentMpProfile?.SagaEnergy ?? 0);
            if (counted is not null)
            {
                Session.Data.SaveGlobalPlayerProfile();
            }

            return counted;
        });
        if (result is null)
        {
            return;
        }

        ToastWithTranslation("saga_item_autowin_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
        if (ResultText(result) is { } text)
        {
            Toast(text);
        }

        UpdateUi();
    }

    private string? ResultText(MpSagaService.Result result) => result.Outcome switch
    {
        SagaProgression.GameOutcome.MapLost => GetString("mp_saga_map_lost"),
        SagaProgression.GameOutcome.SeriesWon or SagaProgression.GameOutcome.MapCompleted =>
            GetString("mp_saga_map_series_win", result.Reward) + (result.DroppedItem is { } item ? " " + GetString("mp_saga_item_dropped", GetString("saga_item_" + item)) : string.Empty),
        _ => null,
    };

    private string Modifiers(MpSagaMapLevel level) =>
        level.GameConfig.IsHardMode ? GetString("saga_modifiers_hard") : level.GameConfig.IsExtremeMode ? GetString("saga_modifiers_extreme") : string.Empty;

    private string Progression(MpSagaMapLevel level)
    {
        var (w, l) = (sagaProgression.CurrentSeriesWins, sagaProgression.CurrentSeriesLoses);
        return w > l ? GetString("mp_saga_series_progression", RichMarkup.Escape(coachTeam?.Name ?? string.Empty), w, l)
            : w < l ? GetString("mp_saga_series_progression", RichMarkup.Escape(level.TeamName), l, w)
            : w == 0 ? GetString("mp_saga_ready_to_play") : GetString("mp_saga_series_progression_tied", w);
    }

    private async Task PlayAsync(MpSagaMapLevel level)
    {
        if (Online is not { } online || coachTeam is not { } team || currentMap is not { } map)
        {
            return;
        }

        if ((currentMpProfile?.SagaEnergy ?? 0) <= 0)
        {
            ToastWithTranslation(MpPlayService.EnergyErrorKey);
            return;
        }

        StartLoading(GetString(MpDashboardScreen.PlayLoadingKey, RichMarkup.Escape(team.Name)));
        var (easy, withLegend) = (hasUsedEasyModeItem, hasUsedLegendItem);
        var result = await OnWorker(() =>
        {
            // A random free agent of the built-in rosters joins this game's team when the legend item serves it.
            var legend = withLegend ? Session.Football.getExistingPlayers().GetValueOrDefault(ZorEngine20.Models.Game.SportsTeam.FREE_AGENTS_NAME)?.Sample() : null;
            return online.Saga.PlayAsync(team, sagaProgression, map, level, currentMpProfile!.SagaEnergy, easy, legend);
        });

        // A failed play hides its loading layer and says why; nothing was played.
        HideLoading();
        if (currentMpProfile is { } me)
        {
            me.SagaEnergy = result.EnergyLeft;
        }

        if (result.Score is not { } score || result.Opponent is not { } opponent)
        {
            if (result.ToastKey is { } error)
            {
                ToastWithTranslation(error);
            }

            return;
        }

        await Session.Worker.Run(() => Session.Data.SaveGlobalPlayerProfile());
        (hasUsedEasyModeItem, hasUsedLegendItem) = (false, false);
        pendingResult = ResultText(result);
        SendAnalyticsEvent("EVENT_SAGA_MAP_LEVEL_GAME_END");
        NavigateToScreen(GameScreen.BoxScoreScreenKey, new GameScoreArgs(score, opponent));
    }
}
