using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A finished game as the results step reads it: the teams that played it, the score and whether it went past regulation.</summary>
public sealed record PlayedGame<TTeam>(TTeam Home, TTeam Visitor, int HomeScore, int VisitorScore, bool WentToOvertime = false)
    where TTeam : SportsTeam;
