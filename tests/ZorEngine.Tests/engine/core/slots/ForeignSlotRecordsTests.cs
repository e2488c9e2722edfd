/*
 * Feeds the slot registry list and last-slot records that hold foreign ids, are damaged or have
 * the wrong type, and checks that they are passed over without harm to other files. Records are
 * written straight through the saver or spoiled on disk, then read through the registry, whose
 * answers, log and files are compared. Sentinel and SnapshotOfGlobalFolder supply the evidence
 * that nothing else was touched.
 */
using ZorEngine20.Models;

namespace ZorEngine20.Tests.Core;

public sealed class ForeignSlotRecordsTests : SlotTestsBase
{
    private const string Valid = "0f8fad5b-d9cb-469f-a165-70867728950e";

    // Read as slot ids, these would name "VA22/x" and the folder "x" beside the save root.
    private static readonly string[] Hostile = ["../../x", "../../../x"];

    [Fact]
    public async Task Entries_whose_id_is_not_a_slot_id_are_skipped_and_nothing_outside_the_slots_is_touched()
    {
        var inRoot = Sentinel(Path.Combine(Root.Root, "VA22", "x"));
        var besideRoot = Sentinel(Path.Combine(Root.Root, "x"));
        // The valid entry sits between a foreign id, a null and an entry without an id, so the
        // reader has to skip bad entries and carry on rather than stop at the first.
        StoreList(new GameSaveMetadata(Hostile[0]), new GameSaveMetadata(Valid), null, new GameSaveMetadata(Hostile[1]), new GameSaveMetadata());
        Root.Saver.Save(DataContainer.PREFS_LAST_GAME_SAVE, Hostile[0], false);

        Assert.Equal([Valid], ListedIds());
        Assert.Null(Registry.GetLastGameSaveId());
        Assert.Null(Registry.GetCurrentGameSave());
        // With no usable last slot this has nothing to mark, and it must return without throwing.
        Registry.MakeGameMetadataEnterPantheon();
        foreach (var id in Hostile)
        {
            // Deletion is handed the foreign ids directly, bypassing the filter on the list, since
            // this is the call that could remove the sentinel folders.
            await Registry.DeleteGameSave(new GameSaveMetadata(id));
        }

        await Registry.DeleteGameSave(new GameSaveMetadata(Valid));

        Assert.True(File.Exists(inRoot));
        Assert.True(File.Exists(besideRoot));
        Assert.Empty(ListedIds());
        Assert.Contains(Log, line => line.Text.Contains(Hostile[1], StringComparison.Ordinal));
    }

    /// <summary>
    /// Rows name the saves by key because their ids are created at run time; the test turns the
    /// keys into ids through its dictionary.
    /// </summary>
    public static TheoryData<string, string[]> Fallbacks => new()
    {
        { "readable", ["first", "second"] },
        { "damaged", [] },
        { "missing", [] },
    };

    [Theory]
    [MemberData(nameof(Fallbacks))]
    public void A_damaged_list_falls_back_on_its_copy_else_on_none_and_changes_no_file(string copy, string[] expected)
    {
        // Both saves must come back from the readable copy, so the copy has to be current after
        // the second one, not one save behind.
        var ids = new Dictionary<string, string> { ["first"] = Registry.AddNewSave(), ["second"] = Registry.AddNewSave() };
        Spoil(ListFile, "garbage");
        if (copy == "missing")
        {
            File.Delete(ListCopyFile);
        }
        else if (copy == "damaged")
        {
            Spoil(ListCopyFile, "cut short");
        }

        // Taken after the damage is done, so it proves that reading does not repair, move or
        // rewrite anything.
        var filesBefore = SnapshotOfGlobalFolder();

        var listed = ListedIds();

        Assert.Equal(expected.Select(key => ids[key]), listed);
        Assert.Equal(filesBefore, SnapshotOfGlobalFolder());
        Assert.Contains(Log, line => line.Level == "error" && line.Text.Contains(DataContainer.PREFS_GAME_SAVES, StringComparison.Ordinal));

        // The next save writes a readable list again.
        var third = Registry.AddNewSave();
        Assert.Equal([.. listed, third], ListedIds());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("cut short")]
    public void A_damaged_last_slot_record_reads_as_none_and_stays_as_it_is(string damage)
    {
        Registry.AddNewSave();
        Spoil(LastSlotFile, damage);
        var before = File.ReadAllBytes(LastSlotFile);

        Assert.Null(Registry.GetLastGameSaveId());
        Assert.Null(Registry.GetCurrentGameSave());

        Assert.Equal(before, File.ReadAllBytes(LastSlotFile));
        Assert.Contains(Log, line => line.Text.Contains(DataContainer.PREFS_LAST_GAME_SAVE, StringComparison.Ordinal));
    }

    [Fact]
    public void A_last_slot_record_of_another_type_reads_as_none()
    {
        // The record itself is readable but holds a list where a single string is expected, which
        // is a different failure from damaged bytes.
        Root.Saver.Save(DataContainer.PREFS_LAST_GAME_SAVE, new List<string> { Valid }, false);

        Assert.Null(Registry.GetLastGameSaveId());
    }

    /// <summary>
    /// Any damage name other than the first two drops the last three bytes, so the file must
    /// already hold at least three.
    /// </summary>
    private static void Spoil(string file, string damage) => File.WriteAllBytes(file, damage switch
    {
        "garbage" => "not a saved record"u8.ToArray(),
        "empty" => [],
        _ => File.ReadAllBytes(file)[..^3],
    });

    /// <summary>
    /// Base64 text lets the dictionaries be compared by content, and a file added or removed shows
    /// up as a differing key.
    /// </summary>
    private Dictionary<string, string> SnapshotOfGlobalFolder() =>
        Directory.GetFiles(Root.Folder("Save")).ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file)));

    private static string Sentinel(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "keep.txt");
        File.WriteAllText(file, "keep");
        return file;
    }
}
