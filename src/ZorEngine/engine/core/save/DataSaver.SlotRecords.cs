using ZorEngine20.Models.Game;

namespace ZorEngine20;

// The slot's own records as they stand on the disk, read before the slot is opened, and the dropping of the ones a
// season goes on without.
public sealed partial class DataSaver
{
    /// <summary>A record of the slot's own folder as it stands on the disk, past every held record; null when it has none.</summary>
    public T? LoadFromSlot<T>(string gameId, string key)
    {
        CheckGameId(gameId);
        CheckKey(key);
        return _files.Load<T>(key, GlobalFolderName + "_" + gameId);
    }

    /// <summary>The keys the slot's own folder holds a file (or anything else) under, whole or not.</summary>
    public IReadOnlySet<string> SlotRecordKeys(string gameId)
    {
        CheckGameId(gameId);
        return _files.RecordKeys(GlobalFolderName + "_" + gameId);
    }

    /// <summary>
    /// Deletes the slot's records of these keys, in the slot and in its mirror in one commit, so that neither
    /// copy claims them afterwards; a folder standing in a record's place is moved aside first.
    /// </summary>
    public void DropRecords(string gameId, IReadOnlyCollection<string> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        RefuseWhileHolding();
        CheckGameId(gameId);
        var slot = GlobalFolderName + "_" + gameId;
        foreach (var key in keys)
        {
            CheckKey(key);
            _files.MoveFolderAside(slot, key);
            _files.MoveFolderAside(slot + MirrorFolderSuffix, key);
        }

        using var unit = BeginUnit("drop damaged records");
        foreach (var key in keys)
        {
            Logger.LogWarning("The damaged record " + key + " of the save slot folder " + slot + " is dropped; the slot goes on without it");
            Write(slot, key, null);
        }

        unit.Commit();
    }

    /// <summary>
    /// Makes the slot's mirror now when it does not stand, of a slot whose every record is whole; the check before
    /// an opening calls it once the slot's records agree, so that the mirror is never made of a slot found wrong.
    /// </summary>
    public void EnsureSlotMirror(string gameId)
    {
        RefuseWhileHolding();
        CheckGameId(gameId);
        if (!Directory.Exists(DetermineSavePath(GlobalFolderName + "_" + gameId)))
        {
            return;
        }

        lock (_unitGate)
        {
            EnsureMirror(GlobalFolderName + "_" + gameId);
        }
    }

    /// <summary>Drops the slot's mirror: it holds records found wrong, and would restore them.</summary>
    public void DropSlotMirror(string gameId)
    {
        CheckGameId(gameId);
        var slot = GlobalFolderName + "_" + gameId;
        lock (_unitGate)
        {
            if (Directory.Exists(DetermineSavePath(slot + MirrorFolderSuffix)))
            {
                Logger.LogError("The mirror of the save slot folder " + slot + " holds records that disagree; it is dropped");
                DropMirror(slot);
            }
        }
    }
}
