using ZorEngine20.Game;
using ZorEngine20.Models.Game;

/// <summary>
/// The career player's year, as the league's other players of his position develop at his age: growth while he is
/// young, a drift at his prime, then the decline. It is made on the career's own five ratings, which his figures
/// follow, so that the career screens show it: his training adds to the growth, and the decline lowers the ceiling his
/// training can reach.
/// </summary>
// The league's development moves the figures behind a rating, which the career's ratings overwrite at the next
// training: a change made there would not last a day. Without the growth a young career player kept on the bench
// earned no points to train with and stayed there for good.
public static class FootballCareerAgeing
{
    /// <summary>Career rating points for each point of overall rating, for the positions whose formula differs from a back's.</summary>
    // A passer's overall rating rises a quarter of a point for each point of all five, from 75 to 99; a receiver's
    // half a point for each point of his catching; a defender's about half a point, from 50 to 98; a back's, a third.
    private static readonly Dictionary<int, double> CareerPointsPerRatingPoint = new()
    {
        [FootballPlayer.POSITION_QUATERBACK] = 4,
        [FootballPlayer.POSITION_WIDE_RECEIVER] = 2,
        [FootballPlayer.POSITION_LINEBACKER] = 2,
        [FootballPlayer.POSITION_CORNER_BACK] = 2,
    };

    private const double BackCareerPointsPerRatingPoint = 3;

    /// <summary>The career rating points the season he reaches <paramref name="age"/> in adds to (or takes off) each of the five ratings.</summary>
    public static int Change(int position, int age) =>
        (int)Math.Round(
            FootballDevelopment.MeanChange(position, age) * CareerPointsPerRatingPoint.GetValueOrDefault(position, BackCareerPointsPerRatingPoint),
            MidpointRounding.AwayFromZero);

    /// <summary>At the roll-over, the career player a year older: his ratings moved by his age's change, his figures following them, the record saved.</summary>
    public static void AgeOneSeason(MyPlayerEngine engine, Season season)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.GetPlayer() is not { } record || engine.GetPlayerFromSeason(season) is not FootballPlayer player)
        {
            return;
        }

        var change = Change(player.playerPosition, player.Age);
        if (change == 0)
        {
            return;
        }

        record.AgeRatings(change);
        player.UpdateFromFranchisePlayer(record);
        engine.SavePlayer(record);
    }
}
