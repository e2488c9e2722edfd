using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>Creates a new football league of 32 teams, and draws random players for the draft classes.</summary>
public static class FootballGenerator
{
    private const int FootballCreationMetaId = 3;
    private const int ComputerTeams = 31;
    private const int TeamsPerConference = 16;
    private const int ConferencesCount = 2;
    private const double GodModeMoneyFloor = 2000;
    private const string StadiumNameFormatter = "{0} Stadium";
    private const int HighestPosition = 16;
    private const int LastOffensivePosition = 7;

    /// <summary>
    /// The new league on day 0 in the given session: the user's team first, 31 computer teams, the free agents
    /// and 17 game days (saved as they are made), its first records handed to the session's engines unless others
    /// are given. The season record itself is left for the caller to save.
    /// </summary>
    public static FootballSeason CreateNewSeason(EngineSession session, FootballTeam playerTeam, FootballSeasonConfig seasonConfig, LeagueCreationEngines? engines = null)
    {
        ArgumentNullException.ThrowIfNull(session);
        engines ??= new LeagueCreationEngines(session);
        var registry = session.Data;
        var lastNames = registry.GetListLastNames();
        var existingPlayers = session.Football.getExistingPlayers();

        var season = new FootballSeason { CreationMetaId = FootballCreationMetaId };
        session.Football.BindGameDays(season);
        season.SetConfig(seasonConfig);
        season.StartSeason();

        playerTeam.GenerateTeam(lastNames, existingPlayers, seasonConfig.IsUsingRandomRosters, seasonConfig);
        season.AddNewTeam(playerTeam);
        if (seasonConfig.IsGodMode)
        {
            playerTeam.TeamMoney = Math.Max(playerTeam.TeamMoney, GodModeMoneyFloor);
        }

        AddComputerTeams(season, registry.GetTeamData(), playerTeam, lastNames, existingPlayers, seasonConfig);
        if (season.FreeAgentsTeam == null)
        {
            season.GenerateNewFreeAgentsTeam(registry, session.Football);
        }

        generateDaysForSeason(season);
        engines.FarmTeam.CreateAndSaveFarmTeam(season.ListTeams.Select(club => club.Name).OfType<string>().ToHashSet(StringComparer.OrdinalIgnoreCase));
        engines.Universities.GenerateUniversitiesForTeams(lastNames);
        engines.Stadiums.GenerateStadiumsForTeams(season.GetListTeams<SportsTeam>(), lastNames, [StadiumNameFormatter]);
        engines.Challenges.InitFirstStarterChallenge();
        engines.Inbox.SendTutorialMessage(playerTeam, lastNames);
        StampDailyBonus(registry, playerTeam);
        if (season.IsCollegeMode)
        {
            engines.Universities.JoinMyUniversityInCollegeMode(playerTeam, registry.GetPersonaEngine());
        }

        if (seasonConfig.IsOwnerEngineEnabled)
        {
            engines.Owner.StartSave(season, playerTeam, registry.GetPostmanEngine());
        }

        return season;
    }

    /// <summary>
    /// The cities of the computer teams: shuffled, conference 0 first, 16 a conference less the user's place,
    /// never the user's city; the alternate cities follow when the main list runs short.
    /// </summary>
    public static List<City> GetShuffledListCities(TeamData teamData, FootballTeam playerTeam, int teamsCount)
    {
        var shuffled = new List<City>(teamData.listCities);
        shuffled.Shuffle();
        var byConference = shuffled.OrderBy(city => city.conference).ToList();
        var quotas = Enumerable.Repeat(TeamsPerConference, ConferencesCount).ToArray();
        if (playerTeam.Conference >= 0 && playerTeam.Conference < ConferencesCount)
        {
            quotas[playerTeam.Conference]--;
        }

        var cities = TakeByConference(byConference, quotas, playerTeam.City);
        if (cities.Count < teamsCount)
        {
            cities.AddRange(teamData.ListAlternateCities);
        }

        return cities;
    }

    /// <summary>The regular-season days, 0 to 16.</summary>
    public static void generateDaysForSeason(FootballSeason season)
    {
        for (var day = 0; day < season.DaysInSeason; day++)
        {
            season.GenerateGameDayForDay(day);
        }
    }

    /// <summary>Random players of one level at any real position, offense drawn more often, in drawing order, named from the last names given.</summary>
    public static List<FootballPlayer> GenerateListPlayers(int count, int level, List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        var players = new List<FootballPlayer>(count);
        for (var i = 0; i < count; i++)
        {
            var name = lastNames.Sample() ?? string.Empty;
            var position = RandomExtension.NextInt(0, HighestPosition);

            // 8 and 9 are no positions: the draw falls back among the offense.
            if (position is 8 or 9)
            {
                position = RandomExtension.NextInt(0, LastOffensivePosition);
            }

            var player = FootballPlayer.generatePlayer(name, position, level, 0);
            if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                player.GeneratePotential();
            }

            players.Add(player);
        }

        return players;
    }

    private static void AddComputerTeams(
        FootballSeason season, TeamData teamData, FootballTeam playerTeam, List<string> lastNames, Dictionary<string, List<FootballPlayer>> existingPlayers, SeasonConfig seasonConfig)
    {
        var cities = GetShuffledListCities(teamData, playerTeam, ComputerTeams);
        var names = teamData.getListTeamNames();
        if (playerTeam.Name != null)
        {
            names.Remove(playerTeam.Name);
        }

        names.Shuffle();
        if (cities.Count < ComputerTeams || names.Count < ComputerTeams)
        {
            throw new InvalidOperationException(
                $"The team data gives {cities.Count} cities and {names.Count} team names; a league needs {ComputerTeams} of each besides the user's team.");
        }

        var usedLogos = new HashSet<string>(StringComparer.Ordinal);
        if (!string.IsNullOrEmpty(playerTeam.Logo))
        {
            usedLogos.Add(playerTeam.Logo);
        }

        for (var index = 0; index < ComputerTeams; index++)
        {
            var city = cities[index];
            var name = names[index];
            var logo = teamData.GetUnusedLogoFor(name, usedLogos);
            usedLogos.Add(logo);
            var team = new FootballTeam(city.name, name, city.color)
            {
                Logo = logo,
                Conference = city.conference,
            };
            team.DrawIdAgainWhileTaken(season.ListTeams);
            team.GenerateTeam(lastNames, existingPlayers, seasonConfig.IsUsingRandomRosters, seasonConfig);
            team.CoachName = lastNames.Sample();
            season.AddNewTeam(team);
        }
    }

    // The walk stays on a conference until its quota is met, so a conference short of cities leaves the rest
    // to the alternate cities. The "Custom" entry is the team-creation screen's own city, never a computer team's.
    private static List<City> TakeByConference(List<City> byConference, int[] quotas, string? userCity)
    {
        var taken = new List<City>();
        var conference = 0;
        var count = 0;
        foreach (var city in byConference)
        {
            if (conference >= ConferencesCount)
            {
                break;
            }

            if (city.name == userCity || city.IsCustom || city.conference != conference)
            {
                continue;
            }

            taken.Add(city);
            count++;
            if (count == quotas[conference])
            {
                conference++;
                count = 0;
            }
        }

        return taken;
    }

    // The daily bonus of a new save is not due at once. Saved here, since the screen stored the profile before.
    private static void StampDailyBonus(DataContainer registry, FootballTeam playerTeam)
    {
        var profile = registry.GetPlayer() ?? new PlayerProfile { TeamId = playerTeam.Id };
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        registry.SavePlayer(profile);
    }
}
