using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The store of a season's game days in the session's slot, owned by the sport's container: the season reads and
/// appends its days through it, and the container saves the days the season holds in memory.
/// </summary>
/// <param name="registry">The session's registry, whose slot holds the days under "PREFS_GAMEDAY" and the day's id.</param>
public sealed class GameDayStore<TDay>(DataContainer registry)
    where TDay : GameDay
{
    // The days last saved settled, in the slot of _settledSlot: the saves of the day may leave them out.
    private readonly HashSet<TDay> _settledSaved = new(ReferenceEqualityComparer.Instance);
    private string? _settledSlot;

    /// <summary>The stored day, read on every call; null when none is stored under that id.</summary>
    public TDay? Load(string gamedayId) => registry.GetGameDay<TDay>(gamedayId);

    /// <summary>Writes the day at once.</summary>
    public void Save(TDay gameDay) => registry.saveGameDay(gameDay);

    /// <summary>Deletes the stored day.</summary>
    public void Delete(string gamedayId) => registry.DeleteGameDay(gamedayId);

    /// <summary>Forgets that these days were saved settled: the schedule they belonged to is gone.</summary>
    public void ForgetSettled(IEnumerable<TDay> days) => _settledSaved.ExceptWith(days);

    /// <summary>
    /// Saves the days in their order, leaving out a settled day (one that never changes again) once it was saved
    /// settled in this slot, as long as the slot still holds that save.
    /// </summary>
    public void SaveChanged(IEnumerable<TDay> days, Func<TDay, bool> isSettled)
    {
        ArgumentNullException.ThrowIfNull(days);
        ArgumentNullException.ThrowIfNull(isSettled);
        var slot = registry.RequireDataSaver().GetCurrentGameId();
        if (slot != _settledSlot)
        {
            _settledSaved.Clear();
            _settledSlot = slot;
        }

        foreach (var gameDay in days)
        {
            if (_settledSaved.Contains(gameDay) && registry.HoldsSavedGameDay(gameDay))
            {
                continue;
            }

            var settled = isSettled(gameDay);
            registry.saveGameDay(gameDay);
            if (settled)
            {
                _settledSaved.Add(gameDay);
            }
            else
            {
                _settledSaved.Remove(gameDay);
            }
        }
    }

    /// <summary>Prepares each day for its save and saves it, in their order.</summary>
    public void SaveEach(IEnumerable<TDay> days)
    {
        ArgumentNullException.ThrowIfNull(days);
        foreach (var gameDay in days)
        {
            gameDay.PrepareForSave();
            registry.saveGameDay(gameDay);
        }
    }
}
