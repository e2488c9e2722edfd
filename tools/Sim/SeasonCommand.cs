using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "season [--sport football|baseball] --save-root DIR [--seed S] [--seasons N] [the sport's own options]": creates
/// a league of the sport in a new save slot under DIR and plays it day by day through the engine facade, saving
/// after every day as the home screen does; prints what the sport reports of its years and every broken rule of
/// the league (football: <see cref="FootballSimSport"/>, baseball: <see cref="BaseballSimSport"/>).
/// </summary>
internal static class SeasonCommand
{
    public const string Name = "season";

    public static int Run(string[] args, TextWriter output)
    {
        if (!SimSport.TryResolve(args, out var sport, out args))
        {
            Console.Error.WriteLine(SimSport.Default.SeasonUsage);
            return 2;
        }

        var play = TryParse(args, sport.SeasonSwitches, out var options, out var own) ? sport.PlanSeason(own) : null;
        if (play == null)
        {
            Console.Error.WriteLine(sport.SeasonUsage);
            return 2;
        }

        if (options.Seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        output.WriteLine(JsonConverter.ToJson(play(sport.StartEngine(options.SaveRoot), options)));
        return 0;
    }

    // The common options are taken here; the sport's switches and its other options are left to it.
    private static bool TryParse(string[] args, IReadOnlyCollection<string> switches, out SeasonOptions options, out string[] own)
    {
        options = new SeasonOptions(string.Empty, null, 1);
        var rest = new List<string>(args.Where(switches.Contains));
        own = [];
        args = args.Where(arg => !switches.Contains(arg)).ToArray();
        if (args.Length % 2 != 0)
        {
            return false;
        }

        for (var i = 0; i < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--save-root":
                    options = options with { SaveRoot = value };
                    break;
                case "--seed" when TryParseInt(value, out var seed):
                    options = options with { Seed = seed };
                    break;
                case "--seasons" when TryParseInt(value, out var seasons) && seasons > 0:
                    options = options with { Seasons = seasons };
                    break;
                case "--seed" or "--seasons":
                    return false;
                default:
                    rest.Add(args[i]);
                    rest.Add(value);
                    break;
            }
        }

        own = [.. rest];
        return options.SaveRoot.Length > 0;
    }

    internal static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
