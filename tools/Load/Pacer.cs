using System.Diagnostics;

namespace ZorServer.Load;

/// <summary>
/// Hands out send times at a fixed rate from its start, whoever asks: an open loop, so a slow answer does not slow
/// the requests that follow it. A caller whose time has passed sends at once; the achieved rate then shows the lag.
/// </summary>
internal sealed class Pacer(double perSecond)
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private long _issued = -1;

    public Task WaitTurnAsync()
    {
        var turn = Interlocked.Increment(ref _issued);
        var due = TimeSpan.FromSeconds(turn / perSecond) - Stopwatch.GetElapsedTime(_start);
        return due > TimeSpan.FromMilliseconds(1) ? Task.Delay(due) : Task.CompletedTask;
    }
}
