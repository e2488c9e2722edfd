/*
 * Tracks how one item climbs through levels by way of quests. Init sets the quest, the level cap
 * and the first drawn slot; AddQuestProgress then fills the quest until HasFinishedQuest holds,
 * and LevelUp pays the drawn slot and starts the next quest. LevelUp checks only the cap, so the
 * caller must test for a finished quest first.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>The upgrade state of one owned item: its level, its quest towards the next and the bonuses gained.</summary>
[MessagePackObject]
public sealed partial class MyPlayerItemUpgradeData
{
    /// <summary>
    /// The integer keys fix each value's position in the serialized data, so renumbering them would
    /// misread data already stored.
    /// </summary>
    [Key(0)]
    public string? ItemId { get; set; }

    [Key(1)]
    public bool IsCustomShoe { get; set; }

    [Key(2)]
    public int CurrentLevel { get; set; }

    /// <summary>The rating slot (0 to 4) the next level raises.</summary>
    [Key(3)]
    public int RandomStatToUpgrade { get; set; }

    [Key(4)]
    public ItemUpgradeQuestType UpgradeQuestType { get; set; }

    [Key(5)]
    public int QuestTarget { get; set; }

    [Key(6)]
    public int QuestCurrentProgress { get; set; }

    [Key(7)]
    public int ShootingBonus { get; set; }

    [Key(8)]
    public int Shooting3Bonus { get; set; }

    [Key(9)]
    public int ReboundsBonus { get; set; }

    [Key(10)]
    public int PassingBonus { get; set; }

    [Key(11)]
    public int DefenseBonus { get; set; }

    [Key(12)]
    public int maxLevel { get; set; }

    /// <summary>
    /// Level, progress and bonuses are left as they stand, which is zero on a new object.
    /// </summary>
    public void Init(string itemId, bool isCustom, ItemUpgradeQuestType questType, int questTarget, int maxLevel)
    {
        ItemId = itemId;
        IsCustomShoe = isCustom;
        UpgradeQuestType = questType;
        QuestTarget = questTarget;
        this.maxLevel = maxLevel;
        GenerateStatToUpgrade();
    }

    public void GenerateStatToUpgrade() => RandomStatToUpgrade = RandomExtension.NextInt(0, 4);

    public bool CanLevelUp() => CurrentLevel < maxLevel;

    /// <summary>One level more with a new quest and one point on the drawn slot; nothing at the top level.</summary>
    public void LevelUp(int newQuestTarget)
    {
        if (CurrentLevel >= maxLevel)
        {
            return;
        }

        CurrentLevel++;
        QuestTarget = newQuestTarget;
        QuestCurrentProgress = 0;
        switch (RandomStatToUpgrade)
        {
            case 0:
                ShootingBonus++;
                break;
            case 1:
                Shooting3Bonus++;
                break;
            case 2:
                ReboundsBonus++;
                break;
            case 3:
                PassingBonus++;
                break;
            default:
                DefenseBonus++;
                break;
        }

        // Drawn only after the switch, so the point goes to the slot already held in
        // RandomStatToUpgrade.
        GenerateStatToUpgrade();
    }

    public bool CanAddQuestProgress() => CurrentLevel < maxLevel && QuestCurrentProgress < QuestTarget;

    /// <summary>
    /// Surplus is dropped: at 8 of 10, adding 5 gives 10. A negative target makes Math.Clamp throw.
    /// </summary>
    public void AddQuestProgress(int progress) => QuestCurrentProgress = Math.Clamp(QuestCurrentProgress + progress, 0, QuestTarget);

    /// <summary>
    /// A target of 0 counts as finished at once.
    /// </summary>
    public bool HasFinishedQuest() => QuestCurrentProgress == QuestTarget;
}
