/*
 * Turns a game's event lists, keyed by inning, into box-score lines, scores and notable players.
 * Batting events belong to the player in hitterId. In pitching results a PITCHING entry names the
 * pitcher in hitterId, and the entries after it are charged to him until the next such entry.
 * Batter methods filter the events by id and sum them in a Tally; both pitcher methods pass theirs
 * through CountAgainstPitcher, so they count alike. Nothing is kept between calls.
 */
using System.Globalization;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>What is read off a game's per-inning events: result lists, box-score lines, game scores, notable players.</summary>
public static partial class BaseballGameHelper
{
    private const int BatterBaseScore = 40;
    private const double PythagoreanExponent = 1.83;

    /// <summary>Each hitter's result codes in the order they happened.</summary>
    public static Dictionary<string, List<int>> GetMapPlayerAndHitResults(Dictionary<int, List<GameHit>> battingResults)
    {
        ArgumentNullException.ThrowIfNull(battingResults);
        var map = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        foreach (var hits in battingResults.Values)
        {
            foreach (var hit in hits)
            {
                // A dictionary key can't be null, so entries without an id are gathered under one
                // shared key.
                var id = hit.hitterId ?? string.Empty;
                if (!map.TryGetValue(id, out var codes))
                {
                    // The new list goes into the map and into codes at once, so the Add below
                    // reaches the stored list.
                    map[id] = codes = [];
                }

                codes.Add(hit.result);
            }
        }

        return map;
    }

    /// <summary>From 40: -2 an out, +2 a walk, a steal or a hit short of a home run, +6 a home run, +3 a run, -3 a strikeout.</summary>
    public static int GetGameScoreForBatter(List<int>? results)
    {
        // Null or empty results give the plain 40, and there is no floor or ceiling. A single, a
        // run and a strikeout give 40 + 2 + 3 - 3 = 42.
        var score = BatterBaseScore;
        foreach (var code in results ?? [])
        {
            score += code switch
            {
                GameHit.OUT => -2,
                GameHit.WALK or GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.STEAL => 2,
                GameHit.HOMERUN => 6,
                GameHit.RUN => 3,
                GameHit.STRIKEOUT => -3,
                _ => 0,
            };
        }

        return score;
    }

    /// <summary>
    /// Gives an empty list, not null, when the batter has no entries.
    /// </summary>
    public static List<GameHit> GetListHitResultsForBatter(Dictionary<int, List<GameHit>> battingResults, SportsPlayer batter)
    {
        ArgumentNullException.ThrowIfNull(battingResults);
        ArgumentNullException.ThrowIfNull(batter);
        return battingResults.Values.SelectMany(hits => hits).Where(hit => hit.hitterId == batter.Id).ToList();
    }

    /// <summary>The batter's line of the game from his own entries.</summary>
    public static BaseballGameStats GetBoxscoreStatsForBatter(List<GameHit> hits)
    {
        ArgumentNullException.ThrowIfNull(hits);
        var line = new Tally();
        foreach (var hit in hits)
        {
            switch (hit.result)
            {
                // A runner caught stealing is out without having batted, so such an entry matches
                // no case and adds nothing.
                case GameHit.OUT when !hit.IsCaughtStealing:
                    line.AtBat++;
                    break;
                case GameHit.WALK:
                    line.Walks++;
                    break;
                case GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE:
                    line.AtBat++;
                    line.Hits++;
                    break;
                // Only the hit is counted here. The run and the RBIs come from their own RUN and
                // RBI entries, so adding them here would count them twice.
                case GameHit.HOMERUN:
                    line.AtBat++;
                    line.Hits++;
                    line.Hr++;
                    break;
                case GameHit.RUN:
                    line.Runs++;
                    break;
                case GameHit.STEAL when !hit.IsCaughtStealing:
                    line.Steals++;
                    break;
                case GameHit.RBI:
                    line.Rbis++;
                    break;
                // A strikeout has its own code, apart from OUT, so it must add the at-bat itself.
                case GameHit.STRIKEOUT:
                    line.AtBat++;
                    line.Strikeouts++;
                    break;
            }
        }

        return line.ToBatterLine();
    }

    public static BaseballGameStats GetBoxscoreStatsForBatter(SportsPlayer batter, Dictionary<int, List<GameHit>> battingResults) =>
        GetBoxscoreStatsForBatter(GetListHitResultsForBatter(battingResults, batter));

    /// <summary>
    /// The format's places are {0} at-bats, {1} hits, {2} runs, {3} home runs and {4} walks; a
    /// higher index throws a FormatException.
    /// </summary>
    public static string GetGameStatsForBatter(string format, SportsPlayer batter, Dictionary<int, List<GameHit>> battingResults)
    {
        var line = GetBoxscoreStatsForBatter(batter, battingResults);
        return string.Format(CultureInfo.InvariantCulture, format, line.AtBat, line.Hits, line.Runs, line.Hr, line.Walks);
    }

    /// <summary>The pitcher's line: each inning read from its start until another pitcher comes in.</summary>
    public static BaseballGameStats GetGameStatsForPitcher(SportsPlayer pitcher, Dictionary<int, List<GameHit>> pitchingResults)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        ArgumentNullException.ThrowIfNull(pitchingResults);
        var line = new Tally();
        var outs = 0;
        foreach (var hits in pitchingResults.Values)
        {
            // Starts false in each inning, so nothing is charged to the pitcher before a PITCHING
            // entry names him there. One who leaves and comes back is counted again from his
            // return.
            var onMound = false;
            foreach (var hit in hits)
            {
                if (hit.result == GameHit.PITCHING)
                {
                    onMound = hit.hitterId == pitcher.Id;
                    continue;
                }

                if (!onMound)
                {
                    continue;
                }

                CountAgainstPitcher(line, hit, ref outs);
            }
        }

        // Innings are a true fraction, not baseball's .1 and .2 notation: 20 outs give 6.67, not
        // 6.2.
        return new BaseballGameStats(outs / 3.0, line.Hits, line.Runs, line.Walks, line.Strikeouts);
    }

    public static string GetGameStatsForPitcher(string format, SportsPlayer pitcher, Dictionary<int, List<GameHit>> pitchingResults)
    {
        var line = GetGameStatsForPitcher(pitcher, pitchingResults);
        return string.Format(CultureInfo.InvariantCulture, format, line.Innings, line.Hits, line.Runs, line.Walks, line.Strikeouts);
    }

    /// <summary>The hitter with most points (a base a hit, a run one); the first to reach the tally on a tie; null when none.</summary>
    public static string? GetNotableBatter(Dictionary<int, List<GameHit>> battingResults)
    {
        ArgumentNullException.ThrowIfNull(battingResults);
        var points = new Dictionary<string, int>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var hit in battingResults.Values.SelectMany(hits => hits))
        {
            var value = hit.result switch
            {
                GameHit.SINGLE => 1,
                GameHit.DOUBLE => 2,
                GameHit.TRIPLE => 3,
                GameHit.HOMERUN => 4,
                GameHit.RUN => 1,
                _ => 0,
            };
            // Outs, walks and other entries worth nothing never enter the tally, so a game without
            // a hit or run yields null.
            if (value == 0 || hit.hitterId == null)
            {
                continue;
            }

            if (!points.ContainsKey(hit.hitterId))
            {
                // Keeps the order of first scoring entries, since a Dictionary doesn't promise its
                // enumeration order.
                order.Add(hit.hitterId);
            }

            points[hit.hitterId] = points.GetValueOrDefault(hit.hitterId) + value;
        }

        string? best = null;
        foreach (var id in order)
        {
            // The strict comparison leaves a tie with whoever scored first. If A singles, B homers
            // and A triples, both have 4 and A is chosen, though B got to 4 earlier.
            if (best == null || points[id] > points[best])
            {
                best = id;
            }
        }

        return best;
    }

    public static (BaseballBatter? Batter, int[] Line) FindNotableBatter(BaseballTeam winningTeam, Dictionary<int, List<GameHit>> battingResults)
    {
        ArgumentNullException.ThrowIfNull(winningTeam);
        var batter = winningTeam.getBatterById(GetNotableBatter(battingResults));
        if (batter == null)
        {
            // Five zeros keep the line the same length as a real one, so callers can index it
            // without a check.
            return (null, [0, 0, 0, 0, 0]);
        }

        var line = GetBoxscoreStatsForBatter(batter, battingResults);
        return (batter, [line.AtBat, line.Hits, line.Runs, line.Hr, line.Walks]);
    }

    /// <summary>The winning team's starter and his line until the first change of pitcher.</summary>
    public static (BaseballPitcher? Pitcher, double[] Line) FindNotablePitcher(BaseballTeam winningTeam, Dictionary<int, List<GameHit>> pitchingResults)
    {
        ArgumentNullException.ThrowIfNull(winningTeam);
        ArgumentNullException.ThrowIfNull(pitchingResults);
        var line = new Tally();
        var outs = 0;
        string? starterId = null;
        // Innings are sorted because reading stops at the first change of pitcher; out of order, a
        // later inning could end the line too soon.
        foreach (var inning in pitchingResults.Keys.Order())
        {
            foreach (var hit in pitchingResults[inning])
            {
                if (hit.result == GameHit.PITCHING)
                {
                    // The first PITCHING entry fixes the starter. Later entries with his id just
                    // carry on his line.
                    starterId ??= hit.hitterId;
                    if (hit.hitterId != starterId)
                    {
                        return Notable(winningTeam, starterId, line, outs);
                    }

                    continue;
                }

                CountAgainstPitcher(line, hit, ref outs);
            }
        }

        return Notable(winningTeam, starterId, line, outs);
    }

    /// <summary>The team's relievers its bullpen has not used in this game, in bullpen order.</summary>
    public static List<BaseballPitcher> GetPossibleRelievers(BaseballGame game, BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(team);
        var bullpen = game.GetBullpenManager(team);
        // ToList takes a snapshot, so a reliever used afterwards stays in a list already returned.
        return team.ListRelievers.Where(p => !bullpen.HasRelieverPlayed(p)).ToList();
    }

    /// <summary>The expected winning share from runs scored and allowed; 0.5 before any run either way.</summary>
    public static double GetPythagoreanProjection(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        double scored = team.listBatters.Sum(b => b.seasonRuns);
        double allowed = team.listPitchers.Sum(p => p.seasonRuns);
        // Handled apart because the formula below divides by the runs scored.
        if (scored == 0)
        {
            return allowed == 0 ? 0.5 : 0;
        }

        // Equals scored^1.83 / (scored^1.83 + allowed^1.83), divided through by the first term.
        // With 500 scored and 400 allowed, 0.8^1.83 is about 0.665, giving about 0.60.
        return 1 / (Math.Pow(allowed / scored, PythagoreanExponent) + 1);
    }

    private static (BaseballPitcher? Pitcher, double[] Line) Notable(BaseballTeam team, string? pitcherId, Tally line, int outs) =>
        (team.getPitcherById(pitcherId), [outs / 3.0, line.Hits, line.Runs, line.Walks, line.Strikeouts]);

    /// <summary>
    /// Outs travel by ref because Tally has no field for them. Callers handle PITCHING entries
    /// before calling.
    /// </summary>
    private static void CountAgainstPitcher(Tally line, GameHit hit, ref int outs)
    {
        switch (hit.result)
        {
            case GameHit.WALK:
                line.Walks++;
                break;
            case GameHit.RUN:
                line.Runs++;
                break;
            case GameHit.STRIKEOUT:
                line.Strikeouts++;
                break;
            // The range relies on the hit codes being consecutive numbers; a new code placed
            // between them would count as a hit.
            case >= GameHit.SINGLE and <= GameHit.HOMERUN:
                line.Hits++;
                break;
        }

        // Tested outside the switch, so one entry can add both to a count and to the outs.
        if (hit.isOut())
        {
            outs++;
        }
    }

    /// <summary>The counts of one line while the events are read.</summary>
    private sealed class Tally
    {
        /// <summary>
        /// Pitching lines fill only Hits, Runs, Walks and Strikeouts.
        /// </summary>
        public int AtBat;
        public int Hits;
        public int Runs;
        public int Hr;
        public int Walks;
        public int Rbis;
        public int Strikeouts;
        public int Steals;

        /// <summary>
        /// The arguments are all ints passed by position, so a swapped pair would still compile.
        /// </summary>
        public BaseballGameStats ToBatterLine() => new(AtBat, Hits, Runs, Hr, Walks, Rbis, Strikeouts, Steals);
    }
}
