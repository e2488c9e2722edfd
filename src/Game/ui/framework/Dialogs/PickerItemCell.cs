using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>One row of a string picker: its text, the button that picks it, and the check mark of the current choice.</summary>
public sealed class PickerItemCell : QuorvelComponent
{
    public const string CheckmarkName = "Checkmark";

    private Action? _onClick;

    public Button? Button { get; set; }

    public Label? Label { get; set; }

    public string Text { get; private set; } = string.Empty;

    /// <summary>The check mark of the current choice, hidden unless this row is it.</summary>
    public SceneObject? Checkmark => SceneObject.FindChild(CheckmarkName);

    public void SetText(string text)
    {
        Text = text;
        if (Label is not null)
        {
            Theme.Require().SetText(Label, text);
        }
    }

    /// <summary>What a tap does; replaces the former binding.</summary>
    public void Bind(Action onClick)
    {
        if (_onClick is null && Button is not null)
        {
            Button.Click += (_, _) => Click();
        }

        _onClick = onClick;
    }

    public void Click() => _onClick?.Invoke();
}
