using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using ZorEngine20;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// A team or city colour as the data holds it. The league's reference cities name their colour ("Forest Green")
/// where teams hold hexadecimal codes, so a text that does not read as a code is looked up among the league colours.
/// </summary>
public static class TeamColors
{
    /// <summary>The code of the colour text: itself when it reads as hexadecimal, else the code of the league colour of that name; null when neither.</summary>
    public static string? CodeOf(DataContainer registry, string? colorText)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (string.IsNullOrEmpty(colorText))
        {
            return null;
        }

        if (ColorUtils.ParseColor(colorText).A > 0)
        {
            return colorText;
        }

        // The reference colours only: the save's own colours are never a city's.
        var named = registry.GetTeamData().listColors.FirstOrDefault(color => color.name == colorText);
        return named?.code is { Length: > 0 } code && ColorUtils.ParseColor(code).A > 0 ? code : null;
    }

    /// <summary>The colour of the text; the default accent when it names no colour.</summary>
    public static Color Of(DataContainer registry, string? colorText) =>
        CodeOf(registry, colorText) is { } code ? ColorUtils.ParseColor(code) : Theme.DefaultAccent;
}
