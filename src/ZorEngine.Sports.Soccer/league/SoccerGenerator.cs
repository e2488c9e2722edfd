using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// Creates a new soccer league around the coach's club: twenty clubs of one country, their rosters (the built-in
/// ones of their cities unless random rosters are asked, filled up to the least squad), the pool, the 40 league
/// days, the reserve team, the universities, the stadiums, the first starter challenge and the daily-bonus clock. The season is
/// returned unsaved.
/// </summary>
public static class SoccerGenerator
{
    public const int Clubs = 20;
    public const int ComputerClubs = Clubs - 1;

    private const double GodModeMoney = 300;
    private const int FieldPlayerChance = 85;

    private static readonly List<string> StadiumNameFormatters = ["{0} Stadium"];

    /// <summary>The new league of the country; the coach's club (city, name, colour, logo and conference set) is its first.</summary>
    /// <exception cref="InvalidOperationException">The country cannot fill the league; nothing is written.</exception>
    public static SoccerSeason CreateNewSeason(EngineSession session, SoccerTeam playerTeam, SoccerCountry country, SeasonConfig seasonConfig)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(country);
        ArgumentNullException.ThrowIfNull(seasonConfig);
        var registry = session.Data;
        var teamData = registry.GetTeamData();
        var cities = GetShuffledListCities(country.ListCities, playerTeam);
        var names = (country.ListClubNames.Count > 0 ? country.ListClubNames : teamData.getListTeamNames()).Where(name => name != playerTeam.Name).Distinct().ToList();
        names.Shuffle();
        if (cities.Count < ComputerClubs || names.Count < ComputerClubs)
        {
            throw new InvalidOperationException(
                $"{country.Name} gives {cities.Count} other cities and {names.Count} other club names: a league needs {ComputerClubs} of each.");
        }

        var season = new SoccerSeason();
        season.SetConfig(seasonConfig);
        season.StartSeason();
        session.Soccer.BindGameDays(season);
        var badges = session.Soccer.SoccerBadges;
        var rosters = seasonConfig.IsUsingRandomRosters ? null : session.Soccer.GetExistingPlayers();
        void Generate(SoccerTeam team) => team.GenerateTeam(season.LastNames, rosters, rosters == null, badges, season.Continents);
        Generate(playerTeam);
        season.AddNewTeam(playerTeam);
        LeagueGeneration.AddComputerTeams(
            season, season.ListTeams, cities, names, ComputerClubs, teamData, season.LastNames,
            static (city, name) => new SoccerTeam(city.name, name, city.color), Generate);
        season.GetFreeAgentsTeam();
        var gender = season.IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        season.AllListPlayers().ForEach(player => player.Gender = gender);
        if (seasonConfig.IsGodMode && playerTeam.TeamMoney < GodModeMoney)
        {
            playerTeam.TeamMoney = GodModeMoney;
        }

        season.GenerateDaysForSeason(season.DaysInSeason);
        registry.GetMinorTeam<SoccerMinorTeam>().GenerateTeam(season, badges);
        registry.SaveMinorTeam();
        LeagueGeneration.OpenLeague(session, season, playerTeam, season.LastNames, StadiumNameFormatters);
        return season;
    }

    /// <summary>
    /// A batch of new players of the level, out of any line-up: mostly of a field line (a d100 below 85), else
    /// keepers; a rookie holds back his potential to release it later.
    /// </summary>
    public static List<SoccerPlayer> GenerateListPlayers(
        int count, int level, bool isWomen, List<string> lastNames, SoccerBadges? badges, IReadOnlyList<Continent> continents)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        var players = new List<SoccerPlayer>(count);
        for (var i = 0; i < count; i++)
        {
            var name = lastNames.Count == 0 ? string.Empty : lastNames[RandomExtension.NextInt(0, lastNames.Count - 1)];
            var fieldLine = (SoccerPlayer.PositionType)RandomExtension.NextInt((int)SoccerPlayer.PositionType.Defense, (int)SoccerPlayer.PositionType.Attack);
            var position = RandomExtension.RollD100() < FieldPlayerChance ? fieldLine : SoccerPlayer.PositionType.Goalkeeper;
            var player = SoccerPlayer.GeneratePlayer(name, position, level, 0, badges, continents);
            player.CurrentLineupWing = SoccerPlayer.WingPosition.None;
            player.Gender = isWomen ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
            if (level == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                player.GeneratePotential();
            }

            players.Add(player);
        }

        return players;
    }

    /// <summary>The same batch with the season's names, origins and gender.</summary>
    public static List<SoccerPlayer> GenerateListPlayers(SoccerSeason season, SoccerBadges? badges, int count, int level)
    {
        ArgumentNullException.ThrowIfNull(season);
        return GenerateListPlayers(count, level, season.IsWomenLeague, season.LastNames, badges, season.Continents);
    }

    /// <summary>The country's cities other than the coach's, in random order.</summary>
    public static List<City> GetShuffledListCities(List<City> listCities, SportsTeam playerTeam)
    {
        ArgumentNullException.ThrowIfNull(listCities);
        ArgumentNullException.ThrowIfNull(playerTeam);
        var cities = listCities.Where(city => city.name != playerTeam.City).ToList();
        cities.Shuffle();
        return cities;
    }
}
