using ZorEngine20.League;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// A soccer season's award calendar, held after the day counter has moved, from day 1 and never in the preseason
/// or the knockout: the month on days 10, 20 and 30, the week on the other multiples of four up to 36, the
/// all-stars on 19, the position players on 36 after the week, the rookie then the keeper on 37, the MVP on 38 and
/// the world ranking on 8 (after the week) and 31. The coach of the year is the news step's, on the last league
/// day; the scoring title falls as the knockout starts. Each vote is told in the league's words.
/// </summary>
internal sealed class SoccerAwardCalendar(SoccerSeason season, EngineSession session) : LeagueAwardCalendar<SoccerVote, SoccerAward>(season)
{
    public const int LastWeeklyDay = 37;
    public const int AllStarsDay = 19;
    public const int PositionPlayersDay = 36;
    public const int RookieDay = 37;
    public const int MvpDay = 38;
    public const int FirstWorldRankingDay = 8;
    public const int SecondWorldRankingDay = 31;
    private const int WeekEvery = 4;
    private const int MonthEvery = 10;

    private static readonly AwardCalendar<SoccerVote, int> Calendar = new(
    [
        new(SoccerVote.PlayerOfMonth, IsMonthDay),
        new(SoccerVote.PlayerOfWeek, IsWeekDay),
        new(SoccerVote.AllStars, static day => day == AllStarsDay),
        new(SoccerVote.Mvp, static day => day == MvpDay),
        new(SoccerVote.RookieOfYear, static day => day == RookieDay),
        new(SoccerVote.GoalkeeperOfYear, static day => day == RookieDay),
        new(SoccerVote.PositionPlayers, static day => day == PositionPlayersDay),
        new(SoccerVote.WorldRanking, static day => day is FirstWorldRankingDay or SecondWorldRankingDay),
    ]);

    private readonly SoccerSeason _season = season;

    /// <summary>The votes due on the day, in the order they run.</summary>
    public static List<SoccerVote> VotesOf(int day) => Calendar.VotesOf(day);

    /// <summary>A day of the player of the month.</summary>
    public static bool IsMonthDay(int day) => IsWeekly(day) && day % MonthEvery == 0;

    /// <summary>A day of the player of the week: a multiple of four that is no day of the month.</summary>
    public static bool IsWeekDay(int day) => IsWeekly(day) && day % WeekEvery == 0 && day % MonthEvery != 0;

    /// <summary>The coach of the year, held by the news step on the last league day.</summary>
    public void HoldCoachOfYear(EngineSession session, string? playerTeamId) => HoldVotes(session, playerTeamId, [SoccerVote.CoachOfYear]);

    /// <summary>The scoring title, held as the league's last day gives way to the knockout.</summary>
    public void HoldScoringTitle(EngineSession session, string? playerTeamId) => HoldVotes(session, playerTeamId, [SoccerVote.ScoringTitle]);

    public override IReadOnlyList<SoccerAward> Vote(SoccerVote vote) => vote switch
    {
        SoccerVote.PlayerOfWeek => SoccerAwarder.VoteForPlayersOfWeek(_season),
        SoccerVote.PlayerOfMonth => SoccerAwarder.VoteForPlayerOfMonth(_season),
        SoccerVote.AllStars => SoccerAwarder.VoteForAllStarPlayers(_season),
        SoccerVote.Mvp => SoccerAwarder.VoteForMvpPlayer(_season),
        SoccerVote.RookieOfYear => SoccerAwarder.VoteForRookieOfYear(_season),
        SoccerVote.GoalkeeperOfYear => SoccerAwarder.VoteForGoalOfYear(_season),
        SoccerVote.PositionPlayers => SoccerAwarder.VoteForPositionPlayersOfTheYear(_season),
        SoccerVote.WorldRanking => SendWorldRanking(SoccerAwarder.GetBestPlayersWorldRanking(_season)),
        SoccerVote.ScoringTitle => SoccerAwarder.VoteForTripleCrown(_season),
        SoccerVote.CoachOfYear => SoccerAwarder.VoteForCoachOfTheYear(_season, PlayerTeamId),
        _ => throw new ArgumentOutOfRangeException(nameof(vote), vote, "Not a soccer vote."),
    };

    protected override List<SoccerVote> DueOn(int day) => VotesOf(day);

    protected override SoccerVote WeekVote => SoccerVote.PlayerOfWeek;

    protected override SoccerVote MvpVote => SoccerVote.Mvp;

    protected override SoccerVote CoachVote => SoccerVote.CoachOfYear;

    protected override string? WinnerTeamOf(SoccerAward award) => award.TeamId;

    protected override void OnVoted(SoccerVote vote, IReadOnlyList<SoccerAward> given)
    {
        _season.AwardSink?.Invoke(vote, given);
        new SoccerLeagueWords(_season, session).Tell(vote, given);
    }

    private static bool IsWeekly(int day) => day is >= 1 and <= LastWeeklyDay;

    // The ranking is only mailed: it gives no title.
    private List<SoccerAward> SendWorldRanking(List<SoccerPlayer> ranking)
    {
        new SoccerLeagueWords(_season, session).SendWorldRanking(ranking);
        return [];
    }
}
