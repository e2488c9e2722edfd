using ZorEngine20.Interfaces;
using ZorEngine20.Game.Basketball;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20;

/// <summary>
/// The basketball front to the save store: the game in progress of the current slot, the built-in rosters read
/// once, the play book and the court commentary of watched games.
/// </summary>
// The game in progress goes through the ordered write queue the other sports use: a failed write cannot leave a
// busy flag set, and a delete asked after a write is never overtaken by it.
public sealed class BasketballDataContainer : ILeagueStore<BasketballSeason>
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";

    /// <summary>The built-in rosters, by city, with the unattached players under "Free Agents".</summary>
    public const string PlayersResource = "Data/basketball_players";

    public const string TeamsResource = "Data/basketball_teams";

    private readonly object _gate = new();
    private readonly EngineSession _session;
    private readonly CurrentGameStore<BasketballGame> _currentGame;
    private Dictionary<string, List<BasketballPlayer>>? _existingPlayers;
    private GameDayStore<BasketballGameDay>? _gameDays;
    private BasketballSeason? _season;

    internal BasketballDataContainer(EngineSession session)
    {
        _session = session;
        _currentGame = new CurrentGameStore<BasketballGame>(PREFS_CURRENT_GAME, () => DataSaver ?? session.Data.RequireDataSaver());
    }

    /// <summary>The slot's store; the registry's when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    /// <summary>The play book the games read their strategy ids in.</summary>
    public BasketballGameStrategies GameStrategies { get; set; } = new();

    /// <summary>The commentary of a watched game; none until the module's resources hand over its templates.</summary>
    public IOnCourtPersonaEngine? FieldPersonaEngine { get; set; }

    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    public IOnCourtPersonaEngine? getOnFieldPersonaEngine() => FieldPersonaEngine;

    /// <summary>Makes the court commentary from the templates when there is none yet; an engine already made keeps its own.</summary>
    public void TakeCourtSamples(PersonaCourtSamples samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        lock (_gate)
        {
            if (FieldPersonaEngine != null)
            {
                return;
            }

            // The lines are never part of a result: their generator needs no seed of the league's.
            var engine = new Persona.Basket.OnCourtPersonaEngine(BitConverter.ToUInt64(Guid.NewGuid().ToByteArray()));
            engine.Init(samples);
            FieldPersonaEngine = engine;
        }
    }

    /// <summary>The cached game in progress, else the stored one; null when none is in progress.</summary>
    public BasketballGame? GetCurrentGame()
    {
        var game = _currentGame.Get();
        if (game != null)
        {
            game.Strategies ??= GameStrategies;
        }

        return game;
    }

    /// <summary>Writes the game in progress as it stands, or deletes it for null; the writes keep their order.</summary>
    public void SaveCurrentGame(BasketballGame? game) => _currentGame.Save(game);

    public Task WhenCurrentGameSaved() => _currentGame.WhenSaved();

    void ILeagueStore<BasketballSeason>.ForgetCurrentGame() => SaveCurrentGame(null);

    /// <summary>The built-in rosters by city, read once; copies go to the clubs.</summary>
    public Dictionary<string, List<BasketballPlayer>> getExistingPlayers()
    {
        lock (_gate)
        {
            return _existingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<BasketballPlayer>>>(PlayersResource);
        }
    }

    /// <summary>Forgets the rosters as read: the next call reads them again.</summary>
    public void ResetExistingPlayers()
    {
        lock (_gate)
        {
            _existingPlayers = null;
        }
    }

    /// <summary>The cached season, else the slot's "PREFS_SEASON"; null while the slot has none.</summary>
    public BasketballSeason? GetSeason()
    {
        lock (_gate)
        {
            if (_season == null)
            {
                _season = SeasonStore().Load<BasketballSeason>(DataContainer.PREFS_SEASON, true);
                if (_season != null)
                {
                    BindGameDays(_season);
                }
            }

            return _season;
        }
    }

    /// <summary>Makes the season the cached one; nothing is saved.</summary>
    public void LoadGameSave(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        BindGameDays(season);
        lock (_gate)
        {
            _season = season;
        }
    }

    /// <summary>Caches and saves the season under "PREFS_SEASON", then the game days it holds when asked.</summary>
    // A day whose games are all played never changes again: once saved so, later saves leave it out.
    public void SaveSeason(BasketballSeason season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(season);
        LoadGameSave(season);
        SeasonStore().Save(DataContainer.PREFS_SEASON, season, true);
        if (saveGameDays)
        {
            GameDays.SaveChanged(season.HeldGameDays.ToList(), static day => day.listGameScores.TrueForAll(score => !string.IsNullOrEmpty(score.Summary)));
        }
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

    /// <summary>Binds the season's schedule to the slot's game days, as a load or a save of the season does; its players' last names come with it.</summary>
    public void BindGameDays(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        season.BindDayStore(GameDays);
        if (season.LastNames.Count == 0)
        {
            season.LastNames = _session.Data.GetListLastNames();
        }
    }

    /// <summary>Forgets the game in progress once its writes are done, and the cached season; the rosters, the play book and the commentary stay.</summary>
    public void RestartGame()
    {
        _currentGame.Forget();
        lock (_gate)
        {
            _season = null;
        }
    }

    private GameDayStore<BasketballGameDay> GameDays
    {
        get
        {
            lock (_gate)
            {
                return _gameDays ??= new GameDayStore<BasketballGameDay>(_session.Data);
            }
        }
    }

    private IDataSaver SeasonStore() => DataSaver ?? _session.Data.RequireDataSaver();
}
