using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

// The schedule and the store of the game days: a day is saved when it is made, loaded on first access and
// dropped from memory after saves.
public sealed partial class BaseballSeason
{
    /// <summary>Two game days of new pairings, the same home club on both: a two-day series.</summary>
    // The day argument is not read: days are appended in call order.
    public override void GenerateGameDayForDay(int day)
    {
        // On the first call the first club does not sit out an odd league twice in a row from the same spot.
        var pairs = RandomPairings.Draw(GetListTeamIds(), ids => ids.Count > 0 && CurrentDay == 1 && ListTeams.Count > 0 && ids[^1] == ListTeams[0].Id);
        var first = new BaseballGameDay();
        var second = new BaseballGameDay();
        foreach (var (home, visitor) in pairs)
        {
            first.AddGameScore(new BaseballGameScore { homeTeamId = home, visitorTeamId = visitor });
            if (SeasonConfig?.IsShortSeason != true)
            {
                second.AddGameScore(new BaseballGameScore { homeTeamId = home, visitorTeamId = visitor });
            }
        }

        AddGameDay(first);
        AddGameDay(second);
    }

    /// <summary>The league calendar: a series for day 1, 3, 5, ... while below <paramref name="days"/>.</summary>
    public void GenerateDaysForSeason(int days)
    {
        for (var day = 1; day < days; day += 2)
        {
            GenerateGameDayForDay(day);
        }
    }

    /// <summary>Caches the day, lists its id and saves it at once.</summary>
    public void AddGameDay(BaseballGameDay gameDay)
    {
        ArgumentNullException.ThrowIfNull(gameDay);
        listGamedays[gameDay.id] = gameDay;
        ListGamedaysIds.Add(gameDay.id);
        DayStore().Save(gameDay);
    }

    /// <summary>The playoffs engine appends its days here.</summary>
    public void AddNewGameDay<T>(T gameDay)
        where T : GameDay =>
        AddGameDay(gameDay as BaseballGameDay ?? throw new ArgumentException("A baseball season takes baseball game days.", nameof(gameDay)));

    public BaseballGameDay? GetGameDay(int day) => day >= 0 && day < ListGamedaysIds.Count ? GetGameDayById(ListGamedaysIds[day]) : null;

    [MessagePack.IgnoreMember]
    public BaseballGameDay? CurrentGameDay => GetGameDay(CurrentDay);

    public BaseballGameDay? GetGameDayById(string gamedayId)
    {
        if (listGamedays.TryGetValue(gamedayId, out var cached))
        {
            return cached;
        }

        var loaded = DayStore().Load(gamedayId);
        if (loaded != null)
        {
            listGamedays[gamedayId] = loaded;
        }

        return loaded;
    }

    /// <summary>The day from the cache, else from the store without caching it.</summary>
    public BaseballGameDay? GetNullableGameDayById(string gamedayId) =>
        listGamedays.TryGetValue(gamedayId, out var cached) ? cached : DayStore().Load(gamedayId);

    /// <summary>The days held in memory: the container saves these.</summary>
    [MessagePack.IgnoreMember]
    internal IEnumerable<BaseballGameDay> HeldGameDays => listGamedays.Values;

    /// <summary>After a save of the held days, drops one entry when more than <see cref="MAX_DAYS_TO_SAVE"/> are held.</summary>
    internal void TrimHeldGameDays()
    {
        if (listGamedays.Count > MAX_DAYS_TO_SAVE)
        {
            listGamedays.Remove(listGamedays.Keys.First());
        }
    }

    /// <summary>The number of game days held in memory.</summary>
    [MessagePack.IgnoreMember]
    internal int CachedGameDays => listGamedays.Count;

    /// <summary>Forgets every game day and deletes its stored record.</summary>
    public void DeleteAllGameDays()
    {
        listGamedays.Clear();
        var registry = DayStore();
        foreach (var gamedayId in ListGamedaysIds)
        {
            registry.Delete(gamedayId);
        }

        ListGamedaysIds.Clear();
    }

    public BaseballGameScore? GetTodayTeamGameScore(string? teamId) => CurrentGameDay?.getGameScoreByTeamId(teamId);

    public BaseballGameScore? GetGameScoreForTeamAndDay(BaseballGameScore gameScore)
    {
        ArgumentNullException.ThrowIfNull(gameScore);
        return CurrentGameDay?.listGameScores.Find(score => score.homeTeamId == gameScore.homeTeamId && score.visitorTeamId == gameScore.visitorTeamId);
    }

    /// <summary>Copies a played score into today's stored one of the same clubs; a score of no game today changes nothing.</summary>
    public void UpdateGameScoreForTeamAndDay(BaseballGameScore gameScore) => GetGameScoreForTeamAndDay(gameScore)?.copy(gameScore);
}
