using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using Step = ZorEngine20.Models.Soccer.SoccerSeason.PlayoffsStep;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The soccer knockout on the shared bracket: the sixteen best clubs of the one table by season points, 1 v 16,
/// 2 v 15 ... 8 v 9 with the better seed at home, one match a round (played on to a winner), the winners drawn
/// anew after each round: the round of 16, the quarter-finals, the semi-finals and the final on four days.
/// </summary>
internal sealed class SoccerPlayoffs(SoccerSeason season) : ConferencePlayoffs(season)
{
    /// <summary>The clubs of the knockout.</summary>
    public const int Field = 16;

    // The bracket halves its field from twice this figure: the sixteen of the one table.
    public override int TeamsPerConference => Field / 2;

    public override int FirstRoundWins => 1;

    public override int LaterRoundWins => 1;

    protected override IReadOnlyList<List<string>> Rounds =>
        [season.ListPlayoffsWildcardTeamIds, season.ListPlayoffsFirstRoundTeamIds, season.ListPlayoffsSecondRoundTeamIds, season.ListPlayoffsFinaleTeamIds];

    // The step counts the rounds from Wildcard (1) to Finished (5), None before them.
    protected override int RoundIndex
    {
        get => (int)season.CurrentPlayoffsStep - (int)Step.Wildcard;
        set => season.CurrentPlayoffsStep = (Step)(value + (int)Step.Wildcard);
    }

    public override GameDay NewDay() => new SoccerGameDay();

    public override void AddGame(GameDay day, string homeTeamId, string visitorTeamId) =>
        ((SoccerGameDay)day).AddGameScore(new SoccerGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    public override void AddDay(GameDay day) => season.AddNewGameDay(day);

    protected override IReadOnlyList<SportsTeam> RankedTeams() =>
        new StandingsCalculator<SoccerTeam>(season.ListTeams, season.ListTeamsStats, SeasonPointsTables.Soccer).listTeams;

    protected override SportsTeamStats? StatsOf(string teamId) => season.GetTeamStatsById(teamId);

    // One table: the field is the best sixteen of the conference the clubs share.
    protected override List<string> Seed(IReadOnlyList<SportsTeam> ranked) =>
        ranked.Count == 0 ? [] : ConferenceSeeding.TopAgainstBottom(ranked, Field, ranked[0].Conference);
}
