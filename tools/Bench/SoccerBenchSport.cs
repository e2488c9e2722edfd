using System.Globalization;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Bench;

/// <summary>Soccer's part of the Bench: whole games of two generated clubs. Its league is not built yet, so it has no seasons to time.</summary>
internal sealed class SoccerBenchSport : BenchSport
{
    public SoccerBenchSport()
        : base(Sports.Of(GameType.Soccer))
    {
    }

    public override int DefaultBatch => 2000;

    public override MatchPair NewMatchPair()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = SoccerMatchRunner.NewClub(EngineSession.Current, "Harbor Point", "Gulls", "Navy", lastNames);
        var visitor = SoccerMatchRunner.NewClub(EngineSession.Current, "Cedar Falls", "Foxes", "Amber", lastNames);
        return new ClubPair(home, visitor);
    }

    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one soccer match: min {minMilliseconds:F4} ms, median {medianMilliseconds:F4} ms; allocated {kibPerMatch:F1} KiB per match");

    public override void PlaySeasons(string root, string[] args) => throw new NotSupportedException("soccer has no league yet: only \"matches --sport soccer\" times it");

    public override bool HasLeague(EngineSession session) => false;

    private sealed class ClubPair(SoccerTeam home, SoccerTeam visitor) : MatchPair
    {
        public override Action NewCopy()
        {
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            var session = EngineSession.Current;
            return () => SoccerMatchRunner.PlayWholeGame(session, h, v);
        }
    }
}
