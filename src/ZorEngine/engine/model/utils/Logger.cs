#pragma warning disable RS0030 // the log sink is the session's, set from wherever logging is wired
using System.Diagnostics;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The one logging front of the engine. Errors and warnings go to the log file in every build once one is
/// opened; the debug output (and the console for exceptions) only in debug builds.
/// </summary>
public static class Logger
{
    public const string InfoLevel = "info";
    public const string WarningLevel = "warning";
    public const string ErrorLevel = "error";

    /// <summary>Set once from the build flavour: only debug builds write to the debug output and the console.</summary>
    public static readonly bool canLog = IsDebugBuild();

    /// <summary>How many of the last exceptions the game keeps for the settings screen's export.</summary>
    public const int RecentExceptionsLimit = 10;

    private static readonly Queue<string> recentExceptions = new();

    private static LogFile? file;

    // Tests read every line of their own session here, in every build, in place of the file and the debug output;
    // null outside tests. Reading it never makes a session.
    internal static Action<string, string>? Sink
    {
        get => EngineSession.CurrentOrNone?.LogSink;
        set => EngineSession.Current.LogSink = value;
    }

    /// <summary>The file errors and warnings go to from now on; null stops writing to a file.</summary>
    public static LogFile? File
    {
        get => Volatile.Read(ref file);
        set => Volatile.Write(ref file, value);
    }

    private static bool IsDebugBuild()
    {
#if DEBUG
        return true;
#else
        return false;
#endif
    }

    public static void Log(object? message) => Write(InfoLevel, message?.ToString() ?? "null");

    public static void LogWarning(object? message) => Write(WarningLevel, message?.ToString() ?? "null");

    public static void LogError(object? message) => Write(ErrorLevel, message?.ToString() ?? "null");

    public static void LogException(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        Write(ErrorLevel, e.Message);
        Write(WarningLevel, e.StackTrace ?? string.Empty);
        Remember(e.Message + "\n" + e.StackTrace);
        if (canLog && Sink is null)
        {
            Console.Out.WriteLine(e.Message);
        }
    }

    /// <summary>The messages and stack traces of the last exceptions logged, oldest first.</summary>
    public static IReadOnlyList<string> GetRecentExceptions()
    {
        lock (recentExceptions)
        {
            return [.. recentExceptions];
        }
    }

    private static void Remember(string exception)
    {
        lock (recentExceptions)
        {
            recentExceptions.Enqueue(exception);
            while (recentExceptions.Count > RecentExceptionsLimit)
            {
                _ = recentExceptions.Dequeue();
            }
        }
    }

    private static void Write(string level, string text)
    {
        var sink = Sink;
        if (sink != null)
        {
            sink(level, text);
            return;
        }

        if (level != InfoLevel)
        {
            File?.Write(level, text);
        }

        if (canLog)
        {
            Debug.WriteLine(text, level);
        }
    }
}
