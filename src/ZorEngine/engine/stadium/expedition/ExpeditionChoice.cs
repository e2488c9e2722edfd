namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>One answer to a story step: its base chance, the skill it tests and the rewards of either outcome (authored).</summary>
public sealed class ExpeditionChoice
{
    public enum ChoiceTestType
    {
        Regular = 0,
        History = 1,
        Wit = 2,
        Charisma = 3,
    }

    public string Label { get; set; } = string.Empty;

    /// <summary>Percent.</summary>
    public int BaseProbabilityOfSuccess { get; set; } = 50;

    public ChoiceTestType TestType { get; set; }

    public string SuccessText { get; set; } = string.Empty;

    public List<ExpeditionReward> ListSuccessRewards { get; set; } = [];

    public string FailureText { get; set; } = string.Empty;

    public List<ExpeditionReward> ListFailureRewards { get; set; } = [];
}
