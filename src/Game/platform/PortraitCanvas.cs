using Microsoft.Xna.Framework;

namespace Assets.Scripts.Platform;

/// <summary>
/// The phone-shaped logical canvas every screen is laid out on, fitted uniformly into the window.
/// Screens only ever see logical units; this class is the one place that knows the window size.
/// </summary>
public sealed class PortraitCanvas
{
    public const float MinUiScale = 0.5f;

    public const int LogicalWidth = 1080;
    public const int LogicalHeight = 1920;

    // The window opens at this share of the monitor height, leaving room for panels and title bars.
    public const float MonitorHeightShare = 0.9f;

    public PortraitCanvas(int windowWidth, int windowHeight)
    {
        Resize(windowWidth, windowHeight);
    }

    public int WindowWidth { get; private set; }

    public int WindowHeight { get; private set; }

    /// <summary>Window pixels per logical unit, the same on both axes.</summary>
    public float Scale { get; private set; }

    /// <summary>Where the canvas lands in the window, in window pixels.</summary>
    public Rectangle Destination { get; private set; }

    public void Resize(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min((float)WindowWidth / LogicalWidth, (float)WindowHeight / LogicalHeight);

        var width = Math.Clamp((int)MathF.Round(LogicalWidth * Scale), 1, WindowWidth);
        var height = Math.Clamp((int)MathF.Round(LogicalHeight * Scale), 1, WindowHeight);
        Destination = new Rectangle((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
    }

    /// <summary>Maps a window pixel (a mouse position) to logical canvas units; points in the bands fall outside 0..size.</summary>
    public Point ToCanvas(Point window)
    {
        var x = (window.X - Destination.X) * (float)LogicalWidth / Destination.Width;
        var y = (window.Y - Destination.Y) * (float)LogicalHeight / Destination.Height;
        return new Point((int)MathF.Floor(x), (int)MathF.Floor(y));
    }

    /// <summary>The window size to open with: about nine tenths of the monitor height, in the canvas aspect, never wider than the monitor.</summary>
    public static Point InitialWindowSize(int monitorWidth, int monitorHeight, float uiScale = 1f)
    {
        var height = monitorHeight * MonitorHeightShare * ClampUiScale(uiScale);
        var width = height * LogicalWidth / LogicalHeight;
        var widthLimit = monitorWidth * MonitorHeightShare * ClampUiScale(uiScale);
        if (width > widthLimit)
        {
            height *= widthLimit / width;
            width = widthLimit;
        }

        return new Point(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height)));
    }

    /// <summary>The UI-scale setting as the window can honour it: never above the monitor fit, never below half of it.</summary>
    public static float ClampUiScale(float uiScale) => float.IsFinite(uiScale) ? Math.Clamp(uiScale, MinUiScale, 1f) : 1f;
}
