namespace ZorEngine20.Online.Backend;

/// <summary>A player's user data and read-only user data.</summary>
public sealed class BackendUserData
{
    public Dictionary<string, string> Data = [];
    public Dictionary<string, string> ReadOnlyData = [];
}
