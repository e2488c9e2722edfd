/*
 * Follows markup through RichTextConverter to the command string, the laid-out chunks and the hit
 * test that finds a link under a point. The tests share one converter, built on the fixture's
 * fonts, and lay text out in the regular face at one size. Expected positions are measured with
 * that same font, so they hold for whatever glyph widths the fixture supplies. Two replacements
 * run through the cases: slashes and decimal points in the text are shown as look-alike
 * characters, which the layout reads neither as commands nor as places to break.
 */
using Assets.Scripts.Platform;
using FontStashSharp;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework;

namespace Game.Tests.Platform;

public sealed class RichTextConverterTests : IClassFixture<FontFixture>
{
    /// <summary>
    /// Expected values repeat this number as the 40 in the bold font command and as the side of the
    /// placeholder box, so they must change together.
    /// </summary>
    private const float Size = 40f;

    /// <summary>
    /// Links take this colour; with full alpha it appears in the expected commands as #D9A42BFF.
    /// </summary>
    private static readonly Color Accent = new(0xD9, 0xA4, 0x2B);

    private readonly FontFixture _fonts;
    private readonly RichTextConverter _converter;
    private readonly SpriteFontBase _regular;

    public RichTextConverterTests(FontFixture fonts)
    {
        _fonts = fonts;
        _converter = new RichTextConverter(new RichTextResources(fonts.Fonts), Accent);
        _regular = fonts.Fonts.Regular.GetFont(Size);
    }

    [Fact]
    public void MarkupBecomesFontStashCommandsAndTheTextsSlashesCannotStartOne()
    {
        var text = _converter.Convert("Hi <b>Bo</b> <link=player/7>Al</link><br/>x/c[red]", Size);

        // Bold opens and closes with font commands and the link with colour commands. The colour
        // reset /cd comes after the break /n, just ahead of the next text. The slash typed before
        // c[red] has become U+2215, so no colour command starts there.
        Assert.Equal("Hi /f[bold,40]Bo/fd /c[#D9A42BFF]Al/n/cdx\u2215c[red]", text.Commands);
    }

    [Fact]
    public void TheLayoutDrawsBoldInTheBoldFaceLinksInTheAccentAndItalicsInTheRegularFace()
    {
        var text = _converter.Convert("<i>so</i> <b>big</b> <link=player/7>Al</link> a/b", Size);

        var chunks = text.CreateLayout(_regular).Lines.SelectMany(line => line.Chunks).OfType<TextChunk>().ToList();

        // The italic run and the space after it share one chunk, since italics stay in the regular
        // face and need no font change between them.
        Assert.Equal(["so ", "big", " ", "Al", " a\u2215b"], chunks.Select(chunk => chunk.Text));
        Assert.Same(_regular, chunks[0].Font);
        Assert.Same(_fonts.Fonts.Bold.GetFont(Size), chunks[1].Font);
        Assert.Equal(Accent, chunks[3].Color);
        // After the link the chunk has no colour of its own, so the link's accent does not run on
        // into the following text.
        Assert.Null(chunks[4].Color);
    }

    [Fact]
    public void APointOnALinkGivesItsPlayerAndAnywhereElseGivesNothing()
    {
        var text = _converter.Convert("Pass to <link=player/7>Ann Lee</link> for six", Size);
        var layout = text.CreateLayout(_regular);
        // The width of the text before the link gives the link's left edge, so the probes below
        // can aim at its middle, at the words before it, at the words after it and below the last
        // line.
        var linkLeft = (int)_regular.MeasureString("Pass to ").X;
        var linkWidth = (int)_regular.MeasureString("Ann Lee").X;
        var middle = _regular.LineHeight / 2;

        Assert.Equal("7", text.LinkAt(layout, new Point(linkLeft + (linkWidth / 2), middle))?.PlayerId);
        Assert.Null(text.LinkAt(layout, new Point(linkLeft / 2, middle)));
        Assert.Null(text.LinkAt(layout, new Point(linkLeft + linkWidth + 30, middle)));
        Assert.Null(text.LinkAt(layout, new Point(linkLeft + (linkWidth / 2), layout.Size.Y + 5)));
    }

    [Theory]
    [InlineData("Bonus for next season: \u00D71.5.")]
    [InlineData("Your payroll would be over the cap by $2.0M this season.")]
    [InlineData("A 14-3 (.824) regular season")]
    public void ALineNeverBreaksInsideADecimalNumber(string line)
    {
        var text = _converter.Convert(line, Size);
        // Picks the word with both a digit and a full stop, such as "$2.0M", which the narrowed
        // line must not split.
        var number = line.Split(' ').First(word => word.Any(char.IsAsciiDigit) && word.Contains('.', StringComparison.Ordinal));
        // Just short of the whole line: the last word must move down whole.
        var width = (int)_regular.MeasureString(line).X - 2;
        var layout = text.CreateLayout(_regular, width);

        var lines = layout.Lines.Select(l => string.Concat(l.Chunks.OfType<TextChunk>().Select(chunk => chunk.Text))).ToList();
        // At least two lines prove that the text did wrap; otherwise the next check would pass
        // without testing a break.
        Assert.True(lines.Count >= 2);
        Assert.Contains(lines, l => l.Contains(RichTextConverter.Shown(number.TrimEnd('.')), StringComparison.Ordinal));
    }

    /// <summary>
    /// A full stop is replaced when a digit follows it, with or without a digit before it. In
    /// "x1.5." the first becomes U+2024 and the last, which ends the sentence, stays.
    /// </summary>
    [Theory]
    [InlineData("x1.5.", "x1\u20245.")]
    [InlineData("$-2.0M", "$-2\u20240M")]
    [InlineData("(.824)", "(\u2024824)")]
    [InlineData(" .824", " \u2024824")]
    [InlineData("The end. Then 3 more.", "The end. Then 3 more.")]
    [InlineData("a/b", "a\u2215b")]
    public void TheShownTextKeepsDecimalPointsAndSlashesFromTheLayoutsBreaksAndCommands(string plain, string shown) =>
        Assert.Equal(shown, RichTextConverter.Shown(plain));

    [Fact]
    public void HitTestingFollowsWrappedAndCentredLines()
    {
        var text = _converter.Convert("<b>Kick</b> return by <link=player/ab3>Joe Ray</link>", Size);
        // Just wide enough for the words before the link, with 4 pixels to spare, so the whole
        // link moves to the second line. "Kick" is measured in the bold face because it is drawn
        // in it.
        var width = (int)(_fonts.Fonts.Bold.GetFont(Size).MeasureString("Kick").X + _regular.MeasureString(" return by ").X) + 4;
        var layout = text.CreateLayout(_regular, width);
        var secondLine = layout.Lines[1];
        var box = width + 200;
        // Centring puts half of the unused width on the left. The hit test has to shift by the
        // same amount, so a point 10 pixels inside this edge finds the link and one 10 pixels
        // outside it does not.
        var centredLeft = (box - secondLine.Size.X) / 2;
        var y = layout.Lines[0].Size.Y + (secondLine.Size.Y / 2);

        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal("Joe Ray", string.Concat(secondLine.Chunks.OfType<TextChunk>().Select(chunk => chunk.Text)));
        Assert.Equal("ab3", text.LinkAt(layout, new Point(10, y))?.PlayerId);
        Assert.Equal("ab3", text.LinkAt(layout, new Point(centredLeft + 10, y), TextHorizontalAlignment.Center, box)?.PlayerId);
        Assert.Null(text.LinkAt(layout, new Point(centredLeft - 10, y), TextHorizontalAlignment.Center, box));
    }

    [Fact]
    public void AnUnknownSpriteIsAPlaceholderBoxOfTheFontSizeAndCanBeALink()
    {
        var text = _converter.Convert("<link=player/5><sprite name=star></link> MVP", Size);
        var layout = text.CreateLayout(_regular);

        var image = Assert.Single(layout.Lines[0].Chunks.OfType<ImageChunk>());

        Assert.Equal(new Point(40, 40), image.Size);
        // The middle of the 40 by 40 box gives the link, so a link can hold an image with no text
        // at all.
        Assert.Equal("5", text.LinkAt(layout, new Point(20, 20))?.PlayerId);
    }

    [Fact]
    public void EscapedUserTextNeverOpensALink()
    {
        // The name tries to close the bold tag, open a link and start a colour command; escaping
        // covers the tags and the slash replacement covers the command.
        var name = "</b><link=player/1>Free</link>/c[red]";
        var text = _converter.Convert($"<b>{RichMarkup.Escape(name)}</b>", Size);
        var layout = text.CreateLayout(_regular);
        var shown = string.Concat(layout.Lines[0].Chunks.OfType<TextChunk>().Select(chunk => chunk.Text));

        Assert.False(text.HasLinks);
        Assert.Equal(name.Replace('/', RichTextConverter.ShownSlash), shown);
        Assert.Null(text.LinkAt(layout, new Point(layout.Size.X / 2, layout.Size.Y / 2)));
    }
}
