using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using Step = ZorEngine20.Models.Hockey.HockeySeason.PlayoffsStep;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The hockey playoffs on the shared conference bracket: the best eight of each conference by season points,
/// 1 v 8, 2 v 7, 3 v 6 and 4 v 5, the better seed hosting every game; a first round to three wins, then three
/// rounds to four, the winners reshuffled after each round.
/// </summary>
internal sealed class HockeyPlayoffs(HockeySeason season) : LeaguePlayoffs<HockeyTeam, HockeyGameDay>(season, SeasonPointsTables.Hockey)
{
    protected override IReadOnlyList<List<string>> Rounds =>
        [season.ListPlayoffsWildcardTeamIds, season.ListPlayoffsFirstRoundTeamIds, season.ListPlayoffsSecondRoundTeamIds, season.ListPlayoffsFinaleTeamIds];

    // The step counts the rounds from Wildcard (1) to Finished (5), None before them.
    protected override int RoundIndex
    {
        get => (int)season.CurrentPlayoffsStep - (int)Step.Wildcard;
        set => season.CurrentPlayoffsStep = (Step)(value + (int)Step.Wildcard);
    }

    protected override List<string> Seed(IReadOnlyList<SportsTeam> ranked) =>
        ConferenceSeeding.TopAgainstBottom(ranked, TeamsPerConference, SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST);
}
