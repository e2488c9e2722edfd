using ZorEngine20.Economics;

namespace ZorEngine20;

/// <summary>
/// One item of the saga shop bought with the currency, the wallet saved; the value is the price paid. The wallet
/// comes with the online mode, not with the session, so the screen hands it. Refused, silently, for an unknown
/// item, one without a price in the currency, a price the wallet cannot pay, and a second one of an item that
/// does not stack.
/// </summary>
internal sealed class SagaItemPurchaseCommand(EconomicsEngine wallet, string itemId, string currencyId) : SessionCommand<long>("saga item bought")
{
    private readonly EconomicsEngine _wallet = wallet ?? throw new ArgumentNullException(nameof(wallet));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_wallet.GetItemById(itemId) is not { } item)
        {
            return CommandRefusal.Silent;
        }

        var price = item.GetPriceByCurrency(currencyId);
        var affordable = price >= 0 && _wallet.GetCurrencyAmount(currencyId) >= price;
        return affordable && (item.IsStackable || _wallet.GetItemsCount(item.Id) < 1) ? null : CommandRefusal.Silent;
    }

    protected internal override long Apply(EngineSession session)
    {
        var item = _wallet.GetItemById(itemId)!;
        var price = item.GetPriceByCurrency(currencyId);
        _wallet.AddCurrency(currencyId, -price);
        if (item.IsStorable)
        {
            _wallet.AddItemToWallet(item.Id);
        }

        return price;
    }

    protected internal override void Save(EngineSession session, long result) => _wallet.SaveWallet();
}
