/*
 * Gives the bench football's matches and seasons. NewMatchPair generates two teams once and wraps
 * them with the play book in Teams, whose NewCopy deep-copies both and hands back a delegate that
 * plays them, so a caller can prepare a whole batch before it starts its clock. PlaySeasons passes
 * control to SeasonYearsRun, and MatchLine formats figures already reduced to one match.
 */
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Bench;

/// <summary>Football's part of the Bench: matches with the authored play book, and its years (see <see cref="SeasonYearsRun"/>).</summary>
internal sealed class FootballBenchSport : BenchSport
{
    public FootballBenchSport()
        : base(Sports.Of(GameType.Football))
    {
    }

    /// <summary>
    /// Used when --batch is absent: with the default 15 rounds and the warm-up round, 16 × 200 =
    /// 3,200 matches are played.
    /// </summary>
    public override int DefaultBatch => 200;

    public override MatchPair NewMatchPair()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var playBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
        var home = new FootballTeam("Harbor Point", "Gulls", "Navy");
        home.GenerateTeam(lastNames, null, false, null);
        var visitor = new FootballTeam("Cedar Falls", "Foxes", "Amber");
        visitor.GenerateTeam(lastNames, null, false, null);

        // The match reads the curves from their resource on first use: load them before anything is timed.
        _ = RandomCurvesInstance.Instance;
        return new Teams(home, visitor, playBook);
    }

    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one match: min {minMilliseconds:F3} ms, median {medianMilliseconds:F3} ms; allocated {kibPerMatch:F1} KiB per match");

    public override void PlaySeasons(string root, string[] args) => SeasonYearsRun.Play(this, root, args);

    public override bool HasLeague(EngineSession session) => EngineSession.Current.Football.GetSeason() != null;

    private sealed class Teams(FootballTeam home, FootballTeam visitor, FootballGameStrategies playBook) : MatchPair
    {
        public override Action NewCopy()
        {
            // Copied here and not inside the delegate, to keep the cost out of the timed part. A
            // match changes its players, so run each delegate only once.
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            return () => FootballMatchRunner.PlayWholeMatch(new FootballGame(h, v), playBook, new SilentFootballCommentary());
        }
    }
}
