/*
 * Covers how computer teams bid for the free agents and how the pool stays sorted. The first test
 * shapes one computer team's roster, money and strategy, runs the search and looks for that team's
 * offers; the second moves players from a team into the pool and checks the order by price.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Hockey's free agency on the shared frame: who courts the pool, and the pool's order.</summary>
public sealed class HockeyFreeAgencyTests : IDisposable
{
    private readonly HockeyLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // A hockey roster is twice a basketball one: a threshold of eleven would leave every computer team out.
    [Theory]
    [InlineData(12, true)]
    [InlineData(21, true)]
    [InlineData(22, false)]
    public void A_computer_team_short_of_a_goalie_courts_the_pool_while_it_holds_21_players_or_fewer(int rosterSize, bool courts)
    {
        var season = _slot.StartLeague(31);
        using var draws = RandomExtension.BeginOwnSource(31);
        var team = season.ListTeams[1];
        // Taking every goalie away creates the need that makes the team look at the pool.
        team.ListPlayers.RemoveAll(player => player.PreferedPosition == HockeyPlayer.POSITION_GOALIE);
        while (team.ListPlayers.Count > rosterSize)
        {
            team.ListPlayers.RemoveAt(team.ListPlayers.Count - 1);
        }

        while (team.ListPlayers.Count < rosterSize)
        {
            // Padding with defencemen brings the roster to the exact size without filling the gap
            // in goal.
            team.ListPlayers.Add(HockeyPlayers.Rated(HockeyPlayer.POSITION_DEFENSE, 70, "Pad"));
        }

        team.EconomyStrategy = SportsTeam.ECONOMY_STRATEGY_REGULAR;
        // Money far above the payroll keeps the budget from deciding the result, which leaves the
        // roster size.
        team.TeamMoney = team.currentPayroll + 100;
        var pool = season.GetFreeAgentsTeam().ListPlayers;
        // Earlier offers are wiped so that any offer found afterwards comes from this search.
        pool.ForEach(player => player.ListOfferedContract.Clear());

        season.Offseason.FreeAgency.SearchPool(season.ListTeams[0].Id);

        Assert.Equal(courts, pool.Any(player => player.hasAlreadyReceivedOfferFromTeam(team.Id)));
    }

    [Fact]
    public void New_free_agents_keep_the_pool_ordered_by_price_highest_first()
    {
        var season = _slot.StartLeague(32);
        var leaving = season.ListTeams[1].ListPlayers.Take(4).ToList();
        // The players leave their team first, so that they are not on two rosters once the pool
        // takes them.
        leaving.ForEach(player => season.ListTeams[1].RemovePlayerById(player.Id));

        season.Offseason.FreeAgency.AddPlayersToFreeAgency(leaving);

        var prices = season.GetFreeAgentsTeam().ListPlayers.Select(player => player.GetPlayerPrice()).ToList();
        Assert.Equal(prices.OrderDescending(), prices);
        Assert.All(leaving, player => Assert.Contains(player, season.GetFreeAgentsTeam().ListPlayers));
    }
}
