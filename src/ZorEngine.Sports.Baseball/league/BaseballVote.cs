/*
 * Keys the day rules in BaseballAwardCalendar, whose due votes go to the award desk.
 */
namespace ZorEngine20.Models.Baseball;

/// <summary>The votes and rankings of the baseball award calendar.</summary>
public enum BaseballVote
{
    UniversityStatsReset,
    PlayersOfMonth,
    /// <summary>
    /// Due every fifth day through 75, except 20 and 60 (monthly vote) and 40 (all-stars).
    /// </summary>
    PlayersOfWeek,
    AllStars,
    MidSeasonOwner,
    PowerContest,
    PitchingContest,
    PositionPlayersOfYear,
    InternationalBest,
    CollegeFreshman,
    DefenderOfYear,
    Mvp,
    MvpRacePreview,
    SaveUniversities,
    RookieOfYear,
    PitchersWorldRanking,
    BattersWorldRanking,
    /// <summary>
    /// Due on day 79, outside college mode.
    /// </summary>
    MostImproved,
    SeasonTitles,
    CoachOfYear,
    NationsGames,
}
