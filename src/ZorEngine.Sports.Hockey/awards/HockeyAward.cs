using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>One title a vote handed out: the player (none for a team's title), his team at the time and the title id.</summary>
public sealed record HockeyAward(HockeyVote Vote, string? TeamId, HockeyPlayer? Player, int Title);
