/*
 * Tests how the stadium engine creates chefs, writes their bios and offers them for hire, and the
 * chef's own rules on retiring and learning meals. Generation is random, so its rules are checked
 * as ranges and exclusions over a hundred chefs, while the bio test seeds each draw. The engine
 * comes from the current session, so the slot has to be initialised before a test uses it.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

public sealed class StadiumChefTests : IDisposable
{
    private const int Chefs = 100;

    /// <summary>
    /// Matched with exact case, so the word "age" in a finished bio is fine while a leftover "AGE"
    /// is not.
    /// </summary>
    private static readonly string[] BioTokens = ["OCITY", "CRESTAURANT", "UHEA", "NICKNAME", "FNAME", "AGE", "RESTAURANT"];

    private readonly FacadeSlot _slot = new();

    public StadiumChefTests() => _slot.Engine.Init(_slot.Session, FootballModule.Instance);

    private static StadiumEngine Engine => EngineSession.Current.Stadiums;

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_generated_chef_has_names_ages_a_filled_bio_one_specialty_separate_ingredients_and_asset_colours()
    {
        var chefData = Engine.RequireStadiumData().StadiumChefData;
        for (var i = 0; i < Chefs; i++)
        {
            var chef = Engine.GenerateChef(EngineSession.Current.Data.ProceduralTextEngine);

            Assert.False(string.IsNullOrEmpty(chef.FirstName) || string.IsNullOrEmpty(chef.Name) || string.IsNullOrEmpty(chef.RestaurantName) || string.IsNullOrEmpty(chef.OriginCity));
            Assert.InRange(chef.Age, 24, 60);
            // The lower bound moves with the age: a chef of 60 must retire between 63 and 72, so
            // no one is offered on the brink of leaving.
            Assert.InRange(chef.RetirementAge, chef.Age + 3, 72);
            Assert.All(BioTokens, token => Assert.DoesNotContain(token, chef.Bio!, StringComparison.Ordinal));
            Assert.Contains(chef.RestaurantName!, chef.Bio!, StringComparison.Ordinal);
            // Assert.Single also returns the element, so this checks both the count and the range.
            Assert.InRange((int)Assert.Single(chef.ListSpecialties!), 0, (int)FoodCategory.Fancy);
            Assert.InRange(chef.ListSpecialtyIngredients!.Count, 1, 3);
            Assert.Equal(chef.ListSpecialtyIngredients.Count, chef.ListSpecialtyIngredients.Distinct().Count());
            Assert.Empty(chef.ListUnskilledIngredients!.Intersect(chef.ListSpecialtyIngredients));
            Assert.Contains(chef.SkinColor, chefData.ListSkinColors);
            Assert.Contains(chef.HairColor, chefData.ListHairColors);
            Assert.All(new[] { chef.StarterSkill, chef.MainDishSkill, chef.DessertSkill }, skill => Assert.InRange(skill, 0, 100));
        }
    }

    [Fact]
    public void A_chef_without_a_nickname_never_gets_a_bio_that_names_one_and_one_with_a_nickname_may()
    {
        var bios = Engine.RequireStadiumData().StadiumChefData.ListChefBios;
        Assert.Contains(bios, bio => bio.Contains("NICKNAME", StringComparison.Ordinal));
        var chef = Engine.GenerateChef(EngineSession.Current.Data.ProceduralTextEngine);
        // The precondition for the loop below: this chef really has no nickname.
        Assert.Empty(chef.Nickname ?? string.Empty);
        for (var seed = 0; seed < Chefs; seed++)
        {
            RandomExtension.Seed(seed);
            var bio = Engine.GenerateChefBio(chef, EngineSession.Current.Data.ProceduralTextEngine);
            // An empty nickname put into a template would leave traces such as "call her ," or a
            // pair of empty quotes.
            Assert.DoesNotContain("call her ,", bio, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("call him ,", bio, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("''", bio, StringComparison.Ordinal);
            // Catches a capital pronoun in mid-sentence, as in "when She left".
            Assert.DoesNotMatch(@"[a-z,] (He|She) ", bio);
        }

        chef.Nickname = "Blue Flame";
        // Lazy: the bios are only written while Assert.Contains enumerates, and each one seeds the
        // random source again, so Unseed has to come after that assertion.
        var named = Enumerable.Range(0, Chefs).Select(seed =>
        {
            RandomExtension.Seed(seed);
            return Engine.GenerateChefBio(chef, EngineSession.Current.Data.ProceduralTextEngine);
        });
        Assert.Contains(named, bio => bio.Contains("Blue Flame", StringComparison.Ordinal));
        // Dispose only releases the slot, so the static seed is cleared here.
        RandomExtension.Unseed();
    }

    [Fact]
    public void The_same_five_chefs_stay_on_offer_and_a_hire_takes_none_of_them_off()
    {
        // ToList takes a snapshot; otherwise the last assertion could compare the engine's list
        // with itself.
        var offers = Engine.GetListAvailableChefs(EngineSession.Current.Data.ProceduralTextEngine).ToList();
        var stadium = new Stadium("team", "Park");

        Engine.RecruitChef(stadium, offers[2], "team");

        Assert.Equal(5, offers.Count);
        Assert.Same(offers[2], stadium.Chef);
        Assert.Equal(offers, Engine.GetListAvailableChefs(EngineSession.Current.Data.ProceduralTextEngine));
    }

    /// <summary>
    /// The first row fixes the boundary: at exactly the retirement age the chef already retires.
    /// </summary>
    [Theory]
    [InlineData(72, 72, true)]
    [InlineData(71, 72, false)]
    [InlineData(80, 72, true)]
    public void A_chef_retires_from_his_retirement_age(int age, int retirementAge, bool retires) =>
        Assert.Equal(retires, new StadiumChef { Age = age, RetirementAge = retirementAge }.ShouldRetire());

    [Fact]
    public void A_meal_is_learned_once_and_a_chef_of_an_old_save_without_the_list_knows_none()
    {
        var meal = new StadiumMeal();
        var chef = new StadiumChef { ListLearnedMeals = null };

        // Asking is enough to create the missing list, which the next assertion confirms.
        Assert.False(chef.KnowsMeal(meal));
        Assert.NotNull(chef.ListLearnedMeals);
        chef.OnMealSelected(meal);
        chef.OnMealSelected(meal);

        // The meal was selected twice, yet its id is stored once.
        Assert.Equal([meal.Id], chef.ListLearnedMeals);
        Assert.True(chef.KnowsMeal(meal));
        Assert.Null(new StadiumChefData().GetChefById("nobody"));
        // A text without a token must come back unchanged even when a show name is set.
        Assert.Equal("A plain text.", new StadiumChefData { ShowName = "Show" }.ReplaceShowText("A plain text."));
    }
}
