/*
 * Paints a city background from back to front on one canvas, so each step covers what earlier
 * steps left beneath it. Render takes the colours, seed and feature flags from a CityDesign, lays
 * down sky and ground, and then calls the helpers for the skylines and the chosen features. One
 * Random, started from the design's seed, is shared by the stars, both skylines and the water.
 * Adding, removing or reordering a draw from it therefore changes whatever is drawn from it later
 * in the same picture.
 */
namespace Emblems;

/// <summary>
/// Backgrounds of a few cities of the team data (named as the game looks them up: lower case, blanks as
/// underscores) and the default one: a banded sky, a far and a near skyline with a few lit windows, and
/// one or two features of the place. The skylines are made up, drawn from a fixed seed.
/// </summary>
internal static class CitySet
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>
    /// Row where sky meets ground or water. The near skyline, domes and spire stand on it, while
    /// the far skyline stands 40 rows higher.
    /// </summary>
    private const int Horizon = 760;

    /// <summary>
    /// The trailing number is TallestNear; a design that leaves it out, such as seattle, gets 420.
    /// ContactSheet shows the cities in this order.
    /// </summary>
    public static IReadOnlyList<CityDesign> All { get; } =
    [
        new("new_york", Rgba.Hex("#0E1630"), Rgba.Hex("#3A4E86"), Rgba.Hex("#26335C"), Rgba.Hex("#0B1024"), Rgba.Hex("#F6D67A"), CityFeatures.Spire | CityFeatures.Water | CityFeatures.Moon, 11, 520),
        new("seattle", Rgba.Hex("#163A2A"), Rgba.Hex("#7FB38F"), Rgba.Hex("#3F6E57"), Rgba.Hex("#0E2419"), Rgba.Hex("#F2E6A0"), CityFeatures.Mountains | CityFeatures.Water, 23),
        new("san_francisco", Rgba.Hex("#3B1A1A"), Rgba.Hex("#E39A6D"), Rgba.Hex("#8A4A3C"), Rgba.Hex("#2A1212"), Rgba.Hex("#FFE2A8"), CityFeatures.Hills | CityFeatures.Bridge | CityFeatures.Water | CityFeatures.Sun, 37, 360),
        new("chicago", Rgba.Hex("#1E3A5C"), Rgba.Hex("#9CC6EA"), Rgba.Hex("#4D6F93"), Rgba.Hex("#13243A"), Rgba.Hex("#FFF1B8"), CityFeatures.Water | CityFeatures.Spire, 41, 540),
        new("denver", Rgba.Hex("#4A1E08"), Rgba.Hex("#F0A35E"), Rgba.Hex("#8C4A24"), Rgba.Hex("#2B1206"), Rgba.Hex("#FFE0A0"), CityFeatures.Mountains | CityFeatures.Sun, 53, 380),
        new("miami", Rgba.Hex("#0B3B3F"), Rgba.Hex("#F2A07B"), Rgba.Hex("#2E6E70"), Rgba.Hex("#082628"), Rgba.Hex("#FFF0C0"), CityFeatures.Palms | CityFeatures.Water | CityFeatures.Sun, 67, 340),
        new("montreal", Rgba.Hex("#2A0A14"), Rgba.Hex("#B8607A"), Rgba.Hex("#6A2A3E"), Rgba.Hex("#1A050C"), Rgba.Hex("#FFD9A0"), CityFeatures.Hills | CityFeatures.Domes | CityFeatures.Moon, 71, 330),
        new("boston", Rgba.Hex("#2C0A10"), Rgba.Hex("#C85A5A"), Rgba.Hex("#6E2830"), Rgba.Hex("#1C0609"), Rgba.Hex("#FFE3A8"), CityFeatures.Water | CityFeatures.Domes, 83, 400),
        new("default", Rgba.Hex("#1C2430"), Rgba.Hex("#6F8196"), Rgba.Hex("#3A4656"), Rgba.Hex("#121820"), Rgba.Hex("#E8E0C0"), CityFeatures.Moon, 97, 400),
    ];

    public static Canvas Render(CityDesign city)
    {
        // At one pixel per unit, the shape coordinates below and the whole-pixel rectangles share
        // the same scale.
        var c = new Canvas(Width, Height, 1);
        var random = new Random(city.Seed);
        c.VerticalGradient(0, Horizon, city.SkyTop, city.SkyBottom, 24);
        // Both gradients cover the horizon row; this one runs second and replaces it, because
        // gradients set pixels rather than blend them.
        c.VerticalGradient(Horizon, Height - 1, city.Near.Lighter(0.08), city.Near.Darker(0.35), 6);

        if (city.Features.HasFlag(CityFeatures.Sun))
        {
            c.Fill(Shape.Circle(380, 560, 90), city.SkyBottom.Lighter(0.25));
            c.Fill(Shape.Circle(380, 560, 62), city.SkyBottom.Lighter(0.55));
        }

        if (city.Features.HasFlag(CityFeatures.Moon))
        {
            // Subtracting a smaller disc, shifted right and up, leaves a crescent.
            c.Fill(Shape.Circle(400, 200, 46) - Shape.Circle(422, 186, 40), city.Lights.Lighter(0.4));
            // Each star takes three draws (x, y, radius), 78 in all, so switching the moon on or
            // off also changes the skylines that follow. The upper bound of Next is exclusive, so
            // the radius is 1 or 2.
            for (var i = 0; i < 26; i++)
            {
                c.Fill(Shape.Circle(random.Next(10, 530), random.Next(20, 420), random.Next(1, 3)), city.Lights.Lighter(0.6).WithAlpha(200));
            }
        }

        if (city.Features.HasFlag(CityFeatures.Mountains))
        {
            var far = Shape.Polygon(0, 640, 90, 470, 170, 540, 290, 360, 410, 520, 470, 470, 540, 560, 540, 760, 0, 760);
            c.Fill(far, city.Far.Lighter(0.25));
            // Intersecting the snow with the ridge keeps it from spilling past the slopes of the
            // peak at (290, 360).
            c.Fill(far & Shape.Polygon(290, 360, 336, 420, 312, 412, 296, 432, 276, 408, 250, 416), city.SkyBottom.Lighter(0.7));
        }

        if (city.Features.HasFlag(CityFeatures.Hills))
        {
            // The ellipses reach below the horizon, and the rectangle cuts them off there so that
            // the ground stays clear.
            c.Fill((Shape.Ellipse(140, 760, 260, 130) | Shape.Ellipse(470, 770, 200, 90)) & Shape.Rect(0, 0, Width, Horizon), city.Far.Lighter(0.2));
        }

        // The far layer ends at row 720. Near buildings are at least 60 high and so start at row
        // 700 or above, which hides that lower edge except in the narrow gaps between them.
        Skyline(c, random, Horizon - 40, 90, 300, city.Far, city.Lights.WithAlpha(110), 0.12);
        if (city.Features.HasFlag(CityFeatures.Domes))
        {
            // Painted between the two layers, so the domes cover far buildings and near ones can
            // stand in front of them.
            Domes(c, city.Near);
        }

        Skyline(c, random, Horizon, 60, city.TallestNear, city.Near, city.Lights.WithAlpha(220), 0.2);
        if (city.Features.HasFlag(CityFeatures.Water))
        {
            // Water is the last to draw from the shared Random, so this flag leaves the skylines
            // as they are. It repaints the ground and must come before the bridge and palms, which
            // reach below the horizon.
            Water(c, random, city);
        }

        if (city.Features.HasFlag(CityFeatures.Spire))
        {
            // The extra 80 lifts the spire above the near roofs: with TallestNear 520, its height
            // is 600 and its top is at row 160.
            Spire(c, 150, Horizon, city.TallestNear + 80, city.Near, city.Lights);
        }

        if (city.Features.HasFlag(CityFeatures.Bridge))
        {
            Bridge(c, city.Far.Lighter(0.12), city.Lights);
        }

        if (city.Features.HasFlag(CityFeatures.Palms))
        {
            Palm(c, 70, Horizon + 10, 300, city.Near.Darker(0.3));
            Palm(c, 470, Horizon + 10, 240, city.Near.Darker(0.3));
        }

        return c;
    }

    /// <summary>A row of made-up buildings standing on the baseline, some with stepped tops, roofs or masts.</summary>
    private static void Skyline(Canvas c, Random random, int baseline, int lowest, int tallest, Rgba colour, Rgba lights, double litShare)
    {
        // Starting up to 29 pixels left of the picture lets the edge cut through a building;
        // FillPixels and Fill clip what lies outside.
        var x = -random.Next(0, 30);
        while (x < Width)
        {
            var width = random.Next(40, 90);
            // The height stays below tallest, as Next excludes its upper bound. It throws if
            // tallest is less than lowest, so TallestNear must not go under 60.
            var height = random.Next(lowest, tallest);
            var top = baseline - height;
            c.FillPixels(x, top, x + width, baseline, colour);
            // One draw in five each gives a stepped top, a pointed roof or a mast; 3 and 4 have no
            // case and leave the roof flat.
            switch (random.Next(0, 5))
            {
                case 0:
                    c.FillPixels(x + (width / 4), top - 30, x + width - (width / 4), top, colour);
                    break;
                case 1:
                    c.Fill(Shape.Polygon(x, top, x + width, top, x + (width / 2.0), top - (width * 0.6)), colour);
                    break;
                case 2:
                    c.FillPixels(x + (width / 2) - 2, top - 50, x + (width / 2) + 2, top, colour);
                    break;
            }

            Windows(c, random, x, top, width, baseline, lights, litShare);
            // The next building overlaps this one by up to 6 pixels or leaves a gap of up to 5.
            // Widths start at 40, so x moves on by at least 34 and the loop ends.
            x += width + random.Next(-6, 6);
        }
    }

    private static void Windows(Canvas c, Random random, int x, int top, int width, int baseline, Rgba lights, double litShare)
    {
        // Windows are 6 by 9 pixels on a grid of 14 by 18, and the loop limits keep them off the
        // right wall and the baseline.
        for (var wy = top + 14; wy < baseline - 18; wy += 18)
        {
            for (var wx = x + 8; wx < x + width - 12; wx += 14)
            {
                // Lit or dark, each window takes one draw, so changing litShare alters which
                // windows shine but not the buildings after them.
                if (random.NextDouble() < litShare)
                {
                    c.FillPixels(wx, wy, wx + 6, wy + 9, lights);
                }
            }
        }
    }

    /// <summary>
    /// Stacks two blocks, a point, a mast and a light around the centre column x. The height is
    /// counted to top, and the mast rises 40 beyond it: baseline 760 and height 600 put top at 160
    /// and the mast's tip at 120.
    /// </summary>
    private static void Spire(Canvas c, int x, int baseline, int height, Rgba colour, Rgba lights)
    {
        var top = baseline - height;
        c.FillPixels(x - 34, top + 120, x + 34, baseline, colour);
        c.FillPixels(x - 24, top + 60, x + 24, top + 120, colour);
        c.Fill(Shape.Polygon(x - 24, top + 60, x + 24, top + 60, x, top + 10), colour);
        c.FillPixels(x - 2, top - 40, x + 2, top + 20, colour);
        c.Fill(Shape.Circle(x, top - 42, 4), lights);
    }

    private static void Domes(Canvas c, Rgba colour)
    {
        foreach (var (x, r) in new[] { (110, 46), (330, 34) })
        {
            c.FillPixels(x - r, 600, x + r, Horizon, colour);
            // The lower half of the ellipse merges into the block of the same width and colour, so
            // only the upper half shows as a dome.
            c.Fill(Shape.Ellipse(x, 600, r, r * 1.1), colour);
            c.FillPixels(x - 2, 600 - (int)(r * 1.1) - 36, x + 2, 600, colour);
            c.Fill(Shape.Circle(x, 600 - (r * 1.1) - 22, 6), colour);
        }
    }

    private static void Bridge(Canvas c, Rgba colour, Rgba lights)
    {
        const int Deck = 800;
        c.FillPixels(0, Deck, Width, Deck + 14, colour);
        foreach (var tx in new[] { 120, 420 })
        {
            c.FillPixels(tx - 12, Deck - 260, tx + 12, Deck + 120, colour);
            c.FillPixels(tx - 18, Deck - 200, tx + 18, Deck - 186, colour);
            c.FillPixels(tx - 18, Deck - 110, tx + 18, Deck - 96, colour);
        }

        // The cable peaks at the towers (x = 120 and 420) and starts and ends outside the picture,
        // so its ends stay hidden. Between the towers it sags to about row 661: a quarter of 542,
        // half of 780 and a quarter of 542.
        var cable = new PathBuilder(-60, Deck - 120).QuadTo(0, Deck - 200, 120, Deck - 258).QuadTo(270, Deck - 20, 420, Deck - 258).QuadTo(500, Deck - 200, 600, Deck - 120);
        c.Fill(cable.ToStroke(5), colour);
        for (var x = 0; x < Width; x += 20)
        {
            var y = CableHeight(cable.Points, x);
            // This also rejects the double.MaxValue that CableHeight returns where no part of the
            // cable spans x.
            if (y < Deck)
            {
                c.FillPixels(x, (int)y, x + 2, Deck, colour);
            }
        }

        for (var x = 10; x < Width; x += 36)
        {
            c.FillPixels(x, Deck + 4, x + 4, Deck + 8, lights);
        }
    }

    /// <summary>
    /// Finds the first segment running left to right across x and interpolates its height. On a
    /// vertical segment the 1e-9 floor prevents 0 / 0, so t is 0 and the first point's height is
    /// returned.
    /// </summary>
    private static double CableHeight(IReadOnlyList<(double X, double Y)> points, double x)
    {
        for (var i = 1; i < points.Count; i++)
        {
            if (points[i - 1].X <= x && points[i].X >= x)
            {
                var t = (x - points[i - 1].X) / Math.Max(1e-9, points[i].X - points[i - 1].X);
                return points[i - 1].Y + (t * (points[i].Y - points[i - 1].Y));
            }
        }

        return double.MaxValue;
    }

    private static void Palm(Canvas c, double x, double baseY, double height, Rgba colour)
    {
        var topX = x + 30;
        var topY = baseY - height;
        c.Fill(new PathBuilder(x, baseY).QuadTo(x + 4, baseY - (height / 2), topX, topY).ToStroke(12), colour);
        // Fronds arch out and droop at the tips; the left ones are the right ones mirrored.
        var leaf = new PathBuilder(0, 0).QuadTo(45, -48, 105, 18).QuadTo(52, -14, 0, 0).ToPolygon();
        foreach (var angle in new[] { -40.0, -5, 30 })
        {
            var frond = leaf.Rotate(angle, 0, 0);
            // The leaf's base lies at the origin, so turning and mirroring must come before the
            // move to the crown. Three angles give six fronds.
            c.Fill((frond | frond.MirrorX(0)).Translate(topX, topY), colour);
        }

        c.Fill(Shape.Circle(topX, topY, 9), colour);
    }

    /// <summary>Water below the skyline with broken bands of reflected light.</summary>
    private static void Water(Canvas c, Random random, CityDesign city)
    {
        c.VerticalGradient(Horizon, Height - 1, city.SkyBottom.Darker(0.45), city.SkyTop.Darker(0.3), 5);
        for (var y = Horizon + 10; y < Height; y += 16)
        {
            var x = random.Next(-40, 60);
            while (x < Width)
            {
                // Streaks are 20 to 89 pixels long with gaps of 30 to 119, so x advances by at
                // least 50 each time. Their low alpha lets the water gradient show through.
                var length = random.Next(20, 90);
                c.FillPixels(x, y, x + length, y + 3, city.Lights.WithAlpha((byte)random.Next(30, 90)));
                x += length + random.Next(30, 120);
            }
        }
    }
}
