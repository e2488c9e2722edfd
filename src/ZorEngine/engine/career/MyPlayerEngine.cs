using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

// Stands for the career mode's engine until the career mode is built: only the lookup of the slot's franchise player.
/// <summary>The career mode's engine: the franchise player of the current save slot.</summary>
public sealed partial class MyPlayerEngine
{
    public const string PREFS_MY_FRANCHISE = "PREFS_MY_FRANCHISE";

    private readonly EngineSession _session;
    private readonly object _gate = new();

    // Set under the gate, read without it: every rating of the matches that play at once asks for the player.
    private volatile KeptPlayer? _kept;

    internal MyPlayerEngine(EngineSession session)
    {
        _session = session;
    }

    /// <summary>
    /// The slot's franchise player, read once from the save store and kept; null outside the career mode.
    /// </summary>
    // Ratings ask for it on every call, so the absence is kept too: outside the career mode nothing is stored and
    // the store would otherwise be read for every rating. Before a slot is chosen nothing is kept.
    public MyFranchisePlayer? GetPlayer()
    {
        if (_kept is { } kept)
        {
            return kept.Player;
        }

        lock (_gate)
        {
            if (_kept is { } loaded)
            {
                return loaded.Player;
            }

            var saver = _session.Data.DataSaver;
            if (saver?.GetCurrentGameId() == null)
            {
                return null;
            }

            var player = LoadPlayer(saver);
            _kept = new KeptPlayer(player);
            return player;
        }
    }

    /// <summary>
    /// The career side of one game of the franchise player: nothing without a franchise player; the game is
    /// handed to the career rules and the franchise player is saved.
    /// </summary>
    // The career rewards (training points, badges, sponsors, messages) belong to the career mode; until it is
    // built the game only reaches this point and the record is written back.
    public void OnGameEnd<T>(Season season, SportsTeam coachTeam, SportsPlayer originalPlayer, T gameStats, bool wasGameWon)
    {
        ArgumentNullException.ThrowIfNull(season);
        var player = GetPlayer();
        if (player == null)
        {
            return;
        }

        SavePlayer(player);
    }

    /// <summary>Adds (or, when negative, spends) the career player's franchise points, then saves him; nothing without one.</summary>
    public void AddTrainingPoints(Season season, int bonus, string source)
    {
        if (GetPlayer() is { } player)
        {
            player.AddTrainingPoints(bonus, source, _session.Data.AnalyticsSender);
            SavePlayer(player);
        }
    }

    /// <summary>Writes the franchise player of the current slot.</summary>
    public void SavePlayer(MyFranchisePlayer player)
    {
        lock (_gate)
        {
            _kept = new KeptPlayer(player);
        }

        _session.Data.DataSaver?.Save(PREFS_MY_FRANCHISE, player, true);
    }

    /// <summary>Forgets the cached franchise player, at a slot switch.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _kept = null;
        }
    }

    // A damaged record must not stop every rating of the league; it is logged and read as none.
    private static MyFranchisePlayer? LoadPlayer(Interfaces.IDataSaver saver)
    {
        try
        {
            return saver.Load<MyFranchisePlayer>(PREFS_MY_FRANCHISE, true);
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return null;
        }
    }

    // The kept answer, a player or none, in one reference so that a reader never sees half of an update.
    private sealed record KeptPlayer(MyFranchisePlayer? Player);
}
