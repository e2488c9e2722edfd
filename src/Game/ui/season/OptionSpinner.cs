using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A drop-down: a button showing the chosen option (or a prompt) that opens the string picker over the screen.
/// Its value is the chosen option's index, -1 before any choice; a dismissed picker leaves it as it was.
/// </summary>
public sealed class OptionSpinner
{
    public const int NoValue = GenericStringPickerPopup.NoSelection;

    private readonly List<string> _options = [];
    private readonly Theme _theme;
    private readonly QuorvelComponent _owner;
    private readonly string _title;
    private readonly string _prompt;
    private int _value = NoValue;

    public OptionSpinner(Theme theme, QuorvelComponent owner, string id, string title, string prompt)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(owner);
        _theme = theme;
        _owner = owner;
        _title = title;
        _prompt = prompt;
        Label = theme.Label(prompt);
        Label.VerticalAlignment = VerticalAlignment.Center;
        var chevron = theme.Label("\u25BE");
        chevron.VerticalAlignment = VerticalAlignment.Center;
        chevron.TextColor = theme.TextSecondary;
        var row = new Grid { ColumnSpacing = 24 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetColumn(chevron, 1);
        row.Widgets.Add(Label);
        row.Widgets.Add(chevron);
        Button = new Button
        {
            Id = id,
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(36, 24),
            MouseCursor = MouseCursorType.Hand,
        };
        Button.Click += (_, _) => _ = OpenAsync();
    }

    /// <summary>Raised with the new value after every change.</summary>
    public event Action<int>? Changed;

    public Button Button { get; }

    /// <summary>Shows the chosen option; its colour may be changed by the owner.</summary>
    public Label Label { get; }

    public IReadOnlyList<string> Options => _options;

    public int Value
    {
        get => _value;
        set
        {
            _value = value >= 0 && value < _options.Count ? value : NoValue;
            _theme.SetText(Label, _value == NoValue ? _prompt : RichMarkup.Escape(_options[_value]));
            Changed?.Invoke(_value);
        }
    }

    public void ClearOptions()
    {
        _options.Clear();
        _value = NoValue;
        _theme.SetText(Label, _prompt);
    }

    public void AddOptions(IEnumerable<string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _options.AddRange(options);
    }

    /// <summary>Opens the picker; a pick becomes the value.</summary>
    public async Task OpenAsync()
    {
        var picker = GenericStringPickerPopup.InstantiateNewPopup(_owner, UiTemplates.PickerPopupKey, true);
        var picked = await picker.Show(_title, _options, _value);
        if (picked >= 0)
        {
            Value = picked;
        }
    }
}
