using Assets.Scripts.Platform;
using FontStashSharp.RichText;
using Game.Tests.UI;
using Microsoft.Xna.Framework;

namespace Game.Tests.Platform;

/// <summary>Wrapped lines start at a word: the font library leaves the breaking space at the start of the next line, the label draws them without it.</summary>
public sealed class WrappingLabelTests
{
    // A full stop followed by the space that no longer fits, and a bold name followed by the run after it.
    private const string Story = "That's the tour. Your next game is waiting right here: play it snap by snap or simulate it, then finish the day. Good luck out there, Rhea Vandermolen.";
    private const string Bold = "Your players, your owner and the press all want a word with <b>Rhea Vandermolen</b>. Open the Inbox on the home screen now and then: the mails tell you what the league is talking about.";

    [Theory]
    [InlineData(Story)]
    [InlineData(Bold)]
    public void At_every_width_no_line_after_the_first_starts_with_a_space_and_only_spaces_go(string markup)
    {
        var theme = HeadlessUi.Theme;
        // The game's own converter, which knows the fonts its bold and italic runs name.
        var rich = theme.Rich(markup, Assets.Scripts.UI.Theme.SizeOf(theme.BodyFont));
        var openedBySpace = 0;
        for (var width = 240; width <= 1000; width++)
        {
            var layout = rich.CreateLayout(theme.BodyFont, width);
            var before = Texts(layout);
            openedBySpace += before.Skip(1).Count(line => line.StartsWith(' '));

            var changed = WrappingLabel.TrimLineStarts(layout);

            var after = Texts(layout);
            Assert.Equal(before.Skip(1).Any(line => line.StartsWith(' ')), changed);
            Assert.DoesNotContain(after.Skip(1), line => line.StartsWith(' '));
            Assert.Equal(before.Count, after.Count);
            Assert.Equal(string.Concat(before).Replace(" ", string.Empty, StringComparison.Ordinal), string.Concat(after).Replace(" ", string.Empty, StringComparison.Ordinal));
            Assert.All(layout.Lines, line => Assert.Equal(line.Chunks.Sum(chunk => chunk.Size.X), line.Size.X));
        }

        // The widths above hold the case, or the test would prove nothing.
        Assert.True(openedBySpace > 0, "No width broke a line before a space.");
    }

    [Fact]
    public void A_label_draws_its_own_lines_only_when_it_wraps_and_a_line_opened_on_a_space()
    {
        var theme = HeadlessUi.Theme;
        var label = (WrappingLabel)theme.Label(Story, wrap: true);
        var width = Enumerable.Range(240, 760).First(w => OpensOnSpace(theme.Commands(Story, Assets.Scripts.UI.Theme.BodySize), w));
        label.Arrange(new Rectangle(0, 0, width, 1000));
        var lines = label.DrawnLines();
        Assert.NotNull(lines);
        Assert.DoesNotContain(lines.Skip(1), line => line.Chunks.FirstOrDefault() is TextChunk { Text: [' ', ..] });

        label.Wrap = false;
        label.Arrange(new Rectangle(0, 0, width, 1000));
        Assert.Null(label.DrawnLines());

        var clean = (WrappingLabel)theme.Label("Short and sweet.", wrap: true);
        clean.Arrange(new Rectangle(0, 0, width, 1000));
        Assert.Null(clean.DrawnLines());
    }

    private static bool OpensOnSpace(string commands, int width)
    {
        var layout = new RichTextLayout { Font = HeadlessUi.Theme.BodyFont, Text = commands, Width = width };
        return Texts(layout).Skip(1).Any(line => line.StartsWith(' '));
    }

    private static List<string> Texts(RichTextLayout layout) =>
        layout.Lines.Select(line => string.Concat(line.Chunks.OfType<TextChunk>().Select(chunk => chunk.Text))).ToList();
}
