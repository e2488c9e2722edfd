namespace ZorEngine20.Sim;

/// <summary>
/// Sums what simulated matches produced, from each match's own counters and from the result of every play,
/// and reports it as averages per team and game.
/// </summary>
internal sealed class MatchStatistics
{
    private const int FourthDown = 3;
    private const int Decimals = 2;

    private readonly Dictionary<Figure, long> _totals = Enum.GetValues<Figure>().ToDictionary(f => f, _ => 0L);
    private long _homePossessionUnits;
    private long _allPossessionUnits;
    private int _matches;
    private int _overtimeMatches;
    private int _cappedMatches;
    private int _longestMatchPlays;

    // The state before the coming snap: the previous play's result leaves it as the next one finds it.
    private FootballGame? _current;
    private int _quarterBeforeSnap;
    private int _clockBeforeSnap;
    private int _downBeforeSnap;

    private enum Figure
    {
        Points,
        Touchdowns,
        Plays,
        ScrimmagePlays,
        PassAttempts,
        Completions,
        PassingYards,
        Rushes,
        RushingYards,
        Sacks,
        Interceptions,
        FumblesLost,
        Punts,
        FieldGoalsTried,
        FieldGoalsMade,
        PossessionUnits,
    }

    /// <summary>Call before the first snap of a match.</summary>
    public void StartMatch(FootballGame game)
    {
        _current = game;
        RememberSituation(game);
    }

    /// <summary>Call after every snap with the team that had the ball and the play's result.</summary>
    public void OnPlay(FootballTeam offense, GameDriveResult result)
    {
        var game = _current ?? throw new InvalidOperationException("A play came before its match started.");
        Add(Figure.Plays);
        if (result.actionType is not (GameDriveResult.TYPE_PUNT or GameDriveResult.TYPE_FG))
        {
            Add(Figure.ScrimmagePlays);
        }

        Add(Figure.Touchdowns, result.isTouchDown ? 1 : 0);
        switch (result.actionType)
        {
            case GameDriveResult.TYPE_SACK:
                Add(Figure.Sacks);

                // After a sack the ball changes sides only on a lost fumble, or on downs when it was fourth down.
                Add(Figure.FumblesLost, _downBeforeSnap < FourthDown && !ReferenceEquals(game.currentOffenseTeam, offense) ? 1 : 0);
                break;
            case GameDriveResult.TYPE_INTERCEPTION:
                Add(Figure.Interceptions);
                break;
            case GameDriveResult.TYPE_PUNT:
                Add(Figure.Punts);
                break;
            case GameDriveResult.TYPE_FG:
                Add(Figure.FieldGoalsTried);
                Add(Figure.FieldGoalsMade, result.isFieldGoal ? 1 : 0);
                break;
        }

        var units = ClockUnitsSinceSnap(game);
        _allPossessionUnits += units;
        if (ReferenceEquals(offense, game.homeTeam))
        {
            _homePossessionUnits += units;
        }

        RememberSituation(game);
    }

    /// <summary>Call once the match is over, with the number of plays the runner counted.</summary>
    public void EndMatch(FootballGame game, int plays)
    {
        _current = null;
        _matches++;
        _overtimeMatches += game.isOvertime ? 1 : 0;
        _cappedMatches += plays > FootballMatchRunner.MAX_PLAYS ? 1 : 0;
        _longestMatchPlays = Math.Max(_longestMatchPlays, plays);
        Add(Figure.Points, game.homeTeamScore + game.visitorTeamScore);
        foreach (var (team, lines) in new[] { (game.homeTeam, game.MapHomePlayerAndStats), (game.visitorTeam, game.MapVisitorPlayerAndStats) })
        {
            var stats = game.getTeamStats(team);
            Add(Figure.PassingYards, stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS));
            Add(Figure.Rushes, stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS));
            Add(Figure.RushingYards, stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS));
            Add(Figure.PassAttempts, lines.Values.Sum(l => l.PassingAttempts));
            Add(Figure.Completions, lines.Values.Sum(l => l.PassingMade));
        }
    }

    /// <summary>The report: match-level figures and every total as an average per team and game.</summary>
    public object ToReport(int? seed) => new
    {
        matches = _matches,
        seed,
        overtimeShare = Ratio(_overtimeMatches, _matches),
        cappedMatches = _cappedMatches,
        longestMatchPlays = _longestMatchPlays,
        perTeamPerGame = new
        {
            points = PerTeamGame(Figure.Points),
            touchdowns = PerTeamGame(Figure.Touchdowns),
            plays = PerTeamGame(Figure.Plays),
            scrimmagePlays = PerTeamGame(Figure.ScrimmagePlays),
            passAttempts = PerTeamGame(Figure.PassAttempts),
            completions = PerTeamGame(Figure.Completions),
            completionPercentage = Percentage(Figure.Completions, Figure.PassAttempts),
            passingYards = PerTeamGame(Figure.PassingYards),
            rushes = PerTeamGame(Figure.Rushes),
            rushingYards = PerTeamGame(Figure.RushingYards),
            yardsPerCarry = Round(Ratio(_totals[Figure.RushingYards], _totals[Figure.Rushes])),
            sacks = PerTeamGame(Figure.Sacks),
            interceptions = PerTeamGame(Figure.Interceptions),
            fumblesLost = PerTeamGame(Figure.FumblesLost),
            punts = PerTeamGame(Figure.Punts),
            fieldGoalsMade = PerTeamGame(Figure.FieldGoalsMade),
            fieldGoalsTried = PerTeamGame(Figure.FieldGoalsTried),
            fieldGoalPercentage = Percentage(Figure.FieldGoalsMade, Figure.FieldGoalsTried),
            possessionClockUnits = Round(Ratio(_allPossessionUnits, 2L * _matches)),
        },
        homePossessionShare = Round(100 * Ratio(_homePossessionUnits, _allPossessionUnits)),
    };

    private static double Ratio(long part, long whole) => whole == 0 ? 0 : (double)part / whole;

    private static double Round(double value) => Math.Round(value, Decimals, MidpointRounding.AwayFromZero);

    // A play that ends a quarter drops the units past its end, so the new quarter starts from nothing.
    private int ClockUnitsSinceSnap(FootballGame game) => game.currentQuarter == _quarterBeforeSnap
        ? game.SecondsPlayed - _clockBeforeSnap
        : FootballGameConsts.QUARTER_DURATION - _clockBeforeSnap + game.SecondsPlayed;

    private void RememberSituation(FootballGame game)
    {
        _quarterBeforeSnap = game.currentQuarter;
        _clockBeforeSnap = game.SecondsPlayed;
        _downBeforeSnap = game.driveNumber;
    }

    private void Add(Figure figure, long amount = 1) => _totals[figure] += amount;

    private double PerTeamGame(Figure figure) => Round(Ratio(_totals[figure], 2L * _matches));

    private double Percentage(Figure part, Figure whole) => Round(100 * Ratio(_totals[part], _totals[whole]));
}
