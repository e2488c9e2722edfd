/*
 * Converts a player's base rates into sub-ratings through fixed formulas, holding no state.
 * GetPlayerRating on the player combines the shooting, three-point, passing, rebounds and defence
 * results, and GetDraftRating rescales that combined rating in turn.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>A basketball player's base rates read as 0-99 sub-ratings, and ratings read as letters.</summary>
public static class BasketballRatingHelper
{
    private const int MaxRating = 99;
    private const float CenterThreePointFactor = 0.6f;

    public static int GetShootingRating(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var p = player.BasePointsPerGame;
        // Gains shrink as scoring grows, and the curve peaks near 37.5 points; 20 a game give 78.
        return Capped((5.3196 * p) - (0.0709 * p * p) + 0.5612);
    }

    public static int Get3PtsShootingRating(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // The league average reads 70 and each hundredth is worth 3 points: 0.38 gives 77, or 46
        // for a center after the cut below.
        var t = ((player.Base3FieldGoalPercentage - BasketballPlayer.LEAGUE_THREE_POINTS) * 300) + 70;
        if (player.Position == BasketballPlayer.POSITION_CENTER)
        {
            t = (int)(t * CenterThreePointFactor);
        }

        return Capped(t);
    }

    public static int GetReboundsRating(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var r = player.BaseOffenseReboundsPerGame + player.BaseDefenseReboundsPerGame;
        // Ten rebounds a game give 78.
        return Capped((0.011 * r * r * r) - (0.6421 * r * r) + (13.455 * r) - 2.931);
    }

    public static int GetPassingRating(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return Capped((10 * player.BaseAssistsPerGame) + 20);
    }

    public static int GetDefenseRating(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Not capped: a defence of 99 reads 119.
        return player.DefenseRating + 20;
    }

    public static int GetDefenseRatingWithTraining(BasketballPlayer player) => GetDefenseRating(player) + player.TrainingDefenseLevel;

    public static double GetDraftRating(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Stretches the rating's 60 to 99 into 20.8 to 83.2.
        return ((2 * player.GetPlayerRating()) - 94) * 0.8;
    }

    public static string GetRatingLetter(int rating) => RatingLetters.Of(rating);

    /// <summary>
    /// Limits only the top and drops the fraction; zero rebounds read -2.
    /// </summary>
    private static int Capped(double value) => (int)Math.Min(MaxRating, value);
}
