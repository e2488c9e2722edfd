using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>How a sport ranks its table: what a record earns, what settles a tie, how many teams a conference holds.</summary>
public interface IStandingsRules
{
    /// <summary>What the record earns in the table; more ranks higher.</summary>
    double RankingPoints(SportsTeamStats stats);

    /// <summary>What settles equal points, first to last, more ranking higher; teams still level keep the team list's order.</summary>
    IReadOnlyList<Func<SportsTeamStats, double>> TieBreaks { get; }

    /// <summary>How many teams a conference of the sport's league holds.</summary>
    int TeamsPerConference { get; }
}
