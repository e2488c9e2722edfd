/*
 * Checks that `CountedText.Fill` puts a count in place of a token in an English template and makes
 * the counted noun singular when the count is 1.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class CountedTextTests
{
    /// <summary>
    /// The token counts as a whole word, so Xavier keeps its X, while X% is still filled. Each
    /// occurrence is handled, and the singular also reaches past a word in between: "X more games"
    /// becomes "1 more game".
    /// </summary>
    [Theory]
    [InlineData("Play X games this season.", 1, "Play 1 game this season.")]
    [InlineData("Play X games this season.", 3, "Play 3 games this season.")]
    [InlineData("Coach X games from the sideline.", 1, "Coach 1 game from the sideline.")]
    [InlineData("Train your players X times.", 1, "Train your players 1 time.")]
    [InlineData("Throw for X passing yards.", 1, "Throw for 1 passing yard.")]
    [InlineData("Bring one rating to X.", 1, "Bring one rating to 1.")]
    [InlineData("+X% win chance", 1, "+1% win chance")]
    [InlineData("Xavier scores X touchdowns", 2, "Xavier scores 2 touchdowns")]
    [InlineData("X games, then X more games", 1, "1 game, then 1 more game")]
    public void The_count_replaces_its_token_and_one_takes_the_singular(string template, int count, string expected) =>
        Assert.Equal(expected, CountedText.Fill(template, "X", count));
}
