using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The building blocks the menu screens share: sized buttons, text, the dialog shells and the field backdrop.</summary>
internal static class SeasonWidgets
{
    public const int MenuWidth = 840;
    public const int ButtonHeight = 150;
    public const int DialogWidth = 940;
    public const int DialogPadding = 56;
    public const int DialogSpacing = 36;

    public static readonly Color Danger = new(0xE0, 0x4B, 0x4B);

    // One line every ten yards down a 1920-unit field, faint enough to sit behind any text.
    private const int YardLineCount = 11;
    private const int YardSpacing = 160;
    private const int FirstYardLine = 160;
    private const float LineAlpha = 0.05f;
    private const float NumberAlpha = 0.07f;

    /// <summary>A button of the menu's width, its Myra id and object name the same, for scripts and screen lookups.</summary>
    public static Button MenuButton(Theme theme, string id, string caption, string style, Action onClick)
    {
        var button = theme.Button(caption, style, onClick);
        button.Id = id;
        button.Width = MenuWidth;
        button.Height = ButtonHeight;
        button.HorizontalAlignment = HorizontalAlignment.Center;
        return button;
    }

    /// <summary>A button that only shows its caption until hovered: footer links and sort toggles.</summary>
    public static Button LinkButton(Theme theme, string id, string caption, Action onClick)
    {
        var button = theme.Button(caption, Theme.ListStyle, onClick);
        button.Id = id;
        if (button.Content is Label label)
        {
            label.Font = theme.CaptionFont;
            label.TextColor = theme.TextSecondary;
            theme.SetText(label, caption);
        }

        button.Padding = new Thickness(28, 18);
        return button;
    }

    public static Label Text(Theme theme, string? text, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, bool wrap = true)
    {
        var label = theme.Label(text, style, wrap);
        label.HorizontalAlignment = HorizontalAlignment.Stretch;
        return label;
    }

    public static Label Centred(Label label)
    {
        label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        label.HorizontalAlignment = HorizontalAlignment.Center;
        return label;
    }

    /// <summary>
    /// A dialog shell under the parent, built hidden: a dimming scrim (a touch outside the card dismisses) and a
    /// card whose children stack from its top. The card sits in the middle, or along the bottom for a sheet.
    /// </summary>
    public static (CanvasGroup Scrim, CanvasGroup Card) DialogShell(SceneObject root, Theme theme, bool atBottom, Action dismiss)
    {
        var loop = root.Loop;
        var scrimPanel = new Panel { Background = theme.ScrimBrush() };
        var scrim = new SceneObject(loop, "Scrim", scrimPanel, root).AddComponent<CanvasGroup>();

        var stack = new VerticalStackPanel { Spacing = DialogSpacing };
        var cardPanel = new Panel
        {
            Width = DialogWidth,
            Padding = new Thickness(DialogPadding),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = atBottom ? VerticalAlignment.Bottom : VerticalAlignment.Center,
            Margin = atBottom ? new Thickness(0, 0, 0, 70) : new Thickness(0),
        };
        cardPanel.Widgets.Add(stack);
        var card = new SceneObject(loop, "Canvas", cardPanel, root) { ChildHost = stack }.AddComponent<CanvasGroup>();

        scrimPanel.TouchDown += (_, _) =>
        {
            if (scrimPanel.Desktop?.TouchPosition is { } touch && !cardPanel.ContainsGlobalPoint(touch))
            {
                dismiss();
            }
        };
        scrim.SceneObject.SetActive(false);
        card.SceneObject.SetActive(false);
        return (scrim, card);
    }

    /// <summary>Two buttons side by side, each half the row.</summary>
    public static Grid TwoButtons(Button left, Button right)
    {
        var grid = new Grid { ColumnSpacing = DialogSpacing, Margin = new Thickness(0, 16, 0, 0) };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        left.HorizontalAlignment = HorizontalAlignment.Stretch;
        right.HorizontalAlignment = HorizontalAlignment.Stretch;
        Grid.SetColumn(right, 1);
        grid.Widgets.Add(left);
        grid.Widgets.Add(right);
        return grid;
    }

    /// <summary>A red button for what cannot be undone.</summary>
    public static Button DangerButton(Theme theme, string id, string caption, Action onClick)
    {
        var button = theme.Button(caption, onClick: onClick);
        button.Id = id;
        button.Background = new RoundedBrush(Danger, Theme.CornerRadius);
        button.OverBackground = new RoundedBrush(TeamTint.Hover(Danger), Theme.CornerRadius);
        button.PressedBackground = new RoundedBrush(TeamTint.Pressed(Danger), Theme.CornerRadius);
        return button;
    }

    /// <summary>Faint yard lines with their numbers across the whole canvas, the menus' backdrop.</summary>
    public static Panel FieldLines(Theme theme)
    {
        var field = new Panel();
        for (var line = 0; line < YardLineCount; line++)
        {
            var top = FirstYardLine + (line * YardSpacing);
            field.Widgets.Add(new Panel
            {
                Height = 4,
                Top = top,
                VerticalAlignment = VerticalAlignment.Top,
                Background = new SolidBrush(Color.White * LineAlpha),
            });
            field.Widgets.Add(YardNumber(theme, line, top));
        }

        return field;
    }

    // 0 10 20 30 40 50 40 30 20 10 0 down the field, the goal lines left bare.
    private static Label YardNumber(Theme theme, int line, int top)
    {
        var yards = 10 * Math.Min(line, YardLineCount - 1 - line);
        var number = theme.Label(yards == 0 ? string.Empty : yards.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.TitleStyle);
        number.TextColor = Color.White * NumberAlpha;
        number.Top = top + 14;
        number.Left = 40;
        number.VerticalAlignment = VerticalAlignment.Top;
        return number;
    }
}
