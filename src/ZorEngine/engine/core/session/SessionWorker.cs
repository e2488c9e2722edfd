namespace ZorEngine20;

/// <summary>
/// The one worker of a session: engine work queued here runs one piece at a time, in the order it was queued, off
/// the caller's thread, with the session entered, so a day, a screen's command and a save never interleave their
/// changes. A piece that awaits keeps the worker until it ends.
/// </summary>
// The pieces form a chain of tasks: each starts when the one before it has ended, whether that one ran to
// completion or failed. Work queued from inside a piece runs at once, in that piece: waiting for the chain there
// would wait for itself.
public sealed class SessionWorker : IDisposable
{
    private static readonly AsyncLocal<SessionWorker?> Running = new();

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private Task _tail = Task.CompletedTask;
    private bool _stopped;

    internal SessionWorker(EngineSession session)
    {
        _session = session;
    }

    /// <summary>Runs the work after every piece queued before it; the task ends with its result or its exception.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        return Enqueue(() => Task.FromResult(work()));
    }

    /// <summary>Runs the work after every piece queued before it.</summary>
    public Task Run(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        return Enqueue(() =>
        {
            work();
            return Task.FromResult(true);
        });
    }

    /// <summary>Runs the asynchronous work after every piece queued before it; nothing else runs until it has ended.</summary>
    public Task RunAsync(Func<Task> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        return Enqueue(async () =>
        {
            await work().ConfigureAwait(false);
            return true;
        });
    }

    /// <summary>Stops taking work and waits for the pieces already queued; from inside a piece it only stops.</summary>
    public void Dispose()
    {
        Task tail;
        lock (_gate)
        {
            _stopped = true;
            tail = _tail;
        }

        if (!ReferenceEquals(Running.Value, this))
        {
            // A failed piece has told its caller already; here only its end matters.
            _ = tail.ContinueWith(static _ => { }, TaskScheduler.Default).Wait(TimeSpan.FromMinutes(1));
        }
    }

    private Task<T> Enqueue<T>(Func<Task<T>> work)
    {
        if (ReferenceEquals(Running.Value, this))
        {
            return work();
        }

        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopped, this);
            var next = _tail.ContinueWith(
                _ => RunPiece(work),
                CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach,
                TaskScheduler.Default).Unwrap();
            _tail = next;
            return next;
        }
    }

    private async Task<T> RunPiece<T>(Func<Task<T>> work)
    {
        using var scope = _session.Enter();
        Running.Value = this;
        return await work().ConfigureAwait(false);
    }
}
