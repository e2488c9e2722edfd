using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Platform;

/// <summary>
/// Hands the window system's mouse-button events to <see cref="PointerPresses"/> as the window receives them. The
/// framework reads the buttons only as a state; the events come from the window library it already loaded, through
/// an event watch, which sees every event as it is queued.
/// </summary>
public static class SdlPointerEvents
{
    private const string Library = "SDL2";
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    // The event's layout: type, time, window, mouse id, button, state, clicks, padding, x, y.
    private const int ButtonOffset = 16;
    private const int XOffset = 20;
    private const int YOffset = 24;

    // Kept for the life of the process: the window library calls it back.
    private static EventWatch? watch;
    private static PointerPresses? target;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventWatch(IntPtr userData, IntPtr sdlEvent);

    /// <summary>Starts passing the events on; false, with a warning in the log, where the window library cannot be reached.</summary>
    public static bool TryWatch(PointerPresses presses)
    {
        ArgumentNullException.ThrowIfNull(presses);
        try
        {
            NativeLibrary.SetDllImportResolver(typeof(SdlPointerEvents).Assembly, Resolve);
            target = presses;
            watch ??= OnEvent;
            SDL_AddEventWatch(Marshal.GetFunctionPointerForDelegate(watch), IntPtr.Zero);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            Logger.LogWarning("Mouse button events are not reachable; quick clicks rely on the frames: " + e.Message);
            return false;
        }
    }

    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var type = (uint)Marshal.ReadInt32(sdlEvent);
        if ((type == MouseButtonDown || type == MouseButtonUp) && Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton)
        {
            target?.OnLeftButton(type == MouseButtonDown, new Point(Marshal.ReadInt32(sdlEvent, XOffset), Marshal.ReadInt32(sdlEvent, YOffset)));
        }

        return 1;
    }

    // The library under the name the framework ships it with on each system.
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library)
        {
            return IntPtr.Zero;
        }

        foreach (var file in new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "libSDL2.so" })
        {
            if (NativeLibrary.TryLoad(file, assembly, path, out var handle))
            {
                return handle;
            }
        }

        return IntPtr.Zero;
    }

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_AddEventWatch(IntPtr filter, IntPtr userData);
}
