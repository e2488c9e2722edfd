/*
 * Checks what happens to players when their contracts run out, by calling the contracts desk for
 * one team or a given list, or by opening free agency for the whole league. ContractLeague
 * supplies the season, the coach team and the pool. The tests set the remaining duration to 1 to
 * make a contract expire in the call, then compare the roster, the pool and the returned free
 * agents. Two of them also check the pool's order, by price and then by rating.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>Expiring contracts: who stays, who joins the pool, who leaves the league, and the pool's order.</summary>
public sealed class FootballFreeAgencyTests : IDisposable
{
    private readonly ContractLeague _league = new();

    public void Dispose() => _league.Dispose();

    /// <summary>
    /// He leaves the roster in both cases, loses popularity from 5 to 3 and has his last team
    /// recorded. Only a rating above 50 puts him in the pool and has his departure reported to the
    /// owner.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void A_coach_team_player_whose_contract_runs_out_joins_the_pool_only_above_a_rating_of_fifty(int rating, bool joinsPool)
    {
        var engines = new RecordingContractEngines().Wire(_league.Session);
        _league.Season.SeasonConfig!.IsOwnerEngineEnabled = true;
        var coach = _league.CoachTeam;
        var player = ContractLeague.CentreRated(rating);
        Assert.Equal(rating, player.GetPlayerRating());
        player.Popularity = 5;
        player.CurrentContract = new SportsContract(1, 3, false, false, coach.Id, SportsContract.DEFAULT_FAN_FACTOR) { remainingDuration = 1 };
        coach.ListPlayers.Add(player);

        var newFreeAgents = _league.Season.ContractsDesk.ExpiredPlayersGoToFreeAgency(_league.Session, coach, true, _league.Postman);

        Assert.DoesNotContain(player, coach.ListPlayers);
        Assert.Equal(joinsPool, _league.Pool.ListPlayers.Contains(player));
        Assert.Equal(joinsPool, newFreeAgents.Contains(player));
        // Other players of the team may leave in the same call, so the calls are narrowed to those
        // ending in this player's id.
        Assert.Equal(joinsPool ? [$"leaving {coach.Id} {player.Id}"] : [], engines.Calls.Where(call => call.EndsWith(player.Id, StringComparison.Ordinal)));
        Assert.Equal(3, player.Popularity);
        Assert.Equal(coach.Id, player.LastTeamId);
    }

    [Fact]
    public void Players_with_years_left_stay_and_the_pool_is_ordered_by_price_then_rating()
    {
        var team = _league.Season.ListTeams[4];
        // Copied to a list before the call changes the roster. A player without a contract fails
        // the comparison with null and so counts as leaving.
        var staying = team.ListPlayers.Where(p => p.CurrentContract?.remainingDuration > 1 && !p.CurrentContract.isMinorTeam).ToList();
        // Gives everyone else a contract in its last year, so the two groups are exact.
        team.ListPlayers.Where(p => !staying.Contains(p)).ToList().ForEach(p => p.CurrentContract = new SportsContract(1, 1, false, false) { remainingDuration = 1 });
        var leaving = team.ListPlayers.Except(staying).ToList();

        var newFreeAgents = _league.Season.ContractsDesk.ExpiredPlayersGoToFreeAgency(_league.Session, team, false, _league.Postman);

        Assert.Equal(staying, team.ListPlayers);
        // Both sides are compared in roster order, so the returned list must keep that order even
        // though the pool is sorted.
        Assert.Equal(leaving.Where(p => p.GetPlayerRating() > 50), newFreeAgents);
        var pool = _league.Pool.ListPlayers;
        // Comparing each player with the next one is enough to prove the whole order.
        Assert.All(pool.Zip(pool.Skip(1)), pair =>
            Assert.True(
                pair.First.GetPlayerPrice() > pair.Second.GetPlayerPrice()
                || (pair.First.GetPlayerPrice() == pair.Second.GetPlayerPrice() && pair.First.GetPlayerRating() >= pair.Second.GetPlayerRating()),
                $"{pair.First.GetPlayerPrice()}/{pair.First.GetPlayerRating()} before {pair.Second.GetPlayerPrice()}/{pair.Second.GetPlayerRating()}"));
        Assert.Equal(pool.Max(p => p.GetPlayerPrice()), pool[0].GetPlayerPrice());
    }

    [Fact]
    public void Opening_free_agency_orders_the_pool_by_price_then_rating_and_equal_players_in_the_order_they_joined()
    {
        var season = _league.Season;
        // Compares players by reference, so each object has its own entry however equality is
        // defined.
        var joined = new Dictionary<FootballPlayer, int>(ReferenceEqualityComparer.Instance);
        // The count is read before the entry is added, so the numbering starts at 0. Pool players
        // come first, then the teams in league order, which is the order used to settle ties.
        _league.Pool.ListPlayers.ForEach(player => joined[player] = joined.Count);
        foreach (var team in season.ListTeams)
        {
            foreach (var (player, index) in team.ListPlayers.Select((player, index) => (player, index)))
            {
                // Every second player on each roster is made to expire; the others keep the
                // contract they had.
                player.CurrentContract = index % 2 == 0 ? new SportsContract(1, 1, false, false) { remainingDuration = 1 } : player.CurrentContract;
                // A waiting extension would keep a player on his team, so it is removed.
                player.NextContract = null;
                joined[player] = joined.Count;
            }
        }

        var before = _league.Pool.ListPlayers.Count;

        season.OffseasonWeeks.StartFreeAgency(_league.Session, _league.CoachTeam.Id, null, _league.Postman, _league.Pool);

        var pool = _league.Pool.ListPlayers;
        // Makes sure that more players joined than there are teams, so that the order is tested on
        // a real influx.
        Assert.True(pool.Count > before + season.ListTeams.Count, $"{pool.Count} in the pool, {before} before");
        // The join number as last key makes the expected order complete, so players equal in price
        // and rating must not change places.
        Assert.Equal(pool.OrderByDescending(p => p.GetPlayerPrice()).ThenByDescending(p => p.GetPlayerRating()).ThenBy(p => joined[p]), pool);
    }

    [Fact]
    public void An_extension_waiting_as_the_next_contract_keeps_the_player()
    {
        var team = _league.Season.ListTeams[5];
        var player = team.ListPlayers[0];
        var extension = new SportsContract(2, 4, true, false, team.Id, SportsContract.DEFAULT_FAN_FACTOR) { remainingDuration = 2 };
        (player.CurrentContract, player.NextContract) = (new SportsContract(1, 1, false, false) { remainingDuration = 1 }, extension);

        // Only this player is passed in, so the rest of the roster plays no part.
        _league.Season.ContractsDesk.ExpiredPlayersInListGoToFreeAgency(_league.Session, team, [player], [], false, _league.Postman);

        // The waiting extension takes the place of the expired contract as the same object.
        Assert.Same(extension, player.CurrentContract);
        Assert.Contains(player, team.ListPlayers);
    }
}
