/*
 * Checks how the wallet engine buys, uses and stores items against a small made-up price list.
 * Each test builds its engine over a save root of its own, so wallets do not leak between tests.
 * Balances change in memory first and reach storage through a purchase, the use of a held item or
 * an explicit save. Building a second engine on the same saver therefore shows what was really
 * stored.
 */
using ZorEngine20.Economics;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Online;

public sealed class EconomicsEngineTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TempSaveRoot _root = new();

    private static readonly Currency Tokens = new() { Id = "ST" };
    private static readonly Currency Other = new() { Id = "XX" };

    /// <summary>
    /// Currencies and prices are matched by position, so easy_mode costs 1 in "XX" and 0 in "ST".
    /// The two lists of an item must keep the same length and order.
    /// </summary>
    private static InventoryItemDefinitions Items() => new()
    {
        ListItems =
        [
            new() { Id = "autowin", ListTags = ["Saga"], ListPriceCurrencies = [Tokens], ListPrices = [50] },
            new() { Id = "legend", ListTags = ["Saga"], IsStackable = false, ListPriceCurrencies = [Tokens], ListPrices = [10] },
            new() { Id = "reset", ListTags = ["Saga"], IsStorable = false, ListPriceCurrencies = [Tokens], ListPrices = [5] },
            new() { Id = "easy_mode", ListTags = ["Saga"], ListPriceCurrencies = [Other, Tokens], ListPrices = [1, 0] },
            new() { Id = "hidden", ListTags = ["Saga"], CanBeSold = false },
        ],
    };

    private EconomicsEngine Engine() => new(_root.Saver, Items());

    /// <summary>
    /// Reads from the saver and not from an engine, so it tells a wallet that was written from one
    /// that exists only in memory.
    /// </summary>
    private bool WalletStored => _root.Saver.Load<Wallet>(EconomicsEngine.PREFS_WALLET, false) != null;

    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(49, false, 49)]
    [InlineData(80, true, 30)]
    public void A_purchase_needs_the_whole_price(long balance, bool bought, long left)
    {
        var engine = Engine();
        engine.AddCurrency("ST", balance);

        Assert.Equal(bought, engine.PurchaseItem("autowin", "ST"));

        Assert.Equal(left, engine.GetCurrencyAmount("ST"));
        Assert.Equal(bought ? 1 : 0, engine.GetItemsCount("autowin"));
        // AddCurrency alone stores nothing, so a refused purchase leaves no saved wallet while a
        // successful one writes it.
        Assert.Equal(bought, WalletStored);
    }

    [Fact]
    public void A_free_price_succeeds_and_a_price_in_another_currency_is_found_by_its_index()
    {
        var engine = Engine();

        Assert.True(engine.PurchaseItem("easy_mode", "ST"));
        // "XX" has a price of 1 here, and the empty balance cannot cover it.
        Assert.False(engine.PurchaseItem("easy_mode", "XX"));
        Assert.False(engine.PurchaseItem("autowin", "XX"));
        Assert.False(engine.PurchaseItem("nothing", "ST"));
        Assert.Equal(1, engine.GetItemsCount("easy_mode"));
        // A missing currency gives -1, which keeps "not sold in this currency" apart from a price
        // of 0, which is free and succeeds.
        Assert.Equal(-1, Items().GetItemById("autowin")!.GetPriceByCurrency("XX"));
    }

    [Fact]
    public void A_non_stackable_item_is_bought_once_a_stackable_one_counts_up_and_a_non_storable_one_is_only_paid()
    {
        var engine = Engine();
        engine.AddCurrency("ST", 200);

        Assert.True(engine.PurchaseItem("legend", "ST"));
        Assert.False(engine.PurchaseItem("legend", "ST"));
        Assert.True(engine.PurchaseItem("autowin", "ST"));
        Assert.True(engine.PurchaseItem("autowin", "ST"));
        Assert.True(engine.PurchaseItem("reset", "ST"));

        Assert.Equal((1, 2, 0), (engine.GetItemsCount("legend"), engine.GetItemsCount("autowin"), engine.GetItemsCount("reset")));
        // The refused second "legend" is not charged, while "reset" is charged although its count
        // stays 0: 200 - 115 = 85.
        Assert.Equal(200 - 10 - 50 - 50 - 5, engine.GetCurrencyAmount("ST"));
    }

    [Fact]
    public void Using_an_item_never_held_changes_and_saves_nothing_and_a_held_one_is_saved_used()
    {
        var engine = Engine();

        Assert.False(engine.UseItem("autowin"));
        Assert.False(WalletStored);

        engine.AddItemToWallet("autowin");
        Assert.True(engine.UseItem("autowin"));
        // The 0 comes from a fresh engine, but an absent wallet would give 0 too, so the next
        // assertion confirms that one was stored.
        Assert.Equal(0, new EconomicsEngine(_root.Saver, Items()).GetItemsCount("autowin"));
        Assert.True(WalletStored);
    }

    [Fact]
    public void A_balance_may_go_below_zero_and_a_fresh_device_has_nothing_stored()
    {
        var engine = Engine();

        Assert.Equal(0, engine.GetCurrencyAmount("ST"));
        Assert.False(WalletStored);
        engine.AddCurrency("ST", 20);
        engine.AddCurrency("ST", -30);

        Assert.Equal(-10, engine.GetCurrencyAmount("ST"));
        // 20 - 30 = -10 exists only in memory until SaveWallet is called.
        Assert.False(WalletStored);
        engine.SaveWallet();
        Assert.Equal(-10, new EconomicsEngine(_root.Saver, Items()).GetCurrencyAmount("ST"));
    }

    [Fact]
    public void The_shop_lists_the_sellable_items_of_a_tag_in_order()
    {
        // "hidden" carries the tag but cannot be sold, and the rest keep catalogue order, not
        // price order.
        Assert.Equal(["autowin", "legend", "reset", "easy_mode"], Engine().GetShopItemsForTag("Saga").Select(i => i.Id));
        Assert.Empty(Engine().GetShopItemsForTag("Other"));
    }

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }
}
