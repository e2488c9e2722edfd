/*
 * Builds the car screen as a single card holding a browsing strip, the car's texts and three
 * action buttons. Widgets that vary with the car are stored on the screen without their final
 * text, and its UpdateUi fills them and chooses which buttons show. Clicks go straight to the
 * screen's handlers, so no state is kept here.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The car screen's widgets: the car's card with the browsing strip, and the action strip under it.</summary>
internal static class MyPlayerCarTemplate
{
    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerCarScreen>(ScreenManager.CompleteKey(MyPlayerCarScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerCarScreen screen)
    {
        // Comes first because the followers label below copies theme.Accent by value.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_my_car_title"));
        var body = ListScreenWidgets.Body(page, 1);

        var card = ListScreenWidgets.Card(body, theme, "MyPlayerCar");
        var browse = ListScreenWidgets.Buttons(card, "CarBrowse");
        _ = ListScreenWidgets.Button(browse, theme, "MyPlayerCarPrevious", "\u2039", screen.OnPreviousCarClick);
        screen.CollectorLabel = new Label { HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        theme.SetText(screen.CollectorLabel, string.Empty);
        // The strip's widget must be a Grid, or this cast throws.
        var grid = (Grid)browse.Widget!;
        // The proportion is appended to the grid's list, so its place depends on the calls made
        // before it. Keep the order of previous button, label, next button: the label is pinned to
        // column 1, the second counting from zero, and its Part share takes the spare width
        // between the arrows.
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        Grid.SetColumn(screen.CollectorLabel, 1);
        _ = CellWidgets.Add(browse, "MyPlayerCarCollector", screen.CollectorLabel);
        _ = ListScreenWidgets.Button(browse, theme, "MyPlayerCarNext", "\u203a", screen.OnNextCarClick);

        screen.NameLabel = CellWidgets.Add(card, "MyPlayerCarName", theme.Label(null, Theme.TitleStyle, wrap: true));
        var followers = theme.Label(null, Theme.CaptionStyle);
        followers.TextColor = theme.Accent;
        screen.FollowersLabel = CellWidgets.Add(card, "MyPlayerCarFollowers", followers);
        screen.DescriptionLabel = CellWidgets.Add(card, "MyPlayerCarDescription", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        // This text is the same for every car, so it is set once and UpdateUi only switches its
        // visibility.
        screen.CurrentCarLabel = CellWidgets.Add(card, "MyPlayerCarCurrent", theme.Label(screen.GetString("my_player_my_car_current"), Theme.CaptionStyle));
        screen.PointsLabel = CellWidgets.Add(card, "MyPlayerCarPoints", theme.Label(null, wrap: true));

        screen.EquipButton = CellWidgets.Wide(card, theme, "MyPlayerCarEquip", screen.GetString("my_player_my_car_equip"), screen.OnEquipClick, Theme.PrimaryStyle);
        // Both buy captions start empty because they contain the car's price, which UpdateUi
        // writes into the button's label on each repaint.
        screen.BuyWithFranchisePointsButton = CellWidgets.Wide(card, theme, "MyPlayerCarBuyFp", string.Empty, screen.OnBuyWithFranchisePointsClick, Theme.PrimaryStyle);
        screen.BuyWithSkillPointsButton = CellWidgets.Wide(card, theme, "MyPlayerCarBuySp", string.Empty, screen.OnBuyWithSkillPointsClick);
        return null;
    }
}
