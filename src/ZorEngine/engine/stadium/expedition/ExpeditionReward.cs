namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>What a choice's outcome does to the crew's morale (authored).</summary>
public sealed class ExpeditionReward
{
    public enum RewardType
    {
        HP_LOSS = 0,
        HP_GAIN = 1,
    }

    public RewardType Type { get; set; }

    /// <summary>Morale points; the integer part is applied.</summary>
    public double RewardNumberValue { get; set; }
}
