using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>The stadium asset: the revenue generators, the catalogue of shops, events, food and guests, the chef asset and the populations.</summary>
// The souvenir lists of the asset join with the souvenirs.
public sealed class StadiumData
{
    public bool AreChefsAvailable { get; set; }

    /// <summary>Training points per stadium award.</summary>
    public int AwardsTpReward { get; set; } = 250;

    /// <summary>The revenue and price generator of each shop level; the index is the level.</summary>
    public List<IdleGenerator> ListGenerators { get; set; } = [];

    public IdleGenerator MonumentGenerator { get; set; } = new();

    public List<StadiumShop> ListShops { get; set; } = [];

    public List<StadiumEvent> ListEvents { get; set; } = [];

    public List<StadiumFood> ListStadiumFood { get; set; } = [];

    public StadiumChefData StadiumChefData { get; set; } = new();

    /// <summary>The league day on which a special guest may come.</summary>
    public int seasonDayForSpecialGuest { get; set; }

    /// <summary>The second-chance day, on which the chance of a guest is halved.</summary>
    public int seasonDay2ForSpecialGuest { get; set; }

    public List<StadiumPopulationMetadata> ListStadiumPopulationMetadatas { get; set; } = [];

    public List<StadiumGuest> ListPotentialGuests { get; set; } = [];

    /// <summary>The look, price and monument kinds of each souvenir type.</summary>
    public List<SouvenirMetadata> ListSouvenirMetadatas { get; set; } = [];

    /// <summary>The description templates of the monuments, by monument type.</summary>
    public List<SouvenirTextMetadata> ListSouvenirTextMetadatas { get; set; } = [];

    /// <summary>A template set of the monument type drawn at random; none when the asset has none.</summary>
    public SouvenirTextMetadata? GetRandomSouvenirTextMetadataByType(SouvenirMonumentType type) =>
        ListSouvenirTextMetadatas.Where(meta => meta.Type == type).ToList() is { Count: > 0 } found ? found.Sample() : null;

    /// <summary>The first metadata of the souvenir type; none when the asset has none.</summary>
    public SouvenirMetadata? GetSouvenirMetadataByType(SouvenirType type) => ListSouvenirMetadatas.FirstOrDefault(meta => meta.Type == type);

    public StadiumFood? GetFoodById(int id) => ListStadiumFood.FirstOrDefault(food => food.Id == id);

    public StadiumGuest? GetGuestById(string? guestId) => ListPotentialGuests.FirstOrDefault(guest => guest.Id == guestId);

    // Read for every food of a menu on every home game: a loop makes no closure.
    public StadiumPopulationMetadata? GetPopulationMetaById(int id)
    {
        if (id < 0)
        {
            return null;
        }

        foreach (var meta in ListStadiumPopulationMetadatas)
        {
            if (meta.Id == id)
            {
                return meta;
            }
        }

        return null;
    }

    /// <summary>The highest shop level of the catalogue; -1 when it holds no shop.</summary>
    public int GetHighestShopLevel() => ListShops.Count == 0 ? -1 : ListShops.Max(shop => shop.Level);
}
