/*
 * Checks the season's college-mode steps: the division swap, the end-of-season report to the
 * university, and the draft that sends players away. The tests build small seasons from test
 * teams, run one season method and compare team conferences, rosters or what the recording doubles
 * received. The constructor plugs those doubles and a log sink into the current engine session, so
 * the season reaches them without being handed them, except for the postman and, in the report
 * test, the university. Session, log sink and random seed outlive a test unless Dispose clears
 * them.
 */
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class CollegeModeTests : IDisposable
{
    /// <summary>
    /// Property and field initialisers run before the constructor body, so a session has begun by
    /// the time the constructor reads EngineSession.Current.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly University _university = new();
    private readonly NewsDesk _news = new();
    private readonly RecordingSeasonPostman _postman = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// The narrative factory returns the same _news object on each call, which lets a test read
    /// afterwards what the draft handed to the news desk.
    /// </summary>
    public CollegeModeTests()
    {
        Session.Wiring.University = _university;
        EngineSession.Current.Data.SetNarrativeFactories(GameType.Football, new(Pellam: () => _news));
        Logger.Sink = (_, text) => _log.Add(text);
    }

    /// <summary>
    /// The sink closes over this instance's _log, so leaving it set would send later tests'
    /// messages here. The seed is cleared as well, because the draft tests fix it.
    /// </summary>
    public void Dispose()
    {
        Logger.Sink = null;
        TestSession.End();
        RandomExtension.Unseed();
    }

    [Fact]
    public void The_two_worst_of_the_first_division_and_the_two_best_of_the_second_swap_chosen_before_any_move()
    {
        // D has no record and counts as 0; B and C tie in the second division and keep the team-list order.
        // B (0.3) would be promoted straight back if the promotion were chosen after the relegation.
        var (a, b, c, d) = (Team("A", 0), Team("B", 0), Team("C", 0), Team("D", 0));
        var (e, f, g) = (Team("E", 1), Team("F", 1), Team("G", 1));
        var season = TestSeason.With(a, b, c, d, e, f, g);
        Record(season, a, 5, 5);
        Record(season, b, 3, 7);
        Record(season, c, 4, 6);
        // Removing the entry, instead of recording 0 wins, covers a team the statistics don't know
        // at all.
        season.Stats.Remove(season.StatsOf(d));
        Record(season, e, 1, 9);
        Record(season, f, 2, 8);
        Record(season, g, 2, 8);

        season.CollegeChangeDivisions();

        // The first division stands at A 0.5, C 0.4, B 0.3 and D 0, so D and B go down. In the
        // second, F and G at 0.2 beat E at 0.1 and go up.
        Assert.Equal([0, 1, 0, 1, 1, 0, 0], new[] { a, b, c, d, e, f, g }.Select(t => t.Conference));
    }

    [Fact]
    public void With_equal_percentages_the_earlier_teams_of_the_list_are_relegated_and_promoted_first()
    {
        var teams = new[] { Team("A", 0), Team("B", 0), Team("C", 0), Team("D", 1), Team("E", 1), Team("F", 1) };
        var season = TestSeason.With(teams);

        season.CollegeChangeDivisions();

        // No games are recorded, so list order decides: A and B go down, D and E go up, while C
        // and F stay where they were.
        Assert.Equal([1, 1, 0, 0, 0, 1], teams.Select(t => t.Conference));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_university_hears_the_coach_teams_standings_index_playoffs_and_title(bool madePlayoffs, bool isChampion)
    {
        var coach = Team("Coach", 1);
        var season = TestSeason.With(Team("A", 0), Team("B", 1), coach, Team("C", 0));
        Record(season, season.Teams[1], 9, 1);
        Record(season, coach, 5, 5);
        // "X" stands for some other team, so the playoff list is never empty and the flag must
        // come from looking up the coach's id.
        season.ListPlayoffsTeamIds = madePlayoffs ? ["X", coach.Id] : ["X"];
        season.PlayoffsChampionTeamId = isChampion ? coach.Id : "X";

        season.FinishCollegeSeason(coach, _university);

        // Read as a zero-based index, 3 puts the other three teams ahead: A and C from the first
        // division, then B with 9-1 against the coach's 5-5. The coach's place in the team list is
        // 2, so returning that would fail.
        Assert.Equal((coach, 3, madePlayoffs, isChampion), Assert.Single(_university.Seasons));
    }

    [Fact]
    public void Early_draftees_are_players_of_20_or_more_rated_above_90()
    {
        var season = TestSeason.With(new TestTeam("A", "Club",
            new TestPlayer { Name = "ok", Age = 20, Rating = 91 },
            new TestPlayer { Name = "young", Age = 19, Rating = 99 },
            new TestPlayer { Name = "rated 90", Age = 24, Rating = 90 }));
        // This player meets both the age and the rating limit, so his absence from the result
        // shows that free agents are not searched for early draftees.
        season.GetFreeAgentsTeamAsSportsTeam().AddNewPlayer(new TestPlayer { Name = "free", Age = 25, Rating = 99 }, false);

        Assert.Equal(["ok"], season.GetListEarlyDraftees<TestPlayer>().Select(p => p.Name));
    }

    [Fact]
    public void The_college_draft_takes_graduates_and_early_draftees_and_tells_the_coach_about_his_own()
    {
        RandomExtension.Seed(5);
        var coach = Team("Coach", 0);
        var rival = Team("Rival", 1);
        // Ratings far enough apart that no luck factor of 0.9 to 1.1 changes the ranking.
        var coachEarly = Player("coach early", 20, 200, coach);
        var rivalEarly = Player("rival early", 25, 120, rival);
        // He sits among the free agents, but his LastTeamId still names the coach's team, and that
        // is what makes him count as one of the coach's draftees.
        var formerCoachPlayer = Player("former", 23, 40, coach);
        coach.Roster.Add(coachEarly);
        rival.Roster.AddRange([rivalEarly, Player("stays", 25, 80, rival)]);
        var season = TestSeason.With(coach, rival);
        var freeAgents = (TestTeam)season.GetFreeAgentsTeamAsSportsTeam();
        // The pool is filtered by age, not rating: those aged 22 and 23 are drafted, while the
        // junior of 21 stays despite his 99.
        freeAgents.Roster.AddRange([Player("graduate", 22, 60, null), formerCoachPlayer, Player("junior", 21, 99, null)]);

        season.OrganizeDraftInCollegeMode(Session, coach, _postman);

        Assert.Equal(["junior"], freeAgents.Roster.Select(p => p.Name));
        Assert.Empty(coach.Roster);
        Assert.Equal(["stays"], rival.Roster.Select(p => p.Name));
        var mail = Assert.Single(_postman.CollegeDraftMails);
        // With luck between 0.9 and 1.1 the ratings spread to 180-220, 108-132, 54-66 and 36-44.
        // These ranges don't overlap, so the order holds for any seed.
        Assert.Equal(["coach early", "rival early", "graduate", "former"], mail.Drafted.Select(p => p.Name));
        Assert.Equal(["coach early", "former"], mail.CoachDraftees.Select(p => p.Name));
        Assert.Equal([2], _university.DraftedCounts);
        // The team in a pair is the player's last team, and it is null for the graduate who never
        // had one.
        Assert.Equal([("coach early", coach), ("rival early", rival), ("graduate", null), ("former", coach)], _news.Summary.Select(p => (p.Item2.Name, p.Item1)));
        Assert.Equal(coach.Id, _news.CoachTeamId);
        // The first 2 are the graduates from the free agents, the other 2 the early draftees still
        // on rosters.
        Assert.Contains("We're sending 2 to the draft, plus 2 early draftees", _log);
        Assert.Contains("Early drafteed has been removed from Rival", _log);
    }

    [Fact]
    public void Only_the_first_60_are_drafted_graduates_beyond_leave_and_early_draftees_beyond_stay()
    {
        RandomExtension.Seed(8);
        var coach = Team("Coach", 0);
        var rival = Team("Rival", 1);
        rival.Roster.Add(Player("early", 20, 91, rival));
        var season = TestSeason.With(coach, rival);
        var freeAgents = (TestTeam)season.GetFreeAgentsTeamAsSportsTeam();
        // A graduate's 200 falls to 180 at worst, while the early draftee's 91 reaches about 100
        // at best, so he always ranks behind all 62 and misses the 60 places.
        freeAgents.Roster.AddRange(Enumerable.Range(0, 62).Select(i => Player("graduate " + i, 22, 200, null)));

        season.OrganizeDraftInCollegeMode(Session, coach, _postman);

        // The two graduates left undrafted leave the pool too, whereas an undrafted early draftee
        // keeps his roster place.
        Assert.Empty(freeAgents.Roster);
        Assert.Equal(["early"], rival.Roster.Select(p => p.Name));
        Assert.Equal(60, _news.Summary.Count);
        Assert.All(_news.Summary, pair => Assert.StartsWith("graduate", pair.Item2.Name));
        // None of the drafted players belonged to the coach, so no mail goes out, yet the
        // university is still told the count of 0.
        Assert.Empty(_postman.CollegeDraftMails);
        Assert.Equal([0], _university.DraftedCounts);
    }

    [Fact]
    public void Each_player_draws_his_own_luck_so_equal_ratings_come_out_in_varying_order()
    {
        var orders = new HashSet<string>();
        for (var seed = 0; seed < 30; seed++)
        {
            RandomExtension.Seed(seed);
            var season = TestSeason.With(Team("Coach", 0));
            var freeAgents = (TestTeam)season.GetFreeAgentsTeamAsSportsTeam();
            freeAgents.Roster.AddRange([Player("a", 22, 70, null), Player("b", 22, 70, null), Player("c", 22, 70, null)]);

            season.OrganizeDraftInCollegeMode(Session, season.Teams[0], _postman);

            // The news desk replaces its summary at each draft, so the order has to be read before
            // the next seed runs.
            orders.Add(string.Concat(_news.Summary.Select(pair => pair.Item2.Name)));
        }

        // Three players allow six orders. One luck factor shared by all three would leave the
        // equal ratings tied and give a single order, so at least four different ones are asked
        // for.
        Assert.True(orders.Count > 3, string.Join(" ", orders));
    }

    private static TestTeam Team(string city, int conference) => new(city, "Club") { Conference = conference };

    /// <summary>
    /// A null lastTeam leaves LastTeamId null, which marks a player without a former team.
    /// </summary>
    private static TestPlayer Player(string name, int age, int rating, TestTeam? lastTeam) =>
        new() { Name = name, Age = age, Rating = rating, LastTeamId = lastTeam?.Id };

    private static void Record(TestSeason season, TestTeam team, int wins, int loses)
    {
        var stats = season.StatsOf(team);
        stats.Wins = wins;
        stats.Loses = loses;
    }

    private sealed class University : IUniversityEngine
    {
        public List<(SportsTeam, int, bool, bool)> Seasons { get; } = [];

        public List<int> DraftedCounts { get; } = [];

        public void OnCollegeSeasonFinished(SportsTeam coachTeam, int ranking, bool madePlayoffs, bool isChampion) =>
            Seasons.Add((coachTeam, ranking, madePlayoffs, isChampion));

        public void OnCollegeModeDraftPlayed(int coachDraftedPlayers) => DraftedCounts.Add(coachDraftedPlayers);
    }

    private sealed class NewsDesk : ISeasonPellamEngine
    {
        public List<Pair<SportsTeam?, SportsPlayer>> Summary { get; private set; } = [];

        public string? CoachTeamId { get; private set; }

        public void Init(EngineAsset<PellamData> pellamData)
        {
        }

        public PellamArticle? GetArticleById(string articleId) => null;

        public string CreateCollegeArticleForDraftSummary(
            List<Pair<SportsTeam?, SportsPlayer>> listTeamsAndPlayers,
            string coachTeamId,
            IPersonaEngine? personaEngine,
            IPostmanEngine postmanEngine)
        {
            // Holds only the latest call's list, unlike the university double, which collects its
            // calls.
            Summary = listTeamsAndPlayers;
            CoachTeamId = coachTeamId;
            return "article";
        }
    }
}
