using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the team-management screens share in their templates: the page grid, the toolbar band, tabs, small buttons and the windowed list.</summary>
internal static class TeamScreenWidgets
{
    public const string BackButtonId = "BackButton";
    public const int SideMargin = 40;

    // The room kept free between two tabs' captions.
    private const int TabCaptionGap = 16;

    // The room between two buttons of an action strip.
    private const int StripGap = 10;
    public const int ToolbarHeight = 190;
    public const float ToolbarDarkFactor = 0.7f;

    private const int TabHeight = 104;
    private const int MarkerHeight = 8;

    /// <summary>A page of rows: the given row heights, Auto or Fill, from the top.</summary>
    public static SceneObject Page(SceneObject root, params ProportionType[] rows)
    {
        var layout = new Grid();
        foreach (var row in rows)
        {
            layout.RowsProportions.Add(new Proportion(row));
        }

        return new SceneObject(root.Loop, "Page", layout, root);
    }

    /// <summary>The band at the top in a colour read at each draw, with the back button and a title; the title label is returned.</summary>
    public static Label Toolbar(SceneObject page, Theme theme, Func<Color> colour, Action onBack, out Panel band)
    {
        band = new Panel
        {
            Height = ToolbarHeight,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(SideMargin, 0),
            Background = new RoundedBrush(() => ColorUtils.Darker(colour(), ToolbarDarkFactor), 0),
        };
        var toolbar = new SceneObject(page.Loop, "Toolbar", band, page);
        var row = new FillGrid { ColumnSpacing = 28, VerticalAlignment = VerticalAlignment.Center };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var rowObject = new SceneObject(page.Loop, "ToolbarRow", row, toolbar);
        var back = theme.Button("\u2039", onClick: onBack);
        back.Id = BackButtonId;
        back.Padding = new Thickness(30, 8);
        _ = new SceneObject(page.Loop, "BackButton", back, rowObject);
        var title = theme.Label(null, Theme.TitleStyle, wrap: true);
        title.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(title, 1);
        _ = new SceneObject(page.Loop, "Title", title, rowObject);

        // A white or yellow team's toolbar is light: its title turns dark there.
        _ = InkOnBand.Attach(toolbar, () => ColorUtils.Darker(colour(), ToolbarDarkFactor), title);
        return title;
    }

    /// <summary>A centred strip of small buttons in the given grid row; its buttons are made with <see cref="StripButton"/>.</summary>
    public static SceneObject ActionStrip(SceneObject page, int gridRow)
    {
        // No spacing of its own: a stack keeps its spacing for a hidden child, which left a wide hole where a
        // screen hides the buttons that are not for this team. Each button brings half the gap on either side.
        // Wrapping, not a stack: a team with more buttons than one line holds keeps each whole on a second line.
        var strip = new WrapRow { HorizontalAlignment = HorizontalAlignment.Center, Margin = new Thickness(0, 18, 0, 0), LineSpacing = StripGap };
        Grid.SetRow(strip, gridRow);
        return new SceneObject(page.Loop, "Actions", strip, page);
    }

    /// <summary>A small button of an action strip, with its share of the gap to its neighbours, which goes with it when it is hidden.</summary>
    public static Button StripButton(SceneObject strip, Theme theme, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var button = SmallButton(strip, theme, id, caption, onClick, style);
        button.Margin = new Thickness(StripGap / 2, 0, StripGap / 2, 0);
        return button;
    }

    public static Button SmallButton(SceneObject strip, Theme theme, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var button = theme.Button(caption, style, onClick);
        button.Id = id;
        button.Padding = new Thickness(20, 12);
        if (button.Content is Label label)
        {
            label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
            theme.SetText(label, caption);
        }

        _ = new SceneObject(strip.Loop, id, button, strip);
        return button;
    }

    /// <summary>Equal tabs in the given grid row, each with its label and a marker; the click reports the tab's index.</summary>
    /// <summary>The width a tab of a strip of <paramref name="count"/> tabs has across the page.</summary>
    public static float TabWidth(int count, int spacing) =>
        (PortraitCanvas.LogicalWidth - (2f * SideMargin) - (spacing * (count - 1))) / count;

    // The body's bold size, or the caption's when one caption would run into its neighbour at the body's.
    private static FontStashSharp.SpriteFontBase TabFont(Theme theme, string[] captions, int spacing)
    {
        var room = TabWidth(captions.Length, spacing) - TabCaptionGap;
        return captions.All(caption => theme.BodyBoldFont.MeasureString(RichMarkup.ToPlainText(caption)).X <= room)
            ? theme.BodyBoldFont
            : theme.Fonts.Bold.GetFont(Theme.CaptionSize);
    }

    public static void Tabs(SceneObject page, Theme theme, int gridRow, string idPrefix, string[] captions, Action<int> onClick, List<SceneObject> markers, List<Label> labels)
    {
        var loop = page.Loop;
        var strip = new Grid { ColumnSpacing = 10, Margin = new Thickness(SideMargin, 16, SideMargin, 0) };
        Grid.SetRow(strip, gridRow);
        var stripObject = new SceneObject(loop, idPrefix + "s", strip, page);
        var font = TabFont(theme, captions, strip.ColumnSpacing);
        for (var i = 0; i < captions.Length; i++)
        {
            strip.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            var id = idPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var tabPanel = new Panel { Height = TabHeight, HorizontalAlignment = HorizontalAlignment.Stretch };
            Grid.SetColumn(tabPanel, i);
            var tab = new SceneObject(loop, id, tabPanel, stripObject);
            var stack = new VerticalStackPanel { Spacing = 12, HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Center };
            var content = new SceneObject(loop, "Content", stack, tab);
            var label = SeasonWidgets.Centred(theme.Label(null));
            label.Font = font;
            theme.SetText(label, captions[i]);
            _ = new SceneObject(loop, "Label", label, content);
            var marker = new Panel
            {
                Height = MarkerHeight,
                Margin = new Thickness(30, 0),
                HorizontalAlignment = HorizontalAlignment.Stretch,
                Background = new RoundedBrush(() => theme.Accent, MarkerHeight / 2),
            };
            markers.Add(new SceneObject(loop, "Selector", marker, content));
            labels.Add(label);
            var index = i;
            var tap = new Button(Theme.ListStyle)
            {
                Id = id + "Button",
                HorizontalAlignment = HorizontalAlignment.Stretch,
                VerticalAlignment = VerticalAlignment.Stretch,
                Background = null,
                MouseCursor = MouseCursorType.Hand,
                OverBackground = new RoundedBrush(() => Color.White * 0.06f, Theme.CornerRadius),
            };
            tap.Click += (_, _) => onClick(index);
            _ = new SceneObject(loop, id + "Button", tap, tab);
        }
    }

    /// <summary>A windowed list filling the given grid row; the rows are built and bound by the screen.</summary>
    public static WindowedList List(SceneObject page, int gridRow, int rowHeight, Func<SceneObject, SceneObject> createRow, Action<SceneObject, int> bindRow, Thickness margin)
    {
        var loop = page.Loop;
        var canvas = new Panel { Width = PortraitCanvas.LogicalWidth - (2 * SideMargin), HorizontalAlignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.Top };
        var scroll = new ScrollViewer { Content = canvas, ShowHorizontalScrollBar = false, Margin = margin };
        Grid.SetRow(scroll, gridRow);
        var holder = new SceneObject(loop, "List", scroll, page) { ChildHost = canvas };
        var list = holder.AddComponent<WindowedList>();
        list.Scroll = scroll;
        list.Canvas = new SceneObject(loop, "Rows", new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Top }, holder);
        list.RowHeight = rowHeight;
        list.CreateRow = createRow;
        list.BindRow = bindRow;
        return list;
    }
}
