/*
 * Checks that saving the current match in the background ends in the state of the last call, and
 * that the keyed queue orders, drops and survives writes as that needs. The first two tests go
 * through the football container and the slot's record file; the last two drive KeyedWriteQueue
 * directly. All of them wait for the pending writes to finish before they assert, since the work
 * runs apart from the caller.
 */
namespace ZorEngine20.Tests.Football;

public sealed class CurrentGameSaveTests : IDisposable
{
    private const int Plays = 200;
    /// <summary>
    /// Limits each wait on an event, so a stuck worker fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task Many_rapid_saves_then_a_delete_leave_no_match_saved()
    {
        var container = EngineSession.Current.Football;
        var game = Lineups.Match();
        for (var play = 1; play <= Plays; play++)
        {
            game.homeTeamScore = play;
            container.SaveCurrentGame(game);
        }

        // Saving null deletes the record, and it must win over every write queued before it.
        container.SaveCurrentGame(null);
        await container.WhenCurrentGameSaved();

        Assert.False(File.Exists(_slot.RecordFile(FootballDataContainer.PREFS_CURRENT_GAME)));
        Assert.Null(container.GetCurrentGame());
    }

    [Fact]
    public async Task Many_rapid_saves_leave_the_state_of_the_last_call()
    {
        var container = EngineSession.Current.Football;
        var game = Lineups.Match();
        for (var play = 1; play <= Plays; play++)
        {
            game.homeTeamScore = play;
            game.distanceToGoal = play % 90;
            container.SaveCurrentGame(game);
        }

        // The next snap changes the match while the worker may still be writing.
        game.homeTeamScore = -1;
        await container.WhenCurrentGameSaved();

        // Restarting makes the container load the match from the slot; NotSame below confirms it
        // is not the live object.
        container.RestartGame();
        var saved = container.GetCurrentGame()!;
        Assert.NotSame(game, saved);
        Assert.Equal(Plays, saved.homeTeamScore);
        // The last call stored 200 % 90 = 20.
        Assert.Equal(Plays % 90, saved.distanceToGoal);
        Assert.Equal(game.homeTeam.Id, saved.homeTeam.Id);
    }

    [Fact]
    public async Task A_queue_runs_a_key_in_order_and_drops_only_writes_overtaken_while_waiting()
    {
        var queue = new KeyedWriteQueue();
        var ran = new List<string>();
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // This write holds the worker until release is set, so everything queued below is still
        // waiting when the later calls arrive.
        queue.EnqueueWrite("K", () =>
        {
            started.Set();
            release.Wait(Patience);
            ran.Add("write 1");
        });
        // Write 1 must already be running here; while merely waiting it could be dropped like
        // write 2.
        Assert.True(started.Wait(Patience));

        queue.EnqueueWrite("K", () => ran.Add("write 2"));
        queue.EnqueueAlways("K", () => ran.Add("delete"));
        queue.EnqueueWrite("K", () => ran.Add("write 3"));
        queue.EnqueueWrite("K", () => throw new IOException("disk full"));
        queue.EnqueueAlways("K", () => ran.Add("delete again"));
        queue.EnqueueWrite("K", () => ran.Add("write 4"));
        release.Set();
        await queue.WhenIdle("K");

        // Writes 2 and 3 and the throwing one were overtaken while waiting. Both deletes run
        // because EnqueueAlways entries are not dropped, and write 4 has nothing after it.
        Assert.Equal(["write 1", "delete", "delete again", "write 4"], ran);
    }

    [Fact]
    public async Task A_failed_write_does_not_stop_the_writes_after_it()
    {
        var queue = new KeyedWriteQueue();
        var ran = new List<string>();
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        queue.EnqueueAlways("K", () =>
        {
            started.Set();
            release.Wait(Patience);
            throw new IOException("disk full");
        });
        Assert.True(started.Wait(Patience));
        queue.EnqueueWrite("K", () => ran.Add("write"));
        // The write is already queued when the failure comes, so it shows that the exception does
        // not end the key's work.
        release.Set();
        await queue.WhenIdle("K");

        Assert.Equal(["write"], ran);
    }
}
