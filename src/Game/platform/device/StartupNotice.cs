using System.Reflection;
using System.Runtime.InteropServices;

namespace Assets.Scripts.Platform;

/// <summary>
/// A message for the user before any window exists (a second copy of the game on the same saves): always on
/// standard error, and, when the game was started by hand rather than by a test run, in the system's own message
/// box through the window library the game ships.
/// </summary>
public static class StartupNotice
{
    private const uint ErrorBox = 0x10;

    // The window library's file on each desktop system, as the game's package ships it.
    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    /// <summary>Tells the user; the box waits for its button, so a scripted run (frames or a script given) gets only the text.</summary>
    public static void Show(string title, string message, LaunchOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Console.Error.WriteLine(message);
        if (options.Frames is not null || options.ScriptPath is not null || options.ScreenshotPath is not null)
        {
            return;
        }

        try
        {
            if (FindShowMessageBox() is { } show)
            {
                show(ErrorBox, title, message, IntPtr.Zero);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // The text on standard error stands alone.
        }
    }

    private static ShowSimpleMessageBox? FindShowMessageBox()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), null, out var library)
                && NativeLibrary.TryGetExport(library, "SDL_ShowSimpleMessageBox", out var export))
            {
                return Marshal.GetDelegateForFunctionPointer<ShowSimpleMessageBox>(export);
            }
        }

        return null;
    }
}
