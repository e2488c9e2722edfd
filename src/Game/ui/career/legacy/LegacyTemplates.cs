/*
 * Registers the builders for three screens and builds their widget trees: the partner and children
 * screen, the candidate browser and the date chat. A builder lays out a page, stores the widgets
 * that change in properties of the screen, and hooks the buttons to the screen's own handlers.
 * Texts known at build time are set here. Labels made with a null text wait for the screen to fill
 * them once it holds its data. PortraitRow, Bar and ChildRow hold the shared or nested layouts,
 * and their ids are derived from the id they are given.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The widgets of the family's screens: the legacy screen, the candidates and the date.</summary>
internal static class LegacyTemplates
{
    public const string AskDateId = "LegacyAskDate";
    public const string SelectPartnerId = "LegacySelectPartner";
    /// <summary>
    /// Takes the row's index as a suffix, so the third child's tap area is LegacyChild2.
    /// </summary>
    public const string ChildIdPrefix = "LegacyChild";
    public const string RenameValidateId = "LegacyRenameValidate";
    public const string PreviousId = "LegacyCandidatePrevious";
    public const string NextId = "LegacyCandidateNext";
    public const string GenderId = "LegacyCandidateGender";
    public const string ValidateId = "LegacyCandidateValidate";
    public const string SendId = "LegacyDateSend";
    public const string ContinueId = "LegacyDateContinue";
    /// <summary>
    /// Takes a running number as a suffix, counted from 0 by the bubble factory in
    /// BuildConversation.
    /// </summary>
    public const string BubbleIdPrefix = "LegacyDateMessage";

    private const int PortraitSize = 180;
    private const int BarHeight = 14;
    private const int CardGap = 24;
    /// <summary>
    /// Passed to ColorUtils.Darker with the accent colour, so the player's bubbles stay related to
    /// the theme instead of having a colour of their own.
    /// </summary>
    private const float PlayerBubbleDarkFactor = 0.8f;

    /// <summary>
    /// The completed screen key goes both to the registry and into the template, and the two must
    /// match. Only the builder methods are handed over here, so no widget exists until a template
    /// is built.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(ScreenManager.CompleteKey(MyPlayerLegacyScreen.ScreenKey),
            ScreenTemplate.Of<MyPlayerLegacyScreen>(ScreenManager.CompleteKey(MyPlayerLegacyScreen.ScreenKey), BuildLegacy));
        registry.Register(ScreenManager.CompleteKey(MyPlayerLegacyCandidatesScreen.ScreenKey),
            ScreenTemplate.Of<MyPlayerLegacyCandidatesScreen>(ScreenManager.CompleteKey(MyPlayerLegacyCandidatesScreen.ScreenKey), BuildCandidates));
        registry.Register(ScreenManager.CompleteKey(MyPlayerLegacyConversationScreen.ScreenKey),
            ScreenTemplate.Of<MyPlayerLegacyConversationScreen>(ScreenManager.CompleteKey(MyPlayerLegacyConversationScreen.ScreenKey), BuildConversation));
    }

    /// <summary>
    /// Stacks three cards in the page's filling row: the partner, the renaming of a child and the
    /// list of children. The screen decides later what they show, which is why the cards, labels
    /// and buttons it needs are stored on it. It returns null because the widgets hang from the
    /// page made on the screen's own scene object.
    /// </summary>
    private static Widget? BuildLegacy(Theme theme, MyPlayerLegacyScreen screen)
    {
        HomeAccent.Apply(theme, screen.Session);
        // Two rows: the toolbar takes the height it needs and the body, placed in row 1, gets the
        // rest.
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_legacy_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var partner = ListScreenWidgets.Card(body, theme, "LegacyPartner");
        var (portrait, details) = PortraitRow(theme, partner, "LegacyPartner");
        screen.PartnerPortrait = portrait;
        screen.PartnerName = CellWidgets.Add(details, "LegacyPartnerName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.PartnerJob = CellWidgets.Add(details, "LegacyPartnerJob", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.StatusLabel = CellWidgets.Add(details, "LegacyPartnerStatus", theme.Label(null, wrap: true));
        // Only the fill has to change when the love value does. The track keeps the full
        // LoveBarWidth, so the screen should scale its value to that same constant.
        var (track, fill) = Bar(theme, MyPlayerLegacyScreen.LoveBarWidth);
        screen.LoveBar = CellWidgets.Add(details, "LegacyLoveBar", track);
        screen.LoveFill = fill;
        var married = theme.Label(screen.GetString("my_player_legacy_married"), Theme.TitleStyle);
        married.TextColor = theme.Accent;
        screen.MarriedLabel = CellWidgets.Add(details, "LegacyMarried", married);
        screen.AskDateButton = CellWidgets.Wide(partner, theme, AskDateId, screen.GetString("my_player_legacy_ask_date"), screen.OnAskForDateClick, Theme.PrimaryStyle);
        screen.SelectPartnerButton = CellWidgets.Wide(partner, theme, SelectPartnerId, screen.GetString("my_player_legacy_select_partner"), screen.OnSelectPartnerClick, Theme.PrimaryStyle);

        var rename = ListScreenWidgets.Card(body, theme, "LegacyRename");
        _ = CellWidgets.Add(rename, "LegacyRenameTitle", theme.Label(screen.GetString("my_player_legacy_child_rename"), Theme.TitleStyle));
        screen.RenameField = CellWidgets.NameField(rename, "LegacyRenameField", screen.GetString("my_player_legacy_child_rename_hint"));
        _ = CellWidgets.Wide(rename, theme, RenameValidateId, screen.GetString("my_player_legacy_child_rename_validate"), screen.OnRenameValidateClick, Theme.PrimaryStyle);
        _ = CellWidgets.Wide(rename, theme, "LegacyRenameCancel", screen.GetString("cancel"), screen.OnRenameCancelClick);
        // The whole card is stored, so the field, its title and both buttons can be shown or
        // hidden together.
        screen.RenameCard = rename;

        var children = ListScreenWidgets.Card(body, theme, "LegacyChildren");
        _ = CellWidgets.Add(children, "LegacyChildrenTitle", theme.Label(screen.GetString("my_player_legacy_children"), Theme.TitleStyle));
        screen.NoChildrenLabel = CellWidgets.Add(children, "LegacyNoChildren", CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_legacy_children_empty"), wrap: true)));
        // The rows get a container of their own below the title and the empty-list label, so they
        // can be rebuilt without touching those two. Twelve units separate one row from the next.
        screen.ChildrenContent = new SceneObject(children.Loop, "LegacyChildRows", new VerticalStackPanel { Spacing = 12 }, children);
        // The screen makes its rows through this function and needs no theme or layout knowledge.
        // The theme is captured here, while the choice caption is looked up again at each call.
        screen.CreateChildRow = (host, index, onTap) => ChildRow(theme, host, index, onTap, screen.GetString("my_player_legacy_child_choice"));

        // The gap is set as a bottom margin on the cards themselves, so a hidden card should not
        // leave a stray gap behind. A card added to this body needs to join the array to get the
        // same spacing.
        foreach (var card in new[] { partner, rename, children })
        {
            card.Widget!.Margin = new Thickness(0, 0, 0, CardGap);
        }

        return null;
    }

    // A child's row: a tap anywhere on it, the name and subtitle on the left, the waiting choice's label on the right.
    private static (Label Name, Label Subtitle, Label Action) ChildRow(Theme theme, SceneObject host, int index, Action onTap, string choiceCaption)
    {
        // The invariant culture keeps the id the same whatever the user's language. For index 2,
        // the holder and the tap area use LegacyChild2 and the visible row uses LegacyChild2Row.
        var id = ChildIdPrefix + index.ToString(CultureInfo.InvariantCulture);
        var name = theme.Label(null, Theme.TitleStyle);
        var subtitle = CellWidgets.Secondary(theme, theme.Label(null, wrap: true));
        var column = new VerticalStackPanel { Spacing = 4 };
        column.Widgets.Add(name);
        column.Widgets.Add(subtitle);
        var action = theme.Label(choiceCaption, Theme.TitleStyle);
        action.TextColor = theme.Accent;
        action.VerticalAlignment = VerticalAlignment.Center;
        // The text column fills the width left over by the action label, so a long subtitle wraps
        // instead of pushing the label out of the row.
        var row = CellWidgets.Row(new Thickness(16, 12), 16, (column, ProportionType.Fill), (action, ProportionType.Auto));
        var holder = CellWidgets.RowHolder(host, id);
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => theme.Raised, row));
        // Added after the row, on the same holder, so that the tap covers the row's whole area and
        // not just its labels.
        _ = CellWidgets.AddTap(holder, id, onTap);
        // The labels go back to the caller, which writes the name and subtitle and decides whether
        // the action label is shown. Here the first two are still blank.
        return (name, subtitle, action);
    }

    /// <summary>
    /// Builds one candidate card and a card of browsing buttons under it. There is a single set of
    /// labels for all the candidates: browsing changes the picker's selection, and UpdateUi writes
    /// the new person into the same widgets.
    /// </summary>
    private static Widget? BuildCandidates(Theme theme, MyPlayerLegacyCandidatesScreen screen)
    {
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_legacy_candidates_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var card = ListScreenWidgets.Card(body, theme, "LegacyCandidate");
        var (portrait, details) = PortraitRow(theme, card, "LegacyCandidate");
        screen.Portrait = portrait;
        screen.NameLabel = CellWidgets.Add(details, "LegacyCandidateName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.JobLabel = CellWidgets.Add(details, "LegacyCandidateJob", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.AgeLabel = CellWidgets.Add(details, "LegacyCandidateAge", CellWidgets.Secondary(theme, theme.Label(null)));
        _ = CellWidgets.Add(card, "LegacyTraitsTitle", theme.Label(screen.GetString("my_player_legacy_traits"), Theme.TitleStyle));
        // One label is made for each trait slot, and they are added in order because UpdateUi
        // writes trait i into label i. A candidate with fewer traits leaves the last labels
        // hidden.
        for (var i = 0; i < MyPlayerLegacyCandidatesScreen.TraitSlots; i++)
        {
            var trait = theme.Label(null);
            trait.TextColor = theme.Accent;
            screen.TraitLabels.Add(CellWidgets.Add(card, "LegacyTrait" + i.ToString(CultureInfo.InvariantCulture), trait));
        }

        var browse = ListScreenWidgets.Card(body, theme, "LegacyCandidateBrowse");
        browse.Widget!.Margin = new Thickness(0, CardGap, 0, 0);
        // The step is a direction handed on to the picker: -1 here for the previous candidate and
        // 1 below for the next one.
        _ = CellWidgets.Wide(browse, theme, PreviousId, screen.GetString("my_player_legacy_candidate_previous"), () => screen.OnChangeCandidate(-1));
        _ = CellWidgets.Wide(browse, theme, NextId, screen.GetString("my_player_legacy_candidate_next"), () => screen.OnChangeCandidate(1));
        // The caption starts empty because it depends on the gender being browsed. UpdateUi writes
        // it through the button's Content, which it expects to be a Label.
        screen.GenderButton = CellWidgets.Wide(browse, theme, GenderId, string.Empty, screen.OnChangeGenderClick);
        _ = CellWidgets.Wide(browse, theme, ValidateId, screen.GetString("my_player_legacy_candidate_validate"), screen.OnValidateChoiceClick, Theme.PrimaryStyle);
        return null;
    }

    /// <summary>
    /// Four rows from top to bottom: toolbar, chat, typing line and writing controls. Only the
    /// chat's row fills, so it gives up height when the typing line or the controls appear and
    /// takes it back when they go.
    /// </summary>
    private static Widget? BuildConversation(Theme theme, MyPlayerLegacyConversationScreen screen)
    {
        var loop = screen.SceneObject.Loop;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto, ProportionType.Auto);
        screen.Title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);

        // The column has a fixed logical width and the side margins of the other career pages, and
        // the viewer around it scrolls vertically only.
        var chat = new VerticalStackPanel { Spacing = 22, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 24), Width = PortraitCanvas.LogicalWidth };
        var scroll = new ScrollViewer { Content = chat, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // The scene object stands for the scroll viewer, but ChildHost sends its children to the
        // stack panel inside it. Without that, bubbles would not land in the scrolling column.
        screen.ChatContent = new SceneObject(loop, "LegacyChat", scroll, page) { ChildHost = chat };
        screen.ChatScroll = scroll;
        // Captured by the function below, so the number lives as long as the screen's factory and
        // goes up with each bubble: LegacyDateMessage0, LegacyDateMessage1 and so on. Ids are thus
        // not reused within one built screen.
        var count = 0;
        // As in every chat of the game, the user's own lines on the right in his colour, the other person's on the left.
        screen.CreateBubble = (host, isFromPartner) => PlayerTalkCell.Build(host, theme,
            BubbleIdPrefix + (count++).ToString(CultureInfo.InvariantCulture), !isFromPartner,
            isFromPartner ? theme.CardHover : ColorUtils.Darker(theme.Accent, PlayerBubbleDarkFactor));

        // Placed in the chat before any bubble, so it stands at the top of the column. The screen
        // hides it through Instructions once the date starts.
        var intro = ListScreenWidgets.Card(screen.ChatContent, theme, "LegacyDateIntro");
        var (portrait, details) = PortraitRow(theme, intro, "LegacyDateIntro");
        screen.IntroPortrait = portrait;
        screen.IntroName = CellWidgets.Add(details, "LegacyDateIntroName", theme.Label(null, Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(details, "LegacyDateIntroText", CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_legacy_date"), wrap: true)));
        screen.Instructions = intro;

        var loading = CellWidgets.Secondary(theme, theme.Label(null, wrap: true));
        loading.Margin = new Thickness(TeamScreenWidgets.SideMargin, 0, TeamScreenWidgets.SideMargin, 12);
        // The row number must agree with the page's row list above. The same holds for the chat in
        // row 1 and the controls in row 3.
        Grid.SetRow(loading, 2);
        screen.LoadingLayer = new SceneObject(loop, "LegacyDateLoading", loading, page);
        screen.LoadingLabel = loading;
        // Hidden until the screen calls ShowLoading, which also writes the line with the partner's
        // name.
        screen.LoadingLayer.SetActive(false);

        var controls = new VerticalStackPanel { Spacing = 16, Padding = new Thickness(TeamScreenWidgets.SideMargin, 20, TeamScreenWidgets.SideMargin, 36), Background = theme.CardBrush() };
        Grid.SetRow(controls, 3);
        var controlsObject = new SceneObject(loop, "LegacyDateControls", controls, page);
        screen.MessageField = CellWidgets.Field(controlsObject, "LegacyDateField", screen.GetString("my_player_legacy_date_hint"));
        // Send and Continue share this panel because they belong to different stages of the date.
        // ShowControls makes one or the other visible.
        screen.SendButton = CellWidgets.Wide(controlsObject, theme, SendId, screen.GetString("my_player_legacy_date_send"), screen.OnSendMessageClick, Theme.PrimaryStyle);
        screen.ContinueButton = CellWidgets.Wide(controlsObject, theme, ContinueId, screen.GetString("my_player_legacy_date_continue"), screen.OnFinishDateClick, Theme.PrimaryStyle);
        return null;
    }

    // A portrait on the left and a column of lines beside it, as the career's identity cards have.
    private static (AvatarView Portrait, SceneObject Details) PortraitRow(Theme theme, SceneObject card, string id)
    {
        // Both dimensions are fixed at 180, so the row keeps its shape before the avatar has been
        // drawn.
        var picture = new Image { Width = PortraitSize, Height = PortraitSize, VerticalAlignment = VerticalAlignment.Center };
        var column = new VerticalStackPanel { Spacing = 8, VerticalAlignment = VerticalAlignment.Center };
        var row = CellWidgets.Row(new Thickness(0), 28, (picture, ProportionType.Auto), (column, ProportionType.Fill));
        var rowObject = new SceneObject(card.Loop, id + "Row", row, card);
        // The avatar component sits on the picture's own scene object and draws into AvatarImage,
        // so that property has to be set before a screen calls SetNpc.
        var portrait = new SceneObject(card.Loop, id + "Portrait", picture, rowObject).AddComponent<AvatarView>();
        portrait.AvatarImage = picture;
        // The details object wraps the still empty column. Callers add their labels to it, and
        // they stack beside the portrait in the order they were added.
        return (portrait, new SceneObject(card.Loop, id + "Details", column, rowObject));
    }

    /// <summary>
    /// The fill is a child of the track, aligned left and starting at width 0, so widening it grows
    /// the bar from the left edge. Half the height is the corner radius, 14 / 2 = 7, which gives
    /// round ends. Colours are passed as functions and so are read from the theme when the brush
    /// asks for them.
    /// </summary>
    private static (Panel Track, Panel Fill) Bar(Theme theme, int width)
    {
        var track = new Panel
        {
            Width = width,
            Height = BarHeight,
            HorizontalAlignment = HorizontalAlignment.Left,
            Background = new RoundedBrush(() => theme.Raised, BarHeight / 2),
        };
        var fill = new Panel { Width = 0, Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = new RoundedBrush(() => theme.Accent, BarHeight / 2) };
        track.Widgets.Add(fill);
        return (track, fill);
    }
}
