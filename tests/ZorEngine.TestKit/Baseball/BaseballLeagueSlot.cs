using System.Collections.Concurrent;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// A fresh session on a temporary save root, started for baseball, and a new league created and saved in a new slot;
/// or, given saved records, the slot they last selected opened in the fresh session as the next start opens it.
/// </summary>
internal sealed class BaseballLeagueSlot : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public BaseballLeagueSlot(SavedRoot? contents = null)
    {
        Root = new TempSaveRoot(contents);
        if (contents != null)
        {
            Root.Saver.SetCurrentGameId(Root.Saver.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        }

        Session.Data.DataSaver = Root.Saver;
        Engine = new ZorEngine { DataSaver = Root.Saver };
        Engine.LoadAssets(Session, new JsonGameAssets());
        Engine.Init(Session, BaseballModule.Instance);
        Logger.Sink = (_, text) => Log.Enqueue(text);
    }

    /// <summary>What the engine logged since the slot was made.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    public TempSaveRoot Root { get; }

    public ZorEngine Engine { get; }

    /// <summary>An analytics sender that sends nothing.</summary>
    public AnalyticsSender Analytics => new(Session.Data, new AnalyticsOptions { Enabled = false });

    /// <summary>A new league of the seed around a user's club of the conference (and city when given), saved with the profile.</summary>
    public BaseballSeason StartLeague(int seed, int userConference = 1, BaseballSeasonConfig? config = null, BaseballCustomRoster? customRoster = null, string? userCity = null)
    {
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var registry = Session.Data;
        registry.AddNewSave();
        var city = registry.GetTeamData().listCities.First(c => c.conference == userConference);
        var userTeam = new BaseballTeam(userCity ?? city.name, "Testers", city.color) { Conference = userConference };
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = BaseballGenerator.CreateNewSeason(Session, userTeam, config ?? new BaseballSeasonConfig(), customRoster);
        ZorEngine.SaveSeasonAndPlayer(Session, season, true);
        return season;
    }

    /// <summary>The season as the slot holds it, read past every cache.</summary>
    public BaseballSeason StoredSeason()
    {
        var season = Root.Saver.Load<BaseballSeason>(DataContainer.PREFS_SEASON, true) ?? throw new InvalidOperationException("No season is stored.");
        Session.Baseball.BindGameDays(season);
        return season;
    }

    /// <summary>Finishes the current day through the facade, saved.</summary>
    public Task FinishDay(BaseballSeason season) => ZorEngine.FinishGameDay(Session, season, Analytics, true);

    /// <summary>Waits for the session's writes and reads the root's files: the slot as a next start would find it.</summary>
    public SavedRoot Save()
    {
        Session.Dispose();
        return SavedRoot.Of(Root.Root);
    }

    public void Dispose()
    {
        TestSession.End();
        Root.Dispose();
    }
}
