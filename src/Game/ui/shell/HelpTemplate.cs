/*
 * Builds the widgets of HelpScreen and the cells of its list. Build, run through Factory, gives
 * the screen its column, its details panel and the two labels to fill, but leaves the list empty.
 * The screen's UpdateUi later calls SectionCell or MessageCell for each row, passing Content as
 * the parent.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models;

namespace Assets.Scripts.UI.Screens;

/// <summary>The help screen's widgets: the sections and their pages in a scrolled column, and the page's details panel.</summary>
internal static class HelpTemplate
{
    public const string CellIdPrefix = "HelpCell";
    public const string CloseDetailsId = "HelpCloseDetailsButton";
    public const string DetailsTitleId = "HelpDetailsTitle";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<HelpScreen>(HelpScreen.ScreenKey, Build);

    public static void SectionCell(SceneObject content, Theme theme, string name)
    {
        var label = theme.Label(null, Theme.CaptionStyle);
        label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        label.TextColor = theme.Accent;
        label.Margin = new Thickness(8, 24, 0, 0);
        // Uppercased by invariant rules, so the header does not change with the machine's culture.
        theme.SetText(label, name.ToUpperInvariant());
        _ = new SceneObject(content.Loop, "HelpSectionCell", label, content);
    }

    public static void MessageCell(SceneObject content, Theme theme, HelpMessage message, Action onTap)
    {
        // Page 12 gets the id HelpCell12 in any culture. Pages with the same Id would share a
        // widget id.
        var id = CellIdPrefix + message.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var title = theme.Label(message.Title, wrap: true);
        var button = new Button(Theme.ListStyle)
        {
            Id = id,
            Content = title,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(32, 26),
            Background = theme.CardBrush(),
            MouseCursor = MouseCursorType.Hand,
        };
        button.Click += (_, _) => onTap();
        _ = new SceneObject(content.Loop, id, button, content);
    }

    private static Widget? Build(Theme theme, HelpScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("help_title"));
        // The width leaves one side margin free on each side, and the left margin places the
        // column between them.
        var column = new VerticalStackPanel
        {
            Spacing = 14,
            Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(TeamScreenWidgets.SideMargin, 12, 0, 60),
        };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // The object's widget is the scroll viewer, but ChildHost sends its children into the
        // column, so cells parented to Content scroll together.
        screen.Content = new SceneObject(loop, "Content", scroll, page) { ChildHost = column };

        // Parented to the root after the page, not inside it, so the scrim and the card can lie
        // over the whole list.
        var overlay = new Panel { Background = theme.ScrimBrush() };
        var details = new SceneObject(loop, "DetailsLayout", overlay, root);
        screen.DetailsLayout = details.AddComponent<CanvasGroup>();
        // The side margins of 40 and the padding of 48 are the 80 and 96 taken off the text's
        // width below, so they must change together. The title and the button take the height they
        // need and the text gets the rest, which keeps the close button in view when a long page
        // scrolls.
        var card = new Grid { RowSpacing = 28, Margin = new Thickness(40, 200, 40, 160), Padding = new Thickness(48), Background = theme.CardBrush() };
        card.RowsProportions.Add(new Proportion(ProportionType.Auto));
        card.RowsProportions.Add(new Proportion(ProportionType.Fill));
        card.RowsProportions.Add(new Proportion(ProportionType.Auto));
        var cardObject = new SceneObject(loop, "Card", card, details);
        var title = theme.Label(null, Theme.TitleStyle, wrap: true);
        title.Id = DetailsTitleId;
        screen.DetailsTitle = title;
        _ = new SceneObject(loop, DetailsTitleId, title, cardObject);
        // A scroll viewer measures without a width limit: the text gets the card's inner width itself.
        var text = new WrappingLabel { Wrap = true, TextColor = theme.TextPrimary, Font = theme.BodyFont, Width = PortraitCanvas.LogicalWidth - 80 - 96 - 20 };
        var textScroll = new ScrollViewer { Content = text, ShowHorizontalScrollBar = false };
        Grid.SetRow(textScroll, 1);
        screen.DetailsText = text;
        _ = new SceneObject(loop, "DetailsText", textScroll, cardObject);
        // Closes through the same method as the back key, so OpenMessage is cleared either way.
        var close = theme.Button(screen.GetString("picker_popup_close"), onClick: screen.OnCloseDetailsClick);
        close.Id = CloseDetailsId;
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        Grid.SetRow(close, 2);
        _ = new SceneObject(loop, CloseDetailsId, close, cardObject);
        // Starts inactive, otherwise the scrim would cover the list before a page is opened.
        // DetailsPanel.Show activates it.
        details.SetActive(false);
        return null;
    }
}
