using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace Game.Tests.Screens;

/// <summary>
/// The draft room in a real window on draft day: the home's play button opens it, the league picks in draft
/// order, the coach's first pick is made by clicking, the game is quit in the middle and the draft resumes at its
/// slot, the coach's scouts make his later picks, and the end signs every pick. The screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class DraftWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // The clubs' picks take real time while the script's waits count frames: on a loaded machine, where frames
    // come slower, the resumed run of three rounds takes longer than a short script.
    private static readonly TimeSpan ResumedRunGuard = TimeSpan.FromMinutes(5);

    [SkippableFact]
    public async Task The_draft_runs_from_the_play_button_resumes_after_a_quit_and_signs_every_pick()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "draft-", "draft-hint", "draft-clock", "draft-your-turn", "draft-sheet", "draft-resumed", "draft-last-round");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 909);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            DevMenuCommandsAdvance(season);
            PickLast(season, team.Id);
            HireDraftStaff();
        });

        // First run: the first coach pick is made by clicking, then the game is closed while the clubs pick on.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click PlayButton
            waitfor DraftStartButton
            wait 20
            shot draft-hint
            click DraftStartButton
            waitfor DraftAutoPickButton
            wait 5
            shot draft-your-turn
            click DraftRow0
            waitfor DraftButton
            wait 20
            shot draft-sheet
            click DraftButton
            wait 12
            shot draft-clock
            wait 120
            """);

        var madeBefore = 0;
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            var draftClass = EngineSession.Current.Data.GetDraftClass<FootballDraftClass>()!;
            madeBefore = draftClass.ListMadePicks.Count;
            Assert.Contains(draftClass.ListMadePicks, pick => pick.TeamId == team.Id);
            Assert.False(saved.HasDraftedPlayers);
        }));

        // Second run: the play button resumes the draft, and the coach's scouts make his later picks. A later pick
        // is not made by clicking the offense tab's first row: the computer's clubs draft by their needs, mostly on
        // offense, and when the coach picks late in the order the last round may have no offensive prospect left.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click PlayButton
            waitfor DraftStartButton
            wait 10
            shot draft-resumed
            click DraftStartButton
            wait 480
            waitfor DraftAutoPickButton
            click DraftAutoPickButton
            wait 480
            waitfor DraftAutoPickButton
            click DraftAutoPickButton
            wait 480
            waitfor DraftAutoPickButton
            wait 5
            shot draft-last-round
            click DraftAutoPickButton
            wait 480
            waitfor NextGameCard
            wait 30
            """,
            hangGuard: ResumedRunGuard);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            Assert.True(madeBefore > 0);
            Assert.True(saved.HasDraftedPlayers);
            Assert.Null(EngineSession.Current.Data.GetDraftClass<FootballDraftClass>());
            var rookies = saved.ListTeams.SelectMany(t => t.ListPlayers.Where(p => p.DraftTeamId == t.Id && p.CurrentContract?.isMinorTeam == true && p.CurrentContract.money == 0)).ToList();
            Assert.Equal(128, rookies.Count);
            Assert.Equal(4, rookies.Count(p => p.DraftTeamId == team.Id));
            Assert.Equal(4, EngineSession.Current.Data.GetTradeHistory().Count(h => h.Type == TransactionHistory.TransactionType.Draft));
        }));
        run.AssertShotsDrawn();
    }

    // The coach picks last in every round, whatever his record: his last pick comes with three prospects left.
    private static void PickLast(FootballSeason season, string coachId)
    {
        var order = season.ListTeams.Where(t => t.Id != coachId).Append(season.getTeamById(coachId)!).ToList();
        for (var slot = 0; slot < order.Count; slot++)
        {
            order[slot].DraftOrder = slot;
        }
    }

    // All three scout jobs filled, as auto-picking asks.
    private static void HireDraftStaff()
    {
        var staff = new DraftScouts();
        staff.SetNewLeader(new DraftScout("Odile Brennick", 0, 52, null));
        staff.SetNewBattingScout(new DraftScout("Tamsin Quarle", 1, 47, null));
        staff.SetNewPitchingScout(new DraftScout("Rufus Ambrey", 2, 58, null));
        EngineSession.Current.Data.DataSaver!.Save(ScoutingEngine.PREFS_SCOUTING_DRAFT, staff, true);
    }

    private static void DevMenuCommandsAdvance(FootballSeason season) =>
        DevMenuCommands.AdvanceXDaysInSeason(EngineSession.Current, season, season.DraftDay - season.CurrentDay).GetAwaiter().GetResult();
}
