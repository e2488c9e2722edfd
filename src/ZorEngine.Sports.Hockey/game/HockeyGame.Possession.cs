using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

// One possession: a faceoff now and then, one defender contesting the puck (a steal, a foul, a hit or a block),
// else a shot against the goalie. Every possession but a lost faceoff takes 11 seconds off the clock.
public sealed partial class HockeyGame
{
    public const string FinishedText = "Game finished";
    public const string FaceoffLostText = "Artificial faceoffs won by defender";
    public const string FaceoffKeptText = "Faceoff won! Attacker keeps the puck!";
    public const string BlockText = "BLOCK by ";
    public const string GoalText = "GOAL!";
    public const string SaveText = "FAIL";

    private const int FaceoffRoll = 9;
    private const int PenaltyRollBelow = 10;
    private const int SaveActionRoll = 9;
    private const double OffPositionMalus = 0.04;
    private const double LateLeadMalus = 0.05;
    private const double LateBigLeadMalus = 0.10;
    private const double HomeIceEdge = 0.015;
    private const double TrailingPushEdge = 0.06;
    private const int TrailingPushGoals = 2;
    private const int HatTrickGoals = 3;

    // Working lists of one possession, kept so that a game allocates none per possession.
    private readonly List<HockeyPlayer> _defenders = new(2);
    private readonly List<HockeyPlayer> _candidates = new(5);

    // The thread's draws, taken again at the start of every possession: every draw of the game is made inside one.
    private ThreadDraws _draws;

    // The watched game's commentary, told of the possession's events; null while the game is simulated.
    private IOnIcePersonaEngine? _commentary;

    /// <summary>Plays one possession and returns what happened, as the live game shows it, telling the commentary when one is given.</summary>
    public string PlayNextAction(IOnIcePersonaEngine? commentary = null)
    {
        if (IsFinished)
        {
            return FinishedText;
        }

        _draws = RandomExtension.CurrentDraws();
        _commentary = commentary;

        var offenseCode = CurrentOffenseTeam.GetStrategyForLine(GetCurrentOffenseLine(), true);
        var defenseCode = CurrentDefenseTeam.GetStrategyForLine(GetCurrentDefenseLine(), false);
        var attacker = HockeyGameHelper.GetAttacker(GetAttackersOffense(), GetAttackersDefense(), GetAttackersDisabledPlayers(), offenseCode, _draws);
        var defenders = _defenders;
        HockeyGameHelper.GetListDefenders(GetDefendersOffense(), GetDefendersDefense(), GetAttackersDisabledPlayers(), GetDefendersDisabledPlayers(), isFastBreak, defenders, _draws);
        var goalie = GetDefendersGoalie();
        if (_draws.RollD100() <= FaceoffRoll && !PlayFaceoff())
        {
            StartNextTurn();
            return FaceoffLostText;
        }

        if (attacker != null && defenders.Count > 0)
        {
            var contest = Contest(attacker, defenders, offenseCode, defenseCode);
            if (contest != null)
            {
                return contest;
            }
        }

        var text = string.Empty;
        if (attacker != null && goalie != null && HockeyGameHelper.HitsTheNet(_draws))
        {
            text = Shoot(attacker, goalie, offenseCode, defenseCode);
        }

        EndPossession();
        return text;
    }

    // The first defender takes the puck (a foul may send him off), or blocks the shot; null lets the shot go.
    private string? Contest(HockeyPlayer attacker, List<HockeyPlayer> defenders, int offenseCode, int defenseCode)
    {
        var defender = defenders[0];
        if (HockeyGameHelper.TryToStealPuck(attacker, defender, defenders.Count > 1, offenseCode, defenseCode, _draws))
        {
            if (HockeyGameHelper.HasPlayerFouled(defender, _draws))
            {
                if (_draws.RollD100() < PenaltyRollBelow)
                {
                    AddPenalty(attacker, defender);
                }
                else if (PlayFaceoff())
                {
                    return FaceoffKeptText;
                }
            }
            else if (HockeyGameHelper.TryToHit(attacker, defender, defenseCode, _draws))
            {
                GetGameStats(defender, true)!.increaseHits();
                _commentary?.OnBigHit(attacker, defender);
            }
            else
            {
                _commentary?.OnTakeaway(attacker, defender);
            }

            StartNextTurn();
            isFastBreak = HockeyGameHelper.IsStartingFastbreakAfterInterception(defender, offenseCode, _draws);
            AddSecondsPlayed(HockeyGameConsts.ACTION_DURATION);
            return string.Empty;
        }

        if (!HockeyGameHelper.TryToBlockShot(defender, attacker, defenseCode, _draws))
        {
            return null;
        }

        lastAction = new HockeyGameAction(ACTION_BLOCK, defender, CurrentDefenseTeam);
        GetGameStats(defender, true)!.increaseBlocks();
        _commentary?.OnBlock(attacker, defender);
        EndPossession();
        return BlockText + defender.Name;
    }

    // The offence's faceoff man against the defending center: the counters of both, true when the offence wins.
    private bool PlayFaceoff()
    {
        var opponents = GetDefendersOffense();
        var opponent = opponents.Count > 1 ? opponents[1] : null;
        var (won, faceoffMan) = HockeyGameHelper.DoFaceoffForAttacker(GetAttackersOffense(), opponent, _draws);
        if (faceoffMan == null)
        {
            return won;
        }

        var line = GetGameStats(faceoffMan, true)!;
        var opponentLine = opponent == null ? null : GetGameStats(opponent, true);
        if (won)
        {
            line.IncreaseFaceoffWins();
            opponentLine?.IncreaseFaceoffLosses();
        }
        else
        {
            line.IncreaseFaceoffLosses();
            opponentLine?.IncreaseFaceoffWins();
        }

        return won;
    }

    private string Shoot(HockeyPlayer attacker, HockeyPlayer goalie, int offenseCode, int defenseCode)
    {
        _candidates.Clear();
        _candidates.AddRange(GetAttackersOffense());
        _candidates.AddRange(GetAttackersDefense());
        var passer = HockeyGameHelper.GetAssistingPlayer(_candidates, attacker, _draws);
        var goalieLine = GetGameStats(goalie, true)!;
        var shooterLine = GetGameStats(attacker, true)!;
        var scored = HockeyGameHelper.ShotForGoal(CurrentOffenseTeam, attacker, goalie, passer, ShotMalus(attacker), offenseCode, defenseCode, GameConfig, _draws);
        string text;
        if (scored)
        {
            shooterLine.IncreaseGoalsMade();
            goalieLine.IncreaseGoalsAgainst();
            if (passer != null)
            {
                GetGameStats(passer, true)!.IncreaseAssistsMade();
            }

            OnGoalScored(attacker);
            TellGoal(attacker, goalie, shooterLine.Goals);
            goalie.addOrRemoveEnergy(-1);
            text = GoalText;
        }
        else
        {
            // The save counts whatever the roll: the roll only decides whether the save is the notable event.
            if (_draws.RollD100() <= SaveActionRoll)
            {
                lastAction = new HockeyGameAction(ACTION_SAVE, goalie, CurrentDefenseTeam);
            }

            goalieLine.IncreaseSaves();
            _commentary?.OnSave(attacker, goalie);
            text = SaveText;
        }

        goalie.addOrRemoveEnergy(-1);
        shooterLine.IncreaseShotsMade();
        return text;
    }

    // Off his own slot, or late with a comfortable lead, a shooter aims worse; the coach's team takes the remote malus too.
    // The home side shoots a little better, and a side a goal or two behind in the last period throws more at the net.
    private double ShotMalus(HockeyPlayer attacker)
    {
        var line = GetAttackersOffense();
        var slot = attacker.PreferedPosition;
        var malus = slot < line.Count && line[slot] == attacker ? 0 : OffPositionMalus;
        var higher = Math.Max(HomeTeamScore, VisitorTeamScore);
        malus += higher >= 6 ? LateBigLeadMalus : higher == 5 ? LateLeadMalus : 0;
        malus -= IsHomeTurn ? HomeIceEdge : 0;
        var behind = IsHomeTurn ? VisitorTeamScore - HomeTeamScore : HomeTeamScore - VisitorTeamScore;
        malus -= CurrentQuarter == RegulationPeriods && behind is > 0 and <= TrailingPushGoals ? TrailingPushEdge : 0;
        if (CoachTeamId != null && CurrentOffenseTeam.Id == CoachTeamId)
        {
            malus += CoachShotMalus / 100;
        }

        return malus;
    }

    // The goal's most telling kind: an overtime goal ends the game, a third goal is a hat trick, then the power play.
    private void TellGoal(HockeyPlayer scorer, HockeyPlayer goalie, int scorerGoals)
    {
        if (_commentary == null)
        {
            return;
        }

        if (CurrentQuarter == OvertimePeriod)
        {
            _commentary.OnOvertimeWinner(scorer, goalie);
        }
        else if (scorerGoals == HatTrickGoals)
        {
            _commentary.OnHatTrick(scorer, goalie);
        }
        else if (Penalized(IsHomeTurn).Count < Penalized(!IsHomeTurn).Count)
        {
            _commentary.OnPowerPlayGoal(scorer, goalie);
        }
        else
        {
            _commentary.OnGoal(scorer, goalie);
        }
    }

    private void OnGoalScored(HockeyPlayer scorer)
    {
        var home = IsHomeTurn;
        if (home)
        {
            HomeTeamScore++;
        }
        else
        {
            VisitorTeamScore++;
        }

        if (Penalized(home).Count < Penalized(!home).Count)
        {
            if (home)
            {
                HomePowerPlayGoals++;
            }
            else
            {
                VisitorPowerPlayGoals++;
            }
        }

        var (own, other) = home ? (HomeTeamScore, VisitorTeamScore) : (VisitorTeamScore, HomeTeamScore);
        if (own > other)
        {
            lastAction = new HockeyGameAction(own - other == 1 ? ACTION_GOAL_LEAD : ACTION_GOAL_INCREASE_LEAD, scorer, CurrentOffenseTeam);
        }
        else if (own == other)
        {
            lastAction = new HockeyGameAction(ACTION_GOAL_TIE, scorer, CurrentOffenseTeam);
        }

        CountOnIce(Attackers(home), true);
        CountOnIce(Defenders(home), true);
        CountOnIce(Attackers(!home), false);
        CountOnIce(Defenders(!home), false);
    }

    private void CountOnIce(List<HockeyPlayer> skaters, bool scoredFor)
    {
        foreach (var player in skaters)
        {
            var line = GetGameStats(player, true)!;
            if (scoredFor)
            {
                line.IncreaseGoalsOnIce();
            }
            else
            {
                line.IncreaseGoalsAgainstOnIce();
            }
        }
    }

    // Two to five minutes for the defender; a major sends the attacker off with him.
    private void AddPenalty(HockeyPlayer attacker, HockeyPlayer defender)
    {
        var advantage = ManAdvantage();
        var seconds = HockeyGameHelper.PenaltySeconds(_draws.RollD100());
        var offenseHome = IsHomeTurn;
        AddPenaltyToPlayer(defender, seconds, !offenseHome);
        if (seconds == HockeyGameHelper.MajorPenaltySeconds)
        {
            AddPenaltyToPlayer(attacker, seconds, offenseHome);
            _commentary?.OnFight(attacker, defender);
        }
        else
        {
            _commentary?.OnPenalty(attacker, defender);
        }

        CountPowerPlay(advantage);
    }

    // Positive while the home side has more players on the ice, negative while the visitors have.
    private int ManAdvantage() => Math.Sign(ListVisitorTeamPenalizedPlayers.Count - ListHomeTeamPenalizedPlayers.Count);

    // A power play starts whenever a side gains the man advantage: at a call, or when an offsetting penalty ends.
    private void CountPowerPlay(int before)
    {
        var after = ManAdvantage();
        if (after == before || after == 0)
        {
            return;
        }

        if (after > 0)
        {
            HomePowerPlays++;
        }
        else
        {
            VisitorPowerPlays++;
        }
    }

    /// <summary>The player sits out the seconds, which his line of the game counts.</summary>
    public void AddPenaltyToPlayer(HockeyPlayer player, int seconds, bool home)
    {
        ArgumentNullException.ThrowIfNull(player);
        var penalized = Penalized(home);
        if (!penalized.Contains(player.Id))
        {
            penalized.Add(player.Id);
        }

        PenaltySeconds(home)[player.Id] = seconds;
        GetGameStats(player, true)?.IncreasePenaltiesMinutes(seconds);
    }

    private void EndPossession()
    {
        StartNextTurn();
        AddSecondsPlayed(HockeyGameConsts.ACTION_DURATION);
    }
}
