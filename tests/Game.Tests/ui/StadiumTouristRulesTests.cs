/*
 * Checks StadiumTouristRules, which picks the tourists' messages and the key of the special
 * guest's hint. Both rules work as a chain in which the first matching condition decides, so the
 * rows keep later conditions unmet as well to prove the order.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>What the tourists say, by their first unmet need, and the special guest's hint.</summary>
public sealed class StadiumTouristRulesTests
{
    private static readonly StadiumPopulationMetadata Meta = new()
    {
        ListMessagesMissingChef = ["chef"],
        ListMessagesFoodMissing = ["food"],
        ListMessagesMemorabiliaMissing = ["shops"],
        ListMessagesMonumentsMissing = ["monuments"],
        ListMessagesEventsMissing = ["events"],
        ListMessagesAllNeedsFilled = ["happy"],
    };

    /// <summary>
    /// A need is met from 50 upwards: food at 49 still speaks, food at 50 passes the turn to the
    /// shops.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, 0, "chef")]
    [InlineData(true, 49, 0, 0, 0, "food")]
    [InlineData(true, 50, 10, 0, 0, "shops")]
    [InlineData(true, 50, 50, 49, 0, "monuments")]
    [InlineData(true, 50, 50, 50, 49, "events")]
    [InlineData(true, 50, 50, 50, 50, "happy")]
    public void The_first_unmet_need_speaks(bool chef, int food, int shops, int monuments, int events, string said) =>
        Assert.Equal(said, Assert.Single(StadiumTouristRules.FeedbackList(Meta, chef, food, shops, monuments, events)));

    /// <summary>
    /// Size 0 is answered before the day counts. Day 20 equals the second guest day and is still
    /// open; 21 is closed.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 20, "stadium_tourists_guest_hint_size")]
    [InlineData(1, 21, 20, "stadium_tourists_guest_hint_closed")]
    [InlineData(1, 20, 20, "stadium_tourists_guest_hint")]
    public void The_guest_hint_follows_the_size_and_the_day(int size, int day, int secondGuestDay, string key) =>
        Assert.Equal(key, StadiumTouristRules.GuestHintKey(size, day, secondGuestDay));
}
