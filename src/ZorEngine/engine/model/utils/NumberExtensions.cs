using System.Globalization;

namespace ZorEngine20.Models.Game;

/// <summary>Number formats of statistics, height conversion and linear remapping.</summary>
public static class NumberExtensions
{
    private const double CentimetresPerInch = 2.5;
    private const int InchesPerFoot = 12;

    /// <summary>One decimal: "12.5".</summary>
    public static string ToSimplePercentageString(this double value) => value.ToString("0.0", CultureInfo.CurrentCulture);

    public static string ToSimplePercentageString(this float value) => value.ToString("0.0", CultureInfo.CurrentCulture);

    /// <summary>Two decimals: "12.50".</summary>
    public static string ToDoublePercentageString(this double value) => value.ToString("0.00", CultureInfo.CurrentCulture);

    public static string ToDoublePercentageString(this float value) => value.ToString("0.00", CultureInfo.CurrentCulture);

    /// <summary>Three decimals without a percent sign, as averages are shown: "0.312".</summary>
    public static string ToPercentageString(this double value) => value.ToString("0.000", CultureInfo.CurrentCulture);

    public static string ToPercentageString(this float value) => value.ToString("0.000", CultureInfo.CurrentCulture);

    /// <summary>No decimal: "13".</summary>
    public static string ToIntPercentageString(this double value) => value.ToString("0", CultureInfo.CurrentCulture);

    public static string ToIntPercentageString(this float value) => value.ToString("0", CultureInfo.CurrentCulture);

    /// <summary>A height in metres as feet and inches: "6-2", or "6ft" for whole feet.</summary>
    public static string FromMetricToImperial(this double metric)
    {
        // The game counts 2.5 cm to the inch, so 1.85 m is 74 inches.
        var inches = Math.Abs(metric * 100) / CentimetresPerInch;
        return FeetAndInches((int)(inches / InchesPerFoot), (int)(inches % InchesPerFoot));
    }

    /// <inheritdoc cref="FromMetricToImperial(double)"/>
    public static string FromMetricToImperial(this float metric)
    {
        // Kept in single precision: 1.8f widened to double is 1.7999999523 and would truncate to 71 inches.
        var inches = MathF.Abs(metric * 100f) / (float)CentimetresPerInch;
        return FeetAndInches((int)(inches / InchesPerFoot), (int)(inches % InchesPerFoot));
    }

    private static string FeetAndInches(int feet, int rest)
    {
        var culture = CultureInfo.CurrentCulture;
        return rest == 0 ? string.Format(culture, "{0}ft", feet) : string.Format(culture, "{0}-{1}", feet, rest);
    }

    /// <summary>Maps <paramref name="value"/> from the range [fromLow, fromHigh] onto [toLow, toHigh], without clamping.</summary>
    public static double Remap(this double value, double fromLow, double fromHigh, double toLow, double toHigh) =>
        ((value - fromLow) / (fromHigh - fromLow) * (toHigh - toLow)) + toLow;

    /// <inheritdoc cref="Remap(double, double, double, double, double)"/>
    public static float Remap(this float value, float fromLow, float fromHigh, float toLow, float toHigh) =>
        ((value - fromLow) / (fromHigh - fromLow) * (toHigh - toLow)) + toLow;
}
