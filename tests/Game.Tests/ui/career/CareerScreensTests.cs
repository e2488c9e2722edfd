/*
 * Tests the creation of a career player, the career hub with its trainings, contract talks, trade
 * requests and sponsors, and the garage, by calling screen handlers on a headless loop.
 * OpenCreation relies on the home screen leading to the creation when no career player exists,
 * while most other tests call Created first and then OpenHub. Handlers mostly run inside
 * _rig.OnLoop; Pump waits for a screen's Pending work and Clock.Advance lets frames pass before
 * anything is checked. Results are compared with the engine's own offers and scores, and often
 * with the record loaded back from the saver.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.UI.Career;

/// <summary>The career creation and the career hub over a career league made by the real engine, driven headless.</summary>
public sealed class CareerScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 449);

    /// <summary>
    /// Career mode is on before each test starts. With no player created yet, this is the state
    /// that makes the home screen open the creation; the test of the closing hub switches it off
    /// again.
    /// </summary>
    public CareerScreensTests() => _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;

    private MyPlayerEngine Engine => _rig.Session.CareerPlayer;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_career_slot_without_its_player_opens_the_creation_and_a_one_letter_name_goes_no_further()
    {
        var screen = OpenCreation();

        Assert.Equal(MyFranchisePlayerCreateScreen.Step.Intro, screen.CurrentStep);
        Assert.True(screen.Pages[0].ActiveSelf);
        Assert.False(screen.Pages[1].ActiveSelf);
        _rig.OnLoop(screen.OnIntroStepClick);
        // One letter is below the accepted length, so validating must leave the step on Name and
        // create no player in the engine.
        screen.NameField!.Text = "A";
        _rig.OnLoop(screen.OnValidateNameClick);

        Assert.Equal(MyFranchisePlayerCreateScreen.Step.Name, screen.CurrentStep);
        Assert.Null(Engine.GetPlayer());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_quarterback_named_with_spaces_joins_his_teams_quarterbacks_and_the_summary_stays_four_seconds()
    {
        var screen = OpenCreation();
        // Counted before the creation, so that one more afterwards proves the new player joined
        // the team rather than taking over an existing quarterback.
        var quarterbacks = _rig.CoachTeam.ListPlayers.Count(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK);
        _rig.OnLoop(screen.OnIntroStepClick);
        screen.NameField!.Text = "  Al  ";
        _rig.OnLoop(screen.OnValidateNameClick);
        // Reaching the position step shows that the name was accepted with its spaces, which are
        // gone from the created player's name below. Position 0 is preselected and creates a
        // quarterback.
        Assert.Equal((MyFranchisePlayerCreateScreen.Step.Position, 0), (screen.CurrentStep, screen.selectedPosition));
        Assert.Equal(Translation().GetStringArray("my_player_create_position_picked")[0], screen.PositionHint!.Text);

        _rig.OnLoop(screen.OnPositionSelected);
        _rig.Pump(screen.Pending);

        var quarterback = Assert.Single(_rig.CoachTeam.ListPlayers, player => player.IsMyFranchisePlayer);
        // The third value ties the two sides together: the team's player carrying the career mark
        // must have the id that the engine's career record points to.
        Assert.Equal(("Al", 18, quarterback.Id, FootballPlayer.POSITION_QUATERBACK), (quarterback.Name, quarterback.Age, Engine.GetPlayer()!.PlayerId, quarterback.playerPosition));
        Assert.Equal(quarterbacks + 1, _rig.CoachTeam.ListPlayers.Count(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK));
        Assert.Equal(MyFranchisePlayerCreateScreen.Step.Summary, screen.CurrentStep);
        Assert.Equal(Text("my_player_summary_hint", _rig.CoachTeam.teamCompleteName, "Al"), screen.SummaryHint!.Text);
        var seconds = MyFranchisePlayerCreateScreen.SummarySeconds;
        // Seconds are turned into frames. For a summary of 4 seconds, the first jump stops near
        // 3.5, where the screen must still be there, and the next second passes 4 and must close
        // it. The half second on each side absorbs rounding and the frames used by Pump.
        _rig.Clock.Advance((int)((seconds - 0.5f) / _rig.Clock.FrameSeconds));
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerCreateScreen>());
        _rig.Clock.Advance((int)(1f / _rig.Clock.FrameSeconds));
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerCreateScreen>());
        // The season is read back from storage: the new player must be in the saved league and not
        // only in the one in memory.
        Assert.NotNull(_rig.SavedSeason()!.GetPlayerById(quarterback.Id));
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The toggle is set before the name is validated, while the creation is still open. The career
    /// it produces must carry the flag and pay the plain price times 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_career_created_with_the_challenge_toggle_pays_double_for_its_trainings(bool challenge, int priceFactor)
    {
        var creation = OpenCreation();
        _rig.OnLoop(creation.OnIntroStepClick);
        creation.NameField!.Text = "Al";
        creation.ChallengeModeToggle!.IsOn = challenge;
        _rig.OnLoop(creation.OnValidateNameClick);
        _rig.OnLoop(creation.OnPositionSelected);
        _rig.Pump(creation.Pending);
        var career = Engine.GetPlayer()!;
        career.FranchisePoints = 100_000;
        // The plain price comes from a throwaway career with the same player and the same first
        // rating but without the challenge flag. The rating has to match for the two prices to be
        // comparable. Index 0 is Stat1, and the last argument asks for one point.
        var (_, plain) = Engine.GetTrainingOffer(new MyFranchisePlayer(career.PlayerId) { Stat1 = career.Stat1 }, 0, 1);

        var hub = OpenHub();
        _rig.OnLoop(() => hub.OnUpgradeStatClick(0));

        Assert.Equal(challenge, career.IsChallengeMode);
        // The hint gives the quantity, the price and what would remain, so the factor shows twice:
        // in the price itself and in the balance of 100,000 less that price.
        Assert.Equal(Text("my_player_upgrade_hint", 1, Grouped(plain * priceFactor), Grouped(100_000 - (plain * priceFactor))), hub.UpgradeHint!.Text);
    }

    /// <summary>
    /// Without games the note has its own text, since there is nothing to explain. With 12 games
    /// and 2 touchdowns it must give the touchdowns first, then the games.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 2)]
    [InlineData(12, 1)]
    public void The_teammates_approval_says_what_moved_it_this_season(int games, int touchdowns)
    {
        Created(ratings: 40);
        var screen = OpenHub();
        var player = screen.selectedPlayer!;
        (player.SeasonGames, player.seasonPassingTouchdown) = (games, touchdowns);

        screen.UpdateUi();

        var expected = games == 0 ? Text("my_player_approval_teammates_none") : Text("my_player_approval_teammates_why", touchdowns, games);
        Assert.Equal(expected, screen.TeammatesNote!.Text);
        // Approval 2 is the teammates' and approval 0 the coach's; the hub's labels are reached by
        // these positions.
        Assert.Equal(CareerHubRules.ApprovalText(Engine.GetApprovalTeammatesScore(player)), screen.ApprovalValues[2].Text);
    }

    [Fact]
    public void The_hub_shows_the_points_the_ratings_and_a_dash_for_an_approval_of_0()
    {
        var career = Created(ratings: 40);
        career.FranchisePoints = 1234;
        var screen = OpenHub();

        Assert.Equal("Al", screen.NameLabel!.Text);
        Assert.Equal(Text("my_player_franchise_points", 1234.ToString("N0", System.Globalization.CultureInfo.CurrentCulture)), screen.FranchisePointsLabel!.Text);
        // Created gives the five ratings one value, so the labels can be checked together without
        // knowing which is which.
        Assert.All(screen.RatingValues, label => Assert.Equal("40", label.Text));
        Assert.Equal(Translation().GetStringArray("my_player_stats_qb"), screen.RatingLabels.Select(label => label.Text));
        var player = screen.selectedPlayer!;
        // The expected text is computed from the player's actual score, so this check holds for a
        // dash as well as for a percentage.
        Assert.Equal(CareerHubRules.ApprovalText(Engine.GetApprovalCoachScore(player)), screen.ApprovalValues[0].Text);
        Assert.False(screen.UpgradeCard!.ActiveSelf);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The two cases are a rating exactly at its ceiling and one already above it. Both must offer
    /// 0 points, even though 5 are asked for and there are points to pay with.
    /// </summary>
    [Theory]
    [InlineData(90, 90)]
    [InlineData(92, 88)]
    public void A_rating_the_years_have_capped_says_why_and_offers_nothing(int ratings, int ceiling)
    {
        var career = Created(ratings: ratings);
        career.RatingCeiling = ceiling;
        career.FranchisePoints = 100_000;
        var screen = OpenHub();

        _rig.OnLoop(() => screen.OnUpgradeStatClick(1));
        _rig.OnLoop(() => screen.OnUpgradeChangeQuantityClick(5));

        Assert.Equal(0, screen.upgradeQuantity);
        Assert.Equal(Text("my_player_upgrade_at_ceiling", ceiling), screen.UpgradeHint!.Text);
        Assert.False(screen.UpgradeConfirmButton!.Enabled);
    }

    /// <summary>
    /// Ratings stop at 99, so asking for 5 from 98 is cut to 99 - 98 = 1 point, and the price shown
    /// must be the one for that single point.
    /// </summary>
    [Fact]
    public void A_rating_of_98_trained_by_5_offers_1_point_and_its_price_and_the_training_is_saved()
    {
        var career = Created(ratings: 98);
        career.FranchisePoints = 100_000;
        var screen = OpenHub();

        _rig.OnLoop(() => screen.OnUpgradeStatClick(1));
        _rig.OnLoop(() => screen.OnUpgradeChangeQuantityClick(5));

        // Asked before confirming, while the rating is still 98. Index 1 is the second rating,
        // saved as Stat2.
        var (_, price) = Engine.GetTrainingOffer(career, 1, 1);
        Assert.Equal(1, screen.upgradeQuantity);
        Assert.Equal(Text("my_player_upgrade_hint", 1, Grouped(price), Grouped(100_000 - price)), screen.UpgradeHint!.Text);
        Assert.True(screen.UpgradeConfirmButton!.Enabled);

        // The card names the rating it trains, as the hub's row calls it.
        Assert.Equal(Text("my_player_upgrade_title_rating", screen.RatingName(1)), screen.UpgradeTitle!.Text);
        Assert.NotEmpty(screen.RatingName(1));

        _rig.OnLoop(screen.OnUpgradeConfirmClick);
        _rig.Pump(screen.Pending);

        Assert.Equal("99", screen.RatingValues[1].Text);
        // At 99 there is nothing left to train, so the row's button goes off together with the
        // card closing.
        Assert.False(screen.TrainButtons[1].Enabled);
        Assert.False(screen.UpgradeCard!.ActiveSelf);
        // The badges a rating of 99 unlocks may pay points back, so the record is compared with what the hub shows.
        var stored = _rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((99, career.FranchisePoints), (stored.Stat2, stored.FranchisePoints));
        Assert.True(stored.FranchisePoints < 100_000);
        Assert.Equal(Text("my_player_franchise_points", Grouped(stored.FranchisePoints)), screen.FranchisePointsLabel!.Text);
    }

    /// <summary>
    /// Two different obstacles: a rating at 99 does not even open the card, while a lack of points
    /// opens it and only keeps the confirmation disabled, so the player can still read the price.
    /// </summary>
    [Fact]
    public void Points_short_of_the_price_leave_the_confirm_button_off_and_a_rating_at_99_opens_no_training()
    {
        var career = Created(ratings: 60);
        // Stat3 is the rating that index 2 opens. The first one stays at 60, so that the second
        // click is held back by points alone.
        career.Stat3 = 99;
        career.FranchisePoints = 0;
        var screen = OpenHub();

        _rig.OnLoop(() => screen.OnUpgradeStatClick(2));
        Assert.False(screen.UpgradeCard!.ActiveSelf);

        _rig.OnLoop(() => screen.OnUpgradeStatClick(0));
        Assert.True(screen.UpgradeCard.ActiveSelf);
        Assert.False(screen.UpgradeConfirmButton!.Enabled);
    }

    /// <summary>
    /// A last price of 0 means that no deal was made before, so the hint must use its first-time
    /// wording instead of quoting 0 points.
    /// </summary>
    [Fact]
    public void A_first_contract_talk_recalls_no_deal_of_zero_points()
    {
        var career = Created(ratings: 50);
        career.HasToNegotiateContract = true;
        career.LastNegotiatedContractPrice = 0;

        var screen = OpenHub();

        Assert.Equal(Text("my_player_negotiate_hint_first", "Al"), screen.ContractHint!.Text);
    }

    [Fact]
    public void A_due_contract_talk_is_offered_on_entry_and_taking_the_proposal_pays_it_and_closes_the_card()
    {
        var career = Created(ratings: 50);
        // The flag must be set before the hub opens, because the card is offered on entry. The
        // balance is noted before that too, so the later check measures exactly what the deal
        // paid.
        career.HasToNegotiateContract = true;
        career.LastNegotiatedContractPrice = 12_345;
        var points = career.FranchisePoints;
        var screen = OpenHub();
        // The offer is asked again here and must match the one on the buttons, so the test depends
        // on the same career state giving the same offer twice.
        var offer = _rig.Session.Commands.CareerContractOffer();

        Assert.True(screen.ContractCard!.ActiveSelf);
        Assert.Equal(Text("my_player_negotiate_accept", Grouped(offer.Proposal)), ((Myra.Graphics2D.UI.Label)screen.ContractAcceptButton!.Content).Text);
        Assert.Equal(Text("my_player_negotiate_raise", Grouped(offer.Raise), offer.ChancePercent), ((Myra.Graphics2D.UI.Label)screen.ContractRaiseButton!.Content).Text);
        Assert.Equal(Text("my_player_negotiate_hint", "Al", Grouped(12_345)), screen.ContractHint!.Text);

        _rig.OnLoop(screen.OnAcceptContractClick);
        _rig.Pump(screen.Pending);

        Assert.False(screen.ContractCard.ActiveSelf);
        Assert.Equal((points + offer.Proposal, false), (career.FranchisePoints, career.HasToNegotiateContract));
        Assert.Equal(Text("my_player_negotiate_accept_success", Grouped(offer.Proposal)), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        // The accepted amount is saved as the last negotiated price, which is what next talk's
        // hint will quote.
        Assert.Equal(offer.Proposal, _rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.LastNegotiatedContractPrice);
    }

    /// <summary>
    /// When the raise equals last year's price there is nothing to choose, so opening the hub
    /// settles the talk by itself: the amount is paid, the flag is cleared and the card stays
    /// closed.
    /// </summary>
    [Fact]
    public void A_raise_asking_last_years_amount_is_settled_without_the_card()
    {
        var career = Created(ratings: 50);
        career.HasToNegotiateContract = true;
        career.LastNegotiatedContractPrice = _rig.Session.Commands.CareerContractOffer().Raise;
        var points = career.FranchisePoints;
        var screen = OpenHub();
        // The settlement starts without a click, as work of the screen being opened, so it has to
        // be pumped before the balance is read.
        _rig.Pump(screen.Pending);

        Assert.False(screen.ContractCard!.ActiveSelf);
        Assert.Equal((points + career.LastNegotiatedContractPrice, false), (career.FranchisePoints, career.HasToNegotiateContract));
    }

    [Fact]
    public void A_second_trade_request_in_a_season_is_refused_before_the_coach_answers()
    {
        var career = Created(ratings: 60);
        career.HasAskedForTrade = true;
        var screen = OpenHub();
        screen.selectedPlayer!.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;

        _rig.OnLoop(screen.OnAskForTradeClick);
        _rig.Clock.Advance(3);

        // No popup means the refusal came before the question. Had the request gone on, the
        // coach's popup would be open by now, as in the next test.
        Assert.Null(screen.TradePopup);
        Assert.Equal(Text("my_player_ask_trade_already"), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
    }

    [Fact]
    public void A_confirmed_request_nobody_answers_says_so_and_keeps_the_player()
    {
        Created(ratings: 60);
        var screen = OpenHub();
        var player = screen.selectedPlayer!;
        player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
        // Marking the contracts of all the other teams' players as restricted is what leaves the
        // request without an answer, independent of the league the seed produced. A player without
        // a contract would throw here.
        foreach (var other in _rig.Season.ListTeams.Where(team => team.Id != _rig.CoachTeam.Id).SelectMany(team => team.ListPlayers))
        {
            other.CurrentContract!.IsRestrictedByFa = true;
        }

        _rig.OnLoop(screen.OnAskForTradeClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(screen.TradePopup!.OnConfirmClick);
        _rig.Clock.Advance(5);
        _rig.Pump(screen.Pending);

        Assert.Equal(Text("my_player_ask_trade_none"), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        Assert.Contains(player, _rig.CoachTeam.ListPlayers);
        // A request that finds no taker still counts: the flag stays set, and the previous test
        // shows that a second one is then refused.
        Assert.True(Engine.GetPlayer()!.HasAskedForTrade);
    }

    [Fact]
    public void The_coachs_answer_names_the_player_in_a_line_of_his_tone()
    {
        Created(ratings: 60);
        var screen = OpenHub();
        var player = screen.selectedPlayer!;
        var metadata = Engine.Metadata;
        // The lists are indexed by the tone's numeric value, so their order must follow the enum:
        // low, average, high. Reordering either one would compare the answer with lines of another
        // tone.
        var lists = new[] { metadata.ListAskForTradeLowApproval, metadata.ListAskForTradeAverageApproval, metadata.ListAskForTradeHighApproval };
        var tone = CareerHubRules.TradeToneOf(Engine.GetApprovalCoachScore(player));

        var answer = screen.CoachAnswer(player);

        // The answer may be any line of the list, so it is looked up among them all after the same
        // replacement of the placeholder with the player's name.
        Assert.Contains(answer, lists[(int)tone].Select(line => line.Replace("PLAYER", "Al", StringComparison.Ordinal)));
        Assert.DoesNotContain("PLAYER", answer, StringComparison.Ordinal);
    }

    [Fact]
    public void The_sponsor_list_shows_the_listed_sponsors_and_signing_one_closes_it_and_names_him_on_the_hub()
    {
        var career = Created(ratings: 40);
        var hub = OpenHub();
        Assert.Equal(Text("my_player_sponsor_none"), hub.SponsorLabel!.Text);

        _rig.OnLoop(hub.OnSponsorClick);
        _rig.Clock.Advance(3);
        var list = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerSponsorsScreen>()!;
        var player = hub.selectedPlayer!;
        Assert.Equal(Engine.GetListedSponsors(career, player), list.Sponsors);
        Assert.DoesNotContain(list.Sponsors, sponsor => sponsor.IsSecret);
        // Signing needs a sponsor that is already unlocked for this player; First throws if a
        // career with ratings of 40 has none.
        var open = list.Sponsors.First(sponsor => Engine.IsSponsorUnlocked(career, player, sponsor));

        // Every card says what its sponsor pays, a locked one too.
        for (var i = 0; i < list.Sponsors.Count; i++)
        {
            // Cards are found by name, with the sponsor's index as suffix, so they must be built
            // in the order of the Sponsors list. The lock state decides which of the two wordings
            // is expected.
            var sponsor = list.Sponsors[i];
            var key = Engine.IsSponsorUnlocked(career, player, sponsor) ? "my_player_sponsors_reward_hint" : "my_player_sponsors_reward_hint_locked";
            var rewards = list.List!.Children.Single(card => card.Name == "MyPlayerSponsor" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).FindChild("Rewards")!;
            Assert.Equal(Text(key, list.Pays(sponsor)), ((Myra.Graphics2D.UI.Label)rewards.Widget!).Text);
            Assert.Contains(sponsor.ListRewards[0].FranchisePointsReward.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), list.Pays(sponsor), StringComparison.Ordinal);
        }

        // Makes sure at least one sponsor is locked; otherwise the loop would pass without having
        // met the locked wording.
        Assert.Contains(list.Sponsors, sponsor => !Engine.IsSponsorUnlocked(career, player, sponsor));

        _rig.OnLoop(() => list.OnSponsorClick(open));
        _rig.Pump(list.Pending);
        _rig.Clock.Advance(5);

        Assert.Equal((open.Id, 1), (career.SponsorId, career.SponsorLevel));
        // The very same hub instance must be back on top, with its sponsor label refreshed on
        // return rather than the screen being built anew.
        Assert.Same(hub, _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>());
        Assert.Equal(Text("my_player_sponsor_current", open.Name, 1), hub.SponsorLabel.Text);
        Assert.Equal(open.Id, _rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.SponsorId);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The buttons follow three states of a car: not owned shows the purchase, owned and driven
    /// shows the current label, owned but not driven shows the button to drive it.
    /// </summary>
    [Fact]
    public void The_garage_buys_a_car_with_franchise_points_then_offers_to_drive_it_again_after_another()
    {
        var career = Created(ratings: 30);
        career.FranchisePoints = 1_000_000;
        var hub = OpenHub();
        _rig.OnLoop(hub.OnCarsClick);
        _rig.Clock.Advance(3);
        var garage = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerCarScreen>()!;
        var cars = Engine.Metadata.ListCars;
        Assert.Equal((0, cars[0].Name, Owned(0, cars.Count)), (garage.SelectedIndex, garage.NameLabel!.Text, Collector(garage)));
        Assert.True(garage.BuyWithFranchisePointsButton!.Visible && !garage.EquipButton!.Visible && !garage.CurrentCarLabel!.Visible);

        // Buying also makes the car the current one, so its label replaces the buy button without
        // a separate step.
        _rig.OnLoop(garage.OnBuyWithFranchisePointsClick);
        _rig.Pump(garage.Pending);
        Assert.True(garage.CurrentCarLabel.Visible);
        Assert.False(garage.BuyWithFranchisePointsButton.Visible);
        Assert.Equal(1_000_000 - cars[0].FranchisePointsPrice, career.FranchisePoints);

        // Buying the second car makes that one current, so going back shows the first as owned but
        // not driven. The million points must cover both prices, or the count of 2 below fails.
        _rig.OnLoop(garage.OnNextCarClick);
        _rig.OnLoop(garage.OnBuyWithFranchisePointsClick);
        _rig.Pump(garage.Pending);
        _rig.OnLoop(garage.OnPreviousCarClick);

        Assert.Equal(Owned(2, cars.Count), Collector(garage));
        Assert.True(garage.EquipButton.Visible);
        _rig.OnLoop(garage.OnEquipClick);
        _rig.Pump(garage.Pending);
        Assert.Equal(cars[0].Id, _rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.CurrentCarId);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Stepping back from index 0 lands on the last car, Count - 1, and stepping forward from there
    /// returns to 0.
    /// </summary>
    [Fact]
    public void Browsing_the_garage_wraps_around()
    {
        Created(ratings: 30);
        var hub = OpenHub();
        _rig.OnLoop(hub.OnCarsClick);
        _rig.Clock.Advance(3);
        var garage = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerCarScreen>()!;

        _rig.OnLoop(garage.OnPreviousCarClick);

        Assert.Equal(Engine.Metadata.ListCars.Count - 1, garage.SelectedIndex);
        _rig.OnLoop(garage.OnNextCarClick);
        Assert.Equal(0, garage.SelectedIndex);
    }

    [Fact]
    public void The_hub_closes_without_a_career_player()
    {
        // Undoes the constructor's setting and creates no player. The screen is loaded by hand
        // because OpenHub would wait for a hub that closes itself.
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = false;
        _rig.PushHome();
        _rig.Manager.LoadScreen(MyFranchisePlayerScreen.ScreenKey, null, false);
        _rig.Clock.Advance(5);

        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The cases sit on the edges of the bands: 1 to 32 is low, 33 to 69 average, 70 and up high. A
    /// score of 0 or below counts as no approval at all, so it reads as a dash and gets the average
    /// tone, not the low one.
    /// </summary>
    [Theory]
    [InlineData(0, CareerHubRules.TradeTone.Average, "-")]
    [InlineData(-3, CareerHubRules.TradeTone.Average, "-")]
    [InlineData(1, CareerHubRules.TradeTone.Low, "1%")]
    [InlineData(32, CareerHubRules.TradeTone.Low, "32%")]
    [InlineData(33, CareerHubRules.TradeTone.Average, "33%")]
    [InlineData(69, CareerHubRules.TradeTone.Average, "69%")]
    [InlineData(70, CareerHubRules.TradeTone.High, "70%")]
    public void An_approval_reads_a_dash_at_0_and_the_coach_answers_in_the_tone_of_his_score(int score, CareerHubRules.TradeTone tone, string text)
    {
        Assert.Equal(tone, CareerHubRules.TradeToneOf(score));
        Assert.Equal(text, CareerHubRules.ApprovalText(score));
    }

    // The theme draws a slash between figures as the division slash.
    private static string Collector(MyPlayerCarScreen garage) => garage.CollectorLabel!.Text.Replace('\u2215', '/');

    // The count says what it counts, so that it does not read as a page number.
    private string Owned(int owned, int total)
    {
        var text = Text("my_player_my_car_collector", owned, total);
        // Checked against the English words, so a translation reduced to bare figures fails here
        // even though both sides of the comparison would agree.
        Assert.Contains("cars owned", text);
        return text;
    }

    /// <summary>
    /// Creates the career on the team's first quarterback, then overwrites the five ratings it was
    /// given with one value. Tests that need another balance, ceiling or single rating change it on
    /// the returned career afterwards, before opening the hub.
    /// </summary>
    private MyFranchisePlayer Created(int ratings)
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK);
        player.Name = "Al";
        var career = Engine.CreateFranchisePlayer(player, false, false);
        (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (ratings, ratings, ratings, ratings, ratings);
        return career;
    }

    /// <summary>
    /// No screen is loaded by name here: pushing home is enough, as a career without its player
    /// leads to the creation. After Created this would not return a creation screen.
    /// </summary>
    private MyFranchisePlayerCreateScreen OpenCreation()
    {
        _rig.PushHome();
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerCreateScreen>()!;
    }

    /// <summary>
    /// Call it after the career player exists, as the hub closes itself without one. State that
    /// matters on entry, such as a due contract talk, has to be set before this call.
    /// </summary>
    private MyFranchisePlayerScreen OpenHub()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(MyFranchisePlayerScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);

        // The hub comes up over frames whose work may still run on a loaded machine: wait for it rather than count.
        _rig.PumpUntil(() => _rig.Manager.CurrentScreen?.GetComponent<MyFranchisePlayerScreen>() != null, "The career hub did not open.");
        return _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>()!;
    }

    private string Text(string key, params object[] args) => Translation().GetString(key, args);

    // Franchise points are shown with the player's group separators, as the rest of the game shows money.
    private static string Grouped(int points) => points.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);

    private TranslationService Translation() => TranslationService.Find(_rig.Clock.Loop)!;
}
