namespace ZorEngine20.Features;

// Stands for the session-map templates asset until the session map arrives; start-up hands it to the registry.
/// <summary>The templates of the roguelike session maps.</summary>
public sealed class SessionMapMetadatas
{
    /// <summary>The price of a run in the game's currency.</summary>
    public int EntryPrice { get; set; } = 100;
}
