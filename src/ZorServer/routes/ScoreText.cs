using System.Globalization;

namespace ZorServer.Routes;

/// <summary>Reads a score sent as its reciprocal ("d", "v"): in the invariant form, with a decimal comma, or "Infinity" for 0.</summary>
public static class ScoreText
{
    public const int MaxScore = 150;

    public static int? Read(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var trimmed = text.Trim();
        if (trimmed is "Infinity" or "+Infinity" or "∞" or "+∞")
        {
            return 0;
        }

        // A device that wrote the number in its own format sent a decimal comma and no point.
        if (trimmed.Contains(',', StringComparison.Ordinal) && !trimmed.Contains('.', StringComparison.Ordinal))
        {
            trimmed = trimmed.Replace(',', '.');
        }

        if (!double.TryParse(trimmed, NumberStyles.Float, CultureInfo.InvariantCulture, out var reciprocal)
            || !double.IsFinite(reciprocal) || reciprocal <= 0)
        {
            return null;
        }

        var score = Math.Round(1.0 / reciprocal);
        return score <= MaxScore ? (int)score : null;
    }
}
