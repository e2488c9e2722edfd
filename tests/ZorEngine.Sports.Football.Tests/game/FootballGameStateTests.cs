/*
 * Pins down how a football match keeps its own state: clock and quarters, overtime, downs, score,
 * closing, and the credits and play results it books for players and teams. The tests set the
 * fields of a fresh match directly and then call one or a few of its methods, so no whole play is
 * resolved here. The session opens when the test object is built and Dispose ends it, after taking
 * back the random seed and the log sink that a test may have set. xUnit builds a new object for
 * each test case, so commentary and session are not shared between cases, though the seed and the
 * sink are static and would be.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameStateTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly RecordingCommentary _commentary = new();

    /// <summary>
    /// xUnit calls this after a failed assertion too. Seed and sink are static, so without the
    /// reset a later test would draw from this test's sequence or write into its list.
    /// </summary>
    public void Dispose()
    {
        RandomExtension.Unseed();
        Logger.Sink = null;
        TestSession.End();
    }

    [Fact]
    public void A_new_match_gives_the_home_team_first_and_ten_65_yards_out_in_the_first_quarter()
    {
        var game = Lineups.Match();

        Assert.Same(game.homeTeam, game.currentOffenseTeam);
        Assert.Same(game.visitorTeam, game.currentDefenseTeam);
        // Downs are counted from 0: driveNumber 0 is first down, and the 3 used further below is
        // fourth down.
        Assert.Equal((0, 0, 0, 10, 65, 1, 0), (game.currentTurn, game.startTurn, game.driveNumber, game.driveDistance, game.distanceToGoal, game.currentQuarter, game.SecondsPlayed));
        Assert.False(game.isFinished || game.isOvertime);
        Assert.Equal((0, 0), (game.homeTeamScore, game.visitorTeamScore));
        Assert.False(game.GameConfig.IsHardMode || game.GameConfig.IsExtremeMode || game.GameConfig.AreSkillsEnabled);
    }

    [Fact]
    public void A_play_from_195_to_204_ends_the_quarter_and_the_next_starts_at_0()
    {
        var game = Lineups.Match();
        // One drive takes the clock from 195 to 204, past the quarter's 200 units. The 4 units
        // over are dropped and not carried into the second quarter. The 3 yards gained are too few
        // for a first down or a score, so only the clock matters.
        game.SecondsPlayed = 195;

        game.IncreaseDriveCounter(_commentary, 3, false);

        Assert.Equal((2, 0), (game.currentQuarter, game.SecondsPlayed));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    public void At_a_quarter_end_a_team_building_coach_gives_every_player_3_points_on_a_roll_of_1(int roll, int expectedBonus)
    {
        var game = Lineups.Match();
        game.homeTeam.CoachingStyle = SportsTeam.COACHING_TEAM_BUILDING;
        // One unit short of the 200 that make a quarter, so adding 1 lands exactly on the limit,
        // which already ends it.
        game.SecondsPlayed = 199;

        // The visitor's coach has another style and draws nothing: the roll is the home team's.
        SeededDraws.SeedNextRoll(roll);
        game.AddSecondsPlayed(1);

        Assert.All(game.homeTeam.ListPlayers, p => Assert.Equal(expectedBonus, p.lastGameScore));
        Assert.All(game.visitorTeam.ListPlayers, p => Assert.Equal(0, p.lastGameScore));
    }

    /// <summary>
    /// Both kinds of score are tried for both sides, because the first score in overtime decides
    /// the match whoever makes it and whatever it is worth.
    /// </summary>
    [Theory]
    [InlineData(FootballGame.TURN_HOME_TEAM, 7)]
    [InlineData(FootballGame.TURN_HOME_TEAM, 3)]
    [InlineData(FootballGame.TURN_AWAY_TEAM, 7)]
    [InlineData(FootballGame.TURN_AWAY_TEAM, 3)]
    public void Tied_after_the_fourth_quarter_overtime_starts_and_the_next_score_ends_the_match(int scoringTurn, int points)
    {
        var game = AtEndOfRegulation(7, 7);

        game.AddSecondsPlayed(9);
        // Read before the score is added, since that score sets isFinished and the check that the
        // tie itself did not close the match would be lost.
        var overtimeStarted = (game.currentQuarter, game.isOvertime, game.isFinished);
        // The points go to the team whose turn it is, so the turn picks the scorer.
        game.currentTurn = scoringTurn;
        game.IncreaseCurrentTeamScore(points);

        Assert.Equal((-1, true, false), overtimeStarted);
        Assert.True(game.isFinished);
        Assert.Same(scoringTurn == FootballGame.TURN_HOME_TEAM ? game.homeTeam : game.visitorTeam, game.WinnerTeam);
    }

    [Fact]
    public void Overtime_without_a_score_counts_its_quarters_from_minus_1_to_4_and_then_starts_again()
    {
        var game = AtEndOfRegulation(10, 10);
        var quarters = new List<int>();

        // The first pass ends the fourth quarter: 195 + 200 is far past the limit, yet only one
        // quarter is counted. Each further pass ends one overtime quarter, and a tie at the end of
        // quarter 4 leads back to -1.
        for (var i = 0; i < 8; i++)
        {
            game.AddSecondsPlayed(FootballGameConsts.QUARTER_DURATION);
            quarters.Add(game.currentQuarter);
        }

        Assert.Equal([-1, 0, 1, 2, 3, 4, -1, 0], quarters);
        Assert.False(game.isFinished);
    }

    [Fact]
    public void Regulation_that_ends_with_different_scores_closes_the_match()
    {
        var game = AtEndOfRegulation(3, 0);

        // 195 + 9 passes 200 with the score at 3 to 0, so the end of the fourth quarter closes the
        // match and overtime is not entered.
        game.AddSecondsPlayed(9);

        Assert.True(game.isFinished);
        Assert.False(game.isOvertime);
        Assert.Same(game.homeTeam, game.WinnerTeam);
    }

    /// <summary>
    /// All cases start 40 yards out. Gaining exactly the 5 yards to go is enough: 40 - 5 = 35 and a
    /// new first down. A fourth down that gains 2 leaves the ball at 38, which the other team sees
    /// as 100 - 38 = 62; a loss of 4 gives 44 and so 56. On third down the same 2 yards only lead
    /// to fourth and 3.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5, FootballGame.TURN_HOME_TEAM, 0, 10, 35)]
    [InlineData(3, 5, 9, FootballGame.TURN_HOME_TEAM, 0, 10, 31)]
    [InlineData(3, 5, 2, FootballGame.TURN_AWAY_TEAM, 0, 10, 62)]
    [InlineData(3, 5, -4, FootballGame.TURN_AWAY_TEAM, 0, 10, 56)]
    [InlineData(2, 5, 2, FootballGame.TURN_HOME_TEAM, 3, 3, 38)]
    public void A_play_gives_a_first_down_when_it_gains_the_yards_to_go_and_a_failed_fourth_down_gives_the_ball_up_where_it_lies(
        int down, int toGo, int yards, int expectedTurn, int expectedDown, int expectedToGo, int expectedDistance)
    {
        var game = Lineups.Match();
        game.driveNumber = down;
        game.driveDistance = toGo;
        game.distanceToGoal = 40;

        var isTouchDown = game.IncreaseDriveCounter(_commentary, yards, false);

        Assert.False(isTouchDown);
        Assert.Equal((expectedTurn, expectedDown, expectedToGo, expectedDistance), (game.currentTurn, game.driveNumber, game.driveDistance, game.distanceToGoal));
        // The clock runs the same for a first down, an ordinary gain and a ball lost on downs.
        Assert.Equal(FootballGame.DRIVE_DURATION, game.SecondsPlayed);
    }

    [Fact]
    public void A_touchdown_scores_7_uses_no_clock_and_gives_the_other_team_the_ball_at_the_second_drawn_position()
    {
        for (var seed = 1; seed <= 200; seed++)
        {
            // Works out the expected spot ahead of the play: the first draw is thrown away and the
            // second scales 65 by 0.75 to 1.25. The cast cuts off the fraction, so 48.75 gives 48
            // and 81.25 gives 81, the limits checked below.
            RandomExtension.Seed(seed);
            RandomExtension.NextDouble();
            var secondDraw = (int)(65 * RandomExtension.NextDouble(0.75, 1.25));
            var game = Lineups.Match();
            game.driveNumber = 2;
            game.distanceToGoal = 5;
            game.SecondsPlayed = 120;

            // Seeded again right before the play, so that it sees the same two draws whatever the
            // lines between have drawn.
            RandomExtension.Seed(seed);
            var isTouchDown = game.IncreaseDriveCounter(_commentary, 7, false);

            Assert.True(isTouchDown);
            Assert.Equal((7, 0), (game.homeTeamScore, game.visitorTeamScore));
            Assert.Equal((FootballGame.TURN_AWAY_TEAM, 0, 10, 120), (game.currentTurn, game.driveNumber, game.driveDistance, game.SecondsPlayed));
            Assert.Equal(secondDraw, game.distanceToGoal);
            Assert.InRange(game.distanceToGoal, 48, 81);
        }
    }

    /// <summary>
    /// The percentage is cut, not rounded: 1 of 200 units is 0.5 and gives 0, and 199 units are
    /// 99.5 and give 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(100, 50)]
    [InlineData(199, 99)]
    public void Quarter_progress_is_the_share_of_the_quarter_in_whole_percent(int units, int expected)
    {
        var game = Lineups.Match();
        game.SecondsPlayed = units;

        Assert.Equal(expected, game.QuarterProgress);
    }

    /// <summary>
    /// A tie counts as a win for the visitors in WinnerTeam and LoserTeam, so code that must know
    /// about a tie has to compare the scores itself.
    /// </summary>
    [Theory]
    [InlineData(7, 3, true)]
    [InlineData(3, 7, false)]
    [InlineData(7, 7, false)]
    public void The_winner_is_the_home_team_only_with_the_higher_score(int home, int visitor, bool homeWins)
    {
        var game = Lineups.Match();
        game.homeTeamScore = home;
        game.visitorTeamScore = visitor;

        Assert.Same(homeWins ? game.homeTeam : game.visitorTeam, game.WinnerTeam);
        Assert.Same(homeWins ? game.visitorTeam : game.homeTeam, game.LoserTeam);
        Assert.Equal((Math.Max(home, visitor), Math.Min(home, visitor)), (game.winnerScore, game.loserScore));
    }

    [Fact]
    public void An_unknown_player_gets_an_empty_game_line_that_is_kept_on_his_side_only()
    {
        var game = Lineups.Match();

        // Asking for a line also creates it: the id is in the home map afterwards, and a second
        // request returns the same object. The flag picks the side, and the same id has a separate
        // line on each.
        var line = game.GetGameStatsByPlayerId("nobody", true);

        Assert.Equal(0, line.PassingAttempts + line.TotalYards + line.Touchdowns + line.Sacks + line.Interceptions);
        Assert.Same(line, game.GetGameStatsByPlayerId("nobody", true));
        Assert.Same(line, game.MapHomePlayerAndStats["nobody"]);
        Assert.NotSame(line, game.GetGameStatsByPlayerId("nobody", false));
    }

    [Fact]
    public void A_score_after_the_end_is_logged_and_ignored()
    {
        var written = new List<string>();
        // Set before the match is closed, so the check for exactly one message also shows that
        // closing writes nothing to the log.
        Logger.Sink = (_, text) => written.Add(text);
        var game = AtEndOfRegulation(3, 0);
        game.AddSecondsPlayed(9);

        game.IncreaseCurrentTeamScore(7);

        Assert.Equal((3, 0), (game.homeTeamScore, game.visitorTeamScore));
        Assert.Equal(["Tried to increase score but game was finished"], written);
    }

    [Fact]
    public void Closing_gives_every_player_of_the_coach_team_a_line_and_a_game_to_the_starters_and_specialists_with_the_result_on_morale()
    {
        var game = Lineups.Match();
        // Decides which side gets a game line for each of its players at closing; the other side
        // keeps just the lines it already has.
        game.CoachTeamId = game.homeTeam.Id;
        var homeReserve = FootballPlayers.At(FootballPlayer.POSITION_QUATERBACK);
        var visitorReserve = FootballPlayers.At(FootballPlayer.POSITION_SAFETY);
        // The home reserve stands at index 11, in front of other players who do get a game, so a
        // place early in the list does not by itself make a starter.
        game.homeTeam.ListPlayers.Insert(11, homeReserve);
        game.visitorTeam.ListPlayers.Insert(22, visitorReserve);
        game.visitorTeamScore = 3;

        // The other side's passer has the one line there: his figures reach his records, no one else gets a line.
        var visitorPasser = game.visitorTeam.ListPlayers[0];
        var passerLine = game.GetGameStatsByPlayerId(visitorPasser.Id, false);
        passerLine.TotalPassingYards = 120;
        passerLine.Touchdowns = 2;

        game.closingGame();

        Assert.True(game.isFinished);
        // Both sides are sorted because only the set of ids matters, not the order in which
        // closing adds the lines.
        Assert.Equal(game.homeTeam.ListPlayers.Select(p => p.Id).Order(), game.MapHomePlayerAndStats.Keys.Order());
        Assert.Equal([visitorPasser.Id], game.MapVisitorPlayerAndStats.Keys);
        Assert.Equal((120, 120, 2), (visitorPasser.MaxGamePassingYards, visitorPasser.MaxGameTotalYards, visitorPasser.MaxGameTouchdowns));
        Assert.All(game.visitorTeam.ListPlayers.Skip(1), p => Assert.Equal((0, 0), (p.MaxGamePassingYards, p.MaxGameTouchdowns)));
        Assert.All(game.homeTeam.ListPlayers.Concat(game.visitorTeam.ListPlayers), p => Assert.Equal(p == homeReserve || p == visitorReserve ? 0 : 1, p.SeasonGames));
        // The malus is added, so its sign lies in the constant. Morale starts at 50 and changes
        // for the reserves as well, although they are credited with no game.
        Assert.All(game.homeTeam.ListPlayers, p => Assert.Equal(50 + GameConsts.MORAL_LOSS_MALUS, p.Morale));
        Assert.All(game.visitorTeam.ListPlayers, p => Assert.Equal(50 + GameConsts.MORAL_WIN_BONUS, p.Morale));
    }

    [Fact]
    public void A_field_goal_that_ends_overtime_on_the_last_unit_of_a_quarter_closes_the_match_once()
    {
        var game = AtEndOfRegulation(3, 3);
        game.AddSecondsPlayed(FootballGameConsts.QUARTER_DURATION);
        // Puts overtime on the last unit of quarter 4, the quarter after which the scores are
        // compared, so the score and the clock each have a reason to close the match.
        game.currentQuarter = 4;
        game.SecondsPlayed = 199;

        // The kick is made (the match closes), then the kick's clock unit ends the quarter with the scores apart.
        game.IncreaseCurrentTeamScore(3);
        game.AddSecondsPlayed(1);

        Assert.True(game.isFinished);
        // Closing adds a game to each starter, so a second closing would show here as 2.
        Assert.All(game.homeTeam.ListPlayers, p => Assert.Equal(1, p.SeasonGames));
    }

    [Theory]
    [InlineData(true, FootballGame.TURN_HOME_TEAM)]
    [InlineData(true, FootballGame.TURN_AWAY_TEAM)]
    [InlineData(false, FootballGame.TURN_HOME_TEAM)]
    [InlineData(false, FootballGame.TURN_AWAY_TEAM)]
    public void Training_points_go_to_the_team_of_the_player_who_earned_them_whoever_has_the_ball_after_the_play(bool isDefensiveBonus, int turnAfterPlay)
    {
        var game = Lineups.Match();
        var visitorPlayer = game.visitorTeam.ListPlayers[isDefensiveBonus ? 15 : 0];
        // The play may have turned the ball over already when the points are paid.
        game.currentTurn = turnAfterPlay;

        if (isDefensiveBonus)
        {
            game.AddTrainingPointsForDefense(_commentary, visitorPlayer, 21);
        }
        else
        {
            game.addTrainingPointsForOffense(_commentary, visitorPlayer, 21);
        }

        // The expected split is the same in all four cases: the points follow the player's roster,
        // not currentTurn.
        Assert.Equal((0, 21), (game.HomeTrainingPointsBonus, game.VisitorTrainingPointsBonus));
        Assert.Equal([(visitorPlayer, 21)], _commentary.TrainingBonuses);
    }

    [Fact]
    public void A_player_whose_copy_is_on_the_home_roster_earns_for_the_home_team_as_the_roster_test_by_id_says()
    {
        var game = Lineups.Match();
        var visitorPlayer = game.visitorTeam.ListPlayers[0];
        // The copy keeps the id but is another object. Comparing objects would find the player on
        // the visiting side only; comparing ids finds him on the home side, which therefore gets
        // the 7 points.
        game.homeTeam.ListPlayers.Add(JsonConverter.DeepCopy(visitorPlayer));

        game.addTrainingPointsForOffense(_commentary, visitorPlayer, 7);

        Assert.Equal((7, 0), (game.HomeTrainingPointsBonus, game.VisitorTrainingPointsBonus));
    }

    [Fact]
    public void A_credit_lands_on_the_player_s_own_entry_whatever_match_map_or_id_he_was_credited_under_before()
    {
        var first = Lineups.Match();
        var second = Lineups.Match();
        var runner = first.homeTeam.ListPlayers[1];
        var receiver = first.homeTeam.ListPlayers[8];
        var others = second.homeTeam.ListPlayers;
        var id = runner.Id;

        // The runner's entry is the second of the first match's map; in the second match the second entry is another player's.
        first.addYardsStatsForPlayer(receiver, 1);
        first.addYardsStatsForPlayer(runner, 2);
        second.addYardsStatsForPlayer(others[0], 3);
        second.addYardsStatsForPlayer(others[2], 4);
        second.addYardsStatsForPlayer(runner, 5);
        second.addYardsStatsForPlayer(runner, 6);
        second.currentTurn = FootballGame.TURN_AWAY_TEAM;
        second.addYardsStatsForPlayer(runner, 7);
        second.currentTurn = FootballGame.TURN_HOME_TEAM;
        second.addYardsStatsForPlayer(runner, 8);

        // A new id gets an entry of its own; the old id read back as another string finds the old one.
        runner.Id = "renamed";
        second.addYardsStatsForPlayer(runner, 9);
        runner.Id = new string(id.AsSpan());
        second.addYardsStatsForPlayer(runner, 10);
        second.addYardsStatsForPlayer(others[0], 11);

        Assert.Equal([new(receiver.Id, 1), new(id, 2)], first.HomeMapPlayerIdAndYards.ToList());
        // The sums by id are 3 + 11 = 14 for the first player and 5 + 6 + 8 + 10 = 29 for the
        // runner; his 7 yards went to the visitors' map while they had the ball. The lists are
        // compared in order, so entries must come out in the order of their first credit.
        Assert.Equal([new(others[0].Id, 14), new(others[2].Id, 4), new(id, 29), new("renamed", 9)], second.HomeMapPlayerIdAndYards.ToList());
        Assert.Equal([new(id, 7)], second.VisitorMapPlayerIdAndYards.ToList());
    }

    [Fact]
    public void Yards_are_credited_in_the_map_of_the_team_with_the_ball_whichever_team_the_player_is_on()
    {
        var game = Lineups.Match();
        var visitorDefender = game.visitorTeam.ListPlayers[12];
        var homeRunner = game.homeTeam.ListPlayers[1];

        game.addYardsStatsForPlayer(visitorDefender, 3);
        game.addYardsStatsForPlayer(visitorDefender, 2);
        game.addYardsStatsForPlayer(homeRunner, 4);
        game.currentTurn = FootballGame.TURN_AWAY_TEAM;
        // A negative credit is stored as it is, even as the first entry of a player. The home
        // runner now has an entry in both maps, 4 in one and -25 in the other.
        game.addYardsStatsForPlayer(homeRunner, -25);

        Assert.Equal([new(visitorDefender.Id, 5), new(homeRunner.Id, 4)], game.HomeMapPlayerIdAndYards.ToList());
        Assert.Equal([new(homeRunner.Id, -25)], game.VisitorMapPlayerIdAndYards.ToList());
    }

    [Fact]
    public void A_play_result_reaches_both_learners_and_both_contexts_go_to_the_team_with_the_ball()
    {
        var game = Lineups.Match();
        game.currentTurn = FootballGame.TURN_AWAY_TEAM;
        game.driveNumber = 2;
        game.driveDistance = 4;
        game.distanceToGoal = 30;
        var offense = Lineups.Run();
        var defense = Lineups.PlainDefense();

        // The last argument tells whether the first play is the offense's. The match is called
        // once for each side of the same snap, with the two plays swapped.
        game.AddStrategyResult(offense, defense, true, true);
        game.AddStrategyResult(defense, offense, false, false);

        var offenseLearner = game.visitorTeam.StrategyLearner!;
        var defenseLearner = game.homeTeam.StrategyLearner!;
        // Each learner is given the opponent's play as lastStrategy: the team with the ball learns
        // how the defense did, and the defending team how the offense did.
        Assert.Equal((defense, offense, false), (offenseLearner.lastStrategy, offenseLearner.lastOpponentStrategy, offenseLearner.wasLastStrategySuccess));
        Assert.Equal((offense, defense, true), (defenseLearner.lastStrategy, defenseLearner.lastOpponentStrategy, defenseLearner.wasLastStrategySuccess));
        Assert.Empty(game.HomeStrategiesResults);
        Assert.Equal(
            [("test_run", true, false), ("test_defense", false, true)],
            game.VisitorStrategiesResults.Select(c => (c.StrategyId, c.IsSuccess, c.IsDefense)));
        Assert.All(game.VisitorStrategiesResults, c => Assert.Equal((30, 2, 4), (c.DistanceToGoal, c.CurrentDriveNumber, c.DistanceToTenYards)));
    }

    /// <summary>
    /// Leaves the match 5 units before the end of the fourth quarter without closing it. The caller
    /// must still add time, and a drive's 9 units are enough.
    /// </summary>
    private static FootballGame AtEndOfRegulation(int home, int visitor)
    {
        var game = Lineups.Match();
        game.currentQuarter = 4;
        game.SecondsPlayed = 195;
        game.homeTeamScore = home;
        game.visitorTeamScore = visitor;
        return game;
    }
}
