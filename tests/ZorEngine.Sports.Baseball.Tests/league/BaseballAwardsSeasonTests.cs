/*
 * Plays seeded league phases day by day until the playoffs and checks the votes that come out. A
 * VoteSink set before the first day collects each vote and tests its players at the moment it is
 * given, while the remaining checks wait for the phase to end. Those compare the number of votes,
 * the titles and the leaders' counters with the stored game days.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// Whole seeded league phases through the facade: whatever the draws gave, the honours go to players of the
/// league who played, nobody takes one title twice in a vote, and the leaders' figures are their game lines.
/// </summary>
public sealed class BaseballAwardsSeasonTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public async Task A_league_phase_names_its_honours_among_players_who_played(int seed)
    {
        var season = _slot.StartLeague(seed);
        RandomExtension.Seed(seed);
        // Clubs may start with MVP counts already set, so the later check compares against this
        // sum and expects exactly one more.
        var mvpsBefore = season.ListTeams.Sum(team => team.MvpBattersCount);
        var given = new List<(BaseballVote Vote, IReadOnlyList<BaseballAward> Awards)>();
        var broken = new List<string>();
        // Breaches are gathered here and asserted once after the loop, so one run reports them
        // all. Club membership is looked up during the vote, when it has to match the award.
        season.VoteSink = (vote, awards) =>
        {
            given.Add((vote, awards));
            foreach (var award in awards)
            {
                var team = season.GetPlayerTeamById(award.Player.Id);
                if (team == null || team.Id != award.TeamId)
                {
                    broken.Add($"{vote}: {award.Player.Name} is not on the club the award names");
                }
                else if (award.Player.SeasonGames == 0)
                {
                    broken.Add($"{vote}: {award.Player.Name} has not played");
                }
            }
        };

        var days = 0;
        while (!season.IsInPlayoffs)
        {
            // Stops a phase that never reaches the playoffs: at most 99 days are finished, and the
            // hundredth pass fails.
            Assert.True(++days < 100, "the league phase does not end");
            await _slot.FinishDay(season);
        }

        Assert.Empty(broken);
        Assert.All(given, vote => Assert.Equal(vote.Awards.Count, vote.Awards.Select(a => (a.Player, a.Title)).Distinct().Count()));
        Assert.Equal(12, given.Count(vote => vote.Vote == BaseballVote.PlayersOfWeek));
        var titles = given.Where(vote => vote.Vote == BaseballVote.SeasonTitles).SelectMany(vote => vote.Awards)
            .Select(award => (award.Player is BaseballPitcher, award.Title)).OrderBy(pair => pair).ToList();
        // The pairs are sorted with false before true, so the batters' titles 8, 9 and 10 come
        // first and the pitchers' follow. The equality also rules out a title that is missing or
        // given twice.
        Assert.Equal([(false, 8), (false, 9), (false, 10), (true, 8), (true, 9), (true, 10)], titles);
        Assert.Equal(mvpsBefore + 1, season.ListTeams.Sum(team => team.MvpBattersCount));
        Assert.NotNull(season.MvpBatterId);

        var players = season.GetAllListPlayers<SportsPlayer>();
        Assert.Equal(players.Count, players.Select(player => player.Id).Distinct().Count());

        // The leaders read the players' season counters; the game-day records must agree with them.
        var hits = Enumerable.Range(0, season.DaysInSeason)
            .SelectMany(day => season.GetGameDay(day)?.listGameScores ?? [])
            .SelectMany(score => score.HomeHitResults.Values.Concat(score.VisitorHitResults.Values))
            .SelectMany(inning => inning)
            .ToList();
        // The leader's own counter must equal the HOMERUN results carrying his id across home and
        // visitor innings. Days without a record add nothing to the list.
        var homeRuns = BaseballStatsEngine.GetBestHrPlayerSync(season)!;
        Assert.Equal(homeRuns.seasonHomeruns, hits.Count(hit => hit.result == GameHit.HOMERUN && hit.hitterId == homeRuns.Id));
        var strikeouts = BaseballStatsEngine.GetBestStrikeoutsPlayerSync(season)!;
        // Without this, a league where nobody struck anyone out would pass the comparison below
        // with zeros.
        Assert.True(strikeouts.seasonStrikeouts > 0);
        Assert.True(season.AllListPitchers().All(p => p.seasonStrikeouts <= strikeouts.seasonStrikeouts));
    }
}
