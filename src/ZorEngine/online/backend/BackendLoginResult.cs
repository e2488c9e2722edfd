namespace ZorEngine20.Online.Backend;

/// <summary>A login's answer: the session ticket, the account's public id and its gamer tag.</summary>
public sealed class BackendLoginResult
{
    public string? SessionTicket;
    public string? PlayerId;
    public string? Gamertag;
    public bool NewlyCreated;
}
