using ZorEngine20.Game.Baseball;

namespace ZorEngine20.Models.Baseball;

// The day step, on the season's day desk.
public sealed partial class BaseballSeason
{
    private const int InterviewFirstDay = 10;
    private const int InterviewLastDay = 69;

    [MessagePack.IgnoreMember]
    internal BaseballDayDesk DayDesk => field ??= new(this);

    /// <summary>Outside spring training and the playoffs, days 10 to 69, outside the franchise-player and college modes.</summary>
    public bool CanHaveInterview() =>
        !IsPreseason && !IsInPlayoffs && CurrentDay is >= InterviewFirstDay and <= InterviewLastDay
        && SeasonConfig?.IsMyFranchisePlayerMode != true && !IsCollegeMode;

    /// <summary>
    /// Finishes the current game day: plays every game the user has not played, runs the day's duties, moves the
    /// day counter and opens or advances the playoffs or ends spring training, then the award calendar. The
    /// records are the facade's to save once the task has completed.
    /// </summary>
    public async Task FinishCurrentGameDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        await FinishCurrentGameDay(new BaseballDayContext(session, CurrentDay, playerTeamId)).ConfigureAwait(false);
    }

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    internal Task FinishCurrentGameDay(BaseballDayContext day) => DayDesk.FinishDay(day);
}
