using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>A fresh session on a temporary save root, started for hockey, with a new league saved in a new slot.</summary>
internal sealed class HockeyLeagueSlot : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin(HockeyModule.Instance);

    public HockeyLeagueSlot()
    {
        Root = new TempSaveRoot();
        Session.Data.DataSaver = Root.Saver;
        Engine = new ZorEngine { DataSaver = Root.Saver };
        Engine.LoadAssets(Session, new JsonGameAssets());
        Engine.Init(Session, HockeyModule.Instance);
    }

    public TempSaveRoot Root { get; }

    public ZorEngine Engine { get; }

    public AnalyticsSender Analytics => new(Session.Data, new AnalyticsOptions { Enabled = false });

    /// <summary>A new league of the seed around a user's team of the conference, saved with the profile.</summary>
    public HockeySeason StartLeague(int seed, int userConference = 1)
    {
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var registry = Session.Data;
        registry.AddNewSave();
        var city = registry.GetTeamData().listCities.First(c => c.conference == userConference);
        var userTeam = new HockeyTeam(city.name, "Testers", city.color) { Conference = userConference };
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = HockeyGenerator.CreateNewSeason(Session, userTeam, new SeasonConfig());
        ZorEngine.SaveSeasonAndPlayer(Session, season, true);
        return season;
    }

    /// <summary>Finishes the current day through the facade, saved.</summary>
    public void FinishDay(HockeySeason season) => ZorEngine.FinishGameDay(Session, season, Analytics, true).GetAwaiter().GetResult();

    public void Dispose()
    {
        Session.Hockey.WhenCurrentGameSaved().Wait();
        Root.Dispose();
        TestSession.End();
    }
}
