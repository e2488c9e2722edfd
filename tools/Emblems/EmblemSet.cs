/*
 * Lists the emblem designs as data and draws one of them on request. Render paints the badge frame
 * first, then hands the motif the same canvas, the palette and the area it must stay within. The
 * motifs are stored as delegates, so building the lists draws nothing. Every is joined from the
 * two other lists and must stay below them, because static initialisers run from top to bottom and
 * it would otherwise read a list that is still null.
 */
namespace Emblems;

/// <summary>The emblem of every logo key of the team data, and how one is drawn.</summary>
internal static class EmblemSet
{
    /// <summary>
    /// Side of the square picture in pixels. Designs are drawn on a scale of 0 to 100, so one unit
    /// is 2.56 pixels. ContactSheet lays out its cells with Size / 2 and shrinks by 2, which agree
    /// as long as this stays even.
    /// </summary>
    public const int Size = 256;

    /// <summary>
    /// The fourth palette colour and the zoom may be left out, and the zoom is then 1. The two
    /// diamonds here set 0.88 and 0.85, since that frame narrows towards its corners and leaves a
    /// motif less room than the others. The order matters only for display: ContactSheet fills its
    /// rows in it.
    /// </summary>
    public static IReadOnlyList<EmblemDesign> All { get; } =
    [
        new("logo_anchor", BadgeKind.Circle, Palette.Of("#101A33", "#2B50C8", "#F5F5F5", "#E8B923"), Motifs.Anchor),
        new("logo_axe", BadgeKind.Shield, Palette.Of("#1E1A17", "#B87333", "#F2E8DA", "#A8B0B8"), Motifs.Axe),
        new("logo_bison", BadgeKind.RoundedSquare, Palette.Of("#2B1D12", "#C2B280", "#F5EBDD"), Motifs.Bison),
        new("logo_boar", BadgeKind.Hexagon, Palette.Of("#1E1410", "#B7410E", "#F5F1E8"), Motifs.Boar),
        new("logo_bolt", BadgeKind.Circle, Palette.Of("#141414", "#B22234", "#F5F5F5", "#FFD23F"), Motifs.Bolt),
        new("logo_bull", BadgeKind.Shield, Palette.Of("#161616", "#E0201B", "#F5F0E6", "#D4A017"), Motifs.Bull),
        new("logo_cloud", BadgeKind.Hexagon, Palette.Of("#14213D", "#6CACE4", "#FFFFFF"), Motifs.Cloud),
        new("logo_compass", BadgeKind.Circle, Palette.Of("#0B1528", "#1B2A49", "#F5F5F5", "#E0201B"), Motifs.Compass),
        new("logo_crown", BadgeKind.Shield, Palette.Of("#1C0D2C", "#5B2C83", "#F5F5F5", "#E1AD01"), Motifs.Crown),
        new("logo_dragon", BadgeKind.Shield, Palette.Of("#0F1E12", "#355E3B", "#E1AD01"), Motifs.Dragon),
        new("logo_fist", BadgeKind.Circle, Palette.Of("#151515", "#A8A9AD", "#F5F5F5", "#B22234"), Motifs.Fist),
        new("logo_flag", BadgeKind.RoundedSquare, Palette.Of("#0F1F4D", "#2B50C8", "#F5F5F5", "#E0201B"), Motifs.Flag),
        new("logo_flame", BadgeKind.Shield, Palette.Of("#2A0E04", "#B7410E", "#FF9E1B", "#FFE07A"), Motifs.Flame),
        new("logo_fox", BadgeKind.Circle, Palette.Of("#1A0D10", "#800020", "#F5F5F5", "#E8731A"), Motifs.Fox),
        new("logo_gear", BadgeKind.Diamond, Palette.Of("#24160B", "#B87333", "#F3E6D3"), Motifs.Gear, 0.88),
        new("logo_goat", BadgeKind.Shield, Palette.Of("#232629", "#71797E", "#F5F5F5"), Motifs.Goat),
        new("logo_hammer", BadgeKind.Shield, Palette.Of("#161616", "#D4A017", "#F5F5F5", "#5A5F66"), Motifs.Hammer),
        new("logo_heron", BadgeKind.Circle, Palette.Of("#0A2B2B", "#008080", "#F5F5F5", "#E1AD01"), Motifs.Heron),
        new("logo_hound", BadgeKind.Circle, Palette.Of("#14110D", "#1B2A49", "#F5F5F5", "#C8954F"), Motifs.Hound),
        new("logo_kestrel", BadgeKind.Shield, Palette.Of("#25170C", "#A97142", "#F5F0E6", "#E1AD01"), Motifs.Kestrel),
        new("logo_lighthouse", BadgeKind.Circle, Palette.Of("#171717", "#9C3A2E", "#F5F5F5", "#FFD23F"), Motifs.Lighthouse),
        new("logo_moon", BadgeKind.Hexagon, Palette.Of("#070D1C", "#1B2A49", "#ECEEF2", "#D4A017"), Motifs.Moon),
        new("logo_mountain", BadgeKind.Shield, Palette.Of("#1B2A49", "#CC5500", "#F5F5F5", "#F7B267"), Motifs.Mountain),
        new("logo_owl", BadgeKind.Hexagon, Palette.Of("#1C0E2B", "#5B2C83", "#F5F5F5", "#E1AD01"), Motifs.Owl),
        new("logo_pike", BadgeKind.Circle, Palette.Of("#23112A", "#8E4585", "#F5F5F5", "#8CC63F"), Motifs.Pike),
        new("logo_pine", BadgeKind.Shield, Palette.Of("#0F2E14", "#228B22", "#F5F5F5", "#6B4423"), Motifs.Pine),
        new("logo_shield", BadgeKind.Circle, Palette.Of("#1B2A49", "#E0201B", "#F5F5F5"), Motifs.Crest),
        new("logo_ship", BadgeKind.Circle, Palette.Of("#14213D", "#B22234", "#F5F5F5", "#D4A017"), Motifs.Ship),
        new("logo_skull", BadgeKind.Hexagon, Palette.Of("#111111", "#36454F", "#F2EFE6", "#B22234"), Motifs.Skull),
        new("logo_snake", BadgeKind.Circle, Palette.Of("#1D2414", "#C2B280", "#4F7A2E", "#E8D9A8"), Motifs.Snake),
        new("logo_snowflake", BadgeKind.Diamond, Palette.Of("#1B2A49", "#A5D8F3", "#FFFFFF"), Motifs.Snowflake, 0.85),
        new("logo_stag", BadgeKind.Shield, Palette.Of("#1F2410", "#708238", "#F5EBDD", "#8B5A2B"), Motifs.Stag),
        new("logo_star", BadgeKind.Circle, Palette.Of("#000000", "#1E1E1E", "#F5F5F5", "#D4A017"), Motifs.StarMotif),
        new("logo_sun", BadgeKind.Circle, Palette.Of("#3A1600", "#CC5500", "#FFE38A", "#FFB000"), Motifs.Sun),
        new("logo_thorn", BadgeKind.Shield, Palette.Of("#111111", "#36454F", "#A3D36B", "#B22234"), Motifs.Thorn),
        new("logo_tower", BadgeKind.Shield, Palette.Of("#0B1222", "#1B2A49", "#F5F5F5", "#D4A017"), Motifs.Tower),
        new("logo_train", BadgeKind.RoundedSquare, Palette.Of("#111111", "#800020", "#F5F5F5", "#FFD23F"), Motifs.Train),
        new("logo_trident", BadgeKind.Circle, Palette.Of("#0A2B2B", "#008080", "#F5F5F5", "#D4A017"), Motifs.Trident),
        new("logo_wave", BadgeKind.Circle, Palette.Of("#0E1B33", "#6CACE4", "#FFFFFF", "#1F4E8C"), Motifs.Wave),
        new("logo_wolf_head", BadgeKind.Circle, Palette.Of("#1A1D21", "#71797E", "#F5F5F5", "#E1AD01"), Motifs.WolfHead),
    ];

    /// <summary>The saga's clubs, one emblem each, in the colours of their map; no league club and no logo picker offers them.</summary>
    public static IReadOnlyList<EmblemDesign> Saga { get; } =
    [
        new("logo_saga_gull", BadgeKind.Circle, Palette.Of("#0E2340", "#3B7DD8", "#F5F5F5", "#F2A541"), Motifs.Gull),
        new("logo_saga_tern", BadgeKind.Hexagon, Palette.Of("#0E2340", "#5FA8E8", "#FFFFFF", "#E0201B"), Motifs.Tern),
        new("logo_saga_wheel", BadgeKind.RoundedSquare, Palette.Of("#0E2340", "#1F4E8C", "#F5F5F5", "#C8954F"), Motifs.ShipsWheel),
        new("logo_saga_oars", BadgeKind.Shield, Palette.Of("#0E2340", "#3B7DD8", "#F2E8DA", "#E1AD01"), Motifs.Oars),
        new("logo_saga_shark", BadgeKind.Circle, Palette.Of("#08162B", "#2E6DB4", "#DDE6EE", "#FFFFFF"), Motifs.SharkFin),
        new("logo_saga_ram", BadgeKind.Shield, Palette.Of("#2A1F12", "#8C6A3F", "#F5EBDD", "#D9C29A"), Motifs.Ram),
        new("logo_saga_eagle", BadgeKind.Circle, Palette.Of("#2A1F12", "#A97142", "#FFFFFF", "#F2B705"), Motifs.Eagle),
        new("logo_saga_hoof", BadgeKind.Hexagon, Palette.Of("#2A1F12", "#6B4F2E", "#EFE3CF", "#F7B267"), Motifs.Hoofprint),
        new("logo_saga_avalanche", BadgeKind.Diamond, Palette.Of("#2A1F12", "#8C6A3F", "#FFFFFF", "#A5D8F3"), Motifs.Avalanche, 0.86),
        new("logo_saga_peaks", BadgeKind.RoundedSquare, Palette.Of("#2A1F12", "#B08050", "#FFFFFF", "#F2D16B"), Motifs.ThreePeaks),
        new("logo_saga_owl", BadgeKind.Circle, Palette.Of("#0F2A16", "#1E4D2B", "#F5F5F5", "#F2C94C"), Motifs.OwlEyes),
        new("logo_saga_antlers", BadgeKind.Shield, Palette.Of("#0F2A16", "#3FA356", "#F5EBDD", "#8B5A2B"), Motifs.Antlers),
        new("logo_saga_paw", BadgeKind.Hexagon, Palette.Of("#0F2A16", "#3FA356", "#F5F5F5", "#E8731A"), Motifs.Paw),
        new("logo_saga_bear", BadgeKind.RoundedSquare, Palette.Of("#0F2A16", "#5C8F4A", "#F2E8DA", "#9C6B3F"), Motifs.Bear),
        new("logo_saga_howl", BadgeKind.Circle, Palette.Of("#0A1A0E", "#2F6B3A", "#F3F1E0", "#E1AD01"), Motifs.HowlingWolf),
        new("logo_saga_bolts", BadgeKind.Hexagon, Palette.Of("#2E2308", "#5A4510", "#FFF3C4", "#F2C12E"), Motifs.TwinBolts),
        new("logo_saga_hurricane", BadgeKind.Circle, Palette.Of("#2E2308", "#D9A42B", "#FFFFFF", "#F5F5F5"), Motifs.Hurricane),
        new("logo_saga_tornado", BadgeKind.Shield, Palette.Of("#2E2308", "#8A6A1C", "#F5F0E0", "#F2C12E"), Motifs.Tornado),
        new("logo_saga_thunder", BadgeKind.Circle, Palette.Of("#1E1705", "#3D3010", "#FFFFFF", "#F2C12E"), Motifs.Thunderclap),
        new("logo_saga_rain", BadgeKind.RoundedSquare, Palette.Of("#2E2308", "#D9A42B", "#FFFFFF", "#6CACE4"), Motifs.Rainfall),
        new("logo_saga_helm", BadgeKind.Shield, Palette.Of("#2E0E0B", "#D8483B", "#E6E8EA", "#F2C12E"), Motifs.KnightHelm),
        new("logo_saga_lion", BadgeKind.Circle, Palette.Of("#2E0E0B", "#8E1F17", "#F5F5F5", "#E8A33D"), Motifs.Lion),
        new("logo_saga_butterfly", BadgeKind.Hexagon, Palette.Of("#2E0E0B", "#D8483B", "#FFFFFF", "#F28C28"), Motifs.Butterfly),
        new("logo_saga_orb", BadgeKind.Circle, Palette.Of("#2E0E0B", "#B8322A", "#FFFFFF", "#E1AD01"), Motifs.Orb),
        new("logo_saga_laurel", BadgeKind.Shield, Palette.Of("#2E0E0B", "#D8483B", "#FFFFFF", "#E1AD01"), Motifs.Laurel),
    ];

    /// <summary>The league's emblems, then the saga's.</summary>
    public static IReadOnlyList<EmblemDesign> Every { get; } = [.. All, .. Saga];

    /// <summary>
    /// Draws the emblem on a new canvas at each call and keeps nothing, so a caller may alter the
    /// result without touching another picture, and pays for the drawing again when it asks twice.
    /// The order of steps is fixed: frame, zoom, motif.
    /// </summary>
    public static Canvas Render(EmblemDesign design)
    {
        // Dividing by 100.0 keeps the fraction; whole division would give 2 pixels per unit, and
        // the badge would fill only 200 of the 256 pixels. A new canvas is fully transparent, and
        // whatever lies outside the badge stays so.
        var canvas = new Canvas(Size, Size, Size / 100.0);
        // The clip is the badge outline scaled to 0.84 about the centre, which is the inner edge
        // of the light trim. For a circle of radius 48 that leaves a radius of 40.32 for the
        // motif.
        var clip = Badge.Draw(canvas, design.Badge, design.Palette);
        // Fill reads Zoom at each call, so setting it only now leaves the frame at full size and
        // shrinks just the motif. Set before Badge.Draw, it would shrink the frame as well.
        canvas.Zoom = design.Zoom;
        // Fill will scale whatever the motif draws, including the edges left by clipping, so the
        // clip is enlarged beforehand by the inverse factor. With zoom 0.88, a clip edge 40 units
        // from the centre moves to about 45.45, and Fill brings it back to 40. Without this the
        // motif would be cut off short of the trim. The zoom must not be zero, as it is the
        // divisor here.
        design.Motif(canvas, design.Palette, clip.Scale(1 / design.Zoom, 50, 50));
        // The canvas keeps the design's zoom, so shapes that a caller adds later with Fill are
        // scaled too. FillPixels and DrawPicture ignore Zoom, which is why ContactSheet can copy
        // the picture as it is.
        return canvas;
    }
}
