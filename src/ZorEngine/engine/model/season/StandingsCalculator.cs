namespace ZorEngine20.Models.Game;

/// <summary>
/// Ranks a league's teams conference by conference, best first, over the season's statistics; a short-lived
/// calculator that is never saved. <typeparamref name="T"/> is the sport's team type.
/// </summary>
public sealed class StandingsCalculator<T>
    where T : SportsTeam
{
    private const int DefaultTeamsPerConference = 10;
    private const int HockeyTeamsPerConference = 16;
    private const int SoccerTeamsPerConference = 20;

    public StandingsCalculator(List<T> listTeams, List<SportsTeamStats> listTeamsStats)
    {
        this.listTeamsStats = listTeamsStats;
        mapTeamsStats = MapByTeamId(listTeamsStats);
        TeamsPerConference = (listTeams.Count > 0 ? listTeams[0].ConferenceSize() : null) ?? DefaultTeamsPerConference;
        this.listTeams = RankByConference(listTeams);
    }

    public StandingsCalculator(List<T> listTeams, List<HockeyTeamStats> listTeamsStats)
        : this(listTeams, AsShared(listTeamsStats))
    {
        TeamsPerConference = HockeyTeamsPerConference;
    }

    public StandingsCalculator(List<T> listTeams, List<SoccerTeamStats> listTeamsStats)
        : this(listTeams, AsShared(listTeamsStats))
    {
        TeamsPerConference = SoccerTeamsPerConference;
    }

    /// <summary>The ranked teams: conference by conference in order of first appearance, best first within each.</summary>
    public List<T> listTeams { get; }

    /// <summary>The season's statistics, in the order received.</summary>
    public List<SportsTeamStats> listTeamsStats { get; }

    public Dictionary<string, SportsTeamStats> mapTeamsStats { get; }

    /// <summary>The conference size recorded for the callers; the ranking does not read it.</summary>
    public int TeamsPerConference { get; private set; }

    public T GetItem(int position) => listTeams[position];

    /// <summary>The statistics of a team id; a missing id is an error.</summary>
    public SportsTeamStats GetStatsByPosition(string teamId) => StatsOf(mapTeamsStats, teamId);

    /// <summary>Season points for hockey and soccer, the win percentage for every other sport.</summary>
    public double GetStatsRankingPoints(T team) => RankingPoints(StatsOf(mapTeamsStats, team.Id));

    /// <summary>The 1-based rank of each requested team within its conference, in the order asked.</summary>
    public static int[] GetRankingOfTeams(List<T> listTeams, List<SportsTeamStats> listTeamStats, string[] teamIds, int teamsPerConference) =>
        RankWithin(new StandingsCalculator<T>(listTeams, listTeamStats), listTeams, teamIds, teamsPerConference);

    public static int[] GetRankingOfTeams(List<T> listTeams, List<HockeyTeamStats> listTeamStats, string[] teamIds, int teamsPerConference) =>
        RankWithin(new StandingsCalculator<T>(listTeams, listTeamStats), listTeams, teamIds, teamsPerConference);

    public static int[] GetRankingOfTeams(List<T> listTeams, List<SoccerTeamStats> listTeamStats, string[] teamIds, int teamsPerConference) =>
        RankWithin(new StandingsCalculator<T>(listTeams, listTeamStats), listTeams, teamIds, teamsPerConference);

    /// <summary>The whole league by descending win percentage, without conferences; ties keep the list order.</summary>
    public static List<T> SortTeamsByWinPoints(List<T> listTeams, List<SportsTeamStats> listTeamsStats)
    {
        var stats = MapByTeamId(listTeamsStats);
        return SortDescending(listTeams, team => StatsOf(stats, team.Id).Percentage);
    }

    /// <summary>The whole league by descending season points, without conferences; ties keep the list order.</summary>
    public static List<T> SortTeamsByWinPoints(List<T> listTeams, List<SoccerTeamStats> listTeamsStats)
    {
        var stats = MapByTeamId(AsShared(listTeamsStats));
        return SortDescending(listTeams, team => ((SoccerTeamStats)StatsOf(stats, team.Id)).GetSeasonPoints());
    }

    private static double RankingPoints(SportsTeamStats stats) => stats switch
    {
        HockeyTeamStats hockey => hockey.GetSeasonPoints(),
        SoccerTeamStats soccer => soccer.GetSeasonPoints(),
        _ => stats.Percentage,
    };

    private List<T> RankByConference(List<T> teams)
    {
        var ranked = new List<T>(teams.Count);
        foreach (var conference in ConferencesInOrder(teams))
        {
            ranked.AddRange(SortDescending(teams.Where(team => team.Conference == conference), GetStatsRankingPoints));
        }

        return ranked;
    }

    // Each conference once, in the order of its first team; a plain list, as a league has only a few.
    private static List<int> ConferencesInOrder(List<T> teams)
    {
        var conferences = new List<int>();
        foreach (var team in teams)
        {
            if (!conferences.Contains(team.Conference))
            {
                conferences.Add(team.Conference);
            }
        }

        return conferences;
    }

    private static int[] RankWithin(StandingsCalculator<T> calculator, List<T> listTeams, string[] teamIds, int teamsPerConference)
    {
        calculator.TeamsPerConference = teamsPerConference;
        return teamIds.Select(teamId => RankInConference(calculator, ConferenceOf(listTeams, teamId), teamId)).ToArray();
    }

    private static int RankInConference(StandingsCalculator<T> calculator, int conference, string teamId) =>
        calculator.listTeams.Where(team => team.Conference == conference).ToList().FindIndex(team => team.Id == teamId) + 1;

    private static int ConferenceOf(List<T> listTeams, string teamId) =>
        (listTeams.Find(team => team.Id == teamId) ?? throw new KeyNotFoundException($"Team {teamId} is not in the team list.")).Conference;

    // Every team's points are read before sorting, so a team without statistics fails even when alone in its group.
    private static List<T> SortDescending(IEnumerable<T> teams, Func<T, double> points) => StableSort.ByDescending(teams, points);

    /// <summary>A sport's statistics viewed as their shared part.</summary>
    private static List<SportsTeamStats> AsShared<TStats>(List<TStats> listTeamsStats)
        where TStats : SportsTeamStats => [.. listTeamsStats];

    private static Dictionary<string, SportsTeamStats> MapByTeamId(List<SportsTeamStats> listTeamsStats)
    {
        var map = new Dictionary<string, SportsTeamStats>();
        foreach (var stats in listTeamsStats)
        {
            if (!map.TryAdd(stats.TeamId, stats))
            {
                throw new ArgumentException($"The statistics hold team {stats.TeamId} twice.", nameof(listTeamsStats));
            }
        }

        return map;
    }

    private static SportsTeamStats StatsOf(Dictionary<string, SportsTeamStats> stats, string teamId) =>
        stats.TryGetValue(teamId, out var found) ? found : throw new KeyNotFoundException($"Team {teamId} has no statistics.");
}
