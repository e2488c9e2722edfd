using ZorEngine20.League;

namespace ZorEngine20.Models.Hockey;

/// <summary>A hockey team is a team of the shared conference league's year.</summary>
public sealed partial class HockeyTeam : ILeagueTeam<HockeyPlayer>;
