/*
 * Pins the rules of the small baseball records: stored scores, stat lines, single events, the
 * lineup strategy learner and the game day that holds scores. The records are built by hand with
 * known values, so no game is played and expected scores are written out as sums of their parts.
 * The session begins with each test instance and ends in Dispose, around each test case.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

public sealed class BaseballGameRecordsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Theory]
    [InlineData(5, 3, "home", "away")]
    [InlineData(3, 5, "away", "home")]
    [InlineData(4, 4, "away", "home")]
    [InlineData(0, 0, "away", "home")]
    public void A_tied_score_names_the_visitors_as_winner(int home, int visitors, string winner, string loser)
    {
        // The two tied rows expect the visitors as winner, so a caller that must know about a tie
        // has to compare the scores itself.
        var score = new BaseballGameScore { homeTeamId = "home", visitorTeamId = "away", homeTeamScore = home, visitorTeamScore = visitors };

        Assert.Equal((winner, loser), (score.GetWinnerTeamId(), score.GetLoserTeamId()));
        Assert.Equal((Math.Max(home, visitors), Math.Min(home, visitors)), (score.WinnerScore, score.LoserScore));
        // Played is judged from the scores alone: a 0-0 record reads as not yet played.
        Assert.Equal(home + visitors > 0, score.HasBeenPlayed());
    }

    [Theory]
    [InlineData(1, 1, 1, 1, "OPS")]
    [InlineData(0, 3, 3, 1, "OBP")]
    [InlineData(0, 1, 2, 3, "WOBA")]
    [InlineData(2, 0, 3, 3, "SLG")]
    public void The_learner_picks_the_most_efficient_strategy_and_the_first_on_a_tie(int ops, int obp, int slg, int woba, string expected)
    {
        // Ties resolve in the order OPS, OBP, SLG, WOBA: all equal gives OPS, OBP and SLG at 3
        // gives OBP, and SLG and WOBA at 3 gives SLG.
        var learner = new TeamStrategyLearner { lineupOpsEfficiency = ops, lineupObpEfficiency = obp, lineupSlgEfficiency = slg, lineupWobaEfficiency = woba };

        Assert.Equal(expected, learner.getLineupStrategyName());
    }

    [Fact]
    public void A_loss_moves_the_learner_off_its_strategy()
    {
        var learner = new TeamStrategyLearner { lineupOpsEfficiency = 2, lineupObpEfficiency = 2, lineupSlgEfficiency = 0, lineupWobaEfficiency = 0 };

        learner.onGameEnd(true);
        Assert.Equal((3, TeamStrategyLearner.LINEUP_STRAT_OPS), (learner.lineupOpsEfficiency, learner.getLineupSortStrategy()));

        // Two losses are needed. The first takes OPS from 3 to 2, where it still wins the tie with
        // OBP; the second takes it to 1 and OBP leads.
        learner.onGameEnd(false);
        learner.onGameEnd(false);
        Assert.Equal(TeamStrategyLearner.LINEUP_STRAT_OBP, learner.getLineupSortStrategy());
    }

    [Fact]
    public void A_new_learner_draws_each_efficiency_from_zero_to_three()
    {
        // Two hundred learners give 800 draws, enough for the four values to turn up.
        var learners = Enumerable.Range(0, 200).Select(_ => new TeamStrategyLearner()).ToList();

        var values = learners.SelectMany(l => new[] { l.lineupOpsEfficiency, l.lineupObpEfficiency, l.lineupSlgEfficiency, l.lineupWobaEfficiency }).ToHashSet();

        // The set has no order of its own, so it is sorted before the comparison, which fails on a
        // missing value as well as on one outside 0 to 3.
        Assert.Equal([0, 1, 2, 3], values.Order());
    }

    [Theory]
    [InlineData(0, 2, 1, 3, 0)]
    [InlineData(4.0, 2, 1, 1, 50 + 12 + 3 - 4 - 4 - 1)]
    [InlineData(6.0, 5, 2, 2, 50 + 18 + 7 + 4 - 10 - 8 - 2)]
    [InlineData(4.6, 0, 0, 0, 50 + 13 + 3 + 1)]
    public void A_pitcher_line_without_innings_scores_zero(double innings, int hits, int runs, int walks, int expected)
    {
        // Strikeouts follow from the innings: 7 above five, 3 above zero, otherwise 0. For 6.0
        // innings the sum is 50 + 18 outs + 7 strikeouts + 4 for two innings past the fourth - 10
        // - 8 - 2 = 59. At 4.6 the parts are cut to whole numbers: 13.8 counts 13 and 1.2 counts
        // 1.
        var line = new BaseballGameStats(innings, hits, runs, walks, innings > 5 ? 7 : innings > 0 ? 3 : 0);

        Assert.Equal(expected, line.GetPitcherGamescore());
        // A pitcher with walks but no innings has played, although his score is zero.
        Assert.Equal(innings > 0 || walks > 0, line.HasPlayed());
    }

    [Theory]
    [InlineData(4, 2, 1, 1, 0, 1, 0, 40 + 8 + 4 + 3 - 8)]
    [InlineData(0, 0, 0, 0, 1, 0, 0, 42)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 40)]
    public void A_batter_line_scores_from_forty(int atBats, int hits, int runs, int hr, int walks, int rbis, int strikeouts, int expected)
    {
        // A lone walk lifts the score from 40 to 42. The empty line still scores 40, so the score
        // cannot tell whether a batter appeared; HasPlayed can.
        var line = new BaseballGameStats(atBats, hits, runs, hr, walks, rbis, strikeouts, 0);

        Assert.Equal(expected, line.GetBatterGamescore());
        Assert.Equal(atBats + walks > 0, line.HasPlayed());
    }

    [Theory]
    [InlineData(GameHit.OUT, true, false)]
    [InlineData(GameHit.STRIKEOUT, true, false)]
    [InlineData(GameHit.SACRIFICE, true, false)]
    [InlineData(GameHit.SINGLE, false, true)]
    [InlineData(GameHit.HOMERUN, false, true)]
    [InlineData(GameHit.WALK, false, false)]
    [InlineData(GameHit.RUN, false, false)]
    public void An_event_is_an_out_or_a_hit_by_its_code(int code, bool isOut, bool isHit)
    {
        var hit = new GameHit("b1", code);

        // Walks and runs are neither outs nor hits, so one check cannot stand in for the negation
        // of the other.
        Assert.Equal((isOut, isHit), (hit.isOut(), hit.IsHit()));
    }

    [Fact]
    public void The_starters_game_score_reads_each_inning_until_another_pitcher_comes_in()
    {
        // The ace is relieved during inning 5, so the home run after the second PITCHING entry is
        // not charged to him. Innings 2 to 4 are absent.
        var results = new Dictionary<int, List<GameHit>>
        {
            [1] = [new("ace", GameHit.PITCHING), new("b1", GameHit.SINGLE), new("b1", GameHit.RUN), new("b2", GameHit.STRIKEOUT)],
            [5] = [new("ace", GameHit.PITCHING), new("b3", GameHit.WALK), new("pen", GameHit.PITCHING), new("b4", GameHit.HOMERUN)],
            [6] = [new("pen", GameHit.PITCHING), new("b5", GameHit.DOUBLE)],
        };
        var score = new BaseballGameScore { homeTeamId = "home", visitorTeamId = "away", VisitorHitResults = results };

        // Inning 1 gives 3 - 2 - 4 + 1, and inning 5 gives 5 for the later inning less 1 for the
        // walk, so 50 becomes 52.
        Assert.Equal(50 + 3 - 2 - 4 + 1 + 5 - 1, BaseballGameHelper.GetGameScoreForStarter(results));
        // The visitors' batting results describe the home club's pitching, so the home team gets
        // the score and the visiting team, with no events against its pitchers, gets 0.
        Assert.Equal(BaseballGameHelper.GetGameScoreForStarter(results), score.GetGameScoreForPitcher(new TestTeam { Id = "home" }));
        Assert.Equal(0, score.GetGameScoreForPitcher(new TestTeam { Id = "away" }));
        Assert.Equal(1, score.GetRunsScoredInInning(1, false));
        // An inning without an entry counts as no runs instead of failing on the missing key.
        Assert.Equal(0, score.GetRunsScoredInInning(4, false));
    }

    [Fact]
    public void A_copy_takes_the_result_but_not_the_teams()
    {
        var played = new BaseballGameScore { homeTeamId = "h", visitorTeamId = "v", homeTeamScore = 3, visitorTeamScore = 1, inningsCount = 9, summary = "Completed" };
        var scheduled = new BaseballGameScore { homeTeamId = "x", visitorTeamId = "y" };

        scheduled.copy(played);

        // The id is taken over with the result, while the scheduled game keeps its own teams x and
        // y.
        Assert.Equal((played.id, 3, 1, 9, "x", "y"), (scheduled.id, scheduled.homeTeamScore, scheduled.visitorTeamScore, scheduled.inningsCount, scheduled.homeTeamId, scheduled.visitorTeamId));
        // The hit results are shared by reference, so a change made through one record shows in
        // the other.
        Assert.Same(played.HomeHitResults, scheduled.HomeHitResults);
    }

    [Fact]
    public void A_game_day_finds_its_games_by_team_and_by_id()
    {
        var day = new BaseballGameDay();
        var first = new BaseballGameScore { homeTeamId = "a", visitorTeamId = "b" };
        var second = new BaseballGameScore { homeTeamId = "c", visitorTeamId = "a" };
        day.AddGameScore(first);
        day.AddGameScore(second);

        // Team a plays in both games, and the lookup returns the one added first. An unknown team
        // gives null, so callers must check for it.
        Assert.Same(first, day.getGameScoreByTeamId("a"));
        Assert.Same(second, day.getGameScoreByTeamId("c"));
        Assert.Null(day.getGameScoreByTeamId("z"));
        Assert.Same(second, day.getGameScoreById(second.id));
        Assert.NotEqual(first.id, second.id);
    }
}
