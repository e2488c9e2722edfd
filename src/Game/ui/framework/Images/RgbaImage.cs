namespace Assets.Scripts.UI.Images;

/// <summary>
/// A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha), alpha not
/// premultiplied. The image work of the interface happens on it, so it needs no graphics device.
/// </summary>
public sealed class RgbaImage
{
    public const int BytesPerPixel = 4;

    public RgbaImage(int width, int height)
        : this(width, height, new byte[PixelBytes(width, height)])
    {
    }

    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != PixelBytes(width, height))
        {
            throw new ArgumentException($"A {width} by {height} picture needs {PixelBytes(width, height)} bytes, not {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>The pixel as 0xRRGGBBAA.</summary>
    public uint GetPixel(int x, int y)
    {
        var i = Offset(x, y);
        return ((uint)Pixels[i] << 24) | ((uint)Pixels[i + 1] << 16) | ((uint)Pixels[i + 2] << 8) | Pixels[i + 3];
    }

    /// <param name="rgba">The pixel as 0xRRGGBBAA.</param>
    public void SetPixel(int x, int y, uint rgba)
    {
        var i = Offset(x, y);
        Pixels[i] = (byte)(rgba >> 24);
        Pixels[i + 1] = (byte)(rgba >> 16);
        Pixels[i + 2] = (byte)(rgba >> 8);
        Pixels[i + 3] = (byte)rgba;
    }

    internal int Offset(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        return ((y * Width) + x) * BytesPerPixel;
    }

    private static int PixelBytes(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return checked(width * height * BytesPerPixel);
    }
}
