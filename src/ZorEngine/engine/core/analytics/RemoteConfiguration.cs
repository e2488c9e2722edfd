using System.Text.Json;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The tuning values by key: the registered defaults, replaced key by key by the local override file. Until
/// <see cref="Load"/> has run, every read gives the caller's default.
/// </summary>
internal sealed class RemoteConfiguration
{
    public const string KeyPrefix = RemoteConfigKeys.Prefix;
    public const string OverrideFileName = "remote_config.json";

    // Read in the random-events and tutorial checks with true as their default, but once the configuration was
    // ready an unregistered key read as false and switched both off; registering them keeps them on.
    private static readonly IReadOnlyDictionary<string, JsonElement> RegisteredDefaults = new Dictionary<string, JsonElement>(StringComparer.Ordinal)
    {
        [AnalyticsSender.CONFIG_DIFFICULTY_FACTOR] = JsonSerializer.SerializeToElement(0),
        [AnalyticsSender.CONFIG_SKILLS_FACTOR] = JsonSerializer.SerializeToElement(1.0),
        [AnalyticsSender.CONFIG_MY_PLAYER_FACTOR] = JsonSerializer.SerializeToElement(1.0),
        [AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP] = JsonSerializer.SerializeToElement(250),
        [AnalyticsSender.CONFIG_FP_DRAFT_PROTECTION] = JsonSerializer.SerializeToElement(true),
        [AnalyticsSender.CONFIG_RANDOM_EVENTS] = JsonSerializer.SerializeToElement(true),
        [AnalyticsSender.CONFIG_TUTORIAL_ENABLED] = JsonSerializer.SerializeToElement(true),
    };

    // Null until loaded; replaced whole, so readers on other threads see either nothing or a complete table.
    private volatile IReadOnlyDictionary<string, JsonElement>? _values;

    public bool IsReady => _values != null;

    /// <summary>
    /// Registers the defaults, applies the override file of the save root when there is a readable one, and marks
    /// the values ready; without a save root (no store yet) the defaults alone are ready.
    /// </summary>
    public void Load(string? baseSavePath)
    {
        var values = new Dictionary<string, JsonElement>(RegisteredDefaults, StringComparer.Ordinal);
        try
        {
            if (baseSavePath != null)
            {
                ApplyOverrides(values, baseSavePath + OverrideFileName);
            }
        }
        catch (Exception e)
        {
            // A damaged or unreadable override file leaves the defaults in force.
            Logger.LogException(e);
        }

        _values = values;
    }

    public bool GetBool(string key, bool defaultValue) => Read(key, defaultValue, ReadBool);

    public int GetInt(string key, int defaultValue) => Read(key, defaultValue, ReadInt);

    public double GetDouble(string key, double defaultValue) => Read(key, defaultValue, ReadDouble);

    private T Read<T>(string key, T defaultValue, Func<JsonElement, T?> convert)
        where T : struct
    {
        var values = _values;
        if (values == null || !key.StartsWith(KeyPrefix, StringComparison.Ordinal))
        {
            return defaultValue;
        }

        if (!values.TryGetValue(key, out var value))
        {
            // Like the hosted service: a key with neither a value nor a default reads as its type's zero.
            return default;
        }

        var converted = convert(value);
        if (converted == null)
        {
            Logger.LogWarning("Remote configuration value of " + key + " is not a " + typeof(T).Name + ": " + value.GetRawText());
            return defaultValue;
        }

        return converted.Value;
    }

    private static bool? ReadBool(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    private static int? ReadInt(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;

    private static double? ReadDouble(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number : null;

    private static void ApplyOverrides(Dictionary<string, JsonElement> values, string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException(OverrideFileName + " holds " + document.RootElement.ValueKind + " where an object of keys and values was expected.");
        }

        // Applied only once the whole file has been read, so a damaged file changes nothing.
        foreach (var property in document.RootElement.EnumerateObject())
        {
            values[property.Name] = property.Value.Clone();
        }
    }
}
