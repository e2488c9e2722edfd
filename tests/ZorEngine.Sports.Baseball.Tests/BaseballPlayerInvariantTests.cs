/*
 * Generates large seeded batches of batters and pitchers at four levels and checks each player
 * twice, once as generated and once after ResetAllCareerStatsForMyPlayer. The theories feed
 * AssertBatter and AssertPitcher, which test the rules of their own kind and then call
 * AssertShared for the rules both kinds keep. Ratios from all three pass through AssertFinite.
 * Every case runs inside a TestSession opened on construction and closed in Dispose, and it must
 * seed the generator before the first player is made.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>What must hold of every generated baseball player, at every level, before and after a career reset.</summary>
public sealed class BaseballPlayerInvariantTests : IDisposable
{
    /// <summary>
    /// Applies to each kind at each level, so one theory case makes 10,000 players and runs the
    /// checks 20,000 times.
    /// </summary>
    private const int PlayersPerKindAndLevel = 10_000;

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    public static TheoryData<int> Levels => new(SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_NORMAL, SportsPlayer.PLAYER_LEVEL_ELITE, SportsPlayer.PLAYER_LEVEL_ALL_STAR);

    [Theory]
    [MemberData(nameof(Levels))]
    public void Generated_batters_keep_their_counters_consistent_and_their_figures_finite(int level)
    {
        // The seed depends on the level, so a failing case repeats with the same players. It also
        // keeps the count of designated hitters below stable between runs. The pitchers start from
        // 2000 to draw a different sequence.
        RandomExtension.Seed(1000 + level);
        var designatedHitters = 0;
        for (var i = 0; i < PlayersPerKindAndLevel; i++)
        {
            // The modulo walks through POSITIONS in turn, so every requested position gets an
            // almost equal share of the batch.
            var batter = BaseballBatter.GenerateBatter("Seeded", BaseballBatter.POSITIONS[i % BaseballBatter.POSITIONS.Length], level, 0);
            // Counted from the finished player, not the requested position. Seven values out of
            // 101 give about 693 in 10,000, well inside the range asserted after the loop.
            designatedHitters += batter.preferedPosition == BaseballBatter.DH_POSITION ? 1 : 0;
            AssertBatter(batter);
            batter.ResetAllCareerStatsForMyPlayer();
            AssertBatter(batter);
        }

        // About one in fourteen: a draw of 0 to 100 at most 6.
        Assert.InRange(designatedHitters, 550, 850);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Generated_pitchers_keep_their_counters_consistent_and_their_figures_finite(int level)
    {
        RandomExtension.Seed(2000 + level);
        for (var i = 0; i < PlayersPerKindAndLevel; i++)
        {
            // The flag is false for i = 0, 3, 6 and so on, which gives 3,334 pitchers with false
            // and 6,666 with true.
            var pitcher = BaseballPitcher.GeneratePitcher("Seeded", level, i % 3 != 0, 0);
            AssertPitcher(pitcher);
            pitcher.ResetAllCareerStatsForMyPlayer();
            AssertPitcher(pitcher);
        }
    }

    private static void AssertBatter(BaseballBatter b)
    {
        Assert.True(b.Hits <= b.AtBat, $"{b.Hits} hits in {b.AtBat} at-bats");
        Assert.True(b.DoubleHits + b.TripleHits + b.Homeruns <= b.Hits, $"{b.DoubleHits}+{b.TripleHits}+{b.Homeruns} extra-base hits of {b.Hits}");
        Assert.True(b.Steals <= b.StealAttempts, $"{b.Steals} steals in {b.StealAttempts}");
        int[] counters = [b.initialAtBat, b.initialHits, b.initialDoubleHits, b.initialTripleHits, b.initialHomeruns, b.initialRuns, b.initialRbi, b.initialBaseOnBall, b.initialStrikeouts, b.initialSteals, b.initialStealsAttempts];
        Assert.All(counters, c => Assert.True(c >= 0));
        Assert.True(b.InitialGames >= 0);
        AssertShared(b);
        // Only the cap of 80 is a rule here. The lower bound is left open because very poor
        // statistics may rate below zero.
        Assert.InRange(BaseballRatingHelper.GetDraftRating(b), int.MinValue, 80);
        AssertFinite(b.Average, b.Obp, b.SluggingAverage, b.CareerOps, b.CareerWoba, b.CareerRunsCreated, b.StealPercentage, b.GetCareerVorp(),
            b.GetCareerVorpOnSeasonBase(), b.GetTrueStealPercentage(), b.GetHomerunFactorToHit(), b.GetDoublesFactorToHit(), b.ObpForRating, b.SluggingAverageForRating);
    }

    private static void AssertPitcher(BaseballPitcher p)
    {
        Assert.True(p.Homeruns <= p.Hits, $"{p.Homeruns} homeruns of {p.Hits} hits");
        Assert.True(p.CareerSaves <= p.CareerSaveAttempts, $"{p.CareerSaves} saves in {p.CareerSaveAttempts}");
        int[] counters = [p.initialHits, p.initialHomeruns, p.initialRuns, p.initialBaseOnBall, p.initialStrikeouts, p.InitialWins, p.InitialLoses, p.InitialSaves, p.InitialSavesAttempts];
        Assert.All(counters, c => Assert.True(c >= 0));
        Assert.True(p.InitialInningsPlayed >= 0 && p.InitialGames >= 0);
        AssertShared(p);
        Assert.InRange(BaseballRatingHelper.GetDraftRating(p), int.MinValue, 80);
        AssertFinite(p.Era, p.Whip, p.CareerVorp, p.CareerFip, p.OppAverage, p.WalksPerNine, p.StrikeoutsPerNine, p.WinningPercentage,
            p.GetCareerVorpOnSeasonBase(), p.BaseCareerEra);
    }

    private static void AssertShared(BaseballPlayer player)
    {
        Assert.InRange(player.GetPlayerRating(), 0, 99);
        Assert.InRange(player.Potential, 0, 5);
        Assert.InRange(player.DefenseRating, 20, 99);
        Assert.True(player.GetPlayerPrice() >= 0);
        // The same limits that the price test by rating pins down: 2 at the bottom, 8 at the top.
        Assert.InRange(player.GetInternationalPrice(), 2, 8);
        AssertFinite(player.GetCareerQuickWar(), player.GetSeasonQuickWar(), player.GetProjectedWar(), player.GetSeasonWar(0.18));
    }

    /// <summary>
    /// IsFinite rejects NaN as well as both infinities, which is what a double division by a zero
    /// count of at-bats, innings or attempts would produce.
    /// </summary>
    private static void AssertFinite(params double[] values) => Assert.All(values, value => Assert.True(double.IsFinite(value), $"{value} is not finite"));
}
