using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "matches [--sport football|baseball] --count N [--seed S]": plays N whole matches of the sport, each between two
/// freshly generated clubs (football with the computer's play calls from the authored play book), and prints the
/// averages per team and game with the sport's own figures.
/// </summary>
internal static class MatchesCommand
{
    public const string Name = "matches";

    public static int Run(string[] args, TextWriter output)
    {
        if (!SimSport.TryResolve(args, out var sport, out args) || !TryParseCountAndSeed(args, out var count, out var seed))
        {
            Console.Error.WriteLine("usage: Sim matches [--sport " + SimSport.Names + "] --count N [--seed S]");
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var tally = sport.NewMatchTally();
        for (var i = 0; i < count; i++)
        {
            var home = sport.NewClub("Harbor Point", "Gulls", "Navy", lastNames);
            var visitor = sport.NewClub("Cedar Falls", "Foxes", "Amber", lastNames);
            tally.Play(home, visitor);
        }

        output.WriteLine(JsonConverter.ToJson(tally.Report(seed)));
        return 0;
    }

    private static bool TryParseCountAndSeed(string[] args, out int count, out int? seed)
    {
        count = 0;
        seed = null;
        if (args.Length % 2 != 0)
        {
            return false;
        }

        for (var i = 0; i < args.Length; i += 2)
        {
            if (!int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                return false;
            }

            switch (args[i])
            {
                case "--count":
                    count = value;
                    break;
                case "--seed":
                    seed = value;
                    break;
                default:
                    return false;
            }
        }

        return count > 0;
    }
}
