namespace ZorEngine20.Models.Stadium;

/// <summary>How rare a monument is.</summary>
public enum SouvenirRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
}
