using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// A hockey season's award calendar, held after the day counter has moved: the month on days 20, 40 and 60, the
/// week on the other multiples of five up to 78, the all-stars on 40, the MVP on 79, the rookie, the goalie and
/// the crowns on 80. None in spring training or the playoffs. The coach of the year is the day step's, on day 81.
/// </summary>
internal sealed class HockeyAwardCalendar(HockeySeason season, EngineSession session) : LeagueAwardCalendar<HockeyVote, HockeyAward>(season)
{
    private static readonly AwardCalendar<HockeyVote, int> Calendar = new(
    [
        .. ConferenceAwardDays.RegularVotes(HockeyVote.PlayerOfMonth, HockeyVote.PlayerOfWeek, HockeyVote.AllStars, HockeyVote.Mvp),
        .. ConferenceAwardDays.SeasonVotes(HockeyVote.RookieOfYear, HockeyVote.GoalieOfYear, HockeyVote.StatsTitles),
    ]);

    private readonly HockeySeason _season = season;

    /// <summary>The votes due on the day, in the order they run.</summary>
    public static List<HockeyVote> VotesOf(int day) => Calendar.VotesOf(day);

    /// <summary>The coach of the year, held by the day step on the last league day.</summary>
    public void HoldCoachOfYear(EngineSession session, string? playerTeamId) => HoldVotes(session, playerTeamId, [HockeyVote.CoachOfYear]);

    public override IReadOnlyList<HockeyAward> Vote(HockeyVote vote) => vote switch
    {
        HockeyVote.PlayerOfWeek => HockeyAwarder.VoteForPlayersOfWeek(_season),
        HockeyVote.PlayerOfMonth => HockeyAwarder.VoteForPlayerOfMonth(_season),
        HockeyVote.AllStars => HockeyAwarder.VoteForAllStarPlayers(_season),
        HockeyVote.Mvp => HockeyAwarder.VoteForMvpPlayer(_season),
        HockeyVote.RookieOfYear => HockeyAwarder.VoteForRookieOfYear(_season),
        HockeyVote.GoalieOfYear => HockeyAwarder.VoteForGoalOfYear(_season),
        HockeyVote.StatsTitles => HockeyAwarder.VoteForStatsTitle(_season),
        HockeyVote.CoachOfYear => HockeyAwarder.VoteForCoachOfTheYear(_season, PlayerTeamId),
        _ => throw new ArgumentOutOfRangeException(nameof(vote), vote, "Not a hockey vote."),
    };

    protected override List<HockeyVote> DueOn(int day) => VotesOf(day);

    protected override HockeyVote WeekVote => HockeyVote.PlayerOfWeek;

    protected override HockeyVote MvpVote => HockeyVote.Mvp;

    protected override HockeyVote CoachVote => HockeyVote.CoachOfYear;

    protected override string? WinnerTeamOf(HockeyAward award) => award.TeamId;

    /// <summary>Every vote is counted and told in the league's words.</summary>
    protected override void OnVoted(HockeyVote vote, IReadOnlyList<HockeyAward> given) => new HockeyAwardWords(_season, session).Tell(vote, given);
}
