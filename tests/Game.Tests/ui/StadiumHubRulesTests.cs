/*
 * Tests the hub's guards and texts on stadiums built in memory, each holding just the size, money
 * or spots its case needs. The refusal rules return a string key, or null when the action may go
 * ahead, and the button rules return a bool. The money limits differ from rule to rule, so a
 * change to one comparison must not be carried over to the others.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The stadium hub's guards at their edges: the budget against the prices, the spots, the builds and the retired numbers.</summary>
public sealed class StadiumHubRulesTests
{
    /// <summary>
    /// At size 0 the price is 700, and having exactly that is not enough, while 700.01 is. At
    /// MAX_SIZE no amount of money opens the button.
    /// </summary>
    [Theory]
    [InlineData(0, 700, false)]
    [InlineData(0, 700.01, true)]
    [InlineData(1, 10000, false)]
    [InlineData(Stadium.MAX_SIZE, 1e9, false)]
    public void The_upgrade_wants_strictly_more_than_the_price(int size, double money, bool enabled) =>
        Assert.Equal(enabled, StadiumHubRules.CanValidateUpgrade(new Stadium("t", "Park") { Size = size, Money = money }));

    /// <summary>
    /// Unlike the upgrade, a spot can be bought with exactly its price.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(99.5, 100, false)]
    public void The_spot_sheet_opens_its_button_at_the_price_itself(double money, int price, bool enabled) =>
        Assert.Equal(enabled, StadiumHubRules.CanValidateSpot(new Stadium("t", "Park") { Money = money }, price));

    /// <summary>
    /// A build under way also stops a decoration, but a full stadium does not. Once the shops are
    /// full, the key depends on the bought spots: five bring the spots message and four the shops
    /// message.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0, 0, StadiumHubRules.GameInProgressKey)]
    [InlineData(false, true, false, 0, 0, StadiumHubRules.AlreadyBuildingKey)]
    [InlineData(false, true, true, 0, 0, StadiumHubRules.AlreadyBuildingKey)]
    [InlineData(false, false, false, 10, 5, StadiumHubRules.MaxSpotsKey)]
    [InlineData(false, false, false, 10, 4, StadiumHubRules.MaxShopsKey)]
    [InlineData(false, false, true, 10, 5, null)]
    [InlineData(false, false, false, 9, 0, null)]
    public void A_build_is_refused_in_order(bool inProgress, bool building, bool decoration, int builtBeyondSpots, int boughtSpots, string? refusal)
    {
        var stadium = new Stadium("t", "Park") { IsBuilding = building, UnlockedShopsSpots = boughtSpots };
        // The cap grows with the bought spots, so the column counts shops beyond them: 10 + 5 = 15
        // built is full with five spots and 10 + 4 = 14 with four, while 9 with none still leaves
        // room.
        var built = builtBeyondSpots + boughtSpots;

        Assert.Equal(refusal, StadiumHubRules.BuildRefusal(stadium, inProgress, decoration, built));
    }

    /// <summary>
    /// Each refused row meets the other two conditions, so its key can come from one rule only.
    /// Here 5000 is enough and 4999 is not.
    /// </summary>
    [Theory]
    [InlineData(1, 1e6, 1, "stadium_retired_stadium_level_error")]
    [InlineData(2, 1e6, 0, "stadium_retired_no_retired_yet")]
    [InlineData(2, 4999, 1, "stadium_retired_money_error")]
    [InlineData(2, 5000, 1, null)]
    public void Retiring_a_number_needs_level_candidates_and_money(int size, double money, int candidates, string? refusal) =>
        Assert.Equal(refusal, StadiumHubRules.RetireRefusal(new Stadium("t", "Park") { Size = size, Money = money }, candidates));

    [Fact]
    public void The_spot_button_shows_only_when_the_shops_fill_the_spots_and_spots_remain()
    {
        var stadium = new Stadium("t", "Park") { ListShops = [1] };

        Assert.False(StadiumHubRules.ShowsUnlockSpot(stadium, stadium.GetMaxShopsCount() - 1));
        Assert.True(StadiumHubRules.ShowsUnlockSpot(stadium, stadium.GetMaxShopsCount()));
        stadium.UnlockedShopsSpots = stadium.GetMaxUnlockableSpots();
        // The maximum is asked of the stadium again after the spots change, so the shops still
        // fill it and only the lack of spots left to buy hides the button.
        Assert.False(StadiumHubRules.ShowsUnlockSpot(stadium, stadium.GetMaxShopsCount()));
        Assert.False(StadiumHubRules.ShowsUnlockSpot(new Stadium("t", "Park"), 0));
    }

    [Theory]
    [InlineData(0, "1%", 1)]
    [InlineData(4, "5%", 5)]
    public void The_header_shows_one_star_and_one_percent_per_level(int size, string bonus, int stars)
    {
        var stadium = new Stadium("t", "Park") { Size = size };

        Assert.Equal(bonus, StadiumHubRules.BonusText(stadium));
        // Size counts from zero, so size 4 shows five stars. Stars are tried up to MAX_SIZE, which
        // also catches any lit beyond the level.
        Assert.Equal(stars, Enumerable.Range(0, Stadium.MAX_SIZE + 1).Count(star => StadiumHubRules.IsStarShown(stadium, star)));
    }

    /// <summary>
    /// The nickname stands in quotes after the full name, and a null one leaves neither quotes nor
    /// a double space.
    /// </summary>
    [Theory]
    [InlineData(null, "Dario Okonkwo (QB) - N°12")]
    [InlineData("The Cannon", "Dario Okonkwo \"The Cannon\" (QB) - N°12")]
    public void A_candidate_reads_with_his_nickname_when_he_has_one(string? nickname, string line) =>
        Assert.Equal(line, StadiumHubRules.CandidateLine(new RetiredPlayer("r", "Okonkwo") { FirstName = "Dario", Nickname = nickname, Position = "QB", JerseyNumber = 12 }));
}
