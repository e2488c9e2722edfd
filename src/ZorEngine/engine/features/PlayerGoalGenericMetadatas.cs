namespace ZorEngine20.Models.Game.Goals;

/// <summary>The authored prices of the favourite player's levels.</summary>
public sealed class PlayerGoalGenericMetadatas
{
    /// <summary>The price of the next level, indexed by the current level.</summary>
    public int[] TrainingPointsRequiredForLevelUp { get; set; } = [];

    public int MaxLevel { get; set; }

    public int ResetGoalPrice { get; set; }
}
