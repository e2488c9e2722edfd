using System.Diagnostics;
using ZorEngine20.Models.Game;
using ZorEngine20.Interfaces;

namespace ZorEngine20;

/// <summary>The save store of the game: records by key in the global folder or in the current slot's folder.</summary>
// Writes made while a unit of work is open are held (encoded) until the unit commits, and then written together
// through the folder's journal; reads see the held records. A unit left without a commit keeps its records held
// for the next commit: a day finished without its save waits for the save that follows it.
// Every write of a slot's record also goes to the slot's mirror in the same commit. A record damaged, deleted or
// replaced later is then put back from the mirror as it was last committed, beside every other record of that same
// commit: a restore never mixes the records of two moments and loses nothing. The backup folder ("_bck") stays the
// slot as it was when last opened, which the settings' restore goes back to.
public sealed partial class DataSaver : IDataSaver
{
    public const string GlobalFolderName = "Save";
    public const string BackupFolderSuffix = "_bck";

    /// <summary>
    /// The suffix of a slot's mirror: a second copy of the slot's records that every commit writes with the slot's
    /// own, through the same journal, so that it always holds the slot's last committed state.
    /// </summary>
    public const string MirrorFolderSuffix = "_mir";
    public const int MaxGameDayFilesPerCall = 140;
    public const int MaxArticleFilesPerCall = 200;

    private const string GameDayKeyPart = "PREFS_GAMEDAY";
    private const string ArticleKeyPart = "pellam_";

    private readonly SaveManager _files;
    private readonly object _unitGate = new();
    private readonly List<StagedRecord> _held = [];

    // The digest of the last record handed over under each folder and key, whether it reached the disk or not.
    private readonly Dictionary<(string Folder, string Key), RecordDigest> _lastHanded = [];

    // The revision each part of a record saved in parts was last written at, by folder and key.
    private readonly Dictionary<(string Folder, string Key), long> _partRevisions = [];
    private int _unitDepth;
    private string? currentGameId;

    /// <summary>A store under the given root; without one, the environment's override or the user's application data.</summary>
    public DataSaver(string? saveRoot = null)
    {
        _files = new SaveManager(saveRoot);
    }

    /// <summary>This store's save root, with its trailing separator: everything it keeps is under it.</summary>
    public string BaseSavePath => _files.BaseSavePath;

    /// <summary>Finishes or drops the units a stopped process left under the save root.</summary>
    public void Init() => _files.RecoverUnits();

    /// <summary>
    /// Flushes the record files of every committed unit whose journal still stands, then drops those journals: a
    /// clean close. Without it nothing is lost; the next start replays the journals.
    /// </summary>
    public void Checkpoint() => _files.Checkpoint();

    /// <summary>What this store has encoded and committed since it was made.</summary>
    internal SaveCounters Counters => _files.Counters;

    /// <summary>How many bytes standing journals may hold before a commit checkpoints; 0 checkpoints after every unit.</summary>
    internal long CheckpointBytes
    {
        get => _files.CheckpointBytes;
        set => _files.CheckpointBytes = value;
    }

    public void Save(string key, object? data, bool useGameId)
    {
        CheckKey(key);
        Write(GetFolderName(useGameId), key, data);
    }

    public Task SaveAsync(string key, object? data, bool useGameId)
    {
        // The folder is fixed now, on the caller's thread, so a slot switch meanwhile cannot redirect the write.
        CheckKey(key);
        var folder = GetFolderName(useGameId);
        return Task.Run(() => Write(folder, key, data));
    }

    public void Delete(string key, bool useGameId)
    {
        CheckKey(key);
        Write(GetFolderName(useGameId), key, null);
    }

    public T? Load<T>(string key, bool useGameId)
    {
        CheckKey(key);
        var folder = GetFolderName(useGameId);
        return LoadHeldOrStored<T>(folder, key);
    }

    // A record held for the commit is read from its held bytes, and so are its parts.
    private T? LoadHeldOrStored<T>(string folder, string key)
    {
        lock (_unitGate)
        {
            if (FindHeld(folder, key) is { } held)
            {
                return held.Bytes == null
                    ? default
                    : SaveManager.Assemble(SaveManager.Decode<T>(held.Bytes, key, folder), new HeldParts(this, folder), key, folder);
            }
        }

        return _files.Load<T>(key, folder, new HeldParts(this, folder));
    }

    public void DeleteAll() => _files.DeleteAll(GlobalFolderName);

    public bool HoldsLastSaved(string key, bool useGameId)
    {
        CheckKey(key);
        var folder = GetFolderName(useGameId);
        lock (_unitGate)
        {
            // A held record has not reached the disk; a record whose unit was dropped left an older file there.
            return FindHeld(folder, key) == null
                && _lastHanded.TryGetValue((folder, key), out var digest)
                && _files.HoldsWritten(folder, key, digest);
        }
    }

    /// <summary>
    /// Opens a unit of work: every write until the outermost unit ends is held, and its commit writes them all
    /// so that a stop at any moment leaves them all as before or all as after.
    /// </summary>
    public SaveUnit BeginUnit(string name)
    {
        lock (_unitGate)
        {
            _unitDepth++;
        }

        return new SaveUnit(this, name);
    }

    /// <summary>Selects the slot; only ids of the form the game generates are taken, since they become folder names.</summary>
    public void SetCurrentGameId(string? gameId)
    {
        if (gameId != null)
        {
            CheckGameId(gameId);
        }

        currentGameId = gameId;
    }

    public string? GetCurrentGameId() => currentGameId;

    /// <summary>The folder of the given name under this store's root, with its trailing separator.</summary>
    public string DetermineSavePath(string folderName) => _files.DetermineSavePath(folderName);

    /// <summary>"Save" for the global records, else "Save_" followed by the selected slot's id.</summary>
    public string GetFolderName(bool useGameId) => useGameId ? GlobalFolderName + "_" + currentGameId : GlobalFolderName;

    /// <summary>Makes the slot's backup folder a copy of the slot folder; an unwritten slot leaves its backup as it was.</summary>
    public void CopySaveFolder()
    {
        RefuseWhileHolding();
        var slot = GetFolderName(true);
        if (!Directory.Exists(DetermineSavePath(slot)))
        {
            Logger.Log("Dir for copy doesn't exist: " + DetermineSavePath(slot));
            return;
        }

        // The mirror first: a slot an earlier build saved gets the record of what it holds before its backup is
        // replaced. The backup is made whole beside the old one and renamed in (a copy over the old one would keep
        // records the slot has since deleted, and a restore would bring them back), with its manifest last.
        lock (_unitGate)
        {
            EnsureMirror(slot);
        }

        _files.CopyFolderWhole(slot, slot + BackupFolderSuffix);
    }

    /// <summary>Puts the backup folder (the slot as it was when last opened) in place of the slot; its mirror is made again from it.</summary>
    public void RestoreSaveFolder()
    {
        RefuseWhileHolding();
        var slot = GetFolderName(true);
        var restored = Directory.Exists(DetermineSavePath(slot + BackupFolderSuffix)) && Directory.Exists(DetermineSavePath(slot));
        _files.RestoreFolder(slot + BackupFolderSuffix, slot);
        if (restored)
        {
            RemakeMirror(slot);
        }
    }

    /// <summary>Deletes the slot's folder and its backup folder; the selected slot stays selected.</summary>
    public void DeleteSaveFolder(string gameId)
    {
        CheckGameId(gameId);
        var slot = GlobalFolderName + "_" + gameId;
        lock (_unitGate)
        {
            // Held records of the deleted slot would bring its folder back at the next commit.
            _held.RemoveAll(record => record.Folder == slot);
            foreach (var handed in _lastHanded.Keys.Where(handed => handed.Folder == slot).ToList())
            {
                _lastHanded.Remove(handed);
            }
        }

        DeleteFolder(slot);
        DeleteFolder(slot + BackupFolderSuffix);
        DeleteFolder(slot + MirrorFolderSuffix);
    }

    /// <summary>
    /// The ids of the slots that have a folder under the root (the slot's own, its backup or its mirror), listed
    /// or not: a deletion or a creation stopped half-way can leave folders that no slot list names.
    /// </summary>
    public IReadOnlyList<string> SlotIdsWithFolders()
    {
        var root = _files.BaseSavePath;
        if (!Directory.Exists(root))
        {
            return [];
        }

        var prefix = GlobalFolderName + "_";
        return Directory.EnumerateDirectories(root)
            .Select(Path.GetFileName)
            .Where(name => name != null && name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => name![prefix.Length..])
            .Select(name => WithoutSuffix(WithoutSuffix(name, BackupFolderSuffix), MirrorFolderSuffix))
            .Where(IsCanonicalGameId)
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private static string WithoutSuffix(string name, string suffix) =>
        name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name;

    /// <summary>
    /// Whether the slot holds anything of a record whose key starts with one of the given texts: a held record, or
    /// any file of it (whole, damaged, half-written or a previous copy) in the slot folder, its backup or its mirror.
    /// An unfinished unit's journal counts too, since what it will write is not known.
    /// </summary>
    public bool HoldsAnyRecord(string gameId, IReadOnlyList<string> keyStarts)
    {
        CheckGameId(gameId);
        ArgumentNullException.ThrowIfNull(keyStarts);
        var slot = GlobalFolderName + "_" + gameId;
        bool Matches(string name) => keyStarts.Any(start => name.StartsWith(start, StringComparison.Ordinal));
        lock (_unitGate)
        {
            if (_held.Any(record => record.Folder == slot && Matches(record.Key)))
            {
                return true;
            }
        }

        return new[] { slot, slot + BackupFolderSuffix, slot + MirrorFolderSuffix }
            .Select(DetermineSavePath)
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFileSystemEntries)
            .Select(Path.GetFileName)
            .Any(name => name != null && (Matches(name) || name.StartsWith(SaveJournal.FileName, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The damaged records of the slot's folder: checked by size, key and checksum, and, when the slot has its
    /// mirror, against it: a record the mirror holds whole is damaged when the slot lacks it (a deleted record is
    /// damage, not a record never written) or holds other bytes (a file put in its place). Empty when all are whole.
    /// </summary>
    public IReadOnlyList<SaveFileException> FindDamagedRecords(string gameId)
    {
        CheckGameId(gameId);
        var slot = GlobalFolderName + "_" + gameId;
        var damaged = _files.FindDamagedRecords(slot);
        var mirror = slot + MirrorFolderSuffix;
        if (!MirrorStands(slot))
        {
            return damaged;
        }

        var slotKeys = _files.RecordKeys(slot);
        var known = damaged.Select(record => record.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var key in _files.RecordKeys(mirror).Where(key => !known.Contains(key)).Order(StringComparer.Ordinal))
        {
            if (_files.WholeBytes(mirror, key) is not { } committed)
            {
                continue;
            }

            if (!slotKeys.Contains(key))
            {
                damaged.Add(new SaveFileException(key, slot, "the file is missing"));
            }
            else if (_files.WholeBytes(slot, key) is { } held && !held.AsSpan().SequenceEqual(committed))
            {
                damaged.Add(new SaveFileException(key, slot, "the file is not the one the last save wrote"));
            }
        }

        return damaged;
    }

    /// <summary>
    /// The damaged records of the slot's backup folder, a record its manifest names and it lacks among them; a
    /// backup without a manifest (an earlier build's, or one never finished) also lacks every game day its season
    /// schedules that it does not hold. Null when the slot has no backup folder.
    /// </summary>
    public IReadOnlyList<SaveFileException>? FindDamagedBackupRecords(string gameId)
    {
        CheckGameId(gameId);
        var backup = GlobalFolderName + "_" + gameId + BackupFolderSuffix;
        if (!Directory.Exists(DetermineSavePath(backup)))
        {
            return null;
        }

        var damaged = _files.FindDamagedRecords(backup);
        var held = _files.RecordKeys(backup);
        var needed = _files.ReadManifest(backup) ?? ScheduledDays(backup);
        damaged.AddRange(needed.Where(key => !held.Contains(key)).Order(StringComparer.Ordinal).Select(key => new SaveFileException(key, backup, "the file is missing")));
        return damaged;
    }

    // The game-day records the folder's season schedules; none when its season does not read.
    private HashSet<string> ScheduledDays(string folder)
    {
        try
        {
            return _files.Load<Season>(DataContainer.PREFS_SEASON, folder)?.ListGamedaysIds.Select(id => GameDayKeyPart + id).ToHashSet(StringComparer.Ordinal) ?? [];
        }
        catch (SaveFileException)
        {
            // Already among the damaged records.
            return [];
        }
    }

    /// <summary>
    /// What a restore of the slot would put back: its last committed state from its mirror and its own whole
    /// records, else its backup folder (the slot as it was when last opened) when that is whole, else nothing.
    /// </summary>
    public SlotRestorePoint PlanRestore(string gameId)
    {
        CheckGameId(gameId);
        var slot = GlobalFolderName + "_" + gameId;
        if (MirrorStands(slot) && _files.ChooseWholeCopies(slot, slot + MirrorFolderSuffix) != null)
        {
            return SlotRestorePoint.LastSave;
        }

        return FindDamagedBackupRecords(gameId) is { Count: 0 } ? SlotRestorePoint.LastOpening : SlotRestorePoint.None;
    }

    /// <summary>Reads a record of the slot's backup folder (the slot as it was when last opened), past every held record.</summary>
    public T? LoadFromBackup<T>(string gameId, string key)
    {
        CheckGameId(gameId);
        CheckKey(key);
        return _files.Load<T>(key, GlobalFolderName + "_" + gameId + BackupFolderSuffix);
    }

    /// <summary>A record of the slot read from the first of its folders that holds it readable (the slot's own, its mirror, its backup); null when none does.</summary>
    public T? LoadFromAnyCopy<T>(string gameId, string key)
    {
        CheckGameId(gameId);
        CheckKey(key);
        var slot = GlobalFolderName + "_" + gameId;
        foreach (var folder in new[] { slot, slot + MirrorFolderSuffix, slot + BackupFolderSuffix })
        {
            try
            {
                if (_files.Load<T>(key, folder) is { } found)
                {
                    return found;
                }
            }
            catch (SaveFileException e)
            {
                Logger.LogException(e);
            }
        }

        return default;
    }

    /// <summary>The time the slot's record was last written in the slot's folder, else in its mirror or backup; null when it has no file.</summary>
    public DateTime? LastWriteOf(string gameId, string key)
    {
        CheckGameId(gameId);
        CheckKey(key);
        var slot = GlobalFolderName + "_" + gameId;
        return new[] { slot, slot + MirrorFolderSuffix, slot + BackupFolderSuffix }
            .Select(folder => DetermineSavePath(folder) + SaveManager.DetermineSaveFileName(key))
            .Where(File.Exists)
            .Select(File.GetLastWriteTimeUtc)
            .Cast<DateTime?>()
            .FirstOrDefault();
    }

    /// <summary>Moves a folder standing in place of a global record out of its way; false when none stands there or it cannot be moved.</summary>
    public bool MoveFolderAside(string key)
    {
        CheckKey(key);
        try
        {
            return _files.MoveFolderAside(GlobalFolderName, key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            return false;
        }
    }

    /// <summary>
    /// Puts one whole committed state of the slot back, as <see cref="PlanRestore"/> tells: never a record of one
    /// moment beside records of another. Returns the point put back; none, with nothing changed, when there is none.
    /// </summary>
    public SlotRestorePoint RestoreLastGoodBackup(string gameId)
    {
        RefuseWhileHolding();
        CheckGameId(gameId);
        var slot = GlobalFolderName + "_" + gameId;
        lock (_unitGate)
        {
            if (MirrorStands(slot) && _files.RestoreFromMirror(slot, slot + MirrorFolderSuffix))
            {
                return SlotRestorePoint.LastSave;
            }

            if (FindDamagedBackupRecords(gameId) is { Count: 0 })
            {
                _files.ReplaceFolder(slot + BackupFolderSuffix, slot);
                RemakeMirror(slot);
                return SlotRestorePoint.LastOpening;
            }
        }

        return SlotRestorePoint.None;
    }

    public void DeleteAllGameDays() => DeleteSlotFilesContaining(GameDayKeyPart, MaxGameDayFilesPerCall);

    /// <summary>Deletes at most 200 stored news articles of the current slot.</summary>
    public void DeleteAllPellamArticles() => DeleteSlotFilesContaining(ArticleKeyPart, MaxArticleFilesPerCall);

    /// <summary>Deletes every stored news article of the current slot but those stored under the given keys.</summary>
    // No cap: the kept keys bound what stays, so a year of more articles than one call may take cannot pile up.
    public void DeletePellamArticlesExcept(IReadOnlySet<string> keptKeys)
    {
        ArgumentNullException.ThrowIfNull(keptKeys);
        DeleteSlotFiles(key => key.Contains(ArticleKeyPart, StringComparison.Ordinal) && !keptKeys.Contains(key), int.MaxValue);
    }

    /// <summary>Whether the text is a slot id as the game generates it: a GUID in lower case, without braces or white space.</summary>
    public static bool IsCanonicalGameId(string? gameId) =>
        gameId != null && Guid.TryParseExact(gameId, "D", out var parsed) && parsed.ToString("D") == gameId;

    /// <summary>Ends a unit: the outermost one commits every held record when asked, or drops them when discarded.</summary>
    internal void EndUnit(bool commit, bool discard)
    {
        lock (_unitGate)
        {
            _unitDepth--;
            if (_unitDepth > 0)
            {
                return;
            }

            if (discard)
            {
                _held.Clear();
            }
            else if (commit)
            {
                CommitHeld();
            }
        }
    }

    /// <summary>Drops the held records, once a unit whose commit failed is discarded.</summary>
    internal void DropHeld()
    {
        lock (_unitGate)
        {
            _held.Clear();
        }
    }

    private void Write(string folder, string key, object? data)
    {
        if (data is ISavedInParts parts)
        {
            WriteInParts(folder, key, parts);
            return;
        }

        WriteBytes(folder, key, data == null ? null : EncodeCounted(key, data, SaveFormat.Options));
    }

    // The parts and the record commit together, whether or not a unit is open around them.
    private void WriteInParts(string folder, string key, ISavedInParts record)
    {
        using var unit = BeginUnit(key);
        var started = Stopwatch.GetTimestamp();
        var parts = record.SaveParts();
        CountEncodedParts(parts, Stopwatch.GetTimestamp() - started);
        foreach (var part in parts)
        {
            if (PartStands(folder, part))
            {
                continue;
            }


            var bytes = part.Payload == null
                ? EncodeCounted(part.Key, part.Record, part.Options)
                : SaveRecordCodec.Wrap(part.Key, SaveFormat.TypeName(part.Record.GetType()), part.Payload);
            WriteBytes(folder, part.Key, bytes);
            lock (_unitGate)
            {
                if (part.Revision is { } revision)
                {
                    _partRevisions[(folder, part.Key)] = revision;
                }
            }
        }

        WriteBytes(folder, key, EncodeCounted(key, record, record.RecordOptions));
        unit.Commit();
    }

    // A part stands when this store last wrote it at the same revision and those bytes are still what the commit
    // will leave: held for it, or on the disk (a restored or replaced folder no longer holds them).
    private bool PartStands(string folder, SavedPart part)
    {
        lock (_unitGate)
        {
            if (part.Revision is not { } revision || !_partRevisions.TryGetValue((folder, part.Key), out var written) || written != revision)
            {
                return false;
            }

            if (FindHeld(folder, part.Key) is { } held)
            {
                return held.Bytes != null;
            }

            return _lastHanded.TryGetValue((folder, part.Key), out var digest) && _files.HoldsWritten(folder, part.Key, digest);
        }
    }

    // The parts that encoded themselves share the time their record took to hand them, by their bytes.
    private void CountEncodedParts(IReadOnlyList<SavedPart> parts, long ticks)
    {
        var bytes = parts.Sum(part => (long)(part.Payload?.Length ?? 0));
        foreach (var part in parts.Where(part => part.Payload != null))
        {
            _files.Counters.AddEncode(part.Key, part.Payload!.Length, bytes == 0 ? 0 : ticks * part.Payload.Length / bytes);
        }
    }

    private byte[] EncodeCounted(string key, object data, MessagePack.MessagePackSerializerOptions options)
    {
        var started = Stopwatch.GetTimestamp();
        var bytes = SaveManager.Encode(key, data, options);
        _files.Counters.AddEncode(key, bytes.Length, Stopwatch.GetTimestamp() - started);
        return bytes;
    }

    private void WriteBytes(string folder, string key, byte[]? bytes)
    {
        lock (_unitGate)
        {
            Remember(folder, key, bytes);
            if (_unitDepth > 0 || _held.Count > 0 || folder != GlobalFolderName)
            {
                Hold(new StagedRecord(folder, key, bytes));

                // A write of its own (a slot's record, which its mirror takes too, or one after records left held):
                // all of them commit together now.
                if (_unitDepth == 0)
                {
                    CommitHeld();
                }

                return;
            }
        }

        WriteNow(folder, key, bytes);
    }

    // A failed write is logged and tried once more; the second failure reaches the caller.
    private void WriteNow(string folder, string key, byte[]? bytes)
    {
        if (bytes == null)
        {
            _files.Delete(key, folder);
            return;
        }

        try
        {
            _files.WriteRecord(folder, key, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            _files.WriteRecord(folder, key, bytes);
        }
    }

    private void Remember(string folder, string key, byte[]? bytes)
    {
        if (bytes == null)
        {
            _lastHanded.Remove((folder, key));
        }
        else
        {
            _lastHanded[(folder, key)] = RecordDigest.Of(bytes);
        }
    }

    private void Hold(StagedRecord record)
    {
        var index = _held.FindIndex(held => held.Folder == record.Folder && held.Key == record.Key);
        if (index >= 0)
        {
            _held[index] = record;
        }
        else
        {
            _held.Add(record);
        }
    }

    private StagedRecord? FindHeld(string folder, string key) =>
        _held.Find(held => held.Folder == folder && held.Key == key);

    // The held records stay held when the commit fails, so the next commit writes them again.
    private void CommitHeld()
    {
        if (_held.Count == 0)
        {
            return;
        }

        var journalFolder = _held.Select(record => record.Folder).FirstOrDefault(folder => folder != GlobalFolderName) ?? GlobalFolderName;
        var mirrored = WithMirrors(_held);
        try
        {
            _files.Commit(mirrored, journalFolder);
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && mirrored.Count > _held.Count)
        {
            // A mirror that cannot take the commit (a folder in a record's place, say) must not stop the game's
            // saves: the slot's own records commit alone, and the mirror, now behind the slot, is dropped for the
            // next commit to make anew. When the slot cannot commit either, the mirror is still in step and stays.
            Logger.LogException(e);
            CommitOnly(journalFolder);
            foreach (var slot in _held.Select(record => record.Folder).Where(IsSlotFolder).Distinct().ToList())
            {
                DropMirror(slot);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            throw;
        }

        _held.Clear();
    }

    private void CommitOnly(string journalFolder)
    {
        try
        {
            _files.Commit(_held, journalFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            throw;
        }
    }

    // The held records with, for every slot whose mirror stands or can be made, the same records in its mirror.
    private List<StagedRecord> WithMirrors(List<StagedRecord> held)
    {
        var records = new List<StagedRecord>(held);
        foreach (var slot in held.Select(record => record.Folder).Where(IsSlotFolder).Distinct().ToList())
        {
            if (EnsureMirror(slot))
            {
                records.AddRange(held.Where(record => record.Folder == slot).Select(record => record with { Folder = slot + MirrorFolderSuffix }));
            }
        }

        return records;
    }

    /// <summary>
    /// Whether the slot's mirror stands; when it does not, it is made now as a copy of the slot, but only of a
    /// slot whose every record is whole: a mirror of damage would restore the damage.
    /// </summary>
    private bool EnsureMirror(string slot)
    {
        var mirror = slot + MirrorFolderSuffix;
        if (MirrorStands(slot))
        {
            return true;
        }

        try
        {
            // A slot's first commit: the mirror of nothing is an empty folder.
            if (!Directory.Exists(DetermineSavePath(slot)))
            {
                _files.CopyFolderWhole(null, mirror);
                return true;
            }

            if (_files.FindDamagedRecords(slot) is { Count: > 0 } damaged)
            {
                Logger.LogError("The save slot folder " + slot + " has a damaged record (" + damaged[0].Key + "); it gets no mirror until it is whole");
                DropPartialMirror(slot);
                return false;
            }

            _files.CopyFolderWhole(slot, mirror);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk, say: the slot's saves go on without a mirror, and a later commit tries again.
            Logger.LogException(e);
            DropMirror(slot);
            return false;
        }
    }

    /// <summary>
    /// Whether the slot's mirror stands whole: made to the end (its manifest is there), or, made by an earlier build
    /// without one, holding every record the slot holds; a mirror cut short by a stop lacks some.
    /// </summary>
    private bool MirrorStands(string slot)
    {
        var mirror = slot + MirrorFolderSuffix;
        return Directory.Exists(DetermineSavePath(mirror))
            && (_files.ReadManifest(mirror) != null || _files.RecordKeys(mirror).IsSupersetOf(_files.RecordKeys(slot)));
    }

    // A mirror that is not whole restores nothing and would be taken for one: it goes.
    private void DropPartialMirror(string slot)
    {
        if (Directory.Exists(DetermineSavePath(slot + MirrorFolderSuffix)))
        {
            Logger.LogError("The mirror of the save slot folder " + slot + " is not whole; it is dropped");
            DropMirror(slot);
        }
    }

    private void DropMirror(string slot)
    {
        try
        {
            DeleteFolder(slot + MirrorFolderSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogError("The mirror of the save slot folder " + slot + " could not be dropped");
            Logger.LogException(e);
        }
    }

    private static bool IsSlotFolder(string folder) => folder != GlobalFolderName;

    // The slot was put back from its backup: its mirror held a later state, and is made again from the slot.
    private void RemakeMirror(string slot)
    {
        lock (_unitGate)
        {
            DeleteFolder(slot + MirrorFolderSuffix);
            EnsureMirror(slot);
        }
    }

    private void RefuseWhileHolding()
    {
        lock (_unitGate)
        {
            if (_unitDepth > 0 || _held.Count > 0)
            {
                throw new InvalidOperationException("A slot folder cannot be copied or restored while a unit of work holds records.");
            }
        }
    }

    private void DeleteSlotFilesContaining(string keyPart, int limit) =>
        DeleteSlotFiles(key => key.Contains(keyPart, StringComparison.Ordinal), limit);

    // The slot's records as the disk and the held writes together stand, each deleted through the ordered writes.
    private void DeleteSlotFiles(Func<string, bool> selects, int limit)
    {
        var folder = GetFolderName(true);
        var path = DetermineSavePath(folder);
        var stored = Directory.Exists(path)
            ? Directory.GetFiles(path, "*" + SaveManager.RecordExtension).Select(file => Path.GetFileName(file)[..^SaveManager.RecordExtension.Length])
            : [];
        List<string> keys;
        lock (_unitGate)
        {
            var held = _held.Where(record => record.Folder == folder).ToList();
            keys = stored.Union(held.Where(record => record.Bytes != null).Select(record => record.Key))
                .Except(held.Where(record => record.Bytes == null).Select(record => record.Key))
                .Where(selects)
                .Take(limit)
                .ToList();
        }

        foreach (var key in keys)
        {
            Write(folder, key, null);
        }
    }

    // Standing journals may name the folder's records: they are settled first, or the next start would write
    // those records again into a folder that is gone.
    private void DeleteFolder(string folderName) => _files.DropFolder(folderName);

    private static void CheckGameId(string gameId)
    {
        if (!IsCanonicalGameId(gameId))
        {
            throw new ArgumentException($"\"{gameId}\" is not a save slot id.", nameof(gameId));
        }
    }

    // Keys name files; some carry ids read from saved records, so none may step out of its folder.
    private static void CheckKey(string key)
    {
        if (!SaveManager.IsRecordKey(key))
        {
            throw new ArgumentException($"\"{key}\" is not a record key.", nameof(key));
        }
    }

    // The parts of a record read as the record is: held bytes first, else the folder's file.
    private sealed class HeldParts(DataSaver store, string folder) : ISavedPartReader
    {
        public T? Read<T>(string key) => store.LoadHeldOrStored<T>(folder, key);
    }
}
