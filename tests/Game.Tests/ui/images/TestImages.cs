using Assets.Scripts.UI.Images;

namespace Game.Tests.UI.Images;

/// <summary>Pictures whose every pixel tells where it came from, so a crop or a resize can be read back.</summary>
internal static class TestImages
{
    /// <summary>Red and green hold x and y modulo 256, blue their multiples of 256 (up to 15 each).</summary>
    public static RgbaImage Coordinates(int width, int height)
    {
        var image = new RgbaImage(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                image.SetPixel(x, y, ((uint)(x % 256) << 24) | ((uint)(y % 256) << 16) | ((uint)(((x / 256) * 16) + (y / 256)) << 8) | 0xFF);
            }
        }

        return image;
    }

    /// <summary>Where a pixel of <see cref="Coordinates"/> came from.</summary>
    public static (int X, int Y) SourceOf(RgbaImage image, int x, int y)
    {
        var pixel = image.GetPixel(x, y);
        var high = (int)((pixel >> 8) & 0xFF);
        return ((int)(pixel >> 24) + ((high / 16) * 256), (int)((pixel >> 16) & 0xFF) + ((high % 16) * 256));
    }

    public static RgbaImage Solid(int width, int height, uint rgba)
    {
        var image = new RgbaImage(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                image.SetPixel(x, y, rgba);
            }
        }

        return image;
    }
}
