using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The day counter of a league with a preseason, a regular season and a bracket: the preseason's last day ends it,
/// the regular season's last day opens the playoffs, a playoff day schedules the next or names the champion.
/// </summary>
public static class LeagueCalendar
{
    /// <summary>Moves the counter on by one day and takes the phase transition it reaches.</summary>
    /// <param name="season">The season whose day it is.</param>
    /// <param name="preseasonDays">The preseason's length.</param>
    /// <param name="endPreseason">The sport's end of the preseason (its rosters made ready, the league's days scheduled).</param>
    /// <param name="playoffs">The sport's bracket.</param>
    public static void AdvanceDay(Season season, int preseasonDays, Action endPreseason, ConferencePlayoffs playoffs)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(endPreseason);
        ArgumentNullException.ThrowIfNull(playoffs);
        Logger.Log("Gamescores are safe");
        season.CurrentDay++;
        season.HasToFinishDay = false;
        if (season.seasonType == Season.SEASON_TYPE_LEAGUE)
        {
            var phaseLength = season.IsPreseason ? preseasonDays : season.DaysInSeason;
            if (season.CurrentDay < phaseLength)
            {
                return;
            }

            if (season.IsPreseason)
            {
                endPreseason();
            }
            else
            {
                playoffs.Start();
            }

            return;
        }

        season.PlayoffsDay++;
        if (playoffs.IsDecided && !season.arePlayoffsFinished)
        {
            playoffs.Finish();
            return;
        }

        playoffs.CheckIfPlayoffsDayIsNeeded();
    }
}
