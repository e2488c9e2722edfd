/// <summary>
/// The chat texts of the contract negotiation, each list a set of alternatives of which one is drawn. The tokens:
/// "PLAYER", "COACH", "AGENT" (and "FAGENT", "LAGENT" for the agent's first and last name), and in the answers
/// "YEAR" and "MONEY"; the gender words and the procedural alternatives are filled after them.
/// </summary>
public sealed class ContractNegotiationMetadatas
{
    public const string AssetName = nameof(ContractNegotiationMetadatas);

    /// <summary>The author line of the player's side, with the agent's complete name as {0}.</summary>
    public string AgentNameFormatter { get; set; } = "{0}";

    public List<string> ListIntroCoachMessages { get; set; } = [];

    public List<string> ListIntroPlayerReplies { get; set; } = [];

    public List<string> ListDurationCoachIntroMessages { get; set; } = [];

    public List<string> ListDurationCoachOfferMessages { get; set; } = [];

    public List<string> ListDurationPlayerAgreeMessages { get; set; } = [];

    public List<string> ListDurationPlayerDisagreeMessages { get; set; } = [];

    public List<string> ListDurationPlayerSameDurationMessages { get; set; } = [];

    public List<string> ListPlayerNotOkayToNegotiateMessages { get; set; } = [];

    public List<string> ListMoneyCoachIntroMessages { get; set; } = [];

    public List<string> ListMoneyCoachOfferMessages { get; set; } = [];

    public List<string> ListMoneyPlayerAgreeMessages { get; set; } = [];

    public List<string> ListMoneyPlayerDisagreeMessages { get; set; } = [];

    public List<string> ListMoneyPlayerSameMoneyMessages { get; set; } = [];

    public List<string> ListPlayerLowMoraleMessages { get; set; } = [];

    /// <summary>Every list with its name, in the order above.</summary>
    public IEnumerable<(string Name, List<string> Texts)> AllLists() =>
    [
        (nameof(ListIntroCoachMessages), ListIntroCoachMessages),
        (nameof(ListIntroPlayerReplies), ListIntroPlayerReplies),
        (nameof(ListDurationCoachIntroMessages), ListDurationCoachIntroMessages),
        (nameof(ListDurationCoachOfferMessages), ListDurationCoachOfferMessages),
        (nameof(ListDurationPlayerAgreeMessages), ListDurationPlayerAgreeMessages),
        (nameof(ListDurationPlayerDisagreeMessages), ListDurationPlayerDisagreeMessages),
        (nameof(ListDurationPlayerSameDurationMessages), ListDurationPlayerSameDurationMessages),
        (nameof(ListPlayerNotOkayToNegotiateMessages), ListPlayerNotOkayToNegotiateMessages),
        (nameof(ListMoneyCoachIntroMessages), ListMoneyCoachIntroMessages),
        (nameof(ListMoneyCoachOfferMessages), ListMoneyCoachOfferMessages),
        (nameof(ListMoneyPlayerAgreeMessages), ListMoneyPlayerAgreeMessages),
        (nameof(ListMoneyPlayerDisagreeMessages), ListMoneyPlayerDisagreeMessages),
        (nameof(ListMoneyPlayerSameMoneyMessages), ListMoneyPlayerSameMoneyMessages),
        (nameof(ListPlayerLowMoraleMessages), ListPlayerLowMoraleMessages),
    ];
}
