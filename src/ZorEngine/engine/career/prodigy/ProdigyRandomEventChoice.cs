namespace ZorEngine20.Models.Prodigy;

/// <summary>A choice of a random event with its consequence text and rewards.</summary>
public sealed class ProdigyRandomEventChoice
{
    public string Text { get; set; } = string.Empty;

    public string Consequence { get; set; } = string.Empty;

    public List<ProdigyEventReward> ListRewards { get; set; } = [];

    public bool IsSummerChoice { get; set; }

    public List<ProdigyRandomEventCondition> ListSummerConditions { get; set; } = [];
}
