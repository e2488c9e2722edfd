using ZorEngine20.League;

/// <summary>Football's steps of the day: the kernel's duty row over the football season and its day context.</summary>
internal static class FootballDailyDuty
{
    /// <summary>A step that does its work at once.</summary>
    public static DailyDuty<FootballSeason, FootballDayContext> Of(string name, Func<FootballSeason, bool> isDue, Action<FootballSeason, FootballDayContext> run) =>
        DailyDuty<FootballSeason, FootballDayContext>.Of(name, isDue, run);
}
