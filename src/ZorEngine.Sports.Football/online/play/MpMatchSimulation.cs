using ZorEngine20.Narrative;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The online match, played on the device: a copy of the user's team at home against the opponent's team. The user's
/// saved team is never touched (the copy goes through JSON and keeps its id, so the winner can be told by id).
/// </summary>
public static class MpMatchSimulation
{
    /// <summary>Past this many plays the match is given 3 to 0 to the home team after every further play.</summary>
    public const int ImpossiblePlays = 500;

    /// <summary>
    /// The loop's own bound: another user's team arrives from outside, and a match that would still not end by now
    /// is closed here with the forced 3 to 0 rather than looping on.
    /// </summary>
    public const int HardStopPlays = 5000;

    /// <param name="config">The match's options (a live event's modifiers), set before the first play; null keeps the default.</param>
    public static FootballGame Play(FootballTeam coachTeam, FootballTeam opponent, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary,
        int hardStop = HardStopPlays, FootballGameConfig? config = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(opponent);
        ArgumentNullException.ThrowIfNull(playBook);
        var home = JsonConverter.FromJson<FootballTeam>(JsonConverter.ToJson(coachTeam));
        var game = new FootballGame(home, opponent);
        if (config != null)
        {
            game.SetGameConfig(config);
        }

        return PlayOut(game, playBook, commentary, (g, offense, defense) => g.playNextAction(commentary, offense, defense), hardStop);
    }

    /// <summary>
    /// The play loop itself; <paramref name="playOne"/> plays one snap with the two calls (tests replace it) and
    /// <paramref name="callsAskedOf"/> sees the team both calls were asked of.
    /// </summary>
    public static FootballGame PlayOut(FootballGame game, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary,
        Action<FootballGame, FootballGameStrategy?, FootballGameStrategy?> playOne, int hardStop = HardStopPlays, Action<FootballTeam>? callsAskedOf = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(playBook);
        ArgumentNullException.ThrowIfNull(playOne);
        var counter = 1;
        while (!game.isFinished)
        {
            // Both calls are asked of the team with the ball, the defence's too, as the online game has always done.
            var withBall = game.currentOffenseTeam;
            callsAskedOf?.Invoke(withBall);
            var offense = withBall.GetOffensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, playBook.listOffenseStrategies, game.isOvertime);
            var defense = withBall.GetDefensiveStrategy(game.driveNumber, game.driveDistance, game.distanceToGoal, playBook.listDefenseStrategies);
            playOne(game, offense, defense);
            if (counter > ImpossiblePlays)
            {
                game.onImpossibleGameSimulated();
            }

            counter++;
            if (counter > hardStop && !game.isFinished)
            {
                game.onImpossibleGameSimulated();
                game.closingGame();
            }
        }

        return game;
    }
}
