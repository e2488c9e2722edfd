using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Sim;

/// <summary>
/// "matches --count N [--seed S]": plays N whole matches between freshly generated teams with the computer's
/// play calls from the authored play book, and prints the averages per team and game.
/// </summary>
internal static class MatchesCommand
{
    public const string Name = "matches";

    private const string Usage = "usage: Sim matches [--sport football|baseball] --count N [--seed S]";

    public static int Run(string[] args, TextWriter output)
    {
        // "--sport baseball" hands the rest to the baseball games; football is the default and needs no flag.
        var sportAt = Array.IndexOf(args, "--sport");
        if (sportAt >= 0 && sportAt + 1 < args.Length)
        {
            var rest = args.Take(sportAt).Concat(args.Skip(sportAt + 2)).ToArray();
            switch (args[sportAt + 1])
            {
                case "baseball":
                    return BaseballMatchesCommand.Run(rest, output);
                case "football":
                    args = rest;
                    break;
            }
        }

        if (!TryParseCountAndSeed(args, out var count, out var seed))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var playBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
        var statistics = new MatchStatistics();
        for (var i = 0; i < count; i++)
        {
            var game = new FootballGame(NewTeam("Harbor Point", "Gulls", "Navy", lastNames), NewTeam("Cedar Falls", "Foxes", "Amber", lastNames));
            statistics.StartMatch(game);
            var plays = FootballMatchRunner.PlayWholeMatch(game, playBook, new SilentFootballCommentary(), statistics.OnPlay);
            statistics.EndMatch(game, plays);
        }

        output.WriteLine(JsonConverter.ToJson(statistics.ToReport(seed)));
        return 0;
    }

    private static FootballTeam NewTeam(string city, string name, string color, List<string> lastNames)
    {
        var team = new FootballTeam(city, name, color);
        team.GenerateTeam(lastNames, null, false, null);
        return team;
    }

    /// <summary>"--count N [--seed S]", for the football and the baseball matches alike.</summary>
    internal static bool TryParseCountAndSeed(string[] args, out int count, out int? seed)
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
