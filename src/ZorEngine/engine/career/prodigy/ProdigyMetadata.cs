/*
 * Holds the tuning values of the prodigy mode as settable properties and answers lookups on them.
 * The four curve lists are read through the Evaluate methods, which turn each list into a
 * KeyframeCurve on first use and keep it. The other methods pick an authored value by item id,
 * rarity, item type or character level, and fall back to a default value where the key has no case
 * of its own. Fill the properties before the first evaluation, because a curve already built is
 * not replaced.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>The prodigy mode's authored asset: the curves, the year's length, the equipment and its prices, drop rates and workouts.</summary>
public sealed class ProdigyMetadata
{
    public const string Resource = "ProdigyMetadata";

    /// <summary>
    /// Curves built on demand, one for each authored list below, and null until the matching
    /// Evaluate method first runs. No setter clears them, so assigning a new list after that leaves
    /// the old curve in use.
    /// </summary>
    private KeyframeCurve? _skillPrices;
    private KeyframeCurve? _simulationScoring;
    private KeyframeCurve? _rewardProdigyPoints;
    private KeyframeCurve? _rewardSkillsPoints;

    public string HighSchoolName { get; set; } = string.Empty;

    /// <summary>Price factor of a skill's value over 100; a point costs 1000 times it.</summary>
    public List<CurveKeyframe> SkillPricesCurve { get; set; } = [];

    public List<CurveKeyframe> SimulationScoringCurve { get; set; } = [];

    public List<CurveKeyframe> RewardProdigyPointsCurve { get; set; } = [];

    public List<CurveKeyframe> RewardSkillsPointsCurve { get; set; } = [];

    /// <summary>Hours between two games.</summary>
    public double TimeBetweenGames { get; set; } = 2;

    /// <summary>Games per year.</summary>
    public int DaysInSeason { get; set; } = 82;

    public List<string> ListEndHighSchoolMessages { get; set; } = [];

    public List<string> ListEndUniversityYearMessages { get; set; } = [];

    public List<string> ListEndProdigyMessages { get; set; } = [];

    /// <summary>d100 thresholds, increasing from legendary to uncommon.</summary>
    public double DropRateLegendary { get; set; }

    public double DropRateEpic { get; set; }

    public double DropRateRare { get; set; }

    public double DropRateUncommon { get; set; }

    /// <summary>
    /// The five prices by rarity, read through GetPrice. One that is not authored stays 0, and
    /// GetPrice then returns 0 for that rarity.
    /// </summary>
    public int EquipmentCommonPrice { get; set; }

    public int EquipmentUncommonPrice { get; set; }

    public int EquipmentRarePrice { get; set; }

    public int EquipmentEpicPrice { get; set; }

    public int EquipmentLegendaryPrice { get; set; }

    public int PriceToRefreshShop { get; set; }

    public List<ProdigyEventsMetadatas> ListEventsMetadata { get; set; } = [];

    /// <summary>Percent chance of a random event per game since the last check.</summary>
    public int ProbabilityForRandomEvent { get; set; }

    public double EquipmentHoursBetweenRefresh { get; set; }

    public double EquipmentRecycleRate { get; set; }

    /// <summary>
    /// Order matters when two items share an id: GetEquipmentById returns the earlier one.
    /// </summary>
    public List<ProdigyEquipment> ListEquipments { get; set; } = [];

    public string? BatSprite { get; set; }

    public string? HatSprite { get; set; }

    public string? GloveSprite { get; set; }

    /// <summary>
    /// The five colours by rarity that GetItemColor chooses from. They may be null when not
    /// authored, and that null is passed on to the caller.
    /// </summary>
    public string? RarityColorCommon { get; set; }

    public string? RarityColorUncommon { get; set; }

    public string? RarityColorRare { get; set; }

    public string? RarityColorEpic { get; set; }

    public string? RarityColorLegendary { get; set; }

    public string? InitialItemId { get; set; }

    public string? SummerWorkoutChoice { get; set; }

    public List<string> ListSummerChoices { get; set; } = [];

    /// <summary>Workout prices in prodigy points, by workout index.</summary>
    public List<int> ListTrainingPrices { get; set; } = [];

    /// <summary>Skill points a workout gives, by workout index.</summary>
    public List<int> ListTrainingSkillsPoints { get; set; } = [];

    public string? RankIcon0 { get; set; }

    public string? RankIcon1 { get; set; }

    public string? RankIcon2 { get; set; }

    public string? RankIcon3 { get; set; }

    /// <summary>
    /// The list is read through a curve created on the first call and reused by later ones, so
    /// repeated price lookups do not build it again. The caller supplies the time on the curve's
    /// own scale: a skill value of 50 is passed as 0.5, as the list is authored over value / 100.
    /// </summary>
    public double EvaluateSkillPrices(double time) => (_skillPrices ??= new KeyframeCurve(SkillPricesCurve)).Evaluate(time);

    public double EvaluateSimulationScoring(double time) => (_simulationScoring ??= new KeyframeCurve(SimulationScoringCurve)).Evaluate(time);

    public double EvaluateRewardProdigyPoints(double time) => (_rewardProdigyPoints ??= new KeyframeCurve(RewardProdigyPointsCurve)).Evaluate(time);

    public double EvaluateRewardSkillsPoints(double time) => (_rewardSkillsPoints ??= new KeyframeCurve(RewardSkillsPointsCurve)).Evaluate(time);

    /// <summary>
    /// Scans the list from the start and returns null when no item has the id, so callers must
    /// handle a missing item.
    /// </summary>
    public ProdigyEquipment? GetEquipmentById(string? id) => ListEquipments.FirstOrDefault(item => item.Id == id);

    /// <summary>The item's rarity colour (common for an unknown rarity).</summary>
    public string? GetItemColor(ProdigyEquipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Common has no case here: it shares the last arm with unknown values, so a rarity added
        // to the enum shows the common colour until it gets its own arm.
        return item.Rarity switch
        {
            ProdigyEquipment.EquipmentRarity.UNCOMMON => RarityColorUncommon,
            ProdigyEquipment.EquipmentRarity.RARE => RarityColorRare,
            ProdigyEquipment.EquipmentRarity.EPIC => RarityColorEpic,
            ProdigyEquipment.EquipmentRarity.LEGENDARY => RarityColorLegendary,
            _ => RarityColorCommon,
        };
    }

    public string? GetItemSpriteByItem(ProdigyEquipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Only gloves and hats are tested; every other type, bats included, takes the bat sprite.
        return item.Type switch
        {
            ProdigyEquipment.EquipmentType.GLOVE => GloveSprite,
            ProdigyEquipment.EquipmentType.HAT => HatSprite,
            _ => BatSprite,
        };
    }

    public string? GetRankIcon(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        // Levels 1 to 3 have their own icon. Any other level takes RankIcon0, so level 0 and level
        // 4 give the same one.
        return character.Level switch
        {
            1 => RankIcon1,
            2 => RankIcon2,
            3 => RankIcon3,
            _ => RankIcon0,
        };
    }

    /// <summary>The price of an item of the rarity.</summary>
    public int GetPrice(ProdigyEquipment.EquipmentRarity rarity) => rarity switch
    {
        ProdigyEquipment.EquipmentRarity.UNCOMMON => EquipmentUncommonPrice,
        ProdigyEquipment.EquipmentRarity.RARE => EquipmentRarePrice,
        ProdigyEquipment.EquipmentRarity.EPIC => EquipmentEpicPrice,
        ProdigyEquipment.EquipmentRarity.LEGENDARY => EquipmentLegendaryPrice,
        _ => EquipmentCommonPrice,
    };
}
