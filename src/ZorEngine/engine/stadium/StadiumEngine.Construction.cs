using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game;

// Prices of shops, decorations and spots, the menu a computer club draws, and its building turn after each home game.
public sealed partial class StadiumEngine
{
    private const int ShopsChanceForShopBuilders = 90;
    private const int ShopsChance = 75;
    private const int DecorationsChanceForDecorators = 30;
    private const int DecorationsChance = 10;
    private const int MenuChoices = 10;
    private const int SpotPriceDivisor = 2;

    /// <summary>The next shop of the shop's level costs more with every shop of that level already built.</summary>
    public double GetShopPrice(Stadium stadium, StadiumShop shop)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(shop);
        return ShopPrice(GetListStadiumShops(stadium), shop);
    }

    public double GetMonumentPrice(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var built = GetListStadiumShops(stadium).Count(owned => !owned.IsShop);
        return IdleGenerator.GetNextLevelPrice(RequireStadiumData().MonumentGenerator, built);
    }

    /// <summary>Half the price of the stadium's next shop of its size's level.</summary>
    public int GetShopExtraSpotPrice(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var level = Math.Min(stadium.Size, RequireStadiumData().GetHighestShopLevel());
        return (int)(GetShopPrice(stadium, FirstShopOfLevel(level)) / SpotPriceDivisor);
    }

    /// <summary>Buys one more shop spot when the budget is above its price and fewer than five were bought; the caller saves.</summary>
    public bool BuyExtraSpot(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var price = GetShopExtraSpotPrice(stadium);
        if (stadium.Money <= price || stadium.UnlockedShopsSpots >= stadium.GetMaxUnlockableSpots())
        {
            return false;
        }

        stadium.UnlockExtraSpot();
        stadium.AddMoney(-price, false);
        return true;
    }

    /// <summary>The foods that the built shops and decorations put on offer, in catalogue order; a food offered twice is listed twice.</summary>
    // Loops rather than the framework's sequences over numbers, whose code each new process compiles afresh.
    public List<int> GetListAvailableFoodItems(Stadium stadium)
    {
        var foods = new List<int>();
        foreach (var shop in GetListStadiumShops(stadium))
        {
            foreach (var food in shop.ListUnlockedFoods)
            {
                foods.Add(food);
            }
        }

        return foods;
    }

    /// <summary>A computer club's menu: five foods drawn among the ten highest ids on offer.</summary>
    public void ReorganizeStadiumMenu(Stadium stadium)
    {
        var choices = HighestFirst(GetListAvailableFoodItems(stadium), MenuChoices);
        choices.Shuffle();
        stadium.ReorganizeMenu(choices);
    }

    // The highest ids, at most the given count, highest first, an id offered twice taken twice.
    private static List<int> HighestFirst(List<int> ids, int count)
    {
        var highest = new List<int>();
        var taken = new bool[ids.Count];
        while (highest.Count < Math.Min(count, ids.Count))
        {
            var best = -1;
            for (var index = 0; index < ids.Count; index++)
            {
                if (!taken[index] && (best < 0 || ids[index] > ids[best]))
                {
                    best = index;
                }
            }

            taken[best] = true;
            highest.Add(ids[best]);
        }

        return highest;
    }

    /// <summary>A computer club's building turn: maybe a shop (then a new menu), maybe a decoration, and the extension when affordable.</summary>
    public void BuildSomethingIfNeeded(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        if (RandomExtension.RollD100() < (stadium.Strategy == StadiumStrategy.BUILD_SHOPS ? ShopsChanceForShopBuilders : ShopsChance))
        {
            AddNewShop(stadium, stadium.Money);
            ReorganizeStadiumMenu(stadium);
        }

        if (RandomExtension.RollD100() < (stadium.Strategy == StadiumStrategy.BUILD_DECORATIONS ? DecorationsChanceForDecorators : DecorationsChance))
        {
            AddNewDecoration(stadium, stadium.Money);
        }

        ExtendWhenAffordable(stadium);
    }

    /// <summary>
    /// Builds a random affordable shop the stadium lacks; with every spot taken it buys a spot instead, and with
    /// all five spots bought and taken it extends when it can afford to.
    /// </summary>
    public void AddNewShop(Stadium stadium, double budget)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var data = RequireStadiumData();
        var owned = GetListStadiumShops(stadium);
        var levelPrices = new double[data.GetHighestShopLevel() + 1];
        for (var level = 0; level < levelPrices.Length; level++)
        {
            levelPrices[level] = ShopPrice(owned, FirstShopOfLevel(level));
        }

        var builtIds = stadium.ListShops.ToHashSet();
        var candidates = data.ListShops
            .Where(shop => shop.IsShop && shop.SizeRequired <= stadium.Size && levelPrices[shop.Level] <= budget && !builtIds.Contains(shop.Id))
            .ToList();
        if (candidates.Sample() is not { } drawn)
        {
            return;
        }

        var built = owned.Count(shop => shop.IsShop);
        var spotsLeftToBuy = stadium.UnlockedShopsSpots < stadium.GetMaxUnlockableSpots();
        if (built >= stadium.GetMaxShopsCount() && spotsLeftToBuy)
        {
            BuyExtraSpot(stadium);
        }
        else if (spotsLeftToBuy || built < stadium.GetMaxShopsCount())
        {
            stadium.BuildShop(drawn, levelPrices[drawn.Level]);
        }
        else
        {
            ExtendWhenAffordable(stadium);
        }
    }

    /// <summary>Builds a random decoration the stadium lacks when the budget covers the decoration price.</summary>
    public void AddNewDecoration(Stadium stadium, double budget)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var price = GetMonumentPrice(stadium);
        if (budget < price)
        {
            return;
        }

        var candidates = RequireStadiumData().ListShops
            .Where(shop => !shop.IsShop && shop.SizeRequired <= stadium.Size && !stadium.ListShops.Contains(shop.Id))
            .ToList();
        if (candidates.Sample() is { } drawn)
        {
            stadium.BuildShop(drawn, price);
        }
    }

    /// <summary>Organises a random event priced strictly below the budget.</summary>
    public void AddNewEvent(Stadium stadium, double budget)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        if (RequireStadiumData().ListEvents.Where(candidate => candidate.Price < budget).ToList().Sample() is { } drawn)
        {
            stadium.OrganizeEvent(drawn);
        }
    }

    private void ExtendWhenAffordable(Stadium stadium)
    {
        if (stadium.Money > stadium.GetExtensionPrice() && stadium.CanBuildExtension())
        {
            stadium.BuildExtension(RequireStadiumData());
        }
    }

    private double ShopPrice(List<StadiumShop> owned, StadiumShop shop) =>
        IdleGenerator.GetNextLevelPrice(GeneratorOfLevel(shop.Level), CountShopsOfLevel(owned, shop.Level));

    private IdleGenerator GeneratorOfLevel(int level)
    {
        var generators = RequireStadiumData().ListGenerators;
        return level >= 0 && level < generators.Count
            ? generators[level]
            : throw new InvalidOperationException("The stadium asset has no generator for the shop level " + level + ".");
    }

    private StadiumShop FirstShopOfLevel(int level)
    {
        foreach (var shop in RequireStadiumData().ListShops)
        {
            if (shop.Level == level)
            {
                return shop;
            }
        }

        throw new InvalidOperationException("The stadium catalogue has no shop of level " + level + ".");
    }
}
