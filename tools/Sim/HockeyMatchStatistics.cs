using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Sim;

/// <summary>
/// The box-score figures of whole hockey games, per team and game, with the shares the realism bands read (save
/// percentage, power-play success, overtime share, home wins, the home side's faceoff wins) and the best lines of the run.
/// </summary>
internal sealed class HockeyMatchStatistics
{
    /// <summary>The realism bands of a run: a figure of the report, its lowest and its highest value.</summary>
    private static readonly (string Figure, double Low, double High)[] Bands =
    [
        ("goals", 2.6, 3.6),
        ("shots", 26, 34),
        ("savePercentage", 0.895, 0.915),
        ("powerPlayPercentage", 15, 25),
        ("overtimeShare", 18, 28),
        ("homeWinPercentage", 50, 58),
    ];

    private long _games;
    private long _homeWins;
    private long _overtimeGames;
    private long _goals;
    private long _shots;
    private long _saves;
    private long _shotsAgainst;
    private long _powerPlays;
    private long _powerPlayGoals;
    private long _penaltySeconds;
    private long _homeFaceoffWins;
    private long _homeFaceoffLosses;
    private Leader _points1 = new(string.Empty, 0);
    private Leader _goals1 = new(string.Empty, 0);
    private Leader _assists1 = new(string.Empty, 0);
    private Leader _saves1 = new(string.Empty, 0);

    public void Add(HockeyGame game)
    {
        _games++;
        _homeWins += game.HomeTeamScore > game.VisitorTeamScore ? 1 : 0;
        _overtimeGames += game.WentToOvertime ? 1 : 0;
        _goals += game.HomeTeamScore + game.VisitorTeamScore;
        _powerPlays += game.HomePowerPlays + game.VisitorPowerPlays;
        _powerPlayGoals += game.HomePowerPlayGoals + game.VisitorPowerPlayGoals;
        AddLines(game.HomeTeam, game.HomeTeamStats, true);
        AddLines(game.VisitorTeam, game.VisitorTeamStats, false);
    }

    public object ToReport(int? seed)
    {
        var teamGames = 2.0 * _games;
        var perTeamGame = new Dictionary<string, double>
        {
            ["goals"] = Round(_goals / teamGames),
            ["shots"] = Round(_shots / teamGames),
            ["savePercentage"] = Round(Ratio(_saves, _shotsAgainst)),
            ["powerPlayPercentage"] = Round(100 * Ratio(_powerPlayGoals, _powerPlays)),
            ["powerPlays"] = Round(_powerPlays / teamGames),
            ["penaltyMinutes"] = Round(_penaltySeconds / 60.0 / teamGames),
            ["faceoffWinPercentage"] = Round(100 * Ratio(_homeFaceoffWins, _homeFaceoffWins + _homeFaceoffLosses)),
            ["overtimeShare"] = Round(100 * Ratio(_overtimeGames, _games)),
            ["homeWinPercentage"] = Round(100 * Ratio(_homeWins, _games)),
        };
        return new
        {
            sport = "hockey",
            seed,
            games = _games,
            perTeamGame,
            outOfBand = Bands.Where(band => perTeamGame[band.Figure] < band.Low || perTeamGame[band.Figure] > band.High)
                .Select(band => $"{band.Figure} {perTeamGame[band.Figure]} outside {band.Low}-{band.High}").ToList(),
            leaders = new
            {
                pointsInAGame = _points1,
                goalsInAGame = _goals1,
                assistsInAGame = _assists1,
                savesInAGame = _saves1,
            },
        };
    }

    private void AddLines(HockeyTeam team, Dictionary<string, HockeyGameStats> lines, bool home)
    {
        foreach (var (playerId, line) in lines)
        {
            _shots += line.ShotsMade;
            _saves += line.Saves;
            _shotsAgainst += line.ShotsAgainst;
            _penaltySeconds += line.Penalties;
            if (home)
            {
                _homeFaceoffWins += line.FaceoffWins;
                _homeFaceoffLosses += line.FaceoffLosses;
            }

            var name = team.GetHockeyPlayerById(playerId)?.Name ?? playerId;
            _points1 = Leader.Best(_points1, name, line.Points);
            _goals1 = Leader.Best(_goals1, name, line.Goals);
            _assists1 = Leader.Best(_assists1, name, line.Assists);
            _saves1 = Leader.Best(_saves1, name, line.Saves);
        }
    }

    private static double Ratio(long part, long whole) => whole == 0 ? 0 : (double)part / whole;

    private static double Round(double value) => Math.Round(value, 3);

    /// <summary>The best line of one figure so far, the first met among equals.</summary>
    private sealed record Leader(string Player, int Value)
    {
        public static Leader Best(Leader current, string player, int value) => value > current.Value ? new Leader(player, value) : current;
    }
}
