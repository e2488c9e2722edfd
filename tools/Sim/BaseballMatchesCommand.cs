using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "matches --sport baseball --count N [--seed S]": plays N whole baseball games, each between two freshly generated
/// clubs, and prints the averages per team and game with the innings a game and the share of extra-inning games.
/// </summary>
internal static class BaseballMatchesCommand
{
    private const string Usage = "usage: Sim matches --sport baseball --count N [--seed S]";

    public static int Run(string[] args, TextWriter output)
    {
        if (!MatchesCommand.TryParseCountAndSeed(args, out var count, out var seed))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        if (seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        var sport = Sports.Of(GameType.Baseball);
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var statistics = new BaseballMatchStatistics();
        for (var i = 0; i < count; i++)
        {
            var home = (BaseballTeam)sport.NewClub("Harbor Point", "Gulls", "Navy", lastNames);
            var visitor = (BaseballTeam)sport.NewClub("Cedar Falls", "Foxes", "Amber", lastNames);
            var score = (BaseballGameScore)sport.PlayGame(home, visitor);
            statistics.Add(home, visitor, score);
        }

        output.WriteLine(JsonConverter.ToJson(statistics.ToReport(seed)));
        return 0;
    }
}
