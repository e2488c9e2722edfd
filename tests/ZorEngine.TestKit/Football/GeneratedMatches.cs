using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>Matches between freshly generated teams, with the authored play book.</summary>
internal static class GeneratedMatches
{
    public static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");

    private static readonly List<string> Names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

    /// <summary>Seeds the random source and generates both teams from it.</summary>
    public static FootballGame New(int seed)
    {
        RandomExtension.Seed(seed);
        var home = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        home.GenerateTeam(Names, null, false, null);
        var visitor = new FootballTeam("Boise", "Lanterns", "Teal");
        visitor.GenerateTeam(Names, null, false, null);
        return new FootballGame(home, visitor);
    }

    /// <summary>Snaps with the computer's play calls, as the match runner makes them, until the count or the end.</summary>
    public static void PlaySnaps(FootballGame game, int count)
    {
        for (var i = 0; i < count && !game.isFinished; i++)
        {
            var offense = game.currentOffenseTeam.GetOffensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, PlayBook.listOffenseStrategies, game.isOvertime);
            var defense = game.currentDefenseTeam.GetDefensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, PlayBook.listDefenseStrategies);
            game.playNextAction(new RecordingCommentary(), offense, defense);
        }
    }
}
