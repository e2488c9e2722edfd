using ZorEngine20.League;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// A season's schedule and its game days in memory: a day is saved when it is made, loaded on first access and
/// dropped from memory after saves.
/// </summary>
internal sealed class BaseballGameDays(BaseballSeason season)
{
    /// <summary>Loaded game days by id; a day is loaded on first access and the cache is trimmed after saves.</summary>
    private readonly Dictionary<string, BaseballGameDay> _held = [];

    /// <summary>The days held in memory: the container saves these.</summary>
    public IEnumerable<BaseballGameDay> Held => _held.Values;

    /// <summary>The number of game days held in memory.</summary>
    public int HeldCount => _held.Count;

    /// <summary>Two game days of new pairings, the same home club on both: a two-day series.</summary>
    public void GenerateSeries()
    {
        // On the first call the first club does not sit out an odd league twice in a row from the same spot.
        var teams = season.ListTeams;
        var pairs = RandomPairings.Draw(season.GetListTeamIds(), ids => ids.Count > 0 && season.CurrentDay == 1 && teams.Count > 0 && ids[^1] == teams[0].Id);
        var first = new BaseballGameDay();
        var second = new BaseballGameDay();
        foreach (var (home, visitor) in pairs)
        {
            first.AddGameScore(new BaseballGameScore { homeTeamId = home, visitorTeamId = visitor });
            if (season.SeasonConfig?.IsShortSeason != true)
            {
                second.AddGameScore(new BaseballGameScore { homeTeamId = home, visitorTeamId = visitor });
            }
        }

        Add(first);
        Add(second);
    }

    /// <summary>A series for day 1, 3, 5, ... while below <paramref name="days"/>.</summary>
    public void GenerateDays(int days)
    {
        for (var day = 1; day < days; day += 2)
        {
            GenerateSeries();
        }
    }

    /// <summary>Caches the day, lists its id and saves it at once.</summary>
    public void Add(BaseballGameDay gameDay)
    {
        ArgumentNullException.ThrowIfNull(gameDay);
        _held[gameDay.id] = gameDay;
        season.ListGamedaysIds.Add(gameDay.id);
        season.DayStore().Save(gameDay);
    }

    public BaseballGameDay? Get(int day) => day >= 0 && day < season.ListGamedaysIds.Count ? GetById(season.ListGamedaysIds[day]) : null;

    public BaseballGameDay? GetById(string gamedayId)
    {
        if (_held.TryGetValue(gamedayId, out var cached))
        {
            return cached;
        }

        var loaded = season.DayStore().Load(gamedayId);
        if (loaded != null)
        {
            _held[gamedayId] = loaded;
        }

        return loaded;
    }

    /// <summary>The day from the cache, else from the store without caching it.</summary>
    public BaseballGameDay? GetWithoutCaching(string gamedayId) =>
        _held.TryGetValue(gamedayId, out var cached) ? cached : season.DayStore().Load(gamedayId);

    /// <summary>After a save of the held days, drops one entry when more than the season keeps are held.</summary>
    public void Trim()
    {
        if (_held.Count > BaseballSeason.MAX_DAYS_TO_SAVE)
        {
            _held.Remove(_held.Keys.First());
        }
    }

    /// <summary>Forgets every game day and deletes its stored record.</summary>
    public void DeleteAll()
    {
        _held.Clear();
        var registry = season.DayStore();
        foreach (var gamedayId in season.ListGamedaysIds)
        {
            registry.Delete(gamedayId);
        }

        season.ListGamedaysIds.Clear();
    }

    /// <summary>Today's stored score of the same two clubs.</summary>
    public BaseballGameScore? TodayScoreOf(BaseballGameScore gameScore)
    {
        ArgumentNullException.ThrowIfNull(gameScore);
        return Get(season.CurrentDay)?.listGameScores.Find(score => score.homeTeamId == gameScore.homeTeamId && score.visitorTeamId == gameScore.visitorTeamId);
    }
}
