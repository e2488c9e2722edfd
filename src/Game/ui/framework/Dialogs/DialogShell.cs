using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// What the popup and the bottom sheet share: the fades of their content and scrim, and the modal layer
/// that blocks input beneath them from the show until the hide fade has ended.
/// </summary>
internal static class DialogShell
{
    private const float TitlePopScale = 0.92f;

    /// <summary>Activates the shell and its parts transparent, fades them in, and puts the shell on top as a modal layer.</summary>
    public static void Show(SceneObject shell, CanvasGroup content, CanvasGroup? scrim, float duration, Action onBack)
    {
        MoveToTopLevel(shell);
        shell.SetActive(true);
        StopFades(shell.Loop, content, scrim);
        Appear(content, duration);
        if (scrim is not null)
        {
            Appear(scrim, duration);
        }

        if (!IsModal(shell))
        {
            shell.Loop.Modals.Push(shell, onBack);
        }
    }

    /// <summary>Fades the active parts out; at the end they are deactivated, the shell stops blocking, and the callback runs.</summary>
    public static void Hide(SceneObject shell, CanvasGroup content, CanvasGroup? scrim, float duration, Action? onHidden)
    {
        var tweens = shell.Loop.Tweens;
        StopFades(shell.Loop, content, scrim);
        if (scrim is not null && scrim.SceneObject.ActiveInHierarchy)
        {
            tweens.Fade(scrim, 0f, duration).SetEase(AnimationUtils.GetHideEase());
        }

        tweens.Fade(content, 0f, duration).SetEase(AnimationUtils.GetHideEase()).OnComplete(() => Hidden(shell, content, scrim, onHidden));
    }

    /// <summary>The end of a hide, or all of it when not animated.</summary>
    public static void Hidden(SceneObject shell, CanvasGroup content, CanvasGroup? scrim, Action? onHidden)
    {
        if (shell.IsDestroyed)
        {
            return;
        }

        StopFades(shell.Loop, content, scrim);
        content.SceneObject.SetActive(false);
        scrim?.SceneObject.SetActive(false);
        shell.Loop.Modals.Remove(shell);
        onHidden?.Invoke();
    }

    /// <summary>A short pop of the title at every show; nothing without a title.</summary>
    public static void PopTitle(SceneObject? title)
    {
        _ = AnimationUtils.Pop(title, TitlePopScale, AnimationUtils.LONG_ANIMATION_TIME);
    }

    public static bool IsAlive(SceneObject shell) => shell is { IsDestroyed: false, IsDestroying: false };

    private static void Appear(CanvasGroup group, float duration)
    {
        group.SceneObject.SetActive(true);
        group.Alpha = 0f;
        group.Loop.Tweens.Fade(group, 1f, duration).SetEase(AnimationUtils.GetShowEase());
    }

    // A show during a hide, or the reverse, must not let the older fade finish and undo the newer one.
    private static void StopFades(FrameLoop loop, CanvasGroup content, CanvasGroup? scrim)
    {
        loop.Tweens.Kill(content.SceneObject);
        if (scrim is not null)
        {
            loop.Tweens.Kill(scrim.SceneObject);
        }
    }

    private static bool IsModal(SceneObject shell) => shell.Loop.Modals.Layers.Any(layer => layer.Overlay == shell);

    /// <summary>Modal layers are roots; a shell built inside a screen moves out at its first show and stays linked to that screen.</summary>
    private static void MoveToTopLevel(SceneObject shell)
    {
        if (shell.Parent is not { } parent)
        {
            return;
        }

        var owner = parent;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.GetComponent<AbstractScreen>() is not null)
            {
                owner = ancestor;
                break;
            }
        }

        QuorvelComponent.KeepSessions(shell);
        shell.SetParent(null);
        LinkedLifetime.Bind(owner, shell);
    }
}
