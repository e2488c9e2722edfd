using StbImageSharp;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Reads PNG and JPEG pictures (the format is told by the content, not the file name: avatars are JPEG
/// under a ".png" name). Files come from the user or from elsewhere, so nothing here throws on bad data:
/// a damaged picture is logged once and read as none, and the caller shows its default picture.
/// </summary>
public static class ImageDecoder
{
    /// <summary>
    /// Larger pictures are refused before decoding, since a tiny file can announce a huge one; this still
    /// lets through the photos of a phone's gallery.
    /// </summary>
    public const int MaxSide = 8192;

    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] JpegSignature = [0xFF, 0xD8, 0xFF];

    /// <param name="source">Where the bytes came from, for the log line.</param>
    public static RgbaImage? TryDecode(byte[] bytes, string source)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (!bytes.AsSpan().StartsWith(PngSignature) && !bytes.AsSpan().StartsWith(JpegSignature))
        {
            return Refuse(source, "it is not a PNG or JPEG picture");
        }

        try
        {
            if (ReadSize(bytes) is not { } size)
            {
                return Refuse(source, "its header is damaged");
            }

            if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide)
            {
                return Refuse(source, $"it is {size.Width} by {size.Height} pixels, beyond {MaxSide} by {MaxSide}");
            }

            var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (result?.Data is null || result.Data.Length != result.Width * result.Height * RgbaImage.BytesPerPixel)
            {
                return Refuse(source, "its pixel data is incomplete");
            }

            return new RgbaImage(result.Width, result.Height, result.Data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder's own messages can be empty ("bad dist" at best), so the line says what happened.
            var detail = string.IsNullOrWhiteSpace(e.Message) ? string.Empty : " (" + e.Message.Trim() + ")";
            return Refuse(source, "its pixel data is damaged or cut short" + detail);
        }
    }

    /// <summary>The picture of a file; none, logged, when the file is missing, unreadable or damaged.</summary>
    public static RgbaImage? TryDecodeFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse(path, "the file cannot be read (" + e.Message + ")");
        }

        return TryDecode(bytes, path);
    }

    private static (int Width, int Height)? ReadSize(byte[] bytes)
    {
        using var header = new MemoryStream(bytes, writable: false);
        return ImageInfo.FromStream(header) is { } info ? (info.Width, info.Height) : null;
    }

    private static RgbaImage? Refuse(string source, string reason)
    {
        Logger.LogWarning("Image - Cannot use the picture " + source + ": " + reason);
        return null;
    }
}
