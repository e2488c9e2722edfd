using MessagePack;

namespace ZorEngine20.Models.Stadium;

/// <summary>An event of the catalogue; the stadium that organises one keeps it whole until its home game.</summary>
[MessagePackObject]
public sealed class StadiumEvent
{
    public enum EventType
    {
        TYPE_CONCERT = 0,
        TYPE_MOVIE = 1,
        TYPE_PLAYER_PROMO = 2,
        TYPE_PROMO = 3,
        TYPE_RETRO = 4,
    }

    [Key(0)]
    public int Id { get; set; }

    [Key(1)]
    public string? Name { get; set; }

    [Key(2)]
    public string? Description { get; set; }

    /// <summary>Fans' posts after the event; "EVENT" is the attraction's name and "PARK" the stadium's.</summary>
    [Key(3)]
    public List<string> personaTexts { get; set; } = [];

    [Key(4)]
    public string? Help { get; set; }

    [Key(5)]
    public string? fieldHint { get; set; }

    /// <summary>Set when the event is organised.</summary>
    [Key(6)]
    public string? EventAttractionName { get; set; }

    /// <summary>In thousands.</summary>
    [Key(7)]
    public int Price { get; set; }

    [Key(8)]
    public EventType type { get; set; }

    /// <summary>Extra attendance in thousands.</summary>
    [Key(9)]
    public int Bonus { get; set; }

    [Key(10)]
    public int FansPoints { get; set; }

    [Key(11)]
    public int FamilyPoints { get; set; }

    [Key(12)]
    public bool HasAdvancedCustomization { get; set; }

    [Key(13)]
    public string? AdvancedCustomizationIntroText { get; set; }

    [Key(14)]
    public List<string> AdvancedCustomizationConclusionTexts { get; set; } = [];

    [IgnoreMember]
    public bool IsCustomizable => type is EventType.TYPE_CONCERT or EventType.TYPE_MOVIE or EventType.TYPE_PLAYER_PROMO;
}
