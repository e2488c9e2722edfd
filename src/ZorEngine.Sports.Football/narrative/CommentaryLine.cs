using System.Runtime.CompilerServices;
using System.Text;
using ZorEngine20.Narrative;

namespace ZorEngine20.Persona.Football;

/// <summary>
/// One commentary line as its template and the words that replace its tokens; the text is made on the first read,
/// in one pass over the template, and kept. At each place the first token given that starts there is written as its
/// word (so a token that holds another, "RUSHYARDS", is given before it), and a word is never searched again. A count
/// of yards of one takes the noun after it in the singular, as every text does: "1 yard".
/// </summary>
internal struct CommentaryLine
{
    // The most tokens a template of the field commentary fills.
    public const int MaxWords = 6;

    private readonly string _template;
    private Words _words;
    private int _count;
    private string? _text;

    public CommentaryLine(string template) => _template = template;

    /// <summary>The text, made once: read it through a reference to the kept line so that it stays made.</summary>
    public string Text => _text ??= Make();

    /// <summary>This line with one more replacement of every <paramref name="token"/> by <paramref name="value"/>.</summary>
    public readonly CommentaryLine With(string token, string? value)
    {
        if (_count == MaxWords)
        {
            throw new InvalidOperationException("A commentary line fills at most " + MaxWords + " tokens.");
        }

        var line = this;
        line._words[_count] = (token, value);
        line._count++;
        return line;
    }

    private readonly string Make()
    {
        var words = ((ReadOnlySpan<(string Token, string? Value)>)_words)[.._count];
        var text = new StringBuilder(_template.Length + 32);
        var at = 0;
        while (FindToken(words, at, out var found) is var next && found >= 0)
        {
            var (token, value) = words[found];
            text.Append(_template, at, next - at).Append(value);
            at = next + token.Length;
            if (value == CountAgreement.One && IsCount(token) && CountAgreement.TrySingularAt(_template, at, out var singular, out var pluralLength))
            {
                text.Append(singular);
                at += pluralLength;
            }
        }

        return text.Append(_template, at, _template.Length - at).ToString();
    }

    private static bool IsCount(string token) => token is FootballFieldPersonaEngine.YDS_TOKEN or FootballFieldPersonaEngine.YDS_RUSH_TOKEN;

    // The place of the first token from the given one on, and which of the words it is; -1 when none is left.
    private readonly int FindToken(ReadOnlySpan<(string Token, string? Value)> words, int from, out int found)
    {
        for (var at = from; at < _template.Length; at++)
        {
            if (!char.IsAsciiLetterUpper(_template[at]))
            {
                continue;
            }

            for (var i = 0; i < words.Length; i++)
            {
                if (_template.AsSpan(at).StartsWith(words[i].Token, StringComparison.Ordinal))
                {
                    found = i;
                    return at;
                }
            }
        }

        found = -1;
        return _template.Length;
    }

    [InlineArray(MaxWords)]
    private struct Words
    {
        private (string Token, string? Value) _word;
    }
}
