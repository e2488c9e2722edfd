using System.Reflection;
using System.Text.Json;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class AssetJsonReadersTests : IDisposable
{
    private static readonly MethodInfo FromJsonWith = typeof(JsonConverter).GetMethod(
        nameof(JsonConverter.FromJson), BindingFlags.Static | BindingFlags.NonPublic, [typeof(string), typeof(JsonSerializerOptions)])!;

    private EngineSession Session { get; } = TestSession.Begin();

    // Every shipped asset read through the asset reader: the facade's, under their property names, and those the
    // screens read on their own.
    public static TheoryData<string, Type> ShippedAssets()
    {
        var assets = new TheoryData<string, Type>();
        foreach (var property in typeof(ZorEngine).GetProperties().Where(p => p.Name != nameof(ZorEngine.DataSaver)))
        {
            assets.Add(property.Name, property.PropertyType);
        }

        assets.Add(nameof(RandomEvents), typeof(RandomEvents));
        assets.Add(HelpMessages.AssetName, typeof(HelpMessages));
        assets.Add(HelpMessages.MpAssetName, typeof(HelpMessages));
        assets.Add(TutorialSteps.AssetName, typeof(TutorialSteps));
        assets.Add(TrainingChecklist.AssetName, typeof(TrainingChecklist));
        assets.Add(ContractNegotiationMetadatas.AssetName, typeof(ContractNegotiationMetadatas));
        return assets;
    }

    // A reader missing at build time would silently fall back to reflection, and the comparison below would pass
    // without the build-time readers ever being used.
    [Theory]
    [MemberData(nameof(ShippedAssets))]
    public void Each_shipped_asset_has_a_reader_made_at_build_time(string name, Type type)
    {
        Assert.False(string.IsNullOrEmpty(name));
        Assert.NotNull(AssetJsonContext.Default.GetTypeInfo(type));
    }

    // Both reads start from the same seed, since a few records draw from the shared random source as they are
    // made; the two objects are then written with the one set of shared settings and must give the same text.
    [Theory]
    [MemberData(nameof(ShippedAssets))]
    public void Each_shipped_asset_reads_into_the_same_objects_as_by_reflection(string name, Type type)
    {
        var text = JsonConverter.LoadResourceTextfile(JsonGameAssets.AssetsFolder + name);
        var read = FromJsonWith.MakeGenericMethod(type);

        var byReflection = ReadSeeded(read, text, JsonConverter.Options);
        var byBuiltReaders = ReadSeeded(read, text, JsonConverter.AssetOptions);

        Assert.Equal(JsonSerializer.Serialize(byReflection, type, JsonConverter.Options), JsonSerializer.Serialize(byBuiltReaders, type, JsonConverter.Options));
    }

    [Fact]
    public void The_asset_reader_reads_the_shipped_assets_with_the_build_time_settings()
    {
        var help = new JsonGameAssets().Load<HelpMessages>(HelpMessages.AssetName);

        Assert.Equal(JsonConverter.ToJson(JsonConverter.FromResFile<HelpMessages>(JsonGameAssets.AssetsFolder + HelpMessages.AssetName)), JsonConverter.ToJson(help));
    }

    public void Dispose() => TestSession.End();

    private static object ReadSeeded(MethodInfo read, string text, JsonSerializerOptions options)
    {
        try
        {
            RandomExtension.Seed(5);
            return read.Invoke(null, [text, options])!;
        }
        finally
        {
            RandomExtension.Unseed();
        }
    }
}
