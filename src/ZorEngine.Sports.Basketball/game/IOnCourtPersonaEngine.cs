using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>The court commentary of a watched basketball game; simulated games play without one.</summary>
public interface IOnCourtPersonaEngine
{
    void OnDunk(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer);

    void OnThreePointer(BasketballPlayer offensePlayer);

    void OnSteal(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer);

    void OnBlock(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer);
}
