namespace ZorEngine20.Models.Game;

/// <summary>The catalogue of rings, authored as data and read by the roll-over and the rings screens.</summary>
public sealed class CollectableRings
{
    public List<CollectableRing> ListRings { get; set; } = [];
}
