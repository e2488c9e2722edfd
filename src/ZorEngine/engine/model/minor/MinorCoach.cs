/*
 * Keeps a coach's saved state and the rules that move it. Games feed the win count through
 * OnGameEnd, CanLevelUp compares that count with the level's threshold, and LevelUp then raises
 * the level and bonuses. UpgradeSkill raises the same bonuses by another path, and both the price
 * and the overall rating are computed from them on demand. The base class reaches the serialized
 * fields through the Stored overrides.
 */
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A coach of the farm team (and of the front office): bonuses, career record, levels, skills and retirement.</summary>
[MessagePackObject]
public sealed partial class MinorCoach : NpcBase
{
    public const float FACTOR_FOR_OVERALL_RATING = 1.5f;
    public const int MAX_LEVEL = 5;
    public const int LEGENDARY_PRICE = 5000;

    private const int MaxCoachingBonus = 10;
    private const int MaxSkillBonus = 100;
    private const int LevelUpSkillGain = 5;
    private const int LevelUpCoachingChance = 20;
    private const int WinsPerLevelStep = 100;
    private const int LevelPriceStep = 300;

    // The draws come in this order: id, gender, personality. A record read from a save draws them too, before its
    // saved values replace them.
    public MinorCoach()
        : base(RandomExtension.GenerateShortId())
    {
        Gender = DrawGender();
        Personality = DrawPersonality();
    }

    /// <summary>
    /// Integer keys are positions in the serialized array, so renumbering one would make existing
    /// saves load values into the wrong fields.
    /// </summary>
    [Key(1)]
    public string? FirstName;

    [Key(2)]
    public string? Name;

    [Key(3)]
    public string? Bio;

    [Key(4)]
    public int Gender;

    [Key(5)]
    public int Age;

    /// <summary>
    /// The age from which IsRetiring answers true, unless the coach is immortal.
    /// </summary>
    [Key(6)]
    public int RetirementAge;

    [Key(7)]
    public bool IsImmortal;

    [Key(8)]
    public bool IsLegendary;

    [Key(9)]
    public int Level = 1;

    [Key(10)]
    public int CoachingBonus;

    [Key(11)]
    public int PitchingBonus;

    [Key(12)]
    public int BatterBonus;

    [Key(13)]
    public int DefenseBonus;

    [Key(14)]
    public int Wins;

    [Key(15)]
    public int Loses;

    [Key(16)]
    public List<int>? ListTitles = [];

    [Key(17)]
    public int UniversityId;

    [Key(18)]
    public string? Avatar;

    [Key(19)]
    public string? CustomAvatarUrl;

    [Key(20)]
    public Npc.PersonalityArchetype Personality;

    [Key(21)]
    public List<Npc.NpcTag>? listTags = [];

    [Key(22)]
    public List<MinorCoachSkill>? listSkills = [];

    protected override int StoredGender => Gender;

    protected override string? StoredFirstName
    {
        get => FirstName;
        set => FirstName = value;
    }

    protected override string? StoredName => Name;

    protected override Npc.PersonalityArchetype StoredPersonality => Personality;

    protected override List<Npc.NpcTag>? StoredTags
    {
        get => listTags;
        set => listTags = value;
    }

    /// <summary>The family name stands in for a missing first name.</summary>
    public override string? GetFirstName() => GetFirstNameOrName();

    /// <summary>
    /// A custom picture wins over the drawn portrait; null and empty both count as no custom
    /// picture.
    /// </summary>
    public override string? GetAvatar() => string.IsNullOrEmpty(CustomAvatarUrl) ? Avatar : CustomAvatarUrl;

    public override Npc.NpcType GetNpcType() => Npc.NpcType.Coach;

    public void OnSeasonFinished() => Age++;

    /// <summary>
    /// The comparison is inclusive: with a retirement age of 64, a coach of 63 is retiring after
    /// one more OnSeasonFinished.
    /// </summary>
    public bool IsRetiring() => !IsImmortal && Age >= RetirementAge;

    public void OnGameEnd(bool isWin)
    {
        if (isWin)
        {
            Wins++;
        }
        else
        {
            Loses++;
        }
    }

    /// <summary>
    /// Returns a fraction, 0.75 for 3 wins and 1 loss; the zero check keeps a coach without games
    /// from yielding NaN.
    /// </summary>
    public double GetWinningPercentage() => Wins + Loses == 0 ? 0 : (double)Wins / (Wins + Loses);

    /// <summary>
    /// The list can be null, so it is created and stored before the title goes in.
    /// </summary>
    public void AddTitle(int title) => (ListTitles ??= []).Add(title);

    /// <summary>The hiring price in training points; the defense skill does not count.</summary>
    public int GetPrice()
    {
        if (IsLegendary)
        {
            return LEGENDARY_PRICE;
        }

        // Worked in doubles and truncated only at the end: bonuses of 5, 40 and 40 give 326.67 +
        // 169.93 + 169.93, so 666. With all three at zero the price is still 185.
        double c = CoachingBonus;
        double p = PitchingBonus;
        double b = BatterBonus;
        var price = ((c * 31.667) + 7.2222 + 161.11)
            + ((p * p * 0.062) + (p * 1.5501) + 8.724)
            + ((b * b * 0.062) + (b * 1.5501) + 8.724);
        return (int)price;
    }

    /// <summary>
    /// Coaching is scaled by ten to weigh like the other three, then the integer average is taken:
    /// 5, 40, 40, 40 gives 170 / 4 = 42. A coach with no bonuses rates 1.
    /// </summary>
    public int GetOverallRating() =>
        Math.Clamp(((CoachingBonus * 10) + PitchingBonus + BatterBonus + DefenseBonus) / 4, 1, 120);

    public bool HasReachedMaxLevel() => Level == MAX_LEVEL;

    /// <summary>Career wins a coach needs to reach the level: 100 for 2, 200 for 3, 400 for 4, 600 for 5.</summary>
    public static int GetRequiredWinsForLevel(int level)
    {
        var wins = 0;
        for (var i = 1; i < level; i++)
        {
            // Integer division makes the steps grow in pairs: 100, 100, 200, 200 for i from 1 to
            // 4. Level 1 or lower skips the loop and needs no wins.
            wins += WinsPerLevelStep * ((i + 1) / 2);
        }

        return wins;
    }

    /// <summary>
    /// Not a pure query: it can write Level when it meets a stored 0.
    /// </summary>
    public bool CanLevelUp()
    {
        if (Level >= MAX_LEVEL)
        {
            return false;
        }

        // Records written before levels existed hold 0.
        if (Level == 0)
        {
            Level = 1;
        }

        // Wins are career totals and are not spent by levelling, so a level 2 coach needs 200 in
        // all, not 200 more.
        return Wins >= GetRequiredWinsForLevel(Level + 1);
    }

    /// <summary>
    /// The price of leaving the current level: 600 at level 1, 1500 at level 4.
    /// </summary>
    public int GetNextTrainingLevelPrice() => (Level * LevelPriceStep) + LevelPriceStep;

    /// <summary>Raises the level and the skills; the caller checks the wins and the maximum level.</summary>
    public void LevelUp()
    {
        if (RandomExtension.RollD100() < LevelUpCoachingChance)
        {
            CoachingBonus++;
        }

        // Applied whether or not the roll succeeded, so a coaching bonus that UpgradeSkill carried
        // past 10 comes back to 10 here.
        CoachingBonus = Math.Min(MaxCoachingBonus, CoachingBonus);
        // The gain stops at the cap: 98 becomes 100, not 103.
        PitchingBonus = Math.Min(MaxSkillBonus, PitchingBonus + LevelUpSkillGain);
        BatterBonus = Math.Min(MaxSkillBonus, BatterBonus + LevelUpSkillGain);
        DefenseBonus = Math.Min(MaxSkillBonus, DefenseBonus + LevelUpSkillGain);
        Level++;
    }

    /// <summary>
    /// Stores the new list when there was none, so a skill added to the result stays with the
    /// coach.
    /// </summary>
    public List<MinorCoachSkill> GetSkills() => listSkills ??= [];

    public MinorCoachSkill? GetSkill(string id) => GetSkills().FirstOrDefault(s => s.SkillId == id);

    /// <summary>
    /// Raises the skill's own level and, for the three training types, the matching bonus in the
    /// same call. Calling it twice therefore applies the effect twice.
    /// </summary>
    public void UpgradeSkill(MinorCoachSkillMetadata skillMetadata)
    {
        var skill = GetSkill(skillMetadata.Id);
        if (skill != null)
        {
            skill.LevelUp();
        }
        else
        {
            // A first purchase enters at level 1 and still receives the bonus below.
            GetSkills().Add(new MinorCoachSkill { SkillId = skillMetadata.Id, Level = 1 });
        }

        switch (skillMetadata.Type)
        {
            case MinorSkillType.Leadership:
                // No cap is applied in this switch: a bonus of 9 with an effect of 3 becomes 12.
                CoachingBonus += skillMetadata.EffectPerLevel;
                break;
            case MinorSkillType.BatterTraining:
                BatterBonus += skillMetadata.EffectPerLevel;
                break;
            case MinorSkillType.PitcherTraining:
                PitchingBonus += skillMetadata.EffectPerLevel;
                break;
            default:
                // A position skill is read by its level and moves no bonus.
                break;
        }
    }
}
