/*
 * Feeds one finished game to LeagueGameResults and checks what changes on both sides: Elo, wins
 * and losses, and the calls made to the sport's overrides. FakeResults answers lookups from the
 * test season and logs those calls, home team first. The engine session is opened for each test
 * and ended in Dispose.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

public sealed class LeagueGameResultsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The rows are a home win, a home loss in overtime and a level score.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(4, 4, false)]
    public void A_game_moves_both_records_and_the_sport_counts_what_it_adds(int homeScore, int visitorScore, bool overtime)
    {
        // The ids are set by hand because the fake finds teams and statistics by them, and the
        // expected logs are written with them.
        var home = new TestTeam("Alderpoint", "Alley Cats") { Id = "home" };
        var visitor = new TestTeam("Redwater", "Echoes") { Id = "visitor" };
        var season = TestSeason.With(home, visitor);
        var results = new FakeResults(season);

        results.UpdateTeamsFromGame(Session, new PlayedGame<TestTeam>(home, visitor, homeScore, visitorScore, overtime), "coach", null);

        // A level score is the visitor's game, as every sport's scores read it.
        var homeWon = homeScore > visitorScore;
        // The sum staying at twice the starting value means that one team gains exactly what the
        // other loses, whoever wins.
        Assert.Equal(2 * SportsTeam.ELO_START, home.Elo + visitor.Elo);
        Assert.Equal((homeWon ? 1 : 0, homeWon ? 0 : 1), (season.StatsOf(home).Wins, season.StatsOf(home).Loses));
        Assert.Equal((homeWon ? 0 : 1, homeWon ? 1 : 0), (season.StatsOf(visitor).Wins, season.StatsOf(visitor).Loses));
        // Each team is recorded from its own side, so a 3-2 game is logged as 3-2 for home and 2-3
        // for the visitor.
        Assert.Equal(["home " + homeScore + "-" + visitorScore, "visitor " + visitorScore + "-" + homeScore], results.Recorded);
        Assert.Equal(["home", "visitor"], results.SetAgain);
        Assert.Equal(overtime ? ["home"] : [], results.OvertimeLosers);
    }

    // The overtime loser is counted apart, as a sport with overtime losses would.
    private sealed class FakeResults(TestSeason season) : LeagueGameResults<TestTeam, GameScore>(season)
    {
        public List<string> Recorded { get; } = [];

        public List<string> SetAgain { get; } = [];

        public List<string> OvertimeLosers { get; } = [];

        /// <summary>
        /// The test hands a finished game straight to UpdateTeamsFromGame, so the members concerned
        /// with the day's schedule, this one, IsToPlay and Simulate, have nothing to supply.
        /// </summary>
        protected override IReadOnlyList<GameScore>? TodayScores() => null;

        protected override IEnumerable<TestTeam> Teams() => season.Teams;

        protected override TestTeam? TeamById(string? teamId) => season.Teams.Find(team => team.Id == teamId);

        protected override SportsTeamStats? StatsById(string teamId) => season.Stats.Find(stats => stats.TeamId == teamId);

        protected override bool IsToPlay(GameScore score) => false;

        protected override void Simulate(EngineSession session, GameScore score, Dictionary<string, TestTeam> teams, string playerTeamId, IAnalyticsSender analyticsSender)
        {
        }

        protected override void RecordGame(TestTeam team, TestTeam gameTeam, int scored, int allowed) => Recorded.Add(team.Id + " " + scored + "-" + allowed);

        protected override void AfterComputerGame(TestTeam team, bool hasWon) => SetAgain.Add(team.Id);

        protected override MinorTeam? FarmOf(EngineSession session) => null;

        /// <summary>
        /// The shared counting is left to the base method, and the fake adds only its own tally. In
        /// the 2-3 overtime row that tally holds just the home team.
        /// </summary>
        protected override void CountGame(SportsTeamStats stats, bool hasWon, PlayedGame<TestTeam> game)
        {
            base.CountGame(stats, hasWon, game);
            if (!hasWon && game.WentToOvertime)
            {
                OvertimeLosers.Add(stats.TeamId!);
            }
        }
    }
}
