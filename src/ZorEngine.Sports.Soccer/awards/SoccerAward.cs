using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>One title a vote handed out: the player (none for a club's title), his club at the time and the title id.</summary>
public sealed record SoccerAward(SoccerVote Vote, string? TeamId, SoccerPlayer? Player, int Title);
