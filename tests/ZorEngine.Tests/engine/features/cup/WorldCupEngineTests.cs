/*
 * Checks how the cup engine creates, caches, saves, reloads and deletes the running cup of one
 * save slot. RestartGame stands for a new start of the game: it drops the cached cup, so a read
 * after it has to go to the store.
 */
using ZorEngine20.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Cup;

/// <summary>The store of the save's one running cup, typed by its caller.</summary>
public sealed class WorldCupEngineTests : IDisposable
{
    private readonly TempSaveRoot _root = new();
    private readonly WorldCupEngine _engine = EngineSession.Current.WorldCup;

    public WorldCupEngineTests()
    {
        // The slot is set first, so that the engine's reads and writes after the restart belong to
        // it.
        _root.Saver.SetCurrentGameId("1b2c3d4e-5f60-4172-8394-a5b6c7d8e9f0");
        _engine.RestartGame();
    }

    public void Dispose()
    {
        _engine.RestartGame();
        _root.Dispose();
    }

    [Fact]
    public void A_cup_of_another_type_reads_as_null_and_stays_cached_and_stored()
    {
        var cup = _engine.CreateWorldCup<AlumniTestCup>();
        cup.Label = "spring";
        _engine.SaveWorldCup();

        Assert.Null(_engine.GetCurrentWorldCup<CollegeTestCup>());
        Assert.Same(cup, _engine.GetCurrentWorldCup<AlumniTestCup>());

        _engine.RestartGame();
        // The wrong type is asked for first, so the next read proves that a failed load leaves the
        // stored cup usable.
        Assert.Null(_engine.GetCurrentWorldCup<CollegeTestCup>());
        Assert.Equal("spring", _engine.GetCurrentWorldCup<AlumniTestCup>()!.Label);
        Assert.Equal("spring", _root.Saver.Load<AlumniTestCup>(WorldCupEngine.PREFS_WORLD_CUP, true)!.Label);
    }

    [Fact]
    public void After_a_delete_no_cup_is_found_until_a_new_one_is_created()
    {
        _engine.CreateWorldCup<CollegeTestCup>();

        _engine.DeleteWorldCup();

        Assert.Null(_engine.GetCurrentWorldCup<CollegeTestCup>());
        Assert.Null(_root.Saver.Load<CollegeTestCup>(WorldCupEngine.PREFS_WORLD_CUP, true));
        var next = _engine.CreateWorldCup<CollegeTestCup>();
        Assert.Same(next, _engine.GetCurrentWorldCup<CollegeTestCup>());
        // SaveWorldCup was not called, so the cup found after this restart was stored by its
        // creation.
        _engine.RestartGame();
        Assert.NotNull(_engine.GetCurrentWorldCup<CollegeTestCup>());
    }
}
