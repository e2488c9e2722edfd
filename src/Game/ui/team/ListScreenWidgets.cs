using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the farm team, search and ranking templates share: the scrolling body, cards, button strips, chips and the progress bar.</summary>
internal static class ListScreenWidgets
{
    /// <summary>A scrolling column in the page's grid row.</summary>
    public static SceneObject Body(SceneObject page, int gridRow)
    {
        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 30, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, gridRow);
        return new SceneObject(page.Loop, "Body", scroll, page) { ChildHost = column };
    }

    public static SceneObject Card(SceneObject body, Theme theme, string name)
    {
        var stack = new VerticalStackPanel { Spacing = 12 };
        var panel = new Panel { Padding = new Thickness(CardPadding, 24), HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        panel.Widgets.Add(stack);
        return new SceneObject(body.Loop, name, panel, body) { ChildHost = stack };
    }

    /// <summary>The width of the scrolling body's column, and of a card's content inside it.</summary>
    public const int BodyWidth = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin) - ScrollBarRoom;
    public const int CardWidth = BodyWidth - (2 * CardPadding);

    private const int ChipSidePadding = 16;

    /// <summary>A card's padding on either side.</summary>
    public const int CardPadding = 32;

    /// <summary>A long body shows its scroll bar inside the column: fixed-width strips leave it room.</summary>
    public const int ScrollBarRoom = 20;

    /// <summary>
    /// A strip of buttons sharing the given width (a card's unless told) in equal parts. The width is fixed: equal
    /// parts of a free width grow with their longest caption and push the strip past the screen.
    /// </summary>
    public static SceneObject Buttons(SceneObject card, string name = "Buttons", int width = CardWidth)
    {
        var strip = new Grid { ColumnSpacing = 16, Margin = new Thickness(0, 8, 0, 0), Width = width, HorizontalAlignment = HorizontalAlignment.Left };
        return new SceneObject(card.Loop, name, strip, card);
    }

    public static Button Button(SceneObject strip, Theme theme, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var grid = (Grid)strip.Widget!;
        var button = theme.Button(caption, style, onClick);
        button.Id = id;
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        button.Padding = new Thickness(ChipSidePadding, 18);
        if (button.Content is Label label)
        {
            label.Wrap = true;
            label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        }

        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        Grid.SetColumn(button, grid.ColumnsProportions.Count - 1);
        _ = new SceneObject(strip.Loop, id, button, strip);
        return button;
    }

    /// <summary>
    /// Sets every caption of the strip in the smaller bold size when one of its words is wider than its button's
    /// share of the strip: a caption wraps between words, and a word too long for its line is cut.
    /// </summary>
    public static void FitCaptions(SceneObject strip, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(strip);
        ArgumentNullException.ThrowIfNull(theme);
        var grid = (Grid)strip.Widget!;
        var labels = grid.Widgets.OfType<Button>().Select(button => button.Content).OfType<Label>().ToList();
        if (labels.Count == 0 || grid.Width is not { } width)
        {
            return;
        }

        var share = ((width - (grid.ColumnSpacing * (labels.Count - 1))) / labels.Count) - (2 * ChipSidePadding);
        if (labels.All(label => WidestWord(label) <= share))
        {
            return;
        }

        var small = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        foreach (var label in labels)
        {
            var caption = RichMarkup.ToPlainText(label.Text);
            label.Font = small;
            theme.SetText(label, RichMarkup.Escape(caption));
        }
    }

    /// <summary>The width of the caption's longest word in the label's font.</summary>
    public static float WidestWord(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        var words = RichMarkup.ToPlainText(label.Text).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 0 || label.Font is null ? 0 : words.Max(word => label.Font.MeasureString(word).X);
    }

    /// <summary>
    /// Shows or hides a strip's button; the strip then shares its width among the buttons still shown, so a hidden
    /// one leaves no empty place.
    /// </summary>
    public static void SetShown(Button button, bool shown)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Visible = shown;
        if (button.Parent is not Grid strip)
        {
            return;
        }

        var column = 0;
        foreach (var widget in strip.Widgets)
        {
            Grid.SetColumn(widget, widget.Visible ? column++ : 0);
        }

        strip.ColumnsProportions.Clear();
        for (var i = 0; i < Math.Max(1, column); i++)
        {
            strip.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }
    }

    /// <summary>A bar filled to progress out of goal, with the figures beside it.</summary>
    public static Widget Bar(Theme theme, int progress, int goal, int width, int height)
    {
        var share = goal <= 0 ? 0 : Math.Clamp((float)progress / goal, 0, 1);
        var track = new Panel { Width = width, Height = height, VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(() => theme.Raised, height / 2) };
        track.Widgets.Add(new Panel { Width = (int)(width * share), Height = height, HorizontalAlignment = HorizontalAlignment.Left, Background = theme.AccentBrush() });
        var figures = CellWidgets.Secondary(theme, theme.Label(string.Format(CultureInfo.CurrentCulture, "{0}/{1}", progress, goal), Theme.CaptionStyle));
        var row = new HorizontalStackPanel { Spacing = 20, Margin = new Thickness(124, 0, 0, 6) };
        row.Widgets.Add(track);
        row.Widgets.Add(figures);
        return row;
    }

    /// <summary>A toggle chip on (the accent) or off (raised); its hover shows the same state, for the pointer rests on the chip just pressed.</summary>
    public static void PaintChip(Theme theme, Button chip, bool on)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(chip);
        chip.Background = on ? theme.AccentBrush() : new RoundedBrush(() => theme.Raised, Theme.CornerRadius);
        chip.OverBackground = on ? theme.AccentBrush() : new RoundedBrush(() => theme.RaisedHover, Theme.CornerRadius);
        if (chip.Content is Label label)
        {
            label.TextColor = on ? theme.OnAccent : theme.TextPrimary;
        }
    }

    /// <summary>What a list says, centred over its grid row, when it has nothing to show; hidden until then.</summary>
    public static SceneObject EmptyNote(SceneObject page, Theme theme, int gridRow, string text)
    {
        var label = SeasonWidgets.Centred(theme.Label(text, wrap: true));
        label.TextColor = theme.TextSecondary;
        label.VerticalAlignment = VerticalAlignment.Center;
        label.Margin = new Thickness(80, 0);
        Grid.SetRow(label, gridRow);
        var empty = new SceneObject(page.Loop, "EmptyView", label, page);
        empty.SetActive(false);
        return empty;
    }
}
