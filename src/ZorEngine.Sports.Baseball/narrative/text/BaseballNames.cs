using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Baseball;

/// <summary>How baseball's texts name the people of a club.</summary>
internal static class BaseballNames
{
    // The name a club is made with until someone is hired: the league's generator names only the user's coach.
    private const string UnnamedCoach = "coach";

    /// <summary>The club's manager by name, or "the Name manager" while the club has none.</summary>
    public static string Manager(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return string.IsNullOrWhiteSpace(team.CoachName) || team.CoachName == UnnamedCoach ? "the " + TeamName(team.Name) + " manager" : Coach(team);
    }
}
