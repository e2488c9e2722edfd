using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The season finale in a real window: a save whose playoffs the coach team has won opens on the victory
/// screen, its close shows the end-of-season screen, and the next season leads to the home's offseason. The
/// screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class EndSeasonWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private static readonly string[] Shots = ["victory", "end-season", "offseason-home"];

    private const string Script = """
        wait 20
        click ContinueButton
        waitfor VictoryShareButton
        wait 40
        shot victory
        click VictoryCloseButton
        waitfor NextSeasonButton
        wait 40
        shot end-season
        click NextSeasonButton
        waitfor OffseasonCard
        wait 30
        shot offseason-home
        """;

    [SkippableFact]
    public async Task A_won_season_is_celebrated_then_rolled_over_into_the_offseason()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "end-season-", Shots);
        var team = WindowSaves.CreateLeagueAfterRegularSeason(run.SaveRoot, 1312);
        WindowSaves.EditLastSlot(run.SaveRoot, season => WindowSaves.EndPlayoffs(season, team.Id, 14, true));

        await run.PlayAsync(display, Script);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            Assert.True(season.IsOffseason);
            Assert.Equal(1, season.getTeamById(team.Id)!.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
        }));
        run.AssertShotsDrawn();
    }
}
