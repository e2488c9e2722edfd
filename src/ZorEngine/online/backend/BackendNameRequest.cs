namespace ZorEngine20.Online.Backend;

/// <summary>A display name asked for.</summary>
public sealed class BackendNameRequest
{
    public string? DisplayName;
}
