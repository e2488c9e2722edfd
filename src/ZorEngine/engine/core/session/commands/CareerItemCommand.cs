using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

/// <summary>
/// The store's purchase and the shoes screen's choice. A purchase is of an item of the day's offer (the deal at
/// its price) or of the featured limited item while its stock lasts, paid in franchise points; the first item
/// bought is equipped. An owned item may be equipped. The record is saved, and the limited stock with it.
/// </summary>
internal sealed class CareerItemCommand : SessionCommand<MyPlayerItem>
{
    public const string BuyEvent = "EVENT_MY_PLAYER_BUY_ITEM";
    public const string BuyLimitedEvent = "EVENT_MY_PLAYER_BUY_ITEM_LIMITED";

    private readonly Season? _season;
    private readonly SportsPlayer _player;
    private readonly MyPlayerItem _item;
    private readonly DateTime _localDate;
    private readonly int _availableItems;
    private readonly bool _isPurchase;
    private bool _hasDeal;

    private CareerItemCommand(Season? season, SportsPlayer player, MyPlayerItem item, DateTime localDate, int availableItems, bool isPurchase)
        : base(isPurchase ? "career item purchase" : "career item")
    {
        _season = season;
        _player = player ?? throw new ArgumentNullException(nameof(player));
        _item = item ?? throw new ArgumentNullException(nameof(item));
        _localDate = localDate;
        _availableItems = availableItems;
        _isPurchase = isPurchase;
    }

    public static CareerItemCommand Buy(Season season, SportsPlayer player, MyPlayerItem item, DateTime localDate, int availableItems) =>
        new(season ?? throw new ArgumentNullException(nameof(season)), player, item, localDate, availableItems, true);

    public static CareerItemCommand Equip(SportsPlayer player, MyPlayerItem item) => new(null, player, item, default, 0, false);

    // The item must be the catalogue's, and a purchase one the store shows today: the deal is the date's, not the caller's word.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var engine = session.CareerPlayer;
        if (engine.GetPlayer() is not { } career || career.PlayerId != _player.Id || engine.GetItemMeta(_item.Id) is null)
        {
            return CommandRefusal.Silent;
        }

        if (!_isPurchase)
        {
            return engine.IsOwningItem(_item) ? null : CommandRefusal.Silent;
        }

        if (engine.IsOwningItem(_item))
        {
            return CommandRefusal.Translated("my_player_items_buy_error_owned");
        }

        var catalogue = engine.Metadata.MyPlayerItems;
        if (_item.Rarity == MyPlayerItem.ItemRarity.Brellic)
        {
            if (engine.LimitedStock.Current(_localDate) is not { } offer || offer.ItemId != _item.Id)
            {
                return CommandRefusal.Silent;
            }

            if (offer.Quantity <= 0)
            {
                return CommandRefusal.Translated("my_player_items_buy_error_stock");
            }

            _hasDeal = false;
        }
        else if (!CareerItemStore.IsOffered(catalogue, _availableItems, _item, _localDate))
        {
            return CommandRefusal.Silent;
        }
        else
        {
            _hasDeal = CareerItemStore.IsDeal(catalogue, _item, _localDate);
        }

        return career.FranchisePoints < _item.GetPrice(_hasDeal) ? CommandRefusal.Translated("my_player_items_buy_error_money") : null;
    }

    protected internal override MyPlayerItem Apply(EngineSession session)
    {
        var engine = session.CareerPlayer;
        if (!_isPurchase)
        {
            engine.EquipItem(_item);
            return _item;
        }

        var analytics = session.Data.AnalyticsSender;
        if (_item.Rarity == MyPlayerItem.ItemRarity.Brellic)
        {
            _ = engine.LimitedStock.TryTake(_item.Id, _localDate);
            analytics?.SendEvent(BuyLimitedEvent);
        }

        analytics?.SendEvent(BuyEvent);
        _ = engine.BuyItem(_season!, _item, false, _hasDeal);
        return _item;
    }

    // The engine saved the record as it bought or equipped; the limited stock joins the same unit.
    protected internal override void Save(EngineSession session, MyPlayerItem result)
    {
        if (_isPurchase && _item.Rarity == MyPlayerItem.ItemRarity.Brellic)
        {
            session.CareerPlayer.LimitedStock.Save();
        }
    }
}
