using MessagePack;

namespace ZorEngine20.Narrative;

/// <summary>One notable event of the league, kept for the magazine's stories.</summary>
[MessagePackObject]
public sealed partial class Chronicle
{
    [Key(0)]
    public ChronicleType Type;

    [Key(1)]
    public string? TeamId;

    [Key(2)]
    public string? Team2Id;

    [Key(3)]
    public string? PlayerId;

    /// <summary>"winner-loser" of a big win.</summary>
    [Key(4)]
    public string? BigWinScore;
}
