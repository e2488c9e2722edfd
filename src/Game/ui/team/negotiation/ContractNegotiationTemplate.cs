/*
 * Builds the widget tree of the contract negotiation screen and stores the pieces that change
 * later in the screen's properties. Build lays out the page from top to bottom: below the toolbar
 * come the club band in row 1, the chat in row 2, the typing line in row 3 and the controls in row
 * 4. BuildDuration and BuildMoney put their boxes in the same controls panel as the next-step
 * button, and all three start inactive, so the screen must activate the one it wants. Messages are
 * made later, when the screen calls the CreateBubble delegate set here.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The negotiation's widgets: the club's band with the player, the chat, the typing line, and at the bottom the
/// next-step button, the length controls and the money controls, one at a time in the same place.
/// </summary>
internal static class ContractNegotiationTemplate
{
    public const string NextStepId = "NegotiationNextStep";
    public const string SubmitYearsId = "NegotiationSubmitYears";
    public const string SubmitMoneyId = "ValidateMoneyButton";
    public const string LifetimeId = "NegotiationLifetime";
    /// <summary>
    /// Bubble appends a running number from 0, so the first message gets the id NegotiationMessage0
    /// and the third NegotiationMessage2.
    /// </summary>
    public const string BubbleIdPrefix = "NegotiationMessage";

    private const float CoachBubbleDarkFactor = 0.55f;
    private const int AvatarSize = 150;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<ContractNegotiationScreen>(ScreenManager.CompleteKey(ContractNegotiationScreen.ScreenKey), Build);

    /// <summary>
    /// Fills in the screen's widget properties as it goes; the labels for player, budget and
    /// amounts are left blank for the screen to set.
    /// </summary>
    private static Widget? Build(Theme theme, ContractNegotiationScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Applied before the first widget is made, because values such as the card brush are taken
        // from the theme while the tree is built.
        HomeAccent.Apply(theme, screen.Session);
        // Only row 2 is Fill, so the chat gets the height that the four Auto rows leave over.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto, ProportionType.Auto);
        // The colour is given as a function because TeamHeader is still null at this point; until
        // BuildHeader sets it, the function answers with the theme's accent.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("contract_negotiation_title"));
        BuildHeader(page, theme, screen);

        // A margin counts in a widget's width, so the bubbles get the logical width less twice
        // SideMargin.
        var chat = new VerticalStackPanel { Spacing = 22, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 24), Width = PortraitCanvas.LogicalWidth };
        var scroll = new ScrollViewer { Content = chat, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // The scene object's widget is the scroll viewer, but its children belong in the stack
        // inside it, which is what ChildHost points to.
        screen.ChatContent = new SceneObject(loop, "Chat", scroll, page) { ChildHost = chat };
        screen.ChatScroll = scroll;
        // Captured by the delegate below, so it lives as long as the delegate and only goes up.
        // Ids therefore stay distinct within one built screen, and a new build starts again at 0.
        var count = 0;
        screen.CreateBubble = (host, isFromCoach) => Bubble(host, theme, screen, isFromCoach, count++);

        var typing = ClubhouseWidgets.Secondary(theme);
        typing.Margin = new Thickness(TeamScreenWidgets.SideMargin, 0, TeamScreenWidgets.SideMargin, 12);
        Grid.SetRow(typing, 3);
        screen.TypingOverlay = new SceneObject(loop, "TypingOverlay", typing, page);
        screen.TypingLabel = typing;
        screen.TypingOverlay.SetActive(false);

        // A Panel lays its children over one another, so the button and the two boxes share one
        // place and only one of them should be active at a time.
        var controls = new Panel { Padding = new Thickness(TeamScreenWidgets.SideMargin, 20, TeamScreenWidgets.SideMargin, 36), Background = theme.CardBrush() };
        Grid.SetRow(controls, 4);
        var controlsObject = new SceneObject(loop, "Controls", controls, page);
        _ = CellWidgets.Wide(controlsObject, theme, NextStepId, screen.GetString("contract_negotiation_next"), screen.OnNextStepClick, Theme.PrimaryStyle);
        // Looked up by the same id that was passed to Wide, since this property needs the scene
        // object. If the two ids differed, the property would be null and the button would stay
        // visible.
        screen.NextStepButton = controlsObject.FindChild(NextStepId);
        screen.NextStepButton?.SetActive(false);
        BuildDuration(controlsObject, theme, screen);
        BuildMoney(controlsObject, theme, screen);
        // Everything already hangs under the screen's own scene object, so there is no separate
        // widget to hand back.
        return null;
    }

    /// <summary>
    /// Fills row 1 with the band and, added after it and so on top, a row with the player's picture
    /// and three lines of text. The text is white because it stands on the club's colour rather
    /// than on the theme's background.
    /// </summary>
    private static void BuildHeader(SceneObject page, Theme theme, ContractNegotiationScreen screen)
    {
        var loop = page.Loop;
        var holder = new Panel();
        Grid.SetRow(holder, 1);
        var headerObject = new SceneObject(loop, "Header", holder, page);
        screen.TeamHeader = TeamHeaderVaved.Build(headerObject, theme, 260);
        var row = new FillGrid { ColumnSpacing = 28, Margin = new Thickness(TeamScreenWidgets.SideMargin, 0), VerticalAlignment = VerticalAlignment.Center };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        // The picture column takes its own width and the text column the rest, which gives the
        // wrapping labels a width to wrap at.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var image = new Image { Width = AvatarSize, Height = AvatarSize, VerticalAlignment = VerticalAlignment.Center };
        row.Widgets.Add(image);
        var lines = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        var name = theme.Label(null, Theme.TitleStyle, wrap: true);
        name.TextColor = Color.White;
        var subtitle = theme.Label(null, wrap: true);
        // Multiplying a Color scales alpha as well as red, green and blue: 255 becomes about 216
        // in each, a slightly see-through white.
        subtitle.TextColor = Color.White * 0.85f;
        var budget = theme.Label(null, Theme.CaptionStyle, wrap: true);
        budget.TextColor = Color.White * 0.85f;
        lines.Widgets.Add(name);
        lines.Widgets.Add(subtitle);
        lines.Widgets.Add(budget);
        Grid.SetColumn(lines, 1);
        row.Widgets.Add(lines);
        var rowObject = new SceneObject(loop, "PlayerRow", row, headerObject);
        // This object has no widget of its own; it only carries the AvatarView, which works on the
        // Image already placed in the row.
        var avatar = new SceneObject(loop, "PlayerAvatar", null, rowObject).AddComponent<AvatarView>();
        avatar.AvatarImage = image;
        screen.PlayerAvatar = avatar;
        screen.PlayerName = name;
        screen.Subtitle = subtitle;
        screen.BudgetLabel = budget;
    }

    // The coach's bubbles in his club's colour, darkened to read on any jersey; the agent's in the cards' colour.
    private static PlayerTalkCell Bubble(SceneObject host, Theme theme, ContractNegotiationScreen screen, bool isFromCoach, int index)
    {
        // CoachColour is read each time a bubble is made, so the screen has to set it before the
        // coach's first message.
        var colour = isFromCoach ? ColorUtils.Darker(screen.CoachColour, CoachBubbleDarkFactor) : theme.CardHover;
        // The invariant culture keeps the ids the same whatever the player's language.
        return PlayerTalkCell.Build(host, theme, BubbleIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture), isFromCoach, colour);
    }

    /// <summary>
    /// Stacks the caption, the years stepper, the lifetime button and the submit button in one box.
    /// The box is switched off as a whole at the end, so showing DurationLayout brings back all of
    /// them together.
    /// </summary>
    private static void BuildDuration(SceneObject controls, Theme theme, ContractNegotiationScreen screen)
    {
        var box = new VerticalStackPanel { Spacing = 18 };
        var layout = new SceneObject(controls.Loop, "ContractDurationLayout", box, controls);
        _ = CellWidgets.Add(layout, "YearsCaption", ClubhouseWidgets.Secondary(theme, screen.GetString("contract_offer_years_title"), wrap: false));
        screen.YearsLabel = Stepper(layout, theme, "Years", [("-", "NegotiationDecreaseYears", screen.OnDecreaseYearsClick)], [("+", "NegotiationIncreaseYears", screen.OnIncreaseYearsClick)]);
        // Kept as a scene object, so the screen can switch it on or off apart from the rest of the
        // box. The cast below holds because SmallButton returns a Button.
        screen.LifetimeButton = new SceneObject(controls.Loop, LifetimeId, ClubhouseWidgets.SmallButton(theme, LifetimeId, screen.GetString("contract_negotiation_lifetime"), screen.OnLifetimeContractClick), layout);
        ((Button)screen.LifetimeButton.Widget!).HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = CellWidgets.Wide(layout, theme, SubmitYearsId, screen.GetString("contract_negotiation_propose"), screen.OnSubmitContractDurationClick, Theme.PrimaryStyle);
        screen.DurationLayout = layout;
        layout.SetActive(false);
    }

    /// <summary>
    /// The money counterpart of BuildDuration, with a summary label between the stepper and the
    /// submit button. It also starts switched off.
    /// </summary>
    private static void BuildMoney(SceneObject controls, Theme theme, ContractNegotiationScreen screen)
    {
        var box = new VerticalStackPanel { Spacing = 18 };
        var popup = new SceneObject(controls.Loop, "ContractMoneyPopup", box, controls);
        _ = CellWidgets.Add(popup, "MoneyCaption", ClubhouseWidgets.Secondary(theme, screen.GetString("contract_offer_money_title"), wrap: false));
        screen.MoneyLabel = Stepper(
            popup,
            theme,
            "Money",
            [("-5M", "NegotiationRemove5M", screen.OnRemove5MClick), ("-1M", "NegotiationRemove1M", screen.OnRemove1MClick), ("-", "NegotiationRemove100K", screen.OnRemove100KClick)],
            [("+", "NegotiationAdd100K", screen.OnAdd100KClick), ("+1M", "NegotiationAdd1M", screen.OnAdd1MClick)]);
        screen.MoneySummary = CellWidgets.Add(popup, "MoneySummary", theme.Label(null, wrap: true));
        screen.ValidateMoneyButton = CellWidgets.Wide(popup, theme, SubmitMoneyId, screen.GetString("contract_negotiation_propose"), screen.OnSubmitMoneyClick, Theme.PrimaryStyle);
        screen.MoneyPopup = popup;
        popup.SetActive(false);
    }

    // The minus buttons, the value in large type, the plus buttons.
    private static Label Stepper(SceneObject parent, Theme theme, string name, (string Text, string Id, Action Click)[] minus, (string Text, string Id, Action Click)[] plus)
    {
        var row = new Grid { ColumnSpacing = 14 };
        var value = SeasonWidgets.Centred(theme.Label(null));
        value.Font = theme.Fonts.Bold.GetFont(72);
        // The id comes from the stepper's name: YearsValue or MoneyValue.
        value.Id = name + "Value";
        value.VerticalAlignment = VerticalAlignment.Center;
        // Runs on through both loops, and each step adds one proportion and one widget, so the two
        // stay in line. For the money row the minus buttons take columns 0 to 2, the value 3 and
        // the plus buttons 4 and 5; for the years it is 0, 1 and 2.
        var column = 0;
        foreach (var (text, id, click) in minus)
        {
            row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            row.Widgets.Add(StepButton(theme, text, id, click, column++));
        }

        // The value's column is the only Fill one, so it takes the width the buttons leave and
        // pushes them to the row's two ends.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(value, column++);
        row.Widgets.Add(value);
        foreach (var (text, id, click) in plus)
        {
            row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            row.Widgets.Add(StepButton(theme, text, id, click, column++));
        }

        // Hung under the parent only once complete; the caller gets just the value label, the one
        // part whose text changes.
        _ = new SceneObject(parent.Loop, name, row, parent);
        return value;
    }

    private static Button StepButton(Theme theme, string text, string id, Action click, int column)
    {
        var button = ClubhouseWidgets.SmallButton(theme, id, text, click);
        button.Padding = new Thickness(24, 18);
        Grid.SetColumn(button, column);
        return button;
    }
}
