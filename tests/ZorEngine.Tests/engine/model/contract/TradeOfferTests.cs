/*
 * Checks how an offer's hash is built from its player ids and what an offer of money holds.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models;

public sealed class TradeOfferTests
{
    /// <summary>
    /// Ids on one side are joined with a dash, but nothing separates the two sides: a with c and d
    /// gives "ac-d". An empty side adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "c" }, "a-bc")]
    [InlineData(new[] { "a" }, new[] { "c", "d" }, "ac-d")]
    [InlineData(new string[0], new[] { "c" }, "c")]
    public void The_offer_hash_joins_given_then_wanted_ids(string[] given, string[] wanted, string expected)
    {
        var offer = new TradeOffer("T1", "T2", [.. given], [.. wanted], false, true);

        Assert.Equal(expected, offer.GetOfferHash());
    }

    [Fact]
    public void A_money_offer_gives_no_players()
    {
        var offer = new TradeOffer("T1", "T2", 12.5, ["p1"]);

        Assert.Equal(("p1", 12.5), (offer.GetOfferHash(), offer.TransferMoney));
        Assert.True(Guid.TryParse(offer.id, out _));
    }
}
