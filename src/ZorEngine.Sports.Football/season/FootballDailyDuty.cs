/// <summary>One named step of the day: run when it is due, in the order of its table.</summary>
internal sealed record FootballDailyDuty(string Name, Func<FootballSeason, bool> IsDue, Func<FootballSeason, FootballDayContext, Task> Run)
{
    /// <summary>A step that does its work at once.</summary>
    public static FootballDailyDuty Of(string name, Func<FootballSeason, bool> isDue, Action<FootballSeason, FootballDayContext> run) =>
        new(name, isDue, (season, day) =>
        {
            run(season, day);
            return Task.CompletedTask;
        });
}
