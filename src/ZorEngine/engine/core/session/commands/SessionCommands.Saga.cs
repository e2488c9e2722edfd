using ZorEngine20.Economics;
using ZorEngine20.Online;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Starts the saga map and saves the shared profile; refused while a map is in progress or for a locked map.</summary>
    public Task<CommandResult<SagaProgression>> StartSagaMap(int mapId) => Run(new SagaMapStartCommand(mapId));

    /// <summary>Buys one saga shop item with the currency and saves the wallet; the value is the price, refused when it cannot be bought.</summary>
    public Task<CommandResult<long>> BuySagaItem(EconomicsEngine wallet, string itemId, string currencyId) =>
        Run(new SagaItemPurchaseCommand(wallet, itemId, currencyId));

    /// <summary>
    /// Uses up one held saga item and saves the wallet (the reset item also takes the series back to 0-0 and saves the
    /// profile); the value is how many are left, refused when none is held.
    /// </summary>
    public Task<CommandResult<int>> UseSagaItem(EconomicsEngine wallet, string itemId, bool resetsSeries = false) =>
        Run(new SagaItemUseCommand(wallet, itemId, resetsSeries));
}
