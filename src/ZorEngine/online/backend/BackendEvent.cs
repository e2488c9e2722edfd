namespace ZorEngine20.Online.Backend;

/// <summary>A player event with its name-to-value body.</summary>
public sealed class BackendEvent
{
    public string? EventName;
    public Dictionary<string, object?>? Body;
}
