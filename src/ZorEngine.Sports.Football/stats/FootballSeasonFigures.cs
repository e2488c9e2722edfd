using ZorEngine20.Models.Game;

/// <summary>
/// What a fan reads off a regular season beyond the league's averages: how far teams' styles spread, how much of
/// a team's catches its top receiver takes, how far wins follow the starters' rating, the players' carries against
/// the designed runs, and the season's best by a player with who made them. Told before every day of a season (the starters are rated before its first day, the players' counters
/// read before the first playoff day), then read once the season is played; for tools and soak tests.
/// </summary>
public sealed class FootballSeasonFigures
{
    private const double BalancedLow = 0.50;
    private const double BalancedHigh = 0.57;
    private const int TenSacks = 10;

    private Dictionary<string, double>? _startersRating;
    private FootballSeasonLeaders? _leaders;
    private double _topReceiverShare;
    private long _playerCarries;

    /// <summary>The season's best figures by one player over the regular season; null until it is over.</summary>
    public FootballSeasonLeaders? Leaders => _leaders;

    /// <summary>Rates every team's starters before the season's first day, and reads the players' counters before the first playoff day.</summary>
    public void BeforeDay(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        _startersRating ??= season.GetListTeams().ToDictionary(team => team.Id, StartersRating);
        if (season.IsInPlayoffs)
        {
            CloseRegularSeason(season);
        }
    }

    /// <summary>The figures of the played regular season; a season that had no playoffs is closed here.</summary>
    public FootballLeagueFigures Read(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        CloseRegularSeason(season);
        var shares = TeamPassShares(season);
        var designedRuns = TeamPlays(season).Values.Sum(p => p.Runs);
        var wins = season.GetListTeams()
            .Where(team => _startersRating?.ContainsKey(team.Id) == true)
            .Select(team => ((double)(season.getTeamStatsById(team.Id)?.Wins ?? 0), _startersRating![team.Id]))
            .ToList();
        return new FootballLeagueFigures(
            Percentile(shares, 0.1),
            Percentile(shares, 0.5),
            Percentile(shares, 0.9),
            _topReceiverShare,
            Correlation(wins))
        {
            CarriesPerDesignedRun = designedRuns == 0 ? 0 : (double)_playerCarries / designedRuns,
            BalancedStyleShare = shares.Count == 0 ? 0 : (double)shares.Count(share => share is >= BalancedLow and <= BalancedHigh) / shares.Count,
        };
    }

    /// <summary>The mean rating of the players the team puts on the field on offense and on defense.</summary>
    public static double StartersRating(FootballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var starters = team.GetListPlayersOnOffense(true).Concat(team.GetListPlayersOnDefense(true)).ToList();
        return starters.Count == 0 ? 0 : starters.Average(player => player.GetPlayerRating());
    }

    /// <summary>The share of pass plays among pass plays and runs of each team over the regular season's games, in no order.</summary>
    public static List<double> TeamPassShares(FootballSeason season) =>
        TeamPlays(season).Values.Where(p => p.Passes + p.Runs > 0).Select(p => (double)p.Passes / (p.Passes + p.Runs)).ToList();

    private static Dictionary<string, (long Passes, long Runs)> TeamPlays(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var plays = new Dictionary<string, (long Passes, long Runs)>();
        for (var day = 0; day < Math.Min(season.DaysInSeason, season.ListGamedaysIds.Count); day++)
        {
            foreach (var game in season.getGameDay(day)?.GetListGameScores() ?? [])
            {
                if (!game.hasBeenPlayed())
                {
                    continue;
                }

                Count(plays, game.homeTeamId, game.homeHitResults);
                Count(plays, game.visitorTeamId, game.visitorHitResults);
            }
        }

        return plays;
    }

    /// <summary>The value below which the given share of the values lies, linearly between neighbours; 0 for none.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double share)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        var position = share * (sorted.Length - 1);
        var below = (int)Math.Floor(position);
        var above = Math.Min(below + 1, sorted.Length - 1);
        return sorted[below] + ((position - below) * (sorted[above] - sorted[below]));
    }

    /// <summary>Pearson's r of the pairs; 0 when either side does not vary.</summary>
    public static double Correlation(IReadOnlyList<(double X, double Y)> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        if (pairs.Count < 2)
        {
            return 0;
        }

        var meanX = pairs.Average(p => p.X);
        var meanY = pairs.Average(p => p.Y);
        var covariance = pairs.Sum(p => (p.X - meanX) * (p.Y - meanY));
        var spreadX = Math.Sqrt(pairs.Sum(p => (p.X - meanX) * (p.X - meanX)));
        var spreadY = Math.Sqrt(pairs.Sum(p => (p.Y - meanY) * (p.Y - meanY)));
        return spreadX == 0 || spreadY == 0 ? 0 : covariance / (spreadX * spreadY);
    }

    private static void Count(Dictionary<string, (long Passes, long Runs)> plays, string? teamId, Dictionary<int, int>? stats)
    {
        if (teamId == null || stats == null)
        {
            return;
        }

        var (passes, runs) = plays.GetValueOrDefault(teamId);
        plays[teamId] = (passes + stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_PLAYS), runs + stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS));
    }

    // The season counters still hold the regular season before the first playoff day; the free agents keep what
    // a released player made.
    private void CloseRegularSeason(FootballSeason season)
    {
        if (_leaders != null)
        {
            return;
        }

        var players = season.GetAllListPlayers<FootballPlayer>().Concat(season.GetFreeAgentsTeam().ListPlayers).DistinctBy(p => p.Id).ToList();
        _playerCarries = players.Sum(p => (long)p.seasonRushingAttempts);
        _leaders = new FootballSeasonLeaders(
            Best(players, p => p.seasonPassingTotalYards),
            Best(players, p => p.seasonPassingTouchdown),
            Best(players, p => p.seasonRushingYards),
            Best(players, p => p.seasonReceivingReceptions),
            Best(players, p => p.seasonReceivingYards),
            Best(players, p => p.seasonDefenseSacks))
        {
            ReceptionsLeaderPosition = Leader(players, p => p.seasonReceivingReceptions)?.playerPosition ?? -1,
            RushingLeaderAge = Leader(players, p => p.seasonRushingYards)?.Age ?? 0,
            TenSackPlayers = players.Count(p => p.seasonDefenseSacks >= TenSacks),
            Interceptions = Best(players, p => p.seasonDefenseInterceptions),
        };
        var shares = season.GetListTeams()
            .Select(team => (Top: team.ListPlayers.Select(p => p.seasonReceivingReceptions).DefaultIfEmpty(0).Max(), All: team.ListPlayers.Sum(p => p.seasonReceivingReceptions)))
            .Where(team => team.All > 0)
            .Select(team => (double)team.Top / team.All)
            .ToList();
        _topReceiverShare = shares.Count == 0 ? 0 : shares.Average();
    }

    private static FootballPlayer? Leader(List<FootballPlayer> players, Func<FootballPlayer, int> figure) =>
        players.Count == 0 ? null : players.MaxBy(figure);

    private static int Best(List<FootballPlayer> players, Func<FootballPlayer, int> figure) =>
        players.Count == 0 ? 0 : players.Max(figure);
}
