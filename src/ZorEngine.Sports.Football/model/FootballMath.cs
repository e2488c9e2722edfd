/// <summary>Number conversions the football formulas rely on.</summary>
public static class FootballMath
{
    /// <summary>
    /// Truncates toward zero like a plain cast, but gives <see cref="int.MinValue"/> for NaN, infinities and values
    /// outside the int range, as the ratings were tuned with; .NET saturates such casts instead.
    /// </summary>
    public static int ToIntLikeLegacyCast(double value) =>
        double.IsFinite(value) && value > int.MinValue - 1.0 && value < int.MaxValue + 1.0 ? (int)value : int.MinValue;
}
