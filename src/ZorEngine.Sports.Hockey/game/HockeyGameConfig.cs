using MessagePack;

namespace ZorEngine20.Game.Hockey;

/// <summary>The user's side of a game and its difficulty; a simulated game keeps the default, which favours nobody.</summary>
[MessagePackObject]
public sealed class HockeyGameConfig
{
    [Key(0)]
    public string? UserTeamId { get; set; }

    [Key(1)]
    public bool IsHardMode { get; set; }

    [Key(2)]
    public bool IsExtremeMode { get; set; }

    [Key(3)]
    public bool IsMpMode { get; set; }
}
