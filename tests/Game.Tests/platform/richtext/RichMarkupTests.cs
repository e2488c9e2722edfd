/*
 * Checks RichMarkup on three levels: the runs it parses from markup, the literal text it leaves
 * when a tag is malformed, and the way escaped names pass through it. The parsing cases flatten a
 * document into one short string through the Describe helpers, so a whole run list fits in one
 * expected value. The last test goes further down the path, from random markup through
 * RichTextConverter to a laid-out text, and compares what the layout holds with the document's
 * plain text.
 */
using Assets.Scripts.Platform;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework;

namespace Game.Tests.Platform;

public sealed class RichMarkupTests(FontFixture fonts) : IClassFixture<FontFixture>
{
    /// <summary>
    /// In the expected strings a bar separates runs and a colon ends the style marks. The cases
    /// also fix some rules: a six-digit colour gets alpha FF, a newline and both spellings of br
    /// give the same break, tag names ignore case, and a tag left open styles the text up to its
    /// end.
    /// </summary>
    [Theory]
    [InlineData("Hello <b>world</b>!", "Hello |b:world|!")]
    [InlineData("<i>aside</i>", "i:aside")]
    [InlineData("<b>a<i>b</i></b>c", "b:a|bi:b|c")]
    [InlineData("<color=#FF8000>hot</color> cold", "#FF8000FF:hot| cold")]
    [InlineData("<color=#11223344>dim</color>", "#11223344:dim")]
    [InlineData("<link=player/42>Ann Lee</link> scores", "link=player/42:Ann Lee| scores")]
    [InlineData("a<br/>b\nc<br>d", "a|/|b|/|c|/|d")]
    [InlineData("x<sprite name=coin>y", "x|sprite=coin|y")]
    [InlineData("<B>caps</B>", "b:caps")]
    [InlineData("<b>left open", "b:left open")]
    [InlineData("&lt;b&gt; &amp; more", "<b> & more")]
    [InlineData("", "")]
    public void MarkupParsesIntoStyledRuns(string markup, string expected)
    {
        Assert.Equal(expected, Describe(RichMarkup.Parse(markup)));
    }

    /// <summary>
    /// A tag that is unknown, has a bad value or closes nothing is kept as typed and styles nothing
    /// after it.
    /// </summary>
    [Theory]
    [InlineData("a</b>b")]
    [InlineData("a</color>b</link>c</i>")]
    [InlineData("<b no end")]
    [InlineData("<color=#GG0000>x")]
    [InlineData("<color=red>x")]
    [InlineData("<link=>x")]
    [InlineData("<link=player 4>x")]
    [InlineData("<sprite name=bad]key>")]
    [InlineData("<unknown>x")]
    [InlineData("1 < 2 > 0")]
    [InlineData("Tom & Jerry")]
    public void MalformedMarkupStaysLiteralText(string markup)
    {
        var document = RichMarkup.Parse(markup);

        // One run must hold the whole input, so literal pieces around rejected tags have to be
        // merged: "a</b>b" is one run, not three.
        var run = Assert.Single(document.Runs);
        Assert.Equal(new RichRun(RichRunKind.Text, markup, default), run);
    }

    /// <summary>
    /// A name that already holds &amp;amp; must show those five characters, so the ampersand has to
    /// be escaped as well as the angle brackets.
    /// </summary>
    [Theory]
    [InlineData("<b>Bold Bears</b>")]
    [InlineData("<link=player/1>not a link</link>")]
    [InlineData("R&amp;D &lt;United&gt;")]
    [InlineData("Path/c[red]/n//x")]
    [InlineData("<sprite name=coin><br/>")]
    public void EscapedUserTextShowsLiterallyInsideMarkup(string name)
    {
        var document = RichMarkup.Parse($"<b>{RichMarkup.Escape(name)}</b> won");

        Assert.Equal([new RichRun(RichRunKind.Text, name, new RichStyle(Bold: true)), new RichRun(RichRunKind.Text, " won", default)], document.Runs);
    }

    [Theory]
    [InlineData("player/7", "7")]
    [InlineData("player/", null)]
    [InlineData("team/7", null)]
    public void APlayerLinkNamesItsPlayer(string target, string? playerId)
    {
        Assert.Equal(playerId, new RichLink(target).PlayerId);
    }

    [Fact]
    public void AnyMixOfFragmentsParsesConvertsAndLaysOutWithoutThrowing()
    {
        string[] fragments =
        [
            "<b>", "</b>", "<i>", "</i>", "<color=#A1B2C3>", "</color>", "<link=player/9>", "</link>", "<br/>", "\n",
            "<sprite name=star>", "<", ">", "&", "&lt;", "/", "//", "/n", "/c[red]", "/f", "[", "]", "word ", "é", "\r",
        ];
        var converter = new RichTextConverter(new RichTextResources(fonts.Fonts), Color.Gold);
        // The fixed seed gives the same 500 samples on every run of one runtime, so a failing mix
        // can be repeated.
        var random = new Random(20261226);

        for (var sample = 0; sample < 500; sample++)
        {
            var markup = string.Concat(Enumerable.Range(0, random.Next(1, 14)).Select(_ => fragments[random.Next(fragments.Length)]));
            var text = converter.Convert(markup, 30f);
            var layout = text.CreateLayout(fonts.Fonts.Regular.GetFont(30), width: 200);

            var lines = layout.Lines;

            var shown = string.Concat(lines.SelectMany(line => line.Chunks).OfType<TextChunk>().Select(chunk => chunk.Text));
            // Line breaks end a line and leave no text chunk, and slashes are drawn as ShownSlash,
            // so both are adjusted before comparing. No fragment holds a full stop, so decimal
            // points need no such step.
            var expected = text.Document.PlainText.Replace("\n", string.Empty, StringComparison.Ordinal).Replace('/', RichTextConverter.ShownSlash);
            Assert.Equal(expected, shown);
        }
    }

    private static string Describe(RichDocument document) => string.Join('|', document.Runs.Select(Describe));

    /// <summary>
    /// A sprite is described without its style, so a wrong style on a sprite run would not show in
    /// these cases.
    /// </summary>
    private static string Describe(RichRun run) => run.Kind switch
    {
        RichRunKind.LineBreak => "/",
        RichRunKind.Sprite => $"sprite={run.Text}",
        _ => Prefix(run.Style) + run.Text,
    };

    /// <summary>
    /// Marks come in a fixed order of b, i, colour and link, and plain text gets no colon: bold
    /// italic "b" reads "bi:b".
    /// </summary>
    private static string Prefix(RichStyle style)
    {
        var marks = (style.Bold ? "b" : string.Empty) + (style.Italic ? "i" : string.Empty);
        if (style.Color is { } c)
        {
            marks += $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";
        }

        if (style.Link is { } link)
        {
            marks += $"link={link}";
        }

        return marks.Length == 0 ? string.Empty : marks + ":";
    }
}
