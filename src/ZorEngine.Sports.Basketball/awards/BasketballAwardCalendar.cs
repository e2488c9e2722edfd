using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// A basketball season's award calendar, held after the day counter has moved: the month on days 20, 40 and 60,
/// the week on the other multiples of five up to 78, the all-stars on 40, the positions on 78, the MVP on 79, the
/// rookie, the defender and the crowns on 80. None in spring training or the playoffs.
/// </summary>
internal sealed class BasketballAwardCalendar(BasketballSeason season, EngineSession session) : LeagueAwardCalendar<BasketballVote, BasketballAward>(season)
{
    private static readonly AwardCalendar<BasketballVote, int> Calendar = new(
    [
        .. ConferenceAwardDays.RegularVotes(BasketballVote.PlayerOfMonth, BasketballVote.PlayerOfWeek, BasketballVote.AllStars, BasketballVote.Mvp),
        .. ConferenceAwardDays.SeasonVotes(BasketballVote.RookieOfYear, BasketballVote.DefenderOfYear, BasketballVote.TripleCrowns),
        new(BasketballVote.PositionPlayersOfYear, static day => day == ConferenceAwardDays.LastWeeklyDay),
    ]);

    /// <summary>The votes due on the day, in the order they run.</summary>
    public static List<BasketballVote> VotesOf(int day) => Calendar.VotesOf(day);

    public override IReadOnlyList<BasketballAward> Vote(BasketballVote vote) => vote switch
    {
        BasketballVote.PlayerOfWeek => BasketballAwarder.VoteForPlayersOfWeek(season),
        BasketballVote.PlayerOfMonth => BasketballAwarder.VoteForPlayerOfMonth(season),
        BasketballVote.AllStars => BasketballAwarder.VoteForAllStarPlayers(season),
        BasketballVote.PositionPlayersOfYear => BasketballAwarder.VoteForPositionPlayersOfTheYear(season),
        BasketballVote.Mvp => BasketballAwarder.VoteForMvpPlayers(season),
        BasketballVote.RookieOfYear => BasketballAwarder.VoteForRookieOfYear(season),
        BasketballVote.DefenderOfYear => BasketballAwarder.VoteForDpoy(season),
        BasketballVote.TripleCrowns => BasketballAwarder.VoteForTripleCrowns(season),
        BasketballVote.CoachOfYear => BasketballAwarder.VoteForCoachOfTheYear(season, PlayerTeamId),
        _ => throw new ArgumentOutOfRangeException(nameof(vote), vote, "Not a basketball vote."),
    };

    protected override List<BasketballVote> DueOn(int day) => VotesOf(day);

    protected override BasketballVote WeekVote => BasketballVote.PlayerOfWeek;

    protected override BasketballVote MvpVote => BasketballVote.Mvp;

    protected override BasketballVote CoachVote => BasketballVote.CoachOfYear;

    protected override string? WinnerTeamOf(BasketballAward award) => award.TeamId;

    /// <summary>Every vote is counted, told in the league's words and to the season's sink.</summary>
    protected override void OnVoted(BasketballVote vote, IReadOnlyList<BasketballAward> given)
    {
        new BasketballAwardWords(season, session).Tell(vote, given);
        season.VoteSink?.Invoke(vote, given);
    }
}
