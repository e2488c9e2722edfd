namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's story engine; its data asset and chapters arrive with that subsystem.
/// <summary>The story engine of the rivalry plot.</summary>
public interface INeverendingEngine
{
    /// <summary>Prepares the story engine.</summary>
    void Init();
}
