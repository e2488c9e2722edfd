/*
 * Reads the bracket from the season's current step and passes each change back to the season,
 * keeping no bracket state of its own. A day from NewDay takes its games through AddGame and joins
 * the season through AddDay.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;

/// <summary>The football bracket: eight teams, single games in every round, the rounds named by the season's step.</summary>
public sealed class FootballPlayoffRules(FootballSeason season, Action finish) : IPlayoffRules
{
    private const int WinsRequired = 1;
    private const int SecondRoundTeams = 4;
    private const int FinaleTeams = 2;

    /// <summary>
    /// Built anew on each read, so it follows the season's step. The first round sends 4 teams to
    /// the second-round list, that round 2 to the finale list; the finale has no next list.
    /// </summary>
    public PlayoffRound? CurrentRound => season.CurrentPlayoffsStep switch
    {
        PlayoffsStep.FirstRound => new PlayoffRound(season.ListPlayoffsTeamIds, WinsRequired)
        {
            NextRoundTeamIds = season.ListPlayoffsSecondRoundTeamIds,
            Advancing = SecondRoundTeams,
        },
        PlayoffsStep.SecondRound => new PlayoffRound(season.ListPlayoffsSecondRoundTeamIds, WinsRequired)
        {
            NextRoundTeamIds = season.ListPlayoffsFinaleTeamIds,
            Advancing = FinaleTeams,
        },
        PlayoffsStep.Finale => new PlayoffRound(season.ListPlayoffsFinaleTeamIds, WinsRequired),
        _ => null,
    };

    public int PlayoffWinsOf(string teamId) => season.PlayoffsDesk.PlayoffsWinsOf(teamId);

    /// <summary>
    /// A team without a statistics record is skipped.
    /// </summary>
    public void ResetPlayoffRecord(string teamId) => season.getTeamStatsById(teamId)?.ReinitPlayoffsStats();

    public GameDay NewDay() => new FootballGameDay();

    /// <summary>
    /// The day must come from NewDay; another kind of GameDay fails the cast.
    /// </summary>
    public void AddGame(GameDay day, string homeTeamId, string visitorTeamId) =>
        ((FootballGameDay)day).AddGameScore(new FootballGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    public void AddDay(GameDay day) => season.AddNewGameDay(day);

    public void StartNextRound() => season.StartNextPlayoffsStep();

    public void Finish() => finish();
}
