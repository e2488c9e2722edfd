namespace ZorEngine20;

/// <summary>
/// What a trade exchanges between two teams, by id: the players each gives and the rounds of its own picks it
/// gives (0 the first round), in the order they were chosen.
/// </summary>
public sealed record TradeTerms(
    string FirstTeamId,
    string SecondTeamId,
    IReadOnlyList<string> FirstGives,
    IReadOnlyList<string> SecondGives,
    IReadOnlyList<int> FirstPicks,
    IReadOnlyList<int> SecondPicks);
