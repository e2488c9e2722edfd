/*
 * Checks that MainThreadContext queues posted callbacks and runs them on the thread that calls
 * Pump, logging those that throw. Most tests post to their own context and pump it by hand; the
 * last one goes through a frame loop, which pumps its context during a tick. Log entries are
 * collected through the static Logger.Sink, which Dispose clears again before the session ends.
 */
using Assets.Scripts.Platform;
using ZorEngine20.Models.Game;
using ZorEngine20;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.Platform;

public sealed class MainThreadContextTests : IDisposable
{
    /// <summary>
    /// Initializers run before the constructor body, so the session has begun by the time the sink
    /// is installed.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly List<(string Level, string Text)> _logged = [];
    private readonly MainThreadContext _context = new();

    public MainThreadContextTests()
    {
        Logger.Sink = (level, text) =>
        {
            // The lock lets threads other than the test's log without corrupting the list.
            lock (_logged)
            {
                _logged.Add((level, text));
            }
        };
    }

    public void Dispose()
    {
        Logger.Sink = null;
        TestSession.End();
    }

    [Fact]
    public void AContinuationAfterWorkOnAnotherThreadResumesOnThePumpingThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        int? workerThread = null;
        int? resumedThread = null;

        // The await captures _context while it is current. WithContext puts the previous context
        // back on return, yet the continuation is still posted to the captured one.
        var screen = WithContext(async () =>
        {
            workerThread = await Task.Run(() => Environment.CurrentManagedThreadId);
            resumedThread = Environment.CurrentManagedThreadId;
        });
        // The worker posts the continuation at a moment of its own; a pump before that would find
        // the queue empty.
        SpinWait.SpinUntil(() => _context.PendingCount > 0);
        // Read before the pump, this shows that the continuation waited instead of running on the
        // worker.
        var resumedBeforePump = resumedThread is not null;
        _context.Pump();

        Assert.False(resumedBeforePump);
        Assert.True(screen.IsCompletedSuccessfully);
        Assert.NotEqual(mainThread, workerThread);
        Assert.Equal(mainThread, resumedThread);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheRestOfTheQueueStillRuns()
    {
        var ran = new List<string>();
        _context.Post(_ => ran.Add("first"), null);
        _context.Post(_ => throw new InvalidOperationException("posted failure"), null);
        _context.Post(_ => ran.Add("third"), null);

        // The count includes the callback that threw: three were taken from the queue, two left a
        // mark.
        var count = _context.Pump();

        Assert.Equal(3, count);
        Assert.Equal(["first", "third"], ran);
        Assert.Contains(_logged, entry => entry is ("error", "posted failure"));
    }

    [Fact]
    public void AnAsyncVoidHandlerThatFailsAfterAnAwaitIsLoggedOnThePump()
    {
        var work = new TaskCompletionSource();
        // An async void method returns no task to observe, so its exception can only surface
        // through the context captured when it started.
        WithContext(() =>
        {
            FailLater(work.Task);
            return Task.CompletedTask;
        });

        // _context is no longer current here, so completing the task posts the continuation
        // instead of running it inside SetResult.
        work.SetResult();
        // The first pump runs the continuation, which posts its failure; the second raises it.
        _context.Pump();
        _context.Pump();

        Assert.Contains(_logged, entry => entry is ("error", "handler failure"));
    }

    [Fact]
    public void CallbacksPostedWhilePumpingWaitForTheNextPump()
    {
        var ran = new List<int>();
        // The outer callback posts the inner one during the first pump. A pump that drained until
        // empty would run both, and a callback that keeps reposting itself would never let it end.
        _context.Post(_ => _context.Post(_ => ran.Add(2), null), null);

        _context.Pump();
        var afterFirst = ran.Count;
        _context.Pump();

        Assert.Equal(0, afterFirst);
        Assert.Equal([2], ran);
    }

    [Fact]
    public void AnAwaitInsideATickResumesInTheNextFrameOnTheLoop()
    {
        var clock = new FakeFrameClock();
        var sawLoopContext = false;
        long? resumedAt = null;
        var probe = clock.Create("screen").AddComponent(new HookLog([], "screen"));
        probe.OnUpdate = _ =>
        {
            // Cleared first, so the second frame does not start another Resume.
            probe.OnUpdate = null;
            sawLoopContext = SynchronizationContext.Current == clock.Loop.Context;
            Resume();
        };

        clock.Advance();
        // The continuation must be queued before the second tick begins, or it would miss that
        // frame and resumedAt would not be 2.
        SpinWait.SpinUntil(() => clock.Loop.Context.PendingCount > 0);
        clock.Advance();

        Assert.True(sawLoopContext);
        Assert.Equal(2, resumedAt);

        async void Resume()
        {
            await Task.Run(() => { });
            resumedAt = clock.Frame;
        }
    }

    private static async void FailLater(Task work)
    {
        await work;
        throw new InvalidOperationException("handler failure");
    }

    /// <summary>Starts the async code with the context current, as the frame loop runs it.</summary>
    private Task WithContext(Func<Task> start)
    {
        // The previous context comes back even when start throws; otherwise later awaits on this
        // thread would queue here with nobody to pump them.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
        try
        {
            return start();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
