using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Creates a new basketball league around the user's team: 30 teams, 15 a conference, their rosters (the built-in
/// ones of their cities unless random rosters are asked), the pool, the 82 league days, the farm team, the
/// universities, the stadiums, the first starter challenge and the daily-bonus clock. The season is returned unsaved.
/// </summary>
public static class BasketballGenerator
{
    public const int TeamsPerConference = BasketballTeam.TeamsPerConference;
    public const int ComputerTeams = (2 * TeamsPerConference) - 1;

    private static readonly List<string> StadiumNameFormatters = ["{0} Stadium"];

    /// <summary>The new league; the user's team (city, name, colour, logo and conference set) is its first.</summary>
    /// <exception cref="InvalidOperationException">The team data cannot fill the league or its playoffs; nothing is written.</exception>
    public static BasketballSeason CreateNewSeason(EngineSession session, BasketballTeam playerTeam, SeasonConfig seasonConfig)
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

        var season = new BasketballSeason();
        season.SetConfig(seasonConfig);
        season.StartSeason();
        session.Basketball.BindGameDays(season);
        season.LastNames = registry.GetListLastNames();
        var rosters = seasonConfig.IsUsingRandomRosters ? [] : session.Basketball.getExistingPlayers();
        playerTeam.GenerateTeam(season.LastNames, rosters);
        LeagueGeneration.FillScheduledLeague(
            session, season, playerTeam, cities, names, ComputerTeams, teamData, season.LastNames,
            static (city, name) => new BasketballTeam(city.name, name, city.color), team => team.GenerateTeam(season.LastNames, rosters),
            () => registry.GetMinorTeam<BasketballMinorTeam>(), StadiumNameFormatters);
        return season;
    }

    /// <summary>
    /// The computer teams' cities, shuffled and grouped by conference: 15 of the west (one fewer when the user's
    /// team plays there), then the east's; the user's city is never taken.
    /// </summary>
    public static List<City> GetShuffledListCities(List<City> listCities, SportsTeam playerTeam)
    {
        ArgumentNullException.ThrowIfNull(listCities);
        ArgumentNullException.ThrowIfNull(playerTeam);
        var shuffled = listCities.ToList();
        shuffled.Shuffle();
        var westQuota = TeamsPerConference - (playerTeam.Conference == SportsTeam.CONFERENCE_WEST ? 1 : 0);
        var west = shuffled.Where(city => city.conference == SportsTeam.CONFERENCE_WEST && city.name != playerTeam.City).Take(westQuota);
        var east = shuffled.Where(city => city.conference == SportsTeam.CONFERENCE_EAST && city.name != playerTeam.City);
        return [.. west, .. east];
    }

    // A league whose conferences cannot seed their playoffs would fail on its last league day: refuse it first.
    private static void CheckLeagueCanBeFilled(SportsTeam playerTeam, List<City> cities, List<string> names)
    {
        var league = cities.Take(ComputerTeams).ToList();
        var west = league.Count(city => city.conference == SportsTeam.CONFERENCE_WEST) + (playerTeam.Conference == SportsTeam.CONFERENCE_WEST ? 1 : 0);
        var east = league.Count(city => city.conference == SportsTeam.CONFERENCE_EAST) + (playerTeam.Conference == SportsTeam.CONFERENCE_EAST ? 1 : 0);
        if (playerTeam.Conference is not (SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST) || west != TeamsPerConference || east != TeamsPerConference || names.Count < ComputerTeams)
        {
            throw new InvalidOperationException(
                $"The team data gives {west} west and {east} east teams and {names.Count} free names: a league needs {TeamsPerConference} a conference and {ComputerTeams} names.");
        }
    }
}
