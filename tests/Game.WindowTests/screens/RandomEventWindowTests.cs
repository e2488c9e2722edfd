using Xunit.Abstractions;
using ZorEngine20.Models.Game.Events;

namespace Game.Tests.Screens;

/// <summary>
/// A day played in a real window from the fourth day of a first season: the fifth always brings a random event,
/// whose first choice is answered; the answer is in the slot when the game has closed.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class RandomEventWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task TheFifthDayBringsAnEventWhoseAnswerIsKeptInTheSlot()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "event-", "event-shown", "event-answered");
        run.RandomEvents = true;
        WindowSaves.CreateLeague(run.SaveRoot, 2937);
        WindowSaves.AllowRandomEvents(run.SaveRoot);
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.CurrentDay = RandomEvents.FirstSeasonSureDay - 1);

        await run.PlayAsync(display, WindowScripts.ContinueHome + "wait 10\n" + WindowScripts.PlayDayToBoxScore + """
            waitfor RandomEventChoice0
            wait 30
            shot event-shown
            click RandomEventChoice0
            wait 30
            shot event-answered
            click RandomEventChoice0
            wait 20
            """, hangGuard: TimeSpan.FromMinutes(4));

        // The pick's effects depend on the event drawn; the unit test of the view checks them, this run that the
        // answered day is saved whole and nothing failed on the way.
        run.Check(() =>
        {
            Assert.DoesNotContain("Exception", run.Process!.Output, StringComparison.Ordinal);
            WindowSaves.InLastSlot(run.SaveRoot, season => Assert.Equal(RandomEvents.FirstSeasonSureDay, season.CurrentDay));
        });
        run.AssertShotsDrawn();
    }
}
