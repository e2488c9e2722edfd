/*
 * Sums the box-score lines of basketball games into running totals and turns them into one report
 * of averages, shares and best lines. Both Add overloads, one for a game just played and one for a
 * stored score, feed the same totals through AddLines, once for each side. ToReport only reads the
 * totals, so it covers whatever has been added up to that call. Nothing resets the totals, so a
 * separate tally, such as another season's, needs its own instance.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Sim;

/// <summary>
/// The box-score figures of whole basketball games, per team and game, with the shares the realism bands read
/// (assists per made field goal; steals, blocks and turnovers per 100 possessions) and the best lines of the run.
/// Possessions are the box-score estimate: field-goal attempts less offensive rebounds, plus turnovers and 0.44 of
/// the free-throw attempts.
/// </summary>
internal sealed class BasketballMatchStatistics
{
    /// <summary>
    /// The points and box-score totals below cover both sides of a game together, which is why
    /// ToReport divides them by two team games for each game counted here.
    /// </summary>
    private long _games;
    private long _homeWins;
    private long _overtimeGames;
    private long _points;
    private long _fieldGoals;
    private long _fieldGoalAttempts;
    private long _threes;
    private long _threeAttempts;
    private long _freeThrows;
    private long _freeThrowAttempts;
    private long _offensiveRebounds;
    private long _rebounds;
    private long _assists;
    private long _steals;
    private long _blocks;
    private long _turnovers;
    /// <summary>
    /// The three leaders start at a value of 0 and give way only to a higher one, so a line of 0
    /// never takes the lead.
    /// </summary>
    private Leader _points1 = new(string.Empty, 0);
    private Leader _rebounds1 = new(string.Empty, 0);
    private Leader _assists1 = new(string.Empty, 0);

    public void Add(BasketballGame game)
    {
        _games++;
        _homeWins += game.HomeTeamScore > game.VisitorTeamScore ? 1 : 0;
        _overtimeGames += game.CurrentQuarter > 5 ? 1 : 0;
        _points += game.HomeTeamScore + game.VisitorTeamScore;
        AddLines(game.HomeTeam, game.homeTeamStats);
        AddLines(game.VisitorTeam, game.visitorTeamStats);
    }

    /// <summary>A stored game of a season: its score and both sides' lines; a stored game keeps no overtime count.</summary>
    public void Add(BasketballGameScore score, BasketballTeam home, BasketballTeam visitor)
    {
        _games++;
        _homeWins += score.FinalHomeTeamScore > score.FinalVisitorTeamScore ? 1 : 0;
        _points += score.FinalHomeTeamScore + score.FinalVisitorTeamScore;
        AddLines(home, score.HomeTeamStats);
        AddLines(visitor, score.VisitorTeamStats);
    }

    public object ToReport(int? seed)
    {
        // Ten games with 2,200 points in all make 20 team games and report 110 points. The 2.0
        // also makes the divisions below keep their fractions.
        var teamGames = 2.0 * _games;
        // For one game with 170 attempts, 20 offensive rebounds, 28 turnovers and 50 free throws
        // this gives 170 - 20 + 28 + 22 = 200, or 100 a team; 16 steals then report as 8 per 100
        // possessions.
        var possessions = _fieldGoalAttempts - _offensiveRebounds + _turnovers + (0.44 * _freeThrowAttempts);
        // BasketballYearTally reads perTeamGame and homeWinPercentage by name from the serialized
        // report, so renaming either breaks it, and a figure added to perTeamGame joins the ones
        // compared between years.
        return new
        {
            sport = "basketball",
            seed,
            games = _games,
            perTeamGame = new
            {
                points = Round(_points / teamGames),
                fieldGoalPercentage = Round(100 * Ratio(_fieldGoals, _fieldGoalAttempts)),
                threePointPercentage = Round(100 * Ratio(_threes, _threeAttempts)),
                freeThrowPercentage = Round(100 * Ratio(_freeThrows, _freeThrowAttempts)),
                rebounds = Round(_rebounds / teamGames),
                assists = Round(_assists / teamGames),
                steals = Round(_steals / teamGames),
                blocks = Round(_blocks / teamGames),
                turnovers = Round(_turnovers / teamGames),
                possessions = Round(possessions / teamGames),
            },
            assistsPerMadeFieldGoal = Round(Ratio(_assists, _fieldGoals)),
            stealsPer100Possessions = Round(100 * _steals / possessions),
            blocksPer100Possessions = Round(100 * _blocks / possessions),
            turnoversPer100Possessions = Round(100 * _turnovers / possessions),
            overtimeShare = Round(100 * Ratio(_overtimeGames, _games)),
            homeWinPercentage = Round(100 * Ratio(_homeWins, _games)),
            leaders = new
            {
                pointsInAGame = _points1,
                reboundsInAGame = _rebounds1,
                assistsInAGame = _assists1,
            },
        };
    }

    private void AddLines(BasketballTeam team, Dictionary<string, BasketGameStats> lines)
    {
        foreach (var (playerId, line) in lines)
        {
            _fieldGoals += line.GetFieldGoals();
            _fieldGoalAttempts += line.GetFieldGoalsAttempts();
            _threes += line.threePointsFGMade;
            _threeAttempts += line.threePointsFGAttempts;
            _freeThrows += line.freeThrowsMade;
            _freeThrowAttempts += line.freeThrowsAttempts;
            _offensiveRebounds += line.offensiveRebounds;
            _rebounds += line.ReboundsMade;
            _assists += line.assists;
            _steals += line.steals;
            _blocks += line.blocks;
            _turnovers += line.turnovers;
            // The team serves only to find a name: a player no longer found on it is listed by his
            // id, and his line still counts in the totals.
            var name = team.getBasketballPlayerById(playerId)?.Name ?? playerId;
            _points1 = Leader.Best(_points1, name, line.PointsMade);
            _rebounds1 = Leader.Best(_rebounds1, name, line.ReboundsMade);
            _assists1 = Leader.Best(_assists1, name, line.assists);
        }
    }

    /// <summary>
    /// Gives 0 when there is nothing to divide by, such as no three-point attempts, and casts first
    /// so that the division keeps its fraction.
    /// </summary>
    private static double Ratio(long part, long whole) => whole == 0 ? 0 : (double)part / whole;

    private static double Round(double value) => Math.Round(value, 3);

    /// <summary>The best line of one figure so far, the first met among equals.</summary>
    private sealed record Leader(string Player, int Value)
    {
        public static Leader Best(Leader current, string player, int value) => value > current.Value ? new Leader(player, value) : current;
    }
}
