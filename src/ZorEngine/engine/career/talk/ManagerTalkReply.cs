namespace ZorEngine20.Models.MyPlayer;

/// <summary>
/// One talk: the career player's line, shown at once, and the coach's, shown after the delay; and the player the
/// club traded away for the wanted one, when the talk brought a trade (the user is not told).
/// </summary>
public sealed record ManagerTalkReply(string PlayerLine, string CoachLine, int CoachDelayMs, string? TradedAwayPlayerId);
