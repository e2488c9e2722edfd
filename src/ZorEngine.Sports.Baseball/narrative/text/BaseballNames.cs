using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Baseball;

/// <summary>How baseball's texts name the people of a club.</summary>
internal static class BaseballNames
{
    /// <summary>The club's manager by name, or "the Name manager" while the club has none.</summary>
    public static string Manager(SportsTeam team) => CoachOrRole(team, "manager");
}
