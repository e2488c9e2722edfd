using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The awards calendar of the regular season, run on the new day: day N means N days have been played.
public sealed partial class FootballSeason
{
    private const int LastWeeklyAwardsDay = 14;
    private const int MonthAwardsEvery = 4;
    private const int AllStarsDay = 12;
    private const int TeamsOfYearDay = 13;
    private const int PositionsOfYearDay = 14;
    private const int SeasonAwardsDay = 15;
    private const string PositionsAcronymsKey = "player_positions_acronyms";
    private const string PositionsKey = "player_positions";

    /// <summary>The day's votes of the awards calendar with the given session's feed and challenges; a failure is logged and ends that day's votes.</summary>
    public void ManageAwardsForPlayers(EngineSession session, IStringProvider? context, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId)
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
            RunAwardsOfDay(challenges, context, persona, pellam, postman, playerTeamId);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>True in the league phase of the regular season from day 1.</summary>
    internal bool IsAwardsDay() => !IsOffseason && !IsPreseason && !IsInPlayoffs && CurrentDay >= 1;

    private void RunAwardsOfDay(IAwardChallenges challenges, IStringProvider? context, IPersonaEngine? persona, IPellamEngine? pellam, IPostmanEngine? postman, string playerTeamId)
    {
        var day = CurrentDay;
        if (day <= LastWeeklyAwardsDay && day % MonthAwardsEvery != 0)
        {
            FootballAwarder.voteForPlayersOfWeek(challenges, this, persona, playerTeamId, postman);
        }
        else if (day <= LastWeeklyAwardsDay)
        {
            FootballAwarder.voteForPlayerOfMonth(this, persona, playerTeamId, postman);
        }

        if (day == AllStarsDay)
        {
            FootballAwarder.VoteForAllStarPlayers(this, persona, pellam, postman, playerTeamId);
        }
        else if (day == TeamsOfYearDay)
        {
            FootballAwarder.VoteForOffenseTeamOfYear(this, persona, pellam, postman, playerTeamId);
            FootballAwarder.VoteForDefenseTeamOfYear(this, persona, pellam, postman, playerTeamId);
        }
        else if (day == PositionsOfYearDay)
        {
            FootballAwarder.VoteForPositionsOfTheYear(this, NonEmpty(context, PositionsAcronymsKey), NonEmpty(context, PositionsKey), persona, postman, pellam);
        }
        else if (day == SeasonAwardsDay)
        {
            FootballAwarder.VoteForMvpPlayers(challenges, this, persona, playerTeamId, postman);
            FootballAwarder.voteForRookieOfYear(this, persona, playerTeamId, postman);
        }
    }

    // Without a string table no position is named, and the position vote names no one.
    private static string[] NonEmpty(IStringProvider? context, string key) =>
        context?.GetStringArray(key).Where(text => !string.IsNullOrEmpty(text)).ToArray() ?? [];
}
