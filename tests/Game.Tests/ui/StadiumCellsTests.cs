/*
 * Builds each kind of stadium row under a headless host object, fills it through its setter and
 * reads back the texts, visibility and colours. Expected prices and names pass through GetString
 * and RichMarkup.Escape, so a changed string table or escape rule moves both sides of the
 * comparison together. The price selector needs no model: its state is the selected index, changed
 * through SetSelection.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The stadium's rows: catalogue cards, dishes, retired numbers and the price selector.</summary>
public sealed class StadiumCellsTests
{
    /// <summary>
    /// The shop's price is handed to SetShop as an argument, 250 becoming 250K, while the event's
    /// 1500 comes from its own Price. The brackets in the shop's name matter because they could be
    /// read as markup, so the label has to hold the escaped form.
    /// </summary>
    [Fact]
    public void Catalogue_cards_show_the_price_in_thousands_escape_the_name_and_drop_an_empty_description()
    {
        var host = HeadlessUi.CreateClock().Create("Host");
        var taps = 0;
        var shop = StadiumShopCell.Build(host, HeadlessUi.Theme, "StadiumShopCell0", "Build", () => taps++);
        shop.SetShop(new StadiumShop { Name = "Bob's [Grill]", Description = string.Empty }, 250);

        Assert.Equal(shop.GetString("stadium_shop_price", "250K"), shop.ShopPrice!.Text);
        Assert.False(shop.ShopDescription!.Visible);
        Assert.Equal(Assets.Scripts.Platform.RichMarkup.Escape("Bob's [Grill]"), shop.ShopName!.Text);

        var concert = StadiumEventCell.Build(host, HeadlessUi.Theme, "StadiumEventCell0", "Book", () => taps++);
        concert.SetEvent(new StadiumEvent { Name = "Concert", Description = "A band plays", Price = 1500 });
        Assert.True(concert.EventDescription!.Visible);
        Assert.Equal(concert.GetString("stadium_shop_price", ZorEngine20.Models.Game.Strings.FormatKNumber(1500)), concert.EventPrice!.Text);
    }

    /// <summary>
    /// The nickname goes in double quotes between the name and the position. A null one takes its
    /// quotes and its space with it, which leaves a single space before (QB).
    /// </summary>
    [Theory]
    [InlineData("Zed", "N°12", "Al Baker \"Zed\" (QB)")]
    [InlineData(null, "N°12", "Al Baker (QB)")]
    public void A_retired_number_names_the_player_with_his_nickname_when_he_has_one(string? nickname, string number, string line)
    {
        var cell = StadiumRetiredNumberCell.Build(HeadlessUi.CreateClock().Create("Host"), HeadlessUi.Theme, "N°12");
        cell.SetPlayer(new RetiredPlayer { FirstName = "Al", Name = "Baker", Nickname = nickname, JerseyNumber = 12, Position = "QB" });

        Assert.Equal(number, cell.RetiredNumberLabel!.Text);
        Assert.Equal("RetiredNumber12", cell.RetiredNumberLabel.Id);
        Assert.Equal(Assets.Scripts.Platform.RichMarkup.Escape(line), cell.RetiredPlayerName!.Text);
    }

    [Fact]
    public void The_price_selector_starts_on_the_middle_level_and_paints_only_the_selected_one_white()
    {
        // Three levels have the indexes 0 to 2, so the middle one is 1.
        var cell = StadiumPriceRangeCell.Build(HeadlessUi.CreateClock().Create("Host"), HeadlessUi.Theme, "stadium_food", 3);
        Assert.Equal(1, cell.Selection);
        cell.SetSelection(2);

        Assert.Equal([cell.DisabledColor, cell.DisabledColor, Color.White], Enumerable.Range(0, 3).Select(cell.LevelColor));
        // Reads the label inside the button itself: LevelColor alone could return the right colour
        // without it ever being painted.
        Assert.Equal(Color.White, ((Myra.Graphics2D.UI.Label)cell.PriceLevels[2].Content).TextColor);
    }
}
