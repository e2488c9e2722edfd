/*
 * Exercises the trade desk against fakes that record what they are asked, so expectations rest on
 * the order of calls and on the data saved in the session. ManageOffers is checked for which days
 * reach the sport, MakeOffers for where offers go and what a failing step stops, and the static
 * roster check for what each team is asked. The fake rules can hold offers back, refuse one offer
 * or throw while settling. Session, save root and season are fields, set up before a test body
 * runs and released in Dispose.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

/// <summary>The trade desk's frame on a fake sport: which days ask the sport for offers, where each offer goes, what lapses.</summary>
public sealed class TradeDeskTests : IDisposable
{
    private const string UserId = "user";

    private readonly EngineSession _session = TestSession.Begin();
    private readonly TempSaveRoot _root = new();
    private readonly TestSeason _season = new(new SeasonConfig());

    /// <summary>
    /// Field initializers run in textual order before this body, so the session has begun before
    /// the save root exists and is given its game id.
    /// </summary>
    public TradeDeskTests() => _root.Saver.SetCurrentGameId("3c1f8e2a-7b4d-4e9a-a6c2-5d8b0f1e9a7c");

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// Day 14 is an offer day, so the new offer replaces the old one, while on day 13 the old one
    /// stays. Holding back and the offseason both clear it. Day 49 is also a multiple of 7, so its
    /// empty result has to come from the desk and not from the fake's day rule.
    /// </summary>
    [Theory]
    [InlineData(14, false, false, "new")]
    [InlineData(13, false, false, "old")]
    [InlineData(14, true, false, "")]
    [InlineData(14, false, true, "")]
    [InlineData(49, false, false, "")]
    public void The_sport_is_asked_for_offers_only_on_its_offer_days_of_an_open_window(int day, bool holdsBack, bool offseason, string stored)
    {
        // An earlier offer is stored first, so that an untouched list, a replaced one and a
        // cleared one give three different results.
        _session.Data.saveTradeOffers([Offer("old", UserId)]);
        _season.CurrentDay = day;
        _season.IsOffseason = offseason;
        var rules = new FakeTradeRules { HoldsOffersBack = holdsBack, Offers = [Offer("new", UserId)] };

        new TradeDesk(_season, rules).ManageOffers(_session, UserId);

        // Even the preparing step adds to Calls, so the cases other than "new" prove that none of
        // the recorded steps ran.
        Assert.Equal(stored == "new", rules.Calls.Count > 0);
        Assert.Equal(stored, string.Concat(_session.Data.getListTradeOffers().Select(offer => offer.proposingTeamId)));
    }

    [Fact]
    public void Offers_touching_the_user_are_kept_and_the_others_settled_and_logged_in_the_sports_order()
    {
        var toUser = Offer("a", UserId);
        var fromUser = Offer(UserId, "b");
        var between = Offer("a", "b");
        var refused = Offer("b", "c");
        var rules = new FakeTradeRules { Offers = [toUser, between, fromUser, refused], Refused = refused };

        new TradeDesk(_season, rules).MakeOffers(_session, UserId);

        // The two offers between other teams are settled in list order, and the user's two go in
        // one keep call after them.
        Assert.Equal(["before", "make", "settle a-b", "settle b-c", "keep 2"], rules.Calls);
        Assert.Equal([toUser, fromUser], rules.Kept);
        // Settling b-c returns null, so only a-b leaves a history entry.
        Assert.Single(_session.Data.GetTradeHistory());
    }

    [Fact]
    public void A_failing_sport_step_is_logged_and_ends_the_days_offers()
    {
        var logged = new List<string>();
        Logger.Sink = (_, text) => logged.Add(text);
        var rules = new FakeTradeRules { Offers = [Offer("a", "b")], FailsToSettle = true };

        // The fake throws while settling and nothing here catches it, so the test passes only if
        // the desk handles the exception itself.
        new TradeDesk(_season, rules).MakeOffers(_session, UserId);

        Assert.DoesNotContain(rules.Calls, call => call.StartsWith("keep", StringComparison.Ordinal));
        Assert.Contains(logged, text => text.Contains("no settling today", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Each_team_keeps_its_roster_with_what_it_sends_and_receives(bool firstKeeps, bool secondKeeps, bool accepted)
    {
        var first = new TestTeam("First", "Ones") { TeamMoney = 500 };
        var second = new TestTeam("Second", "Twos") { TeamMoney = 500 };
        var toFirst = new TestPlayer();
        var toSecond = new TestPlayer();
        var roster = new FakeRosterRules(first, firstKeeps, secondKeeps);

        var result = TradeDesk.IsAcceptableWithMoneyAndRoster(roster, first, second, [toFirst], [toSecond]);

        Assert.Equal(accepted, result);
        // The players a team receives are those the other one sends, so the first team is asked
        // with toSecond as sent and toFirst as received.
        Assert.Equal((first, toSecond, toFirst), roster.Asked[0]);
        // The second question is looked up only if the first team agreed, because a refusal
        // already decides the result and may leave just one entry.
        if (firstKeeps)
        {
            Assert.Equal((second, toFirst, toSecond), roster.Asked[1]);
        }
    }

    private static TradeOffer Offer(string proposing, string second) => new(proposing, second, [], [], false, false);

    private sealed class FakeTradeRules : ITradeRules
    {
        public List<string> Calls { get; } = [];

        public List<TradeOffer> Kept { get; } = [];

        public List<TradeOffer> Offers { get; init; } = [];

        public TradeOffer? Refused { get; init; }

        public bool FailsToSettle { get; init; }

        public bool HoldsOffersBack { get; init; }

        public bool IsOfferDay(int day) => day % 7 == 0;

        public void BeforeOffers(string playerTeamId) => Calls.Add("before");

        public IReadOnlyList<TradeOffer> MakeOffers(string playerTeamId)
        {
            Calls.Add("make");
            return Offers;
        }

        public TransactionHistory? Settle(TradeOffer offer)
        {
            // Recorded before the throw, so a failed attempt still shows in Calls.
            Calls.Add($"settle {offer.proposingTeamId}-{offer.secondTeamId}");
            if (FailsToSettle)
            {
                throw new InvalidOperationException("no settling today");
            }

            // Compared by reference: Refused must be the very object that is in Offers.
            return ReferenceEquals(offer, Refused) ? null : new TransactionHistory();
        }

        public void KeepUserOffers(EngineSession session, string playerTeamId, List<TradeOffer> offers)
        {
            Calls.Add($"keep {offers.Count}");
            Kept.AddRange(offers);
            // Puts the offers in the session, where the offer-day test reads them back.
            session.Data.saveTradeOffers(offers);
        }
    }

    private sealed class FakeRosterRules(TestTeam first, bool firstKeeps, bool secondKeeps) : IRosterRules<TestTeam, TestPlayer>
    {
        public List<(TestTeam Team, TestPlayer Sent, TestPlayer Received)> Asked { get; } = [];

        public bool KeepsRoster(TestTeam team, IReadOnlyList<TestPlayer> sentPlayers, IReadOnlyList<TestPlayer> receivedPlayers)
        {
            // Single throws unless exactly one player goes each way, which also guards against
            // lists that arrive empty or merged.
            Asked.Add((team, sentPlayers.Single(), receivedPlayers.Single()));
            return ReferenceEquals(team, first) ? firstKeeps : secondKeeps;
        }
    }
}
