/*
 * Checks the three steps of a college's year: OnSeasonEnd reviews the results and clears the
 * decisions, the condition checks pick which policies and buildings may be offered, and SetBudget
 * applies the coach's choices. The lasting state is in MyUniversityData, while UniversityData
 * supplies the ranking and the coach. Rankings count downward, so a smaller number is better, with
 * 0 as the best used here.
 */
using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Game.MyUniversityPolicy;

namespace ZorEngine20.Tests.Models;

/// <summary>The college the coach runs: the yearly review, the offers' conditions and the budget decision.</summary>
public sealed class MyUniversityDataTests
{
    [Theory]
    // ranking, last year, drafted, titled, college mode, reputation -> reputation after
    [InlineData(0, 0, 0, 0, false, 5, 6)]
    [InlineData(4, 6, 0, 0, false, 5, 6)]
    [InlineData(6, 4, 0, 0, false, 5, 4)]
    [InlineData(8, 8, 5, 0, false, 5, 6)]
    [InlineData(8, 8, 0, 4, false, 5, 6)]
    [InlineData(8, 8, 0, 4, true, 5, 4)]
    [InlineData(9, 12, 0, 0, false, 5, 6)]
    [InlineData(12, 9, 5, 0, false, 5, 4)]
    [InlineData(0, 3, 0, 0, false, 10, 10)]
    [InlineData(7, 7, 0, 0, false, 1, 1)]
    public void The_yearly_review_moves_the_reputation_by_one_within_1_to_10_and_reopens_the_budget(int ranking, int lastYear, int drafted, int titled, bool isCollegeMode, int reputation, int expected)
    {
        // Moving from 6 to 4 raises the reputation, and 4 to 6 lowers it. At an unchanged 8, five
        // drafted or four titled players still raise it, but titles don't count in college mode.
        // Five drafted players don't save a fall from 9 to 12. Staying at 0 counts as a success.
        var university = new UniversityData(0, "Coach", ranking, true, FootballModule.Instance) { LastYearRanking = lastYear, DraftedPlayers = drafted, StatsPlayersWithTitles = titled };
        // Every item the review should clear starts filled, so the reset shows. Buildings are the
        // exception: they last beyond the season, while policies are enacted for one.
        var mine = new MyUniversityData(0) { Reputation = reputation, HasDecidedTheBudget = true, BudgetHiring = 4, ListEnactedPolicies = ["p"], ListBuiltFacilities = ["b"] };

        mine.OnSeasonEnd(university, isCollegeMode, 10);

        Assert.Equal(expected, mine.Reputation);
        Assert.Equal((false, 1, 0, 1), (mine.HasDecidedTheBudget, mine.BudgetMarketing, mine.BudgetHiring, mine.ScholarYearsSpent));
        Assert.Empty(mine.ListEnactedPolicies);
        Assert.Equal(["b"], mine.ListBuiltFacilities);
    }

    [Theory]
    [InlineData(false, true, 1, 20, -1, 10, -1, false, true)]
    [InlineData(false, false, 5, 20, -1, 10, -1, true, false)]
    [InlineData(true, true, 5, 20, -1, 10, -1, false, true)]
    [InlineData(true, true, 5, 20, -1, 6, -1, false, false)]
    [InlineData(true, true, 5, 20, -1, 10, 4, false, false)]
    [InlineData(true, true, 5, 6, -1, 10, -1, false, false)]
    [InlineData(true, true, 5, 3, 8, 10, -1, false, true)]
    [InlineData(true, true, 5, 20, 4, 10, -1, false, false)]
    public void A_policy_is_offered_when_its_conditions_hold(bool hasConditions, bool forCollegeMode, int reputation, int minRanking, int maxRanking, int minReputation, int maxReputation, bool isCollegeMode, bool offered)
    {
        // The college ranks 5. A minimum ranking of 6 or a maximum of 4 refuses it, and 3 to 8
        // accepts it. A maximum of -1 sets no limit, and neither do a minimum ranking of 20 or a
        // minimum reputation of 10: reputation 5 passes with 10 but is refused with 6. College
        // mode refuses an incompatible policy even when it has no conditions.
        var university = new UniversityData(0, "Coach", 5, true, FootballModule.Instance);
        var policy = new MyUniversityPolicy
        {
            HasConditions = hasConditions,
            IsCompatibleWithCollegeMode = forCollegeMode,
            MinRanking = minRanking,
            MaxRanking = maxRanking,
            MinReputation = minReputation,
            MaxReputation = maxReputation,
        };

        Assert.Equal(offered, new MyUniversityData(0) { Reputation = reputation }.IsPolicyConditionFilled(university, policy, isCollegeMode));
    }

    [Fact]
    public void A_building_needs_its_required_building_and_is_never_offered_twice()
    {
        var university = new UniversityData(0, "Coach", 5, true, FootballModule.Instance);
        var store = new MyUniversityBuilding { Id = "store" };
        var suites = new MyUniversityBuilding { Id = "suites", HasConditions = true, RequiredBuildingId = "store" };
        var metadatas = new UniversityMetadatas { AvailableBuildings = 5, ListBuildings = [store, suites] };
        var mine = new MyUniversityData(0);

        Assert.Equal(["store"], mine.GetAvailableFacilities(university, metadatas).Select(b => b.Id));

        mine.ListBuiltFacilities.Add("store");
        // The former offer is emptied once the store is built, so the second call starts without
        // it. The store must then be gone and the suites, which require it, take its place.
        mine.ListAvailableFacilities = [];
        Assert.Equal(["suites"], mine.GetAvailableFacilities(university, metadatas).Select(b => b.Id));
    }

    [Fact]
    public void A_budget_decision_pays_the_buildings_caps_the_facility_points_and_a_fired_coach_changes_no_budget()
    {
        var university = new UniversityData(0, "Old", 5, true, FootballModule.Instance);
        // A probability of 101 is above any percentage, so the bonus is certain and the test needs
        // no seed.
        var hall = new MyUniversityBuilding { Id = "hall", Price = 300, Type = MyUniversityBuilding.BonusType.Facilities, Bonus = 2000, ProbabilityToGenerateBonus = 101 };
        var fire = new MyUniversityPolicy { Id = "fire", Type = PolicyType.FireCoach };
        var metadatas = new UniversityMetadatas { ListBuildings = [hall], ListPolicies = [fire] };
        var mine = new MyUniversityData(0) { FacilityPoints = 100 };

        mine.SetBudget(new Fixtures.TestTeam("City", "Club"), metadatas, university, 2, 3, 1, 50, [fire], [hall], null, EngineSession.Current.Data.GetListLastNames(), FootballModule.Instance);

        // The bonus joins the facilities budget: 50 + 2000 = 2050. The points become 100 - 300 +
        // 2050 = 1850 and are capped to 1000. The cap has to come last: capping before paying the
        // 300 would leave 700.
        Assert.Equal((2, 3, 1, 2050, 3, 1000, true), (mine.BudgetMarketing, mine.BudgetHiring, mine.BudgetTraining, mine.BudgetFacilities, mine.CollegePoints, mine.FacilityPoints, mine.HasDecidedTheBudget));
        Assert.NotEqual("Old", university.CoachName);
        Assert.Equal(["hall"], mine.ListBuiltFacilities);

        var poor = new MyUniversityData(0) { FacilityPoints = 100 };
        poor.SetBudget(new Fixtures.TestTeam("City", "Club"), new UniversityMetadatas(), university, 1, 0, 0, 0, [], [new MyUniversityBuilding { Id = "x", Price = 400 }], null, EngineSession.Current.Data.GetListLastNames(), FootballModule.Instance);
        // There is no floor at zero: 100 - 400 gives -300. The price is taken from the building
        // passed in, as the metadata here is empty.
        Assert.Equal(-300, poor.FacilityPoints);
    }
}
