namespace ZorEngine20.Models.Game;

/// <summary>
/// What a name must be to show as one line of plain text, wherever it comes from (a names-import file, or typed at
/// the team's creation or edit): at most <see cref="MaxLength"/> characters, no control, line-break, direction or
/// zero-width characters, no broken text, no markup, and no pile of accents on one letter.
/// </summary>
public static class NameRule
{
    /// <summary>Names, cities and logo keys longer than this are not names.</summary>
    public const int MaxLength = 64;

    /// <summary>
    /// The most accents one letter carries: decomposed, a letter of a real name has two at most (Vietnamese);
    /// a longer run is text drawn over the lines above and below it.
    /// </summary>
    public const int MaxMarksPerLetter = 3;

    /// <summary>
    /// Why a typed name is refused (<see cref="ImportDataRefusal.OversizeText"/>, <see cref="ImportDataRefusal.UnsafeText"/>
    /// or <see cref="ImportDataRefusal.RightToLeftText"/>), or null when it passes.
    /// </summary>
    public static ImportDataRefusal? Check(string? name) =>
        name == null ? null
        : name.Length > MaxLength ? ImportDataRefusal.OversizeText
        : !IsSafe(name) ? ImportDataRefusal.UnsafeText
        : IsRightToLeft(name) ? ImportDataRefusal.RightToLeftText
        : null;

    /// <summary>Whether the name holds a letter of a right-to-left script, which the game's text would draw backwards.</summary>
    public static bool IsRightToLeft(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.Any(IsRightToLeft);
    }

    // The text drawer lays glyphs out left to right and does not join letters: a Hebrew or Arabic name would read
    // backwards, so it is refused at entry with that reason rather than shown wrong.
    private static bool IsRightToLeft(char c) => c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>
    /// The typed name without the pictographs the game's font cannot draw (emoji, with their joiners, variation
    /// selectors and skin tones), its runs of spaces made one and its ends trimmed: "Iron 🦬 Bison" is "Iron Bison".
    /// </summary>
    public static string Tidy(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return string.Empty;
        }

        var kept = new System.Text.StringBuilder(name.Length);
        for (var i = 0; i < name.Length; i++)
        {
            if (char.IsSurrogatePair(name, i))
            {
                if (!IsPictograph(char.ConvertToUtf32(name[i], name[i + 1])))
                {
                    kept.Append(name, i, 2);
                }

                i++;
                continue;
            }

            if (!IsPictograph(name[i]))
            {
                kept.Append(name[i]);
            }
        }

        return string.Join(' ', kept.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    // Beyond the first plane every symbol is a pictograph; in it, the joiner and the emoji variation selector glue them.
    private static bool IsPictograph(int codePoint) =>
        codePoint is '\u200D' or '\uFE0F' or '\u20E3'
        || (codePoint > 0xFFFF && System.Globalization.CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is System.Globalization.UnicodeCategory.OtherSymbol or System.Globalization.UnicodeCategory.ModifierSymbol);

    /// <summary>Whether the name holds only characters a one-line plain name may hold (its length aside).</summary>
    public static bool IsSafe(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return !HasLoneSurrogate(name) && name.All(IsSafeCharacter) && !HasPileOfMarks(name);
    }

    private static bool IsSafeCharacter(char c) => !char.IsControl(c)
        && char.GetUnicodeCategory(c) is not (System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.LineSeparator
            or System.Globalization.UnicodeCategory.ParagraphSeparator)
        && c is not ('\uFFFD' or '<' or '>');

    // A mark with no letter before it, or more marks on one letter than any real name has.
    private static bool HasPileOfMarks(string name)
    {
        var run = 0;
        var previousIsLetter = false;
        foreach (var c in name.Normalize(System.Text.NormalizationForm.FormD))
        {
            if (char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark
                or System.Globalization.UnicodeCategory.SpacingCombiningMark or System.Globalization.UnicodeCategory.EnclosingMark)
            {
                if (++run > MaxMarksPerLetter || (run == 1 && !previousIsLetter))
                {
                    return true;
                }

                continue;
            }

            run = 0;
            previousIsLetter = char.IsLetterOrDigit(c);
        }

        return false;
    }

    private static bool HasLoneSurrogate(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return true;
            }
        }

        return false;
    }
}
