using System.Collections.Concurrent;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeAssetTests
{
    [Fact]
    public void Every_asset_is_asked_for_once_and_of_several_failing_reads_the_first_in_order_is_thrown()
    {
        var assets = new FailingAssets(nameof(ZorEngine.StadiumData), nameof(ZorEngine.ScenarioMetadatas));

        var error = Assert.Throws<InvalidDataException>(() => new ZorEngine().LoadAssets(assets));

        Assert.Equal(nameof(ZorEngine.ScenarioMetadatas) + " is damaged", error.Message);
        Assert.Equal(AssetProperties().Select(p => p.Name).Order(), assets.Asked.Order());
    }

    [Fact]
    public void The_shipped_assets_are_all_read()
    {
        var engine = new ZorEngine();

        engine.LoadAssets(new JsonGameAssets());

        Assert.All(AssetProperties(), p => Assert.NotNull(p.GetValue(engine)));
    }

    // Every property of the facade but the save store holds an asset, named as the property.
    private static IEnumerable<System.Reflection.PropertyInfo> AssetProperties() =>
        typeof(ZorEngine).GetProperties().Where(p => p.Name != nameof(ZorEngine.DataSaver));

    private sealed class FailingAssets(params string[] damaged) : IGameAssets
    {
        private readonly JsonGameAssets _shipped = new();

        public ConcurrentBag<string> Asked { get; } = [];

        public T Load<T>(string name)
            where T : class
        {
            Asked.Add(name);
            return damaged.Contains(name) ? throw new InvalidDataException(name + " is damaged") : _shipped.Load<T>(name);
        }
    }
}
