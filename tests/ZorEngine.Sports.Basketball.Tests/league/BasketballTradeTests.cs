/*
 * Tests the basketball trader from single swaps up to whole years of trades. The small tests build
 * two clubs by hand with the helpers at the end, so ratings, positions and roster sizes sit
 * exactly on the limits being checked. They look at what the trader returns and then at the
 * rosters, popularity, morale and draft picks it changed in place. The last test plays three years
 * of a generated league and checks the summary gathered from them.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball trader: the week's swap search, the completion of the user's package, the user's trade with its picks, and whole years of trades.</summary>
public sealed class BasketballTradeTests
{
    private static readonly NeedsTrader<BasketballTeam, BasketballPlayer> Trader = BasketballTradeRules.Trader;

    // The proposer lacks a center (need 2) and has two or more of every other position; the other team has its
    // center, the player asked for, beside two of every other position and maybe one more guard.
    [Theory]
    [InlineData(84, 70, 10, false, true)]
    [InlineData(85, 70, 10, false, false)]
    [InlineData(84, 69, 10, false, false)]
    [InlineData(84, 85, 10, false, false)]
    [InlineData(84, 70, 9, false, false)]
    [InlineData(84, 70, 10, true, false)]
    public void A_computer_team_swaps_for_a_needed_player_only_within_the_limits(int targetRating, int givenRating, int otherRoster, bool proposerHasCenters, bool expectsOffer)
    {
        // The first row is the one that yields an offer, and each other row changes a single value
        // of it: target 85, given player 69 or 85, other roster 9, or centers already on the
        // proposer's roster. A row that fails therefore points at one limit.
        var proposer = Club("Proposer", givenRating, 10, proposerHasCenters ? 2 : 0);
        var other = Club("Other", 70, otherRoster - 1, 0);
        var target = BasketballPlayers.Rated(targetRating, BasketballPlayer.POSITION_CENTER, "Target");
        other.ListPlayers.Add(target);

        // Both clubs are searched, so offers made by the other club are filtered out before
        // counting.
        var offers = Trader.GenerateTradeOffersBetweenTeams([proposer, other], "nobody").Where(offer => offer.proposingTeamId == proposer.Id).ToList();

        if (!expectsOffer)
        {
            Assert.Empty(offers);
            return;
        }

        var made = Assert.Single(offers);
        Assert.Equal(other.Id, made.secondTeamId);
        Assert.Equal([target.Id], made.listWantedPlayersId);
        // The proposer's players all share one rating, and the first on the roster is the one
        // given. This has to be read before AcceptTrade, which takes him off that roster.
        Assert.Equal([proposer.ListPlayers[0].Id], made.listProposingTeamPlayersId);
        Assert.True(Trader.AcceptTrade(made, proposer, other));
        Assert.Contains(target, proposer.ListPlayers);
        // The swap is one for one, so neither roster changes size.
        Assert.Equal((10, otherRoster), (proposer.ListPlayers.Count, other.ListPlayers.Count));
    }

    // The user's players are rated 72, 75, 80, 86 and 88, in that roster order; 0 asks for nobody.
    [Theory]
    [InlineData(0, new int[0], null)]
    [InlineData(90, new int[0], null)]
    [InlineData(89, new[] { 80 }, new[] { 80, 88, 72 })]
    [InlineData(88, new int[0], null)]
    [InlineData(87, new int[0], new[] { 88, 72 })]
    [InlineData(85, new int[0], new[] { 86, 72 })]
    [InlineData(80, new int[0], new[] { 86 })]
    public void MakeItWork_completes_by_value_from_88_and_by_rating_below(int wantedRating, int[] offeredRatings, int[]? expectedRatings)
    {
        var coach = new BasketballTeam();
        coach.ListPlayers.AddRange(new[] { 72, 75, 80, 86, 88 }.Select(rating => BasketballPlayers.Rated(rating)));
        // The ratings are all different, so a rating is enough to pick out one player.
        var offered = coach.ListPlayers.Where(player => offeredRatings.Contains(player.GetPlayerRating())).ToList();
        List<BasketballPlayer> wanted = wantedRating == 0 ? [] : [BasketballPlayers.Rated(wantedRating)];

        var package = Trader.MakeItWork(coach, offered, wanted, null);

        // Null means no package, and the order of the players is compared too. For 89 with the 80
        // offered, the offered player stays first and 88 and 72 are added; for 85 the package is
        // 86 and 72, and for 80 the 86 alone is enough.
        Assert.Equal(expectedRatings, package?.Select(player => player.GetPlayerRating()).ToArray());
    }

    [Theory]
    [InlineData(new[] { 0 }, new int[0], "second", null, null, null)]
    [InlineData(new[] { 1 }, new int[0], null, "second", null, null)]
    [InlineData(new[] { 0, 1 }, new[] { 0 }, "second", "second", "coach", null)]
    [InlineData(new[] { 3 }, new[] { 1 }, null, "second", null, "coach")]
    public void ValidateTrade_moves_the_players_with_their_popularity_and_hands_over_the_picks(
        int[] coachPicks, int[] secondPicks, string? coachFirst, string? coachSecond, string? secondFirst, string? secondSecond)
    {
        var (coach, second, given, received) = TwoClubs();
        var names = new Dictionary<string, string> { [coach.Id] = "coach", [second.Id] = "second" };

        Assert.True(Trader.ValidateTrade(coach, second, [given], [received], [.. coachPicks], [.. secondPicks]));

        Assert.Equal((true, true), (second.ListPlayers.Contains(given), coach.ListPlayers.Contains(received)));
        // Both players start with a morale of 50, the value the refused trade below leaves
        // untouched, and being traded brings them to 20.
        Assert.Equal((20, 20), (given.Morale, received.Morale));

        // At most five points go with a player: 3 with the coach's, 5 with the other team's.
        Assert.Equal((102, 98), (coach.Popularity, second.Popularity));
        // A pick given away is recorded on the club that gave it, as the id of the club that now
        // holds it. Picks 0 and 1 mark the first and second pick, and 3 ends up on the second pick
        // just as 1 does.
        Assert.Equal(
            (coachFirst, coachSecond, secondFirst, secondSecond),
            (Name(coach.FirstPickTeamGivenToId), Name(coach.SecondPickTeamGivenToId), Name(second.FirstPickTeamGivenToId), Name(second.SecondPickTeamGivenToId)));

        string? Name(string? id) => id == null ? null : names[id];
    }

    [Fact]
    public void ValidateTrade_with_a_player_who_has_left_moves_nobody()
    {
        var (coach, second, given, received) = TwoClubs();
        // Released before the trade is tried, so the package names a player who is no longer on
        // the second club's roster.
        second.ReleasePlayer(received);

        Assert.False(Trader.ValidateTrade(coach, second, [given], [received], [0], [1]));

        Assert.Contains(given, coach.ListPlayers);
        // The trade is all or nothing: picks were part of it as well, and neither they nor the
        // morale may change when it is refused.
        Assert.Equal((null, null, 50), (coach.FirstPickTeamGivenToId, second.SecondPickTeamGivenToId, given.Morale));
    }

    [Theory]
    [InlineData(41)]
    [InlineData(42)]
    public async Task Three_years_of_trades_keep_rosters_legal_and_the_computer_trading_every_year(int seed)
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);

        // The draft is passed as a function, so it is read when the years are played and not once
        // before they start.
        var seen = await LeagueTradeYears.Play(slot.Session, season, 3, () => season.Offseason.LastDraft);

        Assert.Empty(seen.Broken);
        Assert.All(seen.MovedByYear, moved => Assert.True(moved > 0));
        // The second number is two picks for each club, which is 60 in a league of 30, and it must
        // hold in all three years.
        Assert.Equal(Enumerable.Repeat((75, season.ListTeams.Count * 2), 3), seen.Drafts);
        Assert.True(seen.OffersDropped > 0);
    }

    private static BasketballTeam Club(string city, int rating, int size, int centers)
    {
        var team = new BasketballTeam { City = city };
        // The remainder by 4 gives positions 0 to 3 only, so this loop never adds a center. With
        // size 10 and 2 centers it adds 8 players, two at each position.
        for (var index = 0; team.ListPlayers.Count < size - centers; index++)
        {
            team.ListPlayers.Add(BasketballPlayers.Rated(rating, index % 4, city + index));
        }

        for (var index = 0; index < centers; index++)
        {
            team.ListPlayers.Add(BasketballPlayers.Rated(rating, BasketballPlayer.POSITION_CENTER, city + "C" + index));
        }

        return team;
    }

    private static (BasketballTeam Coach, BasketballTeam Second, BasketballPlayer Given, BasketballPlayer Received) TwoClubs()
    {
        var coach = new BasketballTeam { City = "Coach", Popularity = 100 };
        var second = new BasketballTeam { City = "Second", Popularity = 100 };
        var given = BasketballPlayers.Rated(75, name: "Given");
        // The two popularities lie on either side of the five-point limit: 3 moves whole, while
        // only 5 of the 40 move. The coach's club thus ends at 100 - 3 + 5 = 102.
        given.Popularity = 3;
        var received = BasketballPlayers.Rated(75, name: "Received");
        received.Popularity = 40;
        coach.ListPlayers.Add(given);
        second.ListPlayers.Add(received);
        return (coach, second, given, received);
    }
}
