using System.Text;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's shared text engine, which adds its procedural tokens later.
/// <summary>Fills the procedural parts of authored texts: word samples and "{a|b|c}" alternatives.</summary>
public class BaseProceduralTextEngine
{
    public ProceduralTextMetadata? Metadata { get; private set; }

    /// <summary>Stores the word lists used by the procedural tokens.</summary>
    public void InitMetadata(ProceduralTextMetadata metadata) => Metadata = metadata;

    /// <summary>
    /// Replaces each brace group holding the separator by one of its alternatives, drawn uniformly.
    /// Groups without a separator ("{0}") are format placeholders and stay; an unclosed brace stays as written.
    /// </summary>
    public string ReplaceAlternativeTexts(string text, char separator)
    {
        var result = new StringBuilder(text.Length);
        var position = 0;
        while (position < text.Length)
        {
            var open = text.IndexOf('{', position);
            var close = open < 0 ? -1 : text.IndexOf('}', open + 1);
            if (close < 0)
            {
                result.Append(text, position, text.Length - position);
                break;
            }

            // A group is the innermost brace pair: a '{' between open and close starts the group afresh.
            var innerOpen = text.LastIndexOf('{', close - 1, close - open);
            result.Append(text, position, innerOpen - position);
            result.Append(ChooseAlternative(text.Substring(innerOpen, close - innerOpen + 1), separator));
            position = close + 1;
        }

        return result.ToString();
    }

    /// <summary>Fills the gender tokens for the person: "UHEA" He/She, "HEA" he/she, "OWN" his/her, "HER" him/her.</summary>
    // "UHEA" goes before "HEA", which it holds; the lower-case words put in never match an upper-case token.
    public static string ReplaceGenderTexts(string text, INpc person)
    {
        ArgumentNullException.ThrowIfNull(person);
        return ReplaceGenderWords(text, person.GetGenderArticle(), person.GetGenderOwning(), person.GetGenderQualifier());
    }

    /// <summary>The same tokens for a player.</summary>
    public static string ReplaceGenderTexts(string text, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return ReplaceGenderWords(text, player.GetGenderArticle(), player.GetGenderOwning(), player.GetGenderQualifier());
    }

    private static string ReplaceGenderWords(string text, string article, string owning, string qualifier) => text
        .Replace("UHEA", article.UcFirst(), StringComparison.Ordinal)
        .Replace("HEA", article, StringComparison.Ordinal)
        .Replace("OWN", owning, StringComparison.Ordinal)
        .Replace("HER", qualifier, StringComparison.Ordinal);

    /// <summary>The player's name as a tappable link, in bold when asked; the name is escaped for the markup.</summary>
    public static string MakePlayerLink(SportsPlayer player, bool bold)
    {
        ArgumentNullException.ThrowIfNull(player);
        var link = "<link=player/" + player.Id + ">" + MarkupText.Escape(player.Name) + "</link>";
        return bold ? link.Bold() : link;
    }

    /// <summary>"an " before a word that starts with a vowel, else "a ".</summary>
    public static string GetArticleForEpithet(string word) =>
        word.Length > 0 && "AEIOU".Contains(char.ToUpperInvariant(word[0]), StringComparison.Ordinal) ? "an " : "a ";

    private static string ChooseAlternative(string group, char separator)
    {
        var body = group[1..^1];
        if (!body.Contains(separator))
        {
            return group;
        }

        var alternatives = body.Split(separator);
        return alternatives[RandomExtension.NextInt(0, alternatives.Length - 1)];
    }
}
