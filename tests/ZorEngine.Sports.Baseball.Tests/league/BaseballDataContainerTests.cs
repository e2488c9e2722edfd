/*
 * Exercises the baseball store of a slot's session: the limit of its history cache, the order of
 * current-game writes and the reloading of a season after a restart. Each test writes through
 * Store and reads back, in one case also from the saver underneath.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The baseball save store: the yearly history cache, the game in progress and the cached season.</summary>
public sealed class BaseballDataContainerTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    private BaseballDataContainer Store => _slot.Session.Baseball;

    [Fact]
    public void The_history_cache_keeps_ten_years_and_drops_the_first_loaded()
    {
        _slot.Session.Data.AddNewSave();
        // Eleven years go into a cache of ten. Each is readable right after its save, then year 1
        // is gone while Range(2, 10), that is years 2 to 11, remains.
        for (var year = 1; year <= 11; year++)
        {
            Store.SaveSeasonStatsHistory(new BaseballSeason(), year, "coach", null);
            Assert.Equal(year, Store.GetSeasonStatsHistory(year)?.Year);
        }

        Assert.False(Store.HoldsHistory(1));
        Assert.All(Enumerable.Range(2, 10), year => Assert.True(Store.HoldsHistory(year)));
    }

    [Fact]
    public async Task A_delete_asked_after_writes_leaves_no_game_in_progress()
    {
        var season = _slot.StartLeague(seed: 4);
        var game = new BaseballGame(season.ListTeams[0], season.ListTeams[1]);
        Store.SaveCurrentGame(game);
        game.PlayNextPitch();
        Store.SaveCurrentGame(game);
        // Saving null is the delete. It follows two writes of the same game, so the wait must come
        // before the reads: an older write landing last would bring the game back.
        Store.SaveCurrentGame(null);
        await Store.WhenCurrentGameSaved();

        Assert.Null(Store.GetCurrentGame());
        Assert.Null(_slot.Root.Saver.Load<BaseballGame>(BaseballDataContainer.PREFS_CURRENT_GAME, true));
    }

    [Fact]
    public void After_a_restart_the_season_is_read_again_from_the_slot()
    {
        var season = _slot.StartLeague(seed: 4);
        Assert.Same(season, Store.GetSeason());

        // Before the restart the store returns the very same object. Afterwards it must build
        // another one with equal ids, which proves a read from storage.
        Store.RestartGame();

        var loaded = Store.GetSeason();
        Assert.NotNull(loaded);
        Assert.NotSame(season, loaded);
        Assert.Equal(season.Id, loaded.Id);
        Assert.Equal(season.ListGamedaysIds, loaded.ListGamedaysIds);
    }
}
