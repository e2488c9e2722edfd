/*
 * Builds the profile sheet under the given root and returns its popup with the widget properties
 * filled in. The widgets hold no user data yet: MpProfilePopup.Show writes it later, so one built
 * sheet can show different users in turn.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The profile sheet's widgets, built under the screen that shows it.</summary>
internal static class MpProfileTemplate
{
    public const string GamerTagId = "MpProfileTag";
    public const string NextRankId = "MpProfileNextRank";
    public const string WinsId = "MpProfileWins";
    public const string CloseId = "MpProfileClose";

    public static MpProfilePopup Build(SceneObject root, Theme theme, QuorvelComponent screen)
    {
        var (popup, card, title) = StadiumMainTemplate.Sheet<MpProfilePopup>(root, theme, "MpProfileSheet", string.Empty);
        // The sheet's own title, created empty, doubles as the team name.
        popup.TeamNameLabel = title;
        popup.TeamLogo = new Image { Width = 96, Height = 96, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        var tag = theme.Label(string.Empty, Theme.TitleStyle);
        tag.TextColor = theme.Accent;
        popup.GamerTagLabel = tag;
        var tagButton = new Button(Theme.ListStyle) { Id = GamerTagId, Content = tag, Background = null, HorizontalAlignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.Center };
        // The handler reads the popup's shown user at the time of the click, so it needs no
        // renewal when another user is shown.
        tagButton.Click += (_, _) => popup.OnGamerTagClick();
        var (badge, badgeLabel) = MpWidgets.Badge(theme, "MpProfileRankBadge");
        popup.RankBadge = badge;
        popup.RankBadgeLabel = badgeLabel;
        _ = CellWidgets.Add(card, "Identity", CellWidgets.Row(new Thickness(0), 24, (popup.TeamLogo, ProportionType.Auto), (tagButton, ProportionType.Fill), (badge, ProportionType.Auto)));

        popup.RankLabel = CellWidgets.Add(card, "Rank", theme.Label(string.Empty, Theme.TitleStyle));
        // Show writes the games left to the next level here for the user's own profile, and the
        // league name for another user's.
        popup.NextRankLabel = CellWidgets.Add(card, NextRankId, CellWidgets.Secondary(theme, theme.Label(string.Empty, wrap: true)));
        popup.NextRankLabel.Id = NextRankId;
        var (track, fill) = MpWidgets.RankBar(theme);
        // The track is what Show hides when there is no progress; the fill inside it is kept apart
        // because its share is set separately, for instance 0 when progress is null.
        popup.NextRankBar = CellWidgets.Add(card, "RankBar", track);
        popup.NextRankFill = fill;
        popup.WinsLabel = CellWidgets.Add(card, WinsId, theme.Label(string.Empty));
        popup.WinsLabel.Id = WinsId;
        popup.ContestTitlesLabel = CellWidgets.Add(card, "ContestTitles", CellWidgets.Secondary(theme, theme.Label(string.Empty)));
        popup.WorldRankLabel = CellWidgets.Add(card, "WorldRank", theme.Label(string.Empty));
        // Label and container are the same widget, so a world rank of 0 hides the whole line
        // although Show still writes its text.
        popup.WorldRankContainer = popup.WorldRankLabel;
        _ = CellWidgets.Wide(card, theme, CloseId, screen.GetString("picker_popup_close"), () => popup.Hide(true));
        return popup;
    }
}
