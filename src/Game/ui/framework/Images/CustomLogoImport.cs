using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// A picture the user picked on his disk, stored as a new custom logo. The path is his: only a regular file of a
/// picture extension, read up to a size cap, decoded as PNG or JPEG and written again under a generated id in the
/// custom logos folder. Nothing is ever written beside the picked file or under its name.
/// </summary>
public static class CustomLogoImport
{
    public const int MaxSize = 512;
    public const long MaxFileBytes = 32L * 1024 * 1024;

    public static readonly IReadOnlyList<string> Extensions = [".png", ".jpg", ".jpeg"];

    /// <summary>The new logo's id; none (logged) when the file is refused or cannot be stored.</summary>
    public static string? FromFile(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || !Extensions.Any(extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)))
        {
            Logger.LogWarning("A picked logo is not a .png, .jpg or .jpeg file.");
            return null;
        }

        if (LocalFileReader.TryReadBytes(path, MaxFileBytes, out var refusal) is not { } bytes)
        {
            Logger.LogWarning("A picked logo was refused: " + refusal);
            return null;
        }

        if (ImageDecoder.TryDecode(bytes, "a picked logo") is not { } image)
        {
            return null;
        }

        try
        {
            return TeamImageStore.SaveCustomLogo(image, MaxSize);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            return null;
        }
    }
}
