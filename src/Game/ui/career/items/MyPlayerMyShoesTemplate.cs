/*
 * Builds the fixed frame of the shoes screen: toolbar, a card with the collector label and the
 * store button, and an empty column. The label and the column are assigned to the screen, whose
 * UpdateUi fills them; the store button calls OnShopClick.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The shoes screen's widgets: the toolbar, the collector line with the way to the store, and the column of owned pairs.</summary>
internal static class MyPlayerMyShoesTemplate
{
    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerMyShoesScreen>(ScreenManager.CompleteKey(MyPlayerMyShoesScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerMyShoesScreen screen)
    {
        // Done first so that the accent is in place before the toolbar and the cards are built.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_items_shoes_title"));
        var body = ListScreenWidgets.Body(page, 1);
        var top = ListScreenWidgets.Card(body, theme, "MyPlayerShoesCollector");
        // Blank until UpdateUi writes the owned and total counts.
        screen.CollectorLabel = CellWidgets.Add(top, "MyPlayerItemsCollector", theme.Label(null, Theme.TitleStyle));
        _ = CellWidgets.Wide(top, theme, "MyPlayerItemsShop", screen.GetString("my_player_items_shop"), screen.OnShopClick, Theme.PrimaryStyle);
        var list = new VerticalStackPanel { Spacing = 24 };
        // ChildHost makes the stack panel receive the cells and headers added to List. UpdateUi
        // returns early while List is null, so this assignment has to happen before the first
        // drawing.
        screen.List = new SceneObject(body.Loop, "MyPlayerShoesList", list, body) { ChildHost = list };
        // The page is already attached to screen.SceneObject, so there is no separate root to
        // return.
        return null;
    }
}
