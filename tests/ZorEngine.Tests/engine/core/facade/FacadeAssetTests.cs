using System.Collections.Concurrent;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeAssetTests : IDisposable
{
    // The two assets whose reading draws from the shared random source, read as soon as the facade takes the provider.
    private static readonly string[] ReadAtOnce = [nameof(ZorEngine.StadiumData), nameof(ZorEngine.StadiumChefData)];

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // Many threads meet each asset at once: the provider is still asked for it once, and all get the same record.
    [Fact]
    public void Taking_the_provider_reads_only_the_drawing_assets_and_each_other_asset_once_on_its_first_use()
    {
        var assets = new CountingAssets();
        var engine = new ZorEngine();

        engine.LoadAssets(_slot.Session, assets);
        _ = engine.StadiumChefData;

        Assert.Equal(ReadAtOnce.Order(), assets.Asked.Order());
        var seen = new ConcurrentBag<(string Name, object Record)>();
        Parallel.For(0, 8 * AssetProperties().Count(), index =>
        {
            var property = AssetProperties().ElementAt(index % AssetProperties().Count());
            seen.Add((property.Name, property.GetValue(engine)!));
        });

        Assert.Equal(AssetProperties().Select(p => p.Name).Order(), assets.Asked.Order());
        Assert.All(seen.GroupBy(s => s.Name), uses => Assert.Single(uses.Select(u => u.Record).Distinct(ReferenceEqualityComparer.Instance)));
    }

    // The start of a session wires every engine but reads no asset a menu does not show.
    [Fact]
    public void Init_reads_no_asset_but_the_feed_s_flavour_texts()
    {
        var assets = new CountingAssets();
        _slot.Engine.LoadAssets(_slot.Session, assets);

        _slot.Engine.Init(_slot.Session, FootballModule.Instance);
        _ = _slot.Engine.StadiumChefData;

        Assert.Equal(ReadAtOnce.Append(nameof(ZorEngine.PersonaFlavorData)).Order(), assets.Asked.Order());
        Assert.Same(_slot.Engine.WillData, EngineSession.Current.Traits.WillData);
        Assert.Same(_slot.Engine.MyPlayerMetadata, EngineSession.Current.CareerPlayer.Metadata);
        Assert.Same(_slot.Engine.CareerRandomEvents, EngineSession.Current.CareerPlayer.Metadata.GenericRandomEvents);
        Assert.Same(_slot.Engine.StadiumChefData, EngineSession.Current.Stadiums.StadiumData!.StadiumChefData);
        Assert.Same(_slot.Engine.OwnerEngineMetadatas, EngineSession.Current.Owner.GetMetadatas());
        Assert.Same(_slot.Engine.UniversityMetadatas, EngineSession.Current.Universities.UniversityMetadatas);
    }

    [Theory]
    [InlineData(nameof(ZorEngine.PellamData))]
    [InlineData(nameof(ZorEngine.ScenarioMetadatas))]
    public void A_damaged_asset_is_thrown_to_each_use_of_it_and_spares_the_others(string damaged)
    {
        var engine = new ZorEngine();
        engine.LoadAssets(_slot.Session, new CountingAssets(damaged));
        var property = typeof(ZorEngine).GetProperty(damaged)!;

        for (var use = 0; use < 2; use++)
        {
            var error = Assert.Throws<System.Reflection.TargetInvocationException>(() => property.GetValue(engine));
            Assert.Equal(damaged + " is damaged", Assert.IsType<InvalidDataException>(error.InnerException).Message);
        }

        Assert.All(AssetProperties().Where(p => p.Name != damaged), p => Assert.NotNull(p.GetValue(engine)));
    }

    // The assets read on first use may be met at any point of a seeded run: reading them must draw nothing, and
    // the two that draw are read where they always were, as the provider is taken.
    [Fact]
    public void A_seeded_run_draws_the_same_numbers_whenever_the_assets_read_on_first_use_are_met()
    {
        var load = typeof(JsonGameAssets).GetMethod(nameof(JsonGameAssets.Load))!;
        var drawing = AssetProperties().Where(p => ReadAtOnce.Contains(p.Name)).ToList();
        try
        {
            RandomExtension.Seed(11);
            var inTurn = drawing.Select(p => JsonConverter.ToJson(load.MakeGenericMethod(p.PropertyType).Invoke(new JsonGameAssets(), [p.Name]))).ToList();
            var nextInTurn = RandomExtension.NextSeed();
            RandomExtension.Seed(11);
            var engine = new ZorEngine();

            engine.LoadAssets(_slot.Session, new JsonGameAssets());
            Assert.All(AssetProperties(), p => Assert.NotNull(p.GetValue(engine)));

            Assert.Equal(inTurn, drawing.Select(p => JsonConverter.ToJson(p.GetValue(engine))).ToList());
            Assert.Equal(nextInTurn, RandomExtension.NextSeed());
        }
        finally
        {
            RandomExtension.Unseed();
        }
    }

    // On a clock-seeded source (the game) the drawing pair waits for its first use too; a seeding after the
    // provider was taken (a benchmark seeds after the start) reads it first, so the seeded stream takes none of its draws.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_seeded_start_reads_the_drawing_pair_on_first_use_or_before_a_later_seeding(bool usedFirst)
    {
        try
        {
            RandomExtension.Seed(13);
            var seededStream = Enumerable.Range(0, 4).Select(_ => RandomExtension.NextSeed()).ToList();
            RandomExtension.Unseed();
            var assets = new CountingAssets();
            var engine = new ZorEngine();

            engine.LoadAssets(_slot.Session, assets);
            Assert.Empty(assets.Asked);
            if (usedFirst)
            {
                Assert.NotNull(engine.StadiumData);
            }

            RandomExtension.Seed(13);

            Assert.Equal(ReadAtOnce.Order(), assets.Asked.Order());
            Assert.Equal(seededStream, Enumerable.Range(0, 4).Select(_ => RandomExtension.NextSeed()).ToList());
            Assert.NotNull(engine.StadiumChefData);
            Assert.Equal(ReadAtOnce.Order(), assets.Asked.Order());
        }
        finally
        {
            RandomExtension.Unseed();
        }
    }

    [Fact]
    public void The_shipped_assets_are_all_read()
    {
        var engine = new ZorEngine();

        engine.LoadAssets(_slot.Session, new JsonGameAssets());

        Assert.All(AssetProperties(), p => Assert.NotNull(p.GetValue(engine)));
    }

    // Every property of the facade but the save store holds an asset, named as the property.
    private static IEnumerable<System.Reflection.PropertyInfo> AssetProperties() =>
        typeof(ZorEngine).GetProperties().Where(p => p.Name != nameof(ZorEngine.DataSaver));

    private sealed class CountingAssets(params string[] damaged) : IGameAssets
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
