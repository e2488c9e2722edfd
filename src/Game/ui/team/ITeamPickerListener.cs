using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the club picker reports to its screen: the tapped club.</summary>
public interface ITeamPickerListener
{
    void OnTeamClick(FootballTeam team);
}
