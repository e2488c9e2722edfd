namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's news writer; its data asset and articles arrive with that subsystem.
/// <summary>The news writer.</summary>
public interface IPellamEngine
{
    /// <summary>Prepares the news writer.</summary>
    void Init();
}
