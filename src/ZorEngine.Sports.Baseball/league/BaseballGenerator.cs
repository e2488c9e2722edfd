using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Creates a new baseball league: the season, the user's club and the computer clubs in their cities and
/// conferences, their rosters (redistributed by a fantasy draft when asked), the pool, the schedule, the farm team,
/// the universities (the user's club runs its own in the college mode), the stadiums, the first starter challenge,
/// the daily-bonus clock and, when asked, the owner's save. The season is returned unsaved.
/// </summary>
public static class BaseballGenerator
{
    public const int ComputerClubs = 29;
    public const int SmallLeagueComputerClubs = 14;

    private const int Conferences = 3;
    private const int ClubsToQualify = 2;
    private const int WildCards = 4;
    private const int FirstCreatedAge = 21;
    private const int LastCreatedAge = 37;
    private const int FantasyDraftFullRoster = 26;
    private static readonly List<string> StadiumNameFormatters = ["{0} Park", "{0} Stadium", "{0} Field"];

    /// <summary>The new league around the user's club (city, name, colour and conference set).</summary>
    /// <exception cref="InvalidOperationException">The team data cannot fill the league or its playoffs; nothing is written.</exception>
    public static BaseballSeason CreateNewSeason(EngineSession session, BaseballTeam playerTeam, BaseballSeasonConfig seasonConfig, BaseballCustomRoster? scenarioModData = null)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(seasonConfig);
        var registry = session.Data;
        var teamData = registry.GetTeamData();
        var count = seasonConfig.Is16TeamsLeague ? SmallLeagueComputerClubs : ComputerClubs;
        var cities = GetShuffledListCities(teamData, playerTeam, count);
        var names = teamData.getListTeamNames().Where(name => name != playerTeam.Name).ToList();
        names.Shuffle();
        CheckLeagueCanBeFilled(playerTeam, cities, names, count);

        var season = new BaseballSeason { CreationMetaId = BaseballPlayer.META_VERSION };
        season.SetConfig(seasonConfig);
        season.StartSeason();
        session.Baseball.BindGameDays(season);
        season.LastNames = registry.GetListLastNames();
        var scenario = seasonConfig.ScenarioId == null ? null : registry.ScenarioMetadatas?.GetScenarioById(seasonConfig.ScenarioId);
        var (batters, pitchers) = Rosters(session, scenario, scenarioModData);
        var customRoster = scenario != null ? scenarioModData : null;

        playerTeam.GenerateTeam(season.LastNames, batters, pitchers, seasonConfig.IsUsingRandomRosters, seasonConfig);
        SpreadGeneratedAges(playerTeam, season, seasonConfig, batters, pitchers);
        season.AddNewTeam(playerTeam);
        ApplyUserMoneyRules(playerTeam, seasonConfig);
        if (customRoster?.GetTeamFromCity(playerTeam.City) is { } userCustomTeam)
        {
            ApplyCustomModLogoToTeam(playerTeam, userCustomTeam);
        }

        LeagueGeneration.AddComputerTeams(
            season, season.ListTeams, cities, names, count, teamData, season.LastNames,
            static (city, name) => new BaseballTeam(city.name, name, city.color),
            team =>
            {
                team.GenerateTeam(season.LastNames, batters, pitchers, seasonConfig.IsUsingRandomRosters, seasonConfig);
                SpreadGeneratedAges(team, season, seasonConfig, batters, pitchers);
            },
            team =>
            {
                if (customRoster?.GetTeamFromCity(team.City) is { } customTeam)
                {
                    ApplyCustomTeam(team, customTeam);
                }

                if (season.IsCollegeMode)
                {
                    UpdateTeamWithCollegeData(team, teamData);
                }
            });

        season.GetFreeAgentsTeam();
        if (seasonConfig.IsWomenLeague)
        {
            season.GetAllListPlayers<SportsPlayer>().ForEach(player => player.Gender = SportsPlayer.GENDER_FEMALE);
        }

        if (seasonConfig.IsUsingFantasyDraft)
        {
            PlayFantasyDraftClass(season);
        }

        season.GenerateDaysForSeason(season.DaysInSeason);
        registry.GetMinorTeam<BaseballMinorTeam>();
        registry.SaveMinorTeam();
        LeagueGeneration.OpenLeague(session, season, playerTeam, season.LastNames, StadiumNameFormatters);
        if (season.IsCollegeMode)
        {
            session.Universities.JoinMyUniversityInCollegeMode(playerTeam, registry.GetPersonaEngine());
        }

        if (seasonConfig.IsOwnerEngineEnabled)
        {
            session.Owner.StartSave(season, playerTeam, registry.GetPostmanEngine());
        }

        return season;
    }

    /// <summary>Money set by the limit, raised in god mode, capped by the hard modes, in this order.</summary>
    public static void ApplyUserMoneyRules(SportsTeam playerTeam, SeasonConfig config)
    {
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(config);
        if (config.HasLimitedPayroll && config.MaxPayroll > 0)
        {
            playerTeam.TeamMoney = config.MaxPayroll;
        }

        if (config.IsGodMode && playerTeam.TeamMoney < 300)
        {
            playerTeam.TeamMoney = 300;
        }

        if (config.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.College)
        {
            playerTeam.TeamMoney = Math.Min(playerTeam.TeamMoney, 140);
        }
        else if (config.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.EpicTiers)
        {
            playerTeam.TeamMoney = Math.Min(playerTeam.TeamMoney, 120);
        }

        if (config.IsHardMode || config.IsExtremeMode)
        {
            playerTeam.TeamMoney = Math.Min(playerTeam.TeamMoney, 140);
        }
    }

    /// <summary>
    /// The computer clubs' cities: shuffled, grouped by conference, each conference taking (n + 1) / 3 and the
    /// user's one fewer; the alternate cities follow when these fall short.
    /// </summary>
    public static List<City> GetShuffledListCities(TeamData teamData, SportsTeam playerTeam, int teamsCount)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        ArgumentNullException.ThrowIfNull(playerTeam);
        var shuffled = teamData.listCities.Where(city => city.name != City.CUSTOM_NAME).ToList();
        shuffled.Shuffle();
        var sorted = shuffled.OrderBy(city => city.conference).ToList();
        var quotas = Enumerable.Range(0, Conferences).Select(conference => ((teamsCount + 1) / Conferences) - (conference == playerTeam.Conference ? 1 : 0)).ToArray();
        var taken = new List<City>();
        var current = 0;
        foreach (var city in sorted)
        {
            if (current >= Conferences)
            {
                break;
            }

            if (city.name == playerTeam.City || city.conference != current)
            {
                continue;
            }

            taken.Add(city);
            if (taken.Count(c => c.conference == current) >= quotas[current])
            {
                current++;
            }
        }

        if (taken.Count < teamsCount)
        {
            Logger.Log("Loading alternate cities");
            taken.AddRange(teamData.ListAlternateCities);
        }

        return taken;
    }

    // A league the playoffs cannot be drawn from would fail on its last league day: refuse it before anything is written.
    private static void CheckLeagueCanBeFilled(SportsTeam playerTeam, List<City> cities, List<string> names, int count)
    {
        if (cities.Count < count || names.Count < count)
        {
            throw new InvalidOperationException($"The team data holds {cities.Count} cities and {names.Count} free names for {count} computer clubs.");
        }

        var perConference = new int[Conferences];
        perConference[Math.Clamp(playerTeam.Conference, 0, Conferences - 1)]++;
        foreach (var city in cities.Take(count))
        {
            if (city.conference is < 0 or >= Conferences)
            {
                throw new InvalidOperationException($"The city {city.name} is in conference {city.conference}; a baseball league has conferences 0 to 2.");
            }

            perConference[city.conference]++;
        }

        if (perConference.Any(clubs => clubs < ClubsToQualify) || count + 1 - (Conferences * ClubsToQualify) < WildCards)
        {
            throw new InvalidOperationException("The league cannot fill its playoffs: two clubs in every conference and four wild cards are needed.");
        }
    }

    /// <summary>A computer club of a college league becomes a university: its city's override, else a drawn university name.</summary>
    public static void UpdateTeamWithCollegeData(BaseballTeam team, TeamData teamData)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(teamData);
        if (teamData.GetUniversityOverrideByCity(team.City ?? string.Empty) is { } university)
        {
            if (!string.IsNullOrEmpty(university.OverrideCity))
            {
                team.City = university.OverrideCity;
            }

            team.Name = university.OverrideName ?? team.Name;
        }
        else if (teamData.ListUniversityNames.Count > 0)
        {
            team.Name = teamData.ListUniversityNames.Sample();
        }
    }

    /// <summary>
    /// Every player of the league handed out again: the clubs in a shuffled queue each take the next player, the
    /// queue refilled with the clubs under 26 players; then each club completes and places its roster.
    /// </summary>
    public static void PlayFantasyDraftClass(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var queue = new List<BaseballTeam>();
        foreach (var team in season.ListTeams.ToList())
        {
            foreach (var player in team.GetListAllPlayers().ToList())
            {
                if (queue.Count == 0)
                {
                    queue = season.ListTeams.Where(club => club.GetListAllPlayers().Count < FantasyDraftFullRoster).ToList();
                    queue.Shuffle();
                    if (queue.Count == 0)
                    {
                        continue;
                    }
                }

                var receiver = queue[0];
                queue.RemoveAt(0);
                if (receiver != team)
                {
                    team.RemovePlayerById(player.Id);
                    receiver.AddNewPlayer(player, false);
                }
            }
        }

        foreach (var team in season.ListTeams)
        {
            team.FillEmptyPlayerSpots(season.LastNames, season.IsCollegeMode);
            team.OrganizePositions();
        }
    }

    /// <summary>Batters of the level with random names and positions (catchers and shortstops half as often).</summary>
    public static List<BaseballBatter> GenerateListBatters(List<string> lastNames, int battersCount, int level)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        return Enumerable.Range(0, battersCount)
            .Select(_ => BaseballBatter.GenerateBatter(lastNames.Sample(), BaseballBatter.POSITIONS.ToList().Sample(), level, 0))
            .ToList();
    }

    /// <summary>Pitchers of the level; those past two thirds of the count are starters.</summary>
    public static List<BaseballPitcher> GenerateListPitchers(List<string> lastNames, int pitchersCount, int level)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        return Enumerable.Range(0, pitchersCount)
            .Select(index => BaseballPitcher.GeneratePitcher(lastNames.Sample(), level, index > 0.66f * pitchersCount, 0))
            .ToList();
    }

    /// <summary>A generated player of the created clubs is 21 to 37 years old, so that the league has veterans from its first year.</summary>
    // Players are made 20 to 32 years old and computer clubs retire them at 38: a created league had nobody to retire
    // for five years, while its mean age climbed from 26.9 to the 29 at which the draft and the retirements hold it.
    private static void SpreadCreatedAge(BaseballPlayer player)
    {
        if (player.UniqueId == null && !player.IsMyFranchisePlayer)
        {
            player.Age = RandomExtension.NextInt(FirstCreatedAge, LastCreatedAge);
        }
    }

    /// <summary>A custom-roster team's logo and logo address; an address the avatar check refuses is not taken.</summary>
    public static void ApplyCustomModLogoToTeam(SportsTeam team, BaseballCustomRoster.BaseballCustomRosterTeam customTeam)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(customTeam);
        if (customTeam.Logo is { Length: > 1 } logo)
        {
            team.Logo = logo;
        }

        // The address comes from a file the user brought: it is shown by the image loader, so it passes the same
        // check as a player's avatar.
        if (customTeam.CustomLogoUrl is { Length: > 1 } address && ZorEngine.ValidateImageUrl(address))
        {
            team.CustomLogoUrl = address;
        }
    }

    /// <summary>A custom-roster team's name, city, colour and logo replace a computer club's.</summary>
    public static void ApplyCustomTeam(BaseballTeam team, BaseballCustomRoster.BaseballCustomRosterTeam customTeam)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(customTeam);
        if (!string.IsNullOrEmpty(customTeam.Name))
        {
            team.Name = customTeam.Name;
        }

        if (!string.IsNullOrEmpty(customTeam.OverrideCityName))
        {
            team.City = customTeam.OverrideCityName;
        }

        if (!string.IsNullOrEmpty(customTeam.Color))
        {
            if (customTeam.Color.Length == 6 && !customTeam.Color.StartsWith('#'))
            {
                customTeam.Color = "#" + customTeam.Color;
            }

            if (customTeam.Color.Length == 7 && customTeam.Color.StartsWith('#'))
            {
                team.Color = customTeam.Color;
            }
        }

        ApplyCustomModLogoToTeam(team, customTeam);
    }

    // The built-in rosters; a scenario's own ones when it names them; a custom roster's under a modded scenario.
    private static (Dictionary<string, List<BaseballBatter>> Batters, Dictionary<string, List<BaseballPitcher>> Pitchers) Rosters(
        EngineSession session, Scenario? scenario, BaseballCustomRoster? customRoster)
    {
        if (scenario != null && !string.IsNullOrEmpty(scenario.RosterToUse))
        {
            return (session.Baseball.GetScenarioBatters(scenario.RosterToUse), session.Baseball.GetScenarioPitchers(scenario.RosterToUse));
        }

        if (scenario?.SeasonConfig?.IsModdedConfig == true && customRoster != null)
        {
            return (BaseballCustomRoster.TransformModDataIntoListExistingBatters(customRoster, session.Data),
                BaseballCustomRoster.TransformModDataIntoListExistingPitchers(customRoster, session.Data));
        }

        return (session.Baseball.GetExistingBatters(), session.Baseball.GetExistingPitchers());
    }

    // Listed players (a scenario's, a custom roster's) keep the ages they were given.
    private static void SpreadGeneratedAges(
        BaseballTeam team, BaseballSeason season, SeasonConfig config, Dictionary<string, List<BaseballBatter>> batters, Dictionary<string, List<BaseballPitcher>> pitchers)
    {
        if (!season.IsCollegeMode && (config.IsUsingRandomRosters || !IsListed(team.City, batters, pitchers)))
        {
            team.GetListAllPlayers().ForEach(player => SpreadCreatedAge((BaseballPlayer)player));
        }
    }

    private static bool IsListed(string? city, Dictionary<string, List<BaseballBatter>> batters, Dictionary<string, List<BaseballPitcher>> pitchers) =>
        city != null && ((batters.TryGetValue(city, out var listedBatters) && listedBatters.Count > 0) || (pitchers.TryGetValue(city, out var listedPitchers) && listedPitchers.Count > 0));
}
