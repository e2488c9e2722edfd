using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>A piece of the prodigy's equipment: who may use it, its kind, rarity and skill bonuses while equipped (authored).</summary>
public sealed class ProdigyEquipment
{
    public enum EquipmentType
    {
        GLOVE = 0,
        BAT = 1,
        HAT = 2,
    }

    public enum EquipmentRarity
    {
        COMMON = 0,
        UNCOMMON = 1,
        RARE = 2,
        EPIC = 3,
        LEGENDARY = 4,
    }

    public string Id { get; set; } = RandomExtension.GenerateId();

    public string Name { get; set; } = string.Empty;

    public bool IsEnabled { get; set; } = true;

    public bool IsForPitchers { get; set; } = true;

    public bool IsForBatters { get; set; } = true;

    public EquipmentType Type { get; set; }

    public EquipmentRarity Rarity { get; set; }

    public int Skill1Bonus { get; set; }

    public int Skill2Bonus { get; set; }

    public int Skill3Bonus { get; set; }

    public int Skill4Bonus { get; set; }

    public string? Decoration { get; set; }

    public string? ItemColor { get; set; }

    public string? DecorationColor { get; set; }

    /// <summary>The bonus of skill index 0 to 3 (any other index reads the first).</summary>
    public int GetSkillBonus(int index) => index switch
    {
        1 => Skill2Bonus,
        2 => Skill3Bonus,
        3 => Skill4Bonus,
        _ => Skill1Bonus,
    };

    public bool Suits(bool isPitcher) => isPitcher ? IsForPitchers : IsForBatters;
}
