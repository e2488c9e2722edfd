/*
 * Sends a player down to the farm team, visits its standings and economy, and renames it, all
 * through one script in the built game. The farm's fans are set in the save before the game
 * starts; afterwards the last slot is opened again and the farm team's players, generators and
 * name are checked.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>The farm team in a real window: a player sent down from his card, the farm screen from the lineup, the standings and a generator built. The screens are kept.</summary>
[Collection(ScreenCollectionD.Name)]
public sealed class MinorTeamWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_player_sent_down_shows_on_the_farm_screen_whose_standings_and_economy_open_from_it()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "farm-", "farm-team", "farm-standings", "farm-economy", "farm-edit");
        _ = WindowSaves.CreateLeague(run.SaveRoot, 541);
        // The fans belong to the farm team and not to the season passed in, so they need
        // SaveMinorTeam to reach the game's process.
        WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>().Fans = 100;
            EngineSession.Current.Data.SaveMinorTeam();
        });

        // The player must be sent down before the farm screen opens, since the script then waits
        // for FarmPlayer0, the first player listed there.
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
            # Row 4 is the starting halfback, below the two passers and the halfbacks' header.
            click LineupRow4
            waitfor PlayerMenuButton
            wait 20
            click PlayerMenuButton
            waitfor MenuSendMinorButton
            wait 10
            click MenuSendMinorButton
            wait 20
            click BackButton
            waitfor MinorTeamButton
            wait 10
            click MinorTeamButton
            waitfor FarmPlayer0
            wait 20
            shot farm-team
            click MinorTeamStandingsButton
            waitfor FarmStandingsRow1
            wait 20
            shot farm-standings
            click BackButton
            waitfor MinorTeamTrainingButton
            wait 10
            click MinorTeamTrainingButton
            waitfor BuildFansButton
            wait 10
            click BuildFansButton
            wait 20
            shot farm-economy
            click BackButton
            waitfor FarmPlayer0
            wait 10
            click MinorTeamEditButton
            waitfor EditFarmValidateButton
            keys EditFarmName Two
            wait 20
            shot farm-edit
            click EditFarmValidateButton
            wait 20
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            var farm = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
            // Exactly one player is expected, the one sent down, which relies on a new league's
            // farm team starting empty.
            Assert.Single(farm.ListPlayers);
            // The script clicks BuildFansButton once and two generators must be saved, so this
            // number also depends on what a new farm team starts with.
            Assert.Equal(2, farm.ListFansGenerators.Count);
            // The script types onto the end of the name already in the field, so only the ending
            // is known here.
            Assert.EndsWith("Two", farm.Name, StringComparison.Ordinal);
        }));
        run.AssertShotsDrawn();
    }
}
