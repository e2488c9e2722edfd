namespace ZorServer.Security;

/// <summary>Endpoint metadata: the route needs a ticket.</summary>
public sealed class RequiresTicket
{
    public static readonly RequiresTicket Instance = new();
}
