namespace Assets.Scripts.Platform;

/// <summary>
/// A wait a routine yields. It is asked once per frame, from the frame after the yield, whether the
/// routine may go on. One instance may be yielded again and again: the waiting time belongs to the routine.
/// </summary>
public abstract class YieldInstruction
{
    // Frame deltas are floats: their sums may land a hair short of a round duration.
    protected const double Tolerance = 1e-5;

    public abstract bool IsReady(WaitClock clock);
}
