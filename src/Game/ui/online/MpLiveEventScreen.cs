/*
 * Runs the live event page: it shows the event, counts down to its end and plays its games.
 * OnNavigateTo reads the event from the backend's data and closes the screen if there is none or
 * it has ended; otherwise it draws at once, while separate loads refresh event, ranking, energy
 * and account. UpdateUi redraws from liveEvent and the backend's balance, and Update keeps the
 * countdown moving. OnPlayGameClick runs PlayAsync through Pending and ends on the box score.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The running live event: its name, text and colour, the countdown to its end, its first modifier, the user's
/// "LE" energy, rank and points, and the live game, played with the event's modifiers and sent to the server's
/// function. An event that has ended closes the screen on entry.
/// </summary>
public sealed class MpLiveEventScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpLiveEvent";
    public const string AnalyticsName = "SCREEN_MP_LIVE_EVENT";
    /// <summary>
    /// Names the board in both uses, the user's own row in LoadRanking and the full leaderboard, so
    /// the rank shown here and the list opened from here belong together.
    /// </summary>
    public const string Board = "liveEventPoints";
    /// <summary>
    /// Stands in for the event's MaxEnergy in the energy text when there is no event or it sets no
    /// maximum.
    /// </summary>
    public const int DefaultMaxEnergy = 5;

    /// <summary>
    /// Read on entry and replaced by LoadEventInfo once fresh title data has arrived; null when no
    /// event could be read.
    /// </summary>
    public LiveEvent? liveEvent { get; private set; }

    public Label? TitleLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? CountdownLabel { get; set; }

    public Label? SpecialModeLabel { get; set; }

    public Label? EventPointsLabel { get; set; }

    public Label? EventPoints { get; set; }

    public Label? RewardLabel { get; set; }

    public Label? EnergyLabel { get; set; }

    public Label? RankLabel { get; set; }

    /// <summary>The match options of the last live game played, for the checks; null before one.</summary>
    public FootballGameConfig? LastGameConfig { get; private set; }

    /// <summary>
    /// The clock in UTC milliseconds, used for both the end check and the countdown. It can be
    /// replaced to run the screen at a chosen time.
    /// </summary>
    public Func<long> NowMs { get; set; } = () => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && Online is { } online)
        {
            liveEvent = ReadEvent(online);
        }

        // Checked on the way back as well, since the event may have ended while a game or the
        // leaderboard was open.
        if (liveEvent is null || liveEvent.IsFinishedAt(NowMs()))
        {
            FinishSoon();
            return;
        }

        // None of these loads is awaited, so the page does not wait for the server. Each writes
        // its own result when it arrives, in whatever order that happens.
        _ = LoadEventInfo();
        _ = LoadRanking();
        _ = LoadEnergy();
        UpdateUi();
        _ = RefreshAccount();
    }

    public void OnBackClick() => Finish(true);

    protected override void Update()
    {
        base.Update();
        if (liveEvent is not null)
        {
            UpdateContestEndLabel();
        }
    }

    public void UpdateUi()
    {
        // Without a title label the widgets have not been built, and there is nothing to write to.
        if (TitleLabel is null)
        {
            return;
        }

        if (liveEvent is { } live)
        {
            CellWidgets.SetText(TitleLabel, RichMarkup.Escape(live.Name ?? string.Empty));
            CellWidgets.SetText(DescriptionLabel, RichMarkup.Escape(live.Description ?? string.Empty));
            CellWidgets.SetText(EventPointsLabel, RichMarkup.Escape(live.PointsLabel ?? string.Empty));
            CellWidgets.SetText(RewardLabel, RichMarkup.Escape(live.RewardLabel ?? string.Empty));
            var colour = ColorUtils.ParseColor(live.Color);
            // A fully transparent colour would make the title and the points invisible, so in that
            // case both keep the colour they have.
            if (colour.A > 0)
            {
                TitleLabel.TextColor = colour;
                if (EventPoints is not null)
                {
                    EventPoints.TextColor = colour;
                }
            }

            UpdateContestEndLabel();
            var modifier = MpContestRules.FirstModifier(live.Modifiers, GetStringArray("mp_saga_modifiers"), GetStringArray("mp_saga_modifiers_descriptions"));
            // The pattern matches only when a modifier was found; otherwise the label is emptied,
            // which also removes the text of an earlier event. The translated text marks its line
            // breaks as <br/>, which are turned into newlines for the label.
            CellWidgets.SetText(SpecialModeLabel, modifier is var (name, description)
                ? GetString("mp_tournament_modifiers", name, description).Replace("<br/>", "\n", StringComparison.Ordinal)
                : string.Empty);
        }
        else
        {
            CellWidgets.SetText(CountdownLabel, string.Empty);
            CellWidgets.SetText(SpecialModeLabel, string.Empty);
        }

        // Without an online session the balance counts as 0. This part runs with or without an
        // event, so the energy line is filled in both cases.
        var energy = Online?.Backend.GetCurrency(GameBackendService.CURRENCY_LIVE_EVENT) ?? 0;
        CellWidgets.SetText(EnergyLabel, GetString("tournament_rank_formatter", energy, liveEvent?.MaxEnergy ?? DefaultMaxEnergy));
    }

    public void UpdateContestEndLabel()
    {
        if (liveEvent is { } live)
        {
            // endDateTs is in seconds and the clock in milliseconds. An end at 1000 is 1000000 ms,
            // so at 940000 the countdown gets 60000 ms, one minute. The long factor makes the
            // product 64-bit.
            CellWidgets.SetText(CountdownLabel, GetString("mp_live_end_formatter", MpContestRules.Countdown(TimeSpan.FromMilliseconds((live.endDateTs * 1000L) - NowMs()))));
        }
    }

    public void OnPlayGameClick()
    {
        // A second press while a game is still being played or reported is ignored, so one press
        // starts at most one game.
        if (Pending.IsCompleted)
        {
            Pending = PlayAsync();
        }
    }

    public void OnLeaderboardClick() => NavigateToScreen(MpLeaderboardScreen.ScreenKey, new MpLeaderboardArgs(Board));

    private static LiveEvent? ReadEvent(MpOnline online)
    {
        try
        {
            return TambriService.GetCurrentLiveEvent(online.Backend);
        }
        catch (System.Text.Json.JsonException e)
        {
            // Event data that is not valid JSON is logged and treated as no event, so the callers
            // have only null to handle.
            Logger.LogException(e);
            return null;
        }
    }

    private async Task LoadEventInfo()
    {
        if (Online is not { } online)
        {
            return;
        }

        try
        {
            var loaded = false;
            await online.Backend.LoadTitleData(ok => loaded = ok);
            // The event is replaced only when the callback reported success and the new data holds
            // a readable event; otherwise the one read on entry stays.
            if (loaded && ReadEvent(online) is { } live)
            {
                liveEvent = live;
                UpdateUi();
            }
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            Logger.LogException(e);
            ToastWithTranslation(MpContestService.LoadErrorKey);
        }
    }

    private async Task LoadRanking()
    {
        // With no session or no own row, the rank and points labels are left as they are.
        if (Online is { } online && await online.Contest.OwnRowAsync(Board, currentMpProfile?.gamerTag) is { } row)
        {
            // Whether a rank is named depends on the score, not on the rank itself; the points are
            // written in either case.
            CellWidgets.SetText(RankLabel, MpScreenRules.HasPlace(row.Score)
                ? GetString("mp_tournament_rank", Strings.getOrdinalFor(row.Rank))
                : GetString("mp_tournament_no_rank"));
            CellWidgets.SetText(EventPoints, row.Score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private async Task LoadEnergy()
    {
        if (Online is not { } online)
        {
            return;
        }

        try
        {
            await online.Backend.LoadPlayerItems();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            Logger.LogException(e);
        }

        // Also reached after a caught failure, so the energy line then shows the balance the
        // backend holds at that time.
        UpdateUi();
    }

    private async Task RefreshAccount()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            Logger.LogException(e);
        }
    }

    private async Task PlayAsync()
    {
        // The locals keep the same team and event for the whole game, even if LoadEventInfo
        // replaces liveEvent in the meantime.
        if (Online is not { } online || coachTeam is not { } team || liveEvent is not { } live)
        {
            return;
        }

        // No "LE" left: said at once, nothing asked of the server.
        if (online.Backend.GetCurrency(GameBackendService.CURRENCY_LIVE_EVENT) <= 0)
        {
            ToastWithTranslation(MpPlayService.EnergyErrorKey);
            return;
        }

        StartLoading(GetString(MpDashboardScreen.PlayLoadingKey, RichMarkup.Escape(team.Name)));
        var result = await OnWorker(() => online.Play.PlayLiveEventAsync(team, live));
        HideLoading();
        // A result counts only with both a score and an opponent, as the box score needs the two.
        // On failure a toast appears if the result carries a key, and the user stays on this page.
        if (!result.Succeeded || result.Score is not { } score || result.OpponentTeam is not { } opponent)
        {
            if (result.ToastKey is { } error)
            {
                ToastWithTranslation(error);
            }

            return;
        }

        LastGameConfig = result.GameConfig;
        // A win sends two events, this one and the general play event below; other outcomes send
        // only the latter.
        if (result.Outcome is { Won: true })
        {
            SendAnalyticsEvent("EVENT_LIVE_EVENT_PLAY_WIN");
        }

        SendAnalyticsEvent("EVENT_LIVE_EVENT_PLAY");
        // A failed report does not hold back the game: the toast is shown and the box score still
        // opens.
        if (result.ReportFailed)
        {
            ToastWithTranslation(MpPlayService.EnergyErrorKey);
        }

        NavigateToScreen(GameScreen.BoxScoreScreenKey, new GameScoreArgs(score, opponent));
    }
}
