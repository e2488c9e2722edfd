using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Narrative;

/// <summary>The day step: the day's games, the daily duties under one handler, the advance and the steps of the new day.</summary>
internal sealed class FootballDayDesk(FootballSeason season)
{
    internal const int PreseasonDays = 4;
    private const int FirstRivalryDay = 4;
    private const int RivalryMargin = 10;

    /// <summary>The daily duties in the order they run; the dynamic difficulty looks at the day's results first.</summary>
    internal static readonly DailyDuty<FootballSeason, FootballDayContext>[] DefaultDailyDuties =
    [
        FootballDailyDuty.Of(nameof(AiDirector), season => season.SeasonConfig?.IsDynamicDifficultyOn == true, (season, day) => AiDirector.OnSeasonDayEnded(season, day.PlayerTeamId, day.Session)),
        FootballDailyDuty.Of(nameof(season.manageContractOffers), _ => true, (season, day) => season.manageContractOffers(day.Session, day.PlayerTeamId, day.Postman, day.Analytics)),
        FootballDailyDuty.Of(nameof(season.ManageInjuries), season => season.InjuryDesk.IsInjuryDay(), (season, day) => season.ManageInjuries(day.Postman, day.PlayerTeamId)),
        new(
            nameof(FootballNewsDesk.SendNewsMessages),
            _ => true,
            (season, day) => season.NewsDesk.SendNewsMessages(day.Session, day.Player, day.CoachTeam, day.Persona, day.Pellam, day.Postman)),
        FootballDailyDuty.Of(nameof(ManageTradeOffers), season => !season.IsPreseason, (season, day) => season.DayDesk.ManageTradeOffers(day)),
        FootballDailyDuty.Of(nameof(season.ManageDraftClass), season => !season.IsPreseason, (season, day) => DraftClassDay.Run<FootballDraftClass>(season, day.Session.Data, day.Session.Wiring.Scouting, day.CoachTeam, day.Postman)),
        FootballDailyDuty.Of(
            nameof(ManageUniversities),
            season => !season.IsPreseason && season.SeasonConfig?.IsMyFranchisePlayerMode != true,
            (season, day) => season.DayDesk.ManageUniversities(day.Session, day.Day, day.CoachTeam, day.Postman)),
        FootballDailyDuty.Of(nameof(TellStoryDayPassed), season => !season.IsPreseason, (season, day) => season.DayDesk.TellStoryDayPassed(day)),
        FootballDailyDuty.Of(
            nameof(FinishFranchisePlayerDay),
            season => season.SeasonConfig?.IsMyFranchisePlayerMode == true,
            (season, day) => season.DayDesk.FinishFranchisePlayerDay(day.Session, day.CoachTeam)),
    ];

    /// <summary>The steps of the new day in the order they run.</summary>
    internal static readonly DailyDuty<FootballSeason, FootballDayContext>[] DefaultNewDaySteps =
    [
        FootballDailyDuty.Of(
            nameof(season.ManageAwardsForPlayers),
            season => season.AwardsDesk.IsAwardsDay(),
            (season, day) => season.AwardsDesk.ManageAwardsForPlayers(day)),
    ];

    /// <summary>
    /// Finishes the current day: simulates the games not played live, runs the daily duties, moves the day on
    /// (starting the next phase on a phase's last day) and runs the new day's steps, with the session's containers
    /// and the engines handed here. Fails only when a game's simulation or the advance fails; a failing duty is
    /// logged and ends that day's duties.
    /// </summary>
    internal async Task FinishCurrentGameDay(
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
            season.CurrentDay,
            playerTeamId,
            season.getTeamById(playerTeamId),
            player,
            context,
            personaEngine,
            pellamEngine,
            postmanEngine ?? new QuietPostmanEngine(),
            neverendingEngine,
            analyticsSender);

        await DayTable().Run(season, day);
    }

    /// <summary>The day's game of these two teams, home first; null when the day has none.</summary>
    internal FootballGameScore? getGameScoreForTeamAndDay(string? homeTeamId, string? visitorTeamId) =>
        season.GetCurrentGameDay()?.GetListGameScores().FirstOrDefault(game => game.homeTeamId == homeTeamId && game.visitorTeamId == visitorTeamId);

    /// <summary>Copies a finished score into the current day's game of the same two teams (the live game's result).</summary>
    internal void updateGameScoreForTeamAndDay(FootballGameScore gameScore) =>
        getGameScoreForTeamAndDay(gameScore.homeTeamId, gameScore.visitorTeamId)?.copy(gameScore);

    // A played game has a summary or a score: the live game screen recorded it, or an earlier try of this day did.
    internal static bool IsUnplayed(FootballGameScore game) =>
        string.IsNullOrEmpty(game.summary) && game.finalHomeTeamScore == 0 && game.finalVisitorTeamScore == 0;

    // The day's matches play at once, each on a generator seeded in the day's order and with a commentary of its
    // own; their results then reach the league one by one in that order, so that a seed gives the same day whatever
    // the number of cores. No handler here: a failing match fails the step once the finished ones are recorded.
    internal void SimulateCurrentGameDay(FootballDayContext day)
    {
        var gameDay = season.GetCurrentGameDay();
        if (gameDay == null)
        {
            return;
        }

        // In the career mode no one coaches the team and its depth chart follows the ratings: ordered again on the
        // morning of a game, a career player trained past the starter, or a starter back from injury, plays at once
        // instead of after one more game, and the career player hears of a change of his place.
        if (season.IsFranchisePlayerMode && season.getTeamById(day.PlayerTeamId) is { } careerTeam)
        {
            careerTeam.OrganizePositions();
            FootballCareerDepthChart.OnGameMorning(day.Session.CareerPlayer, careerTeam, day.Postman);
        }

        FootballPassLean.Weigh(season.ListTeams);
        var container = day.Session.Football;
        var matches = PrepareMatches(gameDay.GetListGameScores(), day.PlayerTeamId, container.GetOnFieldPersonaEngine(), day.Session);
        var teamsLearned = PlayAtOnce(matches.Values.ToList(), container.getGameStrategies(), match =>
        {
            season.ResultsDesk.LearnFromMatch(match, match.homeTeam, day.PlayerTeamId);
            season.ResultsDesk.LearnFromMatch(match, match.visitorTeam, day.PlayerTeamId);
        });
        foreach (var game in gameDay.GetListGameScores())
        {
            if (matches.GetValueOrDefault(game) is { Failure: null } match)
            {
                season.ResultsDesk.RecordMatch(day.Session, game, match.Game, day.PlayerTeamId, day.Analytics, teamsLearned);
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

        Parallel.ForEach(matches, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, season.MatchWorkers) }, match => match.Play(playBook, afterMatch));
        return true;
    }

    // The first team of an id wins, as in getTeamById.
    private Dictionary<string, FootballTeam> MapTeamsById()
    {
        var teams = new Dictionary<string, FootballTeam>();
        foreach (var team in season.ListTeams)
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

        var winnerTeam = game.GetWinnerTeamId() is { } winnerId ? season.getTeamById(winnerId) : null;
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
        FootballDailyDuty.Of(nameof(SimulateCurrentGameDay), static _ => true, static (season, day) => season.DayDesk.SimulateCurrentGameDay(day)),
        new DutyTable<FootballSeason, FootballDayContext>(season.DailyDuties, DutyFailure.EndsTable) { OnFailure = ReportFailedDuty }.AsDuty(nameof(season.DailyDuties)),
        FootballDailyDuty.Of(nameof(AdvanceDay), static _ => true, static (season, day) => season.DayDesk.AdvanceDay(day)),
        new DutyTable<FootballSeason, FootballDayContext>(season.NewDaySteps, DutyFailure.SkipsStep).AsDuty(nameof(season.NewDaySteps)),
    ]);

    private static void ReportFailedDuty(string duty, Exception e)
    {
        Logger.LogWarning($"The daily duty {duty} failed; the day's other duties are skipped.");
        Logger.LogException(e);
    }

    internal void TellStoryDayPassed(FootballDayContext day)
    {
        if (day.CoachTeam is not { } coachTeam || day.Story is not IFootballStoryEngine story)
        {
            return;
        }

        var rivalTeam = coachTeam.RivalTeamId is { } rivalId ? season.getTeamById(rivalId) : null;
        story.OnSeasonDayPassed(day.Player, coachTeam, rivalTeam, day.Day, season.IsInPlayoffs, day.Postman);
    }

    internal void AdvanceDay(FootballDayContext day)
    {
        Logger.Log("Gamescores are safe");

        // The franchise player's step, the last reader of the day's game lines, has run.
        season.GetCurrentGameDay()?.DropEmptyGameLines();
        season.HasToFinishDay = false;
        season.CurrentDay++;
        if (season.IsInPlayoffs)
        {
            AdvancePlayoffsDay(day);
        }
        else if (season.IsPreseason)
        {
            AdvancePreseasonDay(day);
        }
        else if (season.CurrentDay >= season.DaysInSeason)
        {
            season.startPlayoffs(day.Session.Data);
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
        if (season.CurrentDay >= PreseasonDays)
        {
            season.EndSpringTraining(day.Session, day.PlayerTeamId, day.Persona, day.Postman);
        }
    }

    // The check names the champion itself after the final; the direct call only finishes a bracket left at its last step.
    private void AdvancePlayoffsDay(FootballDayContext day)
    {
        season.PlayoffsDay++;
        if (season.CurrentPlayoffsStep == PlayoffsStep.Finished && !season.arePlayoffsFinished)
        {
            season.FinishPlayoffs(day.Player, day.CoachTeam);
            return;
        }

        FootballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(season, day.Player, day.CoachTeam);
    }

    /// <summary>
    /// Hands the franchise player's game of the day to the career engine: nothing without a franchise player on
    /// the coach team's roster or without a game of the coach team on the current day.
    /// </summary>
    internal void FinishFranchisePlayerDay(EngineSession session, FootballTeam? coachTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        var franchisePlayer = session.CareerPlayer.GetPlayer();
        if (coachTeam == null || franchisePlayer?.PlayerId is not { } playerId || coachTeam.getFootballPlayerById(playerId) is not { } player)
        {
            return;
        }

        var game = season.GetCurrentGameDay()?.GetListGameScores()
            .FirstOrDefault(g => g.homeTeamId == coachTeam.Id || g.visitorTeamId == coachTeam.Id);
        if (game == null)
        {
            return;
        }

        var isHome = game.homeTeamId == coachTeam.Id;
        var stats = game.GetQbStatsByPlayerId(playerId, isHome);
        session.CareerPlayer.OnGameEnd(season, coachTeam, player, stats, game.GetWinnerTeamId() == coachTeam.Id);
    }

    /// <summary>
    /// On trade-offer days (a day above 0 that is a multiple of 7) asks the trade rules for offers: offers between
    /// two computer teams are settled at once, the others are stored for the user in the session's registry.
    /// Catches and logs its own failure.
    /// </summary>
    internal void GenerateTradeOffers(EngineSession session, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender, IStringProvider? context)
    {
        var rules = new FootballTradeRules(season, analyticsSender);
        if (rules.IsOfferDay(season.CurrentDay))
        {
            new TradeDesk(season, rules).MakeOffers(session, playerTeamId);
        }
    }

    // While the window is open the offers of the day are generated; once it has closed the stored ones lapse.
    internal void ManageTradeOffers(FootballDayContext day) =>
        new TradeDesk(season, new FootballTradeRules(season, day.Analytics)).ManageOffers(day.Session, day.PlayerTeamId);

    private const int UniversitiesRankingDay = 12;
    private const int UniversitiesNudgeDay = 13;

    /// <summary>Day 12 ranks the session's colleges for the year; day 13 reminds the user of them.</summary>
    internal void ManageUniversities(EngineSession session, int day, FootballTeam? coachTeam, IPostmanEngine? postmanEngine)
    {
        if (day == UniversitiesNudgeDay)
        {
            (postmanEngine as BasePostmanEngine)?.SendUniversitiesNudgeMessage();
        }

        if (day == UniversitiesRankingDay)
        {
            ArgumentNullException.ThrowIfNull(session);
            session.Universities.GenerateUniversitiesRanking(coachTeam, session.Data.GetListLastNames(), postmanEngine, false);
        }
    }
}
