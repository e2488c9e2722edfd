using System.Diagnostics;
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

    /// <summary>The ending of what stood in place of a record and was moved out of its way.</summary>
    public const string AsideExtension = ".aside";

    /// <summary>
    /// The file a backup or a mirror folder is given last when it is made, naming every record it was made with: a
    /// folder without it was never finished (or made by an earlier build), and is not taken as whole.
    /// </summary>
    public const string ManifestFileName = "FOLDER_RECORDS.manifest";

    private const string ManifestKey = "FOLDER_RECORDS";

    // A folder being made, the one it replaces while the new one is renamed in, and one being deleted: each stands
    // under its own name until its step is over, and the next start puts back or deletes what a stop left.
    private const string StagingSuffix = ".restoring";
    private const string ReplacedSuffix = ".replaced";
    private const string DroppedSuffix = ".dropped";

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

    // The committed units whose record files may not all be on the disk yet, oldest first, and the number the next
    // journal takes (0 until the save root was looked at). One store writes a root at a time: the root's lock keeps
    // other processes out, and a store keeps its own journals.
    private readonly object _journalGate = new();
    private readonly List<PendingJournal> _pending = [];
    private long _nextJournal;

    // The checkpoint a commit started to run after it returned, per save root, with the units whose journals it
    // dropped; a store opened later on the same root (a new scene's) waits for it before it reads those journals.
    private static readonly ConcurrentDictionary<string, Task<List<PendingJournal>>> Checkpoints = new(StringComparer.Ordinal);

    // Whether the background checkpoint could not flush a file: the next one runs with the commit, which writes
    // such a file anew from the journals.
    private volatile bool _flushFailed;

    // Whether this store has finished the journals it found under the root. A store that replaces another on the
    // same root (a new scene's) may find that one's journals standing: they are finished before its first write,
    // or the next start would put their older records back over what it wrote.
    private bool _rootSettled;

    /// <summary>The files under the save root resolved from the given folder as <see cref="ResolveRoot"/> does.</summary>
    public SaveManager(string? root = null)
    {
        BaseSavePath = ResolveRoot(root) + "/";
    }

    /// <summary>
    /// How many bytes the journals of committed units may hold before a checkpoint flushes their record files and
    /// drops them. The default keeps a few days of a season's saves; tests set 0 to checkpoint after every unit.
    /// </summary>
    internal long CheckpointBytes { get; set; } = 6L * 1024 * 1024;

    /// <summary>What this store has encoded and committed, for the tools that measure a save.</summary>
    internal SaveCounters Counters { get; } = new();

    /// <summary>Told the name of every file step of a save ("write", "journal", "move", "delete", "flush", "drop") before it runs; the kill tests stop the process here.</summary>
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
    public T? Load<T>(string fileName, string folderName) => Load<T>(fileName, folderName, new FolderParts(this, folderName));

    /// <summary>The stored record as <see cref="Load{T}(string, string)"/> reads it, its parts read through the reader given.</summary>
    internal T? Load<T>(string fileName, string folderName, ISavedPartReader parts)
    {
        var bytes = ReadRecord(fileName, folderName);
        return bytes == null ? default : Assemble(Decode<T>(bytes, fileName, folderName), parts, fileName, folderName);
    }

    /// <summary>A record saved in parts takes them back from the reader; a part that cannot be read or fit damages the record.</summary>
    internal static T Assemble<T>(T record, ISavedPartReader parts, string key, string folderName)
    {
        if (record is ISavedInParts whole)
        {
            try
            {
                whole.ReadParts(parts);
            }
            catch (SaveRecordTypeException e)
            {
                throw new SaveFileException(key, folderName, e.Message, e);
            }
        }

        return record;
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
    internal static byte[] Encode(string key, object record) => Encode(key, record, SaveFormat.Options);

    /// <summary>The record's file bytes encoded with the options given.</summary>
    internal static byte[] Encode(string key, object record, MessagePackSerializerOptions options)
    {
        var bytes = SaveRecordCodec.Encode(key, record, options);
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
        lock (_journalGate)
        {
            // A journal still standing would write its older copy of this record again at the next start.
            SettleRoot();
            Checkpoint();
            WriteFlushed(folderName, key, bytes);
        }
    }

    private void WriteFlushed(string folderName, string key, byte[] bytes)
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
    /// after: the unit's journal, which carries every record's bytes, is written and flushed alone, which commits the
    /// unit; then the record files are written over in place without flushes of their own. The journal stays, and
    /// the next start replays it, until a checkpoint has flushed those files.
    /// </summary>
    // A record saved unchanged is left out, and so is the deletion of a record that has no file: each would only
    // add files, flushes or journal entries to the commit.
    internal void Commit(IReadOnlyList<StagedRecord> held, string journalFolder)
    {
        var started = Stopwatch.GetTimestamp();
        lock (_journalGate)
        {
            SettleRoot();
            ReapCheckpoint(wait: false);
            // Filled by hand: a filtered sequence's ToList buffers in the framework's shared pool, which keeps an
            // array for every thread that gave one back, and a unit commits on whichever pool thread it ends on.
            var records = new List<StagedRecord>(held.Count);
            foreach (var record in held)
            {
                if (record.Bytes == null ? HasFiles(record) : !IsUnchanged(RecordPath(record.Folder, record.Key), record.Bytes))
                {
                    records.Add(record);
                }
            }

            if (records.Count == 0)
            {
                return;
            }

            foreach (var record in records)
            {
                Counters.AddWrite(record.Key, record.Bytes?.Length ?? 0);
            }

            // Once the journal is written the unit must be able to finish: a target it could not move onto fails it now.
            foreach (var record in records.Where(record => Directory.Exists(RecordPath(record.Folder, record.Key))))
            {
                throw new IOException("A folder stands in place of the record " + RecordPath(record.Folder, record.Key) + ".");
            }

            // One record is replaced whole by its own flushed move: a journal would add a file and nothing else. Not
            // while journals stand, though: the next start would put their older copy of it back.
            if (records.Count == 1 && _pending.Count == 0)
            {
                Apply(records[0]);
                Counters.AddCommit(Stopwatch.GetTimestamp() - started);
                return;
            }

            var journal = WriteJournal(records, journalFolder);
            _pending.Add(journal);

            // Past the journal the records may be put in place in any order: it covers them all.
            AllAtOnce(records, PutInPlace);
            journal.InPlace = true;
            StartCheckpoint();
            Counters.AddCommit(Stopwatch.GetTimestamp() - started);
        }
    }

    // Once the standing journals hold more than the checkpoint's bytes. Every unit standing is whole on the disk, in
    // its journal, before its checkpoint, and the checkpoint's flushes and drops change no record's bytes: it runs
    // after the commit returns, beside the next day's work and commits. One at a time; whatever needs the journals
    // gone, or reads them, waits for it first.
    private void StartCheckpoint()
    {
        ReapCheckpoint(wait: false);
        if (Checkpoints.ContainsKey(BaseSavePath) || _pending.Sum(pending => pending.Bytes) <= CheckpointBytes)
        {
            return;
        }

        if (_flushFailed || _pending.Exists(pending => !pending.InPlace))
        {
            // A unit not all in place, or a file the last checkpoint could not flush, is mended from the journals,
            // which no commit may run beside: this checkpoint runs within the commit, as all did before.
            _flushFailed = false;
            CheckpointNow();
            return;
        }

        var units = new List<PendingJournal>(_pending);
        Checkpoints[BaseSavePath] = Task.Run(() =>
        {
            try
            {
                return FlushAndDrop(units, mendFromJournals: false);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The journals it did not drop stay for the next checkpoint, or the next start, to finish; one it
                // dropped and still counts is only looked for again.
                Logger.LogException(e);
                return [];
            }
        });
    }

    // Waits for the background checkpoint of the root, whichever store of this process started it (or, not asked
    // to wait, looks whether it ended), and takes the units it finished off the standing ones; a failure of it that
    // was not the disk's (a fault, or a test's stop) is thrown here. Called with the gate held: the background
    // checkpoint never takes it.
    private void ReapCheckpoint(bool wait = true)
    {
        if (!Checkpoints.TryGetValue(BaseSavePath, out var running) || (!wait && !running.IsCompleted)
            || !Checkpoints.TryRemove(KeyValuePair.Create(BaseSavePath, running)))
        {
            return;
        }

        var dropped = running.GetAwaiter().GetResult();
        _pending.RemoveAll(dropped.Contains);
    }

    // Flushes the files of the given units, which stand oldest first at the head of the standing ones, then drops
    // their journals oldest first: a stop in between leaves the later ones, which the next start replays. Commits
    // may go on meanwhile: a record written in place again is flushed with its later bytes, whose journal stands.
    // A file that cannot be flushed is written anew, flushed, from the journals, as the next start would do, but
    // only where no commit runs beside: in the background the units stay for the next checkpoint. The units whose
    // journals were dropped are returned.
    private List<PendingJournal> FlushAndDrop(List<PendingJournal> units, bool mendFromJournals)
    {
        var dropped = new List<PendingJournal>(units.Count);
        var written = units.SelectMany(pending => pending.Written).Distinct(StringComparer.Ordinal).ToList();
        Step("flush");
        try
        {
            AllAtOnce(written, FlushToDisk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            if (!mendFromJournals)
            {
                _flushFailed = true;
                return dropped;
            }

            ReplayJournals([.. units.Select(pending => pending.Path)], dropAfter: false);
        }

        foreach (var unit in units)
        {
            Step("drop");
            DeleteIfFile(unit.Path);
            dropped.Add(unit);
        }

        return dropped;
    }

    /// <summary>
    /// Flushes to the disk every record file the standing journals of this store wrote, then drops the journals,
    /// oldest first; a stop in between leaves the later journals, which the next start replays. A unit that could
    /// not put all its files in place is first finished from its journal, with every later one after it.
    /// </summary>
    internal void Checkpoint()
    {
        lock (_journalGate)
        {
            ReapCheckpoint();
            if (!_rootSettled)
            {
                RecoverUnits();
                return;
            }

            CheckpointNow();
        }
    }

    // The checkpoint itself, with the gate held and none running in the background.
    private void CheckpointNow()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var unfinished = _pending.FindIndex(pending => !pending.InPlace);
        if (unfinished >= 0)
        {
            ReplayJournals([.. _pending.Skip(unfinished).Select(pending => pending.Path)], dropAfter: false);
        }

        var dropped = FlushAndDrop([.. _pending], mendFromJournals: true);
        _pending.RemoveAll(dropped.Contains);
    }

    /// <summary>
    /// Finishes the units whose journal reads whole (they committed) and drops the others (they never did),
    /// in every folder of the save root but the backups; run before anything reads the root.
    /// </summary>
    internal void RecoverUnits()
    {
        lock (_journalGate)
        {
            _rootSettled = true;
            Checkpoint();
            var root = BaseSavePath;
            if (!Directory.Exists(root))
            {
                return;
            }

            SettleFolders(root);
            var folders = Directory.GetDirectories(root).Where(folder => !folder.EndsWith(DataSaver.BackupFolderSuffix, StringComparison.Ordinal)).ToList();
            foreach (var folder in folders)
            {
                RecoverOlderJournal(Path.Combine(folder, SaveJournal.FileName));
            }

            var journals = new List<(long Number, string Path)>();
            foreach (var file in folders.SelectMany(Directory.EnumerateFiles))
            {
                if (JournalNumber(file) is { } number)
                {
                    journals.Add((number, file));
                }
            }

            _nextJournal = journals.Count == 0 ? Math.Max(_nextJournal, 1) : Math.Max(_nextJournal, journals.Max(journal => journal.Number) + 1);
            if (journals.Count == 0)
            {
                return;
            }

            try
            {
                ReplayJournals([.. journals.OrderBy(journal => journal.Number).Select(journal => journal.Path)], dropAfter: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The journals stay, so a later start finishes their units; the records they could not reach read as before or after.
                Logger.LogError("The saves recorded in the journals under " + root + " could not be finished");
                Logger.LogException(e);
            }
        }
    }

    private void SettleRoot()
    {
        if (!_rootSettled)
        {
            RecoverUnits();
        }
    }

    // A journal an older build left: its new files stand flushed beside their records, to be moved into place.
    private void RecoverOlderJournal(string journal)
    {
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

    /// <summary>
    /// Moves a folder standing in place of the record out of its way, under the record's name followed by ".aside"
    /// (and a number when that is taken), so that the record can be written again; false when none stands there.
    /// </summary>
    internal bool MoveFolderAside(string folderName, string key)
    {
        var path = RecordPath(folderName, key);
        lock (GateOf(path))
        {
            if (!Directory.Exists(path))
            {
                return false;
            }

            var aside = path + AsideExtension;
            for (var n = 1; Directory.Exists(aside) || File.Exists(aside); n++)
            {
                aside = path + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + AsideExtension;
            }

            Logger.LogWarning("A folder stood in place of the record " + path + "; it is moved to " + aside);
            Directory.Move(path, aside);
            return true;
        }
    }

    /// <summary>Whether a key may name a record file: never empty, never a path or a step out of its folder.</summary>
    internal static bool IsRecordKey(string? key) =>
        !string.IsNullOrEmpty(key) && !key.Contains('/') && !key.Contains('\\') && !key.Contains("..", StringComparison.Ordinal)
        && key.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public void Delete(string fileName, string folderName)
    {
        lock (_journalGate)
        {
            // A journal still standing would bring the record back at the next start.
            SettleRoot();
            Checkpoint();
            DeleteNow(DetermineSavePath(folderName) + DetermineSaveFileName(fileName));
        }
    }

    private static void DeleteNow(string path)
    {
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
        Checkpoint();
        foreach (var file in Directory.GetFiles(DetermineSavePath(folderName)))
        {
            File.Delete(file);
        }
    }

    /// <summary>Copies every file of one folder under the save root into another, overwriting same-named files.</summary>
    public void CopyFolder(string sourceDirName, string destDirName, bool copySubDirs)
    {
        Checkpoint();
        CopyDirectory(DetermineSavePath(sourceDirName), DetermineSavePath(destDirName), copySubDirs);
    }

    /// <summary>Puts the source folder in the destination's place; changes nothing unless both exist.</summary>
    public void RestoreFolder(string source, string destination)
    {
        Checkpoint();
        var sourcePath = DetermineSavePath(source);
        var destinationPath = DetermineSavePath(destination);
        Logger.LogWarning("Restoring backup " + sourcePath + " to " + destinationPath);
        if (!Directory.Exists(sourcePath) || !Directory.Exists(destinationPath))
        {
            Logger.LogError("Either backup source " + sourcePath + " or destination " + destinationPath + " folder does not exist");
            return;
        }

        ForgetWritten(destination);
        SwapInFolder(sourcePath, destinationPath);

        // The slot's own folder names its records itself.
        DeleteIfFile(destinationPath + ManifestFileName);
    }

    /// <summary>Puts a copy of the source folder in place of the destination; the source stays as it is.</summary>
    internal void ReplaceFolder(string source, string destination)
    {
        Checkpoint();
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
        Checkpoint();
        if (ChooseWholeCopies(slotFolder, mirrorFolder) is not { } chosen)
        {
            return false;
        }

        Logger.LogWarning("Restoring " + DetermineSavePath(slotFolder) + " from its whole records and those of " + DetermineSavePath(mirrorFolder));
        var staging = StagingPath(slotFolder);
        DeleteTree(staging);
        Directory.CreateDirectory(staging);
        foreach (var (key, folder) in chosen)
        {
            File.Copy(RecordPath(folder, key), staging + DetermineSaveFileName(key));
        }

        ForgetWritten(slotFolder);
        ForgetWritten(mirrorFolder);
        SwapInFolder(staging, DetermineSavePath(slotFolder));
        CopyFolderWhole(slotFolder, mirrorFolder);
        return true;
    }

    /// <summary>
    /// Puts a copy of the source folder (none: an empty folder) in place of the destination by renames; a stop leaves
    /// the destination as before or as after. A backup or a mirror is given its manifest last.
    /// </summary>
    internal void CopyFolderWhole(string? source, string destination)
    {
        Checkpoint();
        var staging = StagingPath(destination);
        DeleteTree(staging);
        Directory.CreateDirectory(staging);
        if (source != null)
        {
            CopyDirectory(DetermineSavePath(source), staging, true);
        }

        if (NeedsManifest(destination))
        {
            WriteManifest(staging);
        }

        ForgetWritten(destination);
        SwapInFolder(staging, DetermineSavePath(destination));
    }

    /// <summary>Deletes the folder and everything in it by first renaming it out of its name: a stop never leaves part of it under its name.</summary>
    internal void DropFolder(string folderName)
    {
        Checkpoint();
        ForgetWritten(folderName);
        var path = DetermineSavePath(folderName).TrimEnd('/');
        if (!Directory.Exists(path))
        {
            return;
        }

        var dropped = path + DroppedSuffix;
        DeleteTree(dropped);
        Step("rename");
        Directory.Move(path, dropped);
        DeleteTree(dropped);
    }

    /// <summary>
    /// The records the folder's manifest says it was made with; null when it has none, or one that does not read
    /// whole: the folder was never finished, or an earlier build made it.
    /// </summary>
    internal HashSet<string>? ReadManifest(string folderName)
    {
        if (WholeBytesAt(DetermineSavePath(folderName) + ManifestFileName, ManifestKey) is not { } bytes)
        {
            return null;
        }

        try
        {
            return SaveRecordCodec.Decode<List<string>>(bytes, ManifestKey).ToHashSet(StringComparer.Ordinal);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static bool NeedsManifest(string folderName) =>
        folderName.EndsWith(DataSaver.MirrorFolderSuffix, StringComparison.Ordinal) || folderName.EndsWith(DataSaver.BackupFolderSuffix, StringComparison.Ordinal);

    // Written last, and flushed: its presence says every record before it was copied.
    private static void WriteManifest(string folderPath)
    {
        var keys = Directory.GetFiles(folderPath, "*" + RecordExtension).Select(file => Path.GetFileName(file)[..^RecordExtension.Length]).Order(StringComparer.Ordinal).ToList();
        var bytes = SaveRecordCodec.Encode(ManifestKey, keys);
        Step("write");
        using var stream = new FileStream(Path.Combine(folderPath, ManifestFileName), NewFileOptions());
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private string StagingPath(string folderName) => BaseSavePath + folderName + StagingSuffix + "/";

    // The old folder is renamed aside before the staged one is renamed in, and deleted only after: at any stop one
    // of the two stands whole, and the next start (SettleFolders) puts the old one back when the new one is not in.
    private static void SwapInFolder(string staging, string destinationPath)
    {
        var destination = destinationPath.TrimEnd('/');
        var replaced = destination + ReplacedSuffix;
        DeleteTree(replaced);
        if (Directory.Exists(destination))
        {
            Step("rename");
            Directory.Move(destination, replaced);
        }

        Step("rename");
        Directory.Move(staging.TrimEnd('/'), destination);
        DeleteTree(replaced);
    }

    // File by file, each step told to the probe, so the kill tests stop a deletion half-way too.
    private static void DeleteTree(string path)
    {
        path = path.TrimEnd('/');
        if (!Directory.Exists(path))
        {
            return;
        }

        foreach (var folder in Directory.GetDirectories(path))
        {
            DeleteTree(folder);
        }

        foreach (var file in Directory.GetFiles(path))
        {
            Step("unlink");
            File.Delete(file);
        }

        Step("rmdir");
        Directory.Delete(path);
    }

    // What a stop left of a folder being made, replaced or deleted: a staged or dropped one goes, a replaced one is
    // put back where the new one never came in, and goes where it did.
    private static void SettleFolders(string root)
    {
        foreach (var folder in Directory.GetDirectories(root))
        {
            try
            {
                if (folder.EndsWith(StagingSuffix, StringComparison.Ordinal) || folder.EndsWith(DroppedSuffix, StringComparison.Ordinal))
                {
                    DeleteTree(folder);
                }
                else if (folder.EndsWith(ReplacedSuffix, StringComparison.Ordinal))
                {
                    var live = folder[..^ReplacedSuffix.Length];
                    if (Directory.Exists(live))
                    {
                        DeleteTree(folder);
                    }
                    else
                    {
                        Logger.LogWarning("Putting back " + live + ", whose replacement never came in");
                        Directory.Move(folder, live);
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Logger.LogException(e);
            }
        }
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
        // A manifest names what its own folder was made with; each copy is given its own.
        foreach (var file in Directory.GetFiles(sourcePath).Where(file => !Path.GetFileName(file).StartsWith(SaveJournal.FileName, StringComparison.Ordinal) && Path.GetFileName(file) != ManifestFileName))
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
            DeleteNow(RecordPath(record.Folder, record.Key));
        }
        else
        {
            WriteFlushed(record.Folder, record.Key, record.Bytes);
        }
    }

    // The journal is the one file of the unit flushed to the disk, and the unit is committed once it is whole there.
    private PendingJournal WriteJournal(IReadOnlyList<StagedRecord> records, string journalFolder)
    {
        var contents = new List<byte[]>();
        var indexOf = new Dictionary<byte[], int>(ReferenceEqualityComparer.Instance);
        var entries = new List<SaveJournalEntry>(records.Count);
        foreach (var record in records)
        {
            var content = -1;
            if (record.Bytes != null && !indexOf.TryGetValue(record.Bytes, out content))
            {
                content = contents.Count;
                indexOf[record.Bytes] = content;
                contents.Add(record.Bytes);
            }

            entries.Add(new SaveJournalEntry { Folder = record.Folder, Key = record.Key, Written = record.Bytes != null, Content = content });
        }

        var image = JournalImage.Of(new SaveJournal { Entries = entries, Contents = contents });
        foreach (var folder in records.Select(record => record.Folder).Append(journalFolder).Distinct(StringComparer.Ordinal))
        {
            Directory.CreateDirectory(DetermineSavePath(folder));
        }

        var number = NextJournalNumber();
        var path = DetermineSavePath(journalFolder) + SaveJournal.FileName + "." + number.ToString("D10", System.Globalization.CultureInfo.InvariantCulture);
        // The unit is committed once the journal is whole on the disk: the records are written over in place after
        // it, so its name must be there as well as its bytes, and the flush of a newly made file gives both. A stop
        // in the middle of the write leaves a journal that does not read whole, which the next start drops.
        Step("journal");
        var started = Stopwatch.GetTimestamp();
        WriteJournalFile(path, image);
        Counters.AddJournal(image.Length, Stopwatch.GetTimestamp() - started);

        _nextJournal = number + 1;
        var written = records.Where(record => record.Bytes != null).Select(record => RecordPath(record.Folder, record.Key)).ToList();
        return new PendingJournal(path, written, image.Length);
    }

    // The number after every journal of the root: looked up once, then counted on by this store.
    private long NextJournalNumber()
    {
        if (_nextJournal == 0)
        {
            var numbers = Directory.Exists(BaseSavePath)
                ? Directory.GetDirectories(BaseSavePath).SelectMany(Directory.EnumerateFiles).Select(JournalNumber).OfType<long>().ToList()
                : [];
            _nextJournal = numbers.Count == 0 ? 1 : numbers.Max() + 1;
        }

        return _nextJournal;
    }

    /// <summary>
    /// Whether the file is a unit's journal (numbered, of an older build, or one being written): it stands only until
    /// a checkpoint, so what a slot holds at rest, and how it grows over the years, leaves it out.
    /// </summary>
    internal static bool IsJournalFile(string path) => Path.GetFileName(path.AsSpan()).StartsWith(SaveJournal.FileName, StringComparison.Ordinal);

    /// <summary>Whether the file is the store's own bookkeeping (a journal, a folder's manifest) rather than a record: what a save holds leaves it out.</summary>
    internal static bool IsBookkeepingFile(string path) =>
        IsJournalFile(path) || Path.GetFileName(path.AsSpan()).SequenceEqual(ManifestFileName);

    // The number of a numbered journal's file ("UNIT.journal.0000000042"), null for any other file.
    private static long? JournalNumber(string file)
    {
        var name = Path.GetFileName(file.AsSpan());
        var prefix = SaveJournal.FileName + ".";
        if (!name.StartsWith(prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var digits = name[prefix.Length..];
        return digits.Length is > 0 and <= 18 && !digits.ContainsAnyExcept("0123456789") ? long.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : null;
    }

    // A committed unit's record, written over its file in place and not flushed: its journal holds its bytes, and
    // a stop or a loss of power in the middle is mended from it. In place, a record's blocks are reused rather than
    // freed and taken anew, which is what makes the file system's own commits slow; and the journal already covers
    // the record, so it keeps no previous copy beside it.
    private void PutInPlace(StagedRecord record)
    {
        var path = RecordPath(record.Folder, record.Key);
        lock (GateOf(path))
        {
            if (record.Bytes == null)
            {
                DeleteRecordFiles(path);
                return;
            }

            Step("write");
            WriteInPlace(path, record.Bytes, flushToDisk: false);
            DeleteIfFile(PreviousCopyPath(path));
            Remember(path, record.Bytes);
        }
    }

    // A record a unit deletes: its file, any previous copy beside it, and the memory of what it held.
    private static void DeleteRecordFiles(string path)
    {
        Step("delete");
        Written.TryRemove(path, out _);
        DeleteIfFile(path);
        DeleteIfFile(PreviousCopyPath(path));
    }

    private static void WriteInPlace(string path, byte[] bytes, bool flushToDisk)
    {
        var options = NewFileOptions();
        options.Mode = FileMode.OpenOrCreate;
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.SetLength(bytes.Length);
        stream.Flush(flushToDisk);
    }

    // Whatever stands at the record's name now: the unit's file, or a later unit's, whose own journal still stands.
    // A record deleted since, or with something else in its place, has nothing of the unit's left to flush.
    private static void FlushToDisk(string path)
    {
        lock (GateOf(path))
        {
            if (!File.Exists(path))
            {
                return;
            }

            try
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
                stream.Flush(flushToDisk: true);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                // Gone: nothing of it is left to lose.
            }
        }
    }

    /// <summary>
    /// Puts in place what the given numbered journals, in their order, leave of each record, flushed to the disk;
    /// a record that already holds those bytes is only flushed. Safe to repeat: a stop anywhere leaves the
    /// journals, and the next start does it again. The journals are dropped after, oldest first, when asked.
    /// </summary>
    private void ReplayJournals(IReadOnlyList<string> journals, bool dropAfter)
    {
        var last = new Dictionary<string, (string Folder, string Key, byte[]? Bytes)>(StringComparer.Ordinal);
        foreach (var journalPath in journals)
        {
            if (ReadJournal(journalPath) is not { Contents: { } contents } journal)
            {
                continue;
            }

            Logger.LogWarning("Finishing the save recorded in " + journalPath);
            foreach (var entry in journal.Entries)
            {
                if (!IsRecordFolder(entry.Folder) || !IsRecordKey(entry.Key) || (entry.Written && (uint)entry.Content >= (uint)contents.Count))
                {
                    Logger.LogWarning("A save journal entry names no record of the save root: " + entry.Folder + "/" + entry.Key);
                    continue;
                }

                last[RecordPath(entry.Folder, entry.Key)] = (entry.Folder, entry.Key, entry.Written ? contents[entry.Content] : null);
            }
        }

        AllAtOnce([.. last], item => Replay(item.Key, item.Value.Folder, item.Value.Bytes));
        if (!dropAfter)
        {
            return;
        }

        foreach (var journalPath in journals)
        {
            Step("drop");
            DeleteIfFile(journalPath);
        }
    }

    private void Replay(string path, string folderName, byte[]? bytes)
    {
        lock (GateOf(path))
        {
            Written.TryRemove(path, out _);
            if (bytes == null)
            {
                DeleteRecordFiles(path);
                return;
            }

            if (HoldsBytes(path, bytes))
            {
                Step("flush");
                FlushToDisk(path);
                return;
            }

            Step("write");
            Directory.CreateDirectory(DetermineSavePath(folderName));
            WriteInPlace(path, bytes, flushToDisk: true);
            DeleteIfFile(PreviousCopyPath(path));
        }
    }

    private static bool HoldsBytes(string path, byte[] bytes)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Only a journal that was never finished fails to read; its unit left every record as before.
    private static SaveJournal? ReadJournal(string journalPath)
    {
        try
        {
            return SaveRecordCodec.Decode<SaveJournal>(File.ReadAllBytes(journalPath), SaveJournal.Key);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Logger.LogWarning("An unfinished save journal was dropped: " + journalPath + " (" + e.Message + ")");
            return null;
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

    // A journal's number is never taken twice: a file already under it is another's, and is left alone. Its pieces
    // go to the file in one gathered write.
    private static void WriteJournalFile(string path, JournalImage image)
    {
        var options = NewFileOptions();
        options.Mode = FileMode.CreateNew;
        options.BufferSize = 0;
        var stream = new FileStream(path, options);
        try
        {
            using (stream)
            {
                RandomAccess.Write(stream.SafeFileHandle, image.Pieces, 0);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The unit did not commit: its unfinished journal must not outlive it.
            DeleteIfFile(path);
            throw;
        }
    }

    // Safe to repeat: a file already moved has no ".tmp" left, a record already deleted is not there.
    private void FinishEntry(string folderName, string key, bool written)
    {
        var path = RecordPath(folderName, key);
        lock (GateOf(path))
        {
            if (!written)
            {
                DeleteRecordFiles(path);
            }
            else if (File.Exists(path + TemporaryExtension))
            {
                MoveIntoPlace(path);
            }
        }
    }

    private void RollForward(string journalPath)
    {
        if (ReadJournal(journalPath) is not { } journal)
        {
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

    // The parts of a record are read from the folder the record came from.
    private sealed class FolderParts(SaveManager files, string folderName) : ISavedPartReader
    {
        public T? Read<T>(string key) => files.Load<T>(key, folderName, this);
    }

    // A committed unit whose journal stands: the record files it wrote, and the journal's size.
    private sealed class PendingJournal(string path, List<string> written, long bytes)
    {
        public string Path { get; } = path;

        public List<string> Written { get; } = written;

        public long Bytes { get; } = bytes;

        /// <summary>Whether every record of the unit was put in place; until then a checkpoint finishes the unit from its journal.</summary>
        public bool InPlace { get; set; }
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
