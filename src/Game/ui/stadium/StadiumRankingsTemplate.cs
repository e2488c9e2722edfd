/*
 * Builds the rankings page and gives StadiumRankingsScreen what it needs to draw itself. Build
 * creates the toolbar, the tabs and an empty scrolling column; the rows come later, when the
 * screen's UpdateList calls CreateRow, which leads to Row. The rename sheet is the one
 * StadiumMainTemplate builds for the hub.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium rankings' widgets: six tabs over the ranked rows, and the rename sheet.</summary>
internal static class StadiumRankingsTemplate
{
    public const string TabIdPrefix = "StadiumRankingTab";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<StadiumRankingsScreen>(StadiumRankingsScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, StadiumRankingsScreen screen)
    {
        screen.Theme = theme;
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("stadium_rankings"));
        var captions = screen.GetStringArray("ranking_stadium_teams");
        // UpdateTabIndex receives a tab's position, which also picks the measure in
        // StadiumRankingRules, so the captions must keep the order of Measures.
        TeamScreenWidgets.Tabs(page, theme, 1, TabIdPrefix, captions, screen.UpdateTabIndex, screen.TabMarkers, []);
        var column = new VerticalStackPanel { Spacing = 12, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // ListHost's children are the rows alone: UpdateList destroys them all on each redraw, so
        // nothing permanent belongs in this column.
        screen.ListHost = new SceneObject(root.Loop, "Body", scroll, page) { ChildHost = column };
        // The lambda supplies the theme, so the screen can ask for rows without handling widgets
        // or colours.
        screen.CreateRow = (host, id, label, measure, isCoach, onTap) => Row(host, theme, id, label, measure, isCoach, onTap);
        screen.RenameDialog = StadiumMainTemplate.RenameDialog(root, theme, screen);
        screen.RenameDialog.Renamed = screen.UpdateList;
        return null;
    }

    // A tappable row: the rank and the stadium's name, then the measure; the coach's own row in the accent colour.
    private static SceneObject Row(SceneObject host, Theme theme, string id, string label, string measure, bool isCoach, Action onTap)
    {
        // The name fills the free width and wraps, while the measure keeps its natural width at
        // the right. The label arrives already escaped by UpdateList.
        var grid = new FillGrid { ColumnSpacing = 20 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var name = theme.Label(label, wrap: true);
        var value = theme.Label(measure);
        if (isCoach)
        {
            name.TextColor = theme.Accent;
            value.TextColor = theme.Accent;
        }

        Grid.SetColumn(value, 1);
        grid.Widgets.Add(name);
        grid.Widgets.Add(value);
        var button = new Button(Theme.ListStyle) { Id = id, Content = grid, HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(28, 22), Background = theme.CardBrush() };
        button.Click += (_, _) => onTap();
        return new SceneObject(host.Loop, id, button, host);
    }
}
