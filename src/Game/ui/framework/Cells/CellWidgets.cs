using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts.UI.Cells;

/// <summary>
/// What the templates' rows, cells and buttons share: a grid of centred columns, a rounded background that reads
/// its colour, a row holder with its clear tap layer, wide buttons, fields, switches, secondary text and text setting.
/// Each builder that takes a parent adds its widget there as a scene object named by the id.
/// </summary>
internal static class CellWidgets
{
    private const int RowCornerRadius = 12;

    // A tap layer only lightens what lies under it, so that the row's own colours still read through.
    private const float TapHoverLight = 0.06f;
    private const float TapPressedLight = 0.12f;

    /// <summary>A wide button's padding unless told: none at the sides, for the caption is centred across the width anyway.</summary>
    public static readonly Thickness WidePadding = new(0, 24);

    /// <summary>
    /// One grid row, the widgets in the given columns from the left, each centred on the row's height; a wrapping
    /// text in a fill column wraps at the width the other columns leave it.
    /// </summary>
    public static Grid Row(Thickness padding, int columnSpacing, params (Widget Widget, ProportionType Width)[] columns)
    {
        var row = new FillGrid { ColumnSpacing = columnSpacing, Padding = padding };
        for (var i = 0; i < columns.Length; i++)
        {
            var (widget, width) = columns[i];
            row.ColumnsProportions.Add(new Proportion(width));
            Grid.SetColumn(widget, i);
            widget.VerticalAlignment = VerticalAlignment.Center;
            row.Widgets.Add(widget);
        }

        return row;
    }

    /// <summary>A stretched panel holding the row, painted in whatever colour the function answers at each draw.</summary>
    public static Panel Background(Func<Color> colour, Widget row)
    {
        var background = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(colour, RowCornerRadius) };
        background.Widgets.Add(row);
        return background;
    }

    /// <summary>
    /// A button across its parent's width with a centred caption, named by its id. The padding is <see cref="WidePadding"/>
    /// unless told (<see cref="Theme.ButtonPadding"/> keeps the style's).
    /// </summary>
    public static Button Wide(SceneObject parent, Theme theme, string id, string caption, Action onClick, string style = Stylesheet.DefaultStyleName, Thickness? padding = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var button = theme.Button(caption, style, onClick);
        button.Id = id;
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        button.Padding = padding ?? WidePadding;
        _ = new SceneObject(parent.Loop, id, button, parent);
        return button;
    }

    /// <summary>A stretched text field with its hint, named by its id.</summary>
    public static TextBox Field(SceneObject parent, string id, string hint)
    {
        var field = new TextBox { Id = id, HintText = hint, HorizontalAlignment = HorizontalAlignment.Stretch };
        return Add(parent, id, field);
    }

    /// <summary>A <see cref="Field"/> for a name: it keeps out the right-to-left letters the game cannot show, saying why.</summary>
    public static TextBox NameField(SceneObject parent, string id, string hint)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return NameFieldGuard.Guard(Field(parent, id, hint), parent.Loop);
    }

    /// <summary>An on-off switch with its caption in the given state, the whole row its button named by its id; the handler hears each later change.</summary>
    public static ToggleSwitch Toggle(SceneObject parent, Theme theme, string id, string caption, bool isOn = false, Action<bool>? changed = null)
    {
        var toggle = new ToggleSwitch(theme, caption) { IsOn = isOn };
        toggle.Button.Id = id;
        if (changed is not null)
        {
            toggle.Changed += changed;
        }

        _ = Add(parent, id, toggle.Button);
        return toggle;
    }

    /// <summary>A holder for one row's cell; <see cref="AddTap"/> then lays the tap over it.</summary>
    public static SceneObject RowHolder(SceneObject parent, string name) =>
        new(parent.Loop, name, new Panel { HorizontalAlignment = HorizontalAlignment.Stretch }, parent);

    /// <summary>A clear button over what the holder holds so far, taking the row's tap and lighting up under the pointer.</summary>
    public static Button AddTap(SceneObject holder, string id, Action onTap, int radius = Theme.CornerRadius)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(onTap);
        var button = new Button(Theme.ListStyle)
        {
            Id = id,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
            Background = null,
            OverBackground = new RoundedBrush(() => Color.White * TapHoverLight, radius),
            PressedBackground = new RoundedBrush(() => Color.White * TapPressedLight, radius),
        };
        button.Click += (_, _) => onTap();
        _ = new SceneObject(holder.Loop, id, button, holder);
        return button;
    }

    /// <summary>A full-screen layer over the scrim holding the content; a tap anywhere on it answers, and it does not light up.</summary>
    public static Button ScrimTap(Theme theme, string id, Widget content, Action onTap)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(onTap);
        var layer = new Button(Theme.ListStyle)
        {
            Id = id,
            Content = content,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            Background = theme.ScrimBrush(),
            OverBackground = theme.ScrimBrush(),
            PressedBackground = theme.ScrimBrush(),
        };
        layer.Click += (_, _) => onTap();
        return layer;
    }

    /// <summary>Adds the widget under the parent as a scene object of that name, and gives it back.</summary>
    public static T Add<T>(SceneObject parent, string name, T widget)
        where T : Widget
    {
        ArgumentNullException.ThrowIfNull(parent);
        _ = new SceneObject(parent.Loop, name, widget, parent);
        return widget;
    }

    /// <summary>The label in the theme's secondary text colour.</summary>
    public static Label Secondary(Theme theme, Label label)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(label);
        label.TextColor = theme.TextSecondary;
        return label;
    }

    public static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            Theme.Require().SetText(label, text);
        }
    }

    /// <summary>"{0}. {1}" with the rank and the escaped name.</summary>
    public static string Ranked(string format, int rank, string? name) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, format, rank, RichMarkup.Escape(name));
}
