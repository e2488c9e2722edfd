/*
 * Checks the plate-appearance calculations in the static BaseballGameHelper, which takes its
 * players and game state as arguments, so the tests build players by hand or generate a team and
 * call it directly. Exact formulas are compared to twelve decimals, while drawn outcomes are
 * sampled hundreds or thousands of times and judged by which codes turn up or by their rate. xUnit
 * builds a new instance for each test case, so the session begins before a test body runs and
 * Dispose ends it afterwards. Tests that compare draws open their own seeded source with
 * RandomExtension.BeginOwnSource and hold it for the length of the sampling.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The plate-appearance model: the league average, the hit probability's bounds, the outcomes and the readers.</summary>
public sealed class BaseballGameHelperTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The rows with a negative step hold ERA at 4.0 and vary OPS; those with a positive step hold
    /// OPS at 0.7 and vary ERA. Steps -5 and 7 give 0.26 again, the same as step 0. The v3 flag
    /// matters at OPS 1.05, where it turns 0.26 into 0.24, but not at 1.1, where both rows expect
    /// 0.27.
    /// </summary>
    [Theory]
    [InlineData(0, 4.0, 0.6, false, 0.26)]
    [InlineData(-1, 4.0, 1.1, false, 0.27)]
    [InlineData(-1, 4.0, 1.1, true, 0.27)]
    [InlineData(-2, 4.0, 1.25, false, 0.5)]
    [InlineData(-1, 4.0, 1.05, false, 0.26)]
    [InlineData(-1, 4.0, 1.05, true, 0.24)]
    [InlineData(-3, 4.0, 0.7, false, 0.2)]
    [InlineData(-5, 4.0, 0.7, false, 0.26)]
    [InlineData(2, 3.0, 0.7, false, 0.34)]
    [InlineData(3, 3.0, 0.7, false, 0.5)]
    [InlineData(7, 3.0, 0.7, false, 0.26)]
    [InlineData(1, 1.0, 0.7, false, 0.2)]
    [InlineData(3, 1.5, 0.7, false, 0.24)]
    [InlineData(3, 2.0, 0.7, false, 0.26)]
    public void The_balance_step_moves_the_league_average(int step, double era, double ops, bool v3, double expected)
    {
        Assert.Equal(expected, BaseballGameHelper.GetLeagueAverage(step, era, ops, v3));
    }

    [Fact]
    public void With_step_0_and_no_other_term_the_chance_is_the_log5_against_the_league_average()
    {
        var (batter, pitcher) = Plain();
        // Batters faced is three outs an inning plus hits and walks, scaled by the pitcher's
        // condition. With Energy 100 and Morale 50 the factor is 1 + (150 + 50 - 135) / 1000 =
        // 1.065, so a rested pitcher's hit rate comes out lower than his raw record.
        var faced = ((3 * pitcher.inningsPlayed) + pitcher.Hits + pitcher.Walks) * (1 + (((1.5 * pitcher.Energy) + pitcher.Morale - 135) / 1000));

        // Defense 50 in the first inning must add nothing here; a term that stops being neutral at
        // these inputs breaks the equality below.
        var p = BaseballGameHelper.GetHitProbability(batter, pitcher, 1, 50, 0, false, 0, 0, 0, null, false);

        Assert.Equal(BaseballGameHelper.GetAdvancedLog5Probability(pitcher.Hits / faced, batter.AverageToHit, 0.26), p, 12);
    }

    [Fact]
    public void From_inning_17_the_chance_stays_within_the_long_game_bounds()
    {
        var team = GeneratedTeam();
        foreach (var batter in team.listBatters)
        {
            foreach (var pitcher in team.listPitchers)
            {
                // The defense values run from -200 to 300 so that the chance is pushed in both
                // directions, and inning 17 itself is included as the first one the long-game
                // bounds cover.
                foreach (var (inning, defense) in new[] { (17, 0), (20, 50), (25, 300), (40, -200) })
                {
                    var p = BaseballGameHelper.GetHitProbability(batter, pitcher, inning, defense, 0, false, 0, 0, 0, null, false);
                    // The lower bound is a float literal, which widens to about 0.25999999. A
                    // chance clamped with the same float passes, where a double 0.26 would reject
                    // it.
                    Assert.InRange(p, 0.26f, 0.96);
                }
            }
        }
    }

    [Fact]
    public void A_multiplayer_game_never_goes_below_its_floor_while_an_ordinary_one_may_reach_no_hit_at_all()
    {
        var (batter, pitcher) = Plain();

        // Defense 900 pushes the chance far down, and IsMpMode is the one difference between the
        // two calls, so the 0.15 below is the multiplayer floor itself.
        var online = BaseballGameHelper.GetHitProbability(batter, pitcher, 1, 900, 0, false, 0, 0, 0, new BaseballGameConfig { IsMpMode = true }, false);
        var ordinary = BaseballGameHelper.GetHitProbability(batter, pitcher, 1, 900, 0, false, 0, 0, 0, null, false);

        Assert.Equal(0.15, online, 12);
        // Without the multiplayer config the value is not clamped at zero, so callers must accept
        // a negative chance.
        Assert.True(ordinary <= 0);
        // A chance at or below zero has to mean no hit in the draw as well, which is checked on
        // the outcomes and not just on the number.
        for (var i = 0; i < 500; i++)
        {
            var outcome = BaseballGameHelper.GetHitResult(batter, pitcher, 1, 900, 0, 0, false, 0, 0, 0, 0, null, false);
            Assert.DoesNotContain(outcome, new[] { GameHit.SINGLE, GameHit.DOUBLE, GameHit.TRIPLE, GameHit.HOMERUN });
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_sacrifice_comes_only_with_fewer_than_two_outs(int outs, bool possible)
    {
        var team = GeneratedTeam();
        var outcomes = new HashSet<int>();
        // The index i % 9 cycles through nine batters, about 333 draws apiece, enough for a
        // sacrifice to turn up when the outs allow it.
        for (var i = 0; i < 3000; i++)
        {
            outcomes.Add(BaseballGameHelper.GetHitResult(team.listBatters[i % 9], team.ListStarters[0], 1, 50, 0, outs, false, 0, 0, 0, 0, null, false));
        }

        // Equality checks both directions: with 0 or 1 out a sacrifice must occur, with 2 outs it
        // must not.
        Assert.Equal(possible, outcomes.Contains(GameHit.SACRIFICE));
        // The first set is the permitted superset, so bookkeeping codes such as RUN or PITCHING
        // may not come out of a plate appearance.
        Assert.Subset(new HashSet<int> { GameHit.OUT, GameHit.WALK, GameHit.SINGLE, GameHit.DOUBLE, GameHit.TRIPLE, GameHit.HOMERUN, GameHit.STRIKEOUT, GameHit.SACRIFICE }, outcomes);
    }

    [Fact]
    public void A_pitcher_without_innings_or_base_rates_reads_as_a_plain_pitcher_not_as_zero_over_zero()
    {
        var (batter, _) = Plain();
        // No innings, hits, walks or strikeouts are set, so a plain division of hits by batters
        // faced would be 0 / 0, which is NaN in floating point.
        var fresh = new BaseballPitcher { Name = "Nyberg", IsStarter = true };

        var p = BaseballGameHelper.GetHitProbability(batter, fresh, 1, 50, 0, false, 0, 0, 0, null, false);
        // Both a walk and a strikeout must appear in the 500 draws, which rates read as zero from
        // the empty record would not give.
        var outcomes = Enumerable.Range(0, 500).Select(_ => BaseballGameHelper.GetHitResult(batter, fresh, 1, 50, 0, 0, false, 0, 0, 0, 0, null, false)).ToHashSet();

        Assert.False(double.IsNaN(p));
        Assert.InRange(p, 0.05, 0.4);
        Assert.Contains(GameHit.WALK, outcomes);
        Assert.Contains(GameHit.STRIKEOUT, outcomes);
    }

    [Fact]
    public void A_catcher_who_is_not_a_natural_catcher_throws_like_nobody()
    {
        var (runner, pitcher) = Plain();
        // Stands at catcher but prefers shortstop, so his high rating must count for nothing until
        // the preferred position changes below.
        var strongArm = new BaseballBatter { Name = "Okafor", preferedPosition = "SS", currentPosition = "C", DefenseRating = 190 };

        Assert.Equal(Steals(runner, strongArm, pitcher), Steals(runner, null, pitcher));
        strongArm.preferedPosition = "C";
        Assert.DoesNotContain(true, Steals(runner, strongArm, pitcher));
    }

    [Fact]
    public void The_game_scores_and_the_notable_batter_read_the_events()
    {
        // Keys are innings, and a PITCHING entry names the pitcher charged with the events after
        // it, so inning 1 belongs to p1 and inning 2 to p2.
        var results = new Dictionary<int, List<GameHit>>
        {
            [1] = [new("p1", GameHit.PITCHING), new("a", GameHit.SINGLE), new("b", GameHit.HOMERUN), new("a", GameHit.RUN), new("b", GameHit.RUN), new("c", GameHit.STRIKEOUT)],
            [2] = [new("p2", GameHit.PITCHING), new("a", GameHit.DOUBLE), new("a", GameHit.RUN), new("c", GameHit.WALK)],
        };

        Assert.Equal(40, BaseballGameHelper.GetGameScoreForBatter(null));
        Assert.Equal(40, BaseballGameHelper.GetGameScoreForBatter([]));
        Assert.Equal(40 + 2 + 3 + 2 + 3, BaseballGameHelper.GetGameScoreForBatter(BaseballGameHelper.GetMapPlayerAndHitResults(results)["a"]));
        // Inning 2 opens with p2, so just inning 1 counts: 50, plus 3 for the inning, minus 2 for
        // each of two hits, minus 4 for each of two runs, plus 1 for the strikeout, which makes
        // 42.
        Assert.Equal(50 + 3 - 2 - 2 - 4 - 4 + 1, BaseballGameHelper.GetGameScoreForStarter(results));
        // Five points each: the tie goes to the batter who entered the tally first.
        Assert.Equal("a", BaseballGameHelper.GetNotableBatter(results));
        var pitcher = new BaseballPitcher { Id = "p1" };
        var line = BaseballGameHelper.GetGameStatsForPitcher(pitcher, results);
        Assert.Equal((2, 2, 1, 0), (line.Hits, line.Runs, line.Strikeouts, line.Walks));
        // The strikeout is p1's one out, hence a third of an inning.
        Assert.Equal(1 / 3.0, line.InningsAsNumber, 12);
    }

    [Theory]
    [InlineData(0, 0, 0.5)]
    [InlineData(0, 5, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(10, 10, 0.5)]
    public void The_pythagorean_projection_reads_runs_scored_and_allowed(int scored, int allowed, double expected)
    {
        // The projection sums runs from the batters and runs allowed from the pitchers, so one of
        // each is enough. The row with no runs on either side must read as an even 0.5 instead of
        // dividing zero by zero.
        var team = new BaseballTeam();
        team.listBatters.Add(new BaseballBatter { seasonRuns = scored });
        team.listPitchers.Add(new BaseballPitcher { seasonRuns = allowed });

        Assert.Equal(expected, BaseballGameHelper.GetPythagoreanProjection(team), 12);
    }

    private static bool[] Steals(BaseballBatter runner, BaseballBatter? catcher, BaseballPitcher pitcher)
    {
        // Reseeding with 77 on each call gives two calls the same draws, so a difference between
        // their arrays comes from the catcher. ToArray runs the attempts before the scope is
        // disposed; a lazy sequence would draw after it.
        using var scope = RandomExtension.BeginOwnSource(77);
        return Enumerable.Range(0, 200).Select(_ => BaseballGameHelper.TryToStealBase(runner, catcher, 70, pitcher, null)).ToArray();
    }

    // The careers the walk draw reads are the ones its walks are written to: a pitcher and a batter of one walk rate
    // must give that rate back, or every season walks more (or less) than the last and the league drifts.
    [Theory]
    [InlineData(0.06)]
    [InlineData(0.095)]
    [InlineData(0.13)]
    public void A_pitcher_and_a_batter_of_one_walk_rate_give_that_rate_back(double walksPerOut)
    {
        // Walks are set per out: 1000 at-bats less 250 hits leave 750 outs, and the pitcher's 1000
        // innings make 3000. At 0.095 that is 71 walks for the batter and 285 for the pitcher.
        var batter = new BaseballBatter { Name = "Lindqvist", preferedPosition = "2B", currentPosition = "1B", initialAtBat = 1000, initialHits = 250, initialBaseOnBall = (int)Math.Round(750 * walksPerOut), initialStrikeouts = 150, Energy = 100, Morale = 50 };
        var pitcher = new BaseballPitcher { Name = "Moreau", IsStarter = true, InitialInningsPlayed = 1000, initialHits = 900, initialBaseOnBall = (int)Math.Round(3000 * walksPerOut), initialStrikeouts = 800, Energy = 100, Morale = 50 };
        using var scope = RandomExtension.BeginOwnSource(23);
        int walks = 0, outs = 0;
        for (var i = 0; i < 100_000; i++)
        {
            var outcome = BaseballGameHelper.GetHitResult(batter, pitcher, 1, 50, 0, 0, false, 0, 0, 0, 0, null, false);
            walks += outcome == GameHit.WALK ? 1 : 0;
            // Sacrifices count as outs here, so the ratio below is walks per out, the same unit as
            // the careers, and not walks per plate appearance.
            outs += outcome is GameHit.OUT or GameHit.STRIKEOUT or GameHit.SACRIFICE ? 1 : 0;
        }

        Assert.InRange((double)walks / outs, walksPerOut * 0.96, walksPerOut * 1.04);
    }

    private static (BaseballBatter Batter, BaseballPitcher Pitcher) Plain()
    {
        // Off his preferred position but not a designated hitter, right against right, rested, no base rates.
        var batter = new BaseballBatter { Name = "Lindqvist", preferedPosition = "2B", currentPosition = "1B", initialAtBat = 1000, initialHits = 250, initialBaseOnBall = 80, initialStrikeouts = 150, Energy = 100, Morale = 50 };
        var pitcher = new BaseballPitcher { Name = "Moreau", IsStarter = true, InitialInningsPlayed = 100, initialHits = 90, initialBaseOnBall = 30, initialStrikeouts = 80, Energy = 100, Morale = 50 };
        return (batter, pitcher);
    }

    private static BaseballTeam GeneratedTeam()
    {
        var team = new BaseballTeam("Harbor Point", "Gulls", "#000080");
        team.GenerateTeam(["Aaltonen", "Brekke"], null, null, true, null);
        return team;
    }
}
