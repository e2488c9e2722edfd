namespace Assets.Scripts.Models.MP;

/// <summary>One bar of the online calendar: an event's days within the week.</summary>
public sealed class MpCalendarItem
{
    public enum EventType
    {
        LiveEvent = 0,
        WeeklyLiveEvent = 1,
        Contest = 2,
        Roadtrip = 3,
        Tower = 4,
        Misc = 5,
    }

    public MpCalendarItem()
    {
    }

    public MpCalendarItem(string title, EventType type, int startDay, int duration)
    {
        Title = title;
        Type = type;
        StartDay = startDay;
        Duration = duration;
    }

    public string Title { get; set; } = string.Empty;

    public EventType Type { get; set; }

    /// <summary>The day column the bar starts in, 0 for Monday.</summary>
    public int StartDay { get; set; }

    /// <summary>Days the bar spans.</summary>
    public int Duration { get; set; } = 1;

    public float TextScale { get; set; } = 1f;

    /// <summary>A logo id shown beside the title.</summary>
    public string EventIcon { get; set; } = string.Empty;

    /// <summary>"#RRGGBB".</summary>
    public string EventColor { get; set; } = "#FFFFFF";
}
