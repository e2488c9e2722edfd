using MessagePack;
using ZorEngine20.League;

namespace ZorEngine20.Models.Game;

/// <summary>
/// A league whose schedule is a list of game-day ids, each day stored on its own in the container's day store and
/// held in a small cache: the look-ups, the appends and the deletion of the schedule. The sport says how a game is
/// added to a day.
/// </summary>
public abstract class ScheduledLeagueSeason<TTeam, TGameDay> : LeagueSeason<TTeam>, IGameDayCreator
    where TTeam : SportsTeam
    where TGameDay : GameDay, new()
{
    /// <summary>The game-day cache is emptied before a read once it holds more than this.</summary>
    public const int MaxCachedDays = 7;

    [IgnoreMember]
    private readonly Dictionary<string, TGameDay?> _gameDays = [];

    [IgnoreMember]
    private GameDayStore<TGameDay>? _dayStore;

    /// <summary>The game days held in memory: the container saves these.</summary>
    [IgnoreMember]
    internal IEnumerable<TGameDay> HeldGameDays => _gameDays.Values.OfType<TGameDay>();

    /// <summary>The sport's word in the messages of a wrong day or a missing store.</summary>
    [IgnoreMember]
    protected abstract string SportWord { get; }

    /// <summary>Binds the schedule to its container's game-day store: its days load and append there from now on.</summary>
    internal void BindDayStore(GameDayStore<TGameDay> days) => _dayStore = days ?? throw new ArgumentNullException(nameof(days));

    /// <summary>Adds the game of those two teams to the day.</summary>
    internal abstract void AddGame(TGameDay day, string homeTeamId, string visitorTeamId);

    /// <summary>One day of random pairings, every team once; the first team never ends the draw twice on day 1.</summary>
    public override void GenerateGameDayForDay(int day)
    {
        var firstId = ListTeams.Count > 0 ? ListTeams[0].Id : null;
        var gameDay = new TGameDay();
        foreach (var (home, visitor) in RandomPairings.Draw(GetListTeamIds(), ids => CurrentDay == 1 && ids.Count > 0 && ids[^1] == firstId))
        {
            AddGame(gameDay, home, visitor);
        }

        AddGameDay(gameDay);
    }

    /// <summary>That many league days appended to the schedule.</summary>
    public void GenerateDaysForSeason(int days)
    {
        for (var day = 0; day < days; day++)
        {
            GenerateGameDayForDay(day);
        }
    }

    public TGameDay? GetCurrentGameDay() => GetGameDay(CurrentDay);

    public TGameDay? GetLastGameDay() => CurrentDay == 0 ? null : GetGameDay(CurrentDay - 1);

    /// <summary>The day at that index of the schedule; the cache is emptied first once it holds more than seven days.</summary>
    public TGameDay? GetGameDay(int day)
    {
        if (_gameDays.Count > MaxCachedDays)
        {
            _gameDays.Clear();
        }

        return day >= 0 && day < ListGamedaysIds.Count ? GetGameDayById(ListGamedaysIds[day]) : null;
    }

    /// <summary>From the cache, else from the store (a missing day is cached as none).</summary>
    public TGameDay? GetGameDayById(string id)
    {
        if (_gameDays.TryGetValue(id, out var cached))
        {
            return cached;
        }

        var loaded = DayStore().Load(id);
        _gameDays[id] = loaded;
        return loaded;
    }

    /// <summary>Caches the day, lists its id and saves it at once.</summary>
    public void AddGameDay(TGameDay gameDay)
    {
        ArgumentNullException.ThrowIfNull(gameDay);
        _gameDays[gameDay.id] = gameDay;
        ListGamedaysIds.Add(gameDay.id);
        DayStore().Save(gameDay);
    }

    public void AddNewGameDay<T>(T gameDay)
        where T : GameDay => AddGameDay(gameDay as TGameDay ?? throw new ArgumentException($"A {SportWord} schedule takes {SportWord} days.", nameof(gameDay)));

    /// <summary>Forgets every day and deletes its stored record, each on its own: one failure is logged and the next goes on.</summary>
    public void DeleteAllGameDays()
    {
        var store = DayStore();
        store.ForgetSettled(HeldGameDays.ToList());
        _gameDays.Clear();
        foreach (var id in ListGamedaysIds)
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

        ListGamedaysIds.Clear();
    }

    internal GameDayStore<TGameDay> DayStore() => _dayStore ?? throw new InvalidOperationException($"The {SportWord} season has no store for its game days; bind one first.");

    /// <summary>Drops what was cached from the season before it was read again: its days and its team ids.</summary>
    protected void ForgetCachedSchedule()
    {
        _gameDays.Clear();
        ForgetTeamIds();
    }
}
