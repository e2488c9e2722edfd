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

    /// <summary>How many times the sheet was shown: a button that acts once per showing compares it.</summary>
    public int Showings { get; private set; }

    /// <summary>
    /// The button acts at most once per showing of the sheet: a spend closes its sheet, and the second click of a
    /// quick double click lands on the sheet as it fades out, after the first click's work is done.
    /// </summary>
    public void ActOncePerShowing(Myra.Graphics2D.UI.Button button, Action action)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(action);
        var actedAt = -1;
        button.Click += (_, _) =>
        {
            if (actedAt == Showings)
            {
                return;
            }

            actedAt = Showings;
            action();
        };
    }

    public virtual void Show()
    {
        Showings++;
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
