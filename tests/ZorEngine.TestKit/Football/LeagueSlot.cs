using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// A fresh registry and football container on a temporary save root with one fixed slot selected, and the
/// way the team-creation screen builds a league in it; everything is reset when disposed.
/// </summary>
internal sealed class LeagueSlot : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin();

    public const string Slot = "0d5c6a8e-2b7f-4c1a-9e3d-7f6b5a4c3d2e";

    private readonly TempSaveRoot _root;

    public LeagueSlot()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        EngineSession.Current.Football.Init(_root.Saver);
    }

    public TempSaveRoot Root => _root;

    public string SlotFolder => _root.Folder(_root.Saver.GetFolderName(true));

    public string RecordFile(string key) => _root.RecordFile(_root.Saver.GetFolderName(true), key);

    /// <summary>Every file of the slot's folder with its bytes, to show that nothing was written.</summary>
    // A unit's journal is the store's own, not a record: a fresh store finishes and drops it.
    public Dictionary<string, string> SlotFiles() =>
        Directory.EnumerateFiles(SlotFolder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetFileName(path).StartsWith(SaveJournal.FileName, StringComparison.Ordinal))
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>A fresh store on the same root and slot: what reached the disk, not what the session caches.</summary>
    public DataSaver FreshStore()
    {
        var store = new DataSaver(_root.Root);
        store.Init();
        store.SetCurrentGameId(Slot);
        return store;
    }

    /// <summary>A user team in a real city of the conference, named with the first name computer teams may take.</summary>
    public static FootballTeam UserTeam(int conference)
    {
        var teamData = EngineSession.Current.Data.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom && c.conference == conference);
        var name = teamData.getListTeamNames()[0];
        return new FootballTeam(city.name, name, city.color) { Conference = conference, Logo = teamData.getLogoFromTeamName(name) };
    }

    /// <summary>Creates the league of a seed and saves it with its game days, as the team-creation screen does.</summary>
    public static FootballSeason CreateAndSave(int seed, FootballTeam userTeam, FootballSeasonConfig? config = null)
    {
        RandomExtension.Seed(seed);
        var season = FootballGenerator.CreateNewSeason(EngineSession.Current, userTeam, config ?? new FootballSeasonConfig());
        EngineSession.Current.Football.SaveSeason(season, true);
        return season;
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
        _root.Dispose();
    }
}
