/*
 * Shows jersey sales in two tabs, the coach's stadium and the whole league. A fresh visit selects
 * the first tab, and each tab change updates the markers and rebuilds the list from
 * StadiumJerseyRules. The widgets, including the CreateRow delegate that draws a row, must be
 * assigned beforehand by the template.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The jerseys sold: in the coach's stadium with its total, or the league's best sellers.</summary>
public sealed class StadiumJerseySalesScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumJerseySalesScreen";
    public const string RankingsScreenKey = StadiumRankingsScreen.ScreenKey;
    public const string AnalyticsName = "SCREEN_STADIUM_JERSEY_SALES";
    public const string RowIdPrefix = "StadiumJerseyRow";

    /// <summary>
    /// 0 is the coach's stadium; another value is treated as the league.
    /// </summary>
    private int selectedTabIndex;

    public SceneObject? ListHost { get; set; }

    public SceneObject? EmptyView { get; set; }

    /// <summary>Builds one row from its id, its content and its tap (none for the total).</summary>
    public Func<SceneObject, string, StadiumJerseyRules.Row, Action?, SceneObject>? CreateRow { get; set; }

    public List<SceneObject> TabMarkers { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// Coming back from a player or the rankings keeps the tab and the rows already drawn.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            UpdateTabIndex(0);
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnRankingsClick() => NavigateToScreen(RankingsScreenKey, new RankingsArgs(StadiumRankingRules.JerseysTab));

    public void UpdateTabIndex(int index)
    {
        selectedTabIndex = index;
        for (var i = 0; i < TabMarkers.Count; i++)
        {
            TabMarkers[i].SetActive(i == index);
        }

        UpdateList();
    }

    private void UpdateList()
    {
        if (stadium is null || coachTeam is null || ListHost is null)
        {
            return;
        }

        // The loop walks a copy, so destroying a row can change Children without disturbing the
        // enumeration.
        foreach (var row in ListHost.Children.ToList())
        {
            row.Destroy();
        }

        var rows = selectedTabIndex == 0 ? StadiumJerseyRules.StadiumRows(stadium, coachTeam, GetString("stadium_jersey_sales_total")) : LeagueRows();
        // The stadium tab has at least its total row, so only the league can be empty.
        EmptyView?.SetActive(selectedTabIndex != 0 && rows.Count == 0);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            CreateRow?.Invoke(ListHost, RowIdPrefix + i, row, row.Player is { } player ? () => SeePlayerDetails(player) : null);
        }
    }

    private List<StadiumJerseyRules.Row> LeagueRows()
    {
        // A missing list counts as empty, and stadiums whose team is not found as a SportsTeam are
        // dropped.
        var stadiums = (Session.Stadiums.StadiumContainer.GetListStadiums() ?? [])
            .Select(each => (Stadium: each, Team: FindTeam(each.TeamId) as SportsTeam))
            .Where(pair => pair.Team is not null)
            .Select(pair => (pair.Stadium, pair.Team!));
        return StadiumJerseyRules.LeagueRows(stadiums, coachTeam?.Id);
    }
}
