using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// A career slot in a real window: the home screen opens the creation, a quarterback is named and signed, and
/// once the summary has closed the career hub trains his first rating by five; a rookie's
/// trade request is refused, and the sponsor list and the
/// garage open. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class CareerWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_career_player_is_created_in_the_window_and_trained_on_his_hub()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "career-", "career-create-name", "career-create-position", "career-create-summary", "career-hub", "career-train", "career-trained", "career-trade-rookie", "career-sponsors", "career-garage");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 449);
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.SeasonConfig!.IsMyFranchisePlayerMode = true);

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor MyPlayerIntroButton
            wait 20
            click MyPlayerIntroButton
            waitfor MyPlayerNameField
            type MyPlayerNameField Al Rivers
            wait 10
            shot career-create-name
            click MyPlayerNameButton
            waitfor MyPlayerPosition0
            wait 20
            shot career-create-position
            click MyPlayerPositionButton
            waitfor MyPlayerSummaryHint
            wait 20
            shot career-create-summary
            waitfor NextGameCard
            wait 60
            scrollto MyFranchisePlayerButton
            wait 5
            click MyFranchisePlayerButton
            waitfor MyPlayerTrain0
            wait 20
            shot career-hub
            click MyPlayerTrain0
            waitfor MyPlayerQuantity5
            click MyPlayerQuantity5
            wait 20
            shot career-train
            click MyPlayerUpgradeConfirm
            wait 30
            shot career-trained
            scrollto MyPlayerAskTrade
            click MyPlayerAskTrade
            expect-toast my_player_ask_trade_rookie
            wait 25
            shot career-trade-rookie
            scrollto MyPlayerSponsors
            click MyPlayerSponsors
            waitfor MyPlayerSponsorSign0
            wait 150
            shot career-sponsors
            click BackButton
            waitfor MyPlayerCars
            scrollto MyPlayerCars
            click MyPlayerCars
            waitfor MyPlayerCarBuyFp
            wait 20
            shot career-garage
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var coached = season.getTeamById(team.Id)!;
            var quarterback = Assert.Single(coached.ListPlayers, player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            Assert.Equal(("Al Rivers", 18, true), (quarterback.Name, quarterback.Age, quarterback.IsMyFranchisePlayer));
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            Assert.Equal((quarterback.Id, 6), (career.PlayerId, career.Stat1));
        }));
        run.AssertShotsDrawn();
    }
}
