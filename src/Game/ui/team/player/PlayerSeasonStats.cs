namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The running season's figures the player card shows for a position: passing and running for a quarterback,
/// running and receiving for the backs and receivers, defense, kicking or punts; nothing for a lineman.
/// </summary>
public static class PlayerSeasonStats
{
    private static readonly Dictionary<StatsLayout, string> Titles = new()
    {
        [StatsLayout.Passing] = "stats_passing",
        [StatsLayout.Running] = "stats_running",
        [StatsLayout.Receiving] = "stats_receiving",
        [StatsLayout.Defense] = "stats_defense",
        [StatsLayout.Kicking] = "stats_kicking",
        [StatsLayout.Punts] = "stats_punting",
    };

    /// <summary>The sections (title key and label keys with values) for the player's position, in order; none for a lineman.</summary>
    public static List<(string TitleKey, List<(string LabelKey, string Value)> Figures)> For(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var figures = PlayerStatsFigures.Of(player);
        return [.. FootballPlayerStatsCard.LayoutsFor(player.playerPosition, false).Select(layout => (Titles[layout], figures.Rows(layout).ToList()))];
    }
}
