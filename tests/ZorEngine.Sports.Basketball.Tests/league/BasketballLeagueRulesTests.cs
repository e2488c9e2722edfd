/*
 * Checks the league rules that depend on fixed numbers: the rating exchange, the days of the award
 * votes, when a free agent holds out, the last signings and when a loss makes a rival. Most cases
 * sit on both sides of a limit, so moving a limit by one step fails a named case. The rules are
 * called directly with values or small teams, without playing a season.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The league's fixed rules: the rating exchange, the award calendar, holding out, the last signings, the rival.</summary>
public sealed class BasketballLeagueRulesTests
{
    /// <summary>
    /// Between equal teams the expected result is one half, so the gain is half the weight: 16
    /// means 32, 12 means 24 and 8 means 16. The weight is still 32 at 2100, has dropped to 24 at
    /// 2200 and is 16 at 2400.
    /// </summary>
    [Theory]
    [InlineData(1200, 1200, true, 16)]
    [InlineData(1200, 1200, false, -16)]
    [InlineData(2400, 2400, false, -8)]
    [InlineData(2200, 2200, true, 12)]
    [InlineData(2100, 2100, true, 16)]
    public void The_home_teams_rating_alone_weighs_the_exchange(int home, int visitor, bool homeWon, int gain) =>
        Assert.Equal(gain, EloExchange.HomeGain(home, visitor, homeWon));

    [Fact]
    public void The_exchange_keeps_the_sum_of_ratings()
    {
        var home = new BasketballTeam("A", "A", null) { Elo = 1500 };
        var visitor = new BasketballTeam("B", "B", null) { Elo = 1130 };
        EloExchange.Apply(home, visitor, false);
        Assert.Equal(2630, home.Elo + visitor.Elo);
        // The sum would also hold if nothing had moved, so this confirms that the losing home team
        // really gave up points.
        Assert.True(home.Elo < 1500);
    }

    /// <summary>
    /// Votes are compared in order as well as by content, which matters on day 40 and day 80, when
    /// several fall together. Day 0 and day 81 show that the calendar is empty outside the season's
    /// voting days.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { BasketballVote.PlayerOfMonth })]
    [InlineData(40, new[] { BasketballVote.PlayerOfMonth, BasketballVote.AllStars })]
    [InlineData(60, new[] { BasketballVote.PlayerOfMonth })]
    [InlineData(25, new[] { BasketballVote.PlayerOfWeek })]
    [InlineData(75, new[] { BasketballVote.PlayerOfWeek })]
    [InlineData(78, new[] { BasketballVote.PositionPlayersOfYear })]
    [InlineData(79, new[] { BasketballVote.Mvp })]
    [InlineData(80, new[] { BasketballVote.RookieOfYear, BasketballVote.DefenderOfYear, BasketballVote.TripleCrowns })]
    [InlineData(81, new BasketballVote[0])]
    [InlineData(0, new BasketballVote[0])]
    public void The_calendar_holds_each_vote_on_its_days(int day, BasketballVote[] votes) =>
        Assert.Equal(votes, BasketballAwardCalendar.VotesOf(day));

    [Fact]
    public void A_season_has_three_months_and_no_week_vote_on_a_month_day()
    {
        var days = Enumerable.Range(1, BasketballSeason.LeagueDays).ToList();
        Assert.Equal([20, 40, 60], days.Where(day => BasketballAwardCalendar.VotesOf(day).Contains(BasketballVote.PlayerOfMonth)));
        // Checked for each day of the season, where the cases above only sample some of them.
        Assert.DoesNotContain(days, day => BasketballAwardCalendar.VotesOf(day) is var votes && votes.Contains(BasketballVote.PlayerOfMonth) && votes.Contains(BasketballVote.PlayerOfWeek));
    }

    [Theory]
    [InlineData(10.0, 2, 0, false)]
    [InlineData(10.5, 2, 0, true)]
    [InlineData(10.5, 2, 30, true)]
    [InlineData(10.5, 2, 31, false)]
    [InlineData(10.5, 1, 0, false)]
    public void A_free_player_holds_out_only_with_rivals_offers_above_ten_until_day_30(double money, int offers, int day, bool holdsOut)
    {
        var player = BasketballPlayer.GeneratePlayer("Holder", 0, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0);
        player.CurrentContract = null;
        // Guards the setup: the offer must stay under twice the player's trade price, so that the
        // cases turn on money, number of offers and day, and not on an offer too good to refuse.
        Assert.True(player.GetPlayerPriceForTrade() * 2 > money);
        // Three limits must hold together: pay strictly above 10, at least two offers, and a day
        // no later than 30.
        Assert.Equal(holdsOut, LeagueContractRules<BasketballTeam, BasketballPlayer>.HoldsOut(player, new SportsContract(1, money, false, false, "team", 1), offers, day));
    }

    [Theory]
    [InlineData(new[] { 20.0, 30.0, 40.0 }, 5, 3)]
    [InlineData(new[] { 7.9, 30.0 }, 5, 1)]
    [InlineData(new[] { 20.0, 30.0 }, 1, 1)]
    public void Each_rich_team_signs_one_big_free_agent_at_most(double[] room, int bigFreeAgents, int signings)
    {
        var pool = new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, null);
        var teams = room.Select((money, index) => new BasketballTeam("City" + index, "Team" + index, null) { TeamMoney = money }).ToList();
        var players = Enumerable.Range(0, bigFreeAgents).Select(index => BigFreeAgent("Star" + index)).ToList();
        players.ForEach(player => pool.AddNewPlayer(player, false));

        // The candidates are passed as a copy, so the pool can shrink while they are being worked
        // through. The callback only adds the player to his new team.
        var signed = LastSignings.Sign(teams, pool, pool.ListPlayers.ToList(), (team, player) => team.AddNewPlayer(player, false));

        Assert.Equal(signings, signed.Count);
        // As many different teams as signings means that no team signed twice. With room for 20,
        // 30 and 40 and five players, three sign and two stay in the pool; a team with 7.9 signs
        // nobody.
        Assert.Equal(signings, signed.Select(pair => pair.Team).Distinct().Count());
        Assert.Equal(bigFreeAgents - signings, pool.ListPlayers.Count);
        Assert.All(signed, pair => Assert.Contains(pair.Player, pair.Team.ListPlayers));
        // The richest team chooses first. Its money still equals the starting figure, so signing
        // does not deduct from TeamMoney.
        Assert.Equal(room.Max(), signed[0].Team.TeamMoney);
    }

    /// <summary>
    /// The margin needed falls as the season goes on: 5 points on day 4, where 4 are too few, then
    /// 4 are enough on day 19 and 1 on day 55. On day 3 even a 30-point loss makes no rival.
    /// </summary>
    [Theory]
    [InlineData(3, 30, false)]
    [InlineData(4, 5, true)]
    [InlineData(4, 4, false)]
    [InlineData(19, 4, true)]
    [InlineData(55, 1, true)]
    public void A_heavy_enough_loss_makes_the_winner_a_rival(int day, int margin, bool makesRival) =>
        Assert.Equal(makesRival, RivalRule.MakesRival(day, 100 + margin, 100));

    // Training lifts the rating to the top, where the price is far above the last signings' floor.
    private static BasketballPlayer BigFreeAgent(string name)
    {
        var player = BasketballPlayer.GeneratePlayer(name, 0, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0.5);
        player.TrainingBonus = 60;
        player.CurrentContract = null;
        // If prices change and the player drops below the floor, the failure appears here, with
        // its cause, and not as a wrong number of signings.
        Assert.True(player.GetPlayerPrice() >= LastSignings.MinPlayerPrice);
        return player;
    }
}
