using System.Runtime.CompilerServices;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// What a thread keeps from one match to the next (its snap, its play-call lists) holds nothing of the last match:
/// a pool thread lives for the whole process, and whatever it held of a match stayed alive, players, teams and
/// commentary, retired players with their careers, for as long as the thread did.
/// </summary>
public sealed class MatchRetentionTests
{
    [Fact]
    public void A_finished_match_and_its_players_are_collectable_while_the_thread_that_played_it_lives()
    {
        List<string> alive = [];
        var thread = new Thread(() =>
        {
            var held = PlayAndLetGo();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            alive = [.. held.Where(entry => entry.Reference.IsAlive).Select(entry => entry.What)];
        });
        thread.Start();
        thread.Join();

        Assert.Empty(alive);
    }

    // In a frame of its own, so that nothing of the match stays in the caller's locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string What, WeakReference Reference)> PlayAndLetGo()
    {
        var game = GeneratedMatches.New(5);
        var commentary = new RecordingCommentary();
        FootballMatchRunner.PlayWholeMatch(game, GeneratedMatches.PlayBook, commentary);
        return
        [
            ("the match", new WeakReference(game)),
            ("the commentary", new WeakReference(commentary)),
            ("the home team", new WeakReference(game.homeTeam)),
            ("the visiting team", new WeakReference(game.visitorTeam)),
            .. game.homeTeam.ListPlayers.Concat(game.visitorTeam.ListPlayers).Select(player => ("player " + player.Name, new WeakReference(player))),
        ];
    }
}
