namespace ZorEngine20.Online.Play;

/// <summary>A gamer tag typed to play a friendly game, taken as typed.</summary>
public static class MpGamerTagInput
{
    public const int MinLength = 7;
    public const string TooShortKey = "mp_gamer_tag_error";
    public const string SameKey = "mp_gamer_tag_error_same";

    /// <summary>The text key of the refusal, or null when the tag may be played.</summary>
    public static string? Refusal(string? typed, string? ownTag)
    {
        if (typed == null || typed.Length < MinLength)
        {
            return TooShortKey;
        }

        return typed == ownTag ? SameKey : null;
    }

    /// <summary>A friend of the game backend is known by his display name, else by his user name.</summary>
    public static string FriendLabel(Backend.BackendFriend friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        return string.IsNullOrEmpty(friend.TitleDisplayName) ? friend.Username ?? string.Empty : friend.TitleDisplayName;
    }
}
