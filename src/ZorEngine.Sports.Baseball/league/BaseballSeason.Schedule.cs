using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

// The schedule and the game days, on the season's game-day desk.
public sealed partial class BaseballSeason
{
    [MessagePack.IgnoreMember]
    private BaseballGameDays? _gameDays;

    [MessagePack.IgnoreMember]
    internal BaseballGameDays GameDays => _gameDays ??= new(this);

    /// <summary>Two game days of new pairings, the same home club on both: a two-day series.</summary>
    // The day argument is not read: days are appended in call order.
    public override void GenerateGameDayForDay(int day) => GameDays.GenerateSeries();

    /// <summary>The league calendar: a series for day 1, 3, 5, ... while below <paramref name="days"/>.</summary>
    public void GenerateDaysForSeason(int days) => GameDays.GenerateDays(days);

    /// <summary>The playoffs engine appends its days here.</summary>
    public void AddNewGameDay<T>(T gameDay)
        where T : GameDay =>
        GameDays.Add(gameDay as BaseballGameDay ?? throw new ArgumentException("A baseball season takes baseball game days.", nameof(gameDay)));

    public BaseballGameDay? GetGameDay(int day) => GameDays.Get(day);

    [MessagePack.IgnoreMember]
    public BaseballGameDay? CurrentGameDay => GameDays.Get(CurrentDay);

    public BaseballGameDay? GetGameDayById(string gamedayId) => GameDays.GetById(gamedayId);

    /// <summary>The day from the cache, else from the store without caching it.</summary>
    public BaseballGameDay? GetNullableGameDayById(string gamedayId) => GameDays.GetWithoutCaching(gamedayId);

    /// <summary>The days held in memory: the container saves these.</summary>
    [MessagePack.IgnoreMember]
    internal IEnumerable<BaseballGameDay> HeldGameDays => GameDays.Held;

    /// <summary>After a save of the held days, drops one entry when more than <see cref="MAX_DAYS_TO_SAVE"/> are held.</summary>
    internal void TrimHeldGameDays() => GameDays.Trim();

    /// <summary>Forgets every game day and deletes its stored record.</summary>
    public void DeleteAllGameDays() => GameDays.DeleteAll();

    public BaseballGameScore? GetTodayTeamGameScore(string? teamId) => CurrentGameDay?.getGameScoreByTeamId(teamId);

    /// <summary>Copies a played score into today's stored one of the same clubs; a score of no game today changes nothing.</summary>
    public void UpdateGameScoreForTeamAndDay(BaseballGameScore gameScore) => GameDays.TodayScoreOf(gameScore)?.copy(gameScore);
}
