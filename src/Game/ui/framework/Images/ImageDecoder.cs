using System.Collections.Concurrent;
using System.Security.Cryptography;
using StbImageSharp;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>
/// Reads PNG and JPEG pictures (the format is told by the content, not the file name: avatars are JPEG
/// under a ".png" name). Files come from the user or from elsewhere, so nothing here throws on bad data:
/// a damaged picture is logged once and read as none, and the caller shows its default picture (the placeholder).
/// </summary>
public static class ImageDecoder
{
    /// <summary>
    /// Larger pictures are refused before decoding, since a tiny file can announce a huge one; this still
    /// lets through the photos of a phone's gallery.
    /// </summary>
    public const int MaxSide = 8192;

    /// <summary>How long one picture may take to decode before it is given up and read as none.</summary>
    public static readonly TimeSpan DecodeBudget = TimeSpan.FromSeconds(5);

    // The pictures given up over their budget, by content: a second request is refused at once instead of waiting again.
    private static readonly ConcurrentDictionary<string, bool> GivenUp = new(StringComparer.Ordinal);

    /// <param name="source">Where the bytes came from, for the log line.</param>
    public static RgbaImage? TryDecode(byte[] bytes, string source)
    {
        ArgumentNullException.ThrowIfNull(bytes);

        // The decoder sees only a whole, well-formed file; its size comes from the structure walked here.
        if (PictureStructure.Check(bytes, out var refusal) is not { } size)
        {
            return Refuse(source, refusal ?? "its structure is damaged");
        }

        if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide)
        {
            return Refuse(source, $"it is {size.Width} by {size.Height} pixels, beyond {MaxSide} by {MaxSide}");
        }

        var digest = Convert.ToHexString(SHA256.HashData(bytes));
        if (GivenUp.ContainsKey(digest))
        {
            return Refuse(source, "it took too long to decode before");
        }

        // The decoder runs on a pool thread, so that a file it cannot finish costs its budget and never the window.
        // A decode over budget cannot be stopped; it is left to end alone, and the picture is not tried again.
        var decoding = Task.Run(() => Decode(bytes));
        try
        {
            if (!decoding.Wait(DecodeBudget))
            {
                GivenUp[digest] = true;
                return Refuse(source, $"it did not decode within {DecodeBudget.TotalSeconds:0} seconds");
            }

            return decoding.Result ?? Refuse(source, "its pixel data is incomplete");
        }
        catch (AggregateException wrapped) when (wrapped.InnerException is { } e and not OutOfMemoryException)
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

    private static RgbaImage? Decode(byte[] bytes)
    {
        var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        return result?.Data is null || result.Data.Length != result.Width * result.Height * RgbaImage.BytesPerPixel
            ? null
            : new RgbaImage(result.Width, result.Height, result.Data);
    }

    private static RgbaImage? Refuse(string source, string reason)
    {
        Logger.LogWarning("Image - Cannot use the picture " + source + ": " + reason);
        return null;
    }
}
