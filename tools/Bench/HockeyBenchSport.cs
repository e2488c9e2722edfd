using System.Globalization;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Bench;

/// <summary>Hockey's part of the Bench: whole games of two generated clubs. Its league is not built yet, so it has no seasons to time.</summary>
internal sealed class HockeyBenchSport : BenchSport
{
    public HockeyBenchSport()
        : base(Sports.Of(GameType.Hockey))
    {
    }

    public override int DefaultBatch => 2000;

    public override MatchPair NewMatchPair()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = HockeyMatchRunner.NewClub("Harbor Point", "Gulls", "Navy", lastNames);
        var visitor = HockeyMatchRunner.NewClub("Cedar Falls", "Foxes", "Amber", lastNames);
        return new ClubPair(home, visitor);
    }

    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one hockey game: min {minMilliseconds:F4} ms, median {medianMilliseconds:F4} ms; allocated {kibPerMatch:F1} KiB per game");

    public override void PlaySeasons(string root, string[] args) => throw new NotSupportedException("hockey has no league yet: only \"matches --sport hockey\" times it");

    public override bool HasLeague(EngineSession session) => false;

    private sealed class ClubPair(HockeyTeam home, HockeyTeam visitor) : MatchPair
    {
        public override Action NewCopy()
        {
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            return () => HockeyMatchRunner.PlayWholeGame(h, v);
        }
    }
}
