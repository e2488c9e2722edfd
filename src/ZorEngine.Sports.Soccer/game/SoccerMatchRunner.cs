using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>Whole soccer matches as the tools and tests play them: a league match (no coach's team, draws allowed) between generated clubs.</summary>
public static class SoccerMatchRunner
{
    /// <summary>A generated club: a random roster of the session's badges and origins, set in its formation.</summary>
    public static SoccerTeam NewClub(EngineSession session, string city, string name, string? colour, List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(session);
        var team = new SoccerTeam(city, name, colour);
        team.GenerateTeam(lastNames, null, true, session.Soccer.SoccerBadges, session.Soccer.Continents());
        return team;
    }

    /// <summary>
    /// A new match with the session's constants, and its commentary unless nobody watches it; elimination plays a
    /// level match on to a goal.
    /// </summary>
    // The commentary draws apart from the match, so a match played untold ends as the same match; lines nobody reads
    // only cost a simulated league's day its time.
    public static SoccerGame NewGame(EngineSession session, SoccerTeam home, SoccerTeam visitor, bool isEliminationGame = false, bool isWatched = true)
    {
        ArgumentNullException.ThrowIfNull(session);
        return new SoccerGame(home, visitor, session.Soccer.SoccerGameMetadata, isWatched ? session.Soccer.SoccerInGameMessages : null)
        {
            GameConfig = new SoccerGameConfig(null, null, isEliminationGame),
        };
    }

    /// <summary>Plays the match to its end, untold, and returns it.</summary>
    public static SoccerGame PlayWholeGame(EngineSession session, SoccerTeam home, SoccerTeam visitor)
    {
        var game = NewGame(session, home, visitor, isWatched: false);
        PlayOut(game);
        return game;
    }

    /// <summary>Plays the actions left of a match, on a generator of the thread's own seeded from the current source.</summary>
    public static void PlayOut(SoccerGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        using var draws = RandomExtension.BeginOwnSource();
        while (!game.IsFinished)
        {
            game.PlayNextAction();
        }
    }

    /// <summary>A whole match, as its stored score.</summary>
    public static SoccerGameScore PlayToScore(EngineSession session, SoccerTeam home, SoccerTeam visitor)
    {
        var score = new SoccerGameScore();
        score.InitFromGame(PlayWholeGame(session, home, visitor));
        return score;
    }
}
