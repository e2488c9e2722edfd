/*
 * Tests how StandingsCalculator orders teams from a team list and a separate list of statistics
 * matched by team id. Most tests share seven teams in two conferences; others build their own
 * lists to try the hockey and soccer points tables, custom tie-breaks, the conference size and
 * inconsistent input. Without a rules argument the points are the win percentage. Team and Record
 * build the entries, and the order of the team list matters because it settles ties and decides
 * which conference comes first.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

public sealed class StandingsCalculatorTests
{
    // Conference 0: A and C tie at 0.75 and keep the team-list order, B trails.
    // Conference 1: F, G, then D at exactly 0.1 above E, which has not played.
    private readonly TestTeam _a = Team("A", 0);
    private readonly TestTeam _b = Team("B", 0);
    private readonly TestTeam _c = Team("C", 0);
    private readonly TestTeam _d = Team("D", 1);
    private readonly TestTeam _e = Team("E", 1);
    private readonly TestTeam _f = Team("F", 1);
    private readonly TestTeam _g = Team("G", 1);
    private readonly List<TestTeam> _teams;
    private readonly List<SportsTeamStats> _stats;

    public StandingsCalculatorTests()
    {
        // D stands between B and C, and the statistics come in yet another order, so neither
        // grouping by conference nor matching by id can succeed by accident.
        _teams = [_a, _b, _d, _c, _e, _f, _g];
        _stats =
        [
            Record(_g, 5, 3), Record(_a, 6, 2), Record(_b, 3, 5), Record(_c, 6, 2),
            Record(_d, 1, 9), Record(_e, 0, 0), Record(_f, 7, 1),
        ];
    }

    [Fact]
    public void Teams_rank_conference_by_conference_best_first_with_ties_in_team_list_order()
    {
        var standings = new StandingsCalculator<TestTeam>(_teams, _stats);

        // Conference 0 comes first because the list begins with A. The percentages are 0.75, 0.75
        // and 0.375, then 0.875, 0.625, 0.1 and 0.
        Assert.Equal(["A", "C", "B", "F", "G", "D", "E"], standings.listTeams.Select(t => t.City));
        // GetItem counts from zero, unlike the conference ranks, which start at one.
        Assert.Same(_c, standings.GetItem(1));
    }

    [Fact]
    public void A_league_whose_list_begins_with_a_conference_1_team_ranks_that_conference_first()
    {
        // Only D's place in the list changes. The conferences swap, while the order inside each
        // stays the same.
        var standings = new StandingsCalculator<TestTeam>([_d, .. _teams.Where(t => t != _d)], _stats);

        Assert.Equal(["F", "G", "D", "E", "A", "C", "B"], standings.listTeams.Select(t => t.City));
    }

    [Fact]
    public void The_conference_rank_of_chosen_teams_is_one_based_in_the_order_asked()
    {
        var ranks = StandingsCalculator<TestTeam>.GetRankingOfTeams(_teams, _stats, [_a.Id, _d.Id, _b.Id], 16);

        // A leads conference 0, D is third behind F and G, and B is third behind A and C. Each
        // rank is counted within the team's own conference.
        Assert.Equal([1, 3, 3], ranks);
    }

    [Fact]
    public void Without_conferences_the_whole_league_sorts_by_percentage_keeping_ties_in_list_order()
    {
        var sorted = StandingsCalculator<TestTeam>.SortTeamsByWinPoints(_teams, _stats);

        Assert.Equal(["F", "A", "C", "G", "B", "D", "E"], sorted.Select(t => t.City));
        // Worst first is the exact reverse of the sorted list, ties included, so C now comes
        // before A.
        Assert.Equal(["E", "D", "B", "G", "C", "A", "F"], StandingsCalculator<TestTeam>.TeamsWorstFirst(_teams, _stats).Select(t => t.City));
    }

    [Fact]
    public void Conference_leaders_come_in_the_order_asked_and_a_conference_without_teams_has_none()
    {
        var standings = new StandingsCalculator<TestTeam>(_teams, _stats);

        // No team plays in conference 5, so it is skipped without leaving a null or a gap.
        Assert.Equal(["F", "A"], standings.ConferenceLeaders(1, 5, 0).Select(t => t.City));
    }

    [Fact]
    public void Equal_points_go_to_the_tie_breaks_first_to_last_then_to_the_team_list_order()
    {
        // Wins are the points; fewer losses break a tie, then more playoff wins. Q's two losses put it above R,
        // whose playoff win only counts against P and U, which stay level in list order.
        var (p, q, r, s, u) = (Team("P", 0), Team("Q", 0), Team("R", 0), Team("S", 0), Team("U", 0));
        List<TestTeam> teams = [p, q, r, s, u];
        // S leads on six wins despite nine losses, because losses count only between teams level
        // on points.
        List<SportsTeamStats> stats =
        [
            Record(p, 5, 3), Record(q, 5, 2), new(r.Id) { Wins = 5, Loses = 3, PlayoffsWins = 1 }, Record(s, 6, 9), Record(u, 5, 3),
        ];
        var rules = new TieBreakingRules();

        var standings = new StandingsCalculator<TestTeam>(teams, stats, rules);

        Assert.Equal(["S", "Q", "R", "P", "U"], standings.listTeams.Select(t => t.City));
        Assert.Equal(["S", "Q", "R", "P", "U"], StandingsCalculator<TestTeam>.SortTeamsByWinPoints(teams, stats, rules).Select(t => t.City));
        // The size comes from the rules object, not from the five teams in the list.
        Assert.Equal(4, standings.TeamsPerConference);
    }

    [Fact]
    public void Statistics_are_found_by_team_id()
    {
        var standings = new StandingsCalculator<TestTeam>(_teams, _stats);

        // Despite its name, GetStatsByPosition takes a team id.
        Assert.Equal(7, standings.GetStatsByPosition(_f.Id).Wins);
        // Six wins in eight games is 0.75.
        Assert.Equal(0.75, standings.GetStatsRankingPoints(_a));
    }

    [Fact]
    public void Hockey_teams_rank_by_two_points_a_win_and_one_an_overtime_loss()
    {
        var teams = new List<TestTeam> { _a, _b, _c };
        // A has 10 * 2 = 20 points, B has 9 * 2 + 3 = 21 and C has 10 * 2 + 1 = 21. A would lead
        // by win percentage but comes last, and C's extra win does not lift it above B.
        var stats = new List<HockeyTeamStats>
        {
            new(_a.Id) { Wins = 10, Loses = 2 },
            new(_b.Id) { Wins = 9, Loses = 8, OvertimeLoses = 3 },
            new(_c.Id) { Wins = 10, Loses = 9, OvertimeLoses = 1 },
        };

        // The spread builds a new list of the base type, which is needed because a List of
        // HockeyTeamStats does not convert to a List of SportsTeamStats.
        var standings = new StandingsCalculator<TestTeam>(teams, [.. stats], SeasonPointsTables.Hockey);

        Assert.Equal(["B", "C", "A"], standings.listTeams.Select(t => t.City));
        Assert.Equal(21, standings.GetStatsRankingPoints(_b));
        Assert.Equal(16, standings.TeamsPerConference);
    }

    [Fact]
    public void Soccer_teams_rank_by_three_points_a_win_and_one_a_tie_with_or_without_conferences()
    {
        var teams = new List<TestTeam> { _a, _b, _c };
        // A has 5 * 3 = 15 points, B has 4 * 3 + 4 = 16 and C has 5 * 3 + 1 = 16. Losses cost
        // nothing, so unbeaten A is last.
        var stats = new List<SoccerTeamStats>
        {
            new(_a.Id) { Wins = 5, Loses = 0, Ties = 0 },
            new(_b.Id) { Wins = 4, Loses = 9, Ties = 4 },
            new(_c.Id) { Wins = 5, Loses = 9, Ties = 1 },
        };

        var standings = new StandingsCalculator<TestTeam>(teams, [.. stats], SeasonPointsTables.Soccer);
        var sorted = StandingsCalculator<TestTeam>.SortTeamsByWinPoints(teams, [.. stats], SeasonPointsTables.Soccer);

        Assert.Equal(["B", "C", "A"], standings.listTeams.Select(t => t.City));
        Assert.Equal(["B", "C", "A"], sorted.Select(t => t.City));
        Assert.Equal(20, standings.TeamsPerConference);
    }

    [Fact]
    public void The_conference_size_follows_the_sport_and_the_value_given_to_the_rank_query()
    {
        var football = new FootballTeam { City = "Tacoma" };
        var baseball = new BaseballTeam { City = "Fresno" };

        // No rules are passed here, so the first team in the list sets the size: football gives
        // 16, and baseball or a plain test team gives 10 even with a football team second.
        Assert.Equal(16, new StandingsCalculator<SportsTeam>([football, _a], [Record(football, 0, 0), Record(_a, 0, 0)]).TeamsPerConference);
        Assert.Equal(10, new StandingsCalculator<SportsTeam>([baseball, football], [Record(football, 0, 0), Record(baseball, 0, 0)]).TeamsPerConference);
        Assert.Equal(10, new StandingsCalculator<SportsTeam>([_a, football], [Record(football, 0, 0), Record(_a, 0, 0)]).TeamsPerConference);
        // An empty league is accepted and falls back to 10.
        Assert.Equal(10, new StandingsCalculator<TestTeam>([], new List<SportsTeamStats>()).TeamsPerConference);
    }

    [Theory]
    [InlineData("duplicate statistics", typeof(ArgumentException))]
    [InlineData("team without statistics", typeof(KeyNotFoundException))]
    [InlineData("unknown requested id", typeof(KeyNotFoundException))]
    public void Inconsistent_inputs_are_errors_to_the_caller(string fault, Type expected)
    {
        // The faulty call is wrapped in an action so that it runs inside Assert.Throws, which
        // accepts only the exact exception type and not a derived one.
        Action rank = fault switch
        {
            "duplicate statistics" => () => _ = new StandingsCalculator<TestTeam>(_teams, [.. _stats, Record(_a, 1, 1)]),
            "team without statistics" => () => _ = new StandingsCalculator<TestTeam>([.. _teams, Team("Lone", 2)], _stats),
            _ => () => StandingsCalculator<TestTeam>.GetRankingOfTeams(_teams, _stats, ["nobody"], 16),
        };

        Assert.Throws(expected, rank);
    }

    private sealed class TieBreakingRules : IStandingsRules
    {
        public int TeamsPerConference => 4;

        /// <summary>
        /// A higher value ranks first, so losses are negated: -2 beats -3, and fewer losses win the
        /// tie. Playoff wins are compared only if losses are level too.
        /// </summary>
        public IReadOnlyList<Func<SportsTeamStats, double>> TieBreaks { get; } = [stats => -stats.Loses, stats => stats.PlayoffsWins];

        public double RankingPoints(SportsTeamStats stats) => stats.Wins;
    }

    private static TestTeam Team(string city, int conference) => new(city, "Club") { Conference = conference };

    /// <summary>
    /// The statistics carry the team's id, which is the only link between a record and its team.
    /// </summary>
    private static SportsTeamStats Record(SportsTeam team, int wins, int loses) => new(team.Id) { Wins = wins, Loses = loses };
}
