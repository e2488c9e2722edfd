/*
 * Turns a markup string into a list of runs, reading left to right and never going back over what
 * it has consumed. Literal characters gather in a buffer while two counters and two stacks hold
 * the spans now open; a flush turns the buffer into a run under the style of that moment. So
 * whatever changes the style or adds a run of its own must flush first, or earlier text would take
 * the later style or place. Runs and open spans are not reset, so an instance serves one Parse
 * call.
 */
using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.Platform;

/// <summary>
/// Reads the system's markup in one pass. Anything that is not a well-formed tag it knows, in a place
/// where it fits (a closing tag needs its opening one), is literal text; the parser never throws.
/// </summary>
internal sealed class RichMarkupParser(string markup)
{
    // A tag longer than this is text that happens to contain '<' and '>'.
    private const int LongestTag = 256;

    /// <summary>
    /// Each replacement is final: "&amp;amp;lt;" yields "&amp;" and then the plain characters
    /// "lt;", so it shows as "&amp;lt;" and opens no tag.
    /// </summary>
    private static readonly (string Entity, char Character)[] Entities = [("&lt;", '<'), ("&gt;", '>'), ("&amp;", '&')];

    private readonly List<RichRun> _runs = [];
    private readonly StringBuilder _text = new();
    private readonly Stack<Color> _colors = new();
    private readonly Stack<string> _links = new();
    /// <summary>
    /// Depths rather than flags: after "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;" the text is still bold until
    /// a second "&lt;/b&gt;".
    /// </summary>
    private int _bold;
    private int _italic;

    /// <summary>
    /// The innermost colour and link win, and popping one brings back the one around it.
    /// </summary>
    private RichStyle Style => new(
        _bold > 0,
        _italic > 0,
        _colors.Count > 0 ? _colors.Peek() : null,
        _links.Count > 0 ? _links.Peek() : null);

    public RichDocument Parse()
    {
        var i = 0;
        while (i < markup.Length)
        {
            // ReadAt returns at least 1, which is what ends this loop.
            i += ReadAt(i);
        }

        // Spans still open count here, so unclosed bold covers the remaining text.
        Flush();
        return new RichDocument(_runs);
    }

    /// <summary>Consumes what starts at the index and returns its length.</summary>
    private int ReadAt(int i)
    {
        var c = markup[i];
        if (c == '<' && TryTag(i, out var tagLength))
        {
            return tagLength;
        }

        if (c == '&' && TryEntity(i, out var character, out var entityLength))
        {
            _text.Append(character);
            return entityLength;
        }

        if (c == '\n')
        {
            AddBreak();
        }
        else if (c != '\r')
        {
            // A carriage return is dropped, so "\r\n" gives one break.
            _text.Append(c);
        }

        return 1;
    }

    private bool TryTag(int start, out int length)
    {
        length = 0;
        var end = markup.IndexOf('>', start + 1, Math.Min(LongestTag, markup.Length - start - 1));
        // Another '<' before the '>' makes the first one literal: in "a < b <i>" only "<i>" is
        // read as a tag.
        if (end < 0 || markup.IndexOf('<', start + 1, end - start - 1) >= 0)
        {
            return false;
        }

        length = end - start + 1;
        // When this refuses the tag, the caller ignores the length and takes just the '<' as text,
        // then reads on behind it.
        return Apply(markup.Substring(start + 1, end - start - 1));
    }

    private bool Apply(string tag)
    {
        switch (tag.ToLowerInvariant())
        {
            case "b":
                return Open(ref _bold);
            case "/b":
                return Close(ref _bold);
            case "i":
                return Open(ref _italic);
            case "/i":
                return Close(ref _italic);
            case "/color":
                return Pop(_colors);
            case "/link":
                return Pop(_links);
            case "br" or "br/" or "br /":
                AddBreak();
                return true;
        }

        // These get the tag in its own case, since link targets and sprite keys keep theirs.
        return TryColor(tag) || TryLink(tag) || TrySprite(tag);
    }

    private bool Open(ref int depth)
    {
        Flush();
        depth++;
        return true;
    }

    private bool Close(ref int depth)
    {
        // A closing tag with nothing open is refused and so shows as text.
        if (depth == 0)
        {
            return false;
        }

        Flush();
        depth--;
        return true;
    }

    private bool Pop<T>(Stack<T> stack)
    {
        if (stack.Count == 0)
        {
            return false;
        }

        Flush();
        stack.Pop();
        return true;
    }

    private bool TryColor(string tag)
    {
        if (!TryValue(tag, "color=", out var value) || !TryParseColor(value, out var color))
        {
            return false;
        }

        Flush();
        _colors.Push(color);
        return true;
    }

    private bool TryLink(string tag)
    {
        if (!TryValue(tag, "link=", out var target) || target.Length == 0 || target.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)))
        {
            return false;
        }

        Flush();
        _links.Push(target);
        return true;
    }

    private bool TrySprite(string tag)
    {
        if (!TryValue(tag, "sprite name=", out var key) || !IsSpriteKey(key))
        {
            return false;
        }

        Flush();
        // The run carries the current style, so a sprite inside a link keeps its target.
        _runs.Add(new RichRun(RichRunKind.Sprite, key, Style));
        return true;
    }

    /// <summary>Sprite keys go into a command parameter, so they keep to characters that cannot end one.</summary>
    internal static bool IsSpriteKey(string key) =>
        key.Length > 0 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    private static bool TryValue(string tag, string prefix, out string value)
    {
        value = string.Empty;
        if (!tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        value = tag[prefix.Length..];
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"')
        {
            value = value[1..^1];
        }

        // A quote left after stripping a surrounding pair refuses the tag; an empty value passes,
        // and the callers reject it.
        return !value.Contains('"');
    }

    private static bool TryParseColor(string text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Six digits get full alpha: "#FF8000" becomes 0xFF8000FF, read as 255, 128, 0, 255.
        var rgba = text.Length == 7 ? (value << 8) | 0xFF : value;
        color = new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    private bool TryEntity(int start, out char character, out int length)
    {
        foreach (var (entity, value) in Entities)
        {
            if (string.CompareOrdinal(markup, start, entity, 0, entity.Length) == 0)
            {
                character = value;
                length = entity.Length;
                return true;
            }
        }

        character = default;
        length = 0;
        return false;
    }

    private void AddBreak()
    {
        Flush();
        _runs.Add(new RichRun(RichRunKind.LineBreak, "\n", default));
    }

    private void Flush()
    {
        if (_text.Length == 0)
        {
            return;
        }

        var style = Style;
        // Tags that cancel out leave no seam: "a<b></b>b" ends as one run "ab".
        if (_runs.Count > 0 && _runs[^1] is { Kind: RichRunKind.Text } last && last.Style == style)
        {
            _runs[^1] = last with { Text = last.Text + _text };
        }
        else
        {
            _runs.Add(new RichRun(RichRunKind.Text, _text.ToString(), style));
        }

        _text.Clear();
    }
}
