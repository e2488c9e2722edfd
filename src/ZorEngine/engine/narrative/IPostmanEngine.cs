namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's inbox engine; its mails arrive with that subsystem.
/// <summary>The inbox engine.</summary>
public interface IPostmanEngine
{
    /// <summary>Reads the inbox templates.</summary>
    void Init();
}
