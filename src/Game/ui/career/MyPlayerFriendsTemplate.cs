/*
 * Builds the friends screen's cards in one column and gives the screen the widgets it later fills,
 * shows or hides. Factory ties Build to the screen's key. The rows and message bubbles are not
 * made here: UpdateUi draws the friends into List, and OnFriendClick draws the messages into
 * ConversationContent.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The friends screen's widgets: the list card, and the conversation card that takes its place while a friend is open.</summary>
internal static class MyPlayerFriendsTemplate
{
    public const string CloseId = "MyPlayerConversationClose";
    public const string LegacyId = "MyPlayerFriendsLegacy";

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerFriendsScreen>(ScreenManager.CompleteKey(MyPlayerFriendsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerFriendsScreen screen)
    {
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        // The same back handler serves both views: it closes an open conversation first, and
        // leaves the screen only from the list.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_friends_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var love = ListScreenWidgets.Card(body, theme, "MyPlayerFriendsLove");
        love.Widget!.Margin = new Thickness(0, 0, 0, 24);
        screen.LoveStatusLabel = CellWidgets.Add(love, "MyPlayerLoveStatus", theme.Label(null, Theme.TitleStyle, wrap: true));
        // DrawLoveStatus shows this button only while the legacy feature is enabled.
        screen.LegacyButton = CellWidgets.Wide(love, theme, LegacyId, screen.GetString("my_player_legacy_open"), screen.OnLegacyClick, Theme.PrimaryStyle);

        var list = ListScreenWidgets.Card(body, theme, "MyPlayerFriendsList");
        screen.EmptyListLabel = CellWidgets.Add(list, "MyPlayerFriendsEmpty", CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_friends_empty"), wrap: true)));
        screen.ListCard = list;
        screen.LoveCard = love;
        // Kept apart from the empty text, because UpdateUi destroys every child of this holder
        // before it draws the rows again.
        screen.List = new SceneObject(list.Loop, "MyPlayerFriendRows", new VerticalStackPanel { Spacing = 4 }, list);

        var conversation = ListScreenWidgets.Card(body, theme, "MyPlayerConversation");
        screen.ConversationTitle = CellWidgets.Add(conversation, "MyPlayerConversationTitle", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.ConversationEmpty = CellWidgets.Add(conversation, "MyPlayerConversationEmpty",
            CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_conversation_empty"), wrap: true)));
        // Emptied each time a friend is opened, so the title, the empty text and the close button
        // stay outside it.
        screen.ConversationContent = new SceneObject(conversation.Loop, "MyPlayerConversationLines", new VerticalStackPanel { Spacing = 18, Margin = new Thickness(0, 8) }, conversation);
        _ = CellWidgets.Wide(conversation, theme, CloseId, screen.GetString("my_player_conversation_close"), screen.OnCloseDetailsClick);
        screen.Conversation = conversation;
        // Hidden once its children are in; OnFriendClick swaps it with the list and partner cards,
        // and OnCloseDetailsClick swaps them back.
        conversation.SetActive(false);
        return null;
    }
}
