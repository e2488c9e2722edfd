/*
 * Checks that YardsKeys picks the string whose grammar fits the numbers, by formatting the chosen
 * key with the shipped strings and comparing whole sentences.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Content;

namespace Game.Tests.LiveGames;

public sealed class YardsKeysTests
{
    /// <summary>
    /// Equal ends collapse to one number, and only 1 is singular: (1, 1) gives "1 yard" and (0, 0)
    /// gives "0 yards". A range stays plural even when it ends in 1, as with -2 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "Run bonus 2 · Pass bonus 3 · Expect 1 to 4 yards")]
    [InlineData(-2, 1, "Run bonus 2 · Pass bonus 3 · Expect -2 to 1 yards")]
    [InlineData(1, 1, "Run bonus 2 · Pass bonus 3 · Expect 1 yard")]
    [InlineData(4, 4, "Run bonus 2 · Pass bonus 3 · Expect 4 yards")]
    [InlineData(0, 0, "Run bonus 2 · Pass bonus 3 · Expect 0 yards")]
    public void A_play_expects_its_gain_as_a_range_or_once_when_both_ends_meet_in_the_number_it_counts(int low, int high, string expected)
    {
        // Both ends are passed whichever key is chosen, so a single-number string simply leaves
        // one unused.
        Assert.Equal(expected, ShippedContent.Strings.GetString(YardsKeys.ExpectedGain(low, high), 2, 3, low, high));
    }

    [Theory]
    [InlineData(1, "Tacoma: Rizzo led the way, with a hand in 1 yard of offense.")]
    [InlineData(0, "Tacoma: Rizzo led the way, with a hand in 0 yards of offense.")]
    [InlineData(57, "Tacoma: Rizzo led the way, with a hand in 57 yards of offense.")]
    public void The_leading_player_of_a_match_counts_his_yards_in_the_right_number(int yards, string expected)
    {
        Assert.Equal(expected, ShippedContent.Strings.GetString(YardsKeys.LeadingPlayer(yards), "Tacoma", "Rizzo", yards));
    }
}
