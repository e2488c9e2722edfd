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
    public const string NotEnoughTokensKey = "saga_store_not_enough_tokens";
    public const string AlreadyHeldKey = "saga_store_already_held";

    private readonly EconomicsEngine _wallet = wallet ?? throw new ArgumentNullException(nameof(wallet));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_wallet.GetItemById(itemId) is not { } item)
        {
            return CommandRefusal.Silent;
        }

        var price = item.GetPriceByCurrency(currencyId);
        if (price < 0)
        {
            return CommandRefusal.Silent;
        }

        // A tap that buys nothing says why: the shop's row shows the price, the tokens held are above it.
        if (_wallet.GetCurrencyAmount(currencyId) < price)
        {
            return CommandRefusal.Translated(NotEnoughTokensKey);
        }

        return item.IsStackable || _wallet.GetItemsCount(item.Id) < 1 ? null : CommandRefusal.Translated(AlreadyHeldKey);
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
