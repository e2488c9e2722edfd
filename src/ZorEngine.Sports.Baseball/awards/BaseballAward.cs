using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>One title a vote handed out: the player, his club at the time and the title id.</summary>
public sealed record BaseballAward(BaseballVote Vote, string? TeamId, BaseballPlayer Player, int Title);
