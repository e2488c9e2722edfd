using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Career;

public sealed class MyFranchisePlayerTests
{
    // Base 100 and coefficient 2: the step to rating r costs 100 x 2^r.
    private static readonly MyPlayerMetadata Doubling = new() { BaseUpgradePrice = 100, UpgradePriceCoefficient = 2 };

    [Theory]
    [InlineData(999_990, 50, 1_000_000)]
    [InlineData(30, -100, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(500, -500, 0)]
    public void Franchise_points_stay_between_0_and_a_million_and_analytics_hears_the_bonus_as_asked(int start, int bonus, int expected)
    {
        var analytics = new FpAnalytics();
        var player = new MyFranchisePlayer { FranchisePoints = start };

        player.AddTrainingPoints(bonus, "gamescore", analytics);

        Assert.Equal(expected, player.FranchisePoints);
        var reported = analytics.Earned.Concat(analytics.Spent).ToList();
        Assert.Equal(bonus == 0 ? [] : new[] { (bonus, "gamescore") }, reported);
    }

    [Fact]
    public void A_change_without_a_source_is_not_reported()
    {
        var analytics = new FpAnalytics();
        var player = new MyFranchisePlayer();

        player.AddTrainingPoints(40, null, analytics);

        Assert.Equal(40, player.FranchisePoints);
        Assert.Empty(analytics.Earned);
    }

    // Base 100 and coefficient 1.02: the steps to 98, 99 and 100 cost 696, 710 and 724, to 11, 12 and 13 cost 124, 126 and 129.
    [Theory]
    [InlineData(97, 5, 99, 696 + 710)]
    [InlineData(99, 5, 99, 0)]
    [InlineData(99, 40, 99, 0)]
    [InlineData(10, 3, 13, 124 + 126 + 129)]
    public void Training_stops_at_99_and_charges_only_the_steps_taken(int rating, int quantity, int after, int price)
    {
        var metadata = new MyPlayerMetadata { BaseUpgradePrice = 100, UpgradePriceCoefficient = 1.02 };
        var analytics = new FpAnalytics();
        var player = new MyFranchisePlayer { Stat2 = rating, FranchisePoints = 10_000 };

        player.TrainPlayer(1, quantity, metadata, false, 1.0, analytics);

        Assert.Equal(after, player.Stat2);
        Assert.Equal(10_000 - price, player.FranchisePoints);
        Assert.Equal(price == 0 ? [] : new[] { (-price, "training_1") }, analytics.Spent);
        Assert.Equal(1, player.Stat1);
    }

    [Theory]
    [InlineData(false, 1.0, 600)]
    [InlineData(true, 1.0, 1200)]
    [InlineData(true, 0.5, 600)]
    [InlineData(true, 0.1, 1200)]
    [InlineData(true, 2.0, 1200)]
    [InlineData(false, 1.5, 900)]
    [InlineData(false, 0.11, 66)]
    public void Challenge_mode_doubles_the_price_before_the_tuning_factor_and_the_factor_edges_are_ignored(bool challenge, double factor, int expected)
    {
        // From a rating of 0, the steps to 1 and 2 at base 100 and coefficient 2 cost 200 + 400.
        var player = new MyFranchisePlayer { Stat1 = 0, IsChallengeMode = challenge };

        Assert.Equal(expected, player.GetUpgradePrice(0, 2, Doubling, factor));
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 0)]
    [InlineData(7, false, 7)]
    public void A_paid_training_gives_a_first_follower_even_when_it_cannot_be_paid(double followers, bool isFree, double expected)
    {
        var player = new MyFranchisePlayer { FollowersCount = followers, FranchisePoints = 0, Stat3 = 50 };

        player.TrainPlayer(2, 1, Doubling, isFree, 1.0, null);

        Assert.Equal(expected, player.FollowersCount);
        Assert.Equal(isFree ? 51 : 50, player.Stat3);
    }

    [Fact]
    public void A_negative_free_training_lowers_the_rating()
    {
        var player = new MyFranchisePlayer { Stat5 = 45 };

        player.TrainPlayer(4, -15, Doubling, true, 1.0, null);

        Assert.Equal(30, player.Stat5);
    }

    [Theory]
    [InlineData(null, -1, -1)]
    [InlineData("brand", 1, 2)]
    [InlineData("brand", 9, 10)]
    [InlineData("brand", 10, 10)]
    public void The_season_end_raises_a_signed_sponsor_up_to_level_10(string? sponsor, int level, int expected)
    {
        var player = new MyFranchisePlayer { SponsorId = sponsor, SponsorLevel = level, Stat1 = 10, Stat2 = 10, Stat3 = 10, Stat4 = 10, Stat5 = 12, DaysUntilNextTalk = 3, HasAskedForTrade = true };

        player.OnSeasonEnd();

        Assert.Equal(expected, player.SponsorLevel);
        Assert.Equal(10 * 1500, player.FollowersCount);
        Assert.True(player.HasToNegotiateContract);
        Assert.False(player.HasAskedForTrade);
        Assert.Equal(0, player.DaysUntilNextTalk);
    }

    [Fact]
    public void After_signing_a_new_sponsor_waits_for_the_second_level()
    {
        var player = new MyFranchisePlayer();
        Assert.True(player.CanSignWithNewSponsor());

        player.SignWithSponsor(new MyPlayerSponsor { Id = "brand" });
        Assert.False(player.CanSignWithNewSponsor());

        player.OnSeasonEnd();
        Assert.True(player.CanSignWithNewSponsor());
    }

    [Theory]
    [InlineData(false, false, 0, 3000)]
    [InlineData(true, true, 0, 3600)]
    [InlineData(true, false, 2750, 2750)]
    [InlineData(true, false, 0, 0)]
    public void A_contract_talk_pays_the_proposal_a_granted_raise_more_and_a_refused_one_the_last_amount(bool isRaise, bool success, int last, int expected)
    {
        var player = new MyFranchisePlayer { LastNegotiatedContractPrice = last, HasToNegotiateContract = true };

        var paid = player.OnContractNegotiated(isRaise, success, 3000, 0.2, null);

        Assert.Equal(expected, paid);
        Assert.Equal(expected, player.FranchisePoints);
        Assert.Equal(expected, player.LastNegotiatedContractPrice);
        Assert.False(player.HasToNegotiateContract);
    }

    [Fact]
    public void The_first_item_is_equipped_and_an_item_not_owned_is_never_equipped()
    {
        var player = new MyFranchisePlayer();
        player.AddItemToCollection("first");
        player.AddItemToCollection("second");

        player.EquipItem(new MyPlayerItem { Id = "stranger" });
        Assert.Equal("first", player.CurrentItemId);

        player.EquipItem(new MyPlayerItem { Id = "second" });
        Assert.Equal("second", player.CurrentItemId);
    }

    [Theory]
    [InlineData(MyPlayerItem.ItemRarity.Rare, false, 80_000, 79_999, false)]
    [InlineData(MyPlayerItem.ItemRarity.Rare, true, 72_000, 72_000, true)]
    [InlineData(MyPlayerItem.ItemRarity.Common, false, 8_000, 8_000, true)]
    [InlineData(MyPlayerItem.ItemRarity.Brellic, false, 400_000, 500_000, true)]
    public void An_item_is_bought_only_when_its_price_is_covered(MyPlayerItem.ItemRarity rarity, bool deal, int price, int points, bool bought)
    {
        var item = new MyPlayerItem { Id = "shoe", Rarity = rarity };
        var player = new MyFranchisePlayer { FranchisePoints = points };

        Assert.Equal(price, item.GetPrice(deal));
        Assert.Equal(bought, player.BuyItem(item, false, deal, null));
        Assert.Equal(bought ? points - price : points, player.FranchisePoints);
        Assert.Equal(bought ? 1 : 0, player.GetOwnedItemsCount());
    }

    [Fact]
    public void The_equipped_item_adds_its_bonuses_to_the_total_ratings()
    {
        var catalogue = new MyPlayerItems { ListItems = [new MyPlayerItem { Id = "shoe", Stat1Bonus = 3, Stat5Bonus = 2 }] };
        var player = new MyFranchisePlayer { Stat1 = 40, Stat5 = 20, ItemCatalogue = catalogue };

        Assert.Equal((40, 20), (player.GetTotalStat1Rating(), player.GetTotalStat5Rating()));
        player.AddItemToCollection("shoe");
        Assert.Equal((43, 22, 1), (player.GetTotalStat1Rating(), player.GetTotalStat5Rating(), player.GetTotalStat2Rating()));
    }

    [Fact]
    public void A_twenty_first_custom_friend_is_dropped()
    {
        var player = new MyFranchisePlayer();
        for (var i = 0; i < 21; i++)
        {
            player.AddCustomFriend(new MyPlayerFriend { PlayerId = "p" + i });
        }

        Assert.Equal(20, player.GetFriendsCount());
        Assert.False(player.IsSeasonPlayerAFriend("p20"));
        Assert.True(player.AddFriend("catalogue"));
        Assert.False(player.AddFriend("catalogue"));
    }

    [Theory]
    [InlineData(0, 0, 4, false, 0, 4)]
    [InlineData(0, 0, 5, true, 1, 0)]
    [InlineData(0, 3, 2, true, 1, 0)]
    [InlineData(1, 0, 9, false, 1, 9)]
    [InlineData(1, 5, 5, true, 2, 0)]
    public void A_power_gains_a_level_when_its_training_reaches_the_next_step(int level, int training, int bonus, bool gained, int levelAfter, int trainingAfter)
    {
        var power = new MyPlayerPower { Id = "arm", TrainingPerLevel = 5 };
        var player = new MyFranchisePlayer
        {
            mapPowerIdAndLevel = new() { ["arm"] = level },
            mapPowerIdAndTraining = new() { ["arm"] = training },
        };

        Assert.Equal(gained, player.TrainPower(power, bonus));
        Assert.Equal((levelAfter, trainingAfter), (player.GetPowerLevel("arm"), player.GetPowerTraining("arm")));
    }

    [Fact]
    public void Lists_read_as_null_from_an_older_record_are_made_empty_when_touched()
    {
        var player = new MyFranchisePlayer { ListUnlockedBadges = null, ListCustomFriends = null, ListOwnedItems = null, listFamousFans = null };

        player.UnlockBadge("b");
        player.UnlockBadge("b");

        Assert.Equal(["b"], player.ListUnlockedBadges!);
        Assert.Equal("b", player.LastUnlockedBadge);
        Assert.Equal(0, player.GetFriendsCount());
        Assert.Empty(player.GetListUnlockedFamousFans());
    }
}
