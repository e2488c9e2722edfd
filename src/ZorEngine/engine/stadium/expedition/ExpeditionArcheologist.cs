using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>A crew member: three skills, the hero's extras (subtitle, morale bonus, museum level needed) and his record.</summary>
[MessagePackObject]
public sealed partial class ExpeditionArcheologist : Npc
{
    public const int MaxInitialSkill = 80;
    public const string DefaultSubtitle = "SPORTS Expert";

    private static readonly string[] SubtitleKeys = ["000", "001", "010", "011", "100", "101", "110", "111"];

    [SerializationConstructor]
    public ExpeditionArcheologist()
    {
        HistorySkill = RandomExtension.RollGaussianD100();
        WitSkill = RandomExtension.RollGaussianD100();
        CharismaSkill = RandomExtension.RollGaussianD100();
    }

    /// <summary>An authored hero as the asset writes him: reading the asset draws nothing from the shared source.</summary>
    [JsonConstructor]
    public ExpeditionArcheologist(string? id, int gender, PersonalityArchetype personality)
        : base(id ?? RandomExtension.GenerateShortId(), gender, personality)
    {
    }

    [Key(12)]
    public bool IsHeroArcheologist;

    [Key(13)]
    public string? ActualSubtitle;

    [Key(14)]
    public int HistorySkill;

    [Key(15)]
    public int WitSkill;

    [Key(16)]
    public int CharismaSkill;

    [Key(17)]
    public int MoraleBonus;

    [Key(18)]
    public int RequiredMuseumLevel;

    [Key(19)]
    public int Xp;

    [Key(20)]
    public int Level = 1;

    [Key(21)]
    public int ExpeditionsFinished;

    /// <summary>With a nickname: first name, the nickname in double quotes, then the name.</summary>
    public override string GetCompleteName() =>
        string.IsNullOrEmpty(Nickname) ? base.GetCompleteName() : FirstName + " \"" + Nickname + "\" " + Name;

    /// <summary>Caps each skill at 80.</summary>
    public void InitSkills()
    {
        HistorySkill = Math.Min(HistorySkill, MaxInitialSkill);
        WitSkill = Math.Min(WitSkill, MaxInitialSkill);
        CharismaSkill = Math.Min(CharismaSkill, MaxInitialSkill);
    }

    public static int GetSkillPriceFactor(int skill) => (int)((1.5501 * skill) + (0.062 * skill * skill) + 8.724);

    /// <summary>The three skills' factors, doubled for a hero.</summary>
    public int GetHirePrice()
    {
        var price = GetSkillPriceFactor(HistorySkill) + GetSkillPriceFactor(WitSkill) + GetSkillPriceFactor(CharismaSkill);
        return IsHeroArcheologist ? price * 2 : price;
    }

    public void OnExpeditionFinished(Expedition expedition)
    {
        ArgumentNullException.ThrowIfNull(expedition);
        ExpeditionsFinished++;
        Xp += (int)expedition.Difficulty + 1;
    }

    public static string GetSubtitleTag(int skill) => skill < 50 ? "0" : "1";

    /// <summary>The three skills' tags, History, Wit and Charisma in that order.</summary>
    public string GetSubtitleKey() => GetSubtitleTag(HistorySkill) + GetSubtitleTag(WitSkill) + GetSubtitleTag(CharismaSkill);

    /// <summary>The authored subtitle, else the one of the skill profile.</summary>
    public string GetSubtitle(ExpeditionsData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!string.IsNullOrEmpty(ActualSubtitle))
        {
            return ActualSubtitle;
        }

        var index = Array.IndexOf(SubtitleKeys, GetSubtitleKey());
        return index < data.ListSubtitles.Count ? data.ListSubtitles[index] : DefaultSubtitle;
    }

    public int GetSkill(ExpeditionChoice.ChoiceTestType test) => test switch
    {
        ExpeditionChoice.ChoiceTestType.History => HistorySkill,
        ExpeditionChoice.ChoiceTestType.Wit => WitSkill,
        ExpeditionChoice.ChoiceTestType.Charisma => CharismaSkill,
        _ => 0,
    };

    /// <summary>The tested skill over 5 (0 for a Regular test), half as much again for a hero.</summary>
    public int GetBonusForChoice(ExpeditionChoice choice)
    {
        ArgumentNullException.ThrowIfNull(choice);
        var bonus = GetSkill(choice.TestType) / 5;
        return IsHeroArcheologist ? (int)(1.5 * bonus) : bonus;
    }

    /// <summary>The three skills' sum over 99, plus a hero's own bonus.</summary>
    public int GetMoraleBonus() => ((HistorySkill + WitSkill + CharismaSkill) / 99) + (IsHeroArcheologist ? MoraleBonus : 0);
}
