using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI;

/// <summary>Laid-out widgets read as a row or a column: the root they are arranged from, and the gaps between those shown.</summary>
internal static class EvenGaps
{
    /// <summary>Arranges the whole tree the widget is in on the canvas, as the window would.</summary>
    public static void ArrangeTreeOf(Widget widget)
    {
        var top = widget;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        top.Arrange(new Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));
    }

    /// <summary>The room between each shown widget's drawn box and the next one's, in their order, across (a row) or down (a column).</summary>
    public static IReadOnlyList<int> Between(IEnumerable<Widget> widgets, bool across)
    {
        var boxes = widgets.Where(widget => widget.Visible).Select(Drawn).ToList();
        return [.. boxes.Zip(boxes.Skip(1), (first, next) => across ? next.Left - first.Right : next.Top - first.Bottom)];
    }

    /// <summary>Where the widget draws on the canvas: Myra's bounds hold the margin, the drawn box does not.</summary>
    public static Rectangle Drawn(Widget widget)
    {
        var origin = widget.ToGlobal(Point.Zero);
        var margin = widget.Margin;
        return new Rectangle(
            origin.X + margin.Left,
            origin.Y + margin.Top,
            widget.Bounds.Width - margin.Left - margin.Right,
            widget.Bounds.Height - margin.Top - margin.Bottom);
    }
}
