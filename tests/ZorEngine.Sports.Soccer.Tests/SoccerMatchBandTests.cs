/*
 * Plays 1500 seeded matches once and checks their averages against fixed bands. The first case to
 * read Run fills the static cache through Figures.Of, and later cases reuse the numbers. The seeds
 * are fixed, so a figure moves only when the engine or its data changes, not from one run to the
 * next.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Soccer;

/// <summary>
/// The shape of many seeded matches between fresh clubs, against what a season of real football looks like: passes
/// mostly arrive, one match in four is drawn, the home side wins more than it loses and a sending-off stays rare.
/// </summary>
public sealed class SoccerMatchBandTests : IDisposable
{
    private const int Matches = 1500;

    /// <summary>
    /// Static, because xUnit creates a new instance for each case; in instance fields the matches
    /// would be played again every time.
    /// </summary>
    private static readonly object Gate = new();
    private static Figures? cached;

    private EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    // Every case reads the same matches: they are played once, in the first case's session.
    private Figures Run
    {
        get
        {
            // Checking and filling under one lock keeps two threads from both playing the matches.
            // The cached record holds only plain numbers, so it can outlive the session that
            // produced it.
            lock (Gate)
            {
                return cached ??= Figures.Of(Session, Matches);
            }
        }
    }

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Goals and cards are counted per club and match, so 1.15 to 1.6 goals means 2.3 to 3.2 in a
    /// whole match. The other figures are percentages.
    /// </summary>
    [Theory]
    [InlineData("goals", 1.15, 1.6)]
    [InlineData("passCompletion", 74, 86)]
    [InlineData("drawShare", 20, 30)]
    [InlineData("homeWinShare", 40, 50)]
    [InlineData("yellowCards", 1.3, 2.3)]
    [InlineData("redCards", 0, 0.15)]
    public void A_figure_of_many_matches_lies_in_its_band(string figure, double low, double high)
    {
        Assert.InRange(Run.Of(figure), low, high);
    }

    [Fact]
    public void The_home_side_wins_more_matches_than_the_visitor()
    {
        Assert.True(Run.HomeWins > Run.AwayWins, $"home {Run.HomeWins}, away {Run.AwayWins}");
    }

    private sealed record Figures(Dictionary<string, double> Values, int HomeWins, int AwayWins)
    {
        /// <summary>
        /// A name that is not among the keys throws, so a misspelt case fails instead of passing on
        /// a default.
        /// </summary>
        public double Of(string figure) => Values[figure];

        public static Figures Of(EngineSession session, int matches)
        {
            // Doubles, so that the divisions below keep their fractions.
            double goals = 0, passes = 0, completed = 0, yellows = 0, reds = 0;
            int draws = 0, homeWins = 0, awayWins = 0;
            for (var seed = 0; seed < matches; seed++)
            {
                using var draw = RandomExtension.BeginOwnSource((ulong)seed);
                var game = SoccerMatchRunner.PlayWholeGame(session, SoccerClubs.Club(session, "Arvenna"), SoccerClubs.Club(session, "Brennvik"));
                goals += game.HomeScore + game.VisitorScore;
                // Exactly one of the three counters rises per match, so together they add up to
                // the number of matches.
                draws += game.HomeScore == game.VisitorScore ? 1 : 0;
                homeWins += game.HomeScore > game.VisitorScore ? 1 : 0;
                awayWins += game.HomeScore < game.VisitorScore ? 1 : 0;
                foreach (var line in game.HomeTeamStats.Values.Concat(game.VisitorTeamStats.Values))
                {
                    passes += line.PassesAttempted;
                    completed += line.PassesCompleted;
                    yellows += line.YellowCards;
                    reds += line.RedCards;
                }
            }

            // Each match counts once for either club: 1500 matches are 3000 club games, and 4200
            // goals would give 1.4. Pass completion is pooled over all passes, so a match with
            // more passes weighs more.
            var clubGames = 2.0 * matches;
            return new Figures(
                new Dictionary<string, double>
                {
                    ["goals"] = goals / clubGames,
                    ["passCompletion"] = 100 * completed / passes,
                    ["drawShare"] = 100.0 * draws / matches,
                    ["homeWinShare"] = 100.0 * homeWins / matches,
                    ["yellowCards"] = yellows / clubGames,
                    ["redCards"] = reds / clubGames,
                },
                homeWins,
                awayWins);
        }
    }
}
