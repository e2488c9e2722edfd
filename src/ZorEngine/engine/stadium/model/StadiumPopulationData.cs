using MessagePack;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>A stadium's own state for one visitor population: its food trends and its need of events.</summary>
[MessagePackObject]
public sealed class StadiumPopulationData
{
    private const int InitialEventNeed = 50;
    private const int FullEventNeed = 100;
    private const int SeasonStartDaysBeforeDecay = 7;

    [Key(0)]
    public int PopulationMetaId { get; set; }

    [Key(1)]
    public FoodCategory TrendyFood { get; set; } = FoodCategory.Fancy;

    [Key(2)]
    public FoodCategory UntrendyFood { get; set; } = FoodCategory.Burger;

    /// <summary>0 to 100.</summary>
    [Key(3)]
    public int EventNeed { get; set; } = InitialEventNeed;

    [Key(4)]
    public int DaysBeforeEventNeedDecay { get; set; }

    /// <summary>One home game: the need holds for its grace days, then decays (nothing for a population the asset does not know).</summary>
    public void OnGamePlayed(StadiumData? data)
    {
        if (DaysBeforeEventNeedDecay > 0)
        {
            DaysBeforeEventNeedDecay--;
            return;
        }

        if (Meta(data) is { } meta)
        {
            EventNeed = Math.Max(0, EventNeed - meta.EventNeedDecreasePerDay);
        }
    }

    public void OnEventEnded(StadiumData? data)
    {
        if (Meta(data) is not { } meta)
        {
            return;
        }

        EventNeed = FullEventNeed;
        DaysBeforeEventNeedDecay = meta.DaysBeforeEventNeedLapses;
    }

    public void OnSeasonEnded()
    {
        EventNeed = InitialEventNeed;
        DaysBeforeEventNeedDecay = SeasonStartDaysBeforeDecay;
        TrendyFood = (FoodCategory)RandomExtension.NextInt(0, (int)FoodCategory.Fancy);
        UntrendyFood = (FoodCategory)RandomExtension.NextInt(0, (int)FoodCategory.Fancy);
    }

    private StadiumPopulationMetadata? Meta(StadiumData? data) => data?.GetPopulationMetaById(PopulationMetaId);
}
