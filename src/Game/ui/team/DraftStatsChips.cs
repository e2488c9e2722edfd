/*
 * Chooses which ratings sum up a draft prospect by switching on the position and returning a new
 * list of chips. Some ratings come through FootballRatingHelper, others straight from the player's
 * own line ratings.
 */
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The draft row's two rating chips by the prospect's position: label key, rating and whether it reads out of 100.</summary>
public static class DraftStatsChips
{
    /// <summary>
    /// The result has two chips for most positions, one for the kicker and the kickoff returner,
    /// and none for a position without a case, so callers must handle zero to two entries. A null
    /// player throws.
    /// </summary>
    public static List<(string LabelKey, int Rating, bool Over100)> For(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Defensive ends and tackles get a rescaled defense value: doubling and subtracting 100
        // stretches 50..100 onto 0..100, so 80 becomes 60. Only quarterback passing and sacks
        // carry false.
        return player.playerPosition switch
        {
            FootballPlayer.POSITION_QUATERBACK =>
                [("draft_passing", FootballRatingHelper.GetPassingRatingForDisplay(player), false), ("draft_running", FootballRatingHelper.getRunningRating(player), true)],
            FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK or FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END =>
                [("draft_receiving", FootballRatingHelper.getReceivingRating(player), true), ("draft_running", FootballRatingHelper.getRunningRating(player), true)],
            FootballPlayer.POSITION_CENTER or FootballPlayer.POSITION_GUARD or FootballPlayer.POSITION_TACKLE =>
                [("draft_offense_passing", player.offensiveLinePassingRating, true), ("draft_offense_running", player.offensiveLineRunningRating, true)],
            FootballPlayer.POSITION_DEFENSIVE_END or FootballPlayer.POSITION_DEFENSIVE_TACLE =>
                [("draft_defense", (2 * FootballRatingHelper.getDefenseRating(player)) - 100, true), ("draft_sacks", FootballRatingHelper.getSacksRating(player), false)],
            FootballPlayer.POSITION_LINEBACKER or FootballPlayer.POSITION_CORNER_BACK or FootballPlayer.POSITION_SAFETY =>
                [("draft_defense_passing", player.defensiveLinePassingRating, true), ("draft_defense_running", player.defensiveLineRunningRating, true)],
            FootballPlayer.POSITION_KICKER => [("draft_field_goal", FootballRatingHelper.getFieldGoalRating(player), true)],
            FootballPlayer.POSITION_KICKOFF_RETURNER => [("draft_punt", FootballRatingHelper.getPuntRating(player), true)],
            _ => [],
        };
    }
}
