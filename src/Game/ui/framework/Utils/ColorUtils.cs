using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Utils;

/// <summary>
/// The scene's palette (one living copy; a second destroys its own object) and the colour helpers.
/// Colours of the data are hexadecimal texts read with <see cref="ParseColor"/>.
/// </summary>
public sealed class ColorUtils : Component
{
    public Color PrimaryColor { get; set; } = Theme.DefaultAccent;

    public Color TextColor { get; set; } = new(0x1A, 0x22, 0x30);

    public Color GreenChipColor { get; set; } = new(0x2E, 0xB8, 0x6B);

    public Color YellowChipColor { get; set; } = new(0xF2, 0xC1, 0x3D);

    public Color OrangeChipColor { get; set; } = new(0xF0, 0x8A, 0x2E);

    public Color RedChipColor { get; set; } = new(0xE0, 0x4B, 0x4B);

    public Color DarkModeBackground { get; set; } = new(0x0B, 0x13, 0x20);

    public Color DarkModeCardBackground { get; set; } = new(0x17, 0x23, 0x38);

    public Color DarkModeTextColor { get; set; } = new(0xF2, 0xF5, 0xFA);

    public Color LeaguePlatiniumColor { get; set; } = new(0xB8, 0xD4, 0xE3);

    public Color LeagueGoldColor { get; set; } = new(0xD9, 0xA4, 0x2B);

    public Color LeagueEliteColor { get; set; } = new(0x9B, 0x6B, 0xE0);

    public Color LeagueMediumColor { get; set; } = new(0x4F, 0x9D, 0xE8);

    public Color LeagueRookieColor { get; set; } = new(0x7A, 0x8A, 0x9E);

    public Color DisabledGreyColor { get; set; } = new(0x4A, 0x57, 0x6B);

    public Color GizmoGridColor { get; set; } = new(0x2A, 0x36, 0x4A);

    /// <summary>Indexed by a rarity or skill level, lowest first.</summary>
    public IReadOnlyList<Color> RarityColors { get; set; } =
    [
        new(0x9F, 0xB0, 0xC8),
        new(0x2E, 0xB8, 0x6B),
        new(0x4F, 0x9D, 0xE8),
        new(0x9B, 0x6B, 0xE0),
        new(0xD9, 0xA4, 0x2B),
    ];

    public static ColorUtils? Find(FrameLoop loop) => SceneSingletons<ColorUtils>.Find(loop);

    /// <summary>
    /// An HTML hexadecimal colour, "#" optional: 3, 4, 6 or 8 digits (RGB, RGBA, RRGGBB, RRGGBBAA), opaque
    /// unless the alpha is given. A text that does not read is transparent black.
    /// </summary>
    public static Color ParseColor(string? text)
    {
        var digits = text is null ? string.Empty : text.StartsWith('#') ? text[1..] : text;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return Color.Transparent;
        }

        return digits.Length switch
        {
            3 => Short(value << 4 | 0xF),
            4 => Short(value),
            6 => Long(value << 8 | 0xFF),
            8 => Long(value),
            _ => Color.Transparent,
        };
    }

    /// <summary>Red, green and blue multiplied by the factor; always opaque.</summary>
    public static Color Darker(Color color, float factor) => new(
        Channel(color.R, factor), Channel(color.G, factor), Channel(color.B, factor), byte.MaxValue);

    public Color GetTextColor(bool isDarkMode) => isDarkMode ? DarkModeTextColor : TextColor;

    protected override void Awake()
    {
        if (!SceneSingletons<ColorUtils>.TryClaim(this))
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDestroy() => SceneSingletons<ColorUtils>.Release(this);

    private static byte Channel(byte value, float factor) => (byte)Math.Clamp(MathF.Round(value * factor), 0f, 255f);

    // Four hex digits, each doubled: F80 reads as FF8800.
    private static Color Short(uint rgba) => new(
        (int)((rgba >> 12) & 0xF) * 17, (int)((rgba >> 8) & 0xF) * 17, (int)((rgba >> 4) & 0xF) * 17, (int)(rgba & 0xF) * 17);

    private static Color Long(uint rgba) => new(
        (int)(rgba >> 24), (int)((rgba >> 16) & 0xFF), (int)((rgba >> 8) & 0xFF), (int)(rgba & 0xFF));
}
