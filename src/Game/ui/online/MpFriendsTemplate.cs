/*
 * Builds the friends screen's widgets under screen.SceneObject and hands the screen the parts it
 * changes later. Factory ties Build to the screen's complete key; Build then lays out toolbar,
 * note card, friend list, profile popup and loading layer in that order, and stores the label,
 * list and popup on the screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The friends screen's widgets: the toolbar, the column of friends with its empty note, the profile sheet and the loading layer.</summary>
internal static class MpFriendsTemplate
{
    public const string EmptyId = "MpFriendsEmpty";
    public const string LoadingId = "MpFriendsLoading";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MpFriendsScreen>(ScreenManager.CompleteKey(MpFriendsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MpFriendsScreen screen)
    {
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("mp_friends_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var note = ListScreenWidgets.Card(body, theme, "MpFriendsNote");
        _ = CellWidgets.Add(note, "Hint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("mp_friends_hint"), wrap: true)));
        screen.EmptyLabel = CellWidgets.Add(note, EmptyId, theme.Label(screen.GetString("mp_friends_empty"), wrap: true));
        screen.EmptyLabel.Id = EmptyId;
        // Hidden from the start, since its text would otherwise stand beside the hint before any
        // friends have been read.
        screen.EmptyLabel.Visible = false;
        // Added to the body after the note card, so the friends' rows come below the hint and the
        // empty text.
        screen.List = new SceneObject(screen.Loop, "MpFriendsList", new VerticalStackPanel { Spacing = 10 }, body);
        screen.ProfilePopup = MpProfileTemplate.Build(screen.SceneObject, theme, screen);
        MpWidgets.LoadingLayer(screen, theme, LoadingId);
        return null;
    }
}
