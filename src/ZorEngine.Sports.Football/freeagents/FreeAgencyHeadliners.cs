using ZorEngine20.Models.Game;

/// <summary>
/// The names free agency opens with: established players first (an elite or all-star, or a veteran past his
/// rookie level from 24 on), then by what the market pays him and by rating, so that a young reserve with a good
/// rating is listed only when the pool has no better-known name left.
/// </summary>
internal static class FreeAgencyHeadliners
{
    internal const int EstablishedAge = 24;

    internal static List<FootballPlayer> Of(IEnumerable<FootballPlayer> pool, int count) =>
        pool.OrderByDescending(IsEstablished)
            .ThenByDescending(player => player.GetPlayerPriceForTrade())
            .ThenByDescending(player => player.GetPlayerRating())
            .ThenByDescending(player => player.Age)
            .Take(count)
            .ToList();

    internal static bool IsEstablished(SportsPlayer player) =>
        player.PlayerLevel >= SportsPlayer.PLAYER_LEVEL_ELITE
        || (player.PlayerLevel > SportsPlayer.PLAYER_LEVEL_ROOKIE && player.Age >= EstablishedAge);
}
