/*
 * Runs the contest screen, from arrival to the game result. OnNavigateTo turns away a user without
 * a franchise, otherwise draws what is at hand and starts three background loads: the tournament,
 * the user's rank and the account. UpdateUi draws the energy and the standings from
 * currentTournament, currentMpProfile and currentMpFranchise, while Update keeps the countdown
 * running. A press on play goes through OnPlayGameClick to PlayContestAsync, which plays the game
 * on a worker, shows the points and opens the box score. MpTournamentTemplate must have set the
 * label and container properties before anything can appear in them.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The running franchise contest: its countdowns (the week's end and the daily reset), the user's contest energy
/// and rank, his franchise's standing and the others', and the contest game, whose earned points are shown after it.
/// </summary>
public sealed class MpTournamentScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpTournament";
    public const string AnalyticsName = "SCREEN_MP_TOURNAMENT";
    public const string FranchiseRequiredKey = "mp_franchise_required";
    /// <summary>
    /// Start of every standings cell's id: the user's own cell adds "Own", the others add the
    /// franchise id, so franchise 7 gets "MpStanding7".
    /// </summary>
    public const string FranchiseCellPrefix = "MpStanding";
    /// <summary>
    /// The rank request and the leaderboard button both use this board, so the rank shown here
    /// belongs to the list that opens.
    /// </summary>
    public const string ContestBoard = "contestPoints";

    private bool franchisesHidden;

    /// <summary>
    /// Null until the cache or a finished load supplies one; the countdown and the standings depend
    /// on it.
    /// </summary>
    public MpTournament? currentTournament { get; private set; }

    public Label? CountdownLabel { get; set; }

    public Label? EnergyLabel { get; set; }

    public Label? RankLabel { get; set; }

    public Label? PointsLabel { get; set; }

    public SceneObject? PointsArea { get; set; }

    public SceneObject? OwnFranchise { get; set; }

    public SceneObject? Franchises { get; set; }

    /// <summary>The clock the countdowns count from, in milliseconds since 1970.</summary>
    public Func<long> NowMs { get; set; } = () => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (currentMpFranchise is null)
        {
            ToastWithTranslation(FranchiseRequiredKey);
            FinishSoon();
            // Stops before the loads, since the standings cannot be drawn without the user's
            // franchise.
            return;
        }

        if (!fromBack)
        {
            // Gives the first draw something to show while the request runs; it may be null. On
            // the way back the tournament already held is kept instead.
            currentTournament = Online?.Cache.GetTournamentInfo();
        }

        // The loads are not awaited, so the screen is drawn at once and each load updates its own
        // part when it ends.
        _ = LoadTournamentInfo();
        _ = LoadTournamentRanking();
        UpdateUi();
        _ = RefreshAccount();
    }

    public void OnBackClick() => Finish(true);

    protected override void Update()
    {
        base.Update();
        if (currentTournament is not null)
        {
            // The text is worked out anew from the clock on each update, so no remaining time is
            // stored that could drift.
            UpdateContestEndLabel();
        }
    }

    public void UpdateUi()
    {
        if (currentTournament is not null)
        {
            UpdateContestEndLabel();
        }
        else
        {
            CellWidgets.SetText(CountdownLabel, string.Empty);
        }

        // Comes before the early returns below, so the energy is right even without a tournament
        // or franchise. A missing profile counts as 0.
        CellWidgets.SetText(EnergyLabel, GetString("tournament_rank_formatter", currentMpProfile?.ContestEnergy ?? 0, MpContestRules.MaxContestEnergy));
        if (franchisesHidden || Franchises is null || OwnFranchise is null || currentMpFranchise is not { } mine)
        {
            return;
        }

        if (currentTournament is not { } tournament)
        {
            Franchises.SetActive(false);
            OwnFranchise.SetActive(false);
            franchisesHidden = true;
            return;
        }

        var theme = Theme.Require();
        Franchises.SetActive(true);
        OwnFranchise.SetActive(true);
        // UpdateUi runs several times per visit, so the old cells must go first or each run would
        // add the same franchises again.
        ClearRows(OwnFranchise);
        var own = MpContestRules.StandingOf(tournament, mine.Id);
        MpTournamentTemplate.FranchiseCell(OwnFranchise, theme, FranchiseCellPrefix + "Own", mine, Standing(own), () => OnFranchiseClick(mine));
        ClearRows(Franchises);
        // The user's franchise is left out because it has its own cell above; the others keep the
        // order of ListFranchises.
        foreach (var franchise in Online!.Franchises.ListFranchises.Where(f => f.Id != mine.Id))
        {
            var standing = MpContestRules.StandingOf(tournament, franchise.Id);
            MpTournamentTemplate.FranchiseCell(Franchises, theme, FranchiseCellPrefix + franchise.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
                franchise, Standing(standing), () => OnFranchiseClick(franchise));
        }
    }

    public void UpdateContestEndLabel()
    {
        if (currentTournament is not { } tournament)
        {
            return;
        }

        // The end is always shown, while a null reset leaves out the second half, giving "end"
        // instead of "end - reset".
        var (end, reset) = MpContestRules.TournamentCountdowns(tournament, NowMs());
        var text = GetString("tournament_end_label_formatter", end);
        if (reset is not null)
        {
            text += " - " + GetString("tournament_next_reset_label_formatter", reset);
        }

        CellWidgets.SetText(CountdownLabel, text);
    }

    public void OnPlayGameClick()
    {
        // A press is ignored while Pending still runs, so a quick second press cannot start a
        // second game.
        if (Pending.IsCompleted)
        {
            Pending = PlayContestAsync();
        }
    }

    public void OnLeaderboardClick() => NavigateToScreen(MpLeaderboardScreen.ScreenKey, new MpLeaderboardArgs(ContestBoard));

    public void OnFranchiseClick()
    {
        if (currentMpFranchise is { } mine)
        {
            OnFranchiseClick(mine);
        }
    }

    public void OnFranchiseClick(MpFranchise franchise) => NavigateToScreen(MpFranchiseScreen.ScreenKey, new MpFranchiseArgs(franchise.Id));

    public void OnHelpClick() => NavigateToScreen("More/Help", new HelpArgs("contest", isMpMode: true));

    /// <summary>
    /// A franchise without a ranking entry gets a text of its own; otherwise the place is written
    /// as an ordinal, followed by the points.
    /// </summary>
    private string Standing(MpTournamentFranchiseRanking? standing) =>
        standing is null
            ? GetString("mp_franchise_no_standing")
            : GetString("mp_franchise_ranking_formatter", Strings.getOrdinalFor(standing.ranking), standing.points);

    private async Task LoadTournamentInfo()
    {
        if (await LoadTournamentOrToast() is { } tournament)
        {
            // Replaced only by a load that brought a tournament; after a null result the one
            // already held stays on the screen.
            currentTournament = tournament;
            UpdateUi();
        }
    }

    private async Task LoadTournamentRanking()
    {
        if (Online is { } online && await online.Contest.OwnRowAsync(ContestBoard, currentMpProfile?.gamerTag) is { } row)
        {
            // The score, not the rank, decides whether the user has a place. When offline or
            // without a row, the label is left as it was.
            CellWidgets.SetText(RankLabel, MpScreenRules.HasPlace(row.Score)
                ? GetString("mp_tournament_rank", Strings.getOrdinalFor(row.Rank))
                : GetString("mp_tournament_no_rank"));
        }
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

        // Runs after a logged failure too, so the screen is redrawn from whatever profile is held.
        UpdateUi();
    }

    private async Task PlayContestAsync()
    {
        if (Online is not { } online || currentMpProfile is not { } me || coachTeam is not { } team)
        {
            return;
        }

        // Checked before the loading layer and the request, so a user without energy gets only the
        // toast.
        if (me.ContestEnergy <= 0)
        {
            ToastWithTranslation(MpPlayService.EnergyErrorKey);
            return;
        }

        StartLoading(GetString(MpDashboardScreen.PlayLoadingKey, RichMarkup.Escape(team.Name)));
        var result = await OnWorker(() => online.Play.PlayContestAsync(team, me));
        HideLoading();
        // A result counts only with success, a score and an opponent, as the box score needs both.
        // Otherwise a toast is shown if the result names one, and the user stays here.
        if (!result.Succeeded || result.Score is not { } score || result.OpponentTeam is not { } opponent)
        {
            if (result.ToastKey is { } error)
            {
                ToastWithTranslation(error);
            }

            return;
        }

        // The template creates the points area hidden; only a result above 0 reveals it.
        if (result.ReportPoints > 0)
        {
            CellWidgets.SetText(PointsLabel, result.ReportPoints.ToString(System.Globalization.CultureInfo.InvariantCulture));
            PointsArea?.SetActive(true);
        }

        // Only a win adds 1 to these challenges; a loss or a missing outcome adds nothing.
        if (result.Outcome is { Won: true })
        {
            _ = Session.Challenges.AddProgressToChallengesOfType(ZorEngine20.Models.Challenges.ChallengeModel.ChallengeType.PLAY_CONTEST_GAMES, 1, false, null);
        }

        SendAnalyticsEvent("EVENT_MP_PLAY_GAME_CONTEST");
        // Leaving comes last: the points are already written by now, and OnNavigateTo does not
        // write them on the way back.
        NavigateToScreen(GameScreen.BoxScoreScreenKey, new GameScoreArgs(score, opponent));
    }

}
