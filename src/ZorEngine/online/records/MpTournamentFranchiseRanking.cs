using MessagePack;

namespace Assets.Scripts.Models.MP;

/// <summary>One franchise's standing in the contest tournament.</summary>
[MessagePackObject]
public sealed partial class MpTournamentFranchiseRanking
{
    [Key(0)]
    public int id;

    [Key(1)]
    public int points;

    [Key(2)]
    public int ranking;

    [Key(3)]
    public int wins;
}
