using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Soccer;

/// <summary>A fresh session on a temporary save root, started for soccer, with a new league saved in a new slot.</summary>
internal sealed class SoccerLeagueSlot : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    public SoccerLeagueSlot()
    {
        Root = new TempSaveRoot();
        Session.Data.DataSaver = Root.Saver;
        Engine = new ZorEngine { DataSaver = Root.Saver };
        Engine.LoadAssets(Session, new JsonGameAssets());
        Engine.Init(Session, SoccerModule.Instance);
    }

    public TempSaveRoot Root { get; }

    public ZorEngine Engine { get; }

    public AnalyticsSender Analytics => new(Session.Data, new AnalyticsOptions { Enabled = false });

    public SoccerCountry Country => Session.Soccer.GetSoccerTeamData()!.ListCountries[0];

    /// <summary>A new league of the seed around a coach's club of the first country, saved with the profile.</summary>
    public SoccerSeason StartLeague(int seed, SeasonConfig? config = null)
    {
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var registry = Session.Data;
        registry.AddNewSave();
        var city = Country.ListCities[0];
        var coachClub = new SoccerTeam(city.name, "Testers", city.color) { Conference = city.conference };
        registry.SavePlayer(new PlayerProfile { TeamId = coachClub.Id });
        var season = SoccerGenerator.CreateNewSeason(Session, coachClub, Country, config ?? new SeasonConfig());
        ZorEngine.SaveSeasonAndPlayer(Session, season, true);
        return season;
    }

    /// <summary>Finishes the current day through the facade, saved.</summary>
    public void FinishDay(SoccerSeason season) => ZorEngine.FinishGameDay(Session, season, Analytics, true).GetAwaiter().GetResult();

    /// <summary>The offseason run to its end through the facade, then the preseason's days played; the league's first day is next.</summary>
    public void PlaySummer(SoccerSeason season)
    {
        ZorEngine.EndOffseason(Session, season).GetAwaiter().GetResult();
        while (season.IsPreseason)
        {
            FinishDay(season);
        }
    }

    public void Dispose()
    {
        Session.Soccer.WhenCurrentGameSaved().Wait();
        Root.Dispose();
        TestSession.End();
    }
}
