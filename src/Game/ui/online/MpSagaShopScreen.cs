/*
 * Sells saga items for tokens. Entering the screen reads the item list once and UpdateUi rebuilds
 * the rows from it; a row's tap goes through OnBuyItemClick to BuyAsync, which redraws after a
 * successful purchase so that the balance and the counts held are current.
 * MpSagaTemplates.BuildShop supplies TokensLabel and Items, and UpdateUi does nothing while Items
 * is null.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Economics;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>The saga shop: the items tagged "Saga" with their price in tokens; a tap buys one when the tokens suffice, else says why not.</summary>
public sealed class MpSagaShopScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/Saga/MpSagaShop";
    public const string AnalyticsName = "SCREEN_MP_SAGA_SHOP";
    public const string CellPrefix = "MpSagaItem";

    public List<InventoryItemDefinition> listItems { get; private set; } = [];

    public Label? TokensLabel { get; set; }

    public SceneObject? Items { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        listItems = Online?.Wallet.GetShopItemsForTag("Saga") ?? [];
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (Online is not { } online || Items is null)
        {
            return;
        }

        CellWidgets.SetText(TokensLabel, GetString("mp_saga_tokens_label", online.Wallet.GetCurrencyAmount(MpSagaRules.Tokens)));
        // UpdateUi runs again after each purchase, so the old rows must go first or the list would
        // show every item twice.
        ClearRows(Items);
        var theme = Theme.Require();
        for (var i = 0; i < listItems.Count; i++)
        {
            var item = listItems[i];
            // An item without a name falls back to its id, which is itself looked up as a key when
            // IsNameResKey is set.
            var name = item.IsNameResKey ? GetString(item.Name ?? item.Id) : item.Name ?? item.Id;
            MpSagaTemplates.ShopRow(Items, theme, CellPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), item.Id, name,
                online.Wallet.GetItemsCount(item.Id), item.GetPriceByCurrency(MpSagaRules.Tokens), () => OnBuyItemClick(item));
        }
    }

    public void OnBuyItemClick(InventoryItemDefinition item)
    {
        // A tap made while a purchase is still running is dropped, so a quick double tap does not
        // start two purchases.
        if (Pending.IsCompleted)
        {
            Pending = BuyAsync(item);
        }
    }

    private async Task BuyAsync(InventoryItemDefinition item)
    {
        if (Online is not { } online)
        {
            return;
        }

        if ((await Session.Commands.BuySagaItem(online.Wallet, item.Id, MpSagaRules.Tokens)).Refusal is { } refusal)
        {
            // A refusal with an empty key ends the purchase without a message.
            if (refusal.ToastKey.Length > 0)
            {
                ToastWithTranslation(refusal.ToastKey);
            }

            return;
        }

        ToastWithTranslation("saga_store_success");
        SendAnalyticsEvent("EVENT_SAGA_ITEM_BOUGHT");
        // The price is clamped before the cast, since a long above int.MaxValue would otherwise
        // wrap to a wrong number.
        Session.Data.AnalyticsSender?.OnSagaPointsSpent((int)Math.Min(int.MaxValue, item.GetPriceByCurrency(MpSagaRules.Tokens)), item.Id);
        UpdateUi();
    }
}
