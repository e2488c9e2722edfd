using ZorEngine20.Economics;

namespace ZorEngine20;

/// <summary>
/// One held saga item used up, the wallet saved; the reset item also takes the series of the map in progress back to
/// 0-0, with the shared profile saved beside the wallet. Refused, silently, when the wallet holds none.
/// </summary>
internal sealed class SagaItemUseCommand(EconomicsEngine wallet, string itemId, bool resetsSeries) : SessionCommand<int>("saga item used")
{
    private readonly EconomicsEngine _wallet = wallet ?? throw new ArgumentNullException(nameof(wallet));

    protected internal override CommandRefusal? Validate(EngineSession session) => _wallet.GetItemsCount(itemId) > 0 ? null : CommandRefusal.Silent;

    // The preview checked the series before it offered the reset, so the item goes even when the series is at 0-0.
    protected internal override int Apply(EngineSession session)
    {
        if (resetsSeries)
        {
            _ = session.Data.GetGlobalPlayerProfile().SagaProgression?.ResetSeries();
        }

        _ = _wallet.GetWallet().RemoveItem(itemId);
        return _wallet.GetItemsCount(itemId);
    }

    protected internal override void Save(EngineSession session, int result)
    {
        _wallet.SaveWallet();
        if (resetsSeries)
        {
            session.Data.SaveGlobalPlayerProfile();
        }
    }
}
