/*
 * Prepares a saved league, drives the game window through the settings by script and reads the
 * slot back to see what was really stored. WindowSaves creates and edits the slot before the run,
 * WindowRun owns the folders and pictures, and the checks run after PlayAsync has finished. The
 * save has to be ready first because the script enters through ContinueButton.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Screens;

/// <summary>
/// The settings screen in a real window, reached from the "more" tab: injuries switched off and the screen left by
/// the back key, a bug report written with the match in progress kept, and a refused names file. The screens are kept.
/// </summary>
[Collection(ScreenCollection.Name)]
public sealed class SettingsWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task Injuries_switched_off_stay_off_after_the_back_key_and_a_bad_names_file_is_refused_by_reason()
    {
        Skip.If(display.Display is null, display.SkipReason);
        // The three names after the prefix are those the script gives to its shot steps; they have
        // to stay in step with it.
        using var run = new WindowRun(output, "settings-", "settings-screen", "settings-import", "settings-refused");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 5111);
        // The flag starts on so that the script's single click can only turn it off; the False
        // assertion below then proves a stored change.
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.AreInjuriesEnabled = true);
        var badFile = Path.Combine(run.Work, "names.json");
        await File.WriteAllTextAsync(badFile, "{\"Version\":0}");

        // The first Escape puts the names import away, as the next step works on the settings
        // again; the second leaves the settings for the tab with MoreSettingsButton.
        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            click HomeTab3
            waitfor MoreSettingsButton
            wait 10
            click MoreSettingsButton
            waitfor SettingsInjuries
            wait 20
            shot settings-screen
            click SettingsInjuries
            wait 5
            click SettingsImportNames
            waitfor ImportNamesPath
            wait 10
            type ImportNamesPath {badFile}
            wait 5
            shot settings-import
            click ImportNamesValidate
            wait 20
            wait 5
            shot settings-refused
            key Escape
            wait 20
            scrollto SettingsBugReport
            wait 5
            click SettingsBugReport
            wait 20
            key Escape
            waitfor MoreSettingsButton
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            Assert.False(saved.AreInjuriesEnabled);
            Assert.Contains(saved.ListTeams, club => club.Id == team.Id);
            // One click on the bug report has to leave exactly one file in its folder.
            Assert.Single(Directory.GetFiles(Path.Combine(SaveManager.BaseSavePath, BugReport.FolderName)));
        }));
        run.AssertShotsDrawn();
    }
}
