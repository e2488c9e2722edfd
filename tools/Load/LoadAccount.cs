namespace ZorServer.Load;

/// <summary>One account of the run, with the secrets the server's log must never show.</summary>
internal sealed record LoadAccount(string CustomId, string Ticket, string Id, string Tag, string TeamJson);
