using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Services;

/// <summary>
/// Shows toasts one at a time; those asked for while one shows wait, oldest first. The toasts are drawn on
/// a layer of their own above the screens and above every modal dialog, and let every press through, also
/// where they cover a control (a back button under the toast works at once); a press on the toast cuts it
/// short. One service per scene, made on first use.
/// </summary>
public sealed class ToastService : Component
{
    private readonly List<string> listQueuedMessages = [];
    private readonly Panel _layer = new();
    private bool isDisplayingSomething;
    private Desktop? _desktop;

    /// <summary>Builds the toast object; its root carries a <see cref="Services.Toast"/>. The framework's card by default.</summary>
    /// <summary>Below the screens' top bars, where a toast stands while a tour card takes the bottom.</summary>
    public const int TopMarginOverTour = 160;

    public TemplateFactory ToastTemplate { get; set; } = UiTemplates.BuildToast;

    public bool IsDisplayingSomething => isDisplayingSomething;

    public IReadOnlyList<string> QueuedMessages => listQueuedMessages;

    /// <summary>The toast on screen, or null.</summary>
    public Toast? CurrentToast { get; private set; }

    /// <summary>The widget the toasts are placed in, kept last on the desktop's top level.</summary>
    public Widget Layer => _layer;

    public static ToastService? Find(FrameLoop loop) => SceneSingletons<ToastService>.Find(loop);

    /// <summary>The scene's service, made as a root object when the scene has none yet.</summary>
    public static ToastService For(FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return Find(loop) ?? new SceneObject(loop, nameof(ToastService)).AddComponent<ToastService>();
    }

    /// <summary>For code without a component: with shouldTranslate the text is a key of the scene's string table.</summary>
    public static void Toaster(FrameLoop loop, string text, bool shouldTranslate)
    {
        var shown = shouldTranslate ? TranslationService.Find(loop)?.GetString(text) ?? string.Empty : text;
        For(loop).Toast(shown);
    }

    /// <summary>As <see cref="Toast"/>, unless the same text is on show or waiting: a refusal repeated at each key press says it once.</summary>
    public void ToastOnce(string text)
    {
        if (CurrentToast?.Text != text && !listQueuedMessages.Contains(text))
        {
            Toast(text);
        }
    }

    /// <summary>Shows the text now, or queues it while another toast is visible (the same text may wait several times).</summary>
    public void Toast(string text)
    {
        if (isDisplayingSomething)
        {
            listQueuedMessages.Add(text);
            return;
        }

        isDisplayingSomething = true;
        var toast = CreateToast();
        CurrentToast = toast;
        toast.ToastHiddenEvent += OnToastHidden;
        toast.SetText(text);
    }

    /// <summary>A toast has faded out: the oldest waiting text shows at once.</summary>
    public void OnToastHidden(object? sender, EventArgs e)
    {
        if (sender is Toast hidden)
        {
            hidden.ToastHiddenEvent -= OnToastHidden;
            // Each toast is a new object; a finished one is of no further use and would pile up over a session.
            hidden.SceneObject.Destroy();
        }

        CurrentToast = null;
        isDisplayingSomething = false;
        if (listQueuedMessages.Count > 0)
        {
            var next = listQueuedMessages[0];
            listQueuedMessages.RemoveAt(0);
            Toast(next);
        }
    }

    /// <summary>A press at the point (desktop coordinates): on the toast it asks for its fade-out. The press goes on to what lies beneath.</summary>
    public void OnPress(Point point)
    {
        if (CurrentToast is { } toast && toast.Covers(point))
        {
            toast.RequestHide();
        }
    }

    protected override void Awake()
    {
        if (!SceneSingletons<ToastService>.TryClaim(this))
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.ChildHost = _layer;
        Loop.Layers.TopLevel.Add(_layer);
        Loop.Modals.Changed += KeepOnTop;
        // The toast takes no press itself: the desktop tells of each one (a frame loop without a window has none).
        _desktop = _layer.Desktop;
        if (_desktop is not null)
        {
            _desktop.TouchDown += OnDesktopTouchDown;
        }
    }

    protected override void OnEnable() => _layer.Visible = true;

    protected override void OnDisable() => _layer.Visible = false;

    protected override void OnDestroy()
    {
        if (_desktop is not null)
        {
            _desktop.TouchDown -= OnDesktopTouchDown;
        }

        Loop.Modals.Changed -= KeepOnTop;
        Loop.Layers.TopLevel.Remove(_layer);
        SceneSingletons<ToastService>.Release(this);
    }

    private void OnDesktopTouchDown(object? sender, EventArgs e)
    {
        if (_desktop?.TouchPosition is { } point)
        {
            OnPress(point);
        }
    }

    // A dialog pushed after the layer lands above it; the layer moves back to the top.
    private void KeepOnTop()
    {
        var topLevel = Loop.Layers.TopLevel;
        if (topLevel.Count > 0 && topLevel[^1] != _layer && topLevel.Remove(_layer))
        {
            topLevel.Add(_layer);
        }
    }

    private Toast CreateToast()
    {
        var instance = ToastTemplate(Loop, SceneObject);
        if (instance.Parent != SceneObject)
        {
            instance.SetParent(SceneObject);
        }

        var toast = instance.GetComponent<Toast>()
            ?? throw new InvalidOperationException($"The toast template made '{instance.Name}', which has no toast component.");
        if (toast.Button is { } card && IsTourCardShown())
        {
            // The tour's card sits at the bottom too: over it both would be unreadable, so the toast goes on top.
            card.VerticalAlignment = VerticalAlignment.Top;
            card.Margin = new Thickness(card.Margin.Left, TopMarginOverTour, card.Margin.Right, 0);
        }

        return toast;
    }

    /// <summary>Whether a tour card shows on a screen now.</summary>
    public bool IsTourCardShown() =>
        Loop.Roots.Any(root => root.ActiveInHierarchy && root.GetComponentsInChildren<TutorialView>().Any(view => view.ShownStep is not null && view.IsVisible));
}
