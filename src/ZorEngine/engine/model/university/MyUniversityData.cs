/*
 * Keeps the state of the coach's college and moves it through a yearly cycle. GetAvailablePolicies
 * and GetAvailableFacilities draw the year's offers, SetBudget turns the choices made into
 * budgets, points and reputation, and OnSeasonEnd judges the year and clears what belonged to it.
 * Offers and choices are held as ids and looked up in UniversityMetadatas when needed, so the
 * saved state never holds the policies or buildings themselves. Rewards are random, so repeating a
 * call can change the result. Reputation, facility points and built buildings carry over from year
 * to year.
 */
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The college the coach runs beside his franchise: its reputation, the year's budget, the policies enacted and the
/// buildings built. Stored as "PREFS_MY_UNIVERSITY".
/// </summary>
[MessagePackObject]
public sealed partial class MyUniversityData
{
    public const int MinReputation = 1;
    public const int MaxReputation = 10;
    public const int MaxFacilityPoints = 1000;

    /// <summary>
    /// A policy's MinReputation of 10 or more counts as no minimum, so 9 is the highest one that
    /// binds.
    /// </summary>
    private const int NoMinReputationFrom = 10;
    private const int NoMinRankingFrom = 20;

    /// <summary>
    /// Makes MessagePack load through this constructor and then fill the keyed fields; the other
    /// constructor is for starting at a college.
    /// </summary>
    [SerializationConstructor]
    public MyUniversityData()
    {
    }

    public MyUniversityData(int universityId)
    {
        UniversityId = universityId;
    }

    /// <summary>The college run (<see cref="UniversityData.Id"/>).</summary>
    [Key(0)]
    public int UniversityId;

    /// <summary>1 to 10.</summary>
    [Key(1)]
    public int Reputation = 5;

    /// <summary>The marketing budget + 1 after each budget decision.</summary>
    [Key(2)]
    public int CollegePoints = 2;

    /// <summary>Buildings are paid from it; at most 1000 after a budget decision.</summary>
    [Key(3)]
    public int FacilityPoints;

    [Key(4)]
    public int ScholarYearsSpent;

    /// <summary>
    /// SetBudget sets it; OnSeasonEnd and DebugResetBudgetDecision clear it.
    /// </summary>
    [Key(5)]
    public bool HasDecidedTheBudget;

    /// <summary>
    /// Starts at 1, the value OnSeasonEnd also returns it to, which agrees with the initial
    /// CollegePoints of 2.
    /// </summary>
    [Key(6)]
    public int BudgetMarketing = 1;

    /// <summary>The most prospects of a draft class sent to this college.</summary>
    [Key(7)]
    public int BudgetHiring;

    [Key(8)]
    public int BudgetTraining;

    [Key(9)]
    public int BudgetFacilities;

    /// <summary>
    /// Ids of the offer. Null is treated like an empty list: the next request draws a new offer.
    /// </summary>
    [Key(10)]
    public List<string>? ListAvailableFacilities = [];

    /// <summary>Kept for ever.</summary>
    [Key(11)]
    public List<string> ListBuiltFacilities = [];

    [Key(12)]
    public List<string>? ListAvailablePolicies = [];

    [Key(13)]
    public List<string> ListEnactedPolicies = [];

    [Key(14)]
    public List<string>? ListSuccessPolicies = [];

    /// <summary>The coach left, or was fired from, the college.</summary>
    [Key(15)]
    public bool HasLeft;

    /// <summary>The year's policies on offer, drawn on the first request and kept until the season end.</summary>
    public List<MyUniversityPolicy> GetAvailablePolicies(UniversityData university, UniversityMetadatas metadatas, bool isCollegeMode)
    {
        // Conditions are tested only at the draw, so a later change of ranking or reputation
        // leaves a stored offer as it is. A draw that finds no candidate stores an empty list, and
        // the next request draws again.
        if (ListAvailablePolicies == null || ListAvailablePolicies.Count == 0)
        {
            ListAvailablePolicies = DrawOffer(metadatas.ListPolicies.Where(policy => IsPolicyConditionFilled(university, policy, isCollegeMode)), metadatas.AvailablePolicies, policy => policy.Id);
        }

        // OfType drops the null lookups, so an id that finds no policy is left out of the result.
        return ListAvailablePolicies.Select(metadatas.GetPolicyById).OfType<MyUniversityPolicy>().ToList();
    }

    public bool IsPolicyConditionFilled(UniversityData university, MyUniversityPolicy policy, bool isCollegeMode)
    {
        // Tested before HasConditions, so even a policy without conditions is refused in college
        // mode when it is not compatible.
        if (isCollegeMode && !policy.IsCompatibleWithCollegeMode)
        {
            return false;
        }

        if (!policy.HasConditions)
        {
            return true;
        }

        if (policy.MinReputation < NoMinReputationFrom && Reputation < policy.MinReputation)
        {
            return false;
        }

        if (policy.MaxReputation > 0 && policy.MaxReputation < Reputation)
        {
            return false;
        }

        // Both limits are inclusive: a minimum of 5 and a maximum of 12 admit rankings 5 to 12. A
        // minimum of 20 or more, or a maximum of 0 or less, sets no limit.
        return (policy.MinRanking >= NoMinRankingFrom || university.Ranking >= policy.MinRanking)
            && (policy.MaxRanking <= 0 || policy.MaxRanking >= university.Ranking);
    }

    /// <summary>The year's buildings on offer, never one already built; drawn on the first request and kept until the season end.</summary>
    public List<MyUniversityBuilding> GetAvailableFacilities(UniversityData university, UniversityMetadatas metadatas)
    {
        if (ListAvailableFacilities == null || ListAvailableFacilities.Count == 0)
        {
            var candidates = metadatas.ListBuildings.Where(building => IsBuildingConditionFilled(university, building) && !ListBuiltFacilities.Contains(building.Id));
            ListAvailableFacilities = DrawOffer(candidates, metadatas.AvailableBuildings, building => building.Id);
        }

        return ListAvailableFacilities.Select(metadatas.GetBuildingById).OfType<MyUniversityBuilding>().ToList();
    }

    public bool IsBuildingConditionFilled(UniversityData university, MyUniversityBuilding building)
    {
        if (!building.HasConditions)
        {
            return true;
        }

        // A maximum of 8 admits ranking 8 and refuses 9; ranking 0 passes.
        if (building.MaxRanking > 0 && building.MaxRanking < university.Ranking)
        {
            return false;
        }

        // Only buildings already built count, so one bought this year opens those that require it
        // at the next draw, not in the offer already stored.
        return string.IsNullOrEmpty(building.RequiredBuildingId) || ListBuiltFacilities.Contains(building.RequiredBuildingId);
    }

    /// <summary>
    /// The year's decision: the four amounts are running totals that the enacted policies and every built building
    /// may raise; the chosen buildings are paid from the facility points. A fired coach's successor is named
    /// from the last names given, by the rules of <paramref name="sport"/>.
    /// </summary>
    public void SetBudget(
        SportsTeam coachTeam,
        UniversityMetadatas metadatas,
        UniversityData universityData,
        int marketing,
        int hiring,
        int training,
        int facilities,
        List<MyUniversityPolicy> listSelectedPolicies,
        List<MyUniversityBuilding> listSelectedBuildings,
        IPersonaEngine? personaEngine,
        List<string> lastNames,
        SportModule sport)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        ArgumentNullException.ThrowIfNull(sport);
        ListEnactedPolicies = listSelectedPolicies.Select(policy => policy.Id).ToList();
        // Successes are only added during a decision; OnSeasonEnd empties the list.
        ListSuccessPolicies ??= [];
        // One shared object, not four numbers, so that what EnactPolicy adds is seen here
        // afterwards.
        var totals = new BudgetTotals(marketing, hiring, training, facilities);
        foreach (var policy in listSelectedPolicies)
        {
            EnactPolicy(policy, totals, coachTeam, metadatas, universityData, personaEngine, lastNames, sport);
        }

        foreach (var building in listSelectedBuildings)
        {
            // The price is taken before the year's facilities amount is added and capped: 900
            // points less 200, plus 350, gives 1050, kept as 1000. Capping first would leave 800.
            FacilityPoints -= building.Price;
            ListBuiltFacilities.Add(building.Id);
            // A reputation building gets its one roll here, when bought; AddBuildingReward has no
            // case for this type, so later years give nothing more.
            if (building.Type == MyUniversityBuilding.BonusType.Reputation && RandomExtension.RollD100() <= building.ProbabilityToGenerateBonus)
            {
                Reputation += building.Bonus;
            }
        }

        // Runs after the purchases so that new buildings also earn in their first year. Older ones
        // roll again at each decision.
        foreach (var building in ListBuiltFacilities.Select(metadatas.GetBuildingById).OfType<MyUniversityBuilding>())
        {
            totals.AddBuildingReward(building, GetBuildingReward);
        }

        BudgetMarketing = totals.Marketing;
        BudgetHiring = totals.Hiring;
        BudgetTraining = totals.Training;
        BudgetFacilities = totals.Facilities;
        CollegePoints = totals.Marketing + 1;
        FacilityPoints = Math.Min(FacilityPoints + totals.Facilities, MaxFacilityPoints);
        // Policies and buildings may have pushed the reputation out of range, such as 9 + 3 = 12,
        // which becomes 10 here.
        Reputation = ClampReputation(Reputation);
        HasDecidedTheBudget = true;
    }

    /// <summary>The policy's reward when it pays off this year (it is then remembered as a success), else 0.</summary>
    public int GetPolicyReward(MyUniversityPolicy policy)
    {
        // Each call rolls afresh and a success adds the id to the list, so call it once per
        // enacted policy and not to preview a reward.
        if (RandomExtension.RollD100() >= policy.ProbabilityToWork)
        {
            return 0;
        }

        (ListSuccessPolicies ??= []).Add(policy.Id);
        return policy.RewardValue;
    }

    /// <summary>
    /// A roll equal to the probability fails, as for policies, but a success is not recorded.
    /// </summary>
    public int GetBuildingReward(MyUniversityBuilding building) =>
        RandomExtension.RollD100() < building.ProbabilityToGenerateBonus ? building.Bonus : 0;

    /// <summary>The yearly review: a good year raises the reputation by one, any other lowers it; the budget decision reopens.</summary>
    public void OnSeasonEnd(UniversityData university, bool isCollegeMode, int uniCountPerConference)
    {
        // Reads this year's and last year's ranking, so it must run while both still hold those
        // values, and once per season, as each call moves the reputation and the year count.
        var change = IsGoodYear(university, isCollegeMode, uniCountPerConference) ? 1 : -1;
        // Leaving the top group overrides a good year: with a count of 8, going from 5 to 11 costs
        // a point even with five players drafted. A last ranking of 0 does not count as top.
        var wasTopBeforeAndNotNow = university.LastYearRanking >= 1 && university.LastYearRanking <= uniCountPerConference && university.Ranking > uniCountPerConference;
        if (change > 0 && wasTopBeforeAndNotNow)
        {
            Logger.Log("We got demoted, it was a bad year!");
            change = -1;
        }

        Reputation = ClampReputation(Reputation + change);
        HasDecidedTheBudget = false;
        // The same values as a new college has. CollegePoints and FacilityPoints are not reset.
        BudgetMarketing = 1;
        BudgetHiring = 0;
        BudgetTraining = 0;
        BudgetFacilities = 0;
        ScholarYearsSpent++;
        // Emptying the offers is what makes the next request draw new ones.
        ListAvailablePolicies = [];
        ListEnactedPolicies = [];
        ListSuccessPolicies = [];
        ListAvailableFacilities = [];
    }

    public void IncreaseReputation(int bonus) => Reputation = ClampReputation(Reputation + bonus);

    public void LeaveUniversity() => HasLeft = true;

    /// <summary>Lets the budget be decided again.</summary>
    public void DebugResetBudgetDecision() => HasDecidedTheBudget = false;

    /// <summary>
    /// A lower ranking is better: 12 to 9 is a good year, while staying at 3 is not unless enough
    /// players were drafted or, outside college mode, hold titles. Ranking 0 counts as good.
    /// </summary>
    private static bool IsGoodYear(UniversityData university, bool isCollegeMode, int topCount)
    {
        var ranking = university.Ranking;
        var lastYear = university.LastYearRanking;
        return ranking == 0
            || lastYear - ranking > 0
            || university.DraftedPlayers > 4
            || (!isCollegeMode && university.StatsPlayersWithTitles > 3)
            || (lastYear > topCount && ranking <= topCount);
    }

    private static int ClampReputation(int reputation) => Math.Clamp(reputation, MinReputation, MaxReputation);

    private static List<string> DrawOffer<T>(IEnumerable<T> candidates, int count, Func<T, string> idOf)
    {
        // Copies the candidates so the shuffle cannot reorder the catalogue. With fewer candidates
        // than the count, all are offered.
        var shuffled = candidates.ToList();
        shuffled.Shuffle();
        return shuffled.Take(Math.Max(0, count)).Select(idOf).ToList();
    }

    private void EnactPolicy(
        MyUniversityPolicy policy, BudgetTotals totals, SportsTeam coachTeam, UniversityMetadatas metadatas, UniversityData universityData, IPersonaEngine? personaEngine, List<string> lastNames,
        SportModule sport)
    {
        // Each reward type rolls through GetPolicyReward. FireCoach takes effect without a roll
        // and so never joins the successes.
        switch (policy.Type)
        {
            case MyUniversityPolicy.PolicyType.BetMarketing:
                totals.Marketing += GetPolicyReward(policy);
                break;
            case MyUniversityPolicy.PolicyType.BetHiring:
                totals.Hiring += GetPolicyReward(policy);
                break;
            case MyUniversityPolicy.PolicyType.BetTraining:
                totals.Training += GetPolicyReward(policy);
                break;
            case MyUniversityPolicy.PolicyType.BetFacilities:
                totals.Facilities += GetPolicyReward(policy);
                break;
            case MyUniversityPolicy.PolicyType.CoachReputation:
                Reputation += GetPolicyReward(policy);
                break;
            case MyUniversityPolicy.PolicyType.FireCoach:
                (personaEngine as BasePersonaEngine)?.AddMyUniversityCoachFiredMessage(coachTeam, universityData, metadatas.GetMetadataById(universityData.Id));
                // Comes after the message, which is thus built before the college's coach is
                // changed. Without a BasePersonaEngine no message is sent, yet the coach is still
                // fired.
                universityData.FireCoach(lastNames.Sample() ?? string.Empty, sport);
                break;
        }
    }

    /// <summary>The four running totals of a budget decision.</summary>
    private sealed class BudgetTotals(int marketing, int hiring, int training, int facilities)
    {
        public int Marketing = marketing;
        public int Hiring = hiring;
        public int Training = training;
        public int Facilities = facilities;

        /// <summary>
        /// The reward is asked for only inside a matching case, so None and Reputation buildings
        /// cause no roll here.
        /// </summary>
        public void AddBuildingReward(MyUniversityBuilding building, Func<MyUniversityBuilding, int> reward)
        {
            switch (building.Type)
            {
                case MyUniversityBuilding.BonusType.Marketing:
                    Marketing += reward(building);
                    break;
                case MyUniversityBuilding.BonusType.Hiring:
                    Hiring += reward(building);
                    break;
                case MyUniversityBuilding.BonusType.Training:
                    Training += reward(building);
                    break;
                case MyUniversityBuilding.BonusType.Facilities:
                    Facilities += reward(building);
                    break;
            }
        }
    }
}
