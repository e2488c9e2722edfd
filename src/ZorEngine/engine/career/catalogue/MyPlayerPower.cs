namespace ZorEngine20.Models.MyPlayer;

/// <summary>A trainable power: each level needs more training and pays franchise points.</summary>
public sealed class MyPlayerPower
{
    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public int MaxLevel { get; set; } = 4;

    public int TrainingPerLevel { get; set; }

    public int FranchisePointsRewardPerLevel { get; set; }
}
