/*
 * Collects points in drawing order and hands them to Shape as a filled polygon or as a stroke of a
 * given width. Each drawing call continues from the last point added and returns the same builder,
 * so calls chain and their order shapes the path. Curves are flattened into short straight pieces
 * as they are added.
 */
namespace Emblems;

/// <summary>Turns lines and curves into the corner list of a polygon or a stroke.</summary>
internal sealed class PathBuilder
{
    private const int CurveSteps = 24;

    private readonly List<(double X, double Y)> _points = [];

    public PathBuilder(double x, double y) => _points.Add((x, y));

    public IReadOnlyList<(double X, double Y)> Points => _points;

    /// <summary>
    /// Cannot fail on an empty list, because the constructor adds the first point.
    /// </summary>
    private (double X, double Y) Last => _points[^1];

    public PathBuilder LineTo(double x, double y)
    {
        _points.Add((x, y));
        return this;
    }

    public PathBuilder QuadTo(double cx, double cy, double x, double y)
    {
        var (x0, y0) = Last;
        // Starts at 1 because the start point is already in the list; at the last step t is 1,
        // which lands on (x, y).
        for (var i = 1; i <= CurveSteps; i++)
        {
            var t = (double)i / CurveSteps;
            var u = 1 - t;
            _points.Add(((u * u * x0) + (2 * u * t * cx) + (t * t * x), (u * u * y0) + (2 * u * t * cy) + (t * t * y)));
        }

        return this;
    }

    public PathBuilder CubicTo(double c1x, double c1y, double c2x, double c2y, double x, double y)
    {
        var (x0, y0) = Last;
        for (var i = 1; i <= CurveSteps; i++)
        {
            var t = (double)i / CurveSteps;
            var u = 1 - t;
            _points.Add((
                (u * u * u * x0) + (3 * u * u * t * c1x) + (3 * u * t * t * c2x) + (t * t * t * x),
                (u * u * u * y0) + (3 * u * u * t * c1y) + (3 * u * t * t * c2y) + (t * t * t * y)));
        }

        return this;
    }

    /// <summary>An arc about a centre from the current angle to another, in degrees clockwise from the right.</summary>
    public PathBuilder ArcTo(double cx, double cy, double r, double fromDegrees, double toDegrees)
    {
        // Starts at 0, unlike the curves: the arc's start need not be the current point, and a
        // straight line bridges any gap.
        for (var i = 0; i <= CurveSteps; i++)
        {
            var a = (fromDegrees + ((toDegrees - fromDegrees) * i / CurveSteps)) * Math.PI / 180;
            _points.Add((cx + (r * Math.Cos(a)), cy + (r * Math.Sin(a))));
        }

        return this;
    }

    public Shape ToPolygon() => Shape.Polygon(_points);

    public Shape ToStroke(double width) => Shape.Stroke(_points, width);
}
