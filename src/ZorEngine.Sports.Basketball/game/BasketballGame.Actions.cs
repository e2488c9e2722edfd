using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using StrategyType = ZorEngine20.Game.Basketball.BasketballGameStrategy.StrategyType;

namespace ZorEngine20.Game.Basketball;

// One action: a steal attempt or a shot by the ball owner against the defender of his slot, with the plays of
// both teams' strategies as bonuses.
public sealed partial class BasketballGame
{
    // The share of actions the defence plays for the ball: a steal, a foul or the handler's own turnover.
    private const int StealAttemptRoll = 30;
    private const double FoulChance = 0.25;
    private const int FirstScoreBrake = 120;
    private const int SecondScoreBrake = 130;
    private const double WeakThreeShooter = 0.2;
    private const int RookieFridayBonus = 20;

    // The home crowd is worth a point of chance on every home shot.
    private const int HomeCourtShotBonus = 1;

    private const int LeadBonusCap = 12;

    // A shot clock's worth: the side behind gets at most one more look.
    private const double LastPossessionSeconds = 24;

    // The thread's draws, taken again at the start of every action: every draw of the game is made inside one.
    private ThreadDraws _draws;

    /// <summary>One action of the game; nothing once it is finished.</summary>
    public void playNextAction(IOnCourtPersonaEngine? commentary)
    {
        if (IsFinished)
        {
            return;
        }

        _draws = RandomExtension.CurrentDraws();

        if (isInTimeout)
        {
            Logger.Log("Game is in timeout");
        }

        RefreshBonuses();
        KnowWhoPlays();
        var offense = OffensePlayers;
        var defense = DefensePlayers;
        if (currentBallOwnerIndex < 0 || currentBallOwnerIndex >= offense.Count)
        {
            currentBallOwnerIndex = 0;
        }

        var shooter = offense[currentBallOwnerIndex];
        var defender = currentBallOwnerIndex < defense.Count ? defense[currentBallOwnerIndex] : defense[0];

        // The clock runs first; an action after the final tick would count for the players but not for the score.
        AddSecondsPlayed(ACTION_DURATION);
        if (IsFinished)
        {
            return;
        }

        if (_draws.RollD100() < StealAttemptRoll)
        {
            PlayStealAction(shooter, defender, commentary);
        }
        else
        {
            DoShoot(shooter, defender, commentary);
        }
    }

    private void PlayStealAction(BasketballPlayer shooter, BasketballPlayer defender, IOnCourtPersonaEngine? commentary)
    {
        if (BasketballGameHelper.TryToSteal(shooter, defender, GameConfig, _draws))
        {
            defender.SeasonSteals++;
            shooter.SeasonTurnovers++;
            var shooterStats = GetGameStats(shooter);
            var defenderStats = GetGameStats(defender);
            shooterStats.GameSuccess -= 2;
            defenderStats.GameSuccess += 2;
            defenderStats.IncreaseSteals();
            shooterStats.IncreaseTurnovers();
            commentary?.OnSteal(shooter, defender);
            StartNextTurn();
            return;
        }

        if (!IsBlacktopGame && _draws.NextDouble() < FoulChance)
        {
            PlayFreeThrows(shooter);
            GetGameStats(defender).IncreaseFouls();
            ReplaceTiredPlayers(true);
            StartNextTurn();
            return;
        }

        if (BasketballGameHelper.TryToLoseBall(shooter, _draws))
        {
            shooter.SeasonTurnovers++;
            GetGameStats(shooter).IncreaseTurnovers();
            StartNextTurn();
        }
    }

    private void DoShoot(BasketballPlayer shooter, BasketballPlayer defender, IOnCourtPersonaEngine? commentary)
    {
        var offenseTeam = OffenseTeam;
        var threeChance = shooter.Base3FieldGoalPercentage;
        if (shooter.Position is BasketballPlayer.POSITION_PF or BasketballPlayer.POSITION_CENTER)
        {
            threeChance += Bonus(StrategyType.THREE, true) / 100;
        }

        threeChance -= Bonus(StrategyType.THREE, false) / 100;
        if (shooter.Base3FieldGoalPercentage < WeakThreeShooter)
        {
            threeChance /= 2;
        }

        var needed = ShotNeededLate(offenseTeam);
        var isThree = needed == 0 ? _draws.NextDouble() < threeChance : needed == 3;
        if (isThree)
        {
            shooter.Season3FieldGoalsAttempts++;
        }
        else
        {
            shooter.SeasonFieldGoalsAttempts++;
        }

        var stats = GetGameStats(shooter);
        if (_draws.NextDouble() < BasketGameConsts.ASSISTED_SHOT_PERCENTAGE + (Bonus(StrategyType.ASSISTS, true) / 100) - (Bonus(StrategyType.ASSISTS, false) / 100))
        {
            assistingPlayer = BasketballGameHelper.GetAssistingPlayer(shooter, OffensePlayers, _draws);
            if (assistingPlayer != null)
            {
                stats.ShotBonus += GetGameStats(assistingPlayer).ShotAssistBonus;
            }
        }

        var score = ScoreOf(offenseTeam);
        if (score > SecondScoreBrake)
        {
            stats.ShotBonus -= 25;
        }
        else if (score > FirstScoreBrake)
        {
            stats.ShotBonus -= 10;
        }

        var paintEdge = 35 + (10 * shooter.Position) + Bonus(StrategyType.PAINT, true) - Bonus(StrategyType.PAINT, false)
            + (shooter.Position == BasketballPlayer.POSITION_PF ? 5 : shooter.Position == BasketballPlayer.POSITION_CENTER ? 10 : 0);
        var isPaint = !isThree && paintEdge > _draws.RollD100();
        stats.ShotBonus += DifficultyShotBonus(offenseTeam);
        if (currentTurn == GameTurn.HomeTeam && !IsBlacktopGame)
        {
            stats.ShotBonus += HomeCourtShotBonus;
        }

        if (!IsBlacktopGame)
        {
            stats.ShotBonus += LeadShotBonus(score - ScoreOf(Opponent(offenseTeam)));
        }

        if (GameConfig.IsRookieFriday && shooter.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            stats.ShotBonus += RookieFridayBonus;
        }

        // The block is tried before the shot goes up: a blocked shot is a miss whether or not it would have fallen,
        // and its next-shot bonus is spent all the same.
        var isBlocked = BasketballGameHelper.TryToBlockShot(shooter, defender, isThree, GameConfig, _draws);
        bool made;
        if (isBlocked)
        {
            stats.ShotBonus = 0;
            made = false;
        }
        else
        {
            made = BasketballGameHelper.ShootBall(shooter, defender, isThree, isPaint, stats, _draws);
        }

        if (isThree)
        {
            stats.IncreaseThreePointsFGAttempts();
        }
        else
        {
            stats.IncreaseTwoPointsFGAttempts();
        }

        if (isBlocked)
        {
            defender.SeasonBlocks++;
            GetGameStats(defender).IncreaseBlocks();
            commentary?.OnBlock(shooter, defender);
        }

        if (made)
        {
            OnShotMade(shooter, defender, isThree, isPaint, stats, commentary);
        }
        else
        {
            OnShotFailed(shooter, isThree, stats);
        }
    }

    // The coach's shots are harder in the hard modes and easier in the easy ones; the first flag set decides.
    private int DifficultyShotBonus(BasketballTeam offenseTeam)
    {
        if (CoachTeamId == null || offenseTeam.Id != CoachTeamId)
        {
            return 0;
        }

        return isHardMode ? -10 : isExtremeMode ? -20 : IsEasyMode ? 4 : IsSuperEasyMode ? 8 : 0;
    }

    private void OnShotMade(BasketballPlayer shooter, BasketballPlayer defender, bool isThree, bool isPaint, BasketGameStats stats, IOnCourtPersonaEngine? commentary)
    {
        var points = 2;
        if (isThree)
        {
            points += GameConfig.AreThreePointersAllowed ? 1 : 0;
            points += GameConfig.IsFourPointsBonusEnabled && _draws.RollD100() < 33 ? 1 : 0;
        }

        if (IsBlacktopGame)
        {
            points--;
        }

        if (isPaint && GameConfig.IsDunkBonusEnabled)
        {
            points++;
        }

        var isCoach = IsCoachTeam(OffenseTeam);
        if (!IsFinished)
        {
            AddPoints(OffenseTeam, points);
        }

        if (isCoach)
        {
            ChallengesEngine?.AddPointsScore(points);
        }

        if (assistingPlayer != null)
        {
            assistingPlayer.SeasonAssists++;
            var passerStats = GetGameStats(assistingPlayer);
            passerStats.IncreaseGameSuccess();
            passerStats.IncreaseAssists();
            if (isCoach)
            {
                ChallengesEngine?.AddAssists();
            }
        }

        stats.IncreaseGameSuccess();
        if (isThree)
        {
            stats.IncreaseGameSuccess();
            shooter.Season3FieldGoalsMade++;
            stats.IncreaseThreePointsFGMade();
            if (isCoach)
            {
                ChallengesEngine?.AddThreePointer();
            }

            commentary?.OnThreePointer(shooter);
        }
        else
        {
            shooter.SeasonFieldGoalsMade++;
            stats.increaseTwoPointsFGMade();
            if (isPaint)
            {
                commentary?.OnDunk(shooter, defender);
            }
        }

        StartNextTurn();
    }

    /// <summary>Two free throws for the fouled player, each a point to his side when it goes in.</summary>
    // His side is his roster's, as his line is: the tick that starts the action may already have taken him off the floor.
    private void PlayFreeThrows(BasketballPlayer shooter)
    {
        var stats = GetGameStats(shooter);
        var team = IsOnRoster(HomeTeam, shooter) ? HomeTeam : VisitorTeam;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            shooter.SeasonFreeThrowsAttempts++;
            if (shooter.BaseFreeThrowsPercentage > _draws.NextDouble())
            {
                shooter.SeasonFreeThrowsMade++;
                if (!IsFinished)
                {
                    AddPoints(team, 1);
                }

                stats.IncreaseFreeThrowsMade();
                if (IsCoachTeam(OffenseTeam))
                {
                    ChallengesEngine?.AddPointsScore(1);
                }
            }

            stats.IncreaseFreeThrowsAttempts();
        }
    }

    private void AddPoints(BasketballTeam team, int points)
    {
        if (ReferenceEquals(team, HomeTeam))
        {
            HomeTeamScore += points;
        }
        else
        {
            VisitorTeamScore += points;
        }
    }

    /// <summary>
    /// The shot bonus of the score: the side behind presses and the side ahead eases off, a point of chance for every
    /// two of the lead, up to six. Nothing else in a game narrows a margin: without it the margins of two generated
    /// sides after regulation spread about 19 points wide and under 2.5 % of games went to overtime.
    /// </summary>
    internal static int LeadShotBonus(int lead) => -Math.Clamp(lead, -LeadBonusCap, LeadBonusCap) / 2;

    /// <summary>
    /// The shot a side behind needs on its last possession of the fourth quarter or an overtime: a three when three
    /// points behind, a two when one or two behind; 0 when the choice is left to the shooter.
    /// </summary>
    private int ShotNeededLate(BasketballTeam offenseTeam)
    {
        if (IsBlacktopGame || CurrentQuarter < 4 || BasketGameConsts.QUARTER_DURATION - secondsPlayed > LastPossessionSeconds)
        {
            return 0;
        }

        var deficit = ScoreOf(Opponent(offenseTeam)) - ScoreOf(offenseTeam);
        return deficit == 3 && GameConfig.AreThreePointersAllowed ? 3 : deficit is 1 or 2 ? 2 : 0;
    }

    private BasketballTeam Opponent(BasketballTeam team) => ReferenceEquals(team, HomeTeam) ? VisitorTeam : HomeTeam;

    private int ScoreOf(BasketballTeam team) => ReferenceEquals(team, HomeTeam) ? HomeTeamScore : VisitorTeamScore;

    private bool IsCoachTeam(BasketballTeam team) => CoachTeamId != null && team.Id == CoachTeamId;
}
