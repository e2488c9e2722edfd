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

    /// <summary>The smallest scale the widgets are drawn at (see <see cref="RenderScale"/>).</summary>
    public const float MinRenderScale = 0.5f;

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

    /// <summary>
    /// The scale the widgets are drawn at: the window's own, so that no more pixels are filled than the window shows,
    /// but never under half, where glyphs drawn that small would skip texels and shimmer, nor above the canvas's own
    /// size, which would only enlarge the glyph images.
    /// </summary>
    public float RenderScale => Math.Clamp(Scale, MinRenderScale, 1f);

    /// <summary>The size of the image the widgets are drawn into: the canvas's place in the window when drawn at its scale.</summary>
    public Point RenderSize { get; private set; }

    /// <summary>Whether the drawn image is shown pixel for pixel; otherwise it is filtered to the window's size.</summary>
    public bool ShownPixelForPixel => RenderSize == Destination.Size;

    /// <summary>Whether the canvas takes the whole window pixel for pixel, so that it can be drawn straight into it.</summary>
    public bool FillsWindowPixelForPixel => ShownPixelForPixel && Destination == new Rectangle(0, 0, WindowWidth, WindowHeight);

    /// <summary>Whether the drawn image is shown smaller than it is drawn, and so needs its mipmaps for a clean downscale.</summary>
    public bool NeedsMipmaps => Scale < RenderScale;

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
        RenderSize = Scale == RenderScale
            ? Destination.Size
            : new Point((int)MathF.Round(LogicalWidth * RenderScale), (int)MathF.Round(LogicalHeight * RenderScale));
    }

    /// <summary>Maps a window pixel (a mouse position) to a pixel of the drawn image; points in the bands fall outside it.</summary>
    public Point ToRendered(Point window)
    {
        var x = (window.X - Destination.X) * (float)RenderSize.X / Destination.Width;
        var y = (window.Y - Destination.Y) * (float)RenderSize.Y / Destination.Height;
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
