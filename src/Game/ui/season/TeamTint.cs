using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Screens;

/// <summary>A team's colour as the menus paint with it: readable text on it, and its hover and pressed shades.</summary>
internal static class TeamTint
{
    // Below this luminance a colour is dark, and text on it is drawn light.
    private const float DarkLuminance = 0.55f;
    private const float HoverLift = 0.12f;
    private const float PressedShade = 0.8f;

    /// <summary>
    /// The slot's colour text, a code or the name of a league colour (the reference cities name theirs); an
    /// unreadable or missing one gives the default accent, never a transparent button.
    /// </summary>
    public static Color Of(ZorEngine20.DataContainer registry, string? colorText) => Views.TeamColors.Of(registry, colorText);

    public static Color TextOn(Color color) => Luminance(color) < DarkLuminance ? Theme.Require().TextPrimary : Theme.Require().Background;

    public static Color Hover(Color color) => Color.Lerp(color, Color.White, HoverLift);

    public static Color Pressed(Color color) => ColorUtils.Darker(color, PressedShade);

    private static float Luminance(Color color) =>
        ((0.2126f * color.R) + (0.7152f * color.G) + (0.0722f * color.B)) / 255f;
}
