/*
 * Checks the step that finishes a game day, GameDays.Finish, on a full league created and saved in
 * a temporary slot. The tests share one shape: build a season from a fixed seed, bend its state
 * (day, scores, rosters, duties), await Finish, then read the season, the stored data, the
 * recorded story and the log. Finish plays the day's open games, runs the daily duties, advances
 * CurrentDay and then runs the new-day steps, and the tests pin down what each stage does when it
 * is skipped or fails. The session must begin before the slot is created, and teardown runs in
 * reverse.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameDayStepTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    /// <summary>
    /// Collects the text of each log entry. xUnit builds a new instance for each theory row, so a
    /// row starts with an empty log.
    /// </summary>
    private readonly List<string> _log = [];

    public FootballGameDayStepTests()
    {
        // The sink is static, so it must be cleared again in Dispose or later tests would go on
        // writing into this instance's list.
        Logger.Sink = (_, text) => _log.Add(text);
    }

    public void Dispose()
    {
        Logger.Sink = null;
        _slot.Dispose();
        TestSession.End();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Every_team_plays_once_and_a_coach_game_played_live_is_not_simulated_again(bool playedLive)
    {
        var season = LeagueSlot.CreateAndSave(11, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        var coach = season.ListTeams[0];
        var coachGame = season.GetTodayTeamGameScore(coach.Id)!;
        // The live result is kept apart from coachGame, so that the final comparison can show
        // whether Finish replaced the score with a simulated one.
        var live = playedLive ? GameDays.PlayLive(season, coachGame) : null;

        await GameDays.Finish(season);

        Assert.Equal(1, season.CurrentDay);
        Assert.All(season.getGameDay(0)!.GetListGameScores(), game => Assert.True(GameDays.IsPlayed(game)));
        Assert.All(season.ListTeamsStats, stats => Assert.Equal(1, stats.Wins + stats.Loses));
        var coachScored = coachGame.homeTeamId == coach.Id ? coachGame.finalHomeTeamScore : coachGame.finalVisitorTeamScore;
        // The team has played one game, so its season total must equal that game's score; counting
        // the live game a second time would double it.
        Assert.Equal(coachScored, coach.PointsScored);
        if (live != null)
        {
            Assert.Equal((live.id, live.finalHomeTeamScore, live.finalVisitorTeamScore), (coachGame.id, coachGame.finalHomeTeamScore, coachGame.finalVisitorTeamScore));
        }
    }

    /// <summary>
    /// The rows vary one condition at a time around the limit: on day 4 a 17-27 loss (margin 10)
    /// makes a rival and 17-20 (margin 3) does not, the same 17-27 on day 3 comes too early, a
    /// 27-17 win never counts, and an existing rival blocks a new one.
    /// </summary>
    [Theory]
    [InlineData(4, 17, 27, false, true)]
    [InlineData(4, 17, 20, false, false)]
    [InlineData(3, 17, 27, false, false)]
    [InlineData(9, 0, 10, false, true)]
    [InlineData(9, 27, 17, false, false)]
    [InlineData(9, 17, 27, true, false)]
    public async Task A_coach_team_without_a_rival_beaten_by_ten_from_day_four_gets_the_winner_as_rival(
        int day, int coachScore, int opponentScore, bool hasRival, bool becomesRival)
    {
        var season = LeagueSlot.CreateAndSave(12, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_EAST));
        var coach = season.ListTeams[0];
        coach.RivalTeamId = hasRival ? season.ListTeams[5].Id : null;
        // Must be set before the game is looked up, because the lookup returns the game of the
        // current day.
        season.CurrentDay = day;
        var game = season.GetTodayTeamGameScore(coach.Id)!;
        var coachIsHome = game.homeTeamId == coach.Id;
        // The schedule decides whether the coach team is at home, so the row's scores are put on
        // the matching side.
        game.finalHomeTeamScore = coachIsHome ? coachScore : opponentScore;
        game.finalVisitorTeamScore = coachIsHome ? opponentScore : coachScore;
        // Marks the game as played; otherwise the day step would simulate it and the margin under
        // test would be lost.
        game.summary = GameDays.Completed;
        var story = new RecordingStory();

        await GameDays.Finish(season, story);

        var opponentId = coachIsHome ? game.visitorTeamId! : game.homeTeamId!;
        Assert.Equal(becomesRival ? new[] { (coach.Id, opponentId) } : [], story.Rivals);
    }

    /// <summary>
    /// The two lists handle failure differently. A daily duty that throws ends the remaining
    /// duties, while a new-day step that throws leaves the next step running. Neither stops the
    /// move from day 8 to day 9.
    /// </summary>
    [Fact]
    public async Task A_failing_duty_skips_the_duties_after_it_but_the_day_advances_and_the_new_day_steps_run()
    {
        var season = LeagueSlot.CreateAndSave(13, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        season.CurrentDay = 8;
        season.HasToFinishDay = true;
        StoreOneTradeOffer(season);
        // Placed at index 0 so that the real duties come after it and their absence can be
        // observed.
        season.DailyDuties.Insert(0, FootballDailyDuty.Of("ManageContractOffers", _ => true, (_, _) => throw new InvalidOperationException("contract desk closed")));
        var newDay = new List<int>();
        season.NewDaySteps.Add(FootballDailyDuty.Of("Fails", _ => true, (_, _) => throw new InvalidOperationException("awards desk closed")));
        season.NewDaySteps.Add(FootballDailyDuty.Of("Awards", _ => true, (s, _) => newDay.Add(s.CurrentDay)));
        var story = new RecordingStory();

        await GameDays.Finish(season, story);

        Assert.Equal(9, season.CurrentDay);
        Assert.False(season.HasToFinishDay);
        // Finishing day 8 normally clears the stored offers and tells the story, so an offer still
        // present and an empty DaysPassed show that those duties were skipped.
        Assert.Single(EngineSession.Current.Data.getListTradeOffers());
        Assert.Empty(story.DaysPassed);
        // The step recorded 9, not 8, so it ran after the day had advanced, and despite the
        // failing step before it.
        Assert.Equal([9], newDay);
        Assert.Contains("contract desk closed", _log);
        Assert.Contains("awards desk closed", _log);
    }

    /// <summary>
    /// Finishing day 6 keeps the stored offer, while days 7 and 8 leave none. The preseason row
    /// keeps the offer and tells no story, because those duties do not run then.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, false)]
    [InlineData(false, 6, true, true)]
    [InlineData(false, 7, false, true)]
    [InlineData(false, 8, false, true)]
    public async Task Day_seven_replaces_the_stored_offers_with_the_generated_ones_they_lapse_once_the_window_closes_and_the_preseason_runs_neither(
        bool isPreseason, int day, bool offersKept, bool storyTold)
    {
        var season = LeagueSlot.CreateAndSave(14, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_EAST));
        season.IsPreseason = isPreseason;
        season.CurrentDay = day;
        StoreOneTradeOffer(season);
        var story = new RecordingStory();

        await GameDays.Finish(season, story);

        Assert.Equal(day + 1, season.CurrentDay);
        Assert.Equal(offersKept ? 1 : 0, EngineSession.Current.Data.getListTradeOffers().Count);
        // The story receives the day just finished, not the new one: finishing day 7 reports 7
        // although CurrentDay is already 8.
        Assert.Equal(storyTold ? new[] { day } : [], story.DaysPassed);
        // Days 7 and 8 both end with no stored offers, so only the log line tells generation on
        // day 7 from plain lapsing.
        Assert.Equal(!isPreseason && day == 7, _log.Contains("Creating new trade offers"));
    }

    [Fact]
    public async Task In_the_preseason_the_coach_team_gets_no_coaching_bonus_but_winning_computer_teams_still_train()
    {
        var season = LeagueSlot.CreateAndSave(15, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        season.IsPreseason = true;
        var coach = season.ListTeams[0];
        coach.CoachingStyle = SportsTeam.COACHING_TEAM_BUILDING;
        var coachGame = season.GetTodayTeamGameScore(coach.Id)!;
        var rivalId = coachGame.homeTeamId == coach.Id ? coachGame.visitorTeamId! : coachGame.homeTeamId!;
        // Makes today's opponent the rival, so a rivalry result would be counted here if the
        // preseason counted them.
        coach.RivalTeamId = rivalId;
        var pointsBefore = season.ListTeams.ToDictionary(team => team.Id, team => team.TrainingPoints);

        await GameDays.Finish(season);

        Assert.Equal(1, season.CurrentDay);
        Assert.Equal(0, coach.RivalryWins + coach.RivalryLosses);
        Assert.Equal(pointsBefore[coach.Id], coach.TrainingPoints);
        var computerWinners = season.ListTeams.Skip(1).Where(team => season.getTeamStatsById(team.Id)!.Wins == 1).ToList();
        Assert.NotEmpty(computerWinners);
        // Tests for a change, not an increase, because a winner can spend points on a player in
        // the same step in which it gains them.
        Assert.All(computerWinners, team => Assert.NotEqual(pointsBefore[team.Id], team.TrainingPoints));
    }

    [Fact]
    public async Task A_failing_game_fails_the_step_before_the_day_moves_and_the_other_games_keep_their_results()
    {
        var season = LeagueSlot.CreateAndSave(16, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        var games = season.GetCurrentGameDay()!.GetListGameScores();
        var broken = season.getTeamById(games[5].homeTeamId!)!;
        var roster = broken.ListPlayers;
        // An empty roster makes this one match throw; the real roster is kept aside so that the
        // day can be finished on the second attempt.
        broken.ListPlayers = [];
        var newDay = new List<int>();
        season.NewDaySteps.Add(FootballDailyDuty.Of("Awards", _ => true, (s, _) => newDay.Add(s.CurrentDay)));

        await Assert.ThrowsAnyAsync<ArgumentException>(() => GameDays.Finish(season));

        // The day's matches play at once: every one but the failing one has finished and is recorded.
        var others = games.Where((_, index) => index != 5).ToList();
        Assert.Equal(0, season.CurrentDay);
        Assert.Empty(newDay);
        Assert.All(others, game => Assert.True(GameDays.IsPlayed(game)));
        Assert.Null(games[5].summary);
        // ToList copies the scores now. A lazy query would read the same game objects after the
        // retry and compare them with themselves.
        var firstResults = others.Select(game => (game.id, game.finalHomeTeamScore, game.finalVisitorTeamScore)).ToList();

        broken.ListPlayers = roster;
        await GameDays.Finish(season);

        Assert.Equal(1, season.CurrentDay);
        Assert.True(GameDays.IsPlayed(games[5]));
        Assert.Equal(firstResults, others.Select(game => (game.id, game.finalHomeTeamScore, game.finalVisitorTeamScore)));
        // One result per team after two calls shows that the retry did not count the games
        // finished in the first call again.
        Assert.All(season.ListTeamsStats, stats => Assert.Equal(1, stats.Wins + stats.Loses));
    }

    [Fact]
    public async Task In_franchise_player_mode_the_day_reaches_the_career_engine_without_failing_a_duty()
    {
        var season = LeagueSlot.CreateAndSave(15, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        var coach = season.ListTeams[0];
        var careerPlayer = coach.ListPlayers[0];
        EngineSession.Current.Data.DataSaver!.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = careerPlayer.Id, Stat1 = 7 }, true);
        // Reset only after the save, so the career engine starts from the stored player and not
        // from earlier state.
        Session.CareerPlayer.RestartGame();
        try
        {
            await GameDays.Finish(season);

            Assert.Equal(1, season.CurrentDay);
            // A failing duty is caught and logged instead of thrown, so the log is where a failure
            // would show.
            Assert.DoesNotContain(_log, line => line.StartsWith("The daily duty", StringComparison.Ordinal));
            var saved = EngineSession.Current.Data.DataSaver!.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true);
            Assert.Equal((careerPlayer.Id, 7), (saved!.PlayerId, saved.Stat1));
        }
        finally
        {
            // Runs even when an assertion throws, so the career state does not outlive the test.
            Session.CareerPlayer.RestartGame();
        }
    }

    private static void StoreOneTradeOffer(FootballSeason season) =>
        EngineSession.Current.Data.saveTradeOffers([new TradeOffer(season.ListTeams[1].Id, season.ListTeams[0].Id, [], [], true, false)]);
}
