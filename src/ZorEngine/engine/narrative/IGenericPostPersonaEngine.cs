namespace ZorEngine20.Narrative;

// Stands for the feed engine's random reporter and generic post until the feed engine arrives and carries them itself.
/// <summary>The social-feed engine, with the plain post a random-event reward sends.</summary>
public interface IGenericPostPersonaEngine : IPersonaEngine
{
    /// <summary>A random reporter posts the text (markup) with the priority and game score id; the feed is saved when asked.</summary>
    void AddGenericMessageFromRandomReporter(string content, bool shouldSave, int priority, string? gameScoreId);
}
