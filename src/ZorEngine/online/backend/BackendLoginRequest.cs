namespace ZorEngine20.Online.Backend;

/// <summary>The device's login: its custom id and the gamer tag it would like.</summary>
public sealed class BackendLoginRequest
{
    public string? CustomId;
    public string? Gamertag;
}
