namespace ZorEngine20.Models.Game.Goals;

/// <summary>An authored goal template of the favourite player: its texts and the range its target is drawn from.</summary>
public class PlayerGoalMetadata
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    /// <summary>The goal as the player reads it; the single capital X stands for the target.</summary>
    public string Description { get; set; } = string.Empty;

    public string SuccessText { get; set; } = string.Empty;

    public int MinRange { get; set; }

    public int MaxRange { get; set; }

    public bool CanRangeBeMultipliedByLevel { get; set; } = true;

    public bool IsEnabled { get; set; } = true;
}
