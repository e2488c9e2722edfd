using System.Runtime.InteropServices;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>
/// The clipboard of the window library the game already runs on; it needs the game's window, so it answers
/// false (or no text) without one (and in tests), and the caller falls back to a file.
/// </summary>
internal sealed class SdlClipboard : IClipboard
{
    private static readonly string[] LibraryNames = ["SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll"];
    private static readonly Lazy<Exports?> Library = new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetClipboardText();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Free(IntPtr memory);

    public bool TrySetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Library.Value is { } sdl && sdl.Set(text) == 0;
    }

    public string? TryGetText()
    {
        if (Library.Value is not { } sdl)
        {
            return null;
        }

        // The library hands over its own copy of the text, which it must free itself.
        var text = sdl.Get();
        if (text == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            return Marshal.PtrToStringUTF8(text);
        }
        finally
        {
            sdl.Free(text);
        }
    }

    private static Exports? Load()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, typeof(SdlClipboard).Assembly, null, out var library)
                && NativeLibrary.TryGetExport(library, "SDL_SetClipboardText", out var set)
                && NativeLibrary.TryGetExport(library, "SDL_GetClipboardText", out var get)
                && NativeLibrary.TryGetExport(library, "SDL_free", out var free))
            {
                return new Exports(
                    Marshal.GetDelegateForFunctionPointer<SetClipboardText>(set),
                    Marshal.GetDelegateForFunctionPointer<GetClipboardText>(get),
                    Marshal.GetDelegateForFunctionPointer<Free>(free));
            }
        }

        Logger.LogWarning("No clipboard library: shared texts go to files.");
        return null;
    }

    private sealed record Exports(SetClipboardText Set, GetClipboardText Get, Free Free);
}
