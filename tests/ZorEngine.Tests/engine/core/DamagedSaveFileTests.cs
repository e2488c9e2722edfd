/*
 * Checks that a save record which is damaged, misplaced or of the wrong type is refused with a
 * clear error and that the refusal alters no file. The constructor saves one record twice in a
 * slot under a temporary root and keeps its path; most tests then spoil that file on disk and read
 * it back through the saver, by Load, which throws, or FindDamagedRecords, which returns the
 * errors as a list. The nil path tests skip the disk and go through SaveRecordCodec directly. Two
 * generator tests close the gaps between the hand-picked damages with random bytes and mutations.
 */
using CsCheck;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class DamagedSaveFileTests : IDisposable
{
    /// <summary>
    /// SetCurrentGameId accepts slot ids only in this lower-case hyphenated form and throws for
    /// others.
    /// </summary>
    private const string Slot = "0f8fad5b-d9cb-469f-a165-70867728950e";
    private const string Key = "PREFS_SEASON";

    private readonly TempSaveRoot _root = new();
    /// <summary>
    /// Path of the record of Key in the slot, the file that the tests overwrite, delete or replace
    /// with a folder.
    /// </summary>
    private readonly string _file;

    public DamagedSaveFileTests()
    {
        // The slot has to be selected first, since both saves go to the folder of the current
        // slot. Saving twice leaves "old" as earlier content, so a load that quietly fell back to
        // it would return a record where the tests demand an exception.
        _root.Saver.SetCurrentGameId(Slot);
        _root.Saver.Save(Key, new SampleRecord { Name = "old", Value = 1, Tags = ["a", "b"] }, true);
        _root.Saver.Save(Key, new SampleRecord { Name = "current", Value = 2, Tags = ["c"] }, true);
        _file = _root.RecordFile("Save_" + Slot, Key);
    }

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Each function takes the whole file's bytes and returns those to write in their place. The
    /// flips use XOR with a non-zero mask, so the byte is sure to change whatever it held. The last
    /// case is well formed and holds the same values as the current record, but was encoded for
    /// PREFS_PLAYER: only the key can give it away.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "truncated", b => b[..(b.Length / 2)] },
        { "last byte cut", b => b[..^1] },
        { "trailing garbage", b => [.. b, 0xC1, 0x00] },
        { "not a record", _ => "hello, this is text"u8.ToArray() },
        { "type name damaged", b => { var c = (byte[])b.Clone(); c[3] ^= 0x20; return c; } },
        { "zeroed", b => new byte[b.Length] },
        { "one bit flipped in the record", b => { var c = (byte[])b.Clone(); c[^12] ^= 0x01; return c; } },
        { "one bit flipped in the checksum", b => { var c = (byte[])b.Clone(); c[^1] ^= 0x80; return c; } },
        { "another key's record", _ => SaveRecordCodec.Encode("PREFS_PLAYER", new SampleRecord { Name = "current", Value = 2, Tags = ["c"] }) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_an_error_naming_key_and_slot_and_changes_no_file(string damage, Func<byte[], byte[]> spoil)
    {
        File.WriteAllBytes(_file, spoil(File.ReadAllBytes(_file)));
        // Both snapshots are taken after the spoiling, so a load that repaired, moved, deleted or
        // added a file would show up as a difference from the damaged state.
        var fileBefore = File.ReadAllBytes(_file);
        var filesBefore = FilesOf(_root.Root);

        var error = Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>(Key, true));

        Assert.Equal(Key, error.Key);
        Assert.Contains(Key, error.Message);
        Assert.Contains(Slot, error.Message);
        Assert.Equal(fileBefore, File.ReadAllBytes(_file));
        Assert.Equal(filesBefore, FilesOf(_root.Root));
        // The label serves to tell the cases apart in the results; this gives the parameter a use.
        Assert.True(damage.Length > 0);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_slot_check_finds_every_damaged_record_without_touching_a_file(string damage, Func<byte[], byte[]> spoil)
    {
        // A whole record beside the damaged one: the check must go on past the damage yet report
        // Key alone, so the expected list has exactly one entry.
        _root.Saver.Save("PREFS_WHOLE", new SampleRecord { Name = "whole" }, true);
        File.WriteAllBytes(_file, spoil(File.ReadAllBytes(_file)));
        var fileBefore = File.ReadAllBytes(_file);

        var damaged = _root.Saver.FindDamagedRecords(Slot);

        Assert.Equal([Key], damaged.Select(error => error.Key));
        Assert.Equal(fileBefore, File.ReadAllBytes(_file));
        Assert.True(damage.Length > 0);
    }

    /// <summary>
    /// Both files stay whole, each with the checksum it was written with, so the swap shows only
    /// because a record carries the key it was encoded for. Loading Key therefore gives a message
    /// that names PREFS_PLAYER, the key found inside.
    /// </summary>
    [Fact]
    public void Two_swapped_record_files_are_both_refused()
    {
        _root.Saver.Save("PREFS_PLAYER", new SampleRecord { Name = "profile" }, true);
        var other = _root.RecordFile("Save_" + Slot, "PREFS_PLAYER");
        var season = File.ReadAllBytes(_file);
        File.WriteAllBytes(_file, File.ReadAllBytes(other));
        File.WriteAllBytes(other, season);

        Assert.Contains("PREFS_PLAYER", Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>(Key, true)).Message);
        Assert.Equal(2, _root.Saver.FindDamagedRecords(Slot).Count);
    }

    [Fact]
    public void A_file_over_the_cap_is_refused_before_it_is_read()
    {
        // The stream must be closed before the load, or its open handle could cause a different
        // failure. One byte over the cap is the smallest length to refuse, and 1L makes the sum a
        // long.
        using (var file = new FileStream(_file, FileMode.Open, FileAccess.Write))
        {
            // A sparse file: its length is over the cap without the disk holding it.
            file.SetLength(SaveManager.MaxRecordBytes + 1L);
        }

        var error = Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>(Key, true));

        Assert.Contains("over the", error.Message);
        Assert.Single(_root.Saver.FindDamagedRecords(Slot));
    }

    [Fact]
    public void A_folder_in_place_of_a_record_is_a_damaged_record_not_a_missing_one()
    {
        // The file goes first, because a directory cannot be created under the name of an existing
        // file.
        File.Delete(_file);
        Directory.CreateDirectory(_file);

        Assert.Contains("folder", Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>(Key, true)).Message);
        Assert.Single(_root.Saver.FindDamagedRecords(Slot));
    }

    /// <summary>
    /// The test compares its argument with the first text, so a rewording here must be repeated
    /// there, or the folder case would silently run as a second over-the-cap case.
    /// </summary>
    public static TheoryData<string> GateDamages => ["a folder in place of the file", "a file over the cap"];

    [Theory]
    [MemberData(nameof(GateDamages))]
    public async Task A_read_refused_for_damage_leaves_the_record_free_for_the_next_commit(string damage)
    {
        File.Delete(_file);
        if (damage == "a folder in place of the file")
        {
            Directory.CreateDirectory(_file);
        }
        else
        {
            using var file = new FileStream(_file, FileMode.Create, FileAccess.Write);
            file.SetLength(SaveManager.MaxRecordBytes + 1L);
        }

        // Load and the slot check each meet the damage once, so a gate kept by either would block
        // the commit below.
        Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>(Key, true));
        Assert.Single(_root.Saver.FindDamagedRecords(Slot));
        // The folder must go, as it occupies the record's file name; the oversized file stays, and
        // the commit has to replace it.
        if (Directory.Exists(_file))
        {
            Directory.Delete(_file);
        }

        // The commit writes the record from other threads: a gate left held by the read above would stop it for good,
        // so it gets a budget and fails (timed out) rather than hangs.
        var commit = Task.Run(() =>
        {
            using var unit = _root.Saver.BeginUnit("after the damaged read");
            _root.Saver.Save(Key, new SampleRecord { Name = "mended" }, true);
            _root.Saver.Save("PREFS_OTHER", new SampleRecord { Name = "other" }, true);
            unit.Commit();
        });

        // WaitAsync throws a TimeoutException when the budget runs out, and passes on any
        // exception the commit itself threw.
        await commit.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("mended", _root.Saver.Load<SampleRecord>(Key, true)!.Name);
    }

    /// <summary>
    /// A folder under the mirrored record's file name makes it impossible to write the copy there.
    /// The first save must still reach the slot, at the price of the whole mirror folder; the
    /// second builds the mirror again, with a copy equal to the slot's file byte for byte.
    /// </summary>
    [Fact]
    public void A_mirror_that_cannot_take_a_commit_is_made_anew_and_never_stops_the_slots_saves()
    {
        var mirror = _root.Folder("Save_" + Slot + DataSaver.MirrorFolderSuffix);
        var mirrored = Path.Combine(mirror, Key + SaveManager.RecordExtension);
        // The constructor's saves have already made the mirror copy; without it the delete and the
        // folder put in its place would prove nothing.
        Assert.True(File.Exists(mirrored));
        File.Delete(mirrored);
        Directory.CreateDirectory(mirrored);

        _root.Saver.Save(Key, new SampleRecord { Name = "after" }, true);
        Assert.Equal("after", _root.Saver.Load<SampleRecord>(Key, true)!.Name);
        Assert.False(Directory.Exists(mirror));

        _root.Saver.Save(Key, new SampleRecord { Name = "later" }, true);
        Assert.Equal(File.ReadAllBytes(_file), File.ReadAllBytes(mirrored));
        Assert.Empty(_root.Saver.FindDamagedRecords(Slot));
    }

    [Fact]
    public void A_whole_file_with_nil_where_the_model_needs_a_value_is_refused()
    {
        // Files crafted elsewhere carry a valid checksum: the nil itself must be refused at the load.
        var gameDay = new FootballGameDay();
        gameDay.listGameScores.Add(null!);
        File.WriteAllBytes(_root.RecordFile("Save_" + Slot, "PREFS_GAMEDAYx"), SaveRecordCodec.Encode("PREFS_GAMEDAYx", gameDay));
        // Save takes the null name without complaint, so the load is where it has to be caught.
        _root.Saver.Save("PREFS_NAMELESS", new SampleRecord { Name = null! }, true);

        Assert.Contains("no value for", Assert.Throws<SaveFileException>(() => _root.Saver.Load<FootballGameDay>("PREFS_GAMEDAYx", true)).Message);
        Assert.Contains(nameof(SampleRecord.Name), Assert.Throws<SaveFileException>(() => _root.Saver.Load<SampleRecord>("PREFS_NAMELESS", true)).Message);
    }

    /// <summary>
    /// The expected path starts at the record's type and adds a member per step, with [] for an
    /// element of a list, without its index: a null HomeMapPlayerIdAndYards in a score of the list
    /// gives FootballGameDay.listGameScores[].HomeMapPlayerIdAndYards. The round trips are wrapped
    /// in actions so that they throw inside the test and not while the data is built.
    /// </summary>
    public static TheoryData<string, Action> NilsWhereValuesBelong => new()
    {
        { "ZorEngine20.Tests.Fixtures.SampleRecord.Name", () => RoundTrip(new SampleRecord { Name = null! }) },
        { "ZorEngine20.Tests.Fixtures.SampleRecord.Tags[]", () => RoundTrip(new SampleRecord { Tags = ["a", null!] }) },
        { "FootballGameDay.listGameScores[]", () => RoundTrip(GameDayWith(null!)) },
        { "FootballGameDay.listGameScores[].HomeMapPlayerIdAndYards", () => RoundTrip(GameDayWith(new FootballGameScore { HomeMapPlayerIdAndYards = null! })) },
    };

    [Theory]
    [MemberData(nameof(NilsWhereValuesBelong))]
    public void The_refusal_of_a_nil_names_the_path_to_the_member_that_holds_it(string path, Action decode)
    {
        // The codec throws SaveRecordTypeException; through the saver's Load a nil is reported as
        // SaveFileException instead.
        var error = Assert.Throws<SaveRecordTypeException>(decode);

        Assert.Equal("it has no value for " + path, error.Message);
    }

    [Fact]
    public void Nil_in_members_declared_as_possibly_empty_decodes()
    {
        var score = new FootballGameScore { summary = null, homeTeam = null, homeHitResults = null };

        var decoded = Assert.Single(RoundTrip(GameDayWith(score)).listGameScores);

        Assert.Equal(score.id, decoded.id);
        Assert.Null(decoded.homeHitResults);
    }

    /// <summary>
    /// The file itself is whole here; only the type asked for differs from the one it was saved as.
    /// </summary>
    [Fact]
    public void A_record_of_another_type_is_refused_with_both_type_names()
    {
        var error = Assert.Throws<SaveFileException>(() => _root.Saver.Load<List<string>>(Key, true));

        Assert.Contains(nameof(SampleRecord), error.Message);
        Assert.Contains("List", error.Message);
    }

    /// <summary>
    /// Arrays of 0 to 300 bytes replace the file. Only SaveFileException is caught, so any other
    /// exception escapes and fails the sample. One thread is required, since each sample writes the
    /// same file.
    /// </summary>
    [Fact]
    public void Random_bytes_only_ever_give_the_clear_error()
    {
        Gen.Byte.Array[0, 300].Sample(bytes =>
        {
            File.WriteAllBytes(_file, bytes);
            try
            {
                _root.Saver.Load<SampleRecord>(Key, true);
            }
            catch (SaveFileException)
            {
            }
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void Mutations_of_a_valid_record_only_ever_give_a_record_or_the_clear_error()
    {
        var valid = File.ReadAllBytes(_file);
        // The record is cut to its first length bytes, then one byte is overwritten if position
        // still lies inside: length 10 with position 40 is a plain cut. At full length a value
        // equal to the old byte leaves the record valid, which is why a successful load is
        // accepted too.
        Gen.Select(Gen.Int[0, valid.Length - 1], Gen.Byte, Gen.Int[1, valid.Length]).Sample((position, value, length) =>
        {
            var bytes = valid[..length];
            if (position < bytes.Length)
            {
                bytes[position] = value;
            }

            File.WriteAllBytes(_file, bytes);
            try
            {
                _root.Saver.Load<SampleRecord>(Key, true);
            }
            catch (SaveFileException)
            {
            }
        }, iter: 2000, threads: 1);
    }

    /// <summary>
    /// Encodes and decodes under the same key, so the key check passes and only the content can
    /// cause a refusal.
    /// </summary>
    private static T RoundTrip<T>(T record) => SaveRecordCodec.Decode<T>(SaveRecordCodec.Encode(Key, record!), Key);

    private static FootballGameDay GameDayWith(FootballGameScore score)
    {
        var gameDay = new FootballGameDay();
        gameDay.listGameScores.Add(score);
        return gameDay;
    }

    /// <summary>
    /// Maps each full path to its content, so comparing two of these finds added, removed and
    /// changed files alike.
    /// </summary>
    private static Dictionary<string, byte[]> FilesOf(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes, StringComparer.Ordinal);
}
