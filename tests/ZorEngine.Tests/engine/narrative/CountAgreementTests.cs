/*
 * Checks that MailText.Fill puts the noun after a count into the singular when the count is 1. One
 * test uses small templates, the other walks the strings of the JSON resources embedded in the
 * engine's assembly, fills each counting token with 1 and looks for a plural left behind. A new
 * counting token has to be added to CountTokens, or the second test will not look at the texts
 * that use it.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Narrative;

public sealed class CountAgreementTests
{
    // The tokens the mails, the feed and the news fill with a count.
    private static readonly string[] CountTokens = ["DAYS", "WINS", "LOSSES", "POINTS", "ATTENDANCE", "AGE", "YEAR", "RN10", "RN50", "RN100", "HOMESCORE", "AWAYSCORE", "NUMBER", "COUNT", "RANK"];

    // Words after a count that end in "s" and are no plural: "1 loss", a verb after a name that shares its token.
    private static readonly string[] NotPlurals = ["loss", "was", "is", "has"];

    /// <summary>
    /// The rows with 11 and 15 catch a check that looks only at the first digit. "yardsticks" must
    /// stay whole although it begins with "yards", and the noun may end the text or be followed by
    /// punctuation.
    /// </summary>
    [Theory]
    [InlineData("Expected time out: DAYS days.", "DAYS=1", "Expected time out: 1 day.")]
    [InlineData("Expected time out: DAYS days.", "DAYS=2", "Expected time out: 2 days.")]
    [InlineData("Expected time out: DAYS days.", "DAYS=11", "Expected time out: 11 days.")]
    [InlineData("WINS wins and LOSSES losses.", "WINS=1;LOSSES=1", "1 win and 1 loss.")]
    [InlineData("WINS wins and LOSSES losses.", "WINS=1;LOSSES=15", "1 win and 15 losses.")]
    [InlineData("PLAYER with POINTS yards!", "PLAYER=Rizzo;POINTS=1", "Rizzo with 1 yard!")]
    [InlineData("COACH joins the WINS-win club.", "COACH=Vance;WINS=1", "Vance joins the 1-win club.")]
    [InlineData("MONEY million a year.", "MONEY=1", "1 million a year.")]
    [InlineData("POINTS yardsticks", "POINTS=1", "1 yardsticks")]
    [InlineData("DAYS days, then DAYS days again.", "DAYS=1", "1 day, then 1 day again.")]
    [InlineData("Out DAYS days", "DAYS=1", "Out 1 day")]
    public void A_count_of_one_takes_the_noun_after_it_in_the_singular_and_nothing_else_changes(string template, string values, string expected)
    {
        // Turns "WINS=1;LOSSES=15" into the pairs (WINS, 1) and (LOSSES, 15), so a value in a row
        // cannot itself contain ";" or "=".
        var tokens = values.Split(';').Select(pair => pair.Split('=')).Select(pair => (pair[0], (string?)pair[1])).ToArray();

        Assert.Equal(expected, MailText.Fill(template, tokens));
    }

    [Fact]
    public void Every_shipped_text_that_counts_something_reads_right_for_a_count_of_one()
    {
        var assembly = typeof(MailText).Assembly;
        var faults = new List<string>();
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".json", StringComparison.Ordinal) && !name.Contains("field_persona", StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            using var json = JsonDocument.Parse(stream);
            foreach (var text in Texts(json.RootElement))
            {
                // Takes only tokens followed by a space and a word, so a form such as "WINS-win"
                // is passed over.
                foreach (var token in CountTokens.Where(token => Regex.IsMatch(text, @"\b" + token + @" \w", RegexOptions.None, TimeSpan.FromSeconds(1))))
                {
                    // Fills one token at a time; the others stay in the text as they are.
                    var filled = MailText.Fill(text, (token, "1"));
                    // Matches "1 days" but not "21 days", since no word boundary lies between the
                    // 2 and the 1.
                    if (Regex.Match(filled, @"\b1 (\w+s)\b", RegexOptions.None, TimeSpan.FromSeconds(1)) is { Success: true } plural && !NotPlurals.Contains(plural.Groups[1].Value))
                    {
                        faults.Add(resource + ": " + plural.Value + " in " + filled);
                    }
                }
            }
        }

        // Faults are gathered first and shown together, so one run names every resource that needs
        // a change.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Walks arrays and objects down to their strings. Property names are not returned, and
    /// numbers, booleans and nulls yield nothing.
    /// </summary>
    private static IEnumerable<string> Texts(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Texts),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property => Texts(property.Value)),
        _ => [],
    };
}
