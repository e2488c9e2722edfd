/*
 * Paints emblems of objects, buildings, weather and landscape, one static method for each, by
 * combining shapes and filling them on the given canvas. The methods do not call one another and
 * keep nothing between calls. Within each, order matters: backgrounds and large outlined bodies
 * come first, and details are painted over them. Parts that repeat round a centre are described
 * once and multiplied by Around or by a loop, and tilted objects are built upright and then
 * rotated. Shapes that run towards the emblem's border, such as ground, water or a wrist, are
 * intersected with the clip before painting.
 */
namespace Emblems;

internal static partial class Motifs
{
    public static void Anchor(Canvas c, Palette p, Shape clip)
    {
        var ring = Shape.Ring(50, 25, 6.5, 3.4);
        var shank = Shape.Rect(47, 30, 53, 74);
        var stock = Shape.RoundedRect(35, 34, 65, 40, 3);
        // Keeping only y of 54 and more turns the full ring into the curved lower arms. The ring
        // is 5.5 thick, and the flukes are placed over its two cut ends.
        var arm = Shape.Ring(50, 52, 25, 19.5) & Shape.Rect(0, 54, 100, 100);
        var flukes = P(19, 60, 27.5, 46, 34, 60) | P(81, 60, 72.5, 46, 66, 60);
        var crown = P(43, 72, 50, 82, 57, 72);
        // The parts overlap where they meet, for example the ring ends at y = 31.5 and the shank
        // starts at 30. That overlap is what makes the union a single piece with one outline.
        Outlined(c, ring | shank | stock | arm | flukes | crown, p.Accent, p.Dark);
    }

    public static void Axe(Canvas c, Palette p, Shape clip)
    {
        var handle = Shape.RoundedRect(47, 22, 53, 84, 3);
        var blade = new PathBuilder(50, 27).LineTo(61, 17).QuadTo(79, 33, 61, 50).LineTo(50, 40).ToPolygon();
        var spike = P(50, 28, 38, 32, 50, 38);
        // Built upright, then turned 28 degrees about (50, 52). The details below repeat that
        // angle and pivot to land on the same places.
        var axe = (handle | blade | spike).Rotate(28, 50, 52);
        Outlined(c, axe, p.Light, p.Dark);
        c.Fill((blade | spike).Rotate(28, 50, 52), p.Accent);
        // The lower end of the highlight, at x = 70, lies outside the curved cutting edge, so the
        // line is intersected with the blade turned by the same amount.
        c.Fill(Shape.Line(62, 20, 70, 42, 1.6).Rotate(28, 50, 52) & (blade.Rotate(28, 50, 52)), p.Accent.Lighter(0.5));
        c.Fill((Shape.Rect(47, 66, 53, 70) | Shape.Rect(47, 73, 53, 77)).Rotate(28, 50, 52), p.Dark);
    }

    public static void Bolt(Canvas c, Palette p, Shape clip)
    {
        var bolt = P(60, 14, 30, 54, 47, 54, 38, 88, 72, 42, 54, 42, 66, 14);
        // The same bolt, shifted by (2.5, 2) and all dark, acts as a drop shadow and therefore has
        // to be painted first.
        Outlined(c, bolt.Translate(2.5, 2), p.Dark, p.Dark, 0.5);
        Outlined(c, bolt, p.Accent, p.Dark);
        c.Fill(P(60, 14, 30, 54, 36, 54, 63, 17), p.Accent.Lighter(0.45));
    }

    public static void Cloud(Canvas c, Palette p, Shape clip)
    {
        var cloud = Shape.Circle(37, 50, 12) | Shape.Circle(52, 42, 15.5) | Shape.Circle(65, 50, 11) | Shape.RoundedRect(25, 48, 76, 62, 7);
        var drops = Shape.Line(36, 69, 32, 79, 3.2) | Shape.Line(49, 69, 45, 79, 3.2) | Shape.Line(62, 69, 58, 79, 3.2);
        c.Fill(drops, p.Dark);
        Outlined(c, cloud, p.Light, p.Dark);
        // Taking away an equal disc shifted by (3, 3) leaves a thin crescent on the upper left.
        // The cut at y = 44 drops its lower end.
        c.Fill((Shape.Circle(52, 42, 11) - Shape.Circle(55, 45, 11)) & Shape.Rect(0, 0, 100, 44), p.Main.Lighter(0.5));
    }

    public static void Compass(Canvas c, Palette p, Shape clip)
    {
        var ticks = Around(Shape.Rect(49.2, 19, 50.8, 24), 16, 50, 52);
        // Sixteen ticks stand 22.5 degrees apart. The rectangle removes just the top one to make
        // room for the letter; its nearest neighbours start at about x = 50 ± 10.7, outside the 44
        // to 56 that is cut.
        c.Fill(ticks - Shape.Rect(44, 14, 56, 30), p.Light);
        // The last argument is an angle in radians, unlike the degrees used by Rotate. An eighth
        // of a turn puts these four points between those of the larger star.
        var minor = Shape.Star(50, 52, 4, 17, 4.2, Math.PI / 4);
        // A dark copy enlarged by the outline width, painted underneath, gives the small star its
        // border.
        c.Fill(minor.Grow(OutlineWidth), p.Dark);
        c.Fill(minor, p.Main.Lighter(0.4));
        var major = Shape.Star(50, 52, 4, 25, 5.5);
        Outlined(c, major, p.Light, p.Dark);
        c.Fill(P(50, 27, 55.5, 52, 44.5, 52), p.Accent);
        // Only one half of the south, west and east points is darkened, which makes them look
        // faceted. The north point has its own colour.
        c.Fill(P(50, 77, 55.5, 52, 50, 52) | P(25, 52, 50, 46.5, 50, 52) | P(75, 52, 50, 57.5, 50, 52), p.Light.Darker(0.25));
        Outlined(c, Shape.Circle(50, 52, 3.5), p.Dark, p.Light, 1);
        c.Fill(BlockFont.Text("N", 50, 19.5, 1.05), p.Light);
    }

    public static void Crown(Canvas c, Palette p, Shape clip)
    {
        var crown = P(27, 66, 73, 66, 78, 34, 63, 49, 50, 27, 37, 49, 22, 34);
        var band = Shape.RoundedRect(26, 62, 74, 72, 2);
        var tips = Shape.Circle(22, 32, 3.8) | Shape.Circle(50, 25, 3.8) | Shape.Circle(78, 32, 3.8);
        Outlined(c, crown | band | tips, p.Accent, p.Dark);
        // The band and the tips were already part of the outlined union; filling them again
        // changes their colour without adding inner outlines.
        c.Fill(band, p.Accent.Darker(0.2));
        c.Fill(Shape.Circle(38, 67, 2.2) | Shape.Circle(62, 67, 2.2), p.Light);
        c.Fill(Shape.RegularPolygon(50, 67, 4, 3.2), p.Main);
        c.Fill(tips, p.Light);
        c.Fill(P(50, 36, 54, 48, 50, 58, 46, 48), p.Main);
    }

    public static void Fist(Canvas c, Palette p, Shape clip)
    {
        var fingers = Shape.Empty;
        for (var i = 0; i < 4; i++)
        {
            var x = 30 + (i * 10);
            // The fingers start at x = 30, 40, 50 and 60 and are 10 wide, so together they match
            // the back of the hand, 30 to 70. The first and last begin 3 units lower, at y = 31
            // instead of 28.
            fingers |= Shape.RoundedRect(x, 28 + (i == 0 || i == 3 ? 3 : 0), x + 10, 52, 5);
        }

        var back = Shape.RoundedRect(30, 42, 70, 68, 7);
        var wrist = Shape.Rect(36, 64, 64, 84);
        Outlined(c, (wrist & clip) | back | fingers, p.Light, p.Dark);
        c.Fill(Shape.Line(40, 34, 40, 46, 1.3) | Shape.Line(50, 31, 50, 46, 1.3) | Shape.Line(60, 31, 60, 46, 1.3), p.Dark);
        // The thumb gets its own outline after the hand is finished, so it lies across the fingers
        // as a separate part.
        var thumb = Shape.RoundedRect(29, 48, 58, 58, 5);
        Outlined(c, thumb, p.Light, p.Dark, 1.3);
        c.Fill(Shape.Rect(36, 72, 64, 77) & clip, p.Accent);
    }

    public static void Flag(Canvas c, Palette p, Shape clip)
    {
        var pole = Shape.Line(27, 20, 27, 86, 3.6);
        Outlined(c, pole, p.Light, p.Dark, 1.2);
        Outlined(c, Shape.Circle(27, 18, 3.8), p.Accent, p.Dark, 1.2);
        // The lower edge is drawn from right to left with its bends in step with the upper one, so
        // the cloth keeps about the same height along the wave.
        var flag = new PathBuilder(29, 25).CubicTo(44, 16, 58, 34, 76, 24).LineTo(76, 56).CubicTo(58, 66, 44, 48, 29, 57).ToPolygon();
        Outlined(c, flag, p.Light, p.Dark);
        // Intersecting with the flag gives the stripe the same wavy top and bottom as the cloth.
        c.Fill(flag & Shape.Rect(29, 0, 41, 100), p.Accent);
        c.Fill(Shape.Star(59, 40, 5, 8, 3.2), p.Accent);
    }

    public static void Flame(Canvas c, Palette p, Shape clip)
    {
        var outer = new PathBuilder(50, 86).CubicTo(32, 86, 24, 72, 28, 58).CubicTo(31, 48, 38, 44, 40, 34)
            .CubicTo(46, 40, 46, 48, 45, 52).CubicTo(52, 42, 52, 28, 58, 14).CubicTo(66, 28, 76, 42, 74, 62)
            .CubicTo(73, 76, 64, 86, 50, 86).ToPolygon();
        Outlined(c, outer, p.Light, p.Dark);
        var inner = new PathBuilder(50, 84).CubicTo(40, 84, 36, 76, 38, 68).CubicTo(40, 62, 45, 60, 47, 52)
            .CubicTo(54, 58, 58, 50, 57, 44).CubicTo(64, 54, 66, 62, 64, 70).CubicTo(62, 80, 56, 84, 50, 84).ToPolygon();
        // The inner flame ends at y = 84 and the outer one at 86, leaving a pale rim 2 units deep
        // at the base.
        c.Fill(inner, p.Accent);
    }

    public static void Gear(Canvas c, Palette p, Shape clip)
    {
        // Each tooth reaches from radius 28 in to 18, so its root sinks into the disc of radius 22
        // and leaves no gap. The ten teeth are 36 degrees apart.
        var teeth = Around(P(45.5, 24, 54.5, 24, 56, 34, 44, 34), 10, 50, 52);
        var gear = (Shape.Circle(50, 52, 22) | teeth) - Shape.Circle(50, 52, 8.5);
        Outlined(c, gear, p.Light, p.Dark);
        c.Fill(Shape.Ring(50, 52, 15.5, 13.5), p.Main);
        // The dots lie at radius 11.5 and cover 9.7 to 13.3, which just fits between the centre
        // hole at 8.5 and the ring that starts at 13.5. Check all three when resizing one.
        c.Fill(Around(Shape.Circle(50, 40.5, 1.8), 6, 50, 52, 30), p.Dark);
    }

    public static void Hammer(Canvas c, Palette p, Shape clip)
    {
        var handle = Shape.RoundedRect(47, 30, 53, 86, 3);
        var head = Shape.RoundedRect(34, 19, 66, 32, 2.5);
        // Each pass paints one complete hammer, so the second lies over the first where they
        // cross. The parts share the angle and the pivot (50, 56).
        foreach (var angle in new[] { -38.0, 38.0 })
        {
            Outlined(c, (handle | head).Rotate(angle, 50, 56), p.Light, p.Dark);
            c.Fill(head.Rotate(angle, 50, 56), p.Accent);
            c.Fill((Shape.Rect(47, 72, 53, 75) | Shape.Rect(47, 78, 53, 81)).Rotate(angle, 50, 56), p.Dark);
        }
    }

    public static void Lighthouse(Canvas c, Palette p, Shape clip)
    {
        var beams = (P(50, 30, 10, 19, 10, 35) | P(50, 30, 90, 19, 90, 35)) & clip;
        // The beams are partly see-through and start at the lamp. They go first so that the lamp
        // and tower cover the point where they meet.
        c.Fill(beams, p.Accent.WithAlpha(190));
        var tower = P(42, 37, 58, 37, 62, 76, 38, 76);
        Outlined(c, tower, p.Light, p.Dark);
        // The bands are as wide as the grid and are trimmed by the tower, so they follow its
        // slanting sides: about 17.6 wide at y = 45 and 22.6 at y = 69.
        c.Fill(tower & (Shape.Rect(0, 45, 100, 53) | Shape.Rect(0, 61, 100, 69)), p.Main);
        Outlined(c, Shape.Rect(44, 27, 56, 35), p.Accent, p.Dark, 1.2);
        c.Fill(P(41, 27, 59, 27, 50, 18), p.Dark);
        c.Fill(Shape.Rect(38, 35, 62, 38), p.Dark);
        c.Fill(Shape.RoundedRect(47.5, 68, 52.5, 76, 2.5), p.Dark);
        var rocks = Shape.Ellipse(50, 78, 20, 4.5);
        c.Fill(rocks & clip, p.Dark);
        var waves = new PathBuilder(22, 84).QuadTo(28, 81, 34, 84).QuadTo(40, 87, 46, 84).QuadTo(52, 81, 58, 84).QuadTo(64, 87, 70, 84).QuadTo(74, 82, 78, 84).ToStroke(2.2);
        c.Fill(waves & clip, p.Light);
    }

    public static void Moon(Canvas c, Palette p, Shape clip)
    {
        // A smaller disc, set up and to the right, bites into the larger one. The stars painted
        // below sit mostly in that hollow.
        var crescent = Shape.Circle(45, 52, 26) - Shape.Circle(58, 45, 22);
        Outlined(c, crescent, p.Light, p.Dark);
        // The intersection keeps the craters on the crescent even if they are moved close to its
        // edge.
        c.Fill((Shape.Circle(36, 62, 3) | Shape.Circle(30, 48, 2) | Shape.Circle(42, 72, 2.2)) & crescent, p.Light.Darker(0.15));
        c.Fill(Shape.Star(66, 62, 5, 6, 2.4), p.Accent);
        c.Fill(Shape.Star(70, 36, 5, 4, 1.6) | Shape.Star(56, 26, 5, 3, 1.2), p.Accent);
    }

    public static void Mountain(Canvas c, Palette p, Shape clip)
    {
        c.Fill(Shape.Circle(63, 38, 10), p.Accent);
        var back = P(38, 74, 63, 33, 88, 74);
        var front = P(12, 74, 40, 26, 68, 74);
        c.Fill(back & clip, p.Dark.Lighter(0.3));
        c.Fill(back & P(63, 33, 70, 45, 66, 43, 62, 47, 58, 42, 56, 45) & clip, p.Light.Darker(0.1));
        // Front slope and foreground are both dark, so a copy grown by 0.8 is painted just before
        // the slope as a thin bright edge against the mountain behind.
        c.Fill(front.Grow(0.8) & clip, p.Main);
        c.Fill(front & clip, p.Dark);
        c.Fill(front & P(40, 26, 50, 43, 45, 40, 40, 46, 36, 39, 30, 43), p.Light);
        // This also covers the part of the bright edge that the growth pushed below y = 74.
        c.Fill(Shape.Rect(0, 74, 100, 100) & clip, p.Dark);
        c.Fill(Shape.Rect(0, 77, 100, 78.6) & clip, p.Main);
    }

    public static void Pine(Canvas c, Palette p, Shape clip)
    {
        var tree = P(50, 14, 63, 33, 57, 33, 69, 49, 61, 49, 75, 68, 25, 68, 39, 49, 31, 49, 43, 33, 37, 33);
        var trunk = Shape.Rect(46, 66, 54, 80);
        Outlined(c, tree | trunk, p.Light, p.Dark);
        c.Fill(trunk, p.Accent);
        // Each of the three shaded pieces starts on the centre line x = 50 and reuses the
        // right-hand corners of its tier, so only the right side is darkened. If the tree's
        // corners change, these must follow.
        c.Fill((P(50, 14, 63, 33, 57, 33, 50, 26) | P(50, 33, 69, 49, 61, 49, 50, 42) | P(50, 49, 75, 68, 50, 68)), p.Light.Darker(0.12));
        c.Fill(Shape.Ellipse(50, 82, 24, 3.5) & clip, p.Main.Darker(0.35));
    }

    public static void Crest(Canvas c, Palette p, Shape clip)
    {
        // The shield is kept because it is also the mask that trims the chevron and the full-width
        // top band to its curved edge.
        var shield = Badge.Shield(28, 20, 72, 82);
        Outlined(c, shield, p.Light, p.Dark);
        var chevron = P(28, 60, 50, 40, 72, 60, 72, 68, 50, 48, 28, 68);
        c.Fill(chevron & shield, p.Main);
        c.Fill(Shape.Rect(0, 18, 100, 30) & shield, p.Dark);
        c.Fill(Shape.Star(38, 25, 5, 3.6, 1.5) | Shape.Star(50, 25, 5, 3.6, 1.5) | Shape.Star(62, 25, 5, 3.6, 1.5), p.Light);
        c.Fill(Shape.Star(50, 64, 5, 5.5, 2.2), p.Dark);
    }

    public static void Ship(Canvas c, Palette p, Shape clip)
    {
        // The masts run down to y = 62, below the hull's upper edge at 61, and the hull is painted
        // later, so their feet are hidden.
        c.Fill(Shape.Line(44, 22, 44, 62, 2.2) | Shape.Line(61, 28, 61, 62, 2.2), p.Dark);
        var sailA = new PathBuilder(46, 25).QuadTo(52, 40, 46, 58).LineTo(27, 58).QuadTo(36, 42, 46, 25).ToPolygon();
        var sailB = new PathBuilder(63, 31).QuadTo(70, 44, 63, 58).LineTo(78, 58).QuadTo(72, 44, 63, 31).ToPolygon();
        Outlined(c, sailA, p.Light, p.Dark, 1.4);
        Outlined(c, sailB, p.Light, p.Dark, 1.4);
        c.Fill(P(44, 22, 53, 24, 44, 26.5), p.Accent);
        var hull = P(20, 61, 80, 61, 71, 74, 30, 74);
        Outlined(c, hull, p.Dark, p.Dark, 0.5);
        // The hull narrows towards the keel, so the stripe is intersected with it to stay within
        // the slanting ends.
        c.Fill(Shape.Rect(24, 64, 76, 66.5) & hull, p.Accent);
        var waves = new PathBuilder(18, 79).QuadTo(25, 75, 32, 79).QuadTo(39, 83, 46, 79).QuadTo(53, 75, 60, 79).QuadTo(67, 83, 74, 79).QuadTo(78, 77, 82, 79).ToStroke(2.4);
        c.Fill(waves & clip, p.Light);
    }

    public static void Skull(Canvas c, Palette p, Shape clip)
    {
        var bones = Shape.Empty;
        foreach (var (x0, y0, x1, y1) in new[] { (27.0, 30.0, 73.0, 76.0), (73.0, 30.0, 27.0, 76.0) })
        {
            bones |= Shape.Line(x0, y0, x1, y1, 6);
            // Each bone spans 46 units both ways, a length of about 65.05, so dividing by 65 gives
            // nearly a unit vector along it. If the end points change, this 65 must change too.
            var ux = (x1 - x0) / 65;
            var uy = (y1 - y0) / 65;
            // Swapping the two components and negating one gives the direction across the bone.
            // Two knobs sit 3 units to either side of each end: for (27, 30) at about (24.9, 32.1)
            // and (29.1, 27.9).
            bones |= Shape.Circle(x0 - (uy * 3), y0 + (ux * 3), 3.6) | Shape.Circle(x0 + (uy * 3), y0 - (ux * 3), 3.6);
            bones |= Shape.Circle(x1 - (uy * 3), y1 + (ux * 3), 3.6) | Shape.Circle(x1 + (uy * 3), y1 - (ux * 3), 3.6);
        }

        Outlined(c, bones, p.Light.Darker(0.12), p.Dark);
        var skull = Shape.Circle(50, 45, 17) | Shape.RoundedRect(40, 50, 60, 67, 4);
        Outlined(c, skull, p.Light, p.Dark);
        c.Fill(Shape.Ellipse(43, 47, 5, 5.5) | Shape.Ellipse(57, 47, 5, 5.5), p.Dark);
        c.Fill(P(50, 53, 47, 58.5, 53, 58.5), p.Dark);
        c.Fill(Shape.Line(45, 61.5, 45, 66, 1.3) | Shape.Line(50, 61.5, 50, 66, 1.3) | Shape.Line(55, 61.5, 55, 66, 1.3), p.Dark);
        c.Fill(Shape.Circle(43, 46, 1.5) | Shape.Circle(57, 46, 1.5), p.Accent);
    }

    public static void Snowflake(Canvas c, Palette p, Shape clip)
    {
        // One arm pointing up from the centre (50, 52), with two pairs of side branches. It is
        // repeated every 60 degrees, and the hexagon covers the joint in the middle.
        var arm = Shape.Line(50, 52, 50, 20, 4.2)
            | Shape.Line(50, 31, 42, 24, 3.2) | Shape.Line(50, 31, 58, 24, 3.2)
            | Shape.Line(50, 40, 43.5, 35, 3.2) | Shape.Line(50, 40, 56.5, 35, 3.2);
        var flake = Around(arm, 6, 50, 52) | Shape.RegularPolygon(50, 52, 6, 7);
        Outlined(c, flake, p.Light, p.Dark);
        c.Fill(Shape.RegularPolygon(50, 52, 6, 3.5), p.Main);
    }

    public static void StarMotif(Canvas c, Palette p, Shape clip)
    {
        var star = Shape.Star(50, 53, 5, 27, 11);
        Outlined(c, star, p.Accent, p.Dark);
        // The mask takes in the area left of the centre, so that side of the star looks lit.
        c.Fill(star & P(50, 53, 50, 0, 0, 0, 0, 100, 36, 100), p.Accent.Lighter(0.35));
        c.Fill(Shape.Star(50, 53, 5, 9, 3.7), p.Light);
        for (var i = 0; i < 5; i++)
        {
            // The turns are 36, 108, 180, 252 and 324 degrees, halfway between the big star's
            // points. The small stars sit 33 units from its centre, outside its radius of 27.
            c.Fill(Shape.Star(50, 20, 5, 2.8, 1.15).Rotate(36 + (i * 72), 50, 53), p.Light);
        }
    }

    public static void Sun(Canvas c, Palette p, Shape clip)
    {
        var longRays = Around(P(50, 13, 46, 30, 54, 30), 8, 50, 51);
        // The start angle of 22.5 degrees is half the 45-degree spacing, which puts the short rays
        // between the long ones. Ray bases lie at radius 19 and 21, clear of the disc's 17.
        var shortRays = Around(P(50, 20, 47, 32, 53, 32), 8, 50, 51, 22.5);
        Outlined(c, longRays | shortRays, p.Accent, p.Dark, 1.4);
        var disc = Shape.Circle(50, 51, 17);
        Outlined(c, disc, p.Light, p.Dark);
        c.Fill(Shape.Ring(50, 51, 12.5, 11), p.Accent);
        c.Fill(Shape.Circle(50, 51, 6), p.Accent.Lighter(0.3));
    }

    public static void Thorn(Canvas c, Palette p, Shape clip)
    {
        var stem = new PathBuilder(38, 86).CubicTo(30, 62, 66, 52, 56, 16);
        var thorns = Shape.Empty;
        var points = stem.Points;
        // Visits points 3, 7, 11 and so on. Stopping before Count - 2 keeps the top free for the
        // bud and ensures that points[i + 1] exists. With five points or fewer there are no
        // thorns.
        for (var i = 3; i < points.Count - 2; i += 4)
        {
            var (x, y) = points[i];
            var (nx, ny) = points[i + 1];
            var dx = nx - x;
            var dy = ny - y;
            // Dividing by this length gives the stem's local direction. Neighbouring points must
            // differ, since a length of zero would turn the thorn's coordinates into NaN.
            var length = Math.Sqrt((dx * dx) + (dy * dy));
            // The division i / 4 drops the remainder, so i = 3, 7, 11 give 0, 1, 2 and the thorns
            // switch sides each time.
            var side = (i / 4) % 2 == 0 ? 1 : -1;
            var ox = -dy / length * side;
            var oy = dx / length * side;
            // The base runs 3 units each way along the stem. The tip lies 9 units out to the side
            // and 4 further along, so the thorn leans towards the stem's upper end.
            thorns |= P(x - (dx / length * 3), y - (dy / length * 3), x + (dx / length * 3), y + (dy / length * 3), x + (ox * 9) + (dx / length * 4), y + (oy * 9) + (dy / length * 4));
        }

        // The leaf is built at the origin with its stalk end at (0, 0), so turning it there and
        // then shifting it puts that end exactly on the target point.
        var leaf = new PathBuilder(0, 0).QuadTo(8, -7, 18, 0).QuadTo(8, 7, 0, 0).ToPolygon();
        var leaves = leaf.Rotate(-30, 0, 0).Translate(40, 66) | leaf.Rotate(200, 0, 0).Translate(52, 44);
        Outlined(c, stem.ToStroke(4.5) | thorns | leaves, p.Light, p.Dark);
        c.Fill(Shape.Line(40, 66, 52, 59, 1) | Shape.Line(52, 44, 38, 39, 1), p.Light.Darker(0.35));
        var bud = Shape.Ellipse(56, 17, 5, 6.5);
        Outlined(c, bud, p.Accent, p.Dark, 1.4);
    }

    public static void Tower(Canvas c, Palette p, Shape clip)
    {
        var merlons = Shape.Rect(33, 22, 40, 31) | Shape.Rect(43, 22, 48.5, 31) | Shape.Rect(51.5, 22, 57, 31) | Shape.Rect(60, 22, 67, 31);
        var top = Shape.Rect(33, 29, 67, 36);
        var body = Shape.Rect(37, 36, 63, 76);
        var foot = Shape.Rect(32, 74, 68, 80);
        Outlined(c, merlons | top | body | foot, p.Light, p.Dark);
        c.Fill(Shape.Rect(33, 36, 67, 38), p.Dark);
        var door = Shape.Circle(50, 64, 5.5) | Shape.Rect(44.5, 64, 55.5, 76);
        c.Fill(door, p.Dark);
        // The arched window is defined round (0, 0) so that two shifts can place identical copies.
        var window = Shape.Circle(0, 0, 2.4) | Shape.Rect(-2.4, 0, 2.4, 6);
        c.Fill(window.Translate(43, 44) | window.Translate(57, 44), p.Accent);
        // The lower course is split in two, ending at 44.5 and resuming at 55.5, the door's edges,
        // so the line does not cross the doorway.
        c.Fill(Shape.Rect(37, 55, 63, 56.3) | Shape.Rect(37, 70, 44.5, 71.3) | Shape.Rect(55.5, 70, 63, 71.3), p.Light.Darker(0.25));
    }

    public static void Train(Canvas c, Palette p, Shape clip)
    {
        var stack = P(41, 17, 59, 17, 56, 29, 44, 29) | Shape.Rect(45, 27, 55, 36);
        var body = Shape.RoundedRect(29, 34, 71, 70, 5);
        var catcher = P(29, 70, 71, 70, 63, 84, 37, 84);
        Outlined(c, (stack | body | catcher) & clip, p.Light, p.Dark);
        // The slots run down to y = 90 and are trimmed by the tapering catcher, which ends at 84.
        c.Fill(catcher & (Shape.Rect(40, 70, 42.5, 90) | Shape.Rect(46, 70, 48.5, 90) | Shape.Rect(51.5, 70, 54, 90) | Shape.Rect(57.5, 70, 60, 90)), p.Dark);
        c.Fill(Shape.Circle(50, 54, 14), p.Dark);
        c.Fill(Shape.Ring(50, 54, 12.5, 11), p.Main);
        Outlined(c, Shape.Circle(50, 44, 4.6), p.Accent, p.Light, 1.2);
        c.Fill(BlockFont.Text("01", 50, 58, 1.15), p.Light);
        c.Fill(Shape.Circle(33, 66, 2.6) | Shape.Circle(67, 66, 2.6), p.Accent);
        // Covers the seam at y = 70, where the body and the catcher meet.
        c.Fill(Shape.Rect(29, 69.5, 71, 71), p.Dark);
    }

    public static void Trident(Canvas c, Palette p, Shape clip)
    {
        var shaft = Shape.Rect(47.8, 40, 52.2, 86);
        var bar = Shape.RoundedRect(33, 38, 67, 44, 3);
        var centre = Shape.Rect(48, 22, 52, 40) | P(44.5, 24, 50, 12, 55.5, 24);
        // One outer prong with its barb, to the left of the centre. The mirror step in the union
        // below adds the right one.
        var side = new PathBuilder(36, 42).QuadTo(33, 33, 36, 26).ToStroke(4) | P(32, 28, 36, 17, 40.5, 28);
        var trident = shaft | bar | centre | side.Symmetric(50);
        Outlined(c, trident & clip, p.Accent, p.Dark);
        c.Fill((Shape.Rect(47.8, 62, 52.2, 64.5) | Shape.Rect(47.8, 67, 52.2, 69.5)), p.Dark);
    }

    public static void Wave(Canvas c, Palette p, Shape clip)
    {
        // The curve traces the slope, the crest and the curl, then drops to y = 100 on both sides.
        // That closes the water as a solid area, and the clip cuts it to the emblem's border.
        var wave = new PathBuilder(10, 72).CubicTo(24, 62, 28, 28, 54, 24).CubicTo(70, 22, 82, 32, 78, 47)
            .CubicTo(75, 40, 67, 36, 61, 40).CubicTo(55, 44, 57, 53, 64, 52).CubicTo(60, 60, 66, 66, 90, 66)
            .LineTo(90, 100).LineTo(10, 100).ToPolygon();
        Outlined(c, wave & clip, p.Accent, p.Dark);
        // This path is left open and used only as a stroke, laid along the crest as a line of
        // foam.
        var foam = new PathBuilder(30, 44).CubicTo(36, 30, 46, 25, 56, 25).CubicTo(68, 25, 77, 33, 77.5, 44);
        c.Fill(foam.ToStroke(3.2), p.Light);
        c.Fill(Shape.Circle(79, 50, 1.8) | Shape.Circle(74, 54, 1.4) | Shape.Circle(81, 56, 1.2), p.Light);
        var swell = new PathBuilder(10, 76).QuadTo(26, 70, 40, 76).QuadTo(56, 82, 70, 75).QuadTo(80, 71, 90, 73).ToStroke(2.6);
        c.Fill(swell & clip, p.Light);
        c.Fill(Shape.Rect(0, 83, 100, 85) & clip, p.Accent.Lighter(0.35));
    }
}
