namespace ZorEngine20.Models.Game;

/// <summary>
/// What the coach may change on a college's page: his friendship with its coach, bought with friendship points
/// (raising it to n costs n), and the college's name, motto, description, coach, colour and logo address.
/// </summary>
public static class UniversityEdits
{
    public const string MaxFriendshipKey = "university_max_friendship";
    public const string OneBestFriendKey = "university_already_one_best_friend";
    public const int MinNameLength = 3;
    public const int MinCoachNameLength = 2;

    /// <summary>The points the next step of friendship costs: the friendship + 1.</summary>
    public static int FriendshipPrice(UniversityData university)
    {
        ArgumentNullException.ThrowIfNull(university);
        return university.Friendship + 1;
    }

    /// <summary>Why the friendship cannot grow: at its top, or to best friend while another college is the one; null when it can.</summary>
    public static string? FriendshipRefusal(UniversityData university, IEnumerable<UniversityData> all)
    {
        ArgumentNullException.ThrowIfNull(university);
        ArgumentNullException.ThrowIfNull(all);
        if (university.Friendship >= UniversityData.MaxFriendship)
        {
            return MaxFriendshipKey;
        }

        var hasBestFriend = all.Any(other => other.Id != university.Id && other.Friendship >= UniversityData.MaxFriendship);
        return hasBestFriend && university.Friendship == UniversityData.MaxFriendship - 1 ? OneBestFriendKey : null;
    }

    /// <summary>One step more of friendship, paid with the profile's points; false, nothing changed, when refused or too dear.</summary>
    public static bool RaiseFriendship(UniversityData university, IEnumerable<UniversityData> all, PlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (FriendshipRefusal(university, all) is not null || profile.FriendshipPoints < FriendshipPrice(university))
        {
            return false;
        }

        university.Friendship++;
        profile.UseFriendshipPoints(university.Friendship);
        return true;
    }

    /// <summary>
    /// Applies the edits, each cleaned of the characters input may not hold: a name, motto or description of
    /// three characters or more, a coach name of two or more, a colour code when one is chosen. An empty address
    /// clears the logo; an address that fails the check is refused (false) and the logo kept, the other edits
    /// still applying.
    /// </summary>
    public static bool Apply(UniversityData university, string? name, string? motto, string? description, string? coachName, string? logoAddress, string? colorCode)
    {
        ArgumentNullException.ThrowIfNull(university);
        var logoAccepted = true;
        if (string.IsNullOrEmpty(logoAddress))
        {
            university.OverrideLogoUrl = null;
        }
        else if (RegexUtilities.ValidateImageUrl(logoAddress))
        {
            university.OverrideLogoUrl = logoAddress;
        }
        else
        {
            logoAccepted = false;
        }

        name = Strings.CleanInput(name);
        motto = Strings.CleanInput(motto);
        description = Strings.CleanInput(description);
        coachName = Strings.CleanInput(coachName);
        if (name.Length >= MinNameLength)
        {
            university.OverrideName = name;
        }

        if (description.Length >= MinNameLength)
        {
            university.OverrideDescription = description;
        }

        if (motto.Length >= MinNameLength)
        {
            university.OverrideMotto = motto;
        }

        if (coachName.Length >= MinCoachNameLength)
        {
            university.CoachName = coachName;
        }

        if (!string.IsNullOrEmpty(colorCode))
        {
            university.OverrideColor = colorCode;
        }

        return logoAccepted;
    }
}
