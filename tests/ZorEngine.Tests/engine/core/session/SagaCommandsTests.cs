/*
 * Checks the saga commands of a test session against real wallets and a fresh saga progression.
 * The purchase theory builds two equal wallets, buys through the command on one and straight from
 * the other, and compares them, so the wallet's own rule is the yardstick. The map fact walks one
 * progression through ordered steps, each resting on the state the last one left. Both take their
 * wallets from one helper, which builds them over the saver of the temporary save root.
 */
using ZorEngine20.Economics;
using ZorEngine20.Online;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>The saga screens' commands: the shop's purchase keeps the wallet's own rule, a map starts once, an item is used once.</summary>
public sealed class SagaCommandsTests : IDisposable
{
    private static readonly Currency Tokens = new() { Id = "ST" };

    private readonly TempSaveRoot _root = new();

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// A null refusal means the purchase is paid. With "autowin" at 50, a balance of 50 buys and 49
    /// does not; "legend" costs 10, so at 30 only the copy already held can refuse it.
    /// </summary>
    [Theory]
    [InlineData("autowin", 50, 0, null)]
    [InlineData("autowin", 49, 0, SagaItemPurchaseCommand.NotEnoughTokensKey)]
    [InlineData("autowin", 0, 0, SagaItemPurchaseCommand.NotEnoughTokensKey)]
    [InlineData("legend", 30, 0, null)]
    [InlineData("legend", 30, 1, SagaItemPurchaseCommand.AlreadyHeldKey)]
    [InlineData("reset", 5, 0, null)]
    [InlineData("easy_mode", 0, 0, null)]
    [InlineData("nothing", 100, 0, "")]
    public async Task A_purchase_is_refused_or_paid_exactly_as_the_wallet_itself_rules(string itemId, long balance, int held, string? refusal)
    {
        // Two wallets are needed because a purchase changes the one it runs on.
        var (byCommand, byWallet) = (Wallet(balance, itemId, held), Wallet(balance, itemId, held));

        var result = await Session.Commands.BuySagaItem(byCommand, itemId, Tokens.Id);
        var bought = byWallet.PurchaseItem(itemId, Tokens.Id);

        Assert.Equal(bought, !result.IsRefused);
        Assert.Equal(refusal, result.Refusal?.ToastKey);
        Assert.Equal((byWallet.GetCurrencyAmount(Tokens.Id), byWallet.GetItemsCount(itemId)), (byCommand.GetCurrencyAmount(Tokens.Id), byCommand.GetItemsCount(itemId)));
    }

    [Fact]
    public async Task A_map_starts_once_and_only_when_unlocked_and_an_item_goes_once()
    {
        // The local and the profile share this one object, so the asserts below read what the
        // commands changed.
        var progression = Session.Data.GetGlobalPlayerProfile().SagaProgression = new SagaProgression();

        Assert.True((await Session.Commands.StartSagaMap(1)).IsRefused);
        Assert.False((await Session.Commands.StartSagaMap(0)).IsRefused);
        Assert.Equal((true, 0), (progression.HasMapInProgress, progression.CurrentSagaMapId));
        Assert.True((await Session.Commands.StartSagaMap(0)).IsRefused);

        // Set above zero so that the reset to 0 shows; the wallet's single item is gone after the
        // first use, which is why the second is refused.
        progression.CurrentSeriesWins = 2;
        var wallet = Wallet(0, "reset", 1);
        Assert.Equal(0, (await Session.Commands.UseSagaItem(wallet, "reset", resetsSeries: true)).Value);
        Assert.True((await Session.Commands.UseSagaItem(wallet, "reset", resetsSeries: true)).IsRefused);
        Assert.Equal((0, 0), (wallet.GetItemsCount("reset"), progression.CurrentSeriesWins));
    }

    private EconomicsEngine Wallet(long balance, string itemId, int held)
    {
        // "easy_mode" lists its ST price second, at 0, so an empty wallet can buy it with that
        // currency.
        var wallet = new EconomicsEngine(_root.Saver, new InventoryItemDefinitions
        {
            ListItems =
            [
                new() { Id = "autowin", ListPriceCurrencies = [Tokens], ListPrices = [50] },
                new() { Id = "legend", IsStackable = false, ListPriceCurrencies = [Tokens], ListPrices = [10] },
                new() { Id = "reset", IsStorable = false, ListPriceCurrencies = [Tokens], ListPrices = [5] },
                new() { Id = "easy_mode", ListPriceCurrencies = [new Currency { Id = "XX" }, Tokens], ListPrices = [1, 0] },
            ],
        });
        wallet.AddCurrency(Tokens.Id, balance);
        for (var i = 0; i < held; i++)
        {
            wallet.AddItemToWallet(itemId);
        }

        return wallet;
    }
}
