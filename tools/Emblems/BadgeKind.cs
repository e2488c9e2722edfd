/*
 * The outlines a badge frame can take; Badge.Outer needs a case for each, since it throws for a
 * value it doesn't know.
 */
namespace Emblems;

internal enum BadgeKind
{
    Circle,
    Shield,
    Hexagon,
    RoundedSquare,
    Diamond,
}
