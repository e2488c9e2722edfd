/*
 * Drives the engine through BenchmarkDotNet's life cycle: StartEngine runs once per benchmark
 * case, CreateLeague before each iteration, then one of the two benchmarks, and RemoveFolder at
 * the end. The steps meet in _season and in EngineSession.Current, so a benchmark cannot run
 * without both setups. Playing days uses the league up, which is why it is made anew for each
 * iteration and not once.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// One game day and one whole season (days 0 to 19) through the engine facade, with and without saving after
/// each day. Each iteration starts from a freshly created league, made before the measured part.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class SeasonBenchmark
{
    private const int Seed = 11;

    private string _root = null!;
    private FootballSeason _season = null!;

    /// <summary>
    /// Two values times two benchmarks give four cases, each reported on its own row.
    /// </summary>
    [Params(false, true)]
    public bool Saving { get; set; }

    [GlobalSetup]
    public void StartEngine()
    {
        _root = Path.Combine(Path.GetTempPath(), "zor-bench", Guid.NewGuid().ToString("N"));
        var engine = new ZorEngine { DataSaver = new DataSaver(_root) };
        var session = EngineSession.Current;
        engine.LoadAssets(session, new JsonGameAssets());
        engine.Init(session, FootballModule.Instance);
    }

    [IterationSetup]
    public void CreateLeague()
    {
        var session = EngineSession.Current;
        // Seeding again before each league starts its generation from the same random state, so
        // iterations stay comparable.
        session.Random.Seed(Seed);
        EngineSession.Current.Data.AddNewSave();
        var teamData = EngineSession.Current.Data.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom);
        var name = teamData.getListTeamNames()[0];
        var userTeam = new FootballTeam(city.name, name, city.color);
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        _season = FootballGenerator.CreateNewSeason(session, userTeam, new FootballSeasonConfig());
        // This save falls outside the measured part and happens even when Saving is false.
        ZorEngine.SaveSeasonAndPlayer(session, _season, true);
    }

    [GlobalCleanup]
    public void RemoveFolder() => Directory.Delete(_root, recursive: true);

    [Benchmark]
    public Task OneGameDay() => FinishDay();

    [Benchmark]
    public async Task<int> WholeSeason()
    {
        var days = 0;
        while (!_season.IsSeasonComplete())
        {
            await FinishDay();
            days++;
        }

        return days;
    }

    /// <summary>
    /// The sender is made anew for each day, so its small allocation is part of what the memory
    /// diagnoser reports.
    /// </summary>
    private Task FinishDay() => ZorEngine.FinishGameDay(EngineSession.Current, _season, new AnalyticsSender(EngineSession.Current.Data, new AnalyticsOptions { Enabled = false }), Saving);
}
