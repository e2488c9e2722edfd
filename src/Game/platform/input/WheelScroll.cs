using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// The mouse wheel over the game's lists. The desktop's own step depends on the list's length and moves a short
/// list by a few units a notch; here one notch scrolls the list under the pointer by about three rows, and the
/// desktop never sees the wheel.
/// </summary>
public sealed class WheelScroll
{
    /// <summary>What one notch moves: about three rows of the game's lists.</summary>
    public const int UnitsPerNotch = 360;

    /// <summary>The wheel value of one notch, as the mouse reports it.</summary>
    public const float NotchValue = 120f;

    private float? _lastWheel;

    /// <summary>
    /// Takes the wheel out of the pointer the desktop is about to read, and scrolls by what it turned since the
    /// last frame. The pointer's position is in the desktop's drawn units, as its hit tests take it.
    /// </summary>
    public MouseInfo Take(MouseInfo pointer, IList<Widget> topLevel)
    {
        ArgumentNullException.ThrowIfNull(topLevel);
        var turned = _lastWheel is { } last ? pointer.Wheel - last : 0f;
        _lastWheel = pointer.Wheel;
        if (turned != 0f)
        {
            Scroll(topLevel, pointer.Position, turned);
        }

        pointer.Wheel = 0f;
        return pointer;
    }

    /// <summary>Scrolls the innermost list under the point that can scroll; false when there is none.</summary>
    /// <param name="takesPoint">Whether a layer has something at the point; the desktop's hit test unless a test draws its own.</param>
    public static bool Scroll(IList<Widget> topLevel, Point point, float wheelTurn, Func<Widget, Point, bool>? takesPoint = null)
    {
        ArgumentNullException.ThrowIfNull(topLevel);
        takesPoint ??= (layer, at) => layer.HitTest(at) is not null;

        // Only the top layer under the pointer scrolls: a list under a popup stays where it is.
        var layer = topLevel.LastOrDefault(widget => widget.Visible && takesPoint(widget, point));
        if (layer is null || ListAt(layer, point) is not { } list)
        {
            return false;
        }

        var step = (int)MathF.Round(wheelTurn / NotchValue * UnitsPerNotch);
        var y = Math.Clamp(list.ScrollPosition.Y - step, 0, list.ScrollMaximum.Y);
        list.ScrollPosition = new Point(list.ScrollPosition.X, y);
        return true;
    }

    private static ScrollViewer? ListAt(Widget layer, Point point)
    {
        var lists = layer is ScrollViewer self ? [self] : new List<Widget>();
        lists.AddRange(layer.GetChildren(true, widget => widget is ScrollViewer));

        // Children come after their parents: the last list that holds the point is the innermost one.
        return lists.OfType<ScrollViewer>()
            .LastOrDefault(list => IsOnShow(list) && list.ScrollMaximum.Y > 0 && list.ContainsGlobalPoint(point));
    }

    private static bool IsOnShow(Widget widget)
    {
        for (Widget? item = widget; item is not null; item = item.Parent)
        {
            if (!item.Visible)
            {
                return false;
            }
        }

        return true;
    }
}
