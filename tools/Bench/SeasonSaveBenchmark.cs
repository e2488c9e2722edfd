/*
 * Times one record's trip to disk and back, with everything else done once in CreateLeague. That
 * setup points the session at a store in a temporary folder, generates a season and saves it under
 * Key; SaveSeason then writes the same object to the same key, and LoadSeason reads it back.
 */
using BenchmarkDotNet.Attributes;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>Saving and loading a freshly created league's season record through the save store.</summary>
[MemoryDiagnoser]
public class SeasonSaveBenchmark
{
    private const string Slot = "3a1f2b4c-5d6e-4f70-8a9b-0c1d2e3f4a5b";
    private const string Key = "PREFS_SEASON";
    private const int Seed = 7;

    private string _root = null!;
    private DataSaver _saver = null!;
    private FootballSeason _season = null!;

    [GlobalSetup]
    public void CreateLeague()
    {
        _root = Path.Combine(Path.GetTempPath(), "zor-bench", Guid.NewGuid().ToString("N"));
        _saver = new DataSaver(_root);
        _saver.Init();
        _saver.SetCurrentGameId(Slot);
        EngineSession.Current.Data.DataSaver = _saver;
        EngineSession.Current.Football.Init(_saver);
        // A fixed seed before generation keeps the league, and so the record's size, comparable
        // between runs.
        RandomExtension.Seed(Seed);

        var teamData = EngineSession.Current.Data.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom);
        var name = teamData.getListTeamNames()[0];
        _season = FootballGenerator.CreateNewSeason(EngineSession.Current, new FootballTeam(city.name, name, city.color), new FootballSeasonConfig());
        // LoadSeason depends on this save, since it writes nothing itself; the size below is read
        // from the same record.
        _saver.Save(Key, _season, true);
        // Length throws if the file is missing, so the setup stops here when the record is not at
        // this path.
        var size = new FileInfo(Path.Combine(_root, SaveManager.RootFolderName, _saver.GetFolderName(true), Key + SaveManager.RecordExtension)).Length;
        Console.WriteLine($"// {Key} of a fresh league: {size} bytes");
    }

    [GlobalCleanup]
    public void RemoveFolder() => Directory.Delete(_root, recursive: true);

    [Benchmark]
    public void SaveSeason() => _saver.Save(Key, _season, true);

    [Benchmark]
    public FootballSeason? LoadSeason() => _saver.Load<FootballSeason>(Key, true);
}
