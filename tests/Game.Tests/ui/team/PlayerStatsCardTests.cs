/*
 * Tests FootballPlayerStatsCard in two ways: LayoutsFor is called directly to pin which layouts a
 * position gets, and a card built on a headless host is then filled and read back through ValueOf.
 * The second test reuses one card for four players in turn, so it also shows that each SetPlayer
 * or SetPlayerHistory call replaces what the one before it left.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20.Models.Football.History;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The player stats card: its layouts by position, the history variant and the averages of empty figures.</summary>
public sealed class PlayerStatsCardTests
{
    /// <summary>
    /// The flag selects the history variant. It changes the result for the kicker, who has a
    /// Kicking layout for the running season and none in the history.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, false, new[] { StatsLayout.Passing, StatsLayout.Running })]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, false, new[] { StatsLayout.Running, StatsLayout.Receiving })]
    [InlineData(FootballPlayer.POSITION_FULLBACK, true, new[] { StatsLayout.Running, StatsLayout.Receiving })]
    [InlineData(FootballPlayer.POSITION_CENTER, false, new StatsLayout[0])]
    [InlineData(FootballPlayer.POSITION_TACKLE, true, new StatsLayout[0])]
    [InlineData(FootballPlayer.POSITION_LINEBACKER, true, new[] { StatsLayout.Defense })]
    [InlineData(FootballPlayer.POSITION_KICKER, false, new[] { StatsLayout.Kicking })]
    [InlineData(FootballPlayer.POSITION_KICKER, true, new StatsLayout[0])]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER, false, new[] { StatsLayout.Punts })]
    public void The_layouts_follow_the_position(int position, bool isHistory, StatsLayout[] expected) =>
        Assert.Equal(expected, FootballPlayerStatsCard.LayoutsFor(position, isHistory));

    [Fact]
    public void A_lineman_hides_the_card_and_empty_figures_show_averages_of_zero()
    {
        var clock = HeadlessUi.CreateClock();
        var host = clock.Create("Host");
        var card = FootballPlayerStatsCard.Build(host, HeadlessUi.Theme, false);

        card.SetPlayer(new FootballPlayer { playerPosition = FootballPlayer.POSITION_GUARD }, null);
        // A guard has no layouts at all, so the whole parent object is switched off, and the next
        // player must switch it on again.
        Assert.False(card.ParentStatsCard!.ActiveSelf);

        card.SetPlayer(new FootballPlayer { playerPosition = FootballPlayer.POSITION_WIDE_RECEIVER }, null);
        Assert.True(card.ParentStatsCard.ActiveSelf);
        // With no targets or receptions the averages would divide by zero, and they must read 0.0.
        // The expected text goes through the same converter as the card's labels, because ValueOf
        // returns the converted form.
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(0.0.ToString("0.0")), card.ValueOf(StatsLayout.Receiving, 2));
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(0.0.ToString("0.0")), card.ValueOf(StatsLayout.Receiving, 3));

        // Four attempts and no completion: the average divides by passes made, so it is still a
        // zero division despite the attempts.
        card.SetPlayer(new FootballPlayer { playerPosition = FootballPlayer.POSITION_QUATERBACK, seasonPassingAttempts = 4 }, null);
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(0.0.ToString("0.0")), card.ValueOf(StatsLayout.Passing, 1));

        card.SetPlayerHistory(new FootballPlayer { playerPosition = FootballPlayer.POSITION_HALFBACK }, new FootballPlayerHistory { SeasonRushingAttempts = 10, SeasonRushingYards = 45, SeasonReceivingTargets = 4, SeasonReceivingReceptions = 3 });
        Assert.Equal([StatsLayout.Running, StatsLayout.Receiving], card.Shown);
        Assert.Equal("45", card.ValueOf(StatsLayout.Running, 2));
        // The catch rate is 3 receptions out of 4 targets, shown as 75.0.
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(75.0.ToString("0.0")), card.ValueOf(StatsLayout.Receiving, 2));
    }
}
