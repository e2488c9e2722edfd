using System.Globalization;
using System.Text;

namespace ZorEngine20.Models.Game;

/// <summary>
/// A rolling log file: lines are appended to "game.log" in the folder, and once that file would pass its size
/// the older files move up one number ("game.1.log" is the newest of them) and the oldest beyond the kept count goes.
/// Every line is on disk when <see cref="Write"/> returns, so a crash right after still leaves its reason.
/// </summary>
public sealed class LogFile
{
    /// <summary>The folder under the save root that holds the log files.</summary>
    public const string FolderName = "Logs";
    public const string FileName = "game.log";
    public const long DefaultMaxBytes = 1024 * 1024;
    public const int DefaultKeptFiles = 3;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private readonly long _maxBytes;
    private readonly int _keptFiles;
    private bool _failed;

    /// <param name="keptFiles">How many older files are kept beside the current one.</param>
    public LogFile(string folder, long maxBytes = DefaultMaxBytes, int keptFiles = DefaultKeptFiles)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(keptFiles);
        Folder = Path.GetFullPath(folder);
        _maxBytes = maxBytes;
        _keptFiles = keptFiles;
    }

    public string Folder { get; }

    /// <summary>The file lines are written to now.</summary>
    public string CurrentPath => Path.Combine(Folder, FileName);

    /// <summary>The log file in the save root's "Logs" folder.</summary>
    public static LogFile UnderSaveRoot(string saveRoot) => new(Path.Combine(saveRoot, FolderName));

    /// <summary>The older file of the number, 1 being the newest.</summary>
    public string OlderPath(int number) => Path.Combine(Folder, $"game.{number.ToString(CultureInfo.InvariantCulture)}.log");

    /// <summary>Appends one line; a log that cannot be written never fails the caller.</summary>
    public void Write(string level, string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}{Environment.NewLine}");
        var bytes = Utf8.GetBytes(line);
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(Folder);
                RollIfFull(bytes.Length);
                using var stream = new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                stream.Write(bytes);
                _failed = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                ReportOnce(error);
            }
        }
    }

    private void RollIfFull(int adding)
    {
        var current = new FileInfo(CurrentPath);
        if (!current.Exists || current.Length == 0 || current.Length + adding <= _maxBytes)
        {
            return;
        }

        if (_keptFiles == 0)
        {
            current.Delete();
            return;
        }

        File.Delete(OlderPath(_keptFiles));
        for (var number = _keptFiles - 1; number >= 1; number--)
        {
            if (File.Exists(OlderPath(number)))
            {
                File.Move(OlderPath(number), OlderPath(number + 1));
            }
        }

        File.Move(CurrentPath, OlderPath(1));
    }

    // The log has nowhere else to go: say it once on the error stream, not on every line.
    private void ReportOnce(Exception error)
    {
        if (_failed)
        {
            return;
        }

        _failed = true;
        Console.Error.WriteLine($"The log file {CurrentPath} cannot be written: {error.Message}");
    }
}
