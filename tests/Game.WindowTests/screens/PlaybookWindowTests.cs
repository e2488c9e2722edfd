/*
 * Draws up a custom play through the play book's screens and checks it in the saved slot. One
 * script goes from the home screen through the lineup to the creator, fills in the form and
 * confirms it; the slot is then read for the coached team's own plays.
 */
using Xunit.Abstractions;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>The play book in a real window, opened from the lineup after a game day: the dashboard, and a new play drawn up and added. The screens are kept.</summary>
[Collection(ScreenCollectionA.Name)]
public sealed class PlaybookWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_lineup_opens_the_play_book_whose_creator_adds_a_play()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "playbook-", "playbook-dashboard", "playbook-create");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3111);

        // The script waits for StrategyCreateButton again after validating, so the game has
        // returned to the dashboard before the run ends.
        await run.PlayAsync(display, WindowScripts.ContinueAndPlayOneDay + """
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor PlaybookButton
            wait 10
            click PlaybookButton
            waitfor StrategyCreateButton
            wait 20
            shot playbook-dashboard
            click StrategyCreateButton
            waitfor StrategyNameField
            keys StrategyNameField Slot Sweep
            click PlayType1
            wait 5
            click Position6
            click Position7
            click Risk1
            click Balance4
            wait 20
            shot playbook-create
            click StrategyValidateButton
            waitfor StrategyCreateButton
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            // Single also proves that the team had no custom play beforehand and that the play was
            // added once.
            var play = Assert.Single(saved.getTeamById(team.Id)!.GetListCustomStrategies());
            Assert.Equal(("Slot Sweep", FootballGameStrategy.TYPE_PASSING_SHORT_PLAY), (play.name, play.type));
            // The numbers come from the buttons pressed, Position6 and Position7, in that order.
            Assert.Equal([6, 7], play.listPlayerPositions);
        }));
        run.AssertShotsDrawn();
    }
}
