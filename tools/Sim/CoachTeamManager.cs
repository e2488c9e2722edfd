using ZorEngine20.League;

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
            FootballYearRunner.CoachTeam(EngineSession.Current.Data, season).OrganizePositions();
        }
    }

    public void AfterRollOver(FootballSeason season)
    {
        if (isOn)
        {
            FootballYearRunner.CoachTeam(EngineSession.Current.Data, season).offersExtensionToBestPlayers();
        }
    }

    public void BeforeOffseasonWeek(FootballSeason season)
    {
        var team = FootballYearRunner.CoachTeam(EngineSession.Current.Data, season);
        if (isOn && team.ListPlayers.Count < FootballSeason.FullRosterSize)
        {
            FreeAgentFinder.SearchForPotentialFreeAgents(team, season.GetFreeAgentsTeam().ListPlayers, season.OffseasonDay, false);
        }
    }

    /// <summary>The coach team's completion percentage over the regular season's games, to see what its management changes.</summary>
    public static double CompletionPercentage(FootballSeason season)
    {
        var coachTeamId = FootballYearRunner.CoachTeam(EngineSession.Current.Data, season).Id;
        var lines = Enumerable.Range(0, season.DaysInSeason)
            .SelectMany(day => season.getGameDay(day)?.GetListGameScores() ?? [])
            .Where(game => game.hasBeenPlayed() && (game.homeTeamId == coachTeamId || game.visitorTeamId == coachTeamId))
            .SelectMany(game => (game.homeTeamId == coachTeamId ? game.MapHomePlayerAndStats : game.MapVisitorPlayerAndStats).Values)
            .ToList();
        var attempts = lines.Sum(line => line.PassingAttempts);
        return attempts == 0 ? 0 : Math.Round(100.0 * lines.Sum(line => line.PassingMade) / attempts, 2);
    }

    /// <summary>The offseason weeks the home screen would advance: every one of them when the manager courts free agents.</summary>
    public int OffseasonWeeks => isOn ? FootballSeason.LastOffseasonDay : FootballYearRunner.DefaultOffseasonWeeks;
}
