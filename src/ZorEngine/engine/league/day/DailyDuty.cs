namespace ZorEngine20.League;

/// <summary>One named step of a season's day: run when it is due, in the order of its table.</summary>
/// <param name="Name">The step's name, as the log and the tests know it.</param>
/// <param name="IsDue">Whether the step runs today, asked just before it would.</param>
/// <param name="Run">What the step does with the season and the day's context.</param>
public sealed record DailyDuty<TSeason, TContext>(string Name, Func<TSeason, bool> IsDue, Func<TSeason, TContext, Task> Run)
{
    /// <summary>A step that does its work at once.</summary>
    public static DailyDuty<TSeason, TContext> Of(string name, Func<TSeason, bool> isDue, Action<TSeason, TContext> run)
    {
        ArgumentNullException.ThrowIfNull(run);
        return new(name, isDue, (season, day) =>
        {
            run(season, day);
            return Task.CompletedTask;
        });
    }

    /// <summary>A step due every day.</summary>
    public static DailyDuty<TSeason, TContext> Always(string name, Action<TSeason, TContext> run) => Of(name, static _ => true, run);

    /// <summary>A step due every day whose work may wait.</summary>
    public static DailyDuty<TSeason, TContext> AlwaysAsync(string name, Func<TSeason, TContext, Task> run) => new(name, static _ => true, run);
}
