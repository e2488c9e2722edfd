using System.Globalization;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20;

/// <summary>The hockey front to the save store: the season and the game in progress of the current slot, the yearly stat archive and the built-in rosters, read once.</summary>
// The game in progress goes through the ordered write queue the other sports use: a failed write cannot leave a
// busy flag set, and a delete asked after a write is never overtaken by it.
public sealed class HockeyDataContainer : ILeagueStore<HockeySeason>
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";

    /// <summary>The yearly stat archive, {0} the year.</summary>
    public const string PREFS_SEASON_STATS_HISTORY = "PREFS_SEASON_STATS_HISTORY_{0}";

    /// <summary>The built-in rosters, by city, with the unattached players under "Free Agents".</summary>
    public const string PlayersResource = "Data/hockey_players";

    public const string TeamsResource = "Data/hockey_teams";

    private readonly object _gate = new();
    private readonly EngineSession _session;
    private readonly CurrentGameStore<HockeyGame> _currentGame;
    private Dictionary<string, List<HockeyPlayer>>? _existingPlayers;
    private GameDayStore<HockeyGameDay>? _gameDays;
    private HockeySeason? _season;

    internal HockeyDataContainer(EngineSession session)
    {
        _session = session;
        _currentGame = new CurrentGameStore<HockeyGame>(PREFS_CURRENT_GAME, Store);
    }

    /// <summary>The slot's store; the registry's when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    /// <summary>The rink commentary a watched game is told to; null until the module's resources are read.</summary>
    public IOnIcePersonaEngine? IcePersonaEngine { get; set; }

    /// <summary>Makes the rink commentary from the templates when there is none yet; an engine already made keeps its own.</summary>
    public void TakeIceSamples(PersonaIceSamples samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        lock (_gate)
        {
            // The lines are never part of a result: their generator needs no seed of the league's.
            IcePersonaEngine ??= Made(new Persona.Hockey.OnIcePersonaEngine(BitConverter.ToUInt64(Guid.NewGuid().ToByteArray())), samples);
        }

        static IOnIcePersonaEngine Made(IOnIcePersonaEngine engine, PersonaIceSamples samples)
        {
            engine.Init(samples);
            return engine;
        }
    }

    /// <summary>The cached game in progress, else the stored one; null when none is in progress.</summary>
    public HockeyGame? GetCurrentGame() => _currentGame.Get();

    /// <summary>Writes the game in progress as it stands, or deletes it for null; the writes keep their order.</summary>
    public void SaveCurrentGame(HockeyGame? game) => _currentGame.Save(game);

    public Task WhenCurrentGameSaved() => _currentGame.WhenSaved();

    void ILeagueStore<HockeySeason>.ForgetCurrentGame() => SaveCurrentGame(null);

    /// <summary>The built-in rosters by city, read once; copies go to the clubs.</summary>
    public Dictionary<string, List<HockeyPlayer>> GetExistingPlayers()
    {
        lock (_gate)
        {
            return _existingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<HockeyPlayer>>>(PlayersResource);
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
    public HockeySeason? GetSeason()
    {
        lock (_gate)
        {
            if (_season == null)
            {
                _season = Store().Load<HockeySeason>(DataContainer.PREFS_SEASON, true);
                if (_season != null)
                {
                    BindGameDays(_season);
                }
            }

            return _season;
        }
    }

    /// <summary>Makes the season the cached one; nothing is saved.</summary>
    public void LoadGameSave(HockeySeason season)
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
    public void SaveSeason(HockeySeason season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(season);
        LoadGameSave(season);
        Store().Save(DataContainer.PREFS_SEASON, season, true);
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

    /// <summary>Binds the season's schedule to the slot's game days, as a load or a save of the season does; its players' last names come with it.</summary>
    public void BindGameDays(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        season.BindDayStore(GameDays);
        if (season.LastNames.Count == 0)
        {
            season.LastNames = _session.Data.GetListLastNames();
        }
    }

    /// <summary>Archives the season's lines of the league's players and of the coached team's farm players, under the year.</summary>
    public HockeySeasonStatsHistory SaveSeasonStatsHistory(HockeySeason season, int year, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        var farm = _session.Data.GetLoadedMinorTeam() as HockeyMinorTeam;
        return SaveSeasonStatsHistory(season.ListTeams, year, coachTeamId, farm?.ListPlayers);
    }

    /// <summary>
    /// Archives the finished season's lines of the teams' players (and the coached team's farm players) under the
    /// year, on the caller's thread: the roll-over calls it before the upgrades reset the season counters.
    /// </summary>
    public HockeySeasonStatsHistory SaveSeasonStatsHistory(IEnumerable<HockeyTeam> teams, int year, string? coachTeamId, IEnumerable<HockeyPlayer>? farmPlayers)
    {
        var history = new HockeySeasonStatsHistory(teams, year, coachTeamId, farmPlayers);
        Store().Save(SeasonStatsHistoryKey(year), history, true);
        return history;
    }

    /// <summary>The year's archive; none for a year never archived.</summary>
    public HockeySeasonStatsHistory? GetSeasonStatsHistory(int year) => Store().Load<HockeySeasonStatsHistory>(SeasonStatsHistoryKey(year), true);

    public static string SeasonStatsHistoryKey(int year) => string.Format(CultureInfo.InvariantCulture, PREFS_SEASON_STATS_HISTORY, year);

    /// <summary>Forgets the game in progress once its writes are done, and the cached season; the rosters stay.</summary>
    public void RestartGame()
    {
        _currentGame.Forget();
        lock (_gate)
        {
            _season = null;
        }
    }

    private GameDayStore<HockeyGameDay> GameDays
    {
        get
        {
            lock (_gate)
            {
                return _gameDays ??= new GameDayStore<HockeyGameDay>(_session.Data);
            }
        }
    }

    private IDataSaver Store() => DataSaver ?? _session.Data.RequireDataSaver();
}
