using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The units of work of the save store: held until their commit, written through the folder's journal, and after
/// a stop at any step of the commit found by the next open exactly as before or exactly as after.
/// </summary>
[Collection("ProcessState")]
public sealed class SaveUnitTests : IDisposable
{
    private const string Slot = "0f8fad5b-d9cb-469f-a165-70867728950e";

    // A unit that replaces one record, writes a new one, deletes a third, and changes one global record.
    private static readonly string[] Keys = ["PREFS_SEASON", "PREFS_GAMEDAY1", "PREFS_PLAYER"];

    private readonly TempSaveRoot _root = new();

    public SaveUnitTests()
    {
        _root.Saver.SetCurrentGameId(Slot);
        _root.Saver.Save("PREFS_SEASON", "season before", true);
        _root.Saver.Save("PREFS_PLAYER", "profile before", true);
        _root.Saver.Save("PREFS_GAME_SAVES", "list before", false);
        _root.Saver.Checkpoint();
    }

    public void Dispose()
    {
        SaveManager.StepProbe = null;
        _root.Dispose();
    }

    /// <summary>
    /// Steps of the unit's commit: the journal written and flushed, then five records written in place (two of
    /// the slot, their copies in its mirror, the global record) and two deleted (the record and its mirror copy);
    /// then, at a checkpoint, the flush of the written records and the journal's drop.
    /// </summary>
    public static TheoryData<int> CommitSteps => [.. Enumerable.Range(1, CommitAndCheckpointSteps)];

    /// <summary>Steps of the replay of the unit's journal: five records written, two deleted, the journal dropped.</summary>
    public static TheoryData<int> ReplaySteps => [.. Enumerable.Range(1, 8)];

    private const int CommitAndCheckpointSteps = 10;

    // The global records hold the device's online login key: no other account of the machine may read them.
    [Fact]
    public void Records_written_alone_or_in_a_unit_are_readable_by_their_user_only()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        _root.Saver.Save("GAME_BACKEND_PROFILE_PREFS", "login key", false);
        using (var unit = _root.Saver.BeginUnit("test"))
        {
            WriteUnit();
            unit.Commit();
        }

        var files = new[] { _root.RecordFile("Save", "GAME_BACKEND_PROFILE_PREFS"), _root.RecordFile("Save", "PREFS_GAME_SAVES"), _root.RecordFile("Save_" + Slot, "PREFS_SEASON") };
        foreach (var file in files)
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void A_unit_writes_nothing_until_it_commits_and_its_reads_see_what_it_holds()
    {
        using (var unit = _root.Saver.BeginUnit("test"))
        {
            WriteUnit();

            Assert.Equal("season after", _root.Saver.Load<string>("PREFS_SEASON", true));
            Assert.Null(_root.Saver.Load<string>("PREFS_PLAYER", true));
            Assert.Equal(Before(), OnDisk());
            unit.Commit();
        }

        Assert.Equal(After(), OnDisk());

        // The journal stands until a checkpoint has the unit's files on the disk.
        Assert.Single(Directory.GetFiles(_root.Root, SaveJournal.FileName + ".*", SearchOption.AllDirectories));
        _root.Saver.Checkpoint();
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
        Assert.Equal(After(), OnDisk());
    }

    [Fact]
    public void A_unit_left_without_its_commit_is_written_by_the_next_one_and_a_discarded_one_never()
    {
        using (_root.Saver.BeginUnit("left"))
        {
            _root.Saver.Save("PREFS_SEASON", "season after", true);
        }

        Assert.Equal("season before", OnDisk()["PREFS_SEASON"]);
        _root.Saver.Save("PREFS_PLAYER", "profile after", true);
        Assert.Equal(("season after", "profile after"), (OnDisk()["PREFS_SEASON"], OnDisk()["PREFS_PLAYER"]));

        using (var unit = _root.Saver.BeginUnit("dropped"))
        {
            _root.Saver.Save("PREFS_SEASON", "season dropped", true);
            unit.Discard();
        }

        Assert.Equal("season after", _root.Saver.Load<string>("PREFS_SEASON", true));
    }

    [Theory]
    [MemberData(nameof(CommitSteps))]
    public void A_stop_at_any_step_of_a_commit_leaves_the_slot_as_before_or_as_after_at_the_next_open(int step)
    {
        var steps = 0;
        var journalWritten = false;
        _root.Saver.CheckpointBytes = 0;
        SaveManager.StepProbe = name =>
        {
            if (++steps == step)
            {
                throw new StoppedHere();
            }

            journalWritten |= name == "journal";
        };
        var next = StopInCommitAndStartAgain();

        Assert.Equal(journalWritten ? After() : Before(), OnDisk(next));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
        Assert.True(step <= 1 ? !journalWritten : journalWritten, $"step {step}");
    }

    [Fact]
    public void A_commit_takes_its_steps_in_order_and_a_checkpoint_flushes_then_drops_the_journal()
    {
        var steps = new List<string>();
        _root.Saver.CheckpointBytes = 0;
        SaveManager.StepProbe = steps.Add;
        using (var unit = _root.Saver.BeginUnit("test"))
        {
            WriteUnit();
            unit.Commit();
        }

        // The checkpoint the commit started runs after it returns; waiting for it adds no step of its own.
        _root.Saver.Checkpoint();
        Assert.Equal(CommitAndCheckpointSteps, steps.Count);
        Assert.Equal("journal", steps[0]);
        Assert.Equal(["delete", "delete", "write", "write", "write", "write", "write"], steps[1..^2].Order(StringComparer.Ordinal));
        Assert.Equal(["flush", "drop"], steps[^2..]);
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
    }

    // Each commit here starts a checkpoint that runs after it returns, beside the next commits: every commit reads
    // back at once, and a store opened on the root at any moment (as a new scene's is) finds the last commit.
    [Fact]
    public void Commits_beside_the_checkpoint_they_started_read_back_whole_from_the_store_and_from_a_store_opened_after()
    {
        _root.Saver.CheckpointBytes = 0;
        for (var i = 0; i < 40; i++)
        {
            using (var unit = _root.Saver.BeginUnit("test"))
            {
                _root.Saver.Save("PREFS_SEASON", "season " + i, true);
                _root.Saver.Save("PREFS_GAMEDAY1", "day " + i, true);
                unit.Commit();
            }

            Assert.Equal("season " + i, _root.Saver.Load<string>("PREFS_SEASON", true));
            if (i % 4 == 3)
            {
                var next = new DataSaver(_root.Root);
                next.Init();
                next.SetCurrentGameId(Slot);
                Assert.Equal(("season " + i, "day " + i), (next.Load<string>("PREFS_SEASON", true), next.Load<string>("PREFS_GAMEDAY1", true)));
            }
        }

        _root.Saver.Checkpoint();
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
        Assert.Equal("season 39", OnDisk()["PREFS_SEASON"]);
    }

    /// <summary>
    /// A stop after the unit committed and before any of its records was put in place, then a second stop at each
    /// step of the next start's replay: the start after finds the unit whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReplaySteps))]
    public void A_stop_at_any_step_of_the_replay_leaves_the_journal_to_the_next_start(int step)
    {
        CommitStoppedPastTheJournal();

        var replaySteps = 0;
        SaveManager.StepProbe = _ =>
        {
            if (++replaySteps == step)
            {
                throw new StoppedHere();
            }
        };
        Assert.Throws<StoppedHere>(() => new DataSaver(_root.Root).Init());
        SaveManager.StepProbe = null;

        var next = new DataSaver(_root.Root);
        next.Init();
        next.SetCurrentGameId(Slot);
        Assert.Equal(After(), OnDisk(next));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(_root.Root, "*" + SaveManager.TemporaryExtension, SearchOption.AllDirectories));
    }

    // Commits the test unit with a stop at the first step past the journal, and at every one after it on whichever
    // thread it runs: the unit is committed, none of its records put in place.
    private void CommitStoppedPastTheJournal()
    {
        var committed = false;
        SaveManager.StepProbe = name =>
        {
            if (committed)
            {
                throw new StoppedHere();
            }

            committed = name == "journal";
        };
        var unit = _root.Saver.BeginUnit("test");
        WriteUnit();
        Assert.Throws<StoppedHere>(unit.Commit);
    }

    [Fact]
    public void The_journal_carries_every_record_of_the_unit_and_is_whole_before_any_record_is_touched()
    {
        var folder = _root.Folder("Save_" + Slot);
        var mirror = "Save_" + Slot + DataSaver.MirrorFolderSuffix;

        CommitStoppedPastTheJournal();
        SaveManager.StepProbe = null;

        var journal = Assert.Single(Directory.GetFiles(folder, SaveJournal.FileName + ".*"));
        var read = SaveRecordCodec.Decode<SaveJournal>(File.ReadAllBytes(journal), SaveJournal.Key);
        var written = read.Entries.Where(entry => entry.Written).ToDictionary(entry => (entry.Folder, entry.Key), entry => SaveRecordCodec.Decode<string>(read.Contents![entry.Content], entry.Key));
        Assert.Equal(
            new Dictionary<(string, string), string>
            {
                [("Save_" + Slot, "PREFS_SEASON")] = "season after", [("Save_" + Slot, "PREFS_GAMEDAY1")] = "day after", [("Save", "PREFS_GAME_SAVES")] = "list after",
                [(mirror, "PREFS_SEASON")] = "season after", [(mirror, "PREFS_GAMEDAY1")] = "day after",
            },
            written);
        Assert.Equal(["PREFS_PLAYER", "PREFS_PLAYER"], read.Entries.Where(entry => !entry.Written).Select(entry => entry.Key));

        // A slot's record and its mirror copy share their bytes in the journal; no record was touched yet.
        Assert.Equal(3, read.Contents!.Count);
        Assert.Equal(Before(), OnDisk());

        var next = new DataSaver(_root.Root);
        next.Init();
        next.SetCurrentGameId(Slot);
        Assert.Equal(After(), OnDisk(next));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The records of a committed unit are not flushed on their own: a loss of power before the checkpoint can
    /// leave any of them short, in the slot or in its mirror. Each is cut as such a loss would leave it; the next
    /// start writes it again from the journal, and the slot and its mirror agree with nothing reported damaged.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("", 9)]
    [InlineData(DataSaver.MirrorFolderSuffix, 0)]
    [InlineData(DataSaver.MirrorFolderSuffix, 9)]
    public void A_record_cut_short_before_the_checkpoint_is_written_again_from_the_journal_at_the_next_open(string folderSuffix, int keptBytes)
    {
        using (var unit = _root.Saver.BeginUnit("test"))
        {
            WriteUnit();
            unit.Commit();
        }

        foreach (var key in new[] { "PREFS_SEASON", "PREFS_GAMEDAY1" })
        {
            var file = _root.RecordFile("Save_" + Slot + folderSuffix, key);
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..keptBytes]);
        }

        var next = new DataSaver(_root.Root);
        next.Init();
        next.SetCurrentGameId(Slot);

        Assert.Equal(After(), OnDisk(next));
        Assert.Empty(next.FindDamagedRecords(Slot));
        Assert.Equal(SlotRestorePoint.LastSave, next.PlanRestore(Slot));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A journal an older build left names new files flushed beside their records; the mirror's new file, which
    /// that build did not flush, may be short, and is then written again from the slot's.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(9)]
    public void A_journal_an_older_build_left_is_finished_at_the_next_open(int mirrorKeptBytes)
    {
        var mirror = "Save_" + Slot + DataSaver.MirrorFolderSuffix;
        var records = new[]
        {
            ("Save_" + Slot, "PREFS_SEASON", "season after"), ("Save_" + Slot, "PREFS_GAMEDAY1", "day after"), ("Save", "PREFS_GAME_SAVES", "list after"),
            (mirror, "PREFS_SEASON", "season after"), (mirror, "PREFS_GAMEDAY1", "day after"),
        };
        foreach (var (folder, key, text) in records)
        {
            var bytes = SaveRecordCodec.Encode(key, text);
            File.WriteAllBytes(_root.RecordFile(folder, key) + SaveManager.TemporaryExtension, folder == mirror && mirrorKeptBytes >= 0 ? bytes[..mirrorKeptBytes] : bytes);
        }

        var entries = records.Select(record => new SaveJournalEntry { Folder = record.Item1, Key = record.Item2, Written = true })
            .Append(new SaveJournalEntry { Folder = "Save_" + Slot, Key = "PREFS_PLAYER" }).Append(new SaveJournalEntry { Folder = mirror, Key = "PREFS_PLAYER" }).ToList();
        File.WriteAllBytes(Path.Combine(_root.Folder("Save_" + Slot), SaveJournal.FileName), SaveRecordCodec.Encode(SaveJournal.Key, new SaveJournal { Entries = entries }));

        var next = new DataSaver(_root.Root);
        next.Init();
        next.SetCurrentGameId(Slot);

        Assert.Equal(After(), OnDisk(next));
        Assert.Empty(next.FindDamagedRecords(Slot));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(_root.Root, "*" + SaveManager.TemporaryExtension, SearchOption.AllDirectories));
    }

    // A deletion of a record that has no file changes nothing: it adds no journal to a unit that writes one record.
    [Fact]
    public void A_unit_deleting_a_record_that_was_never_written_commits_its_one_change_without_a_journal()
    {
        // With no journal standing: one would put its older copy back after a record written alone.
        var steps = new List<string>();
        SaveManager.StepProbe = steps.Add;
        using (var unit = _root.Saver.BeginUnit("one change"))
        {
            _root.Saver.Delete("PREFS_CURRENT_GAME", false);
            _root.Saver.Save("PREFS_GAME_SAVES", "list after", false);
            unit.Commit();
        }

        Assert.Equal(["write", "move"], steps);
        Assert.Equal("list after", _root.Saver.Load<string>("PREFS_GAME_SAVES", false));
        Assert.Null(_root.Saver.Load<string>("PREFS_CURRENT_GAME", false));
    }

    [Fact]
    public void A_journal_that_does_not_read_whole_is_dropped_and_one_naming_a_path_outside_the_root_is_not_followed()
    {
        var folder = _root.Folder("Save_" + Slot);
        File.WriteAllBytes(Path.Combine(folder, SaveJournal.FileName), [0x95, 0xA5, 0x5A]);
        var outside = Path.Combine(_root.Root, "outside.binary");
        File.WriteAllText(outside, "keep");
        var hostile = new SaveJournal { Entries = [new SaveJournalEntry { Folder = "..", Key = "outside", Written = false }] };
        Directory.CreateDirectory(_root.Folder("Save"));
        File.WriteAllBytes(Path.Combine(_root.Folder("Save"), SaveJournal.FileName), SaveRecordCodec.Encode(SaveJournal.Key, hostile));

        // The same in the numbered form, with an entry naming contents the journal does not carry.
        File.WriteAllBytes(Path.Combine(folder, SaveJournal.FileName + ".0000000007"), [0x95, 0xA5, 0x5A]);
        var numbered = new SaveJournal
        {
            Entries = [new SaveJournalEntry { Folder = "..", Key = "outside", Written = false }, new SaveJournalEntry { Folder = "Save_" + Slot, Key = "PREFS_SEASON", Written = true, Content = 3 }],
            Contents = [],
        };
        File.WriteAllBytes(Path.Combine(_root.Folder("Save"), SaveJournal.FileName + ".0000000008"), SaveRecordCodec.Encode(SaveJournal.Key, numbered));

        _root.Saver.Init();

        Assert.Equal(Before(), OnDisk());
        Assert.True(File.Exists(outside));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_restore_takes_the_last_save_from_the_mirror_else_the_whole_backup_else_changes_nothing()
    {
        _root.Saver.CopySaveFolder();
        _root.Saver.Save("PREFS_SEASON", "season later", true);
        var season = _root.RecordFile("Save_" + Slot, "PREFS_SEASON");
        var mirror = _root.Folder("Save_" + Slot + DataSaver.MirrorFolderSuffix);
        var backupFolder = _root.Folder("Save_" + Slot + DataSaver.BackupFolderSuffix);
        File.WriteAllBytes(season, [1, 2, 3]);

        // The mirror holds the last save: nothing is lost.
        Assert.Equal(SlotRestorePoint.LastSave, _root.Saver.RestoreLastGoodBackup(Slot));
        Assert.Equal("season later", _root.Saver.Load<string>("PREFS_SEASON", true));
        Assert.True(Directory.Exists(backupFolder));

        // With the mirror's copy damaged too, the whole backup: the slot as it was when last opened.
        File.WriteAllBytes(season, [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(mirror, "PREFS_SEASON" + SaveManager.RecordExtension), [4]);
        Assert.Equal(SlotRestorePoint.LastOpening, _root.Saver.RestoreLastGoodBackup(Slot));
        Assert.Equal("season before", _root.Saver.Load<string>("PREFS_SEASON", true));

        // Neither: nothing changes, and a whole previous copy beside the record is never taken on its own.
        _root.Saver.Save("PREFS_SEASON", "season later", true);
        File.WriteAllBytes(Path.Combine(backupFolder, "PREFS_PLAYER" + SaveManager.RecordExtension), [9]);
        File.WriteAllBytes(Path.Combine(mirror, "PREFS_SEASON" + SaveManager.RecordExtension), [4]);
        File.WriteAllBytes(season, [1, 2, 3]);
        File.WriteAllBytes(season + SaveManager.TemporaryExtension + SaveManager.BackupExtension, SaveRecordCodec.Encode("PREFS_SEASON", "season later"));
        Assert.Equal(SlotRestorePoint.None, _root.Saver.RestoreLastGoodBackup(Slot));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(season));
    }

    [Fact]
    public void A_commit_writes_only_the_records_that_changed_and_rewrites_one_changed_on_disk_since()
    {
        var steps = new List<string>();
        SaveManager.StepProbe = steps.Add;
        using (var unit = _root.Saver.BeginUnit("same again"))
        {
            _root.Saver.Save("PREFS_SEASON", "season before", true);
            _root.Saver.Save("PREFS_PLAYER", "profile after", true);
            _root.Saver.Save("PREFS_GAME_SAVES", "list before", false);
            unit.Commit();
        }

        // One changed record, with its copy in the slot's mirror: the two are written and moved under a journal;
        // the unchanged records are not written.
        Assert.Equal(["journal", "write", "write"], steps);

        var season = _root.RecordFile("Save_" + Slot, "PREFS_SEASON");
        File.WriteAllBytes(season, [1, 2, 3]);
        _root.Saver.Save("PREFS_SEASON", "season before", true);
        Assert.Equal("season before", OnDisk()["PREFS_SEASON"]);
    }

    // A new scene's store takes over the root while the journals of the one it replaces still stand.
    [Theory]
    [InlineData("alone")]
    [InlineData("in a unit")]
    public void A_store_taking_over_the_root_finishes_the_journals_it_finds_before_its_first_write(string how)
    {
        using (var unit = _root.Saver.BeginUnit("test"))
        {
            WriteUnit();
            unit.Commit();
        }

        Assert.NotEmpty(Directory.GetFiles(_root.Root, SaveJournal.FileName + ".*", SearchOption.AllDirectories));
        var next = new DataSaver(_root.Root);
        next.SetCurrentGameId(Slot);
        if (how == "alone")
        {
            next.Save("PREFS_GAME_SAVES", "list later", false);
        }
        else
        {
            using var unit = next.BeginUnit("later");
            next.Save("PREFS_GAME_SAVES", "list later", false);
            next.Save("PREFS_SEASON", "season later", true);
            unit.Commit();
        }

        var started = new DataSaver(_root.Root);
        started.Init();
        var expected = After();
        expected["PREFS_GAME_SAVES"] = "list later";
        if (how != "alone")
        {
            expected["PREFS_SEASON"] = "season later";
        }

        Assert.Equal(expected, OnDisk(started));
    }

    // The journal covers a record it replaces: no previous copy is kept beside it, and one left from before goes.
    // A record replaced alone, with no journal, keeps its previous copy.
    [Fact]
    public void Only_a_record_replaced_alone_keeps_its_previous_copy_beside_it()
    {
        var slot = _root.Folder("Save_" + Slot);
        var mirror = _root.Folder("Save_" + Slot + DataSaver.MirrorFolderSuffix);
        var previousCopy = "PREFS_SEASON" + SaveManager.RecordExtension + SaveManager.TemporaryExtension + SaveManager.BackupExtension;
        File.WriteAllBytes(Path.Combine(slot, previousCopy), [7]);
        File.WriteAllBytes(Path.Combine(mirror, previousCopy), [7]);

        _root.Saver.Save("PREFS_SEASON", "season later", true);

        Assert.Equal(File.ReadAllBytes(Path.Combine(mirror, "PREFS_SEASON" + SaveManager.RecordExtension)), File.ReadAllBytes(Path.Combine(slot, "PREFS_SEASON" + SaveManager.RecordExtension)));
        Assert.Empty(Directory.GetFiles(slot, "*" + SaveManager.BackupExtension));
        Assert.Empty(Directory.GetFiles(mirror, "*" + SaveManager.BackupExtension));
        Assert.Equal("season later", _root.Saver.Load<string>("PREFS_SEASON", true));

        var before = File.ReadAllBytes(_root.RecordFile("Save", "PREFS_GAME_SAVES"));
        _root.Saver.Save("PREFS_GAME_SAVES", "list later", false);
        Assert.Equal(before, File.ReadAllBytes(_root.RecordFile("Save", "PREFS_GAME_SAVES") + SaveManager.TemporaryExtension + SaveManager.BackupExtension));
        Assert.Empty(Directory.GetFiles(_root.Root, SaveJournal.FileName + "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void One_process_holds_a_save_root_at_a_time()
    {
        using (var first = SaveRootLock.TryAcquire(_root.Root))
        {
            Assert.NotNull(first);
            Assert.Null(SaveRootLock.TryAcquire(_root.Root));
        }

        using var again = SaveRootLock.TryAcquire(_root.Root);
        Assert.NotNull(again);
    }

    public static TheoryData<string> UnusableRoots => ["a file where the root folder goes", "a folder where the lock file goes"];

    [Theory]
    [MemberData(nameof(UnusableRoots))]
    public void A_root_that_cannot_be_used_is_told_apart_from_one_another_process_holds(string how)
    {
        var root = Path.Combine(_root.Root, "unusable");
        var folder = SaveManager.ResolveRoot(root);
        if (how == "a file where the root folder goes")
        {
            Directory.CreateDirectory(root);
            File.WriteAllText(folder, "not a folder");
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(folder, SaveRootLock.FileName));
        }

        var error = Assert.Throws<SaveRootUnavailableException>(() => SaveRootLock.TryAcquire(root));

        Assert.Equal(folder, error.Folder);
        Assert.Contains(folder, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("in use by another copy", error.Message, StringComparison.Ordinal);
    }

    // The probe set by the caller stops the commit; the next start, a new store on the root, then finishes or drops
    // the unit before anything reads it.
    private DataSaver StopInCommitAndStartAgain()
    {
        var unit = _root.Saver.BeginUnit("test");
        WriteUnit();

        // The checkpoint runs after the commit returns: a stop in it shows when the store next waits for it.
        Assert.Throws<StoppedHere>(() =>
        {
            unit.Commit();
            _root.Saver.Checkpoint();
        });
        SaveManager.StepProbe = null;

        var next = new DataSaver(_root.Root);
        next.Init();
        next.SetCurrentGameId(Slot);
        return next;
    }

    private void WriteUnit()
    {
        _root.Saver.Save("PREFS_SEASON", "season after", true);
        _root.Saver.Save("PREFS_GAMEDAY1", "day after", true);
        _root.Saver.Delete("PREFS_PLAYER", true);
        _root.Saver.Save("PREFS_GAME_SAVES", "list after", false);
    }

    private static Dictionary<string, string?> Before() =>
        new() { ["PREFS_SEASON"] = "season before", ["PREFS_GAMEDAY1"] = null, ["PREFS_PLAYER"] = "profile before", ["PREFS_GAME_SAVES"] = "list before" };

    private static Dictionary<string, string?> After() =>
        new() { ["PREFS_SEASON"] = "season after", ["PREFS_GAMEDAY1"] = "day after", ["PREFS_PLAYER"] = null, ["PREFS_GAME_SAVES"] = "list after" };

    // Read from the files, past anything a store may hold.
    private Dictionary<string, string?> OnDisk(DataSaver? store = null)
    {
        var disk = store ?? new DataSaver(_root.Root);
        disk.SetCurrentGameId(Slot);
        var records = Keys.ToDictionary(key => key, key => disk.Load<string>(key, true));
        records["PREFS_GAME_SAVES"] = disk.Load<string>("PREFS_GAME_SAVES", false);

        // The slot's mirror holds the same committed state, whatever step the commit stopped at.
        var files = new SaveManager(_root.Root);
        foreach (var key in Keys)
        {
            Assert.Equal(records[key], files.Load<string>(key, "Save_" + Slot + DataSaver.MirrorFolderSuffix));
        }

        return records;
    }

    private sealed class StoppedHere : Exception;
}
