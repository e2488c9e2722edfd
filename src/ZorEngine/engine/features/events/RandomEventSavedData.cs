using MessagePack;

namespace ZorEngine20.Models.Game.Events;

/// <summary>One choice made in a random event, kept for later events.</summary>
[MessagePackObject]
public sealed partial class RandomEventSavedData
{
    [Key(0)]
    public string? EventId;

    [Key(1)]
    public string? ChoiceId;

    /// <summary>Text tokens of the event that later texts reuse.</summary>
    [Key(2)]
    public Dictionary<string, string> Tokens = [];
}
