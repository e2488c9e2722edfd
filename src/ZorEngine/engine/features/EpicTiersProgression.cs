using MessagePack;

namespace ZorEngine20.Features;

// Stands for the epic-tiers record until the epic-tiers engine arrives with its skills, abilities and goals.
/// <summary>The epic-tiers state of a save slot.</summary>
[MessagePackObject]
public sealed partial class EpicTiersProgression
{
    /// <summary>The best level reached; 0 at first.</summary>
    [Key(0)]
    public int MaxLevelReached { get; set; }

    public void OnLevelUp() => MaxLevelReached++;
}
