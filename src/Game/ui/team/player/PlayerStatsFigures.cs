/*
 * Holds a player's figures for one season in a single shape, so the running season and a past one
 * can be shown by the same code. One of the two Of methods copies the figures from its source, and
 * Rows then picks and formats those that belong to a layout. PlayerSeasonStats follows this path
 * for the player card. The values are set once at creation and don't follow later changes to the
 * player or the record. Punting is the fallback layout in Rows, so a new StatsLayout value needs
 * its own case there.
 */
using System.Globalization;
using ZorEngine20.Models.Football.History;

namespace Assets.Scripts.UI.Screens;

/// <summary>One season's figures of a player, read from the running season or from a past season's record.</summary>
public sealed record PlayerStatsFigures
{
    /// <summary>
    /// Shown together with PassingAttempts as one row: 18 made of 30 reads 18/30.
    /// </summary>
    public int PassingMade { get; init; }

    public int PassingAttempts { get; init; }

    /// <summary>
    /// Taken from the source's own average method and not worked out from the yards and attempts
    /// held here. Rows captions it as yards per attempt.
    /// </summary>
    public double PassingAverage { get; init; }

    public int PassingYards { get; init; }

    public int PassingTouchdowns { get; init; }

    /// <summary>
    /// Figure from the passing side, apart from DefenseSacks; both use the same caption key in
    /// different layouts.
    /// </summary>
    public int PassingSacks { get; init; }

    /// <summary>
    /// Counted for the passer, whereas DefenseInterceptions belongs to the defender; the two must
    /// not be swapped, as their caption key is the same.
    /// </summary>
    public int PassingInterceptions { get; init; }

    public int RushingAttempts { get; init; }

    public int RushingTouchdowns { get; init; }

    public int RushingYards { get; init; }

    /// <summary>
    /// Also comes from the source's method, so both Of methods must fill it along with the attempts
    /// and yards.
    /// </summary>
    public double RushingAverage { get; init; }

    public int ReceivingTargets { get; init; }

    public int ReceivingReceptions { get; init; }

    /// <summary>
    /// On a scale of 0 to 100: the source gives a fraction, so 0.625 is stored as 62.5.
    /// </summary>
    public double CatchRate { get; init; }

    /// <summary>
    /// The receiving rows show this average per reception and no total of yards, since the record
    /// holds none.
    /// </summary>
    public double ReceivingAverage { get; init; }

    public int ReceivingTouchdowns { get; init; }

    /// <summary>
    /// First of the three defense figures, which both the running season and a past record supply.
    /// </summary>
    public int DefenseInterceptions { get; init; }

    public int DefenseTackles { get; init; }

    public int DefenseSacks { get; init; }

    /// <summary>
    /// The field goal figures are filled from a running season only; built from a past record they
    /// stay at 0.
    /// </summary>
    public int FieldGoalAttempts { get; init; }

    public int FieldGoalsMade { get; init; }

    /// <summary>
    /// Scaled by 100 like CatchRate: 0.8 is stored as 80 and shown with one decimal.
    /// </summary>
    public double FieldGoalSuccess { get; init; }

    public double FieldGoalAverage { get; init; }

    /// <summary>
    /// As with field goals, the punt figures stay at 0 when the source is a past record.
    /// </summary>
    public int Punts { get; init; }

    public int PuntYards { get; init; }

    public double PuntAverage { get; init; }

    /// <summary>
    /// Reads the running season's counters from the player. Averages come from his methods as they
    /// are, while the two percentages arrive as fractions and are multiplied by 100 to match their
    /// captions.
    /// </summary>
    public static PlayerStatsFigures Of(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return new PlayerStatsFigures
        {
            PassingMade = player.seasonPassingMade,
            PassingAttempts = player.seasonPassingAttempts,
            PassingAverage = player.getSeasonPassingYardsAverage(),
            PassingYards = player.seasonPassingTotalYards,
            PassingTouchdowns = player.seasonPassingTouchdown,
            PassingSacks = player.seasonPassingSacks,
            PassingInterceptions = player.seasonPassingInterceptions,
            RushingAttempts = player.seasonRushingAttempts,
            RushingTouchdowns = player.seasonRushedTouchdown,
            RushingYards = player.seasonRushingYards,
            RushingAverage = player.getSeasonRushingAverageYards(),
            ReceivingTargets = player.seasonReceivingTargets,
            ReceivingReceptions = player.seasonReceivingReceptions,
            CatchRate = player.getSeasonReceivingPercentage() * 100,
            ReceivingAverage = player.getSeasonReceivingYardsAverage(),
            ReceivingTouchdowns = player.seasonReceivedTouchdown,
            DefenseInterceptions = player.seasonDefenseInterceptions,
            DefenseTackles = player.seasonDefenseTkl,
            DefenseSacks = player.seasonDefenseSacks,
            FieldGoalAttempts = player.seasonFgAttempts,
            FieldGoalsMade = player.seasonFgMade,
            FieldGoalSuccess = player.getSeasonFieldGoalSuccessPercentage() * 100,
            FieldGoalAverage = player.getSeasonFieldGoalYardsAverage(),
            Punts = player.seasonPuntsMade,
            PuntYards = player.seasonPuntsYards,
            PuntAverage = player.GetSeasonPuntYardsAverage(),
        };
    }

    /// <summary>
    /// Reads a past season's record. It sets no field goal or punt figures, so the Kicking and
    /// Punts layouts would give rows of zeros; callers should ask for those layouts only with
    /// figures taken from the player.
    /// </summary>
    public static PlayerStatsFigures Of(FootballPlayerHistory history)
    {
        ArgumentNullException.ThrowIfNull(history);
        return new PlayerStatsFigures
        {
            PassingMade = history.SeasonPassingMade,
            PassingAttempts = history.SeasonPassingAttempts,
            PassingAverage = history.GetPassingYardsAverage(),
            PassingYards = history.SeasonPassingTotalYards,
            PassingTouchdowns = history.SeasonPassingTouchdown,
            PassingSacks = history.SeasonPassingSacks,
            PassingInterceptions = history.SeasonPassingInterceptions,
            RushingAttempts = history.SeasonRushingAttempts,
            RushingTouchdowns = history.SeasonRushedTouchdown,
            RushingYards = history.SeasonRushingYards,
            RushingAverage = history.GetRushingAverageYards(),
            ReceivingTargets = history.SeasonReceivingTargets,
            ReceivingReceptions = history.SeasonReceivingReceptions,
            CatchRate = history.GetReceivingPercentage() * 100,
            ReceivingAverage = history.GetReceivingYardsAverage(),
            ReceivingTouchdowns = history.SeasonReceivedTouchdown,
            DefenseInterceptions = history.SeasonDefenseInterceptions,
            DefenseTackles = history.SeasonDefenseTkl,
            DefenseSacks = history.SeasonDefenseSacks,
        };
    }

    /// <summary>The rows of a layout: each the string key of its caption and its value as shown.</summary>
    public IReadOnlyList<(string CaptionKey, string Value)> Rows(StatsLayout layout) => layout switch
    {
        StatsLayout.Passing =>
        [
            ("stats_passes", PassingMade.ToString(CultureInfo.CurrentCulture) + "/" + PassingAttempts.ToString(CultureInfo.CurrentCulture)),
            ("stats_yards_per_attempt", OneDecimal(PassingAverage)),
            ("stats_yards", Whole(PassingYards)),
            ("stats_touchdowns", Whole(PassingTouchdowns)),
            ("stats_sacks", Whole(PassingSacks)),
            ("stats_interceptions", Whole(PassingInterceptions)),
        ],
        StatsLayout.Running =>
        [
            ("stats_attempts", Whole(RushingAttempts)),
            ("stats_touchdowns", Whole(RushingTouchdowns)),
            ("stats_yards", Whole(RushingYards)),
            ("stats_yards_per_attempt", OneDecimal(RushingAverage)),
        ],
        StatsLayout.Receiving =>
        [
            ("stats_targets", Whole(ReceivingTargets)),
            ("stats_receptions", Whole(ReceivingReceptions)),
            ("stats_catch_rate", OneDecimal(CatchRate)),
            ("stats_yards_per_reception", OneDecimal(ReceivingAverage)),
            ("stats_touchdowns", Whole(ReceivingTouchdowns)),
        ],
        StatsLayout.Defense =>
        [
            ("stats_interceptions", Whole(DefenseInterceptions)),
            ("stats_tackles", Whole(DefenseTackles)),
            ("stats_sacks", Whole(DefenseSacks)),
        ],
        StatsLayout.Kicking =>
        [
            ("stats_fg_attempts", Whole(FieldGoalAttempts)),
            ("stats_fg_made", Whole(FieldGoalsMade)),
            ("stats_fg_percentage", OneDecimal(FieldGoalSuccess)),
            ("stats_fg_yards", OneDecimal(FieldGoalAverage)),
        ],
        _ =>
        [
            ("stats_punts", Whole(Punts)),
            ("stats_yards", Whole(PuntYards)),
            ("stats_punt_average", OneDecimal(PuntAverage)),
        ],
    };

    /// <summary>
    /// Writes no group separators: 1234 yards reads 1234. A negative number of yards keeps its sign
    /// in the culture's style.
    /// </summary>
    private static string Whole(int value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Always keeps one decimal, so 7 reads 7.0 and 62.46 reads 62.5, with the decimal separator of
    /// the user's culture. No percent sign is added, even for the rates on the 0 to 100 scale.
    /// </summary>
    private static string OneDecimal(double value) => value.ToString("0.0", CultureInfo.CurrentCulture);
}
