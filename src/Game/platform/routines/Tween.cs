namespace Assets.Scripts.Platform;

/// <summary>
/// One running tween. It advances on the frame clock from the frame after it was made: first its
/// <see cref="Delay"/>, then <see cref="Duration"/> seconds along its <see cref="Ease"/>; the last step
/// lands exactly on the end value. It is cancelled by <see cref="Kill"/> and, without its completion
/// callback, when its owner object is destroyed. The start value of a fade, scale or move is read
/// when the delay is over.
/// </summary>
public sealed class Tween : IFrameOperation
{
    private const double Tolerance = 1e-5;

    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private readonly long _createdFrame;
    private Action? _onComplete;
    private Action? _finish;
    private double _elapsed;
    private bool _begun;

    internal Tween(SceneObject? owner, float duration, Action? begin, Action<float> apply, long createdFrame)
    {
        if (!float.IsFinite(duration) || duration < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween lasts a finite number of seconds, at least 0.");
        }

        Owner = owner;
        Duration = duration;
        _begin = begin;
        _apply = apply;
        _createdFrame = createdFrame;
    }

    /// <summary>The object whose destruction cancels the tween; null for a free-standing one.</summary>
    public SceneObject? Owner { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = TweenEngine.DefaultEase;

    public bool IgnoresTimeScale { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsPlaying => !IsComplete && !IsKilled;

    public bool IsDone => !IsPlaying;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return this;
    }

    /// <summary>Runs on unscaled time, so it plays while the game is paused.</summary>
    public Tween SetUnscaled(bool ignoreTimeScale = true)
    {
        IgnoresTimeScale = ignoreTimeScale;
        return this;
    }

    /// <summary>Called once when the tween reaches its end (also through <c>Kill(complete: true)</c>); replaces an earlier callback.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> jumps to its end value and completes it.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (complete)
        {
            Complete(Owner is null ? Rethrow : Owner.Loop.Report);
        }
        else
        {
            IsKilled = true;
        }
    }

    internal Tween Finally(Action finish)
    {
        _finish = finish;
        return this;
    }

    internal void Advance(FrameTime time, Action<Exception> report)
    {
        if (!IsPlaying || time.FrameCount == _createdFrame)
        {
            return;
        }

        _elapsed += IgnoresTimeScale ? time.UnscaledDeltaTime : time.DeltaTime;
        if (_elapsed + Tolerance < Delay)
        {
            return;
        }

        var progress = Duration <= 0f ? 1.0 : (_elapsed - Delay) / Duration;
        if (progress + Tolerance >= 1.0)
        {
            Complete(report);
            return;
        }

        try
        {
            Begin();
            _apply(Eases.Evaluate(Ease, (float)progress));
        }
        catch (Exception error)
        {
            // A setter that throws once would throw every frame.
            IsKilled = true;
            report(error);
        }
    }

    private void Complete(Action<Exception> report)
    {
        IsComplete = true;
        Guard(report, ApplyEnd);
        Guard(report, _finish);
        Guard(report, _onComplete);
    }

    private void ApplyEnd()
    {
        Begin();
        _apply(1f);
    }

    private void Begin()
    {
        if (!_begun)
        {
            _begun = true;
            _begin?.Invoke();
        }
    }

    private static void Guard(Action<Exception> report, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            report(error);
        }
    }

    private static void Rethrow(Exception error) => System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error);
}
