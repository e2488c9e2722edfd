using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The stadium side of a baseball game day: the awards on day 72, the legends-contest money on day 22 outside the
/// college mode, the jersey sales, every playoff home game drawing the crowd of a rivalry game, and the coach's
/// cooking-show window outside the college mode.
/// </summary>
internal sealed class BaseballStadiumDay(EngineSession session) : LeagueStadiumDay(session)
{
    private static readonly StadiumCalendar BaseballCalendar = new(
        AwardsDay: 72,
        LegendsContestDay: 22,
        LegendsContestInCollege: false,
        HasJerseySales: true,
        PlayoffGamesAreRivalries: true,
        HasCookingShow: true);

    protected override StadiumCalendar Calendar => BaseballCalendar;

    protected override void CheckSport(Season season)
    {
        if (season is not BaseballSeason)
        {
            throw new ArgumentException("The baseball stadium day plays baseball seasons.", nameof(season));
        }
    }

    protected override IEnumerable<GameScore> GamesOfToday(Season season) => Baseball(season).CurrentGameDay?.listGameScores ?? [];

    protected override string? TodayId(Season season) => Baseball(season).CurrentGameDay?.id;

    protected override SportsTeam? TeamOf(Season season, string teamId) => Baseball(season).GetBaseballTeamById(teamId);

    protected override IEnumerable<SportsTeam> Teams(Season season) => Baseball(season).ListTeams;

    protected override void ApplyStadiumBonus(SportsTeam team, int bonus) => ((BaseballTeam)team).ApplyStadiumBonus(bonus);

    private static BaseballSeason Baseball(Season season) => (BaseballSeason)season;
}
