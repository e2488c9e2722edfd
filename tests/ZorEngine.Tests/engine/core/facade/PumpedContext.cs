using System.Collections.Concurrent;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// A single-threaded synchronisation context, as the game's frame loop gives: posted work waits in a queue
/// that the thread which started the body pumps until the body's task ends.
/// </summary>
internal sealed class PumpedContext : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> _queue = [];

    private PumpedContext()
    {
    }

    /// <summary>Runs the body under the context on the calling thread and pumps until its task ends; rethrows its failure.</summary>
    public static void Run(Func<Task> body)
    {
        var context = new PumpedContext();
        var previous = Current;
        SetSynchronizationContext(context);
        try
        {
            var task = body();
            task.ContinueWith(_ => context._queue.CompleteAdding(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            foreach (var (callback, state) in context._queue.GetConsumingEnumerable())
            {
                callback(state);
            }

            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => _queue.Add((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The pumped context only takes posted work.");

    public override SynchronizationContext CreateCopy() => this;
}
