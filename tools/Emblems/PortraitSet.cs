/*
 * Builds the full list of portrait designs once, when the class is first used, and draws any one
 * of them on request. Build picks colours and styles by remainder arithmetic on the portrait's
 * number, with no randomness, so a given key has the same look on every run. Render then paints
 * from back to front, calling BackHair, Collar, Beard and FrontHair at fixed points in between. A
 * design carries only colours and style numbers; what a style number looks like is decided in
 * those helpers' switches.
 */
namespace Emblems;

/// <summary>
/// The default portraits ("npc_portrait_male_1" to 46, "npc_portrait_female_1" to 35: every number the screens draw for a player): flat head-and-shoulders
/// figures without faces, in varied skin, hair, shirt and background colours; and the team owners' portraits
/// ("owner/npc_owner_male_0" to 6, "owner/npc_owner_female_0" to 5): older figures in dark suits on a warm background.
/// </summary>
internal static class PortraitSet
{
    public const int Size = 128;
    public const int MaleCount = 46;
    public const int FemaleCount = 35;
    public const int OwnerMaleCount = 7;
    public const int OwnerFemaleCount = 6;

    private static readonly Rgba[] Skins = Colours("#F6D7C3", "#EBC3A3", "#D9A47E", "#B97D56", "#8D5A3B", "#5E3B26");
    private static readonly Rgba[] Hairs = Colours("#1F1A17", "#3B2A20", "#6A4A32", "#A0743F", "#D1AE66", "#8E8E8E", "#9A4226");
    private static readonly Rgba[] Shirts = Colours("#2B50C8", "#B22234", "#228B22", "#36454F", "#E1AD01", "#5B2C83", "#008080", "#CC5500", "#1B2A49", "#8E4585", "#71797E");
    private static readonly Rgba[] Backgrounds = Colours("#DCE3EA", "#E6DDD0", "#D5E5DA", "#E3D6E0", "#D9DCE6", "#E8E2C8");
    private static readonly Rgba[] OwnerHairs = Colours("#C9C9C9", "#E4E4E4", "#8E8E8E", "#3B2A20", "#A9A9A9");
    private static readonly Rgba[] Suits = Colours("#1B2A49", "#2F2F35", "#3A2E26", "#23395D", "#4A1F2A");
    private static readonly Rgba[] OwnerBackgrounds = Colours("#E9D8B4", "#D8C3A0", "#E3CFA8");

    /// <summary>
    /// Has to stay below the colour arrays: static initialisers run in textual order, and Build
    /// would meet null arrays if this came first.
    /// </summary>
    public static IReadOnlyList<PortraitDesign> All { get; } = Build();

    public static Canvas Render(PortraitDesign p)
    {
        // The division must be in floating point: 128 / 100.0 gives 1.28, whereas whole numbers
        // would give 1. The shapes are laid out on a field of 100 by 100.
        var c = new Canvas(Size, Size, Size / 100.0);
        c.Fill(Shape.Rect(0, 0, 100, 100), p.Background);
        c.Fill(Shape.Circle(50, 46, 40), p.Background.Darker(0.06));
        // Long hair and buns go behind the figure, so they are painted before the shoulders, neck
        // and face that cover their middle.
        if (p.Female)
        {
            BackHair(c, p);
        }

        var shoulders = Shape.RoundedRect(12, 80, 88, 130, 22);
        c.Fill(shoulders, p.Shirt);
        c.Fill(Shape.Rect(42, 58, 58, 82) | Shape.Ellipse(50, 82, 8, 6), p.Skin.Darker(0.12));
        Collar(c, p);
        c.Fill(Shape.Ellipse(32.5, 46, 3.6, 5.5) | Shape.Ellipse(67.5, 46, 3.6, 5.5), p.Skin.Darker(0.05));
        c.Fill(Shape.Ellipse(50, 43, 17, 21), p.Skin);
        Beard(c, p);
        // Comes last so that the fringe lies over the forehead and the ears.
        FrontHair(c, p);
        return c;
    }

    private static Rgba[] Colours(params string[] hex) => hex.Select(Rgba.Hex).ToArray();

    private static List<PortraitDesign> Build()
    {
        var list = new List<PortraitDesign>();
        for (var n = 1; n <= MaleCount; n++)
        {
            // The multipliers share no factor with their array's length, so each colour gets its
            // turn before any repeats. Number 1 takes skin 5, hair 3, shirt 7 and background 1.
            // Skin, background and hair style repeat every 6 numbers, but hair colour every 7 and
            // shirt every 11, so no two men match in everything. The beard test for n % 4 wins
            // over the one for n % 5: number 13 meets both and gets beard 1.
            list.Add(new PortraitDesign(
                "npc_portrait_male_" + n, false, Skins[(n * 5) % Skins.Length], Hairs[(n * 3) % Hairs.Length],
                Shirts[(n * 7) % Shirts.Length], Backgrounds[n % Backgrounds.Length], n % 6, n % 4 == 1 ? 1 : n % 5 == 3 ? 2 : 0, n % 3));
        }

        for (var n = 1; n <= FemaleCount; n++)
        {
            list.Add(new PortraitDesign(
                "npc_portrait_female_" + n, true, Skins[(n * 7) % Skins.Length], Hairs[(n * 5) % Hairs.Length],
                Shirts[(n * 4) % Shirts.Length], Backgrounds[(n + 3) % Backgrounds.Length], n % 6, 0, n % 3));
        }

        for (var n = 0; n < OwnerMaleCount; n++)
        {
            // Owners count from 0. The added constants shift the starting entries, so owner 0 has
            // skin 1 and hair style 2. Beard 2 goes to owners 0, 3 and 6, and the collar is fixed
            // at 1 to suit the jackets.
            list.Add(new PortraitDesign(
                "owner/npc_owner_male_" + n, false, Skins[(n * 5 + 1) % Skins.Length], OwnerHairs[n % OwnerHairs.Length],
                Suits[n % Suits.Length], OwnerBackgrounds[n % OwnerBackgrounds.Length], (n + 2) % 6, n % 3 == 0 ? 2 : 0, 1));
        }

        for (var n = 0; n < OwnerFemaleCount; n++)
        {
            list.Add(new PortraitDesign(
                "owner/npc_owner_female_" + n, true, Skins[(n * 7 + 2) % Skins.Length], OwnerHairs[(n + 1) % OwnerHairs.Length],
                Suits[(n + 2) % Suits.Length], OwnerBackgrounds[(n + 1) % OwnerBackgrounds.Length], (n + 1) % 6, 0, 1));
        }

        return list;
    }

    private static void Collar(Canvas c, PortraitDesign p)
    {
        switch (p.Collar)
        {
            case 0:
                // Subtraction is applied before &, so this is a ring of which only the part below
                // y 80 is kept.
                c.Fill(Shape.Ellipse(50, 81, 11, 5) - Shape.Ellipse(50, 80, 8, 3.5) & Shape.Rect(0, 80, 100, 100), p.Shirt.Darker(0.25));
                break;
            case 1:
                c.Fill(Shape.Polygon(38, 80, 50, 96, 44, 80) | Shape.Polygon(62, 80, 50, 96, 56, 80), p.Shirt.Lighter(0.7));
                break;
            default:
                // The same darkened skin tone as the neck in Render, so the open collar continues
                // it without a seam.
                c.Fill(Shape.Polygon(42, 80, 50, 92, 58, 80), p.Skin.Darker(0.12));
                c.Fill(Shape.Line(42, 80, 50, 92, 1.6) | Shape.Line(58, 80, 50, 92, 1.6), p.Shirt.Darker(0.3));
                break;
        }
    }

    private static void Beard(Canvas c, PortraitDesign p)
    {
        var hair = p.Hair;
        if (p.Beard == 1)
        {
            // Slightly larger than the face's 17 by 21, so no rim of skin shows outside the beard.
            // Only the part below y 46 is kept, with an opening left around the mouth.
            var face = Shape.Ellipse(50, 43, 17.3, 21.3);
            c.Fill(face & Shape.Rect(0, 46, 100, 100) - Shape.Ellipse(50, 56, 6, 3), hair);
        }
        else if (p.Beard == 2)
        {
            c.Fill(Shape.Ellipse(50, 54.5, 7, 2.2), hair);
        }
    }

    private static void BackHair(Canvas c, PortraitDesign p)
    {
        // Style 5 has no case and adds nothing behind the head.
        switch (p.HairStyle)
        {
            case 0:
            case 4:
                c.Fill(Shape.RoundedRect(30, 30, 70, 86, 12), p.Hair);
                break;
            case 1:
                c.Fill(Shape.Ellipse(50, 46, 22, 22) & Shape.Rect(0, 0, 100, 64), p.Hair);
                break;
            case 2:
                c.Fill(Shape.Ellipse(72, 48, 7, 16).Rotate(-15, 72, 48), p.Hair);
                break;
            case 3:
                c.Fill(Shape.Circle(50, 19, 9), p.Hair);
                break;
        }
    }

    private static void FrontHair(Canvas c, PortraitDesign p)
    {
        // Extends 1.5 units beyond the face all round, giving the hair some thickness. Most styles
        // cut it off at a height between 30 and 36, which sets the hairline.
        var head = Shape.Ellipse(50, 43, 18.5, 22.5);
        // Women's styles are moved to 10 and up so that one switch serves both. Build yields
        // styles 0 to 5, so the default case is reached by women's style 5, as 15.
        var style = p.Female ? p.HairStyle + 10 : p.HairStyle;
        switch (style)
        {
            case 0:
                c.Fill(head & Shape.Rect(0, 0, 100, 35), p.Hair);
                break;
            case 1:
                c.Fill(head & Shape.Rect(0, 0, 100, 31), p.Hair.Lighter(0.15));
                break;
            case 2:
                c.Fill((head & Shape.Rect(0, 0, 100, 33)) | Shape.Polygon(34, 30, 58, 24, 66, 36, 48, 32), p.Hair);
                break;
            case 3:
                c.Fill(head & Shape.Rect(0, 0, 100, 30) - Shape.Ellipse(50, 24, 10, 6), p.Hair);
                break;
            case 4:
                var curls = Shape.Empty;
                for (var i = 0; i < 7; i++)
                {
                    // Seven circles from 189 to 351 degrees in steps of 27. With y growing
                    // downwards that is an arch over the head, whose middle circle is centred at
                    // (50, 21).
                    var a = Math.PI * (1.05 + (i * 0.15));
                    curls |= Shape.Circle(50 + (17 * Math.Cos(a)), 38 + (17 * Math.Sin(a)), 7);
                }

                c.Fill(curls, p.Hair);
                break;
            case 5:
                c.Fill((head & Shape.Rect(0, 0, 100, 34)) - Shape.Ellipse(40, 34, 9, 6) - Shape.Ellipse(60, 34, 9, 6), p.Hair);
                break;
            case 10:
            case 14:
                c.Fill((head & Shape.Rect(0, 0, 100, 34)) | Shape.Polygon(32, 34, 44, 26, 36, 48), p.Hair);
                break;
            case 11:
                c.Fill((head & Shape.Rect(0, 0, 100, 33)) | Shape.Polygon(33, 28, 60, 30, 56, 36, 33, 40), p.Hair);
                break;
            case 12:
            case 13:
                c.Fill(head & Shape.Rect(0, 0, 100, 33), p.Hair);
                break;
            default:
                c.Fill((head & Shape.Rect(0, 0, 100, 36)) | Shape.Polygon(32, 30, 52, 24, 40, 40), p.Hair);
                break;
        }
    }
}
