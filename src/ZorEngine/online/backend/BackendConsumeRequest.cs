namespace ZorEngine20.Online.Backend;

/// <summary>Uses of one held item to consume.</summary>
public sealed class BackendConsumeRequest
{
    public string? ItemInstanceId;
    public int ConsumeCount;
}
