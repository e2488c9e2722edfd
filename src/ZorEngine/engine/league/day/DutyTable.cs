using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// A season's steps of the day in the order they run, each when it is due, under one rule for a failing step.
/// A table is itself a step of a larger one (<see cref="AsDuty"/>), so a day mixes guarded and unguarded parts.
/// </summary>
/// <param name="rows">The steps; read again on each run, so a list the season changes is honoured.</param>
/// <param name="failure">What a failing step does to the rest of the table.</param>
public sealed class DutyTable<TSeason, TContext>(IEnumerable<DailyDuty<TSeason, TContext>> rows, DutyFailure failure = DutyFailure.Throws)
{
    /// <summary>Reports a failed step (by its name) that the table keeps from the day; logs the failure unless told otherwise.</summary>
    public Action<string, Exception> OnFailure { get; init; } = static (_, e) => Logger.LogException(e);

    /// <summary>Whether the steps' awaits come back to the caller's context; a sport whose day never needs it says no.</summary>
    public bool ContinueOnCapturedContext { get; init; } = true;

    /// <summary>Runs every due step in order under the table's failure rule.</summary>
    public async Task Run(TSeason season, TContext day)
    {
        var steps = rows.ToList();
        if (failure == DutyFailure.EndsTable)
        {
            await RunUntilFailure(steps, season, day).ConfigureAwait(ContinueOnCapturedContext);
            return;
        }

        foreach (var row in steps)
        {
            if (failure == DutyFailure.Throws)
            {
                await RunRow(row, season, day).ConfigureAwait(ContinueOnCapturedContext);
                continue;
            }

            try
            {
                await RunRow(row, season, day).ConfigureAwait(ContinueOnCapturedContext);
            }
            catch (Exception e)
            {
                OnFailure(row.Name, e);
            }
        }
    }

    /// <summary>The whole table as one step of another, due every day.</summary>
    public DailyDuty<TSeason, TContext> AsDuty(string name) => DailyDuty<TSeason, TContext>.AlwaysAsync(name, Run);

    // One handler for the whole table: the step being looked at when the failure came is the one reported.
    private async Task RunUntilFailure(List<DailyDuty<TSeason, TContext>> rows, TSeason season, TContext day)
    {
        var name = string.Empty;
        try
        {
            foreach (var row in rows)
            {
                name = row.Name;
                await RunRow(row, season, day).ConfigureAwait(ContinueOnCapturedContext);
            }
        }
        catch (Exception e)
        {
            OnFailure(name, e);
        }
    }

    private Task RunRow(DailyDuty<TSeason, TContext> row, TSeason season, TContext day) =>
        row.IsDue(season) ? row.Run(season, day) : Task.CompletedTask;
}
