using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "season --sport baseball --save-root DIR [--seed S] [--seasons N]": creates a 30-club baseball league in a new
/// save slot under DIR and plays N years through the engine facade, saving after every day as the home screen
/// would, with the coach's club run like a computer club; prints one line per year (see <see cref="BaseballYears"/>).
/// </summary>
internal static class BaseballSeasonCommand
{
    private const string Usage = "usage: Sim season --sport baseball --save-root DIR [--seed S] [--seasons N]";

    public static int Run(string[] args, TextWriter output)
    {
        if (!TryParse(args, out var saveRoot, out var seed, out var seasons))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        var session = EngineSession.Current;
        var season = CreateLeague(session, saveRoot);
        output.WriteLine(JsonConverter.ToJson(BaseballYears.Play(session, season, saveRoot, seasons)));
        return 0;
    }

    /// <summary>The team-creation screen's records for a baseball league, in one commit.</summary>
    internal static BaseballSeason CreateLeague(EngineSession session, string saveRoot)
    {
        var engine = new ZorEngine { DataSaver = new DataSaver(saveRoot) };
        engine.LoadAssets(new JsonGameAssets());
        engine.Init(GameType.Baseball);
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        engine.OnGameSaveLoaded(false);
        var teamData = registry.GetTeamData();
        var city = teamData.listCities.Sample();
        var name = teamData.getListTeamNames().Sample();
        var userTeam = new BaseballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name) };
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = BaseballGenerator.CreateNewSeason(session, userTeam, new BaseballSeasonConfig());
        season.AreInjuriesEnabled = true;
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        unit.Commit();
        return season;
    }

    private static bool TryParse(string[] args, out string saveRoot, out int? seed, out int seasons)
    {
        saveRoot = string.Empty;
        seed = null;
        seasons = 1;
        if (args.Length % 2 != 0)
        {
            return false;
        }

        for (var i = 0; i < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--sport" when value == "baseball":
                    break;
                case "--save-root":
                    saveRoot = value;
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    break;
                case "--seasons" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0:
                    seasons = n;
                    break;
                default:
                    return false;
            }
        }

        return saveRoot.Length > 0;
    }
}
