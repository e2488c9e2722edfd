/*
 * Plays three stages of a career in a scripted window, each test on a league of its own. A test
 * creates the save, edits its last slot to the state it needs, runs a script of clicks, toasts and
 * shots, then reads the slot back to see what was saved. The first starts without a career player
 * and goes through his creation, the second spends a prepared balance after one played day, and
 * the third carries a career over the season's end. The edits run before the window opens, and the
 * checks run after the session has been played.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// A career slot in a real window: the home screen opens the creation, a quarterback is named and signed, and
/// once the summary has closed the career hub trains his first rating by five; a rookie's
/// trade request is refused, and the sponsor list and the
/// garage open. A career player already made plays a day to his earnings toast, answers his contract talk,
/// buys and wears shoes, looks at his badges, buys a car, signs a sponsor and sees its details, and asks for a
/// trade. A career at its season's end stays with his club, goes through the offseason into the next season
/// and answers the contract talk the season end opened, then the hub's play button opens the next game. The
/// screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class CareerWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_career_player_is_created_in_the_window_and_trained_on_his_hub()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "career-", "career-create-name", "career-create-position", "career-create-summary", "career-hub", "career-train", "career-trained", "career-trade-rookie", "career-sponsors", "career-garage");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 449);
        // The career mode is turned on but no player is made, which is why the home opens the
        // creation instead of the next game. The other two tests create him here.
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.SeasonConfig!.IsMyFranchisePlayerMode = true);

        // The summary is not clicked away: after its shot the script waits for the next game's
        // card, so the summary has to close by itself. The player is then trained with the
        // quantity of five, and his trade request is refused by a toast because he is a rookie.
        // The sponsors and the garage are opened for their shots and nothing is bought.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor MyPlayerIntroButton
            wait 20
            click MyPlayerIntroButton
            waitfor MyPlayerNameField
            type MyPlayerNameField Al Rivers
            wait 10
            shot career-create-name
            click MyPlayerNameButton
            waitfor MyPlayerPosition0
            wait 20
            shot career-create-position
            click MyPlayerPositionButton
            waitfor MyPlayerSummaryHint
            wait 20
            shot career-create-summary
            waitfor NextGameCard
            wait 60
            scrollto MyFranchisePlayerButton
            wait 5
            click MyFranchisePlayerButton
            waitfor MyPlayerTrain0
            wait 20
            shot career-hub
            click MyPlayerTrain0
            waitfor MyPlayerQuantity5
            click MyPlayerQuantity5
            wait 20
            shot career-train
            click MyPlayerUpgradeConfirm
            wait 30
            shot career-trained
            scrollto MyPlayerAskTrade
            click MyPlayerAskTrade
            expect-toast my_player_ask_trade_rookie
            wait 25
            shot career-trade-rookie
            scrollto MyPlayerSponsors
            click MyPlayerSponsors
            waitfor MyPlayerSponsorSign0
            wait 150
            shot career-sponsors
            click BackButton
            waitfor MyPlayerCars
            scrollto MyPlayerCars
            click MyPlayerCars
            waitfor MyPlayerCarBuyFp
            wait 20
            shot career-garage
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            // The club is found again by the id from the league's creation, since the slot has
            // been loaded anew.
            var coached = season.getTeamById(team.Id)!;
            // He joins his club's quarterbacks and competes with them for the start.
            var quarterback = Assert.Single(coached.ListPlayers, player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK && player.IsMyFranchisePlayer);
            // The name is the one typed in the script, and 18 is the age a created player starts
            // with.
            Assert.Equal(("Al Rivers", 18, true), (quarterback.Name, quarterback.Age, quarterback.IsMyFranchisePlayer));
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            // The first rating was raised by five in the script, so 6 means that it started at 1
            // and that the training was saved.
            Assert.Equal((quarterback.Id, 6), (career.PlayerId, career.Stat1));
        }));
        run.AssertShotsDrawn();
    }
    /// <summary>
    /// Gives an established player enough points to pay for what the script buys, then checks that
    /// each purchase and answer was kept.
    /// </summary>
    [SkippableFact]
    public async Task A_career_player_plays_a_day_then_buys_shoes_and_a_car_signs_a_sponsor_and_asks_for_a_trade()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "career-", "career-earnings", "career-contract", "career-store", "career-store-confirm", "career-shoes",
            "career-badges", "career-sponsor-details", "career-trade");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 453);
        // Set inside the edit, as the quarterback is chosen there, and needed again by the check
        // after the run.
        string careerId = string.Empty;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsMyFranchisePlayerMode = true;
            var quarterback = season.getTeamById(team.Id)!.ListPlayers.First(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            // Takes him out of the rookie level, so the trade request leads to a confirmation and
            // not to the refusal of the creation test.
            quarterback.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
            var engine = EngineSession.Current.CareerPlayer;
            var career = engine.CreateFranchisePlayer(quarterback, false, false);
            // The balance covers the shoes and the car together, so that neither purchase depends
            // on what the played day earns.
            career.FranchisePoints = 600_000;
            // Opens the contract talk at once; without it the hub would have no proposal to
            // accept.
            career.HasToNegotiateContract = true;
            engine.SavePlayer(career);
            careerId = quarterback.Id;
        });

        // The day is played by the automatic game with a style chosen for each side. Which
        // earnings toast follows can differ, so three keys are accepted. Longer waits come after
        // several toasts before the next step. After buying an item or signing a sponsor the
        // script waits for the hub's own button, then opens the same screen again to picture the
        // new state: the owned shoes and the sponsor's details. The trade comes last, and its
        // confirmation is clicked before the session ends.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 40
            scrollto PlayButton
            wait 5
            click PlayButton
            waitfor AutoGameButton
            click AutoGameButton
            click OffenseStyle0
            click DefenseStyle0
            waitfor BoxScoreBackButton
            click BoxScoreBackButton
            expect-toast my_player_earnings_toast_franchise|my_player_earnings_toast|my_player_earnings_toast_skill
            wait 10
            shot career-earnings
            wait 200
            scrollto MyFranchisePlayerButton
            wait 5
            click MyFranchisePlayerButton
            waitfor MyPlayerContractAccept
            wait 20
            shot career-contract
            click MyPlayerContractAccept
            expect-toast my_player_negotiate_accept_success
            wait 200
            scrollto MyPlayerItems
            click MyPlayerItems
            waitfor MyPlayerItemAction1
            wait 20
            shot career-store
            click MyPlayerItemAction1
            waitfor ConfirmPopupConfirm
            wait 20
            shot career-store-confirm
            click ConfirmPopupConfirm
            expect-toast my_player_items_buy_success
            wait 20
            waitfor MyPlayerItems
            scrollto MyPlayerItems
            click MyPlayerItems
            waitfor MyPlayerItemsShop
            wait 20
            shot career-shoes
            click BackButton
            waitfor MyPlayerBadges
            scrollto MyPlayerBadges
            click MyPlayerBadges
            waitfor MyPlayerBadge0
            wait 20
            shot career-badges
            click BackButton
            waitfor MyPlayerCars
            scrollto MyPlayerCars
            click MyPlayerCars
            waitfor MyPlayerCarBuyFp
            wait 10
            click MyPlayerCarBuyFp
            expect-toast my_player_my_car_buy_success
            wait 200
            click BackButton
            waitfor MyPlayerSponsors
            scrollto MyPlayerSponsors
            click MyPlayerSponsors
            waitfor MyPlayerSponsorSign0
            wait 10
            click MyPlayerSponsorSign0
            expect-toast my_player_sponsors_signed
            wait 200
            waitfor MyPlayerSponsors
            scrollto MyPlayerSponsors
            click MyPlayerSponsors
            waitfor MyPlayerSponsorChange
            wait 20
            shot career-sponsor-details
            click BackButton
            waitfor MyPlayerAskTrade
            scrollto MyPlayerAskTrade
            click MyPlayerAskTrade
            waitfor ConfirmPopupConfirm
            wait 20
            shot career-trade
            click ConfirmPopupConfirm
            wait 120
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            // The purchases must belong to the career prepared above and not to a new one.
            Assert.Equal(careerId, career.PlayerId);
            Assert.Single(career.ListOwnedItems!);
            // The script buys the shoes but never clicks to put them on, so the purchase itself
            // must have made them the current item.
            Assert.Equal(career.ListOwnedItems![0], career.CurrentItemId);
            Assert.Single(career.ListOwnedCars!);
            // In order: a first-level sponsor, a contract talk that has been answered, and a trade
            // request on record.
            Assert.Equal((1, false, true), (career.SponsorLevel, career.HasToNegotiateContract, career.HasAskedForTrade));
            Assert.False(string.IsNullOrEmpty(career.SponsorId));
            // The balance also took in the day's earnings, so this compares the net result: more
            // was spent than earned.
            Assert.True(career.FranchisePoints < 600_000);
        }));
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Carries a career with an expiring contract over the season's end, where the player chooses
    /// to stay, and into the second season's contract talk.
    /// </summary>
    [SkippableFact]
    public async Task A_career_season_ends_the_player_stays_and_the_next_season_opens_with_his_contract_talk()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "career-", "career-season-end", "career-season-choice", "career-offseason", "career-new-season",
            "career-season-contract", "career-season-raise", "career-play-next");
        // The regular season is already behind this league, so only the playoffs have to be closed
        // in the edit.
        var team = WindowSaves.CreateLeagueAfterRegularSeason(run.SaveRoot, 457);
        string careerId = string.Empty;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsMyFranchisePlayerMode = true;
            var quarterback = season.getTeamById(team.Id)!.ListPlayers.First(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            quarterback.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
            // One season is left on the deal, so the change of season would end it unless the
            // player extends it in the script.
            quarterback.CurrentContract = new SportsContract(1, 0, false, false);
            var engine = EngineSession.Current.CareerPlayer;
            var career = engine.CreateFranchisePlayer(quarterback, false, false);
            (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (60, 60, 60, 60, 60);
            (career.FranchisePoints, career.LastNegotiatedContractPrice) = (12_500, 1_250);
            // Writes the career with ratings of 60, 12,500 points and a last price of 1,250, the
            // amounts the final check builds on.
            engine.SavePlayer(career);
            careerId = quarterback.Id;
            // Closes the playoffs within the same edit, so the home opens on the button for the
            // next season.
            WindowSaves.EndPlayoffs(season, team.Id, 9, false);
        });

        // The first picker entry is the choice to stay with the club. The offseason then takes
        // three advances, each confirmed by its own toast, before the season can be started. On
        // the hub the script asks for a raise instead of accepting, and the play button there must
        // lead to the next game's screen.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextSeasonButton
            wait 40
            shot career-season-end
            click NextSeasonButton
            waitfor PickerItem0
            wait 20
            shot career-season-choice
            click PickerItem0
            waitfor OffseasonCard
            wait 30
            shot career-offseason
            click AdvanceTimeButton
            expect-toast offseason_advance_success
            wait 200
            click AdvanceTimeButton
            expect-toast offseason_advance_success
            wait 200
            click AdvanceTimeButton
            expect-toast offseason_advance_success
            wait 200
            waitfor StartSeasonButton
            click StartSeasonButton
            waitfor NextGameCard
            wait 60
            shot career-new-season
            scrollto MyFranchisePlayerButton
            wait 5
            click MyFranchisePlayerButton
            waitfor MyPlayerContractRaise
            wait 20
            shot career-season-contract
            click MyPlayerContractRaise
            wait 30
            shot career-season-raise
            click MyPlayerPlayNextGame
            waitfor AutoGameButton
            wait 20
            shot career-play-next
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            // The three advances and the start must have taken the save out of the offseason.
            Assert.False(season.IsOffseason);
            // Single throws if he is no longer on the club's roster, so this line also proves that
            // he stayed.
            var player = season.getTeamById(team.Id)!.ListPlayers.Single(candidate => candidate.Id == careerId);
            // The extension's two seasons, one of them begun; the old deal's last season would have let him go.
            Assert.Equal(1, player.CurrentContract!.remainingDuration);
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            // Asking for the raise closes the talk whichever way it is answered.
            Assert.False(career.HasToNegotiateContract);
            // A refused raise still pays last year's price, so at least 12,500 + 1,250 = 13,750
            // points are due; a granted one gives more, hence no exact figure.
            Assert.True(career.FranchisePoints >= 12_500 + 1_250);
            // The league began with its first season, and the one now opened is counted as the
            // second.
            Assert.Equal(2, EngineSession.Current.Data.GetPlayer()!.SeasonsCount);
        }));
        run.AssertShotsDrawn();
    }
}
