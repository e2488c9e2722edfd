using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Game.Soccer.SoccerGameStrategies;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Game.Soccer;

// One action: the patient play and long shots of the attack line, the build-up, the dribble, fouls and cards, the shot
// and the change of possession.
public sealed partial class SoccerGame
{
    private const int RedCardMalus = 100;
    private const int OvertimeBonus = 15;
    private const int SuperiorityBonus = 10;
    private const int StrategyShift = 5;
    private const int AggressiveDefenderBonus = 10;
    private const int RealAssistChance = 14;
    private const int GoalKickMiddleBonus = 15;
    private const int HardModeMalus = 10;
    private const int ExtremeModeMalus = 20;
    private const int SuperBonus = 15;
    private const int HardPressingBonus = 5;
    private const int HardDribbleMalus = 20;
    private const int ExtremeDribbleMalus = 25;
    private const int RouletteChance = 4;
    private const int RouletteBonus = 20;
    private const int StraightRedChance = 3;
    private const int FoulsBeforeYellow = 2;
    private const int OnTargetMargin = 31;
    private const int GoalLeadForKeeper = 2;
    private const int KeeperBonusPerGoal = 10;
    private const int RealAssistShotBonus = 12;
    private const int RunShotBonus = 8;
    private const int RoutGoals = 4;
    private const int HardShotBonus = 25;
    private const int ExtremeShotBonus = 40;
    private const int ClutchProgress = 90;
    private const int ClutchBonus = 10;
    private const int SuperShotBonus = 10;
    private const int HomeShotBonus = 6;

    /// <summary>The lane weights (centre, left) of each offence; the right lane takes the rest of the d100.</summary>
    private static readonly Dictionary<OffenseStrategies, (int Centre, int Left)> LaneWeights = new()
    {
        [OffenseStrategies.Wings] = (20, 40),
        [OffenseStrategies.Center] = (50, 25),
        [OffenseStrategies.Balanced] = (33, 33),
    };

    /// <summary>A shot is on target when it scores or misses by less than 31.</summary>
    internal static bool IsOnTarget(SoccerSkillTestResult result) => result.IsSuccess || Math.Abs(result.Difference) < OnTargetMargin;

    /// <summary>The lane a completed pass goes to, by the offence and a d100 roll.</summary>
    internal static WingPosition LaneAfterPass(OffenseStrategies offense, int roll)
    {
        var (centre, left) = LaneWeights[offense];
        return roll < centre ? WingPosition.PureCenter : roll < centre + left ? WingPosition.Left : WingPosition.Right;
    }

    private SoccerGameMetadata Metadata => GameMetadata!;

    private SoccerGameConfig Config => GameConfig ??= new SoccerGameConfig();

    /// <summary>Plays one action; a finished match only says so.</summary>
    public void PlayNextAction()
    {
        if (IsFinished)
        {
            Logger.Log("Game is over!");
            return;
        }

        ActionsPlayed++;
        MessageToDisplay = null;
        LastLoopGoalPlayerId = null;
        PlayAction();
        if (IsFinished)
        {
            ClosingGame();
        }
    }

    private void PlayAction()
    {
        var attackers = GetTeamWithBall();
        var defenders = GetDefensiveTeam();
        var ballOwner = (movingPlayerId == null ? null : attackers.GetSoccerPlayerById(movingPlayerId))
            ?? attackers.GetPlayerClosestTooCoords(CurrentBallPositionX, CurrentBallPositionY == PositionType.ReadyToShoot ? PositionType.Attack : CurrentBallPositionY);
        var opponent = CurrentBallPositionY == PositionType.ReadyToShoot
            ? defenders.GetPlayingGoalie()
            : defenders.GetPlayerClosestTooCoords(CurrentBallPositionX, Mirror(CurrentBallPositionY));

        // A side with nobody on the pitch cannot keep the ball, and one with nobody to face it walks on.
        if (ballOwner == null)
        {
            ChangeBallOwner();
            return;
        }

        if (opponent == null)
        {
            CurrentBallPositionY = CurrentBallPositionY >= PositionType.Attack ? PositionType.Middle : CurrentBallPositionY + 1;
            return;
        }

        var range = SoccerGameHelper.ShortRange;
        if (CurrentBallPositionY == PositionType.Attack)
        {
            var patience = Patience(ballOwner, attackers);
            if ((assistPlayerId == null || isRealAssist) && RandomExtension.RollD100() < patience)
            {
                PlayPatientPass(ballOwner, attackers, defenders);
                return;
            }

            var longShot = attackers.GetStrategies().GetFinalProbabilityToShootLongRange(Metadata.ProbabilityToShootLongRange);
            if (RandomExtension.RollD100() < longShot && defenders.GetPlayingGoalie() is { } goalie)
            {
                CurrentBallPositionY = PositionType.ReadyToShoot;
                opponent = goalie;
                range = SoccerGameHelper.LongRange;
            }
        }

        if (CurrentBallPositionY == PositionType.ReadyToShoot)
        {
            ShootToGoal(ballOwner, opponent, range);
        }
        else
        {
            MovingByDefenseOrPassing(ballOwner, opponent);
        }
    }

    private int Patience(SoccerPlayer ballOwner, SoccerTeam attackers)
    {
        var patience = attackers.GetStrategies().GetFinalProbabilityToUsePassingPatience(Math.Min(ballOwner.PassingRating / 2, Metadata.MaxPassingPatienceProbability));
        return ballOwner.Strategy switch
        {
            IndividualStrategy.OFFENSE_SHOT => patience - StrategyShift,
            IndividualStrategy.OFFENSE_PASS => patience + StrategyShift,
            _ => patience,
        };
    }

    /// <summary>A short pass kept inside the attack line; an interception ends the action with the ball lost.</summary>
    // The pass used to carry on into the dribble with the old passer as if he still had the ball: the action now
    // ends with the change of possession, and a completed pass hands the ball to its receiver.
    private void PlayPatientPass(SoccerPlayer passer, SoccerTeam attackers, SoccerTeam defenders)
    {
        var opponent = defenders.GetPlayerClosestTooCoords(CurrentBallPositionX, PositionType.Attack)!;
        var tackle = defenders.GetStrategies().GetFinalProbabilityToTackle(Metadata.ProbabilityToDoAggressiveTackle);
        if (opponent.Strategy is IndividualStrategy.DEFENSE_PLAY_SAFE or IndividualStrategy.DEFENSE_PLAY_AGGRESSIVE)
        {
            tackle -= StrategyShift;
        }

        var defense = RandomExtension.RollD100() > tackle
            ? Metadata.AggressiveTackleRollBonus + (opponent.HasBadge(BadgeType.AGGRESSIVE_DEFENDER) ? AggressiveDefenderBonus : 0)
            : 0;
        if (opponent.Strategy == IndividualStrategy.MIDDLE_DEFENSE)
        {
            defense++;
        }

        var offense = ActionsPlayed >= Metadata.ActionsPerGame ? OvertimeBonus : 0;
        (offense, defense) = WithSuperiority(offense, defense, attackers, PositionType.Attack, defenders, PositionType.Defense);
        offense -= HasRedCard(passer) ? RedCardMalus : 0;
        defense -= HasRedCard(opponent) ? RedCardMalus : 0;
        var result = SoccerGameHelper.TryToPass(passer, opponent, SoccerGameHelper.ShortRange, offense, defense);
        Line(passer).OnPass(result.IsSuccess);
        movingPlayerId = null;
        if (!result.IsSuccess)
        {
            CurrentBallPositionY = PositionType.Attack;
            Line(opponent).OnInterception();
            ChangeBallOwner();
            return;
        }

        var receiver = FirstAttackerBut(attackers, passer);
        if (receiver == null)
        {
            MovingByDefenseOrPassing(passer, opponent);
            return;
        }

        if (RandomExtension.RollD100() <= RealAssistChance)
        {
            assistPlayerId = passer.Id;
            isRealAssist = true;
        }

        CurrentBallPositionX = receiver.CurrentLineupWing;
        MovingByDefenseOrPassing(receiver, opponent);
    }

    /// <summary>The build-up from the defence and the middle, and the dribble of the attack line.</summary>
    private void MovingByDefenseOrPassing(SoccerPlayer ballOwner, SoccerPlayer opponent)
    {
        var attackers = GetTeamWithBall();
        var defenders = GetDefensiveTeam();
        var tackle = defenders.GetStrategies().GetFinalProbabilityToTackle(Metadata.ProbabilityToDoAggressiveTackle);
        var aggressive = RandomExtension.RollD100() > tackle;
        var defense = aggressive ? Metadata.AggressiveTackleRollBonus : 0;
        var offense = HasRedCard(ballOwner) ? -RedCardMalus : 0;
        defense -= HasRedCard(opponent) ? RedCardMalus : 0;
        if (CurrentBallPositionY == PositionType.Attack)
        {
            if (PlayAttackAction(ballOwner, opponent, defense))
            {
                CurrentBallPositionY = PositionType.ReadyToShoot;
            }
            else
            {
                Line(opponent).OnInterception();
                ChangeBallOwner();
            }

            return;
        }

        var longPass = attackers.GetStrategies().GetFinalProbabilityToDoLongPass(Metadata.ProbabilityToTryLongPass);
        var range = RandomExtension.RollD100() < longPass && CurrentBallPositionY == PositionType.Defense ? SoccerGameHelper.LongRange : SoccerGameHelper.ShortRange;
        if (range == SoccerGameHelper.ShortRange && CurrentBallPositionY == PositionType.Middle && isBallFromGoalKeeper)
        {
            defense += GoalKickMiddleBonus;
            isBallFromGoalKeeper = false;
        }

        (offense, defense) = WithDifficulty(offense, defense, attackers);
        if (CurrentBallPositionY == PositionType.Middle)
        {
            (offense, defense) = WithSuperiority(offense, defense, attackers, PositionType.Middle, defenders, PositionType.Middle);
        }

        if (range == SoccerGameHelper.ShortRange && CurrentBallPositionY == PositionType.Middle && RandomExtension.RollD100() < MoveChance(ballOwner, attackers))
        {
            RunWithTheBall(ballOwner, opponent, offense, defense, aggressive);
            return;
        }

        var result = SoccerGameHelper.TryToPass(ballOwner, opponent, range, offense, defense);
        Line(ballOwner).OnPass(result.IsSuccess);
        if (result.IsSuccess)
        {
            OnPassSuccessful(ballOwner, opponent, result);
            MoveUp(range);
        }
        else if (SimulatePotentialFoul(opponent, result, aggressive))
        {
            MoveUp(range);
        }
        else
        {
            Line(opponent).OnInterception();
            ChangeBallOwner();
        }
    }

    private void RunWithTheBall(SoccerPlayer ballOwner, SoccerPlayer opponent, int offense, int defense, bool aggressive)
    {
        var result = SoccerGameHelper.TryToDodgeDefender(ballOwner, opponent, offense, defense);
        if (result.IsSuccess)
        {
            assistPlayerId = null;
            movingPlayerId = ballOwner.Id;
            MoveUp(1);
        }
        else if (SimulatePotentialFoul(opponent, result, aggressive))
        {
            MoveUp(1);
        }
        else
        {
            Line(opponent).OnInterception();
            ChangeBallOwner();
        }
    }

    private int MoveChance(SoccerPlayer ballOwner, SoccerTeam attackers)
    {
        var chance = Metadata.ProbabilityToMoveInsteadOfPass * (ballOwner.HasBadge(BadgeType.OFFENSIVE_MID) ? 2 : 1);
        if (ballOwner.Strategy == IndividualStrategy.MIDDLE_MOVE_OFFENSE)
        {
            chance += StrategyShift;
        }

        return attackers.GetStrategies().GetFinalProbabilityForToMoveMidfielder(chance);
    }

    /// <summary>The dribble of the attack line: true when the ball carrier gets past; a foul on him gives a free kick.</summary>
    private bool PlayAttackAction(SoccerPlayer ballOwner, SoccerPlayer opponent, int defense)
    {
        var hardPressing = GetDefensiveTeam().GetStrategies().PressingStrategy == PressingStrategies.Hard;
        defense += hardPressing ? HardPressingBonus : 0;
        var offense = 0;
        if (IsUserSide(GetTeamWithBall()))
        {
            offense -= Config.IsHardMode ? HardDribbleMalus : 0;
            offense -= Config.IsExtremeMode ? ExtremeDribbleMalus : 0;
        }

        if (ballOwner.HasBadge(BadgeType.ROULETTE_MAN) && RandomExtension.RollD100() <= RouletteChance)
        {
            offense += RouletteBonus;
        }

        var result = SoccerGameHelper.TryToDodgeDefender(ballOwner, opponent, offense, defense);
        var foul = result.IsCriticalFailForDefense
            || ChanceFoul(opponent, hardPressing ? Metadata.ProbabilityToFoulHardPressing : Metadata.ProbabilityToFoul);
        if (foul)
        {
            ShowCard(opponent);
            isShootingFreeKick = true;
        }

        return result.IsSuccess;
    }

    /// <summary>Whether the defender who won the duel fouled: always on his critical failure, else by chance; a sent-off player fouls no more.</summary>
    private bool SimulatePotentialFoul(SoccerPlayer defender, SoccerSkillTestResult result, bool aggressive)
    {
        if (HasRedCard(defender))
        {
            return false;
        }

        var foul = result.IsCriticalFailForDefense
            || ChanceFoul(defender, aggressive ? Metadata.ProbabilityToFoulHardPressing : Metadata.ProbabilityToFoul);
        if (!foul)
        {
            return false;
        }

        ShowCard(defender);
        if (CurrentBallPositionY == PositionType.Attack)
        {
            isShootingFreeKick = true;
        }

        return true;
    }

    /// <summary>A foul the defender could have helped, by the given chance; a booked player holds back and commits none.</summary>
    // A booked defender used to foul as freely as before, and with one yellow in two fouls the second yellow followed:
    // red cards ran at 0.17 a club. Only the fouls of a tackle gone badly wrong are left to him.
    private bool ChanceFoul(SoccerPlayer defender, int probability) =>
        !IsBooked(defender) && RandomExtension.RollD100() < probability;

    private bool IsBooked(SoccerPlayer player) => GetGameStats(player, false)?.YellowCards > 0;

    /// <summary>The card procedure of a foul: a yellow by chance or for a third foul, a red for a second yellow or, rarely, at once.</summary>
    // A player is sent off once: a red-carded player who keeps playing (and fouling) used to add a red at every
    // further foul, so one player could show three or four in a match.
    private bool ShowCard(SoccerPlayer defender)
    {
        var line = Line(defender);
        var booked = RandomExtension.RollD100() < Metadata.ProbabilityToGetYellowCard || line.Fouls >= FoulsBeforeYellow;
        var sentOff = false;
        line.Fouls++;
        if (booked)
        {
            var straightRed = RandomExtension.RollD100() < StraightRedChance;
            line.YellowCards++;
            sentOff = straightRed || line.YellowCards >= 2;
        }
        else
        {
            sentOff = line.YellowCards >= 2;
        }

        if (sentOff && !line.HasRedCard())
        {
            line.RedCards++;
        }

        return booked;
    }

    /// <summary>A completed pass: maybe a foul on the passer that changes nothing, a new lane by the offence, the passer as a pending assist.</summary>
    private void OnPassSuccessful(SoccerPlayer passer, SoccerPlayer defender, SoccerSkillTestResult result)
    {
        if (result.IsCriticalFailForDefense || ChanceFoul(defender, Metadata.ProbabilityToFoul))
        {
            var isCard = ShowCard(defender);
            MessageToDisplay = Messages?.OnFoulOrCard(this, defender, passer, isCard);
        }

        CurrentBallPositionX = LaneAfterPass(GetTeamWithBall().GetStrategies().OffenseStrategy, RandomExtension.RollD100());
        assistPlayerId = passer.Id;
        isRealAssist = false;
    }

    /// <summary>The shot: bonuses by the game's state, on target within 30 of the keeper, a goal, a save or a miss.</summary>
    // After a goal the conceding side used to shoot at once from the scorer's zone: it now kicks off from the centre.
    private void ShootToGoal(SoccerPlayer shooter, SoccerPlayer keeper, int range)
    {
        var attackers = GetTeamWithBall();
        var goals = IsBallAtHomeTeam ? HomeScore : VisitorScore;
        var keeperBonus = KeeperBonusPerGoal * Math.Max(0, goals - GoalLeadForKeeper);
        var result = SoccerGameHelper.TryToKickToGoal(shooter, keeper, ShotBonus(shooter, goals, attackers), keeperBonus, range);
        var onTarget = IsOnTarget(result);
        var shooterLine = Line(shooter);
        shooterLine.OnShot(result.IsSuccess, onTarget);
        shooterLine.AddXG(result.XG);
        Line(keeper).OnStopOrGoal(result.IsSuccess, onTarget);
        if (result.IsSuccess)
        {
            if (assistPlayerId != null && assistPlayerId != shooter.Id && attackers.GetSoccerPlayerById(assistPlayerId) is { } passer)
            {
                Line(passer).OnAssist();
            }

            assistPlayerId = null;
            LastLoopGoalPlayerId = shooter.Id;
            IncreaseScore();

            // Told once the goal counts, so that the line's score holds it.
            MessageToDisplay = Messages?.OnGoal(this, shooter, keeper);
            CurrentBallPositionX = WingPosition.PureCenter;
            CurrentBallPositionY = PositionType.Middle;
        }
        else
        {
            if (onTarget)
            {
                MessageToDisplay = Messages?.OnStop(this, shooter, keeper);
            }

            CurrentBallPositionX = WingPosition.PureCenter;
            CurrentBallPositionY = PositionType.Goalkeeper;
            LastLoopStopPlayerId = keeper.Id;
        }

        ChangeBallOwner();
    }

    // No bonus while the score is goalless: one made the first goal all but certain, so a goalless draw came once in
    // forty matches and draws stayed near one in six. The home side shoots with its crowd behind it instead: with
    // only the first kick-off its own, home wins fell under two in five once the draws were real.
    private int ShotBonus(SoccerPlayer shooter, int goals, SoccerTeam attackers)
    {
        var bonus = isShootingFreeKick ? Metadata.FreeKickBonus : 0;
        bonus += assistPlayerId != null && assistPlayerId != shooter.Id && isRealAssist ? RealAssistShotBonus : 0;
        bonus += movingPlayerId != null ? RunShotBonus : 0;
        bonus += goals >= RoutGoals ? 20 - (10 * goals) : 0;
        var defenders = GetDefensiveTeam();
        bonus += Config.IsHardMode && IsUserSide(defenders) ? HardShotBonus : 0;
        bonus += Config.IsExtremeMode && IsUserSide(defenders) ? ExtremeShotBonus : 0;
        bonus -= !Config.IsHardMode && !Config.IsExtremeMode && !Config.IsMpMode && IsUserSide(attackers) ? Config.EasyModeMalus : 0;
        bonus += GameProgress >= ClutchProgress && shooter.HasBadge(BadgeType.CLUTCH_SHOOTER) ? ClutchBonus : 0;
        bonus += Metadata.PermanentAttackerBonus;
        bonus += IsBallAtHomeTeam ? HomeShotBonus : 0;
        if (Config.IsMpMode)
        {
            bonus += Config.IsSuperAttack ? SuperShotBonus : 0;
            bonus -= Config.IsSuperGks ? SuperShotBonus : 0;
        }

        return bonus;
    }

    /// <summary>The other side takes the ball where it is; a keeper's ball goes short to the defence or long to the middle.</summary>
    // The hand-over clears what belonged to the old possession first, so that a long kick's flag lives into the next action.
    private void ChangeBallOwner()
    {
        movingPlayerId = null;
        isShootingFreeKick = false;
        assistPlayerId = null;
        isRealAssist = false;
        isBallFromGoalKeeper = false;
        IsBallAtHomeTeam = !IsBallAtHomeTeam;
        CurrentBallPositionY = CurrentBallPositionY switch
        {
            PositionType.Goalkeeper => GoalKick(),
            PositionType.Defense => PositionType.Attack,
            PositionType.Attack => PositionType.Defense,
            var zone => zone,
        };
        AdjustBallOwner();
    }

    private PositionType GoalKick()
    {
        var team = GetTeamWithBall();
        var shortChance = team.GetStrategies().GetFinalProbabilityForLongGoaliePass(Metadata.ProbabilityToDoLongGoaliePass);
        if (RandomExtension.RollD100() <= shortChance)
        {
            return PositionType.Defense;
        }

        if (RandomExtension.RollD100() > (team.GetPlayingGoalie()?.PassingRating ?? 0))
        {
            isBallFromGoalKeeper = true;
        }

        return PositionType.Middle;
    }

    private void MoveUp(int zones)
    {
        CurrentBallPositionY = (PositionType)Math.Min((int)PositionType.ReadyToShoot, (int)CurrentBallPositionY + zones);
        AdjustBallOwner();
    }

    /// <summary>The ball goes to the lane of the possessing side's player nearest to it in the field zones.</summary>
    private void AdjustBallOwner()
    {
        if (CurrentBallPositionY is PositionType.Defense or PositionType.Middle or PositionType.Attack
            && GetTeamWithBall().GetPlayerClosestTooCoords(CurrentBallPositionX, CurrentBallPositionY) is { } nearest)
        {
            CurrentBallPositionX = nearest.CurrentLineupWing;
        }
    }

    private (int Offense, int Defense) WithDifficulty(int offense, int defense, SoccerTeam attackers)
    {
        var userAttacks = IsUserSide(attackers);
        var malus = (Config.IsHardMode ? HardModeMalus : 0) + (Config.IsExtremeMode ? ExtremeModeMalus : 0);
        if (userAttacks)
        {
            offense -= malus;
        }
        else
        {
            defense -= malus;
        }

        if (Config.IsMpMode)
        {
            offense += Config.IsSuperTech ? SuperBonus : 0;
            defense += Config.IsSuperDefense ? SuperBonus : 0;
        }

        return (offense, defense);
    }

    /// <summary>Ten more to the side with more players standing in the contested lines.</summary>
    // The count used to be taken twice from the defending line, so that it never favoured anyone: the attacking
    // line is now set against the defending one.
    private static (int Offense, int Defense) WithSuperiority(
        int offense, int defense, SoccerTeam attackers, PositionType attackLine, SoccerTeam defenders, PositionType defenseLine)
    {
        var attacking = attackers.CountPlaying(attackLine);
        var defending = defenders.CountPlaying(defenseLine);
        return attacking > defending ? (offense + SuperiorityBonus, defense)
            : defending > attacking ? (offense, defense + SuperiorityBonus)
            : (offense, defense);
    }

    private static SoccerPlayer? FirstAttackerBut(SoccerTeam attackers, SoccerPlayer passer)
    {
        foreach (var player in attackers.ListPlayers)
        {
            if (player != passer && player.CurrentLineupWing != WingPosition.None && player.CurrentLineupPosition == PositionType.Attack)
            {
                return player;
            }
        }

        return null;
    }

    private bool IsUserSide(SoccerTeam team) => Config.UserTeamId != null && team.Id == Config.UserTeamId;

    private bool HasRedCard(SoccerPlayer player) => GetGameStats(player, false)?.HasRedCard() ?? false;

    private SoccerGameStats Line(SoccerPlayer player) => GetGameStats(player, true)!;

    /// <summary>The defenders' line facing a zone of the side in possession.</summary>
    private static PositionType Mirror(PositionType zone) => zone switch
    {
        PositionType.Defense => PositionType.Attack,
        PositionType.Attack => PositionType.Defense,
        _ => zone,
    };
}
