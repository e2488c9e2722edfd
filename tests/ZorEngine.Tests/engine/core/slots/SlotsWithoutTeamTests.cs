/*
 * Checks which save slots RemoveSlotsWithoutTeam clears away and which it must leave. The tests
 * build slots through the registry, or as bare folders under the temporary root, call the removal
 * once or twice, then compare the returned ids, the slot list and the folders on disk. AddNewSave
 * also makes the new slot the current one, so the order of calls decides whose folder the next
 * record lands in. A team name in the list, or any trace of a profile or season, keeps a slot.
 */
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class SlotsWithoutTeamTests : SlotTestsBase
{
    [Fact]
    public void A_slot_left_without_a_team_is_removed_with_its_folders_and_the_last_slot_record()
    {
        // The kept slot gets both proofs of a team: a profile in its folder and a team name in the
        // list.
        var kept = Registry.AddNewSave();
        WriteProfileInto(kept, wins: 3);
        Registry.SaveGameSaves([new GameSaveMetadata(kept) { TeamName = "Harbour Owls" }]);
        var noFolder = Registry.AddNewSave();
        var strayRecords = Registry.AddNewSave();
        // This record lands in the folder of strayRecords, the slot added last; CopySaveFolder
        // then gives that slot a backup folder, so the removal has two folders to delete.
        Root.Saver.Save("PREFS_GAMEDAY_1", "half a creation", true);
        Root.Saver.CopySaveFolder();

        var removed = Registry.RemoveSlotsWithoutTeam();

        // Both sides are sorted because the ids are random and the order of removal is not part of
        // the check.
        Assert.Equal(new[] { noFolder, strayRecords }.Order(), removed.Order());
        Assert.Equal([kept], ListedIds());
        Assert.False(Directory.Exists(SlotFolder(strayRecords)));
        Assert.False(Directory.Exists(BackupFolder(strayRecords)));
        // The last slot used was strayRecords, so its removal must also clear the stored last slot
        // and the current game id, or both would point at a deleted folder.
        Assert.Null(Registry.GetLastGameSaveId());
        Assert.Null(Root.Saver.GetCurrentGameId());
        Assert.True(File.Exists(Root.RecordFile("Save_" + kept, DataContainer.PREFS_PLAYER)));

        // A second run finds nothing more to remove, so repeating the call is harmless to the kept
        // slot.
        Assert.Empty(Registry.RemoveSlotsWithoutTeam());
        Assert.Equal([kept], ListedIds());
    }

    /// <summary>
    /// Each row gives a suffix for the slot folder's name and a file name, covering the record, its
    /// temporary and backup forms, the journal and the backup folder.
    /// </summary>
    public static TheoryData<string, string> TeamRecordTraces => new()
    {
        { "", DataContainer.PREFS_PLAYER + SaveManager.RecordExtension },
        { "", DataContainer.PREFS_SEASON + SaveManager.RecordExtension + SaveManager.TemporaryExtension },
        { "", DataContainer.PREFS_SEASON + SaveManager.RecordExtension + SaveManager.BackupExtension },
        { "", SaveJournal.FileName },
        { DataSaver.BackupFolderSuffix, DataContainer.PREFS_PLAYER + SaveManager.RecordExtension },
    };

    // Whatever is left of a profile or a season, whole or damaged, may be restored: such a slot is never removed.
    [Theory]
    [MemberData(nameof(TeamRecordTraces))]
    public void A_slot_holding_any_trace_of_a_team_record_is_kept_even_damaged(string folderSuffix, string fileName)
    {
        var gameId = Registry.AddNewSave();
        var folder = Root.Folder("Save_" + gameId + folderSuffix);
        Directory.CreateDirectory(folder);
        // The same two bytes go under each file name, so the rows differ only in where the file
        // lies and what it is called.
        File.WriteAllBytes(Path.Combine(folder, fileName), [0x13, 0x37]);

        Assert.Empty(Registry.RemoveSlotsWithoutTeam());

        Assert.Equal([gameId], ListedIds());
        Assert.True(File.Exists(Path.Combine(folder, fileName)));
        Assert.Equal(gameId, Registry.GetLastGameSaveId());
    }

    [Fact]
    public void A_named_slot_and_a_slot_whose_profile_is_only_held_by_an_open_unit_are_kept()
    {
        var named = Registry.AddNewSave();
        Registry.SaveGameSaves([new GameSaveMetadata(named) { TeamName = "Rain Kings" }]);
        var held = Registry.AddNewSave();
        // The removal runs while the unit is still open, when the profile belongs to the unit; a
        // check that looked at finished records alone would delete a slot in the middle of its
        // creation.
        using (Root.Saver.BeginUnit("creation"))
        {
            Root.Saver.Save(DataContainer.PREFS_PLAYER, new PlayerProfile { Wins = 0 }, true);

            Assert.Empty(Registry.RemoveSlotsWithoutTeam());
        }

        Assert.Equal([named, held], ListedIds());
    }
    // A deletion or a creation stopped between the slot list and the folders leaves folders that no list names.
    [Fact]
    public void Unlisted_folders_go_only_when_they_hold_nothing_of_a_team()
    {
        var listed = Registry.AddNewSave();
        WriteProfileInto(listed, wins: 1);
        Registry.SaveGameSaves([new GameSaveMetadata(listed) { TeamName = "Harbour Owls" }]);
        var stray = Guid.NewGuid().ToString("D");
        var strayWithProfile = Guid.NewGuid().ToString("D");
        // One unlisted id owns three folders here, yet the removal must report it once and delete
        // all three.
        foreach (var folder in new[] { "Save_" + stray, "Save_" + stray + DataSaver.BackupFolderSuffix, "Save_" + stray + DataSaver.MirrorFolderSuffix })
        {
            Directory.CreateDirectory(Root.Folder(folder));
            File.WriteAllBytes(Path.Combine(Root.Folder(folder), "PREFS_GAMEDAY_1" + SaveManager.RecordExtension), [1, 2]);
        }

        // The profile lies in the mirror folder alone, which is enough to keep this unlisted slot.
        Directory.CreateDirectory(Root.Folder("Save_" + strayWithProfile + DataSaver.MirrorFolderSuffix));
        File.WriteAllBytes(Path.Combine(Root.Folder("Save_" + strayWithProfile + DataSaver.MirrorFolderSuffix), DataContainer.PREFS_PLAYER + SaveManager.RecordExtension), [1]);
        // This name carries the slot prefix but no GUID, and the folder must stay even though it
        // is empty.
        Directory.CreateDirectory(Root.Folder("Save_not-a-slot"));

        Assert.Equal([stray], Registry.RemoveSlotsWithoutTeam());

        Assert.False(Directory.Exists(SlotFolder(stray)));
        Assert.False(Directory.Exists(BackupFolder(stray)));
        Assert.False(Directory.Exists(Root.Folder("Save_" + stray + DataSaver.MirrorFolderSuffix)));
        Assert.True(Directory.Exists(Root.Folder("Save_" + strayWithProfile + DataSaver.MirrorFolderSuffix)));
        Assert.True(Directory.Exists(Root.Folder("Save_not-a-slot")));
        Assert.True(File.Exists(Root.RecordFile("Save_" + listed, DataContainer.PREFS_PLAYER)));
        Assert.Equal([listed], ListedIds());
    }
}
