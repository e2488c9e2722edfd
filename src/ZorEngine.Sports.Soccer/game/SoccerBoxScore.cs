using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>The sums of a side's lines that the game in play and its stored score both report.</summary>
internal static class SoccerBoxScore
{
    public static int Sum(Dictionary<string, SoccerGameStats> lines, Func<SoccerGameStats, int> counter) => lines.Values.Sum(counter);

    /// <summary>Completed passes per attempted; a side that tried none has 0.</summary>
    // Unguarded, a side without a pass would report NaN to the screens and the figures.
    public static float PassingPercentage(Dictionary<string, SoccerGameStats> lines)
    {
        var attempted = Sum(lines, line => line.PassesAttempted);
        return attempted == 0 ? 0 : (float)Sum(lines, line => line.PassesCompleted) / attempted;
    }

    /// <summary>Goals per shot; a side without a shot has 0.</summary>
    public static float ShotPercentage(Dictionary<string, SoccerGameStats> lines, int goals)
    {
        var shots = Sum(lines, line => line.Shots);
        return shots == 0 ? 0 : (float)goals / shots;
    }
}
