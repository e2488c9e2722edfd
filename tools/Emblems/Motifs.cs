namespace Emblems;

/// <summary>The pictures inside the badges, drawn in design units (0 to 100, centre 50) from simple shapes.</summary>
internal static partial class Motifs
{
    private const double OutlineWidth = 1.8;

    private static void Outlined(Canvas c, Shape shape, Rgba fill, Rgba outline, double width = OutlineWidth)
    {
        c.Fill(shape.Grow(width), outline);
        c.Fill(shape, fill);
    }

    private static Shape P(params double[] coordinates) => Shape.Polygon(coordinates);

    /// <summary>The same shape turned about a centre n times, evenly.</summary>
    private static Shape Around(Shape shape, int n, double cx, double cy, double offsetDegrees = 0)
    {
        var result = Shape.Empty;
        for (var i = 0; i < n; i++)
        {
            result |= shape.Rotate(offsetDegrees + (i * 360.0 / n), cx, cy);
        }

        return result;
    }
}
