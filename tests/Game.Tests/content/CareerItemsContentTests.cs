/*
 * Runs the store's daily draw and the wording of sponsor rewards over the shipped career asset, so
 * that data these rules cannot serve fails here.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.Content;

/// <summary>The shipped career asset against the store's and the sponsor details' rules.</summary>
public sealed class CareerItemsContentTests
{
    private static MyPlayerMetadata Career => new JsonGameAssets().Load<MyPlayerMetadata>(MyPlayerMetadata.AssetName);

    [Fact]
    public void Every_day_of_a_leap_year_offers_as_many_different_items_as_the_store_shows_and_a_limited_edition_exists()
    {
        var items = Career.MyPlayerItems;

        // Walks 366 days, from 1 January to 31 December, and stops when the year changes.
        for (var day = new DateTime(2028, 1, 1); day.Year == 2028; day = day.AddDays(1))
        {
            var offer = CareerItemStore.DailyOffer(items, CareerItemStore.AvailableItems, day);
            // Counts ids and not offers, so an offer of the right length that repeats an item
            // still fails.
            Assert.Equal(CareerItemStore.AvailableItems, offer.Select(offered => offered.Item.Id).Distinct().Count());
        }

        Assert.Contains(items.ListItems, item => item.Rarity == MyPlayerItem.ItemRarity.Brellic);
    }

    [Fact]
    public void Every_sponsor_reward_condition_is_worded_as_itself()
    {
        // The key of the points condition is the yardstick: any other condition that yields the
        // same key would be worded as points scored.
        var points = CareerRewardRules.ConditionKey(MyPlayerBadge.UnlockCondition.PointsScoredInGame);

        var misworded = Career.ListSponsors
            .SelectMany(sponsor => sponsor.ListRewards)
            .Select(reward => reward.UnlockCondition)
            .Where(condition => condition != MyPlayerBadge.UnlockCondition.PointsScoredInGame && CareerRewardRules.ConditionKey(condition) == points)
            .Distinct();

        Assert.Empty(misworded);
    }
}
