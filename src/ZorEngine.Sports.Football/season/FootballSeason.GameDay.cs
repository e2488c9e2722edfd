using MessagePack;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Narrative;

// The day step: the day's games, the daily duties under one handler, the advance and the steps of the new day.
public sealed partial class FootballSeason
{
    private const int PreseasonDays = 4;
    private const int FirstRivalryDay = 4;
    private const int RivalryMargin = 10;

    /// <summary>The daily duties in the order they run; the dynamic difficulty looks at the day's results first.</summary>
    private static readonly DailyDuty<FootballSeason, FootballDayContext>[] DefaultDailyDuties =
    [
        FootballDailyDuty.Of(nameof(AiDirector), season => season.SeasonConfig?.IsDynamicDifficultyOn == true, (season, day) => AiDirector.OnSeasonDayEnded(season, day.PlayerTeamId, day.Session)),
        FootballDailyDuty.Of(nameof(manageContractOffers), _ => true, (season, day) => season.manageContractOffers(day.Session, day.PlayerTeamId, day.Postman, day.Analytics)),
        FootballDailyDuty.Of(nameof(ManageInjuries), season => season.InjuryDesk.IsInjuryDay(), (season, day) => season.ManageInjuries(day.Postman, day.PlayerTeamId)),
        new(
            nameof(FootballNewsDesk.SendNewsMessages),
            _ => true,
            (season, day) => season.NewsDesk.SendNewsMessages(day.Session, day.Player, day.CoachTeam, day.Persona, day.Pellam, day.Postman)),
        FootballDailyDuty.Of(nameof(ManageTradeOffers), season => !season.IsPreseason, (season, day) => season.ManageTradeOffers(day)),
        FootballDailyDuty.Of(nameof(ManageDraftClass), season => !season.IsPreseason, (season, day) => DraftClassDay.Run<FootballDraftClass>(season, day.Session.Data, day.Session.Wiring.Scouting, day.CoachTeam, day.Postman)),
        FootballDailyDuty.Of(
            nameof(ManageUniversities),
            season => !season.IsPreseason && season.SeasonConfig?.IsMyFranchisePlayerMode != true,
            (season, day) => season.ManageUniversities(day.Session, day.Day, day.CoachTeam, day.Postman)),
        FootballDailyDuty.Of(nameof(TellStoryDayPassed), season => !season.IsPreseason, (season, day) => season.TellStoryDayPassed(day)),
        FootballDailyDuty.Of(
            nameof(FinishFranchisePlayerDay),
            season => season.SeasonConfig?.IsMyFranchisePlayerMode == true,
            (season, day) => season.FinishFranchisePlayerDay(day.Session, day.CoachTeam)),
    ];

    /// <summary>The steps of the new day in the order they run.</summary>
    private static readonly DailyDuty<FootballSeason, FootballDayContext>[] DefaultNewDaySteps =
    [
        FootballDailyDuty.Of(
            nameof(ManageAwardsForPlayers),
            season => season.AwardsDesk.IsAwardsDay(),
            (season, day) => season.AwardsDesk.ManageAwardsForPlayers(day)),
    ];

    /// <summary>The daily duties of this season; tests put failing or recording steps in it.</summary>
    [IgnoreMember]
    internal List<DailyDuty<FootballSeason, FootballDayContext>> DailyDuties = [.. DefaultDailyDuties];

    /// <summary>The steps run on the new day, each under its own handler; the awards calendar belongs here.</summary>
    [IgnoreMember]
    internal List<DailyDuty<FootballSeason, FootballDayContext>> NewDaySteps = [.. DefaultNewDaySteps];

    /// <summary>How many of a day's matches play at once; a test pins it to show that the count changes no result.</summary>
    [IgnoreMember]
    internal int MatchWorkers = Environment.ProcessorCount;

    /// <summary>
    /// Finishes the current day: simulates the games not played live, runs the daily duties, moves the day on
    /// (starting the next phase on a phase's last day) and runs the new day's steps, with the session's containers
    /// and the engines handed here. Fails only when a game's simulation or the advance fails; a failing duty is
    /// logged and ends that day's duties.
    /// </summary>
    public async Task FinishCurrentGameDay(
        EngineSession session,
        IStringProvider? context,
        string playerTeamId,
        IPersonaEngine? personaEngine,
        IPellamEngine? pellamEngine,
        IPostmanEngine? postmanEngine,
        INeverendingEngine? neverendingEngine,
        IAnalyticsSender? analyticsSender,
        PlayerProfile player)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(player);
        var day = new FootballDayContext(
            session,
            CurrentDay,
            playerTeamId,
            getTeamById(playerTeamId),
            player,
            context,
            personaEngine,
            pellamEngine,
            postmanEngine ?? new QuietPostmanEngine(),
            neverendingEngine,
            analyticsSender);

        await DayTable().Run(this, day);
    }

    /// <summary>The day's game of these two teams, home first; null when the day has none.</summary>
    public FootballGameScore? getGameScoreForTeamAndDay(string? homeTeamId, string? visitorTeamId) =>
        GetCurrentGameDay()?.GetListGameScores().FirstOrDefault(game => game.homeTeamId == homeTeamId && game.visitorTeamId == visitorTeamId);

    /// <summary>Copies a finished score into the current day's game of the same two teams (the live game's result).</summary>
    public void updateGameScoreForTeamAndDay(FootballGameScore gameScore) =>
        getGameScoreForTeamAndDay(gameScore.homeTeamId, gameScore.visitorTeamId)?.copy(gameScore);

    // A played game has a summary or a score: the live game screen recorded it, or an earlier try of this day did.
    private static bool IsUnplayed(FootballGameScore game) =>
        string.IsNullOrEmpty(game.summary) && game.finalHomeTeamScore == 0 && game.finalVisitorTeamScore == 0;

    // The day's matches play at once, each on a generator seeded in the day's order and with a commentary of its
    // own; their results then reach the league one by one in that order, so that a seed gives the same day whatever
    // the number of cores. No handler here: a failing match fails the step once the finished ones are recorded.
    private void SimulateCurrentGameDay(FootballDayContext day)
    {
        var gameDay = GetCurrentGameDay();
        if (gameDay == null)
        {
            return;
        }

        var container = day.Session.Football;
        var matches = PrepareMatches(gameDay.GetListGameScores(), day.PlayerTeamId, container.GetOnFieldPersonaEngine(), day.Session);
        var careerPlayerId = day.Session.CareerPlayer.GetPlayer()?.PlayerId;
        var teamsLearned = PlayAtOnce(matches.Values.ToList(), container.getGameStrategies(), match =>
        {
            ResultsDesk.LearnFromMatch(match, match.homeTeam, day.PlayerTeamId, careerPlayerId);
            ResultsDesk.LearnFromMatch(match, match.visitorTeam, day.PlayerTeamId, careerPlayerId);
        });
        foreach (var game in gameDay.GetListGameScores())
        {
            if (matches.GetValueOrDefault(game) is { Failure: null } match)
            {
                ResultsDesk.RecordMatch(day.Session, game, match.Game, day.PlayerTeamId, day.Analytics, teamsLearned);
            }

            MakeRivalOfHeavyWinner(game, day);
        }

        matches.Values.FirstOrDefault(match => match.Failure != null)?.Failure!.Throw();
    }

    // The matches of the unplayed games, each with the seed of its draws taken here, in the day's order. Their teams
    // are the league's own records (the first team of each id, as SeasonRecordOf finds it).
    private Dictionary<FootballGameScore, DayMatch> PrepareMatches(
        IEnumerable<FootballGameScore> games, string coachTeamId, IFootballOnFieldPersonaEngine commentary, EngineSession session)
    {
        var teams = MapTeamsById();
        var matches = new Dictionary<FootballGameScore, DayMatch>(ReferenceEqualityComparer.Instance);
        foreach (var game in games)
        {
            if (IsUnplayed(game) && FootballResultsDesk.NewMatchOf(game, teams, coachTeamId, session) is { } match)
            {
                matches.TryAdd(game, new DayMatch(match, RandomExtension.NextSeed(), commentary.ForAnotherMatch()));
            }
        }

        return matches;
    }

    // A team met twice on one day would be in two matches at once: such a day plays its matches one by one and
    // leaves every team update to the recording, so that its second match starts from the lineup its first did.
    // Otherwise what follows each match touches its two teams alone and runs on the match's thread; true then.
    private bool PlayAtOnce(List<DayMatch> matches, FootballGameStrategies playBook, Action<FootballGame> afterMatch)
    {
        var teams = matches.SelectMany(match => new[] { match.Game.homeTeam, match.Game.visitorTeam }).ToList();
        if (teams.Distinct(ReferenceEqualityComparer.Instance).Count() != teams.Count)
        {
            foreach (var match in matches)
            {
                match.Play(playBook, static _ => { });
            }

            return false;
        }

        Parallel.ForEach(matches, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, MatchWorkers) }, match => match.Play(playBook, afterMatch));
        return true;
    }

    // The first team of an id wins, as in getTeamById.
    private Dictionary<string, FootballTeam> MapTeamsById()
    {
        var teams = new Dictionary<string, FootballTeam>();
        foreach (var team in ListTeams)
        {
            teams.TryAdd(team.Id, team);
        }

        return teams;
    }

    /// <summary>From day 4, a coach team without a rival that loses by 10 or more gets the winner as its rival.</summary>
    private void MakeRivalOfHeavyWinner(FootballGameScore game, FootballDayContext day)
    {
        var coachTeam = day.CoachTeam;
        if (coachTeam == null || coachTeam.RivalTeamId != null || day.Day < FirstRivalryDay || game.GetLoserTeamId() != coachTeam.Id)
        {
            return;
        }

        if (game.getWinnerScore() - game.getLoserScore() < RivalryMargin)
        {
            return;
        }

        var winnerTeam = game.GetWinnerTeamId() is { } winnerId ? getTeamById(winnerId) : null;
        if (winnerTeam != null && day.Story is IFootballStoryEngine story)
        {
            story.CreateNewRival(day.Player, coachTeam, winnerTeam, day.Postman);
        }
    }

    // The day in its order: the games, the duties under one handler (the first failure ends them and the day
    // still advances), the advance, then the new day's steps each under its own handler. The games and the
    // advance are unguarded: their failure fails the day.
    private DutyTable<FootballSeason, FootballDayContext> DayTable() => new(
    [
        FootballDailyDuty.Of(nameof(SimulateCurrentGameDay), static _ => true, static (season, day) => season.SimulateCurrentGameDay(day)),
        new DutyTable<FootballSeason, FootballDayContext>(DailyDuties, DutyFailure.EndsTable) { OnFailure = ReportFailedDuty }.AsDuty(nameof(DailyDuties)),
        FootballDailyDuty.Of(nameof(AdvanceDay), static _ => true, static (season, day) => season.AdvanceDay(day)),
        new DutyTable<FootballSeason, FootballDayContext>(NewDaySteps, DutyFailure.SkipsStep).AsDuty(nameof(NewDaySteps)),
    ]);

    private static void ReportFailedDuty(string duty, Exception e)
    {
        Logger.LogWarning($"The daily duty {duty} failed; the day's other duties are skipped.");
        Logger.LogException(e);
    }

    private void TellStoryDayPassed(FootballDayContext day)
    {
        if (day.CoachTeam is not { } coachTeam || day.Story is not IFootballStoryEngine story)
        {
            return;
        }

        var rivalTeam = coachTeam.RivalTeamId is { } rivalId ? getTeamById(rivalId) : null;
        story.OnSeasonDayPassed(day.Player, coachTeam, rivalTeam, day.Day, IsInPlayoffs, day.Postman);
    }

    private void AdvanceDay(FootballDayContext day)
    {
        Logger.Log("Gamescores are safe");

        // The franchise player's step, the last reader of the day's game lines, has run.
        GetCurrentGameDay()?.DropEmptyGameLines();
        HasToFinishDay = false;
        CurrentDay++;
        if (IsInPlayoffs)
        {
            AdvancePlayoffsDay(day);
        }
        else if (IsPreseason)
        {
            AdvancePreseasonDay(day);
        }
        else if (CurrentDay >= DaysInSeason)
        {
            startPlayoffs(day.Session.Data);
            SendFarmTeamReport(day);
        }
    }

    private static void SendFarmTeamReport(FootballDayContext day)
    {
        if (day.CoachTeam != null && FootballResultsDesk.FarmTeamOfCoach(day.Session.Data) is { } farmTeam)
        {
            (day.Postman as BasePostmanEngine)?.SendMinorTeamReportMessage(day.CoachTeam, farmTeam);
        }
    }

    private void AdvancePreseasonDay(FootballDayContext day)
    {
        if (CurrentDay >= PreseasonDays)
        {
            EndSpringTraining(day.Session, day.PlayerTeamId, day.Persona, day.Postman);
        }
    }

    // The check names the champion itself after the final; the direct call only finishes a bracket left at its last step.
    private void AdvancePlayoffsDay(FootballDayContext day)
    {
        PlayoffsDay++;
        if (CurrentPlayoffsStep == PlayoffsStep.Finished && !arePlayoffsFinished)
        {
            FinishPlayoffs(day.Player, day.CoachTeam);
            return;
        }

        FootballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(this, day.Player, day.CoachTeam);
    }

    /// <summary>At most one injury a day, from day 3 to three days before the season's end, never to a legend.</summary>
    public void ManageInjuries(IPostmanEngine postmanEngine, string playerTeamId) => InjuryDesk.ManageInjuries(postmanEngine, playerTeamId);

    /// <summary>The day's votes of the awards calendar with the given session's feed and challenges; a failure is logged and ends that day's votes.</summary>
    public void ManageAwardsForPlayers(EngineSession session, IStringProvider? context, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId) =>
        AwardsDesk.ManageAwardsForPlayers(session, context, pellamEngine, postmanEngine, playerTeamId);
}
