using Assets.Scripts.Platform;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Cells;

/// <summary>One mail of the inbox: the sender's letter or portrait, the sender, the subject (bold while unread) and an icon by its tag.</summary>
public sealed class InboxCell : Component
{
    public const int Height = 190;

    /// <summary>Two lines of the subject's bold body font.</summary>
    public const int SubjectMaxHeight = 110;

    // The icon by the mail's tag; any other tag shows none.
    private static readonly IReadOnlyDictionary<string, string> Icons = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [BasePostmanEngine.UNIVERSITY_TAG] = "\u2302",
        [BasePostmanEngine.BALLPARK_AWARDS_TAG] = "\u25A3",
        [BasePostmanEngine.DRAFT_RANKINGS_TAG] = "\u2630",
        [BasePostmanEngine.TRADES_TAG] = "\u21C4",
        [BasePostmanEngine.DRAFT_TAG] = "\u2630",
        [BasePostmanEngine.BALLPARK_TAG] = "\u25A3",
        [BasePostmanEngine.FREE_AGENCY_TAG] = "\u270D",
    };

    public Button? BackgroundImage { get; set; }

    public Label? SenderLetter { get; set; }

    public SceneObject? SenderLetterObject { get; set; }

    public Label? Sender { get; set; }

    public Label? Subject { get; set; }

    public Label? Icon { get; set; }

    public AvatarView? AvatarView { get; set; }

    public Color UnreadBackgroundColor { get; set; } = new(0x23, 0x36, 0x58);

    public PostmanMessage? Message { get; private set; }

    /// <summary>The icon a tag shows; null for none.</summary>
    public static string? IconOf(string? tag) => tag is not null && Icons.TryGetValue(tag, out var icon) ? icon : null;

    public void SetMessage(PostmanMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        Message = message;
        var theme = Theme.Require();
        // The sender and the subject are plain text: a typed team or stadium name may hold markup characters.
        if (SenderLetter is not null)
        {
            theme.SetText(SenderLetter, MarkupText.Escape(Screens.InboxActions.SenderLetter(message.sender)));
        }

        if (Sender is not null)
        {
            theme.SetText(Sender, MarkupText.Escape(message.sender));
        }

        if (Icon is not null)
        {
            var icon = IconOf(message.tag);
            Icon.Visible = icon is not null;
            theme.SetText(Icon, icon);
        }

        Refresh();
    }

    /// <summary>Read: the subject in the normal style on the card colour; unread: bold on the unread colour.</summary>
    public void Refresh()
    {
        if (Message is null || Subject is null)
        {
            return;
        }

        var theme = Theme.Require();
        Subject.Font = Message.IsRead ? theme.BodyFont : theme.BodyBoldFont;
        theme.SetText(Subject, MarkupText.Escape(Message.subject));
        if (BackgroundImage is not null)
        {
            var colour = Message.IsRead ? theme.Card : UnreadBackgroundColor;
            BackgroundImage.Background = new RoundedBrush(() => colour, Theme.CornerRadius);
        }
    }

    /// <summary>The tagged player's portrait over the letter; the view hides itself when there is none.</summary>
    public void SetPlayer(SportsPlayer? player)
    {
        var shown = AvatarView?.SetPlayer(player) == true;
        SenderLetterObject?.SetActive(!shown);
    }

    /// <summary>A row of the inbox list, with its tap; the screen binds a mail to it.</summary>
    public static InboxCell Build(SceneObject parent, Theme theme, Action<InboxCell> onTap)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var loop = parent.Loop;
        var grid = new FillGrid { ColumnSpacing = 28 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var button = new Button(Theme.ListStyle)
        {
            Content = grid,
            Height = Height,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(28, 16),
            MouseCursor = MouseCursorType.Hand,
        };
        var row = new SceneObject(loop, "InboxCell", button, parent) { ChildHost = grid };
        var cell = row.AddComponent<InboxCell>();
        cell.BackgroundImage = button;
        button.Click += (_, _) => onTap(cell);

        var badge = new Panel { Width = 120, Height = 120, VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(() => theme.Raised, 60) };
        var badgeObject = new SceneObject(loop, "SenderImage", badge, row);
        var letter = Screens.SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        letter.VerticalAlignment = VerticalAlignment.Center;
        letter.HorizontalAlignment = HorizontalAlignment.Center;
        cell.SenderLetter = letter;
        cell.SenderLetterObject = new SceneObject(loop, "SenderLetter", letter, badgeObject);
        cell.AvatarView = AvatarOn(badgeObject, 120);

        var lines = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        Grid.SetColumn(lines, 1);
        var linesObject = new SceneObject(loop, "Lines", lines, row);
        var sender = theme.Label(null, Theme.CaptionStyle);
        sender.TextColor = theme.TextSecondary;
        cell.Sender = sender;
        _ = new SceneObject(loop, "Sender", sender, linesObject);
        // Two lines at most: a long subject is cut rather than pushing the row's height, and a short one takes
        // only its line, so that the sender and the subject sit together on the badge's middle.
        var subject = theme.Label(null, wrap: true);
        subject.MaxHeight = SubjectMaxHeight;
        cell.Subject = subject;
        _ = new SceneObject(loop, "Subject", subject, linesObject);

        var icon = theme.Label(null, Theme.TitleStyle);
        icon.TextColor = theme.Accent;
        icon.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(icon, 2);
        cell.Icon = icon;
        _ = new SceneObject(loop, "Icon", icon, row);
        return cell;
    }

    /// <summary>A round portrait filling the given place, hidden until a player with a portrait is set.</summary>
    public static AvatarView AvatarOn(SceneObject place, int size)
    {
        ArgumentNullException.ThrowIfNull(place);
        var image = new Image { Width = size, Height = size, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        var holder = new SceneObject(place.Loop, "AvatarView", image, place);
        var view = holder.AddComponent<AvatarView>();
        view.AvatarImage = image;
        holder.SetActive(false);
        return view;
    }
}
