using Assets.Scripts.UI.Utils;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The yes-or-no popup. Each show makes a new answer: true from the confirm button, false from any other
/// hide (a caller's, the cancel button, the scrim, the back key) or when the popup is destroyed unanswered.
/// </summary>
public sealed class ConfirmPopup : GamePopup
{
    public const string HintName = "Hint";

    private DialogAnswer<bool>? selectionTask;

    /// <summary>A new popup from the template, shown under the screen, with the title and hint when given.</summary>
    public static ConfirmPopup CreateInstance(string template, QuorvelComponent screen, string? title, string? hint)
    {
        var popup = InstantiatePopup<ConfirmPopup>(screen, template, false);
        if (title is not null && popup.TitleAnimation is { } titleObject && SceneObjectUtils.FindLabel(titleObject) is { } titleLabel)
        {
            Theme.Require().SetText(titleLabel, title);
        }

        if (hint is not null && SceneObjectUtils.FindDeepChild(popup.SceneObject, HintName) is { } hintObject
            && SceneObjectUtils.FindLabel(hintObject) is { } hintLabel)
        {
            Theme.Require().SetText(hintLabel, hint);
        }

        return popup;
    }

    /// <summary>Shows the popup and returns its new answer.</summary>
    public new DialogAnswer<bool> Show()
    {
        base.Show();
        selectionTask = new DialogAnswer<bool>(Loop.Context);
        return selectionTask;
    }

    /// <summary>The confirm button: a plain hide, then true.</summary>
    public void OnConfirmClick()
    {
        base.Hide();
        selectionTask?.TryComplete(true);
    }

    /// <summary>Every other way out answers false.</summary>
    public override void Hide()
    {
        base.Hide();
        selectionTask?.TryComplete(false);
    }

    // An awaiting screen must not hang when its popup goes with it.
    protected override void OnDestroy() => selectionTask?.TryComplete(false);
}
