using System.Globalization;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The running season's figures the player card shows for a position: passing and running for a quarterback,
/// running and receiving for the backs and receivers, defense, kicking or punts; nothing for a lineman.
/// </summary>
public static class PlayerSeasonStats
{
    private static readonly (string Key, Func<FootballPlayer, string> Value)[] Passing =
    [
        ("stats_passes", p => p.seasonPassingMade.ToString(CultureInfo.CurrentCulture) + "/" + p.seasonPassingAttempts.ToString(CultureInfo.CurrentCulture)),
        ("stats_yards_per_attempt", p => OneDecimal(p.getSeasonPassingYardsAverage())),
        ("stats_yards", p => Count(p.seasonPassingTotalYards)),
        ("stats_touchdowns", p => Count(p.seasonPassingTouchdown)),
        ("stats_sacks", p => Count(p.seasonPassingSacks)),
        ("stats_interceptions", p => Count(p.seasonPassingInterceptions)),
    ];

    private static readonly (string Key, Func<FootballPlayer, string> Value)[] Running =
    [
        ("stats_attempts", p => Count(p.seasonRushingAttempts)),
        ("stats_touchdowns", p => Count(p.seasonRushedTouchdown)),
        ("stats_yards", p => Count(p.seasonRushingYards)),
        ("stats_yards_per_attempt", p => OneDecimal(p.getSeasonRushingAverageYards())),
    ];

    private static readonly (string Key, Func<FootballPlayer, string> Value)[] Receiving =
    [
        ("stats_targets", p => Count(p.seasonReceivingTargets)),
        ("stats_receptions", p => Count(p.seasonReceivingReceptions)),
        ("stats_catch_rate", p => OneDecimal(p.getSeasonReceivingPercentage() * 100)),
        ("stats_yards_per_reception", p => OneDecimal(p.getSeasonReceivingYardsAverage())),
        ("stats_touchdowns", p => Count(p.seasonReceivedTouchdown)),
    ];

    private static readonly (string Key, Func<FootballPlayer, string> Value)[] Defense =
    [
        ("stats_interceptions", p => Count(p.seasonDefenseInterceptions)),
        ("stats_tackles", p => Count(p.seasonDefenseTkl)),
        ("stats_sacks", p => Count(p.seasonDefenseSacks)),
    ];

    private static readonly (string Key, Func<FootballPlayer, string> Value)[] Kicking =
    [
        ("stats_fg_attempts", p => Count(p.seasonFgAttempts)),
        ("stats_fg_made", p => Count(p.seasonFgMade)),
        ("stats_fg_percentage", p => OneDecimal(p.getSeasonFieldGoalSuccessPercentage() * 100)),
        ("stats_fg_yards", p => OneDecimal(p.getSeasonFieldGoalYardsAverage())),
    ];

    private static readonly (string Key, Func<FootballPlayer, string> Value)[] Punts =
    [
        ("stats_punts", p => Count(p.seasonPuntsMade)),
        ("stats_yards", p => Count(p.seasonPuntsYards)),
        ("stats_punt_average", p => OneDecimal(p.GetSeasonPuntYardsAverage())),
    ];

    /// <summary>The sections (title key and label keys with values) for the player's position, in order; none for a lineman.</summary>
    public static List<(string TitleKey, List<(string LabelKey, string Value)> Figures)> For(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var sections = player.playerPosition switch
        {
            FootballPlayer.POSITION_QUATERBACK => new[] { ("stats_passing", Passing), ("stats_running", Running) },
            FootballPlayer.POSITION_HALFBACK or FootballPlayer.POSITION_FULLBACK or FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_TIGHT_END =>
                [("stats_running", Running), ("stats_receiving", Receiving)],
            FootballPlayer.POSITION_KICKER => [("stats_kicking", Kicking)],
            FootballPlayer.POSITION_KICKOFF_RETURNER => [("stats_punting", Punts)],
            _ when player.isDefensive() => [("stats_defense", Defense)],
            _ => [],
        };
        return [.. sections.Select(s => (s.Item1, s.Item2.Select(f => (f.Key, f.Value(player))).ToList()))];
    }

    private static string Count(int value) => value.ToString(CultureInfo.CurrentCulture);

    private static string OneDecimal(double value) => value.ToSimplePercentageString();
}
