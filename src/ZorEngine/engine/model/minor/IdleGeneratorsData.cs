namespace ZorEngine20.Models.Game;

/// <summary>The generator definitions of "Data/generators", shared by every save.</summary>
public sealed class IdleGeneratorsData
{
    public List<IdleGenerator> listGenerators { get; set; } = [];

    public IdleGenerator? getGeneratorByRevenueType(int revenueType) =>
        listGenerators.FirstOrDefault(g => g.revenueType == revenueType);
}
