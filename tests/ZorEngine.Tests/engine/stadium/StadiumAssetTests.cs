/*
 * Loads the shipped stadium and chef assets and checks the counts, links and value ranges that
 * engine code relies on. Most tests walk the lists directly, while the token test is a theory fed
 * by Templates(), which turns the shop, event and bio texts into separate cases. The two loaded
 * assets are static and shared, so tests may only read them; a test that needs other data creates
 * its own object.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>The shipped stadium and chef assets hold what the stadium engine assumes of them.</summary>
public sealed partial class StadiumAssetTests
{
    /// <summary>
    /// Goes in as UnlockedShopsSpots, so the spot count is tested with five bought spots on top of
    /// what the size gives.
    /// </summary>
    private const int MostBoughtSpots = 5;

    private static readonly StadiumData Data = new JsonGameAssets().Load<StadiumData>(nameof(StadiumData));
    private static readonly StadiumChefData ChefData = new JsonGameAssets().Load<StadiumChefData>(nameof(StadiumChefData));

    [Fact]
    public void Every_shop_level_has_its_generator_and_every_size_can_fill_all_its_spots()
    {
        // Monuments are in the same list with IsShop false; they are left out here because they
        // must not help to fill shop spots.
        var shops = Data.ListShops.Where(shop => shop.IsShop).ToList();
        var highest = Data.GetHighestShopLevel();

        // Levels start at 0, so a highest level of 9 would need 10 generators.
        Assert.Equal(highest + 1, Data.ListGenerators.Count);
        // The count alone would not reveal a gap, so each level from 0 up must also occur in the
        // list.
        Assert.All(Enumerable.Range(0, highest + 1), level => Assert.Contains(Data.ListShops, shop => shop.Level == level));
        // The monument generator is stored apart from the list and has to be appended to be
        // checked. A coefficient below 1 would make values shrink as it is applied again.
        Assert.All(Data.ListGenerators.Append(Data.MonumentGenerator), generator => Assert.True(generator.initialCost > 0 && generator.initialRevenue > 0 && generator.coefficient >= 1));
        for (var size = 0; size <= Stadium.MAX_SIZE; size++)
        {
            var spots = new Stadium { Size = size, UnlockedShopsSpots = MostBoughtSpots }.GetMaxShopsCount();
            // Each shop counts once, so a size passes only when it has enough different shops to
            // fill its spots without repeating one.
            Assert.True(shops.Count(shop => shop.SizeRequired <= size) >= spots, $"Size {size} cannot fill its {spots} spots.");
        }

        Assert.InRange(shops.Count, 50, 60);
        Assert.InRange(Data.ListShops.Count(shop => !shop.IsShop), 10, 20);
        Assert.Contains(shops, shop => shop.Type == StadiumShop.ShopType.TYPE_FOOD);
        Assert.Contains(shops, shop => shop.Type == StadiumShop.ShopType.TYPE_MEMORABILIA);
    }

    [Fact]
    public void Every_souvenir_type_has_one_metadata_with_a_label_a_readable_colour_a_price_and_a_monument_kind()
    {
        foreach (var type in Enum.GetValues<ZorEngine20.Models.Souvenirs.SouvenirType>())
        {
            var meta = Data.GetSouvenirMetadataByType(type);
            Assert.NotNull(meta);
            // The lookup above hands back a single entry and would not show a duplicate, so the
            // list itself is counted.
            Assert.Single(Data.ListSouvenirMetadatas, candidate => candidate.Type == type);
            Assert.False(string.IsNullOrWhiteSpace(meta.Label));
            // Six upper-case digits without a hash sign: "FFAA00" passes, "ffaa00" and "#FFAA00"
            // fail.
            Assert.Matches("^[0-9A-F]{6}$", meta.Color!);
            Assert.True(meta.Price > 0);
            Assert.NotEmpty(meta.ListCompatibleTypes);
        }

        // With no metadata loaded the lookup must answer null and not throw.
        Assert.Null(new StadiumData().GetSouvenirMetadataByType(ZorEngine20.Models.Souvenirs.SouvenirType.HOF));
    }

    [Fact]
    public void Ids_are_unique_and_every_food_a_shop_offers_is_in_the_catalogue()
    {
        Assert.Equal(Data.ListShops.Count, Data.ListShops.Select(shop => shop.Id).Distinct().Count());
        Assert.Equal(Data.ListStadiumFood.Count, Data.ListStadiumFood.Select(food => food.Id).Distinct().Count());
        Assert.Equal(Data.ListEvents.Count, Data.ListEvents.Select(e => e.Id).Distinct().Count());
        Assert.Equal(Data.ListPotentialGuests.Count, Data.ListPotentialGuests.Select(guest => guest.Id).Distinct().Count());
        // Shops refer to foods by id only, so an id missing from the catalogue would surface only
        // when the food is looked up.
        Assert.All(Data.ListShops.SelectMany(shop => shop.ListUnlockedFoods), id => Assert.NotNull(Data.GetFoodById(id)));
        Assert.All(Data.ListShops.Where(shop => shop.Type == StadiumShop.ShopType.TYPE_FOOD), shop => Assert.NotEmpty(shop.ListUnlockedFoods));
    }

    [Fact]
    public void The_catalogue_covers_every_trend_every_event_type_and_a_range_of_guests()
    {
        // Starts from what shops offer, not from the catalogue, so a category whose foods are sold
        // nowhere counts as missing.
        var offered = Data.ListShops.SelectMany(shop => shop.ListUnlockedFoods).Select(id => Data.GetFoodById(id)!.Category).ToHashSet();

        Assert.InRange(Data.ListStadiumFood.Count, 30, 40);
        // Fancy is taken as the highest category value; a category added after it would not be
        // checked here.
        Assert.All(Enumerable.Range(0, (int)FoodCategory.Fancy + 1), category => Assert.Contains((FoodCategory)category, offered));
        Assert.InRange(Data.ListEvents.Count, 8, 15);
        // Several events may share a type, hence Distinct; comparing both sorted lists demands
        // that each enum value is used.
        Assert.Equal(Enum.GetValues<StadiumEvent.EventType>().Order(), Data.ListEvents.Select(e => e.type).Distinct().Order());
        Assert.All(Data.ListEvents, e => Assert.True(e.Price > 0 && e.Bonus > 0 && e.personaTexts.Count > 0, e.Name));
        Assert.InRange(Data.ListPotentialGuests.Count, 8, 12);
        Assert.All(Data.ListPotentialGuests, guest => Assert.False(string.IsNullOrEmpty(guest.GetCompleteName().Trim())));
        Assert.NotEqual(Data.seasonDayForSpecialGuest, Data.seasonDay2ForSpecialGuest);
    }

    [Fact]
    public void The_tourists_are_a_population_with_every_feedback_list_filled()
    {
        var tourists = Data.GetPopulationMetaById(StadiumPopulationMetadata.POPULATION_TOURIST_ID)!;

        Assert.NotNull(tourists);
        Assert.All(
            new[] { tourists.ListMessagesMissingChef, tourists.ListMessagesFoodMissing, tourists.ListMessagesMemorabiliaMissing, tourists.ListMessagesMonumentsMissing, tourists.ListMessagesEventsMissing, tourists.ListMessagesAllNeedsFilled },
            Assert.NotEmpty);
        Assert.True(tourists.FoodNeedPerLevel > 0 && tourists.ShopNeedsPerLevel > 0 && tourists.MonumentsNeedsPerLevel > 0);
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_token_of_a_template_is_one_the_code_fills(string family, string text, string[] known)
    {
        // A match must equal a known token as a whole. The pattern is greedy, so "FNAME" is read
        // as one token and not as "NAME" after an F.
        var unknown = TokenRegex().Matches(text).Select(match => match.Value).Where(token => !known.Contains(token)).ToList();

        Assert.True(unknown.Count == 0, $"{family}: \"{text}\" holds {string.Join(", ", unknown)}");
    }

    [Fact]
    public void The_chef_asset_has_bios_and_portrait_colours_of_six_hexadecimal_digits()
    {
        Assert.InRange(ChefData.ListChefBios.Count, 10, 20);
        Assert.NotEmpty(ChefData.ListSkinColors);
        Assert.NotEmpty(ChefData.ListHairColors);
        Assert.All(ChefData.ListSkinColors.Concat(ChefData.ListHairColors), colour => Assert.Matches("^[0-9A-F]{6}$", colour));
        Assert.Equal(750, ChefData.PriceToRecruit);
    }

    public static TheoryData<string, string, string[]> Templates()
    {
        // Tokens accepted in a bio. A token newly used in the asset has to be added here, and must
        // also be filled by the bio code.
        string[] chefBio = ["OCITY", "CRESTAURANT", "UHEA", "HEA", "OWN", "HER", "NICKNAME", "FNAME", "NAME", "AGE"];
        var templates = new TheoryData<string, string, string[]>();
        foreach (var shop in Data.ListShops)
        {
            // A shop without a text still yields a case, which passes because an empty string
            // holds no token.
            templates.Add("shop " + shop.Id, shop.PersonaText ?? string.Empty, [Stadium.PARK_NAME_TOKEN]);
        }

        foreach (var stadiumEvent in Data.ListEvents)
        {
            foreach (var text in stadiumEvent.personaTexts)
            {
                templates.Add("event " + stadiumEvent.Id, text, [Stadium.EVENT_NAME_TOKEN, Stadium.PARK_NAME_TOKEN]);
            }
        }

        foreach (var bio in ChefData.ListChefBios)
        {
            templates.Add("chef bio", bio, chefBio);
        }

        return templates;
    }

    /// <summary>
    /// Any run of three or more capitals counts as a token, so an ordinary abbreviation such as
    /// "VIP" in a text would be reported as unknown.
    /// </summary>
    [GeneratedRegex("[A-Z]{3,}")]
    private static partial Regex TokenRegex();
}
