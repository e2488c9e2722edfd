/*
 * Checks where DataSaver puts its records and what its slot operations do to the folders: saving,
 * deleting, copying and restoring a slot, purging, and refusing bad slot ids and keys. Each test
 * works under its own temporary root and looks at the result both through the saver and directly
 * on disk. Records saved with useGameId go to the folder of the slot chosen by the last
 * SetCurrentGameId, so the order of selecting and saving matters throughout. The constructor
 * diverts the static log sink into a list for the tests that check messages, and Dispose undoes
 * it.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class DataSaverTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string SlotA = "0f8fad5b-d9cb-469f-a165-70867728950e";
    private const string SlotB = "7c9e6679-7425-40de-944b-e07fc1f90ae7";

    private readonly TempSaveRoot _root = new();
    /// <summary>
    /// Filled by the sink set in the constructor, with each message in the order it was logged.
    /// </summary>
    private readonly List<(string Level, string Text)> _log = [];

    public DataSaverTests()
    {
        Logger.Sink = (level, text) => _log.Add((level, text));
    }

    private DataSaver Saver => _root.Saver;

    /// <summary>
    /// The sink is static and would go on feeding this instance's list after the test, so it is
    /// cleared before the folder and the session are given up.
    /// </summary>
    public void Dispose()
    {
        Logger.Sink = null;
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void Records_go_to_the_global_folder_the_slot_folder_or_Save_underscore_without_a_slot()
    {
        Saver.Save("PREFS_SETTINGS", "global", useGameId: false);
        // This save has to come before a slot is selected: with no id the folder name is the bare
        // prefix "Save_", distinct from the global "Save".
        Saver.Save("PREFS_PLAYER", "no slot", useGameId: true);
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_PLAYER", "slot a", useGameId: true);

        Assert.True(File.Exists(_root.RecordFile("Save", "PREFS_SETTINGS")));
        Assert.True(File.Exists(_root.RecordFile("Save_", "PREFS_PLAYER")));
        Assert.True(File.Exists(_root.RecordFile("Save_" + SlotA, "PREFS_PLAYER")));
        Assert.Equal("slot a", Saver.Load<string>("PREFS_PLAYER", true));
    }

    // A record saved alone, outside a unit and with no journal standing; a slot's record goes with its mirror
    // copy under a journal, which covers it instead (SaveUnitTests).
    [Fact]
    public void The_first_save_writes_directly_and_the_second_keeps_the_previous_content_as_backup()
    {
        var file = _root.RecordFile("Save", "PREFS_SEASON");

        Saver.Save("PREFS_SEASON", new SampleRecord { Name = "first", Value = 1 }, false);
        var firstBytes = File.ReadAllBytes(file);
        // The pattern would also match a temporary or backup file beside the record, so a single
        // hit means that the first save left neither.
        Assert.Equal([file], Directory.GetFiles(_root.Folder("Save"), "PREFS_SEASON*"));

        Saver.Save("PREFS_SEASON", new SampleRecord { Name = "second", Value = 2 }, false);

        Assert.Equal("second", Saver.Load<SampleRecord>("PREFS_SEASON", false)!.Name);
        // The backup holds the exact bytes of the first save, and the temporary file is gone once
        // the second save is done.
        Assert.Equal(firstBytes, File.ReadAllBytes(file + ".tmp.qvlbk"));
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Theory]
    [InlineData("alone")]
    [InlineData("in a unit of one")]
    [InlineData("in a unit of two")]
    public void Saving_null_deletes_the_record_and_the_previous_copy_beside_it(string how)
    {
        // The second save is what creates the previous copy; with one save there would be nothing
        // beside the record to delete.
        Saver.Save("PREFS_PUSH", "true", false);
        Saver.Save("PREFS_PUSH", "false", false);
        Assert.True(File.Exists(_root.RecordFile("Save", "PREFS_PUSH") + ".tmp.qvlbk"));

        if (how == "alone")
        {
            Saver.Save("PREFS_PUSH", null, false);
        }
        else
        {
            using var unit = Saver.BeginUnit("delete");
            Saver.Save("PREFS_PUSH", null, false);
            // The second record makes the unit commit a deletion together with a write, where the
            // unit of one holds just the deletion.
            if (how == "in a unit of two")
            {
                Saver.Save("PREFS_SETTINGS", "kept", false);
            }

            unit.Commit();
        }

        // Matches the record, its temporary file and its previous copy at once, so nothing may be
        // left from which the value could return.
        Assert.Empty(Directory.GetFiles(_root.Folder("Save"), "PREFS_PUSH*"));
        Assert.Null(Saver.Load<string>("PREFS_PUSH", false));
        // Deleting a record that is already gone must not throw.
        Saver.Delete("PREFS_PUSH", false);
    }

    [Fact]
    public void Slot_records_belong_to_their_slot_and_global_records_to_every_slot()
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_PLAYER", "a", true);
        Saver.Save("PREFS_PLAYER_GLOBAL", "shared", false);

        Saver.SetCurrentGameId(SlotB);
        Assert.Null(Saver.Load<string>("PREFS_PLAYER", true));
        Assert.Equal("shared", Saver.Load<string>("PREFS_PLAYER_GLOBAL", false));

        // Going back to the first slot shows that its record was out of reach under the other
        // slot, not lost.
        Saver.SetCurrentGameId(SlotA);
        Assert.Equal("a", Saver.Load<string>("PREFS_PLAYER", true));
    }

    [Fact]
    public void Missing_optional_numbers_load_as_none_and_stored_ones_as_their_value()
    {
        Saver.SetCurrentGameId(SlotA);
        // Asking for int? lets a missing record be told from a stored 0.
        Assert.Null(Saver.Load<int?>("PREFS_XP", true));

        Saver.Save("PREFS_XP", 42, true);

        Assert.Equal(42, Saver.Load<int?>("PREFS_XP", true));
    }

    /// <summary>
    /// The copy is taken at "day 3"; the restore must undo the later "day 4" and also drop
    /// PREFS_DRAFT, which the copy did not hold, so it replaces the folder and does not merge into
    /// it.
    /// </summary>
    [Fact]
    public void A_copied_slot_is_restored_whole_and_its_backup_folder_disappears()
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_SEASON", "day 3", true);
        Saver.CopySaveFolder();
        Saver.Save("PREFS_SEASON", "day 4", true);
        Saver.Save("PREFS_DRAFT", "new record", true);

        Saver.RestoreSaveFolder();

        Assert.Equal("day 3", Saver.Load<string>("PREFS_SEASON", true));
        Assert.Null(Saver.Load<string>("PREFS_DRAFT", true));
        Assert.False(Directory.Exists(_root.Folder("Save_" + SlotA + "_bck")));

        // Emptied so that the error found below can only come from the second restore. With the
        // backup used up, that call logs and leaves the slot as it is.
        _log.Clear();
        Saver.RestoreSaveFolder();
        Assert.Contains(_log, l => l.Level == "error" && l.Text.StartsWith("Either backup source ", StringComparison.Ordinal));
        Assert.Equal("day 3", Saver.Load<string>("PREFS_SEASON", true));
    }

    [Fact]
    public void The_backup_mirrors_the_slot_so_a_restore_never_brings_back_a_record_the_slot_had_deleted()
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_SEASON", "day 3", true);
        Saver.Save("PREFS_CURRENT_GAME", "a match in progress", true);
        Saver.CopySaveFolder();
        Saver.Save("PREFS_CURRENT_GAME", null, true);
        Saver.Save("PREFS_SEASON", "day 4", true);

        // The backup already holds PREFS_CURRENT_GAME from the first copy. This copy must remove
        // it there, as a copy that only added and overwrote files would let the restore bring the
        // match back.
        Saver.CopySaveFolder();
        Saver.RestoreSaveFolder();

        Assert.Equal("day 4", Saver.Load<string>("PREFS_SEASON", true));
        Assert.Null(Saver.Load<string>("PREFS_CURRENT_GAME", true));
    }

    [Fact]
    public void Copying_a_slot_that_was_never_written_keeps_the_backup_it_had()
    {
        Saver.SetCurrentGameId(SlotB);
        // The backup is made by hand because the slot has no folder of its own. Its three bytes
        // are no real record, which does not matter: the test looks only at whether the file
        // survives.
        Directory.CreateDirectory(_root.Folder("Save_" + SlotB + "_bck"));
        File.WriteAllBytes(Path.Combine(_root.Folder("Save_" + SlotB + "_bck"), "PREFS_SEASON.binary"), [1, 2, 3]);

        Saver.CopySaveFolder();

        Assert.True(File.Exists(Path.Combine(_root.Folder("Save_" + SlotB + "_bck"), "PREFS_SEASON.binary")));
    }

    [Fact]
    public void Copying_a_slot_that_was_never_written_logs_and_creates_nothing()
    {
        Saver.SetCurrentGameId(SlotB);

        Saver.CopySaveFolder();

        Assert.Contains(_log, l => l.Text.StartsWith("Dir for copy doesn't exist: ", StringComparison.Ordinal));
        Assert.False(Directory.Exists(_root.Folder("Save_" + SlotB + "_bck")));
    }

    /// <summary>
    /// The limit is the number of files one call deletes: of 150 game days the first call leaves
    /// 150 - 140 = 10 and the second leaves 0; of 210 articles it is 210 - 200 = 10, then 0.
    /// </summary>
    [Theory]
    [InlineData("PREFS_GAMEDAY", 150, 140)]
    [InlineData("pellam_", 210, 200)]
    public void Purges_delete_a_bounded_number_of_files_per_call(string keyPart, int files, int limit)
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_SEASON", "kept", true);
        for (var i = 0; i < files; i++)
        {
            // One byte per file is enough, since the purges must delete these files without their
            // being readable records. The names run from keyPart0 upwards.
            File.WriteAllBytes(_root.RecordFile("Save_" + SlotA, keyPart + i), [1]);
        }

        void Purge()
        {
            if (keyPart == "pellam_")
            {
                Saver.DeleteAllPellamArticles();
            }
            else
            {
                Saver.DeleteAllGameDays();
            }
        }

        int Remaining() => Directory.GetFiles(_root.Folder("Save_" + SlotA), "*" + keyPart + "*").Length;

        Purge();
        Assert.Equal(files - limit, Remaining());
        Purge();
        Assert.Equal(0, Remaining());
        // A record whose key does not contain the purged part outlives both calls.
        Assert.Equal("kept", Saver.Load<string>("PREFS_SEASON", true));
    }

    [Fact]
    public void Deleting_a_slot_removes_its_folder_and_its_backup_and_keeps_the_others()
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_SEASON", "a", true);
        Saver.CopySaveFolder();
        Saver.SetCurrentGameId(SlotB);
        Saver.Save("PREFS_SEASON", "b", true);

        // The other slot is selected at this point, so the deletion cannot rely on the current
        // slot.
        Saver.DeleteSaveFolder(SlotA);

        // The deletion works on the id given: the selected slot stays selected, and its writes stay in its folder.
        Assert.Equal(SlotB, Saver.GetCurrentGameId());
        Assert.False(Directory.Exists(_root.Folder("Save_" + SlotA)));
        Assert.False(Directory.Exists(_root.Folder("Save_" + SlotA + "_bck")));
        Assert.True(Directory.Exists(_root.Folder("Save_" + SlotB)));
    }

    [Fact]
    public async Task Deleting_a_slot_while_the_selected_slot_is_written_leaves_no_folder_of_it_and_loses_no_write()
    {
        Saver.SetCurrentGameId(SlotB);
        // The background task writes to SlotB while the loop below creates and deletes SlotA, so
        // the deletions run against live writes of the same saver.
        var writes = Task.Run(() =>
        {
            for (var i = 0; i < 400; i++)
            {
                Saver.Save("PREFS_RECORD" + (i % 4), i, true);
            }
        });
        // A second manager on the same root writes SlotA's file by folder name. Selecting SlotA on
        // the shared saver instead would send the background writes to the wrong slot.
        var files = new SaveManager(_root.Root);
        for (var round = 0; round < 20; round++)
        {
            files.Save("a", "PREFS_SEASON", "Save_" + SlotA);
            Saver.DeleteSaveFolder(SlotA);
            Assert.False(Directory.Exists(_root.Folder("Save_" + SlotA)));
        }

        // The writes must be finished before the values are read.
        await writes;
        Assert.Equal(SlotB, Saver.GetCurrentGameId());
        // Key number i % 4 is last written in the final four rounds: 396 goes to key 0, 397 to key
        // 1, 398 to key 2 and 399 to key 3. Any other value means that a write was lost.
        Assert.Equal([396, 397, 398, 399], Enumerable.Range(0, 4).Select(i => Saver.Load<int>("PREFS_RECORD" + i, true)));
    }

    /// <summary>
    /// The upper-case id and those with a leading space or a trailing newline would still parse as
    /// a Guid, so the check has to match the exact text form and not merely parse it.
    /// </summary>
    [Theory]
    [InlineData("../../home")]
    [InlineData("")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e/..")]
    [InlineData("not-a-slot")]
    [InlineData("0F8FAD5B-D9CB-469F-A165-70867728950E")]
    [InlineData(" 0f8fad5b-d9cb-469f-a165-70867728950e")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e\n")]
    public void Slot_ids_that_the_game_does_not_generate_are_refused_before_any_path_is_built(string slotId)
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_SEASON", "safe", true);

        Assert.Throws<ArgumentException>(() => Saver.SetCurrentGameId(slotId));
        Assert.Throws<ArgumentException>(() => Saver.DeleteSaveFolder(slotId));

        // A refused id leaves both the selection and the slot's records as they were.
        Assert.Equal(SlotA, Saver.GetCurrentGameId());
        Assert.Equal("safe", Saver.Load<string>("PREFS_SEASON", true));
    }

    /// <summary>
    /// Save, Load and Delete must each refuse such a key, whether it climbs out at its start,
    /// climbs out from the middle or is empty.
    /// </summary>
    [Theory]
    [InlineData("../PREFS_SETTINGS")]
    [InlineData("PREFS_GAMEDAY/../../x")]
    [InlineData("")]
    public void Keys_cannot_leave_their_folder(string key)
    {
        Assert.Throws<ArgumentException>(() => Saver.Save(key, "x", false));
        Assert.Throws<ArgumentException>(() => Saver.Load<string>(key, false));
        Assert.Throws<ArgumentException>(() => Saver.Delete(key, false));
    }

    [Fact]
    public async Task Concurrent_writes_of_one_key_never_overlap()
    {
        Saver.SetCurrentGameId(SlotA);
        Saver.Save("PREFS_PLAYER", new SampleRecord { Name = "start" }, true);

        // The query is lazy: WhenAll enumerates it and so starts the 24 writes without waiting
        // between them.
        var writes = Enumerable.Range(0, 24)
            .Select(i => Saver.SaveAsync("PREFS_PLAYER", new SampleRecord { Name = "w" + i, Value = i, Tags = [.. Enumerable.Repeat("t", 200)] }, true));
        await Task.WhenAll(writes);

        var loaded = Saver.Load<SampleRecord>("PREFS_PLAYER", true)!;
        // Any write may come last, so the test accepts each winner but wants it whole: "w7" has to
        // come with Value 7 and all 200 tags. The "start" record would fail here too.
        Assert.Equal("w" + loaded.Value, loaded.Name);
        Assert.Equal(200, loaded.Tags.Count);
    }

    [Fact]
    public async Task An_asynchronous_write_keeps_the_slot_selected_when_it_was_asked()
    {
        Saver.SetCurrentGameId(SlotA);
        // Not awaited until the other slot is selected, so the write must take its slot at the
        // call and not when it runs; otherwise "a" could land in SlotB.
        var write = Saver.SaveAsync("PREFS_PLAYER", "a", true);
        Saver.SetCurrentGameId(SlotB);
        await write;

        Assert.Null(Saver.Load<string>("PREFS_PLAYER", true));
        Saver.SetCurrentGameId(SlotA);
        Assert.Equal("a", Saver.Load<string>("PREFS_PLAYER", true));
    }
}
