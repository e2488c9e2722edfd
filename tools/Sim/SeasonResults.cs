namespace ZorEngine20.Sim;

/// <summary>
/// What a played season's game days kept of their games: the regular-season record of every team, the playoff
/// games day by day, and the league's averages per team and game over every game played (or over the regular
/// season only), with the kicks a <see cref="KickingCounter"/> counted over the same days.
/// </summary>
internal sealed class SeasonResults
{
    private const int Decimals = 2;

    private readonly Dictionary<string, TeamRecord> _records = [];
    private readonly List<object> _playoffDays = [];
    private long _games;
    private long _gamesWithTeamStats;
    private long _points;
    private long _plays;
    private long _passingYards;
    private long _rushingYards;
    private long _rushes;
    private long _passAttempts;
    private long _completions;
    private long _sacks;
    private long _interceptions;
    private long _passPlays;
    private KickingCounter? _kicking;

    /// <summary>Reads every game day of the season as it stands in memory; call once the season is played.</summary>
    public static SeasonResults Collect(FootballSeason season, KickingCounter? kicking = null, bool regularSeasonOnly = false)
    {
        var results = new SeasonResults { _kicking = kicking };
        foreach (var team in season.GetListTeams())
        {
            results._records[team.Id] = new TeamRecord(team.City, team.Name);
        }

        for (var day = 0; day < season.ListGamedaysIds.Count; day++)
        {
            var gameDay = season.getGameDay(day);
            if (gameDay == null)
            {
                continue;
            }

            var played = gameDay.GetListGameScores().Where(g => g.hasBeenPlayed()).ToList();
            if (day < season.DaysInSeason)
            {
                played.ForEach(results.CountRecord);
            }
            else
            {
                results._playoffDays.Add(new { day, games = played.Select(g => DescribeGame(season, g)).ToList() });
            }

            if (day < season.DaysInSeason || !regularSeasonOnly)
            {
                played.ForEach(results.CountFigures);
            }
        }

        return results;
    }

    public object Teams => _records.Values
        .OrderByDescending(r => r.Wins)
        .ThenBy(r => r.City, StringComparer.Ordinal)
        .Select(r => new { city = r.City, name = r.Name, wins = r.Wins, losses = r.Losses, ties = r.Ties })
        .ToList();

    public object PlayoffGamesPerDay => _playoffDays;

    /// <summary>The averages as the "matches" command names them; null for what a saved game keeps no trace of.</summary>
    public object PerTeamPerGame => new
    {
        games = _games,
        points = PerTeamGame(_points, _games),
        plays = PerTeamGame(_plays, _gamesWithTeamStats),
        passingYards = PerTeamGame(_passingYards, _gamesWithTeamStats),
        rushingYards = PerTeamGame(_rushingYards, _gamesWithTeamStats),
        completionPercentage = Round(100 * Ratio(_completions, _passAttempts)),
        yardsPerCarry = Round(Ratio(_rushingYards, _rushes)),
        sacks = PerTeamGame(_sacks, _games),
        interceptions = PerTeamGame(_interceptions, _games),
        punts = _kicking == null ? (double?)null : PerTeamGame(_kicking.Punts, _games),
        fieldGoalsMade = _kicking == null ? (double?)null : PerTeamGame(_kicking.FieldGoalsMade, _games),
        fieldGoalsTried = _kicking == null ? (double?)null : PerTeamGame(_kicking.FieldGoalsTried, _games),
        fieldGoalPercentage = _kicking == null ? (double?)null : Round(100 * Ratio(_kicking.FieldGoalsMade, _kicking.FieldGoalsTried)),
        passShare = Round(100 * Ratio(_passPlays, _passPlays + _rushes)),
    };

    /// <summary>The averages of <see cref="PerTeamPerGame"/> as named entries, for a report that adds its own.</summary>
    public Dictionary<string, object?> PerTeamPerGameLine()
    {
        var figures = PerTeamPerGame;
        return figures.GetType().GetProperties().ToDictionary(property => property.Name, property => property.GetValue(figures));
    }

    /// <summary>A count over the same games as an average per team and game.</summary>
    public double PerTeamGameOf(long total) => PerTeamGame(total, _games);

    /// <summary>Which averages come from where, and which the game results cannot give.</summary>
    public object Availability => new
    {
        fromFinalScores = new[] { "points" },
        fromTeamStatistics = _gamesWithTeamStats == _games && _games > 0
            ? new[] { "plays", "passingYards", "rushingYards", "yardsPerCarry", "passShare" }
            : [],
        fromGameLines = new[] { "completionPercentage", "sacks", "interceptions" },

        // Punts and field goals are counted only on the kickers' season totals, read before and after each day.
        fromKickersDayByDay = _kicking == null ? [] : new[] { "punts", "fieldGoalsMade", "fieldGoalsTried", "fieldGoalPercentage" },
        unavailable = _kicking == null ? new[] { "punts", "fieldGoalsMade", "fieldGoalsTried", "fieldGoalPercentage" } : [],
        gamesWithTeamStatistics = _gamesWithTeamStats,
    };

    private static object DescribeGame(FootballSeason season, FootballGameScore game)
    {
        var home = game.homeTeamId == null ? null : season.getTeamById(game.homeTeamId);
        var visitor = game.visitorTeamId == null ? null : season.getTeamById(game.visitorTeamId);
        return new
        {
            home = home == null ? null : home.City + " " + home.Name,
            visitor = visitor == null ? null : visitor.City + " " + visitor.Name,
            homeScore = game.finalHomeTeamScore,
            visitorScore = game.finalVisitorTeamScore,
        };
    }

    private static double Ratio(long part, long whole) => whole == 0 ? 0 : (double)part / whole;

    private static double Round(double value) => Math.Round(value, Decimals, MidpointRounding.AwayFromZero);

    private static double PerTeamGame(long total, long games) => Round(Ratio(total, 2 * games));

    private void CountRecord(FootballGameScore game)
    {
        if (game.homeTeamId == null || game.visitorTeamId == null
            || !_records.TryGetValue(game.homeTeamId, out var home) || !_records.TryGetValue(game.visitorTeamId, out var visitor))
        {
            return;
        }

        // The engine's own winner breaks a tie for the visitor; a tie is kept apart here instead.
        if (game.finalHomeTeamScore == game.finalVisitorTeamScore)
        {
            home.Ties++;
            visitor.Ties++;
        }
        else if (game.finalHomeTeamScore > game.finalVisitorTeamScore)
        {
            home.Wins++;
            visitor.Losses++;
        }
        else
        {
            visitor.Wins++;
            home.Losses++;
        }
    }

    private void CountFigures(FootballGameScore game)
    {
        _games++;
        _points += game.finalHomeTeamScore + game.finalVisitorTeamScore;
        if (game.homeHitResults != null && game.visitorHitResults != null)
        {
            _gamesWithTeamStats++;
            foreach (var stats in new[] { game.homeHitResults, game.visitorHitResults })
            {
                _plays += stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_PLAYS)
                    + stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS)
                    + stats.GetValueOrDefault(FootballGame.GAME_STAT_OTHER_PLAYS);
                _passingYards += stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS);
                _rushingYards += stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS);
                _rushes += stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS);
                _passPlays += stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_PLAYS);
            }
        }

        foreach (var line in game.MapHomePlayerAndStats.Values.Concat(game.MapVisitorPlayerAndStats.Values))
        {
            _passAttempts += line.PassingAttempts;
            _completions += line.PassingMade;
            _sacks += line.Sacks;
            _interceptions += line.Interceptions;
        }
    }

    private sealed class TeamRecord(string? city, string? name)
    {
        public string? City { get; } = city;

        public string? Name { get; } = name;

        public int Wins { get; set; }

        public int Losses { get; set; }

        public int Ties { get; set; }
    }
}
