namespace ZorEngine20.Game;

/// <summary>The creation sheet's values and the names of its analytics events.</summary>
public static class CareerCreation
{
    /// <summary>The longest nickname the sheet takes, as long as the player card's rename sheet allows.</summary>
    public const int MaxNicknameLength = 16;

    /// <summary>The typed nickname without its outer spaces, cut to the longest the sheet takes.</summary>
    public static string Nickname(string? typed)
    {
        var nickname = (typed ?? string.Empty).Trim();
        return nickname.Length <= MaxNicknameLength ? nickname : nickname[..MaxNicknameLength].TrimEnd();
    }

    public const string CreatedEvent = "EVENT_MY_PLAYER_CREATED";

    public const string CreatedChallengeEvent = "EVENT_MY_PLAYER_CREATED_CHALLENGE";

    public const string CreatedCollegeEvent = "EVENT_MY_PLAYER_CREATED_COLLEGE";

    /// <summary>The franchise points the first hobby of the college intro brings, and their source.</summary>
    public const int CollegeHobbyBonus = 200;

    public const string CollegeIntroSource = "college_intro";

    /// <summary>The rating each college role trains by one point, by the role's index; the others train none.</summary>
    public static readonly IReadOnlyList<int> CollegeRoleRatings = [0, 3, 2];

    public const string TrainEvent = "EVENT_MY_PLAYER_TRAIN";

    /// <summary>Followed by the new rating's tens digit when a training crosses into another ten.</summary>
    public const string TrainTensEvent = "EVENT_MY_PLAYER_TRAIN_DIX_";
}
