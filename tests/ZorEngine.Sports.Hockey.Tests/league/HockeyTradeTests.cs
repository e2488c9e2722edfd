using ZorEngine20.Game.Hockey;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey trader's own rules: the search around one of the user's players, the popularity a player carries, the goalies a trade keeps, and whole years of trades.</summary>
public sealed class HockeyTradeTests
{
    private static readonly NeedsTrader<HockeyTeam, HockeyPlayer> Trader = HockeyTradeRules.Trader;

    // The other team's forwards, rated as listed: those worth less to it than the offered player is to it can come.
    [Theory]
    [InlineData(84, new[] { 61, 62, 63, 64, 65, 66, 66, 80, 80, 80 }, new[] { 66, 66, 65, 64, 63 })]
    [InlineData(84, new[] { 64, 65, 80, 80, 80, 80, 80, 80, 80, 80 }, new[] { 64, 65 })]
    [InlineData(61, new[] { 62, 63, 64, 65, 66, 80, 80, 80, 80, 80 }, new int[0])]
    public async Task TradeAroundGivenPlayer_finds_at_most_the_five_best_he_would_fetch(int offeredRating, int[] otherRatings, int[] expectedRatings)
    {
        var (coach, offered) = CoachWith(offeredRating);
        var other = Forwards("Other", otherRatings);

        var found = await Trader.TradeAroundGivenPlayer(coach, offered, [coach, other], 5);

        Assert.Equal(expectedRatings, found.Select(player => player.GetPlayerRating()));
        Assert.All(found, player => Assert.Contains(player, other.ListPlayers));
    }

    [Fact]
    public async Task TradeAroundGivenPlayer_searches_off_the_callers_thread()
    {
        TestSession.Begin(HockeyModule.Instance);
        try
        {
            // The search waits at its first verdict for the call to have returned: run on the caller's thread, it
            // would reach the verdict before the call returned and find the gate shut. (A thread id is no proof: the
            // awaiting test may hand its pool thread back, and the search may run on it after the call returned.)
            using var returned = new ManualResetEventSlim();
            var verdicts = 0;
            var beforeReturn = 0;
            Logger.Sink = (_, message) =>
            {
                if (message.StartsWith("first team rating", StringComparison.Ordinal))
                {
                    Interlocked.Increment(ref verdicts);
                    if (!returned.Wait(TimeSpan.FromSeconds(10)))
                    {
                        Interlocked.Increment(ref beforeReturn);
                    }
                }
            };

            // Players rated 85 or more are valued in full, so every candidate's verdict is logged.
            var (coach, offered) = CoachWith(95);
            var task = Trader.TradeAroundGivenPlayer(coach, offered, [coach, Forwards("Other", [86, 86, 86, 86, 86, 86, 86, 86, 86, 86])], 5);
            returned.Set();
            await task;

            Assert.NotEqual(0, verdicts);
            Assert.Equal(0, beforeReturn);
        }
        finally
        {
            TestSession.End();
        }
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 5)]
    [InlineData(40, 40)]
    public void ValidateTrade_carries_at_least_five_popularity_points(int playerPopularity, int moved)
    {
        var (coach, offered) = CoachWith(70);
        var other = Forwards("Other", [70]);
        (coach.Popularity, other.Popularity, offered.Popularity) = (100, 100, playerPopularity);

        Assert.True(Trader.ValidateTrade(coach, other, [offered], [], [], []));

        Assert.Equal((100 - moved, 100 + moved), (coach.Popularity, other.Popularity));
    }

    // Ten forwards and the goalies given; the trade sends and receives goalies and forwards one for one.
    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(2, 1, 0, false)]
    [InlineData(3, 1, 0, true)]
    [InlineData(1, 1, 1, true)]
    [InlineData(0, 0, 0, true)]
    public void A_trade_never_takes_a_team_below_two_goalies(int goalies, int goaliesSent, int goaliesReceived, bool keeps)
    {
        var team = Forwards("Team", [.. Enumerable.Repeat(70, 10)]);
        team.ListPlayers.AddRange(Enumerable.Range(0, goalies).Select(_ => HockeyPlayers.GoalieRated80()));
        var sent = team.ListPlayers.Where(player => player.IsGoalie()).Take(goaliesSent).ToList();
        var received = Enumerable.Range(0, goaliesReceived).Select(_ => HockeyPlayers.GoalieRated80()).ToList();
        sent.AddRange(team.ListPlayers.Take(goaliesReceived));
        received.AddRange(Enumerable.Range(0, goaliesSent).Select(_ => HockeyPlayers.Rated(HockeyPlayer.POSITION_CENTER, 70)));

        Assert.Equal(keeps, Trader.IsTradeAcceptableRegardingRosterSize(team, sent, received));
    }

    [Theory]
    [InlineData(43)]
    [InlineData(44)]
    public async Task Three_years_of_trades_keep_rosters_legal_and_the_computer_trading_every_year(int seed)
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);

        var seen = await LeagueTradeYears.Play(slot.Session, season, 3, () => season.Offseason.LastDraft);

        Assert.Empty(seen.Broken);
        Assert.All(seen.MovedByYear, moved => Assert.True(moved > 0));
        Assert.Equal(Enumerable.Repeat((100, season.ListTeams.Count * 2), 3), seen.Drafts);
        Assert.True(seen.OffersDropped > 0);
    }

    private static (HockeyTeam Coach, HockeyPlayer Offered) CoachWith(int rating)
    {
        var coach = Forwards("Coach", [.. Enumerable.Repeat(70, 10)]);
        var offered = HockeyPlayers.Rated(HockeyPlayer.POSITION_LEFT_WING, rating, "Offered");
        coach.ListPlayers.Insert(0, offered);
        return (coach, offered);
    }

    private static HockeyTeam Forwards(string city, int[] ratings)
    {
        var team = new HockeyTeam { City = city };
        team.ListPlayers.AddRange(ratings.Select((rating, index) => HockeyPlayers.Rated(index % 3, rating, city + index)));
        return team;
    }
}
