/*
 * Exercises the stadium hub through four window tests that share one pattern: create a league,
 * make the team's first game a home game, write the starting money, shops or names into the slot,
 * play a script, then reopen the slot and compare. PlayAtHome is needed because the hub is entered
 * from the home screen on a home game day. InSlot wraps reads and writes of the stadium records,
 * which are kept outside the season. Each league has its own seed, and the expected amounts are
 * worked out from the constants the setup wrote.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The stadium hub in a real window, reached from the home screen's stadium entry: the stadium is extended, then a
/// retired player's number goes up in the rafters, and the budget pays for both. The screens are kept.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class StadiumWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // From the main menu to the hub through the home screen's stadium entry.
    private const string OpenHub = """
        wait 20
        click ContinueButton
        waitfor NextGameCard
        wait 10
        scrollto StadiumButton
        wait 5
        click StadiumButton

        """;

    /// <summary>
    /// Has to cover both purchases of the first test, 15000 together, which leaves 5000.
    /// </summary>
    private const double Budget = 20000;
    /// <summary>
    /// What the step from size 1 to size 2 takes from the budget; it holds only while the setup
    /// starts the stadium at size 1.
    /// </summary>
    private const double ExtensionFromSize1 = 10000;

    [SkippableFact]
    public async Task The_hub_extends_the_stadium_and_retires_a_number_paid_from_its_budget()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "stadium-", "stadium-hub", "stadium-upgrade", "stadium-retire-picker", "stadium-hub-after", "stadium-retired", "stadium-report");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3131);
        PlayAtHome(run.SaveRoot, team);
        // The stadium is written after the home game is arranged and before the window opens, so
        // the game loads both changes.
        InSlot(run.SaveRoot, () =>
        {
            // Size 1 fixes the price of the extension. The retired list is replaced by a single
            // player, so PickerItem0 can only be him, and his jersey number 12 is what the script
            // looks for as RetiredNumber12.
            var container = EngineSession.Current.Stadiums.StadiumContainer;
            var stadium = container.GetStadiumByTeamId(team.Id)!;
            stadium.Size = 1;
            stadium.Money = Budget;
            container.SaveListStadiums();
            EngineSession.Current.Data.SaveListRetiredPlayers([new RetiredPlayer("legend-1", "Okonkwo") { FirstName = "Dario", Position = "QB", JerseyNumber = 12 }]);
        });

        // The extension is validated before the number is retired, and the hub is shot again only
        // after both, so that shot shows the budget after the two payments.
        await run.PlayAsync(display, OpenHub + """
            waitfor StadiumUpgradeButton
            wait 20
            shot stadium-hub
            click StadiumUpgradeButton
            waitfor StadiumUpgradeValidate
            wait 20
            shot stadium-upgrade
            click StadiumUpgradeValidate
            wait 20
            scrollto StadiumRetireNumberButton
            wait 5
            click StadiumRetireNumberButton
            waitfor PickerItem0
            wait 20
            shot stadium-retire-picker
            click PickerItem0
            wait 30
            shot stadium-hub-after
            click StadiumSeeRetiredButton
            waitfor RetiredNumber12
            wait 10
            shot stadium-retired
            click BackButton
            waitfor StadiumReportButton
            scrollto StadiumReportButton
            wait 5
            click StadiumReportButton
            waitfor StadiumReportLastGame
            wait 20
            shot stadium-report
            """);

        run.Check(() => InSlot(run.SaveRoot, () =>
        {
            // One extension moves the size from 1 to 2. The money must be 20000 - 10000 - 5000 =
            // 5000, compared to three decimals because it is a double; the last 5000 is the price
            // of retiring the number.
            var stadium = EngineSession.Current.Stadiums.StadiumContainer.GetStadiumByTeamId(team.Id)!;
            Assert.Equal(2, stadium.Size);
            Assert.Equal(Budget - ExtensionFromSize1 - 5000, stadium.Money, 3);
            Assert.True(Assert.Single(EngineSession.Current.Data.GetListRetiredPlayers()).IsNumberRetired);
        }));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task A_shop_built_and_a_concert_booked_from_the_hub_count_at_the_next_home_game()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "stadium-", "stadium-shops", "stadium-events", "stadium-concert", "stadium-hub-booked");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3132);
        PlayAtHome(run.SaveRoot, team);
        // Only the money is set. The shop and the concert must both come from the script, so the
        // later checks count nothing the setup put there.
        InSlot(run.SaveRoot, () =>
        {
            var container = EngineSession.Current.Stadiums.StadiumContainer;
            container.GetStadiumByTeamId(team.Id)!.Money = ShopsBudget;
            container.SaveListStadiums();
        });

        // Clicking a shop cell leads straight back to the hub, while the event needs a second
        // screen and its validate button. The script then goes home and plays the day, because the
        // booked concert becomes the last event only once the home game is played. The blank line
        // before the closing quotes ends the last command, so the appended script starts on a line
        // of its own.
        await run.PlayAsync(display, OpenHub + """
            waitfor StadiumAddShopButton
            wait 10
            click StadiumAddShopButton
            waitfor StadiumShopCell0
            wait 20
            shot stadium-shops
            click StadiumShopCell0
            waitfor StadiumAddShopButton
            wait 10
            scrollto StadiumAddEventButton
            wait 5
            click StadiumAddEventButton
            waitfor StadiumEventCell5
            wait 20
            shot stadium-events
            scrollto StadiumEventCell5
            wait 5
            click StadiumEventCell5
            waitfor StadiumEventValidate
            wait 20
            shot stadium-concert
            click StadiumEventValidate
            waitfor StadiumAddShopButton
            wait 20
            shot stadium-hub-booked
            click BackButton
            waitfor NextGameCard
            wait 10

            """ + WindowScripts.PlayDay(60));

        run.Check(() => InSlot(run.SaveRoot, () =>
        {
            // The money check uses the game's own earning, which varies. With an earning of 300
            // the bound is 1000 - 20 + 300 = 1280, the balance if only the concert had been paid,
            // so a strictly lower amount shows that the shop was charged as well.
            var stadium = EngineSession.Current.Stadiums.StadiumContainer.GetStadiumByTeamId(team.Id)!;
            Assert.Single(stadium.ListShops);
            Assert.Null(stadium.UpcomingEvent);
            Assert.Equal(ConcertPrice, stadium.LastEvent!.Price);
            Assert.Contains(stadium.LastEvent.EventAttractionName, Bands);
            var earning = Assert.Single(stadium.ListSeasonEarnings);
            Assert.True(earning > 0, "The home game earned nothing.");
            Assert.True(stadium.Money < ShopsBudget - ConcertPrice + earning, "The shop was not paid for.");
            Assert.False(stadium.IsBuilding, "The build stayed open past the home game.");
        }));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task The_menu_takes_a_dish_a_chef_is_hired_for_training_points_and_the_tourists_get_a_specialty()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "stadium-", "stadium-food", "stadium-chef", "stadium-food-after", "stadium-tourists");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3133);
        PlayAtHome(run.SaveRoot, team);
        // Training points belong to the team in the season, so they are saved through
        // EditLastSlot; the shops are stadium data and go through InSlot.
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.getTeamById(team.Id)!.TrainingPoints = Points);
        InSlot(run.SaveRoot, () =>
        {
            // Gives the stadium one shop from the start, as this script opens the food page
            // without building any.
            var container = EngineSession.Current.Stadiums.StadiumContainer;
            container.GetStadiumByTeamId(team.Id)!.ListShops = [0];
            container.SaveListStadiums();
        });

        // Each picker numbers its items from PickerItem0, so the same name means a dish, then a
        // chef, then a specialty, depending on the button clicked just before it.
        await run.PlayAsync(display, OpenHub + """
            waitfor StadiumFoodButton
            scrollto StadiumFoodButton
            wait 5
            click StadiumFoodButton
            waitfor StadiumFoodAddButton
            wait 10
            click StadiumFoodAddButton
            waitfor PickerItem0
            wait 20
            click PickerItem0
            waitfor StadiumFoodClear0
            wait 20
            shot stadium-food
            click StadiumFoodChefButton
            waitfor PickerItem0
            wait 20
            click PickerItem0
            waitfor StadiumChefHireButton
            wait 20
            shot stadium-chef
            click StadiumChefHireButton
            waitfor StadiumFoodAddButton
            wait 20
            shot stadium-food-after
            click BackButton
            waitfor StadiumTouristsButton
            scrollto StadiumTouristsButton
            wait 5
            click StadiumTouristsButton
            waitfor StadiumTouristSpecialtyButton
            wait 10
            click StadiumTouristSpecialtyButton
            waitfor PickerItem0
            wait 20
            click PickerItem0
            wait 20
            shot stadium-tourists
            """);

        // Uses InLastSlot directly because the check needs the season for the training points as
        // well as the stadiums, and so it calls RestartGame itself before reading.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var stadiums = EngineSession.Current.Stadiums.StadiumContainer;
            stadiums.RestartGame();
            // The chef's price is worked out from the skills of whoever was hired, so the test
            // need not know which chef the picker lists first. Skills of 3, 4 and 5 would cost 750
            // + 2 * 12 = 774 and leave 4226 of the 5000 points.
            var stadium = stadiums.GetStadiumByTeamId(team.Id)!;
            Assert.Single(stadium.ListFoodItems!);
            Assert.NotEqual(-1, stadium.SpecialtyFoodItem);
            var chef = stadium.Chef!;
            Assert.Equal(Points - (750 + (2 * (chef.StarterSkill + chef.MainDishSkill + chef.DessertSkill))), season.getTeamById(team.Id)!.TrainingPoints);
            stadiums.RestartGame();
        }));
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Must stay above the price of any chef the picker may list first: 5000 covers 750 plus twice
    /// a skill total of up to 2125.
    /// </summary>
    private const int Points = 5000;
    [SkippableFact]
    public async Task The_jersey_sales_show_an_empty_league_and_a_stadium_is_renamed_from_the_rankings_to_48_characters_not_49()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "stadium-", "stadium-rankings", "stadium-rename", "stadium-jerseys");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3134);
        PlayAtHome(run.SaveRoot, team);
        InSlot(run.SaveRoot, () =>
        {
            // Names the first stadium in the list, not necessarily the team's own. The final check
            // reads the same entry, so row 0 under the script's ranking tab 5 has to be that
            // stadium.
            var container = EngineSession.Current.Stadiums.StadiumContainer;
            container.GetListStadiums()![0].Name = "Riverside";
            container.SaveListStadiums();
        });

        // The field holds the name and typing goes in before it: 39 + 9 characters are taken, one more is refused.
        var renamed = new string('x', 39) + "Riverside";
        // Opens the rename field from the first ranking row; the script uses it twice, once for
        // the accepted name and once for the refused one.
        var rename = """
            click StadiumRankingRow0
            waitfor PickerItem1
            wait 20
            click PickerItem1
            waitfor StadiumRenameField
            wait 20

            """;
        // The first rename types 39 characters before "Riverside" and reaches 48. The second opens
        // on that saved name, so a single y makes 49 and must bring up the stadium_rename_invalid
        // toast.
        await run.PlayAsync(display, OpenHub + $"""
            waitfor StadiumJerseySalesButton
            wait 10
            click StadiumJerseySalesButton
            waitfor StadiumJerseyRow0
            wait 10
            click StadiumJerseyTab1Button
            waitfor StadiumJerseyEmpty
            wait 10
            shot stadium-jerseys
            click BackButton
            waitfor StadiumRankingsButton
            wait 10
            click StadiumRankingsButton
            waitfor StadiumRankingRow0
            wait 10
            click StadiumRankingTab5Button
            wait 20
            shot stadium-rankings
            {rename}
            type StadiumRenameField {new string('x', 39)}
            wait 5
            shot stadium-rename
            click StadiumRenameValidate
            wait 30
            {rename}
            type StadiumRenameField y
            click StadiumRenameValidate
            expect-toast stadium_rename_invalid
            wait 10
            """);

        // One comparison covers both renames: the 48 characters were saved, and the refused 49th
        // left them unchanged.
        run.Check(() => InSlot(run.SaveRoot, () => Assert.Equal(renamed, EngineSession.Current.Stadiums.StadiumContainer.GetListStadiums()![0].Name)));
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Has to pay for the first shop and the concert together.
    /// </summary>
    private const double ShopsBudget = 1000;
    /// <summary>
    /// Compared with the price kept in the last event and also subtracted in the money check, so a
    /// change of price affects both.
    /// </summary>
    private const int ConcertPrice = 20;
    /// <summary>
    /// The script never chooses a band, so any of these names is accepted for the concert.
    /// </summary>
    private static readonly string[] Bands = ["The Blitz Brothers", "Neon Huddle", "Paper Goalposts", "The Red Zone Ramblers", "Static Sideline", "Velvet Audible"];

    // The home screen leads to the stadium on a home game day: the first game is played at home.
    private static void PlayAtHome(string saveRoot, FootballTeam team) => WindowSaves.EditLastSlot(saveRoot, season =>
    {
        // The team must have a game on the current day, or this fails on null. Only an away game
        // is changed: home 3 and visitor 7 become home 7 and visitor 3 when the team is 7. The
        // tuple reads both ids before writing either, so neither is lost.
        var game = season.GetCurrentGameDay()!.getGameScoreByTeamId(team.Id)!;
        if (game.homeTeamId != team.Id)
        {
            (game.homeTeamId, game.visitorTeamId) = (game.visitorTeamId, game.homeTeamId);
        }
    });

    // The slot's records outside the season (stadiums, retired players), read and written through the engine.
    private static void InSlot(string saveRoot, Action work) => WindowSaves.InLastSlot(saveRoot, _ =>
    {
        // The container belongs to the current engine session and not to this call, so RestartGame
        // runs on both sides of the work. A caller that changes stadiums must call
        // SaveListStadiums inside the work, before the second restart.
        var stadiums = EngineSession.Current.Stadiums.StadiumContainer;
        stadiums.RestartGame();
        try
        {
            work();
        }
        finally
        {
            // Runs even when an assertion in the work throws, and the failure still reaches the
            // test.
            stadiums.RestartGame();
        }
    });
}
