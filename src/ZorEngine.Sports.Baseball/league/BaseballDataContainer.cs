using System.Globalization;
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20;

/// <summary>
/// The baseball front to the save store: the season of the current slot, the game in progress and a small cache
/// of the yearly statistics histories.
/// </summary>
// The day worker and the main thread both reach the caches, so they are read and changed under _gate. The game
// in progress goes through the ordered write queue football uses: a failed write cannot leave a busy flag set,
// and a delete asked after a write is never overtaken by it.
public sealed class BaseballDataContainer
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";
    public const string PREFS_SEASON_STATS_HISTORY = "PREFS_SEASON_STATS_HISTORY_{0}";
    public const string BattersResource = "Data/batters";
    public const string PitchersResource = "Data/pitchers";
    public const string ScenarioBattersResource = "Data/Scenarios/batters_";
    public const string ScenarioPitchersResource = "Data/Scenarios/pitchers_";
    public const string TeamsResource = "Data/baseball_teams";

    private const int MaxCachedHistories = 10;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly KeyedWriteQueue _gameWrites = new();
    private readonly Dictionary<int, BaseballSeasonStatsHistory?> _histories = [];
    private readonly Queue<int> _historyOrder = new();

    private GameDayStore<BaseballGameDay>? gameDays;
    private BaseballSeason? season;
    private BaseballGame? currentGame;
    private Dictionary<string, List<BaseballBatter>>? existingBatters;
    private Dictionary<string, List<BaseballPitcher>>? existingPitchers;

    internal BaseballDataContainer(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The season's store; the registry's when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    /// <summary>The cached season, else the slot's "PREFS_SEASON"; null while the slot has none.</summary>
    public BaseballSeason? GetSeason()
    {
        lock (_gate)
        {
            if (season == null)
            {
                season = SeasonStore().Load<BaseballSeason>(DataContainer.PREFS_SEASON, true);
                if (season != null)
                {
                    BindGameDays(season);
                    season.LastNames = _session.Data.GetListLastNames();
                }
            }

            return season;
        }
    }

    /// <summary>Makes the season the cached one; nothing is saved.</summary>
    public void LoadGameSave(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        BindGameDays(season);
        if (season.LastNames.Count == 0)
        {
            season.LastNames = _session.Data.GetListLastNames();
        }

        lock (_gate)
        {
            this.season = season;
        }
    }

    /// <summary>Caches and saves the season under "PREFS_SEASON", then its cached game days when asked.</summary>
    public void SaveSeason(BaseballSeason season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(season);
        LoadGameSave(season);
        SeasonStore().Save(DataContainer.PREFS_SEASON, season, true);
        if (saveGameDays)
        {
            SaveGameDays(season);
        }
    }

    /// <summary>The store of the slot's game days; the seasons this container holds read and append their days there.</summary>
    internal GameDayStore<BaseballGameDay> GameDays
    {
        get
        {
            lock (_gate)
            {
                return gameDays ??= new GameDayStore<BaseballGameDay>(_session.Data);
            }
        }
    }

    /// <summary>Binds the season's schedule to the slot's game days, as a load or a save of the season does.</summary>
    public void BindGameDays(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        season.BindDayStore(GameDays);
    }

    /// <summary>Saves every day the season holds in memory, then lets the season drop one when it holds too many.</summary>
    public void SaveGameDays(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        BindGameDays(season);
        GameDays.SaveEach(season.HeldGameDays);
        season.TrimHeldGameDays();
    }

    /// <summary>Saves the cached (or stored) season; nothing when the slot has none.</summary>
    public void SaveSeason(bool saveGameDays)
    {
        if (GetSeason() is { } current)
        {
            SaveSeason(current, saveGameDays);
        }
    }

    public Task SaveSeasonAsync(bool saveGameDays) => Task.Run(() => SaveSeason(saveGameDays));

    /// <summary>The cached game in progress, else the stored one; null when none is in progress.</summary>
    public BaseballGame? GetCurrentGame()
    {
        lock (_gate)
        {
            return currentGame ??= _session.Data.RequireDataSaver().Load<BaseballGame>(PREFS_CURRENT_GAME, true);
        }
    }

    /// <summary>Writes the game in progress as it stands now, or deletes it (and forgets the cached one) for null; in call order.</summary>
    public void SaveCurrentGame(BaseballGame? game)
    {
        var store = _session.Data.RequireDataSaver();
        if (game == null)
        {
            _gameWrites.EnqueueAlways(PREFS_CURRENT_GAME, () =>
            {
                store.Delete(PREFS_CURRENT_GAME, true);
                lock (_gate)
                {
                    currentGame = null;
                }
            });
            return;
        }

        var snapshot = SaveFormat.Encode(game);
        _gameWrites.EnqueueWrite(PREFS_CURRENT_GAME, () => store.Save(PREFS_CURRENT_GAME, MessagePackSerializer.Deserialize<BaseballGame>(snapshot, SaveFormat.Options), true));
    }

    public Task WhenCurrentGameSaved() => _gameWrites.WhenIdle(PREFS_CURRENT_GAME);

    /// <summary>Forgets the cached season and game once the game's writes are done; the history cache stays.</summary>
    public void RestartGame()
    {
        WhenCurrentGameSaved().Wait();
        lock (_gate)
        {
            season = null;
            currentGame = null;
        }
    }

    /// <summary>Stores every player's line of the year, with the user's farm players under his club.</summary>
    public void SaveSeasonStatsHistory(BaseballSeason season, int year, string? coachTeamId, BaseballMinorTeam? minorTeam) =>
        SeasonStore().Save(SeasonStatsHistoryKey(year), new BaseballSeasonStatsHistory(season, year, coachTeamId, minorTeam), true);

    /// <summary>The year's history, cached (a missing year too); beyond ten years the earliest loaded goes.</summary>
    public BaseballSeasonStatsHistory? GetSeasonStatsHistory(int year)
    {
        lock (_gate)
        {
            if (_histories.TryGetValue(year, out var cached))
            {
                return cached;
            }
        }

        var loaded = SeasonStore().Load<BaseballSeasonStatsHistory>(SeasonStatsHistoryKey(year), true);
        lock (_gate)
        {
            if (_histories.TryAdd(year, loaded))
            {
                _historyOrder.Enqueue(year);
                if (_histories.Count > MaxCachedHistories)
                {
                    _histories.Remove(_historyOrder.Dequeue());
                }
            }

            return loaded;
        }
    }

    /// <summary>Whether the year's history is in the cache.</summary>
    internal bool HoldsHistory(int year)
    {
        lock (_gate)
        {
            return _histories.ContainsKey(year);
        }
    }

    public static string SeasonStatsHistoryKey(int year) => string.Format(CultureInfo.InvariantCulture, PREFS_SEASON_STATS_HISTORY, year);

    /// <summary>The built-in batters by city, read once; copies go to the clubs.</summary>
    public Dictionary<string, List<BaseballBatter>> GetExistingBatters()
    {
        lock (_gate)
        {
            return existingBatters ??= JsonConverter.FromResFile<Dictionary<string, List<BaseballBatter>>>(BattersResource);
        }
    }

    /// <summary>The built-in pitchers by city, read once; copies go to the clubs.</summary>
    public Dictionary<string, List<BaseballPitcher>> GetExistingPitchers()
    {
        lock (_gate)
        {
            return existingPitchers ??= JsonConverter.FromResFile<Dictionary<string, List<BaseballPitcher>>>(PitchersResource);
        }
    }

    /// <summary>Forgets the built-in batters as read: a legend handed out of them is never drawn again as the same object.</summary>
    public void ResetExistingBatters()
    {
        lock (_gate)
        {
            existingBatters = null;
        }
    }

    /// <summary>Forgets the built-in pitchers as read.</summary>
    public void ResetExistingPitchers()
    {
        lock (_gate)
        {
            existingPitchers = null;
        }
    }

    /// <summary>A scenario's batters by city ("Data/Scenarios/batters_" and its roster name), read on each new league.</summary>
    public Dictionary<string, List<BaseballBatter>> GetScenarioBatters(string rosterToUse) =>
        JsonConverter.FromResFile<Dictionary<string, List<BaseballBatter>>>(ScenarioBattersResource + rosterToUse);

    /// <summary>A scenario's pitchers by city ("Data/Scenarios/pitchers_" and its roster name).</summary>
    public Dictionary<string, List<BaseballPitcher>> GetScenarioPitchers(string rosterToUse) =>
        JsonConverter.FromResFile<Dictionary<string, List<BaseballPitcher>>>(ScenarioPitchersResource + rosterToUse);

    private IDataSaver SeasonStore() => DataSaver ?? _session.Data.RequireDataSaver();
}
