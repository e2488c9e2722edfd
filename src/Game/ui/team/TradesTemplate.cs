/*
 * Builds the widget tree of the trade screen and hands the parts that change later to the
 * TradesScreen. Factory pairs the screen's key with Build, which lays out a page of four rows and
 * calls a builder for each area: partner band, two sides, feedback card, deal buttons and overlay.
 * The builders keep no state of their own; they write labels, buttons and scene objects into the
 * screen's properties, and clicks go back to the screen's handlers. Labels made with null text
 * have no caption until the screen sets one.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The trade builder's widgets: the other club's band with its logo, name, payroll room and the club picker;
/// the two sides with their players, picks and add buttons; the verdict; the deal buttons and the deal overlay.
/// </summary>
internal static class TradesTemplate
{
    /// <summary>
    /// The validate and force ids serve twice, as the button's widget id and as the name of its
    /// scene object, so changing one changes both.
    /// </summary>
    public const string ValidateId = "TradeValidateButton";
    public const string ForceId = "TradeForceButton";
    public const string UndoId = "TradeUndoButton";
    public const string ChangeTeamId = "TradeChangeTeamButton";

    /// <summary>How much darker than the partner's colour its band is, so that light text reads on it.</summary>
    public const float BandDarkFactor = 0.45f;

    private const int LogoSize = 130;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<TradesScreen>(TradesScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, TradesScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Comes before any widget is made, because the builders below copy theme colours such as
        // Accent into labels by value; a later change of accent would not reach those labels.
        HomeAccent.Apply(theme, screen.Session);
        // Four rows: toolbar, partner band, scrolling body and deal buttons. The builders refer to
        // them by index (1, 2 and 3), so adding or moving a row here means changing their
        // Grid.SetRow calls too.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        // The toolbar takes its colour as a function, so it can follow SecondTeamColor when the
        // partner changes after the build.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => screen.SecondTeamColor, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("trade_title"));
        BuildPartner(page, theme, screen);

        // The width is fixed to the canvas less two side margins. With the left margin applied and
        // the column aligned left, the same margin remains free on the right.
        var column = new VerticalStackPanel { Spacing = 28, Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin), Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, 0, 40), HorizontalAlignment = HorizontalAlignment.Left };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        // Row 2 is the Fill row, so the scroller gets the height that the other three rows leave
        // over.
        Grid.SetRow(scroll, 2);
        // ChildHost sends the widgets of child objects into the column instead of the scroller
        // itself. Children stack in the order they are made: the coach's side, the second side,
        // then the feedback. The flag given to OnAddingDraftPickClick tells the sides apart: false
        // for the coach's, true for the second team's.
        var body = new SceneObject(loop, "Body", scroll, page) { ChildHost = column };
        (screen.CoachPlayers, screen.CoachPicks, screen.AddCoachPlayerButton, screen.AddCoachPickButton, screen.CoachPickNote) = Side(body, theme, screen, "Coach", screen.GetString("trade_you_give"), screen.OnAddCoachTeamPlayerClick, () => screen.OnAddingDraftPickClick(false));
        (screen.SecondPlayers, screen.SecondPicks, screen.AddSecondPlayerButton, screen.AddSecondPickButton, screen.SecondPickNote) = Side(body, theme, screen, "Second", screen.GetString("trade_you_get"), screen.OnAddSecondTeamPlayerClick, () => screen.OnAddingDraftPickClick(true));
        BuildFeedback(body, theme, screen);
        BuildButtons(page, theme, screen);
        BuildOverlay(root, theme, screen);
        // Attached to the root rather than the page, so the popup takes no page row.
        screen.TeamPicker = TeamPickerPopup.Build(loop, root).GetComponent<TeamPickerPopup>();
        // There is no widget to return, as the whole tree already hangs from the screen's scene
        // object.
        return null;
    }

    private static void BuildPartner(SceneObject page, Theme theme, TradesScreen screen)
    {
        var logo = new TeamLogoView(theme, LogoSize);
        // The name can wrap because its column is the Fill one below, which bounds its width; in
        // an Auto column a long name would push at the button instead.
        var name = theme.Label(null, wrap: true);
        name.Font = theme.BodyBoldFont;
        name.TextColor = Color.White;
        var payroll = theme.Label(null, Theme.CaptionStyle);
        var lines = new VerticalStackPanel { Spacing = 8, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(name);
        lines.Widgets.Add(payroll);
        var change = theme.Button(screen.GetString("trade_change_team"), onClick: screen.OpenTeamPicker);
        change.Id = ChangeTeamId;
        change.Padding = new Thickness(24, 14);
        change.VerticalAlignment = VerticalAlignment.Center;
        var row = new FillGrid { ColumnSpacing = 24, Padding = new Thickness(TeamScreenWidgets.SideMargin, 24) };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        // The logo gets no SetColumn call and so stays in the default column 0, the first Auto
        // column.
        Grid.SetColumn(lines, 1);
        Grid.SetColumn(change, 2);
        row.Widgets.Add(logo.Widget);
        row.Widgets.Add(lines);
        row.Widgets.Add(change);
        // The brush asks for BandColor through a function, so a change of partner recolours the
        // band without rebuilding it.
        var band = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => screen.BandColor, 0) };
        band.Widgets.Add(row);
        Grid.SetRow(band, 1);
        // Making the scene object is what attaches the band to the page; the reference itself is
        // not needed afterwards.
        _ = new SceneObject(page.Loop, "Partner", band, page);
        // These three are what the screen refreshes for a new partner; the rest of the band is
        // fixed except its colour.
        screen.SecondTeamLogo = logo;
        screen.TitleLabel = name;
        screen.PayrollLabel = payroll;
    }

    /// <summary>
    /// Builds one side's card and returns the parts the screen works with. The name prefixes the
    /// ids and object names: "Coach" gives CoachSide, CoachPlayers, CoachPicks,
    /// CoachAddPlayerButton, CoachAddPickButton and CoachPickNote. Keep it different for each side,
    /// or the two cards would share ids.
    /// </summary>
    private static (SceneObject Players, SceneObject Picks, Button AddPlayer, Button AddPick, Label PickNote) Side(SceneObject body, Theme theme, TradesScreen screen, string name, string caption, Action addPlayer, Action addPick)
    {
        var loop = body.Loop;
        var stack = new VerticalStackPanel { Spacing = 12 };
        var card = new Panel { Padding = new Thickness(24, 24), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        card.Widgets.Add(stack);
        // Children of the side go into the stack inside the padded card, so the order in which
        // they are made below is the order from top to bottom.
        var side = new SceneObject(loop, name + "Side", card, body) { ChildHost = stack };
        var title = theme.Label(caption, Theme.CaptionStyle);
        title.Font = theme.BodyBoldFont;
        title.TextColor = theme.TextSecondary;
        _ = new SceneObject(loop, "Title", title, side);
        var separator = new Panel { Height = 4, HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => screen.SeparatorColor, 2) };
        _ = new SceneObject(loop, "Separator", separator, side);
        // The two lists start empty and are returned as scene objects, so that rows can be added
        // under them later. They are made before the buttons to keep the buttons below however
        // many rows there are.
        var players = new SceneObject(loop, name + "Players", new VerticalStackPanel { Spacing = 10 }, side);
        var picks = new SceneObject(loop, name + "Picks", new VerticalStackPanel { Spacing = 10 }, side);
        var buttons = new HorizontalStackPanel { Spacing = 16 };
        var buttonsObject = new SceneObject(loop, "Buttons", buttons, side);
        var player = theme.Button(screen.GetString("trade_add_player"), onClick: addPlayer);
        // The id is reused as the scene object's name two lines down, so both stay equal.
        player.Id = name + "AddPlayerButton";
        player.Padding = new Thickness(28, 14);
        _ = new SceneObject(loop, player.Id, player, buttonsObject);
        var pick = theme.Button(screen.GetString("trade_add_pick"), onClick: addPick);
        pick.Id = name + "AddPickButton";
        pick.Padding = new Thickness(28, 14);
        _ = new SceneObject(loop, pick.Id, pick, buttonsObject);

        // A disabled button takes no tap to explain itself, so the reason stands under it.
        var note = theme.Label(screen.GetString("trade_add_draft_pick_not_available"), Theme.CaptionStyle, wrap: true);
        note.TextColor = theme.TextSecondary;
        // Hidden at first. The text is already set, so showing the reason takes only a change of
        // Visible on the returned label.
        note.Visible = false;
        _ = new SceneObject(loop, name + "PickNote", note, side);
        return (players, picks, player, pick, note);
    }

    /// <summary>
    /// Builds the verdict card: a column of text lines on the left and the interest label on the
    /// right. The widgets are nested directly, so the card is the only scene object and needs no
    /// ChildHost.
    /// </summary>
    private static void BuildFeedback(SceneObject body, Theme theme, TradesScreen screen)
    {
        var stack = new VerticalStackPanel { Spacing = 12 };
        var card = new Panel { Padding = new Thickness(32, 28), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        card.Widgets.Add(stack);
        _ = new SceneObject(body.Loop, "Feedback", card, body);
        var grid = new FillGrid { ColumnSpacing = 24 };
        // The text takes the free width, which lets its lines wrap, while the interest label takes
        // just the width its own text needs.
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var lines = new VerticalStackPanel { Spacing = 8 };
        screen.FeedbackTitle = theme.Label(null, Theme.CaptionStyle);
        screen.FeedbackTitle.Font = theme.BodyBoldFont;
        screen.FeedbackTitle.TextColor = theme.Accent;
        screen.FeedbackLabel = theme.Label(null, wrap: true);
        screen.FeedbackLabel.Id = "TradeFeedback";
        lines.Widgets.Add(screen.FeedbackTitle);
        lines.Widgets.Add(screen.FeedbackLabel);
        screen.CoachPayrollLabel = theme.Label(null, Theme.CaptionStyle, wrap: true);
        screen.CoachPayrollLabel.TextColor = theme.TextSecondary;
        lines.Widgets.Add(screen.CoachPayrollLabel);
        // Set apart from the other lines because it stands in column 1, centred vertically against
        // however many lines the text wraps to.
        screen.InterestLabel = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle));
        screen.InterestLabel.Font = theme.BodyBoldFont;
        screen.InterestLabel.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(screen.InterestLabel, 1);
        grid.Widgets.Add(lines);
        grid.Widgets.Add(screen.InterestLabel);
        stack.Widgets.Add(grid);
    }

    /// <summary>
    /// Builds the deal buttons in the page's last row, outside the scroller, so they stay in place
    /// while the body scrolls.
    /// </summary>
    private static void BuildButtons(SceneObject page, Theme theme, TradesScreen screen)
    {
        var stack = new VerticalStackPanel { Spacing = 16, Margin = new Thickness(TeamScreenWidgets.SideMargin, 16, TeamScreenWidgets.SideMargin, 40) };
        Grid.SetRow(stack, 3);
        var buttons = new SceneObject(page.Loop, "DealButtons", stack, page);
        var validate = theme.Button(screen.GetString("trade_validate"), Theme.PrimaryStyle, screen.OnValidateClick);
        validate.Id = ValidateId;
        validate.HorizontalAlignment = HorizontalAlignment.Stretch;
        validate.Padding = new Thickness(0, 30);
        // Both deal buttons start hidden, and nothing in the template shows them; the screen does
        // so through ValidateButton and ForceButton.
        validate.Visible = false;
        _ = new SceneObject(page.Loop, ValidateId, validate, buttons);
        var force = SeasonWidgets.DangerButton(theme, ForceId, screen.GetString("trade_force"), screen.OnForceTradeClick);
        force.HorizontalAlignment = HorizontalAlignment.Stretch;
        force.Visible = false;
        _ = new SceneObject(page.Loop, ForceId, force, buttons);
        screen.ValidateButton = validate;
        screen.ForceButton = force;
    }

    /// <summary>
    /// Builds the scrim with the "making the deal" text and the undo button. It is a child of the
    /// root and not of the page, so it is not confined to one of the page's rows.
    /// </summary>
    private static void BuildOverlay(SceneObject root, Theme theme, TradesScreen screen)
    {
        var panel = new Panel { Background = theme.ScrimBrush() };
        var overlay = new SceneObject(root.Loop, "DealOverlay", panel, root);
        var stack = new VerticalStackPanel { Spacing = 40, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center, Width = 860 };
        var content = new SceneObject(root.Loop, "Content", stack, overlay);
        var text = SeasonWidgets.Centred(theme.Label(screen.GetString("trade_making_deal"), Theme.TitleStyle, wrap: true));
        text.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(root.Loop, "Text", text, content);
        _ = CellWidgets.Wide(content, theme, UndoId, screen.GetString("trade_undo"), screen.OnUndoClick, padding: new Thickness(0, 30));
        // Switched off only after its content is complete; the screen turns the whole overlay on
        // and off through LoadingOverlay.
        overlay.SetActive(false);
        screen.LoadingOverlay = overlay;
    }
}
