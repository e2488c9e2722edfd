using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The computer's pick by needs: the earliest-generated prospect at the team's neediest position, not the best-rated one.</summary>
public static class NeedsDraftChoice
{
    /// <summary>
    /// The team's needs from the highest down (equal needs in their order); for each, the first prospect in class
    /// order at that position; a random prospect when no position finds one; null for an empty class.
    /// </summary>
    public static TPlayer? Choose<TPlayer>(IReadOnlyList<TPlayer> prospects, SportsTeam team, Func<TPlayer, string> positionOf)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(prospects);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(positionOf);
        if (prospects.Count == 0)
        {
            return null;
        }

        foreach (var need in team.listTeamNeeds.OrderByDescending(need => need.Item2))
        {
            foreach (var prospect in prospects)
            {
                if (positionOf(prospect) == need.Item1)
                {
                    return prospect;
                }
            }
        }

        return prospects[RandomExtension.NextInt(0, prospects.Count - 1)];
    }
}
