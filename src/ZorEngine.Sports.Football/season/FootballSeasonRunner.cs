using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>Plays a football season to its champion the way the game does, one day step after another; for tools and tests.</summary>
public static class FootballSeasonRunner
{
    // More steps than a preseason, a regular season and the playoffs take together: a bracket that keeps
    // creating days (a game that cannot be played) must end in an error, not in a loop.
    private const int MaxDaySteps = 64;

    /// <summary>
    /// Finishes days with the given session's registry and engines until the season is complete (the playoffs
    /// finished) and returns how many days were finished.
    /// </summary>
    public static async Task<int> PlayRegularSeasonAndPlayoffs(EngineSession session, FootballSeason season, string playerTeamId, PlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var registry = session.Data;
        var days = 0;
        while (!season.IsSeasonComplete())
        {
            if (days == MaxDaySteps)
            {
                throw new InvalidOperationException($"The season is not complete after {MaxDaySteps} days (day {season.CurrentDay}, step {season.CurrentPlayoffsStep}).");
            }

            await season.FinishCurrentGameDay(
                session,
                registry.StringProvider,
                playerTeamId,
                registry.GetPersonaEngine(),
                registry.GetPellamEngine(),
                registry.GetPostmanEngine(),
                registry.GetNeverendingEngine(),
                registry.AnalyticsSender,
                profile);
            days++;
        }

        return days;
    }
}
