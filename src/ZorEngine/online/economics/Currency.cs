namespace ZorEngine20.Economics;

/// <summary>An in-game currency; its id is the key used everywhere.</summary>
public sealed class Currency
{
    public string Id = string.Empty;
    public string? Name;
    public string? Icon;
    public string? Description;
}
