using ZorEngine20.Interfaces;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20;

/// <summary>
/// The basketball front to the save store: the game in progress of the current slot, the built-in rosters read
/// once, the play book and the court commentary of watched games.
/// </summary>
// The game in progress goes through the ordered write queue the other sports use: a failed write cannot leave a
// busy flag set, and a delete asked after a write is never overtaken by it.
public sealed class BasketballDataContainer
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";

    /// <summary>The built-in rosters, by city, with the unattached players under "Free Agents".</summary>
    public const string PlayersResource = "Data/basketball_players";

    public const string TeamsResource = "Data/basketball_teams";

    private readonly object _gate = new();
    private readonly CurrentGameStore<BasketballGame> _currentGame;
    private Dictionary<string, List<BasketballPlayer>>? _existingPlayers;

    internal BasketballDataContainer(EngineSession session)
    {
        _currentGame = new CurrentGameStore<BasketballGame>(PREFS_CURRENT_GAME, () => DataSaver ?? session.Data.RequireDataSaver());
    }

    /// <summary>The slot's store; the registry's when none was handed over.</summary>
    public IDataSaver? DataSaver { get; set; }

    /// <summary>The play book the games read their strategy ids in.</summary>
    public BasketballGameStrategies GameStrategies { get; set; } = new();

    /// <summary>The commentary of a watched game; none until the host gives one.</summary>
    public IOnCourtPersonaEngine? FieldPersonaEngine { get; set; }

    public void Init(IDataSaver dataSaver) => DataSaver = dataSaver;

    public IOnCourtPersonaEngine? getOnFieldPersonaEngine() => FieldPersonaEngine;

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

    /// <summary>Forgets the game in progress once its writes are done; the rosters, the play book and the commentary stay.</summary>
    public void RestartGame() => _currentGame.Forget();
}
