/*
 * Checks what a stadium's money buys: extensions, shops, extra spots and events, and what a
 * computer club picks for its menu. Each test takes a stadium from StadiumTestAsset and acts on it
 * directly or through the current session's StadiumEngine. Where a test needs another catalogue,
 * it edits _asset.Data in place before calling the engine, which works from that same data.
 * Budgets are set exactly at a price, or one unit beside it, to show on which side of the limit a
 * purchase falls.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Tests.Stadiums;

public sealed class StadiumConstructionTests : IDisposable
{
    /// <summary>
    /// Repeats of the random menu draw, so that a food outside the allowed ten is likely to turn up
    /// if the rule breaks.
    /// </summary>
    private const int Draws = 200;

    private readonly StadiumTestAsset _asset = new();

    private static StadiumEngine Engine => EngineSession.Current.Stadiums;

    public void Dispose()
    {
        _asset.Dispose();
        // The seed is static state and would otherwise carry over into the next test.
        RandomExtension.Unseed();
    }

    /// <summary>
    /// Capacity is 20000 + 10000 * size, so size 3 gives 50000. The price belongs to the size being
    /// left: 700 takes a stadium from size 0 to size 1.
    /// </summary>
    [Theory]
    [InlineData(0, 20000, 700)]
    [InlineData(1, 30000, 10000)]
    [InlineData(2, 40000, 300000)]
    [InlineData(3, 50000, 1000000)]
    [InlineData(4, 60000, 3000000)]
    public void Each_size_holds_ten_thousand_more_and_costs_more_to_leave(int size, int capacity, double extensionPrice)
    {
        var stadium = new Stadium("team", "Park") { Size = size };

        Assert.Equal(capacity, stadium.GetMaxAttendance());
        Assert.Equal(extensionPrice, stadium.GetExtensionPrice());
        Assert.Equal(size < Stadium.MAX_SIZE, stadium.CanBuildExtension());
    }

    [Fact]
    public void An_extension_paid_to_the_last_unit_keeps_the_decorations_and_restarts_shops_spots_and_menu()
    {
        // Exactly the price of leaving size 0: an extension accepts a budget equal to its price
        // and leaves 0.
        var stadium = StadiumTestAsset.NewStadium(money: 700);
        stadium.ListShops.AddRange([StadiumTestAsset.FoodShopLevel0, StadiumTestAsset.MemorabiliaLevel0, StadiumTestAsset.Decoration]);
        stadium.UnlockedShopsSpots = 2;
        stadium.ListFoodItems = [0, 1];
        stadium.SpecialtyFoodItem = 1;
        stadium.IsBuilding = true;
        // Read before the extension, which changes both the size and the unlocked spots that this
        // count is made of.
        var shopsBefore = stadium.GetMaxShopsCount();

        stadium.BuildExtension(Engine);

        Assert.Equal(1, stadium.Size);
        Assert.Equal(0, stadium.Money);
        Assert.Equal([StadiumTestAsset.Decoration], stadium.ListShops);
        Assert.Equal(0, stadium.UnlockedShopsSpots);
        Assert.Empty(stadium.ListFoodItems);
        // -1 means no specialty; 0 could not, since it is the id of a food used above.
        Assert.Equal(-1, stadium.SpecialtyFoodItem);
        Assert.False(stadium.IsBuilding);
        // The larger size adds 10 spots, and the 2 unlocked ones are lost as that count returns to
        // 0.
        Assert.Equal(shopsBefore + 10 - 2, stadium.GetMaxShopsCount());
    }

    [Fact]
    public void An_extension_one_unit_short_changes_nothing()
    {
        var stadium = StadiumTestAsset.NewStadium(money: 699);
        stadium.ListShops.Add(StadiumTestAsset.FoodShopLevel0);
        stadium.ListFoodItems = [0];

        stadium.BuildExtension(Engine);

        Assert.Equal(0, stadium.Size);
        Assert.Equal(699, stadium.Money);
        Assert.Equal([StadiumTestAsset.FoodShopLevel0], stadium.ListShops);
        Assert.Equal([0], stadium.ListFoodItems);
    }

    [Fact]
    public void Money_never_falls_below_zero_and_only_game_earnings_count_in_the_season()
    {
        var stadium = StadiumTestAsset.NewStadium(money: 4);

        // 4 - 10 stops at 0, so the 3 added next gives 3; an unclamped balance would end at -3.
        stadium.AddMoney(-10, false);
        stadium.AddMoney(3, true);

        Assert.Equal(3, stadium.Money);
        Assert.Equal([3.0], stadium.ListSeasonEarnings);
        // A stadium without any games has an average of 0 instead of failing on a division by
        // zero.
        Assert.Equal(0, new Stadium().GetAverageAttendance());
    }

    [Fact]
    public void Each_further_shop_of_a_level_costs_more_while_other_levels_and_the_spot_follow_their_own_count()
    {
        var stadium = StadiumTestAsset.NewStadium(money: 1000);
        var food = _asset.ShopById(StadiumTestAsset.FoodShopLevel0);

        Assert.Equal(10, Engine.GetShopPrice(stadium, food));
        Assert.Equal(5, Engine.GetShopExtraSpotPrice(stadium));
        stadium.BuildShop(food, Engine.GetShopPrice(stadium, food));
        // Put straight into the list, so neither is paid for and the final balance shows the food
        // shop alone: 1000 - 10 = 990.
        stadium.ListShops.Add(StadiumTestAsset.MemorabiliaLevel1);
        stadium.ListShops.Add(StadiumTestAsset.Decoration);

        // The count goes by level and not by shop: one level-0 food shop raises the price of a
        // different level-0 shop from 10 to 15.
        Assert.Equal(15, Engine.GetShopPrice(stadium, _asset.ShopById(StadiumTestAsset.SecondFoodShopLevel0)));
        Assert.Equal(150, Engine.GetShopPrice(stadium, _asset.ShopById(StadiumTestAsset.MemorabiliaLevel1)));
        Assert.Equal(100, Engine.GetMonumentPrice(stadium));
        Assert.Equal(990, stadium.Money);
        Assert.True(stadium.IsBuilding);
    }

    [Fact]
    public void A_spot_is_bought_only_above_its_price_and_never_a_sixth()
    {
        // A spot costs 5, and a budget of exactly 5 is refused: unlike an extension, a spot needs
        // more than its price.
        var stadium = StadiumTestAsset.NewStadium(money: 5);
        Assert.False(Engine.BuyExtraSpot(stadium));

        stadium.Money = 100;
        // Seven tries at a flat 5 each: five succeed and leave 100 - 25 = 75, the last two are
        // refused without a charge.
        var bought = Enumerable.Range(0, 7).Count(_ => Engine.BuyExtraSpot(stadium));

        Assert.Equal(5, bought);
        Assert.Equal(5, stadium.UnlockedShopsSpots);
        Assert.Equal(75, stadium.Money);
    }

    [Fact]
    public void A_computer_club_with_every_spot_bought_and_taken_extends_once_it_can_afford_to()
    {
        var stadium = StadiumTestAsset.NewStadium(money: 701);
        // Must be set before FillSpots, which reads the spot count that the unlocked spots are
        // part of.
        stadium.UnlockedShopsSpots = 5;
        FillSpots(stadium);

        Engine.AddNewShop(stadium, stadium.Money);

        Assert.Equal(1, stadium.Size);
        Assert.Equal(1, stadium.Money);
    }

    [Fact]
    public void A_computer_club_whose_spots_are_taken_buys_a_spot_instead_of_a_shop()
    {
        // 50 would pay for a shop at 10 as well as a spot at 5, so the lack of a free spot
        // decides, not the budget.
        var stadium = StadiumTestAsset.NewStadium(money: 50);
        FillSpots(stadium);
        var shops = stadium.ListShops.Count;

        Engine.AddNewShop(stadium, stadium.Money);

        Assert.Equal(1, stadium.UnlockedShopsSpots);
        Assert.Equal(45, stadium.Money);
        Assert.Equal(shops, stadium.ListShops.Count);
    }

    [Fact]
    public void A_computer_menu_holds_at_most_five_of_the_ten_highest_foods_on_offer()
    {
        var data = _asset.Data;
        // Ids 0 to 19, which makes 10 to 19 the ten highest that the menu may draw from.
        data.ListStadiumFood = Enumerable.Range(0, 20).Select(id => new StadiumFood { Id = id }).ToList();
        data.ListShops[0].ListUnlockedFoods = [.. Enumerable.Range(0, 20)];
        var stadium = StadiumTestAsset.NewStadium();
        stadium.ListShops.Add(StadiumTestAsset.FoodShopLevel0);

        for (var i = 0; i < Draws; i++)
        {
            Engine.ReorganizeStadiumMenu(stadium);
            Assert.Equal(5, stadium.ListFoodItems!.Count);
            Assert.All(stadium.ListFoodItems, id => Assert.InRange(id, 10, 19));
            Assert.Equal(5, stadium.ListFoodItems.Distinct().Count());
        }
    }

    [Fact]
    public void An_event_priced_exactly_at_the_budget_is_not_organised_by_a_computer_club()
    {
        var stadium = StadiumTestAsset.NewStadium(money: 20);

        Engine.AddNewEvent(stadium, stadium.Money);
        Assert.Null(stadium.UpcomingEvent);

        // The budget argument decides, not the stadium's money: 21 passes the strict comparison
        // with the price of 20, which then takes the balance from 20 to 0.
        Engine.AddNewEvent(stadium, 21);
        Assert.NotNull(stadium.UpcomingEvent);
        Assert.Equal(0, stadium.Money);
    }

    [Fact]
    public void A_monument_need_counts_decorations_against_the_tourists_wish_per_size()
    {
        var tourists = _asset.Data.ListStadiumPopulationMetadatas[0];
        tourists.MonumentsNeedsPerLevel = 2;
        var stadium = StadiumTestAsset.NewStadium();
        stadium.ListShops.AddRange([StadiumTestAsset.Decoration, StadiumTestAsset.SecondDecoration]);
        // The third decoration needs a catalogue entry, because its type is known from there and
        // not from the id in the stadium's list.
        _asset.Data.ListShops.Add(new StadiumShop { Id = 6, Type = StadiumShop.ShopType.TYPE_DECORATIONS });
        stadium.ListShops.Add(6);

        // Three decorations against a wish of 2 at size 0 give 3 / 2 = 150 percent; the level is
        // not capped at 100.
        Assert.Equal(150, tourists.GetMonumentsNeedLevel(stadium, Engine));
    }

    // Level-0 shops at a flat price of 10 fill every spot of the stadium; one more stays in the catalogue unbuilt.
    private void FillSpots(Stadium stadium)
    {
        // A coefficient of 1 stops the price from growing with the number of shops already built.
        _asset.Data.ListGenerators[0].coefficient = 1;
        // Ids from 100 keep clear of the small ids of the asset's own shops.
        var extra = Enumerable.Range(100, stadium.GetMaxShopsCount() + 1)
            .Select(id => new StadiumShop { Id = id, Type = StadiumShop.ShopType.TYPE_FOOD })
            .ToList();
        _asset.Data.ListShops.AddRange(extra);
        // The shop left out keeps something to buy, so a club that builds no shop is held back by
        // its spots and not by an exhausted catalogue.
        stadium.ListShops.AddRange(extra.SkipLast(1).Select(shop => shop.Id));
    }
}
