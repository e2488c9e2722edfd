using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>One title a vote handed out: the player (none for a club's title), his club at the time, the title id and, for an all-star, the contest's score.</summary>
public sealed record SoccerAward(SoccerVote Vote, string? TeamId, SoccerPlayer? Player, int Title, SoccerAllStarScore? Contest = null);
