/*
 * Fades a CanvasGroup's scene object in and out with tweens from that object's loop. Show and Hide
 * both kill the object's running tweens first, so the latest call wins when they overlap. The
 * object stays active through a fade-out.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Screens;

/// <summary>How a details panel over a list comes and goes: it fades in while rising from below its place, and fades out.</summary>
public static class DetailsPanel
{
    public const float Fade = 0.25f;
    public const float Rise = 0.35f;
    public const int RiseFrom = 200;

    public static void Show(CanvasGroup? panel)
    {
        if (panel is null)
        {
            return;
        }

        var target = panel.SceneObject;
        var tweens = target.Loop.Tweens;
        tweens.Kill(target);
        target.SetActive(true);
        panel.Alpha = 0f;
        tweens.Fade(panel, 1f, Fade).SetEase(AnimationUtils.GetShowEase());
        if (target.Widget is { } widget)
        {
            // A panel with a widget starts at Top 200 and moves to 0, keeping its Left.
            widget.Top = RiseFrom;
            tweens.Move(target, new Point(widget.Left, 0), Rise).SetEase(AnimationUtils.GetShowEase());
        }
    }

    public static void Hide(CanvasGroup? panel)
    {
        if (panel is null)
        {
            return;
        }

        var target = panel.SceneObject;
        target.Loop.Tweens.Kill(target);
        target.Loop.Tweens.Fade(panel, 0f, Fade).SetEase(AnimationUtils.GetHideEase()).OnComplete(() =>
        {
            // The object may be destroyed while the fade runs, so it is checked before being
            // deactivated.
            if (!target.IsDestroyed)
            {
                target.SetActive(false);
            }
        });
    }
}
