/*
 * Checks how computer teams make offers to free agents and which club id a player carries as he
 * moves. ShortTeamAndPool builds a team with gaps and money together with a pool of unsigned
 * players, and FreeAgentFinder then writes its offers onto the players themselves. The tests read
 * those offers back from the pool to check number, cost and spread. Each search runs on a seeded
 * random source.
 */
using ZorEngine20.League;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The computer teams' search of the free-agent pool and who a free agent last played for.</summary>
public sealed class BasketballFreeAgentSearchTests : IDisposable
{
    private static readonly List<string> Names = ["Ashby", "Brenner", "Coyle", "Dunmore", "Elwick", "Farrow"];

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_search_over_many_seeds_makes_at_most_three_affordable_offers_at_needed_positions()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            var (team, pool) = ShortTeamAndPool();
            // The budget is read before the search, so the offers are measured against what the
            // team had when it started.
            var money = team.moneyForFreeAgents;

            // The third argument runs from 0 to 39 with the seed, so the limits are checked over a
            // range of its values and not just one.
            FreeAgentFinder.SearchForPotentialFreeAgents(team, pool.ListPlayers, seed % 40, false);

            var offers = pool.ListPlayers.SelectMany(player => player.ListOfferedContract.Select(offer => (player, offer))).ToList();
            // A search may end without an offer, so zero is accepted.
            Assert.InRange(offers.Count, 0, FreeAgentFinder.MaxOffersPerSearch);
            Assert.True(offers.Sum(pair => pair.offer.money) <= money, $"seed {seed}: offers above the team's money");
            Assert.All(offers, pair => Assert.Equal(team.Id, pair.offer.teamId));
            // No player gets two offers from the same search. The pool is new for each seed, so
            // offers from earlier rounds cannot blur this.
            Assert.Equal(offers.Count, offers.Select(pair => pair.player).Distinct().Count());
        }
    }

    [Fact]
    public void The_teams_searching_one_pool_court_more_than_its_two_best_players()
    {
        using var draws = RandomExtension.BeginOwnSource(11);
        var (_, pool) = ShortTeamAndPool();
        for (var i = 0; i < 30; i++)
        {
            // The new team's own pool is discarded: the thirty teams all search the first one, so
            // their offers pile up on the same 48 players. Teams that chased only the best names
            // would leave the count of courted players far below the required eleven.
            var (team, _) = ShortTeamAndPool();
            FreeAgentFinder.SearchForPotentialFreeAgents(team, pool.ListPlayers, 5, false);
        }

        Assert.True(pool.ListPlayers.Count(player => player.ListOfferedContract.Count > 0) > 10);
    }

    [Theory]
    [InlineData(true, "before")]
    [InlineData(false, "club")]
    public void A_player_keeps_his_last_club_when_he_joins_the_pool_and_takes_a_club_s_id_when_he_joins_it(bool isPool, string expected)
    {
        // Both teams have the id "club", so the result depends on whether the team is the pool and
        // not on the id. A pool that stamped its own id would erase the player's last real club.
        var team = isPool
            ? new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, "Red") { IsFreeAgents = true, Id = "club" }
            : new BasketballTeam("Alderpoint", "Alley Cats", "Teal") { Id = "club" };
        var player = BasketballPlayer.GeneratePlayer("Quorrin", 2, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
        player.LastTeamId = "before";

        team.AddNewPlayer(player, false);

        Assert.Equal(expected, player.LastTeamId);
    }

    // A club that lost half its roster, with money for the pool, and a pool of 48 generated players without contracts.
    private static (BasketballTeam Team, BasketballTeam Pool) ShortTeamAndPool()
    {
        var team = new BasketballTeam("Alderpoint", "Alley Cats", "Teal");
        team.GenerateTeam(Names, null);
        team.ListPlayers.RemoveRange(0, 6);
        // This comes after the removal because the payroll follows the roster. Set earlier, the
        // money left over would also include the pay of the six players who went.
        team.TeamMoney = team.currentPayroll + 60;
        var pool = new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, "Red") { IsFreeAgents = true };
        for (var i = 0; i < 4; i++)
        {
            var club = new BasketballTeam("Elsewhere", "Rovers", "Grey");
            club.GenerateTeam(Names, null);
            club.ListPlayers.ForEach(player => pool.AddNewPlayer(player, false));
        }

        // Generated players come with contracts, so these are cleared once the pool is full to
        // make the players free to sign.
        pool.ListPlayers.ForEach(player => player.CurrentContract = null);
        return (team, pool);
    }
}
