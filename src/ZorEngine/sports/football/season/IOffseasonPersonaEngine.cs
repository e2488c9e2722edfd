using ZorEngine20.Narrative;

// Stands for the social feed's offseason posts until the feed engine arrives and carries them itself.
/// <summary>The social-feed engine, with the posts of the offseason and of the new season.</summary>
public interface IOffseasonPersonaEngine : IPersonaEngine
{
    /// <summary>A journalist's post of the offseason, saved by the feed.</summary>
    void CreateOffseasonMessage();

    void AddEndOffseasonMessages();

    void CreateNewSeasonMessage();
}
