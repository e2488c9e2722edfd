namespace ZorEngine20.Online.Backend;

/// <summary>One item held in an inventory.</summary>
public sealed class BackendItemInstance
{
    public string? ItemInstanceId;
    public string? ItemId;
    public string? ItemClass;
    public int RemainingUses;
}
