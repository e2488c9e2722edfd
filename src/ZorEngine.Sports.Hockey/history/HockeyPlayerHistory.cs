/*
 * Holds a snapshot of a player's season numbers, so the archive keeps them after the player's own
 * counters are reset. HockeySeasonStatsHistory builds the lines through the constructor that takes
 * a player and a team id, and stores them by player id. HockeyStatsLinesFormatter packs them and
 * rebuilds each through the empty constructor, setting the members one by one. A numeric member
 * added here therefore also needs a case in that formatter's getters and setters and a higher
 * count in its codec. Percentages and points are not stored but worked out from the counters on
 * each call.
 */
using System.Globalization;
using MessagePack;

namespace ZorEngine20.Models.Hockey;

/// <summary>One player's season line in the yearly archive: skaters' counters and point shares, or a goalie's.</summary>
[MessagePackObject]
public sealed class HockeyPlayerHistory
{
    [SerializationConstructor]
    public HockeyPlayerHistory()
    {
    }

    /// <summary>The player's season line as he ends it, under the team he played for.</summary>
    public HockeyPlayerHistory(HockeyPlayer player, string teamId)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        TeamId = teamId;
        SeasonGames = player.SeasonGames;
        SeasonPs = player.GetSeasonPs();
        SeasonGoals = player.SeasonGoals;
        SeasonAssists = player.SeasonAssists;
        SeasonPenaltiesTime = player.SeasonPenaltiesTime;
        SeasonShotsOnGoal = player.SeasonShotsOnGoal;
        SeasonBlocks = player.SeasonBlocks;
        SeasonHits = player.SeasonHits;
        SeasonFaceoffWins = player.SeasonFaceoffWins;
        SeasonFaceoffLosses = player.SeasonFaceoffLosses;
        SeasonHatTricks = player.SeasonHatTricks;
        // The other role's members are left at 0, and the packed layout writes only values that
        // are not zero, so they add none to a line.
        if (player.IsGoalie())
        {
            SeasonGoalsAgainst = player.SeasonGoalsAgainst;
            SeasonShotsAgainst = player.SeasonShotsAgainst;
            SeasonSavesAgainst = player.SeasonSavesAgainst;
            SeasonWins = player.SeasonWins;
            SeasonLoses = player.SeasonLoses;
            SeasonShutouts = player.SeasonShutouts;
            SeasonQualityStarts = player.SeasonQualityStarts;
            SeasonReallyBadStarts = player.SeasonReallyBadStarts;
            SeasonGoalsAgainstAverage = player.SeasonGoalsAgainstAverage();
            SeasonGps = player.GetSeasonGps();
        }
        else
        {
            SeasonOps = player.GetSeasonOps();
            SeasonDps = player.GetSeasonDps();
        }
    }

    /// <summary>
    /// Key numbers are positions in the stored form of a line; renumbering them would make years
    /// archived as a plain map load into the wrong members.
    /// </summary>
    [Key(0)]
    public string PlayerId = string.Empty;

    /// <summary>
    /// For a farm player this is the coached team's id, not the farm team's.
    /// </summary>
    [Key(1)]
    public string TeamId = string.Empty;

    [Key(2)]
    public int SeasonGames { get; set; }

    [Key(3)]
    public double SeasonPs { get; set; }

    /// <summary>Offensive point shares; 0 for a goalie.</summary>
    [Key(4)]
    public double SeasonOps { get; set; }

    /// <summary>Defensive point shares; 0 for a goalie.</summary>
    [Key(5)]
    public double SeasonDps { get; set; }

    /// <summary>Goalie point shares; 0 for a skater.</summary>
    [Key(6)]
    public double SeasonGps { get; set; }

    [Key(7)]
    public int SeasonGoals;

    [Key(8)]
    public int SeasonAssists;

    [Key(9)]
    public int SeasonPenaltiesTime;

    [Key(10)]
    public int SeasonShotsOnGoal;

    [Key(11)]
    public int SeasonBlocks;

    [Key(12)]
    public int SeasonHits;

    [Key(13)]
    public int SeasonFaceoffWins;

    [Key(14)]
    public int SeasonFaceoffLosses;

    [Key(15)]
    public int SeasonHatTricks;

    [Key(16)]
    public int SeasonGoalsAgainst;

    [Key(17)]
    public int SeasonShotsAgainst;

    /// <summary>
    /// Not used by GetSeasonSavingPercentage, which works from goals and shots against.
    /// </summary>
    [Key(18)]
    public int SeasonSavesAgainst;

    [Key(19)]
    public int SeasonWins;

    [Key(20)]
    public int SeasonLoses;

    [Key(21)]
    public int SeasonShutouts;

    [Key(22)]
    public int SeasonQualityStarts;

    [Key(23)]
    public int SeasonReallyBadStarts;

    [Key(24)]
    public double SeasonGoalsAgainstAverage;

    /// <summary>
    /// Derived from two stored counters, so both serializers skip it.
    /// </summary>
    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public int SeasonPoints => SeasonGoals + SeasonAssists;

    /// <summary>1 less the share of shots let in; 0 without a shot against.</summary>
    public double GetSeasonSavingPercentage() => SeasonShotsAgainst == 0 ? 0 : 1 - ((double)SeasonGoalsAgainst / SeasonShotsAgainst);

    /// <summary>
    /// The cast forces a fractional division: 30 wins and 20 losses give 0.6, where integers would
    /// give 0. Without any faceoff the result is 0.
    /// </summary>
    public double GetSeasonFaceoffWinPercentage() => SeasonFaceoffWins + SeasonFaceoffLosses == 0 ? 0 : (double)SeasonFaceoffWins / (SeasonFaceoffWins + SeasonFaceoffLosses);

    /// <summary>
    /// A fraction, not a percent: 12 goals on 96 shots give 0.125.
    /// </summary>
    public double GetSeasonShootingPercentage() => SeasonShotsOnGoal == 0 ? 0 : (double)SeasonGoals / SeasonShotsOnGoal;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "History for {0} playing for {1} in {2} games", PlayerId, TeamId, SeasonGames);
}
