/*
 * Tests the career's shoe store, owned shoes, badges, sponsor details and home toasts by calling
 * the screens' handlers on a headless loop. Each test makes its career player with Created, opens
 * a screen through OpenStore, OpenHub or PushHome, and acts inside _rig.OnLoop. Clock.Advance or
 * Pump then lets frames and pending work finish before labels, toasts, career state or the saved
 * record are read. Expected values are mostly worked out from the same engine, catalogue and
 * translations the screens use, so the order matters: career state is set first, then the screen
 * is opened or refreshed, then it is checked.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.UI.Career;

/// <summary>The career's shoe store, shoes, badges and sponsor details over a career league and the shipped career asset, driven headless.</summary>
public sealed class CareerItemsScreensTests : IDisposable
{
    // A Sunday, day 10 of its year.
    private static readonly DateTime Sunday10 = new(2021, 1, 10, 15, 0, 0);

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so a case can alter its rig's
    /// season, career and stock without touching the next one.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 451);

    /// <summary>
    /// The flag is set before any test body runs, so both the career player's creation and the
    /// first screen already find a career league.
    /// </summary>
    public CareerItemsScreensTests() => _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;

    private MyPlayerEngine Engine => _rig.Session.CareerPlayer;

    private MyPlayerItems Catalogue => Engine.Metadata.MyPlayerItems;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_store_lists_the_limited_edition_then_the_days_deal_first_at_its_price_then_the_rest_under_their_title()
    {
        // Set before the store opens: the currency label checked at the end is drawn from this
        // balance.
        Created().FranchisePoints = 10_000;
        var store = OpenStore();

        // The expected offer is computed for the same day that OpenStore gives to the screen's
        // clock. Its first entry is the deal, which lands in cell 1 because the limited edition
        // takes cell 0.
        var offer = CareerItemStore.DailyOffer(Catalogue, CareerItemStore.AvailableItems, Sunday10);
        var featured = Engine.LimitedStock.Current(Sunday10)!;
        Assert.Equal([featured.ItemId, .. offer.Select(offered => offered.Item.Id)], store.Cells.Select(cell => cell.Item.Id));
        Assert.Equal(
            [Text("my_player_items_buy_daily_brellic"), Text("my_player_items_buy_daily_deal"), Text("my_player_items_buy_daily")],
            store.Headers.Select(header => header.Text));
        Assert.Equal(Text("my_player_items_limited_quantity", featured.Quantity), store.Cells[0].LimitedEditionLabel!.Text);
        // The button is compared through Shown, since its label holds the converted text. The
        // price is the one GetPrice returns for a deal.
        Assert.Equal(Shown("my_player_items_buy", offer[0].Item.GetPrice(true).ToString("N0", System.Globalization.CultureInfo.CurrentCulture)), ButtonText(store.Cells[1]));
        Assert.Equal(Text("my_player_franchise_points", 10_000.ToString("N0", System.Globalization.CultureInfo.CurrentCulture)), store.CurrencyLabel!.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Buying_the_deal_says_its_price_and_what_remains_then_equips_it_toasts_and_closes_the_store()
    {
        var career = Created();
        career.FranchisePoints = 100_000;
        var store = OpenStore();
        var deal = store.Cells[1].Item;
        // Read before buying, so that the final balance can be checked as 100,000 less this price.
        var price = deal.GetPrice(true);

        // The purchase runs in stages: the click brings up the popup within a few frames,
        // confirming it starts work that Pending tracks, and the store needs further frames after
        // that work to close. Skipping a wait would make the checks below read a state still on
        // its way.
        _rig.OnLoop(() => store.OnItemClick(deal, true));
        _rig.Clock.Advance(3);
        Assert.NotNull(store.BuyPopup);
        _rig.OnLoop(store.BuyPopup!.OnConfirmClick);
        _rig.Clock.Advance(3);
        _rig.Pump(store.Pending);
        _rig.Clock.Advance(5);

        Assert.Equal((deal.Id, 100_000 - price), (career.CurrentItemId, career.FranchisePoints));
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<MyPlayerItemsStoreScreen>());
        Assert.Equal(Text("my_player_items_buy_success", deal.Name), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        // Loading the record back shows that the purchase reached storage and not just the career
        // object in memory.
        Assert.Equal(deal.Id, _rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.CurrentItemId);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Each case leaves one reason to refuse. Only "short" has too few points, 10 of them; the
    /// other two get 1,000,000 so that money cannot be what stops them. "sold out" uses the limited
    /// edition in cell 0, the others the deal in cell 1.
    /// </summary>
    [Theory]
    [InlineData("owned", "my_player_items_buy_error_owned")]
    [InlineData("sold out", "my_player_items_buy_error_stock")]
    [InlineData("short", "my_player_items_buy_error_money")]
    public void A_purchase_that_cannot_be_made_is_refused_before_any_question(string why, string toast)
    {
        var career = Created();
        career.FranchisePoints = why == "short" ? 10 : 1_000_000;
        var store = OpenStore();
        var cell = why == "sold out" ? store.Cells[0] : store.Cells[1];
        if (why == "owned")
        {
            // The pair is added once the store is already drawn, and without a refresh, so the
            // refusal has to come from the career's state at the moment of the click.
            career.AddItemToCollection(cell.Item.Id);
        }

        if (why == "sold out")
        {
            // The replacement stock offers the same item with a quantity of 0. The store must be
            // refreshed to show it, and the cell is taken again from the refreshed list.
            Engine.LimitedStock = new SoldOut(cell.Item.Id);
            _rig.OnLoop(store.UpdateUi);
            cell = store.Cells[0];
            Assert.Equal(Text("my_player_items_limited_shop"), cell.LimitedEditionLabel!.Text);
        }

        // The second argument says whether the item is bought as the day's deal: false for the
        // sold out limited edition, true for the two other cases.
        _rig.OnLoop(() => store.OnItemClick(cell.Item, cell == store.Cells[1]));
        _rig.Clock.Advance(3);

        Assert.Null(store.BuyPopup);
        Assert.Equal(Text(toast), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
    }

    /// <summary>
    /// The same hub button is clicked twice: with an empty collection it leads to the store, and
    /// with two pairs owned it leads to the shoes.
    /// </summary>
    [Fact]
    public void The_hub_opens_the_store_before_a_first_pair_and_the_shoes_after_where_another_pair_is_worn()
    {
        var career = Created();
        var hub = OpenHub();
        _rig.OnLoop(hub.OnItemsClick);
        _rig.Clock.Advance(3);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<MyPlayerItemsStoreScreen>());
        _rig.Manager.GoBack(false, null);
        _rig.Clock.Advance(3);
        var rare = Catalogue.ListItems.First(item => item.Rarity == MyPlayerItem.ItemRarity.Rare);
        var common = Catalogue.ListItems.First(item => item.Rarity == MyPlayerItem.ItemRarity.Common);
        // The common pair is added first and is expected first, with no button to wear it. Once
        // the rare pair is clicked the order flips, because the worn pair leads the list.
        career.AddItemToCollection(common.Id);
        career.AddItemToCollection(rare.Id);

        _rig.OnLoop(hub.OnItemsClick);
        _rig.Clock.Advance(3);
        var shoes = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerMyShoesScreen>()!;
        Assert.Equal([common.Id, rare.Id], shoes.Cells.Select(cell => cell.Item.Id));
        Assert.Null(shoes.Cells[0].BuyButton);
        Assert.Equal(Shown("my_player_items_collector", 2, Catalogue.ListItems.Count), shoes.CollectorLabel!.Text);

        _rig.OnLoop(() => shoes.OnItemClick(rare));
        _rig.Pump(shoes.Pending);

        Assert.Equal([rare.Id, common.Id], shoes.Cells.Select(cell => cell.Item.Id));
        Assert.Equal(rare.Id, _rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.CurrentItemId);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// One badge is unlocked before the hub opens, so the counter must read 1 of the sum over the
    /// categories, and the first category's subtitle 1 of its own badges.
    /// </summary>
    [Fact]
    public void The_badges_count_every_category_dim_the_locked_ones_and_a_tap_tells_what_unlocks_one()
    {
        var career = Created();
        var categories = Engine.Metadata.BadgesCategories.ListCategories;
        var first = categories[0].ListBadges[0];
        career.UnlockBadge(first.Id);
        var hub = OpenHub();

        _rig.OnLoop(hub.OnBadgesClick);
        _rig.Clock.Advance(3);
        var badges = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerBadgesScreen>()!;

        var total = categories.Sum(category => category.ListBadges.Count);
        Assert.Equal(Shown("my_player_badges_counter", 1, total), badges.CounterLabel!.Text);
        Assert.Equal(total, badges.BadgeCells.Count);
        Assert.Equal(Shown("my_player_badges_unlocked", 1, categories[0].ListBadges.Count), badges.CategorySubtitles[0].Text);
        Assert.All(badges.BadgeCells, cell => Assert.Equal(cell.Badge == first ? 1f : MyPlayerBadgesScreen.LockedAlpha, cell.Button.Opacity));

        // Cell 1 stands for a locked badge because the one unlocked above is the first badge of
        // the first category.
        var locked = badges.BadgeCells[1].Badge;
        _rig.OnLoop(() => badges.OnBadgeClick(locked));
        _rig.Clock.Advance(3);
        Assert.Equal(locked.GetCompleteDescription(), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_sponsor_details_light_a_star_and_open_a_reward_per_level_and_a_change_waits_for_the_second(int level, bool canChange)
    {
        var career = Created();
        var sponsor = Engine.Metadata.ListSponsors[0];
        career.SignWithSponsor(sponsor);
        // Written after signing, so that the level under test is the one that stays whatever
        // signing itself sets.
        career.SponsorLevel = level;
        career.SponsorReward0Count = 4;
        var hub = OpenHub();

        _rig.OnLoop(hub.OnSponsorClick);
        _rig.Clock.Advance(3);
        var details = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerSponsorDetailsScreen>()!;

        Assert.Equal(sponsor.Name, details.NameLabel!.Text);
        var theme = Assets.Scripts.UI.Theme.Require();
        // A lit star is recognised by its solid accent background. A star with another kind of
        // brush gives null here and is not counted.
        Assert.Equal(level, details.Stars.Count(star => (star.Background as Myra.Graphics2D.Brushes.SolidBrush)?.Color == theme.Accent));
        // Inactive cards are left out: a sponsor with fewer rewards than the screen has cells
        // leaves the spare ones hidden.
        var shown = details.RewardCells.Where(cell => cell.Card.ActiveSelf).ToList();
        Assert.Equal(Math.Min(sponsor.ListRewards.Count, CareerRewardRules.RewardCells), shown.Count);
        // Reward i is open when i is below the level: level 1 opens the first only, level 2 the
        // first two. The cell at index level is therefore the first locked one, which needs a
        // sponsor with at least level + 1 rewards.
        Assert.Equal(Enumerable.Range(0, shown.Count).Select(i => i < level), shown.Select(cell => cell.IsUnlocked));
        Assert.Equal(Text("my_player_sponsors_reward_count", 4), shown[0].CountLabel!.Text);
        var locked = shown[level];
        Assert.Equal(MyPlayerSponsorDetailsScreen.LockedAlpha, locked.Card.Widget!.Opacity);
        _rig.OnLoop(() => details.OnRewardClick(locked));
        _rig.Clock.Advance(3);
        Assert.Equal(Text("my_player_sponsors_level_locked", sponsor.Name), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);

        _rig.OnLoop(details.OnChangeSponsorClick);
        _rig.Clock.Advance(3);

        Assert.Equal(canChange, _rig.Manager.CurrentScreen!.GetComponent<MyPlayerSponsorsScreen>() is not null);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// A part that earned 0 is left out of the sentence, and with both at 0 no such toast may
    /// appear. The sentences are spelled out in English, so a change of the translated wording
    /// breaks these cases.
    /// </summary>
    [Theory]
    [InlineData(120, 3, "Last game: +120 franchise points, +3 skill points")]
    [InlineData(128, 0, "Last game: +128 franchise points")]
    [InlineData(0, 2, "Last game: +2 skill points")]
    [InlineData(0, 0, null)]
    public void The_home_toasts_what_the_last_game_earned_and_nothing_it_did_not(int franchisePoints, int skillPoints, string? expected)
    {
        var career = Created();
        career.LastGameFranchisePointsEarrned = franchisePoints;
        career.LastGameSkillPointsEarrned = skillPoints;
        _rig.PushHome();
        _rig.Clock.Advance(3);
        var home = _rig.Manager.CurrentScreen!.GetComponent<NextGameScreen>()!;

        _rig.OnLoop(home.DisplayMyPlayerEndGameEarnings);

        // The toasts' service comes with the first toast.
        var toasts = ToastService.Find(_rig.Clock.Loop);
        // The toast may be showing or still queued behind another, so both places are read. The
        // prefix filter below then drops toasts about other matters.
        string?[] texts = toasts is null ? [] : [toasts.CurrentToast?.Text, .. toasts.QueuedMessages];
        Assert.Equal(expected is null ? [] : [expected], texts.Where(text => text?.StartsWith("Last game:", StringComparison.Ordinal) == true).ToArray());
    }

    // A passer's fourth and fifth ratings both read as defense: a pair raising both tells one sum, each rating once.
    [Fact]
    public void A_passers_store_card_names_each_rating_once_with_the_bonuses_summed()
    {
        Created().FranchisePoints = 10_000;
        var store = OpenStore();
        var item = store.Cells[0].Item;
        (item.Stat1Bonus, item.Stat2Bonus, item.Stat3Bonus, item.Stat4Bonus, item.Stat5Bonus) = (1, 0, 0, 3, 2);

        // The cell was drawn before the bonuses changed, so it must be refreshed. Bonuses of 1, 0,
        // 0, 3 and 2 give "+1" for accuracy, nothing for the two zeros, and 3 + 2 = "+5" for
        // defense.
        _rig.OnLoop(store.UpdateUi);

        Assert.Equal("+1 " + Text("my_player_passing_accuracy") + ", +5 " + Text("draft_defense"), store.Cells[0].EffectsLabel!.Text);
    }

    /// <summary>
    /// Turns the first quarterback of the coach's team into the career player. The short fixed name
    /// makes expected texts predictable; First throws if the team has no quarterback.
    /// </summary>
    private MyFranchisePlayer Created()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK);
        player.Name = "Al";
        return Engine.CreateFranchisePlayer(player, false, false);
    }

    private MyPlayerItemsStoreScreen OpenStore()
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyPlayerItemsStoreScreen.ScreenKey, null, false));
        _rig.Clock.Advance(3);
        var store = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerItemsStoreScreen>()!;
        // The clock can be replaced only once the screen exists, after its first drawing. The
        // refresh that follows redraws the offers for the fixed Sunday, and without it the cells
        // could belong to the day the test runs.
        store.LocalNow = () => Sunday10;
        _rig.OnLoop(store.UpdateUi);
        return store;
    }

    private MyFranchisePlayerScreen OpenHub()
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyFranchisePlayerScreen.ScreenKey, null, false));
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>()!;
    }

    /// <summary>
    /// Gives null when the cell has no buy button or the button holds something other than a label,
    /// so a comparison fails with a readable difference rather than an exception.
    /// </summary>
    private static string? ButtonText(MyPlayerShoeCell cell) => (cell.BuyButton?.Content as Myra.Graphics2D.UI.Label)?.Text;

    private string Text(string key, params object[] args) => Translation().GetString(key, args);

    // What a label really shows of the text, its slashes and points drawn as the font's own.
    private string Shown(string key, params object[] args) => Assets.Scripts.Platform.RichTextConverter.Shown(Text(key, args));

    private TranslationService Translation() => TranslationService.Find(_rig.Clock.Loop)!;

    /// <summary>
    /// A stock that still names its item but has none left: the quantity is 0, every attempt to
    /// take one fails, and saving does nothing.
    /// </summary>
    private sealed class SoldOut(string itemId) : ILimitedItemStock
    {
        public LimitedItemOffer? Current(DateTime localDate) => new(itemId, 0);

        public bool TryTake(string id, DateTime localDate) => false;

        public void Save()
        {
        }
    }
}
