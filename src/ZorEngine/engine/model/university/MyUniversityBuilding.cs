namespace ZorEngine20.Models.Game;

/// <summary>An authored building a college run by the coach may build with its facility points.</summary>
public sealed class MyUniversityBuilding
{
    public enum BonusType
    {
        None = 0,
        Marketing = 1,
        Hiring = 2,
        Training = 3,
        Facilities = 4,
        Reputation = 5,
    }

    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    public BonusType Type { get; set; }

    public string Description { get; set; } = string.Empty;

    /// <summary>In facility points.</summary>
    public int Price { get; set; }

    /// <summary>Percentage.</summary>
    public int ProbabilityToGenerateBonus { get; set; } = 100;

    public int Bonus { get; set; }

    public bool HasConditions { get; set; }

    public string RequiredBuildingId { get; set; } = string.Empty;

    /// <summary>0 or less means no maximum.</summary>
    public int MaxRanking { get; set; } = -1;
}
