using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

/// <summary>
/// The store of the save's one running cup ("PREFS_WORLD_CUP"), whatever its type: created, read, saved and
/// deleted by the caller that runs it, typed by that caller.
/// </summary>
public sealed class WorldCupEngine
{
    public const string PREFS_WORLD_CUP = "PREFS_WORLD_CUP";

    private readonly object _gate = new();
    private readonly SlotBinding _slot;
    private WorldCup? _currentWorldcup;

    internal WorldCupEngine(EngineSession session)
    {
        _slot = new SlotBinding(session);
    }

    /// <summary>A new cup of the type becomes the running one and is saved at once.</summary>
    public T CreateWorldCup<T>()
        where T : WorldCup, new()
    {
        var cup = new T();
        lock (_gate)
        {
            var saver = CurrentSaver();
            _currentWorldcup = cup;
            saver.Save(PREFS_WORLD_CUP, cup, true);
        }

        return cup;
    }

    /// <summary>
    /// The running cup when it is a <typeparamref name="T"/>, read once from the slot; null when none is stored or
    /// the cup is of another type, which stays cached and stored as it was.
    /// </summary>
    public T? GetCurrentWorldCup<T>()
        where T : WorldCup
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_currentWorldcup == null)
            {
                _currentWorldcup = LoadStored<T>(saver);
            }

            return _currentWorldcup as T;
        }
    }

    /// <summary>Saves the running cup; without one the stored record is deleted.</summary>
    public void SaveWorldCup()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            saver.Save(PREFS_WORLD_CUP, _currentWorldcup, true);
        }
    }

    /// <summary>The cup is over: forgotten and its record deleted.</summary>
    public void DeleteWorldCup()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            _currentWorldcup = null;
            saver.Delete(PREFS_WORLD_CUP, true);
        }
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            _currentWorldcup = null;
        }
    }

    // A stored cup of another type (or one that cannot be read) is left in the slot for the caller that runs it.
    private static T? LoadStored<T>(IDataSaver saver)
        where T : WorldCup
    {
        try
        {
            return saver.Load<T>(PREFS_WORLD_CUP, true);
        }
        catch (SaveFileException e)
        {
            Logger.LogWarning(e.Message);
            return null;
        }
    }

    private IDataSaver CurrentSaver() => _slot.Current(() => _currentWorldcup = null);
}
