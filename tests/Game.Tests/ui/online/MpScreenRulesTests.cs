/*
 * Pins the display rules of the online screens by passing plain values to static helpers and
 * comparing what comes back, so no screen has to be loaded. Most of the rules belong to
 * MpScreenRules; a saga map's join state comes from MpSagaMapsScreen and a club's name colour from
 * MpHistoryTemplate, which also needs the headless theme. The record test changes the current
 * culture and puts it back afterwards.
 */
using Assets.Scripts.UI.Screens;

namespace Game.Tests.Online;

/// <summary>What the online screens make of an account's figures: league colours and names, the rank badge, the record.</summary>
public sealed class MpScreenRulesTests
{
    /// <summary>
    /// Only the server's own failure adds a second line to the message. A missing failure and a
    /// timeout both leave the base text alone, so "late" must not appear.
    /// </summary>
    public static TheoryData<Exception?, string> ConnectionFailures => new()
    {
        { null, "No server." },
        { new TimeoutException("late"), "No server." },
        { new ZorEngine20.Online.LocalServerFailedException(4, "The server folder /x cannot be written."), "No server.\nThe server folder /x cannot be written." },
    };

    [Theory]
    [MemberData(nameof(ConnectionFailures))]
    public void A_local_server_that_stopped_adds_its_reason_to_the_connection_error(Exception? failure, string shown) =>
        Assert.Equal(shown, MpScreenRules.ConnectionError("No server.", failure));

    /// <summary>
    /// An index out of range falls back to colour 0 and is not clamped: 5 gives 0, where clamping
    /// would give 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void A_league_outside_the_four_above_rookie_is_drawn_as_a_rookie(int leagueIndex, int colour) =>
        Assert.Equal(MpScreenRules.LeagueColors[colour], MpScreenRules.LeagueColor(leagueIndex));

    /// <summary>
    /// Levels count from 1 and indexes from 0, so level 1 of 5 gives index 0. Level 6 gives 4, and
    /// so do 0 and -3: a level that is too low also takes the last badge, not the first.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0)]
    [InlineData(5, 5, 4)]
    [InlineData(6, 5, 4)]
    [InlineData(0, 5, 4)]
    [InlineData(-3, 5, 4)]
    [InlineData(2, 1, 0)]
    public void A_level_without_its_own_badge_takes_the_last(int playerLevel, int count, int index) =>
        Assert.Equal(index, MpScreenRules.RankIndex(playerLevel, count));

    /// <summary>
    /// Unlike the colour, a name has no rookie fallback: index 5 or -1 gives two empty parts.
    /// </summary>
    [Theory]
    [InlineData(0, "R", "ookie")]
    [InlineData(4, "P", "latinum")]
    [InlineData(5, "", "")]
    [InlineData(-1, "", "")]
    public void A_league_name_splits_into_its_badge_letter_and_the_rest(int leagueIndex, string letter, string rest) =>
        Assert.Equal((letter, rest), MpScreenRules.LeagueParts(["Rookie", "Medium", "Elite", "Gold", "Platinum"], leagueIndex));

    // current map, unlocked, a map in progress -> button enabled, its text, padlock shown
    [Theory]
    [InlineData(true, true, true, true, "saga_enter_map", false)]
    [InlineData(true, false, true, false, "saga_enter_map", false)]
    [InlineData(false, true, false, true, "saga_start_map", false)]
    [InlineData(false, true, true, false, "saga_locked", true)]
    [InlineData(false, false, false, false, "saga_locked", true)]
    public void A_saga_map_shows_its_padlock_exactly_when_it_cannot_be_started(bool current, bool unlocked, bool inProgress, bool enabled, string key, bool locked) =>
        Assert.Equal((enabled, key, locked), MpSagaMapsScreen.JoinState(current, unlocked, inProgress));

    [Theory]
    [InlineData(10, 6, "10-6 (0.625)")]
    [InlineData(0, 0, "0-0 (0.000)")]
    [InlineData(2, 1, "2-1 (0.667)")]
    public void The_record_gives_the_winning_share_with_three_decimals_whatever_the_culture(int wins, int losses, string shown)
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // French writes its decimals with a comma, so formatting by the current culture would show
        // 0,625 and fail.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fr-FR");
        try
        {
            // With no game played the division would be 0 by 0, which is not a number in floating
            // point, so the share is set to 0. Otherwise 10 wins and 6 losses give 10 / 16 =
            // 0.625.
            var share = wins + losses == 0 ? 0 : (double)wins / (wins + losses);
            Assert.Equal(shown, MpScreenRules.Record(wins, losses, share));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(40, true)]
    public void A_board_row_has_a_place_only_once_its_player_has_scored_there(int score, bool expected) =>
        Assert.Equal(expected, MpScreenRules.HasPlace(score));

    [Theory]
    [InlineData(0, "mp_league_level_unplaced")]
    [InlineData(1, "mp_league_level_format")]
    [InlineData(4, "mp_league_level_format")]
    public void The_league_line_names_a_division_only_from_the_first(int division, string key) =>
        Assert.Equal(key, MpScreenRules.LeagueLineKey(division));

    // History draws each opponent's club in its colour on the dark card: a navy or black club must still read.
    [Theory]
    [MemberData(nameof(Game.Tests.UI.TeamColourCases.All), MemberType = typeof(Game.Tests.UI.TeamColourCases))]
    public void A_club_name_in_its_colour_reads_on_the_history_card(string colour)
    {
        var theme = Game.Tests.UI.HeadlessUi.Theme;

        var drawn = MpHistoryTemplate.TeamNameColour(theme, Assets.Scripts.UI.Utils.ColorUtils.ParseColor(colour));

        // The ratio is taken against the card's own colour, the surface the name is drawn on, and
        // must reach 3.
        var ratio = Game.Tests.UI.Contrast.Ratio(drawn, theme.Card);
        Assert.True(ratio >= 3, $"{colour} drawn as {drawn} on the card {theme.Card}: {ratio:0.00}.");
    }
}
