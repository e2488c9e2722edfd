/*
 * Plays a whole two-conference bracket through a small subclass of ConferencePlayoffs and checks
 * its size, pairings and length. Start seeds the teams and sets the first day; the loop then plays
 * the last day, asks whether the playoffs are decided and either finishes them or lets the base
 * class add the next day. The subclass keeps rounds and days in plain lists and books wins in the
 * season's stats, which the base class reads back through StatsOf. Both ways of seeding must give
 * the same course of days.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

public sealed class ConferencePlayoffsTests : IDisposable
{
    public ConferencePlayoffsTests() => TestSession.Begin();

    public void Dispose() => TestSession.End();

    // The home team wins every game, so a series lasts exactly the wins it needs.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bracket_plays_a_first_round_to_three_then_three_rounds_to_four_to_one_champion(bool topAgainstBottom)
    {
        var season = TestSeason.With([.. Conference("w", SportsTeam.CONFERENCE_WEST), .. Conference("e", SportsTeam.CONFERENCE_EAST)]);
        var playoffs = new FakePlayoffs(season, topAgainstBottom);

        playoffs.Start();
        Assert.Equal(16, season.ListPlayoffsTeamIds.Count);
        // The west is seeded before the east, so the first eight ids are its teams. Ranks 8 and 9
        // of each conference miss the cut.
        Assert.All(season.ListPlayoffsTeamIds.Take(8), id => Assert.StartsWith("w", id));
        Assert.DoesNotContain(season.ListPlayoffsTeamIds, id => id is "w8" or "w9" or "e8" or "e9");
        if (topAgainstBottom)
        {
            Assert.Equal(["w0-w7", "w1-w6", "w2-w5", "w3-w4", "e0-e7", "e1-e6", "e2-e5", "e3-e4"], playoffs.Days[0]);
        }

        // A full bracket takes 15 days here, so 40 is only reached if it never ends; the asserts
        // below then fail instead of the test hanging.
        var guard = 0;
        while (!season.arePlayoffsFinished && ++guard < 40)
        {
            // A day must be played before the check, since both the decision and the need for
            // another day rest on the wins just booked.
            playoffs.PlayLastDay();
            if (playoffs.IsDecided)
            {
                playoffs.Finish();
                break;
            }

            playoffs.CheckIfPlayoffsDayIsNeeded();
        }

        // One entry per day: three days of 8 games, then four days each of 4, 2 and 1. This also
        // needs the same team at home throughout a series; a change of home side would split the
        // wins and lengthen it.
        Assert.Equal([8, 8, 8, 4, 4, 4, 4, 2, 2, 2, 2, 1, 1, 1, 1], playoffs.Days.Select(day => day.Count));
        Assert.True(season.arePlayoffsFinished);
        Assert.Contains(season.PlayoffsChampionTeamId, season.ListPlayoffsFinaleTeamIds);
        if (topAgainstBottom)
        {
            // The better seed is at home in the pairings above, so ranks 0 to 3 of both
            // conferences go through.
            Assert.Equal(["e0", "e1", "e2", "e3", "w0", "w1", "w2", "w3"], playoffs.SecondRound.Order());
        }
    }

    /// <summary>
    /// Ten teams, two more than qualify. The id carries conference and rank, so "w3" is the fourth
    /// in the west, and it holds no dash, which PlayLastDay relies on to split a game.
    /// </summary>
    private static IEnumerable<TestTeam> Conference(string prefix, int conference) =>
        Enumerable.Range(0, 10).Select(rank => new TestTeam(prefix + rank, prefix + rank) { Id = prefix + rank, Conference = conference });

    private sealed class FakeDay : GameDay
    {
        public List<string> Games { get; } = [];

        public override void PrepareForSave()
        {
        }
    }

    // The season's teams stand in rank order; a day's home teams win it.
    private sealed class FakePlayoffs(TestSeason season, bool topAgainstBottom) : ConferencePlayoffs(season)
    {
        private readonly List<string> _first = [];
        private readonly List<string> _third = [];

        public List<string> SecondRound { get; } = [];

        public List<List<string>> Days { get; } = [];

        /// <summary>
        /// The last round is the season's own list of finalists, so filling it also fills what the
        /// champion is checked against.
        /// </summary>
        protected override IReadOnlyList<List<string>> Rounds => [_first, SecondRound, _third, season.ListPlayoffsFinaleTeamIds];

        /// <summary>
        /// Starts one before the first index of Rounds, as no round is running until Start.
        /// </summary>
        protected override int RoundIndex { get; set; } = -1;

        public override GameDay NewDay() => new FakeDay();

        public override void AddGame(GameDay day, string homeTeamId, string visitorTeamId) => ((FakeDay)day).Games.Add(homeTeamId + "-" + visitorTeamId);

        /// <summary>
        /// Keeps the day's own list and not a copy, so games added to the day later would show here
        /// too.
        /// </summary>
        public override void AddDay(GameDay day) => Days.Add(((FakeDay)day).Games);

        public void PlayLastDay()
        {
            foreach (var game in Days[^1])
            {
                // The id before the dash is the home team, which gets the win; the visitor's stats
                // stay as they are.
                season.StatsOf(season.Teams.Single(team => team.Id == game.Split('-')[0])).PlayoffsWins++;
            }
        }

        protected override IReadOnlyList<SportsTeam> RankedTeams() => season.Teams;

        protected override SportsTeamStats? StatsOf(string teamId) => season.Stats.Find(stats => stats.TeamId == teamId);

        protected override List<string> Seed(IReadOnlyList<SportsTeam> ranked) =>
            topAgainstBottom ? ConferenceSeeding.TopAgainstBottom(ranked, TeamsPerConference, SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST) : base.Seed(ranked);
    }
}
