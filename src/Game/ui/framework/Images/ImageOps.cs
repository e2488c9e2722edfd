namespace Assets.Scripts.UI.Images;

/// <summary>Cutting, nearest-neighbour scaling and alpha conversion of pictures in memory.</summary>
public static class ImageOps
{
    public static RgbaImage Crop(RgbaImage source, PixelRect rect)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0
            || rect.X + rect.Width > source.Width || rect.Y + rect.Height > source.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), rect, $"The crop leaves the {source.Width} by {source.Height} picture.");
        }

        var result = new RgbaImage(rect.Width, rect.Height);
        var rowBytes = rect.Width * RgbaImage.BytesPerPixel;
        for (var y = 0; y < rect.Height; y++)
        {
            Array.Copy(source.Pixels, source.Offset(rect.X, rect.Y + y), result.Pixels, y * rowBytes, rowBytes);
        }

        return result;
    }

    /// <summary>
    /// Each target pixel takes the source pixel under its centre, as a full-size draw with point sampling
    /// would: no smoothing, so logo edges and pixel art stay crisp.
    /// </summary>
    public static RgbaImage ResizeNearest(RgbaImage source, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(source);
        var result = new RgbaImage(width, height);
        var columns = new int[width];
        for (var x = 0; x < width; x++)
        {
            columns[x] = SourceIndex(x, width, source.Width);
        }

        for (var y = 0; y < height; y++)
        {
            var sourceY = SourceIndex(y, height, source.Height);
            for (var x = 0; x < width; x++)
            {
                Array.Copy(source.Pixels, source.Offset(columns[x], sourceY), result.Pixels, result.Offset(x, y), RgbaImage.BytesPerPixel);
            }
        }

        return result;
    }

    /// <summary>A copy with the colours multiplied by alpha, as the sprite batch blends.</summary>
    public static RgbaImage Premultiplied(RgbaImage source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var pixels = (byte[])source.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += RgbaImage.BytesPerPixel)
        {
            var alpha = pixels[i + 3];
            if (alpha == 255)
            {
                continue;
            }

            pixels[i] = (byte)(((pixels[i] * alpha) + 127) / 255);
            pixels[i + 1] = (byte)(((pixels[i + 1] * alpha) + 127) / 255);
            pixels[i + 2] = (byte)(((pixels[i + 2] * alpha) + 127) / 255);
        }

        return new RgbaImage(source.Width, source.Height, pixels);
    }

    /// <summary>
    /// A copy with the colours divided by alpha again: files hold straight alpha, so a logo saved from a
    /// texture does not darken at its soft edges each time it is stored.
    /// </summary>
    public static RgbaImage Unpremultiplied(RgbaImage source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var pixels = (byte[])source.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += RgbaImage.BytesPerPixel)
        {
            var alpha = pixels[i + 3];
            if (alpha == 255)
            {
                continue;
            }

            for (var c = 0; c < 3; c++)
            {
                pixels[i + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, ((pixels[i + c] * 255) + (alpha / 2)) / alpha);
            }
        }

        return new RgbaImage(source.Width, source.Height, pixels);
    }

    private static int SourceIndex(int target, int targetLength, int sourceLength) =>
        (int)((((2L * target) + 1) * sourceLength) / (2L * targetLength));
}
