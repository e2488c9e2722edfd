/*
 * Draws a league-wide player ranking with one statistic per tab. The screen's template must first
 * set Tabs, ListHost and BuildRow; until then a redraw does little or nothing. A forward
 * navigation or a tab tap settles SelectedTabIndex and calls UpdateUi, which asks RankingTables
 * for the leaders, destroys the old rows and builds new ones through BuildRow.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The season's player leaders: the thirty best of the league in one statistic per tab; a row opens the player's card.</summary>
public sealed class RankingsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/RankingsScreen";
    public const string AnalyticsName = "SCREEN_RANKINGS";
    public const string RowIdPrefix = "RankingRow";

    public int SelectedTabIndex { get; private set; }

    /// <summary>The players listed, best first, as of the last redraw.</summary>
    public IReadOnlyList<FootballPlayer> Shown { get; private set; } = [];

    public List<RankingCell> Rows { get; } = [];

    public RankingTabStrip? Tabs { get; set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds one row under the host; the action is its tap.</summary>
    public Func<SceneObject, int, Action, RankingCell>? BuildRow { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from a player's card keeps the tab and the rows as they were; only a forward
        // entry redraws.
        if (!fromBack)
        {
            // An index outside the tabs is ignored and the current tab stays, which is 0 on a new
            // screen.
            if (args is RankingsArgs rankings && rankings.IndexToNavigateTo >= 0 && rankings.IndexToNavigateTo < RankingTables.PlayerTabs.Count)
            {
                SelectedTabIndex = rankings.IndexToNavigateTo;
            }

            UpdateUi();
        }
    }

    public void UpdateTabIndex(int index)
    {
        if (index < 0 || index >= RankingTables.PlayerTabs.Count)
        {
            return;
        }

        SelectedTabIndex = index;
        UpdateUi();
    }

    public void UpdateUi()
    {
        // Marked before the guard, so the strip shows the right tab even when the list cannot be
        // drawn yet.
        Tabs?.Select(SelectedTabIndex);
        if (season is null || ListHost is null || BuildRow is null)
        {
            return;
        }

        var tab = RankingTables.PlayerTabs[SelectedTabIndex];
        Shown = RankingTables.Leaders(season.GetAllListPlayers<FootballPlayer>(), tab);
        // ToList takes a copy, since destroying a child may change the collection being walked.
        foreach (var child in ListHost.Children.ToList())
        {
            child.Destroy();
        }

        Rows.Clear();
        for (var i = 0; i < Shown.Count; i++)
        {
            var player = Shown[i];
            // A player without a club gets no row, but i still counts him: if index 2 is skipped,
            // the rows carry 0, 1 and 3. An index into Rows is therefore not always an index into
            // Shown.
            if (season.GetPlayerTeamById(player.Id) is not { } club)
            {
                continue;
            }

            var cell = BuildRow(ListHost, i, () => SeePlayerDetails(club, player));
            cell.SetPlayer(player, club, tab.Figure(player), Views.TeamColors.Of(Session.Data, club.Color), i, club.Id == coachTeam?.Id);
            Rows.Add(cell);
        }
    }

    public void OnBackClick() => Finish(true);
}
