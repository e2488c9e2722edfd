using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;

namespace ZorServer.Data;

/// <summary>
/// Decides whether an uploaded team may be stored and later played by other users' devices: within the size and
/// depth limits, a football team of at least <see cref="MinPlayers"/> players with ratings in range, a built-in logo
/// id (the text becomes a picture's resource path on those devices) and a colour that parses.
/// </summary>
public static partial class LineupCheck
{
    public const int MaxBytes = 1024 * 1024;
    public const int MaxDepth = 32;
    public const int MinPlayers = 20;
    public const int MaxPlayers = 120;
    public const int MaxRating = 100;

    private static readonly Lazy<TeamData> Teams = new(() => JsonConverter.FromResFile<TeamData>("Data/teams"));

    private static readonly Lazy<JsonSerializerOptions> Limited = new(() => new JsonSerializerOptions(JsonConverter.Options) { MaxDepth = MaxDepth });

    /// <summary>Why the team is refused, or null when it may be stored as sent.</summary>
    public static string? Refusal(string? teamJson)
    {
        if (string.IsNullOrWhiteSpace(teamJson))
        {
            return "The team is empty.";
        }

        if (Encoding.UTF8.GetByteCount(teamJson) > MaxBytes)
        {
            return "The team is too large.";
        }

        FootballTeam? team;
        try
        {
            // The document pass bounds the depth before the typed reading builds anything.
            using (JsonDocument.Parse(teamJson, new JsonDocumentOptions { MaxDepth = MaxDepth }))
            {
            }

            team = JsonSerializer.Deserialize<FootballTeam>(teamJson, Limited.Value);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return "The team is not a team.";
        }

        if (team == null || string.IsNullOrWhiteSpace(team.Name))
        {
            return "The team is not a team.";
        }

        var players = team.ListPlayers;
        if (players == null || players.Count is < MinPlayers or > MaxPlayers)
        {
            return "A team needs at least " + MinPlayers + " players.";
        }

        if (players.Any(p => p == null || p.GetPlayerRating() is < 0 or > MaxRating))
        {
            return "A player's rating is out of range.";
        }

        if (!IsKnownLogo(team.Logo) || !string.IsNullOrEmpty(team.CustomLogoUrl) || !string.IsNullOrEmpty(team.CustomBackgroundUrl))
        {
            return "Only built-in logos can be played online.";
        }

        return IsColour(team.Color) ? null : "The team colour is not readable.";
    }

    public static bool IsKnownLogo(string? logo) =>
        string.IsNullOrEmpty(logo) || Teams.Value.listTeamNames.Any(n => string.Equals(n.logo, logo, StringComparison.Ordinal));

    /// <summary>A colour name of the team data, or a hexadecimal code with or without "#".</summary>
    public static bool IsColour(string? colour) =>
        colour != null && (HexColour().IsMatch(colour) || Teams.Value.listColors.Any(c => string.Equals(c.name, colour, StringComparison.Ordinal)));

    [GeneratedRegex("^#?[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?$", RegexOptions.CultureInvariant)]
    private static partial Regex HexColour();
}
