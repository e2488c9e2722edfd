namespace ZorEngine20.Narrative;

// Stands for the football story engine until the narrative engines are built.
/// <summary>A story engine that tells nothing.</summary>
public sealed class QuietNeverendingEngine : INeverendingEngine
{
    public void Init()
    {
    }
}
