using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game;

/// <summary>
/// The stadium engine: the stadium asset, the store of the slot's stadiums, the home games' attendance and
/// money, constructions, the league's stadium year and the chefs.
/// </summary>
public sealed partial class StadiumEngine : IStadiumsSetup
{
    public const bool LOG_STADIUM_INFO = false;

    private readonly EngineSession _session;

    internal StadiumEngine(EngineSession session)
    {
        _session = session;
        StadiumContainer = new StadiumContainer(session);
    }

    private EngineAsset<StadiumData>? _stadiumData;

    /// <summary>The stadium asset, waited for on first use; none until start-up hands it over.</summary>
    public StadiumData? StadiumData => Volatile.Read(ref _stadiumData)?.Value;

    public IStadiumContainer StadiumContainer { get; }

    /// <summary>Tourists come to baseball and football stadiums.</summary>
    public bool AreTouristsEnabled => _session.Sport.HasTourists;

    /// <summary>The museum expeditions belong to baseball.</summary>
    public bool AreExpeditionsEnabled => _session.Sport.HasExpeditions;

    public void InitStadiumData(EngineAsset<StadiumData> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Volatile.Write(ref _stadiumData, data);
    }

    /// <summary>The stadium asset; throws before start-up has handed it over.</summary>
    public StadiumData RequireStadiumData() =>
        StadiumData ?? throw new InvalidOperationException("The stadium engine has no stadium asset.");

    /// <summary>Forgets the slot's stadium records; the asset and the chefs on offer stay.</summary>
    public void RestartGame() => StadiumContainer.RestartGame();

    /// <summary>The budget of the club's stadium, in thousands; 0 when the club has no stadium.</summary>
    public double GetStadiumBudget(string? teamId) => StadiumContainer.GetNullableStadiumByTeamId(teamId)?.Money ?? 0;

    /// <summary>The catalogue's shops and decorations that the stadium has built, each once, in catalogue order.</summary>
    public List<StadiumShop> GetListStadiumShops(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        // A few built ids against a catalogue of a few dozen: a walk of the list costs less than a set made each time.
        var built = stadium.ListShops;
        var shops = new List<StadiumShop>(built.Count);
        foreach (var shop in RequireStadiumData().ListShops)
        {
            if (built.Contains(shop.Id))
            {
                shops.Add(shop);
            }
        }

        return shops;
    }

    /// <summary>The stadium's built entries of the catalogue of one type.</summary>
    public int CountBuiltShops(Stadium stadium, StadiumShop.ShopType type) => stadium.CountBuiltShopsOfType(RequireStadiumData(), type);
}
