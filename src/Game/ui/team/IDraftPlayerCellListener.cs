using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>What a prospect's row reports to the draft screen: a tap on draft day, a favourite mark before.</summary>
public interface IDraftPlayerCellListener
{
    void OnPlayerClick(FootballPlayer prospect);

    void OnFavoriteClick(FootballPlayer prospect);
}
