using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>Plays a whole baseball game without a screen and hands back its stored result.</summary>
public static class BaseballMatchRunner
{
    /// <summary>Plays the game plate appearance by plate appearance until it is closed; the user's club tells its moments to the relationships given.</summary>
    public static BaseballGame PlayWholeGame(BaseballTeam home, BaseballTeam visitor, BaseballGameConfig? config = null, int balanceStep = 0, IMatchRelationships? relationships = null)
    {
        var game = new BaseballGame(home, visitor) { GameConfig = config, shouldBalancePitching = balanceStep, CoachTeamId = config?.UserTeamId, Relationships = relationships };
        PlayOn(game);
        return game;
    }

    /// <summary>Plays a game already under way to its end.</summary>
    public static void PlayOn(BaseballGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        while (!game.IsFinished)
        {
            game.PlayNextPitch();
        }
    }

    /// <summary>The stored result of a finished game, with its two clubs.</summary>
    public static BaseballGameScore ToScore(BaseballGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var score = new BaseballGameScore { homeTeam = game.HomeTeam, visitorTeam = game.VisitorTeam };
        score.initFromGame(game);
        return score;
    }

    /// <summary>Plays the two clubs' game and gives its stored result: the sport's game for the sport-neutral callers.</summary>
    internal static GameScore PlayToScore(SportsTeam home, SportsTeam visitor) =>
        ToScore(PlayWholeGame((BaseballTeam)home, (BaseballTeam)visitor));

    /// <summary>A generated club, completed and set in order.</summary>
    internal static SportsTeam NewClub(string city, string name, string? color, List<string> lastNames)
    {
        var team = new BaseballTeam(city, name, color);
        team.GenerateTeam(lastNames, null, null, true, null);
        return team;
    }
}
