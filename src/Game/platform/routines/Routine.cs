using System.Collections;

namespace Assets.Scripts.Platform;

/// <summary>
/// A frame-stepped routine started with <see cref="SceneObject.StartRoutine"/>. Its body may yield:
/// null (go on next frame), a <see cref="YieldInstruction"/> (<see cref="WaitForSeconds"/>,
/// <see cref="WaitUntil"/>...), another <see cref="IEnumerator"/> (run as a nested routine, at once),
/// an <see cref="IFrameOperation"/> (another routine, a tween, a scene load) or a <see cref="Task"/>;
/// anything else counts as one frame. A routine stops when its body ends or throws, when it is stopped,
/// and when its object is deactivated or destroyed.
/// </summary>
public sealed class Routine : IFrameOperation
{
    private readonly Stack<IEnumerator> _bodies = new();
    private object? _awaited;
    private double _waitedScaled;
    private double _waitedUnscaled;
    private bool _stepping;
    private long _lastStepFrame = -1;

    internal Routine(SceneObject owner, IEnumerator body)
    {
        Owner = owner;
        _bodies.Push(body);
    }

    public SceneObject Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public bool IsDone => !IsRunning;

    /// <summary>True when the routine ended early: stopped, failed, or its object went away.</summary>
    public bool WasStopped { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        WasStopped = true;
        Finish();
    }

    internal void Advance(FrameTime time)
    {
        if (!IsRunning || _lastStepFrame == time.FrameCount)
        {
            return;
        }

        _waitedScaled += time.DeltaTime;
        _waitedUnscaled += time.UnscaledDeltaTime;
        if (IsReady())
        {
            Resume(time.FrameCount);
        }
    }

    /// <summary>Runs the body until it yields a wait; a nested body that ends lets its parent go on in the same frame.</summary>
    internal void Resume(long frame)
    {
        _lastStepFrame = frame;
        while (IsRunning && _bodies.TryPeek(out var body))
        {
            if (!TryMoveNext(body, out var moved))
            {
                return;
            }

            if (!IsRunning)
            {
                // The body stopped its own routine.
                DisposeBodies();
                return;
            }

            if (!moved)
            {
                EndBody(body);
            }
            else if (body.Current is IEnumerator nested)
            {
                _bodies.Push(nested);
            }
            else
            {
                Wait(body.Current);
                return;
            }
        }
    }

    private bool TryMoveNext(IEnumerator body, out bool moved)
    {
        _stepping = true;
        try
        {
            moved = body.MoveNext();
            return true;
        }
        catch (Exception error)
        {
            moved = false;
            _stepping = false;
            Owner.Loop.Report(error);
            Stop();
            return false;
        }
        finally
        {
            _stepping = false;
        }
    }

    private void EndBody(IEnumerator body)
    {
        _bodies.Pop();
        (body as IDisposable)?.Dispose();
        if (_bodies.Count == 0)
        {
            Finish();
        }
    }

    private void Wait(object? awaited)
    {
        _awaited = awaited;
        _waitedScaled = 0;
        _waitedUnscaled = 0;
    }

    private bool IsReady() => _awaited switch
    {
        null => true,
        YieldInstruction instruction => instruction.IsReady(new WaitClock(_waitedScaled, _waitedUnscaled)),
        IFrameOperation operation => operation.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private void Finish()
    {
        IsRunning = false;
        _awaited = null;
        if (!_stepping)
        {
            DisposeBodies();
        }

        Owner.Untrack(this);
    }

    private void DisposeBodies()
    {
        while (_bodies.TryPop(out var body))
        {
            (body as IDisposable)?.Dispose();
        }
    }
}
