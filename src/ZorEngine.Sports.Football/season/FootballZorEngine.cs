using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The football steps of the engine's sport-neutral operations: the farm team of a coach who changes club.</summary>
public static class FootballZorEngine
{
    /// <summary>
    /// The farm team's players go back to the club being left, then the farm team follows the coach to the new
    /// club; the farm team is the registry's, and the caller saves it.
    /// </summary>
    public static void ChangeTeamInCareerMode(DataContainer registry, Season season, SportsTeam coachTeam, SportsTeam newTeam)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(newTeam);
        var farmTeam = registry.GetMinorTeam<FootballMinorTeam>();
        if (coachTeam is FootballTeam footballCoachTeam)
        {
            foreach (var player in farmTeam.ListPlayers.ToList())
            {
                farmTeam.RecallPlayerFromMinorTeam(footballCoachTeam, player);
            }
        }

        farmTeam.ChangeTeamInCareerMode(newTeam);
    }
}
