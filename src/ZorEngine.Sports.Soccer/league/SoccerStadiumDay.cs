using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The stadium side of a soccer game day: the legends-contest money on day 11, no stadium awards and no jersey
/// sales, only a rival's visit drawing a rivalry crowd; a losing run keeps the crowd away as a winning run draws it.
/// </summary>
internal sealed class SoccerStadiumDay(EngineSession session) : LeagueStadiumDay(session)
{
    private static readonly StadiumCalendar SoccerCalendar = new(
        AwardsDay: -1,
        LegendsContestDay: 11,
        LegendsContestInCollege: false,
        HasJerseySales: false,
        PlayoffGamesAreRivalries: false);

    protected override StadiumCalendar Calendar => SoccerCalendar;

    /// <summary>The run of a "W3" or "L3" text, a losing run negative; 0 before any game or for a text without a run.</summary>
    public static int ReadSignedStreak(string? streak)
    {
        var sign = streak?.StartsWith('L') == true ? -1 : 1;
        var run = streak?.TrimStart('W', 'L');
        return int.TryParse(run, NumberStyles.None, CultureInfo.InvariantCulture, out var length) ? sign * length : 0;
    }

    protected override int StreakOf(SportsTeam home) => ReadSignedStreak(home.Streak);

    protected override void CheckSport(Season season)
    {
        if (season is not SoccerSeason)
        {
            throw new ArgumentException("The soccer stadium day plays soccer seasons.", nameof(season));
        }
    }

    protected override IEnumerable<GameScore> GamesOfToday(Season season) => Soccer(season).GetCurrentGameDay()?.listGameScores ?? [];

    protected override string? TodayId(Season season) => Soccer(season).GetCurrentGameDay()?.id;

    protected override SportsTeam? TeamOf(Season season, string teamId) => Soccer(season).getTeamById(teamId);

    protected override IEnumerable<SportsTeam> Teams(Season season) => Soccer(season).ListTeams;

    protected override void ApplyStadiumBonus(SportsTeam team, int bonus) => ((SoccerTeam)team).ApplyStadiumBonus(bonus);

    private static SoccerSeason Soccer(Season season) => (SoccerSeason)season;
}
