using System.Globalization;
using MessagePack;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// The football front to the save store and the cache of the sport's large records: the season of the
/// current slot, the match in progress, the built-in play book and rosters and the commentary engine.
/// </summary>
// The day worker and the main thread both reach the caches, and the match writes end on a worker, so the
// cache fields are read and changed under _gate; the stores and resources are called outside it where they can be.
public sealed class FootballDataContainer
{
    /// <summary>Count of the built-in team logos.</summary>
    public const int LOGOS_LENGTH = 40;
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";
    public const string PREFS_SEASON_STATS_HISTORY = "PREFS_SEASON_STATS_HISTORY_{0}";

    internal const string StrategiesResource = "Data/strategies";
    internal const string PlayersResource = "Data/players";

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly KeyedWriteQueue _matchWrites = new();

    private GameDayStore<FootballGameDay>? gameDays;
    private FootballSeason? season;
    private FootballGameStrategies? listGameStrategies;
    private Dictionary<string, List<FootballPlayer>>? listExistingPlayers;
    private IFootballOnFieldPersonaEngine? fieldPersonaEngine;
    private FootballGame? currentGame;

    internal FootballDataContainer(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The save store of the season; the registry's store when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    /// <summary>Start-up for football: takes the save store.</summary>
    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    /// <summary>The cached season, else the slot's "PREFS_SEASON"; null while the slot has none, and then read again next time.</summary>
    public FootballSeason? GetSeason()
    {
        lock (_gate)
        {
            if (season == null)
            {
                season = SeasonStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true);
                if (season != null)
                {
                    BindGameDays(season);
                    RelinkStrategies(season);
                    DrawMissingFreeAgents(season);
                }
            }

            return season;
        }
    }

    /// <summary>Makes the season the cached one; nothing is saved.</summary>
    public void LoadGameSave(FootballSeason season)
    {
        if (season != null)
        {
            BindGameDays(season);
        }

        lock (_gate)
        {
            this.season = season;
        }
    }

    /// <summary>Saves the cached (or stored) season; nothing when the slot has none.</summary>
    // Saving a missing season would delete the stored record instead.
    public void SaveSeason(bool saveGameDays)
    {
        var current = GetSeason();
        if (current != null)
        {
            SaveSeason(current, saveGameDays);
        }
    }

    /// <summary>Caches and saves the season under "PREFS_SEASON" (with its parts), then every game day it holds in memory when asked.</summary>
    public void SaveSeason(FootballSeason season, bool saveGameDays) => SaveSeason(season, saveGameDays, dayFiguresOnly: false);

    /// <summary>
    /// Saves the season as <see cref="SaveSeason(FootballSeason, bool)"/> does; after a game day, whose changes to the
    /// rosters are players moving and contracts replaced, the rosters are rewritten only when those moved.
    /// </summary>
    internal void SaveSeason(FootballSeason season, bool saveGameDays, bool dayFiguresOnly)
    {
        ArgumentNullException.ThrowIfNull(season);
        LoadGameSave(season);
        var store = SeasonStore();
        season.ReviseRosters(dayFiguresOnly);
        store.Save(DataContainer.PREFS_SEASON, season, true);
        if (saveGameDays)
        {
            SaveGameDays(season);
        }
    }

    /// <summary>The store of the slot's game days; the seasons this container holds read and append their days there.</summary>
    internal GameDayStore<FootballGameDay> GameDays
    {
        get
        {
            lock (_gate)
            {
                return gameDays ??= new GameDayStore<FootballGameDay>(_session.Data);
            }
        }
    }

    /// <summary>Binds the season's schedule to the slot's game days, as a load or a save of the season does.</summary>
    public void BindGameDays(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        season.BindDayStore(GameDays);
    }

    /// <summary>
    /// Saves every day the season holds in memory that may have changed since its last save; days never loaded in
    /// this process are not rewritten, nor a settled day (its day has passed, every game of it is played) already
    /// saved settled in this slot.
    /// </summary>
    public void SaveGameDays(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        BindGameDays(season);
        GameDays.SaveChanged(season.HeldGameDays, season.IsSettled);
    }

    /// <summary>Saves the season on a worker task; the task carries the failure.</summary>
    public Task SaveSeasonAsync(bool saveGameDays) => Task.Run(() => SaveSeason(saveGameDays));

    /// <summary>Builds the players' lines of the finished year and saves them under that year's key.</summary>
    public void SaveSeasonStatsHistory(FootballSeason season, int currentYear, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        SeasonStore().Save(SeasonStatsHistoryKey(currentYear), new FootballSeasonStatsHistory(season, currentYear, coachTeamId, _session.Data), true);
    }

    /// <summary>The players' lines of that year, read on every call; null when the year has no record.</summary>
    public FootballSeasonStatsHistory? GetSeasonStatsHistory(int year) =>
        SeasonStore().Load<FootballSeasonStatsHistory>(SeasonStatsHistoryKey(year), true);

    /// <summary>The record key of one year's players' lines.</summary>
    public static string SeasonStatsHistoryKey(int year) => string.Format(CultureInfo.InvariantCulture, PREFS_SEASON_STATS_HISTORY, year);

    /// <summary>The cached match in progress, else the stored one; null when no match is in progress.</summary>
    public FootballGame? GetCurrentGame()
    {
        lock (_gate)
        {
            return currentGame ??= _session.Data.RequireDataSaver().Load<FootballGame>(PREFS_CURRENT_GAME, true);
        }
    }

    /// <summary>
    /// Saves the match in progress on a worker, or deletes it (and forgets the cached match) for null. The
    /// state saved is the match as it is during this call; the cached match is not changed by a save.
    /// </summary>
    // The next snap changes the match on this thread while the worker writes, so the worker gets a copy of
    // the bytes taken now. The writes and the delete of the key run in order, and a write still waiting
    // gives way to a newer one, so a burst of plays always ends with the latest state on disk.
    public void SaveCurrentGame(FootballGame? game)
    {
        var store = _session.Data.RequireDataSaver();
        var slot = store.GetCurrentGameId();
        if (game == null)
        {
            _matchWrites.EnqueueAlways(PREFS_CURRENT_GAME, () => DeleteCurrentGame(store, slot));
            return;
        }

        var snapshot = SaveFormat.Encode(game);
        _matchWrites.EnqueueWrite(PREFS_CURRENT_GAME, () => WriteCurrentGame(store, slot, snapshot));
    }

    /// <summary>Completes once every save and delete of the match asked before the call is on disk.</summary>
    public Task WhenCurrentGameSaved() => _matchWrites.WhenIdle(PREFS_CURRENT_GAME);

    /// <summary>Forgets the cached season and match once the match's pending writes are done; the resources stay.</summary>
    public void RestartGame()
    {
        // Before another slot is opened: the last plays of this one belong in its own folder.
        WhenCurrentGameSaved().Wait();
        lock (_gate)
        {
            season = null;
            currentGame = null;
        }
    }

    /// <summary>The built-in play book, read once from "Data/strategies".</summary>
    public FootballGameStrategies getGameStrategies()
    {
        lock (_gate)
        {
            return listGameStrategies ??= JsonConverter.FromResFile<FootballGameStrategies>(StrategiesResource);
        }
    }

    /// <summary>The built-in rosters by city, read once from "Data/players"; clone a player before handing him to a team.</summary>
    public Dictionary<string, List<FootballPlayer>> getExistingPlayers()
    {
        lock (_gate)
        {
            return listExistingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<FootballPlayer>>>(PlayersResource);
        }
    }

    /// <summary>Forgets the rosters so that the next call reads the resource again.</summary>
    public void ResetExistingPlayers()
    {
        lock (_gate)
        {
            listExistingPlayers = null;
        }
    }

    /// <summary>The play-by-play commentary engine, created and initialised once.</summary>
    public IFootballOnFieldPersonaEngine GetOnFieldPersonaEngine()
    {
        lock (_gate)
        {
            if (fieldPersonaEngine == null)
            {
                var engine = new ZorEngine20.Persona.Football.FootballFieldPersonaEngine();
                engine.Init();
                fieldPersonaEngine = engine;
            }

            return fieldPersonaEngine;
        }
    }

    /// <summary>Wraps the commentary engine (a tool's counter of what no record keeps); the days' matches then talk to the wrapper.</summary>
    internal T WrapOnFieldPersonaEngine<T>(Func<IFootballOnFieldPersonaEngine, T> wrap)
        where T : IFootballOnFieldPersonaEngine
    {
        var inner = GetOnFieldPersonaEngine();
        lock (_gate)
        {
            var wrapper = wrap(inner);
            fieldPersonaEngine = wrapper;
            return wrapper;
        }
    }

    private IDataSaver SeasonStore() => DataSaver ?? _session.Data.RequireDataSaver();

    // A slot saved without its pool (by an early build) gets one as it loads, from this session's names and rosters.
    private void DrawMissingFreeAgents(FootballSeason loaded)
    {
        if (loaded.FreeAgentsTeam == null)
        {
            loaded.GenerateNewFreeAgentsTeam(_session.Data, this);
        }
    }

    // A loaded learner holds copies of the plays it last saw; point them back at the play book's own plays.
    private void RelinkStrategies(FootballSeason loaded)
    {
        var playBook = getGameStrategies();
        foreach (var team in loaded.ListTeams.Append(loaded.FreeAgentsTeam).OfType<FootballTeam>())
        {
            team.RelinkStrategies(playBook);
        }
    }

    // A slot switched meanwhile must not receive the old slot's match.
    private static bool IsStillCurrentSlot(IDataSaver store, string? slot)
    {
        if (store.GetCurrentGameId() == slot)
        {
            return true;
        }

        Logger.LogWarning("The match in progress of another save slot was not written.");
        return false;
    }

    private static void WriteCurrentGame(IDataSaver store, string? slot, byte[] snapshot)
    {
        if (IsStillCurrentSlot(store, slot))
        {
            store.Save(PREFS_CURRENT_GAME, MessagePackSerializer.Deserialize<FootballGame>(snapshot, SaveFormat.Options), true);
        }
    }

    private void DeleteCurrentGame(IDataSaver store, string? slot)
    {
        if (!IsStillCurrentSlot(store, slot))
        {
            return;
        }

        store.Delete(PREFS_CURRENT_GAME, true);
        lock (_gate)
        {
            currentGame = null;
        }
    }
}
