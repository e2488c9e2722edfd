using System.Globalization;

namespace Assets.Scripts.UI.Screens;

/// <summary>The career hub's rules that need no widget: how an approval reads and which tone the coach answers a trade request in.</summary>
public static class CareerHubRules
{
    public enum TradeTone
    {
        Low,
        Average,
        High,
    }

    /// <summary>A dash for a score of 0 or less (no opinion yet), else the score in per cent.</summary>
    public static string ApprovalText(int score) =>
        score <= 0 ? "-" : string.Format(CultureInfo.CurrentCulture, "{0}%", score);

    /// <summary>
    /// The season line of the career player: for a quarterback the passing percentage, his passing and rushing
    /// yards and touchdowns; for the others the catch rate, receiving and rushing yards and touchdowns. The
    /// percentage is truncated.
    /// </summary>
    public static (int Percentage, int Yards, int Touchdowns) SeasonLine(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.playerPosition == FootballPlayer.POSITION_QUATERBACK
            ? ((int)(player.GetSeasonPassingPercentage() * 100), player.seasonPassingTotalYards + player.seasonRushingYards,
                player.seasonPassingTouchdown + player.seasonRushedTouchdown)
            : ((int)(player.getSeasonReceivingPercentage() * 100), player.seasonReceivingYards + player.seasonRushingYards,
                player.seasonReceivedTouchdown + player.seasonRushedTouchdown);
    }

    /// <summary>A coach without an opinion (0) answers in the average tone; below 33 low, above 69 high.</summary>
    public static TradeTone TradeToneOf(int coachScore) => coachScore switch
    {
        <= 0 => TradeTone.Average,
        < 33 => TradeTone.Low,
        > 69 => TradeTone.High,
        _ => TradeTone.Average,
    };
}
