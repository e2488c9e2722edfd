namespace ZorEngine20.Online.Backend;

/// <summary>Where an entity file's content goes.</summary>
public sealed class BackendUploadStart
{
    public string? UploadUrl;
}
