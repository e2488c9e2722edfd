namespace ZorEngine20.Online.Backend;

/// <summary>The avatar address to set.</summary>
public sealed class BackendAvatarRequest
{
    public string? ImageUrl;
}
