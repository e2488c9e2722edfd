/*
 * Hires a farm coach and changes his portrait through the game's own screens, then checks the save
 * for both. The league is edited before the game starts, and that edit also notes the first
 * candidate's id and the portrait to expect. After the script has run, the last slot is opened
 * again and its farm coach compared with those two values.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>The farm coach's screens in a real window: a candidate hired from the list, his card, a new portrait and his skills. The screens are kept.</summary>
[Collection(ScreenCollectionD.Name)]
public sealed class MinorCoachWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_candidate_hired_from_the_list_shows_on_the_coach_card_takes_a_new_portrait_and_shows_on_the_skills_screen()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "farm-coach-", "coaches", "hire-confirm", "coach-card", "coach-portraits", "coach-new-portrait", "coach-skills");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 563);
        string? hired = null;
        string? firstOffered = null;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.getTeamById(team.Id)!.TrainingPoints = 50_000;
            var farm = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
            // The first candidate is the one the script taps as CoachCandidate0, so this list and
            // the screen's must begin with the same coach.
            var candidate = farm.GetListAvailableCoaches(false, EngineSession.Current)[0];
            hired = candidate.Id;
            // The portrait expected from AvatarCell0 depends on the coach's sex, so a new first
            // portrait in either set means changing its name here.
            firstOffered = candidate.IsFemale() ? "npc_portrait_female_35" : "npc_portrait_male_46";
            // The farm team has its own save call, made here because the game loads the slot in a
            // separate process.
            EngineSession.Current.Data.SaveMinorTeam();
        });

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor MinorTeamButton
            wait 10
            click MinorTeamButton
            waitfor MinorTeamCoachesButton
            wait 10
            click MinorTeamCoachesButton
            waitfor CoachCandidate0Tap
            wait 20
            shot coaches
            click CoachCandidate0Tap
            waitfor ConfirmPopupConfirm
            wait 20
            shot hire-confirm
            click ConfirmPopupConfirm
            waitfor MinorTeamCoachButton
            wait 20
            click MinorTeamCoachButton
            waitfor MinorCoachEditButton
            wait 40
            shot coach-card
            scrollto MinorCoachPortraitButton
            wait 5
            click MinorCoachPortraitButton
            waitfor AvatarCell0
            wait 20
            shot coach-portraits
            click AvatarCell0
            wait 20
            shot coach-new-portrait
            click BackButton
            waitfor MinorTeamCoachSkillsButton
            wait 10
            click MinorTeamCoachSkillsButton
            waitfor MinorCoachSkill0Tap
            wait 20
            shot coach-skills
            """);

        // The season handed in isn't needed: the farm team is reached through
        // EngineSession.Current.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            var coach = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>().MinorCoach!;
            // Comparing the pair at once checks that the tapped candidate was hired and that his
            // new portrait reached the save.
            Assert.Equal((hired, firstOffered), (coach.Id, coach.GetAvatar()));
        }));
        run.AssertShotsDrawn();
    }
}
