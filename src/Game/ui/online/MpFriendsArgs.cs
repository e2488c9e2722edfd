namespace Assets.Scripts.UI.Navigation;

/// <summary>
/// Sent to the friends screen, the gamer tag to add as a friend; handed back by it on the way out, the tag to play
/// a friendly game against.
/// </summary>
public sealed class MpFriendsArgs(string tagToAddAsFriend) : INavigationArgs
{
    public string TagToAddAsFriend { get; } = tagToAddAsFriend;
}
