using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The football steps of the engine's sport-neutral operations: the farm team of a coach who changes club.</summary>
public static class FootballZorEngine
{
    /// <summary>
    /// The farm team's players go back to the club being left, then the farm team follows the coach to the new
    /// club; the caller saves the farm team.
    /// </summary>
    public static void ChangeTeamInCareerMode(Season season, SportsTeam coachTeam, SportsTeam newTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(newTeam);
        var farmTeam = DataContainer.Instance.GetMinorTeam<FootballMinorTeam>();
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
