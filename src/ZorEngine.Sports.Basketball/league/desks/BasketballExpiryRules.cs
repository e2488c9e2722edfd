using ZorEngine20.League;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>Basketball's side of the contracts running out: a player whose price calls for retirement leaves the game; the pool is kept by price.</summary>
internal sealed class BasketballExpiryRules(BasketballFreeAgency freeAgency) : IExpiryRules<BasketballPlayer>
{
    public bool LeavesUnderContract(BasketballPlayer player) => false;

    public bool JoinsPool(BasketballPlayer player) => !player.ShouldRetireBecauseOfPerformance();

    public void OnJoiningPool(BasketballPlayer player)
    {
    }

    public void JoinPool(List<BasketballPlayer> freeAgents) => freeAgency.addPlayersToFreeAgency(freeAgents);
}
