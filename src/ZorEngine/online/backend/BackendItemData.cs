namespace ZorEngine20.Online.Backend;

/// <summary>The custom data of a reward item of the catalogue: the points it pays, or the legend it brings.</summary>
public sealed class BackendItemData
{
    public int points;

    public string? PlayerId;
}
