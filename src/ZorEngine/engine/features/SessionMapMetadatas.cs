namespace ZorEngine20.Features;

/// <summary>The templates of the roguelike session maps; start-up hands them to the registry.</summary>
public sealed class SessionMapMetadatas
{
    /// <summary>The price of a run in the game's currency.</summary>
    public int EntryPrice { get; set; } = 100;

    public List<SessionMapMetadata> ListMetadatas { get; set; } = [];

    public SessionMapMetadata? GetMetadataById(string? id) => ListMetadatas.Find(metadata => metadata.Id == id);
}
