using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.LiveGames;

/// <summary>
/// A fresh registry and football container over a temporary slot, and a seeded new league in it. The challenges
/// engine starts empty too: with the catalogues an earlier test left it, a new league writes its first challenge on a
/// worker, into whichever save folder is current when the write runs.
/// </summary>
internal sealed class EngineSlot : IDisposable
{
    /// <summary>The session the slot lives in, for the code under test to be handed.</summary>
    public EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "6f1e2d3c-4b5a-4978-8d6c-5b4a39281706";
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zor-live-game-tests", Guid.NewGuid().ToString("N"));

    public EngineSlot()
    {
        Directory.CreateDirectory(_root);
        Saver = new DataSaver(_root);
        Saver.Init();
        Saver.SetCurrentGameId(Slot);
        Session.Data.DataSaver = Saver;
        Session.Football.Init(Saver);
    }

    public DataSaver Saver { get; }

    /// <summary>The temporary save root, deleted when disposed.</summary>
    public string Root => _root;

    /// <summary>A league of the seed in the session, saved with its game days, with the first team the user's.</summary>
    public static (FootballSeason Season, FootballTeam Coach) NewLeague(EngineSession session, int seed, FootballSeasonConfig? config = null)
    {
        ArgumentNullException.ThrowIfNull(session);
        RandomExtension.Seed(seed);
        var teamData = session.Data.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom);
        var userTeam = new FootballTeam(city.name, teamData.getListTeamNames()[0], city.color) { Conference = city.conference };
        var season = FootballGenerator.CreateNewSeason(session, userTeam, config ?? new FootballSeasonConfig());
        session.Football.SaveSeason(season, true);
        session.Data.SavePlayer(new PlayerProfile { TeamId = season.ListTeams[0].Id });
        return (season, season.ListTeams[0]);
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
        Directory.Delete(_root, true);
    }
}
