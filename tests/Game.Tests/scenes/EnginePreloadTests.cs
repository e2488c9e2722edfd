using Assets.Scripts.Scenes;
using ZorEngine20;

namespace Game.Tests.Scenes;

public sealed class EnginePreloadTests
{
    [Fact]
    public void TheFirstSceneTakesTheAssetsReadOnAWorkerOnceAndLaterScenesReadTheirOwn()
    {
        var assets = new CountingAssets();
        var handoff = new SceneHandoff(preload: EnginePreload.Start(() => assets));

        var first = handoff.TakePreloadedEngine();

        Assert.NotNull(first);
        Assert.NotNull(first.ScenarioMetadatas);
        Assert.NotNull(first.NeverendingData);
        Assert.Null(first.DataSaver);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, assets.Threads);
        Assert.Null(handoff.TakePreloadedEngine());
        Assert.Null(new SceneHandoff().TakePreloadedEngine());
    }

    [Fact]
    public void AnAssetThatCannotBeReadFailsTheSceneThatTakesIt()
    {
        var preload = EnginePreload.Start(() => new BrokenAssets());

        var error = Assert.Throws<InvalidDataException>(() => preload.Take());

        Assert.Contains("ScenarioMetadatas", error.Message, StringComparison.Ordinal);
    }

    private sealed class CountingAssets : IGameAssets
    {
        private readonly JsonGameAssets _shipped = new();

        public List<int> Threads { get; } = [];

        public T Load<T>(string name)
            where T : class
        {
            Threads.Add(Environment.CurrentManagedThreadId);
            return _shipped.Load<T>(name);
        }
    }

    private sealed class BrokenAssets : IGameAssets
    {
        public T Load<T>(string name)
            where T : class =>
            name == "ScenarioMetadatas" ? throw new InvalidDataException(name + " is damaged") : new JsonGameAssets().Load<T>(name);
    }
}
