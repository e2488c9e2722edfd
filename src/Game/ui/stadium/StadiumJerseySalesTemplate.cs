/*
 * Builds the jersey sales page: a toolbar, two tabs and a scrolling column with the rankings
 * button, the empty text and the rows. Build runs first and gives the screen its hosts, tab
 * markers and a CreateRow delegate; the screen then calls that delegate for each row whenever its
 * list is rebuilt. Row decides from the data alone whether a line shows a team, is highlighted or
 * can be tapped.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The jersey sales' widgets: two tabs over the rows, the empty view and the way to the stadium rankings.</summary>
internal static class StadiumJerseySalesTemplate
{
    public const string TabIdPrefix = "StadiumJerseyTab";
    public const string RankingsId = "StadiumJerseyRankingsButton";
    public const string EmptyId = "StadiumJerseyEmpty";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<StadiumJerseySalesScreen>(StadiumJerseySalesScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, StadiumJerseySalesScreen screen)
    {
        screen.Theme = theme;
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("stadium_jersey_sales"));
        // The labels' order must match the screen's tab index, stadium at 0 and league at 1. The
        // screen's marker list is passed in so that UpdateTabIndex can later switch the markers.
        TeamScreenWidgets.Tabs(page, theme, 1, TabIdPrefix, [screen.GetString("stadium_jersey_sales_stadium"), screen.GetString("stadium_jersey_sales_league")], screen.UpdateTabIndex, screen.TabMarkers, []);
        var column = new VerticalStackPanel { Spacing = 12, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        // Rows count from zero, so 2 is the page's third row, the one with the Fill proportion.
        // The scroll area thus takes the height left by the two Auto rows.
        Grid.SetRow(scroll, 2);
        // ChildHost sends the body's children into the column. The button, empty text and rows
        // added below therefore stack inside the scroller instead of replacing its content.
        var body = new SceneObject(root.Loop, "Body", scroll, page) { ChildHost = column };
        _ = CellWidgets.Wide(body, theme, RankingsId, screen.GetString("stadium_rankings"), screen.OnRankingsClick);
        var empty = CellWidgets.Secondary(theme, theme.Label(screen.GetString("stadium_jersey_sales_empty"), wrap: true));
        empty.Id = EmptyId;
        screen.EmptyView = new SceneObject(root.Loop, EmptyId, empty, body);
        screen.ListHost = new SceneObject(root.Loop, "StadiumJerseyRows", new VerticalStackPanel { Spacing = 12 }, body);
        screen.CreateRow = (host, id, row, onTap) => Row(host, theme, id, row, onTap);
        return null;
    }

    // A row: the label (with the team beneath on the league tab), then the count; the coach's rows in the accent colour.
    private static SceneObject Row(SceneObject host, Theme theme, string id, StadiumJerseyRules.Row row, Action? onTap)
    {
        // The names take the width left over and can wrap, while the count's column is only as
        // wide as its number.
        var grid = new FillGrid { ColumnSpacing = 20 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var names = new VerticalStackPanel { Spacing = 4 };
        // Names are data, so they are escaped to keep any markup characters in them from being
        // read as formatting.
        var name = theme.Label(RichMarkup.Escape(row.Label), wrap: true);
        names.Widgets.Add(name);
        // Only league rows carry a team; StadiumRows leaves it null.
        if (row.Team is { } team)
        {
            names.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(team.teamCompleteName), Theme.CaptionStyle)));
        }

        var count = theme.Label(row.Count.ToString(System.Globalization.CultureInfo.CurrentCulture));
        if (row.IsHighlighted)
        {
            name.TextColor = theme.Accent;
            count.TextColor = theme.Accent;
        }

        Grid.SetColumn(count, 1);
        grid.Widgets.Add(names);
        grid.Widgets.Add(count);
        if (onTap is null)
        {
            // The total is read, not tapped: a plain card, so that it does not look like a button switched off.
            var card = new Panel { Id = id, HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(28, 22), Background = theme.CardBrush() };
            card.Widgets.Add(grid);
            return new SceneObject(host.Loop, id, card, host);
        }

        // A row with a player becomes a button with the same padding and background as the plain
        // card, so both kinds line up in the list.
        var button = new Button(Theme.ListStyle) { Id = id, Content = grid, HorizontalAlignment = HorizontalAlignment.Stretch, Padding = new Thickness(28, 22), Background = theme.CardBrush() };
        button.Click += (_, _) => onTap();
        return new SceneObject(host.Loop, id, button, host);
    }
}
