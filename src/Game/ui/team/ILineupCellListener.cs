using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>What a roster row reports to its screen: the swap button of a player.</summary>
public interface ILineupCellListener
{
    void OnSwap(FootballPlayer player);
}
