/*
 * Walks through the player card's screens, from a lineup row to the menu, the training room, the
 * history and the season statistics. The slot is edited before the game starts, so that the card
 * has training levels to show, and one script then visits the screens in turn. Of these steps only
 * the watch list is checked in the saved data; the others must be reached and drawn.
 */
using Xunit.Abstractions;

namespace Game.Tests.Screens;

/// <summary>The player card in a real window, opened from a lineup row: the card, its menu, a watch-list add. The screens are kept.</summary>
[Collection(ScreenCollectionB.Name)]
public sealed class PlayerDetailsWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_lineup_row_opens_the_player_card_whose_menu_adds_him_to_the_watch_list_and_opens_the_training_room()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "player-", "player-card", "player-menu", "player-training", "player-history", "player-season-stats");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 507);

        // Two levels bought of a quarterback's three trainings: his card shows a star begun, not five dim ones.
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // The whole roster gets the levels, because the script opens LineupRow1 without
            // knowing which player stands there.
            foreach (var player in season.getTeamById(team.Id)!.ListPlayers)
            {
                (player.TrainingBonus, player.TrainingBonusStats2) = (1, 1);
            }
        });

        // The menu is opened twice: the watch-list press ends its first use, so MenuTrainingButton
        // has to be reached through PlayerMenuButton again.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor LineupRow1
            wait 10
            click LineupRow1
            waitfor PlayerMenuButton
            wait 20
            shot player-card
            click PlayerMenuButton
            waitfor MenuWatchListButton
            wait 20
            shot player-menu
            click MenuWatchListButton
            wait 10
            click PlayerMenuButton
            waitfor MenuTrainingButton
            wait 10
            click MenuTrainingButton
            waitfor TrainType0Button
            wait 20
            shot player-training
            click BackButton
            waitfor PlayerHistoryButton
            wait 10
            click PlayerHistoryButton
            waitfor HistoryEmpty
            wait 20
            shot player-history
            click BackButton
            waitfor PlayerMenuButton
            wait 10
            scrollto SeasonStatsCard
            wait 10
            shot player-season-stats
            click BackButton
            waitfor LineupRow1
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            // The session's data belongs to the slot that InLastSlot has loaded, so it is read
            // inside the callback. The list must hold one id, and the next line shows that it is a
            // player of the coached team.
            var watched = Assert.Single(ZorEngine20.EngineSession.Current.Data.GetWatchList());
            Assert.NotNull(saved.getTeamById(team.Id)!.getFootballPlayerById(watched));
        }));
        run.AssertShotsDrawn();
    }
}
