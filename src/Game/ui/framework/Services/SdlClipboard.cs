using System.Runtime.InteropServices;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>
/// The clipboard of the window library the game already runs on; it needs the game's window, so it answers
/// false without one (and in tests), and the caller falls back to a file.
/// </summary>
internal sealed class SdlClipboard : IClipboard
{
    private static readonly string[] LibraryNames = ["SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll"];
    private static readonly Lazy<SetClipboardText?> Setter = new(LoadSetter, LazyThreadSafetyMode.ExecutionAndPublication);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    public bool TrySetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Setter.Value is { } set && set(text) == 0;
    }

    private static SetClipboardText? LoadSetter()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, typeof(SdlClipboard).Assembly, null, out var library)
                && NativeLibrary.TryGetExport(library, "SDL_SetClipboardText", out var export))
            {
                return Marshal.GetDelegateForFunctionPointer<SetClipboardText>(export);
            }
        }

        Logger.LogWarning("No clipboard library: shared texts go to files.");
        return null;
    }
}
