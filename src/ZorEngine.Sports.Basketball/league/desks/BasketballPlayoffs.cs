using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using Step = ZorEngine20.Models.Basketball.BasketballSeason.PlayoffsStep;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball playoffs on the shared conference bracket: the best eight of each conference, paired at random
/// inside it; a first round to three wins, then three rounds to four, the winners reshuffled after each round.
/// </summary>
internal sealed class BasketballPlayoffs(BasketballSeason season) : LeaguePlayoffs<BasketballTeam, BasketballGameDay>(season, BasketballTeam.LeagueTable)
{
    protected override IReadOnlyList<List<string>> Rounds =>
        [season.ListPlayoffsWildcardTeamIds, season.ListPlayoffsFirstRoundTeamIds, season.ListPlayoffsSecondRoundTeamIds, season.ListPlayoffsFinaleTeamIds];

    // The step counts the rounds from Wildcard (1) to Finished (5), None before them.
    protected override int RoundIndex
    {
        get => (int)season.CurrentPlayoffsStep - (int)Step.Wildcard;
        set => season.CurrentPlayoffsStep = (Step)(value + (int)Step.Wildcard);
    }
}
