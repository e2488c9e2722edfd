namespace ZorEngine20.Online.Backend;

/// <summary>The player id of a friend to remove.</summary>
public sealed class BackendFriendRemove
{
    public string? FriendPlayerId;
}
