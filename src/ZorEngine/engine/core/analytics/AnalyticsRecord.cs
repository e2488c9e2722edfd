using System.Text.Json.Serialization;

namespace ZorEngine20;

/// <summary>One line of the event file: when, which kind of record, its name and its parameters as text.</summary>
internal sealed record AnalyticsRecord(
    [property: JsonPropertyName("time")] long Time,
    [property: JsonPropertyName("kind")] string Kind,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("parameters")] IReadOnlyDictionary<string, string> Parameters);
