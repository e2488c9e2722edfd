namespace ZorEngine20;

/// <summary>
/// The one worker of a session: engine work queued here runs one piece at a time, off the caller's thread, with
/// the session entered, so a day, a screen's command and a save never interleave their changes.
/// </summary>
public sealed class SessionWorker : IDisposable
{
    private readonly EngineSession _session;
    private readonly ConcurrentExclusiveSchedulerPair _schedulers = new();
    private readonly TaskFactory _factory;

    internal SessionWorker(EngineSession session)
    {
        _session = session;
        _factory = new TaskFactory(CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskContinuationOptions.None, _schedulers.ExclusiveScheduler);
    }

    /// <summary>Runs the work after every piece queued before it; the task ends with its result or its exception.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        return _factory.StartNew(() =>
        {
            using var scope = _session.Enter();
            return work();
        });
    }

    /// <summary>Runs the work after every piece queued before it.</summary>
    public Task Run(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        return _factory.StartNew(() =>
        {
            using var scope = _session.Enter();
            work();
        });
    }

    public void Dispose() => _schedulers.Complete();
}
