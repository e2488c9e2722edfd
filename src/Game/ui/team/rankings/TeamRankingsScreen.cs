using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The season's club rankings: every club of the league in one team figure per tab; a row opens the club's lineup.</summary>
public sealed class TeamRankingsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/TeamRankingsScreen";
    public const string AnalyticsName = "SCREEN_TEAM_RANKINGS";
    public const string RowIdPrefix = "TeamRankingRow";
    public const float FadeFrom = 0.3f;
    public const float FadeDuration = 0.3f;
    public const float FadeDelay = 0.1f;

    public int SelectedTabIndex { get; private set; }

    /// <summary>The clubs listed, in the tab's order, as of the last redraw.</summary>
    public IReadOnlyList<FootballTeam> Shown { get; private set; } = [];

    public List<StandingsTeamCell> Rows { get; } = [];

    public RankingTabStrip? Tabs { get; set; }

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds one row under the host; the action is its tap.</summary>
    public Func<SceneObject, int, Action, StandingsTeamCell>? BuildRow { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    // The figures change while the coach is away on a lineup: every entry redraws.
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && args is RankingsArgs rankings && rankings.IndexToNavigateTo >= 0 && rankings.IndexToNavigateTo < RankingTables.TeamTabs.Count)
        {
            SelectedTabIndex = rankings.IndexToNavigateTo;
        }

        UpdateUi();
    }

    public void UpdateTabIndex(int index)
    {
        if (index < 0 || index >= RankingTables.TeamTabs.Count)
        {
            return;
        }

        SelectedTabIndex = index;
        UpdateUi();
        if (ListHost is { Widget: { } list })
        {
            list.Opacity = FadeFrom;
            _ = Loop.Tweens.Fade(ListHost, 1, FadeDuration).SetDelay(FadeDelay);
        }
    }

    public void UpdateUi()
    {
        Tabs?.Select(SelectedTabIndex);
        if (season is null || ListHost is null || BuildRow is null)
        {
            return;
        }

        var tab = RankingTables.TeamTabs[SelectedTabIndex];
        Shown = tab.Order(season);
        foreach (var child in ListHost.Children.ToList())
        {
            child.Destroy();
        }

        Rows.Clear();
        for (var i = 0; i < Shown.Count; i++)
        {
            var club = Shown[i];
            var cell = BuildRow(ListHost, i, () => OpenLineup(club));
            cell.Init(club, i + 1, tab.Figure(club), club.Id == coachTeam?.Id);
            Rows.Add(cell);
        }
    }

    public void OpenLineup(FootballTeam club)
    {
        ArgumentNullException.ThrowIfNull(club);
        NavigateToScreen(LineupScreen.ScreenKey, new LineupArgs { TeamId = club.Id });
    }

    public void OnBackClick() => Finish(true);
}
