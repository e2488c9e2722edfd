using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>One reward of the sponsor details: its level, what it pays, what earns it and how often it was earned.</summary>
public sealed class MyPlayerRewardCell(SceneObject card)
{
    public SceneObject Card { get; } = card;

    public Label? LevelLabel { get; set; }

    public Label? RewardLabel { get; set; }

    public Label? ConditionLabel { get; set; }

    public Label? CountLabel { get; set; }

    public bool IsUnlocked { get; set; }
}
