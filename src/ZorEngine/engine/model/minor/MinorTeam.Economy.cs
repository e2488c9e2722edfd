namespace ZorEngine20.Models.Game;

public abstract partial class MinorTeam
{
    /// <summary>The type's definition with its scratch count set to the owned count; none when the data lacks the type.</summary>
    public static IdleGenerator? getGeneratorForRevenueType(IdleGeneratorsData generatorsData, List<int> listGenerators, int revenueType)
    {
        var generator = generatorsData.getGeneratorByRevenueType(revenueType);
        if (generator != null)
        {
            generator.Count = listGenerators.Count;
        }

        return generator;
    }

    /// <summary>One farm win's income: fans and money into the stocks; the training points are returned for the coach team.</summary>
    public int GeneratePoints(IdleGeneratorsData generatorsData)
    {
        Fans += Revenue(generatorsData, ListFansGenerators, REVENUE_TYPE_FANS);
        Money += Revenue(generatorsData, ListMoneyGenerators, REVENUE_TYPE_MONEY);
        return (int)Revenue(generatorsData, ListTrainingPointsGenerators, REVENUE_TYPE_TRAINING);
    }

    public bool addFanGenerator(IdleGeneratorsData generatorsData) =>
        BuyGenerator(generatorsData, ListFansGenerators, REVENUE_TYPE_FANS);

    public bool addMoneyGenerator(IdleGeneratorsData generatorsData) =>
        BuyGenerator(generatorsData, ListMoneyGenerators, REVENUE_TYPE_MONEY);

    public bool addTrainingGenerator(IdleGeneratorsData generatorsData) =>
        BuyGenerator(generatorsData, ListTrainingPointsGenerators, REVENUE_TYPE_TRAINING);

    /// <summary>
    /// Spends the stocks as a coach who opens the training screen after each game would, and returns how many
    /// generators were bought: the training generator whenever the money pays for it, then the cheaper of the
    /// fan-paid two, so the chain that ends in training points keeps growing.
    /// </summary>
    public int BuyAffordableGenerators(IdleGeneratorsData generatorsData)
    {
        var bought = 0;
        while (addTrainingGenerator(generatorsData) || BuyCheaperFanPaidGenerator(generatorsData))
        {
            bought++;
        }

        return bought;
    }

    // Fans buy both the fan and the money generators: the cheaper one first, so neither starves the other.
    private bool BuyCheaperFanPaidGenerator(IdleGeneratorsData generatorsData)
    {
        var fanPrice = NextPrice(generatorsData, ListFansGenerators, REVENUE_TYPE_FANS);
        var moneyPrice = NextPrice(generatorsData, ListMoneyGenerators, REVENUE_TYPE_MONEY);
        return moneyPrice <= fanPrice
            ? addMoneyGenerator(generatorsData) || addFanGenerator(generatorsData)
            : addFanGenerator(generatorsData) || addMoneyGenerator(generatorsData);
    }

    // A type at its top or missing from the data never counts as the cheaper one.
    private static double NextPrice(IdleGeneratorsData generatorsData, List<int> listGenerators, int revenueType) =>
        getGeneratorForRevenueType(generatorsData, listGenerators, revenueType) is { } generator && generator.Count < generator.maxLevel
            ? generator.getNextLevelPrice()
            : double.MaxValue;

    private static double Revenue(IdleGeneratorsData generatorsData, List<int> listGenerators, int revenueType) =>
        getGeneratorForRevenueType(generatorsData, listGenerators, revenueType)?.getRevenuePerClick() ?? 0;

    // Fans buy the fan and money generators, money buys the training ones.
    private bool BuyGenerator(IdleGeneratorsData generatorsData, List<int> listGenerators, int revenueType)
    {
        var generator = getGeneratorForRevenueType(generatorsData, listGenerators, revenueType);

        // At or past the top: a definition whose maximum was lowered after purchases stays closed.
        if (generator == null || generator.Count >= generator.maxLevel)
        {
            return false;
        }

        var price = generator.getNextLevelPrice();
        var paysWithFans = revenueType != REVENUE_TYPE_TRAINING;
        if ((paysWithFans ? Fans : Money) < price)
        {
            return false;
        }

        listGenerators.Add(0);
        generator.increaseCount();
        if (paysWithFans)
        {
            Fans -= price;
        }
        else
        {
            Money -= price;
        }

        return true;
    }
}
