namespace Assets.Scripts.Platform;

/// <summary>
/// Decides each frame whether the canvas is drawn again or the window keeps the last frame: drawn on every frame
/// something may have changed (input, a tween, a routine, work come back to the frame loop, a scene switch) and a
/// few frames after, so that the layout settles; otherwise only now and then, for what changes on its own (a clock
/// label, a caret). An idle screen so costs a few frames a second instead of sixty.
/// </summary>
/// <remarks>
/// The frame loop may run several updates before one draw (it catches up after a slow frame, as after the first
/// scene is built): only frames actually drawn count, told by <see cref="Drawn"/>, so that a change seen in the first
/// of those updates is still drawn after the last one instead of waiting for the idle interval.
/// </remarks>
public sealed class RedrawPolicy
{
    /// <summary>The longest time an idle screen goes without being drawn again.</summary>
    public const float IdleRedrawSeconds = 0.5f;

    /// <summary>Frames drawn after the last change: a widget changed in one frame is laid out in the next.</summary>
    public const int SettleFrames = 3;

    private int _settleLeft;
    private float _sinceDrawn = float.MaxValue;

    /// <summary>Whether to draw after this update, told whether anything may have changed and the update's seconds.</summary>
    public bool ShouldDraw(bool changed, float deltaSeconds)
    {
        _sinceDrawn += deltaSeconds;
        if (changed)
        {
            _settleLeft = SettleFrames;
        }

        return _settleLeft > 0 || _sinceDrawn >= IdleRedrawSeconds;
    }

    /// <summary>A frame was drawn: one settling frame less is owed, and the idle interval starts again.</summary>
    public void Drawn()
    {
        _settleLeft = Math.Max(0, _settleLeft - 1);
        _sinceDrawn = 0;
    }
}
