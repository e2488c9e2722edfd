using MessagePack;

namespace ZorEngine20.Online;

/// <summary>Progress on the online saga maps, kept whole in the global profile.</summary>
// Only what the profile needs so far; the saga's series counters and rules arrive with the online mode.
[MessagePackObject]
public sealed partial class SagaProgression
{
    /// <summary>The map being played; -1 for none.</summary>
    [Key(0)]
    public int CurrentSagaMapId = -1;

    /// <summary>The level being played inside that map; -1 for none.</summary>
    [Key(1)]
    public int CurrentSagaMapLevelId = -1;

    /// <summary>Per map id, the best stars earned at each level.</summary>
    [Key(2)]
    public Dictionary<int, List<int>> MapSagaIdAndStars = [];
}
