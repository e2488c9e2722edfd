/*
 * Exercises backup and restore of the selected slot through the registry, using a profile and a
 * match record as the slot's content. A restore uses the backup up, so repeating it finds no
 * source and leaves the slot alone.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class SaveSlotBackupTests : SlotTestsBase
{
    private const string FinishedMatch = "PREFS_GAMEDAY_finished";

    [Fact]
    public void A_restore_brings_back_the_slot_as_it_was_opened_and_a_second_restore_changes_nothing()
    {
        var gameId = Registry.AddNewSave();
        Registry.SavePlayer(new PlayerProfile { Wins = 1 });
        Root.Saver.Save(FinishedMatch, "played", true);
        Registry.BackupCurrentGameSave();
        // Changes one record and deletes another after the backup, so the restore has to undo an
        // overwrite as well as bring back a missing file.
        Registry.SavePlayer(new PlayerProfile { Wins = 9 });
        Root.Saver.Delete(FinishedMatch, true);

        Registry.RestoreGameSaveBackup();

        Assert.Contains(Log, line => line.Text == "Backup complete for " + gameId);
        Assert.Equal(1, Registry.GetPlayer()?.Wins);
        Assert.Equal("played", Root.Saver.Load<string>(FinishedMatch, true));
        Assert.False(Directory.Exists(BackupFolder(gameId)));

        Registry.RestoreGameSaveBackup();

        Assert.Equal(1, Registry.GetPlayer()?.Wins);
        Assert.Contains(Log, line => line.Text.StartsWith("Either backup source ", StringComparison.Ordinal));
    }

    [Fact]
    public void Backing_up_a_slot_that_holds_no_folder_yet_is_reported_as_failed_and_creates_nothing()
    {
        // Adding a save lists and selects it without creating its folder, which leaves the backup
        // nothing to copy.
        var gameId = Registry.AddNewSave();

        Registry.BackupCurrentGameSave();

        Assert.Contains(Log, line => line.Text == "Cannot backup save");
        Assert.DoesNotContain(Log, line => line.Text.StartsWith("Backup complete for ", StringComparison.Ordinal));
        Assert.False(Directory.Exists(BackupFolder(gameId)));
    }
}
