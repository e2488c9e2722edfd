#pragma warning disable RS0030 // the saga map's scramble is decoration, seeded by the reward so it repeats
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The saga map in progress: its levels with their series state and stars, each reached level's preview sheet with
/// the game (one saga energy, the level's team and options) and the items, and the result panel of an ended series,
/// shown when the screen comes back from the game's box score.
/// </summary>
public sealed class MpSagaMapScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/Saga/MpSaga";
    public const string AnalyticsName = "SCREEN_MP_SAGA_MAP";
    public const string ResetItem = MpSagaService.ResetItem;
    public const string CellPrefix = "MpSagaLevel";
    public const string RewardSource = "Game";

    private bool hasUsedEasyModeItem;
    private bool hasUsedLegendItem;
    private SagaResultView? preparedResult;
    private int burstSeed;

    // A completed map's confetti over the panel's top: the saga's gold, green, blue, red and white.
    private const int BurstCount = 70;
    private static readonly Microsoft.Xna.Framework.Color[] BurstColours =
    [
        new(0xD9, 0xA4, 0x2B), new(0x3F, 0xA3, 0x56), new(0x3B, 0x7D, 0xD8), new(0xD8, 0x48, 0x3B), Microsoft.Xna.Framework.Color.White,
    ];

    /// <summary>What the result panel shows of an ended series.</summary>
    public sealed record SagaResultView(string TitleKey, string LabelKey, int? Reward, int StarsShown, string? DroppedItem, bool WithParticles);

    public SagaProgression sagaProgression { get; private set; } = new();

    public MpSagaMap? currentMap { get; private set; }

    /// <summary>The level of the open preview.</summary>
    public MpSagaMapLevel? selectedLevel { get; private set; }

    /// <summary>A result panel waits for the screen's next return.</summary>
    public bool shouldDisplayResult { get; private set; }

    public bool HasUsedEasyModeItem => hasUsedEasyModeItem;

    public bool HasUsedLegendItem => hasUsedLegendItem;

    public Label? NameLabel { get; set; }

    public Label? InfoLabel { get; set; }

    public SceneObject? Levels { get; set; }

    /// <summary>The level cells in the map's order, made on the first refresh.</summary>
    public List<MpSagaLevelCell> listLevelCells { get; } = [];

    public SagaGamePreviewDialog? PreviewDialog { get; set; }

    /// <summary>The result panel and its parts.</summary>
    public GameBottomSheet? ResultPanel { get; set; }

    public Image? ResultLogo { get; set; }

    public Label? ResultTitle { get; set; }

    public Label? ResultLabel { get; set; }

    public SceneObject? ResultMoneyRow { get; set; }

    public Label? ResultMoneyText { get; set; }

    public ParticleLayer? ResultParticles { get; set; }

    public IReadOnlyList<Label> ResultStars { get; set; } = [];

    public SceneObject? ResultItemRow { get; set; }

    public Panel? ResultItemIcon { get; set; }

    public Label? ResultItemName { get; set; }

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

        if (fromBack && shouldDisplayResult)
        {
            shouldDisplayResult = false;
            ShowResult();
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
        UpdateLevelsUi(map, Levels);
    }

    /// <summary>The level cells: made once, one per level in order, and filled again at every refresh.</summary>
    public void UpdateLevelsUi(MpSagaMap map, SceneObject container)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(container);
        var stars = sagaProgression.MapSagaIdAndStars.GetValueOrDefault(map.Id) ?? [];
        if (listLevelCells.Count == 0)
        {
            ClearRows(container);
            foreach (var level in map.ListLevels)
            {
                AddLevelCell(container, level);
            }
        }

        for (var index = 0; index < listLevelCells.Count && index < map.ListLevels.Count; index++)
        {
            listLevelCells[index].SetLevel(coachTeam, sagaProgression, map, map.ListLevels[index], index, stars);
        }
    }

    private void AddLevelCell(SceneObject container, MpSagaMapLevel level) =>
        listLevelCells.Add(MpSagaLevelCell.Build(container, Theme.Require(), CellPrefix + level.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), OnShowLevelPreview));

    /// <summary>Opens the preview sheet of a reached level.</summary>
    public void OnShowLevelPreview(MpSagaMapLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        selectedLevel = level;
        PreviewDialog?.Show(level, sagaProgression);
    }

    public void PlaySagaLevel(MpSagaMapLevel level)
    {
        if (!IsCurrent(level) || !Pending.IsCompleted)
        {
            // Only the current level of the map in progress is played.
            return;
        }

        Pending = PlayAsync(level);
    }

    /// <summary>The reset item consumed and the series back to 0-0, saved; the preview has made its checks.</summary>
    public void UseResetItem()
    {
        if (Online is not { } online)
        {
            return;
        }

        Pending = ResetAsync(online);
    }

    private async Task ResetAsync(MpOnline online)
    {
        try
        {
            _ = await Session.Commands.UseSagaItem(online.Wallet, ResetItem, resetsSeries: true);
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The auto-win item on the previewed level: the game counted won at once; refused on a hard, extreme or boss level.</summary>
    public void OnAutoWinClick()
    {
        if (selectedLevel is not { } level || !IsCurrent(level) || Online is not { } online || currentMap is not { } map
            || online.Wallet.GetItemsCount(MpSagaService.AutoWinItem) <= 0 || !Pending.IsCompleted)
        {
            return;
        }

        if (!MpSagaService.TakesHelpItems(level))
        {
            ToastWithTranslation("saga_item_autowin_error");
            return;
        }

        PreviewDialog?.Hide(true);
        Pending = AutoWinAsync(online, map, level);
    }

    public void OnEasyModeClick()
    {
        if (selectedLevel is not { } level || Online is not { } online || online.Wallet.GetItemsCount(MpSagaService.EasyModeItem) <= 0 || hasUsedEasyModeItem)
        {
            return;
        }

        if (!MpSagaService.TakesHelpItems(level))
        {
            ToastWithTranslation("saga_item_easy_mode_error");
            return;
        }

        hasUsedEasyModeItem = true;
        Pending = Session.Commands.UseSagaItem(online.Wallet, MpSagaService.EasyModeItem);
        ToastWithTranslation("saga_item_easy_mode_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
        PreviewDialog?.OnEasyModeItemUsed();
    }

    public void OnUseLegendItemClick()
    {
        if (Online is not { } online || online.Wallet.GetItemsCount(MpSagaService.LegendItem) <= 0 || hasUsedLegendItem)
        {
            return;
        }

        hasUsedLegendItem = true;
        Pending = Session.Commands.UseSagaItem(online.Wallet, MpSagaService.LegendItem);
        ToastWithTranslation("saga_item_legends_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
        PreviewDialog?.OnLegendItemUsed();
    }

    /// <summary>The result panel closed: after an ended map the screen goes back to the map list, else the panel fades out.</summary>
    public void CloseGameResult()
    {
        ResultParticles?.Stop();
        if (!sagaProgression.HasMapInProgress)
        {
            Finish(true);
            return;
        }

        ResultPanel?.Hide(true);
    }

    /// <summary>
    /// What the panel shows of a counted game, or null while the series goes on. A won series lights one star per game
    /// won more than lost; a lost map lights none and shows no reward.
    /// </summary>
    public static SagaResultView? ResultOf(SagaProgression.GameOutcome outcome, int seriesDifference, int reward, string? droppedItem) => outcome switch
    {
        SagaProgression.GameOutcome.MapLost => new SagaResultView("mp_saga_loss", "mp_saga_map_lost", null, 0, null, false),
        SagaProgression.GameOutcome.SeriesWon or SagaProgression.GameOutcome.MapCompleted => new SagaResultView(
            "mp_saga_win", "mp_saga_map_series_win", reward, Math.Clamp(seriesDifference, 0, SagaProgression.MaxStars), droppedItem,
            outcome == SagaProgression.GameOutcome.MapCompleted),
        _ => null,
    };

    private bool IsCurrent(MpSagaMapLevel level) =>
        currentMap is { } map && sagaProgression.CurrentSagaMapId == map.Id && sagaProgression.CurrentSagaMapLevelId == level.Id;

    private async Task AutoWinAsync(MpOnline online, MpSagaMap map, MpSagaMapLevel level)
    {
        var before = (sagaProgression.CurrentSeriesWins, sagaProgression.CurrentSeriesLoses);
        var result = await Session.Worker.Run(() => online.Saga.AutoWin(sagaProgression, map, level, currentMpProfile?.SagaEnergy ?? 0));
        if (result is null)
        {
            return;
        }

        ToastWithTranslation("saga_item_autowin_used");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_USED_AUTO_WIN");
        await OnSagaGameProcessed(result, isWin: true, before);
    }

    // The panel prepared for the next return, the events, the item flags cleared and the profile saved.
    private async Task OnSagaGameProcessed(MpSagaService.Result result, bool isWin, (int Wins, int Losses) before)
    {
        if (result.Outcome is { } outcome)
        {
            var difference = before.Wins + (isWin ? 1 : 0) - before.Losses - (isWin ? 0 : 1);
            if (ResultOf(outcome, difference, result.Reward, result.DroppedItem) is { } view)
            {
                preparedResult = view;
                shouldDisplayResult = true;
                if (view.Reward is { } reward)
                {
                    Logger.Log("You've on the series!");
                    Session.Data.AnalyticsSender?.OnSagaPointsEarned(reward, RewardSource);
                }
            }
        }

        SendAnalyticsEvent("EVENT_SAGA_MAP_LEVEL_GAME_END");
        if (isWin)
        {
            SendAnalyticsEvent("EVENT_SAGA_MAP_LEVEL_GAME_WIN");
        }

        (hasUsedEasyModeItem, hasUsedLegendItem) = (false, false);
        await Session.Worker.Run(() => Session.Data.SaveGlobalPlayerProfile());
        UpdateUi();
    }

    // The prepared panel fades in; the reward counts in with scrambled digits and a completed map throws its burst.
    private void ShowResult()
    {
        if (preparedResult is not { } view || ResultPanel is null)
        {
            return;
        }

        preparedResult = null;
        ViewImages.Show(ResultLogo, ViewImages.LogoOfKey(currentMap?.Logo));
        CellWidgets.SetText(ResultTitle, GetString(view.TitleKey));
        CellWidgets.SetText(ResultLabel, GetString(view.LabelKey));
        for (var i = 0; i < ResultStars.Count; i++)
        {
            ResultStars[i].Visible = i < view.StarsShown;
        }

        ResultMoneyRow?.SetActive(view.Reward is not null);
        if (view.Reward is { } reward)
        {
            var text = ScrambledNumber.RewardText(reward);
            var draws = new Random(reward);
            CellWidgets.SetText(ResultMoneyText, ScrambledNumber.At(text, 0, draws));
            _ = Loop.Tweens.Value(ResultPanel.SceneObject, 0f, 1f, ScrambledNumber.Duration, progress => CellWidgets.SetText(ResultMoneyText, ScrambledNumber.At(text, progress, draws)))
                .SetEase(Ease.Linear);
        }

        var item = view.DroppedItem is { } id ? Online?.Wallet.GetItemById(id) : null;
        ResultItemRow?.SetActive(item is not null);
        if (item is not null)
        {
            SagaItemMarks.Show(ResultItemIcon, item.Id);
            CellWidgets.SetText(ResultItemName, item.IsNameResKey ? GetString(item.Name ?? item.Id) : RichMarkup.Escape(item.Name ?? item.Id));
        }

        ResultPanel.Show();
        if (view.WithParticles)
        {
            ResultParticles?.Play(ResultPanel.SceneObject, ParticleBurst.Confetti(++burstSeed, BurstCount, BurstColours));
        }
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

        PreviewDialog?.Hide(true);
        StartLoading(GetString(MpDashboardScreen.PlayLoadingKey, RichMarkup.Escape(team.Name)));
        var (easy, withLegend) = (hasUsedEasyModeItem, hasUsedLegendItem);
        var before = (sagaProgression.CurrentSeriesWins, sagaProgression.CurrentSeriesLoses);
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

        if (result.Score is not { } score || result.Opponent is not { } opponent || result.Game is not { } game)
        {
            if (result.ToastKey is { } error)
            {
                ToastWithTranslation(error);
            }

            return;
        }

        await OnSagaGameProcessed(result, game.homeTeamScore > game.visitorTeamScore, before);
        NavigateToScreen(GameScreen.BoxScoreScreenKey, new GameScoreArgs(score, opponent));
        try
        {
            await LoadUserInfo();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            // The energy shown stays the play's own answer.
            Logger.LogException(e);
        }

        UpdateUi();
    }
}
