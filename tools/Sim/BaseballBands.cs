using System.Globalization;

namespace ZorEngine20.Sim;

/// <summary>
/// The league-phase figures a baseball year should show, per team and game, and how far the last year of a run may
/// stray from the first. A year's line names every figure outside its band; a run names every figure that moved by
/// more than a tenth between its first and last year.
/// </summary>
internal static class BaseballBands
{
    public const double AllowedDrift = 0.10;

    private static readonly (string Figure, double Low, double High)[] Bands =
    [
        ("runs", 3.8, 5.2),
        ("average", 0.232, 0.270),
        ("homeRuns", 0.8, 1.5),
        ("strikeouts", 6.5, 9.5),
        ("walks", 2.6, 4.0),
        ("era", 3.6, 5.0),
        ("doubles", 1.2, 2.0),
        ("homeWinShare", 50, 57),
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
        foreach (var (figure, _, _) in Bands)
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
