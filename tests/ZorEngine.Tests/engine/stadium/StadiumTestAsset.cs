/*
 * Swaps the session's stadium data for a small hand-made catalogue, so that stadium tests can
 * count on known prices, shops, foods and guests. Constructing an instance installs the catalogue
 * in the current engine session, and disposing it loads the real asset into the session that is
 * current by then. A session must therefore be open at both moments, so dispose the instance
 * before the session ends. Tests pick shops by the id constants and start from the stadium that
 * the factory method builds.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>
/// A small stadium catalogue handed to the stadium engine for the test, with round prices and revenues;
/// the shipped asset is put back when disposed.
/// </summary>
internal sealed class StadiumTestAsset : IDisposable
{
    /// <summary>
    /// The shop ids are passed to the Shop calls below, so a constant and its catalogue entry have
    /// to stay in step.
    /// </summary>
    public const int FoodShopLevel0 = 0;
    public const int SecondFoodShopLevel0 = 1;
    public const int MemorabiliaLevel0 = 2;
    public const int MemorabiliaLevel1 = 3;
    public const int Decoration = 4;
    public const int SecondDecoration = 5;
    public const string EventGuestId = "guest-event";
    public const string CrowdGuestId = "guest-crowd";

    public StadiumTestAsset()
    {
        // The shops unlock foods 0 and 1, then 2, 5 and 6, then 3 and 4, so each of the seven
        // foods belongs to exactly one shop. A food's id is also cast to its category, which ties
        // the range 0 to 6 to the values of FoodCategory.
        Data = new StadiumData
        {
            ListGenerators =
            [
                new IdleGenerator { initialCost = 10, initialRevenue = 2, coefficient = 1.5 },
                new IdleGenerator { initialCost = 100, initialRevenue = 20, coefficient = 1.5 },
            ],
            MonumentGenerator = new IdleGenerator { initialCost = 50, initialRevenue = 10, coefficient = 2 },
            ListShops =
            [
                Shop(FoodShopLevel0, StadiumShop.ShopType.TYPE_FOOD, 0, -1, 0, 1),
                Shop(SecondFoodShopLevel0, StadiumShop.ShopType.TYPE_FOOD, 0, -1, 2, 5, 6),
                Shop(MemorabiliaLevel0, StadiumShop.ShopType.TYPE_MEMORABILIA, 0, -1),
                Shop(MemorabiliaLevel1, StadiumShop.ShopType.TYPE_MEMORABILIA, 1, 1),
                Shop(Decoration, StadiumShop.ShopType.TYPE_DECORATIONS, 0, -1, 3, 4),
                Shop(SecondDecoration, StadiumShop.ShopType.TYPE_DECORATIONS, 0, -1),
            ],
            ListEvents = [new StadiumEvent { Id = 0, Name = "Test concert", Price = 20, Bonus = 3, FansPoints = 4, FamilyPoints = 2, personaTexts = ["EVENT at PARK"] }],
            ListStadiumFood = Enumerable.Range(0, 7)
                .Select(id => new StadiumFood { Id = id, Category = (FoodCategory)id, FansValue = 4, FamilyValue = 2, TouristValue = 2 })
                .ToList(),
            ListStadiumPopulationMetadatas =
            [
                new StadiumPopulationMetadata { Id = StadiumPopulationMetadata.POPULATION_TOURIST_ID, ShopNeedsPerLevel = 2, MonumentsNeedsPerLevel = 1, DaysBeforeEventNeedLapses = 2, EventNeedDecreasePerDay = 10 },
            ],
            ListPotentialGuests =
            [
                new StadiumGuest { Id = EventGuestId, BonusType = StadiumGuestBonusType.EVENT_BONUS, BonusValue = 0.5f },
                new StadiumGuest { Id = CrowdGuestId, BonusType = StadiumGuestBonusType.ATTENDANCE, BonusValue = 1500 },
            ],
            seasonDayForSpecialGuest = 90,
            seasonDay2ForSpecialGuest = 91,
            StadiumChefData = new StadiumChefData { ListChefBios = ["FNAME NAME of OCITY"], ListSkinColors = ["AA8866"], ListHairColors = ["222222"] },
        };
        EngineSession.Current.Stadiums.InitStadiumData(Data);
    }

    public StadiumData Data { get; }

    /// <summary>
    /// Single throws when an id is missing or used twice, so a broken catalogue fails here instead
    /// of yielding the wrong shop.
    /// </summary>
    public StadiumShop ShopById(int id) => Data.ListShops.Single(shop => shop.Id == id);

    /// <summary>A stadium of the test: size 0, 1000 ticket holders, the given budget.</summary>
    public static Stadium NewStadium(double money = 7) =>
        new("team-a", "Test Stadium") { SeasonTicketHolders = 1000, Money = money };

    public void Dispose() => EngineSession.Current.Stadiums.InitStadiumData(new JsonGameAssets().Load<StadiumData>(nameof(StadiumData)));

    private static StadiumShop Shop(int id, StadiumShop.ShopType type, int level, int sizeRequired, params int[] foods) =>
        new() { Id = id, Name = "Shop " + id, Type = type, Level = level, SizeRequired = sizeRequired, ListUnlockedFoods = [.. foods] };
}
