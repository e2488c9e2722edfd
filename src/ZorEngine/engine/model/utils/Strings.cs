using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using ZorEngine20.Interfaces;

namespace ZorEngine20.Models.Game;

/// <summary>English number words, ordinals, plurals and the number formats of statistics and money.</summary>
public static class Strings
{
    public const string S = "s";

    /// <summary>The words of 0 to 19, each after a blank; 0 has none.</summary>
    public static readonly IReadOnlyList<string> numNames =
    [
        string.Empty, " one", " two", " three", " four", " five", " six", " seven", " eight", " nine", " ten",
        " eleven", " twelve", " thirteen", " fourteen", " fifteen", " sixteen", " seventeen", " eighteen", " nineteen",
    ];

    /// <summary>The words of the tens, each after a blank; 0 has none.</summary>
    public static readonly IReadOnlyList<string> tensNames =
    [
        string.Empty, " ten", " twenty", " thirty", " forty", " fifty", " sixty", " seventy", " eighty", " ninety",
    ];

    // The entry of "game_adjectives" for each score margin up to 10; wider margins take BlowoutAdjective.
    private static readonly int[] AdjectiveByMargin = [1, 1, 0, 3, 3, 4, 4, 2, 2, 2, 2];
    private const int BlowoutAdjective = 5;

    private const string RemovedFromInput = "!|$?\"\\/";

    /// <summary>The text with an "s" for a count of two or more.</summary>
    public static string pluralize(string text, int count) => count >= 2 ? text + S : text;

    /// <summary>0 to 9 as words after a blank (0 is the empty text); larger numbers as digits.</summary>
    public static string numberToWords(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        return number > 9 ? number.ToString(CultureInfo.CurrentCulture) : numNames[number];
    }

    /// <summary>The number with its English ordinal ending: 1st, 2nd, 3rd, 4th, 11th, 12th, 13th, 21st...</summary>
    public static string getOrdinalFor(int value)
    {
        var lastTwo = Math.Abs(value % 100);
        var suffix = lastTwo is >= 11 and <= 13
            ? "th"
            : (lastTwo % 10) switch
            {
                1 => "st",
                2 => "nd",
                3 => "rd",
                _ => "th",
            };
        return value.ToString(CultureInfo.CurrentCulture) + suffix;
    }

    /// <summary>A count shown plainly up to 10000, then in thousands (12.5K) or millions (2.5M, 25M).</summary>
    public static string formatLargeNumber(double value)
    {
        var culture = CultureInfo.CurrentCulture;
        return value switch
        {
            >= 1e7 => string.Format(culture, "{0}M", value / 1e6),
            >= 1e6 => string.Format(culture, "{0:0.0}M", value / 1e6),
            > 10000 => string.Format(culture, "{0:0.0}K", value / 1000),
            _ => value.ToString(culture),
        };
    }

    /// <summary>An amount given in thousands, shown in thousands (K) up to 1000 and in millions (M) above.</summary>
    public static string FormatKNumber(double value)
    {
        var culture = CultureInfo.CurrentCulture;
        return value switch
        {
            // A loss reads like the gain of the same size with its sign: -4000 is "-4.00M", not "-4000.00K".
            < 0 => "-" + FormatKNumber(-value),
            >= 1e7 => string.Format(culture, "{0:0}M", value / 1000),
            >= 1e6 => string.Format(culture, "{0:0.0}M", value / 1000),
            > 1000 => string.Format(culture, "{0:0.00}M", value / 1000),
            _ => string.Format(culture, "{0:0.00}K", value),
        };
    }

    /// <summary>Innings in baseball's thirds notation: 6.333 is "6.1", 6.667 is "6.2", 6.0 is "6".</summary>
    public static string formatInningsPitcher(double innings)
    {
        var text = innings.ToString("0.0", CultureInfo.CurrentCulture);
        var separatorLength = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator.Length;

        // The whole part is read from the rounded text, so that thirds summed to 0.9999 show as 1, not 0.
        var whole = text[..^(separatorLength + 1)];
        return text[^1] switch
        {
            '3' => text[..^1] + "1",
            '6' or '7' => text[..^1] + "2",
            _ => whole,
        };
    }

    /// <summary>The "game_adjectives" entry that fits the margin between the two scores.</summary>
    public static string getAdjectiveForScore(IStringProvider stringProvider, int winnerScore, int loserScore)
    {
        var margin = Math.Abs(winnerScore - loserScore);
        var index = margin < AdjectiveByMargin.Length ? AdjectiveByMargin[margin] : BlowoutAdjective;
        return stringProvider.GetStringArray("game_adjectives")[index];
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);

    /// <summary>A name typed by the user without the characters that markup and file names reserve, trimmed.</summary>
    public static string CleanInput(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        return string.Concat(text.Where(c => !RemovedFromInput.Contains(c))).Trim();
    }

    /// <summary>Replaces the last occurrence of <paramref name="find"/>; the text unchanged when it is absent.</summary>
    public static string ReplaceLast(string source, string find, string replace)
    {
        var index = find.Length == 0 ? -1 : source.LastIndexOf(find, StringComparison.Ordinal);
        return index < 0 ? source : source.Remove(index, find.Length).Insert(index, replace);
    }
}
