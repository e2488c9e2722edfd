using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One friend of the career player as a row: his portrait, or his initial in a round badge when he has none, his
/// name and his subtitle. A friend with an unread message shows his name in bold in the accent colour; a tag (the
/// rival's) goes under his name.
/// </summary>
public static class MyPlayerFriendCell
{
    private const int BadgeSize = 72;

    /// <summary>The row under the list, named by the id; the tap opens the friend. Returns the name's label; the tag's label comes out.</summary>
    public static Label Build(SceneObject list, Theme theme, string id, MyPlayerFriend friend, bool hasUnread, string? tag, Action onTap, out Label? tagLabel)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(friend);
        var letter = theme.Label(RichMarkup.Escape(LetterOf(friend.Name)), Theme.TitleStyle);
        letter.HorizontalAlignment = HorizontalAlignment.Center;
        letter.VerticalAlignment = VerticalAlignment.Center;
        letter.TextColor = theme.TextOn(theme.Accent);
        var badge = new Panel { Width = BadgeSize, Height = BadgeSize, VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(theme.Accent, BadgeSize / 2) };
        badge.Widgets.Add(letter);
        var portrait = new Image { Width = BadgeSize, Height = BadgeSize, Visible = false };
        badge.Widgets.Add(portrait);
        var name = theme.Label(RichMarkup.Escape(friend.Name), wrap: true);
        if (hasUnread)
        {
            name.Font = theme.BodyBoldFont;
            name.TextColor = theme.Accent;
        }

        var lines = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(name);
        tagLabel = null;
        if (!string.IsNullOrEmpty(tag))
        {
            tagLabel = theme.Label(tag, Theme.CaptionStyle);
            tagLabel.TextColor = theme.Accent;
            lines.Widgets.Add(tagLabel);
        }

        if (!string.IsNullOrWhiteSpace(friend.Subtitle))
        {
            lines.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(friend.Subtitle), Theme.CaptionStyle, wrap: true)));
        }

        var holder = CellWidgets.RowHolder(list, id);
        var avatar = new SceneObject(list.Loop, id + "Avatar", null, holder).AddComponent<AvatarView>();
        avatar.AvatarImage = portrait;
        if (avatar.SetMyPlayerFriend(friend) && avatar.ShownPicture is not null)
        {
            portrait.Visible = true;
            letter.Visible = false;
        }

        _ = CellWidgets.Add(holder, "Row", CellWidgets.Row(new Thickness(0, 10), 24, (badge, ProportionType.Auto), (lines, ProportionType.Fill)));
        _ = CellWidgets.AddTap(holder, id + "Tap", onTap);
        return name;
    }

    /// <summary>The first letter of the name in upper case; a dash for no name.</summary>
    public static string LetterOf(string? name) =>
        string.IsNullOrWhiteSpace(name) ? "-" : name.Trim()[..1].ToUpper(System.Globalization.CultureInfo.CurrentCulture);
}
