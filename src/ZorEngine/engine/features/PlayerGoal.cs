using MessagePack;

namespace ZorEngine20.Models.Game.Goals;

/// <summary>The favourite player's current goal: a target drawn from the sport's goal catalogue and the progress toward it.</summary>
[MessagePackObject]
public sealed partial class PlayerGoal
{
    [Key(0)]
    public string? MetadataId;

    [Key(1)]
    public int Target;

    [Key(2)]
    public int CurrentProgress;

    public bool IsFinished() => CurrentProgress >= Target;

    /// <summary>Adds the count's absolute value, capped at the target.</summary>
    public void IncrementProgress(int count) => CurrentProgress = Math.Min(CurrentProgress + Math.Abs(count), Target);
}
