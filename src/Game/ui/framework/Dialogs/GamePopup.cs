using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The centred popup shell: it fades its content and optional scrim in and out in 0.25 s (sine-in to show,
/// sine-out to hide) and blocks input beneath it while shown. Without destruction after the hide its own
/// object stays active; only the content and the scrim are switched off.
/// </summary>
public class GamePopup : QuorvelComponent
{
    /// <summary>The popup's content (required).</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The dimming scrim behind the content (optional).</summary>
    public CanvasGroup? ScrimGroup { get; set; }

    /// <summary>The title, given a short pop at every show (optional).</summary>
    public SceneObject? TitleAnimation { get; set; }

    /// <summary>The popup's object is destroyed when its hide fade ends.</summary>
    public bool ShouldDestroyAfterHide { get; set; }

    /// <summary>The content is showing or fading.</summary>
    public bool IsVisible => CanvasGroup?.SceneObject.ActiveInHierarchy == true;

    /// <summary>A new popup from the template, as a root object that goes with the owner's object.</summary>
    public static T InstantiatePopup<T>(QuorvelComponent owner, string template, bool shouldDestroyAfterHide)
        where T : GamePopup
    {
        ArgumentNullException.ThrowIfNull(owner);
        var popup = owner.Loop.Templates.Instantiate<T>(template);
        if (owner.FindSession() is { } session)
        {
            popup.Session = session;
        }

        popup.SceneObject.SetActive(true);
        popup.ShouldDestroyAfterHide = shouldDestroyAfterHide;
        LinkedLifetime.Bind(owner.SceneObject, popup.SceneObject);
        return popup;
    }

    public virtual void Show()
    {
        if (!DialogShell.IsAlive(SceneObject))
        {
            return;
        }

        DialogShell.Show(SceneObject, RequireContent(), ScrimGroup, AnimationUtils.MEDIUM_ANIMATION_TIME, OnBackKey);
        DialogShell.PopTitle(TitleAnimation);
    }

    public virtual void Hide()
    {
        if (DialogShell.IsAlive(SceneObject))
        {
            DialogShell.Hide(SceneObject, RequireContent(), ScrimGroup, AnimationUtils.MEDIUM_ANIMATION_TIME, OnHidden);
        }
    }

    /// <summary>Makes the popup fill its parent.</summary>
    public void ResetMargins()
    {
        if (SceneObject.Widget is { } widget)
        {
            widget.Margin = new Thickness(0);
            widget.HorizontalAlignment = HorizontalAlignment.Stretch;
            widget.VerticalAlignment = VerticalAlignment.Stretch;
        }
    }

    /// <summary>The back key while the popup is on top: a hide by default.</summary>
    protected virtual void OnBackKey() => Hide();

    private void OnHidden()
    {
        if (ShouldDestroyAfterHide)
        {
            SceneObject.Destroy();
        }
    }

    private CanvasGroup RequireContent() =>
        CanvasGroup ?? throw new InvalidOperationException($"The popup '{SceneObject.Name}' has no content canvas group.");
}
