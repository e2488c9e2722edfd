using MessagePack;

namespace ZorEngine20.Models.Game.Goals;

// Stands for the player-goals record until the player-goals engine is built whole: the favourite and the levels;
// the current goals join as the next key with the goal catalogues.
/// <summary>The slot's favourite player and the level of every player ever designated ("PREFS_PLAYER_GOALS").</summary>
[MessagePackObject]
public sealed partial class PlayerGoalData
{
    /// <summary>Null until a favourite is designated.</summary>
    [Key(0)]
    public string? FavoritePlayerId;

    [Key(1)]
    public Dictionary<string, int> MapPlayerIdAndlevel = [];
}
