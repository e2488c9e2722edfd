/*
 * Builds one row of the news list and fills it from a mail. BuildSmall and BuildBig both go
 * through Build, which creates the widgets, hands them to the cell's properties and returns the
 * row's scene object. The row has no content until SetMessage or SetBigMessage is called; the
 * latter runs the former and then adds the team colour and the fade-in. Building and filling both
 * call Theme.Require, so the theme must be set up first.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Cells;

/// <summary>A news item of the magazine list, small or large: its title, its text, its author and, when it links to an article, the read button.</summary>
public sealed class InboxNewsCell : QuorvelComponent
{
    public const string SmallTemplateKey = "InboxNewsCell";
    public const string BigTemplateKey = "InboxNewsBigCell";
    /// <summary>
    /// Length of the fade from transparent to opaque that SetBigMessage starts.
    /// </summary>
    public const float PulseDuration = 0.6f;

    public Button? BackgroundImage { get; set; }

    public Label? Title { get; set; }

    public LinkableText? Text { get; set; }

    public Label? AuthorLabel { get; set; }

    public SceneObject? ReadArticleButton { get; set; }

    /// <summary>The large cell's band in the coach team's colour.</summary>
    public Panel? TeamBand { get; set; }

    public PostmanMessage? Message { get; private set; }

    /// <summary>Whether the large cell's entrance played.</summary>
    public bool HasAnimated { get; private set; }

    /// <summary>
    /// Overwrites all the row shows, so a cell can be given another mail. Widgets left null are
    /// skipped, but a null message throws before anything changes.
    /// </summary>
    public void SetMessage(PostmanMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        Message = message;
        var theme = Theme.Require();
        if (Title is not null)
        {
            theme.SetText(Title, MarkupText.Escape(message.subject));
        }

        // The body goes to the link component as it stands, while the subject and the sender are
        // escaped so that markup characters in them show literally.
        Text?.SetText(message.body);
        if (AuthorLabel is not null)
        {
            theme.SetText(AuthorLabel, MarkupText.Escape(message.sender));
        }

        // Needs both values: a mail with a tag but no tag id keeps the button hidden.
        ReadArticleButton?.SetActive(message.tag is not null && message.tagId is not null);
    }

    /// <summary>The large cell: the same in the coach team's colour, with its entrance when asked.</summary>
    public void SetBigMessage(PostmanMessage message, SportsTeam? team, bool shouldAnimate)
    {
        SetMessage(message);
        // Lifted as the accent is: a navy or black team colour drawn as it stands is lost on the dark card, an empty strip over the title.
        var colour = team is null ? Theme.Require().Accent : HomeAccent.Readable(TeamColors.Of(Session.Data, team.Color));
        if (TeamBand is not null)
        {
            // The brush asks a function for its colour. This one returns the colour worked out
            // above, so the band keeps it until the next call.
            TeamBand.Background = new RoundedBrush(() => colour, 6);
        }

        if (shouldAnimate && SceneObject.Widget is { } widget)
        {
            // Set as the fade starts, not when it ends, and never reset.
            HasAnimated = true;
            // Made transparent before the tween is registered, so the row is not drawn at full
            // strength first.
            widget.Opacity = 0f;
            Loop.Tweens.Value(SceneObject, 0f, 1f, PulseDuration, value => widget.Opacity = value);
        }
    }

    public static SceneObject BuildSmall(FrameLoop loop, SceneObject? parent) => Build(loop, parent, big: false);

    public static SceneObject BuildBig(FrameLoop loop, SceneObject? parent) => Build(loop, parent, big: true);

    /// <summary>
    /// The two sizes share one tree and differ in template name, padding, fonts and the band.
    /// </summary>
    private static SceneObject Build(FrameLoop loop, SceneObject? parent, bool big)
    {
        var theme = Theme.Require();
        var stack = new VerticalStackPanel { Spacing = 14 };
        var button = new Button(Theme.ListStyle)
        {
            Content = stack,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(36, big ? 36 : 24),
            Background = theme.CardBrush(),
            MouseCursor = MouseCursorType.Hand,
        };
        // ChildHost places the row's children in the stack inside the button, so the order of
        // creation below is the order from top to bottom: band, title, text, author, read line.
        var root = new SceneObject(loop, big ? BigTemplateKey : SmallTemplateKey, button, parent) { ChildHost = stack };
        var cell = root.AddComponent<InboxNewsCell>();
        cell.BackgroundImage = button;
        // A small cell's TeamBand stays null, which SetBigMessage tolerates by skipping the
        // colour.
        if (big)
        {
            cell.TeamBand = new Panel { Height = 14, HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => theme.Accent, 6) };
            _ = new SceneObject(loop, "TeamBand", cell.TeamBand, root);
        }

        var title = theme.Label(null, big ? Theme.TitleStyle : Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, wrap: true);
        title.Font = big ? theme.TitleFont : theme.BodyBoldFont;
        cell.Title = title;
        _ = new SceneObject(loop, "Title", title, root);
        var text = new WrappingLabel { Wrap = true, TextColor = theme.TextSecondary, Font = big ? theme.BodyFont : theme.CaptionFont };
        var textObject = new SceneObject(loop, "Text", text, root);
        cell.Text = textObject.AddComponent<LinkableText>();
        cell.Text.Label = text;
        var author = theme.Label(null, Theme.CaptionStyle);
        author.TextColor = theme.Accent;
        cell.AuthorLabel = author;
        _ = new SceneObject(loop, "Author", author, root);
        var read = theme.Label(null, Theme.CaptionStyle);
        // Without a translation service or text the line still shows its arrow.
        theme.SetText(read, "\u25B6 " + (Services.TranslationService.Find(loop)?.GetString("news_read_article") ?? string.Empty));
        read.TextColor = theme.Accent;
        read.HorizontalAlignment = HorizontalAlignment.Right;
        cell.ReadArticleButton = new SceneObject(loop, "ReadArticle", read, root);
        // Hidden until SetMessage finds a mail with a tag and a tag id.
        cell.ReadArticleButton.SetActive(false);
        return root;
    }
}
