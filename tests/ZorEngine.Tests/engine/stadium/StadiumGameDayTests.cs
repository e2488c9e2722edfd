/*
 * Plays single home games through StadiumEngine.OnGameEnded and checks the crowd and the money
 * they bring under rivalries, streaks, events and guests; further tests cover food points and the
 * price of a chef. The Play helper holds the arguments that no test varies constant, so a changed
 * result comes from the fans, the streak, the rivalry or the stadium's own state. A test session
 * is begun before the asset is made and ended after the asset is disposed of.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Stadiums;

public sealed class StadiumGameDayTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so this must stay above _asset for the session to exist
    /// when the asset is created.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// What a stadium with just the decoration earns in a plain game. Tests of factors use it
    /// because a stadium without shops earns the minimum of 1, where a factor of 1.02 would not
    /// show.
    /// </summary>
    private const double DecorationRevenue = 10;

    private readonly StadiumTestAsset _asset = new();

    private static StadiumEngine Engine => EngineSession.Current.Stadiums;

    public void Dispose()
    {
        // Undone in reverse order of creation: the asset goes while its session is still there.
        _asset.Dispose();
        RandomExtension.Unseed();
        TestSession.End();
    }

    [Theory]
    [InlineData(false, 1.0)]
    [InlineData(true, 1.02)]
    public void An_empty_size_0_stadium_fills_to_its_floor_and_earns_the_least_a_game_earns(bool isRivalry, double factor)
    {
        var stadium = StadiumTestAsset.NewStadium();
        var withDecoration = StadiumTestAsset.NewStadium(money: 0);
        withDecoration.ListShops.Add(StadiumTestAsset.Decoration);

        var earned = Play(stadium, isRivalry: isRivalry);
        var decorationEarned = Play(withDecoration, isRivalry: isRivalry);

        // 800 from the ticket holders (and 4000 more for a rivalry) stays under 35 % of 20000.
        Assert.Equal([7000], stadium.ListSeasonAttendances);
        // The minimum holds with and without a rivalry, as the rivalry's factor does not lift it.
        Assert.Equal(1, earned);
        Assert.Equal([1.0], stadium.ListSeasonEarnings);
        // The starting 7 plus the 1 just earned.
        Assert.Equal(8, stadium.Money);
        Assert.Equal(DecorationRevenue * factor, decorationEarned, 9);
    }

    /// <summary>
    /// Each game of the streak moves the crowd by 1000 and the revenue by 1 percent, up to five
    /// games: 9 counts as 5, giving 14800 + 5000 = 19800. That is below the capacity of 20000, and
    /// 9800 is above the floor of 7000, so it is the streak's own limit that shows.
    /// </summary>
    [Theory]
    [InlineData(0, 14800, 1.0)]
    [InlineData(9, 19800, 1.05)]
    [InlineData(5, 19800, 1.05)]
    [InlineData(-7, 9800, 0.95)]
    [InlineData(-5, 9800, 0.95)]
    public void A_streak_counts_for_at_most_five_games_either_way(int streak, int attendance, double factor)
    {
        var stadium = StadiumTestAsset.NewStadium();
        stadium.ListShops.Add(StadiumTestAsset.Decoration);

        // 800 from the ticket holders and 14000 from a home crowd of popularity 100.
        var earned = Play(stadium, homeFans: 100, streak: streak);

        Assert.Equal([attendance], stadium.ListSeasonAttendances);
        Assert.Equal(DecorationRevenue * factor, earned, 9);
    }

    [Fact]
    public void An_event_under_an_event_guest_draws_half_as_many_again_for_its_one_game()
    {
        var stadium = StadiumTestAsset.NewStadium(money: 100);
        stadium.ListShops.Add(StadiumTestAsset.Decoration);
        stadium.StadiumGuestId = StadiumTestAsset.EventGuestId;
        stadium.OrganizeEvent(_asset.Data.ListEvents[0]);
        // The event's 20 is paid when it is organised, not when its game is played.
        Assert.Equal(80, stadium.Money);

        var earned = Play(stadium, homeFans: 100);
        // Played on the same stadium to show that the first game used up the event: the crowd is
        // back at 14800.
        var afterwards = Play(stadium, homeFans: 100);

        Assert.Equal([14800 + 4500, 14800], stadium.ListSeasonAttendances);
        Assert.Equal(DecorationRevenue * 1.045, earned, 9);
        Assert.Equal(DecorationRevenue, afterwards, 9);
        Assert.Null(stadium.UpcomingEvent);
        Assert.Same(_asset.Data.ListEvents[0], stadium.LastEvent);
        Assert.Equal(100, stadium.GetPopulationDataById(StadiumPopulationMetadata.POPULATION_TOURIST_ID).EventNeed);
    }

    [Fact]
    public void Food_and_memorabilia_shops_draw_a_crowd_by_their_level_and_decorations_none()
    {
        var shops = new[] { StadiumTestAsset.FoodShopLevel0, StadiumTestAsset.SecondFoodShopLevel0, StadiumTestAsset.MemorabiliaLevel1, StadiumTestAsset.Decoration }
            .Select(_asset.ShopById)
            .ToList();

        // Two level-0 food shops and one level-1 memorabilia shop make up the 500 between them.
        Assert.Equal(500, StadiumEngine.GetShopsAttendanceBonus(shops, StadiumTestAsset.NewStadium()));
    }

    [Fact]
    public void A_guest_of_an_id_the_asset_does_not_know_gives_nothing_and_is_logged_at_each_crowd_count()
    {
        var log = new List<string>();
        // The sink is static, so the finally block has to clear it even when an assertion fails.
        Logger.Sink = (_, text) => log.Add(text);
        try
        {
            var stadium = StadiumTestAsset.NewStadium();
            stadium.StadiumGuestId = "nobody";

            Assert.Equal(0, stadium.GetGuestAttendanceBonus(_asset.Data, 10000));
            Assert.Equal(0, stadium.GetGuestAttendanceBonus(_asset.Data, 10000));
            Assert.Equal(0f, stadium.GetGuestFoodBonus(_asset.Data, 0));
            // Three lookups but two lines: the crowd bonus logs the unknown id at each call, the
            // food bonus returns 0 without this message.
            Assert.Equal(2, log.Count(line => line == "No guest found with id nobody"));
        }
        finally
        {
            Logger.Sink = null;
        }
    }

    [Fact]
    public void A_menu_of_six_foods_earns_no_food_points_and_one_of_five_earns_them_with_trend_lassitude_and_specialty()
    {
        var oversized = StadiumTestAsset.NewStadium();
        oversized.ListFoodItems = [0, 1, 2, 3, 4, 5];
        // An oversized menu is refused as a whole; its first five foods earn nothing either.
        Engine.AddFoodPoints(oversized, null);
        Assert.Equal(0, oversized.FoodFansPoints);

        var stadium = StadiumTestAsset.NewStadium();
        stadium.TrendyFood = FoodCategory.Burger;
        stadium.UntrendyFood = FoodCategory.HotDogs;
        stadium.ListLassitudeFoodItems = [2];
        stadium.SpecialtyFoodItem = 2;
        // Food 2 is listed twice but counts once, or the total would be 14 instead of 11. Its 4 *
        // 0.9 = 3.6 is cut to 3, not rounded to 4.
        stadium.ListFoodItems = [0, 1, 2, 2];
        Engine.AddFoodPoints(stadium, null);

        // Fans' value 4: trendy 1.25 gives 5, out of fashion 0.75 gives 3, tired 0.9 (and no specialty bonus) gives 3.
        Assert.Equal(5 + 3 + 3, stadium.FoodFansPoints);
    }

    [Fact]
    public void A_population_that_requires_a_chef_gives_no_food_points_without_one()
    {
        _asset.Data.ListStadiumPopulationMetadatas[0].RequireAChef = true;
        var stadium = StadiumTestAsset.NewStadium();
        stadium.ListFoodItems = [0, 1];

        Assert.Equal(0, Engine.GetTouristFoodPoints(stadium));

        // A chef without any skill is enough: the requirement is that there is one, and the menu
        // is the same as before.
        stadium.RecruitChef(new StadiumChef { StarterSkill = 0, MainDishSkill = 0, DessertSkill = 0 });
        Assert.True(Engine.GetTouristFoodPoints(stadium) > 0);
    }

    /// <summary>
    /// The price is 750 + 2 * (starter + main + dessert): 10, 20 and 30 give 750 + 120 = 870.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 750)]
    [InlineData(100, 100, 100, 1350)]
    [InlineData(10, 20, 30, 870)]
    public void A_chef_costs_the_base_price_and_two_points_a_skill_point(int starter, int main, int dessert, int price)
    {
        var chef = new StadiumChef { StarterSkill = starter, MainDishSkill = main, DessertSkill = dessert };

        // The base price is the default of a new StadiumChefData, so changing that default changes
        // the expected values above.
        Assert.Equal(price, chef.GetPrice(new StadiumChefData().PriceToRecruit));
    }

    private static double Play(Stadium stadium, int homeFans = 0, int streak = 0, bool isRivalry = false) =>
        Engine.OnGameEnded(stadium, 1, homeFans, 0, streak, false, "day", "game", isRivalry, 0, null, null);
}
