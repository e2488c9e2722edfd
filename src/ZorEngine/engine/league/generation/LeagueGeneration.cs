using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// What every sport's league generator does the same way: the computer teams made from the drawn cities and
/// names, and the league's opening around it (the universities, the stadiums, the first starter challenge and the
/// daily-bonus clock). The sport makes and fills its own team.
/// </summary>
public static class LeagueGeneration
{
    /// <summary>
    /// One computer team for each of the first <paramref name="count"/> cities, named by the name at the same
    /// place: its logo and conference set, an id no team of the league holds, its roster, a coach's name and the
    /// sport's last touches, appended to the season in that order.
    /// </summary>
    /// <param name="newTeam">The sport's team of a city and a name.</param>
    /// <param name="generate">The team's roster (and what the sport draws with it).</param>
    /// <param name="finish">What the sport changes once the coach is named, before the team joins the league.</param>
    public static void AddComputerTeams<TTeam>(
        Season season, IReadOnlyList<TTeam> league, IReadOnlyList<City> cities, IReadOnlyList<string> names, int count, TeamData teamData, List<string> lastNames,
        Func<City, string, TTeam> newTeam, Action<TTeam> generate, Action<TTeam>? finish = null)
        where TTeam : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(league);
        ArgumentNullException.ThrowIfNull(cities);
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(teamData);
        ArgumentNullException.ThrowIfNull(lastNames);
        ArgumentNullException.ThrowIfNull(newTeam);
        ArgumentNullException.ThrowIfNull(generate);
        for (var index = 0; index < count; index++)
        {
            var city = cities[index];
            var team = newTeam(city, names[index]);
            team.Logo = teamData.getLogoFromTeamName(names[index]);
            team.Conference = city.conference;
            team.DrawIdAgainWhileTaken(league);
            generate(team);
            team.CoachName = lastNames.Sample();
            finish?.Invoke(team);
            season.AddNewTeam(team);
        }
    }

    /// <summary>
    /// A league of a day-by-day schedule filled around the user's team, already generated: that team first, then
    /// the computer teams (see <see cref="AddComputerTeams"/>), the free-agent pool, every player of the league's
    /// gender, the season's days, the farm opened and saved, and the league opened (see <see cref="OpenLeague"/>).
    /// </summary>
    /// <param name="openFarm">Makes the sport's farm team the registry holds.</param>
    public static void FillScheduledLeague<TTeam, TGameDay>(
        EngineSession session, ScheduledLeagueSeason<TTeam, TGameDay> season, TTeam playerTeam, IReadOnlyList<City> cities, IReadOnlyList<string> names, int count,
        TeamData teamData, List<string> lastNames, Func<City, string, TTeam> newTeam, Action<TTeam> generate, Action openFarm, List<string> stadiumNameFormatters)
        where TTeam : SportsTeam
        where TGameDay : GameDay, new()
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(openFarm);
        var registry = session.Data;
        season.AddNewTeam(playerTeam);
        AddComputerTeams(season, season.ListTeams, cities, names, count, teamData, lastNames, newTeam, generate);
        season.GetFreeAgentsTeamAsSportsTeam();
        var gender = season.IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        season.GetAllListPlayers<SportsPlayer>().ForEach(player => player.Gender = gender);
        season.GenerateDaysForSeason(season.DaysInSeason);
        openFarm();
        registry.SaveMinorTeam();
        OpenLeague(session, season, playerTeam, lastNames, stadiumNameFormatters);
    }

    /// <summary>The universities, the stadiums named by the sport's formats, the first starter challenge and the profile's daily-bonus clock, saved.</summary>
    public static void OpenLeague(EngineSession session, Season season, SportsTeam playerTeam, List<string> lastNames, List<string> stadiumNameFormatters)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(playerTeam);
        var registry = session.Data;
        session.Universities.GenerateUniversitiesForTeams(lastNames);
        session.Stadiums.GenerateStadiumsForTeams(season.GetListTeams<SportsTeam>(), lastNames, stadiumNameFormatters);
        session.Challenges.InitFirstStarterChallenge();
        var profile = registry.GetPlayer() ?? new PlayerProfile { TeamId = playerTeam.Id };
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        registry.SavePlayer(profile);
    }
}
