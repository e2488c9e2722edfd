using System.Collections.Concurrent;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeAssetTests
{
    [Fact]
    public void Every_asset_is_asked_for_once_and_of_several_failing_reads_the_first_in_order_is_thrown()
    {
        var assets = new FailingAssets(nameof(ZorEngine.PellamData), nameof(ZorEngine.ScenarioMetadatas));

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

    // The reads run at once in no fixed order: a seeded run must still draw the same numbers into the same assets.
    [Fact]
    public void A_seeded_read_of_the_assets_at_once_draws_as_reading_them_one_after_the_other()
    {
        var load = typeof(JsonGameAssets).GetMethod(nameof(JsonGameAssets.Load))!;
        try
        {
            RandomExtension.Seed(11);
            var inTurn = AssetProperties().Select(p => JsonConverter.ToJson(load.MakeGenericMethod(p.PropertyType).Invoke(new JsonGameAssets(), [p.Name]))).ToList();
            var nextInTurn = RandomExtension.NextSeed();
            RandomExtension.Seed(11);
            var engine = new ZorEngine();

            engine.LoadAssets(new JsonGameAssets());

            Assert.Equal(inTurn, AssetProperties().Select(p => JsonConverter.ToJson(p.GetValue(engine))).ToList());
            Assert.Equal(nextInTurn, RandomExtension.NextSeed());
        }
        finally
        {
            RandomExtension.Unseed();
        }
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
