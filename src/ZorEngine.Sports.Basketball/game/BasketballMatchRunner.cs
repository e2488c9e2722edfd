using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>Whole basketball games as the season and the tools play them: no street or multiplayer rules.</summary>
public static class BasketballMatchRunner
{
    // The authored play book is content read once for the process; it holds nothing of a session.
    private static readonly Lazy<BasketballGameStrategies> SharedPlayBook =
        new(() => JsonConverter.FromResFile<BasketballGameStrategies>(BasketballGameStrategies.ResourceName), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The play book of "Data/basketball_strategies".</summary>
    public static BasketballGameStrategies PlayBook => SharedPlayBook.Value;

    /// <summary>A generated club, its roster built, ordered and given its play book.</summary>
    public static BasketballTeam NewClub(string city, string name, string? colour, List<string> lastNames)
    {
        var team = new BasketballTeam(city, name, colour);
        team.GenerateTeam(lastNames, null);
        return team;
    }

    /// <summary>Plays the game to its end and returns it.</summary>
    public static BasketballGame PlayWholeGame(BasketballTeam home, BasketballTeam visitor, BasketballGameStrategies? playBook = null)
    {
        var game = new BasketballGame(home, visitor, false, false) { Strategies = playBook ?? PlayBook };
        PlayOut(game);
        return game;
    }

    /// <summary>
    /// Plays the actions left of a game to its end, on a generator of the thread's own seeded from the current
    /// source, telling the commentary when one is given.
    /// </summary>
    public static void PlayOut(BasketballGame game, IOnCourtPersonaEngine? commentary = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        using var draws = RandomExtension.BeginOwnSource();
        while (!game.IsFinished)
        {
            game.playNextAction(commentary);
        }
    }

    /// <summary>A whole game, as its stored score.</summary>
    public static BasketballGameScore PlayToScore(BasketballTeam home, BasketballTeam visitor)
    {
        var score = new BasketballGameScore();
        score.InitFromGame(PlayWholeGame(home, visitor));
        return score;
    }
}
