/*
 * Prepares a saved league so that the clubhouse screens have something to show, drives the window
 * through them with a script, then reopens the same slot to check what the visit stored. Each test
 * keeps that order: create the league, edit its last slot, play, check. The edits decide which
 * entries and buttons the script can reach, so an edit and its script have to change together. One
 * test covers the schedule, rivalry, owner and transactions, one the colleges after the draft, and
 * one the jersey editor.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Game.Tests.Screens;

/// <summary>
/// The clubhouse in a real window, reached through the tab bar after a game day: the hub, the schedule with the
/// played game's box score, the rivalry, and the owner granting his budget extension. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class ClubhouseWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_hub_leads_to_the_schedule_the_rivalry_and_the_owner_who_grants_his_extension()
    {
        Skip.If(display.Display is null, display.SkipReason);
        // The names after the prefix repeat the shot commands of the script below; a screen added
        // or renamed in one place needs the same change in the other.
        using var run = new WindowRun(output, "clubhouse-", "clubhouse-hub", "clubhouse-schedule", "clubhouse-box-score", "clubhouse-rivalry", "clubhouse-owner", "clubhouse-transactions", "clubhouse-transactions-picker");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3107);
        var budget = 0.0;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsOwnerEngineEnabled = true;
            var coach = season.getTeamById(team.Id)!;
            // The rival is the first club that is not the player's own, so the rivalry screen has
            // an opponent whatever the order of the teams.
            coach.RivalTeamId = season.ListTeams.First(t => t.Id != team.Id).Id;
            coach.RivalryWins = 3;
            coach.RivalryLosses = 2;
            // The money is noted before the window opens, because the final check compares the
            // stored amount with this starting point.
            budget = coach.TeamMoney;
            var profile = EngineSession.Current.Data.GetPlayer()!;
            profile.CurrentChapter = 6;
            profile.VorthalReputation = 15;
            profile.ListUnlockedSecrets = [0, 2];
            // Saving follows the three profile changes so that they are part of what is stored.
            EngineSession.Current.Data.SavePlayer();
            var rival = season.getTeamById(coach.RivalTeamId)!;
            // The script waits for a second transaction row after it clicks the filter, and for a
            // second item in the first row's picker. This signing, which does not involve the
            // player's club, and the trade below, which names a player from each side, give those
            // screens their content. The indexes need at least seven players at the rival and six
            // at the player's club.
            EngineSession.Current.Data.AddTradeToHistory(new TransactionHistory(rival, rival.ListPlayers[3], new QuietPersonaEngine(), TransactionHistory.TransactionType.FreeAgency));
            EngineSession.Current.Data.AddTradeToHistory(new TransactionHistory(coach, rival, [coach.ListPlayers[5]], [rival.ListPlayers[6]], [], [4]));
        });

        // A day is played first so that ScheduleGame0 has a box score to open. Entries further
        // down the hub are scrolled to and given a few frames before the click, and each way back
        // waits for the next entry, so no click is sent before its target is there.
        await run.PlayAsync(display, WindowScripts.ContinueAndPlayOneDay + """
            click HomeTab2
            waitfor ScheduleEntry
            wait 20
            shot clubhouse-hub
            click ScheduleEntry
            waitfor ScheduleGame0
            wait 20
            shot clubhouse-schedule
            click ScheduleGame0
            waitfor BoxScoreBackButton
            wait 20
            shot clubhouse-box-score
            click BoxScoreBackButton
            waitfor ScheduleNextDay
            click BackButton
            waitfor RivalryEntry
            scrollto RivalryEntry
            wait 5
            click RivalryEntry
            waitfor RivalryRecord
            wait 20
            shot clubhouse-rivalry
            click BackButton
            waitfor OwnerEntry
            scrollto OwnerEntry
            wait 5
            click OwnerEntry
            waitfor OwnerAskExtensionButton
            wait 30
            scrollto OwnerAskExtensionButton
            wait 5
            click OwnerAskExtensionButton
            waitfor ConfirmPopupConfirm
            wait 10
            click ConfirmPopupConfirm
            waitfor OwnerSuccessClose
            wait 20
            click OwnerSuccessClose
            wait 20
            shot clubhouse-owner
            click BackButton
            waitfor TransactionsEntry
            scrollto TransactionsEntry
            wait 5
            click TransactionsEntry
            waitfor TransactionRow0
            click TransactionsFilter
            waitfor TransactionRow1
            wait 20
            shot clubhouse-transactions
            click TransactionRow0
            waitfor PickerItem1
            wait 20
            shot clubhouse-transactions-picker
            click PickerItem1
            waitfor PlayerMenuButton
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            // The granted extension adds 15, compared to three decimals: a club that began with
            // 100 must end with 115. The sum holds only while nothing else in the scripted day
            // changes the club's money.
            Assert.Equal(budget + 15, season.getTeamById(team.Id)!.TeamMoney, 3);
            EngineSession.Current.Owner.RestartGame();
            // The one request made in the window must have used up the right to ask, and that has
            // to be stored with the slot as well as the money.
            Assert.False(EngineSession.Current.Owner.GetOwner().CanAskForBudgetExtension);
        }));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task After_the_draft_the_draft_entry_leads_to_the_colleges_whose_coach_becomes_a_friend()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "clubhouse-", "clubhouse-universities", "clubhouse-university", "clubhouse-university-friendship");
        var (_, _) = WindowSaves.CreateLeague(run.SaveRoot, 7123);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // With the draft marked as done, DraftEntry opens the list of colleges, which is where
            // the script expects UniversityRow0.
            season.HasDraftedPlayers = true;
            // One friendship costs one point, so starting with 3 leaves 2 to be checked after the
            // run and shows that a single point was taken.
            EngineSession.Current.Data.GetPlayer()!.FriendshipPoints = 3;
            EngineSession.Current.Data.SavePlayer();
        });

        // No day is played here, as the edited slot already stands after the draft. Nothing is
        // awaited after the last click, so the closing wait is what gives the game time to handle
        // it before the run ends.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            click HomeTab2
            waitfor DraftEntry
            click DraftEntry
            waitfor UniversityRow0
            wait 20
            shot clubhouse-universities
            click UniversityRow0
            waitfor UniversityFriendshipButton
            wait 20
            shot clubhouse-university
            click UniversityFriendshipButton
            waitfor UniversityFriendshipValidate
            wait 20
            shot clubhouse-university-friendship
            click UniversityFriendshipValidate
            wait 20
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            EngineSession.Current.Universities.RestartGame();
            // The script clicked UniversityRow0, so this relies on the first row of the screen and
            // the first ranked college being the same one, also after the friendship has risen to
            // 1.
            Assert.Equal(1, EngineSession.Current.Universities.GetRankedListUniversities()[0].Friendship);
            Assert.Equal(2, EngineSession.Current.Data.GetPlayer()!.FriendshipPoints);
        }));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task The_front_office_opens_the_jersey_editor_whose_choices_are_stored_in_upper_case_hex()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "clubhouse-", "clubhouse-jersey", "clubhouse-jersey-picker", "clubhouse-jersey-chosen");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 7109);
        // The script picks PickerItem0 and expects this colour there. Its code is in lower case
        // with a hash sign, so the stored result differs visibly from the input: #ffffff has to
        // become FFFFFF.
        WindowSaves.EditLastSlot(run.SaveRoot, _ => EngineSession.Current.Data.SaveCustomColors([new CustomColor { Name = "Aaa Snow", ColorCode = "#ffffff" }]));

        // The choice is confirmed with JerseyValidateButton, and the return of
        // FrontOfficeJerseyButton shows that the editor has closed before the run ends.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            click HomeTab2
            waitfor FrontOfficeEntry
            scrollto FrontOfficeEntry
            wait 5
            click FrontOfficeEntry
            waitfor FrontOfficeJerseyButton
            scrollto FrontOfficeJerseyButton
            wait 5
            click FrontOfficeJerseyButton
            waitfor JerseySlot0
            wait 20
            shot clubhouse-jersey
            click JerseySlot0
            waitfor PickerItem0
            wait 20
            shot clubhouse-jersey-picker
            click PickerItem0
            wait 20
            shot clubhouse-jersey-chosen
            scrollto JerseyValidateButton
            wait 5
            click JerseyValidateButton
            waitfor FrontOfficeJerseyButton
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season => Assert.Equal("FFFFFF", season.getTeamById(team.Id)!.JerseyMainColor)));
        run.AssertShotsDrawn();
    }
}
