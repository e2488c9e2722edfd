using MessagePack;

namespace ZorEngine20.Models.Game.Goals;

/// <summary>The slot's favourite player and the level of every player ever designated ("PREFS_PLAYER_GOALS").</summary>
[MessagePackObject]
public sealed partial class PlayerGoalData
{
    /// <summary>Null until a favourite is designated.</summary>
    [Key(0)]
    public string? FavoritePlayerId;

    [Key(1)]
    public Dictionary<string, int> MapPlayerIdAndlevel = [];

    /// <summary>Each designated player's current goal.</summary>
    [Key(2)]
    public Dictionary<string, PlayerGoal> MapPlayerIdAndGoal = [];
}
