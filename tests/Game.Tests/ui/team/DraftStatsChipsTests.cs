/*
 * Checks which rating labels DraftStatsChips.For picks for a position, and how one rating is
 * scaled. Label keys are compared in order, so swapping the two chips fails as surely as a wrong
 * key does.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Team;

/// <summary>The draft row's two rating chips by position.</summary>
public sealed class DraftStatsChipsTests
{
    /// <summary>
    /// A null second key stands for a position with a single chip: the kicker and the kickoff
    /// returner expect a list of one, not a blank second entry.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, "draft_passing", "draft_running")]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, "draft_receiving", "draft_running")]
    [InlineData(FootballPlayer.POSITION_GUARD, "draft_offense_passing", "draft_offense_running")]
    [InlineData(FootballPlayer.POSITION_DEFENSIVE_TACLE, "draft_defense", "draft_sacks")]
    [InlineData(FootballPlayer.POSITION_SAFETY, "draft_defense_passing", "draft_defense_running")]
    [InlineData(FootballPlayer.POSITION_KICKER, "draft_field_goal", null)]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER, "draft_punt", null)]
    public void EachPositionIsJudgedByItsOwnTwoRatings(int position, string first, string? second)
    {
        var chips = DraftStatsChips.For(new FootballPlayer { playerPosition = position });

        Assert.Equal(second is null ? [first] : [first, second], chips.Select(chip => chip.LabelKey));
    }

    [Fact]
    public void ADefensiveEndsFirstChipStretchesHisDefenseRating()
    {
        var end = new FootballPlayer { playerPosition = FootballPlayer.POSITION_DEFENSIVE_END };
        var defense = FootballRatingHelper.getDefenseRating(end);

        // The formula leaves 100 in place and doubles the distance below it, so a defense of 80
        // shows as 60. The base comes from the rating helper, so the test holds whatever rating a
        // bare player gets.
        Assert.Equal((2 * defense) - 100, DraftStatsChips.For(end)[0].Rating);
    }
}
