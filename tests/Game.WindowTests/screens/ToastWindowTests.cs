using Assets.Scripts.UI;
using Xunit.Abstractions;

namespace Game.Tests.Screens;

/// <summary>
/// A toast shows near the bottom, above the tab bar, for three seconds, and a press on a button while it shows
/// takes the player back at once. The first screenshot shows the toast with its whole text.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class ToastWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_press_on_the_back_button_under_a_toast_goes_back()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "toast-", "toast-over-back", "toast-back-home");
        WindowSaves.CreateLeague(run.SaveRoot, 2943);

        await run.PlayAsync(display, WindowScripts.ContinueHome + $"""
            wait 10
            scrollto HomeLineupButton
            click HomeLineupButton
            waitfor ShareLineupButton
            wait 10
            click ShareLineupButton
            waitfor {UiTemplates.ToastCardId}
            wait 20
            shot toast-over-back
            press BackButton
            waitfor NextGameCard
            shot toast-back-home
            """);

        run.AssertShotsDrawn();
    }
}
