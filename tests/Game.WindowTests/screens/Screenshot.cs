using Microsoft.Xna.Framework;
using StbImageSharp;

namespace Game.Tests.Screens;

/// <summary>A decoded PNG the game saved, with the few questions screen tests ask of it.</summary>
public sealed class Screenshot
{
    private readonly ImageResult _image;

    private Screenshot(ImageResult image)
    {
        _image = image;
    }

    public int Width => _image.Width;

    public int Height => _image.Height;

    public static Screenshot Load(string path)
    {
        return new Screenshot(ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue));
    }

    /// <summary>A pixel packed as 0xRRGGBB.</summary>
    public int Pixel(int x, int y)
    {
        var i = (y * Width + x) * 3;
        return (_image.Data[i] << 16) | (_image.Data[i + 1] << 8) | _image.Data[i + 2];
    }

    public int DistinctColours(Rectangle region)
    {
        return Pixels(region).Distinct().Count();
    }

    public int MostCommonColour(Rectangle region)
    {
        return Pixels(region).GroupBy(pixel => pixel).MaxBy(group => group.Count())!.Key;
    }

    /// <summary>The share, 0 to 1, of the region's pixels that are exactly this colour.</summary>
    public double ShareOf(int colour, Rectangle region)
    {
        var pixels = Pixels(region).ToList();
        return (double)pixels.Count(pixel => pixel == colour) / pixels.Count;
    }

    private IEnumerable<int> Pixels(Rectangle region)
    {
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++)
            {
                yield return Pixel(x, y);
            }
        }
    }
}
