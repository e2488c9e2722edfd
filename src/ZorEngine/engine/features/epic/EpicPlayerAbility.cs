using MessagePack;

namespace ZorEngine20.Models.Game.Epic;

/// <summary>An ability a player bought, with its level (0 when first bought).</summary>
[MessagePackObject]
public sealed partial class EpicPlayerAbility
{
    [Key(0)]
    public string? AbilityId { get; set; }

    [Key(1)]
    public int Level { get; set; }
}
