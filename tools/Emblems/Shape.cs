/*
 * Builds pictures' outlines out of functions instead of pixels: each shape pairs a bounding box
 * with a test that says whether a point is inside. Combining or moving shapes wraps the older
 * tests in a new one, so nothing is computed until Contains is called, and each call then runs
 * down the whole chain. The instances are immutable and can be reused in several shapes. The box
 * must enclose the whole region, since Contains rejects a point outside it without asking the
 * test.
 */
namespace Emblems;

/// <summary>
/// A region of the plane, in the design units of the picture being drawn, told by an inside test and
/// bounded by a box so that the rasteriser visits only the pixels it may cover. Shapes combine into
/// new shapes (union, intersection, difference) and move (translate, rotate, scale, mirror).
/// </summary>
internal sealed class Shape
{
    private readonly Func<double, double, bool> _contains;

    private Shape(Box bounds, Func<double, double, bool> contains)
    {
        Bounds = bounds;
        _contains = contains;
    }

    /// <summary>
    /// Serves as the starting value for unions and is recognised by reference in the | operator, so
    /// its box at the origin does not stretch the result.
    /// </summary>
    public static Shape Empty { get; } = new(new Box(0, 0, 0, 0), (_, _) => false);

    public Box Bounds { get; }

    /// <summary>
    /// The box is part of the test and not just a shortcut: Rect's own function is true everywhere
    /// and relies on the box for its edges.
    /// </summary>
    public bool Contains(double x, double y) => Bounds.Contains(x, y) && _contains(x, y);

    public static Shape Circle(double cx, double cy, double r) =>
        new(new Box(cx - r, cy - r, cx + r, cy + r), (x, y) => Sq(x - cx) + Sq(y - cy) <= r * r);

    public static Shape Ellipse(double cx, double cy, double rx, double ry) =>
        new(new Box(cx - rx, cy - ry, cx + rx, cy + ry), (x, y) => (Sq((x - cx) / rx) + Sq((y - cy) / ry)) <= 1);

    public static Shape Ring(double cx, double cy, double outer, double inner) => Circle(cx, cy, outer) - Circle(cx, cy, inner);

    public static Shape Rect(double x0, double y0, double x1, double y1) =>
        new(new Box(Math.Min(x0, x1), Math.Min(y0, y1), Math.Max(x0, x1), Math.Max(y0, y1)), (_, _) => true);

    public static Shape RoundedRect(double x0, double y0, double x1, double y1, double r)
    {
        // Two crossing bands cover all but the corners, which the circles fill. The radius must be
        // at most half the shorter side: at width 10 and radius 6 the left circles would reach 12
        // units from the left edge.
        var inner = Rect(x0 + r, y0, x1 - r, y1) | Rect(x0, y0 + r, x1, y1 - r);
        return inner | Circle(x0 + r, y0 + r, r) | Circle(x1 - r, y0 + r, r) | Circle(x0 + r, y1 - r, r) | Circle(x1 - r, y1 - r, r);
    }

    /// <summary>A thick segment with round ends.</summary>
    public static Shape Line(double x0, double y0, double x1, double y1, double width)
    {
        var h = width / 2;
        var box = new Box(Math.Min(x0, x1) - h, Math.Min(y0, y1) - h, Math.Max(x0, x1) + h, Math.Max(y0, y1) + h);
        var dx = x1 - x0;
        var dy = y1 - y0;
        var length2 = (dx * dx) + (dy * dy);
        return new Shape(box, (x, y) =>
        {
            // t is the place on the segment nearest to the point, clamped to its ends, which makes
            // the ends round. From (0, 0) to (10, 0), the point (13, 0) gives 1.3, cut to 1, so
            // its distance is 3. A segment of no length becomes a dot.
            var t = length2 == 0 ? 0 : Math.Clamp((((x - x0) * dx) + ((y - y0) * dy)) / length2, 0, 1);
            return Sq(x - (x0 + (t * dx))) + Sq(y - (y0 + (t * dy))) <= h * h;
        });
    }

    /// <summary>A thick line through the points, round at the joints.</summary>
    public static Shape Stroke(IReadOnlyList<(double X, double Y)> points, double width)
    {
        // Fewer than two points leave this as Empty, so a single point draws nothing.
        var result = Empty;
        for (var i = 1; i < points.Count; i++)
        {
            result |= Line(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, width);
        }

        return result;
    }

    /// <summary>A polygon filled by the non-zero rule.</summary>
    public static Shape Polygon(IReadOnlyList<(double X, double Y)> points)
    {
        // At least one point is needed, because Min and Max throw on an empty array.
        var xs = points.Select(p => p.X).ToArray();
        var ys = points.Select(p => p.Y).ToArray();
        var box = new Box(xs.Min(), ys.Min(), xs.Max(), ys.Max());
        return new Shape(box, (x, y) => Winding(xs, ys, x, y) != 0);
    }

    public static Shape Polygon(params double[] coordinates)
    {
        var points = new (double, double)[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (coordinates[2 * i], coordinates[(2 * i) + 1]);
        }

        return Polygon(points);
    }

    /// <summary>A regular star (or, with inner = outer * cos(pi/n), a polygon); the first point faces up.</summary>
    public static Shape Star(double cx, double cy, int points, double outer, double inner, double turn = 0)
    {
        var corners = new List<(double, double)>();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Taking off a quarter turn puts the first corner at the top, as y grows downwards.
            // Five points make ten corners 36 degrees apart, the even ones on the outer radius and
            // the odd ones on the inner.
            var a = turn - (Math.PI / 2) + (i * Math.PI / points);
            corners.Add((cx + (r * Math.Cos(a)), cy + (r * Math.Sin(a))));
        }

        return Polygon(corners);
    }

    public static Shape RegularPolygon(double cx, double cy, int sides, double r, double turn = 0)
    {
        var corners = new List<(double, double)>();
        for (var i = 0; i < sides; i++)
        {
            var a = turn - (Math.PI / 2) + (i * 2 * Math.PI / sides);
            corners.Add((cx + (r * Math.Cos(a)), cy + (r * Math.Sin(a))));
        }

        return Polygon(corners);
    }

    public static Shape operator |(Shape a, Shape b)
    {
        if (ReferenceEquals(a, Empty))
        {
            return b;
        }

        return ReferenceEquals(b, Empty) ? a : new Shape(a.Bounds.Union(b.Bounds), (x, y) => a.Contains(x, y) || b.Contains(x, y));
    }

    public static Shape operator &(Shape a, Shape b) =>
        new(a.Bounds.Intersect(b.Bounds), (x, y) => a.Contains(x, y) && b.Contains(x, y));

    /// <summary>
    /// Taking away cannot enlarge a shape, so the box of the first one still holds, though it may
    /// be looser than needed.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) =>
        new(a.Bounds, (x, y) => a.Contains(x, y) && !b.Contains(x, y));

    /// <summary>
    /// The box moves forward while the tested point moves back into the old shape's place; the
    /// other moves work by the same inverse step.
    /// </summary>
    public Shape Translate(double dx, double dy) =>
        new(new Box(Bounds.X0 + dx, Bounds.Y0 + dy, Bounds.X1 + dx, Bounds.Y1 + dy), (x, y) => Contains(x - dx, y - dy));

    /// <summary>Turned by the angle in degrees (clockwise on screen) about a point.</summary>
    public Shape Rotate(double degrees, double cx, double cy)
    {
        var a = degrees * Math.PI / 180;
        var cos = Math.Cos(a);
        var sin = Math.Sin(a);
        // The new box surrounds the four turned corners of the old one, so it may be looser than
        // the shape, and repeated turns loosen it further.
        var corners = new[] { (Bounds.X0, Bounds.Y0), (Bounds.X1, Bounds.Y0), (Bounds.X0, Bounds.Y1), (Bounds.X1, Bounds.Y1) }
            .Select(p => (X: cx + ((p.Item1 - cx) * cos) - ((p.Item2 - cy) * sin), Y: cy + ((p.Item1 - cx) * sin) + ((p.Item2 - cy) * cos)))
            .ToArray();
        var box = new Box(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
        return new Shape(box, (x, y) => Contains(cx + ((x - cx) * cos) + ((y - cy) * sin), cy - ((x - cx) * sin) + ((y - cy) * cos)));
    }

    /// <summary>
    /// The factor must be above zero: zero would divide by zero in the test, and a negative one
    /// would swap the ends of the box.
    /// </summary>
    public Shape Scale(double factor, double cx, double cy) =>
        new(
            new Box(cx + ((Bounds.X0 - cx) * factor), cy + ((Bounds.Y0 - cy) * factor), cx + ((Bounds.X1 - cx) * factor), cy + ((Bounds.Y1 - cy) * factor)),
            (x, y) => Contains(cx + ((x - cx) / factor), cy + ((y - cy) / factor)));

    /// <summary>Mirrored across the vertical line x = axis.</summary>
    public Shape MirrorX(double axis) =>
        new(new Box((2 * axis) - Bounds.X1, Bounds.Y0, (2 * axis) - Bounds.X0, Bounds.Y1), (x, y) => Contains((2 * axis) - x, y));

    /// <summary>The shape and its mirror image across x = axis.</summary>
    public Shape Symmetric(double axis) => this | MirrorX(axis);

    /// <summary>Grown by about d all round: an outline is the grown shape drawn under the shape itself.</summary>
    public Shape Grow(double d)
    {
        const int Directions = 16;
        // The grown shape is the original plus 16 copies shifted by d around a circle. Keep d
        // small against the shape's thickness: a circle of radius 1 grown by 10 would become a dot
        // ringed by 16 separate dots. A point outside costs up to 17 tests, and nested calls
        // multiply that.
        var offsets = Enumerable.Range(0, Directions)
            .Select(i => (X: d * Math.Cos(i * 2 * Math.PI / Directions), Y: d * Math.Sin(i * 2 * Math.PI / Directions)))
            .ToArray();
        var box = new Box(Bounds.X0 - d, Bounds.Y0 - d, Bounds.X1 + d, Bounds.Y1 + d);
        return new Shape(box, (x, y) => Contains(x, y) || offsets.Any(o => Contains(x - o.X, y - o.Y)));
    }

    private static double Sq(double v) => v * v;

    /// <summary>
    /// Counts the edges crossing the point's height on one side of it, upward in y as plus one and
    /// downward as minus one. An edge includes its lower end but not its upper, so a corner shared
    /// by two edges is not counted twice and level edges count for nothing. In the square (0, 0),
    /// (10, 0), (10, 10), (0, 10), the point (5, 5) counts only the edge at x = 10 and gets 1.
    /// </summary>
    private static int Winding(double[] xs, double[] ys, double x, double y)
    {
        var winding = 0;
        for (int i = 0, j = xs.Length - 1; i < xs.Length; j = i++)
        {
            if (ys[j] <= y)
            {
                if (ys[i] > y && Side(xs[j], ys[j], xs[i], ys[i], x, y) > 0)
                {
                    winding++;
                }
            }
            else if (ys[i] <= y && Side(xs[j], ys[j], xs[i], ys[i], x, y) < 0)
            {
                winding--;
            }
        }

        return winding;
    }

    /// <summary>
    /// The sign tells on which side of the edge's line the point lies; zero means on the line.
    /// </summary>
    private static double Side(double x0, double y0, double x1, double y1, double x, double y) =>
        ((x1 - x0) * (y - y0)) - ((x - x0) * (y1 - y0));
}
