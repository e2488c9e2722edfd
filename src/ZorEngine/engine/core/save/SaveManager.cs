using System.Collections.Concurrent;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The file side of the save store: one file per record under the save root, overwritten through a
/// temporary file that leaves the previous content as a backup beside it.
/// </summary>
public static class SaveManager
{
    public const string RootFolderName = "VA22";
    public const string RecordExtension = ".binary";
    public const string TemporaryExtension = ".tmp";
    public const string BackupExtension = ".qvlbk";

    /// <summary>Environment variable that moves the save root (tests, several installs).</summary>
    public const string SaveRootVariable = "ZOR_SAVE_ROOT";

    // Two tasks never write one file at once: each path has its own gate, so the shared ".tmp" name is safe.
    private static readonly ConcurrentDictionary<string, object> FileGates = new(StringComparer.Ordinal);

    private static string? baseSavePath;

    /// <summary>The save root with its trailing separator; set by <see cref="Init"/>.</summary>
    public static string BaseSavePath => baseSavePath ?? throw new InvalidOperationException("The save store has not been initialised.");

    /// <summary>Sets the save root: the given folder, else the environment's override, else the user's application data.</summary>
    public static void Init(string? root = null)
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

        baseSavePath = Path.Combine(Path.GetFullPath(folder), RootFolderName) + "/";
    }

    public static string DetermineSavePath(string folderName) => BaseSavePath + folderName + "/";

    public static string DetermineSaveFileName(string fileName) => fileName + RecordExtension;

    /// <summary>Writes the whole record; an existing record is replaced only once its successor is complete.</summary>
    public static void Save(object saveObject, string fileName, string folderName)
    {
        var folder = DetermineSavePath(folderName);
        var path = folder + DetermineSaveFileName(fileName);
        var bytes = SaveRecordCodec.Encode(saveObject);
        lock (GateOf(path))
        {
            var exists = File.Exists(path);
            var writePath = path + TemporaryExtension;
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(writePath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // The record's name only ever holds a complete record: a first save is renamed into place once
            // written, so a process stopped mid-write leaves at most the unfinished ".tmp" file.
            if (exists)
            {
                File.Replace(writePath, path, writePath + BackupExtension);
            }
            else
            {
                File.Move(writePath, path);
            }
        }
    }

    /// <summary>The stored record, or null when its folder or file does not exist.</summary>
    public static T? Load<T>(string fileName, string folderName)
    {
        var path = DetermineSavePath(folderName) + DetermineSaveFileName(fileName);
        byte[] bytes;
        lock (GateOf(path))
        {
            if (!File.Exists(path))
            {
                return default;
            }

            bytes = File.ReadAllBytes(path);
        }

        try
        {
            return SaveRecordCodec.Decode<T>(bytes);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new SaveFileException(fileName, folderName, Describe(e), e);
        }
    }

    public static void Delete(string fileName, string folderName)
    {
        var path = DetermineSavePath(folderName) + DetermineSaveFileName(fileName);
        lock (GateOf(path))
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
    }

    /// <summary>Deletes every file of the folder; a missing folder is an error.</summary>
    public static void DeleteAll(string folderName)
    {
        foreach (var file in Directory.GetFiles(DetermineSavePath(folderName)))
        {
            File.Delete(file);
        }
    }

    /// <summary>Copies every file of one folder under the save root into another, overwriting same-named files.</summary>
    public static void CopyFolder(string sourceDirName, string destDirName, bool copySubDirs)
    {
        CopyDirectory(DetermineSavePath(sourceDirName), DetermineSavePath(destDirName), copySubDirs);
    }

    /// <summary>Puts the source folder in the destination's place; changes nothing unless both exist.</summary>
    public static void RestoreFolder(string source, string destination)
    {
        var sourcePath = DetermineSavePath(source);
        var destinationPath = DetermineSavePath(destination);
        Logger.LogWarning("Restoring backup " + sourcePath + " to " + destinationPath);
        if (!Directory.Exists(sourcePath) || !Directory.Exists(destinationPath))
        {
            Logger.LogError("Either backup source " + sourcePath + " or destination " + destinationPath + " folder does not exist");
            return;
        }

        Directory.Delete(destinationPath, recursive: true);
        Directory.Move(sourcePath, destinationPath);
    }

    private static void CopyDirectory(string sourcePath, string destinationPath, bool copySubDirs)
    {
        if (!Directory.Exists(sourcePath))
        {
            Logger.Log("Dir for copy doesn't exist: " + sourcePath);
            return;
        }

        Directory.CreateDirectory(destinationPath);
        foreach (var file in Directory.GetFiles(sourcePath))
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

    private static object GateOf(string path) => FileGates.GetOrAdd(path, _ => new object());

    private static string Describe(Exception e) => e switch
    {
        EndOfStreamException => "the file ends too early",
        SaveRecordTypeException => e.Message,
        MessagePackSerializationException when Innermost(e) is EndOfStreamException => "the file ends too early",
        _ => "the file is damaged (" + Innermost(e).Message + ")",
    };

    private static Exception Innermost(Exception e) => e.InnerException == null ? e : Innermost(e.InnerException);
}
