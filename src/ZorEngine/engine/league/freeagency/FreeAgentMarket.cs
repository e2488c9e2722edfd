using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The free agents as one offseason week's searches see them: the players at a position in pool order, each with
/// the trade price and rating the search weighs, worked out once for every team that searches that week. Valid
/// while the pool and its players' ratings stay as they are; an offer made meanwhile changes neither.
/// </summary>
internal sealed class FreeAgentMarket<T>
    where T : SportsPlayer
{
    private readonly IReadOnlyList<T> _players;
    private readonly Dictionary<string, List<FreeAgentQuote<T>>> _byPosition = new(StringComparer.Ordinal);
    private readonly Dictionary<T, FreeAgentQuote<T>> _quotes = new(ReferenceEqualityComparer.Instance);

    public FreeAgentMarket(IReadOnlyList<T> players) => _players = players;

    /// <summary>The players playing at the position, in pool order.</summary>
    public List<FreeAgentQuote<T>> At(string position)
    {
        if (!_byPosition.TryGetValue(position, out var quotes))
        {
            quotes = [];
            foreach (var player in _players)
            {
                if (player.IsPlayingAtPosition(position))
                {
                    quotes.Add(QuoteOf(player));
                }
            }

            _byPosition[position] = quotes;
        }

        return quotes;
    }

    /// <summary>Quotes for the given players, in their order, for a search over a list of its own.</summary>
    public static List<FreeAgentQuote<T>> Quote(IEnumerable<T> players) => [.. players.Select(player => new FreeAgentQuote<T>(player))];

    private FreeAgentQuote<T> QuoteOf(T player)
    {
        if (!_quotes.TryGetValue(player, out var quote))
        {
            quote = new FreeAgentQuote<T>(player);
            _quotes[player] = quote;
        }

        return quote;
    }
}
