namespace Assets.Scripts.Platform;

/// <summary>Waits for this many unscaled seconds, running on while game time is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;

    public override bool IsReady(WaitClock clock) => clock.UnscaledSeconds + Tolerance >= Seconds;
}
