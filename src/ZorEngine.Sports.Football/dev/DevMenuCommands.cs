using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The developer menu's commands over the football league of the session they are handed: whole days played through the normal day
/// processing, the playoffs skipped, training points given and the best team taken over. They exist to reach
/// the late parts of a season without playing it. One command runs at a time: a command asked for while
/// another runs is refused, so that two commands never process days of the same season together.
/// </summary>
public sealed class DevMenuCommands
{
    public const int AdvanceDaysStep = 10;
    public const int TrainingPointsGift = 500;
    public const int PreseasonDayLimit = 4;
    public const string NoPlayoffsLogLine = "No playoffs to skip";
    public const string PlayoffsOverLogLine = "Playoffs should be over now";

    private int _running;

    /// <summary>A command is running; the menu's buttons wait for it.</summary>
    public bool IsBusy => Volatile.Read(ref _running) != 0;

    /// <summary>The days an advance of <paramref name="days"/> really plays: it stops on the last day before the limit (day 4 in the preseason, else the season's length).</summary>
    public static int DaysToAdvance(Season season, int days)
    {
        ArgumentNullException.ThrowIfNull(season);
        var limit = season.IsPreseason ? PreseasonDayLimit : season.DaysInSeason;
        var count = season.CurrentDay + days >= limit ? limit - season.CurrentDay - 1 : days;
        return Math.Max(0, count);
    }

    /// <summary>
    /// Plays the days one by one as finishing a day does, each saved; a fresh sender that is never started
    /// keeps these days out of the analytics. A failing day ends the advance; the days before it stay saved.
    /// </summary>
    public static async Task AdvanceXDaysInSeason(EngineSession session, FootballSeason season, int days)
    {
        var count = DaysToAdvance(season, days);
        for (var i = 0; i < count; i++)
        {
            await ZorEngine.FinishGameDay(session, season, new AnalyticsSender(session.Data), true);
        }
    }

    /// <summary>Plays the playoffs to their end without a save per day, then saves the season, its game days and the profile once.</summary>
    /// <exception cref="InvalidOperationException">The playoffs did not end within a season's worth of days.</exception>
    public static async Task SkipPlayoffs(EngineSession session, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        if (!season.IsInPlayoffs)
        {
            Logger.Log(NoPlayoffsLogLine);
            return;
        }

        // A bracket that never completes must end the command, not hang the menu.
        for (var day = 0; !season.IsSeasonComplete(); day++)
        {
            if (day >= season.DaysInSeason)
            {
                throw new InvalidOperationException("The playoffs did not end after " + day + " days.");
            }

            await ZorEngine.FinishGameDay(session, season, new AnalyticsSender(session.Data), false);
        }

        await ZorEngine.SaveSeasonAndPlayerAsync(session, season, true);
        Logger.Log(PlayoffsOverLogLine);
    }

    /// <summary>Gives the user's team 500 training points; nothing is saved until the season's next save.</summary>
    public static void AddTrainingPoints(EngineSession session, FootballSeason season) => RequireCoachTeam(session, season).AddTrainingPoints(TrainingPointsGift);

    /// <summary>Makes the team with the most wins (the first in the standings list among equals) the user's team, and saves.</summary>
    public static async Task TakeOwnershipOfBestTeam(EngineSession session, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var best = season.ListTeamsStats.OrderByDescending(stats => stats.Wins).FirstOrDefault()
            ?? throw new InvalidOperationException("The season has no standings.");
        RequireProfile(session).TeamId = best.TeamId;
        await ZorEngine.SaveSeasonAndPlayerAsync(session, season, false);
    }

    /// <summary>
    /// Runs the command unless another one is running; false when refused. A failure ends the command and is
    /// logged, never shown: the day processing has logged its own.
    /// </summary>
    public async Task<bool> TryRun(Func<Task> command)
    {
        ArgumentNullException.ThrowIfNull(command);
        if (Interlocked.CompareExchange(ref _running, 1, 0) != 0)
        {
            return false;
        }

        try
        {
            await command();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
        finally
        {
            Volatile.Write(ref _running, 0);
        }

        return true;
    }

    /// <summary>The synchronous commands go through the same gate.</summary>
    public Task<bool> TryRun(Action command)
    {
        ArgumentNullException.ThrowIfNull(command);
        return TryRun(() =>
        {
            command();
            return Task.CompletedTask;
        });
    }

    private static SportsTeam RequireCoachTeam(EngineSession session, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var teamId = RequireProfile(session).TeamId;
        return (teamId is null ? null : season.getTeamById(teamId))
            ?? throw new InvalidOperationException("The season holds no team of id " + teamId + ".");
    }

    private static PlayerProfile RequireProfile(EngineSession session) =>
        session.Data.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
}
