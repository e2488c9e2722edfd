using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>The plate appearance, the runners, the steals, the pitching changes and the end of the game.</summary>
public sealed partial class BaseballGame
{
    private const int EasyModeBatterBonus = 15;
    private const int DdaStep = 5;
    private const int PitcherDefenderRoll = 9;
    private const double DoublePlayChance = 0.18;
    private const int StealTestRoll = 90;

    // The chance a neutral style asks of a runner before he goes. At 0.60 only the surest runners went, and a
    // season's success ran from 79 to 87 in a hundred attempts, above what a real league shows; from an even
    // chance it runs from 75 to 84, the steals a game hardly moving.
    private const double StealBreakEven = 0.50;
    private const double StealSureMargin = 0.08;
    private const double StealBreakEvenStep = 0.02;
    private const int NeutralStealStyle = 3;
    private const double StealAttemptRate = 0.12;
    private const int SaveMaxMargin = 3;

    // Nothing else in a plate appearance tells the two sides apart, so the home club won half its games, where
    // leagues of this kind see 53 to 54 %: its batters hit this many thousandths better and the visitors as much
    // worse, which leaves a game's runs as they were.
    private const float HomeBattingEdge = 6;

    /// <summary>Plays one plate appearance (after any steal) and returns its code; the two arguments are not used.</summary>
    public int PlayNextPitch(object? gameScore = null, object? socialFeed = null)
    {
        if (IsFinished)
        {
            throw new InvalidOperationException("The game is finished.");
        }

        ListLastPitchRunners.Clear();
        var batting = CurrentTeamAtBat;
        var fielding = CurrentTeamPitch;
        var batter = currentBatter!;
        var pitcher = currentPitcher!;
        if (!ManageSteals(batting, fielding, pitcher))
        {
            // The batter at the plate leads off the next time his team bats.
            batter.DecreaseAtBat();
            SetBatterIndex(batting, BatterIndex(batting) - 1);
            StartNextTurn();
            return GameHit.OUT;
        }

        var defense = fielding.TeamDefenseRating;
        float batterBonus = 0;
        float pitcherBonus = 0;
        var config = GameConfig;
        if (config != null)
        {
            if (config.UserTeamId != null && config.UserTeamId == batting.Id)
            {
                batterBonus = (isEasyMode ? EasyModeBatterBonus : 0) - (DdaStep * config.DdaLevel);
            }
            else if (config.UserTeamId != null && config.UserTeamId == fielding.Id)
            {
                batterBonus = DdaStep * config.DdaLevel;
            }

            if (config.AreSkillsEnabled && SkillBonus != null)
            {
                batterBonus += SkillBonus(batter, BaseballGameHelper.Skill1);
                var lineup = fielding.BattingLineup;
                SportsPlayer defender = RandomExtension.RollD100() <= PitcherDefenderRoll ? pitcher : lineup[RandomExtension.NextInt(0, lineup.Count - 1)];
                defense += SkillBonus(defender, BaseballGameHelper.Skill4);
                pitcherBonus = SkillBonus(pitcher, BaseballGameHelper.Skill1);
            }
        }

        batterBonus += currentTurn == BaseballGameScore.GAME_TURN_HOME ? HomeBattingEdge : -HomeBattingEdge;
        LastBatter = batter;
        LastPitcher = pitcher;
        var outcome = BaseballGameHelper.GetHitResult(
            batter, pitcher, currentInning, defense, shouldBalancePitching, numberOfOuts, batting.Id == CoachTeamId,
            batting.CoachingStyle, batterBonus, pitcherBonus, fielding.CoachingStyle, config, IsUsingAutoBalanceV3, SkillBonus);
        return Resolve(outcome);
    }

    /// <summary>Plays a plate appearance of the given outcome, without a steal: the seam the rule tests drive.</summary>
    internal int PlayOutcome(int outcome)
    {
        ListLastPitchRunners.Clear();
        LastBatter = currentBatter;
        LastPitcher = currentPitcher;
        return Resolve(outcome);
    }

    private int Resolve(int outcome)
    {
        var batting = CurrentTeamAtBat;
        var fielding = CurrentTeamPitch;
        var batter = currentBatter!;
        var pitcher = currentPitcher!;
        var config = GameConfig;
        var pitches = outcome switch
        {
            GameHit.WALK => 4,
            GameHit.STRIKEOUT => 3,
            _ => RandomExtension.NextInt(1, 5),
        };
        GetBullpenManager(fielding).AddPitchesToCount(pitches);
        pitcher.IncreasePitchesInGame(pitches);
        switch (outcome)
        {
            case GameHit.SACRIFICE when playerIdOnThirdBase != null && numberOfOuts <= 1:
                AddHit(new GameHit(batter.Id, GameHit.SACRIFICE));
                batter.DecreaseAtBat();
                batter.IncreaseRbi();
                ScoreRunner(batting.getBatterById(playerIdOnThirdBase), false);
                playerIdOnThirdBase = null;
                return Out(GameHit.SACRIFICE, scored: true);
            case GameHit.SACRIFICE or GameHit.OUT:
                var (isError, errant) = BaseballGameHelper.IsItAnError(fielding, config);
                if (isError && errant != null)
                {
                    runnersFromErrors++;
                    errant.SeasonErrors++;
                    ManageRuns(GameHit.ERROR, errant);
                    return GameHit.ERROR;
                }

                AddHit(new GameHit(batter.Id, GameHit.OUT));
                return Out(GameHit.OUT, scored: false);
            case GameHit.STRIKEOUT:
                AddHit(new GameHit(batter.Id, GameHit.STRIKEOUT));
                pitcher.IncreaseStrikeouts();
                batter.IncreaseStrikeouts();
                return Out(GameHit.STRIKEOUT, scored: false);
            default:
                ManageRuns(outcome, null);
                return outcome;
        }
    }

    /// <summary>A strikeout, an out or a sacrifice: the out counted, a walk-off or a double play, then the next batter or half inning.</summary>
    private int Out(int outcome, bool scored)
    {
        numberOfOuts++;
        currentPitcher!.IncreaseInningsPlayed();
        if (numberOfOuts <= 2)
        {
            if (scored && IsWalkoff)
            {
                StartNextTurn();
                return outcome;
            }

            if (outcome == GameHit.OUT && playerIdOnFirstBase != null && GetRunScoreForPlayer(playerIdOnFirstBase) == 1 && RandomExtension.NextDouble() < DoublePlayChance)
            {
                AddHit(new GameHit(playerIdOnFirstBase, GameHit.OUT));
                currentPitcher.IncreaseInningsPlayed();
                playerIdOnFirstBase = null;
                numberOfOuts++;
            }
        }

        if (numberOfOuts < 3)
        {
            PrepareNextBatter();
        }
        else
        {
            StartNextTurn();
        }

        return outcome;
    }

    /// <summary>The bases a runner gains beyond the batter's own advance, 0 to 3, from his runs a game.</summary>
    public int GetRunScoreForPlayer(string? playerId)
    {
        var runner = CurrentTeamAtBat.getBatterById(playerId);
        if (runner == null)
        {
            return 0;
        }

        // Without a game played a runner rolls as a generated one does, not on 0/0.
        var v = runner.PlayedGames > 0 ? runner.Runs / runner.PlayedGames * 1.5 : 0.4;
        var m = Math.Min(v, 0.8);
        var x = RandomExtension.NextDouble() * 0.55;
        var three = v * v * m;
        if (x < three)
        {
            return 3;
        }

        if (x < (v * m) + three)
        {
            return 2;
        }

        return x < v + (v * m) + three ? 1 : 0;
    }

    /// <summary>A walk, a hit or an error: the statistics, the runners' advance, then the next batter, half inning or pitcher.</summary>
    private void ManageRuns(int outcome, BaseballBatter? defender)
    {
        var batting = CurrentTeamAtBat;
        var batter = currentBatter!;
        var pitcher = currentPitcher!;
        var runsBefore = batting == HomeTeam ? HomeTeamScore : VisitorTeamScore;
        switch (outcome)
        {
            case GameHit.WALK:
                batter.DecreaseAtBat();
                batter.IncreaseBaseOnBall();
                pitcher.IncreaseBaseOnBall();
                break;
            case >= GameHit.SINGLE and <= GameHit.HOMERUN:
                batter.IncreaseHits();
                pitcher.IncreaseHits();
                if (outcome == GameHit.DOUBLE)
                {
                    batter.IncreaseDoubleHits();
                }
                else if (outcome == GameHit.TRIPLE)
                {
                    batter.IncreaseTripleHits();
                }
                else if (outcome == GameHit.HOMERUN)
                {
                    batter.IncreaseHomeruns();
                    batter.IncreaseRbi();
                    pitcher.IncreaseHomeruns();
                }

                break;
        }

        AddHit(new GameHit(batter.Id, outcome) { errorName = defender?.Name });
        if (outcome == GameHit.WALK)
        {
            ForceRunners(batting, batter);
        }
        else
        {
            AdvanceRunners(batting, batter, outcome);
        }

        if (numberOfOuts > 2 || IsWalkoff)
        {
            StartNextTurn();
            return;
        }

        PrepareNextBatter();
        var scored = (batting == HomeTeam ? HomeTeamScore : VisitorTeamScore) > runsBefore;
        var fielding = CurrentTeamPitch;
        var bullpen = GetBullpenManager(fielding);
        if (!scored && !bullpen.HasCalledForPitchingChange())
        {
            return;
        }

        var starters = fielding.ListStarters;
        var starterTired = starters.Count > 0 && currentPitcher == starters[0] && ShouldReplaceStarter(fielding, currentPitcher, bullpen);
        if (starterTired || bullpen.ShouldChangeRelieverBecauseOfRunsOrEnergy(fielding.ListRelievers) || bullpen.HasCalledForPitchingChange())
        {
            ChangePitcher();
        }
    }

    private void ForceRunners(BaseballTeam batting, BaseballBatter batter)
    {
        if (playerIdOnFirstBase != null)
        {
            if (playerIdOnSecondBase != null)
            {
                if (playerIdOnThirdBase != null)
                {
                    ScoreRunner(batting.getBatterById(playerIdOnThirdBase), false);
                    batter.IncreaseRbi();
                }

                playerIdOnThirdBase = playerIdOnSecondBase;
            }

            playerIdOnSecondBase = playerIdOnFirstBase;
        }

        playerIdOnFirstBase = batter.Id;
    }

    private void AdvanceRunners(BaseballTeam batting, BaseballBatter batter, int outcome)
    {
        var extra = outcome switch
        {
            GameHit.DOUBLE => 1,
            GameHit.TRIPLE => 2,
            GameHit.HOMERUN => 4,
            _ => 0,
        };
        var shortHit = outcome is GameHit.SINGLE or GameHit.ERROR;
        if (playerIdOnThirdBase != null)
        {
            var roll = GetRunScoreForPlayer(playerIdOnThirdBase);
            if (roll == 0 && shortHit)
            {
                RunnerOut(ref playerIdOnThirdBase);
            }
            else
            {
                ScoreWithRbi(batting, batter, ref playerIdOnThirdBase);
            }
        }

        if (playerIdOnSecondBase != null && numberOfOuts <= 2)
        {
            var roll = GetRunScoreForPlayer(playerIdOnSecondBase);
            if (roll == 0 && outcome is not (GameHit.TRIPLE or GameHit.HOMERUN))
            {
                RunnerOut(ref playerIdOnSecondBase);
            }
            else if (extra + roll == 1)
            {
                playerIdOnThirdBase = playerIdOnSecondBase;
                playerIdOnSecondBase = null;
            }
            else
            {
                ScoreWithRbi(batting, batter, ref playerIdOnSecondBase);
            }
        }

        if (playerIdOnFirstBase != null && numberOfOuts <= 2)
        {
            var roll = GetRunScoreForPlayer(playerIdOnFirstBase);
            var bases = extra + roll;
            if (roll == 0 && outcome != GameHit.HOMERUN)
            {
                RunnerOut(ref playerIdOnFirstBase);
            }
            else if (bases == 1)
            {
                playerIdOnSecondBase = playerIdOnFirstBase;
                playerIdOnFirstBase = null;
            }
            else if (bases >= 3 && !shortHit)
            {
                ScoreWithRbi(batting, batter, ref playerIdOnFirstBase);
            }
            else if (playerIdOnThirdBase != null)
            {
                RunnerOut(ref playerIdOnFirstBase);
            }
            else
            {
                playerIdOnThirdBase = playerIdOnFirstBase;
                playerIdOnFirstBase = null;
            }
        }

        switch (outcome)
        {
            case GameHit.DOUBLE:
                playerIdOnSecondBase = batter.Id;
                break;
            case GameHit.TRIPLE:
                playerIdOnThirdBase = batter.Id;
                break;
            case GameHit.HOMERUN:
                ScoreRunner(batter, false);
                break;
            default:
                playerIdOnFirstBase = batter.Id;
                break;
        }
    }

    private void ScoreWithRbi(BaseballTeam batting, BaseballBatter batter, ref string? baseRunnerId)
    {
        ScoreRunner(batting.getBatterById(baseRunnerId), false);
        batter.IncreaseRbi();
        baseRunnerId = null;
    }

    private void RunnerOut(ref string? baseRunnerId)
    {
        AddHit(new GameHit(baseRunnerId, GameHit.OUT));
        currentPitcher!.IncreaseInningsPlayed();
        numberOfOuts++;
        baseRunnerId = null;
    }

    /// <summary>A run for the batting team, charged to the pitcher unless it came from an error.</summary>
    private void ScoreRunner(BaseballBatter? runner, bool unearned)
    {
        if (runner == null)
        {
            return;
        }

        runner.IncreaseRuns();
        if (unearned || runnersFromErrors > 0)
        {
            currentPitcher!.IncreaseNotEarnedRuns();
            runnersFromErrors = Math.Max(0, runnersFromErrors - 1);
        }
        else
        {
            currentPitcher!.IncreaseRuns();
        }

        if (currentTurn != 0)
        {
            VisitorTeamScore++;
        }
        else
        {
            HomeTeamScore++;
        }

        if (Math.Abs(HomeTeamScore - VisitorTeamScore) == 1 && WinnerTeam == CurrentTeamAtBat)
        {
            goAheadPitcherId = PitcherOnMound(CurrentTeamAtBat).Id;
            goAheadAllowedById = currentPitcher!.Id;
        }

        CurrentBullpen.IncreaseAllowedRuns();
        AddHit(new GameHit(runner.Id, GameHit.RUN));
        ListLastPitchRunners.Add(runner);
    }

    /// <summary>
    /// How often a runner goes when he can: never below the club's break-even chance, more often the surer he is
    /// of the base; a bolder style lowers the break-even.
    /// </summary>
    // The runner used to go whenever his season's success rate passed the style's threshold: one success in one
    // attempt is a rate of 100, so a runner who made it once went at nine chances in ten for the rest of the season,
    // and the clubs' styles, raised by their own success, lowered the threshold further. Steals climbed from 2.6 to
    // 6 a team-game over ten years and the leaders stole 85 to 120 bases in 82 games. The decision now reads only
    // the runner's chance against this battery, which his season's record does not move.
    public static double StealAttemptChance(double chance, int style)
    {
        var breakEven = StealBreakEven - (StealBreakEvenStep * (style - NeutralStealStyle));
        return StealAttemptRate * Math.Clamp((chance - breakEven) / StealSureMargin, 0, 1);
    }

    /// <summary>A runner may try for the next base; false only when he is caught for the third out.</summary>
    private bool ManageSteals(BaseballTeam batting, BaseballTeam fielding, BaseballPitcher pitcher)
    {
        var fromSecond = playerIdOnFirstBase == null && playerIdOnSecondBase != null && playerIdOnThirdBase == null;
        var fromFirst = playerIdOnFirstBase != null && playerIdOnSecondBase == null;
        if (!fromSecond && !fromFirst)
        {
            return true;
        }

        var style = batting.stealStrategy;
        if (WinnerScore - LoserScore >= style)
        {
            return true;
        }

        var runnerId = fromSecond ? playerIdOnSecondBase : playerIdOnFirstBase;
        var runner = batting.getBatterById(runnerId);
        if (runner == null || RandomExtension.RollD100() >= StealTestRoll)
        {
            return true;
        }

        var percentage = runner.GetTrueStealPercentage() * 100;
        var catcher = fielding.getBatterByPosition(BaseballBatter.CATCHER_POSITION);
        var chance = BaseballGameHelper.StealChance(runner, catcher, percentage, pitcher, GameConfig, SkillBonus);
        if (RandomExtension.NextDouble() >= StealAttemptChance(chance, style))
        {
            return true;
        }

        var stolen = RandomExtension.NextDouble() < chance;
        catcher?.IncreaseStealsAgainst(stolen);
        runner.IncreaseStealAttempts(stolen);
        if (stolen)
        {
            AddHit(new GameHit(runner.Id, GameHit.STEAL));
            if (fromSecond)
            {
                playerIdOnThirdBase = runner.Id;
                playerIdOnSecondBase = null;
            }
            else
            {
                playerIdOnSecondBase = runner.Id;
                playerIdOnFirstBase = null;
            }

            return true;
        }

        AddHit(new GameHit(runner.Id, GameHit.STEAL) { IsCaughtStealing = true });
        AddHit(new GameHit(runner.Id, GameHit.OUT) { IsCaughtStealing = true });
        pitcher.IncreaseInningsPlayed();
        if (fromSecond)
        {
            playerIdOnSecondBase = null;
        }
        else
        {
            playerIdOnFirstBase = null;
        }

        numberOfOuts++;
        return numberOfOuts < 3;
    }

    /// <summary>The next batter in the order, the ninth followed by the first.</summary>
    private void PrepareNextBatter()
    {
        var team = CurrentTeamAtBat;
        var index = BatterIndex(team) + 1;
        if (index > BaseballTeam.LineupSize - 1)
        {
            index = 0;
        }

        currentBatter = team.listBatters[index];
        currentBatter.IncreaseAtBat();
        SetBatterIndex(team, index);
    }

    /// <summary>The fielding team's pitcher: its starter while he holds on, else the reliever its bullpen chooses.</summary>
    private void PrepareNextPitcher()
    {
        var team = CurrentTeamPitch;
        var bullpen = GetBullpenManager(team);
        var starter = team.ListStarters[0];
        var relievers = team.ListRelievers;
        if ((!bullpen.HasCalledForPitchingChange() && !ShouldReplaceStarter(team, starter, bullpen)) || relievers.Count == 0)
        {
            currentPitcher = starter;
            return;
        }

        var margin = Math.Abs(HomeTeamScore - VisitorTeamScore);
        var lead = team == HomeTeam ? HomeTeamScore - VisitorTeamScore : VisitorTeamScore - HomeTeamScore;
        currentPitcher = bullpen.GetNextReliever(relievers, currentInning, lead) ?? starter;
        if (currentInning == RegulationInnings && margin <= SaveMaxMargin && margin > 0 && WinnerTeam == team)
        {
            if (team == HomeTeam)
            {
                isHomeClosing = true;
            }
            else
            {
                isVisitorClosing = true;
            }
        }
    }

    // The club's pitcher of the moment, batting or fielding: the reliever its bullpen brought in last, else its starter.
    private BaseballPitcher PitcherOnMound(BaseballTeam team)
    {
        var relieverId = GetBullpenManager(team).currentRelieverId;
        return (relieverId == null ? null : team.getPitcherById(relieverId)) ?? team.ListStarters[0];
    }

    // A change that keeps the same pitcher (no reliever left) writes no entry: a second one would count him
    // another inning in his game score and his complete game.
    private void ChangePitcher()
    {
        var before = currentPitcher;
        PrepareNextPitcher();
        if (currentPitcher != before)
        {
            AddHit(new GameHit(currentPitcher!.Id, GameHit.PITCHING));
        }
    }

    /// <summary>Whether the starter makes way: a call, too many runs, an ERA run-up, or late innings unless he dominates.</summary>
    public bool ShouldReplaceStarter(BaseballTeam team, BaseballPitcher starter, BullpenManager bullpen)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(starter);
        ArgumentNullException.ThrowIfNull(bullpen);
        var allowed = team == HomeTeam ? VisitorTeamScore : HomeTeamScore;
        var own = team == HomeTeam ? HomeTeamScore : VisitorTeamScore;
        var strategy = team.pitchingStrategy;
        var limit = strategy switch
        {
            BaseballTeam.PITCHING_STRATEGY_KEEP_LONGER => 7,
            BaseballTeam.PITCHING_STRATEGY_QUICK_REPLACE => 4,
            _ => 6,
        };
        if (bullpen.HasCalledForPitchingChange() || allowed >= limit || bullpen.HasBullpenBeenCalled())
        {
            return true;
        }

        if (strategy is BaseballTeam.PITCHING_STRATEGY_REGULAR or BaseballTeam.PITCHING_STRATEGY_GO_COMPLETE_GAMES && allowed >= 4 && allowed > 2 * starter.Era)
        {
            return true;
        }

        if (currentInning < 8)
        {
            return false;
        }

        var goesOn = (strategy == BaseballTeam.PITCHING_STRATEGY_GO_COMPLETE_GAMES && allowed <= 1 && own >= 2)
            || (starter.PlayerLevel >= SportsPlayer.PLAYER_LEVEL_ELITE && allowed == 0 && own >= 2);
        return !goesOn;
    }

    /// <summary>The half inning ends: bases cleared, sides change, and the game closes once it is decided.</summary>
    private void StartNextTurn()
    {
        runnersFromErrors = 0;
        numberOfOuts = 0;
        playerIdOnFirstBase = null;
        playerIdOnSecondBase = null;
        playerIdOnThirdBase = null;
        ListLastPitchRunners.Clear();
        currentTurn = currentTurn == BaseballGameScore.GAME_TURN_AWAY ? BaseballGameScore.GAME_TURN_HOME : BaseballGameScore.GAME_TURN_AWAY;
        if (currentTurn == startTurn)
        {
            currentInning++;
        }

        var decidedAfterInning = currentTurn == startTurn && currentInning > RegulationInnings && HomeTeamScore != VisitorTeamScore;
        var homeLeadsAfterTop = currentTurn == BaseballGameScore.GAME_TURN_HOME && currentInning >= RegulationInnings && HomeTeamScore > VisitorTeamScore;
        if (decidedAfterInning || homeLeadsAfterTop)
        {
            ClosingGame();
            return;
        }

        if (currentInning > MaxInnings)
        {
            throw new InvalidOperationException($"The game between {HomeTeam?.Name} and {VisitorTeam?.Name} passed {MaxInnings} innings at {HomeTeamScore}-{VisitorTeamScore}.");
        }

        PrepareNextPitcher();
        PrepareNextBatter();
        AddHit(new GameHit(currentPitcher!.Id, GameHit.PITCHING));
    }

    private int BatterIndex(SportsTeam team) => team.Id == HomeTeam?.Id ? homeCurrentBatterIndex : visitorCurrentBatterIndex;

    private void SetBatterIndex(SportsTeam team, int index)
    {
        if (team.Id == HomeTeam?.Id)
        {
            homeCurrentBatterIndex = index;
        }
        else
        {
            visitorCurrentBatterIndex = index;
        }
    }
}
