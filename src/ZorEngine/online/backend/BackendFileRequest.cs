namespace ZorEngine20.Online.Backend;

/// <summary>An entity file's name.</summary>
public sealed class BackendFileRequest
{
    public string? FileName;
}
