/*
 * Running totals over many baseball games, turned into one report of averages. Add is called once
 * after each finished game and takes runs and innings from the score, but batting and pitching
 * figures from the counters on the two clubs' players. ToReport only reads the totals, dividing
 * them by team games, at-bats, outs, runs or games, so it can be called at any point without
 * disturbing the sums.
 */
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Sim;

/// <summary>Sums what simulated baseball games produced; each club is fresh, so its season counters are the game's.</summary>
internal sealed class BaseballMatchStatistics
{
    private long _games;
    private long _homeWins;
    private long _extraInningGames;
    private long _innings;
    private long _runs;
    private long _earnedRuns;
    private long _atBats;
    private long _hits;
    private long _doubles;
    private long _triples;
    private long _homeRuns;
    private long _walks;
    private long _strikeouts;
    private long _steals;
    private long _stealAttempts;
    private long _errors;
    private long _totalBases;
    private long _outsPitched;

    /// <summary>
    /// Adds the players' whole counters, not a difference, so passing a club that has already been
    /// added would count its earlier games again.
    /// </summary>
    public void Add(BaseballTeam home, BaseballTeam visitor, BaseballGameScore score)
    {
        _games++;
        if (score.homeTeamScore > score.visitorTeamScore)
        {
            _homeWins++;
        }

        _innings += score.inningsCount;
        // Nine innings is a full game, so a score of 10 innings counts as extra and one of 9 does
        // not.
        if (score.inningsCount > 9)
        {
            _extraInningGames++;
        }

        _runs += score.homeTeamScore + score.visitorTeamScore;
        foreach (var team in new[] { home, visitor })
        {
            foreach (var batter in team.listBatters)
            {
                _atBats += batter.seasonAtBat;
                _hits += batter.seasonHits;
                _doubles += batter.seasonDoubleHits;
                _triples += batter.seasonTripleHits;
                _homeRuns += batter.seasonHomeruns;
                _walks += batter.seasonWalks;
                _strikeouts += batter.seasonStrikeouts;
                _steals += batter.seasonSteals;
                _stealAttempts += batter.seasonStealsAttempts;
                _errors += batter.SeasonErrors;
                // Hits already hold one base for every hit, so only the extra bases are added: a
                // single, a double and a home run give 3 + 1 + 3 = 7.
                _totalBases += batter.seasonHits + batter.seasonDoubleHits + (2 * batter.seasonTripleHits) + (3 * batter.seasonHomeruns);
            }

            foreach (var pitcher in team.listPitchers)
            {
                _earnedRuns += pitcher.seasonRuns;
                // Innings are converted to outs before summing, because the earned run average is
                // worked out per 27 outs: 4 earned runs over 54 outs give 2.0.
                _outsPitched += ZorEngine20.Game.Baseball.BaseballStatsEngine.Outs(pitcher.SeasonInningsPlayed);
            }
        }
    }

    /// <summary>
    /// The seed is only echoed into the report, and is null for an unseeded run.
    /// </summary>
    public object ToReport(int? seed)
    {
        // Each game adds two clubs' figures, and the double keeps the divisions below from
        // dropping fractions.
        var teamGames = 2.0 * _games;
        return new
        {
            sport = "baseball",
            seed,
            games = _games,
            perTeamGame = new
            {
                runs = Round(_runs / teamGames),
                battingAverage = Round(Ratio(_hits, _atBats)),
                homeRuns = Round(_homeRuns / teamGames),
                strikeouts = Round(_strikeouts / teamGames),
                walks = Round(_walks / teamGames),
                era = Round(Ratio(_earnedRuns * 27, _outsPitched)),
                doubles = Round(_doubles / teamGames),
                hits = Round(_hits / teamGames),
                triples = Round(_triples / teamGames),
                steals = Round(_steals / teamGames),
                stealAttempts = Round(_stealAttempts / teamGames),
                errors = Round(_errors / teamGames),
                onBase = Round(Ratio(_hits + _walks, _atBats + _walks)),
                slugging = Round(Ratio(_totalBases, _atBats)),
            },
            homeWinPercentage = Round(100 * Ratio(_homeWins, _games)),
            earnedRunShare = Round(100 * Ratio(_earnedRuns, _runs)),
            inningsPerGame = Round(Ratio(_innings, _games)),
            extraInningShare = Round(100 * Ratio(_extraInningGames, _games)),
        };
    }

    /// <summary>
    /// An empty denominator gives 0 instead of NaN, and the cast comes first to avoid integer
    /// division.
    /// </summary>
    private static double Ratio(long part, long whole) => whole == 0 ? 0 : (double)part / whole;

    /// <summary>
    /// Percentages are multiplied by 100 before they get here, so 1 of 3 reads 33.333.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);
}
