/*
 * Checks that game assets are read in the background before the first scene asks, that the result
 * is handed out once, and that a damaged asset fails only when used. Two asset sources serve this:
 * one signals when a certain asset has been loaded, the other throws for a chosen name.
 */
using Assets.Scripts.Scenes;
using ZorEngine20;

namespace Game.Tests.Scenes;

public sealed class EnginePreloadTests
{
    [Fact]
    public void TheFirstSceneTakesTheAssetsReadOnAWorkerOnceAndLaterScenesReadTheirOwn()
    {
        var assets = new WatchedAssets();
        var handoff = new SceneHandoff(preload: EnginePreload.Start(() => assets, new EngineSession(FootballModule.Instance)));

        // The reading goes on by itself, before any scene asks; the wait only bounds a hang.
        Assert.True(assets.LastRead.Wait(TimeSpan.FromSeconds(60)));
        var first = handoff.TakePreloadedEngine();

        Assert.NotNull(first);
        Assert.NotNull(first.StadiumChefData);
        Assert.NotNull(first.ScenarioMetadatas);
        Assert.NotNull(first.NeverendingData);
        // The preload covers assets only; the engine taken here has no saver yet.
        Assert.Null(first.DataSaver);
        // The first take empties the handoff. Null tells later scenes to read for themselves, the
        // same answer a handoff without a preload gives.
        Assert.Null(handoff.TakePreloadedEngine());
        Assert.Null(new SceneHandoff().TakePreloadedEngine());
    }

    // Taking the facade never fails on a damaged asset: its first use does, on whichever thread meets it.
    [Theory]
    [InlineData(nameof(ZorEngine.StadiumData))]
    [InlineData(nameof(ZorEngine.ScenarioMetadatas))]
    public void AnAssetThatCannotBeReadFailsItsFirstUse(string damaged)
    {
        var engine = EnginePreload.Start(() => new BrokenAssets(damaged), new EngineSession(FootballModule.Instance)).Take()!;
        var asset = typeof(ZorEngine).GetProperty(damaged)!;

        // Reflection wraps what a getter throws, so the real error is the inner exception.
        var error = Assert.Throws<System.Reflection.TargetInvocationException>(() => asset.GetValue(engine));

        Assert.Contains(damaged, Assert.IsType<InvalidDataException>(error.InnerException).Message, StringComparison.Ordinal);
    }

    private sealed class WatchedAssets : IGameAssets
    {
        private readonly JsonGameAssets _shipped = new();

        public ManualResetEventSlim LastRead { get; } = new();

        public T Load<T>(string name)
            where T : class
        {
            var asset = _shipped.Load<T>(name);
            // The signal marks the end of the reading only while this asset is the last one
            // loaded. It is set after the load returns, so a failed load leaves the test waiting
            // until its 60 seconds run out.
            if (name == nameof(ZorEngine.StadiumChefData))
            {
                LastRead.Set();
            }

            return asset;
        }
    }

    private sealed class BrokenAssets(string damaged) : IGameAssets
    {
        public T Load<T>(string name)
            where T : class =>
            name == damaged ? throw new InvalidDataException(name + " is damaged") : new JsonGameAssets().Load<T>(name);
    }
}
