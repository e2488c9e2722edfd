#pragma warning disable RS0030 // the scramble is decoration, drawn from the caller's own source
using System.Globalization;

namespace Assets.Scripts.UI.Screens;

/// <summary>The reward's "+N" while it counts in: the digits still to settle show other digits, settling from the left.</summary>
public static class ScrambledNumber
{
    public const float Duration = 3f;

    /// <summary>The text at a progress from 0 to 1; at 1 (and past it) the text itself. Anything but a digit is kept.</summary>
    public static string At(string text, float progress, Random draws)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(draws);
        var digits = text.Count(char.IsAsciiDigit);
        var settled = progress >= 1 ? digits : (int)(Math.Clamp(progress, 0, 1) * digits);
        var chars = text.ToCharArray();
        var seen = 0;
        for (var i = 0; i < chars.Length; i++)
        {
            if (!char.IsAsciiDigit(chars[i]))
            {
                continue;
            }

            if (seen++ >= settled)
            {
                chars[i] = (char)('0' + draws.Next(10));
            }
        }

        return new string(chars);
    }

    /// <summary>The reward as the money row writes it.</summary>
    public static string RewardText(int reward) => "+" + reward.ToString(CultureInfo.InvariantCulture);
}
