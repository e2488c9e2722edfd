/*
 * Lays out the career player's talk with his coach and hands the live widgets to
 * MyPlayerManagerTalkScreen. Build makes a page of four rows (toolbar, scrolling chat, typing
 * line, controls), binds the buttons to the screen's handlers and stores on the screen the objects
 * that change during the talk. No bubble is made here: the screen receives CreateBubble, a closure
 * over the theme and a running number, which builds one bubble per call.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The talk's widgets: the chat, the coach's typing line, and at the bottom the subjects, or the word that the talk is over.</summary>
internal static class MyPlayerManagerTalkTemplate
{
    public const string AskTradeId = "MyPlayerTalkAskTrade";
    public const string TradeMateId = "MyPlayerTalkTradeMate";
    public const string RenewMateId = "MyPlayerTalkRenewMate";
    public const string AskPlayerId = "MyPlayerTalkAskPlayer";
    public const string BubbleIdPrefix = "MyPlayerTalkMessage";

    private const float PlayerBubbleDarkFactor = 0.8f;

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerManagerTalkScreen>(ScreenManager.CompleteKey(MyPlayerManagerTalkScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerManagerTalkScreen screen)
    {
        var loop = screen.SceneObject.Loop;
        HomeAccent.Apply(theme, screen.Session);
        // The four proportions are the page's rows from top to bottom. The chat's row is the Fill
        // one and takes the height the others leave, which keeps the controls at the bottom. The
        // SetRow calls below use these positions, so a row added or moved here means renumbering
        // them.
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto, ProportionType.Auto);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        screen.Title = title;

        var chat = new VerticalStackPanel { Spacing = 22, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 24), Width = PortraitCanvas.LogicalWidth };
        var scroll = new ScrollViewer { Content = chat, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // The scene object wraps the scroll viewer, which holds a single content, so ChildHost
        // names the inner stack as the place where child objects go.
        screen.ChatContent = new SceneObject(loop, "Chat", scroll, page) { ChildHost = chat };
        screen.ChatScroll = scroll;
        // Captured by the closure below, so it lives on after Build returns and grows with each
        // bubble: the first gets the id MyPlayerTalkMessage0, the second MyPlayerTalkMessage1. It
        // restarts at 0 only when Build runs again.
        var count = 0;
        // The user plays the player here: his bubbles on the right in the club's accent, darkened a little so that
        // white reads on it; the coach's on the left in the cards' colour. A dark jersey colour darkened further would
        // vanish into the page.
        screen.CreateBubble = (host, isFromCoach) => PlayerTalkCell.Build(host, theme,
            BubbleIdPrefix + (count++).ToString(System.Globalization.CultureInfo.InvariantCulture), !isFromCoach,
            isFromCoach ? theme.CardHover : ColorUtils.Darker(theme.Accent, PlayerBubbleDarkFactor));

        var typing = CellWidgets.Secondary(theme, theme.Label(null, wrap: true));
        typing.Margin = new Thickness(TeamScreenWidgets.SideMargin, 0, TeamScreenWidgets.SideMargin, 12);
        Grid.SetRow(typing, 2);
        // The overlay and the label share one widget: the object switches the line on and off, the
        // label carries its text, which is null until the screen writes it. The line starts
        // hidden.
        screen.TypingOverlay = new SceneObject(loop, "TypingOverlay", typing, page);
        screen.TypingLabel = typing;
        screen.TypingOverlay.SetActive(false);

        var controls = new VerticalStackPanel { Spacing = 16, Padding = new Thickness(TeamScreenWidgets.SideMargin, 20, TeamScreenWidgets.SideMargin, 36), Background = theme.CardBrush() };
        Grid.SetRow(controls, 3);
        var controlsObject = new SceneObject(loop, "Controls", controls, page);
        // The four subjects sit in an object of their own, so that one SetActive on WriteSection
        // covers them all and leaves the TalkOver label, its sibling, untouched.
        var choices = new SceneObject(loop, "WriteSection", new VerticalStackPanel { Spacing = 16 }, controlsObject);
        _ = CellWidgets.Wide(choices, theme, AskTradeId, screen.GetString("my_player_talk_ask_trade"), screen.OnAskForTradePick);
        _ = CellWidgets.Wide(choices, theme, TradeMateId, screen.GetString("my_player_talk_trade_mate"), screen.OnAskToTradeAnotherPlayerClick);
        _ = CellWidgets.Wide(choices, theme, RenewMateId, screen.GetString("my_player_talk_renew_mate"), screen.OnRenewPlayerContractClick);
        _ = CellWidgets.Wide(choices, theme, AskPlayerId, screen.GetString("my_player_talk_ask_player"), screen.OnAskForCertainPlayerClick);
        screen.WriteSection = choices;
        // The picker hangs from the screen's own object, not from the controls, so switching
        // WriteSection off does not take it along.
        screen.TeamPicker = TeamPickerPopup.Build(loop, screen.SceneObject).GetComponent<TeamPickerPopup>();
        screen.TalkOverLabel = CellWidgets.Add(controlsObject, "TalkOver", CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_talk_over"), wrap: true)));
        // Everything already hangs from the screen's scene object through the page, so there is no
        // widget left to return.
        return null;
    }
}
