using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using Game.Tests.UI;

namespace Game.Tests.LiveGames;

/// <summary>The engine slot stays its test's own whatever ran before it, on a machine as busy as a mixed run makes it.</summary>
public sealed class EngineSlotTests
{
    // Long enough that work queued behind it runs after the slot is gone; it times nothing.
    private const int BusyMilliseconds = 400;

    [Fact]
    public async Task A_league_made_after_the_game_scene_loaded_the_challenges_leaves_nothing_behind_its_slot()
    {
        using (var scene = new HomeRig(seed: 3))
        {
            // What the game scene leaves the challenges engine with: its catalogues.
            var engine = new ZorEngine { DataSaver = scene.Saver };
            engine.LoadAssets(scene.Session, new JsonGameAssets());
            engine.Init(scene.Session, FootballModule.Instance);
            engine.OnGameSaveLoaded(scene.Session, false);
        }

        for (var run = 0; run < 3; run++)
        {
            var busy = Enumerable.Range(0, 4 * Environment.ProcessorCount).Select(_ => Task.Run(() => Thread.Sleep(BusyMilliseconds))).ToArray();
            var slot = new EngineSlot();
            _ = EngineSlot.NewLeague(slot.Session, 11);
            slot.Dispose();
            await Task.WhenAll(busy);
            await Task.Delay(100);

            Assert.False(Directory.Exists(slot.Root), $"Something wrote into {slot.Root} after it was deleted.");
        }
    }
}
