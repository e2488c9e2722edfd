using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game;

/// <summary>
/// The limited item without a server: each local day features one item of the highest rarity, in catalogue
/// turn, with a few pairs that only this slot's purchases lower. The stock is kept in the slot.
/// </summary>
// A stock on the device cannot be shared between players: this least form stands in until a server keeps one
// stock for everybody and answers each purchase itself.
internal sealed class LocalLimitedItemStock(EngineSession session, Func<MyPlayerItems> catalogue) : ILimitedItemStock
{
    public const int PairsPerDay = 3;

    private LimitedItemStockRecord? _pending;

    public LimitedItemOffer? Current(DateTime localDate)
    {
        var record = Read(localDate);
        return record?.ItemId is { } id ? new LimitedItemOffer(id, record.Quantity) : null;
    }

    public bool TryTake(string itemId, DateTime localDate)
    {
        var record = Read(localDate);
        if (record is null || record.ItemId != itemId || record.Quantity <= 0)
        {
            return false;
        }

        record.Quantity--;
        _pending = record;
        return true;
    }

    public void Save()
    {
        if (_pending is { } record)
        {
            session.Data.RequireDataSaver().Save(MyPlayerEngine.PREFS_FP_LIMITED_STOCK, record, true);
            _pending = null;
        }
    }

    // The stored day's record, or a full stock of the date's item; none without a limited item in the catalogue.
    private LimitedItemStockRecord? Read(DateTime localDate)
    {
        var date = localDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var stored = Load();
        if (stored?.Date == date)
        {
            return stored;
        }

        var limited = catalogue().ListItems.Where(item => item.Rarity == MyPlayerItem.ItemRarity.Brellic).ToList();
        return limited.Count == 0
            ? null
            : new LimitedItemStockRecord { Date = date, ItemId = limited[localDate.DayOfYear % limited.Count].Id, Quantity = PairsPerDay };
    }

    private LimitedItemStockRecord? Load()
    {
        try
        {
            return session.Data.DataSaver?.Load<LimitedItemStockRecord>(MyPlayerEngine.PREFS_FP_LIMITED_STOCK, true);
        }
        catch (SaveFileException e)
        {
            Logger.LogException(e);
            return null;
        }
    }
}
