using ZorEngine20.League;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>A season's award calendar: the votes due on the current day, held after the day counter has moved.</summary>
internal sealed class BaseballAwardCalendar(BaseballSeason season)
{
    private const int CollegeAllStarsDay = 15;
    private const int CollegeSeasonEndDay = 28;
    private const int LastWeeklyDay = 78;
    private const int WeekEvery = 5;
    private const int MonthEvery = 20;
    private const int PowerContestDay = 39;
    private const int AllStarsDay = 40;
    private const int MidSeasonOwnerDay = 41;
    private const int MvpRacePreviewDay = 69;
    private const int DefenderOfYearDay = 76;
    private const int MvpDay = 79;
    private const int RookieOfYearDay = 80;

    // The college season ends on day 28 with its own votes; the world rankings and the last honours are the
    // professional league's only.
    private static readonly AwardCalendar<BaseballVote, BaseballSeason> Calendar = new(
    [
        new(BaseballVote.UniversityStatsReset, static season => IsCollegeSeasonEnd(season)),
        new(BaseballVote.PlayersOfMonth, static season => IsWeeklyDay(season.CurrentDay, MonthEvery)),
        new(BaseballVote.PlayersOfWeek, static season => IsWeeklyDay(season.CurrentDay, WeekEvery) && !IsWeeklyDay(season.CurrentDay, MonthEvery)),
        new(BaseballVote.AllStars, static season => season.CurrentDay == AllStarsDay || (season.IsCollegeMode && season.CurrentDay == CollegeAllStarsDay)),
        new(BaseballVote.MidSeasonOwner, static season => season.CurrentDay == MidSeasonOwnerDay && season.SeasonConfig?.IsOwnerEngineEnabled == true),
        new(BaseballVote.PowerContest, static season => season.CurrentDay == PowerContestDay),
        new(BaseballVote.PitchingContest, static season => season.CurrentDay == PowerContestDay),
        new(BaseballVote.PositionPlayersOfYear, static season => season.CurrentDay == LastWeeklyDay || IsCollegeSeasonEnd(season)),
        new(BaseballVote.InternationalBest, static season => season.CurrentDay == LastWeeklyDay || IsCollegeSeasonEnd(season)),
        new(BaseballVote.CollegeFreshman, static season => season.IsCollegeMode && season.CurrentDay is LastWeeklyDay or CollegeSeasonEndDay),
        new(BaseballVote.DefenderOfYear, static season => season.CurrentDay == DefenderOfYearDay),
        new(BaseballVote.Mvp, static season => season.CurrentDay == MvpDay || IsCollegeSeasonEnd(season)),
        new(BaseballVote.MvpRacePreview, static season => season.CurrentDay == MvpRacePreviewDay),
        new(BaseballVote.SaveUniversities, static season => IsCollegeSeasonEnd(season)),
        new(BaseballVote.RookieOfYear, static season => !season.IsCollegeMode && season.CurrentDay == RookieOfYearDay),
        new(BaseballVote.PitchersWorldRanking, static season => !season.IsCollegeMode && season.CurrentDay is 7 or 30 or 60),
        new(BaseballVote.BattersWorldRanking, static season => !season.IsCollegeMode && season.CurrentDay is 8 or 31 or 61),
        new(BaseballVote.MostImproved, static season => !season.IsCollegeMode && season.CurrentDay == MvpDay),
    ]);

    /// <summary>Holds the day's votes, each counted, echoed and told to the season's sink.</summary>
    public void Hold(EngineSession session, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        new AwardDesk<BaseballVote, BaseballAward>(new BaseballAwardVotes(season, session, playerTeamId)).Hold(VotesOfDay());
    }

    /// <summary>The votes due on the current day, in the order they run; none in spring training or the playoffs.</summary>
    public List<BaseballVote> VotesOfDay() => season.IsInPlayoffs || season.IsPreseason ? [] : Calendar.VotesOf(season);

    private static bool IsCollegeSeasonEnd(BaseballSeason season) => season.IsCollegeMode && season.CurrentDay == CollegeSeasonEndDay;

    // The weekly votes run up to day 78 on their own days, but not on the all-stars' day.
    private static bool IsWeeklyDay(int day, int every) => day is >= 1 and <= LastWeeklyDay && day % every == 0 && day != AllStarsDay;
}
