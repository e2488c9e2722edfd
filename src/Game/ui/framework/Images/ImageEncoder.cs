using StbImageWriteSharp;

namespace Assets.Scripts.UI.Images;

/// <summary>Writes pictures as PNG (custom logos, downloaded images) or JPEG (avatars).</summary>
public static class ImageEncoder
{
    public const int AvatarJpegQuality = 75;

    public static byte[] EncodePng(RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(image.Pixels, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>JPEG keeps no alpha: transparent parts come out in whatever colour they hold.</summary>
    public static byte[] EncodeJpeg(RgbaImage image, int quality = AvatarJpegQuality)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentOutOfRangeException.ThrowIfLessThan(quality, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(quality, 100);
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(image.Pixels, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream, quality);
        return stream.ToArray();
    }
}
