using ZorEngine20.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the shops and events screens offer, at what price, and what refuses a purchase.</summary>
public static class StadiumCatalogRules
{
    public const string AlreadyBuildingKey = StadiumHubRules.AlreadyBuildingKey;
    public const string MaxShopsKey = StadiumHubRules.MaxShopsKey;
    public const string NoMoneyKey = "stadium_new_shop_error_money";

    /// <summary>The entries of the screen's mode, dearest first: decorations or shops not built yet that the size allows, or the built shops.</summary>
    public static List<StadiumShop> Entries(StadiumData data, Stadium stadium, bool decorations, bool visiting)
    {
        var built = stadium.ListShops.ToHashSet();
        IEnumerable<StadiumShop> entries = visiting
            ? data.ListShops.Where(shop => shop.IsShop && built.Contains(shop.Id))
            : data.ListShops.Where(shop => shop.IsShop != decorations && !built.Contains(shop.Id) && shop.SizeRequired <= stadium.Size);
        return entries.OrderByDescending(shop => shop.Price).ToList();
    }

    /// <summary>The price of an entry: the next decoration's, or the stadium's next shop of its level.</summary>
    public static double Price(StadiumEngine engine, Stadium stadium, StadiumShop shop) =>
        shop.IsShop ? engine.GetShopPrice(stadium, shop) : engine.GetMonumentPrice(stadium);

    /// <summary>The key of the toast refusing the build; null when it goes ahead.</summary>
    public static string? BuildRefusal(Stadium stadium, StadiumShop shop, int builtShops, double price) =>
        stadium.IsBuilding ? AlreadyBuildingKey
        : shop.IsShop && builtShops >= stadium.GetMaxShopsCount() ? MaxShopsKey
        : price > stadium.Money ? NoMoneyKey
        : null;

    /// <summary>The fan's post about a new shop, with the stadium's name in place of its token.</summary>
    public static string FanText(StadiumShop shop, Stadium stadium) =>
        (shop.PersonaText ?? string.Empty).Replace(Stadium.PARK_NAME_TOKEN, ZorEngine20.Models.Game.MarkupText.Escape(stadium.Name ?? string.Empty), StringComparison.Ordinal);

    /// <summary>The catalogue's events, cheapest first.</summary>
    public static List<StadiumEvent> Events(StadiumData data) => data.ListEvents.OrderBy(stadiumEvent => stadiumEvent.Price).ToList();

    /// <summary>
    /// What the event shows: the typed name of a customised event, else a random player with the event's first word,
    /// a random film or a random band; an event that cannot be customised goes by its own name.
    /// </summary>
    public static string AttractionName(StadiumEvent stadiumEvent, string? typed, Func<string?> randomPlayer, Func<string[], string> pick, string[] movies, string[] bands)
    {
        if (!stadiumEvent.IsCustomizable)
        {
            return stadiumEvent.Name ?? string.Empty;
        }

        if (!string.IsNullOrWhiteSpace(typed))
        {
            return typed.Trim();
        }

        return stadiumEvent.type switch
        {
            StadiumEvent.EventType.TYPE_PLAYER_PROMO => randomPlayer() + " " + (stadiumEvent.Name ?? string.Empty).Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(),
            StadiumEvent.EventType.TYPE_MOVIE => pick(movies),
            _ => pick(bands),
        };
    }

    /// <summary>The stadium's own copy of a catalogue event, so that its attraction name is not written into the catalogue every club draws from.</summary>
    public static StadiumEvent CopyOf(StadiumEvent source) => new()
    {
        Id = source.Id,
        Name = source.Name,
        Description = source.Description,
        personaTexts = [.. source.personaTexts],
        Help = source.Help,
        fieldHint = source.fieldHint,
        EventAttractionName = source.EventAttractionName,
        Price = source.Price,
        type = source.type,
        Bonus = source.Bonus,
        FansPoints = source.FansPoints,
        FamilyPoints = source.FamilyPoints,
        HasAdvancedCustomization = source.HasAdvancedCustomization,
        AdvancedCustomizationIntroText = source.AdvancedCustomizationIntroText,
        AdvancedCustomizationConclusionTexts = [.. source.AdvancedCustomizationConclusionTexts],
    };
}
