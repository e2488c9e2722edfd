using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "new-league [--sport football|baseball] --save-root DIR [--seed S]": creates a league of the sport in a new save
/// slot under DIR, as the team-creation screen does, and prints the slot, the conferences, the schedule and the
/// user's team.
/// </summary>
internal static class NewLeagueCommand
{
    public const string Name = "new-league";

    public static int Run(string[] args, TextWriter output)
    {
        if (!SimSport.TryResolve(args, out var sport, out args) || !TryParse(args, out var saveRoot, out var seed))
        {
            Console.Error.WriteLine("usage: Sim new-league [--sport " + SimSport.Names + "] --save-root DIR [--seed S]");
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        var session = EngineSession.Current;
        sport.OpenStore(session, saveRoot);
        var registry = session.Data;

        // As the team-creation screen makes a league: the slot listed, selected and saved with its summary, all in
        // one commit, so that the save list shows it and a stop leaves either the whole slot or nothing of it.
        using var unit = registry.BeginSaveUnit("creation");
        var slotId = registry.AddNewSave();
        var userTeam = sport.DrawUserTeam(registry.GetTeamData());
        var profile = new PlayerProfile { TeamId = userTeam.Id };
        registry.SavePlayer(profile);
        var season = sport.CreateLeague(session, userTeam);
        registry.UpdateGameSaveMetadata(slotId, season, userTeam, profile);
        unit.Commit();

        output.WriteLine(JsonConverter.ToJson(sport.DescribeNewLeague(slotId, season, userTeam)));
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
}
