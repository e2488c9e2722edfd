using BenchmarkDotNet.Attributes;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// One whole baseball game between two generated clubs. Each game plays over fresh copies of the same two clubs,
/// made before the measured part, because a game changes its players (season counters, energy, morale).
/// </summary>
[MemoryDiagnoser]
public class BaseballMatchBenchmark
{
    private const int GamesPerIteration = 300;
    private const int Seed = 20;

    private readonly List<(BaseballTeam Home, BaseballTeam Visitor)> _copies = new(GamesPerIteration);
    private BaseballTeam _home = null!;
    private BaseballTeam _visitor = null!;

    [GlobalSetup]
    public void GenerateClubs()
    {
        RandomExtension.Seed(Seed);
        (_home, _visitor) = BaseballBenchSport.Clubs();
    }

    [IterationSetup]
    public void CopyClubs()
    {
        _copies.Clear();
        for (var i = 0; i < GamesPerIteration; i++)
        {
            _copies.Add((JsonConverter.DeepCopy(_home), JsonConverter.DeepCopy(_visitor)));
        }

        GC.Collect();
        GC.Collect();
    }

    [Benchmark(OperationsPerInvoke = GamesPerIteration)]
    public int WholeGame()
    {
        var runs = 0;
        foreach (var (home, visitor) in _copies)
        {
            var game = BaseballMatchRunner.PlayWholeGame(home, visitor);
            runs += game.HomeTeamScore + game.VisitorTeamScore;
        }

        return runs;
    }
}
