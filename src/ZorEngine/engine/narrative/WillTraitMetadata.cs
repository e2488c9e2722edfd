namespace ZorEngine20.Narrative;

// Stands for the trait engine's trait template until the trait engine arrives: what a reward names.
/// <summary>A player trait of the authored trait catalogue.</summary>
public sealed class WillTraitMetadata
{
    public string? Id { get; set; }

    public string? Name { get; set; }

    /// <summary>The label a reward shows for the trait.</summary>
    public string? RewardLabel { get; set; }
}
