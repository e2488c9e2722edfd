using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball plate-appearance model and the scores read off a game's events.</summary>
public static partial class BaseballGameHelper
{
    private const int StarterBaseScore = 50;
    private const int LastEarlyInning = 4;
    private const int CompleteGameInnings = 9;

    /// <summary>
    /// The game score of the pitcher of inning 1's first entry: from 50, +3 per inning he pitched through the 4th and
    /// +5 after, -2 per hit, -4 per run, -1 per walk, +1 per strikeout, each inning read until another pitcher comes in.
    /// 0, logged, when the results have no inning 1.
    /// </summary>
    public static int GetGameScoreForStarter(Dictionary<int, List<GameHit>> pitchingResults)
    {
        ArgumentNullException.ThrowIfNull(pitchingResults);
        try
        {
            var starter = pitchingResults[1][0].hitterId;
            var score = StarterBaseScore;
            foreach (var (inning, hits) in pitchingResults)
            {
                foreach (var hit in hits)
                {
                    if (hit.result == GameHit.PITCHING && hit.hitterId != starter)
                    {
                        break;
                    }

                    score += hit.result switch
                    {
                        GameHit.PITCHING => inning <= LastEarlyInning ? 3 : 5,
                        >= GameHit.SINGLE and <= GameHit.HOMERUN => -2,
                        GameHit.RUN => -4,
                        GameHit.WALK => -1,
                        GameHit.STRIKEOUT => 1,
                        _ => 0,
                    };
                }
            }

            return score;
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentOutOfRangeException)
        {
            Logger.LogException(e);
            return 0;
        }
    }

    /// <summary>The game is a no-hitter, respectively a perfect game, when the starter pitched all nine innings without a hit (and a walk).</summary>
    public static (bool NoHitter, bool Perfect) IsNoHitterOrPerfectGame(Dictionary<int, List<GameHit>> pitchingResults, BaseballPitcher starter, bool shouldRecordStats)
    {
        ArgumentNullException.ThrowIfNull(pitchingResults);
        ArgumentNullException.ThrowIfNull(starter);
        try
        {
            var starterId = pitchingResults[1][0].hitterId;
            bool noHitter = true, perfect = true;
            int innings = 0, runs = 0;
            foreach (var hits in pitchingResults.Values)
            {
                foreach (var hit in hits)
                {
                    if (hit.result == GameHit.PITCHING && hit.hitterId != starterId)
                    {
                        break;
                    }

                    switch (hit.result)
                    {
                        case GameHit.PITCHING:
                            innings++;
                            break;
                        case >= GameHit.SINGLE and <= GameHit.HOMERUN:
                            noHitter = false;
                            perfect = false;
                            break;
                        case GameHit.WALK:
                            perfect = false;
                            break;
                        case GameHit.RUN:
                            runs++;
                            break;
                    }
                }
            }

            var complete = innings == CompleteGameInnings;
            if (complete && shouldRecordStats)
            {
                starter.IncreaseSeasonCompleteGames();
                if (runs == 0)
                {
                    starter.IncreaseSeasonShutouts();
                }
            }

            return (noHitter && complete, perfect && complete);
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentOutOfRangeException)
        {
            Logger.LogException(e);
            return (false, false);
        }
    }
}
