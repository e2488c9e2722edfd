namespace Assets.Scripts.UI.Dialogs;

/// <summary>Told the logo key the user picked in the team logo picker, once per pick.</summary>
public interface ITeamLogoPickerListener
{
    void onLogoClick(string logo);
}
