using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The awards calendar of the regular season, run on the new day: day N means N days have been played.</summary>
internal sealed class FootballAwardsDesk(FootballSeason season)
{
    private const int LastWeeklyAwardsDay = 14;
    private const int MonthAwardsEvery = 4;
    private const int AllStarsDay = 12;
    private const int TeamsOfYearDay = 13;
    private const int PositionsOfYearDay = 14;
    private const int SeasonAwardsDay = 15;

    // Every fourth day of the first fourteen is the month's instead of the week's.
    private static readonly AwardCalendar<FootballVote, int> Calendar = new(
    [
        new(FootballVote.PlayersOfWeek, static day => day <= LastWeeklyAwardsDay && day % MonthAwardsEvery != 0),
        new(FootballVote.PlayerOfMonth, static day => day <= LastWeeklyAwardsDay && day % MonthAwardsEvery == 0),
        new(FootballVote.AllStars, static day => day == AllStarsDay),
        new(FootballVote.OffenseTeamOfYear, static day => day == TeamsOfYearDay),
        new(FootballVote.DefenseTeamOfYear, static day => day == TeamsOfYearDay),
        new(FootballVote.PositionsOfYear, static day => day == PositionsOfYearDay),
        new(FootballVote.Mvp, static day => day == SeasonAwardsDay),
        new(FootballVote.RookieOfYear, static day => day == SeasonAwardsDay),
    ]);

    /// <summary>The day's votes of the awards calendar with the given session's feed and challenges; a failure is logged and ends that day's votes.</summary>
    internal void ManageAwardsForPlayers(EngineSession session, IStringProvider? context, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ManageAwardsForPlayers(session.Wiring.AwardChallenges, context, session.Data.GetPersonaEngine(), pellamEngine, postmanEngine, playerTeamId);
    }

    /// <summary>The day's votes with the day's engines and its session's challenges.</summary>
    internal void ManageAwardsForPlayers(FootballDayContext day) =>
        ManageAwardsForPlayers(day.Session.Wiring.AwardChallenges, day.Strings, day.Persona, day.Pellam, day.Postman, day.PlayerTeamId);

    private void ManageAwardsForPlayers(
        IAwardChallenges challenges, IStringProvider? context, IPersonaEngine? persona, IPellamEngine? pellam, IPostmanEngine? postman, string playerTeamId)
    {
        if (!IsAwardsDay())
        {
            return;
        }

        try
        {
            new AwardDesk<FootballVote, SportsPlayer>(new FootballAwardVotes(season, challenges, context, persona, pellam, postman, playerTeamId))
                .Hold(Calendar.VotesOf(season.CurrentDay));
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>True in the league phase of the regular season from day 1.</summary>
    internal bool IsAwardsDay() => !season.IsOffseason && !season.IsPreseason && !season.IsInPlayoffs && season.CurrentDay >= 1;
}
