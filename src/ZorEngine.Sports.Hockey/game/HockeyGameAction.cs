using MessagePack;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>The last notable event of a game: a goal, a block or a save, its player and his team.</summary>
[MessagePackObject]
public sealed class HockeyGameAction
{
    public HockeyGameAction()
    {
    }

    public HockeyGameAction(int type, HockeyPlayer player, HockeyTeam team)
    {
        Type = type;
        Player = player;
        Team = team;
    }

    [Key(0)]
    public int Type { get; set; }

    /// <summary>The player of the event; not kept in a saved game, whose rosters it would copy.</summary>
    [IgnoreMember]
    public HockeyPlayer? Player { get; set; }

    [IgnoreMember]
    public HockeyTeam? Team { get; set; }
}
