namespace Assets.Scripts.Platform;

/// <summary>
/// The frame clock every per-frame callback, routine and tween reads. Game time is scaled by
/// <see cref="TimeScale"/>; the unscaled figures follow the wall clock of the frame loop.
/// </summary>
public sealed class FrameTime
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the loop started.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>The number of the current frame; 0 before the first one.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Multiplies game time: 0 pauses scaled waits and tweens, 1 is real time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite number of at least 0.");
            }

            _timeScale = value;
        }
    }

    internal void Advance(float unscaledDelta)
    {
        // A stalled or reversed clock must not run time backwards.
        var delta = float.IsFinite(unscaledDelta) ? Math.Max(0f, unscaledDelta) : 0f;
        FrameCount++;
        UnscaledDeltaTime = delta;
        DeltaTime = delta * _timeScale;
        UnscaledTime += delta;
        Time += DeltaTime;
    }
}
