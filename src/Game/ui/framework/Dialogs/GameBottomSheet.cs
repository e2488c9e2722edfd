using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The bottom-sheet shell: its content and scrim fade in and out in 0.15 s (sine-in to show, sine-out to
/// hide), or vanish at once when hidden without animation; input beneath is blocked while it shows. The
/// sheet's own object stays active.
/// </summary>
public class GameBottomSheet : QuorvelComponent
{
    public const float FadeTime = UiMotion.BottomSheetFade;

    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The scrim behind the sheet (required).</summary>
    public CanvasGroup? ScrimGroup { get; set; }

    public SceneObject? TitleAnimation { get; set; }

    public bool IsVisible => CanvasGroup?.SceneObject.ActiveInHierarchy == true;

    public virtual void Show()
    {
        if (DialogShell.IsAlive(SceneObject))
        {
            DialogShell.Show(SceneObject, RequireContent(), RequireScrim(), FadeTime, () => Hide(true));
            DialogShell.PopTitle(TitleAnimation);
        }
    }

    public virtual void Hide(bool animate)
    {
        if (!DialogShell.IsAlive(SceneObject))
        {
            return;
        }

        if (animate)
        {
            DialogShell.Hide(SceneObject, RequireContent(), RequireScrim(), FadeTime, null);
        }
        else
        {
            DialogShell.Hidden(SceneObject, RequireContent(), RequireScrim(), null);
        }
    }

    private CanvasGroup RequireContent() =>
        CanvasGroup ?? throw new InvalidOperationException($"The sheet '{SceneObject.Name}' has no content canvas group.");

    private CanvasGroup RequireScrim() =>
        ScrimGroup ?? throw new InvalidOperationException($"The sheet '{SceneObject.Name}' has no scrim.");
}
