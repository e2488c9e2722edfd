namespace ZorEngine20.Online.Backend;

/// <summary>The display name of a player to befriend.</summary>
public sealed class BackendFriendAdd
{
    public string? FriendTitleDisplayName;
}
