namespace ZorEngine20.Models.Game.Legacy;

/// <summary>
/// The game's own check of a date's texts: a message or an answer holding one of these words is not fit to show,
/// whoever wrote it. The answer of a server passes it too before it reaches the screen.
/// </summary>
public static class LegacyDateWords
{
    /// <summary>The longest message a date sends anywhere; the rest is cut.</summary>
    public const int MaxMessageLength = 280;

    // Whole words only, so that ordinary words that contain them are not caught.
    private static readonly HashSet<string> Unfit = new(StringComparer.OrdinalIgnoreCase)
    {
        "damn", "hell", "crap", "bastard", "bitch", "slut", "whore", "dick", "cock", "pussy", "fuck", "fucking", "shit",
        "asshole", "naked", "nude", "sex", "sexy", "porn", "horny", "boobs",
    };

    private static readonly char[] Separators = [' ', '\t', '\n', '\r', '.', ',', ';', ':', '!', '?', '"', '\'', '(', ')', '-', '*', '/'];

    public static bool IsFit(string? text) =>
        string.IsNullOrEmpty(text) || !text.Split(Separators, StringSplitOptions.RemoveEmptyEntries).Any(Unfit.Contains);

    /// <summary>The user's text cleaned of reserved characters and cut to the longest message.</summary>
    public static string Clean(string? text)
    {
        var cleaned = Strings.CleanInput(text);
        return cleaned.Length <= MaxMessageLength ? cleaned : cleaned[..MaxMessageLength].TrimEnd();
    }
}
