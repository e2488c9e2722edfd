/*
 * Checks StringTable, which parses one XML document of strings and one of arrays into lookups by
 * name. The tests feed it small documents built by Strings and Arrays below, which other test
 * classes use as well. The common rule is tolerance: missing keys, bad formats, repeated names and
 * unreadable documents give empty or raw text and at most a log entry, not an exception.
 * LogCapture collects those entries for the tests that look at them.
 */
using System.Globalization;
using Assets.Scripts.Services;
using Game.Tests.Platform;

namespace Game.Tests.UI;

public sealed class StringTableTests : IDisposable
{
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// Only a backslash before an apostrophe is dropped, so the one in C:\path stays. The entities
    /// are decoded as in any XML text.
    /// </summary>
    [Theory]
    [InlineData(@"It\'s fourth down", "It's fourth down")]
    [InlineData(@"\'\'", "''")]
    [InlineData(@"C:\path", @"C:\path")]
    [InlineData("A &amp; B &lt;b&gt;", "A & B <b>")]
    public void AnEscapedApostropheLoadsAsAnApostropheAndOtherTextAsItIs(string content, string expected)
    {
        var table = StringTable.Parse(Strings(("text", content)), null);

        Assert.Equal(expected, table.GetString("text"));
    }

    [Fact]
    public void ArrayItemsKeepTheirOrderAndReferencesBecomeTheNamedStrings()
    {
        var table = StringTable.Parse(
            Strings(("stay", "Stay put")),
            Arrays(("choices", ["@string/stay", "@string/missing", @"Go\'s", "plain"])));

        // The unknown reference becomes an empty text but keeps its place, so arrays read by index
        // do not shift.
        Assert.Equal(["Stay put", "", "Go's", "plain"], table.GetStringArray("choices"));
    }

    [Fact]
    public void AMissingKeyGivesTheEmptyTextAndAMissingArrayAnEmptyOne()
    {
        var table = StringTable.Parse(Strings(("known", "Known")), Arrays(("list", ["a"])));

        Assert.Equal(string.Empty, table.GetString("unknown"));
        Assert.Equal(string.Empty, table.GetString("unknown", "argument"));
        Assert.NotNull(table.GetStringArray("unknown"));
        Assert.Empty(table.GetStringArray("unknown"));
    }

    /// <summary>
    /// Asking for {1} with a single argument, or leaving a brace open, is a format error; the raw
    /// text is shown in its place.
    /// </summary>
    [Theory]
    [InlineData("{0} beat {1}", new object[] { "Harbor City", "Ridgeport" }, "Harbor City beat Ridgeport")]
    [InlineData("{0:N0} fans", new object[] { 64500 }, "64,500 fans")]
    [InlineData("{1} without {0}", new object[] { "a" }, "{1} without {0}")]
    [InlineData("Unbalanced {", new object[] { "a" }, "Unbalanced {")]
    public void FormatsFillThePlaceholdersAndATextThatDoesNotFitShowsUnformatted(string text, object[] args, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // N0 takes its group separator from the current culture, so it is fixed to get the comma
        // in 64,500 and put back afterwards even when the assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var table = StringTable.Parse(Strings(("text", text)), null);

            Assert.Equal(expected, table.GetString("text", args));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ARepeatedNameIsLoggedAndTheFirstTextKeptWhileEverythingAfterItStillLoads()
    {
        // The entry after the repeated title, and the array referring to it, prove that a
        // duplicate does not stop the loading.
        var table = StringTable.Parse(
            Strings(("title", "First"), ("title", "Second"), ("after", "Still here")),
            Arrays(("list", ["@string/after"]), ("list", ["other"])));

        Assert.Equal("First", table.GetString("title"));
        Assert.Equal("Still here", table.GetString("after"));
        Assert.Equal(["Still here"], table.GetStringArray("list"));
        Assert.Contains(_log.Warnings, line => line.Contains("Translation already present: title", StringComparison.Ordinal));
        Assert.Contains(_log.Warnings, line => line.Contains("list", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnreadableDocumentLoadsNothingOfItselfAndTheOtherDocumentStillLoads()
    {
        // The string element is never closed, so this document is malformed and yields no strings,
        // while the arrays are parsed on their own.
        var table = StringTable.Parse("<resources><string name=\"a\">A</resources>", Arrays(("list", ["x", "y"])));

        Assert.Equal(0, table.StringCount);
        Assert.Equal(["x", "y"], table.GetStringArray("list"));
        Assert.Contains(_log.Lines, line => line.Level == "error");
    }

    [Fact]
    public void OnlyTheItemElementsOfAnArrayCountAndItsCallersGetACopy()
    {
        // The comment and the line break between the items are XML nodes too, and must not become
        // entries.
        var table = StringTable.Parse(null, "<resources><string-array name=\"list\"><!-- note --><item>a</item>\n  <item>b</item></string-array></resources>");

        var first = table.GetStringArray("list");
        // Writing into the returned array must not reach the table, or one caller could change the
        // texts of the next.
        first[0] = "changed";

        Assert.Equal(["a", "b"], table.GetStringArray("list"));
    }

    [Fact]
    public void ADocumentTypeDefinitionIsRefused()
    {
        // The key's text depends on an entity declared in the document itself; with the definition
        // refused, the key does not load at all.
        const string xml = "<?xml version=\"1.0\"?><!DOCTYPE r [<!ENTITY e \"boom\">]><resources><string name=\"a\">&e;</string></resources>";

        var table = StringTable.Parse(xml, null);

        Assert.False(table.ContainsString("a"));
    }

    /// <summary>
    /// Names and texts go in unescaped, so callers pass XML content: "&amp;amp;" for an ampersand,
    /// and no bare "&lt;", which would break the document.
    /// </summary>
    internal static string Strings(params (string Name, string Text)[] strings) =>
        "<resources>" + string.Concat(strings.Select(item => $"<string name=\"{item.Name}\">{item.Text}</string>")) + "</resources>";

    internal static string Arrays(params (string Name, string[] Items)[] arrays) =>
        "<resources>" + string.Concat(arrays.Select(array =>
            $"<string-array name=\"{array.Name}\">" + string.Concat(array.Items.Select(item => $"<item>{item}</item>")) + "</string-array>")) + "</resources>";
}
