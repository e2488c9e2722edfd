/*
 * Draws the shoe store and carries a purchase from click to session command. OnNavigateTo opens
 * the career and calls UpdateUi, which rebuilds the whole list from the engine's current stock and
 * the local date. A click on a cell runs OnItemClick, which checks ownership, stock and points,
 * waits for the confirmation and then starts Buy. Pending holds the running purchase and blocks
 * further clicks until it completes. A refused purchase redraws the list, a successful one leaves
 * the screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The shoe store: the featured limited edition while one is featured, then the day's offer, its deal first at a
/// tenth off, all paid in franchise points. The offer follows the local date; a purchase asks for confirmation
/// with its price and what would remain, goes through a session command and closes the store.
/// </summary>
public sealed class MyPlayerItemsStoreScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerItemsStore";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_ITEMS_STORE";

    /// <summary>The local date and time; the offer changes at local midnight.</summary>
    public Func<DateTime> LocalNow { get; set; } = () => DateTime.Now;

    /// <summary>
    /// Supplied by the template, as is CurrencyLabel; while it is null, UpdateUi draws nothing.
    /// </summary>
    public SceneObject? List { get; set; }

    public Label? CurrencyLabel { get; set; }

    /// <summary>The cells drawn, in list order.</summary>
    public List<MyPlayerShoeCell> Cells { get; } = [];

    /// <summary>The section titles drawn, in list order.</summary>
    public List<Label> Headers { get; } = [];

    /// <summary>
    /// Set by each UpdateUi and read again by OnItemClick, so the stock check there sees the
    /// quantity of the last drawing.
    /// </summary>
    public LimitedItemOffer? Featured { get; private set; }

    /// <summary>The confirmation of the last purchase asked, while it waits.</summary>
    public ConfirmPopup? BuyPopup { get; private set; }

    /// <summary>
    /// Starts completed so that the first click is let through; OnItemClick replaces it with the
    /// task of Buy.
    /// </summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack))
        {
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Safe to repeat: it empties the list and draws it anew. It returns without touching the old
    /// cells when the career, the player or the list is absent.
    /// </summary>
    public void UpdateUi()
    {
        if (franchisePlayer is not { } career || selectedPlayer is not { } player || List is null)
        {
            return;
        }

        // Loops over a copy because destroying a child alters the collection being walked.
        foreach (var child in List.Children.ToList())
        {
            child.Destroy();
        }

        // Cleared together with the widgets, since the counts of both lists number the new cells
        // and headers from zero.
        Cells.Clear();
        Headers.Clear();
        var theme = Theme.Require();
        var engine = Session.CareerPlayer;
        // Read once, so the featured edition and the daily offer are chosen for the same moment
        // even if midnight passes during the drawing.
        var today = LocalNow();
        CellWidgets.SetText(CurrencyLabel, GetString("my_player_franchise_points", career.FranchisePoints.ToString("N0", System.Globalization.CultureInfo.CurrentCulture)));
        Featured = engine.LimitedStock.Current(today);
        // An edition whose item is missing from the metadata gets neither header nor cell.
        if (Featured is { } featured && engine.GetItemMeta(featured.ItemId) is { } limited)
        {
            Header(theme, "my_player_items_buy_daily_brellic");
            // A sold-out edition is still drawn, with the shop text in place of a count; clicking
            // it ends in the stock refusal of OnItemClick.
            var text = featured.Quantity <= 0 ? GetString("my_player_items_limited_shop") : GetString("my_player_items_limited_quantity", featured.Quantity);
            AddCell(theme, player, limited, false, text);
        }

        var offer = CareerItemStore.DailyOffer(engine.Metadata.MyPlayerItems, MyPlayerItemsStoreTemplate.AvailableItems, today);
        if (offer.Count > 0)
        {
            Header(theme, "my_player_items_buy_daily_deal");
        }

        foreach (var offered in offer)
        {
            AddCell(theme, player, offered.Item, offered.HasDeal, null);
            // The second header goes right after the deal, and only if something follows it. With
            // three items the order is deal header, deal, daily header, two items; with one item
            // there is just the deal header. This relies on the deal coming first in the offer.
            if (offered.HasDeal && offer.Count > 1)
            {
                Header(theme, "my_player_items_buy_daily");
            }
        }
    }

    /// <summary>An owned item or a sold-out edition is refused at once; otherwise the purchase is asked for with its price.</summary>
    public async void OnItemClick(MyPlayerItem item, bool hasDeal)
    {
        try
        {
            // Inside the try on purpose: the method is async void, so an exception could not be
            // caught by its caller and is logged instead.
            ArgumentNullException.ThrowIfNull(item);
            if (franchisePlayer is not { } career || !Pending.IsCompleted)
            {
                return;
            }

            if (Session.CareerPlayer.IsOwningItem(item))
            {
                ToastWithTranslation("my_player_items_buy_error_owned");
                return;
            }

            // Only Brellic items depend on the featured stock; other rarities skip this check.
            if (item.Rarity == MyPlayerItem.ItemRarity.Brellic && (Featured is not { } featured || featured.Quantity <= 0))
            {
                ToastWithTranslation("my_player_items_buy_error_stock");
                return;
            }

            var price = item.GetPrice(hasDeal);
            // Having exactly the price is enough: with 500 points and a price of 500 the purchase
            // goes on and the confirmation shows 0 remaining.
            if (career.FranchisePoints < price)
            {
                ToastWithTranslation("my_player_items_buy_error_money");
                return;
            }

            var hint = GetString("my_player_items_buy_confirm", price.ToString("N0", System.Globalization.CultureInfo.CurrentCulture),
                (career.FranchisePoints - price).ToString("N0", System.Globalization.CultureInfo.CurrentCulture));
            // The name is escaped so that its characters are not read as markup in the title. The
            // property keeps this popup after it closes, as nothing resets it.
            BuyPopup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("my_player_items_buy_confirm_title", RichMarkup.Escape(item.Name)), hint);
            // Pending is tested again because another purchase may have started while this
            // confirmation was open.
            if (!await BuyPopup.Show() || !Pending.IsCompleted)
            {
                return;
            }

            // Not awaited here; Buy logs its own exceptions, so the stored task needs no observer.
            Pending = Buy(item);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Names headers by position, Header0, Header1 and so on, with invariant digits. It needs List
    /// to be set, which UpdateUi has checked.
    /// </summary>
    private void Header(Theme theme, string key)
    {
        var label = CellWidgets.Add(List!, "Header" + Headers.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), theme.Label(GetString(key), Theme.TitleStyle, wrap: true));
        Headers.Add(label);
    }

    /// <summary>
    /// The same deal flag goes to the cell and to its click handler, so both treat the item alike.
    /// Cells.Count is read before the new cell is added and thus equals its position.
    /// </summary>
    private void AddCell(Theme theme, FootballPlayer player, MyPlayerItem item, bool hasDeal, string? limitedText) =>
        Cells.Add(MyPlayerShoeCell.Add(List!, theme, this, player, item, Cells.Count, true, hasDeal, limitedText, null, () => OnItemClick(item, hasDeal)));

    private async Task Buy(MyPlayerItem item)
    {
        try
        {
            if (season is null || selectedPlayer is not { } player)
            {
                return;
            }

            // The command receives the time of the purchase, not of the drawing, and the offer
            // size used by UpdateUi. The price just confirmed is not passed on.
            var result = await Session.Commands.BuyCareerItem(season, player, item, LocalNow(), MyPlayerItemsStoreTemplate.AvailableItems);
            if (result.Refusal is { } refusal)
            {
                // A refusal may carry an empty key, in which case the list is redrawn without a
                // message.
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                UpdateUi();
                return;
            }

            Toast(GetString("my_player_items_buy_success", RichMarkup.Escape(item.Name)));
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
