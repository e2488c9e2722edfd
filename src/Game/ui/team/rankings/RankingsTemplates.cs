/*
 * Builds the widget trees of the player and the club rankings, which differ only in their
 * captions, callbacks and row cells. Both builders call Page for the shared layout, then hand the
 * screen its tab strip, its list host and a BuildRow delegate. The screen calls that delegate
 * later, once per row on each redraw, so no row exists when the template has finished.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The two ranking screens' widgets: the toolbar, the seven tabs and the list of rows.</summary>
internal static class RankingsTemplates
{
    public static TemplateFactory PlayersFactory { get; } = ScreenTemplate.Of<RankingsScreen>(ScreenManager.CompleteKey(RankingsScreen.ScreenKey), BuildPlayers);

    public static TemplateFactory TeamsFactory { get; } = ScreenTemplate.Of<TeamRankingsScreen>(ScreenManager.CompleteKey(TeamRankingsScreen.ScreenKey), BuildTeams);

    /// <summary>
    /// Page has already hung the widgets under the screen's own scene object, so there is no widget
    /// left to return.
    /// </summary>
    private static Widget? BuildPlayers(Theme theme, RankingsScreen screen)
    {
        var (tabs, list) = Page(theme, screen, "rankings_players_title", RankingTables.PlayerTabs.Select(t => t.CaptionKey), screen.UpdateTabIndex, screen.OnBackClick);
        screen.Tabs = tabs;
        screen.ListHost = list;
        // Runs at redraw time and captures the theme given here. Index 0 yields a holder named
        // "RankingRow0Holder" and a tap target named "RankingRow0", so the two ids never clash.
        screen.BuildRow = (host, index, tap) =>
        {
            var row = CellWidgets.RowHolder(host, RankingsScreen.RowIdPrefix + Number(index) + "Holder");
            var cell = RankingCell.Build(row, theme);
            _ = CellWidgets.AddTap(row, RankingsScreen.RowIdPrefix + Number(index), tap);
            return cell;
        };
        return null;
    }

    private static Widget? BuildTeams(Theme theme, TeamRankingsScreen screen)
    {
        var (tabs, list) = Page(theme, screen, "rankings_teams_title", RankingTables.TeamTabs.Select(t => t.CaptionKey), screen.UpdateTabIndex, screen.OnBackClick);
        screen.Tabs = tabs;
        screen.ListHost = list;
        screen.BuildRow = (host, index, tap) =>
        {
            var row = CellWidgets.RowHolder(host, TeamRankingsScreen.RowIdPrefix + Number(index) + "Holder");
            var cell = StandingsTeamCell.Build(row, theme);
            _ = CellWidgets.AddTap(row, TeamRankingsScreen.RowIdPrefix + Number(index), tap);
            return cell;
        };
        return null;
    }

    /// <summary>
    /// The grid has three rows: the toolbar in row 0 and the tabs in row 1 take their own height,
    /// and the list in row 2 takes the rest.
    /// </summary>
    private static (RankingTabStrip Tabs, SceneObject List) Page(Theme theme, AbstractScreen screen, string titleKey, IEnumerable<string> captionKeys, Action<int> onTab, Action onBack)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, onBack, out _);
        theme.SetText(title, screen.GetString(titleKey));
        var strip = root.AddComponent<RankingTabStrip>();
        // The strip's own Markers and Labels go into the call, which ties the tab widgets made
        // here to the component the screen later calls Select on.
        TeamScreenWidgets.Tabs(page, theme, 1, "RankingTab", [.. captionKeys.Select(key => screen.GetString(key))], onTab, strip.Markers, strip.Labels);
        var column = new VerticalStackPanel { Spacing = 6 };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false, Margin = new Myra.Graphics2D.Thickness(TeamScreenWidgets.SideMargin, 20, TeamScreenWidgets.SideMargin, 40) };
        Grid.SetRow(scroll, 2);
        // A ScrollViewer holds a single content widget, so ChildHost sends the rows into the
        // column inside it.
        var list = new SceneObject(root.Loop, "RankingList", scroll, page) { ChildHost = column };
        return (strip, list);
    }

    /// <summary>
    /// The invariant culture keeps widget ids the same whatever the player's language.
    /// </summary>
    private static string Number(int index) => index.ToString(CultureInfo.InvariantCulture);
}
