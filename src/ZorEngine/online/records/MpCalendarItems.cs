namespace Assets.Scripts.Models.MP;

/// <summary>The authored week of the online calendar.</summary>
public sealed class MpCalendarItems
{
    public const string AssetName = "MpCalendarItems";

    public List<MpCalendarItem> ListCalendarItems { get; set; } = [];
}
