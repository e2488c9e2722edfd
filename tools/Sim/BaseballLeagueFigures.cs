/*
 * Builds a baseball league phase's figures from two sources: totals added day by day, and one
 * reading of the season counters of players and clubs. AddStarts is called before a league day,
 * AddDay and AddRotations after it, and AddBalance adds the balance step. ReadLeaguePhase then
 * turns everything into the keyed line and the leaders, which Line() and Leaders hand out; until
 * then the line is empty and Leaders is null. Nothing resets the totals, so one instance serves
 * one league phase. Shares are in percent, and divisions are guarded against empty counts.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Game.Baseball;

namespace ZorEngine20.Sim;

/// <summary>The league phase's figures per team and game, read from the players' season counters when the playoffs open.</summary>
internal sealed class BaseballLeagueFigures
{
    private Dictionary<string, object?> _line = [];
    private long _games;
    private long _runs;
    private long _homeWins;
    private long _extraInnings;
    private long _balanceSum;
    private int _balanceDays;
    /// <summary>
    /// Sum of the rotation sizes over club-days; divided by _teamDays it gives the mean size.
    /// </summary>
    private long _rotationSlots;
    private long _shortRotationDays;
    private long _teamDays;
    /// <summary>
    /// Starts by pitcher id, counted from the rotation's head before each day and not from the
    /// games themselves.
    /// </summary>
    private readonly Dictionary<string, int> _starts = [];

    /// <summary>Counts a finished league day's games.</summary>
    public void AddDay(BaseballGameDay? gameDay)
    {
        // A missing day or a day without a score list adds nothing.
        foreach (var score in gameDay?.listGameScores ?? [])
        {
            _games++;
            // Both clubs' runs are added, which is why the total is later divided by team games
            // and not by games.
            _runs += score.homeTeamScore + score.visitorTeamScore;
            _homeWins += score.homeTeamScore > score.visitorTeamScore ? 1 : 0;
            _extraInnings += score.inningsCount > 9 ? 1 : 0;
        }
    }

    public object? Leaders { get; private set; }

    /// <summary>Counts the start of the pitcher at the head of each club's rotation before a league day.</summary>
    public void AddStarts(BaseballSeason season)
    {
        foreach (var team in season.ListTeams)
        {
            // Must run before the day is played, while the head of the list is still the pitcher
            // due to start. A club with no starters is skipped.
            if (team.ListStarters.FirstOrDefault() is { } starter)
            {
                _starts[starter.Id] = _starts.GetValueOrDefault(starter.Id) + 1;
            }
        }
    }

    /// <summary>Counts each club's rotation after a league day: its size and whether it is short of five.</summary>
    public void AddRotations(BaseballSeason season)
    {
        foreach (var team in season.ListTeams)
        {
            // A club with four starters adds 4 slots, one short day and one club-day.
            var starters = team.ListStarters.Count;
            _rotationSlots += starters;
            _shortRotationDays += starters < 5 ? 1 : 0;
            _teamDays++;
        }
    }

    /// <summary>Counts the pitching balance step the next day's games will read.</summary>
    public void AddBalance(int step)
    {
        _balanceSum += step;
        _balanceDays++;
    }

    // A natural catcher plays "C" in the club's lineup as the playoffs open.
    private static bool CatcherBehindPlate(BaseballTeam team) =>
        team.BattingLineup.Any(b => b.currentPosition == BaseballBatter.CATCHER_POSITION && b.preferedPosition == BaseballBatter.CATCHER_POSITION);

    /// <summary>
    /// Replaces the line and the leaders from the counters as they stand, so the moment of the call
    /// decides what is measured. The daily totals must be complete by then.
    /// </summary>
    public void ReadLeaguePhase(BaseballSeason season)
    {
        // Each game gives one club a win and another a loss, so the sum counts every game twice:
        // 10 games make 20 team games, and 90 runs in them read as 4.5. It is a double so that the
        // divisions below keep their fractions, and at least 1 so that an unplayed season does not
        // divide by zero.
        var teamGames = (double)Math.Max(1, season.ListTeamsStats.Sum(stats => stats.Wins + stats.Loses));
        var batters = season.AllListBatters();
        var pitchers = season.AllListPitchers();
        // Summed as long so that the league's total cannot overflow an int.
        long atBats = batters.Sum(b => (long)b.seasonAtBat);
        long hits = batters.Sum(b => (long)b.seasonHits);
        var wins = season.ListTeamsStats.Select(stats => stats.Wins).ToList();
        // BaseballBands looks figures up by these keys and passes over a key it does not find, so
        // renaming one here silently drops its band and drift check. Rates that live in the third
        // or fourth decimal, such as the batting average, are rounded more finely than the rest.
        _line = new Dictionary<string, object?>
        {
            ["teamGames"] = (int)teamGames,
            ["runs"] = Round(_runs / teamGames),
            ["homeWinShare"] = Round(_games == 0 ? 0 : 100.0 * _homeWins / _games),
            ["extraInningShare"] = Round(_games == 0 ? 0 : 100.0 * _extraInnings / _games),
            ["average"] = Math.Round(atBats == 0 ? 0 : (double)hits / atBats, 3),
            ["homeRuns"] = Round(batters.Sum(b => (double)b.seasonHomeruns) / teamGames),
            ["doubles"] = Round(batters.Sum(b => (double)b.seasonDoubleHits) / teamGames),
            ["triples"] = Round(batters.Sum(b => (double)b.seasonTripleHits) / teamGames),
            ["strikeouts"] = Round(batters.Sum(b => (double)b.seasonStrikeouts) / teamGames),
            ["walks"] = Round(batters.Sum(b => (double)b.seasonWalks) / teamGames),
            ["steals"] = Round(batters.Sum(b => (double)b.seasonSteals) / teamGames),
            ["stealAttempts"] = Round(batters.Sum(b => (double)b.seasonStealsAttempts) / teamGames),
            ["stealSuccess"] = Round(100.0 * batters.Sum(b => (double)b.seasonSteals) / Math.Max(1, batters.Sum(b => (double)b.seasonStealsAttempts))),
            ["catchersBehindPlate"] = season.ListTeams.Count(CatcherBehindPlate),
            ["balanceStep"] = Round(_balanceDays == 0 ? 0 : (double)_balanceSum / _balanceDays),
            ["era"] = Round(Era(pitchers)),
            ["winsSd"] = Round(StandardDeviation(wins)),
            ["fewestWins"] = wins.Count == 0 ? 0 : wins.Min(),
            ["mostWins"] = wins.Count == 0 ? 0 : wins.Max(),
            ["stealsLeader"] = batters.Count == 0 ? 0 : batters.Max(b => b.seasonSteals),
            ["winsLeader"] = pitchers.Count == 0 ? 0 : pitchers.Max(p => p.SeasonWins),
            ["savesLeader"] = pitchers.Count == 0 ? 0 : pitchers.Max(p => p.SeasonSaves),
            ["startersWinShare"] = Round(StartersWinShare(pitchers)),
            ["rotationSize"] = Round(_teamDays == 0 ? 0 : (double)_rotationSlots / _teamDays),
            ["shortRotationShare"] = Round(_teamDays == 0 ? 0 : 100.0 * _shortRotationDays / _teamDays),
            ["startsLeader"] = _starts.Count == 0 ? 0 : _starts.Values.Max(),
            ["starterGamesLeader"] = pitchers.Where(p => p.IsRealStarter).Select(p => p.SeasonGames).DefaultIfEmpty().Max(),
            ["batterPotentialBonus"] = Round(Weighted(batters, b => b.PotentialBonus, b => b.seasonAtBat)),
            ["pitcherPotentialBonus"] = Round(Weighted(pitchers, p => p.PotentialBonus, p => BaseballStatsEngine.Outs(p.SeasonInningsPlayed))),
            ["batterCareerAverage"] = Math.Round(Weighted(batters, b => b.Average, b => b.seasonAtBat), 3),
            ["batterCareerWalksPerNonHit"] = Math.Round(Weighted(batters, b => WalksPerNonHit(b.Walks, b.AtBat, b.Hits), b => b.seasonAtBat + b.seasonWalks), 4),
            ["batterSeasonWalksPerNonHit"] = Math.Round(WalksPerNonHit(batters.Sum(b => (double)b.seasonWalks), atBats, hits), 4),
            ["pitcherSeasonWalksPerOut"] = Math.Round(pitchers.Sum(p => (double)p.seasonWalks) / Math.Max(1, pitchers.Sum(p => (double)BaseballStatsEngine.Outs(p.SeasonInningsPlayed))), 4),
            ["pitcherCareerWalksPerOut"] = Math.Round(Weighted(pitchers, p => p.inningsPlayed == 0 ? 0 : p.Walks / (3.0 * p.inningsPlayed), p => BaseballStatsEngine.Outs(p.SeasonInningsPlayed)), 4),
        };
        // Each leader comes from the stats engine's own ranking; a category without a leader is
        // null.
        Leaders = new
        {
            average = Line(BaseballStatsEngine.GetBestBattingAveragePlayerSync(season), b => Math.Round(b.SeasonAverage, 3)),
            homeRuns = Line(BaseballStatsEngine.GetBestHrPlayerSync(season), b => b.seasonHomeruns),
            runsBattedIn = Line(BaseballStatsEngine.GetBestRbiPlayerSync(season), b => b.seasonRbi),
            steals = Line(BaseballStatsEngine.GetBestStealsPlayerSync(season), b => b.seasonSteals),
            ops = Line(BaseballStatsEngine.GetBestOpsSync(season), b => Math.Round(b.SeasonOps, 3)),
            era = Line(BaseballStatsEngine.GetBestEraPlayerSync(season), p => Math.Round(p.SeasonEra, 2)),
            wins = Line(BaseballStatsEngine.GetBestWinsPlayerSync(season), p => p.SeasonWins),
            strikeouts = Line(BaseballStatsEngine.GetBestStrikeoutsPlayerSync(season), p => p.seasonStrikeouts),
            saves = Line(BaseballStatsEngine.GetBestSavesPlayerSync(season), p => p.SeasonSaves),
        };
    }

    /// <summary>
    /// Values are passed as double so that counts and averages share one shape.
    /// </summary>
    private static object? Line<T>(T? player, Func<T, double> value)
        where T : BaseballPlayer => player == null ? null : new { name = player.Name, value = value(player) };

    /// <summary>
    /// Hands out the dictionary itself and not a copy, so a caller's change to it shows in later
    /// calls; ReadLeaguePhase puts a new one in its place.
    /// </summary>
    public Dictionary<string, object?> Line() => _line;

    // Runs allowed per nine innings of the league phase; the innings are in the thirds notation.
    private static double Era(IEnumerable<BaseballPitcher> pitchers)
    {
        long outs = 0;
        long runs = 0;
        foreach (var pitcher in pitchers)
        {
            // Innings in thirds notation cannot be added as decimals, so each pitcher's innings
            // are turned into outs first.
            outs += ZorEngine20.Game.Baseball.BaseballStatsEngine.Outs(pitcher.SeasonInningsPlayed);
            runs += pitcher.seasonRuns;
        }

        // Nine innings are 27 outs: 40 runs over 270 outs give 4.0. No outs give 0.
        return outs == 0 ? 0 : runs * 27.0 / outs;
    }

    private static double StandardDeviation(List<int> values)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var mean = values.Average();
        // Divides by the number of clubs and not by one less, as the clubs are the whole league
        // and not a sample. Wins of 78 and 84 have a mean of 81 and a deviation of 3.
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }

    // The share of the pitchers' wins that went to the rotation's starters, in percent.
    private static double StartersWinShare(List<BaseballPitcher> pitchers)
    {
        var all = pitchers.Sum(p => (double)p.SeasonWins);
        // With 100 wins in all, 65 of them by pitchers flagged IsStarter, the share is 65. The
        // flag is read now, so a pitcher's wins count by his present role.
        return all == 0 ? 0 : 100.0 * pitchers.Where(p => p.IsStarter).Sum(p => (double)p.SeasonWins) / all;
    }

    // The mean of a figure over the players, each counted by his share of the league phase's play.
    private static double Weighted<T>(IEnumerable<T> players, Func<T, double> figure, Func<T, double> weight)
    {
        // Averages of .300 and .260 with 300 and 100 at-bats give (90 + 26) / 400 = .290, where a
        // plain mean would give .280. Players with no weight do not count, and no weight at all
        // gives 0.
        double sum = 0, weights = 0;
        foreach (var player in players)
        {
            var w = weight(player);
            sum += w * figure(player);
            weights += w;
        }

        return weights == 0 ? 0 : sum / weights;
    }

    // Walks over the plate appearances that ended without a hit: the share the walk draw gives.
    private static double WalksPerNonHit(double walks, double atBats, double hits) =>
        atBats - hits + walks <= 0 ? 0 : walks / (atBats - hits + walks);

    /// <summary>
    /// Math.Round sends exact halves to the even digit, so 2.125 becomes 2.12.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 2);
}
