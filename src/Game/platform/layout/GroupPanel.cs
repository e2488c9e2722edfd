using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// A panel whose whole subtree can be taken out of hit-testing, so clicks fall through to what lies
/// beneath. Use it as the root widget of an object whose <see cref="CanvasGroup"/> stops blocking input.
/// </summary>
public sealed class GroupPanel : Panel
{
    public bool HitTestVisible { get; set; } = true;

    public override Widget? HitTest(Point p) => HitTestVisible ? base.HitTest(p) : null;

    // Myra hands presses and hover out in its input pass, not through the hit test: a subtree that lets input
    // through takes no part in it, so the widgets beneath get the press.
    protected override void ProcessInput(InputContext inputContext)
    {
        if (HitTestVisible)
        {
            base.ProcessInput(inputContext);
        }
    }
}
