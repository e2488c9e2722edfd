using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The game days of a season's schedule held in memory, read from and appended to the slot's store: a lookup by
/// day index empties the cache first once it holds more than its bound, so a long season does not keep every day.
/// </summary>
/// <param name="maxCached">The days held before a lookup by index empties the cache.</param>
/// <param name="unboundMessage">What a use before the store is bound says.</param>
public sealed class GameDayCache<TDay>(int maxCached, string unboundMessage)
    where TDay : GameDay
{
    private readonly Dictionary<string, TDay?> _days = [];
    private GameDayStore<TDay>? _store;

    /// <summary>The days held in memory: the container saves these.</summary>
    public IEnumerable<TDay> Held => _days.Values.OfType<TDay>();

    /// <summary>Binds the schedule to its container's store: its days load and append there from now on.</summary>
    public void Bind(GameDayStore<TDay> store) => _store = store ?? throw new ArgumentNullException(nameof(store));

    public GameDayStore<TDay> Store() => _store ?? throw new InvalidOperationException(unboundMessage);

    /// <summary>The day at that index of the schedule; none past its end.</summary>
    public TDay? GetGameDay(IReadOnlyList<string> schedule, int day)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        if (_days.Count > maxCached)
        {
            _days.Clear();
        }

        return day >= 0 && day < schedule.Count ? GetGameDayById(schedule[day]) : null;
    }

    /// <summary>From the cache, else from the store (a missing day is cached as none).</summary>
    public TDay? GetGameDayById(string id)
    {
        if (_days.TryGetValue(id, out var cached))
        {
            return cached;
        }

        var loaded = Store().Load(id);
        _days[id] = loaded;
        return loaded;
    }

    /// <summary>Caches the day, appends its id to the schedule and saves it at once.</summary>
    public void Add(List<string> schedule, TDay gameDay)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(gameDay);
        _days[gameDay.id] = gameDay;
        schedule.Add(gameDay.id);
        Store().Save(gameDay);
    }

    /// <summary>Forgets every day and deletes its stored record, each on its own: one failure is logged and the next goes on.</summary>
    public void DeleteAll(List<string> schedule)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        var store = Store();
        store.ForgetSettled(Held.ToList());
        _days.Clear();
        foreach (var id in schedule)
        {
            try
            {
                store.Delete(id);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }

        schedule.Clear();
    }

    /// <summary>Forgets the days held, as a read of the season must.</summary>
    public void Clear() => _days.Clear();
}
