using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Utils;

/// <summary>
/// Where a widget is on the 1080 by 1920 canvas, in the units widgets are laid out and sized in. The desktop is drawn
/// at the window's scale, so its global points (the pointer's, <see cref="Widget.ToGlobal(Point)"/>'s) are in drawn
/// pixels: a place to set, or to compare with a size, is taken from here instead.
/// </summary>
public static class CanvasPlace
{
    /// <summary>The widget's top-left corner in canvas units.</summary>
    public static Point TopLeft(Widget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        var global = widget.ToGlobal(Point.Zero);
        return widget.Desktop is { } desktop ? desktop.ToLocal(global) : global;
    }

    /// <summary>The widget's bounds in canvas units.</summary>
    public static Rectangle Bounds(Widget widget) => new(TopLeft(widget), widget.ActualBounds.Size);
}
