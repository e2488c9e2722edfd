/*
 * Carries the string values that GameBackendService looks up by key.
 */
namespace ZorEngine20.Online.Backend;

/// <summary>All title data.</summary>
public sealed class BackendTitleData
{
    public Dictionary<string, string> Data = [];
}
