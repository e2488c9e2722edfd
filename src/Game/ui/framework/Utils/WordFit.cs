using System.Runtime.CompilerServices;
using FontStashSharp;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Utils;

/// <summary>
/// Long names in narrow columns: the label's font shrinks, a step at a time and no further than a floor, until
/// the longest word of the text fits the width, so that the text wraps between words and never inside one.
/// </summary>
public static class WordFit
{
    /// <summary>The smallest share of the label's own size a name may shrink to.</summary>
    public const float MinScale = 0.6f;

    private const float Step = 0.05f;

    // The size each label was built with, so that a later, shorter text gets it back.
    private static readonly ConditionalWeakTable<Label, StrongBox<float>> BuiltSizes = new();

    /// <summary>Sets the label's font for the plain text (the words as drawn, without markup) in the width.</summary>
    public static void Fit(Label label, string plainText, float width)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (label.Font is not DynamicSpriteFont font || width <= 0)
        {
            return;
        }

        var builtSize = BuiltSizes.GetValue(label, _ => new StrongBox<float>(font.FontSize)).Value;

        // The sizes come from the face, so that a size is made once for every thread that lays out text.
        Func<float, DynamicSpriteFont> fontOf = Theme.Current?.Fonts.FaceOf(font.FontSystem) is { } face ? face.GetFont : font.FontSystem.GetFont;
        label.Font = fontOf(SizeFor(plainText, width, builtSize, fontOf));
    }

    /// <summary>
    /// Sets the label's font so that each of the lines (as drawn, without markup) fits the width whole, down to the
    /// floor: a city over a team name stays two lines.
    /// </summary>
    public static void FitLines(Label label, IReadOnlyList<string> lines, float width)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(lines);
        if (label.Font is not DynamicSpriteFont font || width <= 0)
        {
            return;
        }

        var builtSize = BuiltSizes.GetValue(label, _ => new StrongBox<float>(font.FontSize)).Value;
        label.Font = font.FontSystem.GetFont(SizeForUnits(lines, width, builtSize, size => font.FontSystem.GetFont(size)));
    }

    /// <summary>The largest size, from the built one down to its floor, at which the longest word is no wider than the width.</summary>
    public static float SizeFor(string plainText, float width, float builtSize, Func<float, SpriteFontBase> fontOf) =>
        SizeForUnits((plainText ?? string.Empty).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), width, builtSize, fontOf);

    // The largest size at which the widest of the units (words, or whole lines) is no wider than the width.
    private static float SizeForUnits(IReadOnlyList<string> words, float width, float builtSize, Func<float, SpriteFontBase> fontOf)
    {
        ArgumentNullException.ThrowIfNull(fontOf);
        if (words.Count == 0)
        {
            return builtSize;
        }

        for (var scale = 1f; scale > MinScale; scale -= Step)
        {
            var font = fontOf(builtSize * scale);
            if (words.Max(word => font.MeasureString(word).X) <= width)
            {
                return builtSize * scale;
            }
        }

        return builtSize * MinScale;
    }
}
