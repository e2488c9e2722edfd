using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The sheet that renames a stadium: 2 to 48 characters, without quotes or slashes.</summary>
public sealed class StadiumRenameDialog : GameBottomSheet
{
    private Stadium? _stadium;

    public Label? DialogTitle { get; set; }

    public TextBox? NameInput { get; set; }

    /// <summary>Called after a rename is saved, so that the screen redraws.</summary>
    public Action? Renamed { get; set; }

    public void SetStadium(Stadium stadium)
    {
        _stadium = stadium;
        if (DialogTitle is not null)
        {
            Theme.Require().SetText(DialogTitle, RichMarkup.Escape(stadium.Name ?? string.Empty));
        }

        TextBoxFill.Set(NameInput, stadium.Name);
    }

    public void OnValidateClick()
    {
        if (_stadium is null)
        {
            return;
        }

        if (StadiumRankingRules.CleanName(NameInput?.Text) is not { } name)
        {
            ToastWithTranslation("stadium_rename_invalid");
            return;
        }

        if (name != _stadium.Name)
        {
            _stadium.Name = name;
            Session.Stadiums.StadiumContainer.SaveListStadiums();
            Renamed?.Invoke();
        }

        Hide(true);
    }
}
