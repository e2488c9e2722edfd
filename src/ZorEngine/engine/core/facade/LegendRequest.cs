using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>What a legend drawn for a club must be: a pitcher, of a position, or one real player by his id.</summary>
public readonly record struct LegendRequest(SportsTeam Team, bool MustBePitcher, string? Position, string? SpecificLegendId);
