using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Game.Soccer;

/// <summary>The soccer duels, each a skill test on two d60 rolls, and the Pythagorean projection of a club.</summary>
public static class SoccerGameHelper
{
    public const int Die = 60;
    public const int ShortRange = 1;
    public const int LongRange = 2;
    private const int CriticalLow = 10;
    private const int CriticalHigh = 50;
    private const int BadgeBonus = 10;
    private const int LongPassMalus = 20;
    private const int LongShotMalus = 25;
    private const int KeeperEdge = 30;
    private const int PassEdge = 12;
    private const int KeeperShooterMalus = 100;

    /// <summary>A duel on fresh rolls.</summary>
    public static SoccerSkillTestResult DoSkillTest(int attack, int defense) =>
        DoSkillTest(attack, defense, RandomExtension.RollDie(Die), RandomExtension.RollDie(Die));

    /// <summary>A duel on the given rolls: a low attack roll against a high defence roll always fails, the mirror always succeeds.</summary>
    public static SoccerSkillTestResult DoSkillTest(int attack, int defense, int attackRoll, int defenseRoll)
    {
        var xg = Math.Clamp((attack - (defense + defenseRoll) + 70) / 60.0, 0, 1);
        if (attackRoll <= CriticalLow && defenseRoll >= CriticalHigh)
        {
            return new SoccerSkillTestResult(false, CriticalLow, true, false, xg);
        }

        if (attackRoll >= CriticalHigh && defenseRoll <= CriticalLow)
        {
            return new SoccerSkillTestResult(true, 0, false, true, xg);
        }

        var difference = attack + attackRoll - (defense + defenseRoll);
        return new SoccerSkillTestResult(difference >= 0, difference, false, false, xg);
    }

    public static SoccerSkillTestResult TryToPass(SoccerPlayer passer, SoccerPlayer defender, int range, int offenseBonus, int defenseBonus)
    {
        ArgumentNullException.ThrowIfNull(passer);
        ArgumentNullException.ThrowIfNull(defender);
        if (range == LongRange && passer.HasBadge(BadgeType.LONG_PASSER))
        {
            offenseBonus += BadgeBonus;
        }

        // The passer aims at a team-mate while the defender has to read the ball and cut it: without an edge a pass
        // between equal players was a coin toss, and only two passes in three arrived.
        var attack = passer.GetPassingRating() + passer.PotentialBonus + PassEdge + offenseBonus - (LongPassMalus * (range - 1));
        return DoSkillTest(attack, defender.GetDefenseRating() + defender.PotentialBonus + defenseBonus);
    }

    public static SoccerSkillTestResult TryToDodgeDefender(SoccerPlayer ballOwner, SoccerPlayer defender, int offenseBonus, int defenseBonus)
    {
        ArgumentNullException.ThrowIfNull(ballOwner);
        ArgumentNullException.ThrowIfNull(defender);
        return DoSkillTest(
            ballOwner.GetTechnicityRating() + ballOwner.PotentialBonus + offenseBonus,
            defender.GetDefenseRating() + defender.PotentialBonus + defenseBonus);
    }

    public static SoccerSkillTestResult TryToKickToGoal(SoccerPlayer shooter, SoccerPlayer keeper, int shotBonus, int keeperBonus, int range)
    {
        ArgumentNullException.ThrowIfNull(shooter);
        ArgumentNullException.ThrowIfNull(keeper);
        if (range == LongRange)
        {
            shotBonus += shooter.HasBadge(BadgeType.LONG_RANGE_SHOOT) ? BadgeBonus : 0;
            keeperBonus += keeper.HasBadge(BadgeType.LONG_RANGE_STOP) ? BadgeBonus : 0;
        }

        if (shooter.IsGoalie)
        {
            shotBonus -= KeeperShooterMalus;
        }

        var attack = shooter.GetShootingRating() + shooter.PotentialBonus + shotBonus - (LongShotMalus * (range - 1));
        return DoSkillTest(attack, keeper.GetGoalKeepingRating() + keeper.PotentialBonus + keeperBonus + KeeperEdge);
    }

    /// <summary>Forty games' worth of the share of goals: the field players' goals against those the keepers let in.</summary>
    public static double GetPythagoreanProjection(SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        double scored = team.ListPlayers.Where(player => !player.IsGoalie).Sum(player => player.SeasonGoals);
        double conceded = team.GetGoaliePlayers().Sum(player => player.SeasonGoalsConceded);
        return scored + conceded == 0 ? 0 : scored / (scored + conceded) * 40 * 2;
    }
}
