using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Persona.Football;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed partial class AssetJsonReadersTests : IDisposable
{
    private static readonly MethodInfo FromJsonWith = typeof(JsonConverter).GetMethod(
        nameof(JsonConverter.FromJson), BindingFlags.Static | BindingFlags.NonPublic, [typeof(string), typeof(JsonSerializerOptions)])!;

    private EngineSession Session { get; } = TestSession.Begin();

    // Every shipped asset read through the asset reader (the facade's, under their property names, and those the
    // screens read on their own), and every other shipped resource with the record type it is read as.
    public static TheoryData<string, Type> ShippedResources()
    {
        var resources = new TheoryData<string, Type>();
        foreach (var property in typeof(ZorEngine).GetProperties().Where(p => p.Name != nameof(ZorEngine.DataSaver)))
        {
            resources.Add(JsonGameAssets.AssetsFolder + property.Name, property.PropertyType);
        }

        foreach (var (name, type) in new[]
        {
            (nameof(RandomEvents), typeof(RandomEvents)),
            (HelpMessages.AssetName, typeof(HelpMessages)),
            (HelpMessages.MpAssetName, typeof(HelpMessages)),
            (TutorialSteps.AssetName, typeof(TutorialSteps)),
            (TrainingChecklist.AssetName, typeof(TrainingChecklist)),
            (ContractNegotiationMetadatas.AssetName, typeof(ContractNegotiationMetadatas)),
        })
        {
            resources.Add(JsonGameAssets.AssetsFolder + name, type);
        }

        resources.Add("Data/curves", typeof(Dictionary<string, List<CurveKeyframe>>));
        resources.Add("Data/field_persona", typeof(OnFieldData));
        resources.Add("Data/generators", typeof(IdleGeneratorsData));
        resources.Add("Data/lastnames", typeof(List<string>));
        resources.Add("Data/persona", typeof(PersonaData));
        resources.Add("Data/players", typeof(Dictionary<string, List<FootballPlayer>>));
        resources.Add("Data/postman", typeof(PostmanData));
        resources.Add("Data/strategies", typeof(FootballGameStrategies));
        resources.Add("Data/teams", typeof(TeamData));
        return resources;
    }

    // A reader missing at build time would silently fall back to reflection, and the comparison below would pass
    // without the build-time readers ever being used.
    [Theory]
    [MemberData(nameof(ShippedResources))]
    public void Each_shipped_resource_has_a_reader_made_at_build_time(string path, Type type)
    {
        Assert.False(string.IsNullOrEmpty(path));
        Assert.NotNull(JsonConverter.BuiltReaders.GetTypeInfo(type, JsonConverter.AssetOptions));
    }

    // Both reads start from the same seed, since a few records draw from the shared random source as they are
    // made; the two objects are then written with the one set of shared settings and must give the same text.
    [Theory]
    [MemberData(nameof(ShippedResources))]
    public void Each_shipped_resource_reads_into_the_same_objects_as_by_reflection(string path, Type type)
    {
        var text = JsonConverter.LoadResourceTextfile(path);
        var read = FromJsonWith.MakeGenericMethod(type);

        var byReflection = ReadSeeded(read, text, JsonConverter.Options);
        var byBuiltReaders = ReadSeeded(read, text, JsonConverter.AssetOptions);

        Assert.Equal(Comparable(byReflection, type, text), Comparable(byBuiltReaders, type, text));
    }

    // Records outside the build-time readers still read from a resource, by reflection with the same settings.
    [Fact]
    public void A_record_type_without_a_build_time_reader_still_reads_from_a_resource()
    {
        Assert.Null(JsonConverter.BuiltReaders.GetTypeInfo(typeof(NameList), JsonConverter.AssetOptions));

        var names = JsonConverter.FromResFile<NameList>("Data/lastnames");

        Assert.NotEmpty(names);
        Assert.Equal(JsonConverter.FromResFile<List<string>>("Data/lastnames"), names);
    }

    public void Dispose() => TestSession.End();

    // A record given no id by its resource makes a fresh one as it is built, whichever reader builds it: such ids
    // are masked, while an id the resource holds must be read into both.
    private static string Comparable(object record, Type type, string resource) =>
        FreshId().Replace(JsonSerializer.Serialize(record, type, JsonConverter.Options), id => resource.Contains(id.Value, StringComparison.Ordinal) ? id.Value : "fresh id");

    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex FreshId();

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

    private sealed class NameList : List<string>;
}
