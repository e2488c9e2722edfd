using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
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

    /// <summary>The rename being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public void OnValidateClick()
    {
        if (_stadium is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Rename(Session.Commands.RenameStadium(_stadium, StadiumRankingRules.CleanName(NameInput?.Text)));
    }

    // An invalid name keeps the sheet open with its toast; the same name closes it with nothing saved.
    private async Task Rename(Task<CommandResult<string>> rename)
    {
        try
        {
            var renamed = await rename;
            if (renamed.Refusal is { ToastKey.Length: > 0 } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            if (!renamed.IsRefused)
            {
                Renamed?.Invoke();
            }

            Hide(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
