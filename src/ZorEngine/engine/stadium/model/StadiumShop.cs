namespace ZorEngine20.Models.Stadium;

/// <summary>A shop or decoration of the stadium catalogue; stadiums keep only its id.</summary>
public sealed class StadiumShop
{
    public enum ShopType
    {
        TYPE_FOOD = 0,
        TYPE_MEMORABILIA = 1,
        TYPE_DECORATIONS = 2,
    }

    /// <summary>Declared by the catalogue format; no rule reads it.</summary>
    public enum ShopBonusType
    {
        BONUS_TYPE_MONEY = 0,
        BONUS_TYPE_SEASON_TICKET = 1,
    }

    public int Id { get; set; }

    public string? Name { get; set; }

    public string? Description { get; set; }

    /// <summary>The fans' post when the coach builds it; "PARK" is the stadium's name.</summary>
    public string? PersonaText { get; set; }

    public string? TouristText { get; set; }

    /// <summary>Sort key of the shop lists, in thousands.</summary>
    public int Price { get; set; }

    public ShopType Type { get; set; }

    /// <summary>Index of the revenue generator of the shop's level; decorations use the monument generator.</summary>
    public int Level { get; set; }

    public int SizeRequired { get; set; } = -1;

    public List<int> ListUnlockedFoods { get; set; } = [];

    /// <summary>A food or memorabilia shop, which takes a shop spot; decorations do not.</summary>
    public bool IsShop => Type != ShopType.TYPE_DECORATIONS;
}
