/*
 * Checks a retired coach's winning percentage, as a number and as text, and that the constructor's
 * name, id and team are kept.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models;

public sealed class RetiredCoachTests
{
    /// <summary>
    /// No games gives 0 and not NaN. 2 wins in 3 games show 66%, so the text is cut, not rounded.
    /// 29 and 57 wins in 100 guard that cut: in doubles 0.29 * 100 is just under 29 and 0.57 * 100
    /// just under 57, so a bare cast of the product would show 28% and 56%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0, "0%")]
    [InlineData(3, 1, 0.75, "75%")]
    [InlineData(2, 1, 2.0 / 3, "66%")]
    [InlineData(29, 71, 0.29, "29%")]
    [InlineData(57, 43, 0.57, "57%")]
    [InlineData(10, 0, 1.0, "100%")]
    public void The_winning_percentage_is_wins_over_games_shown_truncated(int wins, int losses, double expected, string expectedText)
    {
        var coach = new RetiredCoach("C1", "Dale Hart", "T1", wins, losses);

        Assert.Equal(expected, coach.WinningPercentage, 12);
        Assert.Equal(expectedText, coach.WinningPercentageFormatted);
    }

    [Fact]
    public void A_retired_coach_reads_as_his_name_and_keeps_the_given_id()
    {
        var coach = new RetiredCoach("C1", "Dale Hart", "T1", 120, 60);

        Assert.Equal(("Dale Hart", "C1", "T1"), (coach.ToString(), coach.Id, coach.TeamId));
    }
}
