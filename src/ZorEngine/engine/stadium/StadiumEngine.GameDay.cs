using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// One home game: the crowd, the money, the guest, the food points and the event, then the computer club's building turn.
public sealed partial class StadiumEngine
{
    private const int MaxStreak = 5;
    private const double TicketHoldersShare = 0.8;
    private const int AttendancePerHomeFan = 140;
    private const int AttendancePerVisitorFan = 40;
    private const int AttendancePerStreakGame = 1000;
    private const int ShopAttendancePerLevelStep = 100;
    private const int EventAttendancePerBonus = 1000;
    private const double LowPriceLeastCrowd = 1.01;
    private const double LowPriceMostCrowd = 1.1;
    private const double HighPriceLeastCrowd = 0.9;
    private const double HighPriceMostCrowd = 0.99;
    private const double RivalryCrowdShare = 0.2;
    private const double LeastCrowdShare = 0.35;
    private const double RivalryMoneyBonus = 0.02;
    private const double StreakMoneyDivisor = 100;
    private const double EventMoneyDivisor = 100000;
    private const double MoneyPerSize = 0.1;
    private const double PriceLevelMoneyStep = 0.01;
    private const double LeastGameEarning = 1;
    private const float TrendyFoodFactor = 1.25f;
    private const float UntrendyFoodFactor = 0.75f;
    private const float LassitudeWithoutPopulation = 0.1f;
    private const float SpecialtyFoodBonus = 0.1f;
    private const float ChefSpecialtyBonus = 0.05f;
    private const float ChefSkillDivisor = 1000f;
    private const int FansAndFamilies = -1;

    /// <summary>The league days of the season for which the asset's prices and revenues are set.</summary>
    public const int ReferenceSeasonLength = 17;

    /// <summary>
    /// Plays the stadium side of one home game: fills the stands, earns the game's money, may bring the season's
    /// guest, adds the food points, holds the organised event, and lets a computer club build. Saves nothing.
    /// A longer season than the asset's reference earns and builds in proportion: each home game of an 82-day
    /// season earns 17/82 of a reference game, and a computer club takes its building turn on that share of its
    /// home games, so that a season's money and building do not depend on how many games it holds.
    /// </summary>
    /// <param name="seasonLength">The league days of the season's regular season.</param>
    /// <returns>The money the game earned, in thousands.</returns>
    public double OnGameEnded(
        Stadium stadium,
        int seasonDay,
        int homeTeamFans,
        int visitorTeamFans,
        int streak,
        bool shouldBuild,
        string? gameDayId,
        string? gamescoreId,
        bool isRivalryOrPlayoffs,
        int visitorConference,
        IPersonaEngine? personaEngine,
        IPostmanEngine? postmanEngine,
        int seasonLength = ReferenceSeasonLength)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var data = RequireStadiumData();
        var share = SeasonShare(seasonLength);
        var s = Math.Clamp(streak, -MaxStreak, MaxStreak);
        var shops = GetListStadiumShops(stadium);
        var eventBonus = GetEventAttendanceBonus(stadium, data);
        var attendance = GetAttendance(stadium, data, shops, homeTeamFans, visitorTeamFans, s, eventBonus, isRivalryOrPlayoffs);
        var earned = share * Math.Max(LeastGameEarning, GetMoneyMadeForGame(stadium, shops) * GetMoneyFactor(stadium, s, eventBonus, isRivalryOrPlayoffs));
        stadium.AddMoney(earned, true);

        stadium.AddAttendance(attendance);
        stadium.AddGamePlayed(gameDayId, gamescoreId, StadiumData);
        var touristsMeta = data.GetPopulationMetaById(StadiumPopulationMetadata.POPULATION_TOURIST_ID);
        if (AreTouristsEnabled && (seasonDay == data.seasonDayForSpecialGuest || seasonDay == data.seasonDay2ForSpecialGuest))
        {
            stadium.ManageSpecialGuests(data.ListPotentialGuests, seasonDay == data.seasonDay2ForSpecialGuest, shouldBuild, touristsMeta, postmanEngine, this);
        }

        AddFoodPoints(stadium, touristsMeta);
        if (stadium.UpcomingEvent != null)
        {
            HoldEvent(stadium, attendance, shouldBuild, personaEngine, postmanEngine);
        }

        // The coach's stadium advances the museum expeditions here, which football leagues do not have.
        if (shouldBuild && IsBuildingTurn(stadium.ListSeasonAttendances.Count, seasonLength))
        {
            BuildSomethingIfNeeded(stadium);
        }

        return earned;
    }

    /// <summary>How much of a reference season's home game one home game of a season of that length is worth.</summary>
    public static double SeasonShare(int seasonLength) =>
        seasonLength > ReferenceSeasonLength ? (double)ReferenceSeasonLength / seasonLength : 1;

    /// <summary>
    /// Whether the season's home game of that number (from 1) is one of a computer club's building turns: every
    /// game in a season no longer than the reference, else the games at which the reference share adds up to a
    /// whole turn.
    /// </summary>
    public static bool IsBuildingTurn(int homeGame, int seasonLength) =>
        seasonLength <= ReferenceSeasonLength
        || homeGame * ReferenceSeasonLength / seasonLength > (homeGame - 1) * ReferenceSeasonLength / seasonLength;

    /// <summary>The crowd drawn by the built food and memorabilia shops: 100 per shop, more for higher levels.</summary>
    public static int GetShopsAttendanceBonus(List<StadiumShop> shops, Stadium stadium) =>
        ShopAttendancePerLevelStep * shops.Where(shop => shop.IsShop).Sum(shop => (2 * shop.Level) + 1);

    /// <summary>The shops' revenue of one game, lifted by the guest's shopping bonus, and the decorations' revenue.</summary>
    public double GetMoneyMadeForGame(Stadium stadium, List<StadiumShop> shops)
    {
        var data = RequireStadiumData();
        var made = 0.0;
        for (var level = 0; level < data.ListGenerators.Count; level++)
        {
            made += GetMoneyMadeForShopsOfLevel(stadium, shops, level);
        }

        made *= 1 + stadium.GetGuestShoppingMoneyPercentageBonus(data);
        return made + IdleGenerator.GetRevenuePerClick(data.MonumentGenerator, shops.Count(shop => !shop.IsShop));
    }

    public double GetMoneyMadeForShopsOfLevel(Stadium stadium, List<StadiumShop> shops, int level) =>
        IdleGenerator.GetRevenuePerClick(RequireStadiumData().ListGenerators[level], CountShopsOfLevel(shops, level));

    /// <summary>The food and memorabilia shops of one level among the given ones.</summary>
    internal static int CountShopsOfLevel(List<StadiumShop> shops, int level)
    {
        var count = 0;
        foreach (var shop in shops)
        {
            count += shop.IsShop && shop.Level == level ? 1 : 0;
        }

        return count;
    }

    /// <summary>One home game's food points of the menu for fans and families, and the tourists' daily value.</summary>
    public void AddFoodPoints(Stadium stadium, StadiumPopulationMetadata? touristMeta)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        if (stadium.ListFoodItems == null || stadium.ListFoodItems.Count > StadiumFood.MAX_FOOD_ON_MENU)
        {
            return;
        }

        stadium.AddFoodFanPoints(GetFanPoints(stadium));
        stadium.AddFoodFamilyPoints(GetFamilyPoints(stadium));
        if (touristMeta != null)
        {
            stadium.AddTouristDailyValue(touristMeta, this);
        }
    }

    public int GetFanPoints(Stadium stadium) => MenuPoints(stadium, FansAndFamilies, food => food.FansValue);

    public int GetFamilyPoints(Stadium stadium) => MenuPoints(stadium, FansAndFamilies, food => food.FamilyValue);

    public int GetTouristFoodPoints(Stadium stadium) =>
        MenuPoints(stadium, StadiumPopulationMetadata.POPULATION_TOURIST_ID, food => food.TouristValue);

    /// <summary>How much a food of the menu pleases a population (-1: fans and families): trends, lassitude, specialty, chef and guest.</summary>
    public float GetFoodFactor(Stadium stadium, StadiumFood food, int populationMetadataId)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(food);
        var data = RequireStadiumData();
        var meta = data.GetPopulationMetaById(populationMetadataId);
        if (meta is { RequireAChef: true } && stadium.Chef == null)
        {
            return 0f;
        }

        var f = TrendFactor(stadium, food, meta, populationMetadataId);
        if (stadium.ListLassitudeFoodItems.Contains(food.Id))
        {
            f -= meta?.FoodLassitudeFactor ?? LassitudeWithoutPopulation;
        }
        else if (stadium.SpecialtyFoodItem == food.Id)
        {
            f += SpecialtyFoodBonus;
        }

        if (stadium.Chef is { } chef)
        {
            if (chef.HasSpecialty(food.Category))
            {
                f += ChefSpecialtyBonus;
            }

            f += (float)chef.GetFoodBonus(food) / ChefSkillDivisor;
        }

        f += stadium.GetGuestFoodBonus(data, populationMetadataId);
        return Math.Max(f, 0f);
    }

    /// <summary>Has no effect.</summary>
    public void sendPostmanMessagesIfNeeded(Stadium stadium, IPostmanEngine? postman)
    {
    }

    // The trendy test comes first: a category that is both trendy and out of fashion counts as trendy.
    private static float TrendFactor(Stadium stadium, StadiumFood food, StadiumPopulationMetadata? meta, int populationId)
    {
        if (meta == null)
        {
            return food.Category == stadium.TrendyFood ? TrendyFoodFactor : food.Category == stadium.UntrendyFood ? UntrendyFoodFactor : 1f;
        }

        var population = stadium.GetPopulationDataById(populationId);
        if (meta.CanHaveTheirOwnFoodTrend)
        {
            return food.Category == population.TrendyFood ? meta.FoodTrendTrendyFactor
                : food.Category == population.UntrendyFood ? meta.FoodTrendUntrendyFactor
                : meta.DefaultFoodFactor;
        }

        return food.Category == stadium.TrendyFood ? TrendyFoodFactor
            : food.Category == stadium.UntrendyFood ? UntrendyFoodFactor
            : meta.DefaultFoodFactor;
    }

    // Each food of the menu once; ids the catalogue does not hold count for nothing.
    private int MenuPoints(Stadium stadium, int populationId, Func<StadiumFood, int> value)
    {
        var menu = stadium.ListFoodItems;
        if (menu == null || menu.Count == 0)
        {
            return 0;
        }

        var points = 0;
        foreach (var food in RequireStadiumData().ListStadiumFood)
        {
            if (menu.Contains(food.Id))
            {
                points = checked(points + (int)(GetFoodFactor(stadium, food, populationId) * value(food)));
            }
        }

        return points;
    }

    // The guest's event bonus raises the event's crowd; a zero or negative bonus is taken as it stands.
    private static int GetEventAttendanceBonus(Stadium stadium, StadiumData data)
    {
        if (stadium.UpcomingEvent is not { } upcoming)
        {
            return 0;
        }

        var e = upcoming.Bonus * EventAttendancePerBonus;
        return e >= 1 ? (int)((1f + stadium.GetGuestEventPercentageBonus(data)) * e) : e;
    }

    private static int GetAttendance(Stadium stadium, StadiumData data, List<StadiumShop> shops, int homeTeamFans, int visitorTeamFans, int s, int eventBonus, bool isRivalryOrPlayoffs)
    {
        var baseAttendance = (TicketHoldersShare * stadium.SeasonTicketHolders)
            + ((AttendancePerHomeFan * homeTeamFans) + (AttendancePerVisitorFan * visitorTeamFans) + (AttendancePerStreakGame * s));
        var guest = stadium.GetGuestAttendanceBonus(data, baseAttendance);
        var shopsBonus = GetShopsAttendanceBonus(shops, stadium);
        baseAttendance += guest;
        baseAttendance *= stadium.GetAveragePrice() switch
        {
            StadiumPrice.LOW => RandomExtension.NextDouble(LowPriceLeastCrowd, LowPriceMostCrowd),
            StadiumPrice.HIGH => RandomExtension.NextDouble(HighPriceLeastCrowd, HighPriceMostCrowd),
            _ => 1.0,
        };
        var cap = stadium.GetMaxAttendance();
        var rivalry = isRivalryOrPlayoffs ? (int)(RivalryCrowdShare * cap) : 0;
        return Math.Min((int)Math.Max(baseAttendance + shopsBonus + eventBonus + rivalry, LeastCrowdShare * cap), cap);
    }

    private static double GetMoneyFactor(Stadium stadium, int s, int eventBonus, bool isRivalryOrPlayoffs)
    {
        var factor = (isRivalryOrPlayoffs ? RivalryMoneyBonus : 0) + (s / StreakMoneyDivisor) + 1 + (eventBonus / EventMoneyDivisor) + (MoneyPerSize * stadium.Size);
        return stadium.GetAveragePrice() switch
        {
            StadiumPrice.LOW => factor - PriceLevelMoneyStep,
            StadiumPrice.HIGH => factor + PriceLevelMoneyStep,
            _ => factor,
        };
    }

    // The coach reads the fans' post and the director's report; every stadium's event then ends.
    private void HoldEvent(Stadium stadium, int attendance, bool shouldBuild, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        var upcoming = stadium.UpcomingEvent!;
        if (!shouldBuild)
        {
            if (upcoming.personaTexts.Sample() is { } text && personaEngine is IStadiumPersona feed)
            {
                feed.AddArbitraryFanMessage(text
                    .Replace(Stadium.EVENT_NAME_TOKEN, MarkupText.Escape(upcoming.EventAttractionName), StringComparison.Ordinal)
                    .Replace(Stadium.PARK_NAME_TOKEN, MarkupText.Escape(stadium.Name), StringComparison.Ordinal));
            }

            (postmanEngine as IStadiumPostman)?.SendStadiumAfterEventMessage(stadium, upcoming, attendance);

            _ = _session.Challenges.SetProgressToChallengesOfType(ChallengeModel.ChallengeType.STADIUM_EVENT, 1, true);
        }

        stadium.OnEventEnded(StadiumData);
    }
}
