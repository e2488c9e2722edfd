using ZorEngine20.Models.Game;

/// <summary>The stateless rating formulas that the overall rating combines per position, and their display forms.</summary>
public static class FootballRatingHelper
{
    private const float DisplayLow = 50f;
    private const float DisplayHigh = 99f;
    private const int MinRunningRating = 1;
    private const int MaxRunningRating = 80;

    // A completion without a recorded attempt makes the percentage infinite; the cast then gives the smallest int, as the formula was tuned with.
    public static int GetPassingRating(FootballPlayer player) =>
        FootballMath.ToIntLikeLegacyCast(((player.GetPassingPercentage() * 100) + 35) * 0.8);

    public static int GetPassingRatingForDisplay(FootballPlayer player) =>
        DisplayRating(FootballMath.ToIntLikeLegacyCast(player.GetPassingPercentage() * 100), 50f, 68f);

    public static int GetLongPassingRatingForDisplay(FootballPlayer player) =>
        DisplayRating((int)(player.getPassingYardsAverage() - 15), -5f, 6f);

    /// <summary>Career catch rate without bonuses; 0 without targets.</summary>
    public static int getReceivingRating(FootballPlayer player) =>
        player.careerReceivingTargets == 0
            ? 0
            : (int)(((((double)player.careerReceivingReceptions / player.careerReceivingTargets) * 100) + 15) * 0.8);

    public static int GetLongReceivingRating(FootballPlayer player) =>
        getReceivingRating(player) + (int)((player.getReceivingAverageYards() - 10.7) * 5);

    /// <summary>Whole yards per carry × 12, from 1 to 80.</summary>
    public static int getRunningRating(FootballPlayer player) =>
        Math.Clamp(unchecked((int)player.getRushingYardsAverage() * 12), MinRunningRating, MaxRunningRating);

    /// <summary>Career sacks per past game that rate 80: what a normal-level defender is generated with.</summary>
    private const float TopSacksPerGame = 0.5f;

    /// <summary>
    /// Career sacks per past game mapped onto 0..80. A player without past games gives NaN or infinity here; the
    /// legacy cast turns it into the smallest int, which the × 100 / 80 of the lineman formula wraps back to 0.
    /// </summary>
    public static int getSacksRating(FootballPlayer player) =>
        FootballMath.ToIntLikeLegacyCast(((float)(player.careerDefenseSacks / player.InitialGames)).Remap(0f, TopSacksPerGame, 0f, 80f));

    public static int getOffenseRating(FootballPlayer player) =>
        (player.GetOffensiveRatingForPlay(true, true) / 2) + (player.GetOffensiveRatingForPlay(false, true) / 2);

    public static int getDefenseRating(FootballPlayer player) =>
        (player.GetDefensiveRatingForPlay(true, true) / 2) + (player.GetDefensiveRatingForPlay(false, true) / 2);

    public static int getFieldGoalRating(FootballPlayer player) => (int)(player.getFieldGoalSuccessPercentage() * 100 * 0.8);

    // Punt yards without a recorded punt make the average infinite, as for the passing rating.
    public static int getPuntRating(FootballPlayer player) => FootballMath.ToIntLikeLegacyCast(player.getPuntYardsAverage() * 2.8);

    /// <summary>A rating given on the draft's scale, 1 to 80 for ratings 50 to 99 (not clamped).</summary>
    public static int GetDraftRating(FootballPlayer player, int rating) => (int)((float)rating).Remap(50f, 99f, 1f, 80f);

    /// <summary>A line rating on the draft's scale: the same value.</summary>
    public static int GetDraftOLineRating(FootballPlayer player, int lineRating) => lineRating;

    private static int DisplayRating(int value, float fromLow, float fromHigh) =>
        (int)Math.Clamp(((float)value).Remap(fromLow, fromHigh, DisplayLow, DisplayHigh), DisplayLow, DisplayHigh);
}
