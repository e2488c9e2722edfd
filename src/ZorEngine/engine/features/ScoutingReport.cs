using MessagePack;

namespace ZorEngine20.Features;

// Stands for the scouting engine's report until the scouting engine arrives; it holds what the draft class reads.
/// <summary>A scout's report on a player.</summary>
[MessagePackObject]
public sealed partial class ScoutingReport
{
    [Key(0)]
    public string? PlayerId;
}
