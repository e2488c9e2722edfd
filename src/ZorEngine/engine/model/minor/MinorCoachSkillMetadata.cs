using System.Globalization;

namespace ZorEngine20.Models.Game;

/// <summary>An authored coach skill: its price per level, its effect and the coach level it needs.</summary>
public sealed class MinorCoachSkillMetadata
{
    private const string EffectToken = "X";

    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public MinorSkillType Type { get; set; }

    public string Description { get; set; } = string.Empty;

    public string? Icon { get; set; }

    public int MinCoachLevel { get; set; }

    public int PricePerLevel { get; set; }

    public int Position { get; set; }

    public int MaxLevel { get; set; } = 5;

    public int EffectPerLevel { get; set; } = 1;

    /// <summary>Training points for the next level of the skill; the first level when not learnt.</summary>
    public int GetPrice(MinorCoachSkill? skill) => skill == null ? PricePerLevel : PricePerLevel * (skill.Level + 1);

    public string GetDescription(MinorCoachSkill? skill)
    {
        var level = Math.Min(skill?.Level ?? 1, MaxLevel);
        return Description.Replace(EffectToken, (level * EffectPerLevel).ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);
    }
}
