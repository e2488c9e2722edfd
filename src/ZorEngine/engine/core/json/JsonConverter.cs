using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using ZorEngine20;

/// <summary>Reads the "Data/" text resources into records and converts records to and from JSON with one set of settings.</summary>
public static class JsonConverter
{
    private const string ResourceExtension = ".json";

    private static readonly Lazy<JsonSerializerOptions> SharedOptions = new(() => BuildOptions(new DefaultJsonTypeInfoResolver()), LazyThreadSafetyMode.ExecutionAndPublication);

    // The same settings, reading the shipped resources' record types with the readers made at build time (the
    // shared ones, then the sports' own); any other type is still read by reflection.
    private static readonly Lazy<JsonSerializerOptions> SharedAssetOptions = new(
        () => BuildOptions(JsonTypeInfoResolver.Combine(BuiltReaders, new DefaultJsonTypeInfoResolver())),
        LazyThreadSafetyMode.ExecutionAndPublication);

    private static readonly ConcurrentDictionary<GameType, JsonSerializerOptions> SportOptions = new();

    /// <summary>The shared settings: public fields and properties by their own names, non-public setters filled, nulls written.</summary>
    public static JsonSerializerOptions Options => SharedOptions.Value;

    /// <summary>The shared settings with the shipped resources' readers made at build time; reads the same objects as <see cref="Options"/>.</summary>
    internal static JsonSerializerOptions AssetOptions => SharedAssetOptions.Value;

    /// <summary>The readers made at build time, without the reflection behind them: the shared assets', then the registered sports'.</summary>
    internal static IJsonTypeInfoResolver BuiltReaders { get; } = JsonTypeInfoResolver.Combine(AssetJsonContext.Default, SportResourceReaders.Instance);

    /// <summary>The text of the resource at a path such as "Data/teams".</summary>
    public static string LoadResourceTextfile(string path)
    {
        var name = path.Replace('\\', '/') + ResourceExtension;
        using var stream = typeof(JsonConverter).Assembly.GetManifestResourceStream(name)
            ?? throw new ResourceException(path, "no such resource");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The resource at a path such as "Data/teams" read as T, with the shipped records' build-time readers.</summary>
    public static T FromResFile<T>(string path) => ParseResource<T>(path, LoadResourceTextfile(path), AssetOptions);

    /// <summary>Reads a resource's text, naming the resource when the text does not fit the record.</summary>
    internal static T ParseResource<T>(string path, string text) => ParseResource<T>(path, text, Options);

    /// <summary>Reads a resource's text with the given settings, naming the resource when the text does not fit the record.</summary>
    internal static T ParseResource<T>(string path, string text, JsonSerializerOptions options)
    {
        try
        {
            return FromJson<T>(text, options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new ResourceException(path, e.Message, e);
        }
    }

    /// <summary>Reads JSON text as T, after removing every line separator of the platform.</summary>
    public static T FromJson<T>(string json) => FromJson<T>(json, Options);

    /// <summary>Reads JSON text as T with the given settings, after removing every line separator of the platform.</summary>
    internal static T FromJson<T>(string json, JsonSerializerOptions options)
    {
        var flat = json.Replace(Environment.NewLine, string.Empty, StringComparison.Ordinal);
        return JsonSerializer.Deserialize<T>(flat, options) ?? throw new JsonException("The JSON text holds null where a " + typeof(T).Name + " was expected.");
    }

    public static string ToJson<T>(T target) => JsonSerializer.Serialize(target, Options);

    /// <summary>An independent copy made of the record's JSON members only.</summary>
    public static T DeepCopy<T>(T record) => FromJson<T>(ToJson(record));

    /// <summary>
    /// An independent copy of a record of the sport's league: the players it holds as the shared base (a hall of
    /// fame, say) are read back as that sport's, whichever sport the host plays by default.
    /// </summary>
    public static T DeepCopy<T>(T record, GameType sport) => FromJson<T>(ToJson(record), sport);

    /// <summary>Reads JSON text as T, the players it holds as the shared base read as the sport's.</summary>
    public static T FromJson<T>(string json, GameType sport) =>
        FromJson<T>(json, SportOptions.GetOrAdd(sport, static game => BuildOptions(new DefaultJsonTypeInfoResolver(), game)));

    private static JsonSerializerOptions BuildOptions(IJsonTypeInfoResolver resolver, GameType? sport = null)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = resolver.WithAddedModifier(FillNonPublicSetters),
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        };
        options.Converters.Add(sport is { } game ? new SportsPlayerJsonConverter(game) : new SportsPlayerJsonConverter());
        options.MakeReadOnly();
        return options;
    }

    // A property counts as writable whenever it has a setter, whatever the setter's visibility.
    private static void FillNonPublicSetters(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var property in typeInfo.Properties)
        {
            if (property.Set != null || property.AttributeProvider is not PropertyInfo info)
            {
                continue;
            }

            var setter = info.GetSetMethod(nonPublic: true);
            if (setter != null)
            {
                property.Set = (target, value) => setter.Invoke(target, [value]);
            }
        }
    }
}
