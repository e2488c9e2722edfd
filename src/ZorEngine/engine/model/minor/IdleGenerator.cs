using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A revenue generator of the farm team's idle economy, as authored in "Data/generators".</summary>
[MessagePackObject]
public sealed partial class IdleGenerator
{
    [Key(0)]
    public int Id { get; set; }

    /// <summary>0 training points, 1 money, 2 fans.</summary>
    [Key(1)]
    public int revenueType { get; set; }

    [Key(2)]
    public int initialCost { get; set; }

    [Key(3)]
    public double initialRevenue { get; set; }

    [Key(4)]
    public double coefficient { get; set; }

    [Key(5)]
    public int maxLevel { get; set; } = 10;

    /// <summary>Scratch: the number owned, set by whoever reads the definition.</summary>
    [Key(6)]
    public int Count { get; set; }

    public static double GetRevenuePerClick(IdleGenerator generator, int count) => generator.initialRevenue * count;

    /// <summary>The price of the next generator when <paramref name="count"/> are owned, truncated.</summary>
    public static double GetNextLevelPrice(IdleGenerator generator, int count) =>
        Math.Truncate(generator.initialCost * Math.Pow(generator.coefficient, count));

    public double getRevenuePerClick() => GetRevenuePerClick(this, Count);

    public int getNextLevelPrice() => (int)GetNextLevelPrice(this, Count);

    public void increaseCount() => Count++;
}
