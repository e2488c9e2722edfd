using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The file side of the save store: one file per record under its save root, overwritten through a
/// temporary file that leaves the previous content as a backup beside it.
/// </summary>
// Each store holds its own root, so stores on different roots run side by side in one process. The write gates,
// the memory of written files and the step probe stay process-wide: they go by full path, which two stores on
// one root share.
public sealed class SaveManager
{
    public const string RootFolderName = "VA22";
    public const string RecordExtension = ".binary";
    public const string TemporaryExtension = ".tmp";
    public const string BackupExtension = ".qvlbk";

    /// <summary>The largest record file a save writes or a load reads; a bigger file is damaged.</summary>
    public const int MaxRecordBytes = 64 * 1024 * 1024;

    /// <summary>Environment variable that moves the save root (tests, several installs).</summary>
    public const string SaveRootVariable = "ZOR_SAVE_ROOT";

    // Two tasks never write one file at once: each path maps to one gate, so the shared ".tmp" name is safe. A
    // fixed set of gates rather than one per path: a gate per path was kept for every game day and article of
    // every past year. No file step holds two gates, so paths that share a gate only wait on each other, and with
    // this many the records of one commit seldom do.
    private static readonly object[] FileGates = [.. Enumerable.Range(0, 1024).Select(_ => new object())];

    // What this process last put in each record file, by length and hash. A record saved again unchanged is not
    // written again, as long as its file still has the length and time of that write: anything else that changed
    // the file changed those. Only the digest is kept, so the memory of a long career's records stays small.
    private static readonly ConcurrentDictionary<string, WrittenFile> Written = new(StringComparer.Ordinal);

    private static readonly object ProbeGate = new();

    /// <summary>The files under the save root resolved from the given folder as <see cref="ResolveRoot"/> does.</summary>
    public SaveManager(string? root = null)
    {
        BaseSavePath = ResolveRoot(root) + "/";
    }

    /// <summary>Told the name of every file step of a save ("write", "journal", "move", "delete", "end") before it runs; the kill tests stop the process here.</summary>
    internal static Action<string>? StepProbe { get; set; }

    /// <summary>The save root with its trailing separator.</summary>
    public string BaseSavePath { get; }

    /// <summary>The save root's folder (ending in "VA22"): the given folder, else the environment's override, else the user's application data.</summary>
    public static string ResolveRoot(string? root)
    {
        var folder = root;
        if (string.IsNullOrEmpty(folder))
        {
            folder = Environment.GetEnvironmentVariable(SaveRootVariable);
        }

        if (string.IsNullOrEmpty(folder))
        {
            folder = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        }

        return Path.Combine(Path.GetFullPath(folder), RootFolderName);
    }

    public string DetermineSavePath(string folderName) => BaseSavePath + folderName + "/";

    public static string DetermineSaveFileName(string fileName) => fileName + RecordExtension;

    /// <summary>Writes the whole record; an existing record is replaced only once its successor is complete.</summary>
    public void Save(object saveObject, string fileName, string folderName) =>
        WriteRecord(folderName, fileName, Encode(fileName, saveObject));

    /// <summary>The stored record, or null when its folder or file does not exist; any failure to read it is a <see cref="SaveFileException"/>.</summary>
    public T? Load<T>(string fileName, string folderName)
    {
        var bytes = ReadRecord(fileName, folderName);
        return bytes == null ? default : Decode<T>(bytes, fileName, folderName);
    }

    /// <summary>Decodes a record's file bytes as <see cref="Load"/> does.</summary>
    internal static T Decode<T>(byte[] bytes, string key, string folderName)
    {
        try
        {
            return SaveRecordCodec.Decode<T>(bytes, key);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new SaveFileException(key, folderName, Describe(e), e);
        }
    }

    /// <summary>The record's file bytes; a record over the cap is refused before anything is written.</summary>
    internal static byte[] Encode(string key, object record)
    {
        var bytes = SaveRecordCodec.Encode(key, record);
        if (bytes.Length > MaxRecordBytes)
        {
            // Written, it could never be read back: the record on disk stays as it was.
            throw new InvalidOperationException($"The record \"{key}\" takes {bytes.Length} bytes, over the {MaxRecordBytes} a record may take.");
        }

        return bytes;
    }

    /// <summary>Replaces one record file by the given bytes, through the ".tmp" file and its ".qvlbk" backup.</summary>
    internal void WriteRecord(string folderName, string key, byte[] bytes)
    {
        var path = RecordPath(folderName, key);
        lock (GateOf(path))
        {
            if (IsUnchanged(path, bytes))
            {
                return;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WriteSuccessor(path, bytes, flushToDisk: true);
            MoveIntoPlace(path);
            Remember(path, bytes);
        }
    }

    /// <summary>The file bytes of a record, null when there is none; a file that cannot be read, or is over the cap, is damaged.</summary>
    internal byte[]? ReadRecord(string key, string folderName)
    {
        var path = RecordPath(folderName, key);
        try
        {
            return ReadUnderGate(path, key, folderName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(key, folderName, "the file cannot be read (" + e.Message + ")", e);
        }
    }

    // The gate is taken in a method of its own, apart from the filter of the caller's catch. A filter runs before
    // the finally blocks it unwinds, and an optimising compiler may give the filter's pattern test the same local
    // slot as a lock's "taken" flag: a filter that then said no cleared the flag, the finally skipped the release,
    // and the next save of that record waited on the gate for good. No local of this method is seen by a filter.
    private static byte[]? ReadUnderGate(string path, string key, string folderName)
    {
        lock (GateOf(path))
        {
            if (Directory.Exists(path))
            {
                throw new SaveFileException(key, folderName, "a folder stands in place of the file");
            }

            if (!File.Exists(path))
            {
                return null;
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var length = stream.Length;
            if (length > MaxRecordBytes)
            {
                throw new SaveFileException(key, folderName, $"the file takes {length} bytes, over the {MaxRecordBytes} a record may take");
            }

            var bytes = new byte[length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>
    /// Writes the records of one unit of work so that a stop at any moment leaves them all as before or all as
    /// after: every new file beside its record and the folder's journal naming them beside the journal's place,
    /// then, once all of them are on the disk, the journal put in place, then the moves into place.
    /// </summary>
    // A record saved unchanged is left out, and so is the deletion of a record that has no file: each would only
    // add files, flushes or journal entries to the commit.
    internal void Commit(IReadOnlyList<StagedRecord> held, string journalFolder)
    {
        var records = held.Where(record => record.Bytes == null ? HasFiles(record) : !IsUnchanged(RecordPath(record.Folder, record.Key), record.Bytes)).ToList();
        if (records.Count == 0)
        {
            return;
        }

        // Once the journal is written the unit must be able to finish: a target it could not move onto fails it now.
        foreach (var record in records.Where(record => Directory.Exists(RecordPath(record.Folder, record.Key))))
        {
            throw new IOException("A folder stands in place of the record " + RecordPath(record.Folder, record.Key) + ".");
        }

        // One record is replaced whole by its own move: a journal would add a flush and nothing else.
        if (records.Count == 1)
        {
            Apply(records[0]);
            return;
        }

        var journal = WriteSuccessorsAndJournal(records, journalFolder);

        // Past the journal the moves may run in any order, a stop among them being finished at the next start.
        AllAtOnce(records, record =>
        {
            FinishEntry(record.Folder, record.Key, record.Bytes != null);
            if (record.Bytes != null)
            {
                Remember(RecordPath(record.Folder, record.Key), record.Bytes);
            }
        });

        Step("end");
        File.Delete(journal);
    }

    /// <summary>
    /// Finishes the units whose journal reads whole (they committed) and drops the others (they never did),
    /// in every folder of the save root but the backups; run before anything reads the root.
    /// </summary>
    internal void RecoverUnits()
    {
        var root = BaseSavePath;
        if (!Directory.Exists(root))
        {
            return;
        }

        foreach (var folder in Directory.GetDirectories(root).Where(folder => !folder.EndsWith(DataSaver.BackupFolderSuffix, StringComparison.Ordinal)))
        {
            var journal = Path.Combine(folder, SaveJournal.FileName);
            try
            {
                DeleteIfFile(journal + TemporaryExtension);
                if (File.Exists(journal))
                {
                    RollForward(journal);
                    File.Delete(journal);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The journal stays, so a later start finishes the unit; the records it could not reach read as before or after.
                Logger.LogError("The interrupted save recorded in " + journal + " could not be finished");
                Logger.LogException(e);
            }
        }
    }

    /// <summary>Every damaged record of the folder, checked by size, key and checksum without decoding; empty when all are whole.</summary>
    internal List<SaveFileException> FindDamagedRecords(string folderName)
    {
        var folder = DetermineSavePath(folderName);
        var damaged = new List<SaveFileException>();
        if (!Directory.Exists(folder))
        {
            return damaged;
        }

        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*" + RecordExtension))
        {
            var key = Path.GetFileName(entry)[..^RecordExtension.Length];
            try
            {
                SaveRecordCodec.Verify(ReadRecord(key, folderName) ?? [], key);
            }
            catch (SaveFileException e)
            {
                damaged.Add(e);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                damaged.Add(new SaveFileException(key, folderName, Describe(e), e));
            }
        }

        return damaged;
    }

    /// <summary>Whether a key may name a record file: never empty, never a path or a step out of its folder.</summary>
    internal static bool IsRecordKey(string? key) =>
        !string.IsNullOrEmpty(key) && !key.Contains('/') && !key.Contains('\\') && !key.Contains("..", StringComparison.Ordinal)
        && key.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public void Delete(string fileName, string folderName)
    {
        var path = DetermineSavePath(folderName) + DetermineSaveFileName(fileName);
        lock (GateOf(path))
        {
            Written.TryRemove(path, out _);
            if (File.Exists(path))
            {
                Step("delete");
                File.Delete(path);
            }

            DeleteIfFile(PreviousCopyPath(path));
        }
    }

    /// <summary>Deletes every file of the folder; a missing folder is an error.</summary>
    public void DeleteAll(string folderName)
    {
        foreach (var file in Directory.GetFiles(DetermineSavePath(folderName)))
        {
            File.Delete(file);
        }
    }

    /// <summary>Copies every file of one folder under the save root into another, overwriting same-named files.</summary>
    public void CopyFolder(string sourceDirName, string destDirName, bool copySubDirs)
    {
        CopyDirectory(DetermineSavePath(sourceDirName), DetermineSavePath(destDirName), copySubDirs);
    }

    /// <summary>Puts the source folder in the destination's place; changes nothing unless both exist.</summary>
    public void RestoreFolder(string source, string destination)
    {
        var sourcePath = DetermineSavePath(source);
        var destinationPath = DetermineSavePath(destination);
        Logger.LogWarning("Restoring backup " + sourcePath + " to " + destinationPath);
        if (!Directory.Exists(sourcePath) || !Directory.Exists(destinationPath))
        {
            Logger.LogError("Either backup source " + sourcePath + " or destination " + destinationPath + " folder does not exist");
            return;
        }

        ForgetWritten(destination);
        Directory.Delete(destinationPath, recursive: true);
        Directory.Move(sourcePath, destinationPath);
    }

    /// <summary>Puts a copy of the source folder in place of the destination; the source stays as it is.</summary>
    internal void ReplaceFolder(string source, string destination)
    {
        Logger.LogWarning("Restoring backup " + DetermineSavePath(source) + " to " + DetermineSavePath(destination));
        CopyFolderWhole(source, destination);
    }

    /// <summary>The keys of the folder's record files (and of anything standing under a record's name); none when the folder is missing.</summary>
    internal HashSet<string> RecordKeys(string folderName)
    {
        var folder = DetermineSavePath(folderName);
        return Directory.Exists(folder)
            ? Directory.EnumerateFileSystemEntries(folder, "*" + RecordExtension).Select(entry => Path.GetFileName(entry)[..^RecordExtension.Length]).ToHashSet(StringComparer.Ordinal)
            : new HashSet<string>(StringComparer.Ordinal);
    }

    /// <summary>The record's bytes when its file is whole (read, size, key and checksum), else null.</summary>
    internal byte[]? WholeBytes(string folderName, string key)
    {
        try
        {
            var bytes = ReadRecord(key, folderName);
            if (bytes == null)
            {
                return null;
            }

            SaveRecordCodec.Verify(bytes, key);
            return bytes;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>
    /// For every record of a slot or of its mirror (two copies of one committed state), the folder whose copy is
    /// whole, the mirror's first; null when some record is whole in neither, and nothing can be put back.
    /// </summary>
    internal Dictionary<string, string>? ChooseWholeCopies(string slotFolder, string mirrorFolder)
    {
        var chosen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in RecordKeys(mirrorFolder).Union(RecordKeys(slotFolder)))
        {
            if (WholeBytes(mirrorFolder, key) != null)
            {
                chosen[key] = mirrorFolder;
            }
            else if (WholeBytes(slotFolder, key) != null)
            {
                chosen[key] = slotFolder;
            }
            else
            {
                return null;
            }
        }

        return chosen;
    }

    /// <summary>
    /// Puts together the slot's last committed state from the whole copies of each of its records (in the slot or
    /// in its mirror), then puts it in place of both: the slot loses nothing. False, with nothing changed, when
    /// some record is whole in neither.
    /// </summary>
    internal bool RestoreFromMirror(string slotFolder, string mirrorFolder)
    {
        if (ChooseWholeCopies(slotFolder, mirrorFolder) is not { } chosen)
        {
            return false;
        }

        Logger.LogWarning("Restoring " + DetermineSavePath(slotFolder) + " from its whole records and those of " + DetermineSavePath(mirrorFolder));
        var staging = BaseSavePath + slotFolder + ".restoring/";
        if (Directory.Exists(staging))
        {
            Directory.Delete(staging, recursive: true);
        }

        Directory.CreateDirectory(staging);
        foreach (var (key, folder) in chosen)
        {
            File.Copy(RecordPath(folder, key), staging + DetermineSaveFileName(key));
        }

        ForgetWritten(slotFolder);
        ForgetWritten(mirrorFolder);
        var slotPath = DetermineSavePath(slotFolder);
        if (Directory.Exists(slotPath))
        {
            Directory.Delete(slotPath, recursive: true);
        }

        Directory.Move(staging, slotPath);
        CopyFolderWhole(slotFolder, mirrorFolder);
        return true;
    }

    /// <summary>Puts a copy of the source folder in place of the destination in one rename; a stop leaves the destination as before or as after.</summary>
    internal void CopyFolderWhole(string source, string destination)
    {
        var destinationPath = DetermineSavePath(destination);
        var staging = BaseSavePath + destination + ".restoring/";
        if (Directory.Exists(staging))
        {
            Directory.Delete(staging, recursive: true);
        }

        Directory.CreateDirectory(staging);
        CopyDirectory(DetermineSavePath(source), staging, true);
        ForgetWritten(destination);
        if (Directory.Exists(destinationPath))
        {
            Directory.Delete(destinationPath, recursive: true);
        }

        Directory.Move(staging, destinationPath);
    }

    // The memory of written files goes by path: files put in place by a folder copy were not written by this process.
    private void ForgetWritten(string folderName)
    {
        var folder = DetermineSavePath(folderName);
        foreach (var path in Written.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
        {
            Written.TryRemove(path, out _);
        }
    }

    private static bool IsWholeFile(string path, string key) => WholeBytesAt(path, key) != null;

    // The file's bytes when it is whole (within the cap, its key and checksum right), else null.
    private static byte[]? WholeBytesAt(string path, string key)
    {
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length > MaxRecordBytes)
            {
                return null;
            }

            var bytes = File.ReadAllBytes(path);
            SaveRecordCodec.Verify(bytes, key);
            return bytes;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static void CopyDirectory(string sourcePath, string destinationPath, bool copySubDirs)
    {
        if (!Directory.Exists(sourcePath))
        {
            Logger.Log("Dir for copy doesn't exist: " + sourcePath);
            return;
        }

        Directory.CreateDirectory(destinationPath);
        // A journal belongs to the folder it was written in: a copy elsewhere would replay it there.
        foreach (var file in Directory.GetFiles(sourcePath).Where(file => Path.GetFileName(file) != SaveJournal.FileName))
        {
            File.Copy(file, Path.Combine(destinationPath, Path.GetFileName(file)), overwrite: true);
        }

        if (!copySubDirs)
        {
            return;
        }

        foreach (var directory in Directory.GetDirectories(sourcePath))
        {
            CopyDirectory(directory + "/", Path.Combine(destinationPath, Path.GetFileName(directory)) + "/", copySubDirs);
        }
    }

    private string RecordPath(string folderName, string key) => DetermineSavePath(folderName) + DetermineSaveFileName(key);

    // The record's folder stands already: its caller made it, once for all the files of a commit.
    private static void WriteSuccessor(string path, byte[] bytes, bool flushToDisk)
    {
        Step("write");
        using var stream = new FileStream(path + TemporaryExtension, NewFileOptions());
        stream.Write(bytes);
        stream.Flush(flushToDisk);
    }

    // Records hold the device's online login key among the rest: a new file is readable and writable by its user
    // only, where the system has file modes. The rename into place keeps the mode.
    private static FileStreamOptions NewFileOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    // The record's name only ever holds a complete record: a first save is renamed into place once written,
    // so a process stopped mid-write leaves at most the unfinished ".tmp" file.
    private static void MoveIntoPlace(string path)
    {
        var writePath = path + TemporaryExtension;
        Step("move");
        if (IsInMirror(path))
        {
            // The mirror is itself the second copy of the slot: a previous copy beside each of its records would be
            // a third, one more rename in every commit and a whole slot's worth of files on the disk.
            File.Move(writePath, path, overwrite: true);
            DeleteIfFile(PreviousCopyPath(path));
        }
        else if (File.Exists(path))
        {
            File.Replace(writePath, path, PreviousCopyPath(path));
        }
        else
        {
            File.Move(writePath, path);
        }
    }

    private static bool IsInMirror(string path) =>
        Path.GetFileName(Path.GetDirectoryName(path.AsSpan())).EndsWith(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal);

    private static bool IsMirrorFolder(string folderName) => folderName.EndsWith(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal);

    private void Apply(StagedRecord record)
    {
        if (record.Bytes == null)
        {
            Delete(record.Key, record.Folder);
        }
        else
        {
            WriteRecord(record.Folder, record.Key, record.Bytes);
        }
    }

    // The new files of a unit and its journal's new file are written at once: each waits on its own flush to disk,
    // and the disk takes those flushes together rather than one after another. The journal's name, whose rename
    // commits the unit, is given only once every one of them is whole on the disk; a stop before leaves only new
    // files, which the next start drops with the unfinished journal.
    // A mirror's new file is the one exception: it holds the very bytes of the slot's new file beside it, so it is
    // not flushed on its own. A process stopped at any step leaves it whole all the same (the system holds what
    // was written); only a loss of power can leave it short, and the next start writes it again from the slot's
    // copy (RollForward) as long as the unit's journal stands.
    private string WriteSuccessorsAndJournal(IReadOnlyList<StagedRecord> records, string journalFolder)
    {
        var journalPath = DetermineSavePath(journalFolder) + SaveJournal.FileName;
        var journalBytes = SaveRecordCodec.Encode(SaveJournal.Key, JournalOf(records));
        foreach (var folder in records.Select(record => record.Folder).Append(journalFolder).Distinct(StringComparer.Ordinal))
        {
            Directory.CreateDirectory(DetermineSavePath(folder));
        }

        var files = records.Where(record => record.Bytes != null).Select(record => (Action)(() => WriteSuccessorOf(record))).ToList();
        files.Add(() => WriteJournalFile(journalPath, journalBytes));
        try
        {
            AllAtOnce(files, write => write());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The unit did not commit: its journal's new file must not outlive it.
            DeleteIfFile(journalPath + TemporaryExtension);
            throw;
        }

        // From this rename on, the unit is committed.
        Step("journal");
        File.Move(journalPath + TemporaryExtension, journalPath, overwrite: true);
        return journalPath;
    }

    private void WriteSuccessorOf(StagedRecord record)
    {
        var path = RecordPath(record.Folder, record.Key);
        lock (GateOf(path))
        {
            WriteSuccessor(path, record.Bytes!, flushToDisk: !IsInMirror(path));
        }
    }

    // The file steps of different records wait on the disk side by side; each record's own steps stay in order.
    private static void AllAtOnce<T>(IReadOnlyList<T> items, Action<T> step)
    {
        try
        {
            Parallel.ForEach(items, step);
        }
        catch (AggregateException e)
        {
            // The caller meets the failure of a step as it would from one step alone.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
    }

    private static SaveJournal JournalOf(IReadOnlyList<StagedRecord> records) => new()
    {
        Entries = records.Select(record => new SaveJournalEntry { Folder = record.Folder, Key = record.Key, Written = record.Bytes != null }).ToList(),
    };

    // The journal's new file only: it names the unit's records, but commits nothing until it is renamed.
    private static void WriteJournalFile(string path, byte[] bytes)
    {
        using var stream = new FileStream(path + TemporaryExtension, NewFileOptions());
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    // Safe to repeat: a file already moved has no ".tmp" left, a record already deleted is not there.
    private void FinishEntry(string folderName, string key, bool written)
    {
        var path = RecordPath(folderName, key);
        lock (GateOf(path))
        {
            if (!written)
            {
                Step("delete");
                Written.TryRemove(path, out _);
                DeleteIfFile(path);
                DeleteIfFile(PreviousCopyPath(path));
            }
            else if (File.Exists(path + TemporaryExtension))
            {
                MoveIntoPlace(path);
            }
        }
    }

    private void RollForward(string journalPath)
    {
        SaveJournal journal;
        try
        {
            journal = SaveRecordCodec.Decode<SaveJournal>(File.ReadAllBytes(journalPath), SaveJournal.Key);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only a journal that was never finished fails to read; its unit left every record as before.
            Logger.LogWarning("An unfinished save journal was dropped: " + journalPath + " (" + e.Message + ")");
            return;
        }

        Logger.LogWarning("Finishing the interrupted save recorded in " + journalPath);
        foreach (var entry in journal.Entries)
        {
            if (!IsRecordFolder(entry.Folder) || !IsRecordKey(entry.Key))
            {
                Logger.LogWarning("A save journal entry names no record of the save root: " + entry.Folder + "/" + entry.Key);
                continue;
            }

            if (entry.Written && IsMirrorFolder(entry.Folder))
            {
                if (!MirrorCopyReadsWhole(entry.Folder, entry.Key) && !RewriteMirrorCopy(journal, entry))
                {
                    continue;
                }
            }
            else if (entry.Written && !IsWholeFileOrGone(entry.Folder, entry.Key))
            {
                continue;
            }

            FinishEntry(entry.Folder, entry.Key, entry.Written);
        }
    }

    // The mirror's copy of a committed record, its new file when it has not been moved yet, else the record itself.
    private bool MirrorCopyReadsWhole(string folderName, string key)
    {
        var path = RecordPath(folderName, key);
        return IsWholeFile(File.Exists(path + TemporaryExtension) ? path + TemporaryExtension : path, key);
    }

    // A mirror's copy left short by a loss of power (it is not flushed on its own) is written again, flushed, from
    // the slot's copy of the same unit: the slot's new file when it is still there, else the record it became.
    private bool RewriteMirrorCopy(SaveJournal journal, SaveJournalEntry entry)
    {
        var slot = entry.Folder[..^DataSaver.MirrorFolderSuffix.Length];
        var source = RecordPath(slot, entry.Key);
        var bytes = journal.Entries.Any(other => other.Folder == slot && other.Key == entry.Key && other.Written)
            ? WholeBytesAt(source + TemporaryExtension, entry.Key) ?? WholeBytesAt(source, entry.Key)
            : null;
        if (bytes == null)
        {
            Logger.LogWarning("The mirror's copy of " + slot + "/" + entry.Key + " is damaged and the slot has no whole copy to write it from.");
            return false;
        }

        Logger.LogWarning("The mirror's copy of " + slot + "/" + entry.Key + " is written again from the slot's.");
        var path = RecordPath(entry.Folder, entry.Key);
        lock (GateOf(path))
        {
            WriteSuccessor(path, bytes, flushToDisk: true);
        }

        return true;
    }

    // A deletion changes something only where the record has a file, a previous copy or something in its place.
    private bool HasFiles(StagedRecord record)
    {
        var path = RecordPath(record.Folder, record.Key);
        if (File.Exists(path) || File.Exists(PreviousCopyPath(path)) || Directory.Exists(path))
        {
            return true;
        }

        Written.TryRemove(path, out _);
        return false;
    }

    private bool IsWholeFileOrGone(string folderName, string key)
    {
        var path = RecordPath(folderName, key) + TemporaryExtension;
        if (!File.Exists(path) || IsWholeFile(path, key))
        {
            return true;
        }

        Logger.LogWarning("The new file of " + folderName + "/" + key + " is damaged and stays unmoved.");
        return false;
    }

    // The global folder, a slot's folder or a slot's mirror: the folders a unit writes in.
    private static bool IsRecordFolder(string folderName)
    {
        if (folderName == DataSaver.GlobalFolderName)
        {
            return true;
        }

        var slot = folderName.EndsWith(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal) ? folderName[..^DataSaver.MirrorFolderSuffix.Length] : folderName;
        return slot.StartsWith(DataSaver.GlobalFolderName + "_", StringComparison.Ordinal)
            && DataSaver.IsCanonicalGameId(slot[(DataSaver.GlobalFolderName.Length + 1)..]);
    }

    // The copy a replacement leaves of the record it replaced; a deleted record's copy goes with it, or the game
    // days of every past season would stay in the slot as copies.
    private static string PreviousCopyPath(string path) => path + TemporaryExtension + BackupExtension;

    private static void DeleteIfFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    // The new files of a unit are written on several threads: the probe is told of one step at a time.
    private static void Step(string name)
    {
        if (StepProbe is not { } probe)
        {
            return;
        }

        lock (ProbeGate)
        {
            probe(name);
        }
    }

    /// <summary>Whether the record's file holds exactly these bytes as this process last wrote them, and nothing changed it since.</summary>
    internal bool HoldsWritten(string folderName, string key, RecordDigest digest) => IsUnchanged(RecordPath(folderName, key), digest);

    private static bool IsUnchanged(string path, byte[] bytes) =>
        Written.ContainsKey(path) && IsUnchanged(path, RecordDigest.Of(bytes));

    private static bool IsUnchanged(string path, RecordDigest digest)
    {
        if (!Written.TryGetValue(path, out var known) || known.Digest != digest)
        {
            return false;
        }

        var file = new FileInfo(path);
        return file.Exists && file.Length == digest.Length && file.LastWriteTimeUtc == known.LastWrite;
    }

    private static void Remember(string path, byte[] bytes)
    {
        var file = new FileInfo(path);
        Written[path] = new WrittenFile(RecordDigest.Of(bytes), file.LastWriteTimeUtc);
    }

    // A class, so that the map of them runs the framework's precompiled code for references rather than code
    // compiled in each new process for this one value type.
    private sealed record WrittenFile(RecordDigest Digest, DateTime LastWrite);

    private static object GateOf(string path) => FileGates[(int)((uint)StringComparer.Ordinal.GetHashCode(path) % (uint)FileGates.Length)];

    private static string Describe(Exception e) => e switch
    {
        EndOfStreamException => "the file ends too early",
        SaveRecordTypeException => e.Message,
        MessagePackSerializationException when Innermost(e) is EndOfStreamException => "the file ends too early",
        _ => "the file is damaged (" + Innermost(e).Message + ")",
    };

    private static Exception Innermost(Exception e) => e.InnerException == null ? e : Innermost(e.InnerException);
}
