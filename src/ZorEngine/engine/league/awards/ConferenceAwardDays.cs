namespace ZorEngine20.League;

/// <summary>
/// The days a conference league's 82-day season holds its votes on, counted after the day counter has moved:
/// the month on days 20, 40 and 60, the week on the other multiples of five up to 78, the all-stars on 40, the MVP
/// on 79 and the season's titles on 80.
/// </summary>
public static class ConferenceAwardDays
{
    public const int LastWeeklyDay = 78;
    public const int AllStarsDay = 40;
    public const int MvpDay = 79;
    public const int SeasonAwardsDay = 80;
    private const int WeekEvery = 5;
    private const int MonthEvery = 20;

    /// <summary>The votes every such season holds, in their order: the month, the week, the all-stars and the MVP.</summary>
    public static IEnumerable<AwardDate<TVote, int>> RegularVotes<TVote>(TVote month, TVote week, TVote allStars, TVote mvp) =>
    [
        new(month, IsMonthDay),
        new(week, IsWeekDay),
        new(allStars, static day => day == AllStarsDay),
        new(mvp, static day => day == MvpDay),
    ];

    /// <summary>The season's titles, each held on day 80 in the order given.</summary>
    public static IEnumerable<AwardDate<TVote, int>> SeasonVotes<TVote>(params TVote[] votes) =>
        votes.Select(vote => new AwardDate<TVote, int>(vote, static day => day == SeasonAwardsDay));

    /// <summary>A day of the player of the month.</summary>
    public static bool IsMonthDay(int day) => IsWeekly(day) && day % MonthEvery == 0;

    /// <summary>A day of the player of the week: a multiple of five that is no day of the month.</summary>
    public static bool IsWeekDay(int day) => IsWeekly(day) && day % WeekEvery == 0 && day % MonthEvery != 0;

    private static bool IsWeekly(int day) => day is >= 1 and <= LastWeeklyDay;
}
