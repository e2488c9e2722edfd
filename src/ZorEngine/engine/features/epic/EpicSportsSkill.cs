using ZorEngine20.Interfaces;

namespace ZorEngine20.Models.Game.Epic;

/// <summary>One skill of an epic-tiers tree; the match simulations ask for the bonus of its type.</summary>
public class EpicSportsSkill
{
    public enum BadgeType
    {
        Skill1 = 0,
        Skill2 = 1,
        Skill3 = 2,
        Skill4 = 3,
        Skill5 = 4,
        Immortal = 5,
        LosingSkill1 = 6,
        LosingSkill2 = 7,
        LosingSkill3 = 8,
        LosingSkill4 = 9,
        LateGameSkill1 = 10,
        LateGameSkill2 = 11,
        LateGameSkill3 = 12,
        LateGameSkill4 = 13,
        WinningGameSkill1 = 14,
        WinningGameSkill2 = 15,
        WinningGameSkill3 = 16,
        WinningGameSkill4 = 17,
    }

    public enum BadgeRarity
    {
        Common = 0,
        Uncommon = 1,
        Rare = 2,
        Epic = 3,
        Brellic = 4,
    }

    public const string BattersDescriptionsKey = "epic_tiers_skills_batters_description";
    public const string PitchersDescriptionsKey = "epic_tiers_skills_pitchers_description";

    public string Name { get; set; } = string.Empty;

    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public BadgeType Type { get; set; }

    public BadgeRarity Rarity { get; set; }

    /// <summary>Used instead of the rarity's bonus when above 0.</summary>
    public int OverrideBonus { get; set; }

    /// <summary>Used instead of the generated description when not empty.</summary>
    public string OverrideDescription { get; set; } = string.Empty;

    /// <summary>A badge image key used instead of the type's image; empty for the type's.</summary>
    public string OverrideImage { get; set; } = string.Empty;

    /// <summary>The <see cref="Id"/> of the other skill of an either-or pair; empty for a single skill.</summary>
    public string ExcludesAnotherBadge { get; set; } = string.Empty;

    public bool HasPartner => !string.IsNullOrEmpty(ExcludesAnotherBadge);

    /// <summary><see cref="OverrideBonus"/> when above 0, else the rarity plus 1 (Common 1 .. Brellic 5).</summary>
    public virtual int GetBonus() => OverrideBonus > 0 ? OverrideBonus : (int)Rarity + 1;

    public virtual string GetDescription(IStringProvider strings) => OverrideDescription;

    /// <summary>The entry of the type in the batters' (or pitchers') description array, with the bonus as {0}.</summary>
    public virtual string GetDescription(IStringProvider strings, bool isBatter)
    {
        ArgumentNullException.ThrowIfNull(strings);
        var descriptions = strings.GetStringArray(isBatter ? BattersDescriptionsKey : PitchersDescriptionsKey);
        var index = (int)Type;
        return index < descriptions.Length ? string.Format(System.Globalization.CultureInfo.CurrentCulture, descriptions[index], GetBonus()) : string.Empty;
    }
}
