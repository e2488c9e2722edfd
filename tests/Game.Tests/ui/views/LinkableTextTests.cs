using Assets.Scripts.Platform;
using Assets.Scripts.UI.Views;
using FontStashSharp.RichText;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using Game.Tests.UI;

namespace Game.Tests.UI.Views;

/// <summary>A tap on a wrapped text is judged on the lines the label draws, which start at a word.</summary>
public sealed class LinkableTextTests : IDisposable
{
    // The space after the full stop opens the line the link starts, at some widths; the label drops it.
    private const string Markup = "That was a long week for the whole club and its fans. <link=player/7>Rhea Vandermolen</link> ran for three scores, and the crowd sang her name.";

    private readonly LogCapture _log = new();
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_tap_on_the_first_word_of_a_line_that_lost_its_opening_space_finds_its_link_and_past_the_link_finds_none()
    {
        var text = _clock.Create("Text").AddComponent<LinkableText>();
        var label = (WrappingLabel)HeadlessUi.Theme.Label(null, wrap: true);
        text.Label = label;
        text.SetText(Markup);
        var (line, top) = Enumerable.Range(240, 760).Select(width => LinkOpensTrimmedLine(label, width)).FirstOrDefault(found => found.Line is not null);
        Assert.True(line is not null, "No width opened the link's line on a space.");
        var link = (TextChunk)line.Chunks[0];
        var middle = top + (line.Size.Y / 2);

        text.OnPointerClick(label.ToGlobal(new Point(2, middle)));
        Assert.Equal([LinkableText.LinkLogPrefix + "player/7"], Links());

        // Just past the drawn link lies the plain text after it, which leads nowhere.
        text.OnPointerClick(label.ToGlobal(new Point(link.Size.X + 2, middle)));
        Assert.Single(Links());
    }

    // The label arranged at the width; the line the link opens once its opening space is gone, and its top.
    private static (TextLine? Line, int Top) LinkOpensTrimmedLine(WrappingLabel label, int width)
    {
        label.Arrange(new Rectangle(0, 0, width, 1000));
        var lines = label.DrawnLines() ?? [];
        var laidOut = HeadlessUi.Theme.Rich(Markup, Assets.Scripts.UI.Theme.SizeOf(label.Font)).CreateLayout(label.Font, width).Lines;
        var top = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            if (i > 0 && Opens(laidOut[i], " ") && Opens(lines[i], "Rhea"))
            {
                return (lines[i], top);
            }

            top += lines[i].Size.Y + label.VerticalSpacing;
        }

        return (null, 0);
    }

    private static bool Opens(TextLine line, string start) =>
        line.Chunks.FirstOrDefault() is TextChunk { Text: var text } && text.StartsWith(start, StringComparison.Ordinal);

    private List<string> Links() => [.. _log.Lines.Select(line => line.Text).Where(line => line.StartsWith(LinkableText.LinkLogPrefix, StringComparison.Ordinal))];
}
