using MessagePack;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>
/// The cooking show: the chefs of ten stadiums, a panel of judges, five rounds on a drawn ingredient, and after each
/// round only the best chefs stay (10, 8, 6, 4, 2, then one winner). The round maps are keyed by team id.
/// </summary>
[MessagePackObject]
public sealed class StadiumChefChallenge
{
    public const int LastRound = 5;
    private const int MealsOffered = 3;
    private const int LeastBase = 4;
    private const int MostBase = 7;
    private const int LeastGrade = 1;
    private const int BestGrade = 10;
    private const int MishapCeiling = 8;
    private const int StarsForBonus = 2;

    // The mishap threshold and the base change of each difficulty.
    private static readonly Dictionary<MealDifficulty, (int Threshold, int BaseChange)> Difficulties = new()
    {
        [MealDifficulty.Easy] = (90, -1),
        [MealDifficulty.Regular] = (80, 0),
        [MealDifficulty.Hard] = (60, 2),
    };

    // How many chefs stay after the round that has just been completed.
    private static readonly Dictionary<int, int> KeptAfterRound = new() { [1] = 6, [2] = 4, [3] = 2, [4] = 1 };

    /// <summary>The empty record the save store reads into.</summary>
    [SerializationConstructor]
    public StadiumChefChallenge()
    {
    }

    /// <summary>A new show: ten stadiums drawn, the coach's always among them, and the judges drawn.</summary>
    public StadiumChefChallenge(StadiumChefData chefData, IStadiumContainer store, Stadium coachStadium)
    {
        ArgumentNullException.ThrowIfNull(chefData);
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(coachStadium);
        var stadiums = (store.GetListStadiums() ?? []).ToList();
        stadiums.Shuffle();
        ListParticipantIds = stadiums.Take(chefData.ChefsInChallenge).Select(stadium => stadium.TeamId ?? string.Empty).ToList();
        if (!ListParticipantIds.Contains(coachStadium.TeamId ?? string.Empty))
        {
            if (ListParticipantIds.Count >= chefData.ChefsInChallenge)
            {
                ListParticipantIds.RemoveAt(ListParticipantIds.Count - 1);
            }

            ListParticipantIds.Add(coachStadium.TeamId ?? string.Empty);
        }

        ListRemainingParticipants = [.. ListParticipantIds];
        FillJudgesList(chefData);
        CurrentRound = 0;
    }

    [Key(0)]
    public List<string> ListJudgesId { get; set; } = [];

    [Key(1)]
    public List<string> ListParticipantIds { get; set; } = [];

    [Key(2)]
    public List<string> ListRemainingParticipants { get; set; } = [];

    /// <summary>The rounds completed; the show is over at five.</summary>
    [Key(3)]
    public int CurrentRound { get; set; }

    [Key(4)]
    public FoodIngredient CurrentRoundIngredientTheme { get; set; }

    [Key(5)]
    public Dictionary<string, StadiumMeal> mapChefIdAndMeal { get; set; } = [];

    [Key(6)]
    public Dictionary<string, int> mapChefIdAndGrade { get; set; } = [];

    [IgnoreMember]
    public bool IsFinished => CurrentRound == LastRound;

    /// <summary>Draws the panel: as many distinct judges of the pool as the asset asks.</summary>
    public void FillJudgesList(StadiumChefData chefData)
    {
        ArgumentNullException.ThrowIfNull(chefData);
        var pool = chefData.ListJudges.ToList();
        if (pool.Count < chefData.JudgesCount)
        {
            throw new InvalidOperationException("The chef asset has fewer judges than a show needs.");
        }

        ListJudgesId = [];
        for (var i = 0; i < chefData.JudgesCount; i++)
        {
            var judge = pool.Sample();
            ListJudgesId.Add(judge.Id);
            pool.Remove(judge);
        }
    }

    /// <summary>Draws the panel again when a judge of it is no longer in the asset.</summary>
    public void CheckJudgeSanity(StadiumData stadiumData)
    {
        ArgumentNullException.ThrowIfNull(stadiumData);
        if (ListJudgesId.Any(id => stadiumData.StadiumChefData.GetChefById(id) is null))
        {
            FillJudgesList(stadiumData.StadiumChefData);
        }
    }

    /// <summary>Draws the round's ingredient, every ingredient alike.</summary>
    public void StartCurrentRound() => CurrentRoundIngredientTheme = (FoodIngredient)RandomExtension.NextInt(0, Enum.GetValues<FoodIngredient>().Length - 1);

    /// <summary>Up to three distinct meals holding the theme, in draw order.</summary>
    public List<StadiumMeal> GetListAvailableMealsForTheme(StadiumData stadiumData)
    {
        ArgumentNullException.ThrowIfNull(stadiumData);
        var candidates = stadiumData.StadiumChefData.ListMeals.Where(meal => meal.ListIngredients.Contains(CurrentRoundIngredientTheme)).ToList();
        var offered = new List<StadiumMeal>();
        for (var i = 0; i < MealsOffered && candidates.Count > 0; i++)
        {
            var meal = candidates.Sample();
            offered.Add(meal);
            candidates.Remove(meal);
        }

        return offered;
    }

    /// <summary>The coach's chef cooks his pick, every other chef a random meal of the theme; all are graded; the coach's chef then knows the meal.</summary>
    public void OnMealPickedByCoach(StadiumData stadiumData, IStadiumContainer store, StadiumMeal coachMeal, string coachTeamId, Action<Stadium> recruitAiChef)
    {
        ArgumentNullException.ThrowIfNull(coachMeal);
        mapChefIdAndMeal = [];
        foreach (var stadium in RemainingStadiums(store))
        {
            var teamId = stadium.TeamId!;
            mapChefIdAndMeal[teamId] = teamId == coachTeamId ? coachMeal : GetListAvailableMealsForTheme(stadiumData).Sample();
        }

        RankCurrentRoundChefs(coachTeamId, stadiumData, store, recruitAiChef);
        store.GetStadiumByTeamId(coachTeamId)?.Chef?.OnMealSelected(coachMeal);
    }

    /// <summary>Grades every remaining stadium's chef on its meal (a stadium without one first recruits one), then saves the show.</summary>
    public void RankCurrentRoundChefs(string coachTeamId, StadiumData stadiumData, IStadiumContainer store, Action<Stadium> recruitAiChef)
    {
        ArgumentNullException.ThrowIfNull(stadiumData);
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(recruitAiChef);
        mapChefIdAndGrade = [];
        var judges = ListJudgesId.Select(id => stadiumData.StadiumChefData.GetChefById(id)
            ?? throw new InvalidOperationException("The show's judge " + id + " is not in the chef asset.")).ToList();
        foreach (var stadium in RemainingStadiums(store))
        {
            if (stadium.Chef is null)
            {
                recruitAiChef(stadium);
            }

            var chef = stadium.Chef!;
            var grade = Grade(chef, mapChefIdAndMeal[stadium.TeamId!], judges, stadium.TeamId == coachTeamId);
            mapChefIdAndGrade[stadium.TeamId!] = grade;
            chef.LastChallengeGrade = grade;
        }

        store.SaveChefChallenge(this);
    }

    /// <summary>One chef's grade on a meal, from 1 to 10.</summary>
    public static int Grade(StadiumChef chef, StadiumMeal meal, IReadOnlyList<StadiumChef> judges, bool isCoachChef)
    {
        ArgumentNullException.ThrowIfNull(chef);
        ArgumentNullException.ThrowIfNull(meal);
        var (threshold, baseChange) = Difficulties[meal.Difficulty];
        var total = RandomExtension.NextInt(LeastBase, MostBase) + baseChange;
        if (RandomExtension.RollD100() > threshold)
        {
            total = Math.Min(total - RandomExtension.NextInt(2, 4), MishapCeiling);
        }

        total += meal.ListIngredients.Count(chef.HasBonusWithIngredient);
        total -= meal.ListIngredients.Count(chef.HasMalusWithIngredient);
        total += chef.HasSpecialty(meal.Category) ? 1 : 0;
        total += chef.ChefStars > StarsForBonus ? 1 : 0;
        total += judges.Sum(judge => JudgeVote(judge, meal));
        total -= isCoachChef && !chef.KnowsMeal(meal) ? 1 : 0;
        return Math.Clamp(total, LeastGrade, BestGrade);
    }

    /// <summary>The remaining chefs, best grade first; equal grades keep the store's order.</summary>
    public List<StadiumChef> GetListCurrentRoundGrades(IStadiumContainer store) =>
        RemainingStadiums(store).Select(stadium => stadium.Chef).OfType<StadiumChef>().OrderByDescending(chef => chef.LastChallengeGrade).ToList();

    public int GetParticipantsToKeepInThisRound() => KeptAfterRound.GetValueOrDefault(CurrentRound, 8);

    /// <summary>Keeps the best chefs, moves to the next round, crowns the winner after the last, and saves the show.</summary>
    public void EndCurrentRound(StadiumData stadiumData, IStadiumContainer store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var kept = GetListCurrentRoundGrades(store).Take(GetParticipantsToKeepInThisRound()).ToList();
        ListRemainingParticipants = kept.Select(chef => GetChefStadiumId(chef, store)).OfType<string>().ToList();
        CurrentRound++;
        if (CurrentRound == LastRound && kept.Count > 0)
        {
            kept[0].HasWonChefChallenge();
        }

        mapChefIdAndMeal = [];
        mapChefIdAndGrade = [];
        store.SaveChefChallenge(this);
    }

    /// <summary>The team id of the first stadium whose chef is that very record.</summary>
    public static string? GetChefStadiumId(StadiumChef chef, IStadiumContainer store) =>
        (store.GetListStadiums() ?? []).FirstOrDefault(stadium => ReferenceEquals(stadium.Chef, chef))?.TeamId;

    public int GetChefRoundGrade(string teamId) => mapChefIdAndGrade[teamId];

    public StadiumMeal GetChefRoundMeal(string teamId) => mapChefIdAndMeal[teamId];

    /// <summary>Fills the judges' names, the theme and the coach's stadium into a text of the show.</summary>
    public string ReplaceShowText(string text, StadiumData stadiumData, Stadium coachStadium)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(stadiumData);
        var judges = ListJudgesId.Select(id => stadiumData.StadiumChefData.GetChefById(id)?.GetCompleteName() ?? string.Empty).ToList();
        for (var i = 0; i < 3; i++)
        {
            text = text.Replace("JUDGE" + (i + 1), judges[i], StringComparison.Ordinal);
        }

        return text.Replace("MEAL", CurrentRoundIngredientTheme.ToString(), StringComparison.Ordinal)
            .Replace(Stadium.PARK_NAME_TOKEN, coachStadium.Name, StringComparison.Ordinal);
    }

    // A judge likes a meal with one of his favourite ingredients, else dislikes one with an ingredient he cannot stand.
    private static int JudgeVote(StadiumChef judge, StadiumMeal meal) =>
        meal.ListIngredients.Any(judge.HasBonusWithIngredient) ? 1
        : meal.ListIngredients.Any(judge.HasMalusWithIngredient) ? -1
        : 0;

    private IEnumerable<Stadium> RemainingStadiums(IStadiumContainer store) =>
        (store.GetListStadiums() ?? []).Where(stadium => stadium.TeamId is not null && ListRemainingParticipants.Contains(stadium.TeamId));
}
