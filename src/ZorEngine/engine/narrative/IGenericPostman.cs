namespace ZorEngine20.Narrative;

// Stands for the inbox engine's open send path until the inbox engine carries it itself.
/// <summary>The inbox engine, with the mail whose whole text its sender writes (the owner's mails).</summary>
public interface IGenericPostman : IPostmanEngine
{
    /// <summary>An inbox mail (a news item when <paramref name="isNews"/>) from the sender, with the subject, rich-text message and tag.</summary>
    void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews);
}
