using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>One generator's card on the farm economy screen: its level, its hint and its build button, whose caption is the next level's price.</summary>
public sealed class GeneratorCard : Component
{
    public GeneratorSlot Slot { get; set; } = MinorTeamRules.Generators[0];

    public Label? LevelLabel { get; set; }

    public Label? HintLabel { get; set; }

    public Label? PriceLabel { get; set; }

    public Button? BuildButton { get; set; }

    public SceneObject? BuildButtonObject { get; set; }
}
