using Assets.Scripts.Platform;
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
        screen.CreateCell = (host, id, shop, price, tappable, onTap) =>
            Cell(host, theme, id, shop.Name, shop.Description, price, tappable ? screen.GetString(shop.IsShop ? "stadium_build_shop" : "stadium_build_decoration") : null, onTap);
        return null;
    }

    private static Widget? BuildEvents(Theme theme, StadiumEventsScreen screen)
    {
        screen.Theme = theme;
        var (body, title, money) = Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("stadium_events_title"));
        screen.MoneyLabel = money;
        screen.ListHost = body;
        screen.CreateCell = (host, id, stadiumEvent, price, onTap) =>
            Cell(host, theme, id, stadiumEvent.Name, stadiumEvent.Description, price, screen.GetString("stadium_event_book"), onTap);
        BuildCustomisationSheet(screen.SceneObject, theme, screen);
        return null;
    }

    private static void BuildCustomisationSheet(SceneObject root, Theme theme, StadiumEventsScreen screen)
    {
        var (sheet, card, title) = StadiumMainTemplate.Sheet(root, theme, "StadiumEventSheet", string.Empty);
        screen.SheetTitle = title;
        screen.SheetHint = StadiumMainTemplate.Add(card, "Hint", StadiumMainTemplate.Secondary(theme, theme.Label(null, wrap: true)));
        screen.NameField = StadiumMainTemplate.Add(card, EventNameFieldId, new TextBox { Id = EventNameFieldId, HorizontalAlignment = HorizontalAlignment.Stretch });
        var validate = theme.Button(screen.GetString("stadium_event_validate"), Theme.PrimaryStyle, screen.OnValidateClick);
        validate.Id = EventValidateId;
        validate.HorizontalAlignment = HorizontalAlignment.Stretch;
        validate.Padding = new Thickness(0, 24);
        _ = StadiumMainTemplate.Add(card, EventValidateId, validate);
        screen.CustomisationSheet = sheet;
    }

    internal static (SceneObject Body, Label Title, Label Money) Page(Theme theme, AbstractScreen screen, Action onBack)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, onBack, out _);
        var money = StadiumMainTemplate.Secondary(theme, theme.Label(null));
        money.Id = "StadiumMoney";
        money.Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 0);
        Grid.SetRow(money, 1);
        _ = new SceneObject(root.Loop, "StadiumMoney", money, page);
        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        var body = new SceneObject(root.Loop, "Body", scroll, page) { ChildHost = column };
        return (body, title, money);
    }

    // A card: the name, the description and the price; with an action, a button that takes it.
    private static SceneObject Cell(SceneObject host, Theme theme, string id, string? name, string? description, string price, string? action, Action onTap)
    {
        var panel = new Panel { Padding = new Thickness(36, 24), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        var stack = new VerticalStackPanel { Spacing = 12 };
        panel.Widgets.Add(stack);
        var cell = new SceneObject(host.Loop, id + "Card", panel, host) { ChildHost = stack };
        _ = StadiumMainTemplate.Add(cell, "Name", theme.Label(RichMarkup.Escape(name ?? string.Empty), Theme.TitleStyle, wrap: true));
        if (!string.IsNullOrEmpty(description))
        {
            _ = StadiumMainTemplate.Add(cell, "Description", StadiumMainTemplate.Secondary(theme, theme.Label(RichMarkup.Escape(description), wrap: true)));
        }

        _ = StadiumMainTemplate.Add(cell, "Price", theme.Label(price));
        if (action is not null)
        {
            var button = theme.Button(action, Theme.PrimaryStyle, onTap);
            button.Id = id;
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            button.Padding = new Thickness(0, 20);
            _ = StadiumMainTemplate.Add(cell, id, button);
        }

        return cell;
    }
}
