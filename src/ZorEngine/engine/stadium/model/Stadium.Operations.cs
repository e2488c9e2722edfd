using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Stadium;

// The stadium's own rules: season counters, constructions, events, guests and the figures the awards compare.
public sealed partial class Stadium
{
    private const int BaseAttendance = 20000;
    private const int AttendancePerSize = 10000;
    private const int BaseShopsCount = 10;
    private const int ShopsPerSize = 10;
    private const int MaxUnlockableSpots = 5;
    private const int NeedsCount = 4;
    private const int GuestChanceNeedDivisor = 10;
    private const int SecondChanceDivisor = 2;
    private const int LeastRandomMuseumValue = 1;
    private const int MostRandomMuseumValue = 5;
    private const int LowPriceSumBelow = 3;
    private const int HighPriceSumAbove = 4;

    // Extension prices in thousands by the size the stadium extends from; the last one holds for every larger size.
    private static readonly double[] ExtensionPrices = [700, 10000, 300000, 1000000, 3000000];

    public void InitStrategies() => Strategy = (StadiumStrategy)RandomExtension.NextInt(0, Enum.GetValues<StadiumStrategy>().Length - 1);

    /// <summary>Adds to the budget, never below 0; a game earning is also counted, unclamped, in the season's earnings.</summary>
    public void AddMoney(double bonus, bool isGameEarning)
    {
        Money = Math.Max(0, Money + bonus);
        if (isGameEarning)
        {
            ListSeasonEarnings.Add(bonus);
        }
    }

    public void AddAttendance(int total) => ListSeasonAttendances.Add(total);

    public void AddTicketHolders(int count) => SeasonTicketHolders += count;

    /// <summary>A home game was played: its ids are kept, the building flag clears and the tourists' event need decays.</summary>
    public void AddGamePlayed(string? gameDayId, string? gamescoreId, StadiumData? data)
    {
        LastGameGameDayId = gameDayId;
        LastGameGamescoreId = gamescoreId;
        IsBuilding = false;
        GetPopulationDataById(StadiumPopulationMetadata.POPULATION_TOURIST_ID).OnGamePlayed(data);
    }

    /// <summary>The stadium's state for the population, created when absent.</summary>
    public StadiumPopulationData GetPopulationDataById(int id)
    {
        var populations = listPopulations ??= [];
        var data = populations.FirstOrDefault(population => population.PopulationMetaId == id);
        if (data == null)
        {
            data = new StadiumPopulationData { PopulationMetaId = id };
            populations.Add(data);
        }

        return data;
    }

    /// <summary>Builds the shop or decoration when the budget covers the price.</summary>
    public void BuildShop(StadiumShop shop, double price)
    {
        if (price > Money)
        {
            return;
        }

        ListShops.Add(shop.Id);
        Money -= price;
        IsBuilding = true;
    }

    public void OrganizeEvent(StadiumEvent stadiumEvent)
    {
        if (Money < stadiumEvent.Price)
        {
            return;
        }

        UpcomingEvent = stadiumEvent;
        Money -= stadiumEvent.Price;
    }

    /// <summary>The organised event was held: its food points count and the tourists want no event for a while.</summary>
    public void OnEventEnded(StadiumData? data)
    {
        LastEvent = UpcomingEvent;
        FoodFansPoints += UpcomingEvent?.FansPoints ?? 0;
        FoodFamilyPoints += UpcomingEvent?.FamilyPoints ?? 0;
        UpcomingEvent = null;
        GetPopulationDataById(StadiumPopulationMetadata.POPULATION_TOURIST_ID).OnEventEnded(data);
    }

    /// <summary>Clears the season's counters; the menu becomes the list of foods the public is tired of.</summary>
    public void OnSeasonEnded()
    {
        IsBuilding = false;
        LastEvent = null;
        ListSeasonEarnings.Clear();
        ListSeasonAttendances.Clear();
        StadiumGuestId = null;
        FoodFansPoints = 0;
        FoodFamilyPoints = 0;
        TouristsValuePoints = 0;
        JerseySalesGeneric = 0;
        mapPlayerIdAndJerseySales = [];
        ListLassitudeFoodItems = [.. ListFoodItems ?? []];
        GetPopulationDataById(StadiumPopulationMetadata.POPULATION_TOURIST_ID).OnSeasonEnded();
    }

    public int GetAverageAttendance()
    {
        // Summed as the framework's average sums: into a long, divided once.
        long total = 0;
        foreach (var attendance in ListSeasonAttendances)
        {
            total += attendance;
        }

        return ListSeasonAttendances.Count == 0 ? 0 : (int)((double)total / ListSeasonAttendances.Count);
    }

    public int GetFoodRating() => FoodFansPoints;

    /// <summary>One point per memorabilia shop built, and one more per level above the first.</summary>
    public int GetShoppingRating(StadiumData stadiumData)
    {
        var built = ListShops.ToHashSet();
        return stadiumData.ListShops
            .Where(shop => shop.Type == StadiumShop.ShopType.TYPE_MEMORABILIA && built.Contains(shop.Id))
            .Sum(shop => shop.Level + 1);
    }

    public double GetFamilyValue() => FoodFamilyPoints;

    public int GetOverallTouristsValue() => TouristsValuePoints;

    /// <summary>The museum's attractiveness; a computer club's is drawn anew at each call.</summary>
    // The coach's museum value comes from his expeditions (the expedition engine), which football leagues do not have.
    public int GetMuseumValue(bool isCoachTeam) =>
        isCoachTeam ? 0 : RandomExtension.NextInt(LeastRandomMuseumValue, MostRandomMuseumValue) * (Size + 1);

    public int GetMaxAttendance() => BaseAttendance + (AttendancePerSize * Math.Min(Size, MAX_SIZE));

    public void AddAward(int award) => ListAwards?.Add(award);

    public int GetAwardsCount(int award) => ListAwards?.Count(id => id == award) ?? 0;

    /// <summary>The price of the next extension, in thousands.</summary>
    public double GetExtensionPrice() => GetExtensionPriceOfSize(Size);

    /// <summary>The price of the extension that a stadium of the given size would build next.</summary>
    public static double GetExtensionPriceOfSize(int size) => ExtensionPrices[Math.Clamp(size, 0, ExtensionPrices.Length - 1)];

    public bool CanBuildExtension() => Size < MAX_SIZE;

    /// <summary>The next size (see <see cref="BuildExtension(StadiumData)"/>) with the stadium asset of <paramref name="stadiums"/>.</summary>
    // The asset is only needed, and so only asked for, once the budget covers the extension.
    public void BuildExtension(StadiumEngine stadiums)
    {
        ArgumentNullException.ThrowIfNull(stadiums);
        if (Money >= GetExtensionPrice())
        {
            BuildExtension(stadiums.RequireStadiumData());
        }
    }

    /// <summary>
    /// The next size, when the budget covers it: the shops of <paramref name="data"/>, the bought spots and the menu
    /// start again from nothing (decorations stay), with ten more spots.
    /// </summary>
    public void BuildExtension(StadiumData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var price = GetExtensionPrice();
        if (Money < price)
        {
            return;
        }

        var shops = data.ListShops;
        ListShops.RemoveAll(id => shops.FirstOrDefault(shop => shop.Id == id) is { IsShop: true });
        Size++;
        Money -= price;
        UnlockedShopsSpots = 0;
        IsBuilding = false;
        SpecialtyFoodItem = -1;
        ListFoodItems?.Clear();
    }

    public void UnlockExtraSpot() => UnlockedShopsSpots++;

    public int GetMaxUnlockableSpots() => MaxUnlockableSpots;

    /// <summary>The shop spots; decorations take none.</summary>
    public int GetMaxShopsCount() => BaseShopsCount + (ShopsPerSize * Size) + UnlockedShopsSpots;

    public void ResetTeamId(string teamId) => TeamId = teamId;

    public void AddFoodFanPoints(int points) => FoodFansPoints += points;

    public void AddFoodFamilyPoints(int points) => FoodFamilyPoints += points;

    public void AddTouristDailyValue(StadiumPopulationMetadata populationMeta, StadiumEngine stadiums) =>
        TouristsValuePoints += GetTouristAverageNeed(populationMeta, stadiums);

    /// <summary>The mean of the tourists' four needs: food, shops, decorations and events.</summary>
    public int GetTouristAverageNeed(StadiumPopulationMetadata populationMeta, StadiumEngine stadiums) =>
        (populationMeta.GetFoodNeedLevel(this, stadiums)
            + populationMeta.GetShopNeedLevel(this, stadiums)
            + populationMeta.GetMonumentsNeedLevel(this, stadiums)
            + GetPopulationDataById(StadiumPopulationMetadata.POPULATION_TOURIST_ID).EventNeed) / NeedsCount;

    /// <summary>The menu becomes the first five of the given foods.</summary>
    public void ReorganizeMenu(List<int> availableIds)
    {
        var menu = ListFoodItems ??= [];
        menu.Clear();
        for (var index = 0; index < Math.Min(availableIds.Count, StadiumFood.MAX_FOOD_ON_MENU); index++)
        {
            menu.Add(availableIds[index]);
        }
    }

    public void SetNewSpecialty(int foodId) => SpecialtyFoodItem = foodId;

    public void RecruitChef(StadiumChef chef) => Chef = chef;

    public void RetireChef() => Chef = null;

    /// <summary>The percentage chance of a special guest: none at size 0.</summary>
    public int GetProbabilityToHaveGuest(StadiumPopulationMetadata populationMeta, StadiumEngine stadiums) =>
        Size == 0 ? 0 : Size + (GetTouristAverageNeed(populationMeta, stadiums) / GuestChanceNeedDivisor);

    /// <summary>On a guest day a stadium without a guest this season may get one; the coach is told by mail.</summary>
    public void ManageSpecialGuests(List<StadiumGuest> guests, bool isSecondChanceDay, bool isAiTeam, StadiumPopulationMetadata? populationMeta, IPostmanEngine? postman, StadiumEngine stadiums)
    {
        if (StadiumGuestId != null)
        {
            return;
        }

        var chance = Size == 0 || populationMeta == null ? 0 : GetProbabilityToHaveGuest(populationMeta, stadiums);
        if (isSecondChanceDay)
        {
            chance /= SecondChanceDivisor;
        }

        if (RandomExtension.RollD100() >= chance || guests.Sample() is not { } guest)
        {
            return;
        }

        StadiumGuestId = guest.Id;
        if (!isAiTeam)
        {
            (postman as IStadiumPostman)?.SendSpecialGuestMessage(this, guest);
        }
    }

    /// <summary>The guest's extra attendance; an id the asset does not know is logged and gives none.</summary>
    public int GetGuestAttendanceBonus(StadiumData stadiumData, double baseAttendance)
    {
        if (StadiumGuestId == null)
        {
            return 0;
        }

        var guest = stadiumData.GetGuestById(StadiumGuestId);
        if (guest == null)
        {
            Logger.Log("No guest found with id " + StadiumGuestId);
            return 0;
        }

        return guest.BonusType switch
        {
            StadiumGuestBonusType.ATTENDANCE_PERCENTAGE => (int)(guest.BonusValue * baseAttendance),
            StadiumGuestBonusType.ATTENDANCE => (int)guest.BonusValue,
            _ => 0,
        };
    }

    /// <summary>The guest's food factor for the population: every population, or the tourists only.</summary>
    public float GetGuestFoodBonus(StadiumData stadiumData, int populationId) => GuestBonus(stadiumData) switch
    {
        { BonusType: StadiumGuestBonusType.FOOD_OVERALL_BONUS } guest => guest.BonusValue,
        { BonusType: StadiumGuestBonusType.FOOD_TOURISTS_BONUS } guest when populationId == StadiumPopulationMetadata.POPULATION_TOURIST_ID => guest.BonusValue,
        _ => 0f,
    };

    public float GetGuestShoppingMoneyPercentageBonus(StadiumData stadiumData) =>
        GuestBonus(stadiumData) is { BonusType: StadiumGuestBonusType.SHOPPING_OVERALL_BONUS } guest ? guest.BonusValue : 0f;

    public float GetGuestEventPercentageBonus(StadiumData stadiumData) =>
        GuestBonus(stadiumData) is { BonusType: StadiumGuestBonusType.EVENT_BONUS } guest ? guest.BonusValue : 0f;

    public void AddGenericJerseySales(int count) => JerseySalesGeneric += count;

    public void AddPlayerJerseySales(string playerId, int count)
    {
        var map = mapPlayerIdAndJerseySales ??= [];
        map[playerId] = map.GetValueOrDefault(playerId) + count;
    }

    public int GetTotalJerseySales() => JerseySalesGeneric + (mapPlayerIdAndJerseySales?.Values.Sum() ?? 0);

    /// <summary>The jerseys sold this season in the names of the team's players, best sellers first.</summary>
    public List<KeyValuePair<SportsPlayer, int>> GetSpecialPlayerJerseySalesMap(SportsTeam team)
    {
        var map = mapPlayerIdAndJerseySales ??= [];
        return team.GetListAllPlayers()
            .Where(player => map.ContainsKey(player.Id))
            .Select(player => new KeyValuePair<SportsPlayer, int>(player, map[player.Id]))
            .OrderByDescending(pair => pair.Value)
            .ToList();
    }

    /// <summary>The overall price level from the ticket, food and shopping prices.</summary>
    public StadiumPrice GetAveragePrice()
    {
        var sum = (int)TicketsPrice + (int)FoodPrice + (int)ShoppingPrice;
        return sum < LowPriceSumBelow ? StadiumPrice.LOW : sum > HighPriceSumAbove ? StadiumPrice.HIGH : StadiumPrice.MEDIUM;
    }

    /// <summary>The food and memorabilia shops (or, with the decorations' type, the decorations) the stadium has built.</summary>
    public int CountBuiltShopsOfType(StadiumData stadiumData, StadiumShop.ShopType type)
    {
        var count = 0;
        foreach (var shop in stadiumData.ListShops)
        {
            count += shop.Type == type && ListShops.Contains(shop.Id) ? 1 : 0;
        }

        return count;
    }

    private StadiumGuest? GuestBonus(StadiumData stadiumData) => StadiumGuestId == null ? null : stadiumData.GetGuestById(StadiumGuestId);
}
