/*
 * Gives the season's calendar one named call for each baseball vote, contest and ranking. The
 * methods share no state and don't call one another, and their bodies are empty, so a call returns
 * at once, leaves the season as it was and posts no message. What differs between them is the
 * signature: which engines, team id and position lists the caller must supply.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball league's votes, contests and rankings, by the calendar of the season.</summary>
// A least form: every vote is named and takes what the season will hand it, and none votes yet; the baseball
// league services complete them in place (the counters they add to live on BaseballTeam already).
public static class BaseballAwarder
{
    /// <summary>
    /// No argument is read here, so a null engine or team id passes without an exception.
    /// </summary>
    public static void VoteForPlayersOfWeek(EngineSession context, Season season, IPersonaEngine personaEngine, string? playerTeamId, IPostmanEngine postmanEngine)
    {
    }

    public static void VoteForPlayersOfMonth(EngineSession context, Season season, IPersonaEngine personaEngine, string? playerTeamId, IPostmanEngine postmanEngine)
    {
    }

    /// <summary>
    /// Takes the college flag as an argument instead of reading it from the season, so the caller
    /// decides which mode applies.
    /// </summary>
    public static void VoteForAllStarPlayers(EngineSession context, Season season, IPersonaEngine personaEngine, IPellamEngine pellamEngine, IPostmanEngine postmanEngine, string? playerTeamId, bool isCollegeMode)
    {
    }

    public static void VoteForPowerContest(Season season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
    }

    public static void VoteForPitchingContest(Season season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
    }

    /// <summary>
    /// Both position lists have the same type, so swapping acronyms and full names still compiles;
    /// keep the order at the call.
    /// </summary>
    public static void VoteForPositionPlayersOfTheYear(Season season, IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, IPellamEngine pellamEngine, string? playerTeamId)
    {
    }

    public static void VoteForDefenderOfTheYear(Season season, IReadOnlyList<string> positionsAcronyms, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, string? playerTeamId)
    {
    }

    public static void VoteForMvpPlayers(EngineSession context, Season season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, string? playerTeamId)
    {
    }

    /// <summary>
    /// Takes no persona engine, unlike the MVP vote itself.
    /// </summary>
    public static void SendMvpRacePreview(EngineSession context, Season season, IPostmanEngine postmanEngine)
    {
    }

    public static void VoteForRookieOfYear(EngineSession context, Season season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, string? playerTeamId)
    {
    }

    public static void VoteForInternationalBest(Season season, IPostmanEngine postmanEngine, IPersonaEngine personaEngine)
    {
    }

    /// <summary>
    /// The postman engine comes before the persona engine here, the reverse of the MVP vote.
    /// </summary>
    public static void VoteForCollegeFreshmanYear(Season season, string? playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
    }

    public static void VoteForMostImprovedPlayer(Season season, string? coachTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
    }

    public static void SendBestPitchersWorldRanking(Season season, IPostmanEngine postmanEngine)
    {
    }

    public static void SendBestBattersWorldRanking(Season season, IPostmanEngine postmanEngine)
    {
    }

    /// <summary>
    /// Needs the season alone: no engine is passed for messages or commentary.
    /// </summary>
    public static void VoteForTripleCrowns(Season season)
    {
    }

    public static void VoteForBestPlayerOfAllTime(Season season, IPostmanEngine postmanEngine)
    {
    }
}
