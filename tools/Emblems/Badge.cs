namespace Emblems;

/// <summary>The frame of an emblem: a dark rim, the badge colour, and a thin light trim inside.</summary>
internal static class Badge
{
    public const double Centre = 50;

    /// <summary>Draws the frame and returns the area inside the trim, to which motifs are clipped.</summary>
    public static Shape Draw(Canvas canvas, BadgeKind kind, Palette palette)
    {
        var outer = Outer(kind);
        canvas.Fill(outer, palette.Dark);
        canvas.Fill(outer.Scale(0.93, Centre, Centre), palette.Main);
        canvas.Fill(outer.Scale(0.87, Centre, Centre) - outer.Scale(0.84, Centre, Centre), palette.Light);
        return outer.Scale(0.84, Centre, Centre);
    }

    public static Shape Outer(BadgeKind kind) => kind switch
    {
        BadgeKind.Circle => Shape.Circle(50, 50, 48),
        BadgeKind.Shield => Shield(),
        BadgeKind.Hexagon => Shape.RegularPolygon(50, 50, 6, 49),
        BadgeKind.RoundedSquare => Shape.RoundedRect(5, 5, 95, 95, 16),
        BadgeKind.Diamond => Shape.RegularPolygon(50, 50, 4, 49).Grow(0.1),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>A heater shield: flat top with rounded shoulders, curved sides meeting in a point.</summary>
    public static Shape Shield(double x0 = 8, double y0 = 4, double x1 = 92, double y1 = 97)
    {
        var w = x1 - x0;
        var h = y1 - y0;
        var mid = (x0 + x1) / 2;
        return new PathBuilder(x0, y0 + (h * 0.06))
            .QuadTo(mid, y0 - (h * 0.02), x1, y0 + (h * 0.06))
            .LineTo(x1, y0 + (h * 0.45))
            .CubicTo(x1, y0 + (h * 0.75), mid + (w * 0.2), y0 + (h * 0.9), mid, y1)
            .CubicTo(mid - (w * 0.2), y0 + (h * 0.9), x0, y0 + (h * 0.75), x0, y0 + (h * 0.45))
            .ToPolygon();
    }
}
