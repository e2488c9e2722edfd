/*
 * Pins the text helpers, mostly at their edges: missing text, an index at the end, a search that
 * finds nothing. Where the culture could change the result, a CultureScope sets it for the length
 * of the test.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class StringExtensionsTests
{
    [Theory]
    [InlineData("pitcher", "Pitcher", "pitcher")]
    [InlineData("Home run", "Home run", "home run")]
    [InlineData("x", "X", "x")]
    [InlineData("", "", "")]
    [InlineData(null, "", "")]
    public void FirstCharacterCase(string? text, string upper, string lower)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(upper, text.UcFirst());
        Assert.Equal(lower, text.LcFirst());
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    public void ToIntOfMissingTextIsZero(string? text, int expected)
    {
        Assert.Equal(expected, text.ToInt());
    }

    /// <summary>
    /// The second row is made of digits only but exceeds the int maximum of 2147483647. ThrowsAny
    /// accepts any exception type, so the two rows may fail differently.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("3000000000")]
    public void ToIntOfInvalidTextIsAnError(string text)
    {
        Assert.ThrowsAny<Exception>(() => text.ToInt());
    }

    [Fact]
    public void FromHtmlTurnsLineBreaksIntoNewLines()
    {
        Assert.Equal("one\ntwo\n", "one<br/>two<br/>".FromHtml());
    }

    [Fact]
    public void BoldWrapsInRichTextTags()
    {
        Assert.Equal("<b>MVP</b>", "MVP".Bold());
    }

    [Fact]
    public void FormatUsesTheCurrentCulture()
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal("1,5", "{0:0.0}".Format(1.5));
        Assert.Equal("a b c d 2,25", "{0} {1} {2} {3} {4:0.00}".Format("a", "b", "c", "d", 2.25));
    }

    /// <summary>
    /// In the second row only two characters follow index 4, so a length of 10 replaces just "ef".
    /// An index equal to the text's length appends.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 2, 2, "XY", "abXYef")]
    [InlineData("abcdef", 4, 10, "Z", "abcdZ")]
    [InlineData("abc", 3, 1, "!", "abc!")]
    public void ReplaceRangeStopsAtTheEnd(string text, int index, int length, string replace, string expected)
    {
        Assert.Equal(expected, text.ReplaceRange(index, length, replace));
    }

    /// <summary>
    /// Only the first dash changes, and an empty search text leaves the input as it is.
    /// </summary>
    [Theory]
    [InlineData("a-b-c", "-", "+", "a+b-c")]
    [InlineData("abc", "-", "+", "abc")]
    [InlineData("abc", "", "+", "abc")]
    public void ReplaceFirstOccurrence(string text, string search, string replace, string expected)
    {
        Assert.Equal(expected, text.ReplaceFirst(search, replace));
    }
}
