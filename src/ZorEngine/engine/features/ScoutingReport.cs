using MessagePack;

namespace ZorEngine20.Features;

// Stands for the scouting engine's report until the scouting engine arrives; it holds what the draft class reads.
/// <summary>A scout's report on a player.</summary>
[MessagePackObject]
public sealed partial class ScoutingReport
{
    [Key(0)]
    public string? PlayerId;

    /// <summary>The scouted rating of the prospect.</summary>
    [Key(1)]
    public int Rating;

    /// <summary>How far the scouted rating may be from the real one.</summary>
    [Key(2)]
    public double VariationFactor;

    /// <summary>The index of the report's accuracy in "scouting_accuracy_levels_short".</summary>
    [Key(3)]
    public int AccuracyLevel;

    /// <summary>The scout who wrote it; empty when no scout did.</summary>
    [Key(4)]
    public string ScoutId = string.Empty;
}
