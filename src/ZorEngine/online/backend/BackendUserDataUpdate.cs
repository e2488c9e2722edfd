namespace ZorEngine20.Online.Backend;

/// <summary>User data to write, merged into what is held.</summary>
public sealed class BackendUserDataUpdate
{
    public Dictionary<string, string> Data = [];
}
