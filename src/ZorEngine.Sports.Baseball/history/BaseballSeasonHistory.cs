/*
 * Sums up a finished baseball season in one record that MessagePack can save. SetSeasonStats is
 * the entry point: it copies the standings, lets SetBattersStats and SetPitchersStats ask
 * BaseballStatsEngine for the leaders, then looks up the cup MVP. Leaders pass through Champion
 * and the MVP ids kept on the season through AwardOf; both give a pair of player id and team id
 * plus a name. Single figures are appended to ListHistoryRecords by AddRecord. That list is not
 * cleared first, so running the same instance twice doubles its records.
 */
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// One finished baseball year in the league history: the champion, the user's record, the year's statistical
/// champions with their figures, the two MVPs, the league averages, the final standings and the year's records.
/// </summary>
[MessagePackObject]
public sealed partial class BaseballSeasonHistory : SportsSeasonHistory
{
    [SerializationConstructor]
    public BaseballSeasonHistory()
    {
    }

    /// <summary>
    /// Passes on only the year's summary; champions, figures and standings keep their defaults
    /// until SetSeasonStats runs.
    /// </summary>
    public BaseballSeasonHistory(int year, string? championId, bool didCoachMadePlayoffs, string? coachTeamId, int coachWins, int coachLoses)
        : base(year, championId, didCoachMadePlayoffs, coachTeamId, coachWins, coachLoses)
    {
    }

    /// <summary>
    /// The integer keys are positions in the saved MessagePack array, so moving or reusing a number
    /// makes existing saves load into the wrong field. Each pair holds the player id first and the
    /// team id second, and is null when the year had no such player.
    /// </summary>
    [Key(10)] public Pair<string, string>? HomerunsChampionAndTeamId;
    [Key(11)] public string? HomerunsChampionName;
    [Key(12)] public Pair<string, string>? StealsChampionAndTeamId;
    [Key(13)] public string? StealsChampionName;
    [Key(14)] public Pair<string, string>? OpsChampionAndTeamId;
    [Key(15)] public string? OpsChampionName;
    [Key(16)] public Pair<string, string>? AvgChampionAndTeamId;
    [Key(17)] public string? AvgChampionName;
    [Key(18)] public Pair<string, string>? BatterMvpAndTeamId;
    [Key(19)] public string? BatterMvpName;
    [Key(20)] public Pair<string, string>? EraChampionAndTeamId;
    [Key(21)] public string? EraChampionName;
    [Key(22)] public Pair<string, string>? StrikeoutsChampionAndTeamId;
    [Key(23)] public string? StrikeoutsChampionName;
    [Key(24)] public Pair<string, string>? WhipChampionAndTeamId;
    [Key(25)] public string? WhipChampionName;
    [Key(26)] public Pair<string, string>? Bb9ChampionAndTeamId;
    [Key(27)] public string? Bb9ChampionName;
    [Key(28)] public Pair<string, string>? PitcherMvpAndTeamId;
    [Key(29)] public string? PitcherMvpName;
    /// <summary>
    /// These figures are 0 when no leader was found. The matching pair is null in that case, which
    /// tells it apart from a leader whose figure really is 0, such as a perfect ERA.
    /// </summary>
    [Key(30)] public int MostHomeruns;
    [Key(31)] public int MostSteals;
    [Key(32)] public double BestOps;
    [Key(33)] public double BestAvg;
    [Key(34)] public double BestEra;
    [Key(35)] public int MostStrikeouts;
    [Key(36)] public double BestWhip;
    [Key(37)] public double BestBb9;
    [Key(38)] public double AverageOps;
    [Key(39)] public double AverageEra;

    /// <summary>The standings as they stood at the end of the year.</summary>
    [Key(40)] public List<SportsTeamStats>? ListTeamStats;

    /// <summary>
    /// Starts empty, yet a save may load null here, so the lookup checks for null and AddRecord
    /// creates the list again.
    /// </summary>
    [Key(41)]
    public List<HistoryRecord>? ListHistoryRecords { get; set; } = [];

    /// <summary>Fills the champions, the MVPs, the averages, the standings and the records from the finished season.</summary>
    public async Task SetSeasonStats(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);

        // Copies: the roll-over zeroes the season's own rows right after this record is written.
        ListTeamStats = season.ListTeamsStats.Select(stats => stats.CopyRecord()).ToList();
        // The two steps run one after the other because both append to ListHistoryRecords, a plain
        // List that does not support concurrent adds. The order also puts the batters' lines
        // before the pitchers'.
        await SetBattersStats(season).ConfigureAwait(false);
        await SetPitchersStats(season).ConfigureAwait(false);
        // Needs both a club id for the year and a club in the season with that id; if either is
        // missing, the coach award is left as it was.
        if (season.CoachYearTeamId is { } coachYearTeamId && season.getTeamById(coachYearTeamId) is { } coachYearTeam)
        {
            SetCoachOfYear(coachYearTeam);
        }

        (CupMvpAndTeamId, CupMvpName) = AwardOf(season, season.CupMvpPlayerId);
    }

    public async Task SetBattersStats(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        // Turned into a list once, because several record searches below walk it again.
        var eligible = BaseballStatsEngine.GetListEligibleBatters(season).ToList();
        var hr = await BaseballStatsEngine.GetBestHrPlayer(season).ConfigureAwait(false);
        var ops = await BaseballStatsEngine.GetBestOps(season).ConfigureAwait(false);
        var steals = await BaseballStatsEngine.GetBestStealsPlayer(season).ConfigureAwait(false);
        var avg = await BaseballStatsEngine.GetBestBattingAveragePlayer(season).ConfigureAwait(false);
        var war = await BaseballStatsEngine.GetBestBatterWar(season).ConfigureAwait(false);

        (HomerunsChampionAndTeamId, HomerunsChampionName) = Champion(season, hr);
        (StealsChampionAndTeamId, StealsChampionName) = Champion(season, steals);
        (OpsChampionAndTeamId, OpsChampionName) = Champion(season, ops);
        (AvgChampionAndTeamId, AvgChampionName) = Champion(season, avg);
        MostHomeruns = hr?.seasonHomeruns ?? 0;
        MostSteals = steals?.seasonSteals ?? 0;
        BestOps = ops?.SeasonOps ?? 0;
        BestAvg = avg?.SeasonAverage ?? 0;
        (BatterMvpAndTeamId, BatterMvpName) = AwardOf(season, season.MvpBatterId);

        // Batters without a game are left out, so they do not count in the divisor of the average.
        var played = season.AllListBatters().Where(b => b.SeasonGames > 0).ToList();
        // A plain mean per player, not weighted by playing time: an OPS of 0.900 over 150 games
        // and one of 0.500 over 2 games give 0.700. The zero check avoids dividing 0.0 by 0, which
        // would store NaN.
        AverageOps = played.Count == 0 ? 0 : played.Sum(b => b.SeasonOps) / played.Count;
        var pitchers = season.AllListPitchers();
        AverageEra = pitchers.Count == 0 ? 0 : pitchers.Sum(p => p.SeasonEra) / pitchers.Count;

        // League-wide figure that GetSeasonWar needs; worked out once here and captured by the
        // lambda.
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        AddRecord(season, war, HistoryType.BatterWar, b => b.GetSeasonWar(runsPerOut));
        // Only a missing leader is skipped in these batter lines, so a leader with a value of 0
        // still gets one.
        AddRecord(season, BaseballStatsEngine.GetBestBatterDoubles(eligible), HistoryType.BatterDoubles, b => b.seasonDoubleHits);
        AddRecord(season, BaseballStatsEngine.GetBestBatterTriples(eligible), HistoryType.BatterTriples, b => b.seasonTripleHits);
        // The career lines search the batters eligible this year, so they show the best career
        // among them and not an all-time league record.
        AddRecord(season, BaseballStatsEngine.GetBestBatterCareerHr(eligible), HistoryType.CareerHr, b => b.Homeruns);
        AddRecord(season, BaseballStatsEngine.GetBestBatterCareerHits(eligible), HistoryType.CareerHits, b => b.Hits);
        AddRecord(season, BaseballStatsEngine.GetBestBatterCareerSteals(eligible), HistoryType.CareerSteals, b => b.Steals);
        AddRecord(season, BaseballStatsEngine.GetBestBatterCareerOps(eligible), HistoryType.CareerOps, b => b.CareerOps);
    }

    public async Task SetPitchersStats(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var eligible = BaseballStatsEngine.GetListEligiblePitchers(season, true).ToList();
        var era = await BaseballStatsEngine.GetBestEraPlayer(season).ConfigureAwait(false);
        var strikeouts = await BaseballStatsEngine.GetBestStrikeoutsPlayer(season).ConfigureAwait(false);
        var whip = await BaseballStatsEngine.GetBestWhipPlayer(season).ConfigureAwait(false);
        var bb9 = await BaseballStatsEngine.GetBestBb9Player(season).ConfigureAwait(false);
        var war = await BaseballStatsEngine.GetBestPitcherWar(season).ConfigureAwait(false);
        var gameScore = await BaseballStatsEngine.GetBestPitcherGamescore(season).ConfigureAwait(false);
        var wins = await BaseballStatsEngine.GetBestPitcherWins(season).ConfigureAwait(false);

        (EraChampionAndTeamId, EraChampionName) = Champion(season, era);
        (StrikeoutsChampionAndTeamId, StrikeoutsChampionName) = Champion(season, strikeouts);
        (WhipChampionAndTeamId, WhipChampionName) = Champion(season, whip);
        (Bb9ChampionAndTeamId, Bb9ChampionName) = Champion(season, bb9);
        BestEra = era?.SeasonEra ?? 0;
        MostStrikeouts = strikeouts?.seasonStrikeouts ?? 0;
        BestWhip = whip?.SeasonWhip ?? 0;
        BestBb9 = bb9?.SeasonBb9 ?? 0;
        (PitcherMvpAndTeamId, PitcherMvpName) = AwardOf(season, season.MvpPitcherId);

        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
        AddRecord(season, war, HistoryType.PitcherWar, p => p.GetSeasonWar(ra9));
        // The leader's highest single game of the year: scores of 41, 78 and 63 give 78. The Count
        // pattern covers a missing leader and a null list, and keeps Max from throwing on an empty
        // one.
        var bestGame = gameScore?.ListSeasonGameScores is { Count: > 0 } scores ? scores.Max() : 0;
        // Passing null makes AddRecord skip the line when no game scored above 0. The lambda
        // ignores its argument because the value is already known.
        AddRecord(season, bestGame > 0 ? gameScore : null, HistoryType.PitcherGameScore, _ => bestGame);
        AddRecord(season, wins is { SeasonWins: > 0 } ? wins : null, HistoryType.Wins, p => p.SeasonWins);
        AddPositive(season, BaseballStatsEngine.GetBestPitcherCareerK(eligible), HistoryType.CareerK, p => p.Strikeouts);
        AddPositive(season, BaseballStatsEngine.GetBestPitcherCareerWins(eligible), HistoryType.CareerWins, p => p.CareerWins);
        // Saves are searched among all non-starters, not in the eligible list used for the other
        // career lines.
        var relievers = season.AllListPitchers().Where(p => !p.IsStarter);
        AddPositive(season, BaseballStatsEngine.GetBestPitcherCareerSaves(relievers), HistoryType.CareerSaves, p => p.CareerSaves);
        // Goes through AddRecord and not AddPositive, since an ERA of 0 is the best possible
        // figure and would be dropped by the positive check.
        AddRecord(season, BaseballStatsEngine.GetBestPitcherCareerEra(eligible), HistoryType.CareerEra, p => p.Era);
    }

    /// <summary>The first record of that type; null when the year has none.</summary>
    public HistoryRecord? GetRecordByType(HistoryType type) => ListHistoryRecords?.FirstOrDefault(record => record.Type == type);

    /// <summary>The year's final standings row of that club; null when it had none.</summary>
    public SportsTeamStats? GetTeamStatsById(string id) => ListTeamStats?.FirstOrDefault(stats => stats.TeamId == id);

    /// <summary>
    /// Turns a leader whose value is 0 or less into null, which AddRecord then skips. The value
    /// function runs twice for a recorded player, so it must have no side effects.
    /// </summary>
    private void AddPositive<T>(BaseballSeason season, T? player, HistoryType type, Func<T, double> value)
        where T : BaseballPlayer => AddRecord(season, player != null && value(player) > 0 ? player : null, type, value);

    // A leader found nowhere (no eligible player) adds no line.
    private void AddRecord<T>(BaseballSeason season, T? player, HistoryType type, Func<T, double> value)
        where T : BaseballPlayer
    {
        if (player == null)
        {
            return;
        }

        ListHistoryRecords ??= [];
        // The team id is null when no club holds the player, whereas Champion stores an empty
        // string in that case.
        ListHistoryRecords.Add(new HistoryRecord(player, season.GetPlayerTeamById(player.Id)?.Id, value(player), type));
    }

    /// <summary>
    /// A leader without a club is kept, with an empty team id; only a missing leader gives two
    /// nulls. AwardOf is stricter and drops a player whose club is not found.
    /// </summary>
    private static (Pair<string, string>? PlayerAndTeam, string? Name) Champion(BaseballSeason season, BaseballPlayer? leader) =>
        leader == null ? (null, null) : (new Pair<string, string>(leader.Id, season.GetPlayerTeamById(leader.Id)?.Id ?? string.Empty), leader.Name);

    // An id naming nobody on a roster (released, retired, or never set) leaves both fields empty.
    private static (Pair<string, string>? PlayerAndTeam, string? Name) AwardOf(BaseballSeason season, string? playerId)
    {
        if (playerId == null || season.GetPlayerTeamById(playerId) is not { } team)
        {
            return (null, null);
        }

        // The pair depends on the club alone, so the name can be null while the pair is set.
        var player = team.getPlayerById(playerId);
        return (new Pair<string, string>(playerId, team.Id), player?.Name);
    }
}
