/*
 * Checks that CountKeys picks the right string key for a count by formatting the shipped text with
 * that key and comparing the whole sentence. One test covers yard ranges, the other the texts with
 * a single count, so a wrong key and a changed wording both fail here.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Content;

namespace Game.Tests.UI;

/// <summary>The texts that count something, as the shipped string table writes them with the key each count picks.</summary>
public sealed class CountKeysTests
{
    [Theory]
    [InlineData(1, 4, "Run bonus 2 · Pass bonus 3 · Expect 1 to 4 yards")]
    [InlineData(-2, 1, "Run bonus 2 · Pass bonus 3 · Expect -2 to 1 yards")]
    [InlineData(1, 1, "Run bonus 2 · Pass bonus 3 · Expect 1 yard")]
    [InlineData(4, 4, "Run bonus 2 · Pass bonus 3 · Expect 4 yards")]
    [InlineData(0, 0, "Run bonus 2 · Pass bonus 3 · Expect 0 yards")]
    public void A_play_expects_its_gain_as_a_range_or_once_when_both_ends_meet_in_the_number_it_counts(int low, int high, string expected)
    {
        // The same four arguments go in whichever key is picked. Ends 1 and 4 read as a range; 1
        // and 1 meet and read "1 yard", while 0 and 0 read "0 yards", since only one takes the
        // singular.
        Assert.Equal(expected, ShippedContent.Strings.GetString(CountKeys.ExpectedGain(low, high), 2, 3, low, high));
    }

    [Theory]
    [InlineData("leading player", 1, "Tacoma: Rizzo led the way, with a hand in 1 yard of offense.")]
    [InlineData("leading player", 0, "Tacoma: Rizzo led the way, with a hand in 0 yards of offense.")]
    [InlineData("leading player", 57, "Tacoma: Rizzo led the way, with a hand in 57 yards of offense.")]
    [InlineData("injury", 1, "Injured: 1 day")]
    [InlineData("injury", 12, "Injured: 12 days")]
    [InlineData("college titles", 1, "Champions once")]
    [InlineData("college titles", 3, "Champions 3 times")]
    [InlineData("coach years", 1, "In Tacoma for 1 year")]
    [InlineData("coach years", 4, "In Tacoma for 4 years")]
    [InlineData("owner", 1, "61 years old, owner for 1 year")]
    [InlineData("owner", 9, "61 years old, owner for 9 years")]
    public void A_count_of_one_reads_in_the_singular(string text, int count, string expected)
    {
        var strings = ShippedContent.Strings;
        // The label in each row chooses both the key method and the arguments its text needs. The
        // last arm takes every other label, so a misspelt one would be formatted as the owner's
        // text, with 61 as the age.
        var shown = text switch
        {
            "leading player" => strings.GetString(CountKeys.LeadingPlayer(count), "Tacoma", "Rizzo", count),
            "injury" => strings.GetString(CountKeys.InjuryDays(count), count),
            "college titles" => strings.GetString(CountKeys.ChampionTitles(count), count),
            "coach years" => strings.GetString(CountKeys.CoachYears(count), "Tacoma", count),
            _ => strings.GetString(CountKeys.OwnerSubtitle(count), 61, count),
        };

        Assert.Equal(expected, shown);
    }
}
