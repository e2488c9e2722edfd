using StbImageWriteSharp;

namespace Emblems;

/// <summary>
/// An RGBA picture drawn in design units: a shape's coverage of each pixel is measured on a 4 by 4 grid
/// where its edge crosses the pixel, so edges are smooth and flat areas stay one exact colour (which is
/// what keeps the PNG files small).
/// </summary>
internal sealed class Canvas
{
    private const int Grid = 4;

    private readonly byte[] _pixels;

    /// <param name="unit">Pixels per design unit.</param>
    public Canvas(int width, int height, double unit)
    {
        Width = width;
        Height = height;
        Unit = unit;
        _pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public double Unit { get; }

    /// <summary>Shapes are drawn this much larger or smaller about the centre of the design (50, 50).</summary>
    public double Zoom { get; set; } = 1;

    public void Fill(Shape shape, Rgba colour)
    {
        if (Zoom != 1)
        {
            shape = shape.Scale(Zoom, 50, 50);
        }

        var b = shape.Bounds;
        var x0 = Math.Max(0, (int)Math.Floor(b.X0 * Unit));
        var y0 = Math.Max(0, (int)Math.Floor(b.Y0 * Unit));
        var x1 = Math.Min(Width - 1, (int)Math.Ceiling(b.X1 * Unit));
        var y1 = Math.Min(Height - 1, (int)Math.Ceiling(b.Y1 * Unit));
        for (var py = y0; py <= y1; py++)
        {
            for (var px = x0; px <= x1; px++)
            {
                var coverage = Coverage(shape, px, py);
                if (coverage > 0)
                {
                    Blend(px, py, colour, coverage);
                }
            }
        }
    }

    /// <summary>Whole rows from top to bottom colour, exact pixels (no smoothing needed).</summary>
    public void VerticalGradient(int yTop, int yBottom, Rgba top, Rgba bottom, int bands = 0)
    {
        for (var y = Math.Max(0, yTop); y <= Math.Min(Height - 1, yBottom); y++)
        {
            var t = yBottom == yTop ? 0 : (double)(y - yTop) / (yBottom - yTop);
            if (bands > 1)
            {
                // Broad flat bands read as a painted sky and compress far better than a smooth ramp.
                t = Math.Floor(t * bands) / (bands - 1);
            }

            var colour = top.Mix(bottom, t);
            for (var x = 0; x < Width; x++)
            {
                Set(x, y, colour);
            }
        }
    }

    /// <summary>A rectangle of whole pixels.</summary>
    public void FillPixels(int x0, int y0, int x1, int y1, Rgba colour)
    {
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                Blend(x, y, colour, 1);
            }
        }
    }

    /// <summary>Lays another picture over this one with its top-left corner at a pixel.</summary>
    public void DrawPicture(Canvas picture, int left, int top)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var colour = picture.Get(x, y);
                if (colour.A > 0 && left + x < Width && top + y < Height)
                {
                    Blend(left + x, top + y, colour, 1);
                }
            }
        }
    }

    public Rgba Get(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return new Rgba(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        new ImageWriter().WritePng(_pixels, Width, Height, ColorComponents.RedGreenBlueAlpha, stream);
    }

    private double Coverage(Shape shape, int px, int py)
    {
        // Corners and centre agree: the pixel is wholly in or out (features thinner than a pixel are not drawn).
        var inside = shape.Contains(px / Unit, py / Unit);
        if (inside == shape.Contains((px + 1) / Unit, py / Unit)
            && inside == shape.Contains(px / Unit, (py + 1) / Unit)
            && inside == shape.Contains((px + 1) / Unit, (py + 1) / Unit)
            && inside == shape.Contains((px + 0.5) / Unit, (py + 0.5) / Unit))
        {
            return inside ? 1 : 0;
        }

        var hits = 0;
        for (var sy = 0; sy < Grid; sy++)
        {
            for (var sx = 0; sx < Grid; sx++)
            {
                if (shape.Contains((px + ((sx + 0.5) / Grid)) / Unit, (py + ((sy + 0.5) / Grid)) / Unit))
                {
                    hits++;
                }
            }
        }

        return (double)hits / (Grid * Grid);
    }

    private void Blend(int x, int y, Rgba colour, double coverage)
    {
        var i = ((y * Width) + x) * 4;
        var sa = colour.A / 255.0 * coverage;
        var da = _pixels[i + 3] / 255.0;
        var oa = sa + (da * (1 - sa));
        if (oa <= 0)
        {
            return;
        }

        _pixels[i] = Channel(colour.R, _pixels[i], sa, da, oa);
        _pixels[i + 1] = Channel(colour.G, _pixels[i + 1], sa, da, oa);
        _pixels[i + 2] = Channel(colour.B, _pixels[i + 2], sa, da, oa);
        _pixels[i + 3] = (byte)Math.Round(oa * 255);
    }

    private void Set(int x, int y, Rgba colour)
    {
        var i = ((y * Width) + x) * 4;
        _pixels[i] = colour.R;
        _pixels[i + 1] = colour.G;
        _pixels[i + 2] = colour.B;
        _pixels[i + 3] = colour.A;
    }

    private static byte Channel(byte source, byte destination, double sa, double da, double oa) =>
        (byte)Math.Round(((source * sa) + (destination * da * (1 - sa))) / oa);
}
