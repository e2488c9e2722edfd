namespace Emblems;

/// <summary>One team emblem: its badge, its colours, and the motif drawn inside (at a zoom that fits the badge).</summary>
internal sealed record EmblemDesign(string LogoKey, BadgeKind Badge, Palette Palette, Action<Canvas, Palette, Shape> Motif, double Zoom = 1);
