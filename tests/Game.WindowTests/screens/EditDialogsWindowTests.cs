/*
 * Renames a player, gives him a portrait and opens the opponent's edit sheet in one scripted run,
 * then looks for the new name, number and portrait in the saved slot. The league is created first
 * because the script depends on it: the side of the home card to click follows from the coach's
 * current game. The opponent's sheet is opened but not validated, so it is covered by the script's
 * waits and the screens, while the save checks concern the coach's own player.
 */
using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// The rename sheets in a real window: a player of the coach's team renamed and given a portrait from his card,
/// then the next opponent's edit sheet opened from his lineup. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class EditDialogsWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_player_is_renamed_and_given_a_portrait_and_the_opponents_edit_sheet_opens()
    {
        Skip.If(display.Display is null, display.SkipReason);
        // The names match the shot steps below, two of which belong to the opponent's sheet.
        using var run = new WindowRun(output, "edit-", "edit-rename", "edit-portraits", "edit-card-after", "edit-team", "edit-file-dialog");
        var (season, team) = WindowSaves.CreateLeague(run.SaveRoot, 4108);
        var game = season.GetCurrentGameDay()!.getGameScoreByTeamId(team.Id)!;
        // Picks the side that is not the coach's: when his team plays at home the opponent is the
        // away team, so NextGameAwayTeam is clicked, and the other way round.
        var opponentSide = game.homeTeamId == team.Id ? "NextGameAwayTeam" : "NextGameHomeTeam";

        // The raw string keeps each \b as two characters for the script to interpret as a
        // backspace. The fields open with the old values in them, so the backspaces must outnumber
        // the old name's letters and the old number's digits. After the file dialog, the last
        // waitfor shows that Escape left the edit sheet open.
        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor LineupRow1
            wait 10
            click LineupRow1
            waitfor PlayerMenuButton
            wait 10
            click PlayerMenuButton
            waitfor MenuRenameButton
            wait 10
            click MenuRenameButton
            waitfor RenameName
            wait 20
            shot edit-rename
            keys RenameName \b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\bOkonkwo-Reyes
            keys RenameJersey \b\b\b77
            wait 5
            click RenameValidate
            wait 20
            click PlayerMenuButton
            waitfor MenuAvatarButton
            wait 10
            click MenuAvatarButton
            waitfor AvatarCell0
            wait 20
            shot edit-portraits
            click AvatarCell0
            wait 30
            shot edit-card-after
            click BackButton
            waitfor LineupRow1
            wait 5
            click BackButton
            waitfor NextGameCard
            wait 10
            scrollto {opponentSide}
            wait 5
            click {opponentSide}
            waitfor EditTeamButton
            wait 10
            click EditTeamButton
            waitfor EditTeamValidate
            wait 20
            shot edit-team
            click EditTeamPickFile
            wait 30
            shot edit-file-dialog
            key Escape
            wait 20
            waitfor EditTeamValidate
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            // The player is whoever stands in the clicked lineup row, so he is found by his new
            // name. The comparison is exact: a letter left over from the old name would leave no
            // match, and a second player with the name would fail too.
            var renamed = Assert.Single(saved.getTeamById(team.Id)!.ListPlayers, player => player.Name == "Okonkwo-Reyes");
            Assert.Equal(77, renamed.JerseyNumber);
            // Checks the kind of portrait by its prefix, not which picture the first cell held.
            Assert.StartsWith("npc/npc_portrait_", EngineSession.Current.Data.GetPlayerAvatar(renamed.Id), StringComparison.Ordinal);
        }));
        run.AssertShotsDrawn();
    }
}
