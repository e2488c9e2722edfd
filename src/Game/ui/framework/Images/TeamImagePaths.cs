using ZorEngine20;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Where the pictures of teams and people are: the built-in ones under the game's Content folder, the
/// user's own under the save root, shared by every save slot. Every path is built from a key that
/// <see cref="ImageKeys"/> accepted and is checked to stay inside its folder.
/// </summary>
public static class TeamImagePaths
{
    public const string CustomLogosFolder = "CustomLogos";
    public const string AvatarsFolder = "Avatars";
    public const string AvatarPrefix = "avatar_";
    public const string ImageExtension = ".png";

    public const string TeamLogoPrefix = "gfx/teams/ic_team_";
    public const string CityPrefix = "gfx/cities/city_";
    public const string PortraitPrefix = "gfx/portraits/";

    /// <summary>Cities without a background of their own (typed ones included) show this one.</summary>
    public const string DefaultCityResource = CityPrefix + "default";

    /// <summary>The built-in pictures are copied beside the game by the build.</summary>
    public static string ContentRoot { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>"gfx/teams/ic_team_" and the key's resource name; null for a key of any other form.</summary>
    public static string? TeamLogoResource(string? logoKey) =>
        ImageKeys.LogoResourceName(logoKey) is { } name ? TeamLogoPrefix + name : null;

    /// <summary>The city's own background resource; the default one for a city the team data does not name.</summary>
    public static string CityResource(string? city) =>
        ImageKeys.CityResourceName(city, ImageKeys.TeamDataCities) is { } name ? CityPrefix + name : DefaultCityResource;

    public static string? PortraitResource(string? portraitKey) =>
        ImageKeys.IsPortraitKey(portraitKey) ? PortraitPrefix + portraitKey : null;

    /// <summary>The file of a built-in picture resource such as "gfx/cities/city_default".</summary>
    public static string ResourceFile(string resource) => Inside(ContentRoot, resource + ImageExtension);

    /// <summary>The save root of the engine's store, the folder name and "/"; the folder is created when missing.</summary>
    public static string FolderPath(string folderName)
    {
#pragma warning disable RS0030 // the pictures share the save root of the game's store, read where the picture is
        var store = EngineSession.Current.Data.DataSaver ?? throw new InvalidOperationException("No save store: the pictures have no folder.");
#pragma warning restore RS0030
        var folder = store.BaseSavePath + folderName + "/";
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <exception cref="ArgumentException">The id is not a custom logo id.</exception>
    public static string CustomLogoFile(string logoId)
    {
        if (!ImageKeys.IsCustomLogoId(logoId))
        {
            throw new ArgumentException("Not a custom logo id: " + Quote(logoId), nameof(logoId));
        }

        return Inside(FolderPath(CustomLogosFolder), logoId + ImageExtension);
    }

    /// <exception cref="ArgumentException">The id is neither a player's nor a character's id.</exception>
    public static string AvatarFile(string id)
    {
        if (!ImageKeys.IsAvatarId(id))
        {
            throw new ArgumentException("Not a player or character id: " + Quote(id), nameof(id));
        }

        return Inside(FolderPath(AvatarsFolder), AvatarPrefix + id + ImageExtension);
    }

    /// <summary>True when the path names a file inside the folder (not the folder itself, nor beyond it).</summary>
    public static bool IsInside(string folder, string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path);
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return full.Length > root.Length && full.StartsWith(root, comparison);
    }

    /// <summary>Text from outside goes into error messages cut short and on one line.</summary>
    internal static string Quote(string? text)
    {
        if (text is null)
        {
            return "(none)";
        }

        var line = text.Length > 48 ? text[..48] + "..." : text;
        return "\"" + line.Replace('\n', ' ').Replace('\r', ' ') + "\"";
    }

    // The keys were checked already; this keeps a fault in a key rule from ever reaching another folder.
    private static string Inside(string folder, string relative)
    {
        var path = Path.GetFullPath(Path.Combine(folder, relative));
        if (!IsInside(folder, path))
        {
            throw new ArgumentException("The picture path leaves its folder: " + Quote(relative), nameof(relative));
        }

        return path;
    }
}
