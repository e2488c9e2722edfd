using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// The forms of the keys that name pictures. Keys arrive from saves, imported teams and typed text and
/// end up in file paths, so only the forms the game itself makes are accepted; anything else names no
/// picture. <c>\z</c> rather than <c>$</c>: "$" would let a trailing line break through.
/// </summary>
public static partial class ImageKeys
{
    private const string TeamsResource = "Data/teams";

    private static readonly Lazy<IReadOnlySet<string>> DataCities = new(LoadDataCities, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Every city of the team data, exactly as written there.</summary>
    public static IReadOnlySet<string> TeamDataCities => DataCities.Value;

    /// <summary>
    /// The resource name of a logo key, lower-cased with blanks as underscores as the pictures are named;
    /// null unless it is "logo_" followed by lower-case letters, digits and underscores.
    /// </summary>
    public static string? LogoResourceName(string? logoKey)
    {
        if (string.IsNullOrEmpty(logoKey))
        {
            return null;
        }

        var name = logoKey.ToLowerInvariant().Replace(' ', '_');
        return LogoKeyPattern().IsMatch(name) ? name : null;
    }

    /// <summary>A custom logo id: 7 upper-case hexadecimal characters, as a short id is made.</summary>
    public static bool IsCustomLogoId(string? id) => id is not null && ShortIdPattern().IsMatch(id);

    /// <summary>An avatar belongs to a player (a lower-case UUID) or to a character (a short id).</summary>
    public static bool IsAvatarId(string? id) => id is not null && (ShortIdPattern().IsMatch(id) || PlayerIdPattern().IsMatch(id));

    /// <summary>A built-in portrait key such as "npc_portrait_female_7", or a team owner's such as "owner/npc_owner_male_3".</summary>
    public static bool IsPortraitKey(string? key) => key is not null && PortraitKeyPattern().IsMatch(key);

    /// <summary>
    /// The resource name of a city's background, lower-cased with blanks as underscores; null for a city
    /// that is not one of <paramref name="knownCities"/> (typed by the user, or from a foreign save).
    /// </summary>
    public static string? CityResourceName(string? city, IReadOnlySet<string> knownCities)
    {
        ArgumentNullException.ThrowIfNull(knownCities);
        if (string.IsNullOrEmpty(city) || !knownCities.Contains(city))
        {
            return null;
        }

        return city.ToLowerInvariant().Replace(' ', '_');
    }

    private static HashSet<string> LoadDataCities()
    {
        var data = JsonConverter.FromResFile<TeamData>(TeamsResource);
        var names = data.listCities.Concat(data.ListAlternateCities)
            .Where(c => !c.IsCustom)
            .Select(c => c.name)
            .Concat(data.ListUniversityTeamData.Select(u => u.OverrideCity ?? string.Empty))
            .Where(name => !string.IsNullOrWhiteSpace(name));
        return new HashSet<string>(names, StringComparer.Ordinal);
    }

    [GeneratedRegex(@"\Alogo_[a-z0-9_]{1,48}\z", RegexOptions.CultureInvariant)]
    private static partial Regex LogoKeyPattern();

    [GeneratedRegex(@"\A[0-9A-F]{7}\z", RegexOptions.CultureInvariant)]
    private static partial Regex ShortIdPattern();

    [GeneratedRegex(@"\A[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}\z", RegexOptions.CultureInvariant)]
    private static partial Regex PlayerIdPattern();

    [GeneratedRegex(@"\A(npc_portrait_(male|female)_[1-9][0-9]?|owner/npc_owner_(male|female)_[0-9])\z", RegexOptions.CultureInvariant)]
    private static partial Regex PortraitKeyPattern();
}
