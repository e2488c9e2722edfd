using System.Globalization;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20;

/// <summary>The hockey front to the save store: the game in progress of the current slot, the yearly stat archive and the built-in rosters, read once.</summary>
// The game in progress goes through the ordered write queue the other sports use: a failed write cannot leave a
// busy flag set, and a delete asked after a write is never overtaken by it.
public sealed class HockeyDataContainer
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

    internal HockeyDataContainer(EngineSession session)
    {
        _session = session;
        _currentGame = new CurrentGameStore<HockeyGame>(PREFS_CURRENT_GAME, Store);
    }

    /// <summary>The slot's store; the registry's when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    /// <summary>The cached game in progress, else the stored one; null when none is in progress.</summary>
    public HockeyGame? GetCurrentGame() => _currentGame.Get();

    /// <summary>Writes the game in progress as it stands, or deletes it for null; the writes keep their order.</summary>
    public void SaveCurrentGame(HockeyGame? game) => _currentGame.Save(game);

    public Task WhenCurrentGameSaved() => _currentGame.WhenSaved();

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

    /// <summary>Forgets the game in progress once its writes are done; the rosters stay.</summary>
    public void RestartGame() => _currentGame.Forget();

    private IDataSaver Store() => DataSaver ?? _session.Data.RequireDataSaver();
}
