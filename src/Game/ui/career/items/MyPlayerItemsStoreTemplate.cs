/*
 * Builds the fixed frame of the store: toolbar, points label and an empty column. It assigns
 * CurrencyLabel and List on the screen, whose UpdateUi later writes the points and creates the
 * headers and cells inside that column.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The store's widgets: the toolbar, the franchise points, and the column the screen fills with the day's cells.</summary>
internal static class MyPlayerItemsStoreTemplate
{
    /// <summary>The items offered a day.</summary>
    public const int AvailableItems = CareerItemStore.AvailableItems;

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerItemsStoreScreen>(ScreenManager.CompleteKey(MyPlayerItemsStoreScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerItemsStoreScreen screen)
    {
        // Precedes the reading of theme.Accent for the points label, which copies the colour once.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_items_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var points = theme.Label(null, Theme.TitleStyle);
        points.TextColor = theme.Accent;
        // Has no text yet; UpdateUi writes the formatted points on each drawing.
        screen.CurrencyLabel = CellWidgets.Add(body, "MyPlayerItemsPoints", points);
        var list = new VerticalStackPanel { Spacing = 24 };
        // ChildHost directs the children of this scene object into the stack panel, which sets
        // them 24 apart. Without List assigned, the screen would draw no offer.
        screen.List = new SceneObject(body.Loop, "MyPlayerItemsList", list, body) { ChildHost = list };
        return null;
    }
}
