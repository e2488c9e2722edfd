using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// The left button's presses and releases as the window reports them, event by event. The desktop looks at the
/// mouse once a drawn frame, and the device tells only whether the button is down at that moment: a quick click
/// that goes down and up between two looks, as happens when frames are drawn seldom, would never be seen. Here each
/// press and each release the window reported is shown to the desktop at one look of its own, in order, so that a
/// press is never lost, whatever the frame pacing.
/// </summary>
public sealed class PointerPresses
{
    private readonly Queue<(bool Down, Point Position)> _transitions = new();
    private readonly Lock _lock = new();
    private bool? _shownDown;

    /// <summary>A press or a release of the left button at a point of the window; any thread.</summary>
    public void OnLeftButton(bool down, Point position)
    {
        lock (_lock)
        {
            _transitions.Enqueue((down, position));
        }
    }

    /// <summary>True while a press or a release has not been shown yet: the next frames must be drawn for it.</summary>
    public bool HasPending
    {
        get
        {
            lock (_lock)
            {
                return _transitions.Count > 0;
            }
        }
    }

    /// <summary>
    /// What the desktop reads at this look: the next press or release not yet shown, with the point it happened
    /// at (through <paramref name="toDesktop"/>), else the device's state as it is now.
    /// </summary>
    public MouseInfo Read(MouseInfo live, Func<Point, Point> toDesktop)
    {
        ArgumentNullException.ThrowIfNull(toDesktop);
        lock (_lock)
        {
            // A transition that changes nothing from what the desktop last saw (the device already showed it) is
            // passed over, so that one press is never shown as two.
            while (_transitions.TryDequeue(out var next))
            {
                if (next.Down == _shownDown)
                {
                    continue;
                }

                live.IsLeftButtonDown = next.Down;
                live.Position = toDesktop(next.Position);
                _shownDown = next.Down;
                return live;
            }

            _shownDown = live.IsLeftButtonDown;
            return live;
        }
    }
}
