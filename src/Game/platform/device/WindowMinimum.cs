using System.Runtime.InteropServices;

namespace Assets.Scripts.Platform;

/// <summary>
/// What the game asks of its window through the windowing library that ships with the game's framework: the
/// smallest size the canvas stays readable in, and the size its drawing surface really has. Where the library
/// cannot be reached, a smaller size is put back after the resize and the surface is taken to be right.
/// </summary>
public static class WindowMinimum
{
    /// <summary>At this size the canvas is drawn at three eighths of its size: body text stays about 15 pixels high.</summary>
    public const int Width = 480;

    public const int Height = 720;

    private static readonly string[] LibraryNames = ["SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll"];

    private static readonly Lazy<IntPtr> Library = new(LoadLibrary);

    private delegate void SetMinimumSize(IntPtr window, int width, int height);

    private delegate void GetDrawableSize(IntPtr window, out int width, out int height);

    /// <summary>The size, raised to the minimum where it falls short.</summary>
    public static (int Width, int Height) Clamp(int width, int height) => (Math.Max(Width, width), Math.Max(Height, height));

    /// <summary>Asks the window system to refuse smaller sizes; false when the library cannot be reached.</summary>
    public static bool Apply(IntPtr windowHandle)
    {
        if (windowHandle == IntPtr.Zero || Function<SetMinimumSize>("SDL_SetWindowMinimumSize") is not { } setMinimum)
        {
            return false;
        }

        setMinimum(windowHandle, Width, Height);
        return true;
    }

    /// <summary>The window's drawing surface in pixels; null when the library cannot tell.</summary>
    public static (int Width, int Height)? DrawableSize(IntPtr windowHandle)
    {
        if (windowHandle == IntPtr.Zero || Function<GetDrawableSize>("SDL_GL_GetDrawableSize") is not { } getSize)
        {
            return null;
        }

        getSize(windowHandle, out var width, out var height);
        return (width, height);
    }

    private static T? Function<T>(string name)
        where T : Delegate =>
        Library.Value != IntPtr.Zero && NativeLibrary.TryGetExport(Library.Value, name, out var export)
            ? Marshal.GetDelegateForFunctionPointer<T>(export)
            : null;

    private static IntPtr LoadLibrary()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, typeof(WindowMinimum).Assembly, null, out var library))
            {
                return library;
            }
        }

        return IntPtr.Zero;
    }
}
