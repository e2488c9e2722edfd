namespace ZorEngine20.Narrative;

/// <summary>A player trait of the authored catalogue: its label, the label a reward shows, and who fills "{0}" in the label.</summary>
public sealed class WillTraitMetadata
{
    public string? Id { get; set; }

    /// <summary>The label format; "{0}" stands for the other person of a conditional trait.</summary>
    public string? Name { get; set; }

    /// <summary>The label a reward shows for the trait.</summary>
    public string? RewardLabel { get; set; }

    public bool NeedsOtherPlayer { get; set; }

    public OtherPlayerCondition Condition { get; set; }

    public string? Description { get; set; }

    public bool IsHidden { get; set; }
}
