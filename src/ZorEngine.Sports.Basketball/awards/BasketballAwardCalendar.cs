using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// A basketball season's award calendar, held after the day counter has moved: the month on days 20, 40 and 60,
/// the week on the other multiples of five up to 78, the all-stars on 40, the positions on 78, the MVP on 79, the
/// rookie, the defender and the crowns on 80. None in spring training or the playoffs.
/// </summary>
internal sealed class BasketballAwardCalendar(BasketballSeason season) : IAwardVotes<BasketballVote, BasketballAward>
{
    public const int LastWeeklyDay = 78;
    public const int AllStarsDay = 40;
    public const int MvpDay = 79;
    public const int SeasonAwardsDay = 80;
    private const int WeekEvery = 5;
    private const int MonthEvery = 20;

    private static readonly AwardCalendar<BasketballVote, int> Calendar = new(
    [
        new(BasketballVote.PlayerOfMonth, static day => IsWeekly(day) && day % MonthEvery == 0),
        new(BasketballVote.PlayerOfWeek, static day => IsWeekly(day) && day % WeekEvery == 0 && day % MonthEvery != 0),
        new(BasketballVote.AllStars, static day => day == AllStarsDay),
        new(BasketballVote.Mvp, static day => day == MvpDay),
        new(BasketballVote.RookieOfYear, static day => day == SeasonAwardsDay),
        new(BasketballVote.DefenderOfYear, static day => day == SeasonAwardsDay),
        new(BasketballVote.TripleCrowns, static day => day == SeasonAwardsDay),
        new(BasketballVote.PositionPlayersOfYear, static day => day == LastWeeklyDay),
    ]);

    private IAwardChallenges? _challenges;
    private string? _playerTeamId;

    /// <summary>The votes due on the day, in the order they run.</summary>
    public static List<BasketballVote> VotesOf(int day) => Calendar.VotesOf(day);

    /// <summary>Holds the votes of the current day, each counted, echoed and told to the season's sink.</summary>
    public void Hold(EngineSession session, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (season.IsInPlayoffs || season.IsPreseason || season.IsOffseason || season.CurrentDay <= 0)
        {
            return;
        }

        _challenges = session.Data.DataSaver == null ? null : session.Wiring.AwardChallenges;
        _playerTeamId = playerTeamId;
        new AwardDesk<BasketballVote, BasketballAward>(this).Hold(VotesOf(season.CurrentDay));
    }

    public IReadOnlyList<BasketballAward> Vote(BasketballVote vote) => vote switch
    {
        BasketballVote.PlayerOfWeek => BasketballAwarder.VoteForPlayersOfWeek(season),
        BasketballVote.PlayerOfMonth => BasketballAwarder.VoteForPlayerOfMonth(season),
        BasketballVote.AllStars => BasketballAwarder.VoteForAllStarPlayers(season),
        BasketballVote.PositionPlayersOfYear => BasketballAwarder.VoteForPositionPlayersOfTheYear(season),
        BasketballVote.Mvp => BasketballAwarder.VoteForMvpPlayers(season),
        BasketballVote.RookieOfYear => BasketballAwarder.VoteForRookieOfYear(season),
        BasketballVote.DefenderOfYear => BasketballAwarder.VoteForDpoy(season),
        BasketballVote.TripleCrowns => BasketballAwarder.VoteForTripleCrowns(season),
        BasketballVote.CoachOfYear => BasketballAwarder.VoteForCoachOfTheYear(season, _playerTeamId),
        _ => throw new ArgumentOutOfRangeException(nameof(vote), vote, "Not a basketball vote."),
    };

    /// <summary>The user's challenges move with his player of the week, his MVP and his coach of the year.</summary>
    public void Echo(BasketballVote vote, IReadOnlyList<BasketballAward> given)
    {
        season.VoteSink?.Invoke(vote, given);
        var challenge = vote switch
        {
            BasketballVote.PlayerOfWeek => AwardChallengeType.PLAYER_WEEK_TITLE,
            BasketballVote.Mvp => AwardChallengeType.MVP_TITLE,
            BasketballVote.CoachOfYear => AwardChallengeType.COTY_TITLE,
            _ => (int?)null,
        };
        if (challenge is { } type && given.Count > 0 && given[0].TeamId == _playerTeamId && _playerTeamId != null)
        {
            _challenges?.SetProgressToChallengesOfType(type, 1, true);
        }
    }

    private static bool IsWeekly(int day) => day is >= 1 and <= LastWeeklyDay;
}
