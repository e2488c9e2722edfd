using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>Plays a whole match the way the season simulates one: both teams call their plays until it ends.</summary>
public static class FootballMatchRunner
{
    /// <summary>Beyond this many plays a match that would not end is given 3 to 0 to the home team after every play.</summary>
    public const int MAX_PLAYS = 600;

    /// <summary>
    /// Plays the match to its end with the computer's play calls from the play book and returns the number of
    /// plays; <paramref name="afterPlay"/> sees the team that had the ball and the result of each play.
    /// </summary>
    public static int PlayWholeMatch(
        FootballGame game, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary, Action<FootballTeam, GameDriveResult>? afterPlay = null)
    {
        // The match draws from a generator of its own, seeded from the shared source: no lock on each of its
        // thousands of draws, and the same match for a given seed whatever other threads draw meanwhile.
        using var draws = RandomExtension.BeginOwnSource();
        RosterPrefetch.Players(game.homeTeam.ListPlayers);
        RosterPrefetch.Players(game.visitorTeam.ListPlayers);

        // The thread's draws and working state are looked up once for the match, not in every snap and play call.
        var snapDraws = RandomExtension.CurrentDraws();
        var snap = FootballGame.SnapOfThread();
        var playCalls = FootballTeam.PlayCallsOfThread();
        try
        {
            return PlayOut(game, playBook, commentary, afterPlay, snapDraws, snap, playCalls);
        }
        finally
        {
            snap.Release();
        }
    }

    private static int PlayOut(
        FootballGame game, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary, Action<FootballTeam, GameDriveResult>? afterPlay,
        ThreadDraws snapDraws, FootballGame.Snap snap, FootballTeam.PlayCallScratch playCalls)
    {
        var plays = 0;
        while (!game.isFinished)
        {
            var offenseTeam = game.currentOffenseTeam;
            var offense = offenseTeam.GetOffensiveStrategy(
                game.driveNumber, game.driveDistance, game.distanceToGoal, playBook.listOffenseStrategies, game.isOvertime, snapDraws, playCalls);
            var defense = game.currentDefenseTeam.GetDefensiveStrategy(
                game.driveNumber, game.driveDistance, game.distanceToGoal, playBook.listDefenseStrategies, snapDraws);
            var result = game.playNextAction(snap, commentary, offense, defense, snapDraws);
            plays++;
            afterPlay?.Invoke(offenseTeam, result);
            if (plays > MAX_PLAYS)
            {
                game.onImpossibleGameSimulated();
            }
        }

        return plays;
    }
}
