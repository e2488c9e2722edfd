/*
 * Checks how the basketball store keeps the game in progress and the rosters. Saves are asked for
 * without waiting and finish later, so each test awaits WhenCurrentGameSaved before it looks at
 * the disk through the temporary root's saver. FailingOnceSaver wraps that same saver to bring
 * about one failed write, and is put in place by calling Init on the store again.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball save store: the game in progress in call order, through failures, and the rosters read once.</summary>
public sealed class BasketballDataContainerTests : IDisposable
{
    private readonly TempSaveRoot _root;

    /// <summary>
    /// The order matters: the store is reached through the session, so the session begins first,
    /// and the new save is added once the temporary root exists.
    /// </summary>
    public BasketballDataContainerTests()
    {
        Session = TestSession.Begin(BasketballModule.Instance);
        _root = new TempSaveRoot();
        Session.Data.AddNewSave();
    }

    private EngineSession Session { get; }

    private BasketballDataContainer Store => Session.Basketball;

    public void Dispose()
    {
        // Waits for writes still under way, so that none reaches the save root after it is
        // disposed.
        Store.WhenCurrentGameSaved().Wait();
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public async Task A_delete_asked_after_writes_is_never_overtaken_by_them()
    {
        var game = NewGame();
        Store.SaveCurrentGame(game);
        game.playNextAction(null);
        Store.SaveCurrentGame(game);
        // Null asks for a deletion. Nothing is awaited between the three calls, so the earlier
        // writes may still be pending here; one that ran after the deletion would bring the game
        // back, and the load below would find it.
        Store.SaveCurrentGame(null);
        await Store.WhenCurrentGameSaved();

        Assert.Null(Store.GetCurrentGame());
        Assert.Null(_root.Saver.Load<BasketballGame>(BasketballDataContainer.PREFS_CURRENT_GAME, true));
    }

    [Fact]
    public async Task A_failed_write_does_not_block_the_next_one()
    {
        var failing = new FailingOnceSaver(_root.Saver);
        // The wrapper passes later writes on to the root's own saver, so the test can read the
        // results there.
        Store.Init(failing);
        var game = NewGame();
        Store.SaveCurrentGame(game);
        // The wait must end normally although the write failed: an exception let through here
        // would fail the test.
        await Store.WhenCurrentGameSaved();
        // Proves that a write was really tried and failed; without it, the empty load below could
        // also mean that nothing was attempted.
        Assert.True(failing.HasFailed);
        Assert.Null(_root.Saver.Load<BasketballGame>(BasketballDataContainer.PREFS_CURRENT_GAME, true));

        game.playNextAction(null);
        Store.SaveCurrentGame(game);
        await Store.WhenCurrentGameSaved();

        var stored = _root.Saver.Load<BasketballGame>(BasketballDataContainer.PREFS_CURRENT_GAME, true);
        // The game played one more action since the failed save, so equal clocks show that its
        // newer state is what was stored.
        Assert.Equal(game.secondsPlayed, stored!.secondsPlayed);
        Assert.Equal(game.HomeTeam.Id, stored.HomeTeam.Id);
    }

    [Fact]
    public void The_rosters_are_read_once_until_forgotten()
    {
        var first = Store.getExistingPlayers();

        Assert.Same(first, Store.getExistingPlayers());
        Store.ResetExistingPlayers();
        Assert.NotSame(first, Store.getExistingPlayers());
        // Checked on the first object after the reset: forgetting the rosters must not empty a
        // dictionary already handed out.
        Assert.Contains(SportsTeam.FREE_AGENTS_NAME, first.Keys);
    }

    private static BasketballGame NewGame()
    {
        // The seeded source lasts until this method returns, so it covers the making of the clubs
        // but not the actions the tests play afterwards.
        using var draws = RandomExtension.BeginOwnSource(2);
        var names = new List<string> { "Ash", "Birch" };
        return new BasketballGame(BasketballMatchRunner.NewClub("A", "As", null, names), BasketballMatchRunner.NewClub("B", "Bs", null, names), false, false)
        {
            Strategies = BasketballMatchRunner.PlayBook,
        };
    }

    /// <summary>The temporary store, whose first write fails.</summary>
    private sealed class FailingOnceSaver(IDataSaver inner) : IDataSaver
    {
        public bool HasFailed { get; private set; }

        public string BaseSavePath => inner.BaseSavePath;

        public void Save(string key, object? data, bool useGameId)
        {
            if (!HasFailed)
            {
                // Set before the throw, so that the next call goes through to the inner saver.
                HasFailed = true;
                throw new IOException("The disk is full.");
            }

            inner.Save(key, data, useGameId);
        }

        /// <summary>
        /// Goes through this class's own Save and not the inner SaveAsync, so asynchronous writes
        /// meet the failure too. Task.Run turns the exception into a faulted task instead of
        /// throwing it at the caller.
        /// </summary>
        public Task SaveAsync(string key, object? data, bool useGameId) => Task.Run(() => Save(key, data, useGameId));

        public void Init() => inner.Init();

        public void Delete(string key, bool useGameId) => inner.Delete(key, useGameId);

        public T? Load<T>(string key, bool useGameId) => inner.Load<T>(key, useGameId);

        public void DeleteAll() => inner.DeleteAll();

        public void SetCurrentGameId(string? gameId) => inner.SetCurrentGameId(gameId);

        public string? GetCurrentGameId() => inner.GetCurrentGameId();

        public void RestoreSaveFolder() => inner.RestoreSaveFolder();

        public void DeleteSaveFolder(string gameId) => inner.DeleteSaveFolder(gameId);

        public void DeleteAllGameDays() => inner.DeleteAllGameDays();

        public SaveUnit BeginUnit(string name) => inner.BeginUnit(name);

        public bool HoldsLastSaved(string key, bool useGameId) => inner.HoldsLastSaved(key, useGameId);
    }
}
