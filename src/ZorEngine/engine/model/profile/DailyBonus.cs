namespace ZorEngine20.Models.Game;

/// <summary>The 10-day cycle of the daily bonus, shared by both profiles.</summary>
internal static class DailyBonus
{
    private const int DaysInCycle = 10;

    /// <summary>Strictly more than a day since the last bonus.</summary>
    public static bool IsNew(double lastDailyBonus, double now) => now - lastDailyBonus > TimeUtils.DAY_MS;

    /// <summary>The next day of the cycle, and whether the cycle wrapped from its last day.</summary>
    public static (int NextDay, bool HasWrapped) Advance(int currentDay)
    {
        var next = (currentDay + 1) % DaysInCycle;
        return (next, next == 0);
    }
}
