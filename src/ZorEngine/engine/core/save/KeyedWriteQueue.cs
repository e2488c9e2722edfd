using ZorEngine20.Models.Game;

/// <summary>
/// Runs the writes and deletes of each key one at a time and in the order asked, on a worker task. Each
/// operation replaces the key's whole record, so a write still waiting is dropped when a newer operation
/// of its key arrives: a burst of saves writes the first and the latest state only.
/// </summary>
internal sealed class KeyedWriteQueue
{
    private readonly object _gate = new();
    private readonly Dictionary<string, KeyState> _keys = new(StringComparer.Ordinal);

    /// <summary>Queues a write of the key's whole state, in place of the key's writes still waiting.</summary>
    public void EnqueueWrite(string key, Action write) => Enqueue(key, new Operation(write, IsReplaceable: true));

    /// <summary>Queues an operation that runs whatever follows it, such as a delete with its own after-effects.</summary>
    public void EnqueueAlways(string key, Action operation) => Enqueue(key, new Operation(operation, IsReplaceable: false));

    /// <summary>Completes once every operation of the key queued before the call has run.</summary>
    public Task WhenIdle(string key)
    {
        lock (_gate)
        {
            return _keys.TryGetValue(key, out var state) && state.Worker != null ? state.Worker : Task.CompletedTask;
        }
    }

    private void Enqueue(string key, Operation operation)
    {
        lock (_gate)
        {
            if (!_keys.TryGetValue(key, out var state))
            {
                state = new KeyState();
                _keys[key] = state;
            }

            state.Pending.RemoveAll(waiting => waiting.IsReplaceable);
            state.Pending.Add(operation);
            state.Worker ??= Task.Run(() => RunUntilEmpty(state));
        }
    }

    // A failure is logged and the next operation still runs: nobody awaits these writes.
    private void RunUntilEmpty(KeyState state)
    {
        while (TakeNext(state) is { } operation)
        {
            try
            {
                operation.Run();
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }
    }

    private Operation? TakeNext(KeyState state)
    {
        lock (_gate)
        {
            if (state.Pending.Count == 0)
            {
                state.Worker = null;
                return null;
            }

            var next = state.Pending[0];
            state.Pending.RemoveAt(0);
            return next;
        }
    }

    private sealed record Operation(Action Run, bool IsReplaceable);

    private sealed class KeyState
    {
        public List<Operation> Pending { get; } = [];

        /// <summary>The task that runs the key's operations; null while none waits.</summary>
        public Task? Worker { get; set; }
    }
}
