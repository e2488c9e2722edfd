using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models;

namespace Assets.Scripts.UI.Screens;

/// <summary>One item of the beginner's checklist: its icon in its tint, its title over its hint; the item to do first stands out in the highlight colour.</summary>
public sealed class TrainingChecklistCell : QuorvelComponent
{
    private const float HoverLift = 0.12f;

    // The icons differ in width: a fixed column keeps every title at one place.
    private const int IconWidth = 56;

    // The dialog's inner width less the row's padding, the icon and the gap. Fixed: a wrapping text in a fill
    // column is measured on one line and cut after it.
    private const int TextWidth = SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding) - IconWidth - 60 - 24 - 20;

    private Theme? _theme;

    public Button? CellButton { get; set; }

    public Label? Icon { get; set; }

    public Label? Title { get; set; }

    public Label? Hint { get; set; }

    /// <summary>The background of a highlighted item; the theme's accent unless told.</summary>
    public Color HighlightColor { get; set; }

    public TrainingChecklistItem? Item { get; private set; }

    /// <summary>The colour the row is painted in: the highlight for a highlighted item, the raised cards' colour otherwise.</summary>
    public Color CellBackground => Item?.IsHighlighted == true ? HighlightColor : _theme?.Raised ?? Color.Transparent;

    /// <summary>The row under the parent; a tap on it runs <paramref name="onTap"/> with the item it holds.</summary>
    public static TrainingChecklistCell Build(SceneObject parent, Theme theme, Action<TrainingChecklistItem> onTap)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(onTap);
        TrainingChecklistCell? cell = null;
        var icon = theme.Label(null, Theme.TitleStyle);
        icon.Width = IconWidth;
        icon.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        var title = theme.Label(null, wrap: true);
        title.Font = theme.BodyBoldFont;
        title.Width = TextWidth;
        var hint = theme.Label(null, Theme.CaptionStyle, wrap: true);
        hint.Width = TextWidth;
        var lines = new VerticalStackPanel { Spacing = 4 };
        lines.Widgets.Add(title);
        lines.Widgets.Add(hint);
        var grid = CellWidgets.Row(new Thickness(0), 24, (icon, ProportionType.Auto), (lines, ProportionType.Fill));
        var button = new Button
        {
            Content = grid,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(28, 20),
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(() => cell?.CellBackground ?? theme.Raised, Theme.CornerRadius),
            OverBackground = new RoundedBrush(() => Color.Lerp(cell?.CellBackground ?? theme.Raised, Color.White, HoverLift), Theme.CornerRadius),
        };
        cell = new SceneObject(parent.Loop, "TrainingCell", button, parent).AddComponent<TrainingChecklistCell>();
        cell._theme = theme;
        cell.HighlightColor = theme.Accent;
        cell.CellButton = button;
        cell.Icon = icon;
        cell.Title = title;
        cell.Hint = hint;
        button.Click += (_, _) =>
        {
            if (cell.Item is { } item)
            {
                onTap(item);
            }
        };
        return cell;
    }

    public void SetItem(TrainingChecklistItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
        var theme = _theme ?? Theme.Require();
        if (Icon is not null)
        {
            // The tint was chosen for the raised cards; on a highlight in a light team colour it may fade away.
            var tint = Views.TeamColors.Of(Session.Data, item.IconColor);
            Icon.TextColor = item.IsHighlighted ? theme.ReadableOn(tint, HighlightColor) : tint;
            CellWidgets.SetText(Icon, TutorialTemplate.IconGlyph(item.Icon));
        }

        var ink = item.IsHighlighted ? theme.TextOn(HighlightColor) : theme.TextPrimary;
        Paint(Title, item.Title, ink);
        Paint(Hint, item.Hint, item.IsHighlighted ? ink : theme.TextSecondary);
    }

    private static void Paint(Label? label, string text, Color colour)
    {
        if (label is not null)
        {
            label.TextColor = colour;
            CellWidgets.SetText(label, text);
        }
    }
}
