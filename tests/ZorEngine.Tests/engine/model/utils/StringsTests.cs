/*
 * Pins the wording and number formats that Strings produces, with rows placed around the values
 * where a format changes. Tests whose output depends on the culture fix it with a CultureScope,
 * and the adjective test supplies its own small string table.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class StringsTests
{
    /// <summary>
    /// 11, 12 and 13 take "th" despite their last digit, and so do 111 and 113, so the last two
    /// digits decide before the last one does.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    [InlineData(113, "113th")]
    public void OrdinalEndings(int value, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, Strings.getOrdinalFor(value));
    }

    /// <summary>
    /// Words below ten come with a leading space, zero gives no text at all, and from ten on the
    /// digits come without a space.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, " three")]
    [InlineData(9, " nine")]
    [InlineData(10, "10")]
    [InlineData(250, "250")]
    public void NumberToWords(int number, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, Strings.numberToWords(number));
    }

    [Theory]
    [InlineData(0, "game")]
    [InlineData(1, "game")]
    [InlineData(2, "games")]
    public void PluralizeFromTwo(int count, string expected)
    {
        Assert.Equal(expected, Strings.pluralize("game", count));
    }

    /// <summary>
    /// The unit is chosen before rounding: 999,999 is still below a million, so it becomes 999.999
    /// thousand and rounds to "1000.0K".
    /// </summary>
    [Theory]
    [InlineData(950, "950")]
    [InlineData(10000, "10000")]
    [InlineData(12500, "12.5K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1_000_000, "1.0M")]
    [InlineData(2_560_000, "2.6M")]
    [InlineData(25_000_000, "25M")]
    [InlineData(25_500_000, "25.5M")]
    public void FormatLargeNumber(double value, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, Strings.formatLargeNumber(value));
    }

    /// <summary>
    /// The input already counts thousands, so 1500 means 1.5 million. Exactly 1000 still reads as
    /// K, and negative amounts change unit by their size without the sign.
    /// </summary>
    [Theory]
    [InlineData(500, "500.00K")]
    [InlineData(1000, "1000.00K")]
    [InlineData(1500, "1.50M")]
    [InlineData(2_500_000, "2500.0M")]
    [InlineData(25_000_000, "25000M")]
    [InlineData(-500, "-500.00K")]
    [InlineData(-4000, "-4.00M")]
    [InlineData(-2_500_000, "-2500.0M")]
    public void FormatKNumberOfAmountsInThousands(double value, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, Strings.FormatKNumber(value));
    }

    /// <summary>
    /// The digit after the separator counts thirds: 6.7 is nearest to six and two thirds, hence
    /// "6.2". 0.99999 rounds to three thirds, which must carry to "1" and not read "0.3".
    /// </summary>
    [Theory]
    [InlineData("en-US", 6.333, "6.1")]
    [InlineData("en-US", 6.667, "6.2")]
    [InlineData("en-US", 6.7, "6.2")]
    [InlineData("en-US", 6.0, "6")]
    [InlineData("en-US", 0.99999, "1")]
    [InlineData("de-DE", 6.333, "6,1")]
    [InlineData("de-DE", 6.0, "6")]
    public void InningsPitchedInThirdsNotation(string cultureName, double innings, string expected)
    {
        using var culture = new CultureScope(cultureName);
        Assert.Equal(expected, Strings.formatInningsPitcher(innings));
    }

    /// <summary>
    /// The index does not rise with the margin: 0 and 1 give a1, 2 gives a0, 4 gives a3, 5 and 6
    /// give a4, 7 and 10 give a2, and 11 gives a5.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "a1")]
    [InlineData(4, 3, "a1")]
    [InlineData(5, 3, "a0")]
    [InlineData(3, 5, "a0")]
    [InlineData(7, 3, "a3")]
    [InlineData(8, 3, "a4")]
    [InlineData(9, 3, "a4")]
    [InlineData(10, 3, "a2")]
    [InlineData(13, 3, "a2")]
    [InlineData(14, 3, "a5")]
    public void AdjectiveByScoreMargin(int winner, int loser, string expected)
    {
        Assert.Equal(expected, Strings.getAdjectiveForScore(new AdjectiveTable(), winner, loser));
    }

    [Theory]
    [InlineData(" Big/Bad? ", "BigBad")]
    [InlineData("a!b|c$d?e\"f\\g/h", "abcdefgh")]
    [InlineData("  O'Neil-Smith  ", "O'Neil-Smith")]
    [InlineData(null, "")]
    public void CleanInputDropsReservedCharactersAndTrims(string? text, string expected)
    {
        Assert.Equal(expected, Strings.CleanInput(text));
    }

    [Theory]
    [InlineData("a-b-c", "-", "+", "a-b+c")]
    [InlineData("abc", "-", "+", "abc")]
    [InlineData("abab", "ab", "", "ab")]
    public void ReplaceLastOccurrence(string source, string find, string replace, string expected)
    {
        Assert.Equal(expected, Strings.ReplaceLast(source, find, replace));
    }

    private sealed class AdjectiveTable : IStringProvider
    {
        public string GetString(string key) => key;

        /// <summary>
        /// Each entry is named after its index, so an expected value shows which slot was picked.
        /// Another key yields an empty array.
        /// </summary>
        public string[] GetStringArray(string key) =>
            key == "game_adjectives" ? ["a0", "a1", "a2", "a3", "a4", "a5"] : [];
    }
}
