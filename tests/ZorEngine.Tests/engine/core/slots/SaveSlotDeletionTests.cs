/*
 * Deletes one of two slots and checks the list, folders, last-slot record and current selection,
 * first when the deleted slot is the selected one and then when it is not. Selection follows the
 * newest save, so the order in which the slots are added decides which case is tested.
 */
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class SaveSlotDeletionTests : SlotTestsBase
{
    [Fact]
    public async Task Deleting_the_last_played_slot_removes_all_its_entries_its_folders_and_the_last_slot_record()
    {
        var kept = Registry.AddNewSave();
        WriteProfileInto(kept, wins: 1);
        // Copies the slot selected at this moment, so it must run before the next AddNewSave moves
        // the selection.
        Root.Saver.CopySaveFolder();
        var deleted = Registry.AddNewSave();
        Registry.SavePlayer(new PlayerProfile { Wins = 2 });
        Root.Saver.CopySaveFolder();
        // Lists the same id twice, so deletion has to remove every matching entry and not stop at
        // the first.
        Registry.SaveGameSaves([.. Registry.GetListGameSaves()!, new GameSaveMetadata(deleted)]);

        await Registry.DeleteGameSave(new GameSaveMetadata(deleted));

        Assert.Equal([kept], ListedIds());
        Assert.False(Directory.Exists(SlotFolder(deleted)));
        Assert.False(Directory.Exists(BackupFolder(deleted)));
        Assert.True(Directory.Exists(SlotFolder(kept)));
        Assert.True(Directory.Exists(BackupFolder(kept)));
        Assert.Null(Registry.GetLastGameSaveId());
        Assert.False(File.Exists(LastSlotFile));
        Assert.Null(Root.Saver.GetCurrentGameId());

        // The deleted slot's profile must not stay kept, or a later save would bring its folder back.
        Assert.Null(Registry.GetPlayer());
    }

    [Fact]
    public async Task Deleting_another_slot_keeps_the_selected_slot_and_its_records()
    {
        var deleted = Registry.AddNewSave();
        WriteProfileInto(deleted, wins: 2);
        var selected = Registry.AddNewSave();
        WriteProfileInto(selected, wins: 7);

        await Registry.DeleteGameSave(Registry.GetListGameSaves()!.First(save => save.GameId == deleted));

        Assert.Equal([selected], ListedIds());
        Assert.False(Directory.Exists(SlotFolder(deleted)));
        Assert.Equal(selected, Root.Saver.GetCurrentGameId());
        Assert.Equal(selected, Registry.GetLastGameSaveId());
        // The profile with 7 wins must still be readable, showing that deletion did not drop the
        // selected slot's data along with the other's.
        Assert.Equal(7, Registry.GetPlayer()?.Wins);
    }
}
