/*
 * Translates the season's stored playoff state into the rounds, wins and game days a bracket works
 * with. BaseballPlayoffsEngine builds a new instance for each call, so progress lives in the
 * season: its step picks the round, its lists hold the clubs and its team stats hold the wins. The
 * bracket's changes go back through the same season.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball bracket: a wild-card day whose two winners join the six qualifiers, then a best-of-five, a
/// best-of-seven and a best-of-seven final (one game each in college mode), named by the season's step.
/// </summary>
public sealed class BaseballPlayoffRules(BaseballSeason season, string? playerTeamId, EngineSession? session = null) : IPlayoffRules
{
    private const int WildcardDays = 1;
    private const int WildcardWinners = 2;
    private const int FirstRoundWins = 3;
    /// <summary>
    /// FinishPlayoffs compares the first finalist's wins with its own literal 4 (1 in college), so
    /// changing this value alone could crown the wrong club.
    /// </summary>
    private const int LaterRoundWins = 4;
    /// <summary>
    /// Six qualifiers plus two wild-card winners make eight clubs; four series leave 4, and two
    /// more leave 2.
    /// </summary>
    private const int SecondRoundTeams = 4;
    private const int FinaleTeams = 2;

    /// <summary>
    /// Rebuilt from the step on every read, so it changes after StartNextRound; None and Finished
    /// give null.
    /// </summary>
    public PlayoffRound? CurrentRound => season.CurrentPlayoffsStep switch
    {
        BaseballSeason.PlayoffsStep.Wildcard => new PlayoffRound(season.ListPlayoffsWildcardTeamIds, 1)
        {
            NextRoundTeamIds = season.ListPlayoffsTeamIds,
            Advancing = WildcardWinners,
            JoinsNextRound = true,
            IsPlayedOut = () => season.PlayoffsDay > WildcardDays,
        },
        BaseballSeason.PlayoffsStep.FirstRound => new PlayoffRound(season.ListPlayoffsTeamIds, WinsOf(FirstRoundWins))
        {
            NextRoundTeamIds = season.ListPlayoffsSecondRoundTeamIds,
            Advancing = SecondRoundTeams,
        },
        BaseballSeason.PlayoffsStep.SecondRound => new PlayoffRound(season.ListPlayoffsSecondRoundTeamIds, WinsOf(LaterRoundWins))
        {
            NextRoundTeamIds = season.ListPlayoffsFinaleTeamIds,
            Advancing = FinaleTeams,
        },
        BaseballSeason.PlayoffsStep.Finale => new PlayoffRound(season.ListPlayoffsFinaleTeamIds, WinsOf(LaterRoundWins)),
        _ => null,
    };

    public int PlayoffWinsOf(string teamId) => season.GetTeamStatsById(teamId)?.PlayoffsWins ?? 0;

    public void ResetPlayoffRecord(string teamId) => season.GetTeamStatsById(teamId)?.ReinitPlayoffsStats();

    public GameDay NewDay() => new BaseballGameDay();

    /// <summary>
    /// The cast throws for a day of another sport, so pass one from NewDay.
    /// </summary>
    public void AddGame(GameDay day, string homeTeamId, string visitorTeamId) =>
        ((BaseballGameDay)day).AddGameScore(new BaseballGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    public void AddDay(GameDay day) => season.AddNewGameDay(day);

    public void StartNextRound() => season.StartNextPlayoffsStep();

    /// <summary>
    /// Without a session the champion is still set, but the coach's year is not closed.
    /// </summary>
    public void Finish() => season.FinishPlayoffs(playerTeamId, session);

    // A college postseason plays every series as one game.
    private int WinsOf(int seriesWins) => season.IsCollegeMode ? 1 : seriesWins;
}
