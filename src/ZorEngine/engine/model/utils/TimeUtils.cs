using System.Globalization;

namespace ZorEngine20.Models.Game;

/// <summary>Time stamps in milliseconds since 1970-01-01 UTC, held in doubles, and their display.</summary>
public static class TimeUtils
{
    /// <summary>A span shorter than a day: "hh:mm:ss".</summary>
    public const string DAY_FORMATTER = "{0:hh\\:mm\\:ss}";

    /// <summary>A span of a day or more: days, a "d", then "hh:mm:ss".</summary>
    public const string WEEK_FORMATTER = "{0:d\\dhh\\:mm\\:ss}";

    public const long DAY_MS = 86400000;

    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Now, in milliseconds since 1970 (UTC).</summary>
    public static double GetCurrentTimestamp() => (DateTime.UtcNow - Epoch).TotalMilliseconds;

    /// <summary>
    /// The time left until <paramref name="target"/> in <paramref name="overrideFormat"/> when given, otherwise as
    /// days and hh:mm:ss from one day on and hh:mm:ss below; null when the target is not after now.
    /// </summary>
    public static string? GetRemainingDuration(double target, string? overrideFormat = null) =>
        GetRemainingDuration(target, overrideFormat, GetCurrentTimestamp());

    internal static string? GetRemainingDuration(double target, string? overrideFormat, double now)
    {
        if (target <= now)
        {
            return null;
        }

        var remaining = TimeSpan.FromMilliseconds(target - now);
        var format = overrideFormat ?? (remaining.TotalMilliseconds >= DAY_MS ? WEEK_FORMATTER : DAY_FORMATTER);
        return string.Format(CultureInfo.CurrentCulture, format, remaining);
    }

    /// <summary>The local date-time of a time stamp.</summary>
    public static DateTime TimestampToDateTime(double time) => Epoch.AddMilliseconds(time).ToLocalTime();

    /// <summary>The ISO-8601 week number (weeks start on Monday; week 1 holds the year's first Thursday).</summary>
    public static int GetIso8601WeekNumber(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <summary>Whole seconds from <see cref="Epoch"/> to the date-time; a local date-time is converted to UTC first.</summary>
    public static long ConvertDateTimeToTimestampInSeconds(DateTime value)
    {
        var utc = value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : value;
        return (long)(utc - Epoch).TotalSeconds;
    }
}
