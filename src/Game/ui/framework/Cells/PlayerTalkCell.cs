using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>
/// One message of a talk as a bubble: its author line over its text, the user's side on the right (the coach in a
/// franchise, the player in a career) and the other person's on the left, each in the colour its screen gives it
/// and lettered to read on that colour.
/// </summary>
public sealed class PlayerTalkCell : QuorvelComponent
{
    public const int BubbleWidth = 780;

    /// <summary>The bubble, whose brush is the message's colour.</summary>
    public Panel? MessageBodyBackgroundColor { get; set; }

    public Label? MessageText { get; set; }

    public Label? MessageAuthor { get; set; }

    /// <summary>The bubble under the host, named by the id, on the user's side or the other one, in the colour.</summary>
    public static PlayerTalkCell Build(SceneObject host, Theme theme, string id, bool isFromUser, Color colour)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        var ink = theme.TextOn(colour);
        var author = theme.Label(null, Theme.CaptionStyle, wrap: true);
        author.TextColor = ink * 0.75f;
        var text = theme.Label(null, wrap: true);
        text.TextColor = ink;
        var stack = new VerticalStackPanel { Spacing = 8 };
        stack.Widgets.Add(author);
        stack.Widgets.Add(text);
        var bubble = new Panel
        {
            Id = id,
            Width = BubbleWidth,
            Padding = new Thickness(32, 22),
            HorizontalAlignment = isFromUser ? HorizontalAlignment.Right : HorizontalAlignment.Left,
            Background = new RoundedBrush(colour, Theme.CornerRadius),
        };
        bubble.Widgets.Add(stack);
        var cell = new SceneObject(host.Loop, nameof(PlayerTalkCell), bubble, host).AddComponent<PlayerTalkCell>();
        cell.MessageBodyBackgroundColor = bubble;
        cell.MessageAuthor = author;
        cell.MessageText = text;
        return cell;
    }

    /// <summary>Who signs a message: the coach's name for the coach, else the player's nickname, or his name when he has none.</summary>
    public static string AuthorOf(SportsTeam coachTeam, SportsPlayer player, bool isFromCoach)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        if (isFromCoach)
        {
            return coachTeam.CoachName ?? string.Empty;
        }

        return string.IsNullOrWhiteSpace(player.Nickname) ? player.Name ?? string.Empty : player.Nickname;
    }

    /// <summary>The text (markup) signed by the coach or by the player, whose names are escaped here.</summary>
    public void SetMessage(string text, SportsTeam coachTeam, SportsPlayer player, bool isFromCoach) =>
        SetMessage(text, RichMarkup.Escape(AuthorOf(coachTeam, player, isFromCoach)));

    /// <summary>Both texts as markup, as passed.</summary>
    public void SetMessage(string text, string author)
    {
        CellWidgets.SetText(MessageText, text);
        CellWidgets.SetText(MessageAuthor, author);
    }
}
