/*
 * Shows the farm league's standings as a ranked list of rows. A forward navigation loads the farm
 * team from the session data and rebuilds the list under ListHost; coming back keeps the rows
 * already there. Host and section builder are set from outside, and without a host, a farm team or
 * a coach team nothing is built.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm league's table: its computer clubs and the farm team, best win share first, the farm team's row lit.</summary>
public sealed class MinorTeamStandingsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/MinorTeamStandingsScreen";
    public const string AnalyticsName = "SCREEN_MINOR_TEAM_STANDINGS";
    public const string RowIdPrefix = "FarmStandingsRow";

    public FootballMinorTeam? minorTeam { get; private set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds the section row above the table.</summary>
    public Action<SceneObject>? BuildSection { get; set; }

    /// <summary>The rows as of the last build, from the top.</summary>
    public List<StandingsTeamCell> Rows { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
        BuildList();
    }

    public void OnBackClick() => Finish(true);

    private void BuildList()
    {
        if (ListHost is null || minorTeam is null || coachTeam is null)
        {
            return;
        }

        // The loop runs over a copy, so destroying a child cannot disturb it. The section row
        // lives under the same host and goes too, hence its rebuild before the clubs' rows.
        foreach (var child in ListHost.Children.ToList())
        {
            child.Destroy();
        }

        Rows.Clear();
        BuildSection?.Invoke(ListHost);
        var theme = Theme.Require();
        var rank = 1;
        foreach (var club in minorTeam.GetStandings(coachTeam))
        {
            var cell = StandingsTeamCell.Build(ListHost, theme);
            // The id takes the rank before Init's rank++ raises it: the first club gets
            // FarmStandingsRow1 and rank 1, the next FarmStandingsRow2 and rank 2.
            cell.CellBackground!.Id = RowIdPrefix + rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.Init(club, rank++, club.Id == coachTeam.Id);
            Rows.Add(cell);
        }
    }
}
