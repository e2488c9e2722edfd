/*
 * Runs ContractExpiry.Expire on a small roster with a fake sport that forces one player out and
 * sends ratings above 50 to the pool. The tests check the returned free agents, the remaining
 * roster, each leaver's offers and last team, and the logged order of notices. A hook on the
 * notice lets a test look at other players in the middle of the run.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

/// <summary>The contracts running out on a fake sport: who stays, who joins the pool, who leaves the game, and in what order the sport hears of it.</summary>
public sealed class ContractExpiryTests
{
    /// <summary>
    /// With a null id the leavers keep the last team they had, "before"; otherwise it is
    /// overwritten with the given id.
    /// </summary>
    [Theory]
    [InlineData("club", "club")]
    [InlineData(null, "before")]
    public void Leavers_lose_their_offers_and_the_roster_the_good_ones_joining_the_pool_in_order(string? lastTeamId, string lastTeam)
    {
        // Staying drops from two years to one and remains. Good and other run out and join the
        // pool, weak runs out but is rated too low for it, and forced leaves with years left on
        // his contract.
        var staying = Player("staying", 60, years: 2);
        var good = Player("good", 60, years: 1);
        var weak = Player("weak", 40, years: 1);
        var forced = Player("forced", 70, years: 3);
        var other = Player("other", 55, years: 1);
        var team = new TestTeam("City", "Club", staying, good, weak, forced, other);
        var rules = new FakeExpiryRules(forced);

        var freeAgents = ContractExpiry.Expire(rules, team, team.Roster, lastTeamId);

        Assert.Equal([good, forced, other], freeAgents);
        Assert.Equal([staying], team.Roster);
        Assert.Equal(["notice good", "notice forced", "notice other", "join good forced other"], rules.Calls);
        // Weak is included here: he misses the pool, yet loses his offers and gets the last team
        // like the others.
        Assert.All([good, weak, forced, other], player =>
        {
            Assert.Empty(player.ListOfferedContract);
            Assert.Equal(lastTeam, player.LastTeamId);
        });
        Assert.Equal(1, staying.CurrentContract?.remainingDuration);
        Assert.Single(staying.ListOfferedContract);
    }

    [Fact]
    public void A_notice_comes_before_the_next_players_year_turns()
    {
        var first = Player("first", 60, years: 1);
        var second = Player("second", 60, years: 2);
        var team = new TestTeam("City", "Club", first, second);
        var seen = new List<int?>();
        // The hook reads the second player's contract while the first player's notice is being
        // given. Seeing 2 means his year has not turned yet; turning all the contracts before any
        // notice would give 1.
        var rules = new FakeExpiryRules(null) { OnNotice = _ => seen.Add(second.CurrentContract?.remainingDuration) };

        ContractExpiry.Expire(rules, team, team.Roster.ToList(), "club");

        Assert.Equal([2], seen);
    }

    private static TestPlayer Player(string name, int rating, int years)
    {
        var player = new TestPlayer { Name = name, Rating = rating, LastTeamId = "before", CurrentContract = new SportsContract(years, 5, false, false) };
        player.ListOfferedContract.Add(new SportsContract(2, 5, false, false, "a", 0));
        return player;
    }

    private sealed class FakeExpiryRules(TestPlayer? forced) : IExpiryRules<TestPlayer>
    {
        public List<string> Calls { get; } = [];

        public Action<TestPlayer>? OnNotice { get; init; }

        public bool LeavesUnderContract(TestPlayer player) => ReferenceEquals(player, forced);

        /// <summary>
        /// The bar is strict and lies between weak at 40 and other at 55.
        /// </summary>
        public bool JoinsPool(TestPlayer player) => player.Rating > 50;

        public void OnJoiningPool(TestPlayer player)
        {
            Calls.Add("notice " + player.Name);
            OnNotice?.Invoke(player);
        }

        public void JoinPool(List<TestPlayer> freeAgents) => Calls.Add("join " + string.Join(' ', freeAgents.Select(player => player.Name)));
    }
}
