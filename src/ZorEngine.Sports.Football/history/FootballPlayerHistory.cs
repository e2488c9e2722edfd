/*
 * Keeps one player's counters for a finished year as plain integers, so that they outlive the
 * reset of the season they came from. FootballSeasonStatsHistory builds a line per player during
 * the roll-over, before the teams are upgraded and the season restarts.
 * FootballStatsLinesFormatter then packs the lines and rebuilds them on load. The averages are not
 * stored but worked out from the counters at each call.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Football.History;

/// <summary>A football player's season line of one finished year, copied from his season counters.</summary>
[MessagePackObject]
public sealed partial class FootballPlayerHistory : AbstractPlayerHistory
{
    /// <summary>
    /// The formatter's ReadLine also starts from this empty line and sets only the counters whose
    /// mask bit is on, so the others must begin at zero.
    /// </summary>
    [SerializationConstructor]
    public FootballPlayerHistory()
    {
    }

    public FootballPlayerHistory(FootballPlayer player, string? teamId)
        : base(player, teamId)
    {
        SeasonPassingAttempts = player.seasonPassingAttempts;
        SeasonPassingMade = player.seasonPassingMade;
        SeasonPassingTotalYards = player.seasonPassingTotalYards;
        SeasonPassingTouchdown = player.seasonPassingTouchdown;
        SeasonPassingInterceptions = player.seasonPassingInterceptions;
        SeasonPassingSacks = player.seasonPassingSacks;
        SeasonReceivingTargets = player.seasonReceivingTargets;
        SeasonReceivingReceptions = player.seasonReceivingReceptions;
        SeasonReceivingYards = player.seasonReceivingYards;
        SeasonRushingAttempts = player.seasonRushingAttempts;
        SeasonRushingYards = player.seasonRushingYards;
        SeasonReceivedTouchdown = player.seasonReceivedTouchdown;
        SeasonRushedTouchdown = player.seasonRushedTouchdown;
        SeasonDefenseInterceptions = player.seasonDefenseInterceptions;
        SeasonDefenseSacks = player.seasonDefenseSacks;
        SeasonDefenseTkl = player.seasonDefenseTkl;
        SeasonFgAttempts = player.seasonFgAttempts;
        SeasonFgMade = player.seasonFgMade;
        SeasonFgYards = player.seasonFgYards;
        SeasonPuntsMade = player.seasonPuntsMade;
        SeasonPuntsYards = player.seasonPuntsYards;
    }

    /// <summary>
    /// The counters stay fields because the formatter's Counter hands them out by reference, which
    /// a property would not allow. Its numbering runs two below the keys: key 3 is counter 1, mask
    /// bit 2.
    /// </summary>
    [Key(3)]
    public int SeasonPassingAttempts;

    [Key(4)]
    public int SeasonPassingMade;

    /// <summary>
    /// 250 yards in 30 attempts average 8, not 8.33.
    /// </summary>
    [Key(5)]
    public int SeasonPassingTotalYards;

    [Key(6)]
    public int SeasonPassingTouchdown;

    [Key(7)]
    public int SeasonPassingInterceptions;

    [Key(8)]
    public int SeasonPassingSacks;

    [Key(9)]
    public int SeasonReceivingTargets;

    /// <summary>
    /// Divided by targets this gives a fraction, not a figure out of 100: 45 of 60 is 0.75.
    /// </summary>
    [Key(10)]
    public int SeasonReceivingReceptions;

    [Key(11)]
    public int SeasonReceivingYards;

    [Key(12)]
    public int SeasonRushingAttempts;

    /// <summary>
    /// Integer division drops the fraction towards zero, so -5 yards in 2 carries average -2.
    /// </summary>
    [Key(13)]
    public int SeasonRushingYards;

    [Key(14)]
    public int SeasonReceivedTouchdown;

    [Key(15)]
    public int SeasonRushedTouchdown;

    [Key(16)]
    public int SeasonDefenseInterceptions;

    [Key(17)]
    public int SeasonDefenseSacks;

    [Key(18)]
    public int SeasonDefenseTkl;

    [Key(19)]
    public int SeasonFgAttempts;

    [Key(20)]
    public int SeasonFgMade;

    [Key(21)]
    public int SeasonFgYards;

    [Key(22)]
    public int SeasonPuntsMade;

    /// <summary>
    /// A further counter needs its own case in the formatter's Counter and a higher Counters there,
    /// or it is lost on saving; renumbering the existing cases would misread stored years.
    /// </summary>
    [Key(23)]
    public int SeasonPuntsYards;

    /// <summary>Yards per attempt, in whole yards; 0 without attempts.</summary>
    public double GetPassingYardsAverage() => WholeRatio(SeasonPassingTotalYards, SeasonPassingAttempts);

    /// <summary>Yards per carry, in whole yards; 0 without carries.</summary>
    public double GetRushingAverageYards() => WholeRatio(SeasonRushingYards, SeasonRushingAttempts);

    /// <summary>Yards per reception, in whole yards; 0 without receptions.</summary>
    public double GetReceivingYardsAverage() => WholeRatio(SeasonReceivingYards, SeasonReceivingReceptions);

    /// <summary>Receptions over targets; 0 without targets.</summary>
    public double GetReceivingPercentage() => SeasonReceivingTargets == 0 ? 0 : (double)SeasonReceivingReceptions / SeasonReceivingTargets;

    // The screens show these averages in whole yards: the division is an integer one.
    private static double WholeRatio(int total, int count) => count == 0 ? 0 : total / count;
}
