/*
 * Drives ContractDesk with a fake sport whose rule answers are fixed in advance and whose calls
 * are logged in order. Consider is tested on one player with two offers, by comparing the call
 * log, the offers left and the morale. ConsiderEach is tested on a roster that shrinks while it is
 * being walked.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

/// <summary>The contract desk's frame on a fake sport: the order of a player's decision and the walk of a roster.</summary>
public sealed class ContractDeskTests
{
    private readonly TestTeam _team = new("City", "Club");

    /// <summary>
    /// Each row goes one step further: the sport says no decision today, no offer is good enough,
    /// the best offer leads to a holdout, or it is signed. The expected log also shows that
    /// HoldsOut is asked only when there is a best offer.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, "decides")]
    [InlineData(true, -1, false, "decides best before 2")]
    [InlineData(true, 1, true, "decides best holds before 2 hold")]
    [InlineData(true, 1, false, "decides best holds before 2 sign")]
    public void A_player_waits_refuses_holds_out_or_signs_after_the_sport_has_spoken(bool decides, int best, bool holdsOut, string calls)
    {
        var player = WithOffers(false, false);
        // An index of -1 becomes a null best offer, which the desk treats as refusing them all.
        var rules = new FakeContractRules { Decides = decides, Best = best < 0 ? null : player.ListOfferedContract[best], HoldsOutWith = holdsOut };

        ContractDesk.Consider(rules, player, _team);

        Assert.Equal(calls, string.Join(' ', rules.Calls));
        // Only the refusal empties the list. The other rows keep both offers because the fake's
        // HoldOut and Sign just log and remove nothing.
        Assert.Equal(best < 0 ? 0 : 2, player.ListOfferedContract.Count);
    }

    [Theory]
    [InlineData(true, 34)]
    [InlineData(false, 50)]
    public void Refusing_every_offer_costs_morale_only_when_his_team_offered_an_extension(bool firstIsExtension, int morale)
    {
        // Each row holds exactly one extension, either first or second, so the only difference
        // between ending at 34 and at 50 is whether the first offer is the extension.
        var player = WithOffers(firstIsExtension, !firstIsExtension);

        ContractDesk.Consider(new FakeContractRules { Decides = true }, player, _team);

        Assert.Equal(morale, player.Morale);
        Assert.Empty(player.ListOfferedContract);
    }

    [Fact]
    public void The_walk_visits_only_players_with_offers_and_not_the_one_shifted_into_a_leavers_place()
    {
        var leaver = WithOffers(false, false);
        var shifted = WithOffers(false, false);
        var last = WithOffers(false, false);
        // Removing the leaver at index 1 moves the shifted player into index 1, while the walk
        // goes on to index 2. That place then holds a player without offers, and the last player
        // is reached at index 3.
        var roster = new List<TestPlayer> { new(), leaver, shifted, new(), last };
        var visited = new List<TestPlayer>();

        // The roster is passed as a function, and the callback changes the same list instance that
        // the function returns.
        ContractDesk.ConsiderEach(() => roster, player =>
        {
            visited.Add(player);
            if (ReferenceEquals(player, leaver))
            {
                roster.Remove(player);
            }
        });

        Assert.Equal([leaver, last], visited);
    }

    private static TestPlayer WithOffers(bool firstIsExtension, bool secondIsExtension)
    {
        var player = new TestPlayer();
        player.ListOfferedContract.Add(new SportsContract(2, 5, firstIsExtension, false, "a", 0));
        player.ListOfferedContract.Add(new SportsContract(3, 6, secondIsExtension, false, "b", 0));
        return player;
    }

    private sealed class FakeContractRules : IContractRules<TestPlayer, TestTeam>
    {
        public List<string> Calls { get; } = [];

        public bool Decides { get; init; }

        public SportsContract? Best { get; init; }

        public bool HoldsOutWith { get; init; }

        public bool DecidesToday(int offerCount)
        {
            Calls.Add("decides");
            return Decides;
        }

        public SportsContract? BestOffer(TestPlayer player, TestTeam owningTeam)
        {
            Calls.Add("best");
            return Best;
        }

        public bool HoldsOut(TestPlayer player, SportsContract bestOffer)
        {
            Calls.Add("holds");
            return HoldsOutWith;
        }

        /// <summary>
        /// Logging the offer count at this moment proves the order: a refusal reads "before 2", so
        /// the offers are still there when the sport is told and are cleared afterwards.
        /// </summary>
        public void BeforeAnswer(TestPlayer player, TestTeam owningTeam, SportsContract? bestOffer, bool holdsOut) =>
            Calls.Add($"before {player.ListOfferedContract.Count}");

        public void HoldOut(TestPlayer player, SportsContract bestOffer) => Calls.Add("hold");

        public void Sign(TestPlayer player, TestTeam owningTeam, SportsContract bestOffer) => Calls.Add("sign");
    }
}
