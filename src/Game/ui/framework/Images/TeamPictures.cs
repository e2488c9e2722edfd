using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Finds, decodes and keeps the pictures of teams and people. What a picture becomes once decoded is
/// left to the owner (a texture in the game), so the choices here (which file, which fallback, what is
/// kept) run without a graphics device. Keys are checked by <see cref="ImageKeys"/> before any file is
/// named; a key of another form gives the default picture.
/// </summary>
internal sealed class TeamPictures<TPicture>(Func<RgbaImage, TPicture> create)
    where TPicture : class
{
    // Custom logo id to its picture: an id once decoded keeps its picture even if the file changes.
    private readonly Dictionary<string, TPicture> _mapUrlAndSprite = new(StringComparer.Ordinal);

    // Player or character id to its avatar, until the avatar is cleared.
    private readonly Dictionary<string, TPicture> _mapPlayerIdAndSprite = new(StringComparer.Ordinal);

    // A missing built-in picture is remembered as none, so the disk is asked once per resource.
    private readonly Dictionary<string, TPicture?> _builtIn = new(StringComparer.Ordinal);

    /// <summary>The built-in logo of the key; none for a key of another form or without a picture.</summary>
    public TPicture? TeamLogo(string? logoKey) =>
        TeamImagePaths.TeamLogoResource(logoKey) is { } resource ? Resource(resource) : null;

    /// <summary>
    /// The custom logo when there is one that can be read, else the built-in logo. A failure is logged and
    /// not kept, so the next request tries the file again.
    /// </summary>
    public TPicture? TeamLogo(string? customLogoId, string? logoKey)
    {
        if (string.IsNullOrEmpty(customLogoId))
        {
            return TeamLogo(logoKey);
        }

        if (_mapUrlAndSprite.TryGetValue(customLogoId, out var cached))
        {
            return cached;
        }

        try
        {
            // A value of another form (a path or an address from a foreign save) throws here, before any file is touched.
            var image = ImageDecoder.TryDecode(File.ReadAllBytes(TeamImagePaths.CustomLogoFile(customLogoId)), "custom logo " + customLogoId);
            if (image is not null)
            {
                var picture = create(image);
                _mapUrlAndSprite[customLogoId] = picture;
                return picture;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Logger.LogException(e);
        }

        return TeamLogo(logoKey);
    }

    /// <summary>The city's background; the default one for a city of another name or without its own picture.</summary>
    public TPicture? Background(string? city) =>
        Resource(TeamImagePaths.CityResource(city)) ?? Resource(TeamImagePaths.DefaultCityResource);

    public TPicture? Portrait(string? portraitKey) =>
        TeamImagePaths.PortraitResource(portraitKey) is { } resource ? Resource(resource) : null;

    /// <summary>The custom avatar of a player or character, when its file exists and can be read.</summary>
    public TPicture? CustomAvatar(string? id)
    {
        if (!ImageKeys.IsAvatarId(id))
        {
            return null;
        }

        if (_mapPlayerIdAndSprite.TryGetValue(id!, out var cached))
        {
            return cached;
        }

        var path = TeamImagePaths.AvatarFile(id!);
        if (!File.Exists(path))
        {
            Logger.Log("Avatar - No file at path " + path);
            return null;
        }

        var image = ImageDecoder.TryDecodeFile(path);
        if (image is null)
        {
            return null;
        }

        var picture = create(image);
        _mapPlayerIdAndSprite[id!] = picture;
        return picture;
    }

    /// <summary>Deletes the avatar file of the id (nothing when missing) and forgets its picture.</summary>
    public void ClearAvatar(string? id)
    {
        TeamImageStore.DeleteAvatar(id);
        if (id is not null)
        {
            _mapPlayerIdAndSprite.Remove(id);
        }
    }

    private TPicture? Resource(string resource)
    {
        if (_builtIn.TryGetValue(resource, out var known))
        {
            return known;
        }

        var file = TeamImagePaths.ResourceFile(resource);
        var image = File.Exists(file) ? ImageDecoder.TryDecodeFile(file) : null;
        var picture = image is null ? null : create(image);
        _builtIn[resource] = picture;
        return picture;
    }
}
