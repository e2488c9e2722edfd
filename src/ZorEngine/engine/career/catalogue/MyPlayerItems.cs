namespace ZorEngine20.Models.MyPlayer;

/// <summary>The item catalogue with the shoe-currency rules of upgrades.</summary>
public sealed class MyPlayerItems
{
    /// <summary>Shoe currency per game and per year of the player's age.</summary>
    public float ShoeCurrencyAgeFactorPerGame { get; set; }

    public int UpgradeShoeCurrencyPricePerLevel { get; set; }

    public int UpgradeGamesRequiredPerLevel { get; set; }

    public List<MyPlayerItem> ListItems { get; set; } = [];

    public MyPlayerItem? GetItemById(string? id) => ListItems.FirstOrDefault(item => item.Id == id);

    /// <summary>The games (or wins) the quest towards the level needs.</summary>
    public int GetQuestTargetForUpgrade(MyPlayerItem item, int level) => level * UpgradeGamesRequiredPerLevel;
}
