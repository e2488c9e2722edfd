using FontStashSharp.RichText;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts.Platform;

/// <summary>
/// A label whose wrapped lines start at their first word. The font library breaks a line before the space that
/// no longer fits (after a full stop, or where a bold or coloured run begins), and that space would open the next
/// line; such a label draws its lines without it. A label that does not wrap, or whose lines start cleanly, is
/// drawn exactly as a plain label.
/// </summary>
public sealed class WrappingLabel : Label
{
    // The label's text laid out again at its drawn width, the lines' opening spaces taken out.
    private readonly RichTextLayout _drawn = new() { SupportsCommands = true };
    private Shown? _shown;
    private bool _trimmed;

    public WrappingLabel(string styleName = Stylesheet.DefaultStyleName)
        : base(styleName)
    {
    }

    /// <summary>The lines as drawn at the label's arranged width; null when the label draws as a plain one.</summary>
    public List<TextLine>? DrawnLines() => Wrap && Font is not null && Update() ? _drawn.Lines : null;

    public override void InternalRender(RenderContext context)
    {
        if (DrawnLines() is null)
        {
            base.InternalRender(context);
            return;
        }

        var (color, chunkColours) = DrawColour();
        _drawn.IgnoreColorCommand = !chunkColours;
        var bounds = ActualBounds;
        var x = TextAlign switch
        {
            TextHorizontalAlignment.Center => bounds.X + (bounds.Width / 2),
            TextHorizontalAlignment.Right => bounds.X + bounds.Width,
            _ => bounds.X,
        };
        context.DrawRichText(_drawn, new Vector2(x, bounds.Y), color, horizontalAlignment: TextAlign);
    }

    /// <summary>
    /// Takes the opening spaces out of every line but the first (a text's own leading spaces stay) and shortens
    /// the lines by their width; whether any line changed.
    /// </summary>
    public static bool TrimLineStarts(RichTextLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var changed = false;
        var lines = layout.Lines;
        for (var i = 1; i < lines.Count; i++)
        {
            changed |= TrimLineStart(lines[i]);
        }

        return changed;
    }

    private static bool TrimLineStart(TextLine line)
    {
        if (line.Chunks.Count == 0 || line.Chunks[0] is not TextChunk { VerticalOffset: 0 } first || first.Text is not { Length: > 0 } text || text[0] != ' ')
        {
            return false;
        }

        var kept = text.TrimStart(' ');
        var width = kept.Length == 0 ? 0 : (int)first.Font.MeasureString(kept).X;
        line.Size.X -= first.Size.X - width;
        if (kept.Length == 0)
        {
            line.Chunks.RemoveAt(0);
            return true;
        }

        line.Chunks[0] = new TextChunk(first.Font, kept, new Point(width, first.Size.Y), null)
        {
            Color = first.Color,
            Style = first.Style,
            Effect = first.Effect,
            EffectAmount = first.EffectAmount,
        };
        return true;
    }

    // Lays the text out again when what it shows or its box changed; whether its lines had spaces to take out.
    private bool Update()
    {
        var bounds = ActualBounds;
        var shown = new Shown(Text, Font, VerticalSpacing, AutoEllipsisMethod, AutoEllipsisString, bounds.Width, bounds.Height);
        if (shown == _shown)
        {
            return _trimmed;
        }

        _shown = shown;
        _drawn.Font = Font;
        _drawn.Text = Text;
        _drawn.VerticalSpacing = VerticalSpacing;
        _drawn.AutoEllipsisMethod = AutoEllipsisMethod;
        _drawn.AutoEllipsisString = AutoEllipsisString;
        _drawn.Width = bounds.Width;
        _drawn.Height = bounds.Height;
        _trimmed = bounds.Width > 0 && !string.IsNullOrEmpty(Text) && TrimLineStarts(_drawn);
        return _trimmed;
    }

    // The colour a plain label draws in and whether the text's own colours show, as the label's state asks.
    private (Color Colour, bool ChunkColours) DrawColour()
    {
        if (!Enabled && DisabledTextColor is { } disabled)
        {
            return (disabled, false);
        }

        return IsMouseInside && OverTextColor is { } over ? (over, false) : (TextColor, true);
    }

    // What the drawn layout was made from.
    private readonly record struct Shown(string? Text, FontStashSharp.SpriteFontBase? Font, int Spacing, AutoEllipsisMethod Ellipsis, string? EllipsisText, int Width, int Height);
}
