namespace ZorEngine20.Models.Game.Legacy;

/// <summary>An upbringing choice offered for a child of the ages it names (both included).</summary>
public sealed class LegacyInfluenceChoice
{
    /// <summary>What a choice adds to.</summary>
    public enum BonusType
    {
        None = 0,
        FpPoints = 1,
        SkillPoints = 2,
        ShoeCurrency = 3,
        Education = 4,
    }

    public string Title { get; set; } = string.Empty;

    public BonusType Type { get; set; }

    /// <summary>CHILD stands for the child's first name; the gender tokens fit the child.</summary>
    public string Description { get; set; } = string.Empty;

    public string? IconSprite { get; set; }

    public int MinAge { get; set; }

    public int MaxAge { get; set; }
}
