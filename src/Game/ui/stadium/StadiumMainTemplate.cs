/*
 * Lays out the stadium hub and hands its changing parts to StadiumMainScreen. Build makes a page
 * of toolbar, team header and scrolling column, fills the column with four cards, then adds two
 * confirmation sheets and the rename sheet on the screen's root. Labels and buttons that change
 * later are stored in the screen's properties, while clicks go to the screen's own handlers, so
 * little logic lives here. Card, Sheet and RenameDialog are the shared building blocks, and other
 * stadium widgets call Card and RenameDialog too.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium hub's widgets: the header with the level stars and the bonus, the shops, the event, the retired numbers and the upgrade and spot sheets.</summary>
internal static class StadiumMainTemplate
{
    public const string UpgradeId = "StadiumUpgradeButton";
    public const string UpgradeValidateId = "StadiumUpgradeValidate";
    public const string AddShopId = "StadiumAddShopButton";
    public const string AddDecorationId = "StadiumAddDecorationButton";
    public const string SeeShopsId = "StadiumSeeShopsButton";
    public const string UnlockSpotId = "StadiumUnlockSpotButton";
    public const string UnlockSpotValidateId = "StadiumUnlockSpotValidate";
    public const string FoodId = "StadiumFoodButton";
    public const string TouristsId = "StadiumTouristsButton";
    public const string RenameId = "StadiumRenameButton";
    public const string RankingsId = "StadiumRankingsButton";
    public const string JerseySalesId = "StadiumJerseySalesButton";
    /// <summary>
    /// Serves twice in RenameDialog: as the name under which the field is added to the card and as
    /// the text box's own Id.
    /// </summary>
    public const string RenameFieldId = "StadiumRenameField";
    public const string RenameValidateId = "StadiumRenameValidate";
    public const string AddEventId = "StadiumAddEventButton";
    public const string ReportId = "StadiumReportButton";
    public const string SeeRetiredId = "StadiumSeeRetiredButton";
    public const string RetireNumberId = "StadiumRetireNumberButton";
    /// <summary>A card's padding at its left and right.</summary>
    public const int CardSidePadding = 36;
    /// <summary>
    /// Width and height in one, so a level star is a 40 by 40 square.
    /// </summary>
    private const int StarSize = 40;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<StadiumMainScreen>(StadiumMainScreen.ScreenKey, Build);

    /// <summary>
    /// Returns null because the widgets are already attached beneath screen.SceneObject, through
    /// the page and the sheets, so there is no separate tree to hand back.
    /// </summary>
    private static Widget? Build(Theme theme, StadiumMainScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        screen.Theme = theme;
        HomeAccent.Apply(theme, screen.Session);
        // The three proportions are the page's rows: the toolbar and the team header take the
        // height they need, and the scrolling body, placed in row 2 below, gets what is left.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        // TeamHeader is assigned only a few lines further down, so the colour is passed as a
        // function: a call made before then falls back to the theme's accent, a later one reads
        // the header's background.
        var toolbar = TeamScreenWidgets.Toolbar(page, theme, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(toolbar, screen.GetString("stadium_title"));
        var headerHost = new VerticalStackPanel();
        Grid.SetRow(headerHost, 1);
        screen.TeamHeader = TeamHeaderVaved.Build(new SceneObject(loop, "Header", headerHost, page), theme, 160);

        var column = new VerticalStackPanel { Spacing = 28, Margin = new Thickness(TeamScreenWidgets.SideMargin, 32, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // A scroll viewer holds a single Content, so ChildHost names the column as the place where
        // the cards go; they then stack with its spacing and scroll together.
        var body = new SceneObject(loop, "Body", scroll, page) { ChildHost = column };

        // The order of these four calls is the order of the cards from top to bottom.
        BuildHeaderCard(body, theme, screen);
        BuildShopsCard(body, theme, screen);
        BuildEventCard(body, theme, screen);
        BuildRetiredCard(body, theme, screen);
        // The sheets hang from root rather than body, which keeps them out of the scrolling
        // column; they come after the page so that they are added on top of it.
        BuildUpgradeSheet(root, theme, screen);
        BuildUnlockSpotSheet(root, theme, screen);
        screen.RenameDialog = RenameDialog(root, theme, screen);
        // The dialog knows nothing of its host, so the redraw is hooked up here; without it a
        // saved name would not show on the hub until something else called UpdateUi.
        screen.RenameDialog.Renamed = screen.UpdateUi;
        return null;
    }

    /// <summary>
    /// Labels made with null text, here and in the other cards, are empty slots: the screen writes
    /// to them through the property they are stored in.
    /// </summary>
    private static void BuildHeaderCard(SceneObject body, Theme theme, StadiumMainScreen screen)
    {
        var card = Card(body, theme, "StadiumHeaderCard");
        screen.StadiumName = CellWidgets.Add(card, "StadiumName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.MoneyLabel = Line(card, theme, screen.GetString("stadium_budget"), "StadiumMoney");
        var stars = new HorizontalStackPanel { Spacing = 12 };
        // The bound is inclusive, so there is one star for size 0 as well: a MAX_SIZE of 4 would
        // give five stars, at indexes 0 to 4.
        for (var i = 0; i <= Stadium.MAX_SIZE; i++)
        {
            var star = new Panel { Width = StarSize, Height = StarSize, Background = theme.AccentBrush() };
            stars.Widgets.Add(star);
            // Stars are added to the row and to LevelStars in the same step, so a star's index in
            // the list is also its position from the left.
            screen.LevelStars.Add(star);
        }

        var levelRow = new HorizontalStackPanel { Spacing = 24 };
        levelRow.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(screen.GetString("stadium_level"))));
        levelRow.Widgets.Add(stars);
        _ = new SceneObject(card.Loop, "StadiumStars", levelRow, card);
        screen.BonusLabel = Line(card, theme, screen.GetString("stadium_bonus"), "StadiumBonus");
        screen.UpgradeButton = CellWidgets.Wide(card, theme, UpgradeId, screen.GetString("stadium_upgrade"), screen.OnUpgradeClick, Theme.PrimaryStyle);
        _ = CellWidgets.Wide(card, theme, RenameId, screen.GetString("stadium_rename"), screen.OnRenameClick);
        // Pairs the button with the key of a screen, so that StadiumMainScreen can handle entries
        // by their target. The upgrade and rename buttons have no such key and stay out of the
        // list.
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, RankingsId, screen.GetString("stadium_rankings"), screen.OnRankingsClick), StadiumMainScreen.RankingsScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, JerseySalesId, screen.GetString("stadium_jersey_sales"), screen.OnJerseySalesClick), StadiumMainScreen.JerseySalesScreenKey));
        var report = CellWidgets.Wide(card, theme, ReportId, screen.GetString("stadium_report"), screen.OnReportClick);
        screen.ScreenEntryWidgets.Add((report, StadiumMainScreen.ReportScreenKey));
    }

    /// <summary>
    /// Three of the entries carry the same ShopsScreenKey, so a key in ScreenEntryWidgets may stand
    /// for several buttons; a lookup that expects one button per key would lose some of them.
    /// </summary>
    private static void BuildShopsCard(SceneObject body, Theme theme, StadiumMainScreen screen)
    {
        var card = Card(body, theme, "StadiumShopsCard");
        screen.ShopsSubtitle = CellWidgets.Add(card, "StadiumShopsSubtitle", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.ShopsHint = CellWidgets.Add(card, "StadiumShopsHint", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, AddShopId, screen.GetString("stadium_add_shop"), screen.OnAddShopClick, Theme.PrimaryStyle), StadiumMainScreen.ShopsScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, AddDecorationId, screen.GetString("stadium_add_decoration"), screen.OnAddDecorationClick), StadiumMainScreen.ShopsScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, SeeShopsId, screen.GetString("stadium_see_shops"), screen.OnSeeShopsClick), StadiumMainScreen.ShopsScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, FoodId, screen.GetString("stadium_food_title"), screen.OnFoodClick), StadiumMainScreen.FoodScreenKey));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, TouristsId, screen.GetString("stadium_tourists_title"), screen.OnTouristsClick), StadiumMainScreen.TouristsScreenKey));
        // Kept in its own property instead of ScreenEntryWidgets, since it has no screen key; the
        // unlock itself is confirmed by the button in BuildUnlockSpotSheet.
        screen.UnlockSpotButton = CellWidgets.Wide(card, theme, UnlockSpotId, screen.GetString("stadium_unlock_shop_spot"), screen.OnUnlockSpotClick);
    }

    private static void BuildEventCard(SceneObject body, Theme theme, StadiumMainScreen screen)
    {
        var card = Card(body, theme, "StadiumEventCard");
        _ = CellWidgets.Add(card, "StadiumEventTitle", theme.Label(screen.GetString("stadium_events_title"), Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(card, "StadiumEventHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("stadium_events_hint"), wrap: true)));
        var addEvent = CellWidgets.Wide(card, theme, AddEventId, screen.GetString("stadium_add_event"), screen.OnAddEventClick, Theme.PrimaryStyle);
        // The group is the button alone, so a change the screen makes to AddEventGroup leaves the
        // card's title and hint as they are.
        screen.AddEventGroup = addEvent;
    }

    private static void BuildRetiredCard(SceneObject body, Theme theme, StadiumMainScreen screen)
    {
        var card = Card(body, theme, "StadiumRetiredCard");
        screen.RetiredSubtitle = CellWidgets.Add(card, "StadiumRetiredSubtitle", theme.Label(null, Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(card, "StadiumRetiredHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("stadium_retired_hint"), wrap: true)));
        screen.ScreenEntryWidgets.Add((CellWidgets.Wide(card, theme, SeeRetiredId, screen.GetString("stadium_see_retired"), screen.OnSeeRetiredNumbersClick), StadiumMainScreen.RetiredNumbersScreenKey));
        // Has no screen key, unlike the button above, so it is not registered in
        // ScreenEntryWidgets and no reference to it is kept.
        _ = CellWidgets.Wide(card, theme, RetireNumberId, screen.GetString("stadium_retire_number"), screen.OnRetireNumberClick);
    }

    /// <summary>
    /// The hint is fixed here and the button's caption is left empty for the screen to write
    /// through UpgradeValidateButton. The unlock sheet does the reverse: its hint is left open and
    /// its caption is fixed.
    /// </summary>
    private static void BuildUpgradeSheet(SceneObject root, Theme theme, StadiumMainScreen screen)
    {
        var (sheet, card, _) = Sheet(root, theme, "StadiumUpgradeSheet", screen.GetString("stadium_upgrade_title"));
        _ = CellWidgets.Add(card, "StadiumUpgradeHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("stadium_upgrade_hint"), wrap: true)));
        screen.UpgradeValidateButton = CellWidgets.Wide(card, theme, UpgradeValidateId, string.Empty, screen.OnValidateUpgradeClick, Theme.PrimaryStyle);
        screen.UpgradeSheet = sheet;
    }

    private static void BuildUnlockSpotSheet(SceneObject root, Theme theme, StadiumMainScreen screen)
    {
        var (sheet, card, _) = Sheet(root, theme, "StadiumUnlockSpotSheet", screen.GetString("stadium_unlock_shop_spot"));
        screen.UnlockSpotHint = CellWidgets.Add(card, "StadiumUnlockSpotHint", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.UnlockSpotValidateButton = CellWidgets.Wide(card, theme, UnlockSpotValidateId, screen.GetString("stadium_unlock_shop_spot_validate"), screen.OnValidateUnlockSpotClick, Theme.PrimaryStyle);
        screen.UnlockSpotSheet = sheet;
    }

    /// <summary>
    /// For sheets that need no behaviour of their own: it picks the plain GameBottomSheet, while
    /// RenameDialog uses the generic form to get its own component.
    /// </summary>
    internal static (GameBottomSheet Sheet, SceneObject Card, Label Title) Sheet(SceneObject root, Theme theme, string name, string title) =>
        Sheet<GameBottomSheet>(root, theme, name, title);

    /// <summary>
    /// Creates the sheet's scene object under root, puts the component on it, then builds the scrim
    /// and card around it. Callers add their content to the returned Card; Title is returned for
    /// sheets whose heading changes after they are built.
    /// </summary>
    internal static (TSheet Sheet, SceneObject Card, Label Title) Sheet<TSheet>(SceneObject root, Theme theme, string name, string title)
        where TSheet : GameBottomSheet, new()
    {
        var sheetRoot = new SceneObject(root.Loop, name, new Panel(), root);
        var sheet = sheetRoot.AddComponent<TSheet>();
        // The component has to exist before the shell, because the dismiss callback captures it.
        // The shell in turn creates the scrim and the card, so the sheet can receive its two
        // groups only after this call.
        var (scrim, card) = SeasonWidgets.DialogShell(sheetRoot, theme, atBottom: true, () => sheet.Hide(true));
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        var titleLabel = CellWidgets.Add(card.SceneObject, "Title", theme.Label(title, Theme.TitleStyle, wrap: true));
        return (sheet, card.SceneObject, titleLabel);
    }

    /// <summary>The shared rename sheet of the stadium screens.</summary>
    internal static StadiumRenameDialog RenameDialog(SceneObject root, Theme theme, AbstractScreen screen)
    {
        // The title starts empty because StadiumRenameDialog.SetStadium writes the stadium's name
        // into it, so SetStadium must run before Show. The host also has to set Renamed if it
        // wants to redraw after a save.
        var (dialog, card, title) = Sheet<StadiumRenameDialog>(root, theme, "StadiumRenameSheet", string.Empty);
        dialog.DialogTitle = title;
        // NameInput takes the text box that Guard returns; SetStadium fills it and OnValidateClick
        // reads the typed name from it.
        dialog.NameInput = NameFieldGuard.Guard(CellWidgets.Add(card, RenameFieldId, new TextBox { Id = RenameFieldId, HorizontalAlignment = HorizontalAlignment.Stretch }), card.Loop);
        // The click goes to the dialog, not to the screen, which is why an AbstractScreen is
        // enough as a host: it only supplies the caption.
        _ = CellWidgets.Wide(card, theme, RenameValidateId, screen.GetString("stadium_rename_validate"), dialog.OnValidateClick, Theme.PrimaryStyle);
        return dialog;
    }

    /// <summary>
    /// The panel draws the background and padding, and the inner stack, set as ChildHost, receives
    /// what is added to the card. With 36 at each side, the content is 72 narrower than the card.
    /// </summary>
    internal static SceneObject Card(SceneObject body, Theme theme, string name)
    {
        var panel = new Panel { Padding = new Thickness(CardSidePadding, 28), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        var stack = new VerticalStackPanel { Spacing = 18 };
        panel.Widgets.Add(stack);
        return new SceneObject(body.Loop, name, panel, body) { ChildHost = stack };
    }

    /// <summary>
    /// Adds a row of fixed caption and changing value, and returns only the value's label. The
    /// row's scene object takes the plain name and the label a suffixed Id: "StadiumMoney" gives
    /// "StadiumMoneyValue".
    /// </summary>
    private static Label Line(SceneObject card, Theme theme, string caption, string name)
    {
        var row = new HorizontalStackPanel { Spacing = 24 };
        row.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(caption)));
        var value = theme.Label(null);
        value.Id = name + "Value";
        row.Widgets.Add(value);
        _ = new SceneObject(card.Loop, name, row, card);
        return value;
    }
}
