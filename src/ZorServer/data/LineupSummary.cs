using System.Text.Json;

namespace ZorServer.Data;

/// <summary>What an uploaded team shows of itself before anyone plays it: city, name, colour and logo, as sent.</summary>
public sealed record LineupSummary(string? City, string? Name, string? Color, string? Logo)
{
    private const int MaxFieldLength = 64;

    /// <summary>The summary of a team's JSON text, or null when the text is not a JSON object with a name.</summary>
    public static LineupSummary? Read(string? teamJson)
    {
        if (string.IsNullOrWhiteSpace(teamJson))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(teamJson);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var summary = new LineupSummary(Text(root, "City"), Text(root, "Name"), Text(root, "Color"), Text(root, "Logo"));
            return string.IsNullOrEmpty(summary.Name) ? null : summary;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        var text = value.GetString();
        return text is { Length: > MaxFieldLength } ? text[..MaxFieldLength] : text;
    }
}
