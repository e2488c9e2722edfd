using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "new-league --save-root DIR [--seed S]": creates a football league in a new save slot under DIR, as the
/// team-creation screen does, and prints the slot, the conferences, the schedule and the user's team.
/// </summary>
internal static class NewLeagueCommand
{
    public const string Name = "new-league";

    private const string Usage = "usage: Sim new-league --save-root DIR [--seed S]";

    public static int Run(string[] args, TextWriter output)
    {
        if (!TryParse(args, out var saveRoot, out var seed))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        OpenStore(saveRoot);
        var registry = DataContainer.Instance;

        // As the team-creation screen makes a league: the slot listed, selected and saved with its summary, all in
        // one commit, so that the save list shows it and a stop leaves either the whole slot or nothing of it.
        using var unit = registry.BeginSaveUnit("creation");
        var slotId = registry.AddNewSave();
        var userTeam = DrawUserTeam(registry.GetTeamData());
        var profile = new PlayerProfile { TeamId = userTeam.Id };
        registry.SavePlayer(profile);
        var season = FootballGenerator.CreateNewSeason(EngineSession.Current, userTeam, new FootballSeasonConfig());
        FootballDataContainer.Instance.SaveSeason(season, true);
        registry.UpdateGameSaveMetadata(slotId, season, userTeam, profile);
        unit.Commit();

        output.WriteLine(JsonConverter.ToJson(Describe(slotId, season, userTeam)));
        return 0;
    }

    private static bool TryParse(string[] args, out string saveRoot, out int? seed)
    {
        saveRoot = string.Empty;
        seed = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--save-root":
                    saveRoot = args[i + 1];
                    break;
                case "--seed" when int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value):
                    seed = value;
                    break;
                default:
                    return false;
            }
        }

        return args.Length % 2 == 0 && saveRoot.Length > 0;
    }

    private static void OpenStore(string saveRoot)
    {
        var saver = new DataSaver(saveRoot);
        saver.Init();
        DataContainer.Instance.GameType = GameType.Football;
        DataContainer.Instance.DataSaver = saver;
        FootballDataContainer.Instance.Init(saver);
    }

    /// <summary>A user team as the team-creation screen would offer it: a listed city and a free team name.</summary>
    private static FootballTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Where(c => !c.IsCustom).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        return new FootballTeam(city.name, name, city.color)
        {
            Conference = city.conference,
            Logo = teamData.getLogoFromTeamName(name),
        };
    }

    private static object Describe(string slotId, FootballSeason season, FootballTeam userTeam) => new
    {
        slotId,
        teamsPerConference = season.ListTeams
            .GroupBy(team => team.Conference)
            .OrderBy(group => group.Key)
            .ToDictionary(group => group.Key.ToString(CultureInfo.InvariantCulture), group => group.Count()),
        gameDays = season.ListGamedaysIds.Count,
        gamesPerDay = Enumerable.Range(0, season.ListGamedaysIds.Count).Select(day => season.getGameDay(day)!.GetListGameScores().Count).ToList(),
        userTeam = new { id = userTeam.Id, city = userTeam.City, name = userTeam.Name, conference = userTeam.Conference },
    };
}
