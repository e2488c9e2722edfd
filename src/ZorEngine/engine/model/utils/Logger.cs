using System.Diagnostics;

namespace ZorEngine20.Models.Game;

/// <summary>The one logging front of the engine; it writes only in debug builds.</summary>
public static class Logger
{
    /// <summary>Set once from the build flavour: release builds log nothing.</summary>
    public static readonly bool canLog = IsDebugBuild();

    // Tests read what would have been written; null outside tests.
    internal static Action<string, string>? Sink { get; set; }

    private static bool IsDebugBuild()
    {
#if DEBUG
        return true;
#else
        return false;
#endif
    }

    public static void Log(object? message) => Write("info", message?.ToString() ?? "null");

    public static void LogWarning(object? message) => Write("warning", message?.ToString() ?? "null");

    public static void LogError(object? message) => Write("error", message?.ToString() ?? "null");

    public static void LogException(Exception e)
    {
        if (!canLog)
        {
            return;
        }

        Write("error", e.Message);
        Write("warning", e.StackTrace ?? string.Empty);
        Console.Out.WriteLine(e.Message);
    }

    private static void Write(string level, string text)
    {
        if (!canLog)
        {
            return;
        }

        var sink = Sink;
        if (sink != null)
        {
            sink(level, text);
            return;
        }

        Debug.WriteLine(text, level);
    }
}
