/*
 * Pins down on which frame a routine resumes after each kind of yield, and what ends it early. The
 * iterators at the bottom write a name and the current frame to a shared log, so the order and the
 * timing of the steps are checked in one list. A test starts routines on a scene object and then
 * moves the fake clock on by hand. Frame 0 is the time before the first Advance, and the expected
 * waits correspond to steps of 0.1 seconds.
 */
using System.Collections;
using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

public sealed class RoutineTests
{
    private readonly FakeFrameClock _clock = new();
    private readonly List<string> _log = [];

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstYieldAndANullYieldWaitsOneFrame()
    {
        var host = _clock.Create("host");

        var routine = host.StartRoutine(Frames(3));
        // Counted before the clock moves, to show that the first step runs inside StartRoutine
        // itself.
        var stepsAtStart = _log.Count;
        _clock.Advance(3);

        Assert.Equal(1, stepsAtStart);
        Assert.Equal(["step@0", "step@1", "step@2"], _log);
        Assert.True(routine.IsDone);
        Assert.False(routine.WasStopped);
    }

    /// <summary>
    /// At 0.1 seconds a frame, 0.5 seconds take 5 frames, or 10 at half speed. A wait of zero still
    /// costs one frame, because the yield hands control back until the next one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 5)]
    [InlineData(0.5f, 0.5f, 10)]
    [InlineData(0.3f, 1f, 3)]
    [InlineData(0f, 1f, 1)]
    public void WaitForSecondsCountsScaledTimeFromTheFrameAfterTheYield(float seconds, float timeScale, int frames)
    {
        _clock.Loop.Time.TimeScale = timeScale;
        var host = _clock.Create("host");

        host.StartRoutine(WaitThenLog(new WaitForSeconds(seconds)));
        _clock.Advance(frames - 1);
        // Taken one frame before the expected end, so that a wait that finishes too early fails as
        // well as one that finishes too late.
        var early = _log.Count;
        _clock.Advance();

        Assert.Equal(0, early);
        Assert.Equal([$"done@{frames}"], _log);
    }

    [Fact]
    public void RealtimeWaitsRunWhileGameTimeIsPaused()
    {
        _clock.Loop.Time.TimeScale = 0f;
        var host = _clock.Create("host");

        host.StartRoutine(WaitThenLog(new WaitForSeconds(0.1f)));
        host.StartRoutine(WaitThenLog(new WaitForSecondsRealtime(0.2f)));
        _clock.Advance(10);

        // With the time scale at zero the scaled wait makes no progress, while 0.2 real seconds
        // pass in two frames.
        Assert.Equal(["done@2"], _log);
    }

    [Fact]
    public void WaitUntilResumesOnTheFirstFrameTheConditionHolds()
    {
        var host = _clock.Create("host");
        var open = false;

        host.StartRoutine(WaitThenLog(new WaitUntil(() => open)));
        _clock.Advance(4);
        // The condition turns true between frames 4 and 5, and is seen when frame 5 polls it.
        open = true;
        _clock.Advance(2);

        Assert.Equal(["done@5"], _log);
    }

    [Fact]
    public void NestedRoutinesRunInlineAndAYieldedRoutineIsWaitedFor()
    {
        var host = _clock.Create("host");
        var other = _clock.Create("other");
        var slow = other.StartRoutine(Frames(4));
        // Drops the step@0 that the slow routine logged when it started.
        _log.Clear();

        host.StartRoutine(Outer(slow));
        _clock.Advance(4);

        // The inner iterator starts and ends without costing a frame of its own: inner@0 follows
        // outer@0, and after-inner@1 follows inner@1. The slow routine was started first, so its
        // step comes first in a frame, and its last step on frame 3 releases the outer one on that
        // same frame.
        Assert.Equal(
            ["outer@0", "inner@0", "step@1", "inner@1", "after-inner@1", "step@2", "step@3", "after-slow@3"],
            _log);
    }

    [Fact]
    public void StopEndsOneRoutineAndTheOthersGoOn()
    {
        var host = _clock.Create("host");
        var stopped = host.StartRoutine(Forever("a"));
        host.StartRoutine(Forever("b"));

        _clock.Advance();
        stopped.Stop();
        _clock.Advance();

        Assert.Equal(["a@0", "b@0", "a@1", "b@1", "b@2"], _log);
        Assert.True(stopped.WasStopped);
    }

    /// <summary>
    /// The routine sits on the child while the parent is destroyed or deactivated, so the effect
    /// must reach down the tree. A child under an inactive parent also refuses to start a new
    /// routine.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DestroyingOrDeactivatingTheObjectStopsItsRoutines(bool destroy)
    {
        var screen = _clock.Create("screen");
        var child = _clock.Create("child", screen);
        var routine = child.StartRoutine(Forever("tick"));
        _clock.Advance();

        if (destroy)
        {
            screen.Destroy();
        }
        else
        {
            screen.SetActive(false);
        }

        _clock.Advance(3);

        Assert.Equal(["tick@0", "tick@1"], _log);
        Assert.True(routine.WasStopped);
        if (!destroy)
        {
            Assert.Throws<InvalidOperationException>(() => child.StartRoutine(Forever("again")));
        }
    }

    [Fact]
    public void AThrowingRoutineIsReportedAndStopped()
    {
        var host = _clock.Create("host");
        var failing = host.StartRoutine(ThrowOnSecondStep());

        // The exception is raised on frame 1 and must land in the clock's error list; if it came
        // out of Advance, the test would fail here.
        _clock.Advance(3);

        Assert.True(failing.WasStopped);
        Assert.Equal("second step", Assert.Single(_clock.Errors).Message);
    }

    [Fact]
    public void AYieldedTaskIsWaitedForAcrossFrames()
    {
        var host = _clock.Create("host");
        var work = new TaskCompletionSource();

        host.StartRoutine(WaitThenLog(work.Task));
        _clock.Advance(3);
        // The task ends between frames 3 and 4, so the routine goes on at frame 4.
        work.SetResult();
        _clock.Advance();

        Assert.Equal(["done@4"], _log);
    }

    /// <summary>
    /// Yields between steps but not after the last, so the routine is done on the frame of its last
    /// step: a count of 4 started on frame 0 ends on frame 3.
    /// </summary>
    private IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _log.Add($"step@{_clock.Frame}");
            if (i < count - 1)
            {
                yield return null;
            }
        }
    }

    private IEnumerator Forever(string name)
    {
        while (true)
        {
            _log.Add($"{name}@{_clock.Frame}");
            yield return null;
        }
    }

    private IEnumerator WaitThenLog(object wait)
    {
        yield return wait;
        _log.Add($"done@{_clock.Frame}");
    }

    /// <summary>
    /// Waits in two ways: on a bare iterator, which runs as part of this routine, and on a routine
    /// already running on another object.
    /// </summary>
    private IEnumerator Outer(Routine slow)
    {
        _log.Add($"outer@{_clock.Frame}");
        yield return Inner();
        _log.Add($"after-inner@{_clock.Frame}");
        yield return slow;
        _log.Add($"after-slow@{_clock.Frame}");
    }

    private IEnumerator Inner()
    {
        _log.Add($"inner@{_clock.Frame}");
        yield return null;
        _log.Add($"inner@{_clock.Frame}");
    }

    private IEnumerator ThrowOnSecondStep()
    {
        // Lets StartRoutine return normally, so the failure comes while the clock is advancing.
        yield return null;
        throw new InvalidOperationException("second step");
    }
}
