using BenchmarkDotNet.Attributes;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Bench;

/// <summary>
/// One whole match between two generated teams, with the computer's play calls from the authored play book.
/// Each match plays over fresh copies of the same two rosters, made before the measured part, because a
/// match changes its players (season counters, morale, injuries) and the teams' play memory.
/// </summary>
[MemoryDiagnoser]
public class MatchBenchmark
{
    // An iteration setup runs once per iteration, so each iteration plays a batch: long enough to time well.
    private const int MatchesPerIteration = 300;
    private const int Seed = 20;

    private readonly List<(FootballTeam Home, FootballTeam Visitor)> _copies = new(MatchesPerIteration);
    private FootballGameStrategies _playBook = null!;
    private FootballTeam _home = null!;
    private FootballTeam _visitor = null!;

    [GlobalSetup]
    public void GenerateTeams()
    {
        RandomExtension.Seed(Seed);
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        _playBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
        _home = Generate(new FootballTeam("Harbor Point", "Gulls", "Navy"), lastNames);
        _visitor = Generate(new FootballTeam("Cedar Falls", "Foxes", "Amber"), lastNames);

        // The match reads the curves from their resource on first use: load them before anything is timed.
        _ = RandomCurvesInstance.Instance;
    }

    [IterationSetup]
    public void CopyRosters()
    {
        _copies.Clear();
        for (var i = 0; i < MatchesPerIteration; i++)
        {
            _copies.Add((JsonConverter.DeepCopy(_home), JsonConverter.DeepCopy(_visitor)));
        }

        // Two full collections move the copies to the oldest generation, so that promoting them is not timed.
        GC.Collect();
        GC.Collect();
    }

    [Benchmark(OperationsPerInvoke = MatchesPerIteration)]
    public int WholeMatch()
    {
        var plays = 0;
        foreach (var (home, visitor) in _copies)
        {
            plays += FootballMatchRunner.PlayWholeMatch(new FootballGame(home, visitor), _playBook, new SilentFootballCommentary());
        }

        return plays;
    }

    private static FootballTeam Generate(FootballTeam team, List<string> lastNames)
    {
        team.GenerateTeam(lastNames, null, false, null);
        return team;
    }
}
