namespace Assets.Scripts.Platform;

/// <summary>
/// The modal overlays (the loading overlay while a day is processed, popups), bottom to top. While
/// one is shown, input below the top shown overlay is ignored: its widget sits on the desktop's top
/// level as a modal widget, so Myra sends clicks, the wheel and keys to nothing beneath it, and the
/// back key goes to the overlay's own handler. An overlay leaves the stack when it is removed or destroyed.
/// </summary>
public sealed class ModalStack
{
    private readonly FrameLoop _loop;
    private readonly List<ModalLayer> _layers = [];

    internal ModalStack(FrameLoop loop)
    {
        _loop = loop;
    }

    /// <summary>Raised after a layer was pushed or left the stack.</summary>
    public event Action? Changed;

    public IReadOnlyList<ModalLayer> Layers => _layers;

    /// <summary>The top-most shown layer, the one input goes to; null when nothing blocks.</summary>
    public ModalLayer? Top => _layers.FindLast(layer => layer.IsShown);

    public bool IsBlocking => Top is not null;

    /// <summary>Puts a root object with a widget on top of everything as a modal overlay.</summary>
    /// <exception cref="InvalidOperationException">The object is not a live root with a widget, or is already modal.</exception>
    public ModalLayer Push(SceneObject overlay, Action? onBack = null)
    {
        ArgumentNullException.ThrowIfNull(overlay);
        CheckOverlay(overlay);
        _loop.Placement.Unplace(overlay);
        overlay.IsModal = true;
        overlay.Widget!.IsModal = true;
        _loop.Placement.Place(overlay);

        var layer = new ModalLayer(overlay, onBack);
        _layers.Add(layer);
        Changed?.Invoke();
        return layer;
    }

    /// <summary>Takes the overlay off the stack; it stays in the scene as an ordinary root. False when it was not on the stack.</summary>
    public bool Remove(SceneObject overlay)
    {
        if (!overlay.IsModal)
        {
            return false;
        }

        _loop.Placement.Unplace(overlay);
        Forget(overlay);
        _loop.Placement.Place(overlay);
        return true;
    }

    /// <summary>
    /// Whether input may reach this object: always when nothing blocks, otherwise only inside the top
    /// shown overlay. Myra applies the same rule to widgets; this is its form for the game's own input.
    /// </summary>
    public bool AllowsInput(SceneObject target)
    {
        var top = Top;
        if (top is null)
        {
            return true;
        }

        var root = target;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        return root == top.Overlay;
    }

    /// <summary>The back key while an overlay is shown: its handler runs, and nothing below sees the key.</summary>
    internal bool HandleBack()
    {
        var top = Top;
        if (top is null)
        {
            return false;
        }

        top.OnBack?.Invoke();
        return true;
    }

    /// <summary>Drops the overlay's layer without moving its widget (the caller places or destroys it).</summary>
    internal void Forget(SceneObject overlay)
    {
        if (!overlay.IsModal)
        {
            return;
        }

        overlay.IsModal = false;
        if (overlay.Widget is not null)
        {
            overlay.Widget.IsModal = false;
        }

        _layers.RemoveAll(layer => layer.Overlay == overlay);
        Changed?.Invoke();
    }

    private static void CheckOverlay(SceneObject overlay)
    {
        if (overlay.IsDestroyed || overlay.IsDestroying)
        {
            throw new InvalidOperationException($"'{overlay.Name}' is destroyed and cannot become a modal overlay.");
        }

        if (overlay.Parent is not null)
        {
            throw new InvalidOperationException($"A modal overlay is a root object; '{overlay.Name}' has the parent '{overlay.Parent.Name}'.");
        }

        if (overlay.Widget is null)
        {
            throw new InvalidOperationException($"'{overlay.Name}' has no widget to show as a modal overlay.");
        }

        if (overlay.IsModal)
        {
            throw new InvalidOperationException($"'{overlay.Name}' is already a modal overlay.");
        }
    }
}
