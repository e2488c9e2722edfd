using FontStashSharp;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.Platform;

/// <summary>
/// Converted rich text: the <see cref="Commands"/> a label draws, and where its links are, so that a
/// tap can be mapped to the player it names.
/// </summary>
public sealed class RichText
{
    private readonly IReadOnlyList<LinkSpan> _links;
    private readonly IReadOnlyList<RichLink?> _spriteLinks;
    private readonly RichTextSettings _settings;

    internal RichText(
        string commands,
        RichDocument document,
        float fontSize,
        IReadOnlyList<LinkSpan> links,
        IReadOnlyList<RichLink?> spriteLinks,
        RichTextSettings settings)
    {
        Commands = commands;
        Document = document;
        FontSize = fontSize;
        _links = links;
        _spriteLinks = spriteLinks;
        _settings = settings;
    }

    public string Commands { get; }

    public RichDocument Document { get; }

    public float FontSize { get; }

    public bool HasLinks => _links.Count > 0 || _spriteLinks.Any(link => link is not null);

    /// <summary>A layout of the commands as a label of this font (and wrap width) draws them.</summary>
    public RichTextLayout CreateLayout(SpriteFontBase font, int? width = null) =>
        new(_settings) { Font = font, Text = Commands, Width = width };

    /// <summary>
    /// The link under a point in the text's local coordinates, or null. Lines are placed as the
    /// alignment places them in a box of <paramref name="boxWidth"/> (needed for centred and right text).
    /// <paramref name="drawn"/> are the lines as drawn when they differ from the layout's only by the opening
    /// spaces a wrapping label took out: the places come from them, the characters still from the layout.
    /// </summary>
    public RichLink? LinkAt(RichTextLayout layout, Point local, TextHorizontalAlignment alignment = TextHorizontalAlignment.Left, int boxWidth = 0, IReadOnlyList<TextLine>? drawn = null)
    {
        ArgumentNullException.ThrowIfNull(layout);
        if (!HasLinks)
        {
            return null;
        }

        var cursor = new Cursor();
        var top = 0;
        var lines = layout.Lines;
        drawn = drawn is not null && Pairs(lines, drawn) ? drawn : null;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var shown = drawn?[i] ?? line;
            var onLine = local.Y >= top && local.Y < top + shown.Size.Y;
            var left = LineLeft(shown, alignment, boxWidth);

            // A drawn line lacks at most its first chunk, when that held only spaces: the chunks pair from the end.
            var dropped = line.Chunks.Count - shown.Chunks.Count;
            for (var c = 0; c < line.Chunks.Count; c++)
            {
                var link = cursor.Take(line.Chunks[c], this);
                if (c < dropped)
                {
                    continue;
                }

                var width = shown.Chunks[c - dropped].Size.X;
                if (onLine && local.X >= left && local.X < left + width)
                {
                    return link;
                }

                left += width;
            }

            if (onLine)
            {
                return null;
            }

            top += shown.Size.Y + layout.VerticalSpacing;
        }

        return null;
    }

    // Whether the drawn lines are the layout's with at most a first chunk of spaces dropped from each.
    private static bool Pairs(List<TextLine> lines, IReadOnlyList<TextLine> drawn) =>
        lines.Count == drawn.Count && lines.Zip(drawn).All(pair => pair.First.Chunks.Count - pair.Second.Chunks.Count is 0 or 1);

    private static int LineLeft(TextLine line, TextHorizontalAlignment alignment, int boxWidth) => alignment switch
    {
        TextHorizontalAlignment.Center => (boxWidth - line.Size.X) / 2,
        TextHorizontalAlignment.Right => boxWidth - line.Size.X,
        _ => 0,
    };

    private RichLink? LinkOfText(int start, int length)
    {
        foreach (var span in _links)
        {
            if (start < span.Start + span.Length && span.Start < start + length)
            {
                return span.Link;
            }
        }

        return null;
    }

    /// <summary>A link's place among the visible characters of the text, which the layout's chunks walk in order.</summary>
    internal readonly record struct LinkSpan(int Start, int Length, RichLink Link);

    /// <summary>Walks the chunks in order, counting the characters and sprites they hold.</summary>
    private struct Cursor
    {
        private int _characters;
        private int _sprites;

        public RichLink? Take(BaseChunk chunk, RichText text)
        {
            switch (chunk)
            {
                case TextChunk textChunk:
                    var start = _characters;
                    _characters += textChunk.Text.Length;
                    return textChunk.Text.Length == 0 ? null : text.LinkOfText(start, textChunk.Text.Length);
                case ImageChunk:
                    var index = _sprites++;
                    return index < text._spriteLinks.Count ? text._spriteLinks[index] : null;
                default:
                    return null;
            }
        }
    }
}
