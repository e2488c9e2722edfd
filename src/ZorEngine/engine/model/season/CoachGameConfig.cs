using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The coach's side of one game and the difficulty set against it; a simulated game keeps the default, which
/// favours nobody. Its keys come first; a sport's own switches follow them.
/// </summary>
public abstract class CoachGameConfig
{
    /// <summary>The coach's team; none in a game between computer teams.</summary>
    [Key(0)]
    public string? UserTeamId { get; set; }

    [Key(1)]
    public bool IsHardMode { get; set; }

    [Key(2)]
    public bool IsExtremeMode { get; set; }

    /// <summary>A multiplayer game: no difficulty, the multiplayer rules instead.</summary>
    [Key(3)]
    public bool IsMpMode { get; set; }
}
