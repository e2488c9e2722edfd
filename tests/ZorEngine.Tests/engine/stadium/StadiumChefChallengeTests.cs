/*
 * Plays the chef contest from ten participants down to one winner and tests its grading and round
 * sizes separately. A round has a fixed order: start it, ask for the meals of its theme, pick one
 * for the coach, read the grades, end it. Stadiums, chefs and the running show live in the store
 * of the current session, which each test fills anew. Random draws are seeded per show, so a
 * failure can be repeated from its seed.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>The cooking show over many seeded shows, and its grading at the edges.</summary>
public sealed class StadiumChefChallengeTests : IDisposable
{
    private const int Shows = 40;
    private const string Coach = "team-0";

    /// <summary>
    /// Indexed by position in League() and in the grading test, so its order and length matter
    /// there.
    /// </summary>
    private static readonly FoodIngredient[] Ingredients = Enum.GetValues<FoodIngredient>();

    private readonly FacadeSlot _slot = new();

    public StadiumChefChallengeTests() => _slot.Engine.Init(_slot.Session, FootballModule.Instance);

    private static IStadiumContainer Store => EngineSession.Current.Stadiums.StadiumContainer;

    public void Dispose()
    {
        // The seed is static and outlives this instance; without the reset, later tests would draw
        // from a seeded sequence.
        RandomExtension.Unseed();
        _slot.Dispose();
    }

    [Theory]
    [InlineData(10)]
    [InlineData(32)]
    public void Every_show_runs_ten_eight_six_four_two_one_with_the_coach_in_it_and_crowns_one_winner(int stadiums)
    {
        for (var seed = 0; seed < Shows; seed++)
        {
            // Seeded before League(), because generating the chefs draws random values as well.
            RandomExtension.Seed(seed);
            // New stadiums for each seed also mean new chefs without titles, which the title
            // counts at the end of the loop depend on.
            var (data, chefData) = League(stadiums);
            var show = new StadiumChefChallenge(chefData, Store, Store.GetStadiumByTeamId(Coach)!);

            Assert.Equal(10, show.ListParticipantIds.Distinct().Count());
            Assert.Contains(Coach, show.ListParticipantIds);
            Assert.Equal(3, show.ListJudgesId.Distinct().Count());
            // Holds the starting number and then one entry per finished round, so the whole course
            // can be compared at once.
            var remaining = new List<int> { show.ListRemainingParticipants.Count };
            while (!show.IsFinished)
            {
                show.StartCurrentRound();
                var offered = show.GetListAvailableMealsForTheme(data);
                Assert.InRange(offered.Count, 1, 3);
                Assert.All(offered, meal => Assert.Contains(show.CurrentRoundIngredientTheme, meal.ListIngredients));
                // The method group supplies chefs for stadiums that have none. The call is also
                // made after the coach is out, since it grades the round for everyone left.
                show.OnMealPickedByCoach(data, Store, offered[0], Coach, EngineSession.Current.Stadiums.RecruitAiChef);
                Assert.All(show.ListRemainingParticipants, id => Assert.InRange(show.GetChefRoundGrade(id), 1, 10));
                // The coach may have been eliminated in an earlier round, and then there is no
                // meal of his to compare.
                if (show.ListRemainingParticipants.Contains(Coach))
                {
                    Assert.Same(offered[0], show.GetChefRoundMeal(Coach));
                }

                // Copied out before the round ends, because EndCurrentRound empties the grades.
                var ranked = show.GetListCurrentRoundGrades(Store).Select(chef => chef.LastChallengeGrade).ToList();
                Assert.Equal(ranked.OrderByDescending(grade => grade), ranked);
                show.EndCurrentRound(data, Store);
                Assert.Empty(show.mapChefIdAndGrade);
                Assert.Subset(show.ListParticipantIds.ToHashSet(), show.ListRemainingParticipants.ToHashSet());
                remaining.Add(show.ListRemainingParticipants.Count);
            }

            Assert.Equal([10, 8, 6, 4, 2, 1], remaining);
            var winner = Store.GetStadiumByTeamId(show.ListRemainingParticipants.Single())!.Chef!;
            Assert.Equal(1, winner.BrellicChefTitles);
            // Summing over all stadiums, including the 22 that sit out in a league of 32, shows
            // that nobody but the winner received a title.
            Assert.Equal(1, Store.GetListStadiums()!.Sum(stadium => stadium.Chef?.BrellicChefTitles ?? 0));
        }
    }

    [Fact]
    public void A_stadium_without_a_chef_gets_one_for_the_show_and_the_saved_show_reads_back_whole()
    {
        RandomExtension.Seed(7);
        var (data, chefData) = League(10);
        // With exactly ten stadiums for ten places team-5 is sure to take part, so the show cannot
        // avoid the missing chef.
        Store.GetStadiumByTeamId("team-5")!.Chef = null;
        var show = new StadiumChefChallenge(chefData, Store, Store.GetStadiumByTeamId(Coach)!);
        show.StartCurrentRound();
        var meal = show.GetListAvailableMealsForTheme(data)[0];

        show.OnMealPickedByCoach(data, Store, meal, Coach, EngineSession.Current.Stadiums.RecruitAiChef);
        // Restarting the store before reading makes the comparison one with the saved show, not
        // with the object in hand.
        Store.RestartGame();
        var saved = Store.GetChefChallenge()!;

        Assert.NotNull(Store.GetStadiumByTeamId("team-5")!.Chef);
        Assert.Equal(show.ListRemainingParticipants, saved.ListRemainingParticipants);
        Assert.Equal(show.mapChefIdAndGrade, saved.mapChefIdAndGrade);
        // Compared by id, as a show that was read back need not hold the same meal object.
        Assert.Equal(meal.Id, saved.GetChefRoundMeal(Coach).Id);
        Store.ResetChefChallenge();
        Assert.Null(Store.GetChefChallenge());
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 1)]
    public void A_grade_stays_between_one_and_ten_whatever_the_dice(bool loved, int grade)
    {
        // Twelve ingredients that the chef and the judges all love, or all cannot handle, push the
        // sum far beyond one end of the scale, so the limits 10 and 1 must hold for each seed.
        var meal = new StadiumMeal { Difficulty = MealDifficulty.Easy, ListIngredients = [.. Ingredients.Take(12)], Category = FoodCategory.Fancy };
        var chef = loved
            ? new StadiumChef { ListSpecialtyIngredients = [.. Ingredients], ListSpecialties = [FoodCategory.Fancy], ChefStars = 3 }
            : new StadiumChef { ListUnskilledIngredients = [.. Ingredients] };
        var judges = Enumerable.Range(0, 3).Select(_ => loved ? new StadiumChef { ListSpecialtyIngredients = [.. Ingredients] } : new StadiumChef { ListUnskilledIngredients = [.. Ingredients] }).ToList();

        for (var seed = 0; seed < Shows; seed++)
        {
            RandomExtension.Seed(seed);
            Assert.Equal(grade, StadiumChefChallenge.Grade(chef, meal, judges, isCoachChef: true));
        }
    }

    [Fact]
    public void The_coachs_chef_loses_one_point_on_a_meal_he_cooks_for_the_first_time_only()
    {
        var meal = new StadiumMeal { Difficulty = MealDifficulty.Regular, ListIngredients = [FoodIngredient.Meat] };
        var penalties = 0;
        for (var seed = 0; seed < Shows; seed++)
        {
            var chef = new StadiumChef();
            var otherChef = new StadiumChef();
            // The same seed before each of the three calls gives them the same dice, so only the
            // learned meal or the coach flag can change the grade.
            RandomExtension.Seed(seed);
            var first = StadiumChefChallenge.Grade(chef, meal, [], isCoachChef: true);
            // Marks the meal as learned, so the next grading is no longer a first cooking.
            chef.OnMealSelected(meal);
            RandomExtension.Seed(seed);
            var second = StadiumChefChallenge.Grade(chef, meal, [], isCoachChef: true);
            RandomExtension.Seed(seed);
            var otherClub = StadiumChefChallenge.Grade(otherChef, meal, [], isCoachChef: false);

            // The floor of 1 limits the loss: a second grade of 6 means a first of 5, but a second
            // of 1 means a first of 1.
            Assert.Equal(Math.Max(1, second - 1), first);
            Assert.Equal(second, otherClub);
            penalties += second - first;
        }

        // Each seed adds 1, or 0 where the grade was already at the floor. More than 20 of the 40
        // must add 1, or the check above would pass almost without testing the loss.
        Assert.True(penalties > Shows / 2, "The first cooking of a meal hardly ever cost a point.");
    }

    [Fact]
    public void Keeping_follows_the_round_completed()
    {
        var show = new StadiumChefChallenge();
        // Rounds 0 to 4 bring ten participants down to one; round 5 lies past them and gives 8
        // again.
        int[] kept = [8, 6, 4, 2, 1, 8];

        // The lambda sets the round just before it asks, which works because the sequence is
        // enumerated lazily and in order.
        Assert.Equal(kept, Enumerable.Range(0, 6).Select(round => { show.CurrentRound = round; return show.GetParticipantsToKeepInThisRound(); }));
    }

    // A league of stadiums with chefs, and a chef asset with four judges and two meals of every ingredient.
    [Fact]
    public void The_show_runs_to_one_winner_on_the_shipped_judges_and_meals_and_its_texts_keep_no_token()
    {
        var data = EngineSession.Current.Stadiums.RequireStadiumData();
        var chefData = data.StadiumChefData;
        // These two ids show that the shipped lists are loaded, not the generated ones that
        // League() puts in their place.
        Assert.Contains(chefData.ListJudges, judge => judge.Id == "judge_marguerite_ostrava");
        Assert.Contains(chefData.ListMeals, meal => meal.Id == "meal_double_smash_burger");
        Assert.InRange(chefData.ListJudges.Count, chefData.JudgesCount, 10);
        Assert.Equal(chefData.ListJudges.Count, chefData.ListJudges.Select(judge => judge.Id).Distinct().Count());
        Assert.Equal(chefData.ListMeals.Count, chefData.ListMeals.Select(meal => meal.Id).Distinct().Count());
        // A round offers up to three meals of its theme, and any ingredient may be the theme.
        Assert.All(Ingredients, ingredient => Assert.True(chefData.ListMeals.Count(meal => meal.ListIngredients.Contains(ingredient)) >= 3, ingredient + " has fewer than three meals."));
        for (var seed = 0; seed < Shows; seed++)
        {
            RandomExtension.Seed(seed);
            var stadiums = Enumerable.Range(0, 32).Select(i => new Stadium("team-" + i, "Park " + i) { Chef = EngineSession.Current.Stadiums.GenerateChef(EngineSession.Current.Data.ProceduralTextEngine) }).ToList();
            Store.SaveListStadiums(stadiums);
            var coach = Store.GetStadiumByTeamId(Coach)!;
            var show = new StadiumChefChallenge(chefData, Store, coach);
            Assert.All(show.ListJudgesId, id => Assert.NotNull(chefData.GetChefById(id)));
            var rounds = 0;
            while (!show.IsFinished)
            {
                show.StartCurrentRound();
                var offered = show.GetListAvailableMealsForTheme(data);
                Assert.NotEmpty(offered);
                show.OnMealPickedByCoach(data, Store, offered[0], Coach, EngineSession.Current.Stadiums.RecruitAiChef);
                show.EndCurrentRound(data, Store);
                rounds++;
            }

            // Counts the passes through the loop, so the show must finish after exactly LastRound
            // rounds.
            Assert.Equal(StadiumChefChallenge.LastRound, rounds);
            Assert.Single(show.ListRemainingParticipants);
            var texts = new[] { chefData.ListShowInitTexts, chefData.ListShowMealIntros, chefData.ListShowMealSelectionTexts, chefData.ListShowResultIntros, chefData.ListShowResultBad, chefData.ListShowResultMedium, chefData.ListShowResultHigh, chefData.ListShowFinalWin, chefData.ListShowFinalLoss };
            Assert.All(texts, list => Assert.NotEmpty(list));
            foreach (var text in texts.SelectMany(list => list))
            {
                // Two passes are needed: the chef data fills its own tokens first, then the show
                // fills those that depend on its participants and the coach.
                var shown = show.ReplaceShowText(chefData.ReplaceShowText(text), data, coach);
                // Looks for whole words of four or more capitals with an optional digit: "CHEF2"
                // would fail, while "BBQ" is allowed.
                Assert.DoesNotMatch(@"\b[A-Z]{4,}[0-9]?\b", shown);
            }
        }
    }

    /// <summary>
    /// Replaces the judges and meals on the loaded data object itself, so the show and the engine
    /// see them too, and saves the stadiums under ids from team-0 up, which is why Coach always
    /// exists.
    /// </summary>
    private static (StadiumData Data, StadiumChefData ChefData) League(int stadiums)
    {
        var data = EngineSession.Current.Stadiums.RequireStadiumData();
        var chefData = data.StadiumChefData;
        // Judge i likes ingredient i and is unskilled with ingredient i + 4, so four judges use
        // the first eight ingredients without overlap.
        chefData.ListJudges = Enumerable.Range(0, 4).Select(i => new StadiumChef { FirstName = "Judge", Name = "N" + i, ListSpecialtyIngredients = [Ingredients[i]], ListUnskilledIngredients = [Ingredients[i + 4]] }).ToList();
        // Each ingredient gets an easy plate and a hard feast, so no theme is left without a meal.
        // The feast adds the next ingredient, and the modulo wraps the last one round to the
        // first.
        chefData.ListMeals = Ingredients.SelectMany(ingredient => new[]
        {
            new StadiumMeal { Name = ingredient + " plate", Difficulty = MealDifficulty.Easy, ListIngredients = [ingredient] },
            new StadiumMeal { Name = ingredient + " feast", Difficulty = MealDifficulty.Hard, ListIngredients = [ingredient, Ingredients[((int)ingredient + 1) % Ingredients.Length]] },
        }).ToList();
        var list = Enumerable.Range(0, stadiums).Select(i => new Stadium("team-" + i, "Park " + i) { Chef = EngineSession.Current.Stadiums.GenerateChef(EngineSession.Current.Data.ProceduralTextEngine) }).ToList();
        Store.SaveListStadiums(list);
        return (data, chefData);
    }
}
