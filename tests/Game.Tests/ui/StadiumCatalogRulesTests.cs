/*
 * Exercises the catalogue rules without building a screen: which entries are offered and in what
 * order, why a build is refused, how a booked event gets its name, and what the copy and the fans'
 * post contain. The shop tests share one static catalogue and pair it with a new Stadium per case,
 * so only the built shops, money and building flag vary. Picks that would otherwise be drawn are
 * passed in as delegates, which makes the expected names exact.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>What the shops and events screens offer and refuse, and what a booked event is called.</summary>
public sealed class StadiumCatalogRulesTests
{
    /// <summary>
    /// Ids equal list positions, so one number serves both as an expected id and as an index into
    /// ListShops. Shops 2 and 4 ask for a size above zero, which keeps them out of the lists
    /// expected for a stadium of default size.
    /// </summary>
    private static readonly StadiumData Catalogue = new()
    {
        ListShops =
        [
            Shop(0, StadiumShop.ShopType.TYPE_FOOD, 5, 0),
            Shop(1, StadiumShop.ShopType.TYPE_MEMORABILIA, 9, 0),
            Shop(2, StadiumShop.ShopType.TYPE_FOOD, 50, 1),
            Shop(3, StadiumShop.ShopType.TYPE_DECORATIONS, 40, 0),
            Shop(4, StadiumShop.ShopType.TYPE_DECORATIONS, 60, 2),
        ],
    };

    /// <summary>
    /// With nothing built, shop 1 at 9 comes before shop 0 at 5, and shop 3 is left to the
    /// decorations mode. A built entry drops out of the offer, but visiting turns this round: with
    /// 3 and 0 built only 0 is listed, since 3 is a decoration and that mode is off.
    /// </summary>
    [Theory]
    [InlineData(false, false, new int[0], new[] { 1, 0 })]
    [InlineData(false, false, new[] { 1 }, new[] { 0 })]
    [InlineData(true, false, new int[0], new[] { 3 })]
    [InlineData(true, false, new[] { 3 }, new int[0])]
    [InlineData(false, true, new[] { 3, 0 }, new[] { 0 })]
    public void Each_mode_lists_its_entries_dearest_first_within_the_size(bool decorations, bool visiting, int[] built, int[] expected)
    {
        var stadium = new Stadium("t", "Park") { ListShops = [.. built] };

        Assert.Equal(expected, StadiumCatalogRules.Entries(Catalogue, stadium, decorations, visiting).Select(shop => shop.Id));
    }

    /// <summary>
    /// Shop 0 sells food and shop 3 is a decoration: with 10 shops built the first is refused and
    /// the second passes, so the cap does not bind decorations. The stadium holds 100, so a price
    /// of 100 goes through and 100.5 does not.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 100, StadiumCatalogRules.AlreadyBuildingKey)]
    [InlineData(false, 0, 10, 100, StadiumCatalogRules.MaxShopsKey)]
    [InlineData(false, 3, 10, 100, null)]
    [InlineData(false, 0, 0, 100.5, StadiumCatalogRules.NoMoneyKey)]
    [InlineData(false, 0, 0, 100, null)]
    public void A_build_is_refused_while_building_when_full_or_short_of_money(bool building, int shopId, int builtShops, double price, string? refusal)
    {
        var stadium = new Stadium("t", "Park") { IsBuilding = building, Money = 100 };

        Assert.Equal(refusal, StadiumCatalogRules.BuildRefusal(stadium, Catalogue.ListShops[shopId], builtShops, price));
    }

    /// <summary>
    /// The picker takes the last entry, hence Band B and Film B. A typed concert name wins and
    /// loses its outer spaces, the player promo builds on the supplied player name, and TYPE_PROMO
    /// keeps the event's own name whatever was typed.
    /// </summary>
    [Theory]
    [InlineData(StadiumEvent.EventType.TYPE_CONCERT, "", "Band B")]
    [InlineData(StadiumEvent.EventType.TYPE_CONCERT, "  The Quiet Ones ", "The Quiet Ones")]
    [InlineData(StadiumEvent.EventType.TYPE_MOVIE, null, "Film B")]
    [InlineData(StadiumEvent.EventType.TYPE_PLAYER_PROMO, "", "Ada Stone Meet")]
    [InlineData(StadiumEvent.EventType.TYPE_PROMO, "ignored", "Meet the Star")]
    public void An_empty_name_draws_an_attraction_of_the_events_kind(StadiumEvent.EventType type, string? typed, string expected)
    {
        var stadiumEvent = new StadiumEvent { Name = "Meet the Star", type = type };

        var name = StadiumCatalogRules.AttractionName(stadiumEvent, typed, () => "Ada Stone", entries => entries[^1], ["Film A", "Film B"], ["Band A", "Band B"]);

        Assert.Equal(expected, name);
    }

    [Fact]
    public void A_booked_event_is_the_stadiums_own_copy_and_the_fans_post_names_the_stadium()
    {
        var catalogue = new StadiumEvent { Id = 3, Name = "Movie Night", Price = 15, personaTexts = ["EVENT rocked PARK"] };

        var copy = StadiumCatalogRules.CopyOf(catalogue);
        // Both writes go to the copy only. If the two events shared one personaTexts list, the
        // catalogue would hold two texts after the Add and Assert.Single would fail.
        copy.EventAttractionName = "Goal Line Stand";
        copy.personaTexts.Add("more");

        Assert.Null(catalogue.EventAttractionName);
        Assert.Single(catalogue.personaTexts);
        Assert.Equal((3, 15), (copy.Id, copy.Price));
        // PARK in the persona text marks the place the stadium's name fills; the other words stay
        // as written.
        Assert.Equal("New grill at Harbor Field!", StadiumCatalogRules.FanText(new StadiumShop { PersonaText = "New grill at PARK!" }, new Stadium("t", "Harbor Field")));
        // A typed stadium name is text, never markup of the feed.
        Assert.Equal("New grill at &lt;b>Field!", StadiumCatalogRules.FanText(new StadiumShop { PersonaText = "New grill at PARK!" }, new Stadium("t", "<b>Field")));
    }

    private static StadiumShop Shop(int id, StadiumShop.ShopType type, int price, int size) => new() { Id = id, Type = type, Price = price, SizeRequired = size, Name = "Shop " + id };
}
