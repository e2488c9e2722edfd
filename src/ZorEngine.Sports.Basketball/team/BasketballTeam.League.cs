using ZorEngine20.League;

namespace ZorEngine20.Models.Basketball;

/// <summary>A basketball team is a team of the shared conference league's year.</summary>
public sealed partial class BasketballTeam : ILeagueTeam<BasketballPlayer>;
