namespace ZorEngine20.Game.Basketball;

/// <summary>The authored basketball play book ("Data/basketball_strategies"): offensive ids 1 to 7, defensive ids 1 to 4.</summary>
public sealed class BasketballGameStrategies
{
    public const string ResourceName = "Data/basketball_strategies";

    public List<BasketballGameStrategy> ListStrategies { get; set; } = [];

    /// <summary>The first play with the id on that side; none when the book has none.</summary>
    public BasketballGameStrategy? GetStrategyById(int id, bool isOffense)
    {
        foreach (var strategy in ListStrategies)
        {
            if (strategy.Id == id && strategy.IsOffense == isOffense)
            {
                return strategy;
            }
        }

        return null;
    }
}
