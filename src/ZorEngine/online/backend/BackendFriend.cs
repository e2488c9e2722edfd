namespace ZorEngine20.Online.Backend;

/// <summary>One friend: the service's player id, the title display name and the user name.</summary>
public sealed class BackendFriend
{
    public string? FriendPlayerId;
    public string? TitleDisplayName;
    public string? Username;
}
