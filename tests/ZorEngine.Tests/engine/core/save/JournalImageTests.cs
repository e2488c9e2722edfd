/*
 * Compares the pieces that JournalImage makes with the file SaveRecordCodec encodes from the same
 * SaveJournal, then decodes the joined bytes. A second test goes through DataSaver: it commits a
 * unit of many records, finds the journal on disk and decodes each record out of it.
 */
namespace ZorEngine20.Tests.Core;

/// <summary>
/// A unit's journal written from its pieces holds the very bytes the record codec gives for the whole journal, so
/// that every build reads it as before: records of every binary header size, a shared copy, a deletion, none at all.
/// </summary>
public sealed class JournalImageTests
{
    /// <summary>
    /// The sizes sit on the limits of MessagePack's binary headers: 255 is the last length with a
    /// one-byte size, 256 the first with two, 65,535 the last with two and 65,536 the first with
    /// four. With no sizes the journal holds only the deletion.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 31, 255, 256 })]
    [InlineData(new[] { 65_535, 65_536, 300_000 })]
    public void The_pieces_join_into_the_codecs_file_and_read_back(int[] sizes)
    {
        // The bytes depend on the record's index, so swapped contents would show: record 0 starts
        // 0, 7, 14 and record 1 starts 1, 8, 15.
        var contents = sizes.Select((size, index) => Enumerable.Range(0, size).Select(i => (byte)(i * 7 + index)).ToArray()).ToList();
        // Two entries, slot and mirror, point at one content by its index, so the bytes are stored
        // once; a deletion has no content and carries -1.
        var entries = contents
            .SelectMany((_, index) => new[]
            {
                new SaveJournalEntry { Folder = "SLOT_" + index, Key = "PREFS_" + index, Written = true, Content = index },
                new SaveJournalEntry { Folder = "SLOT_" + index + "_mirror", Key = "PREFS_" + index, Written = true, Content = index },
            })
            .Append(new SaveJournalEntry { Folder = "SLOT_0", Key = "PREFS_GONE", Written = false, Content = -1 })
            .ToList();
        var journal = new SaveJournal { Entries = entries, Contents = contents };

        var image = JournalImage.Of(journal);
        var joined = image.Pieces.SelectMany(piece => piece.ToArray()).ToArray();

        Assert.Equal(SaveRecordCodec.Encode(SaveJournal.Key, journal), joined);
        Assert.Equal(joined.Length, image.Length);
        var read = SaveRecordCodec.Decode<SaveJournal>(joined, SaveJournal.Key);
        Assert.Equal(entries.Select(entry => (entry.Folder, entry.Key, entry.Written, entry.Content)), read.Entries.Select(entry => (entry.Folder, entry.Key, entry.Written, entry.Content)));
        Assert.Equal(contents, read.Contents!);
    }

    // More pieces than one gathered write of the system takes (1,024): the journal still reaches the file whole.
    [Fact]
    public void A_unit_of_many_records_writes_a_journal_that_reads_whole()
    {
        const int Records = 600;
        var root = Path.Combine(Path.GetTempPath(), "zor-tests", Guid.NewGuid().ToString("N"));
        try
        {
            var saver = new DataSaver(root);
            saver.Init();
            saver.SetCurrentGameId("0f8fad5b-d9cb-469f-a165-70867728950e");
            using (var unit = saver.BeginUnit("many"))
            {
                for (var i = 0; i < Records; i++)
                {
                    saver.Save("PREFS_MANY_" + i, "record " + i, true);
                }

                unit.Commit();
            }

            var journal = Assert.Single(Directory.GetFiles(root, SaveJournal.FileName + ".*", SearchOption.AllDirectories));
            var read = SaveRecordCodec.Decode<SaveJournal>(File.ReadAllBytes(journal), SaveJournal.Key);
            Assert.Equal(Records, read.Contents!.Count);
            // Mirror entries are filtered out because they name the same contents again; what is
            // left must be the records in the order they were saved.
            Assert.Equal(
                Enumerable.Range(0, Records).Select(i => "record " + i),
                read.Entries.Where(entry => !entry.Folder.EndsWith(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal))
                    .Select(entry => SaveRecordCodec.Decode<string>(read.Contents[entry.Content], entry.Key)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
