/*
 * Checks PlayerSeasonStats.For on players built in memory, without a league or a screen. It first
 * compares the title keys a position yields, in order, and then the text of the figures inside the
 * first section.
 */
using Assets.Scripts.UI.Screens;

namespace Game.Tests.UI.Team;

/// <summary>The player card's season figures: the sections a position shows and how the figures read.</summary>
public sealed class PlayerSeasonStatsTests
{
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, new[] { "stats_passing", "stats_running" })]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, new[] { "stats_running", "stats_receiving" })]
    [InlineData(FootballPlayer.POSITION_GUARD, new string[0])]
    [InlineData(FootballPlayer.POSITION_LINEBACKER, new[] { "stats_defense" })]
    [InlineData(FootballPlayer.POSITION_KICKER, new[] { "stats_kicking" })]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER, new[] { "stats_punting" })]
    public void A_position_shows_its_sections_and_a_lineman_none(int position, string[] sections) =>
        Assert.Equal(sections, PlayerSeasonStats.For(new FootballPlayer { playerPosition = position }).Select(s => s.TitleKey));

    [Fact]
    public void The_figures_read_as_counts_and_one_decimal_averages()
    {
        // Expected decimals are formatted with the current culture, so the test passes whether the
        // separator is a point or a comma.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        var passer = new FootballPlayer { playerPosition = FootballPlayer.POSITION_QUATERBACK, seasonPassingMade = 3, seasonPassingAttempts = 4, seasonPassingTotalYards = 40 };
        var kicker = new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKER, seasonFgAttempts = 3, seasonFgMade = 2, seasonFgYards = 75 };

        var passing = PlayerSeasonStats.For(passer)[0].Figures;
        Assert.Equal(("stats_passes", "3/4"), passing[0]);
        // The average divides by passes made, not attempts: 40 / 3 gives 13.3, where 40 / 4 would
        // give 10.0.
        Assert.Equal(13.3.ToString("0.0", culture), passing[1].Value);
        var kicking = PlayerSeasonStats.For(kicker)[0].Figures;
        // The last two figures are the success rate, 2 / 3 as 66.7, and the yards per field goal
        // made, 75 / 2 as 37.5.
        Assert.Equal([Text(3), Text(2), 66.7.ToString("0.0", culture), 37.5.ToString("0.0", culture)], kicking.Select(f => f.Value));

        string Text(int value) => value.ToString(culture);
    }
}
