using Assets.Scripts.Scenes;
using ZorEngine20;

namespace Game.Tests.Scenes;

public sealed class EnginePreloadTests
{
    [Fact]
    public void TheFirstSceneTakesTheAssetsReadOnAWorkerOnceAndLaterScenesReadTheirOwn()
    {
        var assets = new WatchedAssets();
        var handoff = new SceneHandoff(preload: EnginePreload.Start(() => assets));

        // The reading goes on by itself, before any scene asks; the wait only bounds a hang.
        Assert.True(assets.LastRead.Wait(TimeSpan.FromSeconds(60)));
        var first = handoff.TakePreloadedEngine();

        Assert.NotNull(first);
        Assert.NotNull(first.StadiumChefData);
        Assert.NotNull(first.ScenarioMetadatas);
        Assert.NotNull(first.NeverendingData);
        Assert.Null(first.DataSaver);
        Assert.Null(handoff.TakePreloadedEngine());
        Assert.Null(new SceneHandoff().TakePreloadedEngine());
    }

    // The assets read at once fail the scene that takes them; the others fail their first use.
    [Theory]
    [InlineData(nameof(ZorEngine.StadiumData), true)]
    [InlineData(nameof(ZorEngine.ScenarioMetadatas), false)]
    public void AnAssetThatCannotBeReadFailsTheSceneThatTakesItOrItsFirstUse(string damaged, bool readAtOnce)
    {
        var preload = EnginePreload.Start(() => new BrokenAssets(damaged));

        var error = readAtOnce
            ? Assert.Throws<InvalidDataException>(() => preload.Take())
            : Assert.Throws<InvalidDataException>(() => preload.Take()!.ScenarioMetadatas);

        Assert.Contains(damaged, error.Message, StringComparison.Ordinal);
    }

    private sealed class WatchedAssets : IGameAssets
    {
        private readonly JsonGameAssets _shipped = new();

        public ManualResetEventSlim LastRead { get; } = new();

        public T Load<T>(string name)
            where T : class
        {
            var asset = _shipped.Load<T>(name);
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
