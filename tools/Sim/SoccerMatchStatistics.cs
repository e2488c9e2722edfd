using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// The box-score figures of whole soccer matches, per club and match, with the shares the realism bands read
/// (draws, home wins, pass completion) and the run's best scoring matches.
/// </summary>
internal sealed class SoccerMatchStatistics
{
    private const int TopScorers = 5;

    /// <summary>The realism bands of a run: a figure of the report, its lowest and its highest value.</summary>
    private static readonly (string Figure, double Low, double High)[] Bands =
    [
        ("goals", 1.15, 1.6),
        ("shots", 10, 15),
        ("shotsOnTarget", 3.5, 5.5),
        ("passCompletion", 74, 86),
        ("yellowCards", 1.3, 2.3),
        ("redCards", 0, 0.15),
        ("drawShare", 20, 30),
        ("homeWinPercentage", 40, 50),
    ];

    private readonly List<Scorer> _topScorers = [];
    private long _games;
    private long _homeWins;
    private long _draws;
    private long _goals;
    private long _shots;
    private long _shotsOnTarget;
    private long _passesAttempted;
    private long _passesCompleted;
    private long _fouls;
    private long _yellowCards;
    private long _redCards;

    public void Add(SoccerGame game)
    {
        _games++;
        _homeWins += game.HomeScore > game.VisitorScore ? 1 : 0;
        _draws += game.HomeScore == game.VisitorScore ? 1 : 0;
        _goals += game.HomeScore + game.VisitorScore;
        AddLines(game.HomeTeam, game.HomeTeamStats);
        AddLines(game.VisitorTeam, game.VisitorTeamStats);
    }

    public object ToReport(int? seed)
    {
        var teamGames = 2.0 * _games;
        var perTeamGame = new Dictionary<string, double>
        {
            ["goals"] = Round(_goals / teamGames),
            ["shots"] = Round(_shots / teamGames),
            ["shotsOnTarget"] = Round(_shotsOnTarget / teamGames),
            ["passCompletion"] = Round(100 * Ratio(_passesCompleted, _passesAttempted)),
            ["fouls"] = Round(_fouls / teamGames),
            ["yellowCards"] = Round(_yellowCards / teamGames),
            ["redCards"] = Round(_redCards / teamGames),
            ["drawShare"] = Round(100 * Ratio(_draws, _games)),
            ["homeWinPercentage"] = Round(100 * Ratio(_homeWins, _games)),
        };
        return new
        {
            sport = "soccer",
            seed,
            games = _games,
            goalsPerMatch = Round(_goals / (double)_games),
            perTeamGame,
            outOfBand = Bands.Where(band => perTeamGame[band.Figure] < band.Low || perTeamGame[band.Figure] > band.High)
                .Select(band => $"{band.Figure} {perTeamGame[band.Figure]} outside {band.Low}-{band.High}").ToList(),
            topScorers = _topScorers,
        };
    }

    // Every match is between fresh clubs, so the run's top scorers are its best single matches.
    private void AddLines(SoccerTeam team, Dictionary<string, SoccerGameStats> lines)
    {
        foreach (var (playerId, line) in lines)
        {
            _shots += line.Shots;
            _shotsOnTarget += line.ShotsOnTarget;
            _passesAttempted += line.PassesAttempted;
            _passesCompleted += line.PassesCompleted;
            _fouls += line.Fouls;
            _yellowCards += line.YellowCards;
            _redCards += line.RedCards;
            if (line.Goals > 0 && (_topScorers.Count < TopScorers || line.Goals > _topScorers[^1].Goals))
            {
                var name = team.GetSoccerPlayerById(playerId)?.Name ?? playerId;
                _topScorers.Add(new Scorer(name, line.Goals, line.Assists));
                _topScorers.Sort((a, b) => b.Goals.CompareTo(a.Goals));
                if (_topScorers.Count > TopScorers)
                {
                    _topScorers.RemoveAt(TopScorers);
                }
            }
        }
    }

    private static double Ratio(long part, long whole) => whole == 0 ? 0 : (double)part / whole;

    private static double Round(double value) => Math.Round(value, 3);

    /// <summary>One player's line of one match, as the top scorers list it.</summary>
    private sealed record Scorer(string Player, int Goals, int Assists);
}
