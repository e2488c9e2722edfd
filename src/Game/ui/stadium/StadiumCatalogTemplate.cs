/*
 * Builds the widget trees of the stadium's shops and events screens and hands the screens the
 * parts they update later. Each factory pairs a screen key with a build method, which sets the
 * theme, calls Page for the shared layout, and stores the labels, the list host and a CreateCell
 * delegate on the screen. The templates create no cards themselves: a screen calls CreateCell once
 * it has its data, so these properties must be set before it fills its list.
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

/// <summary>The widgets of the shops and events screens: a budget line over a list of cards, and the event's customisation sheet.</summary>
internal static class StadiumCatalogTemplate
{
    public const string EventValidateId = "StadiumEventValidate";
    public const string EventNameFieldId = "StadiumEventNameField";

    public static TemplateFactory ShopsFactory { get; } = ScreenTemplate.Of<StadiumShopsScreen>(StadiumShopsScreen.ScreenKey, BuildShops);

    public static TemplateFactory EventsFactory { get; } = ScreenTemplate.Of<StadiumEventsScreen>(StadiumEventsScreen.ScreenKey, BuildEvents);

    private static Widget? BuildShops(Theme theme, StadiumShopsScreen screen)
    {
        screen.Theme = theme;
        var (body, title, money) = Page(theme, screen, screen.OnBackClick);
        screen.Title = title;
        screen.MoneyLabel = money;
        screen.ListHost = body;
        // The caption depends on the shop: a tappable one gets the build text for a shop or a
        // decoration, one that is not tappable passes null instead of a caption. The theme and
        // screen are captured here, so the caller supplies neither.
        screen.CreateCell = (host, id, shop, tappable, onTap) =>
            StadiumShopCell.Build(host, theme, id, tappable ? screen.GetString(shop.IsShop ? "stadium_build_shop" : "stadium_build_decoration") : null, onTap);
        return null;
    }

    private static Widget? BuildEvents(Theme theme, StadiumEventsScreen screen)
    {
        screen.Theme = theme;
        var (body, title, money) = Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("stadium_events_title"));
        screen.MoneyLabel = money;
        screen.ListHost = body;
        screen.CreateCell = (host, id, onTap) => StadiumEventCell.Build(host, theme, id, screen.GetString("stadium_event_book"), onTap);
        // The sheet hangs from the screen's own scene object rather than from the page body, so it
        // is not part of the scrolling list.
        BuildCustomisationSheet(screen.SceneObject, theme, screen);
        return null;
    }

    private static void BuildCustomisationSheet(SceneObject root, Theme theme, StadiumEventsScreen screen)
    {
        // The title starts empty because the one sheet serves each customisable event;
        // StadiumEventsScreen.OnEventClick writes the name and hint before showing it.
        var (sheet, card, title) = StadiumMainTemplate.Sheet(root, theme, "StadiumEventSheet", string.Empty);
        screen.SheetTitle = title;
        screen.SheetHint = CellWidgets.Add(card, "Hint", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.NameField = NameFieldGuard.Guard(CellWidgets.Add(card, EventNameFieldId, new TextBox { Id = EventNameFieldId, HorizontalAlignment = HorizontalAlignment.Stretch }), card.Loop);
        var validate = theme.Button(screen.GetString("stadium_event_validate"), Theme.PrimaryStyle, screen.OnValidateClick);
        validate.Id = EventValidateId;
        validate.HorizontalAlignment = HorizontalAlignment.Stretch;
        validate.Padding = new Thickness(0, 24);
        _ = CellWidgets.Add(card, EventValidateId, validate);
        screen.CustomisationSheet = sheet;
    }

    /// <summary>
    /// Both labels come back without text, and each caller or its screen fills them. The screen's
    /// SceneObject and Session are read at once, so they must be set before the call.
    /// </summary>
    internal static (SceneObject Body, Label Title, Label Money) Page(Theme theme, AbstractScreen screen, Action onBack)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        // Three rows: two sized to their content, then one taking the remaining height. The money
        // label goes in row 1 and the scroll view in row 2, so changing this list means changing
        // the SetRow calls.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, onBack, out _);
        var money = CellWidgets.Secondary(theme, theme.Label(null));
        money.Id = "StadiumMoney";
        money.Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 0);
        Grid.SetRow(money, 1);
        _ = new SceneObject(root.Loop, "StadiumMoney", money, page);
        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // A ScrollViewer holds a single content widget, so children of Body are directed to the
        // column inside it, where they stack.
        var body = new SceneObject(root.Loop, "Body", scroll, page) { ChildHost = column };
        return (body, title, money);
    }
}
