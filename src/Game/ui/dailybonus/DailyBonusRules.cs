using System.Globalization;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The daily bonus's figures: the ten-day cycle's rewards, the tenth day's lump and the countdown's form.</summary>
public static class DailyBonusRules
{
    public const int DaysInCycle = 10;
    public const int TrainingPointsPerDay = 100;
    public const int FranchisePointsPerDay = 250;
    public const int TenthDayTrainingPoints = 750;
    public const int TenthDayFranchisePoints = 5000;
    public const double ClaimInterval = TimeUtils.DAY_MS;

    /// <summary>The day's reward for the cycle index (0 to 9): training points, or franchise points in the career mode.</summary>
    public static int DayReward(int cycleDay, bool isCareer) => (isCareer ? FranchisePointsPerDay : TrainingPointsPerDay) * (cycleDay + 1);

    /// <summary>The tenth claim's lump of points when no legend is drawn.</summary>
    public static int TenthDayPoints(bool isCareer) => isCareer ? TenthDayFranchisePoints : TenthDayTrainingPoints;

    /// <summary>Strictly more than 24 hours since the last claim.</summary>
    public static bool IsDue(double lastClaim, double now) => now > lastClaim + ClaimInterval;

    /// <summary>The time left, never below zero, as hours, minutes and seconds of two digits (whole days not shown).</summary>
    public static string Countdown(double remainingMs)
    {
        var left = TimeSpan.FromMilliseconds(Math.Max(0, remainingMs));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
    }
}
