namespace ZorEngine20.Online.Backend;

/// <summary>The friends list.</summary>
public sealed class BackendFriends
{
    public List<BackendFriend> Friends = [];
}
