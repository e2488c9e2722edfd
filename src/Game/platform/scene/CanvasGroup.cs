namespace Assets.Scripts.Platform;

/// <summary>
/// The alpha, interactable and blocks-input state of an object's widget subtree, mapped onto its root
/// widget: <see cref="Alpha"/> is the widget's opacity (Myra multiplies it into the children),
/// <see cref="Interactable"/> its enabled flag (which children inherit), and
/// <see cref="BlocksRaycasts"/> the hit-test visibility of a <see cref="GroupPanel"/>.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Widget.Opacity;
        set => Widget.Opacity = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable
    {
        get => Widget.Enabled;
        set => Widget.Enabled = value;
    }

    /// <summary>False lets clicks fall through the subtree; only a <see cref="GroupPanel"/> root can stop blocking.</summary>
    public bool BlocksRaycasts
    {
        get => Widget is not GroupPanel panel || panel.HitTestVisible;
        set
        {
            if (Widget is GroupPanel panel)
            {
                panel.HitTestVisible = value;
            }
            else if (!value)
            {
                throw new InvalidOperationException(
                    $"'{SceneObject.Name}' has a {Widget.GetType().Name} root; only a {nameof(GroupPanel)} root can let input fall through.");
            }
        }
    }

    private Myra.Graphics2D.UI.Widget Widget =>
        SceneObject.Widget ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no widget for its canvas group.");
}
