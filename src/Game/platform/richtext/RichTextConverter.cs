using System.Text;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.Platform;

/// <summary>
/// Turns the system's markup into FontStashSharp rich-text commands, the form Myra's labels draw:
/// bold switches to the bold face, colours and links to "/c[...]" (links in the accent colour),
/// line breaks to "/n", sprites to "/i[...]". No text can read as a command: its slashes are drawn as
/// U+2215, which looks the same, because the library's own "//" escape can be split in two when a long
/// word wraps, and then shows both slashes.
/// </summary>
public sealed class RichTextConverter(RichTextResources resources, Color linkColor)
{
    /// <summary>What a '/' of the text is drawn as.</summary>
    public const char ShownSlash = '\u2215';

    /// <summary>
    /// What the point of a decimal number ("1.5", "$2.0M") is drawn as: the layout may break a line after any '.',
    /// which split numbers in two at a line's end; the one-dot leader looks the same and is no break.
    /// </summary>
    public const char ShownDecimalPoint = '\u2024';

    /// <summary>The text as drawn: slashes as <see cref="ShownSlash"/>, decimal points as <see cref="ShownDecimalPoint"/>.</summary>
    public static string Shown(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var shown = text.Replace('/', ShownSlash);
        if (!shown.Contains('.', StringComparison.Ordinal))
        {
            return shown;
        }

        var chars = shown.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (chars[i] == '.' && i + 1 < chars.Length && char.IsAsciiDigit(chars[i + 1]) && (i == 0 || char.IsAsciiDigit(chars[i - 1]) || chars[i - 1] is '-' or ' ' or '$' or '('))
            {
                chars[i] = ShownDecimalPoint;
            }
        }

        return new string(chars);
    }

    public Color LinkColor { get; } = linkColor;

    /// <param name="fontSize">The size of the label's font, so that bold text and sprites match it.</param>
    public RichText Convert(string? markup, float fontSize) => Convert(RichMarkup.Parse(markup), fontSize);

    public RichText Convert(RichDocument document, float fontSize)
    {
        var writer = new Writer(LinkColor, fontSize);
        foreach (var run in document.Runs)
        {
            writer.Write(run);
        }

        return new RichText(writer.Commands.ToString(), document, fontSize, writer.Links, writer.SpriteLinks, resources.Settings);
    }

    private sealed class Writer(Color linkColor, float fontSize)
    {
        private bool _bold;
        private Color? _color;
        private string? _link;
        private int _visible;

        public StringBuilder Commands { get; } = new();

        public List<RichText.LinkSpan> Links { get; } = [];

        public List<RichLink?> SpriteLinks { get; } = [];

        public void Write(RichRun run)
        {
            switch (run.Kind)
            {
                case RichRunKind.LineBreak:
                    Commands.Append("/n");
                    break;
                case RichRunKind.Sprite:
                    Commands.Append(RichTextResources.SpriteCommand(run.Text, fontSize));
                    SpriteLinks.Add(run.Style.Link is { } target ? new RichLink(target) : null);
                    break;
                default:
                    WriteText(run);
                    break;
            }
        }

        private void WriteText(RichRun run)
        {
            SetFont(run.Style.Bold);
            SetColor(run.Style.Link is null ? run.Style.Color : linkColor, run.Style.Link);
            Commands.Append(Shown(run.Text));
            if (run.Style.Link is { } target)
            {
                Links.Add(new RichText.LinkSpan(_visible, run.Text.Length, new RichLink(target)));
            }

            _visible += run.Text.Length;
        }

        private void SetFont(bool bold)
        {
            if (bold != _bold)
            {
                _bold = bold;
                Commands.Append(bold ? RichTextResources.FontCommand(RichTextResources.BoldFace, fontSize) : "/fd");
            }
        }

        private void SetColor(Color? color, string? link)
        {
            // A command also starts a new chunk of the layout; a link always starts and ends one, so hit-testing can find it.
            if (color == _color && link == _link)
            {
                return;
            }

            _color = color;
            _link = link;
            Commands.Append(color is { } c ? $"/c[#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}]" : "/cd");
        }
    }
}
