namespace ZorEngine20.Models.MyPlayer;

/// <summary>
/// The lines of the career player's talks with his coach, and the chance that asking for a player brings a
/// trade. "PLAYER" is the career player (or the wanted player), "PLAYER2" the teammate, "COACH" the coach.
/// </summary>
public sealed class ManagerTalkTexts
{
    public const string Resource = "Data/Assets/ManagerTalkTexts";

    /// <summary>Per cent: below it, asking for a player tries a trade for him.</summary>
    public int ProbabilityToTradeForAnotherPlayer { get; set; }

    public List<string> ListAskTradeMessages { get; set; } = [];

    public List<string> ListAskTradeReplies { get; set; } = [];

    public List<string> ListAskTradeRepliesRookie { get; set; } = [];

    public List<string> ListAskTradeRepliesAlreadyTraded { get; set; } = [];

    public List<string> ListAskTradeAnotherMessages { get; set; } = [];

    public List<string> ListAskTradeAnotherRepliesPositive { get; set; } = [];

    public List<string> ListAskTradeAnotherRepliesNegative { get; set; } = [];

    public List<string> ListAskForAnotherPlayerMessages { get; set; } = [];

    public List<string> ListAskForAnotherPlayerReplies { get; set; } = [];

    public List<string> ListRenewTeammateMessages { get; set; } = [];

    public List<string> ListRenewTeammateRepliesPositive { get; set; } = [];

    public List<string> ListRenewTeammateRepliesNegative { get; set; } = [];

    /// <summary>Every list of the talk, by its name, for the content check.</summary>
    public IEnumerable<(string Name, List<string> Lines)> Lists() =>
    [
        (nameof(ListAskTradeMessages), ListAskTradeMessages),
        (nameof(ListAskTradeReplies), ListAskTradeReplies),
        (nameof(ListAskTradeRepliesRookie), ListAskTradeRepliesRookie),
        (nameof(ListAskTradeRepliesAlreadyTraded), ListAskTradeRepliesAlreadyTraded),
        (nameof(ListAskTradeAnotherMessages), ListAskTradeAnotherMessages),
        (nameof(ListAskTradeAnotherRepliesPositive), ListAskTradeAnotherRepliesPositive),
        (nameof(ListAskTradeAnotherRepliesNegative), ListAskTradeAnotherRepliesNegative),
        (nameof(ListAskForAnotherPlayerMessages), ListAskForAnotherPlayerMessages),
        (nameof(ListAskForAnotherPlayerReplies), ListAskForAnotherPlayerReplies),
        (nameof(ListRenewTeammateMessages), ListRenewTeammateMessages),
        (nameof(ListRenewTeammateRepliesPositive), ListRenewTeammateRepliesPositive),
        (nameof(ListRenewTeammateRepliesNegative), ListRenewTeammateRepliesNegative),
    ];
}
