/*
 * Simulates a kill at each file step of a backup or restore by throwing from
 * SaveManager.StepProbe. CountSteps first runs the operation on a copy of a played slot to learn
 * how many steps it takes. For each step number the tests then take a fresh copy, let StopAt break
 * the operation there, open the folder with a new DataSaver and compare the record files byte for
 * byte. The probe is static, so it has to be cleared before the next open, and the class shares
 * the "ProcessState" collection so that it does not run beside that collection's other tests.
 */
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

/// <summary>
/// A played slot's backup made and its damage restored, stopped before each file step (every write, rename, unlink
/// and folder removal) as a kill would stop them: the next open finds the slot whole, its mirror and backup either
/// whole or not taken as such, and a restore still reaches the committed state the first one was going to.
/// </summary>
[Collection("ProcessState")]
public sealed class FolderStopTests(PlayedSlots played) : IClassFixture<PlayedSlots>, IDisposable
{
    private readonly string _work = Path.Combine(Path.GetTempPath(), "zor-folderstop-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // CountSteps clears the probe only when its operation returns normally, so it is cleared
        // here too; left set, it would go on into later tests.
        SaveManager.StepProbe = null;
        if (Directory.Exists(_work))
        {
            Directory.Delete(_work, recursive: true);
        }
    }

    [Theory]
    [InlineData(PlayedSlots.Reopened)]
    [InlineData(PlayedSlots.ReopenedWithoutMirror)]
    public void A_stop_at_any_step_of_the_backup_leaves_the_old_backup_or_the_new_one_and_the_slot_whole(string mode)
    {
        var slotId = played.SlotOf(mode);
        // Failures are gathered and asserted once at the end, so a single run shows all the steps
        // that went wrong.
        var failures = new List<string>();
        var steps = CountSteps(mode, store => store.CopySaveFolder());
        for (var step = 1; step <= steps; step++)
        {
            var root = Fresh(mode, step);
            // Read before the stop, as the two states the backup may end in. A missing backup
            // folder gives an empty set, so having no backup yet also counts as the old one.
            var oldBackup = Records(Folder(root, slotId) + DataSaver.BackupFolderSuffix);
            var slot = Records(Folder(root, slotId));
            StopAt(root, slotId, step, store => store.CopySaveFolder());

            // Opened before the folders are read again, because they are judged as the next start
            // leaves them and not as the stop did.
            var next = Open(root, slotId);
            var backup = Records(Folder(root, slotId) + DataSaver.BackupFolderSuffix);
            if (next.FindDamagedRecords(slotId).Count > 0 || !Same(slot, Records(Folder(root, slotId))))
            {
                failures.Add($"step {step}: the slot changed");
            }
            else if (!Same(backup, oldBackup) && !Same(backup, slot))
            {
                failures.Add($"step {step}: the backup holds {backup.Count} records, neither the old {oldBackup.Count} nor the slot's {slot.Count}");
            }
            else if (next.FindDamagedBackupRecords(slotId) is { Count: > 0 } damaged)
            {
                failures.Add($"step {step}: the backup reads damaged: {damaged[0].Message}");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData(PlayedSlots.Reopened)]
    [InlineData(PlayedSlots.ReopenedWithoutMirror)]
    public void A_stop_at_any_step_of_a_restore_leaves_a_slot_the_next_restore_brings_to_the_same_state(string mode)
    {
        var slotId = played.SlotOf(mode);
        var failures = new List<string>();
        var steps = CountSteps(mode, store => store.RestoreLastGoodBackup(slotId), damage: true);
        // The state to reach comes from an undamaged copy: the mirror where the slot has one,
        // otherwise the backup. Copy number 0 stays clear of the numbers 1 and up used in the
        // loop.
        var expected = Records(Folder(Fresh(mode, 0), slotId) + (mode == PlayedSlots.Reopened ? DataSaver.MirrorFolderSuffix : DataSaver.BackupFolderSuffix));
        for (var step = 1; step <= steps; step++)
        {
            var root = Fresh(mode, step);
            Damage(root, slotId);
            StopAt(root, slotId, step, store => store.RestoreLastGoodBackup(slotId));

            var next = Open(root, slotId);
            // The second restore runs inside this condition, and only if the slot still reads
            // damaged. A slot that already reads whole goes straight to the comparison below,
            // which therefore sees the result in both cases.
            if (next.FindDamagedRecords(slotId).Count > 0 && next.RestoreLastGoodBackup(slotId) == SlotRestorePoint.None)
            {
                failures.Add($"step {step}: the slot is damaged and nothing can restore it");
            }
            else if (!Same(expected, Records(Folder(root, slotId))))
            {
                failures.Add($"step {step}: the slot holds {Records(Folder(root, slotId)).Count} records, not the {expected.Count} of the state it went back to");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private int CountSteps(string mode, Action<DataSaver> act, bool damage = false)
    {
        var slotId = played.SlotOf(mode);
        var root = Fresh(mode, -1);
        if (damage)
        {
            Damage(root, slotId);
        }

        // The store is opened before the probe is set, here and in StopAt, so the steps of opening
        // are not counted and step numbers mean the same in both.
        var store = Open(root, slotId);
        var steps = 0;
        SaveManager.StepProbe = _ => steps++;
        act(store);
        SaveManager.StepProbe = null;
        // Without this a probe that is no longer called would give zero steps, and the loops above
        // would pass without testing anything.
        Assert.True(steps > 5, "only " + steps + " steps");
        return steps;
    }

    private static void StopAt(string root, string slotId, int step, Action<DataSaver> act)
    {
        var store = Open(root, slotId);
        var steps = 0;
        SaveManager.StepProbe = _ =>
        {
            // Throws on exactly one call: for step 3 the first two calls pass and the third
            // throws. Calls made later, while the exception unwinds, count 4 and up and pass.
            if (++steps == step)
            {
                throw new StoppedHere();
            }
        };
        try
        {
            act(store);
        }
        catch (StoppedHere)
        {
            // As a kill leaves it.
        }
        finally
        {
            SaveManager.StepProbe = null;
        }
    }

    private static DataSaver Open(string root, string slotId)
    {
        var store = new DataSaver(root);
        store.Init();
        store.SetCurrentGameId(slotId);
        return store;
    }

    // The season's first game day deleted: a record the game keeps for the whole season.
    private static void Damage(string root, string slotId)
    {
        // The season record is loaded to learn the id of its first game day, which forms part of
        // that record's file name.
        var season = new SaveManager(root).Load<FootballSeason>(DataContainer.PREFS_SEASON, DataSaver.GlobalFolderName + "_" + slotId)!;
        File.Delete(Path.Combine(Folder(root, slotId), DataContainer.PREFS_GAMEDAY + season.ListGamedaysIds[0] + SaveManager.RecordExtension));
        if (!Directory.Exists(Folder(root, slotId) + DataSaver.MirrorFolderSuffix))
        {
            // Without a mirror a deletion is not seen; a truncated record is.
            var profile = Path.Combine(Folder(root, slotId), DataContainer.PREFS_PLAYER + SaveManager.RecordExtension);
            // Keeps the first eight bytes; the range throws if the record is shorter than that.
            File.WriteAllBytes(profile, File.ReadAllBytes(profile)[..8]);
        }
    }

    private string Fresh(string mode, int step)
    {
        // Each mode and step has its own folder, so the played slot shared by the tests is only
        // copied from and never damaged.
        var root = Path.Combine(_work, mode.Replace(' ', '-').Replace(',', '-') + step);
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }

        PlayedSlots.CopyTree(played.RootOf(mode), root);
        return root;
    }

    private static string Folder(string root, string slotId) => Path.Combine(root, SaveManager.RootFolderName, DataSaver.GlobalFolderName + "_" + slotId);

    private static Dictionary<string, byte[]> Records(string folder) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + SaveManager.RecordExtension).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes, StringComparer.Ordinal)
            : [];

    /// <summary>
    /// With equal counts, finding each record of one in the other is enough; an extra file in
    /// either would make the counts differ.
    /// </summary>
    private static bool Same(Dictionary<string, byte[]> one, Dictionary<string, byte[]> other) =>
        one.Count == other.Count && one.All(record => other.TryGetValue(record.Key, out var bytes) && bytes.AsSpan().SequenceEqual(record.Value));

    /// <summary>
    /// Derives straight from Exception, so a handler for IOException in the code under test does
    /// not swallow the stop.
    /// </summary>
    private sealed class StoppedHere : Exception;
}
