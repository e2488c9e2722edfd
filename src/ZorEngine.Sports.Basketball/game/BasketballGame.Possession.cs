using System.Runtime.InteropServices;
using ZorEngine20.Models.Game;
using MessagePack;
using ZorEngine20.Models.Basketball;
using StrategyType = ZorEngine20.Game.Basketball.BasketballGameStrategy.StrategyType;

namespace ZorEngine20.Game.Basketball;

// Misses, rebounds and the change of possession, where the plays steer the ball to the players they favour.
public sealed partial class BasketballGame
{
    private const int ReboundsBeforeRarity = 16;
    private const int RareReboundRoll = 8;
    private const int RebounderKeepsBallRoll = 20;
    private const int DefensiveReboundCreditRoll = 40;
    private const int ShotsPerQuarter = 5;
    private const int GreedyShooterAttempts = 32;
    private const int StackFloor = 8;

    private readonly BasketballPlayer?[] _slotPlayers = new BasketballPlayer?[2 * BasketGameConsts.STARTERS_COUNT];
    private readonly BasketGameStats?[] _slotLines = new BasketGameStats?[2 * BasketGameConsts.STARTERS_COUNT];
    private readonly StrategyBonuses _homeBonuses = new();
    private readonly StrategyBonuses _visitorBonuses = new();
    private readonly ReboundOrder _homeRebounders = new();
    private readonly ReboundOrder _visitorRebounders = new();

    /// <summary>The bonus the offence's (or the defence's) main and secondary plays give to the kind of play, in percentage points.</summary>
    public double GetBonusForStrategyType(StrategyType type, bool isOffense)
    {
        RefreshBonuses();
        return Bonus(type, isOffense);
    }

    // The play book and the teams' play calls hold for a whole action: they are read again once at its start.
    private void RefreshBonuses()
    {
        _homeBonuses.Refresh(HomeTeam, Strategies);
        _visitorBonuses.Refresh(VisitorTeam, Strategies);
    }

    private double Bonus(StrategyType type, bool isOffense)
    {
        var bonuses = (currentTurn == GameTurn.HomeTeam) == isOffense ? _homeBonuses : _visitorBonuses;
        return bonuses.Of(isOffense, type);
    }

    private void OnShotFailed(BasketballPlayer shooter, bool isThree, BasketGameStats stats)
    {
        stats.GameSuccess--;
        var offense = OffensePlayers;
        var defense = DefensePlayers;
        var offensive = ReboundOrderOf(offense).Offensive(offense, isThree ? shooter : null, _draws);
        var defensive = ReboundOrderOf(defense).Defensive(defense, _draws);
        if (assistingPlayer != null)
        {
            GetGameStats(assistingPlayer).OnShotAssistFailed();
        }

        if (BasketballGameHelper.AttackerTryingToRebound(offensive, defensive, Bonus(StrategyType.REBOUNDS, true), Bonus(StrategyType.REBOUNDS, false), _draws))
        {
            OnOffensiveRebound(offensive!, offense);
            return;
        }

        if (defensive != null)
        {
            var defensiveStats = GetGameStats(defensive);
            if (_draws.RollD100() > DefensiveReboundCreditRoll && IsReboundCredited(defensiveStats))
            {
                defensive.SeasonDefensiveRebounds++;
                defensiveStats.IncreaseDefensiveRebounds();
                if (IsCoachTeam(DefenseTeam))
                {
                    ChallengesEngine?.AddRebounds();
                }
            }

            defensiveStats.IncreaseGameSuccess();
        }

        StartNextTurn();
    }

    // The offence keeps the ball, and the clock does not run.
    private void OnOffensiveRebound(BasketballPlayer rebounder, List<BasketballPlayer> offense)
    {
        var stats = GetGameStats(rebounder);
        if (IsReboundCredited(stats))
        {
            rebounder.SeasonOffensiveRebounds++;
            stats.IncreaseGameSuccess();
            stats.IncreaseOffensiveRebounds();
        }

        if (_draws.RollD100() < RebounderKeepsBallRoll)
        {
            currentBallOwnerIndex = offense.IndexOf(rebounder);
            assistingPlayer = null;
        }
        else
        {
            var others = offense.Count - 1;
            var pick = others <= 0 ? 0 : _draws.NextInt(0, others - 1);
            var at = offense.IndexOf(rebounder);
            currentBallOwnerIndex = others <= 0 ? at : pick >= at ? pick + 1 : pick;
            assistingPlayer = rebounder;
        }

        if (IsCoachTeam(OffenseTeam))
        {
            ChallengesEngine?.AddRebounds();
        }
    }

    private ReboundOrder ReboundOrderOf(List<BasketballPlayer> floor) => ReferenceEquals(floor, HomePlayersOnFloor) ? _homeRebounders : _visitorRebounders;

    // A player past 16 boards in the game is credited with another only now and then, though his team still wins the ball.
    private bool IsReboundCredited(BasketGameStats stats) =>
        stats.ReboundsMade < ReboundsBeforeRarity || _draws.RollD100() <= RareReboundRoll;

    private void StartNextTurn()
    {
        currentTurn = currentTurn == GameTurn.HomeTeam ? GameTurn.VisitorTeam : GameTurn.HomeTeam;
        var offense = OffensePlayers;
        currentBallOwnerIndex = _draws.NextInt(0, Math.Max(0, offense.Count - 1));
        var needed = (ShotsPerQuarter * CurrentQuarter) - ShotsPerQuarter;
        var last = offense.Count - 1;
        // A floor of five fits a buffer of fixed size, which spares sizing the stack at run time.
        var attempts = offense.Count <= StackFloor ? stackalloc int[StackFloor] : new int[offense.Count];
        attempts = attempts[..offense.Count];
        attempts.Fill(-1);

        var plays = currentTurn == GameTurn.HomeTeam ? _homeBonuses : _visitorBonuses;
        SteerTo(plays, StrategyType.BIG_MEN, NeedsShots(attempts, last, needed), 3, 4);
        SteerTo(plays, StrategyType.GUARDS, NeedsShots(attempts, 0, needed) || NeedsShots(attempts, 1, needed), 0, 1);
        SteerTo(plays, StrategyType.SF, NeedsShots(attempts, 2, needed), 2, 2);
        SteerTo(plays, StrategyType.FORWARDS, NeedsShots(attempts, 2, needed) || NeedsShots(attempts, 3, needed), 2, 3);
        SteerTo(plays, StrategyType.SG_SF, NeedsShots(attempts, last, needed), 1, 2);
        for (var i = 0; i < offense.Count; i++)
        {
            var perGame = offense[i].GetCareerPtsPerGame();
            if ((perGame > 25 && _draws.RollD100() < 7) || (perGame > 20 && _draws.RollD100() < 3))
            {
                currentBallOwnerIndex = i;
                break;
            }
        }

        if (currentBallOwnerIndex < offense.Count && Attempts(attempts, offense, currentBallOwnerIndex) > GreedyShooterAttempts && _draws.RollD100() < 50)
        {
            currentBallOwnerIndex = _draws.NextInt(0, Math.Max(0, offense.Count - 1));
        }

        assistingPlayer = null;
        AddSecondsPlayed(NEXT_TURN_DURATION);
    }

    // A play that favours some players gives them the ball when its bonus beats a d100, twice as likely when one of
    // them still lacks his shots for the game; the coin gives the first of the two.
    private void SteerTo(StrategyBonuses offensePlays, StrategyType type, bool isNeeded, int first, int second)
    {
        var bonus = offensePlays.Of(true, type);
        if (isNeeded)
        {
            bonus *= 2;
        }

        if (bonus > _draws.RollD100())
        {
            currentBallOwnerIndex = first == second || (_draws.NextInt(0, 1) == 0) ? first : second;
        }
    }

    private bool NeedsShots(Span<int> attempts, int index, int needed) =>
        index >= 0 && index < attempts.Length && Attempts(attempts, OffensePlayers, index) < needed;

    // A turn asks for the same players' attempts several times: each line is looked up once, when first asked,
    // so that the lines are still made in the order the questions meet them.
    private int Attempts(Span<int> attempts, List<BasketballPlayer> offense, int index)
    {
        if (attempts[index] < 0)
        {
            attempts[index] = LineOnFloor(offense, index).GetFieldGoalsAttempts();
        }

        return attempts[index];
    }

    // Every change of possession asks for the lines of the five on the floor: the line of each slot is kept while
    // the same player stands there, and a line, once made, stays the player's for the game.
    private BasketGameStats LineOnFloor(List<BasketballPlayer> floor, int slot)
    {
        var player = floor[slot];
        if (slot >= BasketGameConsts.STARTERS_COUNT)
        {
            return GetGameStats(player);
        }

        var at = (ReferenceEquals(floor, HomePlayersOnFloor) ? 0 : BasketGameConsts.STARTERS_COUNT) + slot;
        if (!ReferenceEquals(_slotPlayers[at], player))
        {
            _slotLines[at] = GetGameStats(player);
            _slotPlayers[at] = player;
        }

        return _slotLines[at]!;
    }

    /// <summary>
    /// One floor in order of its offensive and of its defensive rebounds a game, kept while the same five stand there:
    /// every miss asks for both sides' orders, and the floors change a few times a game. A rate never moves during a
    /// game. The draws are those of <see cref="BasketballGameHelper.GetRebounder(BasketballPlayer?, List{BasketballPlayer}, bool, bool)"/>.
    /// </summary>
    private sealed class ReboundOrder
    {
        private const int Places = BasketGameConsts.STARTERS_COUNT;

        private readonly BasketballPlayer[] _floor = new BasketballPlayer[Places];
        private readonly BasketballPlayer[] _offensive = new BasketballPlayer[Places];
        private readonly double[] _offensiveRates = new double[Places];
        private readonly BasketballPlayer[] _defensive = new BasketballPlayer[Places];
        private readonly double[] _defensiveRates = new double[Places];
        private int _count = -1;

        public BasketballPlayer? Offensive(List<BasketballPlayer> floor, BasketballPlayer? left, ThreadDraws draws) =>
            Know(floor)
                ? BasketballGameHelper.DrawRebounder(_offensive.AsSpan(0, _count), _offensiveRates.AsSpan(0, _count), left, draws)
                : BasketballGameHelper.GetRebounder(left, floor, left != null, true, draws);

        public BasketballPlayer? Defensive(List<BasketballPlayer> floor, ThreadDraws draws) =>
            Know(floor)
                ? BasketballGameHelper.DrawRebounder(_defensive.AsSpan(0, _count), _defensiveRates.AsSpan(0, _count), null, draws)
                : BasketballGameHelper.GetRebounder(null, floor, false, false, draws);

        // False for a floor too large to keep, which is sorted afresh each time.
        private bool Know(List<BasketballPlayer> floor)
        {
            var players = CollectionsMarshal.AsSpan(floor);
            if (players.Length > Places)
            {
                return false;
            }

            if (players.Length == _count && IsSame(players))
            {
                return true;
            }

            players.CopyTo(_floor);
            _count = players.Length;
            BasketballGameHelper.SortByRate(players, null, true, _offensive, _offensiveRates);
            BasketballGameHelper.SortByRate(players, null, false, _defensive, _defensiveRates);
            return true;
        }

        private bool IsSame(ReadOnlySpan<BasketballPlayer> players)
        {
            for (var i = 0; i < players.Length; i++)
            {
                if (!ReferenceEquals(players[i], _floor[i]))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The bonuses of one team's plays by kind, worked out again only when its strategy ids change.</summary>
    private sealed class StrategyBonuses
    {
        private const int Kinds = 10;

        private readonly double[] _offense = new double[Kinds];
        private readonly double[] _defense = new double[Kinds];
        private (int, int, int, int)? _ids;
        private BasketballGameStrategies? _book;

        public void Refresh(BasketballTeam team, BasketballGameStrategies? book)
        {
            var ids = (team.MainOffenseStrategy, team.SecondaryOffenseStrategy, team.MainDefenseStrategy, team.SecondaryDefenseStrategy);
            if (_ids != ids || !ReferenceEquals(_book, book))
            {
                Fill(_offense, book, team.MainOffenseStrategy, team.SecondaryOffenseStrategy, true);
                Fill(_defense, book, team.MainDefenseStrategy, team.SecondaryDefenseStrategy, false);
                _ids = ids;
                _book = book;
            }
        }

        public double Of(bool isOffense, StrategyType type)
        {
            var index = (int)type;
            return index is >= 0 and < Kinds ? (isOffense ? _offense : _defense)[index] : 0;
        }

        // The main play gives its main bonus to its kind, the secondary play its secondary bonus to its own.
        private static void Fill(double[] bonuses, BasketballGameStrategies? book, int mainId, int secondaryId, bool isOffense)
        {
            Array.Clear(bonuses);
            var main = book?.GetStrategyById(mainId, isOffense);
            var second = book?.GetStrategyById(secondaryId, isOffense);
            if (main != null)
            {
                bonuses[(int)main.Type] += main.MainBonus;
            }

            if (second != null && main != null)
            {
                bonuses[(int)second.Type] += main.SecondaryBonus;
            }
        }
    }
}
