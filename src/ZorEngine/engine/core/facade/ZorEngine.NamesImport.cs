using ZorEngine20.Models.Game;

namespace ZorEngine20;

// The names import: a file of real names that users pass to each other, applied to the current league.
public sealed partial class ZorEngine
{
    /// <summary>A names file of a whole league stays far below this; a larger file is refused unread.</summary>
    public const long MaxImportFileBytes = 4 * 1024 * 1024;

    private const int MinTeamNameLength = 2;
    private const int MaxTeamNameLength = 31;
    private const string SecureImagePrefix = "https://";

    /// <summary>The story characters' family names; a player named so keeps his name whatever a file says.</summary>
    private static readonly string[] ProtectedNames = ["Vorthal", "Ondraya"];

    /// <summary>Reads a names-import file from the local disk and applies it (<see cref="ImportNames"/>).</summary>
    /// <exception cref="ImportDataException">The file is refused; the league is unchanged.</exception>
    public static void ImportNamesFromFile(EngineSession session, string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ImportNames(session, ImportData.FromJson(ImportFileReader.ReadText(path, MaxImportFileBytes)));
    }

    /// <summary>
    /// Applies a names-import file to the current league: players matched by their current name take the new
    /// name (story characters excepted), jersey and portrait; teams matched by their city take the new name,
    /// a built-in logo and a custom logo. Only what passes its checks is taken; then season and profile are
    /// saved. The whole file is checked first: a refused file changes nothing.
    /// </summary>
    /// <exception cref="ImportDataException">The file is refused.</exception>
    public static void ImportNames(EngineSession session, ImportData importData)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(importData);
        importData.Validate();
        var registry = session.Data;
        if (session.Sport.IgnoresNamesImports)
        {
            return;
        }

        RequirePlayable(session, "names imports");
        var season = session.Sport.LoadedSeason(session) ?? throw new InvalidOperationException("The current save slot holds no season.");
        ImportPlayerNames(registry, season.GetAllListPlayers<SportsPlayer>(), importData.ListPlayers ?? []);
        ImportTeamNames(registry, season.GetListTeams<SportsTeam>(), importData.ListTeams ?? []);
        SaveSeasonAndPlayer(session, season, false);
    }

    /// <summary>
    /// A portrait or logo reference the game may take from a file: a built-in image that stays in its folder,
    /// or a plain https address of a .jpg, .jpeg or .png image (case-sensitive).
    /// </summary>
    // A file from someone else must not name a path outside the image folders or an address that hides
    // another host or a path climb.
    public static bool ValidateImageUrl(string? url)
    {
        if (!RegexUtilities.ValidateImageUrl(url) || url!.Contains("..", StringComparison.Ordinal) || url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)))
        {
            return false;
        }

        if (!url.StartsWith(SecureImagePrefix, StringComparison.Ordinal))
        {
            return true;
        }

        return Uri.TryCreate(url, UriKind.Absolute, out var address)
            && address.Scheme == Uri.UriSchemeHttps
            && address.UserInfo.Length == 0
            && address.Host.Length > 0;
    }

    private static void ImportPlayerNames(DataContainer registry, List<SportsPlayer> players, List<ImportData.ImportPlayer> entries)
    {
        if (entries.Count == 0)
        {
            return;
        }

        var byName = LastEntryByKey(entries, entry => entry.Id);
        var hasNewPortrait = false;
        foreach (var player in players)
        {
            if (!byName.TryGetValue(player.Name, out var entry))
            {
                continue;
            }

            var newName = entry.Name?.Trim();
            if (!string.IsNullOrEmpty(newName) && !IsProtectedName(newName) && !IsProtectedName(player.Name))
            {
                player.Name = newName;
            }

            if (entry.Jersey >= 0)
            {
                player.JerseyNumber = entry.Jersey;
            }

            if (!string.IsNullOrEmpty(entry.Avatar) && ValidateImageUrl(entry.Avatar))
            {
                registry.AddNewAvatar(player.Id, entry.Avatar, false);
                hasNewPortrait = true;
            }
        }

        if (hasNewPortrait)
        {
            registry.SavePlayerAvatars();
        }
    }

    private static void ImportTeamNames(DataContainer registry, List<SportsTeam> teams, List<ImportData.ImportTeam> entries)
    {
        if (entries.Count == 0)
        {
            return;
        }

        var byCity = LastEntryByKey(entries, entry => entry.City);
        var logos = KnownLogoKeys(registry);
        foreach (var team in teams)
        {
            if (team.City == null || !byCity.TryGetValue(team.City, out var entry))
            {
                continue;
            }

            var newName = entry.Name?.Trim();
            if (newName?.Length is >= MinTeamNameLength and <= MaxTeamNameLength)
            {
                team.Name = newName;
            }

            if (!string.IsNullOrEmpty(entry.Logo) && logos.Contains(entry.Logo))
            {
                team.Logo = entry.Logo;
            }

            if (!string.IsNullOrEmpty(entry.CustomLogo) && ValidateImageUrl(entry.CustomLogo))
            {
                team.CustomLogoUrl = entry.CustomLogo;
            }
        }
    }

    // A later entry of the same key replaces an earlier one; entries without a key match nothing.
    private static Dictionary<string, T> LastEntryByKey<T>(List<T> entries, Func<T, string?> key)
    {
        var byKey = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (key(entry) is { } value)
            {
                byKey[value] = entry;
            }
        }

        return byKey;
    }

    // The logos the game ships: those of the reference cities and team names. Any other key from a file is ignored.
    private static HashSet<string> KnownLogoKeys(DataContainer registry)
    {
        var teamData = registry.GetTeamData();
        return teamData.listCities.Concat(teamData.ListAlternateCities).Select(city => city.logo)
            .Concat(teamData.listTeamNames.Select(name => name.logo))
            .Where(logo => !string.IsNullOrEmpty(logo))
            .ToHashSet(StringComparer.Ordinal);
    }

    // Compared in a form that folds case and compatibility look-alikes (full-width letters) and drops invisible characters.
    private static bool IsProtectedName(string name)
    {
        var folded = ImportData.Fold(name);
        return ProtectedNames.Any(protectedName => folded.Contains(ImportData.Fold(protectedName), StringComparison.Ordinal));
    }
}
