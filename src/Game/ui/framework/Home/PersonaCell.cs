using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// One post of the feed: its author with the verified mark of the league's accounts, its text, the way to its
/// article, a poll's two options with their shares as bars, and its likes.
/// </summary>
public sealed class PersonaCell : QuorvelComponent
{
    public const string ReadArticleId = "PersonaReadArticleButton";
    public const string VerifiedName = "VerifiedAccountCheck";
    public const string CoachAuthorPrefix = "Coach ";

    /// <summary>How long a poll's bars take to grow to their shares, in seconds.</summary>
    public const float PollBarDuration = 0.5f;

    private const int BarHeight = 22;
    private const int BadgeSize = 44;
    private const int PictureSize = 110;
    private const int PictureSpacing = 28;

    // The game's portraits, for reporters and fans alike.
    private static readonly string[] Portraits =
    [
        .. Enumerable.Range(1, 35).Select(n => "npc_portrait_female_" + n.ToString(CultureInfo.InvariantCulture)),
        .. Enumerable.Range(1, 46).Select(n => "npc_portrait_male_" + n.ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>The author's portrait; the coach team's own posts show its logo instead.</summary>
    public Image? PersonaImage { get; set; }

    public TeamLogoView? PersonaLogo { get; set; }

    public Label? PersonaAuthor { get; set; }

    public Label? PersonaText { get; set; }

    /// <summary>The text's player links, which open the players' cards.</summary>
    public LinkableText? TextLinks { get; set; }

    public SceneObject? Separator { get; set; }

    public SceneObject? ReadArticleButton { get; set; }

    public SceneObject? VerifiedAccountCheck { get; set; }

    public Label? LikesLabel { get; set; }

    public SceneObject? PollContainer { get; set; }

    public ProgressStrip? PollOption1ProgressBar { get; set; }

    public ProgressStrip? PollOption2ProgressBar { get; set; }

    public Label? PollOption1Text { get; set; }

    public Label? PollOption2Text { get; set; }

    public IReadOnlyList<string> ListFanSprites { get; set; } = Portraits;

    public IReadOnlyList<string> ListReporterSprites { get; set; } = Portraits;

    /// <summary>The portrait drawn for the post's author; none for the coach team's logo.</summary>
    public string? PortraitKey { get; private set; }

    public PersonaMessage? message { get; private set; }

    private AbstractScreen? _screen;

    /// <summary>
    /// The league's own accounts carry the mark: a reporter or commentator, another club. A fan does not, nor the
    /// coach team's club account; the coach himself does, posting under his own name.
    /// </summary>
    public static bool IsVerified(PersonaMessage post, SportsTeam coachTeam) =>
        IsCoachAccount(post, coachTeam)
        || (!string.IsNullOrEmpty(post.AuthorId) && !post.AuthorId.StartsWith(PersonaSample.FAN_ID, StringComparison.Ordinal) && post.AuthorId != coachTeam.Id);

    /// <summary>A fan's post ("f" ids) draws its portrait from the fans' pictures; the coach team's shows its logo; any other a reporter's.</summary>
    public static bool IsFanAuthor(PersonaMessage post) =>
        post?.AuthorId is { } id && id.StartsWith(PersonaSample.FAN_ID, StringComparison.Ordinal);

    /// <summary>The coach's own account: the coach team's id, signed "Coach" and his name.</summary>
    public static bool IsCoachAccount(PersonaMessage post, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(post);
        ArgumentNullException.ThrowIfNull(coachTeam);
        return post.AuthorId == coachTeam.Id && post.Author == CoachAuthorPrefix + coachTeam.CoachName;
    }

    public void SetMessage(AbstractScreen? screen, PersonaMessage post, SportsTeam coachTeam, bool isLast)
    {
        ArgumentNullException.ThrowIfNull(post);
        ArgumentNullException.ThrowIfNull(coachTeam);
        _screen = screen;
        message = post;
        var theme = Theme.Require();
        if (PersonaAuthor is not null)
        {
            theme.SetText(PersonaAuthor, MarkupText.Escape(post.Author ?? string.Empty));
            PersonaAuthor.TextColor = IsCoachAccount(post, coachTeam) ? PersonaView.LikeColors[2] : theme.TextPrimary;
        }

        if (TextLinks is { } linkable)
        {
            linkable.ParentScreen = screen as AbstractPlayerScreen;
            linkable.SetText(post.Content);
        }

        SetAuthorImage(post, coachTeam);
        Separator?.SetActive(!isLast);
        ReadArticleButton?.SetActive(!string.IsNullOrEmpty(post.GamescoreId) && post.HasPellamArticle);
        VerifiedAccountCheck?.SetActive(IsVerified(post, coachTeam));
        if (LikesLabel is not null)
        {
            theme.SetText(LikesLabel, "\u2665 " + post.Likes.ToString(CultureInfo.CurrentCulture) + "K");
            LikesLabel.TextColor = PersonaView.LikeColors[PersonaLikes.FeedTier(post.Likes)];
        }

        PollContainer?.SetActive(post.IsPoll);
        if (post.IsPoll)
        {
            UpdatePollUi(post);
        }
    }

    /// <summary>Each option reads "{0} - {1}%"; its bar grows to its share out of a hundred.</summary>
    public void UpdatePollUi(PersonaMessage post)
    {
        ArgumentNullException.ThrowIfNull(post);
        var theme = Theme.Require();
        foreach (var (first, label, bar) in new[] { (true, PollOption1Text, PollOption1ProgressBar), (false, PollOption2Text, PollOption2ProgressBar) })
        {
            if (label is not null)
            {
                theme.SetText(label, MarkupText.Escape(post.PollOptionLabel(first)));
            }

            if (bar is not null)
            {
                var share = (first ? post.PollOption1Percent() : post.PollOption2Percent()) / 100f;
                // A post filled while its cell is off screen (a hidden feed, a cell kept for later) shows its
                // share at once: only a shown cell can run the growing bar.
                if (SceneObject.ActiveInHierarchy)
                {
                    StartRoutine(AnimationUtils.GrowFill(Loop, 0f, PollBarDuration, share, fill => bar.UpdateBar(fill, 0, 1)));
                }
                else
                {
                    bar.UpdateBar(share, 0, 1);
                }
            }
        }
    }

    /// <summary>The coach team's logo on its own posts; else a portrait drawn at random from the fans' or the reporters' pictures.</summary>
    public void SetAuthorImage(PersonaMessage post, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(post);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var isTeam = post.AuthorId == coachTeam.Id;
        PortraitKey = isTeam ? null : (IsFanAuthor(post) ? ListFanSprites : ListReporterSprites).Sample();
        if (PersonaLogo is not null)
        {
            PersonaLogo.Widget.Visible = isTeam;
            if (isTeam)
            {
                PersonaLogo.ShowPicture(ViewImages.TeamLogo(coachTeam), coachTeam.Name, TeamColors.Of(Session.Data, coachTeam.Color));
            }
        }

        if (PersonaImage is not null)
        {
            PersonaImage.Visible = !isTeam;
            PersonaImage.Renderable = PortraitKey is not null && ViewImages.Portrait(PortraitKey) is { } picture ? new Myra.Graphics2D.TextureAtlases.TextureRegion(picture) : null;
        }
    }

    public void OnReadArticleClick()
    {
        if (message?.GamescoreId is { Length: > 0 } id)
        {
            _screen?.DisplayPellamArticle(id);
        }
    }

    /// <summary>A post's widgets under the parent, bars of the given width; the message comes with <see cref="SetMessage"/>.</summary>
    public static PersonaCell Build(SceneObject parent, Theme theme, int width)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var loop = parent.Loop;
        var outer = new VerticalStackPanel { Spacing = 18 };
        var post = new SceneObject(loop, "Post", outer, parent) { ChildHost = outer };
        var cell = post.AddComponent<PersonaCell>();
        var row = new Grid { ColumnSpacing = PictureSpacing };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var rowObject = new SceneObject(loop, "Row", row, post);
        var picture = new Panel { Width = PictureSize, Height = PictureSize, VerticalAlignment = VerticalAlignment.Top };
        cell.PersonaImage = new Image { Width = PictureSize, Height = PictureSize };
        cell.PersonaLogo = new TeamLogoView(theme, PictureSize);
        picture.Widgets.Add(cell.PersonaImage);
        picture.Widgets.Add(cell.PersonaLogo.Widget);
        _ = new SceneObject(loop, "PersonaImage", picture, rowObject);

        // Fixed widths: a wrapping text in a grid's column is measured on one line unless it knows its own.
        width -= PictureSize + PictureSpacing;
        var stack = new VerticalStackPanel { Spacing = 10, Width = width };
        Grid.SetColumn(stack, 1);
        var root = new SceneObject(loop, "Body", stack, rowObject) { ChildHost = stack };

        var header = new HorizontalStackPanel { Spacing = 14 };
        var headerObject = new SceneObject(loop, "Header", header, root) { ChildHost = header };
        cell.PersonaAuthor = theme.Label(null);
        cell.PersonaAuthor.Font = theme.BodyBoldFont;
        cell.PersonaAuthor.VerticalAlignment = VerticalAlignment.Center;
        _ = new SceneObject(loop, "PersonaAuthor", cell.PersonaAuthor, headerObject);
        cell.VerifiedAccountCheck = new SceneObject(loop, VerifiedName, Badge(theme), headerObject);

        var text = new WrappingLabel { Wrap = true, TextColor = theme.TextPrimary, Width = width };
        cell.PersonaText = text;
        cell.TextLinks = new SceneObject(loop, "PersonaText", text, root).AddComponent<LinkableText>();
        cell.TextLinks.Label = text;

        var poll = new VerticalStackPanel { Spacing = 8 };
        cell.PollContainer = new SceneObject(loop, "PollContainer", poll, root) { ChildHost = poll };
        (cell.PollOption1Text, cell.PollOption1ProgressBar) = PollOption(cell.PollContainer, theme, width, "PollOption1");
        (cell.PollOption2Text, cell.PollOption2ProgressBar) = PollOption(cell.PollContainer, theme, width, "PollOption2");

        var read = SeasonWidgets.LinkButton(theme, ReadArticleId, cell.GetString("news_read_article"), cell.OnReadArticleClick);
        read.HorizontalAlignment = HorizontalAlignment.Left;
        cell.ReadArticleButton = new SceneObject(loop, ReadArticleId, read, root);

        cell.LikesLabel = theme.Label(null, Theme.CaptionStyle);
        _ = new SceneObject(loop, "LikesLabel", cell.LikesLabel, root);
        var line = new Panel { Height = 2, HorizontalAlignment = HorizontalAlignment.Stretch, Background = new Myra.Graphics2D.Brushes.SolidBrush(theme.Raised) };
        cell.Separator = new SceneObject(loop, "Separator", line, post);
        return cell;
    }

    // The mark: a white check on a round badge in the verified blue.
    private static Panel Badge(Theme theme)
    {
        var check = SeasonWidgets.Centred(theme.Label("\u2714", Theme.CaptionStyle));
        check.TextColor = Color.White;
        check.VerticalAlignment = VerticalAlignment.Center;
        var badge = new Panel
        {
            Width = BadgeSize,
            Height = BadgeSize,
            VerticalAlignment = VerticalAlignment.Center,
            Background = new RoundedBrush(new Color(0x3B, 0x8E, 0xEA), BadgeSize / 2),
        };
        badge.Widgets.Add(check);
        return badge;
    }

    private static (Label Text, ProgressStrip Bar) PollOption(SceneObject container, Theme theme, int width, string name)
    {
        var label = theme.Label(null, Theme.CaptionStyle);
        label.TextColor = theme.TextSecondary;
        _ = new SceneObject(container.Loop, name + "Text", label, container);
        var bar = new ProgressStrip(theme.Raised, theme.Accent, width, BarHeight);
        bar.Widget.HorizontalAlignment = HorizontalAlignment.Left;
        _ = new SceneObject(container.Loop, name + "ProgressBar", bar.Widget, container);
        return (label, bar);
    }
}
