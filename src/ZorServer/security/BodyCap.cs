namespace ZorServer.Security;

/// <summary>Endpoint metadata: the most bytes a request body of the route may have.</summary>
public sealed class BodyCap(int bytes)
{
    /// <summary>What a route without its own cap accepts: forms and small records.</summary>
    public const int Default = 16 * 1024;

    public int Bytes { get; } = bytes;
}
