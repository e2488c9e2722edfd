using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A free agent with his trade price and rating, each worked out once.</summary>
internal sealed class FreeAgentQuote<T>(T player)
    where T : SportsPlayer
{
    public T Player { get; } = player;

    public int TradePrice { get; } = player.GetPlayerPriceForTrade();

    public int Rating { get; } = player.GetPlayerRating();
}
