/*
 * Keeps one statistics line per player for a single year, keyed by player id. The constructor that
 * takes a season works out the league averages once, then walks the clubs and lets AddAll build a
 * BaseballPlayerHistory from each player not yet listed. A line copies the player's counters, so
 * later changes to him do not reach it. Averages and other rates are computed from those counters
 * on demand and are not saved. BaseballStatsLinesFormatter packs the map field by field, so a new
 * counter must be added there too.
 */
using MessagePack;
using ZorEngine20.Game.Baseball;

namespace ZorEngine20.Models.Baseball;

/// <summary>The per-year statistics lines of the league's players, kept by the baseball save store.</summary>
[MessagePackObject]
public sealed partial class BaseballSeasonStatsHistory
{
    public const string PrefsKeyFormat = "PREFS_SEASON_STATS_HISTORY_{0}";

    [SerializationConstructor]
    public BaseballSeasonStatsHistory()
    {
    }

    /// <summary>
    /// Leaves the map empty; the season constructor runs this one first and then fills it.
    /// </summary>
    public BaseballSeasonStatsHistory(int year, string? coachTeamId)
    {
        Year = year;
        CoachTeamId = coachTeamId;
    }

    /// <summary>
    /// Every league player's line of the year, once, under the first club that holds him; the user's farm players
    /// under the user's club.
    /// </summary>
    public BaseballSeasonStatsHistory(BaseballSeason season, int year, string? playerTeamId, BaseballMinorTeam? minorTeam)
        : this(year, playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
        foreach (var team in season.ListTeams)
        {
            AddAll(team.listBatters, team.listPitchers, team.Id, runsPerOut, ra9);
            // Farm players are added straight after the user's own roster and get the same team
            // id. Anyone already listed keeps his first line.
            if (team.Id == playerTeamId && minorTeam != null)
            {
                AddAll(minorTeam.ListBatters, minorTeam.ListPitchers, team.Id, runsPerOut, ra9);
            }
        }
    }

    [Key(0)]
    public int Year;

    [Key(1)]
    public string? CoachTeamId;

    [Key(2)]
    [MessagePackFormatter(typeof(BaseballStatsLinesFormatter))]
    public Dictionary<string, BaseballPlayerHistory> MapPlayerIdAndHistory { get; set; } = [];

    private void AddAll(IEnumerable<BaseballBatter> batters, IEnumerable<BaseballPitcher> pitchers, string teamId, double runsPerOut, double ra9)
    {
        // The cast gives both sequences one element type so that they can be joined.
        foreach (var player in batters.Cast<BaseballPlayer>().Concat(pitchers))
        {
            // The first club wins: a player found under club A and later under club B keeps the
            // line with A's id.
            if (!MapPlayerIdAndHistory.ContainsKey(player.Id))
            {
                MapPlayerIdAndHistory[player.Id] = new BaseballPlayerHistory(player, teamId, runsPerOut, ra9);
            }
        }
    }
}

/// <summary>One player's line of one year: his counters, his season WAR and his season titles.</summary>
[MessagePackObject]
public sealed partial class BaseballPlayerHistory
{
    /// <summary>
    /// Also used by BaseballStatsLinesFormatter, which creates an empty line and sets only the
    /// values that were stored.
    /// </summary>
    [SerializationConstructor]
    public BaseballPlayerHistory()
    {
    }

    /// <summary>A pitcher's batting group and a batter's pitching group stay 0.</summary>
    public BaseballPlayerHistory(BaseballPlayer player, string teamId, double averageRunsPerOut, double leagueAverageRa9)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        TeamId = teamId;
        SeasonGames = player.SeasonGames;
        // Shared counters read differently by role: SeasonAverage takes hits as those a batter
        // made, SeasonWhip as those a pitcher allowed.
        SeasonHits = player.seasonHits;
        SeasonRuns = player.seasonRuns;
        SeasonHomeruns = player.seasonHomeruns;
        SeasonWalks = player.seasonWalks;
        SeasonStrikeouts = player.seasonStrikeouts;
        SeasonErrors = player.SeasonErrors;

        // A copy: the player's own list is emptied when the next season starts.
        ListSeasonTitles = [.. player.ListSeasonTitles ?? []];
        if (player is BaseballBatter batter)
        {
            // Stored and not derived later, because the league average it depends on is not kept
            // in the line.
            SeasonWar = batter.GetSeasonWar(averageRunsPerOut);
            SeasonAtBat = batter.seasonAtBat;
            SeasonDoubles = batter.seasonDoubleHits;
            SeasonTriples = batter.seasonTripleHits;
            SeasonStealAttempts = batter.seasonStealsAttempts;
            SeasonStealMades = batter.seasonSteals;
            SeasonRbis = batter.seasonRbi;
        }
        else if (player is BaseballPitcher pitcher)
        {
            SeasonWar = pitcher.GetSeasonWar(leagueAverageRa9);
            SeasonInnings = pitcher.SeasonInningsPlayed;
            SeasonWins = pitcher.SeasonWins;
            SeasonLoses = pitcher.SeasonLoses;
            SeasonSaves = pitcher.SeasonSaves;
            SeasonSaveAttempts = pitcher.SeasonSavesAttempts;
            SeasonNotEarnedRuns = pitcher.SeasonNotEarnedRuns;
            SeasonQualityStarts = pitcher.SeasonQualityStartsCount;
        }
    }

    [Key(0)] public string? PlayerId;
    [Key(1)] public string? TeamId;
    [Key(2)] public int SeasonGames { get; set; }
    [Key(3)] public int SeasonHits { get; set; }
    [Key(4)] public int SeasonRuns { get; set; }
    [Key(5)] public int SeasonHomeruns { get; set; }
    [Key(6)] public int SeasonWalks { get; set; }
    [Key(7)] public int SeasonStrikeouts { get; set; }
    [Key(8)] public int SeasonErrors { get; set; }
    [Key(9)] public double SeasonWar { get; set; }
    [Key(10)] public int SeasonAtBat;
    [Key(11)] public int SeasonDoubles;
    [Key(12)] public int SeasonTriples;
    [Key(13)] public int SeasonStealAttempts;
    [Key(14)] public int SeasonStealMades;
    [Key(15)] public int SeasonRbis;
    [Key(16)] public double SeasonInnings;
    [Key(17)] public int SeasonWins;
    [Key(18)] public int SeasonLoses;
    [Key(19)] public int SeasonSaves;
    [Key(20)] public int SeasonSaveAttempts;
    [Key(21)] public int SeasonNotEarnedRuns;
    [Key(22)] public int SeasonQualityStarts;
    /// <summary>
    /// The packed format does not tell null from empty; both come back as an empty list.
    /// </summary>
    [Key(23)] public List<int>? ListSeasonTitles;

    [IgnoreMember] public double SeasonAverage => Ratio(SeasonHits, SeasonAtBat);

    /// <summary>
    /// With 30 hits, 10 walks and 90 at-bats this is 40 / 100 = 0.400. The extra check matters for
    /// pitchers, whose at-bats stay 0 while hits and walks are filled: without it, 5 walks alone
    /// would give 5 / 5 = 1.
    /// </summary>
    [IgnoreMember] public double SeasonObp => SeasonAtBat == 0 ? 0 : Ratio(SeasonHits + SeasonWalks, SeasonAtBat + SeasonWalks);

    /// <summary>
    /// SeasonHits already counts each hit as one base, so a double adds 1 more, a triple 2 and a
    /// home run 3. For 30 hits with 6 doubles, 1 triple and 5 home runs in 100 at-bats: (30 + 6 + 2
    /// + 15) / 100 = 0.530.
    /// </summary>
    [IgnoreMember] public double SeasonSluggingAverage => Ratio(SeasonHits + SeasonDoubles + (2.0 * SeasonTriples) + (3.0 * SeasonHomeruns), SeasonAtBat);

    [IgnoreMember] public double SeasonOps => SeasonObp + SeasonSluggingAverage;

    /// <summary>
    /// The cast cuts off the fraction: 2 steals in 3 attempts give 66, not 67.
    /// </summary>
    [IgnoreMember] public int SeasonStealsPercentage => (int)(Ratio(SeasonStealMades, SeasonStealAttempts) * 100);

    [IgnoreMember] public double SeasonWhip => Ratio(SeasonWalks + SeasonHits, SeasonInnings);

    /// <summary>
    /// Runs per inning scaled to nine innings: 20 runs in 60 innings give 3.00.
    /// </summary>
    [IgnoreMember] public double SeasonEra => Ratio(SeasonRuns, SeasonInnings) * 9;

    [IgnoreMember] public double SeasonK9 => Ratio(SeasonStrikeouts * 9.0, SeasonInnings);

    [IgnoreMember] public double SeasonBb9 => Ratio(SeasonWalks * 9.0, SeasonInnings);

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "History for {0} playing for {1} in {2} games", PlayerId, TeamId, SeasonGames);

    /// <summary>
    /// The double parameters widen the integer counters, so 30 / 100 gives 0.3 and not 0. A zero
    /// denominator yields 0 in place of NaN or infinity.
    /// </summary>
    private static double Ratio(double numerator, double denominator) => denominator == 0 ? 0 : numerator / denominator;
}
