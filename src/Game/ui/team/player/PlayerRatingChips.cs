/*
 * Chooses which ratings the player card shows for a position and in what order. For takes the
 * position's own ratings from PositionChips and puts the overall rating last; the card's view then
 * turns the keys into text and fills its chips from the rows.
 */
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The rating chips of the player card, by position: the position's two or three ratings, then the overall.</summary>
public static class PlayerRatingChips
{
    public const string OverallKey = "stats_overall";

    /// <summary>
    /// Returns a new list on each call, so the caller may change it. Over100 and WithRating are
    /// passed on to the chip as they stand; the overall row is the only one with WithRating off.
    /// </summary>
    public static List<(string LabelKey, int Rating, bool Over100, bool WithRating)> For(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var chips = PositionChips(player);
        // Added for every position, so the list is never empty: a quarterback gets four rows, a
        // kicker two.
        chips.Add((OverallKey, player.GetPlayerRating(), true, false));
        return chips;
    }

    /// <summary>
    /// Linemen, linebackers, corner backs and safeties share one rating helper and differ in the
    /// rating field handed to it. Their legendary tiers are added on top: a helper result of 98
    /// with 3 tiers gives 101, and these rows set Over100. A position not named here gets an empty
    /// list, which leaves just the overall chip.
    /// </summary>
    private static List<(string, int, bool, bool)> PositionChips(FootballPlayer player) => player.playerPosition switch
    {
        FootballPlayer.POSITION_QUATERBACK =>
        [
            ("draft_short_passing", FootballRatingHelper.GetPassingRatingForDisplay(player), true, true),
            ("draft_long_passing", FootballRatingHelper.GetLongPassingRatingForDisplay(player), true, true),
            ("draft_running", FootballRatingHelper.getRunningRating(player), false, true),
        ],
        FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK or FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END =>
        [
            ("draft_receiving_short", FootballRatingHelper.getReceivingRating(player), false, true),
            ("draft_receiving_long", FootballRatingHelper.GetLongReceivingRating(player), false, true),
            ("draft_running", FootballRatingHelper.getRunningRating(player), false, true),
        ],
        FootballPlayer.POSITION_CENTER or FootballPlayer.POSITION_GUARD or FootballPlayer.POSITION_TACKLE =>
        [
            ("draft_offense_passing", FootballRatingHelper.GetDraftOLineRating(player, player.offensiveLinePassingRating) + player.LegendaryTiers, true, true),
            ("draft_offense_running", FootballRatingHelper.GetDraftOLineRating(player, player.offensiveLineRunningRating) + player.LegendaryTiers, true, true),
        ],
        FootballPlayer.POSITION_DEFENSIVE_END or FootballPlayer.POSITION_DEFENSIVE_TACLE =>
        [
            ("draft_defense", FootballRatingHelper.getDefenseRating(player), true, true),
            ("draft_sacks", FootballRatingHelper.getSacksRating(player), false, true),
        ],
        FootballPlayer.POSITION_LINEBACKER or FootballPlayer.POSITION_CORNER_BACK or FootballPlayer.POSITION_SAFETY =>
        [
            ("draft_defense_passing", FootballRatingHelper.GetDraftOLineRating(player, player.defensiveLinePassingRating) + player.LegendaryTiers, true, true),
            ("draft_defense_running", FootballRatingHelper.GetDraftOLineRating(player, player.defensiveLineRunningRating) + player.LegendaryTiers, true, true),
        ],
        FootballPlayer.POSITION_KICKER => [("draft_field_goal", FootballRatingHelper.getFieldGoalRating(player), true, true)],
        FootballPlayer.POSITION_KICKOFF_RETURNER => [("draft_punt", FootballRatingHelper.getPuntRating(player), true, true)],
        _ => [],
    };
}
