using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>Whole hockey games as the season and the tools play them: the default difficulty, no coach's team.</summary>
public static class HockeyMatchRunner
{
    /// <summary>A generated club, its roster built and ordered into lines.</summary>
    public static HockeyTeam NewClub(string city, string name, string? colour, List<string> lastNames)
    {
        var team = new HockeyTeam(city, name, colour);
        team.GenerateTeam(lastNames, null);
        return team;
    }

    /// <summary>Plays the game to its end and returns it.</summary>
    public static HockeyGame PlayWholeGame(HockeyTeam home, HockeyTeam visitor)
    {
        var game = new HockeyGame(home, visitor);
        PlayOut(game);
        return game;
    }

    /// <summary>
    /// Plays the possessions left of a game to its end, on a generator of the thread's own seeded from the current
    /// source, telling the commentary when one is given.
    /// </summary>
    public static void PlayOut(HockeyGame game, IOnIcePersonaEngine? commentary = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        using var draws = RandomExtension.BeginOwnSource();
        while (!game.IsFinished)
        {
            game.PlayNextAction(commentary);
        }
    }

    /// <summary>A whole game, as its stored score.</summary>
    public static HockeyGameScore PlayToScore(HockeyTeam home, HockeyTeam visitor)
    {
        var score = new HockeyGameScore();
        score.InitFromGame(PlayWholeGame(home, visitor));
        return score;
    }
}
