namespace ZorEngine20.Models.Game.Epic;

/// <summary>
/// The authored epic-tiers asset: the level bounds, the skill-point tuning, the tier colours (hexadecimal
/// codes), the season goals, the skill trees in unlock order and the abilities.
/// </summary>
public sealed class EpicTiersMetadata
{
    public int MaxLevel { get; set; }

    public float SkillPointsPerPointsDiff { get; set; }

    public int EndSeasonSkillPointsReward { get; set; }

    public int EndSeasonSkillPointsRewardPerLevel { get; set; }

    public float RewardPayrollBonus { get; set; }

    public int RewardTrainingPoints { get; set; }

    public int RewardSkillPoints { get; set; }

    public string CommonTiersColor { get; set; } = string.Empty;

    public string UncommonTiersColor { get; set; } = string.Empty;

    public int UncommonTiersMinLevel { get; set; }

    public string RareTiersColor { get; set; } = string.Empty;

    public int RareMinLevel { get; set; }

    public string EpicTiersColor { get; set; } = string.Empty;

    public int EpicMinLevel { get; set; }

    public string BrellicTiersColor { get; set; } = string.Empty;

    public int SeasonGoalsPerSeason { get; set; }

    public List<EpicSeasonGoal> ListSeasonGoals { get; set; } = [];

    /// <summary>The position tree of the quarterbacks (and of baseball batters).</summary>
    public List<EpicSportsSkill> BatterSkillsTree { get; set; } = [];

    /// <summary>The position tree of every football position but the quarterback (and of baseball pitchers).</summary>
    public List<EpicSportsSkill> PitcherSkillsTree { get; set; } = [];

    public List<EpicSportsSkill> PgSkillsTree { get; set; } = [];

    public List<EpicSportsSkill> SgSkillsTree { get; set; } = [];

    public List<EpicSportsSkill> SfSkillsTree { get; set; } = [];

    public List<EpicSportsSkill> PfSkillsTree { get; set; } = [];

    public List<EpicSportsSkill> CSkillsTree { get; set; } = [];

    /// <summary>The mastery tree of the quarterbacks.</summary>
    public List<EpicSportsSkill> MasterySkillsTree { get; set; } = [];

    /// <summary>The mastery tree of every football player but the quarterback.</summary>
    public List<EpicSportsSkill> SecondMasterySkillstree { get; set; } = [];

    /// <summary>The tree open to every player.</summary>
    public List<EpicSportsSkill> SuperheroSkillsTree { get; set; } = [];

    public List<EpicAbility> ListAbilities { get; set; } = [];

    /// <summary>The skill-point price of an ability by the level bought.</summary>
    public int[] AbilityUnlockPrices { get; set; } = [];

    /// <summary>The colour of the level's tier; the top level has its own colour whatever the thresholds say.</summary>
    public string GetColorForLevel(int level)
    {
        if (level == MaxLevel)
        {
            return BrellicTiersColor;
        }

        return level >= EpicMinLevel ? EpicTiersColor
            : level >= RareMinLevel ? RareTiersColor
            : level >= UncommonTiersMinLevel ? UncommonTiersColor
            : CommonTiersColor;
    }

    /// <summary>The position tree of the player: the first or the second; a player of a sport without the split (or none) gets a new empty list.</summary>
    public List<EpicSportsSkill> GetPositionSkillsTree(SportsPlayer? player) => player?.TakesFirstSkillTrees() switch
    {
        true => BatterSkillsTree,
        false => PitcherSkillsTree,
        null => [],
    };

    /// <summary>The second mastery tree for a player of the second trees; the first for anyone else.</summary>
    public List<EpicSportsSkill> GetPositionMasteryTree(SportsPlayer? player) =>
        player?.TakesFirstSkillTrees() == false ? SecondMasterySkillstree : MasterySkillsTree;
}
