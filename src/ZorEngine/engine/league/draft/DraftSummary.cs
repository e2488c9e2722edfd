using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>What a draft did: how many prospects the class held and every pick in pick order, each with its round (from 1) and the rating he was drafted at.</summary>
public sealed class DraftSummary(int classSize, IReadOnlyList<(SportsTeam Team, SportsPlayer Player, int Round, int Rating)> picks)
{
    public int ClassSize => classSize;

    public IReadOnlyList<(SportsTeam Team, SportsPlayer Player, int Round, int Rating)> Picks => picks;
}
