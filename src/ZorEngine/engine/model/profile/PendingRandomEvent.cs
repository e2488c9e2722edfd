using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A random event shown and not yet answered: which one, about which player, on which day of which season.</summary>
[MessagePackObject]
public sealed class PendingRandomEvent
{
    [Key(0)]
    public string EventId { get; set; } = string.Empty;

    /// <summary>The player the event is about; null for an event about nobody.</summary>
    [Key(1)]
    public string? PlayerId { get; set; }

    [Key(2)]
    public int Day { get; set; }

    [Key(3)]
    public int SeasonsCount { get; set; }
}
