using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The small menu that opens in a corner of a screen over a dimming scrim: it fades in and out in 0.25 s, and blocks
/// the screen beneath while it shows. A menu action hides it with or without its scrim.
/// </summary>
public sealed class GameCornerMenu : Component
{
    public const float FadeTime = UiMotion.PopupFade;

    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The scrim behind the menu (required).</summary>
    public CanvasGroup? ScrimGroup { get; set; }

    public SceneObject? DisplayAnimation { get; set; }

    public bool IsVisible => CanvasGroup?.SceneObject.ActiveInHierarchy == true;

    public void Show()
    {
        if (DialogShell.IsAlive(SceneObject))
        {
            DialogShell.Show(SceneObject, RequireContent(), RequireScrim(), FadeTime, () => Hide(true));
            DialogShell.PopTitle(DisplayAnimation);
        }
    }

    /// <summary>Fades the menu out; the scrim too when asked, else it stays for what the action opens next.</summary>
    public void Hide(bool hideScrim)
    {
        if (DialogShell.IsAlive(SceneObject) && IsVisible)
        {
            DialogShell.Hide(SceneObject, RequireContent(), hideScrim ? RequireScrim() : null, FadeTime, null);
        }
    }

    private CanvasGroup RequireContent() =>
        CanvasGroup ?? throw new InvalidOperationException($"The corner menu '{SceneObject.Name}' has no content canvas group.");

    private CanvasGroup RequireScrim() =>
        ScrimGroup ?? throw new InvalidOperationException($"The corner menu '{SceneObject.Name}' has no scrim.");
}
