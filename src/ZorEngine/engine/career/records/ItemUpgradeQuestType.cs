namespace ZorEngine20.Models.MyPlayer;

/// <summary>What counts towards an item's next upgrade.</summary>
public enum ItemUpgradeQuestType
{
    Games = 0,
    Wins = 1,
}
