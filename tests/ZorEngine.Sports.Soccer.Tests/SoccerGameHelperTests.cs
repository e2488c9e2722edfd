/*
 * Checks the duel arithmetic by handing DoSkillTest its ratings and both rolls, so no randomness
 * is involved. The result is read directly or passed on to IsOnTarget, while LaneAfterPass is
 * checked on its own with a given roll. The cases share no state and can run in any order.
 */
using ZorEngine20.Game.Soccer;
using static ZorEngine20.Game.Soccer.SoccerGameStrategies;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The duels on forced dice: the critical boundaries, the margin, the expected goal, the shot's target and the pass's lane.</summary>
public sealed class SoccerGameHelperTests
{
    /// <summary>
    /// An attack roll of 10 or less against a defence roll of 50 or more loses even at 99 against
    /// 0, and reports a difference of 10 instead of the sum; the mirror succeeds with 0. Otherwise
    /// the difference is (attack + its roll) - (defence + its roll): 50 + 11 against 50 + 50 gives
    /// -39. A tie at 0 succeeds.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 10, 50, false, 10, true, false)]
    [InlineData(0, 99, 50, 10, true, 0, false, true)]
    [InlineData(0, 99, 60, 1, true, 0, false, true)]
    [InlineData(99, 0, 1, 60, false, 10, true, false)]
    [InlineData(50, 50, 11, 50, false, -39, false, false)]
    [InlineData(50, 50, 10, 49, false, -39, false, false)]
    [InlineData(50, 50, 49, 10, true, 39, false, false)]
    [InlineData(50, 50, 50, 11, true, 39, false, false)]
    [InlineData(60, 55, 30, 35, true, 0, false, false)]
    [InlineData(60, 55, 30, 36, false, -1, false, false)]
    public void A_duel_fails_on_a_low_attack_roll_against_a_high_defence_roll_and_succeeds_on_the_mirror_whatever_the_ratings(
        int attack, int defense, int attackRoll, int defenseRoll, bool success, int difference, bool attackFails, bool defenseFails)
    {
        var result = SoccerGameHelper.DoSkillTest(attack, defense, attackRoll, defenseRoll);

        Assert.Equal((success, difference, attackFails, defenseFails), (result.IsSuccess, result.Difference, result.IsCriticalFailForAttack, result.IsCriticalFailForDefense));
    }

    /// <summary>
    /// The attack roll stays at 30. At equal ratings the rows fit (70 - defence roll) / 60, so a
    /// roll of 50 gives 20 / 60; the lopsided ratings run off the scale and are cut to 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 20 / 60.0)]
    [InlineData(50, 50, 20, 50 / 60.0)]
    [InlineData(90, 10, 1, 1)]
    [InlineData(10, 90, 60, 0)]
    public void The_expected_goal_is_the_margin_before_the_attack_roll_on_a_scale_of_sixty_within_zero_and_one(int attack, int defense, int defenseRoll, double expected)
    {
        Assert.Equal(expected, SoccerGameHelper.DoSkillTest(attack, defense, 30, defenseRoll).XG, 9);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    [InlineData(60, false)]
    public void A_shot_missed_by_thirty_is_on_target_and_by_thirty_one_is_not(int defenseRoll, bool onTarget)
    {
        // 50 + 30 against 60 + the roll: a margin of 20 - the roll, -30 at a roll of 50.
        var result = SoccerGameHelper.DoSkillTest(50, 60, 30, defenseRoll);

        // An attack roll of 30 is too high for a critical failure, so the margin alone decides
        // here.
        Assert.Equal(onTarget, SoccerGame.IsOnTarget(result));
    }

    /// <summary>
    /// Low rolls stay in the centre, the next go left and the highest right. Balanced changes lane
    /// at 33 and 66; Wings gives the centre less room and turns right at 60.
    /// </summary>
    [Theory]
    [InlineData(OffenseStrategies.Balanced, 32, WingPosition.PureCenter)]
    [InlineData(OffenseStrategies.Balanced, 33, WingPosition.Left)]
    [InlineData(OffenseStrategies.Balanced, 65, WingPosition.Left)]
    [InlineData(OffenseStrategies.Balanced, 66, WingPosition.Right)]
    [InlineData(OffenseStrategies.Wings, 19, WingPosition.PureCenter)]
    [InlineData(OffenseStrategies.Wings, 59, WingPosition.Left)]
    [InlineData(OffenseStrategies.Wings, 60, WingPosition.Right)]
    [InlineData(OffenseStrategies.Center, 49, WingPosition.PureCenter)]
    [InlineData(OffenseStrategies.Center, 75, WingPosition.Right)]
    public void A_completed_pass_goes_to_the_lane_of_the_offences_weights(OffenseStrategies offense, int roll, WingPosition lane)
    {
        Assert.Equal(lane, SoccerGame.LaneAfterPass(offense, roll));
    }
}
