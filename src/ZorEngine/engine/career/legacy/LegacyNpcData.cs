using MessagePack;

namespace ZorEngine20.Models.Game.Legacy;

/// <summary>The career player's family as saved: the partner, if any, and the children in order of birth.</summary>
[MessagePackObject]
public sealed partial class LegacyNpcData
{
    [Key(0)]
    public LegacyNpc? CurrentPartnerNpc { get; set; }

    [Key(1)]
    public List<LegacyChildNpc>? ListChildren { get; set; } = [];
}
