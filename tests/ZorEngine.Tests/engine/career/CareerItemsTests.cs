/*
 * Exercises the career item shop, upgrades, badge categories and sponsor pay against a generated
 * league and a small catalogue. xUnit builds a new instance of the class for each test case, so
 * points, items and stock do not carry over. The constructor gives the player the most points he
 * can hold, and a test that needs him short of money lowers them itself. Purchases go through Buy,
 * which fixes the day and the size of the offer. Results are read from the live career player,
 * from a fresh store to prove they were written, and from the recorded analytics.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

/// <summary>
/// The career items over a generated career league: the store's daily offer by the local date, the purchase
/// with its refusals, badges and limited stock, equipping, the upgrade quests and upgrades, and the category
/// and sponsor rewards.
/// </summary>
public sealed class CareerItemsTests : IDisposable
{
    // A Sunday, day 10 of its year.
    private static readonly DateTime Sunday10 = new(2021, 1, 10);

    /// <summary>
    /// CareerSlot reads EngineSession.Current while it is being built, and initializers run in
    /// textual order, so the session has to be begun above _slot.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// With L left out seven items remain, so position n in the offer arithmetic is item cn and
    /// positions wrap modulo 7.
    /// </summary>
    private readonly CareerSlot _slot = new(new MyPlayerMetadata
    {
        MyPlayerItems = new MyPlayerItems
        {
            UpgradeShoeCurrencyPricePerLevel = 100,
            UpgradeGamesRequiredPerLevel = 4,
            // The limited item first: the offer's indexes count the other items only.
            ListItems =
            [
                Item("L", MyPlayerItem.ItemRarity.Brellic),
                Item("c0", MyPlayerItem.ItemRarity.Common),
                Item("c1", MyPlayerItem.ItemRarity.Common),
                Item("c2", MyPlayerItem.ItemRarity.Common),
                Item("c3", MyPlayerItem.ItemRarity.Rare),
                Item("c4", MyPlayerItem.ItemRarity.Common),
                Item("c5", MyPlayerItem.ItemRarity.Epic),
                Item("c6", MyPlayerItem.ItemRarity.Uncommon),
            ],
        },
        BadgesCategories = new MyPlayerBadgesCategories
        {
            ListCategories =
            [
                new MyPlayerBadgesCategory
                {
                    // The category is complete only when both badges are held, which takes one
                    // epic and one limited purchase.
                    Id = "shop",
                    RewardFranchisePoints = 5_000,
                    ListBadges =
                    [
                        new MyPlayerBadge { Id = "epic", Condition = MyPlayerBadge.UnlockCondition.BuyEpicItem },
                        new MyPlayerBadge { Id = "limited", Condition = MyPlayerBadge.UnlockCondition.BuyBrellicItem },
                    ],
                },
                new MyPlayerBadgesCategory
                {
                    Id = "training",
                    RewardFranchisePoints = 700,
                    ListBadges =
                    [
                        new MyPlayerBadge { Id = "t20", Condition = MyPlayerBadge.UnlockCondition.Train, UnlockConditionValue = 20 },
                        new MyPlayerBadge { Id = "t30", Condition = MyPlayerBadge.UnlockCondition.Train, UnlockConditionValue = 30 },
                        new MyPlayerBadge { Id = "t40", Condition = MyPlayerBadge.UnlockCondition.Train, UnlockConditionValue = 40 },
                    ],
                },
            ],
        },
        ListSponsors =
        [
            new MyPlayerSponsor
            {
                // The thresholds are 0, so a player without a game already qualifies and the
                // sponsor level alone decides which rewards pay.
                Id = "cola",
                ListRewards =
                [
                    new MyPlayerSponsor.MyPlayerSponsorReward { UnlockCondition = MyPlayerBadge.UnlockCondition.SeasonGames, UnlockConditionValue = 0, FranchisePointsReward = 10 },
                    new MyPlayerSponsor.MyPlayerSponsorReward { UnlockCondition = MyPlayerBadge.UnlockCondition.SeasonGames, UnlockConditionValue = 0, FranchisePointsReward = 20 },
                    new MyPlayerSponsor.MyPlayerSponsorReward { UnlockCondition = MyPlayerBadge.UnlockCondition.SeasonGames, UnlockConditionValue = 0, FranchisePointsReward = 40 },
                ],
            },
        ],
    });

    private readonly FootballSeason _season;
    private readonly FootballPlayer _player;
    private readonly MyFranchisePlayer _career;

    /// <summary>
    /// League has to run before CoachTeam is read, because it is what sets that property. Ratings
    /// of 10 lie below the lowest training badge at 20, so no training badge is due at the start.
    /// The points are raised after Career has saved the player, so they reach the store with the
    /// next save.
    /// </summary>
    public CareerItemsTests()
    {
        _season = _slot.League(31);
        _player = _slot.CoachTeam.ListPlayers[0];
        _career = _slot.Career(_player, 10, 10, 10, 10, 10);
        _career.FranchisePoints = MyFranchisePlayer.MaxFranchisePoints;
    }

    private MyPlayerItems Catalogue => _slot.Metadata.MyPlayerItems;

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// For Jan 11 the start is Monday 1 + day 11 = 12, which is 5 modulo 7, and steps of two lead
    /// to 0 and 2. On Jan 10 the rare c3 stays ahead of the epic c5 because the deal is placed
    /// first and rarity orders only the rest.
    /// </summary>
    [Theory]
    [InlineData(2021, 1, 10, 3, new[] { "c3", "c5", "c0" })]
    [InlineData(2021, 1, 11, 3, new[] { "c5", "c0", "c2" })]
    [InlineData(2021, 1, 15, 3, new[] { "c6", "c3", "c1" })]
    [InlineData(2021, 1, 10, 1, new[] { "c3" })]
    public void The_offer_of_a_day_starts_at_its_weekday_and_yearday_steps_by_two_and_lists_the_deal_first_then_by_rarity(int year, int month, int day, int count, string[] ids)
    {
        // Jan 10: Sunday 0 + day 10 = 3 (mod 7), then 5 and 0. Jan 15: Friday 5 + 15 = 6, then 1 and 3, the rare 3 before the common 1.
        var offer = CareerItemStore.DailyOffer(Catalogue, count, new DateTime(year, month, day));

        Assert.Equal(ids, offer.Select(offered => offered.Item.Id));
        // One flag is expected per offered item, true for the first alone; a count of 1 leaves
        // just the deal.
        Assert.Equal([true, .. Enumerable.Repeat(false, count - 1)], offer.Select(offered => offered.HasDeal));
    }

    [Fact]
    public void The_deal_costs_a_tenth_less_truncated_and_the_limited_item_is_never_offered()
    {
        // Forty is far more than the seven items that can be offered, so L would turn up here if
        // the filter let it through.
        var offer = CareerItemStore.DailyOffer(Catalogue, 40, Sunday10);

        // A rare item costs 80,000, so the deal price is 72,000. GetPrice(false) on the next line
        // shows the catalogue price itself is not altered by the deal.
        Assert.Equal((int)(80_000 * 0.9f), offer[0].Price);
        Assert.Equal(80_000, Catalogue.GetItemById("c3")!.GetPrice(false));
        Assert.DoesNotContain(offer, offered => offered.Item.Rarity == MyPlayerItem.ItemRarity.Brellic);
        // With nothing to offer there is no item count to wrap around, and the answer must be an
        // empty list.
        Assert.Empty(CareerItemStore.DailyOffer(new MyPlayerItems { ListItems = [Item("L", MyPlayerItem.ItemRarity.Brellic)] }, 3, Sunday10));
    }

    /// <summary>
    /// On Sunday10 c3 is the deal and c5 is offered at full price, so the two purchases cost 72,000
    /// and 200,000. Spending is recorded as negative amounts under ItemSource.
    /// </summary>
    [Fact]
    public async Task The_first_item_bought_is_equipped_at_the_deal_price_and_a_later_one_is_only_added()
    {
        var points = _career.FranchisePoints;

        var deal = await Buy("c3");
        var later = await Buy("c5");

        Assert.Null(deal.Refusal);
        Assert.Null(later.Refusal);
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal(["c3", "c5"], stored.ListOwnedItems!);
        // The second purchase must leave the first item equipped, although c5 is the rarer of the
        // two.
        Assert.Equal("c3", stored.CurrentItemId);
        Assert.Contains((-72_000, MyFranchisePlayer.ItemSource), _slot.Analytics.Spent);
        Assert.Contains((-200_000, MyFranchisePlayer.ItemSource), _slot.Analytics.Spent);
        // The engine lists c5 before c3, the reverse of the purchase order kept in ListOwnedItems;
        // the two lists are not interchangeable.
        Assert.Equal(["c5", "c3"], _slot.Engine.GetListOwnedItems().Select(item => item.Id));
        Assert.Equal([CareerItemCommand.BuyEvent, CareerItemCommand.BuyEvent], _slot.Analytics.Events);
        Assert.True(stored.FranchisePoints < points);
    }

    /// <summary>
    /// The shop category holds one badge of each kind, so after c5 alone it is half complete and
    /// must pay nothing. The purchase of L completes it and the 5,000 are recorded once.
    /// </summary>
    [Fact]
    public async Task Buying_an_epic_item_unlocks_the_epic_badges_only_and_the_limited_one_the_limited_badges_then_the_category_pays_once()
    {
        await Buy("c5");

        Assert.True(_career.IsBadgeUnlocked("epic"));
        Assert.False(_career.IsBadgeUnlocked("limited"));
        Assert.DoesNotContain(_slot.Analytics.Earned, earned => earned.Source == MyPlayerEngine.BadgeCategorySource);

        await Buy("L");

        Assert.True(_career.IsBadgeUnlocked("limited"));
        Assert.Equal([(5_000, MyPlayerEngine.BadgeCategorySource)], _slot.Analytics.Earned.Where(earned => earned.Source == MyPlayerEngine.BadgeCategorySource));
    }

    /// <summary>
    /// The rows also pin the order of the checks. With 0 points the owned c3 and the sold-out L are
    /// still refused for ownership and stock, not for money. The offer of the day is c3, c5 and c0,
    /// so c1 is refused even with full points, and its toast key is an empty string: a refusal
    /// exists but has no message.
    /// </summary>
    public static TheoryData<string, int, string> Refusals => new()
    {
        // An owned item, a limited item sold out, points short of the price.
        { "c3", 0, "my_player_items_buy_error_owned" },
        { "L", 0, "my_player_items_buy_error_stock" },
        { "c5", 1_000, "my_player_items_buy_error_money" },
        // An item the day does not offer is not sold at all.
        { "c1", MyFranchisePlayer.MaxFranchisePoints, "" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_purchase_is_toasted_and_changes_and_writes_nothing(string id, int points, string toast)
    {
        // c3 is owned in every row, so the collection compared at the end is the same whichever
        // item is tried.
        _career.AddItemToCollection("c3");
        _slot.Engine.SavePlayer(_career);
        // Points are set after the save and stay in memory. In the rows that lower them, a stray
        // save during the refused purchase would therefore change the files and fail the
        // comparison below.
        _career.FranchisePoints = points;
        _slot.Engine.LimitedStock = new FixedStock("L", 0);
        var files = _slot.SlotFiles();

        var result = await Buy(id);

        Assert.Equal(toast, result.Refusal?.ToastKey);
        Assert.Equal(["c3"], _career.ListOwnedItems!);
        Assert.Equal(points, _career.FranchisePoints);
        Assert.Equal(files, _slot.SlotFiles());
        Assert.Empty(_slot.Analytics.Events);
    }

    /// <summary>
    /// L is not part of the daily offer, yet it can be bought because its sale is governed by the
    /// limited stock. The stock belongs to a local date: after one sale the record for 2021-01-10
    /// holds PairsPerDay - 1, while asking for the next day gives the full quantity again. Stock
    /// and owned item are both read from a fresh store, since a purchase that saved one without the
    /// other would leave them disagreeing.
    /// </summary>
    [Fact]
    public async Task The_slots_own_limited_stock_starts_full_each_day_and_a_purchase_lowers_it_in_the_same_commit()
    {
        var before = _slot.Engine.LimitedStock.Current(Sunday10)!;
        Assert.Equal(("L", LocalLimitedItemStock.PairsPerDay), (before.ItemId, before.Quantity));

        var result = await Buy("L");

        Assert.Null(result.Refusal);
        // A limited purchase records two events, its own first and then the general one.
        Assert.Equal([CareerItemCommand.BuyLimitedEvent, CareerItemCommand.BuyEvent], _slot.Analytics.Events);
        var stock = _slot.FreshStore().Load<LimitedItemStockRecord>(MyPlayerEngine.PREFS_FP_LIMITED_STOCK, true)!;
        Assert.Equal(("2021-01-10", "L", LocalLimitedItemStock.PairsPerDay - 1), (stock.Date, stock.ItemId, stock.Quantity));
        Assert.Contains("L", _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.ListOwnedItems!);
        Assert.Equal(LocalLimitedItemStock.PairsPerDay, _slot.Engine.LimitedStock.Current(Sunday10.AddDays(1))!.Quantity);
    }

    /// <summary>
    /// c5 is added second, so its being current at the end must come from the command and not from
    /// being first in the collection. The item not owned is refused with an empty toast key, which
    /// differs from null, meaning no refusal.
    /// </summary>
    [Fact]
    public async Task Only_an_owned_item_is_equipped_and_the_choice_is_saved()
    {
        _career.AddItemToCollection("c3");
        _career.AddItemToCollection("c5");
        _slot.Engine.SavePlayer(_career);

        var notOwned = await Session.Commands.EquipCareerItem(_player, Catalogue.GetItemById("c6")!);
        var owned = await Session.Commands.EquipCareerItem(_player, Catalogue.GetItemById("c5")!);

        Assert.Equal(string.Empty, notOwned.Refusal?.ToastKey);
        Assert.Null(owned.Refusal);
        Assert.Equal("c5", _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.CurrentItemId);
    }

    /// <summary>
    /// A level costs 100: from 500 one upgrade leaves 400, while 99 is one short and is kept whole.
    /// The common row has money enough but a top level of 0, so it is refused for want of a level.
    /// </summary>
    [Theory]
    [InlineData(MyPlayerItem.ItemRarity.Common, 500, 0, 0)]
    [InlineData(MyPlayerItem.ItemRarity.Rare, 500, 1, 2)]
    [InlineData(MyPlayerItem.ItemRarity.Rare, 99, 0, 2)]
    [InlineData(MyPlayerItem.ItemRarity.Brellic, 500, 1, 4)]
    public async Task An_upgrade_is_paid_in_shoe_currency_up_to_the_rarity_and_a_common_item_has_no_level_to_gain(
        MyPlayerItem.ItemRarity rarity, int currency, int level, int maxLevel)
    {
        // Takes the first item of the rarity in catalogue order, which is c0 for common, c3 for
        // rare and L for the limited one.
        var item = Catalogue.ListItems.First(candidate => candidate.Rarity == rarity);
        _career.AddItemToCollection(item.Id);
        _career.AddShoeCurrency(currency);
        _slot.Engine.SavePlayer(_career);

        var result = await Session.Commands.UpgradeCareerItem(_player);

        var data = _slot.Engine.GetItemUpgradeData(item.Id);
        Assert.Equal((level, maxLevel), (data.CurrentLevel, data.maxLevel));
        // A level still at 0 means the upgrade was refused, so the currency must be untouched.
        Assert.Equal(level == 0 ? currency : currency - 100, _career.ShoeCurrency);
        Assert.Equal(level == 0, result.Refusal is not null);
    }

    [Fact]
    public void At_its_top_level_an_item_is_not_upgraded_and_keeps_the_currency()
    {
        var item = Catalogue.GetItemById("c6")!;
        _career.AddItemToCollection(item.Id);
        _career.AddShoeCurrency(10_000);
        var data = _slot.Engine.GetItemUpgradeData(item.Id);
        // The level is written into the record the engine handed out. The 10,000 would cover the
        // price of 100 many times over, so the level cap and not the price has to stop the
        // upgrade.
        data.CurrentLevel = data.maxLevel;

        Assert.False(_slot.Engine.UpgradeCurrentItem());

        Assert.Equal(10_000, _career.ShoeCurrency);
    }

    /// <summary>
    /// The rows vary one condition at a time: a lost game, an innings-only line, a common item and
    /// a line with neither innings nor at-bats each show whether the win counts.
    /// </summary>
    [Theory]
    [InlineData("c3", 3, 1, true, 1)]
    [InlineData("c3", 3, 0, false, 0)]
    [InlineData("c3", 0, 1, true, 1)]
    [InlineData("c0", 3, 1, true, 0)]
    [InlineData("c3", 0, 0, true, 0)]
    public void A_won_baseball_game_played_counts_towards_the_wins_quest_of_an_item_from_rare_up(string id, int atBats, int innings, bool won, int progress)
    {
        _career.AddItemToCollection(id);
        // Innings above zero select the five-argument line and atBats is then ignored; otherwise
        // the line is built from atBats.
        var line = innings > 0 ? new BaseballGameStats(innings, 0, 0, 0, 0) : new BaseballGameStats(atBats, 0, 0, 0, 0, 0, 0, 0);

        _slot.Engine.CheckForShoeUpgrade(_career, _player, line, won);
        // A won game without a stat line must add nothing, so a progress of 1 stays 1 after this
        // second call.
        _slot.Engine.CheckForShoeUpgrade<FootballGameStats>(_career, _player, null, won);

        Assert.Equal(progress, _slot.Engine.GetItemUpgradeData(id).QuestCurrentProgress);
    }

    /// <summary>
    /// The rating of 45 is past 20, 30 and 40, so one check unlocks three badges, yet the category
    /// pays its 700 once and not per badge. The second check finds the category already complete
    /// and must not pay again. This route records the reward under BadgeSource, whereas a purchase
    /// uses BadgeCategorySource.
    /// </summary>
    [Fact]
    public void A_category_completed_by_its_last_badge_pays_once_and_one_completed_before_pays_nothing()
    {
        (_career.Stat1, _career.Stat2) = (35, 45);
        _slot.Engine.CheckForBadges<FootballGameStats>(_career, _player, null);
        Assert.Equal(["t20", "t30", "t40"], _career.ListUnlockedBadges!);
        Assert.Equal([(700, MyPlayerEngine.BadgeSource)], _slot.Analytics.Earned);

        _slot.Engine.CheckForBadges<FootballGameStats>(_career, _player, null);

        Assert.Single(_slot.Analytics.Earned);
    }

    /// <summary>
    /// A rating of 35 reaches t20 and t30 but not t40. Raising a different rating to exactly 40
    /// then completes the category, so one rating is enough for a badge and equality counts.
    /// </summary>
    [Fact]
    public void A_category_whose_last_badge_unlocks_later_pays_then()
    {
        _career.Stat1 = 35;
        _slot.Engine.CheckForBadges<FootballGameStats>(_career, _player, null);
        Assert.Empty(_slot.Analytics.Earned);

        _career.Stat3 = 40;
        _slot.Engine.CheckForBadges<FootballGameStats>(_career, _player, null);

        Assert.Equal([(700, MyPlayerEngine.BadgeSource)], _slot.Analytics.Earned);
    }

    /// <summary>
    /// Level n opens the first n rewards, and level 5 opens no more than the three that exist.
    /// Unlike badges, sponsor rewards repeat: at level 2 two games earn 10, 20, 10, 20 and leave
    /// the counters at 2, 2, 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 10 }, new[] { 2, 0, 0 })]
    [InlineData(2, new[] { 10, 20 }, new[] { 2, 2, 0 })]
    [InlineData(5, new[] { 10, 20, 40 }, new[] { 2, 2, 2 })]
    public void A_sponsor_pays_the_rewards_its_level_opens_in_every_qualifying_game(int level, int[] paid, int[] counts)
    {
        _career.SignWithSponsor(_slot.Metadata.ListSponsors[0]);
        _career.SponsorLevel = level;

        _slot.Engine.CheckForSponsorRewards<FootballGameStats>(_career, _player, null);
        _slot.Engine.CheckForSponsorRewards<FootballGameStats>(_career, _player, null);

        Assert.Equal([.. paid, .. paid], _slot.Analytics.Earned.Select(earned => earned.Points));
        Assert.All(_slot.Analytics.Earned, earned => Assert.Equal(MyPlayerEngine.SponsorSource, earned.Source));
        Assert.Equal(counts, new[] { _career.SponsorReward0Count, _career.SponsorReward1Count, _career.SponsorReward2Count });
    }

    /// <summary>
    /// The fixed date and an offer size of 3 put c3, c5 and c0 on sale, so a test that buys another
    /// ordinary item is testing a refusal.
    /// </summary>
    private Task<CommandResult<MyPlayerItem>> Buy(string id) =>
        Session.Commands.BuyCareerItem(_season, _player, Catalogue.GetItemById(id)!, Sunday10, 3);

    /// <summary>
    /// No price is set here, so the 80,000 of a rare item and the 200,000 of an epic one follow
    /// from the rarity. The shared Wins quest means that an item's missing progress is never due to
    /// its quest type.
    /// </summary>
    private static MyPlayerItem Item(string id, MyPlayerItem.ItemRarity rarity) => new() { Id = id, Name = id, Rarity = rarity, UpgradeQuestType = ItemUpgradeQuestType.Wins };

    // A stock that answers as a server would, and keeps what it was asked.
    private sealed class FixedStock(string itemId, int quantity) : ILimitedItemStock
    {
        public LimitedItemOffer? Current(DateTime localDate) => new(itemId, quantity);

        /// <summary>
        /// Succeeds for the named item while the quantity is above zero and takes nothing off, so
        /// repeated calls answer alike. With a quantity of 0 each take fails, whatever the date.
        /// </summary>
        public bool TryTake(string id, DateTime localDate) => id == itemId && quantity > 0;

        /// <summary>
        /// Writes nothing, so a file comparison sees only what the purchase itself saved.
        /// </summary>
        public void Save()
        {
        }
    }
}
