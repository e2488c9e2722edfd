using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A championship ring a team can win; teams keep the ids of theirs.</summary>
[MessagePackObject]
public sealed partial class CollectableRing
{
    [Key(0)]
    public string Id = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? Name;

    /// <summary>The key of the ring's image.</summary>
    [Key(2)]
    public string? Sprite;
}
