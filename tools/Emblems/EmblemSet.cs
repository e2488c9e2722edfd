namespace Emblems;

/// <summary>The emblem of every logo key of the team data, and how one is drawn.</summary>
internal static class EmblemSet
{
    public const int Size = 256;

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

    public static Canvas Render(EmblemDesign design)
    {
        var canvas = new Canvas(Size, Size, Size / 100.0);
        var clip = Badge.Draw(canvas, design.Badge, design.Palette);
        canvas.Zoom = design.Zoom;
        design.Motif(canvas, design.Palette, clip.Scale(1 / design.Zoom, 50, 50));
        return canvas;
    }
}
