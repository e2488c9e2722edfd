using System.Runtime.CompilerServices;

namespace ZorEngine20.Persona.Football;

/// <summary>
/// One commentary line as its template and the words that replace its tokens, in the order given; the text is made
/// on the first read, by the same replacements in the same order, and kept.
/// </summary>
internal struct CommentaryLine
{
    // The most tokens a template of the field commentary fills.
    public const int MaxWords = 6;

    private readonly string _template;
    private readonly string? _ending;
    private Words _words;
    private int _count;
    private string? _text;

    public CommentaryLine(string template) => _template = template;

    /// <summary>A template of two parts, joined by a blank before the replacements.</summary>
    public CommentaryLine(string template, string ending)
    {
        _template = template;
        _ending = ending;
    }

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
        var text = _ending is null ? _template : _template + " " + _ending;
        for (var i = 0; i < _count; i++)
        {
            text = text.Replace(_words[i].Token, _words[i].Value);
        }

        return text;
    }

    [InlineArray(MaxWords)]
    private struct Words
    {
        private (string Token, string? Value) _word;
    }
}
