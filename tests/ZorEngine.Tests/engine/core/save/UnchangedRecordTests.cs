/*
 * Pins down when the save store may skip writing a record: only when the encoded bytes equal those
 * it last saved and the file is still that save. The constructor picks a slot first, because every
 * save and the path in RecordFile depend on it. The tests then save through the store, plain or
 * inside a unit of work, and judge it by the file's time stamp and bytes, by HoldsLastSaved and by
 * the counters. SameChecksumTwin and Solve build the hard input: a different payload with the same
 * length and CRC-32.
 */
using System.IO.Hashing;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// A record saved again unchanged is not written again, but a record that changed in any byte always is: also one
/// of the same length and checksum as the file it replaces, alone or inside a unit of work.
/// </summary>
public sealed class UnchangedRecordTests : IDisposable
{
    private const string Slot = "0f8fad5b-d9cb-469f-a165-70867728950e";
    private const string Key = "PREFS_SEASON";

    private readonly TempSaveRoot _root = new();

    public UnchangedRecordTests() => _root.Saver.SetCurrentGameId(Slot);

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Built from the Slot constant, so it keeps pointing at the first slot's file even after a
    /// test switches to another game id.
    /// </summary>
    private string RecordFile => _root.RecordFile("Save_" + Slot, Key);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_saved_again_unchanged_keeps_its_file_and_one_that_changed_is_written_even_at_the_same_checksum(bool inUnit)
    {
        var first = Payload();
        var twin = SameChecksumTwin(first);
        // These three checks guard the test's own input: unless the twin differs while its encoded
        // record has the same checksum and length, the last save below would prove nothing.
        Assert.NotEqual(first, twin);
        Assert.Equal(Crc32.HashToUInt32(SaveRecordCodec.Encode(Key, first)), Crc32.HashToUInt32(SaveRecordCodec.Encode(Key, twin)));
        Assert.Equal(SaveRecordCodec.Encode(Key, first).Length, SaveRecordCodec.Encode(Key, twin).Length);

        Save(first, inUnit);
        var written = File.GetLastWriteTimeUtc(RecordFile);
        Save(first, inUnit);
        // An equal time stamp stands for a skipped write. In a unit this must hold as well,
        // although the unit is committed again.
        Assert.Equal(written, File.GetLastWriteTimeUtc(RecordFile));
        Assert.True(_root.Saver.HoldsLastSaved(Key, true));

        Save(twin, inUnit);

        Assert.Equal(twin, _root.Saver.Load<byte[]>(Key, true));
        // Load shows what the store answers, the raw bytes show what reached the disk. A store
        // that compared only length and checksum would leave the first payload here.
        Assert.Equal(SaveRecordCodec.Encode(Key, twin), File.ReadAllBytes(RecordFile));
    }

    [Fact]
    public void The_store_says_it_holds_the_last_save_only_while_the_file_is_that_save_and_nothing_newer_is_held()
    {
        Assert.False(_root.Saver.HoldsLastSaved(Key, true));
        _root.Saver.Save(Key, Payload(), true);
        Assert.True(_root.Saver.HoldsLastSaved(Key, true));

        using (var unit = _root.Saver.BeginUnit("held"))
        {
            _root.Saver.Save(Key, SameChecksumTwin(Payload()), true);
            // The newer record is only held by the open unit, so the file is intact but no longer
            // the last thing saved.
            Assert.False(_root.Saver.HoldsLastSaved(Key, true));
            unit.Discard();
        }

        // The file still holds the first save, but the last one handed over was dropped with its unit.
        Assert.False(_root.Saver.HoldsLastSaved(Key, true));
        _root.Saver.Save(Key, Payload(), true);
        Assert.True(_root.Saver.HoldsLastSaved(Key, true));

        // Anything else that writes the file makes it unknown again.
        File.SetLastWriteTimeUtc(RecordFile, File.GetLastWriteTimeUtc(RecordFile).AddSeconds(-5));
        // The bytes are still those of the last save; a time stamp moved by five seconds is enough
        // to make the answer false.
        Assert.False(_root.Saver.HoldsLastSaved(Key, true));
        _root.Saver.Save(Key, Payload(), true);
        File.Delete(RecordFile);
        Assert.False(_root.Saver.HoldsLastSaved(Key, true));

        _root.Saver.Save(Key, Payload(), true);
        _root.Saver.SetCurrentGameId("7c9e6679-7425-40de-944b-e07fc1f90ae7");
        // What the store knew about the first slot's file must not carry over to another slot
        // under the same key.
        Assert.False(_root.Saver.HoldsLastSaved(Key, true));
    }

    // In a unit, a second record makes the commit go through the journal rather than a single replace.
    private void Save(byte[] record, bool inUnit)
    {
        if (!inUnit)
        {
            _root.Saver.Save(Key, record, true);
            return;
        }

        using var unit = _root.Saver.BeginUnit("save");
        _root.Saver.Save(Key, record, true);
        // Both payloads are 64 bytes long, so this text is "64" in each save and only the record
        // under Key differs between the second save and the third.
        _root.Saver.Save("PREFS_PLAYER", record.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), true);
        unit.Commit();
    }

    [Fact]
    public void A_unit_counts_as_written_only_the_records_whose_bytes_changed_and_every_record_it_encoded()
    {
        const string Other = "PREFS_PLAYER";
        var counters = _root.Saver.Counters;
        using (var unit = _root.Saver.BeginUnit("first"))
        {
            _root.Saver.Save(Key, Payload(), true);
            _root.Saver.Save(Other, "before", true);
            unit.Commit();
        }

        var (keyWrites, otherWrites, encodes, commits) = (counters.Written[Key].Count, counters.Written[Other].Count, counters.Encoded[Key].Count, counters.Commits);
        // Compared with counters.Journals after the second commit, so this has to be a snapshot
        // that later commits leave alone.
        var journals = counters.Journals;
        using (var unit = _root.Saver.BeginUnit("second"))
        {
            _root.Saver.Save(Key, Payload(), true);
            _root.Saver.Save(Other, "after", true);
            unit.Commit();
        }

        Assert.Equal(keyWrites, counters.Written[Key].Count);
        Assert.True(counters.Written[Other].Count > otherWrites);
        // Skipping the write does not skip the encoding: the unchanged record is encoded once
        // more, while its write count stays where it was.
        Assert.Equal(encodes + 1, counters.Encoded[Key].Count);
        Assert.Equal(commits + 1, counters.Commits);
        Assert.Equal(journals.Count + 1, counters.Journals.Count);
        Assert.True(counters.Journals.Bytes - journals.Bytes >= "after".Length);
    }

    [Fact]
    public void Records_of_one_family_are_tallied_together_whatever_their_ids()
    {
        var counters = _root.Saver.Counters;
        using (var unit = _root.Saver.BeginUnit("days"))
        {
            // Two random ids must fall under the one tally "PREFS_GAMEDAY*", while the trailing
            // number 12 below is folded into "#".
            _root.Saver.Save("PREFS_GAMEDAY" + Guid.NewGuid(), "monday", true);
            _root.Saver.Save("PREFS_GAMEDAY" + Guid.NewGuid(), "tuesday", true);
            _root.Saver.Save("PREFS_SEASON_STATS_HISTORY_12", "year", true);
            unit.Commit();
        }

        Assert.Equal(2, counters.Encoded["PREFS_GAMEDAY*"].Count);
        Assert.Equal(1, counters.Encoded["PREFS_SEASON_STATS_HISTORY_#"].Count);
        Assert.Equal(["PREFS_GAMEDAY*", "PREFS_SEASON_STATS_HISTORY_#"], counters.Written.Keys.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The cast keeps the low eight bits, so values wrap from i = 37 on: 37 * 7 = 259 becomes 3.
    /// </summary>
    private static byte[] Payload() => [.. Enumerable.Range(0, 64).Select(i => (byte)(i * 7))];

    // The file's checksum is affine in its bytes: flipping bit 0 of the payload, and then the set of bits of its last
    // four bytes whose checksum changes add up to the same change, gives a different payload of the same checksum.
    private static byte[] SameChecksumTwin(byte[] payload)
    {
        // Returns the XOR of the file checksums before and after a flip. It encodes the whole
        // record, key included, since that is what the checksum covers, and flips a clone so that
        // each change is measured from the same payload.
        uint ChangeOf(Action<byte[]> flip)
        {
            var copy = (byte[])payload.Clone();
            flip(copy);
            return Crc32.HashToUInt32(SaveRecordCodec.Encode(Key, payload)) ^ Crc32.HashToUInt32(SaveRecordCodec.Encode(Key, copy));
        }

        var target = ChangeOf(bytes => bytes[0] ^= 1);
        // Bit 10, for example, is bit 2 of byte 61 in a 64-byte payload. Bits remembers which flip
        // gave the change. The payload needs at least five bytes, or the last four would overlap
        // the first one.
        var basis = Enumerable.Range(0, 32)
            .Select(bit => (Change: ChangeOf(bytes => bytes[payload.Length - 4 + (bit / 8)] ^= (byte)(1 << (bit % 8))), Bits: 1UL << bit))
            .ToList();
        var chosen = Solve(basis, target);

        var twin = (byte[])payload.Clone();
        // This flip changes the checksum by target, and the chosen flips below add up to target
        // again, so the two cancel.
        twin[0] ^= 1;
        for (var bit = 0; bit < 32; bit++)
        {
            if ((chosen & (1UL << bit)) != 0)
            {
                twin[payload.Length - 4 + (bit / 8)] ^= (byte)(1 << (bit % 8));
            }
        }

        return twin;
    }

    // Gaussian elimination over two elements: which basis changes add up to the target.
    private static ulong Solve(List<(uint Change, ulong Bits)> basis, uint target)
    {
        // Kept in descending order, with a different highest bit in each row. The test (change ^
        // pivot) < change is then true exactly when change has the pivot's highest bit set: 110 ^
        // 101 = 011 is smaller, so it is reduced; 011 ^ 101 = 110 is larger, so it is left.
        var rows = new List<(uint Change, ulong Bits)>();
        foreach (var row in basis)
        {
            var (change, bits) = row;
            foreach (var (pivotChange, pivotBits) in rows)
            {
                if ((change ^ pivotChange) < change)
                {
                    change ^= pivotChange;
                    bits ^= pivotBits;
                }
            }

            // Zero means that this change is already a sum of earlier rows and adds nothing new.
            if (change != 0)
            {
                rows.Add((change, bits));
                // The order matters: a higher pivot applied after a lower one could set again the
                // bit that the lower one had cleared.
                rows.Sort((a, b) => b.Change.CompareTo(a.Change));
            }
        }

        var chosen = 0UL;
        foreach (var (change, bits) in rows)
        {
            if ((target ^ change) < target)
            {
                target ^= change;
                chosen ^= bits;
            }
        }

        // A remainder means that no set of these flips reaches the target, so the test stops here
        // instead of using a false twin.
        Assert.Equal(0u, target);
        return chosen;
    }
}
