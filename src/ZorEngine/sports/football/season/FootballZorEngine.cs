using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The football steps of the engine's sport-neutral operations: the season's save with the profile, and the farm team of a coach who changes club.</summary>
public static class FootballZorEngine
{
    /// <summary>
    /// Saves the container's cached season (with the game days in memory when asked), the profile, then the
    /// slot's metadata built from the season given; failures reach the caller.
    /// </summary>
    public static void SaveSeasonAndPlayer(FootballSeason season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(season);
        var registry = DataContainer.Instance;
        FootballDataContainer.Instance.SaveSeason(saveGameDays);
        registry.SavePlayer();
        var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
        var coachTeamId = registry.getPlayerTeamId();
        var coachTeam = (coachTeamId == null ? null : season.getTeamById(coachTeamId))
            ?? throw new InvalidOperationException("The season holds no team of id " + coachTeamId + ".");
        registry.UpdateGameSaveMetadata(registry.RequireDataSaver().GetCurrentGameId(), season, coachTeam, profile);
    }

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
