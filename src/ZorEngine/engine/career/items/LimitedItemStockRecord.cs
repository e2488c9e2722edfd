using MessagePack;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>The slot's own stock of the featured limited item, for the local date it was drawn on.</summary>
[MessagePackObject]
public sealed partial class LimitedItemStockRecord
{
    /// <summary>The local date, "yyyy-MM-dd".</summary>
    [Key(0)]
    public string? Date { get; set; }

    [Key(1)]
    public string? ItemId { get; set; }

    [Key(2)]
    public int Quantity { get; set; }
}
