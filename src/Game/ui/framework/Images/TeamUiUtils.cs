using Microsoft.Xna.Framework.Graphics;
using Myra;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// The pictures of the interface: built-in team logos, city backgrounds and portraits, the user's
/// custom logos and avatars. Decoded pictures are kept for the whole process, so lists of teams and
/// players decode each picture once. Main thread only (textures are made on the graphics device).
/// Pictures at web addresses belong to the online mode, which this edition does not have.
/// </summary>
public static class TeamUiUtils
{
    private static readonly TeamPictures<Texture2D> Pictures = new(image => TextureConversion.ToTexture(MyraEnvironment.GraphicsDevice, image));

    /// <summary>The built-in logo of the key; none for a key of another form or without a picture.</summary>
    public static Texture2D? GetTeamLogo(string? logoKey) => Pictures.TeamLogo(logoKey);

    /// <summary>
    /// The team's custom logo when it has one that can be read, else its built-in logo. A failed custom
    /// logo is logged and tried again at the next request.
    /// </summary>
    public static Texture2D? GetTeamLogo(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return Pictures.TeamLogo(team.CustomLogoUrl, team.Logo);
    }

    /// <summary>The city's background; the default one for a city without its own.</summary>
    public static Texture2D? GetTeamBackground(string? city) => Pictures.Background(city);

    public static Texture2D? GetTeamBackground(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return Pictures.Background(team.City);
    }

    /// <summary>A built-in portrait such as "npc_portrait_male_3"; none for a key of another form.</summary>
    public static Texture2D? GetPortrait(string? portraitKey) => Pictures.Portrait(portraitKey);

    /// <exception cref="ArgumentException">The id is not a custom logo id.</exception>
    public static string GetCustomLogoFilePath(string logoId) => TeamImagePaths.CustomLogoFile(logoId);

    /// <exception cref="ArgumentException">The id is neither a player's nor a character's id.</exception>
    public static string GetAvatarFilePath(string id) => TeamImagePaths.AvatarFile(id);

    /// <summary>
    /// Stores a picture chosen by the user as a new custom logo: cut to the square of its shorter side
    /// (centred across, from the top), shrunk to maxSize when larger. Returns the logo id.
    /// </summary>
    public static string SaveTexture(Texture2D texture, int maxSize) =>
        TeamImageStore.SaveCustomLogo(TextureConversion.ToImage(texture), maxSize);

    /// <exception cref="ArgumentException">The path is not a file inside the folder.</exception>
    public static void SaveTextureToFile(string folder, string path, int maxSize, bool isSquare, Texture2D texture) =>
        TeamImageStore.SaveImageToFile(folder, path, maxSize, isSquare, TextureConversion.ToImage(texture));

    /// <summary>A new texture of exactly width by height, scaled without smoothing.</summary>
    public static Texture2D ResizeTexture(Texture2D texture, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var resized = ImageOps.ResizeNearest(TextureConversion.ToImage(texture), width, height);
        return TextureConversion.ToTexture(texture.GraphicsDevice, resized);
    }

    /// <summary>The custom avatar of a player or character, when its file exists and can be read.</summary>
    public static Texture2D? GetCustomAvatar(string? id) => Pictures.CustomAvatar(id);

    /// <summary>Deletes the avatar file of the id (nothing when missing) and forgets its picture.</summary>
    public static void ClearAvatarCache(string? id) => Pictures.ClearAvatar(id);

    /// <summary>Writes the picture as the avatar of the id, JPEG at quality 75; returns the avatar path.</summary>
    public static string SavePngTextureToAvatarFile(Texture2D texture, string id) =>
        TeamImageStore.SaveAvatarJpeg(TextureConversion.ToImage(texture), id);
}
