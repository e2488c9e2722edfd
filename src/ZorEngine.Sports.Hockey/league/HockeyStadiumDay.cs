using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The stadium side of a hockey game day: the awards on day 72, the legends-contest money on day 22 outside the
/// college mode, no jersey sales, and only a rival's visit drawing a rivalry crowd.
/// </summary>
internal sealed class HockeyStadiumDay(EngineSession session) : LeagueStadiumDay(session)
{
    private static readonly StadiumCalendar HockeyCalendar = new(
        AwardsDay: 72,
        LegendsContestDay: 22,
        LegendsContestInCollege: false,
        HasJerseySales: false,
        PlayoffGamesAreRivalries: false);

    protected override StadiumCalendar Calendar => HockeyCalendar;

    // The stadium's texts would draw from the season's source: hockey's stadiums stay silent, as they were.
    protected override bool TellsStadiumDay => false;

    protected override void CheckSport(Season season)
    {
        if (season is not HockeySeason)
        {
            throw new ArgumentException("The hockey stadium day plays hockey seasons.", nameof(season));
        }
    }

    protected override IEnumerable<GameScore> GamesOfToday(Season season) => Hockey(season).GetCurrentGameDay()?.listGameScores ?? [];

    protected override string? TodayId(Season season) => Hockey(season).GetCurrentGameDay()?.id;

    protected override SportsTeam? TeamOf(Season season, string teamId) => Hockey(season).getTeamById(teamId);

    protected override IEnumerable<SportsTeam> Teams(Season season) => Hockey(season).ListTeams;

    protected override void ApplyStadiumBonus(SportsTeam team, int bonus) => ((HockeyTeam)team).ApplyStadiumBonus(bonus);

    private static HockeySeason Hockey(Season season) => (HockeySeason)season;
}
