/*
 * Turns one past season of a player into a text of up to two lines, with the figures his position
 * uses most placed first. The season cards of the history screen use it when the statistics card
 * has nothing to show.
 */
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The season figures of a history line, by what the player's position does with the ball.</summary>
public static class PlayerHistoryLines
{
    public static string Figures(QuorvelComponent strings, FootballPlayer player, FootballPlayerHistory line)
    {
        ArgumentNullException.ThrowIfNull(strings);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(line);
        // All three lines are formatted before the position is looked at, so each string key is
        // resolved even when its result is dropped.
        var passing = strings.GetString("history_passing_line", line.SeasonPassingMade, line.SeasonPassingAttempts, line.SeasonPassingTotalYards, line.SeasonPassingTouchdown, line.SeasonPassingInterceptions);
        var rushing = strings.GetString("history_rushing_line", line.SeasonRushingAttempts, line.SeasonRushingYards, line.SeasonRushedTouchdown);
        var receiving = strings.GetString("history_receiving_line", line.SeasonReceivingReceptions, line.SeasonReceivingYards, line.SeasonReceivedTouchdown);
        // Uses the player's present position, not one stored with the season. A tight end gets
        // receiving, a break, then rushing; a kicker or lineman gets the no figures text.
        return player.playerPosition switch
        {
            FootballPlayer.POSITION_QUATERBACK => passing + "<br/>" + rushing,
            FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK => rushing + "<br/>" + receiving,
            FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END => receiving + "<br/>" + rushing,
            _ => strings.GetString("history_line_no_figures"),
        };
    }
}
