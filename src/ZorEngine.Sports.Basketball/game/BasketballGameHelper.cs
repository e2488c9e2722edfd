using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball game's chances: the steal, the shot, the block, who passes, who rebounds and who wins the board.</summary>
public static class BasketballGameHelper
{
    // A defender sees a few steal attempts a game: his steals a game over this many give the chance of one.
    private const double StealsDivider = 4;

    // A block is tried on every shot, so a shot blocker's blocks a game are spread over more tries than made shots.
    private const double BlocksDivider = 13;

    // The share of his turnovers a game that a handler gives away on a trip the defence did not steal from.
    private const double LostBallsDivider = 6;
    private const double MaxLostBallChance = 0.5;

    // A tired shooter loses a point of chance for every 20 energy he is below his own best.
    private const double FatigueDivider = 2000;
    private const double TurnoverGap = 10;
    private const double PythagoreanExponent = 13.91;
    private const int StackCandidates = 8;

    /// <summary>The defender's steal: his steals against the handler's turnovers and their levels, from 0.1 to 0.5.</summary>
    public static bool TryToSteal(BasketballPlayer shooter, BasketballPlayer defender, BasketGameConfig config) =>
        TryToSteal(shooter, defender, config, RandomExtension.CurrentDraws());

    // The game's own draws are passed in: it has taken them once for the action.
    internal static bool TryToSteal(BasketballPlayer shooter, BasketballPlayer defender, BasketGameConfig config, ThreadDraws draws)
    {
        var p = defender.BaseStealsPerGame / StealsDivider;
        if (Math.Abs(defender.BaseStealsPerGame - shooter.BaseTurnoversPerGame) > TurnoverGap)
        {
            p *= shooter.BaseTurnoversPerGame > defender.BaseStealsPerGame ? 1.1 : 0.9;
        }

        p *= 1 + (0.01 * (defender.PlayerLevel - shooter.PlayerLevel));
        if (config.IsSuperStealEnabled)
        {
            p *= 2;
        }

        return draws.NextDouble() < Math.Clamp(p, 0.1, 0.5);
    }

    /// <summary>
    /// Whether the shot goes in: the shooter's rate (a big man's two outside the paint at two thirds), his potential and
    /// next-shot bonus (spent here), the defender, the size gap, injuries and the shooter's fatigue, from 0.15 to 0.75.
    /// </summary>
    public static bool ShootBall(BasketballPlayer shooter, BasketballPlayer defender, bool isThree, bool isPaint, BasketGameStats shooterStats) =>
        ShootBall(shooter, defender, isThree, isPaint, shooterStats, RandomExtension.CurrentDraws());

    internal static bool ShootBall(BasketballPlayer shooter, BasketballPlayer defender, bool isThree, bool isPaint, BasketGameStats shooterStats, ThreadDraws draws)
    {
        var p = ShotChance(shooter, defender, isThree, isPaint, shooterStats.ShotBonus);
        shooterStats.ShotBonus = 0;
        return draws.NextDouble() < p;
    }

    /// <summary>The chance <see cref="ShootBall"/> draws against, with the next-shot bonus given.</summary>
    public static double ShotChance(BasketballPlayer shooter, BasketballPlayer defender, bool isThree, bool isPaint, int shotBonus)
    {
        var p = isThree ? shooter.Base3FieldGoalPercentage : shooter.BaseFieldGoalPercentage;
        // A big man's three is his three-point rate already; only his two-point jumpers fall short of his rate.
        if (IsBigMan(shooter) && !isPaint && !isThree)
        {
            p /= 1.5;
        }

        p += (shooter.PotentialBonus / 100.0) + (Math.Abs(shooter.Potential) / 100.0);
        p += shotBonus / 100.0;
        p -= (defender.DefenseRating + defender.PotentialBonus - Math.Abs(defender.Potential) - 50) / 500.0;
        var sizeGap = isThree ? defender.Position - shooter.Position : shooter.Position - defender.Position;
        p *= 1 + (0.02 * sizeGap);
        if (shooter.IsInjured())
        {
            p -= 0.2;
        }

        if (defender.IsInjured())
        {
            p += 0.2;
        }

        // Fatigue is counted against the shooter's own best energy, which a level's maximum caps well below 100.
        p -= Math.Max(0, shooter.MaxGameEnergy - shooter.GameEnergy) / FatigueDivider;
        return Math.Clamp(p, 0.15, 0.75);
    }

    /// <summary>A handler's own turnover (a bad pass, a travel) on a trip the defence did not steal: his turnovers a game, at most 0.5.</summary>
    public static bool TryToLoseBall(BasketballPlayer handler) => TryToLoseBall(handler, RandomExtension.CurrentDraws());

    internal static bool TryToLoseBall(BasketballPlayer handler, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(handler);
        return draws.NextDouble() < Math.Clamp(handler.BaseTurnoversPerGame / LostBallsDivider, 0, MaxLostBallChance);
    }

    /// <summary>A shot blocked before it goes up: the defender's blocks and the levels, a third as often on a three, at most 0.5.</summary>
    public static bool TryToBlockShot(BasketballPlayer shooter, BasketballPlayer defender, bool isThree, BasketGameConfig config) =>
        TryToBlockShot(shooter, defender, isThree, config, RandomExtension.CurrentDraws());

    internal static bool TryToBlockShot(BasketballPlayer shooter, BasketballPlayer defender, bool isThree, BasketGameConfig config, ThreadDraws draws)
    {
        var p = defender.BaseBlocksPerGame / BlocksDivider * (1 + (0.01 * (defender.PlayerLevel - shooter.PlayerLevel)));
        if (isThree)
        {
            p /= 3;
        }

        if (config.IsSuperBlockEnabled)
        {
            p *= 2;
        }

        return draws.NextDouble() < Math.Clamp(p, 0, 0.5);
    }

    /// <summary>The passer, drawn among the shooter's teammates by their assists a game; a random one when none is drawn.</summary>
    public static BasketballPlayer? GetAssistingPlayer(BasketballPlayer shooter, List<BasketballPlayer> offense) =>
        GetAssistingPlayer(shooter, offense, RandomExtension.CurrentDraws());

    internal static BasketballPlayer? GetAssistingPlayer(BasketballPlayer shooter, List<BasketballPlayer> offense, ThreadDraws draws)
    {
        var total = 0.0;
        var count = 0;
        foreach (var player in offense)
        {
            if (!ReferenceEquals(player, shooter))
            {
                total += player.BaseAssistsPerGame;
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        var draw = draws.NextDouble(0.0, total);
        var running = 0.0;
        foreach (var player in offense)
        {
            if (ReferenceEquals(player, shooter))
            {
                continue;
            }

            running += player.BaseAssistsPerGame;
            if (running > draw)
            {
                return player;
            }
        }

        return NthOther(offense, shooter, draws.NextInt(0, count - 1));
    }

    /// <summary>
    /// The rebounder of one side, drawn by the side's rebounds a game (offensive or defensive), the shooter left out
    /// after a three. The draw runs over the rates themselves, so a side of poor rebounders still has one; when
    /// every rate is 0 the first candidate takes the ball.
    /// </summary>
    public static BasketballPlayer? GetRebounder(BasketballPlayer? shooter, List<BasketballPlayer> players, bool isThree, bool isOffensive) =>
        GetRebounder(shooter, players, isThree, isOffensive, RandomExtension.CurrentDraws());

    internal static BasketballPlayer? GetRebounder(BasketballPlayer? shooter, List<BasketballPlayer> players, bool isThree, bool isOffensive, ThreadDraws draws)
    {
        ArgumentNullException.ThrowIfNull(players);
        var floor = CollectionsMarshal.AsSpan(players);
        var stack = default(Candidates);
        Span<BasketballPlayer> sorted = floor.Length <= StackCandidates ? stack : new BasketballPlayer[floor.Length];
        Span<double> rates = floor.Length <= StackCandidates ? stackalloc double[StackCandidates] : new double[floor.Length];
        var count = SortByRate(floor, isThree ? shooter : null, isOffensive, sorted, rates);
        return DrawRebounder(sorted[..count], rates[..count], null, draws);
    }

    /// <summary>The candidates by descending rebounds a game, <paramref name="left"/> left out; equal rates keep floor order.</summary>
    internal static int SortByRate(ReadOnlySpan<BasketballPlayer> floor, BasketballPlayer? left, bool isOffensive, Span<BasketballPlayer> sorted, Span<double> rates)
    {
        var count = 0;
        foreach (var player in floor)
        {
            if (ReferenceEquals(player, left))
            {
                continue;
            }

            // A stable insertion by descending rate.
            var rate = Rate(player, isOffensive);
            var at = count;
            while (at > 0 && rates[at - 1] < rate)
            {
                sorted[at] = sorted[at - 1];
                rates[at] = rates[at - 1];
                at--;
            }

            sorted[at] = player;
            rates[at] = rate;
            count++;
        }

        return count;
    }

    /// <summary>
    /// The rebounder drawn over the sorted candidates' rates, <paramref name="left"/> left out as if he were not among
    /// them (a stable order less one player is the order of the others); null when nobody is left.
    /// </summary>
    internal static BasketballPlayer? DrawRebounder(ReadOnlySpan<BasketballPlayer> sorted, ReadOnlySpan<double> rates, BasketballPlayer? left, ThreadDraws draws)
    {
        var total = 0.0;
        BasketballPlayer? first = null;
        BasketballPlayer? last = null;
        for (var i = 0; i < sorted.Length; i++)
        {
            if (ReferenceEquals(sorted[i], left))
            {
                continue;
            }

            total += rates[i];
            first ??= sorted[i];
            last = sorted[i];
        }

        if (first == null || total <= 0)
        {
            return first;
        }

        var draw = draws.NextDouble(0.0, total);
        var running = 0.0;
        for (var i = 0; i < sorted.Length; i++)
        {
            if (ReferenceEquals(sorted[i], left))
            {
                continue;
            }

            running += rates[i];
            if (running > draw)
            {
                return sorted[i];
            }
        }

        return last;
    }

    /// <summary>Whether the offence wins the board: a missing candidate loses it, else the rates, the plays and the rebound training decide.</summary>
    public static bool AttackerTryingToRebound(BasketballPlayer? offensive, BasketballPlayer? defensive, double offenseBonus, double defenseBonus) =>
        AttackerTryingToRebound(offensive, defensive, offenseBonus, defenseBonus, RandomExtension.CurrentDraws());

    internal static bool AttackerTryingToRebound(BasketballPlayer? offensive, BasketballPlayer? defensive, double offenseBonus, double defenseBonus, ThreadDraws draws)
    {
        if (offensive == null || defensive == null)
        {
            return offensive != null;
        }

        var rates = offensive.BaseOffenseReboundsPerGame + defensive.BaseDefenseReboundsPerGame;
        var share = rates <= 0 ? 0 : offensive.BaseOffenseReboundsPerGame / rates;
        var p = (offenseBonus / 100) + share - (defenseBonus / 100) + (offensive.TrainingReboundsLevel / 100.0) - (defensive.TrainingReboundsLevel / 100.0);
        return draws.NextDouble() < p;
    }

    /// <summary>The share of games the season's points for and against project: PF^13.91 / (PF^13.91 + PA^13.91).</summary>
    public static double GetPythagoreanProjection(BasketballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var scored = Math.Pow(team.PointsScored, PythagoreanExponent);
        var allowed = Math.Pow(team.PointsAllowed, PythagoreanExponent);
        return scored + allowed <= 0 ? 0 : scored / (scored + allowed);
    }

    private static bool IsBigMan(BasketballPlayer player) => player.Position is BasketballPlayer.POSITION_PF or BasketballPlayer.POSITION_CENTER;

    private static double Rate(BasketballPlayer player, bool isOffensive) => isOffensive ? player.BaseOffenseReboundsPerGame : player.BaseDefenseReboundsPerGame;

    private static BasketballPlayer NthOther(List<BasketballPlayer> players, BasketballPlayer left, int n)
    {
        foreach (var player in players)
        {
            if (!ReferenceEquals(player, left) && n-- == 0)
            {
                return player;
            }
        }

        return players[0];
    }

    /// <summary>A floor's candidates on the stack: a side has five on the floor.</summary>
    [InlineArray(StackCandidates)]
    private struct Candidates
    {
        private BasketballPlayer _first;
    }
}
