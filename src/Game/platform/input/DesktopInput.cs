using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>The Myra side of input blocking: the frame loop's widgets live on the desktop, and a modal overlay takes keyboard focus away from what it covers.</summary>
public static class DesktopInput
{
    /// <summary>A frame loop whose scene layer and modal overlays are the desktop's top-level widgets.</summary>
    public static FrameLoop CreateLoop(Desktop desktop)
    {
        ArgumentNullException.ThrowIfNull(desktop);
        var loop = new FrameLoop(desktop.Widgets);
        loop.Modals.Changed += () => DropFocusBelowTop(desktop, loop.Modals);
        return loop;
    }

    // A text box under an overlay would otherwise go on taking keys.
    private static void DropFocusBelowTop(Desktop desktop, ModalStack modals)
    {
        var focused = desktop.FocusedKeyboardWidget;
        if (focused is null || modals.Top?.Overlay.Widget is not { } overlay)
        {
            return;
        }

        for (var widget = focused; widget is not null; widget = widget.Parent)
        {
            if (widget == overlay)
            {
                return;
            }
        }

        desktop.FocusedKeyboardWidget = null;
    }
}
