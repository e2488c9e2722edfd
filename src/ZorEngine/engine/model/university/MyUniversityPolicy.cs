namespace ZorEngine20.Models.Game;

/// <summary>An authored policy a college run by the coach may enact for a year: a bet that may pay off.</summary>
public sealed class MyUniversityPolicy
{
    public enum PolicyType
    {
        BetMarketing = 0,
        BetHiring = 1,
        BetTraining = 2,
        BetFacilities = 3,
        FireCoach = 4,
        CoachReputation = 5,
    }

    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public PolicyType Type { get; set; }

    public int Price { get; set; }

    /// <summary>Percentage.</summary>
    public int ProbabilityToWork { get; set; } = 50;

    public int RewardValue { get; set; }

    public bool HasConditions { get; set; }

    public bool IsCompatibleWithCollegeMode { get; set; } = true;

    /// <summary>20 or more means no minimum.</summary>
    public int MinRanking { get; set; } = 20;

    /// <summary>0 or less means no maximum.</summary>
    public int MaxRanking { get; set; } = -1;

    /// <summary>10 means no minimum.</summary>
    public int MinReputation { get; set; } = 10;

    /// <summary>0 or less means no maximum.</summary>
    public int MaxReputation { get; set; } = -1;
}
