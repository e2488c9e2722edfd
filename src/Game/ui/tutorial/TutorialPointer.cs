using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Keeps a tour pointer beside its control every frame, wherever the control has scrolled or moved to. The mark
/// hides while the control is missing, hidden or scrolled out of its viewer, so it never points at something else.
/// </summary>
public sealed class TutorialPointer : Component
{
    public const int Gap = 4;

    // The hand that points from each side at the control.
    private static readonly IReadOnlyDictionary<PointerSide, string> Glyphs = new Dictionary<PointerSide, string>
    {
        [PointerSide.InsideEnd] = "\u261A",
        [PointerSide.InsideTopEnd] = "\u261A",

        // The font's hands pointing up and down are drawn in outline only: solid triangles read better.
        [PointerSide.Above] = "\u25BC",
        [PointerSide.Below] = "\u25B2",
        [PointerSide.Left] = "\u261B",
        [PointerSide.Right] = "\u261A",
    };

    /// <summary>The control pointed at, looked up each frame: rows of windowed lists come and go.</summary>
    public Func<Widget?>? Target { get; set; }

    public PointerSide Side { get; set; }

    /// <summary>The mark, inside the object's own widget, which is placed against the screen's.</summary>
    public Widget? Mark { get; set; }

    public static string Glyph(PointerSide side) => Glyphs[side];

    protected override void OnEnable()
    {
        if (Mark is not null)
        {
            Mark.Visible = false;
        }
    }

    protected override void Update() => Place();

    /// <summary>Places the mark against the control as last laid out; hides it when the control is not on show.</summary>
    public void Place()
    {
        if (Mark is null || SceneObject.Widget is not { } holder || SceneObject.Parent?.Widget is not { } screen)
        {
            return;
        }

        var target = Target?.Invoke();
        if (target is null || !IsShown(target))
        {
            Mark.Visible = false;
            return;
        }

        var size = Mark.Measure(new Point(PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

        var origin = CanvasPlace.TopLeft(screen);
        var at = CanvasPlace.TopLeft(target) - origin;
        var bounds = new Rectangle(at, target.ActualBounds.Size);
        var place = Position(Side, bounds, size);
        holder.Left = place.X;
        holder.Top = place.Y;
        Mark.Visible = InView(target, new Rectangle(place + origin, size));
    }

    /// <summary>The mark's top-left corner for a control's bounds and the mark's size.</summary>
    public static Point Position(PointerSide side, Rectangle control, Point mark) => side switch
    {
        PointerSide.InsideEnd => new Point(control.Right - mark.X - (Gap * 4), control.Center.Y - (mark.Y / 2)),
        PointerSide.InsideTopEnd => new Point(control.Right - mark.X - (Gap * 2), control.Top + (Gap * 2)),
        PointerSide.Above => new Point(control.Center.X - (mark.X / 2), control.Top - mark.Y - Gap),
        PointerSide.Below => new Point(control.Center.X - (mark.X / 2), control.Bottom + Gap),
        PointerSide.Left => new Point(control.Left - mark.X - Gap, control.Center.Y - (mark.Y / 2)),
        _ => new Point(control.Right + Gap, control.Center.Y - (mark.Y / 2)),
    };

    /// <summary>On show, and its centre inside every scroll viewer that holds it.</summary>
    public static bool IsInView(Widget widget) => IsShown(widget) && InView(widget, null);

    private static bool IsShown(Widget widget)
    {
        for (var item = widget; item is not null; item = item.Parent)
        {
            if (!item.Visible)
            {
                return false;
            }
        }

        return widget.Desktop is not null && widget.ActualBounds.Width > 0;
    }

    // The control and the mark both lie inside every scroll viewer that holds the control.
    private static bool InView(Widget target, Rectangle? mark)
    {
        var control = CanvasPlace.Bounds(target);
        for (var item = target.Parent; item is not null; item = item.Parent)
        {
            if (item is ScrollViewer scroll)
            {
                var view = CanvasPlace.Bounds(scroll);
                if (!view.Contains(control.Center) || (mark is { } drawn && !view.Contains(drawn)))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
