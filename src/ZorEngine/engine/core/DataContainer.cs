using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The process-wide registry of the loaded game: the sport, the save store, the text lookup and the analytics
/// sender; the caches of the shared per-slot and global records; the reference data of the text resources;
/// and one narrative engine of each family for the current sport.
/// </summary>
// The main thread and the day worker both reach the caches, so every read or change of one holds _gate.
// Nothing is saved implicitly: records are written only when a caller asks.
public sealed partial class DataContainer : IDraftClassStore
{
    public const string PREFS_GAME_SAVES = "PREFS_GAME_SAVES";
    public const string PREFS_LAST_GAME_SAVE = "PREFS_LAST_GAME_SAVE";
    public const string PREFS_PLAYER = "PREFS_PLAYER";
    public const string PREFS_SEASON = "PREFS_SEASON";
    public const string PREFS_GAMEDAY = "PREFS_GAMEDAY";
    public const string PREFS_MINOR_TEAM = "PREFS_MINOR_TEAM";
    public const string PREFS_DRAFT = "PREFS_DRAFT";
    public const string PREFS_TRADE_OFFERS = "PREFS_TRADE_OFFERS";
    public const string PREFS_WATCH_LIST = "PREFS_WATCH_LIST";
    public const string PREFS_SEASON_HISTORY = "PREFS_SEASON_HISTORY";
    public const string PREFS_RETIRED_PLAYERS = "PREFS_RETIRED_PLAYERS";
    public const string PREFS_RETIRED_COACHES = "PREFS_RETIRED_COACHES";
    public const string PREFS_SESSION_MAP = "PREFS_SESSION_MAP";
    public const string PREFS_AVATARS = "PREFS_AVATARS";
    public const string PREFS_CUSTOM_COLORS = "PREFS_CUSTOM_COLORS";
    public const string PREFS_EPIC_TIERS = "PREFS_EPIC_TIERS";
    public const string PREFS_TRADE_HISTORY = "PREFS_TRADE_HISTORY";
    public const string PREFS_PLAYER_GLOBAL = "PREFS_PLAYER_GLOBAL";

    private readonly object _gate = new();
    private readonly EngineSession _session;

    internal DataContainer(EngineSession session)
    {
        _session = session;
        ProceduralTextEngine = new BaseProceduralTextEngine(session);
    }

    /// <summary>The game type of the session's sport.</summary>
    public GameType GameType => _session.Sport.GameType;

    /// <summary>The save store every read and write goes through; set by the engine's start-up.</summary>
    public IDataSaver? DataSaver { get; set; }

    /// <summary>The text lookup installed by the scenes.</summary>
    public IStringProvider? StringProvider { get; set; }

    /// <summary>The analytics sender of the current scene; none until a scene creates one.</summary>
    public IAnalyticsSender? AnalyticsSender { get; set; }

    /// <summary>The shared procedural text engine; the facade gives it its metadata.</summary>
    public BaseProceduralTextEngine ProceduralTextEngine { get; private set; }

    private EngineAsset<ScenarioMetadatas>? _scenarioMetadatas;
    private EngineAsset<SessionMapMetadatas>? _sessionMapMetadatas;

    /// <summary>The scenario asset handed over by <see cref="Init"/>, read on first use; none before.</summary>
    public ScenarioMetadatas? ScenarioMetadatas => Volatile.Read(ref _scenarioMetadatas)?.Value;

    /// <summary>The session-map asset handed over by <see cref="Init"/>, read on first use; none before.</summary>
    public SessionMapMetadatas? SessionMapMetadatas => Volatile.Read(ref _sessionMapMetadatas)?.Value;

    /// <summary>
    /// Keeps the start-up assets, then reads the small reference data and creates the sport's narrative engines. The
    /// team names and the inbox templates are read on first use: no screen before a new league or the first mail
    /// needs them, and reading them draws nothing, so a seeded run draws the same numbers either way.
    /// </summary>
    public void Init(EngineAsset<ScenarioMetadatas> scenarios, EngineAsset<SessionMapMetadatas> sessionMapMetadatas)
    {
        ArgumentNullException.ThrowIfNull(scenarios);
        ArgumentNullException.ThrowIfNull(sessionMapMetadatas);
        lock (_gate)
        {
            _scenarioMetadatas = scenarios;
            _sessionMapMetadatas = sessionMapMetadatas;
        }

        GetPostmanEngine();
        GetPersonaEngine();
        GetPellamEngine();
        GetListLastNames();
        GetNeverendingEngine();
        GetIdleGeneratorsData();
    }

    /// <summary>
    /// Forgets the loaded slot: the registry's per-slot caches and engines, then each of the session's engines'
    /// per-slot records in their fixed order. Nothing is saved.
    /// </summary>
    public void RestartGame() => _session.ForgetSlot();

    /// <summary>A new draft engine of the sport on every call.</summary>
    public T GetDraftEngine<T>()
        where T : new() => new();

    /// <summary>
    /// Opens a unit of work on the save store: the records written until it commits (a day, a roll-over, an
    /// offseason week, a creation, a screen action that saves several records) reach the disk together.
    /// </summary>
    public SaveUnit BeginSaveUnit(string name) => RequireDataSaver().BeginUnit(name);

    /// <summary>The save store, or a clear error when start-up has not handed one over.</summary>
    internal IDataSaver RequireDataSaver() =>
        DataSaver ?? throw new InvalidOperationException("No save store: the engine has not been initialised.");

    // The farm team and its generators join this list when the farm team arrives.
    internal void ForgetLoadedSlot()
    {
        lock (_gate)
        {
            _player = null;
            _neverendingEngine = null;
            _postmanEngine = null;
            _personaEngine = null;
            _mapPlayerIdAndAvatars = null;
            _epicTiersProgression = null;
            _listTradeHistory = null;
            _listWatchList = null;
        }

        ForgetMinorTeam();
    }

    // Records kept by a "save the cached record" call are written only when one is cached: saving an empty
    // cache would delete the stored record instead.
    private void SaveIfCached(string key, object? cached, bool useGameId)
    {
        if (cached != null)
        {
            RequireDataSaver().Save(key, cached, useGameId);
        }
    }
}
