using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// Creates a new hockey league around the user's team: 32 teams, 16 a conference, their rosters (the built-in ones
/// of their cities unless random rosters are asked), the pool, the 82 league days, the farm team, the universities,
/// the stadiums, the first starter challenge and the daily-bonus clock. The season is returned unsaved.
/// </summary>
public static class HockeyGenerator
{
    public const int TeamsPerConference = 16;
    public const int ComputerTeams = (2 * TeamsPerConference) - 1;

    private const double GodModeMoney = 250;

    private static readonly List<string> StadiumNameFormatters = ["{0} Stadium"];

    /// <summary>The new league; the user's team (city, name, colour, logo and conference set) is its first.</summary>
    /// <exception cref="InvalidOperationException">The team data cannot fill the league or its playoffs; nothing is written.</exception>
    public static HockeySeason CreateNewSeason(EngineSession session, HockeyTeam playerTeam, SeasonConfig seasonConfig)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(seasonConfig);
        var registry = session.Data;
        var teamData = registry.GetTeamData();
        var cities = GetShuffledListCities(teamData.listCities, playerTeam);
        var names = teamData.getListTeamNames().Where(name => name != playerTeam.Name).ToList();
        names.Shuffle();
        CheckLeagueCanBeFilled(playerTeam, cities, names);

        var season = new HockeySeason();
        season.SetConfig(seasonConfig);
        season.StartSeason();
        session.Hockey.BindGameDays(season);
        season.LastNames = registry.GetListLastNames();
        var rosters = seasonConfig.IsUsingRandomRosters ? [] : session.Hockey.GetExistingPlayers();
        playerTeam.GenerateTeam(season.LastNames, rosters);
        if (seasonConfig.IsGodMode && playerTeam.TeamMoney < GodModeMoney)
        {
            playerTeam.TeamMoney = GodModeMoney;
        }

        LeagueGeneration.FillScheduledLeague(
            session, season, playerTeam, cities, names, ComputerTeams, teamData, season.LastNames,
            static (city, name) => new HockeyTeam(city.name, name, city.color), team => team.GenerateTeam(season.LastNames, rosters),
            () => registry.GetMinorTeam<HockeyMinorTeam>(), StadiumNameFormatters);
        return season;
    }

    /// <summary>
    /// The computer teams' cities, shuffled and grouped by conference: 16 of conference 0 (one fewer when the
    /// user's team plays there), then conference 1's; the user's city is never taken, other conferences never.
    /// </summary>
    public static List<City> GetShuffledListCities(List<City> listCities, SportsTeam playerTeam)
    {
        ArgumentNullException.ThrowIfNull(listCities);
        ArgumentNullException.ThrowIfNull(playerTeam);
        var shuffled = listCities.ToList();
        shuffled.Shuffle();
        List<City> Quota(int conference) =>
            shuffled.Where(city => city.conference == conference && city.name != playerTeam.City).Take(TeamsPerConference - (playerTeam.Conference == conference ? 1 : 0)).ToList();
        return [.. Quota(SportsTeam.CONFERENCE_WEST), .. Quota(SportsTeam.CONFERENCE_EAST)];
    }

    // A league whose conferences cannot seed their playoffs would fail on its last league day: refuse it first.
    private static void CheckLeagueCanBeFilled(SportsTeam playerTeam, List<City> cities, List<string> names)
    {
        var west = cities.Count(city => city.conference == SportsTeam.CONFERENCE_WEST) + (playerTeam.Conference == SportsTeam.CONFERENCE_WEST ? 1 : 0);
        var east = cities.Count(city => city.conference == SportsTeam.CONFERENCE_EAST) + (playerTeam.Conference == SportsTeam.CONFERENCE_EAST ? 1 : 0);
        if (playerTeam.Conference is not (SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST) || west != TeamsPerConference || east != TeamsPerConference || names.Count < ComputerTeams)
        {
            throw new InvalidOperationException(
                $"The team data gives {west} teams of conference 0 and {east} of conference 1 and {names.Count} free names: a league needs {TeamsPerConference} a conference and {ComputerTeams} names.");
        }
    }
}
