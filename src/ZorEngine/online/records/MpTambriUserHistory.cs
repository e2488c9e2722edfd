using MessagePack;

namespace Assets.Scripts.Models.MP;

/// <summary>One user met in an online game, as last seen.</summary>
[MessagePackObject]
public sealed partial class MpTambriUserHistory
{
    [Key(0)]
    public string? GamerTag;

    [Key(1)]
    public string? TeamCity;

    [Key(2)]
    public string? TeamName;

    [Key(3)]
    public string? TeamLogo;

    [Key(4)]
    public string? TeamColor;

    /// <summary>When the user was last met, in local time.</summary>
    [Key(5)]
    public DateTime LastGame;

    public void CopyFromTambriUser(TambriUser user, string gamerTag)
    {
        ArgumentNullException.ThrowIfNull(user);
        GamerTag = gamerTag;
        TeamCity = user.TeamCity;
        TeamName = user.TeamName;
        TeamLogo = user.TeamLogo;
        TeamColor = user.TeamColor;
    }

    public string GetTeamName() => "The " + TeamCity + " " + TeamName;
}
