/*
 * Checks how BaseballRatingHelper turns career counters into ratings on an 80-point scale and
 * ratings into letters. Careers are set by hand through BaseballPlayers, with 1000 at-bats or 90
 * innings so that the rates can be read straight from the arguments. The rows sit on the edges of
 * each scale: its zero, its cap and the last value before a letter changes. The closing tests show
 * that the draft rating has a cap but no floor.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

public sealed class BaseballRatingHelperTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Without the flag the rating is first taken as a share of 80: 64 is 80 percent and an A, 63
    /// is 78.75 and a B, 16 is 20 and a D. With the flag the number is compared directly, so 80 is
    /// needed for an A.
    /// </summary>
    [Theory]
    [InlineData(64, false, "A")]
    [InlineData(63, false, "B")]
    [InlineData(48, false, "B")]
    [InlineData(47, false, "C")]
    [InlineData(16, false, "D")]
    [InlineData(15, false, "F")]
    [InlineData(80, true, "A")]
    [InlineData(79, true, "B")]
    [InlineData(20, true, "D")]
    [InlineData(19, true, "F")]
    [InlineData(-3, true, "F")]
    public void The_rating_letter_reads_the_80_scale_as_hundredths(int rating, bool over100, string letter) =>
        Assert.Equal(letter, BaseballRatingHelper.GetRatingLetter(rating, over100));

    /// <summary>
    /// The band is the rating divided by 25 or by 20, held between D and A. So 80 in bands of 20
    /// would be a fourth step past D but is still an A, and -30 is still a D.
    /// </summary>
    [Theory]
    [InlineData(24, true, "D")]
    [InlineData(25, true, "C")]
    [InlineData(75, true, "A")]
    [InlineData(99, true, "A")]
    [InlineData(19, false, "D")]
    [InlineData(20, false, "C")]
    [InlineData(40, false, "B")]
    [InlineData(80, false, "A")]
    [InlineData(-30, false, "D")]
    public void The_simplified_letter_is_a_band_of_25_or_20(int rating, bool over100, string letter) =>
        Assert.Equal(letter, BaseballRatingHelper.GetSimplifedRatingLetter(rating, over100));

    /// <summary>
    /// With singles only and no walks, on-base equals hits over at-bats. Thirty thousandths above
    /// .270 would make 24 and a hundred would make 80, yet 23 and 79 are expected, so any change in
    /// rounding shows here.
    /// </summary>
    [Theory]
    [InlineData(270, 0)]
    [InlineData(300, 23)]
    [InlineData(370, 79)]
    public void Hitting_is_zero_at_a_270_on_base_and_gains_eight_points_a_hundredth(int hitsPerThousand, int expected) =>
        Assert.Equal(expected, BaseballRatingHelper.GetHittingRating(BaseballPlayers.Batter(1000, hitsPerThousand)));

    /// <summary>
    /// Singles make slugging equal to the batting average, so the 200 points from .310 to .510 are
    /// worth 80, or four for each hundredth.
    /// </summary>
    [Theory]
    [InlineData(310, 0)]
    [InlineData(510, 80)]
    public void Power_is_zero_at_a_310_slugging_and_80_at_510(int hitsPerThousand, int expected) =>
        Assert.Equal(expected, BaseballRatingHelper.GetPowerRating(BaseballPlayers.Batter(1000, hitsPerThousand)));

    /// <summary>
    /// Three steals in three attempts is also a perfect record, but the sample is too small to earn
    /// 80 and gets 55. No attempts at all rate 0.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 80)]
    [InlineData(3, 3, 55)]
    [InlineData(0, 0, 0)]
    public void Speed_is_80_at_a_perfect_record_and_the_default_rate_for_a_few_attempts(int attempts, int steals, int expected)
    {
        var batter = BaseballPlayers.Batter(100, 30);
        (batter.initialStealsAttempts, batter.initialSteals) = (attempts, steals);

        Assert.Equal(expected, BaseballRatingHelper.GetSpeedRating(batter));
    }

    /// <summary>
    /// Earned run average is nine times runs over innings, so 50, 30, 10 and 90 runs in 90 innings
    /// mean 5.0, 3.0, 1.0 and 9.0.
    /// </summary>
    [Theory]
    [InlineData(90, 50, 0)]
    [InlineData(90, 30, 54)]
    [InlineData(90, 10, 80)]
    [InlineData(90, 90, 0)]
    public void The_era_scale_is_zero_at_five_and_clamped_at_80(double innings, int runs, int expected) =>
        Assert.Equal(expected, BaseballRatingHelper.GetEraRating(BaseballPlayers.Pitcher(innings, runs)));

    /// <summary>
    /// The scale is not monotonic: 15 walks in 90 innings, 1.5 per nine, score 80, while none at
    /// all scores only 37. Treating fewer walks as always better would break the first row.
    /// </summary>
    [Theory]
    [InlineData(0, 37)]
    [InlineData(15, 80)]
    [InlineData(90, 0)]
    public void Command_is_37_without_walks_peaks_near_one_and_a_half_and_falls_to_zero(int walksIn90Innings, int expected)
    {
        var pitcher = BaseballPlayers.Pitcher(90, 30);
        pitcher.initialBaseOnBall = walksIn90Innings;

        Assert.Equal(expected, BaseballRatingHelper.GetCommandRating(pitcher));
    }

    [Fact]
    public void The_draft_rating_of_a_perfect_prospect_is_capped_at_80()
    {
        var batter = BaseballPlayers.Batter(400, 300);
        (batter.initialHomeruns, batter.initialStealsAttempts, batter.initialSteals, batter.DefenseRating) = (200, 50, 50, 99);
        // The 33 walks in 200 innings are about 1.49 per nine, close to the peak of the command
        // scale; zero walks would lower the rating. Fielding of 150 lies beyond the normal 99 to
        // push against the cap.
        var pitcher = BaseballPlayers.Pitcher(200, 0);
        (pitcher.initialStrikeouts, pitcher.initialBaseOnBall, pitcher.DefenseRating) = (500, 33, 150);

        // The casts pick the overload for the base type, which has to find the right formula from
        // the actual kind of player.
        Assert.Equal(80, BaseballRatingHelper.GetDraftRating((BaseballPlayer)batter));
        Assert.Equal(80, BaseballRatingHelper.GetDraftRating((BaseballPlayer)pitcher));
    }

    /// <summary>
    /// A .100 average lies far below the zero points of hitting and power, and the draft rating is
    /// allowed to go negative instead of stopping at 0.
    /// </summary>
    [Fact]
    public void A_prospect_with_very_poor_statistics_may_rate_below_zero()
    {
        var batter = BaseballPlayers.Batter(1000, 100);
        batter.DefenseRating = 10;

        Assert.True(BaseballRatingHelper.GetDraftRating(batter) < 0);
    }
}
