using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// Ranks a league's teams conference by conference, best first, by the sport's table over the season's
/// statistics; a short-lived calculator that is never saved. <typeparamref name="T"/> is the sport's team type.
/// </summary>
public sealed class StandingsCalculator<T>
    where T : SportsTeam
{
    /// <summary>Ranks by the table of the list's first team, the default one for an empty list.</summary>
    public StandingsCalculator(List<T> listTeams, List<SportsTeamStats> listTeamsStats)
        : this(listTeams, listTeamsStats, RulesOf(listTeams))
    {
    }

    public StandingsCalculator(List<T> listTeams, List<SportsTeamStats> listTeamsStats, IStandingsRules rules)
    {
        ArgumentNullException.ThrowIfNull(rules);
        Rules = rules;
        this.listTeamsStats = listTeamsStats;
        mapTeamsStats = MapByTeamId(listTeamsStats);
        TeamsPerConference = rules.TeamsPerConference;
        this.listTeams = RankByConference(listTeams);
    }

    /// <summary>The ranked teams: conference by conference in order of first appearance, best first within each.</summary>
    public List<T> listTeams { get; }

    /// <summary>The season's statistics, in the order received.</summary>
    public List<SportsTeamStats> listTeamsStats { get; }

    public Dictionary<string, SportsTeamStats> mapTeamsStats { get; }

    /// <summary>The table the teams are ranked by.</summary>
    public IStandingsRules Rules { get; }

    /// <summary>The conference size recorded for the callers; the ranking does not read it.</summary>
    public int TeamsPerConference { get; private set; }

    public T GetItem(int position) => listTeams[position];

    /// <summary>The statistics of a team id; a missing id is an error.</summary>
    public SportsTeamStats GetStatsByPosition(string teamId) => StatsOf(mapTeamsStats, teamId);

    /// <summary>What the team's record earns in the table.</summary>
    public double GetStatsRankingPoints(T team) => Rules.RankingPoints(StatsOf(mapTeamsStats, team.Id));

    /// <summary>The first team of each conference asked, in the order asked; a conference without teams has none.</summary>
    public List<T> ConferenceLeaders(params int[] conferences)
    {
        var leaders = new List<T>(conferences.Length);
        foreach (var conference in conferences)
        {
            if (listTeams.Find(team => team.Conference == conference) is { } leader)
            {
                leaders.Add(leader);
            }
        }

        return leaders;
    }

    /// <summary>The 1-based rank of each requested team within its conference, in the order asked.</summary>
    public static int[] GetRankingOfTeams(List<T> listTeams, List<SportsTeamStats> listTeamStats, string[] teamIds, int teamsPerConference)
    {
        var calculator = new StandingsCalculator<T>(listTeams, listTeamStats) { TeamsPerConference = teamsPerConference };
        return teamIds.Select(teamId => calculator.RankInConference(ConferenceOf(listTeams, teamId), teamId)).ToArray();
    }

    /// <summary>The whole league by the table of its first team, without conferences; level teams keep the list order.</summary>
    public static List<T> SortTeamsByWinPoints(List<T> listTeams, List<SportsTeamStats> listTeamsStats) =>
        SortTeamsByWinPoints(listTeams, listTeamsStats, RulesOf(listTeams));

    /// <summary>The whole league by the table given, without conferences; level teams keep the list order.</summary>
    public static List<T> SortTeamsByWinPoints(List<T> listTeams, List<SportsTeamStats> listTeamsStats, IStandingsRules rules)
    {
        var stats = MapByTeamId(listTeamsStats);
        return StandingsOrder.Rank(listTeams, team => StatsOf(stats, team.Id), rules);
    }

    /// <summary>The whole league from the worst record to the best, without conferences; the reverse of <see cref="SortTeamsByWinPoints(List{T}, List{SportsTeamStats})"/>.</summary>
    public static List<T> TeamsWorstFirst(List<T> listTeams, List<SportsTeamStats> listTeamsStats)
    {
        var teams = SortTeamsByWinPoints(listTeams, listTeamsStats);
        teams.Reverse();
        return teams;
    }

    private static IStandingsRules RulesOf(List<T> listTeams) =>
        listTeams.Count > 0 ? listTeams[0].StandingsRules() : WinPercentageStandings.Default;

    private List<T> RankByConference(List<T> teams)
    {
        var ranked = new List<T>(teams.Count);
        foreach (var conference in ConferencesInOrder(teams))
        {
            ranked.AddRange(StandingsOrder.Rank(teams.Where(team => team.Conference == conference), team => StatsOf(mapTeamsStats, team.Id), Rules));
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

    private int RankInConference(int conference, string teamId) =>
        listTeams.Where(team => team.Conference == conference).ToList().FindIndex(team => team.Id == teamId) + 1;

    private static int ConferenceOf(List<T> listTeams, string teamId) =>
        (listTeams.Find(team => team.Id == teamId) ?? throw new KeyNotFoundException($"Team {teamId} is not in the team list.")).Conference;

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
