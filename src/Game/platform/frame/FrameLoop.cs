using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Platform;

/// <summary>
/// The per-frame heart of the game. Each <see cref="Tick"/> runs, in this order: the main-thread
/// context's queued continuations, the start of components that have not started, every component's
/// update, the routines, the tweens, and at the end of the frame the destroys and the scene switch.
/// While a tick runs, <see cref="SynchronizationContext.Current"/> is <see cref="Context"/>, so an
/// <c>await</c> in a callback resumes in a later frame on this thread.
/// </summary>
public sealed class FrameLoop
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _components = [];
    private readonly Queue<SceneObject> _pendingDestroys = new();
    private bool _hasDeadComponents;
    private int _tickThread;
    private int _offThreadTouches;
    private string? _firstOffThreadTouch;

    /// <summary>A loop whose top level is a plain list: for tests and tools without a desktop.</summary>
    public FrameLoop()
        : this(new List<Widget>())
    {
    }

    /// <param name="topLevel">Where the scene layer and the modal overlays go: the desktop's widget list in the game.</param>
    public FrameLoop(IList<Widget> topLevel)
    {
        Layers = new WidgetLayers(topLevel);
        Placement = new WidgetPlacement(this);
        Scenes = new SceneManager(this);
        Templates = new TemplateRegistry(this);
        Tweens = new TweenEngine(this);
        Routines = new RoutineRunner(this);
        Modals = new ModalStack(this);
    }

    public FrameTime Time { get; } = new();

    public MainThreadContext Context { get; } = new();

    public WidgetLayers Layers { get; }

    public SceneManager Scenes { get; }

    public TemplateRegistry Templates { get; }

    public TweenEngine Tweens { get; }

    public ModalStack Modals { get; }

    /// <summary>Receives exceptions thrown by hooks, routines and tween callbacks; the loop itself carries on.</summary>
    public Action<Exception> ErrorHandler { get; set; } = Logger.LogException;

    /// <summary>Set once the user confirmed leaving the game; the window closes after the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The root objects, of the current scene and those kept across scenes, bottom to top.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal WidgetPlacement Placement { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>
    /// Whether the last tick may have changed what is drawn: work came back to the loop, a component started, a
    /// routine or a tween ran, something was destroyed or a scene switched.
    /// </summary>
    public bool LastTickWasBusy { get; private set; }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> unscaled seconds.</summary>
    public void Tick(float deltaSeconds)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            Volatile.Write(ref _tickThread, Environment.CurrentManagedThreadId);
            Time.Advance(deltaSeconds);
            var busy = Context.Pump() > 0;
            busy |= StartComponents();
            UpdateComponents();
            busy |= Routines.HasRunning || Tweens.Count > 0;
            Routines.Step();
            Tweens.Step();
            busy |= _pendingDestroys.Count > 0 || Scenes.PendingSceneName != null;
            EndFrame();
            LastTickWasBusy = busy;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>
    /// Routes one press of the back key to the top-most handler: the top active modal layer takes it
    /// (and swallows it even without a handler), else the scene controller. False when nobody handled it.
    /// </summary>
    public bool HandleBack()
    {
        try
        {
            return Modals.HandleBack() || (Scenes.Controller?.OnBack() ?? false);
        }
        catch (Exception error)
        {
            Report(error);
            return true;
        }
    }

    /// <summary>Asks the window to close at the end of the frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Raised once as the game closes, however it closes (the window's own close button too).</summary>
    public event Action? Quitting;

    /// <summary>Tells whoever must tidy up that the game closes now; their failures are reported, never thrown.</summary>
    public void NotifyQuitting()
    {
        try
        {
            Quitting?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }

        Quitting = null;
    }

    internal void Report(Exception error) => ErrorHandler(error);

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal int RootIndex(SceneObject root) => _roots.IndexOf(root);

    internal void MoveRoot(SceneObject root, int index)
    {
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }

    internal void Register(Component component) => _components.Add(component);

    internal void ComponentsDied() => _hasDeadComponents = true;

    internal void ScheduleDestroy(SceneObject item)
    {
        CheckThread("a destroy");
        _pendingDestroys.Enqueue(item);
    }

    /// <summary>
    /// How often a tween, a routine or a destroy was asked for from a thread other than the one that ticks: an await
    /// that resumed off the loop. The loop's lists are not shared between threads, so each one is a race.
    /// </summary>
    internal int OffThreadTouches => Volatile.Read(ref _offThreadTouches);

    /// <summary>Where the first off-thread touch came from, for the message of whoever checks.</summary>
    internal string? FirstOffThreadTouch => Volatile.Read(ref _firstOffThreadTouch);

    internal void CheckThread(string what)
    {
        var ticking = Volatile.Read(ref _tickThread);
        if (ticking != 0 && ticking != Environment.CurrentManagedThreadId && Interlocked.Increment(ref _offThreadTouches) == 1)
        {
            Volatile.Write(ref _firstOffThreadTouch, what + " from another thread:" + Environment.NewLine + Environment.StackTrace);
        }
    }

    /// <summary>Destroys what was scheduled, including what the destroy hooks schedule in turn.</summary>
    internal void DestroyPending()
    {
        while (_pendingDestroys.TryDequeue(out var item))
        {
            item.DestroyNow();
        }
    }

    // True when a component started.
    private bool StartComponents()
    {
        // Components added during this pass start next frame; the count is fixed before it begins.
        var started = false;
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsStarted && IsRunnable(component))
            {
                component.RunStart();
                started = true;
            }
        }

        return started;
    }

    private void UpdateComponents()
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (component.IsStarted && IsRunnable(component))
            {
                component.RunUpdate();
            }
        }
    }

    private static bool IsRunnable(Component component)
    {
        var owner = component.SceneObject;
        return !component.IsDead && component.IsAwake && owner.ActiveInHierarchy && !owner.IsDestroying;
    }

    private void EndFrame()
    {
        DestroyPending();
        Scenes.ApplyPendingSwitch();
        if (_hasDeadComponents)
        {
            _components.RemoveAll(component => component.IsDead);
            _hasDeadComponents = false;
        }
    }
}
