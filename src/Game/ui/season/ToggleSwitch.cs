using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// An on-off switch with its caption, the whole row one click target: the knob slides right and the track
/// takes the accent when on. Drawn from the theme's brushes, so it needs no style of its own.
/// </summary>
public sealed class ToggleSwitch
{
    /// <summary>The room between the row's sides and its switch and caption.</summary>
    public const int SidePadding = 24;

    private const int TrackWidth = 112;
    private const int TrackHeight = 64;
    private const int KnobInset = 8;

    private readonly Theme _theme;
    private readonly Panel _knob;
    private bool _isOn;

    public ToggleSwitch(Theme theme, string caption)
    {
        ArgumentNullException.ThrowIfNull(theme);
        _theme = theme;
        var knobSize = TrackHeight - (2 * KnobInset);
        _knob = new Panel
        {
            Width = knobSize,
            Height = knobSize,
            Margin = new Thickness(KnobInset),
            VerticalAlignment = VerticalAlignment.Center,
            Background = new RoundedBrush(() => _theme.TextPrimary, knobSize / 2),
        };
        var track = new Panel
        {
            Width = TrackWidth,
            Height = TrackHeight,
            VerticalAlignment = VerticalAlignment.Center,
            Background = new RoundedBrush(() => _isOn ? _theme.Accent : _theme.Disabled, TrackHeight / 2),
        };
        track.Widgets.Add(_knob);

        var text = theme.Label(caption, wrap: true);
        text.VerticalAlignment = VerticalAlignment.Center;
        var row = new FillGrid { ColumnSpacing = 32 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(text, 1);
        row.Widgets.Add(track);
        row.Widgets.Add(text);

        Button = new Button(Theme.ListStyle)
        {
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
            Padding = new Thickness(SidePadding, 20),
        };
        Button.Click += (_, _) => IsOn = !IsOn;
        Place();
    }

    public event Action<bool>? Changed;

    public Button Button { get; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            Place();
            Changed?.Invoke(value);
        }
    }

    private void Place() => _knob.HorizontalAlignment = _isOn ? HorizontalAlignment.Right : HorizontalAlignment.Left;
}
