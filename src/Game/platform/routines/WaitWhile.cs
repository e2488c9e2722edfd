namespace Assets.Scripts.Platform;

/// <summary>Waits as long as the condition holds; it is tested once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public override bool IsReady(WaitClock clock) => !condition();
}
