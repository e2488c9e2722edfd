using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The stadium hub in a real window, reached from the home screen's stadium entry: the stadium is extended, then a
/// retired player's number goes up in the rafters, and the budget pays for both. The screens are kept.
/// </summary>
[Collection(ScreenCollection.Name)]
public sealed class StadiumWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private const double Budget = 20000;
    private const double ExtensionFromSize1 = 10000;

    [SkippableFact]
    public async Task The_hub_extends_the_stadium_and_retires_a_number_paid_from_its_budget()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "stadium-", "stadium-hub", "stadium-upgrade", "stadium-retire-picker", "stadium-hub-after");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 3131);
        // The home screen leads to the stadium on a home game day: the first game is played at home.
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            var game = season.GetCurrentGameDay()!.getGameScoreByTeamId(team.Id)!;
            if (game.homeTeamId != team.Id)
            {
                (game.homeTeamId, game.visitorTeamId) = (game.visitorTeamId, game.homeTeamId);
            }
        });
        InSlot(run.SaveRoot, () =>
        {
            var container = StadiumEngine.GetInstance().StadiumContainer;
            var stadium = container.GetStadiumByTeamId(team.Id)!;
            stadium.Size = 1;
            stadium.Money = Budget;
            container.SaveListStadiums();
            DataContainer.Instance.SaveListRetiredPlayers([new RetiredPlayer("legend-1", "Okonkwo") { FirstName = "Dario", Position = "QB", JerseyNumber = 12 }]);
        });

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            scrollto StadiumButton
            wait 5
            click StadiumButton
            waitfor StadiumUpgradeButton
            wait 20
            shot stadium-hub
            click StadiumUpgradeButton
            waitfor StadiumUpgradeValidate
            wait 20
            shot stadium-upgrade
            click StadiumUpgradeValidate
            wait 20
            scrollto StadiumRetireNumberButton
            wait 5
            click StadiumRetireNumberButton
            waitfor PickerItem0
            wait 20
            shot stadium-retire-picker
            click PickerItem0
            wait 30
            shot stadium-hub-after
            """);

        run.Check(() => InSlot(run.SaveRoot, () =>
        {
            var stadium = StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(team.Id)!;
            Assert.Equal(2, stadium.Size);
            Assert.Equal(Budget - ExtensionFromSize1 - 5000, stadium.Money, 3);
            Assert.True(Assert.Single(DataContainer.Instance.GetListRetiredPlayers()).IsNumberRetired);
        }));
        run.AssertShotsDrawn();
    }

    // The slot's records outside the season (stadiums, retired players), read and written through the engine.
    private static void InSlot(string saveRoot, Action work) => WindowSaves.InLastSlot(saveRoot, _ =>
    {
        var stadiums = StadiumEngine.GetInstance().StadiumContainer;
        stadiums.RestartGame();
        try
        {
            work();
        }
        finally
        {
            stadiums.RestartGame();
        }
    });
}
