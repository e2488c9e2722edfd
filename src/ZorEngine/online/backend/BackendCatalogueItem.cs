namespace ZorEngine20.Online.Backend;

/// <summary>One item definition of the catalogue with its authored custom data.</summary>
public sealed class BackendCatalogueItem
{
    public string? ItemId;
    public string? ItemClass;
    public string? DisplayName;
    public string? CustomData;
}
