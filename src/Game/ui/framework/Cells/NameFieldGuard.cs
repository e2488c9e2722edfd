using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>
/// Keeps right-to-left letters out of a name field as they are typed or pasted, and says why: the game's text lays
/// glyphs out left to right without joining them, so such a name would read backwards on every screen.
/// </summary>
public static class NameFieldGuard
{
    public const string RefusedKey = "typed_name_refused_righttolefttext";

    /// <summary>Makes the field drop right-to-left letters from what it is given, with a toast of the reason on the loop.</summary>
    public static TextBox Guard(TextBox field, FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(field);
        ArgumentNullException.ThrowIfNull(loop);
        field.TextChanged += (_, _) =>
        {
            if (field.Text is not { } text || !NameRule.IsRightToLeft(text))
            {
                return;
            }

            var kept = Strip(text);
            field.Text = kept;
            field.CursorPosition = kept.Length;
            ToastService.For(loop).ToastOnce(TranslationService.Find(loop)?.GetString(RefusedKey) ?? string.Empty);
        };
        return field;
    }

    /// <summary>The text without its right-to-left letters, and without the double space a dropped word leaves.</summary>
    public static string Strip(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var kept = string.Concat(text.Where(c => !NameRule.IsRightToLeft(c.ToString())));
        return string.Join(' ', kept.Split(' ', StringSplitOptions.RemoveEmptyEntries)) + (kept.EndsWith(' ') ? " " : string.Empty);
    }
}
