using System.Text;

namespace ZorEngine20.Narrative;

/// <summary>
/// A count of one takes the noun after it in the singular: "1 yard", "1 day", "1 win and 1 loss". Only a noun
/// written right after the count, as a whole word, and found in the table is changed; "1-win" and "1 million"
/// stay as written.
/// </summary>
public static class CountAgreement
{
    /// <summary>The count whose noun is singular, as the texts write numbers.</summary>
    public const string One = "1";

    // The nouns the texts count, each with a blank before it as it follows the count.
    private static readonly (string Plural, string Singular)[] Nouns =
    [
        (" yards", " yard"),
        (" days", " day"),
        (" wins", " win"),
        (" losses", " loss"),
        (" points", " point"),
        (" games", " game"),
        (" weeks", " week"),
        (" seasons", " season"),
        (" years", " year"),
        (" fans", " fan"),
    ];

    /// <summary>
    /// The singular of the counted noun that starts at <paramref name="at"/> of <paramref name="text"/>, with the
    /// length of the plural it stands for; false when no noun of the table starts there.
    /// </summary>
    public static bool TrySingularAt(string text, int at, out string singular, out int pluralLength)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var (plural, single) in Nouns)
        {
            var end = at + plural.Length;
            if (text.AsSpan(at).StartsWith(plural, StringComparison.Ordinal) && (end == text.Length || !char.IsLetter(text[end])))
            {
                singular = single;
                pluralLength = plural.Length;
                return true;
            }
        }

        singular = string.Empty;
        pluralLength = 0;
        return false;
    }

    /// <summary>Every <paramref name="token"/> replaced by a count of one, with the noun after each in the singular.</summary>
    public static string ReplaceByOne(string text, string token)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentException.ThrowIfNullOrEmpty(token);
        var found = text.IndexOf(token, StringComparison.Ordinal);
        if (found < 0)
        {
            return text;
        }

        var result = new StringBuilder(text.Length);
        var at = 0;
        for (; found >= 0; found = text.IndexOf(token, at, StringComparison.Ordinal))
        {
            result.Append(text, at, found - at).Append(One);
            at = found + token.Length;
            if (TrySingularAt(text, at, out var singular, out var pluralLength))
            {
                result.Append(singular);
                at += pluralLength;
            }
        }

        return result.Append(text, at, text.Length - at).ToString();
    }
}
