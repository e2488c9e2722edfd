/*
 * Builds the widget trees of the inbox, the news list and the article screen, and registers these
 * builders together with those of the two news cells. Each builder hangs its widgets under the
 * screen's own scene object and stores the ones that change later in the screen's properties, so
 * labels start empty and the screen fills them after the build. The inbox is built in two layers:
 * the page with its list, then a hidden details panel that further helpers fill row by row. The
 * news list and the article share one scrolled column helper. Grid row numbers must match the row
 * lists declared when a page or card is made.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using Assets.Scripts.UI.Components;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The inbox, the news list and the article screen: their pages, the inbox's details panel and the news cells.</summary>
public static class InboxTemplates
{
    /// <summary>
    /// Most of these ids serve twice, as the widget's Id and as the name of the scene object that
    /// holds it, so a changed value changes both lookups.
    /// </summary>
    public const string DeleteAllId = "InboxDeleteAllButton";
    public const string ActionId = "InboxActionButton";
    public const string DeleteId = "InboxDeleteButton";
    public const string CloseDetailsId = "InboxCloseDetailsButton";
    public const string DiscordId = "InboxDiscordButton";
    public const string AuthorId = "InboxAuthorButton";
    public const string DetailsName = "DetailsLayout";
    public const string ArticleTitleId = "ArticleTitle";

    /// <summary>
    /// Read from the game assets when an inbox is first built, then shared by later inboxes. A
    /// failed load is remembered too: Lazy throws the same exception again instead of retrying.
    /// </summary>
    private static readonly Lazy<CollectableRings> Rings = new(() => new JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings)));

    /// <summary>
    /// Screens are registered under the completed form of their key while the template itself
    /// carries the plain key; the news cells are registered under their own keys as they stand.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(ScreenManager.CompleteKey(InboxScreen.ScreenKey), ScreenTemplate.Of<InboxScreen>(InboxScreen.ScreenKey, BuildInbox));
        registry.Register(ScreenManager.CompleteKey(InboxNewsScreen.ScreenKey), ScreenTemplate.Of<InboxNewsScreen>(InboxNewsScreen.ScreenKey, BuildNews));
        registry.Register(ScreenManager.CompleteKey(PellamScreen.ScreenKey), ScreenTemplate.Of<PellamScreen>(PellamScreen.ScreenKey, BuildArticle));
        registry.Register(InboxNewsCell.SmallTemplateKey, InboxNewsCell.BuildSmall);
        registry.Register(InboxNewsCell.BigTemplateKey, InboxNewsCell.BuildBig);
    }

    private static Widget? BuildInbox(Theme theme, InboxScreen screen)
    {
        var root = screen.SceneObject;
        // The accent is applied before the toolbar is made; the toolbar takes it through a
        // delegate, so it can read the theme's current value rather than a copy.
        HomeAccent.Apply(theme, screen.Session);
        // Three rows: the toolbar and the action strip take their own height, and the list gets
        // what is left. The 1 and 2 passed below are indexes into this order.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("home_inbox"));
        var strip = TeamScreenWidgets.ActionStrip(page, 1);
        screen.DeleteAllButton = TeamScreenWidgets.StripButton(strip, theme, DeleteAllId, screen.GetString("inbox_delete_all"), screen.OnDeleteAllMessagesClick);
        // One delegate makes a row and the other fills it for an index. The click handler reads
        // the cell's message at the moment of the tap, so a row opens whatever was last bound to
        // it; a row must therefore be bound before it can be tapped.
        screen.List = TeamScreenWidgets.List(
            page,
            2,
            InboxCell.Height,
            parent => InboxCell.Build(parent, theme, cell => screen.OnMessageClick(cell.Message!)).SceneObject,
            (row, index) => screen.BindRow(row.GetComponent<InboxCell>()!, index),
            new Thickness(TeamScreenWidgets.SideMargin, 20, 0, 20));
        // Placed in row 2 like the list, so the note takes the list's space rather than a row of
        // its own.
        screen.EmptyView = ListScreenWidgets.EmptyNote(page, theme, 2, screen.GetString("inbox_empty"));
        screen.CollectableRings = Rings.Value;
        // Built under the root and not under the page, so the panel is not confined to one of the
        // page's grid rows.
        BuildDetails(root, theme, screen);
        TutorialTemplate.Build(root, theme, 40, InboxScreen.TutorialSteps);
        // Null because the widgets already hang on the screen's scene object and there is no
        // separate root widget to hand over.
        return null;
    }

    /// <summary>
    /// Builds the panel that shows one message: a scrim over the screen, a card on it, and the
    /// card's five rows. The whole panel is switched off at the end and waits for the screen to
    /// fill and show it.
    /// </summary>
    private static void BuildDetails(SceneObject root, Theme theme, InboxScreen screen)
    {
        var loop = root.Loop;
        var overlay = new Panel { Background = theme.ScrimBrush() };
        var details = new SceneObject(loop, DetailsName, overlay, root);
        // The canvas group sits on the outer object, so what the screen does through it concerns
        // the scrim and the card together.
        screen.DetailsLayout = details.AddComponent<CanvasGroup>();
        var card = new Grid
        {
            RowSpacing = 24,
            Margin = new Thickness(40, 160, 40, 120),
            Padding = new Thickness(44),
            Background = theme.CardBrush(),
        };
        // Rows in order: 0 header, 1 subject, 2 message text, 3 unlocked ring, 4 buttons. Only the
        // text row fills, so a long message scrolls while the buttons stay at the card's bottom.
        foreach (var row in new[] { ProportionType.Auto, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto, ProportionType.Auto })
        {
            card.RowsProportions.Add(new Proportion(row));
        }

        var cardObject = new SceneObject(loop, "Card", card, details);
        BuildDetailsHeader(cardObject, theme, screen);
        var subject = theme.Label(null, Theme.TitleStyle, wrap: true);
        Grid.SetRow(subject, 1);
        screen.DetailsSubject = subject;
        // The constructor attaches the object to its parent, which is why the result can be
        // dropped here and in the other places that discard it.
        _ = new SceneObject(loop, "DetailsSubject", subject, cardObject);

        var text = new WrappingLabel { Wrap = true, TextColor = theme.TextPrimary, Font = theme.BodyFont, Id = "DetailsText" };
        // A scroll viewer measures without a width limit: the text gets the card's inner width itself.
        text.Width = PortraitCanvas.LogicalWidth - 80 - 88 - 20;
        var scroll = new ScrollViewer { Content = text, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        screen.DetailsScroll = scroll;
        var scrollObject = new SceneObject(loop, "DetailsScroll", scroll, cardObject);
        var textObject = new SceneObject(loop, "DetailsText", text, scrollObject);
        // The component writes into the label it is given and works for the screen it is given, so
        // both are set before the screen puts any text in.
        screen.DetailsText = textObject.AddComponent<LinkableText>();
        screen.DetailsText.Label = text;
        screen.DetailsText.ParentScreen = screen;

        var ring = theme.Label(null, wrap: true);
        ring.TextColor = theme.Accent;
        ring.Font = theme.BodyBoldFont;
        Grid.SetRow(ring, 3);
        // The name property and the image object below refer to the same label: the first sets its
        // text, the second shows or hides it. It starts hidden, since not every message unlocks a
        // ring.
        screen.UnlockedRingName = ring;
        screen.UnlockedRingImage = new SceneObject(loop, "UnlockedRingImage", ring, cardObject);
        screen.UnlockedRingImage.SetActive(false);
        BuildDetailsButtons(cardObject, theme, screen);
        details.SetActive(false);
    }

    /// <summary>
    /// Fills the card's first row with three columns: the sender's badge, the sender's names, which
    /// take the spare width, and the close button.
    /// </summary>
    private static void BuildDetailsHeader(SceneObject card, Theme theme, InboxScreen screen)
    {
        var loop = card.Loop;
        var header = new Grid { ColumnSpacing = 28 };
        header.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        header.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        header.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var headerObject = new SceneObject(loop, "DetailsHeader", header, card);

        // A corner radius of 70 on a 140 square makes a circle. The colour is read through a
        // delegate, so it follows the theme.
        var badge = new Panel { Width = 140, Height = 140, Background = new RoundedBrush(() => theme.Raised, 70) };
        var badgeObject = new SceneObject(loop, "DetailsSenderBackground", badge, headerObject);
        var letter = theme.Label(null, Theme.TitleStyle);
        letter.HorizontalAlignment = HorizontalAlignment.Center;
        letter.VerticalAlignment = VerticalAlignment.Center;
        screen.DetailsSenderLetter = letter;
        // Letter and avatar share the badge, and the letter's object is kept apart from its label
        // so that the screen can hide the letter when it shows an avatar.
        screen.DetailsSenderLetterObject = new SceneObject(loop, "DetailsSenderLetter", letter, badgeObject);
        screen.DetailsAvatarView = InboxCell.AvatarOn(badgeObject, 140);

        // A stack keeps its spacing for a hidden child: the team line brings its own gap instead, which goes with it.
        var lines = new VerticalStackPanel { VerticalAlignment = VerticalAlignment.Center };
        // A long signature ("name, role") wraps beside the badge instead of running under the close button.
        var sender = theme.Label(null, wrap: true);
        sender.Font = theme.BodyBoldFont;
        screen.DetailsSender = sender;
        lines.Widgets.Add(sender);
        var team = theme.Label(null, Theme.CaptionStyle, wrap: true);
        team.TextColor = theme.TextSecondary;
        team.Margin = new Thickness(0, 6, 0, 0);
        screen.DetailsTeamSender = team;
        lines.Widgets.Add(team);
        // Centred on the sender's badge, whether the mail names the sender's team or not.
        var author = new Button(Theme.ListStyle) { Id = AuthorId, Content = lines, HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Center, Background = null };
        author.Click += (_, _) => screen.OnAuthorClick();
        Grid.SetColumn(author, 1);
        _ = new SceneObject(loop, AuthorId, author, headerObject);

        var close = theme.Button("\u2715", onClick: screen.OnCloseDetailsClick);
        close.Id = CloseDetailsId;
        close.VerticalAlignment = VerticalAlignment.Top;
        Grid.SetColumn(close, 2);
        _ = new SceneObject(loop, CloseDetailsId, close, headerObject);
    }

    private static void BuildDetailsButtons(SceneObject card, Theme theme, InboxScreen screen)
    {
        var loop = card.Loop;
        var stack = new VerticalStackPanel { Spacing = 18 };
        Grid.SetRow(stack, 4);
        // Setting the child host sends the buttons created below into the stack, where they are
        // laid out in the order they are made.
        var buttons = new SceneObject(loop, "DetailsButtons", stack, card) { ChildHost = stack };
        var action = theme.Button(null, Theme.PrimaryStyle, screen.OnInboxActionClick);
        action.Id = ActionId;
        action.HorizontalAlignment = HorizontalAlignment.Stretch;
        screen.ActionButton = action;
        // The button is made without a caption, and this label is how the screen sets one later.
        // It is null if the theme's button holds something other than a label.
        screen.ActionButtonText = action.Content as Label;
        screen.ActionButtonObject = new SceneObject(loop, ActionId, action, buttons);
        var discord = theme.Button(screen.GetString("inbox_community"), onClick: screen.OnDiscordClick);
        discord.Id = DiscordId;
        discord.HorizontalAlignment = HorizontalAlignment.Stretch;
        // The screen keeps the objects of the action and Discord buttons to show or hide them per
        // message; the delete button is not handed over.
        screen.DiscordButton = new SceneObject(loop, DiscordId, discord, buttons);
        var delete = SeasonWidgets.DangerButton(theme, DeleteId, screen.GetString("inbox_delete"), screen.OnDeleteMessageClick);
        delete.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, DeleteId, delete, buttons);
    }

    /// <summary>
    /// Only the frame is built here: the screen adds the news cells to Content itself. The empty
    /// note shares row 1 with that column.
    /// </summary>
    private static Widget? BuildNews(Theme theme, InboxNewsScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("home_news"));
        screen.Content = Column(page, 1, "Content");
        screen.EmptyView = ListScreenWidgets.EmptyNote(page, theme, 1, screen.GetString("news_empty"));
        return null;
    }

    /// <summary>
    /// Title, author and text are created in reading order inside the column. They stay empty until
    /// PellamScreen.UpdateUi fills them, which happens only once an article was found.
    /// </summary>
    private static Widget? BuildArticle(Theme theme, PellamScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("home_news"));
        var content = Column(page, 1, "Content");
        var title = theme.Label(null, Theme.TitleStyle, wrap: true);
        title.Id = ArticleTitleId;
        screen.ArticleTitle = title;
        _ = new SceneObject(root.Loop, ArticleTitleId, title, content);
        var author = theme.Label(null, Theme.CaptionStyle);
        author.TextColor = theme.Accent;
        screen.ArticleAuthor = author;
        _ = new SceneObject(root.Loop, "ArticleAuthor", author, content);
        // No width is set here, unlike in the details panel, because the column around it already
        // has a fixed one.
        var text = new WrappingLabel { Wrap = true, TextColor = theme.TextPrimary, Font = theme.BodyFont };
        var textObject = new SceneObject(root.Loop, "ArticleContent", text, content);
        screen.ArticleContent = textObject.AddComponent<LinkableText>();
        screen.ArticleContent.Label = text;
        screen.ArticleContent.ParentScreen = screen;
        return null;
    }

    // A scrolled column of the canvas's width less the margins, in the page's grid row.
    private static SceneObject Column(SceneObject page, int gridRow, string name)
    {
        var column = new VerticalStackPanel
        {
            Spacing = 28,
            Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(TeamScreenWidgets.SideMargin, 28, 0, 60),
        };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, gridRow);
        // The scroll viewer is what sits in the page, but children must land in the stack inside
        // it; the child host redirects them there.
        return new SceneObject(page.Loop, name, scroll, page) { ChildHost = column };
    }
}
