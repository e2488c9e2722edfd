namespace ZorEngine20.Models.MyPlayer;

/// <summary>An item of the career store: its rating bonuses while equipped, its fans bonus and its rarity.</summary>
public sealed class MyPlayerItem
{
    public enum ItemType
    {
        Shoes = 0,
        Bat = 1,
        Cap = 2,
        Glove = 3,
    }

    /// <summary>Price, fans bonus and upgrade levels; the last one is shown as a limited edition.</summary>
    public enum ItemRarity
    {
        Common = 0,
        Uncommon = 1,
        Rare = 2,
        Epic = 3,
        Brellic = 4,
    }

    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    /// <summary>The shoe model the item view draws.</summary>
    public int TemplateId { get; set; }

    public ItemType Type { get; set; }

    public ItemRarity Rarity { get; set; }

    public string Description { get; set; } = string.Empty;

    public int Stat1Bonus { get; set; }

    public int Stat2Bonus { get; set; }

    public int Stat3Bonus { get; set; }

    public int Stat4Bonus { get; set; }

    public int Stat5Bonus { get; set; }

    public int FansBonus { get; set; }

    public bool UseCustomColors { get; set; }

    public ItemUpgradeQuestType UpgradeQuestType { get; set; }

    /// <summary>The franchise-point price by rarity, less a tenth with the day's deal, truncated.</summary>
    public int GetPrice(bool hasDeal)
    {
        var basePrice = Rarity switch
        {
            ItemRarity.Uncommon => 20_000,
            ItemRarity.Rare => 80_000,
            ItemRarity.Epic => 200_000,
            ItemRarity.Brellic => 400_000,
            _ => 8_000,
        };
        return (int)(basePrice * (hasDeal ? 0.9f : 1f));
    }

    public bool IsUpgradable() => Rarity > ItemRarity.Uncommon;
}
