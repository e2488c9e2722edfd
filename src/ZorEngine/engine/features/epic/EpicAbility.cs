/*
 * Extends a skill with a level cap, which EpicEngine checks before each purchase, and a per-level
 * suffix on its descriptions.
 */
using ZorEngine20.Interfaces;

namespace ZorEngine20.Models.Game.Epic;

/// <summary>An epic skill bought several times, one level at a time.</summary>
public sealed class EpicAbility : EpicSportsSkill
{
    public const string PerLevelKey = "epic_tiers_ability_per_level";

    /// <summary>
    /// Held levels count from 0, so the default 4 allows five purchases.
    /// </summary>
    public int MaxLevel { get; set; } = 4;

    public override string GetDescription(IStringProvider strings) => base.GetDescription(strings) + strings.GetString(PerLevelKey);

    public override string GetDescription(IStringProvider strings, bool isBatter) =>
        base.GetDescription(strings, isBatter) + strings.GetString(PerLevelKey);
}
