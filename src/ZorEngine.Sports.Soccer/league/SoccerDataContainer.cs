using System.Globalization;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;

namespace ZorEngine20;

/// <summary>
/// The soccer front to the save store: the match constants, badges and commentary read at start, the match in
/// progress of the current slot, the built-in rosters (read once) and the rosters of the known countries.
/// </summary>
// The match in progress goes through the ordered write queue the other sports use: a failed write cannot leave a
// busy flag set, and a delete asked after a write is never overtaken by it.
public sealed class SoccerDataContainer
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";

    /// <summary>The key of a year's stats archive, by year.</summary>
    public const string PREFS_SEASON_STATS_HISTORY = "PREFS_SEASON_STATS_HISTORY_{0}";

    public const string TeamsResource = "Data/soccer_teams";

    /// <summary>The built-in rosters, by city, with the unattached players under "Free Agents".</summary>
    public const string PlayersResource = "Data/soccer_players";

    public const string MetadataResource = "Data/soccer_metadata";

    public const string BadgesResource = "Data/soccer_badges";

    public const string MessagesResource = "Data/soccer_messages";

    private const string ScoutingResource = "Data/Assets/ScoutingMetadata";

    private readonly object _gate = new();
    private readonly EngineSession _session;
    private readonly CurrentGameStore<SoccerGame> _currentGame;
    private Dictionary<string, List<SoccerPlayer>>? _existingPlayers;
    private List<Continent>? _continents;
    private SoccerGameMetadata? _metadata;
    private SoccerBadges? _badges;
    private SoccerInGameMessages? _messages;
    private SoccerSeason? _season;
    private GameDayStore<SoccerGameDay>? _gameDays;

    internal SoccerDataContainer(EngineSession session)
    {
        _session = session;
        _currentGame = new CurrentGameStore<SoccerGame>(PREFS_CURRENT_GAME, Store);
    }

    /// <summary>The slot's store; the registry's when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    /// <summary>The match constants; the authored ones unless a host handed others over.</summary>
    public SoccerGameMetadata? SoccerGameMetadata
    {
        get => Loaded(ref _metadata);
        set => _metadata = value;
    }

    public SoccerBadges? SoccerBadges
    {
        get => Loaded(ref _badges);
        set => _badges = value;
    }

    /// <summary>The commentary, filled with the session's word lists.</summary>
    public SoccerInGameMessages? SoccerInGameMessages
    {
        get => Loaded(ref _messages);
        set => _messages = WithFiller(value);
    }

    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    /// <summary>Reads the match constants, the badges and the commentary, once.</summary>
    public void LoadAssets()
    {
        lock (_gate)
        {
            _metadata ??= JsonConverter.FromResFile<SoccerGameMetadata>(MetadataResource);
            _badges ??= JsonConverter.FromResFile<SoccerBadges>(BadgesResource);
            _messages ??= WithFiller(JsonConverter.FromResFile<SoccerInGameMessages>(MessagesResource));
        }
    }

    private SoccerInGameMessages? WithFiller(SoccerInGameMessages? messages)
    {
        if (messages != null)
        {
            messages.Filler ??= _session.Data.ProceduralTextEngine;
        }

        return messages;
    }

    private T? Loaded<T>(ref T? asset)
        where T : class
    {
        if (Volatile.Read(ref asset) == null)
        {
            LoadAssets();
        }

        return asset;
    }

    /// <summary>The continents new players come from: the engine's scouting regions, else the authored ones.</summary>
    public IReadOnlyList<Continent> Continents()
    {
        if (_session.Scouting.ScoutingMetadata is { } metadata)
        {
            return metadata.ListContinents;
        }

        lock (_gate)
        {
            return _continents ??= JsonConverter.FromResFile<ScoutingMetadata>(ScoutingResource).ListContinents;
        }
    }

    /// <summary>The cached match in progress, else the stored one with the constants handed back; null when none is in progress.</summary>
    public SoccerGame? GetCurrentGame()
    {
        var game = _currentGame.Get();
        if (game != null)
        {
            game.GameMetadata ??= SoccerGameMetadata;
            game.Messages ??= SoccerInGameMessages;
        }

        return game;
    }

    /// <summary>Writes the match in progress as it stands, or deletes it for null; the writes keep their order.</summary>
    public void SaveCurrentGame(SoccerGame? game) => _currentGame.Save(game);

    public Task WhenCurrentGameSaved() => _currentGame.WhenSaved();

    /// <summary>The built-in rosters by city, read once; copies go to the clubs.</summary>
    public Dictionary<string, List<SoccerPlayer>> GetExistingPlayers()
    {
        lock (_gate)
        {
            return _existingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<SoccerPlayer>>>(PlayersResource);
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

    /// <summary>The team data when it is soccer's; none otherwise.</summary>
    public SoccerTeamData? GetSoccerTeamData() => _session.Data.GetTeamData() as SoccerTeamData;

    /// <summary>
    /// The real players of a known country, read afresh each time; none for a name no country has or a country
    /// without a roster of its own.
    /// </summary>
    // The resource is named from the country found, never from the caller's text.
    public List<SoccerPlayer> GetExistingPlayersFromCountry(string country)
    {
        if (GetSoccerTeamData()?.GetCountry(country) is not { } known)
        {
            return [];
        }

        try
        {
            return JsonConverter.FromResFile<List<SoccerPlayer>>(known.RosterResource());
        }
        catch (ResourceException)
        {
            return [];
        }
    }

    /// <summary>The cached season, else the slot's "PREFS_SEASON"; null while the slot has none.</summary>
    public SoccerSeason? GetSeason()
    {
        lock (_gate)
        {
            if (_season == null)
            {
                _season = Store().Load<SoccerSeason>(DataContainer.PREFS_SEASON, true);
                if (_season != null)
                {
                    BindGameDays(_season);
                }
            }

            return _season;
        }
    }

    /// <summary>Makes the season the cached one; nothing is saved.</summary>
    public void LoadGameSave(SoccerSeason season)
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
    public void SaveSeason(SoccerSeason season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(season);
        LoadGameSave(season);
        Store().Save(DataContainer.PREFS_SEASON, season, true);
        if (saveGameDays)
        {
            GameDays.SaveChanged(season.HeldGameDays.ToList(), static day => day.listGameScores.TrueForAll(score => score.HasBeenPlayed()));
        }
    }

    /// <summary>Binds the season's schedule to the slot's game days, as a load or a save of the season does; the names and origins of new players come with it.</summary>
    public void BindGameDays(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        season.BindDayStore(GameDays);
        if (season.LastNames.Count == 0)
        {
            season.LastNames = _session.Data.GetListLastNames();
        }

        if (season.Continents.Count == 0)
        {
            season.Continents = Continents();
        }
    }

    /// <summary>
    /// Archives the finished season's lines of the clubs' players and of the coach's reserves under the year, on
    /// the caller's thread: the roll-over calls it before the upgrades reset the season counters.
    /// </summary>
    public SoccerSeasonStatsHistory SaveSeasonStatsHistory(SoccerSeason season, int year, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        var reserves = _session.Data.GetMinorTeam<SoccerMinorTeam>();
        var history = new SoccerSeasonStatsHistory(season.ListTeams, year, coachTeamId, reserves.ListPlayers);
        Store().Save(SeasonStatsHistoryKey(year), history, true);
        return history;
    }

    /// <summary>The year's archive; none for a year never archived.</summary>
    public SoccerSeasonStatsHistory? GetSeasonStatsHistory(int year) => Store().Load<SoccerSeasonStatsHistory>(SeasonStatsHistoryKey(year), true);

    public static string SeasonStatsHistoryKey(int year) => string.Format(CultureInfo.InvariantCulture, PREFS_SEASON_STATS_HISTORY, year);

    /// <summary>Forgets the match in progress once its writes are done, and the cached season; the rosters stay.</summary>
    public void RestartGame()
    {
        _currentGame.Forget();
        lock (_gate)
        {
            _season = null;
        }
    }

    private GameDayStore<SoccerGameDay> GameDays
    {
        get
        {
            lock (_gate)
            {
                return _gameDays ??= new GameDayStore<SoccerGameDay>(_session.Data);
            }
        }
    }

    private IDataSaver Store() => DataSaver ?? _session.Data.RequireDataSaver();
}
