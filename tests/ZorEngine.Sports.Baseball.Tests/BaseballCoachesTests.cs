/*
 * Checks which post a coach takes, when a post counts as missing and what the end of a season does
 * to the staff. The first test places a coach by type from the available list; the second fills
 * the posts through their own setters and then ends the season.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The front office's four posts: who fills which, who is missing, who retires.</summary>
public sealed class BaseballCoachesTests
{
    [Theory]
    [InlineData(BaseballCoaches.CoachType.LEADER, BaseballCoaches.CoachType.LEADER)]
    [InlineData(BaseballCoaches.CoachType.BATTING, BaseballCoaches.CoachType.BATTING)]
    [InlineData(BaseballCoaches.CoachType.DEFENSE, BaseballCoaches.CoachType.DEFENSE)]
    [InlineData((BaseballCoaches.CoachType)7, BaseballCoaches.CoachType.BATTING)]
    public void A_coach_fills_the_post_of_his_type_and_an_unknown_type_is_batting(BaseballCoaches.CoachType type, BaseballCoaches.CoachType post)
    {
        var coach = new MinorCoach { Name = "Lind" };
        // The coach starts in the available list, so the later empty check shows that taking a
        // post also removes him from it.
        var coaches = new BaseballCoaches { ListAvailableCoaches = [coach] };

        coaches.SetScoutAtJob(coach, type);

        Assert.Same(coach, coaches.GetCoachByType(post));
        Assert.Equal(post, coaches.GetCoachJob(coach));
        Assert.Empty(coaches.ListAvailableCoaches);
        Assert.True(coaches.HasMissingCoach());
    }

    [Fact]
    public void Only_four_filled_posts_leave_nothing_missing_and_a_retiring_coach_empties_his()
    {
        var coaches = new BaseballCoaches();
        var old = new MinorCoach { Name = "Old", Age = 69, RetirementAge = 70, CoachingBonus = 4 };
        coaches.SetNewLeader(old);
        coaches.SetNewBattingCoach(new MinorCoach { Name = "B", RetirementAge = 70 });
        coaches.SetNewPitchingCoach(new MinorCoach { Name = "P", RetirementAge = 70 });
        Assert.True(coaches.HasMissingCoach());
        coaches.SetNewDefenseCoach(new MinorCoach { Name = "D", RetirementAge = 70 });
        Assert.False(coaches.HasMissingCoach());
        // The leader's bonus of 4 on a base of 50 gives 54; the others set no bonus.
        Assert.Equal(54, coaches.GetTotalSkill(50));

        // Ending the season retires the leader, aged 69 with a retirement age of 70, and his bonus
        // goes with him.
        coaches.OnSeasonEnds(null);

        Assert.Null(coaches.LeaderCoach);
        Assert.Equal(50, coaches.GetTotalSkill(50));
        Assert.True(coaches.HasMissingCoach());
        Assert.Equal("P", coaches.GetCoachByName("P")?.Name);
    }
}
