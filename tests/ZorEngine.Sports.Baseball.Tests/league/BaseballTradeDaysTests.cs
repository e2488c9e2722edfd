/*
 * Takes one generated league through nine trade days, checking the offers, the head count and the
 * mails, then compares the totals with the recording postman and the trade history. The day is set
 * directly on the season, so no games are played between checks.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The season's trade days on a generated league: computer trades carried out, at most three offers kept for the user and mailed.</summary>
public sealed class BaseballTradeDaysTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(41, false)]
    [InlineData(42, false)]
    [InlineData(43, true)]
    public void A_trade_day_keeps_the_head_count_and_at_most_three_new_offers_for_the_user(int seed, bool franchise)
    {
        var season = _slot.StartLeague(seed);
        // Seeded after the league is built, so the trade draws repeat from run to run.
        RandomExtension.Seed(seed);
        var postman = new RecordingBaseballPostman();
        _slot.Session.Data.SetNarrativeFactories(GameType.Baseball, new(Postman: () => postman));
        season.SeasonConfig!.IsMyFranchisePlayerMode = franchise;
        var userId = _slot.Session.Data.getPlayerTeamId()!;
        var heads = season.GetAllListPlayers<SportsPlayer>().Count;
        // Collects offer hashes across all the days; Add returns false for a repeat, so an offer
        // left over from an earlier day fails the test.
        var seen = new HashSet<string>();
        var mails = 0;
        foreach (var day in new[] { 5, 10, 15, 20, 25, 30, 35, 40, 41 })
        {
            season.CurrentDay = day;
            season.GenerateTradeOffers(_slot.Session, userId);

            var offers = _slot.Session.Data.getListTradeOffers();
            Assert.InRange(offers.Count, 0, franchise ? 0 : 3);
            Assert.All(offers, offer => Assert.Equal(userId, offer.secondTeamId));
            Assert.All(offers, offer => Assert.True(seen.Add(offer.GetOfferHash()), "an offer came twice"));
            // A day counts once however many offers it brings: three offers still mean one mail.
            mails += offers.Count > 0 ? 1 : 0;
            Assert.Equal(heads, season.GetAllListPlayers<SportsPlayer>().Count);
        }

        Assert.Equal(mails, postman.Sent.Count(s => s == nameof(RecordingBaseballPostman.SendTradeOffersMessage)));
        // Franchise mode must send no mail at all, the other mode at least one; computer trades
        // must show up in the history either way.
        Assert.Equal(!franchise, mails > 0);
        Assert.NotEmpty(_slot.Session.Data.GetTradeHistory());
    }
}
