using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes.Script;
using Assets.Scripts.UI.Screens;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Screens;

/// <summary>
/// The settings screen in a real window, reached from the "more" tab: injuries switched off and the screen left by
/// the back key, a bug report written with the match in progress kept, and a refused names file. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class SettingsWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // From the main menu into the saved league, then through the "more" tab to the settings.
    private const string OpenSettings = """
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
        """;

    [SkippableFact]
    public async Task Injuries_switched_off_stay_off_after_the_back_key_and_a_bad_names_file_is_refused_by_reason()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "settings-", "settings-screen", "settings-import", "settings-refused");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 5111);
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.AreInjuriesEnabled = true);
        var badFile = Path.Combine(run.Work, "names.json");
        await File.WriteAllTextAsync(badFile, "{\"Version\":0}");

        await run.PlayAsync(display, $"""
            {OpenSettings}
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
            Assert.Single(Directory.GetFiles(Path.Combine(SaveManager.ResolveRoot(run.SaveRoot), BugReport.FolderName)));
        }));
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// A toggle's caption far longer than its row, as a longer wording or a translation may give it: it wraps beside
    /// the switch inside the card, which keeps the margins of the others, and its row grows to show every line.
    /// </summary>
    [SkippableFact]
    public async Task A_toggle_caption_longer_than_its_row_wraps_inside_its_card()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "settings-", "settings-long-caption");
        _ = WindowSaves.CreateLeague(run.SaveRoot, 5111);
        run.ChangeStrings(new Dictionary<string, string>
        {
            ["settings_new_negotiation_flow"] = "Negotiate every contract extension face to face, across the table from the player and his agent, one meeting at a time instead of by mail",
        });

        await run.PlayAsync(display, $"""
            {OpenSettings}
            shot settings-long-caption
            bounds SettingsDailyNotifications
            bounds SettingsNegotiation
            """);

        run.Check(() =>
        {
            var shortRow = Bounds(run, "SettingsDailyNotifications");
            var longRow = Bounds(run, "SettingsNegotiation");
            // A bounds line gives the row's outer corner and the size of what its padding holds.
            var contentLeft = longRow.X + ToggleSwitch.SidePadding;
            var rightMargin = PortraitCanvas.LogicalWidth - (contentLeft + longRow.Width);
            Assert.InRange(rightMargin, contentLeft, contentLeft + ListScreenWidgets.ScrollBarRoom);
            Assert.Equal(shortRow.X, longRow.X);
            Assert.Equal(shortRow.Width, longRow.Width);
            Assert.True(longRow.Height > shortRow.Height, $"The long caption's row is {longRow.Height} high, no higher than a one-line row's {shortRow.Height}.");
        });
        run.AssertShotsDrawn();
    }

    private static Microsoft.Xna.Framework.Rectangle Bounds(WindowRun run, string id)
    {
        var numbers = run.Process!.Output.Split('\n')
            .Select(line => line.Trim())
            .Single(line => line.StartsWith(ScriptDriver.BoundsLine + id + " ", StringComparison.Ordinal))[(ScriptDriver.BoundsLine.Length + id.Length + 1)..]
            .Split(' ')
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return new Microsoft.Xna.Framework.Rectangle(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
