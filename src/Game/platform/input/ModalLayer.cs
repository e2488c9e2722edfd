namespace Assets.Scripts.Platform;

/// <summary>One modal overlay on the stack: its root object and what the back key does while it is on top.</summary>
public sealed class ModalLayer
{
    internal ModalLayer(SceneObject overlay, Action? onBack)
    {
        Overlay = overlay;
        OnBack = onBack;
    }

    public SceneObject Overlay { get; }

    /// <summary>Null: the back key is swallowed while this layer is on top (a loading overlay).</summary>
    public Action? OnBack { get; }

    /// <summary>A hidden overlay blocks nothing.</summary>
    public bool IsShown => Overlay.ActiveInHierarchy && !Overlay.IsDestroyed;
}
