using System.Collections.Concurrent;

namespace ZorServer.Security;

/// <summary>
/// A fixed one-minute window of permits per account, for the routes whose cost an account could repeat at will
/// (friendly games pay a bonus and cost no energy). The address limiter cannot do it: it runs before the ticket is read.
/// </summary>
public sealed class AccountThrottle(TimeProvider clock, int permitsPerMinute)
{
    private const long WindowMs = 60_000;

    private readonly ConcurrentDictionary<string, Window> _windows = new(StringComparer.Ordinal);

    public bool TryTake(string accountId)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var window = _windows.GetOrAdd(accountId, _ => new Window());
        lock (window)
        {
            if (now - window.StartMs >= WindowMs)
            {
                window.StartMs = now;
                window.Count = 0;
            }

            if (window.Count >= permitsPerMinute)
            {
                return false;
            }

            window.Count++;
            return true;
        }
    }

    private sealed class Window
    {
        public long StartMs = long.MinValue / 2;

        public int Count;
    }
}
