namespace Assets.Scripts.UI.Dialogs;

/// <summary>The terms popup the main menu shows before the first new game; its content is the template's.</summary>
public sealed class PrivacyPopup : GamePopup
{
}
