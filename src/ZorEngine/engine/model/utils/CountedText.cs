using System.Globalization;
using System.Text.RegularExpressions;

namespace ZorEngine20.Models.Game;

/// <summary>A template whose token stands for a count: the count goes in, and a count of one takes the singular noun.</summary>
public static class CountedText
{
    // The nouns the catalogues count; the noun follows the count or comes a word later ("1 passing yard").
    private static readonly Dictionary<string, string> Singulars = new(StringComparer.Ordinal)
    {
        ["games"] = "game",
        ["times"] = "time",
        ["yards"] = "yard",
        ["touchdowns"] = "touchdown",
        ["passes"] = "pass",
        ["points"] = "point",
        ["hits"] = "hit",
        ["items"] = "item",
        ["friends"] = "friend",
        ["wins"] = "win",
        ["dishes"] = "dish",
        ["innings"] = "inning",
        ["batters"] = "batter",
        ["bases"] = "base",
        ["championships"] = "championship",
        ["seasons"] = "season",
        ["levels"] = "level",
    };

    /// <summary>
    /// Every <paramref name="token"/> not inside a word ("X", "X.", "+X%") replaced by the count; for one, the first
    /// plural noun within the two words after it is made singular.
    /// </summary>
    public static string Fill(string? template, string token, int count)
    {
        ArgumentException.ThrowIfNullOrEmpty(token);
        if (string.IsNullOrEmpty(template))
        {
            return template ?? string.Empty;
        }

        var number = count.ToString(CultureInfo.InvariantCulture);
        var pattern = "(?<![A-Za-z])" + Regex.Escape(token) + "(?![A-Za-z])(?<after>(?: [A-Za-z]+){0,2})";
        return Regex.Replace(template, pattern, match => number + (count == 1 ? Singular(match.Groups["after"].Value) : match.Groups["after"].Value));
    }

    private static string Singular(string after)
    {
        var words = after.Split(' ');
        for (var i = 0; i < words.Length; i++)
        {
            if (Singulars.TryGetValue(words[i], out var singular))
            {
                words[i] = singular;
                break;
            }
        }

        return string.Join(' ', words);
    }
}
