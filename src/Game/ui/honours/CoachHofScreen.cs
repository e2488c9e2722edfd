/*
 * Fills the hall of fame of retired coaches on a forward arrival and leaves it untouched when the
 * user comes back from a later screen. OnNavigateTo passes the session's coaches to UpdateListUi,
 * which has Groups arrange them by club, keeps the result in _mapHallOfFame and builds one cell
 * per club in that order. The containers are nullable, and a missing one skips only its own part
 * of the update.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The coaches' hall of fame: the retired coaches grouped by club, the coached club first, then by city.</summary>
public sealed class CoachHofScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/Coaches/CoachHof";
    public const string AnalyticsName = "SCREEN_HOF_COACHES";

    private readonly List<(FootballTeam Team, List<RetiredCoach> Coaches)> _mapHallOfFame = [];

    public SceneObject? Content { get; set; }

    public SceneObject? TeamsContainer { get; set; }

    public SceneObject? EmptyView { get; set; }

    public Func<SceneObject, HofTeamCell>? CreateCell { get; set; }

    public IReadOnlyList<(FootballTeam Team, List<RetiredCoach> Coaches)> MapHallOfFame => _mapHallOfFame;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            UpdateListUi(Session.Data.GetListRetiredCoaches());
        }
    }

    public void OnBackClick() => Finish(true);

    /// <summary>The clubs and their coaches: grouped by club id in a stable order, the coached club first, then by city.</summary>
    public static List<(FootballTeam Team, List<RetiredCoach> Coaches)> Groups(IEnumerable<RetiredCoach> coaches, FootballSeason season, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(coaches);
        ArgumentNullException.ThrowIfNull(season);
        // GroupBy keeps the order of first appearance and LINQ's sorts are stable, so clubs of the
        // same city stay in ordinal id order and a club's coaches keep the order they came in. A
        // club id the season can't resolve drops out with its coaches. With clubs A in Zurich, B
        // in Rome and C in Bern, and B coached, the result is B, C, A.
        return coaches.Where(coach => coach.TeamId is not null)
            .OrderBy(coach => coach.TeamId, StringComparer.Ordinal)
            .GroupBy(coach => coach.TeamId!)
            .Select(group => (Team: season.getTeamById(group.Key), Coaches: group.ToList()))
            .Where(group => group.Team is not null)
            .Select(group => (group.Team!, group.Coaches))
            .OrderBy(group => group.Item1.Id == coachTeamId ? 0 : 1)
            .ThenBy(group => group.Item1.City, StringComparer.CurrentCulture)
            .ToList();
    }

    private void UpdateListUi(List<RetiredCoach> coaches)
    {
        _mapHallOfFame.Clear();
        if (season is not null)
        {
            _mapHallOfFame.AddRange(Groups(coaches, season, coachTeam?.Id));
        }

        HonoursLists.Clear(TeamsContainer);
        foreach (var (team, teamCoaches) in _mapHallOfFame)
        {
            if (TeamsContainer is not null)
            {
                (CreateCell ?? (host => HofTeamCell.Build(host, Theme.Require())))(TeamsContainer).SetTeamAndCoaches(team, teamCoaches);
            }
        }

        EmptyView?.SetActive(coaches.Count == 0);
    }
}
