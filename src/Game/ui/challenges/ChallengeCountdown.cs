using System.Globalization;

namespace Assets.Scripts.UI.Screens;

/// <summary>The challenges' countdowns: days, hours, minutes and seconds for a week, hours to seconds for a day.</summary>
public static class ChallengeCountdown
{
    /// <summary>"3:05:12:09": the days as a plain number, the rest with two digits.</summary>
    public const string WEEK_FORMATTER = "{0}:{1:00}:{2:00}:{3:00}";

    /// <summary>"05:12:09": the hour component of the span (0 to 23), then minutes and seconds.</summary>
    public const string DAY_FORMATTER = "{1:00}:{2:00}:{3:00}";

    /// <summary>The time left in milliseconds, never below zero, in the week's or the day's form.</summary>
    public static string Format(double remainingMs, bool isWeekly)
    {
        var left = TimeSpan.FromMilliseconds(Math.Max(0, remainingMs));
        return string.Format(CultureInfo.InvariantCulture, isWeekly ? WEEK_FORMATTER : DAY_FORMATTER, left.Days, left.Hours, left.Minutes, left.Seconds);
    }
}
