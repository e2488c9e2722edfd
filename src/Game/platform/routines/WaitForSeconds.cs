namespace Assets.Scripts.Platform;

/// <summary>Waits for this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;

    public override bool IsReady(WaitClock clock) => clock.ScaledSeconds + Tolerance >= Seconds;
}
