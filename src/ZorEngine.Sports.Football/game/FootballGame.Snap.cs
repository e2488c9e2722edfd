using System.Runtime.InteropServices;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>One snap: the plays meet, the line duels, a sack, a run or a pass, a punt or a field goal.</summary>
public sealed partial class FootballGame
{
    // Badge types of the skills the match reads.
    private const int Skill1 = 0;
    private const int Skill2 = 1;
    private const int Skill3 = 2;
    private const int Skill4 = 3;

    private const int CounteredFreePassMalus = 5;
    private const int FreePassMalus = -5;
    private const int HardModePassMalus = 20;
    private const int ExtremeModePassMalus = 40;
    private const int EasyModePassMalus = 5;
    private const int HardModeDefensePassMalus = -15;
    private const int EasyModeDefensePassMalus = -5;
    private const int SuperPassingMalus = -20;
    private const int FourthQuarterPassMalus = -5;
    private const int SuperRunningYards = 5;
    private const int HardModeRunLossDie = 5;
    private const int ExtremeModeRunLossDie = 8;
    private const int HardModeDefenseRunGainDie = 3;
    private const int RiskyRunLoss = 10;
    private const int ShortPassYards = 10;
    private const int LongRunYards = 9;
    private const int SuccessfulRunYards = 3;
    private const int MinSackLoss = 4;
    private const int MaxSackLoss = 10;
    private const int SackTrainingPoints = 7;
    private const int TouchdownTrainingPoints = 7;
    private const int CatchAndRunTouchdownTrainingPoints = 14;
    private const int InterceptionTrainingPoints = 21;
    private const int InterceptionYards = -25;
    private const int FieldGoalPoints = 3;
    private const int FieldGoalClockUnits = 1;
    private const int PunterMissingLength = 40;
    private const int PuntLongestLanding = 75;
    private const int PuntSpread = 10;
    private const int PuntShortestReturn = 70;

    // A punt into the end zone is a touchback: the receiving team starts at its own 20.
    private const int PuntTouchbackDistance = 80;

    // With no safeties in the game, a loss behind the line stops at the own 1-yard line.
    private const int DeepestSpot = FieldLength - 1;

    private static readonly int[] TacklerPositions = [FootballPlayer.POSITION_LINEBACKER, FootballPlayer.POSITION_SAFETY];

    /// <summary>Who may tackle a runner of each position: his counterpart, the linebackers and the safeties.</summary>
    private static readonly int[][] TacklerPositionsByRunner =
        [.. Enumerable.Range(0, FootballPlayer.POSITION_KICKOFF_RETURNER + 1).Select(position => (int[])[position, .. TacklerPositions])];


    // The one snap of the thread, refilled on every play with the lists it works with: a match has about 130
    // plays, and new lists for each of them were most of what a match allocated. A thread plays one snap at a
    // time, and a kept unit is used only while the roster it came from starts as it did, whichever match asks.
    [ThreadStatic]
    private static Snap? threadSnap;

    /// <summary>
    /// Plays one snap with the play of the team with the ball and the play of the other team. A missing play
    /// (the computer's choice finds none when a filter empties its selection) is played as a run without
    /// bonuses on offense and as a plain defense that counters nothing.
    /// </summary>
    public GameDriveResult playNextAction(IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategy? offenseStrategy, FootballGameStrategy? defenseStrategy) =>
        playNextAction(SnapOfThread(), personaEngine, offenseStrategy, defenseStrategy, RandomExtension.CurrentDraws());

    /// <summary>The one snap of the calling thread, for a match that plays all its snaps on it.</summary>
    internal static Snap SnapOfThread() => threadSnap ??= new Snap();

    /// <summary>As the public form, in the thread's <paramref name="snap"/>, drawing from <paramref name="draws"/>.</summary>
    internal GameDriveResult playNextAction(
        Snap snap, IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategy? offenseStrategy, FootballGameStrategy? defenseStrategy, ThreadDraws draws)
    {
        personaEngine.OnSnapStarted();
        snap.Begin(
            personaEngine,
            offenseStrategy ?? new FootballGameStrategy { type = FootballGameStrategy.TYPE_RUNNING_PLAY, IsOffense = true },
            defenseStrategy ?? new FootballGameStrategy { counter = -1 },
            currentOffenseTeam,
            currentDefenseTeam,
            currentTurn == TURN_HOME_TEAM,
            draws);
        return snap.Offense.type switch
        {
            FootballGameStrategy.TYPE_FG => PlayFieldGoalAndRunClock(snap),
            FootballGameStrategy.TYPE_PUNT => PlayPunt(snap),
            _ => PlayFromScrimmage(snap),
        };
    }

    private static FootballPlayer FindQuarterback(List<FootballPlayer> offenseList)
    {
        var first = offenseList[0];
        return first.IsQuarterback() ? first : FootballGameHelper.getPlayerAtPosition(offenseList, FootballPlayer.POSITION_QUATERBACK) ?? first;
    }

    private GameDriveResult PlayFromScrimmage(Snap snap)
    {
        snap.IsCountered = snap.Offense.type == snap.Defense.counter;
        if (snap.IsCountered)
        {
            snap.Commentary.OnPlayCountered();
        }

        snap.Quarterback = FindQuarterback(snap.OffenseList);
        var isRunningPlay = snap.Offense.type == FootballGameStrategy.TYPE_RUNNING_PLAY;
        var tacklers = FootballGameHelper.LineDuels(snap.Draws, snap.OffenseLine, snap.DefenseLine, isRunningPlay, snap.IsCountered, snap.Tacklers);
        if (tacklers.Count == 0)
        {
            return isRunningPlay ? DoRunningPlay(snap) : PassBallAndContinueOffense(snap, snap.IsCountered ? CounteredFreePassMalus : FreePassMalus);
        }

        foreach (var tackler in tacklers)
        {
            tackler.OnDefenseTackle();
        }

        var sackers = FindSackers(snap, tacklers);
        if (sackers.Count > 0)
        {
            return Sack(snap, sackers, tacklers);
        }

        // The pressure is summed over the defenders who beat their blockers: counted over the sackers, as first
        // written, it could only ever be the countered term, since a pass is thrown only when nobody sacked.
        return isRunningPlay
            ? DoRunningPlay(snap)
            : PassBallAndContinueOffense(snap, FootballGameHelper.getSackMalusForQuaterback(tacklers, snap.IsCountered));
    }

    private List<FootballPlayer> FindSackers(Snap snap, List<FootballPlayer> tacklers)
    {
        var offenseBonus = SkillBonus(snap.Quarterback, Skill4) / 2;
        var sackers = snap.Sackers;
        foreach (var tackler in tacklers)
        {
            if (FootballGameHelper.TryToSackQb(snap.Draws, snap.Quarterback, tackler, snap.IsCountered, offenseBonus))
            {
                sackers.Add(tackler);
            }
        }

        return sackers;
    }

    private GameDriveResult Sack(Snap snap, List<FootballPlayer> sackers, List<FootballPlayer> rushersThrough)
    {
        var quarterback = snap.Quarterback;
        AddStrategyResults(snap, offenseSuccess: false, defenseSuccess: true);
        IncreaseTeamStats(snap.OffenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        quarterback.onSack();
        QuarterbackLine(snap).Sacks++;
        // One sack, one credit: credited to each sacker in full, the players' sacks came to more than the team's
        // and a few pass rushers made them all (about sixty ten-sack players a season, the leader above 22 in most).
        var credited = FootballGameHelper.DrawSackCredit(snap.Draws, snap.DefenseList, rushersThrough);
        credited.onSackMade();
        snap.Commentary.onSack(quarterback, sackers);

        // A sack on fourth down gives the ball up on downs here.
        IncreaseDriveCounter(snap.Commentary, WithinField(-snap.Draws.NextInt(MinSackLoss, MaxSackLoss)), true);
        if (FootballGameHelper.tryToFumble(snap.Draws, quarterback))
        {
            OnFumble(snap, credited);
        }

        AddTrainingPointsForDefense(snap.Commentary, credited, SackTrainingPoints);
        return GameDriveResult.Sack();
    }

    // Only a fumble by the team that still has the ball changes possession: after a fourth-down sack the
    // defense already has it, and a second change would hand it back and mirror the field twice.
    private void OnFumble(Snap snap, FootballPlayer firstSacker)
    {
        snap.Commentary.onFumble(snap.Quarterback, firstSacker);
        if (!ReferenceEquals(currentOffenseTeam, snap.OffenseTeam))
        {
            return;
        }

        StartNextTurn(snap.Commentary, false);
        distanceToGoal = FieldLength - distanceToGoal;
    }

    private GameDriveResult DoRunningPlay(Snap snap)
    {
        var runner = FootballGameHelper.getRandomPlayerAtPosition(snap.Draws, snap.OffenseList, snap.OffenseUnit.SlotsByPosition, snap.Offense.listPlayerPositions)
            ?? snap.OffenseList[1];
        var tackler = FootballGameHelper.getRandomPlayerAtPosition(snap.Draws, snap.DefenseList, snap.DefenseUnit.SlotsByPosition, TacklersOf(runner.playerPosition))
            ?? snap.Draws.Sample(snap.DefenseList);
        var yards = FootballGameHelper.TryToRush(
            snap.Draws, runner, tackler, true, snap.Offense, snap.Defense, snap.IsCountered,
            snap.OffenseTeam.CoachingOffenseStrategy, snap.DefenseTeam.CoachingDefenseStrategy,
            IsCoachTeam(snap.OffenseTeam), SkillBonus(runner, Skill4) / 5, RemoteDifficultyFactor);
        yards = WithinField(AdjustRunYards(snap, yards));

        runner.seasonRushingAttempts++;
        runner.seasonRushingYards += yards;
        if (ReferenceEquals(runner, snap.Quarterback))
        {
            var line = QuarterbackLine(snap);
            line.RushingAttempts++;
            line.TotalRushingYards += yards;
        }

        IncreaseTeamStats(snap.OffenseTeam, GAME_STAT_RUSHING_PLAYS, 1);
        IncreaseTeamStats(snap.OffenseTeam, GAME_STAT_RUSHING_YARDS, Math.Max(0, yards));
        return yards <= 0 ? StoppedRun(snap, runner, tackler, yards) : GainingRun(snap, runner, yards);
    }

    private int AdjustRunYards(Snap snap, int yards)
    {
        if (GameConfig.IsSuperRunningMode)
        {
            yards += SuperRunningYards;
        }

        if (IsCoachTeam(snap.OffenseTeam))
        {
            yards -= GameConfig.IsHardMode ? snap.Draws.RollDie(HardModeRunLossDie) : 0;
            yards -= GameConfig.IsExtremeMode ? snap.Draws.RollDie(ExtremeModeRunLossDie) : 0;
        }
        else if (IsCoachTeam(snap.DefenseTeam) && (GameConfig.IsHardMode || GameConfig.IsExtremeMode))
        {
            yards += snap.Draws.RollDie(HardModeDefenseRunGainDie);
        }

        if (currentQuarter == RegulationQuarters)
        {
            yards += 1;
        }

        if (snap.Draws.RollD100() < snap.Offense.RiskProbability)
        {
            yards -= RiskyRunLoss;
        }

        return yards + (SkillBonus(snap.Quarterback, Skill3) / 4);
    }

    /// <summary>
    /// A play's gain as the field allows it: no longer than the distance to the goal line (a touchdown from the 6 is
    /// a 6-yard touchdown) and no loss behind the own 1. Taken once, where the yards are decided, so that the books,
    /// the commentary and the ball's spot read the same number.
    /// </summary>
    private int WithinField(int yards) => Math.Clamp(yards, Math.Min(0, distanceToGoal - DeepestSpot), Math.Max(0, distanceToGoal));

    private GameDriveResult StoppedRun(Snap snap, FootballPlayer runner, FootballPlayer tackler, int yards)
    {
        tackler.OnDefenseTackle();
        addYardsStatsForPlayer(tackler, -yards);
        AddStrategyResults(snap, offenseSuccess: false, defenseSuccess: true);
        snap.Commentary.onRushFailed(snap.Quarterback, runner, yards, snap.Offense, snap.Defense);
        IncreaseDriveCounter(snap.Commentary, yards, false);
        return GameDriveResult.StoppedRun();
    }

    private GameDriveResult GainingRun(Snap snap, FootballPlayer runner, int yards)
    {
        addYardsStatsForPlayer(runner, yards);
        AddStrategyResults(snap, offenseSuccess: yards >= SuccessfulRunYards, defenseSuccess: yards < SuccessfulRunYards);
        if (IsCoachTeam(snap.OffenseTeam))
        {
            ChallengesEngine?.AddRushingYards(yards);
        }

        snap.Commentary.onRunningPlay(snap.Quarterback, runner, yards, snap.Offense, snap.Defense);
        var isTouchDown = IncreaseDriveCounter(snap.Commentary, yards, yards > LongRunYards);
        if (isTouchDown)
        {
            runner.onRushTouchdown();
            addTrainingPointsForOffense(snap.Commentary, runner, TouchdownTrainingPoints);
            if (ReferenceEquals(runner, snap.Quarterback))
            {
                QuarterbackLine(snap).Touchdowns++;
            }
        }

        return GameDriveResult.GainingRun(isTouchDown);
    }

    private GameDriveResult PassBallAndContinueOffense(Snap snap, int malus)
    {
        var quarterback = snap.Quarterback;
        malus = WithPassDifficulty(snap, malus);
        malus += GameConfig.IsSuperPassingMode ? SuperPassingMalus : 0;
        malus += currentQuarter == RegulationQuarters ? FourthQuarterPassMalus : 0;
        malus -= SkillBonus(quarterback, Skill1) / 2;

        quarterback.seasonPassingAttempts++;
        QuarterbackLine(snap).PassingAttempts++;
        var receiver = FootballGameHelper.getBestReceiver(snap.Draws, snap.OffenseList, snap.OffenseUnit.SlotsByPosition, snap.Offense);
        malus -= ReceiverSkillBonus(receiver, snap.Offense.distanceType);

        var yards = FootballGameHelper.TryToMakePass(
            snap.Draws, quarterback, receiver, snap.Offense.distanceType, snap.Offense, snap.Defense, snap.IsCountered,
            snap.OffenseTeam.CoachingOffenseStrategy, snap.DefenseTeam.CoachingDefenseStrategy, malus);
        IncreaseTeamStats(snap.OffenseTeam, GAME_STAT_PASSING_PLAYS, 1);
        if (yards == 0)
        {
            return BadThrow(snap);
        }

        yards += SkillBonus(quarterback, Skill2) / 4;
        var defender = getDefenderAtIndex(snap.DefenseList, FootballGameHelper.IndexOfPlayer(snap.OffenseList, receiver));
        if (!FootballGameHelper.tryToReceivePass(snap.Draws, receiver, defender, yards, snap.IsCountered))
        {
            return MissedPass(snap, receiver, defender, yards);
        }

        return CaughtPass(snap, receiver, defender, yards);
    }

    private int WithPassDifficulty(Snap snap, int malus)
    {
        if (IsCoachTeam(snap.OffenseTeam))
        {
            malus += GameConfig.IsHardMode ? HardModePassMalus : 0;
            malus += GameConfig.IsExtremeMode ? ExtremeModePassMalus : 0;

            // Easy mode pushes the same way as hard mode here.
            malus += GameConfig.IsEasyMode ? EasyModePassMalus : 0;
            return malus + RemoteDifficultyFactor;
        }

        if (!IsCoachTeam(snap.DefenseTeam))
        {
            return malus;
        }

        if (GameConfig.IsHardMode || GameConfig.IsExtremeMode)
        {
            return malus + HardModeDefensePassMalus;
        }

        malus += GameConfig.IsEasyMode ? EasyModeDefensePassMalus : 0;
        return malus - RemoteDifficultyFactor;
    }

    private int ReceiverSkillBonus(FootballPlayer receiver, int distanceType)
    {
        var bonus = SkillBonus(receiver, Skill1) / 4;
        return ReceiverSkillOf(distanceType) is { } skill ? bonus + (SkillBonus(receiver, skill) / 4) : bonus;
    }

    private GameDriveResult BadThrow(Snap snap)
    {
        AddStrategyResults(snap, offenseSuccess: false, defenseSuccess: true);
        snap.Commentary.onPassFailed(snap.Quarterback, snap.Offense, snap.Defense);
        IncreaseDriveCounter(snap.Commentary, 0, true);
        return GameDriveResult.IncompleteThrow();
    }

    private GameDriveResult CaughtPass(Snap snap, FootballPlayer receiver, FootballPlayer defender, int yards)
    {
        AddStrategyResults(snap, offenseSuccess: true, defenseSuccess: false);

        // The run after the catch belongs to the reception: the pass's yards, the receiver's and the team's passing
        // yards all hold it, and it is never a carry (only a designed run is). A ball caught in the end zone is not
        // run on; the throw's own length is the drawn one, the gain the part of it the field holds.
        var drawnRun = yards <= distanceToGoal
            ? FootballGameHelper.TryToRush(
                snap.Draws, receiver, defender, false, snap.Offense, snap.Defense, snap.IsCountered,
                snap.OffenseTeam.CoachingOffenseStrategy, snap.DefenseTeam.CoachingDefenseStrategy,
                IsCoachTeam(snap.OffenseTeam), SkillBonus(receiver, Skill4) / 5, RemoteDifficultyFactor)
            : 0;
        var passYards = WithinField(yards);
        var runYards = WithinField(passYards + drawnRun) - passYards;
        BookCompletion(snap, receiver, passYards + runYards);
        return runYards != 0 ? CatchAndRun(snap, receiver, passYards, runYards) : CatchWithoutRun(snap, receiver, passYards);
    }

    private void BookCompletion(Snap snap, FootballPlayer receiver, int yards)
    {
        var quarterback = snap.Quarterback;
        IncreaseTeamStats(snap.OffenseTeam, GAME_STAT_PASSING_YARDS, yards);
        addYardsStatsForPlayer(quarterback, yards);
        addYardsStatsForPlayer(receiver, yards);
        quarterback.onPassSuccessful(yards);
        var line = QuarterbackLine(snap);
        line.PassingMade++;
        line.TotalPassingYards += yards;
        receiver.onReception(true, yards);

        // Passing-yard challenges count completed passes only, as the passing yards do.
        if (IsCoachTeam(snap.OffenseTeam))
        {
            ChallengesEngine?.AddPassingYards(yards);
        }
    }

    // The challenge tracker gets nothing here: it counts the rushing yards of designed runs only.
    private GameDriveResult CatchAndRun(Snap snap, FootballPlayer receiver, int yards, int runYards)
    {
        snap.Commentary.onPassAndRush(snap.Quarterback, receiver, yards, runYards, snap.Offense, snap.Defense);
        var isTouchDown = IncreaseDriveCounter(snap.Commentary, yards + runYards, false);
        if (isTouchDown)
        {
            PassingTouchdown(snap, receiver);
            addTrainingPointsForOffense(snap.Commentary, receiver, CatchAndRunTouchdownTrainingPoints);
        }

        return GameDriveResult.CatchAndRun(isTouchDown);
    }

    private GameDriveResult CatchWithoutRun(Snap snap, FootballPlayer receiver, int yards)
    {
        var quarterback = snap.Quarterback;
        snap.Commentary.onPassSuccessful(quarterback, receiver, yards, snap.Offense, snap.Defense);
        var isTouchDown = IncreaseDriveCounter(snap.Commentary, yards, yards < ShortPassYards);
        if (isTouchDown)
        {
            PassingTouchdown(snap, receiver);
            addTrainingPointsForOffense(snap.Commentary, quarterback, TouchdownTrainingPoints);
        }

        return GameDriveResult.CatchWithoutRun(isTouchDown);
    }

    /// <summary>A touchdown on a completion, run after the catch or not, is the passer's and the receiver's.</summary>
    private void PassingTouchdown(Snap snap, FootballPlayer receiver)
    {
        snap.Quarterback.onPassForTouchdown();
        QuarterbackLine(snap).Touchdowns++;
        receiver.onPassReceivedForTouchdown();
    }

    private GameDriveResult MissedPass(Snap snap, FootballPlayer receiver, FootballPlayer defender, int yards)
    {
        AddStrategyResults(snap, offenseSuccess: false, defenseSuccess: true);
        if (FootballGameHelper.TryToIntercept(snap.Draws, snap.Quarterback, defender, snap.Offense, snap.Defense, snap.IsCountered))
        {
            return Intercepted(snap, receiver, defender);
        }

        receiver.seasonReceivingTargets++;
        snap.Commentary.onReceptionFailed(snap.Quarterback, receiver, snap.Offense, snap.Defense);
        IncreaseDriveCounter(snap.Commentary, 0, yards < ShortPassYards);
        return GameDriveResult.DroppedPass();
    }

    private GameDriveResult Intercepted(Snap snap, FootballPlayer receiver, FootballPlayer defender)
    {
        var quarterback = snap.Quarterback;
        AddTrainingPointsForDefense(snap.Commentary, defender, InterceptionTrainingPoints);
        addYardsStatsForPlayer(defender, InterceptionYards);
        quarterback.onPassInterception();
        defender.onPassInterception();
        QuarterbackLine(snap).Interceptions++;
        receiver.seasonReceivingTargets++;

        // The return stops the clock.
        StartNextTurn(snap.Commentary, false);
        distanceToGoal = FieldLength - distanceToGoal;
        snap.Commentary.onInterception(quarterback, defender);
        return GameDriveResult.Interception();
    }

    private GameDriveResult PlayFieldGoalAndRunClock(Snap snap)
    {
        var made = PlayFieldGoal(snap);
        AddSecondsPlayed(FieldGoalClockUnits);
        return GameDriveResult.FieldGoal(made);
    }

    private bool PlayFieldGoal(Snap snap)
    {
        // The first kicker of the roster is the first of its special team.
        var kicker = FootballGameHelper.getPlayerAtPosition(snap.OffenseTeam.ListPlayers, FootballPlayer.POSITION_KICKER)
            ?? snap.OffenseList[0];
        var made = FootballGameHelper.TryToKickForFieldGoal(kicker, distanceToGoal);
        kicker.seasonFgAttempts++;
        if (made)
        {
            IncreaseCurrentTeamScore(FieldGoalPoints);
            kicker.seasonFgMade++;
            kicker.seasonFgYards += distanceToGoal;
        }

        IncreaseTeamStats(snap.OffenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        snap.Commentary.onFieldGoal(kicker, made, distanceToGoal);

        // A made kick is a score, after which the other team starts a new possession; a missed one gives it the
        // ball where the kick was held, as a turnover on downs gives it where the ball lies.
        if (made)
        {
            StartNextTurn(snap.Commentary, true);
            return true;
        }

        var spotOfKick = distanceToGoal + FootballGameHelper.HoldDepth;
        StartNextTurn(snap.Commentary, false);
        distanceToGoal = Math.Max(1, FieldLength - spotOfKick);
        return false;
    }

    private GameDriveResult PlayPunt(Snap snap)
    {
        var punter = FootballGameHelper.getPlayerAtPosition(snap.OffenseTeam.ListPlayers, FootballPlayer.POSITION_KICKOFF_RETURNER);
        var length = punter == null ? PunterMissingLength : (int)punter.getPuntYardsAverage();
        if (punter != null)
        {
            punter.seasonPuntsMade++;
        }

        var toGoalLine = distanceToGoal;
        distanceToGoal = Math.Min(distanceToGoal + length, PuntLongestLanding);
        var spread = snap.Draws.NextInt(-PuntSpread, PuntSpread);
        distanceToGoal += spread;
        var isTouchback = length + spread >= toGoalLine;
        if (punter != null)
        {
            // A ball into the end zone is counted to the goal line, as football counts a touchback's punt.
            punter.seasonPuntsYards += Math.Min(length + spread, toGoalLine);
        }

        // The landing spot is already the receiving team's distance to its goal: no mirror.
        distanceToGoal = isTouchback ? PuntTouchbackDistance : Math.Max(distanceToGoal, PuntShortestReturn);
        snap.Commentary.onPunt(distanceToGoal);
        StartNextTurn(snap.Commentary, false);
        IncreaseTeamStats(currentOffenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        return GameDriveResult.Punt();
    }

    private void AddStrategyResults(Snap snap, bool offenseSuccess, bool defenseSuccess)
    {
        // A learner keeps only the last result it is told, and the defense play's result is told after the offense
        // play's: the learners hear that one alone, in the order both would have heard it.
        var offense = snap.Offense;
        var defense = snap.Defense;
        currentOffenseTeam.StrategyLearner?.OnStrategyApplied(defense, offense, defenseSuccess);
        currentDefenseTeam.StrategyLearner?.OnStrategyApplied(offense, defense, !defenseSuccess);
        var results = ResultsOfSideWithBall();
        results.Add(new FootballStrategyContext(offense.id, offenseSuccess, distanceToGoal, driveNumber, driveDistance, true));
        results.Add(new FootballStrategyContext(defense.id, defenseSuccess, distanceToGoal, driveNumber, driveDistance, false));
    }

    /// <summary>The receiver's skill that also helps a pass of each distance class; none for the others.</summary>
    private static int? ReceiverSkillOf(int distanceType) => distanceType switch
    {
        1 => Skill2,
        2 => Skill3,
        _ => null,
    };

    private static int[] TacklersOf(int runnerPosition) =>
        runnerPosition >= 0 && runnerPosition < TacklerPositionsByRunner.Length ? TacklerPositionsByRunner[runnerPosition] : [runnerPosition, .. TacklerPositions];

    /// <summary>The game line of the snap's passer: looked up on first need, then held for the rest of the snap.</summary>
    private FootballGameStats QuarterbackLine(Snap snap) =>
        snap.QuarterbackLine ??= GetGameStatsByPlayerId(snap.Quarterback.Id, snap.OffenseIsHome);

    private int SkillBonus(FootballPlayer player, int badgeType) =>
        GameConfig.AreSkillsEnabled && Epic is { } epic ? epic.GetBonusFromSkillsAndType(player, badgeType) : 0;

    /// <summary>What one snap works with; the plays are never missing here.</summary>
    internal sealed class Snap
    {
        // Each side's two units, kept from snap to snap: a unit that lines up as before is only compared.
        private readonly Unit _homeOffense = new(true);

        private readonly Unit _homeDefense = new(false);

        private readonly Unit _visitorOffense = new(true);

        private readonly Unit _visitorDefense = new(false);

        public IFootballOnFieldPersonaEngine Commentary { get; private set; } = null!;

        public FootballGameStrategy Offense { get; private set; } = null!;

        public FootballGameStrategy Defense { get; private set; } = null!;

        public FootballTeam OffenseTeam { get; private set; } = null!;

        public FootballTeam DefenseTeam { get; private set; } = null!;

        /// <summary>The side of the team with the ball at the snap: its players' game lines stay on it.</summary>
        public bool OffenseIsHome { get; private set; }

        public Unit OffenseUnit { get; private set; } = null!;

        public Unit DefenseUnit { get; private set; } = null!;

        public List<FootballPlayer> OffenseList { get; private set; } = null!;

        public List<FootballPlayer> DefenseList { get; private set; } = null!;

        /// <summary>The offense's centres, guards and tackles in duel order.</summary>
        public List<FootballPlayer> OffenseLine { get; private set; } = null!;

        /// <summary>The defense's ends, tackles and linebackers in duel order.</summary>
        public List<FootballPlayer> DefenseLine { get; private set; } = null!;

        /// <summary>The defenders who beat their blockers.</summary>
        public List<FootballPlayer> Tacklers { get; } = new(FootballTeam.PLAYERS_PER_SQUAD);

        /// <summary>The tacklers who sack the passer; the commentary reads them during its call only.</summary>
        public List<FootballPlayer> Sackers { get; } = new(FootballTeam.PLAYERS_PER_SQUAD);

        public bool IsCountered { get; set; }

        /// <summary>The thread's draws as the snap was given them: every roll of the snap comes from them.</summary>
        public ThreadDraws Draws { get; private set; }

        public FootballPlayer Quarterback { get; set; } = null!;

        /// <summary>The passer's game line once the snap has asked for it.</summary>
        public FootballGameStats? QuarterbackLine { get; set; }

        /// <summary>A new snap: both units as the teams line up now, nothing else kept from the last one.</summary>
        public void Begin(
            IFootballOnFieldPersonaEngine commentary, FootballGameStrategy offense, FootballGameStrategy defense,
            FootballTeam offenseTeam, FootballTeam defenseTeam, bool offenseIsHome, ThreadDraws draws)
        {
            // The snap lives as long as its thread: what stays from one snap to the next (the commentary of the match,
            // the teams and units of a drive) is not written again, as every reference stored into it costs a call.
            if (!ReferenceEquals(Commentary, commentary))
            {
                Commentary = commentary;
            }

            Offense = offense;
            Defense = defense;
            if (!ReferenceEquals(OffenseTeam, offenseTeam) || !ReferenceEquals(DefenseTeam, defenseTeam))
            {
                OffenseTeam = offenseTeam;
                DefenseTeam = defenseTeam;
            }

            OffenseIsHome = offenseIsHome;
            Draws = draws;
            var offenseUnit = offenseIsHome ? _homeOffense : _visitorOffense;
            var defenseUnit = offenseIsHome ? _visitorDefense : _homeDefense;
            offenseUnit.LineUp(offenseTeam);
            defenseUnit.LineUp(defenseTeam);

            // A unit keeps its lists for good, and the side with the ball picks both units.
            if (!ReferenceEquals(OffenseUnit, offenseUnit))
            {
                OffenseUnit = offenseUnit;
                DefenseUnit = defenseUnit;
                OffenseList = offenseUnit.Players;
                DefenseList = defenseUnit.Players;
                OffenseLine = offenseUnit.Line;
                DefenseLine = defenseUnit.Line;
            }

            Tacklers.Clear();
            Sackers.Clear();
            IsCountered = false;
            Quarterback = null!;
            QuarterbackLine = null;
        }

        /// <summary>
        /// Lets go of the match: its commentary, teams and players. The snap outlives the match on its thread, and
        /// what it still held kept the players of every thread's last match alive, retired ones with their whole
        /// careers, for as long as the thread lived.
        /// </summary>
        public void Release()
        {
            Commentary = null!;
            Offense = Defense = null!;
            OffenseTeam = DefenseTeam = null!;
            Tacklers.Clear();
            Sackers.Clear();
            Quarterback = null!;
            QuarterbackLine = null;
            _homeOffense.Release();
            _homeDefense.Release();
            _visitorOffense.Release();
            _visitorDefense.Release();
        }
    }

    /// <summary>
    /// One side's unit on the field and its line in duel order, kept from snap to snap with what they were chosen
    /// from: the roster's players up to the last one the unit took, and their positions. A unit depends on nothing
    /// else, so a roster that still starts with the same players at the same positions lines up the same unit: it
    /// is only compared with them, and the unit and its line are not walked out again.
    /// </summary>
    internal sealed class Unit(bool offense)
    {
        // Position codes run from 0 to 16.
        private const int SlotTablePositions = 32;

        private readonly List<FootballPlayer> _source = new(FootballTeam.PLAYERS_PER_SQUAD);

        private readonly List<int> _sourcePositions = new(FootballTeam.PLAYERS_PER_SQUAD);

        // The slots of the unit's players by position code, found when the unit is filled: a unit lines up as before
        // only when its players keep their positions, so the table holds as long as the unit does.
        private readonly int[] _slotsByPosition = new int[SlotTablePositions];

        private List<FootballPlayer>? _roster;

        private bool _slotsKnown;

        public List<FootballPlayer> Players { get; } = new(FootballTeam.PLAYERS_PER_SQUAD);

        public List<FootballPlayer> Line { get; } = new(FootballTeam.PLAYERS_PER_SQUAD);

        /// <summary>The bits of the players' slots by position code, as they lined up; empty when a code did not fit.</summary>
        public ReadOnlySpan<int> SlotsByPosition => _slotsKnown ? _slotsByPosition : default;

        public void LineUp(FootballTeam team)
        {
            if (IsAsBefore(team.ListPlayers))
            {
                return;
            }

            team.FillUnitOnField(Players, offense, out var rosterRead);
            FootballGameHelper.FillLine(Players, offense, Line);
            _slotsKnown = FootballGameHelper.MapSlots(Players, _slotsByPosition);
            _roster = team.ListPlayers;
            _source.Clear();
            _sourcePositions.Clear();
            foreach (var player in CollectionsMarshal.AsSpan(_roster)[..rosterRead])
            {
                _source.Add(player);
                _sourcePositions.Add(player.playerPosition);
            }
        }

        /// <summary>Forgets the roster and the players: the next line-up chooses the unit anew.</summary>
        public void Release()
        {
            _roster = null;
            _source.Clear();
            _sourcePositions.Clear();
            Players.Clear();
            Line.Clear();
            _slotsKnown = false;
        }

        // A full unit was chosen from the players read; a short one read the whole roster, and a player added
        // after them could join it.
        private bool IsAsBefore(List<FootballPlayer> roster)
        {
            if (!ReferenceEquals(roster, _roster)
                || (Players.Count == FootballTeam.PLAYERS_PER_SQUAD ? roster.Count < _source.Count : roster.Count != _source.Count))
            {
                return false;
            }

            var now = CollectionsMarshal.AsSpan(roster);
            var then = CollectionsMarshal.AsSpan(_source);
            var positions = CollectionsMarshal.AsSpan(_sourcePositions);
            for (var i = 0; i < then.Length; i++)
            {
                if (!ReferenceEquals(now[i], then[i]) || now[i].playerPosition != positions[i])
                {
                    return false;
                }
            }

            return true;
        }
    }
}
