/*
 * Drives the scouting screens through one scripted window run and then judges the save file it
 * leaves behind. A new league is edited on disk to stand just before draft day with plenty of
 * training points, the game is started on that save root and follows the script, and the slot is
 * loaded again for the assertions. Nothing is handed over in memory: the save root held by the
 * WindowRun is what links the setup, the window and the checks, so the three have to stay in that
 * order.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace Game.Tests.Screens;

/// <summary>
/// The draft board and the scouting staff in a real window before draft day: the next-step card leads to the
/// board, a prospect becomes a favourite, three scouts are hired from the lists of seven, and auto-scouting
/// marks sixteen prospects and closes the board. The screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class DraftScoutingWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task Before_the_draft_the_board_takes_favourites_the_staff_is_hired_and_auto_scouting_marks_sixteen()
    {
        // Comes before the run and the league are created, so a machine without a display skips
        // with the fixture's reason and writes no save.
        Skip.If(display.Display is null, display.SkipReason);
        // The names after the prefix are those of the script's shot steps; a shot added to the
        // script needs its name here too.
        using var run = new WindowRun(output, "scouting-", "draft-board", "scouts-overview", "scouts-available", "scout-card");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 919);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // Two is subtracted so that the season stops short of the draft: with draft day 200
            // and current day 10, it advances 188 days to day 198. The callback is synchronous, so
            // the call blocks until those days are done.
            DevMenuCommands.AdvanceXDaysInSeason(EngineSession.Current, season, season.DraftDay - 2 - season.CurrentDay).GetAwaiter().GetResult();
            // Set after the advance, so that nothing the simulated days do to the points can move
            // the 50000 that the last assertion compares with.
            season.getTeamById(team.Id)!.TrainingPoints = 50000;
        });

        // One block for each job, 0 to 2, hiring the first scout of its list. The empty line
        // before the closing quotes makes each block end in a line break; without it the last wait
        // and the next block's click would run together on one line.
        var hires = string.Concat(Enumerable.Range(0, 3).Select(job => $"""
            click ScoutHire{job}
            waitfor HireScout0
            wait 10
            click HireScout0
            waitfor ConfirmPopupConfirm
            wait 10
            click ConfirmPopupConfirm
            waitfor ScoutHire{job}
            wait 10

            """));
        // The first visit to ScoutHire0 only takes the picture of the list and leaves with Escape,
        // so all three jobs are still open when the hiring blocks begin.
        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click NextStepCard
            waitfor DraftRow0
            wait 10
            click DraftRow0
            wait 20
            shot draft-board
            click DraftScoutsButton
            waitfor ScoutHire0
            wait 10
            shot scouts-overview
            click ScoutHire0
            waitfor HireScout0
            wait 20
            shot scouts-available
            key Escape
            waitfor ScoutHire0
            {hires}
            click ScoutSee0
            waitfor ScoutEditButton
            wait 20
            shot scout-card
            click BackButton
            waitfor ScoutHire0
            click BackButton
            waitfor DraftAutoScoutButton
            click DraftAutoScoutButton
            waitfor NextGameCard
            wait 20
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            var draftClass = EngineSession.Current.Data.GetDraftClass<FootballDraftClass>()!;
            Assert.True(draftClass.HasUsedAutoScouting);
            // The script has already clicked one prospect by hand: the count is 16 when
            // auto-scouting marks that one as well, and 17 when he comes on top of its sixteen.
            Assert.InRange(draftClass.GetFavoritesCount(), 16, 17);
            var staff = EngineSession.Current.Scouting.GetDraftScouts();
            Assert.False(staff.HasMissingScout());
            // Proves only that points were spent, so a change in prices does not break the test.
            Assert.True(saved.getTeamById(team.Id)!.TrainingPoints < 50000);
        }));
        run.AssertShotsDrawn();
    }
}
