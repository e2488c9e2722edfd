using Microsoft.Xna.Framework;

namespace Game.Tests.UI;

/// <summary>The contrast ratio of two colours as readability guidelines measure it: 1 for equal colours, 21 for black on white.</summary>
internal static class Contrast
{
    public static double Ratio(Color first, Color second)
    {
        var (light, dark) = (Luminance(first), Luminance(second));
        if (dark > light)
        {
            (light, dark) = (dark, light);
        }

        return (light + 0.05) / (dark + 0.05);
    }

    private static double Luminance(Color colour) =>
        (0.2126 * Channel(colour.R)) + (0.7152 * Channel(colour.G)) + (0.0722 * Channel(colour.B));

    private static double Channel(byte value)
    {
        var c = value / 255.0;
        return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
