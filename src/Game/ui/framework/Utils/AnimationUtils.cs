using System.Collections;
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Utils;

/// <summary>The dialog fades and their two ease curves, over the platform's tweens.</summary>
public static class AnimationUtils
{
    /// <summary>Every popup and corner-menu fade, and <see cref="FadeIn"/> and <see cref="FadeOut"/>.</summary>
    public const float MEDIUM_ANIMATION_TIME = UiMotion.PopupFade;

    public const float LONG_ANIMATION_TIME = UiMotion.LongFade;

    /// <summary>Sine-in: every show fade of dialogs, sheets, menus and toasts.</summary>
    public static Ease GetShowEase() => UiMotion.ShowEase;

    /// <summary>Sine-out: every hide fade.</summary>
    public static Ease GetHideEase() => UiMotion.HideEase;

    /// <summary>Activates the group's object and fades it in from transparent with the default ease; with forceActive it is activated again at the end.</summary>
    public static Tween FadeIn(CanvasGroup group, bool forceActive)
    {
        ArgumentNullException.ThrowIfNull(group);
        var target = group.SceneObject;
        return group.Loop.Tweens.FadeIn(group, MEDIUM_ANIMATION_TIME).OnComplete(() =>
        {
            // Something may have hidden the object during the fade; forceActive wins over it.
            if (forceActive && !target.IsDestroyed)
            {
                target.SetActive(true);
            }
        });
    }

    /// <summary>Fades the group out with the default ease and deactivates its object at the end.</summary>
    public static Tween FadeOut(CanvasGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        return group.Loop.Tweens.FadeOut(group, MEDIUM_ANIMATION_TIME);
    }

    /// <summary>The scale an expanding panel starts from, and how long it takes to open.</summary>
    public const float ExpandFromScale = 0.6f;

    public const float ExpandSeconds = LONG_ANIMATION_TIME;

    /// <summary>
    /// A short pop about the target's centre: it jumps to the given scale and springs back to its own size,
    /// overshooting a little. Tweens of the target still playing are stopped first, so a pop restarts cleanly.
    /// </summary>
    public static Tween? Pop(SceneObject? target, float fromScale, float seconds)
    {
        if (target is not { Widget: { } widget })
        {
            return null;
        }

        target.Loop.Tweens.Kill(target);
        widget.TransformOrigin = new Vector2(0.5f);
        widget.Scale = new Vector2(fromScale);
        return target.Loop.Tweens.Scale(target, 1f, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Opens a panel: it grows from <see cref="ExpandFromScale"/> about its centre while it fades in; the scale's tween comes back.</summary>
    public static Tween? Expand(SceneObject? target)
    {
        if (Pop(target, ExpandFromScale, ExpandSeconds) is not { } grow)
        {
            return null;
        }

        target!.Widget!.Opacity = 0f;
        _ = target.Loop.Tweens.Fade(target, 1f, ExpandSeconds).SetEase(GetShowEase());
        return grow;
    }

    /// <summary>
    /// Grows a bar or dial from empty to the target after a short wait, linearly over the duration in real time,
    /// handing each frame's fill to the setter; it ends exactly on the target.
    /// </summary>
    public static IEnumerator GrowFill(FrameLoop loop, float delay, float duration, float target, Action<float> setFill)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(setFill);
        setFill(0);
        yield return new WaitForSecondsRealtime(delay);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += loop.Time.UnscaledDeltaTime;
            setFill(target * Math.Min(1f, elapsed / duration));
            yield return null;
        }

        setFill(target);
    }
}
