namespace Assets.Scripts.Platform;

/// <summary>Waits until the condition holds; it is tested once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public override bool IsReady(WaitClock clock) => condition();
}
