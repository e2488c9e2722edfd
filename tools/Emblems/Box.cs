/*
 * Holds two corners, with X0 and Y0 meant as the smaller ones, and both edges count as inside;
 * nothing here reorders swapped corners.
 */
namespace Emblems;

/// <summary>An axis-aligned box in design units.</summary>
internal readonly record struct Box(double X0, double Y0, double X1, double Y1)
{
    public bool Contains(double x, double y) => x >= X0 && x <= X1 && y >= Y0 && y <= Y1;

    public Box Union(Box other) => new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

    /// <summary>
    /// Boxes that don't meet give a reversed box that contains no point: x ranges 0 to 10 and 20 to
    /// 30 give X0 = 20 and X1 = 10.
    /// </summary>
    public Box Intersect(Box other) => new(Math.Max(X0, other.X0), Math.Max(Y0, other.Y0), Math.Min(X1, other.X1), Math.Min(Y1, other.Y1));
}
