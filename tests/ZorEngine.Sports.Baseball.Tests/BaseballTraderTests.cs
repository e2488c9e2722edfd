/*
 * Tests the trade rules step by step: choosing a player to give, proposing, checking roster sizes,
 * completing an offer, carrying it out and filling the trade block. Club and Rated build clubs
 * whose ratings and head counts are known exactly, so each case can sit right at a limit. Club
 * fills the lists directly and bypasses the upkeep of AddNewPlayer. Tests that look players up by
 * team, or read the block, must first add the clubs to a season.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The trade rules on clubs made by hand: who may be asked or given, the roster minimums, the blocks and the carrying out.</summary>
public sealed class BaseballTraderTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The rows sit on both sides of each limit: 84 passes and 85 fails, and against an 80 an asked
    /// rating of 94 passes while 95, a gap of 15, fails. In the last row the ratings match, but the
    /// player's position is C, which is also listed in needs, so he is not given.
    /// </summary>
    [Theory]
    [InlineData(84, "SS", 80, true)]
    [InlineData(85, "SS", 80, false)]
    [InlineData(80, "SS", 94, true)]
    [InlineData(80, "SS", 95, false)]
    [InlineData(80, "C", 80, false)]
    public void A_club_gives_a_player_of_the_partners_need_rated_84_or_less_within_15_of_the_one_it_asks(int rating, string position, int askedRating, bool given)
    {
        var team = new BaseballTeam();
        var player = Rated(rating, position);
        team.listBatters.Add(player);
        var needs = new Dictionary<string, double> { ["C"] = 2 };

        var chosen = BaseballTrader.GetEligiblePlayerForTrade(Rated(askedRating, "C"), team, Tuple.Create(position == "C" ? "C" : "SS", 1.5), needs);

        // A null result counts as not given, since it is never the same reference as the player.
        Assert.Equal(given, ReferenceEquals(chosen, player));
    }

    [Fact]
    public void A_partner_rated_85_is_never_asked_and_a_club_without_needs_proposes_nothing()
    {
        var team = Club(12, 4, 2);
        var partner = Club(12, 4, 2);
        // Puts a DH rated 85 where the first call looks for one, so the refusal comes from the
        // rating. The second call passes an empty set of needs. Both must return false and add
        // nothing to the list they were handed.
        partner.listBatters[0] = Rated(85, "DH");
        var offers = new List<TradeOffer>();

        Assert.False(BaseballTrader.FindPotentialTradeWithTeam(null, partner, team, new() { ["DH"] = 2 }, offers, false));
        Assert.False(BaseballTrader.FindPotentialTradeWithTeam(null, partner, team, [], offers, false));
        Assert.Empty(offers);
    }

    /// <summary>
    /// With 12 batters, sending one leaves 11 and fails; with 13 it leaves 12 and passes. Relievers
    /// work the same way around 2. In the first row the club has only 11, but two batters go and
    /// two come back, so the shortage is no worse and the trade passes.
    /// </summary>
    [Theory]
    [InlineData(11, 4, 2, 2, 2, 0, true)]
    [InlineData(12, 4, 2, 1, 0, 0, false)]
    [InlineData(13, 4, 2, 1, 0, 0, true)]
    [InlineData(12, 4, 2, 0, 0, 1, false)]
    [InlineData(12, 4, 3, 0, 0, 1, true)]
    [InlineData(12, 4, 2, 1, 0, 1, false)]
    public void A_trade_must_leave_12_batters_4_starters_and_2_relievers_unless_it_is_like_for_like(
        int batters, int starters, int relievers, int battersSent, int battersReceived, int relieversSent, bool passes)
    {
        var team = Club(batters, starters, relievers);
        var sent = team.listBatters.Take(battersSent).Cast<SportsPlayer>().Concat(team.ListRelievers.Take(relieversSent)).ToList();
        var received = Enumerable.Range(0, battersReceived).Select(_ => (SportsPlayer)Rated(60, "1B")).ToList();

        Assert.Equal(passes, BaseballTrader.IsTradeAcceptableRegardingRosterSize(team, sent, received));
    }

    [Fact]
    public void Players_on_international_contracts_do_not_count_towards_the_minimums()
    {
        var team = Club(13, 4, 2);
        // Of 13 batters only 12 now count, so sending another leaves 11 and fails, though the same
        // trade passes with 13 ordinary contracts.
        team.listBatters[0].CurrentContract = new SportsContract(1, 1, false, false) { isInternational = true };

        Assert.False(BaseballTrader.IsTradeAcceptableRegardingRosterSize(team, [team.listBatters[1]], []));
    }

    [Theory]
    [InlineData(88, true)]
    [InlineData(87, false)]
    public void The_completion_goes_by_values_above_87_and_by_ratings_at_87(int best, bool byValues) =>
        Assert.Equal(byValues, BaseballTrader.UsesTradeValues(best));

    [Fact]
    public void Nothing_completes_an_offer_for_nobody_or_for_a_player_of_90()
    {
        var coach = Club(12, 4, 2);
        Assert.Null(BaseballTrader.MakeItWork(coach, [], [], null));
        Assert.Null(BaseballTrader.MakeItWork(coach, [], [Rated(90, "C")], null));
        // A player of 50 can be paid for, and whatever is added to the offer must come from the
        // coach's own roster.
        var completed = BaseballTrader.MakeItWork(coach, [], [Rated(50, "C")], null);
        Assert.NotNull(completed);
        Assert.All(completed, p => Assert.Contains(p, coach.GetListAllPlayers()));
    }

    [Fact]
    public void A_carried_out_offer_swaps_the_players_and_a_stale_one_is_cleaned_away()
    {
        var season = new BaseballSeason();
        var first = Club(12, 4, 2);
        var second = Club(12, 4, 2);
        season.AddNewTeam(first);
        season.AddNewTeam(second);
        var given = first.listBatters[0];
        var asked = second.listBatters[0];
        var offer = BaseballTrader.GenerateTradeOffer(given, asked, first, second);
        // Built before the trade, when it is still valid. Once the asked player has moved to the
        // first club, the second can no longer give him, which makes this offer stale.
        var stale = new TradeOffer(first.Id, second.Id, [first.listBatters[1].Id], [asked.Id], false, false);

        Assert.NotNull(BaseballTrader.AcceptTrade(season, offer, first, second, true));
        Assert.Same(second, season.GetPlayerTeamById(given.Id));
        Assert.Same(first, season.GetPlayerTeamById(asked.Id));
        // Accepting the same offer again returns null, because neither player is now with the club
        // that was to send him.
        Assert.Null(BaseballTrader.AcceptTrade(season, offer, first, second, true));

        var offers = new List<TradeOffer> { stale };
        // The result tells whether something was removed: true here, and false for a null list,
        // which is accepted without an exception.
        Assert.True(BaseballTrader.CleanTradeOffers(season, offers));
        Assert.Empty(offers);
        Assert.False(BaseballTrader.CleanTradeOffers(season, null));
    }

    [Fact]
    public void A_batter_of_morale_9_goes_on_the_block_and_a_pitcher_of_morale_1_does_not()
    {
        var season = new BaseballSeason();
        var team = Club(12, 4, 2);
        season.AddNewTeam(team);
        // Everyone is first set to 50, so only the three players changed below can reach the
        // block.
        team.listBatters.ForEach(b => b.Morale = 50);
        team.listPitchers.ForEach(p => p.Morale = 50);
        team.listBatters[0].Morale = 9;
        team.listPitchers[0].Morale = 1;
        team.listPitchers[1].Morale = 0;

        BaseballTrader.AddBadPlayersToTeamBlock(season, season.ListTeams, null);
        // The second run shows that a player already on the block is not listed twice.
        BaseballTrader.AddBadPlayersToTeamBlock(season, season.ListTeams, null);

        // Batters come before pitchers. The pitcher at 0 is listed and the one at 1 is not, so the
        // limit for pitchers is far lower than the one that catches a batter at 9.
        Assert.Equal([team.listBatters[0].Id, team.listPitchers[1].Id], season.TradeBlock[team.Id]);
    }

    // Only singles: the rating is 250 × wOBA − 1, so (r + 1) hits in 225 at-bats with a little to spare.
    private static BaseballBatter Rated(int rating, string position) =>
        new() { Name = "R" + rating, preferedPosition = position, currentPosition = position, initialAtBat = 22500, initialHits = ((rating + 1) * 100) + 5 };

    /// <summary>
    /// Each batter is rated 60, with positions repeating after eight, so a club of 12 has two men
    /// at each of the first four. Pitchers have no record; the first ones are starters and the rest
    /// relievers.
    /// </summary>
    private static BaseballTeam Club(int batters, int starters, int relievers)
    {
        var team = new BaseballTeam { TeamMoney = 1000 };
        for (var i = 0; i < batters; i++)
        {
            team.listBatters.Add(Rated(60, BaseballBatter.POSITIONS_LIST[i % 8]));
        }

        for (var i = 0; i < starters + relievers; i++)
        {
            team.listPitchers.Add(new BaseballPitcher { Name = "P" + i, IsStarter = i < starters });
        }

        return team;
    }
}
