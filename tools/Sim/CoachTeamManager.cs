namespace ZorEngine20.Sim;

/// <summary>
/// Runs the coach's team the way the computer runs its own when nobody sits at the screens: the depth chart
/// rebuilt after every day, extensions offered to its stars at the roll-over, free agents courted every
/// offseason week while the roster is short. Without it a headless coach team signs nobody and starts whoever
/// the roster order left in front, and drags the league's figures down year after year.
/// </summary>
internal sealed class CoachTeamManager(bool isOn)
{
    public void AfterDay(FootballSeason season)
    {
        if (isOn)
        {
            FootballYearRunner.CoachTeam(season).OrganizePositions();
        }
    }

    public void AfterRollOver(FootballSeason season)
    {
        if (isOn)
        {
            FootballYearRunner.CoachTeam(season).offersExtensionToBestPlayers();
        }
    }

    public void BeforeOffseasonWeek(FootballSeason season)
    {
        var team = FootballYearRunner.CoachTeam(season);
        if (isOn && team.ListPlayers.Count < FootballSeason.FullRosterSize)
        {
            FreeAgentFinder.SearchForPotentialFreeAgents(team, season.GetFreeAgentsTeam().ListPlayers, season.OffseasonDay, false);
        }
    }

    /// <summary>The offseason weeks the home screen would advance: every one of them when the manager courts free agents.</summary>
    public int OffseasonWeeks => isOn ? FootballSeason.LastOffseasonDay : FootballYearRunner.DefaultOffseasonWeeks;
}
