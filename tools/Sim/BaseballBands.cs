using System.Globalization;

namespace ZorEngine20.Sim;

/// <summary>
/// The league-phase figures a baseball year should show (per team and game, the spread of the clubs' wins and the
/// leaders' season totals), and how far the last year of a run may stray from the first. A year's line names every figure outside its band; a run names every figure that moved by
/// more than a tenth between its first and last year.
/// </summary>
internal static class BaseballBands
{
    public const double AllowedDrift = 0.10;

    // Drift is read on the league's rates only: the spread of wins and the leaders' totals swing from year to year
    // by more than a tenth without any trend.
    private static readonly (string Figure, double Low, double High, bool Drifts)[] Bands =
    [
        ("runs", 3.8, 5.2, true),
        ("average", 0.232, 0.270, true),
        ("homeRuns", 0.8, 1.5, true),
        ("strikeouts", 7.8, 9.2, true),
        ("walks", 2.6, 4.0, true),
        ("era", 3.6, 5.0, true),
        ("doubles", 1.2, 2.0, true),
        ("triples", 0.10, 0.20, false),
        ("homeWinShare", 50, 57, true),
        ("steals", 0.4, 1.2, true),
        ("stealSuccess", 70, 84, false),
        ("winsSd", 5.0, 7.5, false),
        ("stealsLeader", 0, 45, false),
        ("winsLeader", 0, 13, false),
        ("savesLeader", 15, 82, false),
    ];

    /// <summary>"figure value (low-high)" for every band figure of the line outside its band.</summary>
    public static List<string> OutOfBand(IReadOnlyDictionary<string, object?> line) =>
        Bands.Where(band => Value(line, band.Figure) is { } value && (value < band.Low || value > band.High))
            .Select(band => string.Create(CultureInfo.InvariantCulture, $"{band.Figure} {Value(line, band.Figure)} ({band.Low}-{band.High})"))
            .ToList();

    /// <summary>Each band figure of the last year over the first, and those that moved by more than the allowed tenth.</summary>
    public static object Drift(IReadOnlyDictionary<string, object?> first, IReadOnlyDictionary<string, object?> last)
    {
        var ratios = new Dictionary<string, double>();
        foreach (var (figure, _, _, _) in Bands.Where(band => band.Drifts))
        {
            if (Value(first, figure) is { } from && from != 0 && Value(last, figure) is { } to)
            {
                ratios[figure] = Math.Round(to / from, 3);
            }
        }

        return new
        {
            lastOverFirst = ratios,
            beyondAllowed = ratios.Where(pair => Math.Abs(pair.Value - 1) > AllowedDrift).Select(pair => pair.Key).ToList(),
        };
    }

    private static double? Value(IReadOnlyDictionary<string, object?> line, string figure) =>
        line.TryGetValue(figure, out var value) && value is IConvertible convertible ? convertible.ToDouble(CultureInfo.InvariantCulture) : null;
}
