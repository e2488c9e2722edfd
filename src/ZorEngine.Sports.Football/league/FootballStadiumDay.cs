using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The stadium side of a football game day: the awards on day 14, the legends-contest money on day 3 in every
/// mode, the jersey sales; a playoff game draws no rivalry crowd of its own.
/// </summary>
public sealed class FootballStadiumDay(EngineSession session) : LeagueStadiumDay(session)
{
    private static readonly StadiumCalendar FootballCalendar = new(
        AwardsDay: FootballGameConsts.STADIUM_AWARDS_DAY,
        LegendsContestDay: 3,
        LegendsContestInCollege: true,
        HasJerseySales: true,
        PlayoffGamesAreRivalries: false);

    protected override StadiumCalendar Calendar => FootballCalendar;

    protected override void CheckSport(Season season)
    {
        if (season is not FootballSeason)
        {
            throw new ArgumentException("The football stadium day plays football seasons.", nameof(season));
        }
    }

    protected override IEnumerable<GameScore> GamesOfToday(Season season) => Football(season).GetCurrentGameDay()?.GetListGameScores() ?? [];

    protected override string? TodayId(Season season) => Football(season).GetCurrentGameDay()?.id;

    protected override SportsTeam? TeamOf(Season season, string teamId) => Football(season).getTeamById(teamId);

    protected override IEnumerable<SportsTeam> Teams(Season season) => Football(season).ListTeams;

    protected override void ApplyStadiumBonus(SportsTeam team, int bonus) => ((FootballTeam)team).ApplyStadiumBonus(bonus);

    private static FootballSeason Football(Season season) => (FootballSeason)season;
}
