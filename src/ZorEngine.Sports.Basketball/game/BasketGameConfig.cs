using MessagePack;

namespace ZorEngine20.Game.Basketball;

/// <summary>The rule switches of one basketball game: difficulty, the street game and the special bonuses.</summary>
[MessagePackObject]
public sealed class BasketGameConfig
{
    [Key(0)]
    public bool IsHardMode { get; set; }

    [Key(1)]
    public bool IsExtremeMode { get; set; }

    [Key(2)]
    public bool IsStreetGame { get; set; }

    [Key(3)]
    public bool AreThreePointersAllowed { get; set; } = true;

    [Key(4)]
    public bool IsSuperBlockEnabled { get; set; }

    [Key(5)]
    public bool IsSuperStealEnabled { get; set; }

    [Key(6)]
    public bool IsDunkBonusEnabled { get; set; }

    [Key(7)]
    public bool IsFourPointsBonusEnabled { get; set; }

    /// <summary>Rookies' shots get a boost.</summary>
    [Key(8)]
    public bool IsRookieFriday { get; set; }
}
