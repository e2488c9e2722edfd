/*
 * Paints animal emblems, one static method per animal, each drawing straight onto the canvas it is
 * given and returning nothing. Coordinates sit on a grid of about 0 to 100 with y growing
 * downward, and x = 50 is the mirror line for animals seen from the front. A method builds shapes,
 * joins, cuts or trims them with the |, - and & operators, then paints them from back to front, so
 * the order of the calls decides what covers what. Colours come from the palette, with shades
 * derived from its entries. No state is kept between calls, so the canvas is the only result.
 */
namespace Emblems;

internal static partial class Motifs
{
    public static void Bison(Canvas c, Palette p, Shape clip)
    {
        // Each horn is a thick stroke of 5.5 with a thinner 3.5 line added from its end at (23,
        // 26), which gives a tapering tip. Only the left horn is written out; mirroring about x =
        // 50 supplies the right one.
        var horns = (new PathBuilder(36, 42).QuadTo(20, 42, 23, 26).ToStroke(5.5) | Shape.Line(23, 26, 25, 21, 3.5)).Symmetric(50);
        Outlined(c, horns, p.Light, p.Dark);
        var mane = Shape.Ellipse(50, 45, 24, 17);
        var face = P(38, 46, 62, 46, 58, 68, 42, 68) | Shape.Ellipse(50, 70, 10, 7);
        var beard = P(41, 72, 59, 72, 57, 83, 53, 79, 50, 86, 47, 79, 43, 83);
        // Mane, face and beard go in as one union so a single outline runs round the whole head
        // with no edge between them. The fills that follow colour the parts inside it.
        Outlined(c, mane | face | beard, p.Dark.Lighter(0.12), p.Dark);
        c.Fill(face, p.Dark.Lighter(0.38));
        c.Fill(P(33, 38, 67, 38, 66, 48, 61, 45, 57, 52, 53, 46, 50, 54, 47, 46, 43, 52, 39, 45, 34, 48), p.Dark.Lighter(0.12));
        // The lighter face fill reaches down to y = 77 (70 + 7), over the root of the beard.
        // Repainting the beard from y = 75 down brings it back in front of the muzzle.
        c.Fill(beard & Shape.Rect(0, 75, 100, 100), p.Dark.Lighter(0.12));
        c.Fill(Shape.Ellipse(50, 71, 7.5, 5), p.Dark.Lighter(0.55));
        c.Fill(Shape.Ellipse(46.8, 71.5, 1.5, 2) | Shape.Ellipse(53.2, 71.5, 1.5, 2), p.Dark);
        c.Fill(P(40, 56, 46, 57, 41, 59).Symmetric(50), p.Light);
    }

    public static void Boar(Canvas c, Palette p, Shape clip)
    {
        var bristles = P(36, 32, 40, 22, 44, 30, 48, 19, 52, 30, 56, 22, 60, 30, 64, 24, 66, 34);
        var ears = P(26, 24, 42, 34, 32, 44).Symmetric(50);
        var head = P(30, 34, 70, 34, 66, 62, 58, 70, 42, 70, 34, 62);
        Outlined(c, bristles | ears | head, p.Dark.Lighter(0.2), p.Dark);
        c.Fill(P(29, 28, 38, 35, 32, 40).Symmetric(50), p.Main.Lighter(0.3));
        var snout = Shape.Ellipse(50, 66, 12, 8.5);
        Outlined(c, snout, p.Main.Lighter(0.35), p.Dark, 1.2);
        c.Fill(Shape.Ellipse(45.5, 66, 2, 3) | Shape.Ellipse(54.5, 66, 2, 3), p.Dark);
        // The tusks have to come after the snout. They start at (39, 70), inside the snout's
        // ellipse, which spans x 38 to 62, and would be covered if painted earlier.
        var tusks = new PathBuilder(39, 70).QuadTo(29, 68, 31, 55).ToStroke(4).Symmetric(50);
        Outlined(c, tusks, p.Light, p.Dark, 1.2);
        c.Fill(P(37, 47, 45, 51, 38, 52).Symmetric(50), p.Light);
    }

    public static void Bull(Canvas c, Palette p, Shape clip)
    {
        // Subtracting a disc set 10 lower from a slightly larger one leaves an arch that is thick
        // at the top and thins to almost nothing near y = 44. Cutting out x 37 to 63 then splits
        // the arch into two separate horns.
        var horns = ((Shape.Circle(50, 36, 30) - Shape.Circle(50, 46, 29)) & Shape.Rect(0, 0, 100, 44)) - Shape.Rect(37, 0, 63, 100);
        Outlined(c, horns, p.Light, p.Dark);
        var ears = (Shape.Ellipse(31, 45, 8, 3.6).Rotate(20, 31, 45)).Symmetric(50);
        var head = P(36, 38, 64, 38, 61, 62, 56, 78, 44, 78, 39, 62);
        Outlined(c, ears | head, p.Dark.Lighter(0.15), p.Dark);
        c.Fill(P(44, 38, 56, 38, 50, 46), p.Main);
        c.Fill(P(40, 50, 47, 54, 41, 55).Symmetric(50), p.Light);
        c.Fill(Shape.Ellipse(50, 72, 7.5, 5), p.Dark.Lighter(0.4));
        c.Fill(Shape.Circle(47, 72, 1.5) | Shape.Circle(53, 72, 1.5), p.Dark);
        // Dropping everything above y = 77 opens the top of the ring, so it seems to pass into the
        // muzzle instead of lying on it.
        Outlined(c, Shape.Ring(50, 79, 5, 3.2) & Shape.Rect(0, 77, 100, 100), p.Accent, p.Dark, 1);
    }

    public static void Dragon(Canvas c, Palette p, Shape clip)
    {
        var horns = P(40, 40, 18, 22, 46, 35) | P(46, 37, 34, 14, 54, 35);
        var skull = Shape.Ellipse(50, 47, 15, 11);
        var snout = P(52, 39, 77, 45, 80, 51, 77, 57, 52, 60);
        var neck = P(38, 50, 54, 56, 50, 86, 30, 86, 34, 66);
        var spikes = P(35, 58, 24, 60, 34, 64) | P(33, 68, 22, 72, 32, 75) | P(31, 78, 21, 83, 31, 85);
        // The mouth is cut after all the parts are joined, so no part fills it again. The wedge is
        // 3.5 high at x = 60 and closes at x = 82, beyond the snout's tip at x = 80, so the cut
        // breaks through the front edge and parts the jaws.
        var head = (horns | skull | snout | neck | spikes) - P(60, 54, 82, 54, 60, 57.5);
        Outlined(c, head & clip, p.Light, p.Dark);
        // The teeth hang from y = 54, the upper edge of the mouth cut, so they must move with that
        // wedge.
        c.Fill(P(62, 54, 64, 54, 63, 56.5) | P(68, 54, 70, 54, 69, 56.5), p.Dark.Lighter(0.9));
        c.Fill(P(51, 44, 61, 41, 59, 46), p.Dark);
        c.Fill(Shape.Circle(74, 48, 1.4), p.Dark);
        c.Fill(Shape.Line(42, 62, 46, 80, 1.4) | Shape.Line(46, 60, 50, 74, 1.4), p.Light.Darker(0.25));
    }

    public static void Fox(Canvas c, Palette p, Shape clip)
    {
        var ears = P(26, 18, 44, 36, 28, 46).Symmetric(50);
        var head = P(28, 36, 72, 36, 79, 52, 50, 84, 21, 52);
        Outlined(c, ears | head, p.Accent, p.Dark);
        c.Fill(P(29, 25, 39, 36, 31, 41).Symmetric(50), p.Dark);
        // Each cheek reuses head corners, (21, 52) or (79, 52) and (50, 84), so its outer side
        // runs exactly along the head's edge. Change these corners together with those of the
        // head.
        c.Fill(P(21, 52, 40, 60, 50, 84) | P(79, 52, 60, 60, 50, 84), p.Light);
        c.Fill(P(35, 49, 45, 54, 37, 56).Symmetric(50), p.Dark);
        c.Fill(Shape.Ellipse(50, 80, 4, 3), p.Dark);
        c.Fill(P(46, 38, 54, 38, 50, 52), p.Accent.Lighter(0.3));
    }

    public static void Goat(Canvas c, Palette p, Shape clip)
    {
        // The second curve turns back on itself, from (22, 36) round to (31, 38), which makes the
        // curl. The horns are painted before the face so that it covers their roots.
        var horns = new PathBuilder(44, 40).CubicTo(40, 22, 20, 20, 22, 36).CubicTo(23, 44, 31, 44, 31, 38).ToStroke(5.5).Symmetric(50);
        Outlined(c, horns, p.Main.Darker(0.45), p.Dark);
        var ears = Shape.Ellipse(31, 48, 9, 3.4).Rotate(18, 31, 48).Symmetric(50);
        var face = P(38, 40, 62, 40, 59, 68, 50, 77, 41, 68);
        var beard = P(44, 72, 56, 72, 50, 90);
        Outlined(c, ears | face | beard, p.Light, p.Dark);
        c.Fill(P(39, 51, 46, 52, 40, 54).Symmetric(50), p.Dark);
        c.Fill(Shape.Ellipse(46.5, 70, 1.2, 2) | Shape.Ellipse(53.5, 70, 1.2, 2), p.Dark);
        c.Fill(P(47, 40, 53, 40, 50, 56), p.Light.Darker(0.15));
    }

    public static void Heron(Canvas c, Palette p, Shape clip)
    {
        // The control points alternate between y = 79 and y = 85 around a baseline of 82. A
        // quadratic curve goes only halfway to its control point, so the ripple runs from 80.5 to
        // 83.5.
        var water = (new PathBuilder(26, 82).QuadTo(32, 79, 38, 82).QuadTo(44, 85, 50, 82).QuadTo(56, 79, 62, 82).QuadTo(68, 85, 74, 82).ToStroke(2.2)) & clip;
        c.Fill(water, p.Light.Mix(p.Main, 0.4));
        // The legs start at y = 56, inside the body's area, and are painted first so the body
        // hides their upper ends.
        c.Fill(Shape.Line(54, 56, 51, 81, 2) | Shape.Line(59, 56, 63, 70, 2) | Shape.Line(63, 70, 58, 75, 2), p.Dark);
        var body = Shape.Ellipse(57, 50, 15, 8).Rotate(-22, 57, 50);
        var tail = P(66, 46, 80, 58, 67, 56);
        var neck = new PathBuilder(47, 47).CubicTo(38, 42, 50, 32, 41, 25).ToStroke(5);
        var head = Shape.Ellipse(40, 23, 5.5, 4);
        var crest = Shape.Line(42, 21, 52, 17, 1.6);
        Outlined(c, body | tail | neck | head | crest, p.Light, p.Dark);
        c.Fill(P(36, 21, 20, 25, 36, 25.5), p.Accent);
        // The shade has the body's centre and tilt, so it stays parallel to the body's edge. The
        // rectangle is applied after the rotation and keeps only the part right of x = 50 and
        // below y = 50.
        c.Fill(Shape.Ellipse(57, 50, 10, 4.5).Rotate(-22, 57, 50) & Shape.Rect(50, 50, 80, 70), p.Light.Darker(0.18));
        c.Fill(Shape.Circle(40.5, 22.5, 1.1), p.Dark);
    }

    public static void Hound(Canvas c, Palette p, Shape clip)
    {
        var neck = P(34, 50, 56, 56, 62, 86, 30, 86);
        var head = Shape.Ellipse(47, 43, 14, 12);
        var snout = Shape.RoundedRect(48, 40, 78, 57, 7);
        // Only the neck runs down to y = 86, so it alone is trimmed to the clip here.
        Outlined(c, (neck & clip) | head | snout, p.Accent, p.Dark);
        c.Fill(Shape.Ellipse(40, 52, 6.5, 15).Rotate(14, 40, 52), p.Accent.Darker(0.35));
        c.Fill(Shape.Circle(77, 45, 3.6), p.Dark);
        c.Fill(Shape.Line(60, 55, 76, 55, 1.3), p.Dark);
        c.Fill(Shape.Circle(54, 40, 2.1), p.Dark);
        c.Fill(Shape.Line(50, 35, 57, 36, 1.2), p.Dark);
        // Cutting the band out of the neck gives the collar the neck's own width, about 31.6 to
        // 59.2 at y = 72. The slight tilt is applied afterwards, which is why the clip comes last.
        var collar = (neck & Shape.Rect(0, 69, 100, 75)).Rotate(-4, 46, 72) & clip;
        Outlined(c, collar, p.Light, p.Dark, 1);
        c.Fill(Shape.Circle(47, 77, 2.6), p.Light);
    }

    public static void Kestrel(Canvas c, Palette p, Shape clip)
    {
        var wing = P(46, 44, 16, 28, 21, 38, 13, 42, 22, 48, 16, 54, 27, 56, 21, 62, 34, 61, 46, 60);
        var body = Shape.Ellipse(50, 52, 7.5, 15);
        var head = Shape.Circle(50, 34, 7);
        var tail = P(44, 62, 56, 62, 59, 80, 50, 76, 41, 80);
        // The left wing stops at x = 46, leaving a gap up to x = 54 once mirrored. The body, 42.5
        // to 57.5 wide at its middle, bridges it and makes the bird one outlined shape.
        Outlined(c, wing.Symmetric(50) | body | head | tail, p.Light, p.Dark);
        c.Fill((Shape.Line(42, 44, 24, 36, 1.4) | Shape.Line(42, 50, 22, 47, 1.4) | Shape.Line(42, 55, 27, 56, 1.4)).Symmetric(50), p.Main.Darker(0.1));
        c.Fill(Shape.Ellipse(50, 56, 4.5, 8), p.Main.Lighter(0.35));
        c.Fill(P(47.5, 36, 52.5, 36, 50, 42), p.Accent);
        c.Fill(Shape.Circle(47, 33, 1.3) | Shape.Circle(53, 33, 1.3), p.Dark);
        c.Fill(Shape.Line(46.5, 35, 45.5, 39.5, 1) | Shape.Line(53.5, 35, 54.5, 39.5, 1), p.Dark);
    }

    public static void Owl(Canvas c, Palette p, Shape clip)
    {
        var body = Shape.Ellipse(50, 55, 19, 24);
        var tufts = P(31, 36, 33, 20, 45, 34).Symmetric(50);
        Outlined(c, body | tufts, p.Light, p.Dark);
        var wings = (new PathBuilder(34, 50).QuadTo(28, 66, 40, 78).ToStroke(2.2)).Symmetric(50);
        c.Fill(wings, p.Dark);
        var chevrons = Shape.Empty;
        for (var i = 0; i < 3; i++)
        {
            // Gives y = 62, 67 and 72. Each chevron dips 3 units at the centre, so the lowest
            // point of the last is at 75, still inside the body, which ends at 79.
            var y = 62 + (i * 5);
            chevrons |= Shape.Line(44, y, 50, y + 3, 1.6) | Shape.Line(50, y + 3, 56, y, 1.6);
        }

        c.Fill(chevrons, p.Main.Lighter(0.1));
        // The eyes are stacked discs of radius 8.5, 6 and 3, painted largest first. What stays
        // visible is a rim 2.5 wide, then a ring 3 wide around the pupil.
        c.Fill(Shape.Circle(42, 44, 8.5) | Shape.Circle(58, 44, 8.5), p.Main);
        c.Fill(Shape.Circle(42, 44, 6) | Shape.Circle(58, 44, 6), p.Accent);
        c.Fill(Shape.Circle(42, 44, 3) | Shape.Circle(58, 44, 3), p.Dark);
        // Both glints are shifted the same way, by +1 and -1.2, not mirrored, so the light seems
        // to fall from one side.
        c.Fill(Shape.Circle(43, 42.8, 1) | Shape.Circle(59, 42.8, 1), p.Light);
        c.Fill(P(46.5, 50, 53.5, 50, 50, 57), p.Accent);
        c.Fill(Shape.Line(44, 79, 44, 83, 2) | Shape.Line(56, 79, 56, 83, 2), p.Accent);
    }

    public static void Pike(Canvas c, Palette p, Shape clip)
    {
        var body = Shape.Ellipse(48, 50, 27, 7.5) | P(20, 47, 30, 44, 30, 54, 20, 52);
        var tail = P(72, 50, 85, 40, 81, 50, 85, 60);
        var fins = P(60, 44, 68, 37, 68, 46) | P(56, 56, 64, 62, 64, 55) | P(38, 55, 44, 61, 45, 55);
        // The fish is laid out level and then turned. Each later detail must use the same angle
        // and pivot, -28 about (50, 50), or it slides off the body.
        var fish = (body | tail | fins).Rotate(-28, 50, 50);
        Outlined(c, fish, p.Light, p.Dark);
        // The cut at y = 48 is made before turning, so the coloured back follows the fish's
        // length. The ellipse starts at y = 42.5, which leaves a strip 5.5 deep.
        var back = (Shape.Ellipse(48, 50, 27, 7.5) & Shape.Rect(0, 0, 100, 48)).Rotate(-28, 50, 50);
        c.Fill(back, p.Accent);
        var spots = Shape.Empty;
        // The 40.0 makes this an array of doubles; the whole numbers after it are converted to
        // match.
        foreach (var x in new[] { 40.0, 47, 54, 61 })
        {
            spots |= Shape.Ellipse(x, 51.5, 1.8, 1.1);
        }

        c.Fill(spots.Rotate(-28, 50, 50), p.Accent.Darker(0.2));
        c.Fill(Shape.Line(21, 51, 31, 51, 1.1).Rotate(-28, 50, 50), p.Dark);
        c.Fill(Shape.Circle(30, 47.5, 1.6).Rotate(-28, 50, 50), p.Dark);
    }

    public static void Snake(Canvas c, Palette p, Shape clip)
    {
        var path = new PathBuilder(30, 78).CubicTo(82, 80, 80, 52, 50, 52).CubicTo(22, 52, 22, 28, 60, 27);
        // Painting the same path twice, 12.5 wide and then 9, leaves a dark rim of 1.75 on either
        // side. The tail line uses 7 and 3.5 for the same rim, so change the widths in pairs.
        c.Fill(path.ToStroke(12.5) | Shape.Line(30, 78, 21, 75, 7), p.Dark);
        c.Fill(path.ToStroke(9) | Shape.Line(30, 78, 21, 75, 3.5), p.Light);
        var dots = Shape.Empty;
        var points = path.Points;
        // Marks every fifth point of the curve and keeps the first four and last four points bare,
        // clear of tail and head. A path of eight points or fewer gets no dots.
        for (var i = 4; i < points.Count - 4; i += 5)
        {
            dots |= Shape.Circle(points[i].X, points[i].Y, 1.8);
        }

        c.Fill(dots, p.Accent);
        var head = Shape.Ellipse(64, 27, 9, 6.5).Rotate(-6, 64, 27);
        Outlined(c, head, p.Light, p.Dark);
        c.Fill(Shape.Line(72, 27, 79, 26, 1.2) | Shape.Line(79, 26, 82, 23.5, 1) | Shape.Line(79, 26, 82, 28.5, 1), p.Main.Darker(0.6));
        c.Fill(Shape.Circle(66, 25, 1.5), p.Dark);
    }

    public static void Stag(Canvas c, Palette p, Shape clip)
    {
        // The main beam is a curve, and three straight tines start on or near it so that the union
        // forms one piece. Only the left antler is described; it is mirrored when painted.
        var antler = new PathBuilder(45, 44).CubicTo(38, 36, 30, 30, 29, 14).ToStroke(3.6)
            | Shape.Line(35, 34, 22, 30, 3) | Shape.Line(31, 25, 22, 18, 3) | Shape.Line(39, 39, 40, 27, 3);
        Outlined(c, antler.Symmetric(50), p.Light, p.Dark, 1.4);
        var ears = Shape.Ellipse(35, 48, 8, 3.3).Rotate(-18, 35, 48).Symmetric(50);
        var head = P(41, 44, 59, 44, 56, 70, 50, 78, 44, 70);
        Outlined(c, ears | head, p.Accent, p.Dark);
        c.Fill(Shape.Ellipse(50, 74, 4.5, 3.4), p.Dark);
        c.Fill(P(42, 53, 47, 55, 43, 57).Symmetric(50), p.Dark);
        c.Fill(P(47, 58, 53, 58, 50, 68), p.Accent.Lighter(0.3));
    }

    public static void WolfHead(Canvas c, Palette p, Shape clip)
    {
        var ears = P(27, 16, 44, 33, 30, 42).Symmetric(50);
        // Both sides of this outline are written out by hand. Moving a corner on one side means
        // moving its partner, for example (80, 48) with (20, 48), since the two x values add up to
        // 100.
        var head = P(30, 33, 70, 33, 80, 48, 72, 52, 76, 58, 64, 62, 58, 80, 50, 84, 42, 80, 36, 62, 24, 58, 28, 52, 20, 48);
        Outlined(c, ears | head, p.Light.Darker(0.12), p.Dark);
        c.Fill(P(31, 24, 40, 33, 33, 38).Symmetric(50), p.Dark.Lighter(0.3));
        c.Fill(P(50, 36, 44, 52, 56, 52), p.Main.Darker(0.15));
        c.Fill(P(41, 56, 59, 56, 57, 74, 50, 81, 43, 74), p.Light);
        c.Fill(P(34, 46, 46, 50, 37, 52).Symmetric(50), p.Accent);
        c.Fill(Shape.Circle(41, 49.5, 1.2) | Shape.Circle(59, 49.5, 1.2), p.Dark);
        c.Fill(P(45.5, 70, 54.5, 70, 50, 76), p.Dark);
    }
}
