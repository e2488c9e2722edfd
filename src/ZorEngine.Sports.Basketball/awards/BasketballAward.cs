using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>One title a vote handed out: the player (none for a team's title), his team at the time and the title id.</summary>
public sealed record BasketballAward(BasketballVote Vote, string? TeamId, BasketballPlayer? Player, int Title);
