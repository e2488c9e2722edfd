using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Platform;

/// <summary>
/// The frame loop's synchronization context: continuations posted from any thread wait in a queue
/// and run on the main thread when the loop pumps, once per frame. An <c>await</c> in screen code
/// therefore comes back to the frame loop, while the engine's work runs on worker tasks. A callback
/// that throws is logged and the loop carries on.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    /// <summary>The context belongs to the thread that makes it; that thread pumps it.</summary>
    public MainThreadContext()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    public int MainThreadId { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>Callbacks waiting for the next pump.</summary>
    public int PendingCount => _queue.Count;

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        _queue.Enqueue((d, state));
    }

    /// <summary>Runs the callback on the main thread and waits for it; on the main thread it runs at once.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (IsMainThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        ExceptionDispatchInfo? failure = null;
        Post(
            _ =>
            {
                try
                {
                    d(state);
                }
                catch (Exception error)
                {
                    failure = ExceptionDispatchInfo.Capture(error);
                }
                finally
                {
                    done.Set();
                }
            },
            null);
        done.Wait();
        failure?.Throw();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs the callbacks queued before this call, with this context current; those they post wait for
    /// the next pump, so a continuation chain cannot hold up the frame. Returns how many ran.
    /// </summary>
    public int Pump()
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            var count = _queue.Count;
            var ran = 0;
            while (ran < count && _queue.TryDequeue(out var item))
            {
                ran++;
                Run(item.Callback, item.State);
            }

            return ran;
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }

    private static void Run(SendOrPostCallback callback, object? state)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Logger.LogException(error);
        }
    }
}
