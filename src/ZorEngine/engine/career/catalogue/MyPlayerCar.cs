namespace ZorEngine20.Models.MyPlayer;

/// <summary>A car of the career player: bought with franchise and skill points, it brings followers.</summary>
public sealed class MyPlayerCar
{
    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public string? Sprite { get; set; }

    public int FranchisePointsPrice { get; set; }

    public int SkillsPointsPrice { get; set; }

    public int FollowersBonus { get; set; }

    /// <summary>A fan's post on the purchase; PLAYER stands for the career player's name.</summary>
    public string? PersonaText { get; set; }
}
