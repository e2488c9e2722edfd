/*
 * Paints one picture per method straight onto the canvas it is given, building it from overlapping
 * shapes coloured from the palette. Nothing is returned and no state is kept between calls, so a
 * picture depends only on its arguments. The order of the fills is the depth order: a later fill
 * covers an earlier one. Outlined first lays down a grown silhouette in the outline colour and
 * then the shape itself, so parts joined with | beforehand share one contour, while parts outlined
 * in separate calls show a dark seam where they overlap. The methods share one signature, and only
 * those with parts cut by clip make use of that argument.
 */
namespace Emblems;

// The saga's clubs: each map's five clubs wear pictures no league club wears, so a saga opponent is never
// mistaken for a league one.
internal static partial class Motifs
{
    // The harbour league.
    public static void Gull(Canvas c, Palette p, Shape clip)
    {
        // Only the left wing is described; Symmetric(50) below supplies the right one. The polygon
        // closes itself from (38, 56) back to (50, 50), and the body ellipse covers that inner
        // end.
        var wing = new PathBuilder(50, 50).CubicTo(42, 36, 30, 30, 14, 38).CubicTo(26, 38, 34, 44, 38, 56).ToPolygon();
        var body = Shape.Ellipse(50, 55, 7, 10);
        var bird = wing.Symmetric(50) | body;
        Outlined(c, bird, p.Light, p.Dark);
        c.Fill((P(14, 38, 22, 36, 24, 41) | P(14, 38, 18, 39, 19, 42)).Symmetric(50), p.Dark);
        // The head overlaps the top of the body, so it gets its own outline after the body is
        // painted; joined to the bird it would vanish into the silhouette.
        Outlined(c, Shape.Circle(50, 45, 5.5), p.Light, p.Dark, 1.2);
        c.Fill(P(48, 48, 52, 48, 50, 55), p.Accent);
        c.Fill(Shape.Circle(48.3, 44, 1) | Shape.Circle(51.7, 44, 1), p.Dark);
        // Control points alternate 4 above and 4 below y 78, and a quadratic curve goes halfway to
        // its control, so the wave swings between y 76 and 80. Each control point mirrors the one
        // before it through their shared end, which keeps the joints free of kinks.
        var waves = new PathBuilder(22, 78).QuadTo(29, 74, 36, 78).QuadTo(43, 82, 50, 78).QuadTo(57, 74, 64, 78).QuadTo(71, 82, 78, 78).ToStroke(2.6);
        c.Fill(waves & clip, p.Light.Darker(0.1));
    }

    public static void Tern(Canvas c, Palette p, Shape clip)
    {
        // A diving tern: long swept wings, a forked tail streaming behind.
        var wings = new PathBuilder(46, 44).CubicTo(40, 30, 28, 22, 16, 22).CubicTo(28, 30, 34, 42, 40, 52).ToPolygon()
            | new PathBuilder(54, 44).CubicTo(62, 34, 74, 30, 86, 32).CubicTo(74, 38, 66, 46, 58, 54).ToPolygon();
        // Body, wings and tail overlap and are joined before outlining, so no line crosses the
        // bird where they meet. The wings are not mirror images, hence two separate paths above.
        var body = P(44, 46, 56, 42, 62, 58, 52, 70, 44, 60);
        var tail = P(44, 60, 34, 82, 48, 66, 50, 84, 52, 68);
        Outlined(c, wings | body | tail, p.Light, p.Dark);
        var cap = Shape.Ellipse(60, 40, 5.5, 4.5);
        // Lightened because the outline is the plain dark colour; with the same colour the cap
        // would have no visible edge.
        Outlined(c, cap, p.Dark.Lighter(0.1), p.Dark, 1);
        c.Fill(P(63, 42, 74, 52, 62, 45), p.Accent);
        c.Fill(Shape.Circle(61, 40, 1), p.Light);
    }

    public static void ShipsWheel(Canvas c, Palette p, Shape clip)
    {
        // Measured from the hub at y 52, a handle runs from 25 to 37 units out, so it starts
        // exactly at the rim's outer radius of 25. Around repeats it every 45 degrees. Moving the
        // hub means changing the centre in each of these shapes.
        var handles = Around(Shape.RoundedRect(47.5, 15, 52.5, 27, 2.5), 8, 50, 52);
        var spokes = Around(Shape.Rect(48.6, 27, 51.4, 52), 8, 50, 52);
        var rim = Shape.Ring(50, 52, 25, 19);
        Outlined(c, handles | spokes | rim | Shape.Circle(50, 52, 8), p.Accent, p.Dark);
        // A groove from radius 21 to 23, in the middle of the rim, which spans 19 to 25.
        c.Fill(Shape.Ring(50, 52, 23, 21), p.Accent.Darker(0.25));
        Outlined(c, Shape.Circle(50, 52, 4.5), p.Light, p.Dark, 1);
    }

    public static void Oars(Canvas c, Palette p, Shape clip)
    {
        // Each oar is finished before the next begins, so the second one's outline cuts across the
        // first and reads as lying on top.
        foreach (var angle in new[] { -35.0, 35.0 })
        {
            var shaft = Shape.RoundedRect(48.3, 18, 51.7, 70, 1.7);
            var blade = Shape.Ellipse(50, 74, 6.5, 12);
            var grip = Shape.RoundedRect(47.5, 14, 52.5, 22, 2);
            Outlined(c, (shaft | blade | grip).Rotate(angle, 50, 50), p.Light, p.Dark);
            // The stripe is a straight band turned by the same angle and about the same point as
            // the blade, then cut to the blade. If the two rotations differed, the stripe would
            // slip off or sit crooked.
            c.Fill(Shape.Rect(43, 70, 57, 73.5).Rotate(angle, 50, 50) & blade.Rotate(angle, 50, 50), p.Accent);
        }

        // Covers the point where the shafts cross, which is also the centre they were turned
        // about.
        var knot = Shape.Ring(50, 50, 7, 4);
        Outlined(c, knot, p.Accent, p.Dark, 1.2);
    }

    public static void SharkFin(Canvas c, Palette p, Shape clip)
    {
        var fin = new PathBuilder(34, 64).CubicTo(40, 48, 52, 30, 66, 20).CubicTo(60, 36, 62, 52, 70, 64).ToPolygon();
        Outlined(c, fin, p.Light, p.Dark);
        // Shades the trailing side only; the intersection with the fin keeps the darker area from
        // spilling over the front edge or the outline.
        c.Fill(fin & new PathBuilder(60, 64).CubicTo(58, 50, 60, 34, 66, 20).LineTo(70, 64).ToPolygon(), p.Light.Darker(0.2));
        // The sea starts at y 62 although the fin reaches 64, so painting it afterwards hides the
        // fin's flat base and its outline.
        var sea = Shape.Rect(0, 62, 100, 100) & clip;
        c.Fill(sea, p.Dark.Lighter(0.15));
        // The stroke is 3 wide and weaves about y 63, which breaks up the straight top edge of the
        // sea at y 62.
        var crest = new PathBuilder(14, 63).QuadTo(22, 58, 30, 63).QuadTo(38, 68, 46, 63).QuadTo(54, 58, 62, 63).QuadTo(70, 68, 78, 63).QuadTo(82, 61, 86, 63).ToStroke(3);
        c.Fill(crest & clip, p.Accent);
        var swell = new PathBuilder(18, 74).QuadTo(26, 70, 34, 74).QuadTo(42, 78, 50, 74).QuadTo(58, 70, 66, 74).QuadTo(74, 78, 82, 74).ToStroke(2);
        c.Fill(swell & clip, p.Light.Darker(0.25));
    }

    // The mountain circuit.
    public static void Ram(Canvas c, Palette p, Shape clip)
    {
        // Curled horns: a spiral either side of a long face.
        var curl = new PathBuilder(42, 34).CubicTo(34, 20, 14, 24, 16, 42).CubicTo(17, 54, 32, 56, 34, 46).CubicTo(35, 40, 27, 38, 26, 44).ToStroke(6.5);
        // The horns go first so that the face, which spans x 38 to 62 at y 34, covers their roots
        // near x 42 and 58.
        Outlined(c, curl.Symmetric(50), p.Accent, p.Dark);
        var face = P(38, 34, 62, 34, 60, 60, 55, 78, 45, 78, 40, 60);
        Outlined(c, face, p.Light, p.Dark);
        c.Fill(P(40, 48, 47, 51, 41, 53).Symmetric(50), p.Dark);
        c.Fill(Shape.Ellipse(50, 74, 5.5, 3.5), p.Light.Darker(0.25));
        c.Fill(Shape.Circle(48, 74, 1.1) | Shape.Circle(52, 74, 1.1), p.Dark);
        c.Fill(P(44, 34, 56, 34, 50, 40), p.Light.Darker(0.15));
    }

    public static void Eagle(Canvas c, Palette p, Shape clip)
    {
        // An eagle's head in profile facing right: white head, hooked beak, dark neck feathers.
        var neck = P(28, 86, 30, 60, 36, 50, 52, 54, 56, 70, 52, 86);
        // Painted before the head, which then covers its upper part. It has no outline and is cut
        // to clip because it runs down to y 86.
        c.Fill(neck & clip, p.Dark.Lighter(0.25));
        var head = new PathBuilder(30, 60).CubicTo(26, 38, 40, 24, 56, 26).CubicTo(66, 27, 72, 34, 74, 40).LineTo(58, 56).CubicTo(50, 60, 40, 62, 30, 60).ToPolygon();
        Outlined(c, head, p.Light, p.Dark);
        var beak = new PathBuilder(62, 34).CubicTo(76, 30, 84, 40, 80, 52).CubicTo(78, 46, 74, 45, 72, 48).LineTo(60, 50).ToPolygon();
        // The back of the beak lies inside the head, so it must be painted after the head to show
        // its full edge against the cheek.
        Outlined(c, beak, p.Accent, p.Dark);
        // These tufts use the neck's colour and cross the head's lower outline, turning a smooth
        // edge into a ragged collar of feathers.
        c.Fill(P(30, 60, 40, 54, 36, 64) | P(38, 60, 48, 54, 46, 64), p.Dark.Lighter(0.25));
        c.Fill(Shape.Circle(58, 38, 2.6), p.Dark);
        c.Fill(Shape.Circle(58.8, 37.2, 0.9), p.Light);
        c.Fill(Shape.Line(48, 33, 62, 34, 1.6), p.Dark);
    }

    public static void Hoofprint(Canvas c, Palette p, Shape clip)
    {
        // A cloven hoof's print, as a goat leaves on a ledge.
        var half = new PathBuilder(47, 24).CubicTo(36, 24, 28, 44, 30, 60).CubicTo(31, 72, 40, 78, 46, 76).LineTo(47, 24).ToPolygon();
        // The joined print serves only as a cutter for the two marks below. The halves stand 6
        // apart at the top and 8 at the bottom, so with an outline of 1.8 on each side a gap still
        // remains between them.
        var print = half | half.MirrorX(50);
        Outlined(c, half, p.Light, p.Dark);
        Outlined(c, half.MirrorX(50), p.Light, p.Dark);
        c.Fill(Shape.Ellipse(38, 68, 5, 4) | Shape.Ellipse(62, 68, 5, 4), p.Light.Darker(0.18));
        // Subtraction binds tighter than &, so this reads as the marks within (clip minus print):
        // they stay inside the clip and never cover the hoof.
        c.Fill((Shape.Circle(30, 86, 3) | Shape.Circle(70, 86, 3)) & clip - print, p.Accent);
    }

    public static void Avalanche(Canvas c, Palette p, Shape clip)
    {
        var slope = P(14, 80, 80, 22, 86, 80);
        c.Fill(slope & clip, p.Dark.Lighter(0.3));
        // The path runs down the left edge of the slope from the summit at (80, 22) to (14, 80),
        // then returns lower down, so the snow is a sheet lying along that edge. It has to follow
        // any change to the slope's corners.
        var snow = new PathBuilder(80, 22).LineTo(58, 42).CubicTo(54, 50, 44, 52, 36, 60).CubicTo(28, 66, 22, 72, 14, 80).LineTo(40, 80).CubicTo(48, 70, 60, 62, 68, 50).ToPolygon();
        Outlined(c, snow & clip, p.Light, p.Dark, 1.2);
        // Centres sit a little above the slope's left edge: at x 30 the edge is near y 66 while
        // the boulder is at 58. That makes them look as if they bounce.
        var boulders = Shape.Circle(30, 58, 5.5) | Shape.Circle(42, 48, 4) | Shape.Circle(22, 70, 3.5) | Shape.Circle(52, 40, 3);
        Outlined(c, boulders, p.Light.Darker(0.08), p.Dark, 1.2);
        c.Fill(Shape.Line(40, 36, 30, 44, 1.8) | Shape.Line(32, 32, 22, 42, 1.8) | Shape.Line(48, 28, 40, 34, 1.8), p.Accent);
    }

    public static void ThreePeaks(Canvas c, Palette p, Shape clip)
    {
        // Summits are at (32, 44), (54, 26) and (74, 42). Each snow cap below repeats one of these
        // as its first corner, so move a cap together with its peak.
        var peaks = P(16, 72, 32, 44, 42, 56, 54, 26, 68, 50, 74, 42, 86, 72);
        Outlined(c, peaks, p.Dark.Lighter(0.35), p.Dark);
        c.Fill(P(54, 26, 61, 38, 57, 36, 54, 41, 50, 35, 47, 37), p.Light);
        c.Fill(P(32, 44, 36, 50, 32, 49, 28, 51), p.Light);
        c.Fill(P(74, 42, 78, 50, 74, 48, 71, 50), p.Light);
        c.Fill(Shape.Star(32, 28, 4, 4, 1.2) | Shape.Star(76, 26, 4, 3, 1), p.Accent);
        c.Fill(Shape.RoundedRect(20, 76, 80, 80, 2), p.Accent);
    }

    // The forest cup.
    public static void OwlEyes(Canvas c, Palette p, Shape clip)
    {
        // Two wide eyes and a beak in the dark of the woods.
        var brows = (new PathBuilder(50, 44).QuadTo(38, 28, 20, 34).ToStroke(4)).Symmetric(50);
        c.Fill(brows, p.Accent);
        var eye = Shape.Circle(36, 50, 13);
        // The eyes end at x 49 and 51. Outlines of 1.8 each overlap in that gap of 2, so the two
        // eyes are joined by a dark bridge.
        Outlined(c, eye | eye.MirrorX(50), p.Accent.Lighter(0.2), p.Dark);
        c.Fill(Shape.Circle(36, 50, 8) | Shape.Circle(64, 50, 8), p.Dark);
        // Both glints are shifted by the same (2, -3) from the pupil centres rather than mirrored,
        // so the light seems to come from one side.
        c.Fill(Shape.Circle(38, 47, 2.4) | Shape.Circle(66, 47, 2.4), p.Light);
        Outlined(c, P(46, 60, 54, 60, 50, 72), p.Light.Darker(0.1), p.Dark, 1.2);
        c.Fill(Around(Shape.Ellipse(50, 82, 1.8, 3), 1, 50, 82) | Shape.Ellipse(42, 80, 1.6, 2.6) | Shape.Ellipse(58, 80, 1.6, 2.6), p.Main.Lighter(0.35));
    }

    public static void Antlers(Canvas c, Palette p, Shape clip)
    {
        var beam = new PathBuilder(46, 70).CubicTo(36, 60, 28, 44, 32, 20).ToStroke(5);
        // Each tine starts within the width of the beam, so the union leaves no gap, and the
        // strokes thin from 3.8 to 3.4 towards the top.
        var tines = new PathBuilder(38, 58).QuadTo(26, 56, 20, 46).ToStroke(3.8)
            | new PathBuilder(33, 44).QuadTo(22, 40, 18, 28).ToStroke(3.6)
            | new PathBuilder(33, 32).QuadTo(38, 24, 40, 16).ToStroke(3.4);
        var antler = (beam | tines).Symmetric(50);
        Outlined(c, antler, p.Light, p.Dark);
        var skull = Shape.RoundedRect(42, 64, 58, 80, 6);
        // Painted after the antlers to hide the ends of the beams at y 70.
        Outlined(c, skull, p.Accent, p.Dark);
        c.Fill(Shape.Circle(50, 72, 2.2), p.Dark);
    }

    public static void Paw(Canvas c, Palette p, Shape clip)
    {
        var pad = new PathBuilder(50, 50).CubicTo(62, 50, 70, 62, 66, 72).CubicTo(62, 80, 38, 80, 34, 72).CubicTo(30, 62, 38, 50, 50, 50).ToPolygon();
        // Each toe is turned about its own centre, so it tilts without moving. The angles -20, -6,
        // 6 and 20 fan the toes out evenly to both sides.
        var toes = Shape.Ellipse(30, 46, 6, 8).Rotate(-20, 30, 46) | Shape.Ellipse(43, 34, 6, 8.5).Rotate(-6, 43, 34)
            | Shape.Ellipse(57, 34, 6, 8.5).Rotate(6, 57, 34) | Shape.Ellipse(70, 46, 6, 8).Rotate(20, 70, 46);
        Outlined(c, pad | toes, p.Accent, p.Dark);
        c.Fill(Shape.Ellipse(50, 66, 8, 5), p.Accent.Lighter(0.3));
    }

    public static void Bear(Canvas c, Palette p, Shape clip)
    {
        var ears = Shape.Circle(31, 30, 9).Symmetric(50);
        var head = Shape.Ellipse(50, 52, 25, 23);
        // Ears and head are joined first, so the outline runs around both without a line where the
        // ears meet the skull.
        Outlined(c, ears | head, p.Accent.Darker(0.35), p.Dark);
        c.Fill(Shape.Circle(31, 30, 4.5).Symmetric(50), p.Accent.Darker(0.1));
        var muzzle = Shape.Ellipse(50, 62, 11, 8.5);
        Outlined(c, muzzle, p.Light.Darker(0.1), p.Dark, 1.2);
        c.Fill(Shape.Ellipse(50, 57.5, 4.5, 3), p.Dark);
        // The nose line ends at (50, 65), the very point where the two halves of the mouth meet;
        // change both together.
        c.Fill(Shape.Line(50, 59, 50, 65, 1.3) | new PathBuilder(44, 63.5).QuadTo(47, 67.5, 50, 65).QuadTo(53, 67.5, 56, 63.5).ToStroke(1.3), p.Dark);
        c.Fill(Shape.Circle(40, 47, 2.6) | Shape.Circle(60, 47, 2.6), p.Dark);
        c.Fill(Shape.Circle(40.8, 46.2, 0.8) | Shape.Circle(60.8, 46.2, 0.8), p.Light);
    }

    public static void HowlingWolf(Canvas c, Palette p, Shape clip)
    {
        c.Fill(Shape.Circle(58, 40, 21), p.Light);
        c.Fill(Shape.Circle(66, 34, 3.2) | Shape.Circle(70, 50, 2.4) | Shape.Circle(52, 54, 1.8), p.Light.Darker(0.12));
        // A sitting wolf against the moon, head thrown back and muzzle raised.
        var wolf = P(30, 84, 25, 70, 30, 58, 40, 50, 44, 40, 42, 30, 44, 21, 49, 29, 56, 25, 67, 17, 65, 24, 57, 33, 54, 44, 56, 56, 58, 70, 61, 84);
        var tail = new PathBuilder(29, 80).QuadTo(14, 80, 15, 66).ToStroke(5.5);
        // Filled without an outline, since the silhouette already has the outline colour and
        // stands out against the moon painted before it.
        c.Fill(wolf | tail, p.Dark);
        // The ground comes after the wolf because it has to cover the straight cut at the feet, at
        // y 84.
        c.Fill(Shape.Ellipse(46, 86, 26, 6) & clip, p.Dark.Lighter(0.2));
        c.Fill(Shape.Star(24, 32, 4, 3, 0.9) | Shape.Star(20, 48, 4, 2.4, 0.8) | Shape.Star(84, 64, 4, 2.4, 0.8), p.Accent);
    }

    // The storm road.
    public static void TwinBolts(Canvas c, Palette p, Shape clip)
    {
        // Shrunk about the centre to make room for a pair: the tips at y 14 and 86 move to about
        // 20.5 and 79.5.
        var bolt = P(54, 14, 36, 48, 47, 48, 40, 86, 62, 42, 51, 42, 60, 14).Scale(0.82, 50, 50);
        foreach (var (dx, angle) in new[] { (-11.0, -14.0), (11.0, 14.0) })
        {
            // Turning comes before shifting, so both bolts lean about the badge's centre and then
            // part by exactly 11 each way. Shifted first, they would also swing up or down.
            var b = bolt.Rotate(angle, 50, 50).Translate(dx, 0);
            Outlined(c, b, p.Accent, p.Dark);
        }

        // The two bands keep only the parts of the ring above y 22 and below y 78, leaving a short
        // arc at the top and one at the bottom.
        c.Fill(Shape.Ring(50, 50, 32, 30) & (Shape.Rect(0, 0, 100, 22) | Shape.Rect(0, 78, 100, 100)) & clip, p.Light.WithAlpha(180));
    }

    public static void Hurricane(Canvas c, Palette p, Shape clip)
    {
        // The storm sign: an eye with two curved arms thrown out of it.
        var arm = new PathBuilder(50, 38).CubicTo(38, 38, 30, 30, 34, 16).CubicTo(24, 24, 22, 40, 32, 50).ToPolygon();
        // A half turn about the eye's centre, not a mirror image, gives the spinning look: the tip
        // at (34, 16) lands on (66, 88).
        var arms = arm | arm.Rotate(180, 50, 52);
        var eye = Shape.Ring(50, 52, 15, 6.5);
        Outlined(c, arms | eye, p.Accent, p.Dark);
        c.Fill(Shape.Circle(50, 52, 4), p.Light);
    }

    public static void Tornado(Canvas c, Palette p, Shape clip)
    {
        var funnel = Shape.Empty;
        // Each band is its centre height, half width and half height, listed from the wide top
        // down to the tip.
        var bands = new[] { (22.0, 25.0, 3.6), (32.0, 21.0, 3.4), (42.0, 16.0, 3.2), (52.0, 12.0, 3.0), (61.0, 8.5, 2.8), (70.0, 5.5, 2.6), (78.0, 3.0, 2.4) };
        for (var i = 0; i < bands.Length; i++)
        {
            var (y, r, h) = bands[i];
            // The sine sways the bands up to 3.5 units either side of 50: the first stays at 50,
            // the second moves to about 52.7, and the fifth to about 48.5.
            var x = 50 + (Math.Sin(i * 0.9) * 3.5);
            funnel |= Shape.Ellipse(x, y, r, h).Grow(0.01);
        }

        Outlined(c, funnel, p.Light, p.Dark, 1.4);
        for (var i = 0; i < bands.Length; i++)
        {
            var (y, r, _) = bands[i];
            // Must match the sway in the loop above, or the streaks drift off their bands.
            var x = 50 + (Math.Sin(i * 0.9) * 3.5);
            c.Fill(Shape.Line(x - (r * 0.7), y + 0.5, x + (r * 0.7), y + 0.5, 1.1), p.Main.Lighter(0.2));
        }

        c.Fill((Shape.Circle(26, 78, 2.4) | Shape.Circle(72, 70, 2) | Shape.Circle(70, 84, 1.6)) & clip, p.Accent);
    }

    public static void Thunderclap(Canvas c, Palette p, Shape clip)
    {
        var burst = Shape.Star(50, 50, 12, 32, 17, 0.12);
        Outlined(c, burst, p.Accent, p.Dark);
        var inner = Shape.Star(50, 50, 12, 20, 11, 0.38);
        c.Fill(inner, p.Light);
        // The corners lie less than 20 units from the centre, so the bolt does not reach beyond
        // the points of the light star.
        var bolt = P(54, 32, 42, 52, 50, 52, 44, 68, 60, 46, 52, 46, 58, 32);
        Outlined(c, bolt, p.Dark.Lighter(0.15), p.Dark, 1);
    }

    public static void Rainfall(Canvas c, Palette p, Shape clip)
    {
        // Wind-driven rain: slanted drops under sweeping gust lines.
        var gusts = new PathBuilder(18, 32).LineTo(60, 32).CubicTo(70, 32, 72, 22, 64, 20).ToStroke(3.6)
            | new PathBuilder(24, 42).LineTo(72, 42).CubicTo(84, 42, 84, 28, 76, 28).ToStroke(3.6);
        Outlined(c, gusts, p.Light, p.Dark, 1.2);
        // The drop is built around (0, 0) so that one shape can be turned in place and then
        // carried to each position.
        var drop = new PathBuilder(0, -7).CubicTo(2, -3, 4, 0, 4, 2).CubicTo(4, 5, 2, 6.5, 0, 6.5).CubicTo(-2, 6.5, -4, 5, -4, 2).CubicTo(-4, 0, -2, -3, 0, -7).ToPolygon();
        foreach (var (x, y) in new[] { (30.0, 58.0), (46.0, 56.0), (62.0, 58.0), (38.0, 74.0), (54.0, 72.0), (70.0, 74.0) })
        {
            // Rotate before Translate: turned after the move, each drop would swing about the
            // canvas corner and land elsewhere.
            Outlined(c, drop.Rotate(20, 0, 0).Translate(x, y), p.Accent, p.Dark, 1.2);
        }
    }

    // The crown series.
    public static void KnightHelm(Canvas c, Palette p, Shape clip)
    {
        var plume = new PathBuilder(50, 22).CubicTo(56, 10, 72, 10, 78, 20).CubicTo(68, 18, 62, 22, 58, 28).ToPolygon();
        // The same two steps as Outlined, written out. The plume precedes the helm so that the
        // helm covers its root.
        c.Fill(plume.Grow(OutlineWidth), p.Dark);
        c.Fill(plume, p.Accent);
        var helm = new PathBuilder(32, 80).LineTo(32, 44).CubicTo(32, 26, 42, 20, 50, 20).CubicTo(58, 20, 68, 26, 68, 44).LineTo(68, 80).ToPolygon();
        Outlined(c, helm, p.Light, p.Dark);
        c.Fill(Shape.RoundedRect(36, 44, 64, 48, 1.5) | Shape.RoundedRect(36, 52, 64, 55, 1.5), p.Dark);
        c.Fill(Shape.Rect(48.8, 58, 51.2, 78), p.Dark);
        foreach (var y in new[] { 62.0, 68.0, 74.0 })
        {
            c.Fill(Shape.Circle(42, y, 1.2) | Shape.Circle(58, y, 1.2), p.Dark);
        }

        // The overlap of a horizontal and a vertical band gives a strip 6 wide, cut to the dome by
        // the helm, that stops at y 40, above the visor slit at 44.
        c.Fill(helm & Shape.Rect(0, 20, 100, 40) & Shape.Rect(40, 0, 46, 100), p.Light.Darker(0.18));
    }

    public static void Lion(Canvas c, Palette p, Shape clip)
    {
        var mane = Shape.Star(50, 52, 14, 33, 24, 0.1);
        Outlined(c, mane, p.Accent.Darker(0.25), p.Dark);
        var face = Shape.Ellipse(50, 54, 17, 19);
        Outlined(c, face, p.Accent.Lighter(0.25), p.Dark);
        // Painted over the finished mane without an outline, in the face's colour, so the ears
        // read as part of the face.
        c.Fill(Shape.Circle(36, 38, 4) | Shape.Circle(64, 38, 4), p.Accent.Lighter(0.25));
        c.Fill(P(40, 49, 47, 51, 41, 53).Symmetric(50), p.Dark);
        c.Fill(P(44, 60, 56, 60, 50, 66), p.Dark);
        c.Fill(Shape.Line(50, 66, 50, 70, 1.3) | new PathBuilder(43, 71).QuadTo(47, 74, 50, 70).QuadTo(53, 74, 57, 71).ToStroke(1.3), p.Dark);
        // The ellipse reaches y 77.5 but the face ends at 73, so the cut keeps the chin from
        // running into the mane.
        c.Fill(Shape.Ellipse(50, 74, 7, 3.5) & face, p.Light.Darker(0.08));
    }

    public static void Butterfly(Canvas c, Palette p, Shape clip)
    {
        var upper = new PathBuilder(50, 46).CubicTo(42, 28, 22, 18, 16, 28).CubicTo(12, 38, 26, 52, 48, 52).ToPolygon();
        var lower = new PathBuilder(50, 54).CubicTo(34, 54, 22, 64, 28, 76).CubicTo(34, 84, 46, 72, 50, 60).ToPolygon();
        var wings = (upper | lower).Symmetric(50);
        Outlined(c, wings, p.Accent, p.Dark);
        // The veins are cut to the wings, and their inner ends disappear under the body painted
        // later.
        c.Fill((Shape.Line(48, 48, 24, 30, 1.4) | Shape.Line(48, 50, 20, 40, 1.4) | Shape.Line(48, 56, 30, 72, 1.4)).Symmetric(50) & wings, p.Dark);
        c.Fill((Shape.Circle(20, 30, 1.6) | Shape.Circle(24, 24, 1.4) | Shape.Circle(28, 78, 1.4) | Shape.Circle(17, 36, 1.2)).Symmetric(50), p.Light);
        // Fill and outline are the same colour, so the outline merely thickens the body by 0.4.
        Outlined(c, Shape.Ellipse(50, 54, 3, 14), p.Dark, p.Dark, 0.4);
        c.Fill((new PathBuilder(49, 41).QuadTo(46, 32, 40, 28).ToStroke(1.3)).Symmetric(50), p.Dark);
    }

    public static void Orb(Canvas c, Palette p, Shape clip)
    {
        var cross = Shape.Rect(47, 14, 53, 32) | Shape.Rect(41, 19, 59, 25);
        // The foot of the cross ends at y 32. The orb's outline reaches up to about 31.2 and is
        // painted next, which closes the joint.
        Outlined(c, cross, p.Accent, p.Dark);
        var orb = Shape.Circle(50, 56, 23);
        Outlined(c, orb, p.Accent, p.Dark);
        // As wide as the orb itself; the intersection rounds the band's ends to the orb's edge.
        c.Fill(Shape.Rect(27, 51, 73, 57) & orb, p.Light);
        c.Fill(Shape.Rect(47, 33, 53, 79) & orb, p.Light);
        c.Fill(Shape.Circle(50, 54, 3.5), p.Main);
        c.Fill(Shape.Circle(38, 66, 2.2) | Shape.Circle(62, 66, 2.2) | Shape.Circle(38, 44, 2.2) | Shape.Circle(62, 44, 2.2), p.Main);
        // A circle minus the same circle moved by (3, 3) leaves a crescent at the upper left,
        // which serves as the shine.
        c.Fill((Shape.Circle(40, 44, 9) - Shape.Circle(43, 47, 9)) & orb, p.Accent.Lighter(0.45));
    }

    public static void Laurel(Canvas c, Palette p, Shape clip)
    {
        var leaves = Shape.Empty;
        for (var i = 0; i < 7; i++)
        {
            // Leaves sit every 22 degrees from 110 to 242 on a circle of radius 27. As y grows
            // downwards, that climbs the left side from the bottom; the first leaf lands near
            // (40.8, 75.4).
            var a = (110 + (i * 22)) * Math.PI / 180;
            var x = 50 + (27 * Math.Cos(a));
            var y = 50 + (27 * Math.Sin(a));
            // In degrees for Rotate, whereas Math.Cos above needs radians. Turning by the
            // placement angle lays the leaf along the circle, and the extra 28 tips it away from
            // the stem.
            var turn = 110 + (i * 22) + 28;
            leaves |= Shape.Ellipse(x, y, 3.6, 8).Rotate(turn, x, y);
        }

        // ArcTo adds its own first point, so a short straight piece links (44, 78) to the start of
        // the arc. The arc's centre and radius must match those of the leaves.
        var stem = new PathBuilder(44, 78).ArcTo(50, 50, 27, 110, 250).ToStroke(2);
        var branch = stem | leaves;
        Outlined(c, branch | branch.MirrorX(50), p.Accent, p.Dark, 1.4);
        // Painted last at the bottom to cover the place where the two stems come together.
        var ribbon = P(42, 77, 58, 77, 62, 86, 55, 83, 50, 80, 45, 83, 38, 86);
        Outlined(c, ribbon, p.Light, p.Dark, 1.2);
        c.Fill(Shape.Star(50, 50, 5, 12, 5), p.Light);
    }
}
