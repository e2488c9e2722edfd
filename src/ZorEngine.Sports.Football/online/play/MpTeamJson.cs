using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Online.Play;

/// <summary>
/// Another user's team as it travels: JSON of the team shape, read without type names, within size and depth limits,
/// a football team of at least <see cref="MinPlayers"/> players whose ratings are in range, a built-in logo id (the
/// text becomes a picture's resource path) and a colour that parses. The server refuses an upload that fails; the
/// device reads a team it is sent through the same rules before it plays it.
/// </summary>
public static partial class MpTeamJson
{
    public const int MaxBytes = 1024 * 1024;
    public const int MaxDepth = 32;
    public const int MinPlayers = 20;
    public const int MaxPlayers = 120;
    public const int MaxRating = 100;

    /// <summary>Every position a match lines up (8 and 9 are none) needs a player, or the match engine finds a unit empty.</summary>
    public static readonly int[] Positions = [.. Enumerable.Range(0, 17).Where(position => position is not (8 or 9))];

    private static readonly Lazy<JsonSerializerOptions> Limited = new(() => new JsonSerializerOptions(JsonConverter.Options) { MaxDepth = MaxDepth });

    /// <summary>Why the team is refused, or null with the team read from it.</summary>
    public static string? Refusal(string? teamJson, TeamData teamData, out FootballTeam? team)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        team = null;
        if (string.IsNullOrWhiteSpace(teamJson))
        {
            return "The team is empty.";
        }

        if (Encoding.UTF8.GetByteCount(teamJson) > MaxBytes)
        {
            return "The team is too large.";
        }

        FootballTeam? read;
        try
        {
            // The document pass bounds the depth before the typed reading builds anything.
            using (JsonDocument.Parse(teamJson, new JsonDocumentOptions { MaxDepth = MaxDepth }))
            {
            }

            read = JsonSerializer.Deserialize<FootballTeam>(teamJson, Limited.Value);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return "The team is not a team.";
        }

        if (read == null || string.IsNullOrWhiteSpace(read.Name))
        {
            return "The team is not a team.";
        }

        if (read.ListPlayers == null || read.ListPlayers.Count is < MinPlayers or > MaxPlayers)
        {
            return "A team needs at least " + MinPlayers + " players.";
        }

        if (read.ListPlayers.Any(p => p == null || !RatingsInRange(p)))
        {
            return "A player's rating is out of range.";
        }

        if (Positions.Any(position => read.ListPlayers.All(p => p.playerPosition != position)))
        {
            return "A position has no player.";
        }

        if (!IsKnownLogo(read.Logo, teamData) || !string.IsNullOrEmpty(read.CustomLogoUrl) || !string.IsNullOrEmpty(read.CustomBackgroundUrl))
        {
            return "Only built-in logos can be played online.";
        }

        if (!IsColour(read.Color, teamData))
        {
            return "The team colour is not readable.";
        }

        team = read;
        return null;
    }

    // The stored ratings and bonuses the match reads; the overall rating is derived and clamped, so it proves nothing.
    private static bool RatingsInRange(FootballPlayer player)
    {
        int[] values =
        [
            player.offensiveLinePassingRating, player.offensiveLineRunningRating, player.defensiveLinePassingRating, player.defensiveLineRunningRating,
            player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3, player.TrainingBonusStats4, player.TrainingBonusStats5,
            player.LegendaryTiers,
        ];
        return values.All(v => v is >= 0 and <= MaxRating);
    }

    /// <summary>
    /// The opponent's team to play, or null when it fails the rules; a colour stored without "#" gets one in front
    /// (anywhere in the text counts as having one).
    /// </summary>
    public static FootballTeam? ReadOpponent(string? teamJson, TeamData teamData)
    {
        if (Refusal(teamJson, teamData, out var team) != null || team == null)
        {
            return null;
        }

        if (team.Color != null && !team.Color.Contains('#', StringComparison.Ordinal))
        {
            team.Color = "#" + team.Color;
        }

        return team;
    }

    public static bool IsKnownLogo(string? logo, TeamData teamData)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        return string.IsNullOrEmpty(logo) || teamData.listTeamNames.Any(n => string.Equals(n.logo, logo, StringComparison.Ordinal));
    }

    /// <summary>A colour name of the team data, or a hexadecimal code with or without "#".</summary>
    public static bool IsColour(string? colour, TeamData teamData)
    {
        ArgumentNullException.ThrowIfNull(teamData);
        return colour != null && (HexColour().IsMatch(colour) || teamData.listColors.Any(c => string.Equals(c.name, colour, StringComparison.Ordinal)));
    }

    [GeneratedRegex("^#?[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?$", RegexOptions.CultureInvariant)]
    private static partial Regex HexColour();
}
