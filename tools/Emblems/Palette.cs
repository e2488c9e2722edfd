namespace Emblems;

/// <summary>The colours of one emblem: outline and details, badge, motif, and a touch of accent.</summary>
internal sealed record Palette(Rgba Dark, Rgba Main, Rgba Light, Rgba Accent)
{
    public static Palette Of(string dark, string main, string light, string? accent = null) =>
        new(Rgba.Hex(dark), Rgba.Hex(main), Rgba.Hex(light), Rgba.Hex(accent ?? light));
}
